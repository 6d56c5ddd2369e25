using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>The game's one line: a soft plum ink line of <see cref="Weight"/> pixels with round ends.</summary>
public static class Outline
{
    /// <summary>The line weight of every outline at 1920x1080.</summary>
    public const float Weight = 3f;

    /// <summary>For inner details (folds, stitches, eyelids): two thirds of the weight.</summary>
    public const float Fine = 2f;

    public static readonly SKColor Color = Palette.Ink.WithAlpha(225);

    public static void Draw(SKCanvas canvas, SKPath path, float width = Weight, SKColor? color = null)
    {
        using var paint = Brush.Stroke(color ?? Color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A detail line (fold, crease, mouth) drawn through points as a smooth curve.</summary>
    public static void Curve(SKCanvas canvas, SKColor? color, float width, params SKPoint[] points)
    {
        using var path = Shapes.Smooth(points, closed: false);
        Draw(canvas, path, width, color);
    }
}
