using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Rendering;

/// <summary>Draws a picture at its object's transform. A negative scale mirrors it.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public ColorRgba Color { get; set; } = ColorRgba.White;
    /// <summary>Higher draws later (in front).</summary>
    public int SortingOrder { get; set; }
    public bool Enabled { get; set; } = true;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    /// <summary>Draw size in world units; the sprite's own size when null.</summary>
    public Vector2? Size { get; set; }
    /// <summary>Drawn unaffected by the room's darkness (glowing eyes, light spill).</summary>
    public bool Unlit { get; set; }
    /// <summary>Added onto what is behind it instead of covering it (glows).</summary>
    public bool Additive { get; set; }

    public bool IsVisible => Enabled && Sprite is { IsMissing: false } && Color.A > 0f && IsActiveAndEnabled;
}
