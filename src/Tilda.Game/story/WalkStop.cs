namespace Tilda.Game.Story;

/// <summary>Where a walk through the dialogue stopped: the id it stopped at and the node found there.</summary>
public readonly record struct WalkStop(WalkStopKind Kind, int Id, Node? Node);
