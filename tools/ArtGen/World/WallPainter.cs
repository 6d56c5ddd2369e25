/*
 * Paints the room's back wall in layers, each call covering what was drawn before it. Paint lays
 * down a vertical gradient, the stripes, the moons and stars between them, a grain over all of
 * these, and last the moulding with its shadow. Skirting is a separate call because its board
 * straddles the floor line and belongs on top of both wall and floor. Seeds are fixed, so the same
 * picture comes out on each run.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The back wall: periwinkle wallpaper with cream stripes and little moons and stars, crown moulding, skirting.</summary>
public static class WallPainter
{
    public static void Paint(SKCanvas c)
    {
        // The wall ends at the floor line, but the stripes run 10 further, so whatever lies below
        // the line has to be painted after this method.
        var wall = new SKRect(0, 0, Places.Width, Places.FloorLine);
        using (var paint = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, Places.FloorLine),
                   [Palette.WallDark, Palette.Wall, Palette.Wall.Lighter(0.06f)], [0f, 0.55f, 1f]))
            c.DrawRect(wall, paint);

        // Soft wide stripes.
        using (var stripe = Brush.Fill(Palette.WallPattern.Alpha(0.22f)))
            for (float x = 30; x < Places.Width; x += 120)
            {
                // The left edge seeds the wobble, so each stripe has its own uneven outline. The
                // overshoot of 10 keeps the wobbly top end off the canvas.
                using var band = Shapes.Wobbly(Shapes.RoundRect(new SKRect(x, -10, x + 44, Places.FloorLine + 10), 6), 1.5f, (int)x, 30f);
                c.DrawPath(band, stripe);
            }

        // Motif between the stripes: a tiny crescent and a star, alternating.
        var rng = new Rng(11);
        // Stripes cover x 30 to 74, 150 to 194 and so on, so 112 is the middle of the first gap
        // and the step of 120 must match theirs. Odd columns sit 48 lower, half of the 96 row
        // step.
        for (int col = 0; col < 17; col++)
            for (int row = 0; row < 7; row++)
            {
                float x = 112 + col * 120 + (row % 2) * 0f, y = 50 + row * 96 + (col % 2) * 48;
                // Drawn before the branch, so each cell uses exactly one random number whichever
                // motif it gets.
                float rot = rng.Range(-0.3f, 0.3f);
                if ((col + row) % 2 == 0)
                    Crescent(c, x, y, 11, rot);
                else
                    using (var star = Shapes.Star(x, y, 9, 4.2f, 5, -MathF.PI / 2 + rot))
                    using (var p = Brush.Fill(Palette.Cream.Alpha(0.38f)))
                        c.DrawPath(star, p);
            }
        // Comes after the motifs so the grain covers them too, and before the moulding, which
        // stays free of it.
        Texture.Grain(c, wall, 0.08f, 5);

        // Crown moulding along the top.
        using (var mould = Shapes.HandRect(new SKRect(-10, -10, Places.Width + 10, 22), 4, 1.2f, 3))
            Shade.Volume(c, mould, Palette.Cream.Darker(0.1f), Shade.Style.NoShadow with { InnerDepth = 4 });
        using (var under = Brush.Soft(Palette.InkDeep.Alpha(0.3f), 6))
            c.DrawRect(0, 22, Places.Width, 8, under);
    }

    private static void Crescent(SKCanvas c, float x, float y, float r, float rot)
    {
        using var outer = Shapes.Ellipse(x, y, r, r);
        // The circle cut away is smaller and sits up and to the right. With r 11 and rot 0 it has
        // radius 9.35 and is offset by 5.5 and -4.95, which leaves a crescent open to the upper
        // right.
        using var inner = Shapes.Ellipse(x + r * 0.5f * MathF.Cos(rot), y - r * 0.45f + r * 0.5f * MathF.Sin(rot), r * 0.85f, r * 0.85f);
        using var moon = outer.Op(inner, SKPathOp.Difference);
        using var p = Brush.Fill(Palette.Cream.Alpha(0.34f));
        c.DrawPath(moon, p);
    }

    public static void Skirting(SKCanvas c)
    {
        // Reaches from 28 above the floor line to 4 below it, hiding the seam between wall and
        // floor.
        using var board = Shapes.HandRect(new SKRect(-10, Places.FloorLine - 28, Places.Width + 10, Places.FloorLine + 4), 3, 1.2f, 8);
        Shade.Volume(c, board, Palette.Cream.Darker(0.08f), Shade.Style.NoShadow with { InnerDepth = 6 });
        Outline.Curve(c, Outline.Color.WithAlpha(90), Outline.Fine, new SKPoint(0, Places.FloorLine - 20), new SKPoint(Places.Width, Places.FloorLine - 20));
    }
}
