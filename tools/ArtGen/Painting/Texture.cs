/*
 * Lays seeded texture over shapes already on a canvas. The noise effects share one route:
 * NoisePaint makes a paint whose shader yields Perlin noise and whose colour filter, from
 * NoiseToAlpha, turns that noise into the opacity of one colour, and the caller fills the path's
 * bounds with it under a clip or inside a layer. Fibres, wood lines and crayon strokes are real
 * strokes placed by an Rng built from the seed, so adding or reordering random draws changes the
 * picture.
 */
using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>Surface textures: painterly grain, paper fibres, wood grain, crayon strokes. All seeded.</summary>
public static class Texture
{
    /// <summary>Maps a noise shader's red channel to the alpha of one colour.</summary>
    private static SKColorFilter NoiseToAlpha(SKColor color, float strength, float bias = 0f) =>
        SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.Red / 255f,
            0, 0, 0, 0, color.Green / 255f,
            0, 0, 0, 0, color.Blue / 255f,
            strength, 0, 0, 0, bias,
        ]);

    /// <summary>
    /// Alpha comes out as strength × noise + bias, cut off at zero, so the ratio of the two sets
    /// the noise level below which nothing shows. Strength 0.22 with bias -0.09 leaves the canvas
    /// bare under noise 0.41 and gives alpha 0.02 at 0.5. The caller disposes the paint.
    /// </summary>
    private static SKPaint NoisePaint(float frequency, int octaves, int seed, SKColor color, float strength, float bias, bool turbulence = false)
    {
        // Fractal noise hovers around the middle of the channel, which the strength and bias pairs
        // in this class count on. Turbulence sums absolute values and sits lower, so the same pair
        // would come out fainter.
        var noise = turbulence
            ? SKShader.CreatePerlinNoiseTurbulence(frequency, frequency, octaves, seed)
            : SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed);
        return new SKPaint { IsAntialias = true, Shader = noise, ColorFilter = NoiseToAlpha(color, strength, bias) };
    }

    /// <summary>Fine painterly grain inside a path: dark and light specks, a dab texture like gouache.</summary>
    public static void Grain(SKCanvas canvas, SKPath path, float strength = 0.1f, int seed = 1)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var b = path.Bounds;
        // Strength scales both the factor and the bias, so it changes how dark the specks are but
        // not how much of the area they cover.
        using (var dark = NoisePaint(0.45f, 2, seed, Palette.Ink, strength * 2.2f, -strength * 0.9f))
            canvas.DrawRect(b, dark);
        using (var light = NoisePaint(0.08f, 3, seed + 7, Palette.LightHot, strength * 1.6f, -strength * 0.6f))
            canvas.DrawRect(b, light);
        canvas.Restore();
    }

    /// <summary>Grain over a rectangle (whole backgrounds).</summary>
    public static void Grain(SKCanvas canvas, SKRect rect, float strength = 0.1f, int seed = 1)
    {
        using var path = new SKPath();
        path.AddRect(rect);
        Grain(canvas, path, strength, seed);
    }

    /// <summary>Paper: blotchy tone, fine grain and a few fibres, drawn over what is already there inside the path.</summary>
    public static void PaperGrain(SKCanvas canvas, SKPath path, int seed = 1, float strength = 1f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var blotch = NoisePaint(0.012f, 3, seed, Palette.CardboardDark, 0.22f * strength, -0.06f * strength))
            canvas.DrawRect(b, blotch);
        using (var fine = NoisePaint(0.9f, 1, seed + 3, Palette.CardboardDark, 0.35f * strength, -0.14f * strength))
            canvas.DrawRect(b, fine);
        var rng = new Rng(seed);
        // One fibre per 9000 square pixels of the bounding box, rounded down: 300×300 at strength
        // 1 gives 10, and a box under 9000 gives none. Fibres that fall outside the path are
        // clipped away.
        int fibres = (int)(b.Width * b.Height / 9000f * strength);
        using var fibre = Brush.Stroke(Palette.CardboardDark.Alpha(0.12f), 0.8f);
        for (int i = 0; i < fibres; i++)
        {
            float x = rng.Range(b.Left, b.Right), y = rng.Range(b.Top, b.Bottom), a = rng.Range(0, MathF.Tau), l = rng.Range(4, 14);
            canvas.DrawLine(x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, fibre);
        }
        canvas.Restore();
    }

    public static void PaperGrain(SKCanvas canvas, SKRect rect, int seed = 1, float strength = 1f)
    {
        using var path = new SKPath();
        path.AddRect(rect);
        PaperGrain(canvas, path, seed, strength);
    }

    /// <summary>Wood grain: long wavy darker lines and knots running along x inside the path.</summary>
    public static void WoodGrain(SKCanvas canvas, SKPath path, SKColor line, int seed, float spacing = 9f, bool vertical = false)
    {
        var b = path.Bounds;
        var rng = new Rng(seed);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // The clip is already set in unrotated space, so turning the canvas leaves it in place.
        // The bounds then swap width and height about the same centre: a 100×400 box centred on
        // (50, 200) becomes x -150 to 250, y 150 to 250, which lands back on the box once rotated.
        if (vertical)
        {
            canvas.Translate(b.MidX, b.MidY);
            canvas.RotateDegrees(90);
            canvas.Translate(-b.MidX, -b.MidY);
            b = new SKRect(b.MidX - b.Height / 2, b.MidY - b.Width / 2, b.MidX + b.Height / 2, b.MidY + b.Width / 2);
        }
        // Spacing must be above zero, since it alone moves y down to the bottom edge.
        for (float y = b.Top + rng.Range(0, spacing); y < b.Bottom; y += spacing * rng.Range(0.6f, 1.4f))
        {
            var pts = new List<SKPoint>();
            float phase = rng.Range(0, 100);
            // Points start 10 px before the left edge and the last lies past the right edge, so
            // line ends stay hidden by the clip. The phase keeps lines that share a seed from
            // waving in step.
            for (float x = b.Left - 10; x <= b.Right + 30; x += 30)
                pts.Add(new SKPoint(x, y + 2.5f * Noise.Wobble(x / 60f + phase, seed)));
            using var p = Shapes.Smooth(pts, closed: false);
            using var paint = Brush.Stroke(line.Alpha(rng.Range(0.12f, 0.3f)), rng.Range(0.8f, 1.8f));
            canvas.DrawPath(p, paint);
        }
        canvas.Restore();
    }

    /// <summary>A crayon line: several jittered passes, then speckled away by noise so the paper shows through.</summary>
    public static void Crayon(SKCanvas canvas, SKPath path, SKColor color, float width, int seed, float alpha = 0.9f)
    {
        var b = path.Bounds;
        b.Inflate(width * 2, width * 2);
        // The separate layer lets the noise rub out crayon alone; without it DstOut would also eat
        // into the picture below.
        canvas.SaveLayer(b, null);
        var rng = new Rng(seed);
        for (int pass = 0; pass < 3; pass++)
        {
            using var wob = Shapes.Wobbly(path, width * 0.25f, seed + pass * 13, 10f);
            using var paint = Brush.Stroke(color.Alpha(alpha * (pass == 0 ? 1f : 0.5f)), width * (pass == 0 ? 1f : rng.Range(0.6f, 0.9f)));
            canvas.Save();
            canvas.Translate(rng.Range(-0.6f, 0.6f), rng.Range(-0.6f, 0.6f));
            canvas.DrawPath(wob, paint);
            canvas.Restore();
        }
        // DstOut uses only the alpha of this paint, so black is never seen. Noise under about 0.44
        // leaves the crayon whole, and higher noise thins it in proportion.
        using (var holes = NoisePaint(0.7f, 1, seed, SKColors.Black, 1.4f, -0.62f))
        {
            holes.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRect(b, holes);
        }
        canvas.Restore();
    }

    /// <summary>Crayon colouring of an area: hatching strokes at an angle clipped to the path.</summary>
    public static void CrayonFill(SKCanvas canvas, SKPath path, SKColor color, int seed, float angle = -35f, float spacing = 5f, float alpha = 0.75f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.SaveLayer();
        // Width plus height is at least as long as the diagonal, so the square of strokes covers
        // the bounds at any angle: 300×400 gives 700 against a diagonal of 500.
        float diag = b.Width + b.Height;
        var rng = new Rng(seed);
        canvas.Save();
        canvas.Translate(b.MidX, b.MidY);
        canvas.RotateDegrees(angle);
        using var paint = Brush.Stroke(color.Alpha(alpha), spacing * 1.15f);
        for (float y = -diag / 2; y < diag / 2; y += spacing)
        {
            paint.StrokeWidth = spacing * rng.Range(0.9f, 1.4f);
            canvas.DrawLine(-diag / 2, y + rng.Range(-0.8f, 0.8f), diag / 2, y + rng.Range(-0.8f, 0.8f), paint);
        }
        // Undoes only the rotation, so the noise is drawn upright. The next two restores merge the
        // layer and then drop the clip, in that order.
        canvas.Restore();
        using (var holes = NoisePaint(0.6f, 1, seed + 5, SKColors.Black, 1.3f, -0.6f))
        {
            holes.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRect(SKRect.Inflate(b, 4, 4), holes);
        }
        canvas.Restore();
        canvas.Restore();
    }
}
