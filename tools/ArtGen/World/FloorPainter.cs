/*
 * Paints the bedroom floor and the rug, and supplies the heart shape that other painters borrow.
 * Paint lays the boards as a fan whose seams all point to Vanish: it steps along the floor line
 * and lets XAtBottom find where each seam meets the lower edge. Rug stacks flattened ovals from
 * the outside in, each covering the middle of the one before, and sets hearts between them.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>Honey floorboards in gentle perspective towards a point above the bed, and the round rose rug.</summary>
public static class FloorPainter
{
    private static readonly SKPoint Vanish = new(960, 260);

    /// <summary>
    /// Follows the ray from Vanish through a point on the floor line to the bottom edge. The
    /// stretch is the same for every x: if it were 2, x = 1060 would land at 1160, while 960 stays
    /// put. The floor line must lie below Vanish, or the stretch turns infinite or negative.
    /// </summary>
    private static float XAtBottom(float xAtLine) =>
        Vanish.X + (xAtLine - Vanish.X) * (Places.Height - Vanish.Y) / (Places.FloorLine - Vanish.Y);

    public static void Paint(SKCanvas c)
    {
        var floor = new SKRect(0, Places.FloorLine, Places.Width, Places.Height);
        using (var paint = Brush.Linear(new SKPoint(0, Places.FloorLine), new SKPoint(0, Places.Height),
                   Palette.WoodDark.Mix(Palette.Wood, 0.4f), Palette.Wood.Lighter(0.05f)))
            c.DrawRect(floor, paint);

        // Each board takes its draws from this one generator in a fixed order: light or dark, how
        // much, then the joint. Changing the board width or the order of draws changes the look of
        // the boards that follow.
        var rng = new Rng(21);
        const float boardAtLine = 58f;
        for (float x = -900; x < Places.Width + 900; x += boardAtLine)
        {
            float x2 = x + boardAtLine;
            // The path is disposed by hand at the end of the pass, so a continue or return added
            // before that has to release it too.
            var quad = Shapes.Polygon(new SKPoint(x, Places.FloorLine), new SKPoint(x2, Places.FloorLine),
                new SKPoint(XAtBottom(x2), Places.Height), new SKPoint(XAtBottom(x), Places.Height));
            SKColor tone = Palette.Wood.Mix(rng.Chance(0.5f) ? Palette.WoodLight : Palette.WoodDark, rng.Range(0f, 0.35f));
            using (var p = Brush.Linear(new SKPoint(0, Places.FloorLine), new SKPoint(0, Places.Height), tone.Darker(0.25f), tone))
                c.DrawPath(quad, p);
            Texture.WoodGrain(c, quad, Palette.WoodDark.Darker(0.3f), (int)(x + 1000), 7f);
            // Board joints across, staggered.
            float jy = Places.FloorLine + rng.Range(40, 300);
            // t is how far down the floor the joint lies, from 0 at the floor line to 1 at the
            // bottom. Moving along both seams by that share gives the joint's ends, so it stops
            // exactly at the board's edges.
            float t = (jy - Places.FloorLine) / (Places.Height - Places.FloorLine);
            float a = x + (XAtBottom(x) - x) * t, b = x2 + (XAtBottom(x2) - x2) * t;
            using (var joint = Brush.Stroke(Palette.Ink.Alpha(0.35f), 1.6f))
                c.DrawLine(a, jy, b, jy, joint);
            using (var seam = Brush.Stroke(Palette.Ink.Alpha(0.45f), 2f))
                c.DrawLine(x, Places.FloorLine, XAtBottom(x), Places.Height, seam);
            quad.Dispose();
        }
        Texture.Grain(c, floor, 0.09f, 22);
        // The far floor is a little dimmer, and the skirting casts a soft line.
        using (var dim = Brush.Linear(new SKPoint(0, Places.FloorLine), new SKPoint(0, Places.FloorLine + 120),
                   Palette.Ink.Alpha(0.35f), Palette.Ink.Alpha(0)))
            c.DrawRect(new SKRect(0, Places.FloorLine, Places.Width, Places.FloorLine + 120), dim);
    }

    /// <summary>An oval rug in perspective: rose with a cream border, a ring of little hearts and a soft fringe.</summary>
    public static void Rug(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        using var outer = Shapes.Blob(cx, cy, rx, ry, 0.015f, 31, 24);
        Shade.SoftShadow(c, outer, 0, 6, 8, 0.45f);
        // Fringe.
        using (var fringe = Brush.Stroke(Palette.Cream.Darker(0.15f), 2.2f))
            for (int i = 0; i < 120; i++)
            {
                // One thread every 3 degrees. They are painted before the rug, which hides their
                // roots, and reach out 14 px sideways but only 6 px up and down to fit the
                // flattened view.
                float a = MathF.Tau * i / 120;
                float x = cx + MathF.Cos(a) * rx, y = cy + MathF.Sin(a) * ry;
                c.DrawLine(x, y, cx + MathF.Cos(a) * (rx + 14), cy + MathF.Sin(a) * (ry + 6), fringe);
            }
        Shade.Volume(c, outer, Palette.Cream.Darker(0.05f), Shade.Style.NoShadow with { InnerDepth = 5, Grain = 0.14f });
        using var mid = Shapes.Blob(cx, cy, rx * 0.9f, ry * 0.86f, 0.01f, 32, 24);
        Shade.Volume(c, mid, Palette.Rose, Shade.Style.Unlined with { Grain = 0.16f, InnerDepth = 7 });
        using var inner = Shapes.Blob(cx, cy, rx * 0.62f, ry * 0.58f, 0.01f, 33, 24);
        using (var ring = Brush.Stroke(Palette.RoseLight, 5f))
        {
            c.DrawPath(inner, ring);
        }
        using var core = Shapes.Blob(cx, cy, rx * 0.34f, ry * 0.3f, 0.02f, 34, 18);
        Shade.Volume(c, core, Palette.Mustard, Shade.Style.Unlined with { Grain = 0.16f, InnerDepth = 5 });
        // A ring of hearts between the bands.
        for (int i = 0; i < 14; i++)
        {
            // 0.76 and 0.72 are halfway between the inner oval (0.62 and 0.58) and the edge of the
            // rose band (0.9 and 0.86), so the hearts ride in the middle of the band.
            float a = MathF.Tau * i / 14 + 0.1f;
            float x = cx + MathF.Cos(a) * rx * 0.76f, y = cy + MathF.Sin(a) * ry * 0.72f;
            using var heart = Heart(x, y, 13f, 0.55f);
            using var p = Brush.Fill(Palette.Cream.Alpha(0.85f));
            c.DrawPath(heart, p);
        }
        // Woven texture: fine concentric stitches.
        using (var stitch = Brush.Stroke(Palette.Ink.Alpha(0.1f), 1.2f))
            for (float k = 0.15f; k < 0.9f; k += 0.07f)
                c.DrawOval(new SKPoint(cx, cy), new SKSize(rx * k, ry * k), stitch);
        Outline.Draw(c, outer);
    }

    /// <summary>A little heart, squashed vertically by <paramref name="squash"/> (for perspective).</summary>
    public static SKPath Heart(float x, float y, float size, float squash = 1f)
    {
        // Runs from the lower tip up one side to the notch and down the other, with mirrored
        // control points. Only heights are squashed: size 13 at 0.55 gives h = 7.15, so the tip is
        // 6.4 px below y and the width is unchanged. The caller owns the path and disposes it.
        var p = new SKPath();
        float s = size, h = size * squash;
        p.MoveTo(x, y + h * 0.9f);
        p.CubicTo(x - s * 1.3f, y + h * 0.1f, x - s * 0.9f, y - h * 1.0f, x, y - h * 0.35f);
        p.CubicTo(x + s * 0.9f, y - h * 1.0f, x + s * 1.3f, y + h * 0.1f, x, y + h * 0.9f);
        p.Close();
        return p;
    }
}
