namespace Tilda.Game.Comfort;

/// <summary>The side of the screen a caption is written at: the side its sound comes from.</summary>
public enum CaptionEdge { Left, Right, Top, Bottom }
