using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Rendering;

/// <summary>
/// A light in the dark room: its picture (white where it lights) is added onto the light map,
/// scaled by intensity, before the world picture is multiplied by that map.
/// </summary>
public sealed class Light2D : Component
{
    public Sprite? Cookie { get; set; }
    public ColorRgba Color { get; set; } = ColorRgba.White;
    public float Intensity { get; set; } = 1f;
    public bool Enabled { get; set; } = true;
    /// <summary>Size in world units; the cookie's own size when null.</summary>
    public Vector2? Size { get; set; }

    public bool IsLighting => Enabled && Intensity > 0f && Cookie is { IsMissing: false } && IsActiveAndEnabled;
}
