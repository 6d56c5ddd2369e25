using System.Numerics;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// Where the 16:9 picture sits in a window of any size: as large as fits, centred, with black bars
/// on the sides of a wide window or above and below a tall one. Window points are in pixels from the
/// top-left corner (y down); picture points in pixels from the picture's bottom-left corner (y up),
/// which is how the game reads touches.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 16;
    public const int AspectHeight = 9;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        int width, height;
        if ((long)w * AspectHeight >= (long)h * AspectWidth)
        {
            height = h;
            width = Math.Min(w, Math.Max(1, (int)Math.Round(h * AspectWidth / (double)AspectHeight)));
        }
        else
        {
            width = w;
            height = Math.Min(h, Math.Max(1, (int)Math.Round(w * AspectHeight / (double)AspectWidth)));
        }
        return new Letterbox((w - width) / 2, (h - height) / 2, width, height);
    }

    /// <summary>A window point in picture pixels (origin bottom-left, y up); outside the picture it lies beyond its edges.</summary>
    public Vector2 ToPicture(Vector2 window) => new(window.X - X, Height - (window.Y - Y));

    /// <summary>A picture point back in window pixels.</summary>
    public Vector2 ToWindow(Vector2 picture) => new(picture.X + X, Y + Height - picture.Y);

    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>The picture point nearest to a window point (a drag that leaves the picture keeps aiming at its edge).</summary>
    public Vector2 ToPictureClamped(Vector2 window)
    {
        var p = ToPicture(window);
        return new Vector2(Math.Clamp(p.X, 0f, Width), Math.Clamp(p.Y, 0f, Height));
    }
}
