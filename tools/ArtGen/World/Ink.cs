using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// How the shadow monsters are painted: no ink line, a soft haze around them, an inky violet body
/// darker at the core, and a lavender rim where the night's light catches their edge.
/// </summary>
public static class Ink
{
    public static void Body(SKCanvas c, SKPath shape, float haze = 14f, float alpha = 1f, int seed = 1, SKPoint? rimFrom = null)
    {
        var b = shape.Bounds;
        c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) });
        using (var outer = Brush.Soft(Palette.ShadowViolet.Alpha(0.55f), haze))
            c.DrawPath(shape, outer);
        using (var fill = Brush.Radial(new SKPoint(b.MidX, b.MidY + b.Height * 0.1f), Math.Max(b.Width, b.Height) * 0.62f,
                   [Palette.Shadow, Palette.Shadow.Mix(Palette.ShadowViolet, 0.5f), Palette.ShadowViolet], [0f, 0.55f, 1f]))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            c.DrawPath(shape, fill);
        }
        // Rim light along the upper edge: the shape's own outline, offset away from the light and cut out.
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var rim = Brush.Stroke(Palette.ShadowRim.Alpha(0.95f), 8f))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
            var from = rimFrom ?? new SKPoint(-3, -5);
            c.Translate(-from.X * 0.4f, -from.Y * 0.4f);
            c.DrawPath(shape, rim);
        }
        c.Restore();
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var core = Brush.Soft(Palette.InkDeep.Alpha(0.6f), b.Height * 0.18f))
            c.DrawOval(new SKPoint(b.MidX, b.MidY + b.Height * 0.12f), new SKSize(b.Width * 0.3f, b.Height * 0.22f), core);
        Texture.Grain(c, shape, 0.08f, seed);
        c.Restore();
        c.Restore();
    }

    /// <summary>A glowing eye: a soft halo and a hot almond centre.</summary>
    public static void Eye(SKCanvas c, float x, float y, float size, SKColor glow, float squint = 0f, float tilt = 0f)
    {
        Shade.Glow(c, x, y, size * 2.6f, glow, 0.55f);
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        using var almond = Shapes.Smooth([new(-size, 0), new(0, -size * 0.6f * (1 - squint)), new(size, 0), new(0, size * 0.45f * (1 - squint))], true, 0.9f);
        using (var p = Brush.Radial(new SKPoint(0, 0), size, glow.Lighter(0.8f), glow))
            c.DrawPath(almond, p);
        c.Restore();
    }

    /// <summary>Wisps: thin curling tapers of shadow rising away, for dissolving and smoke.</summary>
    public static void Wisp(SKCanvas c, SKPoint from, float length, float angle, float curl, float width, float alpha, int seed)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i <= 5; i++)
        {
            float t = i / 5f, a = angle + curl * t * t * 2.2f + 0.3f * Noise.At(t * 2 + seed, seed);
            pts.Add(new SKPoint(from.X + MathF.Cos(a) * length * t, from.Y + MathF.Sin(a) * length * t));
        }
        using var wisp = Shapes.Taper(pts, width, 1.2f);
        using var p = Brush.Soft(Palette.ShadowViolet.Alpha(alpha), 3f);
        c.DrawPath(wisp, p);
    }

    /// <summary>Eats holes into what is already painted in the current layer (for dissolving).</summary>
    public static void Erode(SKCanvas c, SKRect area, float amount, int seed)
    {
        if (amount <= 0)
            return;
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.035f, 0.035f, 3, seed);
        using var paint = new SKPaint
        {
            Shader = noise, BlendMode = SKBlendMode.DstOut,
            ColorFilter = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 6f, 0, 0, 0, -4.3f + amount * 4.6f]),
        };
        c.DrawRect(area, paint);
    }
}
