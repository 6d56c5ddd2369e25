using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The UI's materials: hand-cut paper, sticky tape, push pins, cardboard, crayon marks, thought-bubble
/// clouds, paper tags and stickers. Every screen is built from these so that the whole UI reads as one
/// child's desk of paper and crayons lying in the night.
/// </summary>
public static class UiKit
{
    /// <summary>The UI's outline: the game's ink line, a little softer on paper.</summary>
    public static readonly SKColor Line = Palette.Ink.WithAlpha(200);

    // ---- Paper ----

    /// <summary>A sheet of paper in the shape of <paramref name="path"/>: soft shadow, warm body, fibres, darker rim, gentle ink edge.</summary>
    public static void Paper(SKCanvas c, SKPath path, int seed, SKColor? color = null, bool shadow = true, float line = Outline.Weight, float grain = 1f)
    {
        var col = color ?? Palette.Paper;
        var b = path.Bounds;
        if (shadow)
            Shade.SoftShadow(c, path, 4, 7, 8, 0.38f);
        using (var fill = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), col.Lighter(0.25f), col.Mix(Palette.PaperShade, 0.35f)))
            c.DrawPath(path, fill);
        Texture.PaperGrain(c, path, seed, grain);
        Shade.InnerShade(c, path, Palette.CardboardDark, 6, 5, 0.22f);
        if (line > 0)
            Outline.Draw(c, path, line, Line);
    }

    /// <summary>Coloured construction paper (dark or bright): its own colour kept, fibres, a soft rim and a fine ink edge.</summary>
    public static void CutPaper(SKCanvas c, SKPath path, int seed, SKColor color, bool shadow = true, float line = Outline.Fine)
    {
        var b = path.Bounds;
        if (shadow)
            Shade.SoftShadow(c, path, 3, 6, 9, 0.35f);
        using (var fill = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.3f, b.Bottom), color.Lighter(0.08f), color.Darker(0.12f)))
            c.DrawPath(path, fill);
        Texture.PaperGrain(c, path, seed, 0.8f);
        Texture.Grain(c, path, 0.06f, seed + 1);
        Shade.InnerShade(c, path, color.Darker(0.5f), 6, 5, 0.3f);
        if (line > 0)
            Outline.Draw(c, path, line, Line.WithAlpha(150));
    }

    /// <summary>A hand-cut paper rectangle.</summary>
    public static SKPath PaperRect(SKRect r, int seed, float radius = 8f, float wobble = 1.6f) => Shapes.HandRect(r, radius, wobble, seed);

    /// <summary>Ruled lines of a notebook page, clipped to the path, with a red margin line at <paramref name="margin"/> (x) when given.</summary>
    public static void Ruled(SKCanvas c, SKPath clip, float top, float spacing, float? margin, int seed, float left = float.NaN, float right = float.NaN)
    {
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, antialias: true);
        var rng = new Rng(seed);
        float x0 = float.IsNaN(left) ? b.Left : left, x1 = float.IsNaN(right) ? b.Right : right;
        using var blue = Brush.Stroke(Palette.CrayonBlue.Alpha(0.28f), 1.6f);
        for (float y = top; y < b.Bottom - spacing * 0.4f; y += spacing)
        {
            float wob = rng.Range(-0.6f, 0.6f);
            c.DrawLine(x0, y + wob, x1, y - wob, blue);
        }
        if (margin is float m)
        {
            using var red = Brush.Stroke(Palette.CrayonRed.Alpha(0.45f), 2f);
            c.DrawLine(m, b.Top, m + 1, b.Bottom, red);
            using var red2 = Brush.Stroke(Palette.CrayonRed.Alpha(0.25f), 1.4f);
            c.DrawLine(m + 5, b.Top, m + 6, b.Bottom, red2);
        }
        c.Restore();
    }

    /// <summary>A strip of sticky tape: translucent, with torn zig-zag ends and a faint sheen.</summary>
    public static void Tape(SKCanvas c, float cx, float cy, float w, float h, float degrees, int seed, SKColor? tint = null)
    {
        var col = tint ?? Palette.LightWarm.Mix(Palette.Paper, 0.4f);
        var rng = new Rng(seed);
        var pts = new List<SKPoint>();
        int teeth = Math.Max(3, (int)(h / 7));
        for (int i = 0; i <= teeth; i++)
            pts.Add(new SKPoint(-w / 2 + (i % 2 == 0 ? 0 : 4) + rng.Range(-1.5f, 1.5f), -h / 2 + h * i / teeth));
        for (int i = teeth; i >= 0; i--)
            pts.Add(new SKPoint(w / 2 - (i % 2 == 0 ? 0 : 4) + rng.Range(-1.5f, 1.5f), -h / 2 + h * i / teeth));
        using var path = new SKPath();
        path.AddPoly(pts.ToArray(), true);
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(degrees);
        Shade.SoftShadow(c, path, 1, 2, 2, 0.12f);
        using (var fill = Brush.Linear(new SKPoint(0, -h / 2), new SKPoint(0, h / 2), col.Alpha(0.72f), col.Darker(0.08f).Alpha(0.62f)))
            c.DrawPath(path, fill);
        using (var sheen = Brush.Fill(Palette.LightHot.Alpha(0.35f)))
            c.DrawRect(-w / 2 + 3, -h / 2 + h * 0.18f, w - 6, h * 0.16f, sheen);
        Texture.Grain(c, path, 0.06f, seed);
        using (var edge = Brush.Stroke(Palette.CardboardDark.Alpha(0.25f), 1f))
            c.DrawPath(path, edge);
        c.Restore();
    }

    /// <summary>A round push pin seen from above: a domed plastic head with a highlight and a shadow.</summary>
    public static void Pin(SKCanvas c, float x, float y, SKColor color, float r = 14f)
    {
        using (var sh = Brush.Soft(Palette.InkDeep.Alpha(0.45f), 4))
            c.DrawCircle(x + 5, y + 7, r, sh);
        using var head = Shapes.Ellipse(x, y, r, r);
        using (var fill = Brush.Radial(new SKPoint(x - r * 0.35f, y - r * 0.4f), r * 1.4f, color.Lighter(0.45f), color.Darker(0.3f)))
            c.DrawPath(head, fill);
        Outline.Draw(c, head, Outline.Fine, Line);
        using var shine = Brush.Soft(Palette.LightHot.Alpha(0.85f), 1.5f);
        c.DrawOval(new SKPoint(x - r * 0.35f, y - r * 0.4f), new SKSize(r * 0.32f, r * 0.22f), shine);
    }

    // ---- Cardboard ----

    /// <summary>Cardboard: warm brown body, corrugation lines, fibres, a darker torn edge and the ink line.</summary>
    public static void Cardboard(SKCanvas c, SKPath path, int seed, SKColor? color = null, bool shadow = true, bool ribs = true)
    {
        var col = color ?? Palette.Cardboard;
        var b = path.Bounds;
        if (shadow)
            Shade.SoftShadow(c, path, 5, 8, 9, 0.42f);
        using (var fill = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right * 0.6f + b.Left * 0.4f, b.Bottom), col.Lighter(0.15f), col.Darker(0.12f)))
            c.DrawPath(path, fill);
        if (ribs)
        {
            c.Save();
            c.ClipPath(path, antialias: true);
            using var rib = Brush.Stroke(Palette.CardboardDark.Alpha(0.16f), 3f);
            for (float x = b.Left + 6; x < b.Right; x += 11)
                c.DrawLine(x, b.Top, x + 2, b.Bottom, rib);
            c.Restore();
        }
        Texture.PaperGrain(c, path, seed, 1.4f);
        Shade.InnerShade(c, path, Palette.CardboardDark.Darker(0.2f), 8, 6, 0.35f);
        Outline.Draw(c, path, Outline.Weight, Line);
    }

    // ---- Crayon ----

    /// <summary>A crayon stroke through points (a smooth open curve).</summary>
    public static void Crayon(SKCanvas c, SKColor color, float width, int seed, params SKPoint[] points)
    {
        using var path = Shapes.Smooth(points, closed: false);
        Texture.Crayon(c, path, color, width, seed);
    }

    /// <summary>A crayon outline of a closed shape.</summary>
    public static void CrayonPath(SKCanvas c, SKPath path, SKColor color, float width, int seed, float alpha = 0.9f) =>
        Texture.Crayon(c, path, color, width, seed, alpha);

    /// <summary>A coloured-in crayon shape: hatching inside, then a crayon outline.</summary>
    public static void CrayonShape(SKCanvas c, SKPath path, SKColor fill, SKColor? line, int seed, float width = 5f, float angle = -35f, float fillAlpha = 0.75f)
    {
        Texture.CrayonFill(c, path, fill, seed, angle, 4.5f, fillAlpha);
        Texture.Crayon(c, path, line ?? fill.Darker(0.3f), width, seed + 1);
    }

    /// <summary>A loose scribbled spiral or knot (for dark doodles and angry marks).</summary>
    public static SKPath Scribble(float cx, float cy, float rx, float ry, int loops, int seed)
    {
        var rng = new Rng(seed);
        var pts = new List<SKPoint>();
        int n = loops * 9;
        for (int i = 0; i <= n; i++)
        {
            float a = i * MathF.Tau / 9f + rng.Range(-0.2f, 0.2f);
            float k = 0.55f + 0.45f * (float)i / n;
            pts.Add(new SKPoint(cx + MathF.Cos(a) * rx * k * rng.Range(0.8f, 1.1f) + i * 0.6f - n * 0.3f, cy + MathF.Sin(a) * ry * k * rng.Range(0.8f, 1.1f)));
        }
        return Shapes.Smooth(pts, closed: false);
    }

    // ---- Shapes ----

    /// <summary>A plump heart centred at (cx, cy), w wide and h tall.</summary>
    public static SKPath Heart(float cx, float cy, float w, float h)
    {
        var p = new SKPath();
        float x = cx - w / 2, y = cy - h / 2;
        p.MoveTo(cx, y + h * 0.27f);
        p.CubicTo(cx - w * 0.05f, y + h * 0.02f, x - w * 0.02f, y - h * 0.02f, x, y + h * 0.3f);
        p.CubicTo(x + w * 0.01f, y + h * 0.58f, cx - w * 0.25f, y + h * 0.78f, cx, y + h);
        p.CubicTo(cx + w * 0.25f, y + h * 0.78f, x + w * 0.99f, y + h * 0.58f, x + w, y + h * 0.3f);
        p.CubicTo(x + w * 1.02f, y - h * 0.02f, cx + w * 0.05f, y + h * 0.02f, cx, y + h * 0.27f);
        p.Close();
        return p;
    }

    /// <summary>A soft five-pointed star (rounder than <see cref="Shapes.Star"/>'s default).</summary>
    public static SKPath Star(float cx, float cy, float r, float rotation = -MathF.PI / 2) => Shapes.Star(cx, cy, r, r * 0.48f, 5, rotation);

    /// <summary>A thought-bubble cloud filling <paramref name="r"/>: bumps of different sizes around an oval core.</summary>
    public static SKPath Cloud(SKRect r, int seed, int bumps = 11, float bumpSize = 0.22f)
    {
        var rng = new Rng(seed);
        float cx = r.MidX, cy = r.MidY;
        float bs = Math.Min(r.Width, r.Height) * bumpSize;
        float rx = r.Width / 2 - bs, ry = r.Height / 2 - bs;
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        for (int i = 0; i < bumps; i++)
        {
            float a = MathF.Tau * (i + rng.Range(-0.15f, 0.15f)) / bumps - MathF.PI / 2;
            float br = bs * rng.Range(0.85f, 1.2f);
            float px = cx + MathF.Cos(a) * rx, py = cy + MathF.Sin(a) * ry;
            using var bump = new SKPath();
            bump.AddCircle(px, py, br);
            using var merged = path.Op(bump, SKPathOp.Union);
            path.Dispose();
            path = new SKPath(merged);
        }
        return path;
    }

    /// <summary>Unites two paths.</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    /// <summary>A paper luggage tag pointing left, with an eyelet: the game's button shape.</summary>
    public static SKPath TagShape(SKRect r, float cut = 0.2f)
    {
        float k = r.Height * cut * 1.6f;
        return Shapes.Smooth(
        [
            new(r.Left, r.MidY - r.Height * 0.12f), new(r.Left + k, r.Top), new(r.Right - 12, r.Top), new(r.Right, r.Top + 12),
            new(r.Right, r.Bottom - 12), new(r.Right - 12, r.Bottom), new(r.Left + k, r.Bottom), new(r.Left, r.MidY + r.Height * 0.12f),
        ], true, 0.25f);
    }

    /// <summary>A painted button tag: coloured card, paper grain, eyelet with string; <paramref name="press"/> sinks it.</summary>
    public static void Tag(SKCanvas c, SKRect r, SKColor color, int seed, float press = 0f, float glow = 0f)
    {
        c.Save();
        c.Translate(press * 2, press * 4);
        using var shape = Shapes.Wobbly(TagShape(r), 1.2f, seed, 18);
        if (glow > 0)
        {
            using var g = Brush.Soft(Palette.LightWarm.Alpha(0.8f * glow), 10);
            c.DrawPath(shape, g);
        }
        Shade.SoftShadow(c, shape, 4 - press * 3, 7 - press * 5, 7 - press * 3, 0.4f - press * 0.15f);
        Paper(c, shape, seed, color, shadow: false);
        // Eyelet near the point, with a little string looping away.
        float ex = r.Left + r.Height * 0.36f, ey = r.MidY;
        using (var ring = Shapes.Ellipse(ex, ey, 11, 11))
        {
            using var rp = Brush.Fill(Palette.Metal.Mix(Palette.Mustard, 0.35f));
            c.DrawPath(ring, rp);
            Outline.Draw(c, ring, Outline.Fine, Line);
        }
        using (var hole = Brush.Fill(Palette.Ink.Alpha(0.75f)))
            c.DrawCircle(ex, ey, 5, hole);
        Crayon(c, Palette.Cream.Darker(0.15f), 3f, seed + 3, new(ex, ey), new(ex - 14, ey - 10), new(ex - 20, ey - r.Height * 0.45f));
        // A stitched seam round the tag, like a hand-made card.
        using var seam = Shapes.Wobbly(TagShape(SKRect.Inflate(r, -9, -9)), 0.8f, seed + 5, 18);
        using var stitch = Brush.Stroke(color.Darker(0.35f).Alpha(0.6f), 2f);
        stitch.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        c.DrawPath(seam, stitch);
        c.Restore();
    }

    /// <summary>A die-cut sticker: the shape with a thick white border and a soft shadow, slightly lifted.</summary>
    public static void StickerBase(SKCanvas c, SKPath shape, float border = 9f)
    {
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = border * 2, StrokeJoin = SKStrokeJoin.Round, Color = Palette.White };
        using var outline = new SKPath();
        edge.GetFillPath(shape, outline);
        Shade.SoftShadow(c, outline, 3, 5, 5, 0.35f);
        using (var fill = Brush.Linear(new SKPoint(outline.Bounds.Left, outline.Bounds.Top), new SKPoint(outline.Bounds.Right, outline.Bounds.Bottom), Palette.White, Palette.Paper))
            c.DrawPath(outline, fill);
        Outline.Draw(c, outline, Outline.Fine, Line.WithAlpha(120));
    }

    /// <summary>A glossy sticker sheen across the upper-left of the shape.</summary>
    public static void Sheen(SKCanvas c, SKPath shape, float alpha = 0.4f)
    {
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, antialias: true);
        using var p = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.MidX, b.MidY), Palette.White.Alpha(alpha), Palette.White.Alpha(0));
        c.DrawRect(b, p);
        c.Restore();
    }

    // ---- Backdrops ----

    /// <summary>The night backdrop behind the paper screens: deep violet with a soft glow, grain and a few crayon stars.</summary>
    public static void NightBackdrop(SKCanvas c, int w, int h, int seed, SKPoint? glowAt = null, bool stars = true)
    {
        using (var bg = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, h), Palette.NightBlue, Palette.Night))
            c.DrawRect(0, 0, w, h, bg);
        var g = glowAt ?? new SKPoint(w * 0.5f, h * 0.45f);
        using (var glow = Brush.Radial(g, w * 0.6f, [Palette.Violet.Alpha(0.8f), Palette.Violet.Alpha(0.25f), Palette.Violet.Alpha(0)], [0f, 0.5f, 1f]))
            c.DrawRect(0, 0, w, h, glow);
        Texture.PaperGrain(c, new SKRect(0, 0, w, h), seed, 0.7f);
        Texture.Grain(c, new SKRect(0, 0, w, h), 0.07f, seed + 1);
        if (stars)
        {
            var rng = new Rng(seed + 2);
            for (int i = 0; i < 34; i++)
            {
                float x = rng.Range(20, w - 20), y = rng.Range(20, h - 20), r = rng.Range(4, 11);
                if (rng.Chance(0.5f))
                {
                    Shade.Glow(c, x, y, r * 2.6f, Palette.Star, 0.25f);
                    using var s = Star(x, y, r, rng.Range(-1, 1));
                    using var sp = Brush.Fill(Palette.Star.Alpha(rng.Range(0.6f, 0.9f)));
                    c.DrawPath(s, sp);
                }
                else
                {
                    using var dot = Brush.Soft(Palette.Star.Alpha(rng.Range(0.3f, 0.6f)), 1.2f);
                    c.DrawCircle(x, y, rng.Range(1.5f, 3f), dot);
                }
            }
        }
        // Vignette.
        using var vig = Brush.Radial(new SKPoint(w / 2f, h / 2f), MathF.Max(w, h) * 0.72f,
            [SKColors.Transparent, SKColors.Transparent, Palette.InkDeep.Alpha(0.7f)], [0f, 0.55f, 1f]);
        c.DrawRect(0, 0, w, h, vig);
    }
}
