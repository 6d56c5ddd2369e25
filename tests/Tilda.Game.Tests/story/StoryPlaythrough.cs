using Tilda.Game.Story;

namespace Tilda.Game.Tests.Story;

/// <summary>
/// Plays the dialogue by the game's rules without a scene: the walk finds the node, a card is
/// available when every stat meets its requirement and its plushie is owned, and a choice adds its
/// key and changes the four stats, each kept within 0..100.
/// </summary>
internal sealed class StoryPlaythrough
{
    private readonly DialogueItems items;
    private readonly HashSet<int> keys = new();
    private readonly HashSet<int> plushies;

    public StoryPlaythrough(DialogueItems items, IEnumerable<int> ownedPlushies)
    {
        this.items = items;
        plushies = ownedPlushies.ToHashSet();
    }

    /// <summary>sanity, social, care, action.</summary>
    public int[] Stats { get; } = { 50, 50, 50, 50 };

    public List<int> Shown { get; } = new();

    /// <summary>Plays until node 0 and returns the number of choices; the policy picks among the available options.</summary>
    public int Play(Func<int, IReadOnlyList<Option>, Option> policy)
    {
        var id = DialogueWalk.StartNode;
        var choices = 0;
        while (true)
        {
            var stop = DialogueWalk.Resolve(items, id, keys.Contains);
            if (stop.Kind == WalkStopKind.End)
                return choices;
            Assert.True(stop.Kind == WalkStopKind.Shown, $"the walk from {id} reaches no node");
            Assert.True(choices < 100, "the dialogue does not end");
            var node = stop.Node!;
            Shown.Add(node.nodeID);
            var available = node.options.Take(3).Where(IsAvailable).ToList();
            Assert.True(available.Count > 0, $"node {node.nodeID} offers nothing with stats {string.Join(",", Stats)}");
            var option = policy(choices, available);
            if (option.gainedKeyIndex != 0)
                keys.Add(option.gainedKeyIndex);
            Change(0, option.sanityPoint);
            Change(1, option.socialPoint);
            Change(2, option.carePoint);
            Change(3, option.actionPoint);
            id = option.nextNode;
            choices++;
        }
    }

    private bool IsAvailable(Option option)
    {
        if (Stats[0] < option.sanityRequired || Stats[1] < option.socialRequired || Stats[2] < option.careRequired || Stats[3] < option.actionRequired)
            return false;
        Assert.True(IntentNames.TryParse(option.intent, out var intent));
        return !IntentNames.NeedsPlushie(intent) || plushies.Contains((int)intent - (int)Intent.jz);
    }

    private void Change(int stat, int change) => Stats[stat] = Math.Clamp(Stats[stat] + change, 0, 100);
}
