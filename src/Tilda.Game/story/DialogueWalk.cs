namespace Tilda.Game.Story;

/// <summary>
/// How the dialogue finds the node to show from a node id: the first node with that id; node 0
/// ends the dialogue; a node whose key is locked hands over to the next id. The dialogue manager,
/// the linter and the story's own tests all walk by these rules.
/// </summary>
public static class DialogueWalk
{
    public const int StartNode = 100;
    public const int EndNode = 0;

    /// <summary>The first node in file order with this id, or null.</summary>
    public static Node? FindNode(DialogueItems items, int id)
    {
        foreach (var node in items.nodes)
        {
            if (node.nodeID == id)
                return node;
        }
        return null;
    }

    /// <summary>True when the node needs no key or its key is unlocked.</summary>
    public static bool IsOpen(Node node, Func<int, bool> isKeyUnlocked) => node.required <= 0 || isKeyUnlocked(node.required);

    /// <summary>
    /// Follows the walk from <paramref name="id"/> to the node that is shown, to the end of the
    /// dialogue, or to an id that names no node. Ids only grow, so the walk always stops.
    /// </summary>
    public static WalkStop Resolve(DialogueItems items, int id, Func<int, bool> isKeyUnlocked)
    {
        while (true)
        {
            var node = FindNode(items, id);
            if (node is null)
                return new WalkStop(WalkStopKind.Missing, id, null);
            if (node.nodeID == EndNode)
                return new WalkStop(WalkStopKind.End, id, node);
            if (IsOpen(node, isKeyUnlocked))
                return new WalkStop(WalkStopKind.Shown, id, node);
            id++;
        }
    }
}
