namespace Tilda.Game.Story;

/// <summary>
/// Every way through the dialogue from node 100, as the walk would take it: a state is the node on
/// screen and the keys unlocked so far, and each of the options on the cards leads to the next
/// state. It finds the nodes that can be shown, the number of choices each path from the start to
/// node 0 takes (with one path as an example), loops, dead ends, and falls through a locked key to
/// an id that names no node. Stats are not followed: a path is any sequence of answers on the cards.
/// </summary>
public sealed class DialoguePaths
{
    public const int CardCount = 3;
    public const int StateLimit = 200_000;

    private readonly DialogueItems items;
    private readonly Dictionary<string, Dictionary<int, Step>> lengths = new();
    private readonly HashSet<string> onPath = new();
    private readonly HashSet<Node> shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<int> loops = new();
    private readonly List<FallThrough> fallThroughs = new();
    private readonly HashSet<Node> deadEnds = new(ReferenceEqualityComparer.Instance);

    private DialoguePaths(DialogueItems items)
    {
        this.items = items;
    }

    /// <summary>The nodes that some path shows.</summary>
    public IReadOnlyCollection<Node> Shown => shown;

    /// <summary>Each number of choices that a path from the start to node 0 can take, with an example path of node ids.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<int>> ChoiceCounts { get; private set; } = new Dictionary<int, IReadOnlyList<int>>();

    /// <summary>Ids of shown nodes to which a path can come back.</summary>
    public IReadOnlyList<int> Loops => loops;

    /// <summary>Gated nodes whose key can be locked when the walk reaches them, with no node after them.</summary>
    public IReadOnlyList<FallThrough> FallThroughs => fallThroughs;

    /// <summary>Shown nodes that have no option to answer.</summary>
    public IReadOnlyCollection<Node> DeadEnds => deadEnds;

    /// <summary>Where the walk from node 100 stops before the first choice.</summary>
    public WalkStop Start { get; private set; }

    /// <summary>True when the walk met more states than <see cref="StateLimit"/> and stopped looking.</summary>
    public bool Truncated { get; private set; }

    public static DialoguePaths Explore(DialogueItems items)
    {
        var paths = new DialoguePaths(items);
        paths.Run();
        return paths;
    }

    private void Run()
    {
        var keys = Array.Empty<int>();
        Start = Walk(DialogueWalk.StartNode, keys);
        var counts = new Dictionary<int, IReadOnlyList<int>>();
        if (Start.Kind == WalkStopKind.End)
            counts[0] = new[] { DialogueWalk.EndNode };
        else if (Start.Kind == WalkStopKind.Shown)
        {
            var found = Visit(Start.Node!, keys);
            foreach (var count in found.Keys.Order())
                counts[count] = Example(Start.Node!, keys, count);
        }
        ChoiceCounts = counts;
    }

    private WalkStop Walk(int id, int[] keys)
    {
        var stop = DialogueWalk.Resolve(items, id, k => Array.IndexOf(keys, k) >= 0);
        if (stop.Kind == WalkStopKind.Missing && stop.Id != id)
        {
            var gated = DialogueWalk.FindNode(items, stop.Id - 1)!;
            if (!fallThroughs.Any(f => f.Id == gated.nodeID))
                fallThroughs.Add(new FallThrough(gated.nodeID, gated.required));
        }
        return stop;
    }

    private Dictionary<int, Step> Visit(Node node, int[] keys)
    {
        var state = StateKey(node, keys);
        if (lengths.TryGetValue(state, out var known))
            return known;
        var result = new Dictionary<int, Step>();
        if (!onPath.Add(state))
        {
            if (!loops.Contains(node.nodeID))
                loops.Add(node.nodeID);
            return result;
        }
        shown.Add(node);
        if (node.options.Count == 0)
            deadEnds.Add(node);

        for (var i = 0; i < Math.Min(CardCount, node.options.Count); i++)
        {
            if (lengths.Count >= StateLimit)
            {
                Truncated = true;
                break;
            }
            var option = node.options[i];
            var next = WithKey(keys, option.gainedKeyIndex);
            var stop = Walk(option.nextNode, next);
            if (stop.Kind == WalkStopKind.End)
                result.TryAdd(1, new Step(i, null, next));
            else if (stop.Kind == WalkStopKind.Shown)
            {
                foreach (var count in Visit(stop.Node!, next).Keys)
                    result.TryAdd(count + 1, new Step(i, stop.Node, next));
            }
        }
        onPath.Remove(state);
        lengths[state] = result;
        return result;
    }

    private List<int> Example(Node node, int[] keys, int count)
    {
        var ids = new List<int> { node.nodeID };
        while (count > 0 && lengths.TryGetValue(StateKey(node, keys), out var steps) && steps.TryGetValue(count, out var step))
        {
            if (step.Next is null)
            {
                ids.Add(DialogueWalk.EndNode);
                break;
            }
            node = step.Next;
            keys = step.Keys;
            count--;
            ids.Add(node.nodeID);
        }
        return ids;
    }

    private static int[] WithKey(int[] keys, int key)
    {
        if (key == 0 || Array.IndexOf(keys, key) >= 0)
            return keys;
        var next = new int[keys.Length + 1];
        keys.CopyTo(next, 0);
        next[^1] = key;
        Array.Sort(next);
        return next;
    }

    private string StateKey(Node node, int[] keys) => $"{items.nodes.IndexOf(node)}|{string.Join(',', keys)}";

    private readonly record struct Step(int Option, Node? Next, int[] Keys);
}
