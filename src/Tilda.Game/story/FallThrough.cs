namespace Tilda.Game.Story;

/// <summary>A node needing <paramref name="Key"/> that a walk can reach locked, with no node <paramref name="Id"/> + 1 to fall back to.</summary>
public readonly record struct FallThrough(int Id, int Key);
