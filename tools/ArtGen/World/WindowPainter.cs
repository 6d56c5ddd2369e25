/*
 * Draws a window and its curtains around one rectangle, which callers pass to both public methods.
 * Paint works from back to front: Sky fills the glass under a clip, then frame, cross bars, sheen
 * and sill go over it. Curtains must follow Paint, since the cloth hangs over the frame; it calls
 * Curtain once for each side and then adds the rod and knobs. The dawn flag changes only what is
 * seen through the glass. Random placement comes from fixed seeds, so it repeats on each run.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The window: night sky with moon, stars and soft clouds, a tree's branch, cream frame, sill and teal curtains.</summary>
public static class WindowPainter
{
    public static void Paint(SKCanvas c, SKRect w, bool dawn = false)
    {
        // A negative inflate shrinks: the glass lies 16 inside w, while the frame reaches 4
        // outside it, giving a border 20 wide.
        var glass = SKRect.Inflate(w, -16, -16);
        using var glassPath = Shapes.RoundRect(glass, 6);
        Sky(c, glass, glassPath, dawn);

        // Frame: outer cream frame, inner cross bars.
        using (var frame = new SKPath())
        {
            frame.AddRoundRect(SKRect.Inflate(w, 4, 4), 10, 10);
            frame.AddRoundRect(glass, 6, 6);
            // With even-odd filling, the area inside both rectangles counts twice and becomes a
            // hole. The default winding rule would fill it and cover the sky.
            frame.FillType = SKPathFillType.EvenOdd;
            Shade.SoftShadow(c, frame, 4, 7, 6, 0.4f);
            Shade.Volume(c, frame, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 5 });
        }
        // The crossing sits at 46% of the height, a little above the middle, so the lower panes
        // are taller.
        float mx = glass.MidX, my = glass.Top + glass.Height * 0.46f;
        using (var bars = new SKPath())
        {
            bars.AddRoundRect(new SKRect(mx - 7, glass.Top, mx + 7, glass.Bottom), 3, 3);
            bars.AddRoundRect(new SKRect(glass.Left, my - 7, glass.Right, my + 7), 3, 3);
            // Merges the two crossing strips into one outline, so shadow and shading follow a
            // single cross and not two overlapping bars.
            using var union = bars.Simplify();
            Shade.SoftShadow(c, union, 3, 5, 4, 0.35f);
            Shade.Volume(c, union, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 3, HighlightAlpha = 0.1f });
        }
        // Glass sheen.
        using (var sheen = Brush.Stroke(Palette.LightHot.Alpha(0.16f), 10))
        {
            c.DrawLine(glass.Left + 30, glass.Top + 60, glass.Left + 80, glass.Top + 10, sheen);
            c.DrawLine(mx + 30, my + 70, mx + 90, my + 12, sheen);
        }
        // Sill.
        using (var sill = Shapes.HandRect(new SKRect(w.Left - 30, w.Bottom - 2, w.Right + 30, w.Bottom + 24), 6, 1f, 41))
            Shade.Volume(c, sill, Palette.Cream.Darker(0.05f), Shade.Style.Default with { ShadowBlur = 8, ShadowAlpha = 0.5f });
    }

    /// <summary>
    /// Everything here is clipped to the glass, so shapes may run past its edges. Night and dawn
    /// share the clouds and branch and differ in colours, seed and lights.
    /// </summary>
    private static void Sky(SKCanvas c, SKRect glass, SKPath glassPath, bool dawn)
    {
        c.Save();
        c.ClipPath(glassPath, antialias: true);
        SKColor top = dawn ? Palette.Lavender.Mix(Palette.Dawn, 0.3f) : Palette.Night;
        SKColor bottom = dawn ? Palette.Dawn.Lighter(0.2f) : Palette.Violet;
        using (var sky = Brush.Linear(new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom), top, bottom))
            c.DrawRect(glass, sky);
        // One generator feeds stars, clouds and leaves in turn. At night the 46 stars take three
        // numbers each, so changing their count also moves every cloud and leaf.
        var rng = new Rng(dawn ? 52 : 51);
        if (!dawn)
        {
            for (int i = 0; i < 46; i++)
            {
                // Small stars stop 60 above the bottom edge, leaving the lowest strip to the
                // clouds and branch.
                float x = rng.Range(glass.Left, glass.Right), y = rng.Range(glass.Top, glass.Bottom - 60);
                float r = rng.Range(0.8f, 2.2f);
                Shade.Glow(c, x, y, r * 4, Palette.Star, 0.5f);
                using var dot = Brush.Fill(Palette.Star);
                c.DrawCircle(x, y, r, dot);
            }
            foreach (var (x, y, s) in new[] { (glass.Left + 60f, glass.Top + 50f, 9f), (glass.Right - 40f, glass.Top + 150f, 7f), (glass.Left + 120f, glass.Top + 190f, 6f) })
            {
                Shade.Glow(c, x, y, s * 3, Palette.Star, 0.6f);
                using var star = Shapes.Star(x, y, s, s * 0.45f);
                using var p = Brush.Fill(Palette.Star);
                c.DrawPath(star, p);
            }
            // The moon: a big soft crescent, upper right.
            float mx = glass.Right - 85, my = glass.Top + 70;
            Shade.Glow(c, mx, my, 120, Palette.Moon, 0.35f);
            using var disc = Shapes.Ellipse(mx, my, 40, 40);
            // The bite is 36 in radius and about 23.3 up and left of the disc's centre, so it
            // swallows that side and leaves a crescent about 27 thick at the lower right.
            using var bite = Shapes.Ellipse(mx - 20, my - 12, 36, 36);
            using var moon = disc.Op(bite, SKPathOp.Difference);
            Shade.Volume(c, moon, Palette.Moon, Shade.Style.Unlined with { InnerDepth = 6, Grain = 0.12f });
        }
        else
        {
            // The glow is centred 20 below the glass, so the clip leaves only its upper part, like
            // light from a sun not yet risen.
            Shade.Glow(c, glass.MidX, glass.Bottom + 20, 260, Palette.LightWarm, 0.9f);
        }
        // Soft clouds across the lower sky.
        SKColor cloud = dawn ? Palette.Dawn.Lighter(0.4f) : Palette.Lavender.Mix(Palette.Violet, 0.45f);
        for (int i = 0; i < 4; i++)
        {
            // Steps of 90 are fixed and do not scale with the glass: the centres fall between 20
            // and 330 from its left edge. A much wider window would need more clouds.
            float cx = glass.Left + 40 + i * 90 + rng.Range(-20, 20), cy = glass.Bottom - 70 + rng.Range(-30, 20);
            using var puff = Shapes.Blob(cx, cy, rng.Range(60, 90), rng.Range(18, 26), 0.18f, 60 + i, 14);
            using var p = Brush.Soft(cloud.Alpha(0.7f), 3);
            c.DrawPath(puff, p);
        }
        // A branch of the garden tree crossing the lower-left corner.
        SKColor bark = dawn ? Palette.Violet.Darker(0.2f) : Palette.Night.Darker(0.3f);
        // The thick end starts 10 outside the glass, so the clip hides where the branch begins.
        using (var branch = Shapes.Taper([new(glass.Left - 10, glass.Bottom - 40), new(glass.Left + 70, glass.Bottom - 80),
                   new(glass.Left + 150, glass.Bottom - 95), new(glass.Left + 210, glass.Bottom - 130)], 18, 4))
        using (var bp = Brush.Fill(bark))
        {
            c.DrawPath(branch, bp);
            for (int i = 0; i < 9; i++)
            {
                // Leaves follow the branch's climb: before jitter they go from 40 across and 70 up
                // to 200 across and 118 up, measured from the lower-left corner.
                float lx = glass.Left + 40 + i * 20 + rng.Range(-6, 6), ly = glass.Bottom - 70 - i * 6 + rng.Range(-18, 18);
                using var leaf = Shapes.Blob(lx, ly, 11, 6, 0.1f, 70 + i, 8, rng.Range(-1f, 1f));
                c.DrawPath(leaf, bp);
            }
        }
        // Without this, the frame, bars and sill drawn next would be clipped to the glass as well.
        c.Restore();
    }

    /// <summary>Teal curtains gathered at the sides with a ribbon, hung from a wooden rod.</summary>
    public static void Curtains(SKCanvas c, SKRect w)
    {
        // The two calls mirror each other about the window; the differing seeds keep the polka
        // dots from repeating.
        Curtain(c, w.Left - 50, w.Left + 40, w.Top - 30, w.Bottom + 70, left: true, 81);
        Curtain(c, w.Right - 40, w.Right + 50, w.Top - 30, w.Bottom + 70, left: false, 82);
        using var rod = Shapes.HandRect(new SKRect(w.Left - 80, w.Top - 44, w.Right + 80, w.Top - 32), 6, 0.6f, 83);
        Shade.Volume(c, rod, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 3 });
        // Knobs are centred 84 out, at the rod's mid-height, with a radius of 12. They overlap the
        // rod, which ends 80 out, and hide its ends.
        foreach (float x in new[] { w.Left - 84, w.Right + 84 })
        {
            using var knob = Shapes.Ellipse(x, w.Top - 38, 12, 12);
            Shade.Volume(c, knob, Palette.Wood, Shade.Style.Default with { InnerDepth = 4 });
        }
    }

    /// <summary>
    /// The left flag mirrors the shape: outer is the edge at the wall, inner the one towards the
    /// glass. For a left curtain with x0 50 and x1 140, inner is 180 and pinch 84, so the cloth is
    /// 130 wide at the rod, 34 at the tie and 120 at the hem.
    /// </summary>
    private static void Curtain(SKCanvas c, float x0, float x1, float top, float bottom, bool left, int seed)
    {
        // The curtain is wide at the rod, pinched at the tie, flaring out below.
        float tieY = top + (bottom - top) * 0.62f;
        float inner = left ? x1 + 40 : x0 - 40;
        float outer = left ? x0 : x1;
        float pinch = left ? x0 + 34 : x1 - 34;
        // The points go round the outline in order: along the rod, down the inner edge to the tie,
        // out to the hem and back. The outer edge has no point at the tie, so only the inner side
        // is gathered.
        var pts = new List<SKPoint>
        {
            new(outer, top), new(inner, top), new((inner + pinch) / 2 + (left ? 10 : -10), top + (tieY - top) * 0.5f),
            new(pinch, tieY), new(left ? inner - 10 : inner + 10, bottom), new(outer, bottom + 6),
        };
        using var shape = Shapes.Smooth(pts, true, 0.7f);
        Shade.Volume(c, shape, Palette.Teal, Shade.Style.Default with { ShadowBlur = 10, ShadowAlpha = 0.45f, InnerDepth = 12 });
        // Folds: soft dark and light vertical strokes.
        c.Save();
        // Keeps folds and dots within the cloth; the dots below are scattered over its full
        // bounding width and rely on this.
        c.ClipPath(shape, antialias: true);
        for (int i = 0; i < 4; i++)
        {
            // Gives fractions from about 0.16 to 0.82 of the width, which keeps the folds off both
            // edges.
            float f = (i + 0.7f) / 4.5f;
            // The same fraction is used at rod, tie and hem, so the folds crowd together at the
            // tie and spread again. In the example above the first fold runs through x 70, 55 and
            // 69.
            float xt = outer + (inner - outer) * f, xm = outer + (pinch - outer) * f, xb = outer + ((left ? inner - 10 : inner + 10) - outer) * f;
            using var fold = Shapes.Smooth([new(xt, top), new(xm, tieY), new(xb, bottom)], closed: false);
            using (var dark = Brush.Stroke(Palette.Teal.Darker(0.45f).Alpha(0.45f), 7f))
            {
                dark.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                c.DrawPath(fold, dark);
            }
            c.Save();
            // Moves the light stroke 9 towards the outer edge, so it lies beside the dark one. The
            // inner save and restore undo the shift but keep the clip.
            c.Translate(left ? -9 : 9, 0);
            using (var light = Brush.Stroke(Palette.Teal.Lighter(0.4f).Alpha(0.35f), 5f))
            {
                light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                c.DrawPath(fold, light);
            }
            c.Restore();
        }
        // Polka dots.
        var rng = new Rng(seed);
        using (var dot = Brush.Fill(Palette.Cream.Alpha(0.5f)))
            for (int i = 0; i < 40; i++)
                c.DrawCircle(rng.Range(Math.Min(outer, inner), Math.Max(outer, inner)), rng.Range(top, bottom), 3.2f, dot);
        c.Restore();
        // Drawn once the clip is gone, which would otherwise cut off the outer half of the line.
        Outline.Draw(c, shape);
        // The ribbon tie with a bow.
        float bx = pinch + (left ? 8 : -8);
        // Band first, then the two loops, then the knot, so each piece covers the joins of those
        // beneath it.
        using var band = Shapes.Blob(bx, tieY, 34, 9, 0.05f, seed + 5, 10);
        Shade.Volume(c, band, Palette.Mustard, Shade.Style.Default with { InnerDepth = 4 });
        using var bow1 = Shapes.Blob(bx - 16, tieY - 4, 14, 10, 0.1f, seed + 6, 8, -0.4f);
        using var bow2 = Shapes.Blob(bx + 16, tieY - 4, 14, 10, 0.1f, seed + 7, 8, 0.4f);
        Shade.Volume(c, bow1, Palette.Mustard, Shade.Style.NoShadow with { InnerDepth = 4 });
        Shade.Volume(c, bow2, Palette.Mustard, Shade.Style.NoShadow with { InnerDepth = 4 });
        using var knot = Shapes.Ellipse(bx, tieY - 3, 6, 6);
        Shade.Volume(c, knot, Palette.MustardDark, Shade.Style.NoShadow with { InnerDepth = 2 });
    }
}
