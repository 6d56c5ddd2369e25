/*
 * Checks the shipped dialogue.xml as a whole: that it lints without findings, that its graph leads
 * to the ending, and that play can reach each ending band. Load reads the file afresh for a test.
 * DialoguePaths explores the graph, while StoryPlaythrough plays single games under the stat, key
 * and plushie rules, with a policy choosing among the cards available at each node. The numbers
 * asserted describe the story's content, so editing the dialogue can break these tests with no
 * change in code.
 */
using Tilda.Game.Scenes;
using Tilda.Game.Story;

namespace Tilda.Game.Tests.Story;

public class ShippedDialogueTests
{
    private static readonly string FilePath = Path.Combine(AppContext.BaseDirectory, "assets", "dialogue", "dialogue.xml");

    /// <summary>
    /// Fails the calling test with the reader's own error, so a broken file is not mistaken for a
    /// broken story.
    /// </summary>
    private static DialogueItems Load()
    {
        var read = DialogueFileReader.ReadFile(FilePath);
        Assert.True(read.Succeeded, read.Error);
        return read.Items!;
    }

    [Fact]
    public void The_shipped_dialogue_passes_the_check_without_a_finding()
    {
        var report = DialogueLinter.Check(File.ReadAllText(FilePath), "dialogue.xml");

        Assert.True(report.Messages.Count == 0, string.Join("\n", report.Messages.Select(m => m.Format("dialogue.xml"))));
    }

    [Fact]
    public void Every_path_from_the_first_night_to_the_ending_takes_31_choices_and_every_node_is_shown_on_some_path()
    {
        var items = Load();
        var paths = DialoguePaths.Explore(items);

        // ChoiceCounts is keyed by path length; a single key of 31 means no path is shorter or
        // longer.
        Assert.Equal(new[] { 31 }, paths.ChoiceCounts.Keys);
        Assert.Empty(paths.Loops);
        // If the search had been cut short, the other results would describe just part of the
        // graph.
        Assert.False(paths.Truncated);
        // Node 0 is the end of the walk and is never shown, so it is left out of the count.
        Assert.Equal(items.nodes.Count(n => n.nodeID != 0), paths.Shown.Count);
    }

    /// <summary>
    /// The numbers are plushie indexes counted from Intent.jz, as StoryPlaythrough compares them.
    /// The name serves the failure messages.
    /// </summary>
    public static TheoryData<string, int[]> Collections => new()
    {
        { "no plushie", Array.Empty<int>() },
        { "jz", new[] { 0 } }, { "bow", new[] { 1 } }, { "fz", new[] { 2 } },
        { "zen", new[] { 3 } }, { "wolf", new[] { 4 } }, { "corgi", new[] { 5 } },
        { "all six", new[] { 0, 1, 2, 3, 4, 5 } },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void Raising_sanity_reaches_the_good_ending_lowering_it_the_bad_one_and_a_mix_the_neutral_one(string owned, int[] plushies)
    {
        // The playthroughs can share the items, since stats and gained keys live in each
        // StoryPlaythrough.
        var items = Load();

        var good = new StoryPlaythrough(items, plushies);
        // Takes the highest sanity on offer at each step without looking ahead. That proves the
        // ending can be reached, not that this is the best possible score.
        Assert.Equal(31, good.Play((_, options) => options.MaxBy(o => o.sanityPoint)!));
        // The limits 80 and 30 are the ones at which the ending changes band.
        Assert.True(good.Stats[0] >= 80, $"{owned}: raising sanity ends at {good.Stats[0]}");

        var bad = new StoryPlaythrough(items, plushies);
        Assert.Equal(31, bad.Play((_, options) => options.MinBy(o => o.sanityPoint)!));
        Assert.True(bad.Stats[0] < 30, $"{owned}: lowering sanity ends at {bad.Stats[0]}");

        var mixed = new StoryPlaythrough(items, plushies);
        // Choices count from 0, so the first answer raises sanity, the second lowers it, and so
        // on.
        Assert.Equal(31, mixed.Play((n, options) => n % 2 == 0 ? options.MaxBy(o => o.sanityPoint)! : options.MinBy(o => o.sanityPoint)!));
        Assert.True(mixed.Stats[0] is >= 30 and < 80, $"{owned}: a mixed answering ends at {mixed.Stats[0]}");
    }

    [Fact]
    public void Requirements_matter_an_open_player_sees_answers_a_closed_one_never_can()
    {
        // Whoever lowers sanity also loses the social, care and action that the braver answers ask for.
        var items = Load();
        var open = new StoryPlaythrough(items, new[] { 0, 1, 2, 3, 4, 5 });
        var openGated = 0;
        open.Play((_, options) =>
        {
            // Counts the answers on offer, not the one taken. Play has already dropped those whose
            // requirements are unmet, so each one counted was within the player's reach.
            openGated += options.Count(HasStatRequirement);
            return options.MaxBy(o => o.sanityPoint + o.socialPoint + o.carePoint + o.actionPoint)!;
        });
        var closed = new StoryPlaythrough(items, Array.Empty<int>());
        var closedGated = 0;
        closed.Play((_, options) =>
        {
            closedGated += options.Count(HasStatRequirement);
            return options.MinBy(o => o.sanityPoint)!;
        });

        Assert.True(openGated >= 8, $"an open player met {openGated} answers with requirements");
        Assert.Equal(0, closedGated);
        // Compares the sequences of nodes visited: the two players must also see different
        // stories, not just different answers.
        Assert.NotEqual(open.Shown, closed.Shown);
    }

    [Fact]
    public void The_story_uses_every_intent_every_drawing_and_its_keys()
    {
        var items = Load();
        var options = items.nodes.Where(n => n.nodeID != 0).SelectMany(n => n.options).ToList();
        // Parsing throws on an unknown name, so a misspelt intent fails here.
        var intents = options.Select(o => Enum.Parse<Intent>(o.intent!)).ToList();
        // With the picture flag set, Value holds the drawing's number instead of diary text.
        var pictures = options.Where(o => o.diaryText!.picture).Select(o => int.Parse(o.diaryText!.Value!)).ToHashSet();
        // Key 0 means that the option gives no key.
        var gainedKeys = options.Select(o => o.gainedKeyIndex).Where(k => k != 0).ToHashSet();
        var gates = items.nodes.Where(n => n.required > 0).ToList();

        // Play deals at most three cards, so a fourth option could never be offered. Node 0 may
        // have none because play stops there.
        Assert.All(items.nodes, n => Assert.InRange(n.options.Count, n.nodeID == 0 ? 0 : 1, 3));
        foreach (var attitude in new[] { Intent.angry, Intent.meek, Intent.distant, Intent.curious })
            Assert.Contains(attitude, intents);
        // Counts nodes, so several options for one plushie on the same node count once.
        foreach (var plushie in new[] { Intent.jz, Intent.bow, Intent.fz, Intent.zen, Intent.wolf, Intent.corgi })
            Assert.True(items.nodes.Count(n => n.options.Any(o => o.intent == plushie.ToString())) >= 3, $"{plushie} is on fewer than three nodes");
        // Comparing with the full range catches both an unused drawing and a number outside it.
        Assert.Equal(Enumerable.Range(0, StoryBuilder.DiaryPictures), pictures.Order());
        Assert.Contains(options, o => !o.diaryText!.picture);
        // Shows that a gate's key is given somewhere, not that it comes before the gate.
        Assert.All(gates, g => Assert.Contains(g.required, gainedKeys));
        Assert.True(gates.Count >= 5);
    }

    /// <summary>
    /// Looks at stats alone; an answer that needs a plushie does not count as gated here.
    /// </summary>
    private static bool HasStatRequirement(Option o) => o.sanityRequired + o.socialRequired + o.careRequired + o.actionRequired > 0;
}
