using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Rendering;

/// <summary>
/// An orthographic camera: it shows <see cref="HalfHeight"/> × 2 world units vertically (10.8 by
/// default, 100 pixels a unit at 1080 pixels), centred on its object's position, in its viewport.
/// </summary>
public sealed class Camera2D : Component
{
    public float HalfHeight { get; set; } = 5.4f;
    public ViewportRect Viewport { get; set; } = ViewportRect.Full;
    public ColorRgba Background { get; set; } = ColorRgba.Black;

    private ScreenInfo Screen => World.Screen;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => HalfHeight * 2f / (Screen.Height * Viewport.Height);

    public float Aspect => Screen.Width * Viewport.Width / (Screen.Height * Viewport.Height);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var centre = ViewportCentre;
        return Transform.Position + (screen - centre) * UnitsPerPixel;
    }

    public Vector2 WorldToScreen(Vector2 world) => ViewportCentre + (world - Transform.Position) / UnitsPerPixel;

    private Vector2 ViewportCentre => new(
        (Viewport.X + Viewport.Width / 2f) * Screen.Width,
        (Viewport.Y + Viewport.Height / 2f) * Screen.Height);
}
