using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>
/// The lighting model of the paintings: one soft key light from the upper left, so shade and cast
/// shadows fall to the lower right (<see cref="ShadowOffset"/>). <see cref="Volume"/> is the layered
/// fill every object is painted with: cast shadow, gradient body, inner shade, highlight, grain, outline.
/// </summary>
public static class Shade
{
    /// <summary>Where a cast shadow falls, in pixels, for an object resting on a surface.</summary>
    public static readonly SKPoint ShadowOffset = new(5f, 8f);

    public static void SoftShadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, float alpha = 0.4f, SKColor? color = null)
    {
        using var paint = Brush.Soft((color ?? Palette.InkDeep).Alpha(alpha), blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void SoftShadow(SKCanvas canvas, SKPath path, float blur = 7f, float alpha = 0.4f) =>
        SoftShadow(canvas, path, ShadowOffset.X, ShadowOffset.Y, blur, alpha);

    /// <summary>A round glow: transparent at the rim, <paramref name="color"/> at the centre.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, float alpha = 1f)
    {
        using var paint = Brush.Radial(new SKPoint(x, y), radius,
            [color.Alpha(alpha), color.Alpha(alpha * 0.45f), color.Alpha(0)], [0f, 0.4f, 1f]);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Darkens the lower-right rim inside the path (the side away from the key light).</summary>
    public static void InnerShade(SKCanvas canvas, SKPath path, SKColor color, float depth, float blur, float alpha = 0.5f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.SaveLayer();
        using (var fill = Brush.Fill(color.Alpha(alpha)))
            canvas.DrawRect(SKRect.Inflate(b, 4, 4), fill);
        using (var cut = Brush.Soft(SKColors.Black, blur))
        {
            cut.BlendMode = SKBlendMode.DstOut;
            canvas.Translate(-depth * 0.55f, -depth);
            canvas.DrawPath(path, cut);
        }
        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>A soft light patch inside the path, towards the upper left.</summary>
    public static void Highlight(SKCanvas canvas, SKPath path, SKColor color, float alpha = 0.35f, float size = 0.38f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        float r = Math.Max(b.Width, b.Height) * size;
        using var paint = Brush.Soft(color.Alpha(alpha), r * 0.35f);
        canvas.DrawOval(new SKPoint(b.Left + b.Width * 0.33f, b.Top + b.Height * 0.28f), new SKSize(r * 0.8f, r * 0.55f), paint);
        canvas.Restore();
    }

    /// <summary>How <see cref="Volume"/> paints: which layers, how strong.</summary>
    public sealed record Style
    {
        public bool CastShadow { get; init; } = true;
        public float ShadowBlur { get; init; } = 7f;
        public float ShadowAlpha { get; init; } = 0.35f;
        public float Gradient { get; init; } = 0.18f;
        public float InnerDepth { get; init; } = 9f;
        public float InnerAlpha { get; init; } = 0.45f;
        public float HighlightAlpha { get; init; } = 0.3f;
        public float Grain { get; init; } = 0.1f;
        public float LineWidth { get; init; } = Outline.Weight;
        public bool Line { get; init; } = true;
        public SKColor? ShadeColor { get; init; }

        public static readonly Style Default = new();
        public static readonly Style NoShadow = new() { CastShadow = false };
        public static readonly Style Flat = new() { CastShadow = false, InnerAlpha = 0.25f, HighlightAlpha = 0.15f };
        public static readonly Style Unlined = new() { CastShadow = false, Line = false };
    }

    /// <summary>Paints a shape the storybook way: every layer of the lighting model at once.</summary>
    public static void Volume(SKCanvas canvas, SKPath path, SKColor color, Style? style = null, int seed = 1)
    {
        style ??= Style.Default;
        var b = path.Bounds;
        if (style.CastShadow)
            SoftShadow(canvas, path, style.ShadowBlur, style.ShadowAlpha);
        using (var fill = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.45f, b.Bottom),
                   color.Lighter(style.Gradient), color.Darker(style.Gradient)))
            canvas.DrawPath(path, fill);
        if (style.InnerAlpha > 0)
            InnerShade(canvas, path, style.ShadeColor ?? color.Darker(0.55f), style.InnerDepth, style.InnerDepth * 0.7f, style.InnerAlpha);
        if (style.HighlightAlpha > 0)
            Highlight(canvas, path, Palette.LightHot, style.HighlightAlpha);
        if (style.Grain > 0)
            Texture.Grain(canvas, path, style.Grain, seed);
        if (style.Line)
            Outline.Draw(canvas, path, style.LineWidth);
    }
}
