using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// The root of a UI tree: laid out in a reference picture of 1920 x 1080 canvas units (origin
/// bottom-left, y up) and scaled into the screen picture. Canvases with a higher sorting order are
/// drawn over (and hit before) lower ones.
/// </summary>
public sealed class Canvas : Component
{
    public float ReferenceWidth { get; set; } = 1920f;
    public float ReferenceHeight { get; set; } = 1080f;
    public int SortingOrder { get; set; }

    internal int Order { get; set; }

    /// <summary>The whole canvas in canvas units.</summary>
    public UiRect ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Math.Min(World.Screen.Width / ReferenceWidth, World.Screen.Height / ReferenceHeight);

    /// <summary>Where the canvas's origin lies on the screen (it is centred when the shapes differ).</summary>
    public Vector2 ScreenOffset
    {
        get
        {
            float s = ScaleFactor;
            return new Vector2((World.Screen.Width - ReferenceWidth * s) / 2f, (World.Screen.Height - ReferenceHeight * s) / 2f);
        }
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor + ScreenOffset;
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - ScreenOffset) / ScaleFactor;

    /// <summary>True for a canvas that is not inside another one (those are laid out as plain elements).</summary>
    public bool IsRoot => Owner.Parent?.GetComponentInParent<Canvas>() == null;
}
