namespace Tilda.Game.Story;

public enum WalkStopKind
{
    /// <summary>A node to show.</summary>
    Shown,

    /// <summary>Node 0: the dialogue is over.</summary>
    End,

    /// <summary>The id names no node.</summary>
    Missing,
}
