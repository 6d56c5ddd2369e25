/*
 * Draws the bed as separate layers at fixed room pixels, symmetrical about x = 960. The layers
 * overlap, so the caller must paint them from back to front: Frame, Headboard, Pillow, Quilt.
 * Quilt takes its outline from QuiltShape and uses it for the shadow, the fill, the clip and the
 * final line, while Patches fills the clipped area with a grid that widens towards the viewer. The
 * four corner points and TurnDownY tie the quilt, the patches and the sheet band together, so
 * moving one of them moves all three.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// Tilda's bed in room pixels: wooden headboard, pillow, patchwork quilt. The quilt is painted by
/// <see cref="Quilt"/> so that Tilda's body sprite can repaint the part over her lap exactly.
/// </summary>
public static class BedPainter
{
    /// <summary>
    /// The height where the quilt begins. The quilt's top edge, the patch grid, the sheet band and
    /// its scallops are all measured from it.
    /// </summary>
    public const float TurnDownY = 598f;
    /// <summary>
    /// The back edge is 508 px wide at y 520 and the front edge 660 px at y 812, both centred on x
    /// 960. That difference is the perspective Patches follows.
    /// </summary>
    private static readonly SKPoint BackLeft = new(706, 520), BackRight = new(1214, 520);
    private static readonly SKPoint FrontLeft = new(630, 812), FrontRight = new(1290, 812);

    public static void Headboard(SKCanvas c)
    {
        // Reaches down to y 640, well below the visible part; the pillow and quilt painted later
        // cover the foot of it.
        using var board = Shapes.Smooth([new(700, 640), new(700, 360), new(760, 312), new(880, 292), new(960, 270),
            new(1040, 292), new(1160, 312), new(1220, 360), new(1220, 640)], true, 0.8f);
        Shade.Volume(c, board, Palette.WoodLight.Mix(Palette.Wood, 0.4f), Shade.Style.Default with { ShadowBlur = 12, ShadowAlpha = 0.5f, InnerDepth = 14 }, 91);
        Texture.WoodGrain(c, board, Palette.WoodDark, 92, 11f, vertical: true);
        // Inset panel with a painted moon and stars.
        using var panel = Shapes.Smooth([new(740, 600), new(740, 380), new(800, 345), new(960, 318), new(1120, 345), new(1180, 380), new(1180, 600)], true, 0.8f);
        Shade.InnerShade(c, panel, Palette.WoodDark.Darker(0.3f), 8, 6, 0.6f);
        Outline.Draw(c, panel, Outline.Fine, Outline.Color.WithAlpha(140));
        using (var star = Shapes.Star(860, 372, 16, 7))
        using (var p = Brush.Fill(Palette.Mustard.Alpha(0.85f)))
        {
            c.DrawPath(star, p);
            using var star2 = Shapes.Star(1070, 360, 12, 5.5f);
            c.DrawPath(star2, p);
            using var star3 = Shapes.Star(1120, 400, 8, 3.5f);
            c.DrawPath(star3, p);
        }
        // Posts with round knobs.
        foreach (float x in new[] { 700f, 1220f })
        {
            // The post's x serves as its seed as well, so the left and right posts get different
            // hand-drawn edges.
            using var post = Shapes.HandRect(new SKRect(x - 16, 330, x + 16, 660), 8, 0.8f, (int)x);
            Shade.Volume(c, post, Palette.Wood, Shade.Style.Default with { InnerDepth = 8 }, (int)x);
            using var knob = Shapes.Blob(x, 322, 22, 20, 0.03f, (int)x + 1, 12);
            Shade.Volume(c, knob, Palette.Wood.Lighter(0.1f), Shade.Style.Default with { InnerDepth = 7 });
        }
    }

    public static void Pillow(SKCanvas c)
    {
        // The sheeted mattress top between the headboard and the quilt.
        using (var sheet = Shapes.Smooth([new(712, 520), new(960, 512), new(1208, 520), new(1218, 600), new(960, 596), new(702, 600)], true, 0.4f))
            Shade.Volume(c, sheet, Palette.Cream.Mix(Palette.Lavender, 0.25f), Shade.Style.Default with { InnerDepth = 10 }, 94);
        using var pillow = Shapes.Smooth([new(780, 478), new(870, 452), new(960, 460), new(1050, 450), new(1140, 476),
            new(1150, 540), new(1060, 566), new(960, 560), new(860, 568), new(772, 545)], true, 0.9f);
        Shade.Volume(c, pillow, Palette.Cream, Shade.Style.Default with { InnerDepth = 14, InnerAlpha = 0.5f }, 95);
        // The stripes run from y 440 to 580, longer than the pillow is high, and the clip trims
        // them to its shape. Steps of 26 from 790 give 14 stripes, the last at x 1128.
        c.Save();
        c.ClipPath(pillow, antialias: true);
        using (var stripe = Brush.Stroke(Palette.Lavender.Alpha(0.35f), 6))
            for (float x = 790; x < 1150; x += 26)
                c.DrawLine(x, 440, x - 12, 580, stripe);
        c.Restore();
        // Drawn after the clip is lifted, because a stroke straddles the edge and the clip would
        // cut away its outer half.
        Outline.Draw(c, pillow);
        Outline.Curve(c, Outline.Color.WithAlpha(120), Outline.Fine, new(810, 498), new(828, 510), new(820, 530));
        Outline.Curve(c, Outline.Color.WithAlpha(120), Outline.Fine, new(1118, 495), new(1102, 510), new(1110, 528));
    }

    /// <summary>The mattress edge and quilt, with the sheet turned down over it; in room pixels.</summary>
    public static SKPath QuiltShape() => Shapes.Smooth(
    [
        new(BackLeft.X - 14, TurnDownY - 6), new(820, TurnDownY - 12), new(960, TurnDownY - 18), new(1100, TurnDownY - 12),
        new(BackRight.X + 14, TurnDownY - 6), new(FrontRight.X, FrontRight.Y - 20), new(FrontRight.X + 6, FrontRight.Y + 70),
        new(1130, FrontRight.Y + 86), new(960, FrontRight.Y + 80), new(790, FrontRight.Y + 88), new(FrontLeft.X - 6, FrontLeft.Y + 70),
        new(FrontLeft.X, FrontLeft.Y - 20),
    ], true, 0.55f);

    public static void Quilt(SKCanvas c)
    {
        // QuiltShape builds a new path on each call and the caller owns it, hence the using.
        using var quilt = QuiltShape();
        // Comes before the clip, since the shadow has to spill past the quilt's edge.
        Shade.SoftShadow(c, quilt, 4, 14, 14, 0.55f);
        using (var baseFill = Brush.Fill(Palette.Mustard))
            c.DrawPath(quilt, baseFill);
        // The patch grid is wider than the quilt (about 671 against 692 at the top left), so the
        // clip gives it its curved edge. The mustard fill beneath shows wherever the patches leave
        // a gap.
        c.Save();
        c.ClipPath(quilt, antialias: true);
        Patches(c);
        // The front drop of the quilt is in shade.
        using (var drop = Brush.Linear(new SKPoint(0, FrontLeft.Y - 30), new SKPoint(0, FrontLeft.Y + 90),
                   Palette.Ink.Alpha(0f), Palette.Ink.Alpha(0.42f)))
            c.DrawRect(new SKRect(600, FrontLeft.Y - 30, 1320, FrontLeft.Y + 100), drop);
        // Marks the fold where the top of the quilt turns into the front drop, bowing from y 798
        // at the sides to 814 in the middle.
        Outline.Curve(c, Outline.Color.WithAlpha(160), Outline.Weight, new(FrontLeft.X - 4, FrontLeft.Y - 14), new(800, FrontLeft.Y - 2),
            new(960, FrontLeft.Y + 2), new(1120, FrontLeft.Y - 2), new(FrontRight.X + 4, FrontRight.Y - 14));
        // Soft lumps of legs under the quilt.
        foreach (float x in new[] { 900f, 1020f })
        {
            // One blob is painted twice: a light copy moved up and left, then a dark copy moved
            // down and right. The offset between them makes the leg look raised and lit from the
            // upper left.
            using var lump = Shapes.Blob(x, 700, 50, 90, 0.05f, (int)x, 12);
            using var hl = Brush.Soft(Palette.LightHot.Alpha(0.16f), 18);
            c.Save();
            c.Translate(-14, -10);
            c.DrawPath(lump, hl);
            c.Restore();
            using var sh = Brush.Soft(Palette.Ink.Alpha(0.18f), 16);
            c.Save();
            c.Translate(18, 10);
            c.DrawPath(lump, sh);
            c.Restore();
        }
        Shade.InnerShade(c, quilt, Palette.Ink, 14, 10, 0.4f);
        Texture.Grain(c, quilt, 0.14f, 97);
        c.Restore();
        // Turned-down sheet band along the top.
        using var sheet = Shapes.Smooth([new(BackLeft.X - 16, TurnDownY - 8), new(820, TurnDownY - 14), new(960, TurnDownY - 20),
            new(1100, TurnDownY - 14), new(BackRight.X + 16, TurnDownY - 8), new(BackRight.X + 18, TurnDownY + 22),
            new(1100, TurnDownY + 14), new(960, TurnDownY + 10), new(820, TurnDownY + 14), new(BackLeft.X - 18, TurnDownY + 22)], true, 0.6f);
        // Painted outside the clip because the band reaches about 2 px beyond the quilt's outline,
        // which lets it cover the quilt's top edge.
        Shade.Volume(c, sheet, Palette.Cream, Shade.Style.Default with { ShadowBlur = 5, InnerDepth = 6 }, 98);
        // Each arc is the lower half of an ellipse 22 px wide, and the step is also 22, so they
        // join into one trim of 24 scallops.
        using (var scallop = Brush.Stroke(Palette.Rose.Alpha(0.6f), 2.5f))
            for (float x = BackLeft.X; x < BackRight.X; x += 22)
                c.DrawArc(new SKRect(x, TurnDownY + 6 + Sag(x) , x + 22, TurnDownY + 22 + Sag(x)), 0, 180, false, scallop);
        Outline.Draw(c, quilt);
    }

    /// <summary>
    /// A parabola that lifts the scallops to follow the bowed sheet: -10 at x 960, about -0.5 at x
    /// 706, and 0 at 700 and 1220. Farther out it turns positive and would push them down.
    /// </summary>
    private static float Sag(float x) => -10f * (1 - MathF.Pow((x - 960) / 260f, 2));

    /// <summary>Patchwork squares laid out in the bed's perspective, with stitched seams.</summary>
    private static void Patches(SKCanvas c)
    {
        SKColor[] colours = [Palette.Mustard, Palette.Teal, Palette.Coral, Palette.Cream.Darker(0.05f), Palette.Mustard.Lighter(0.15f), Palette.Rose];
        const int cols = 6, rows = 5;
        // The fixed seed gives the same colours on each call, which a repaint of part of the quilt
        // depends on. One number is drawn per patch, row by row, so an extra draw would change the
        // patches after it.
        var rng = new Rng(99);
        for (int r = 0; r < rows; r++)
            for (int k = 0; k < cols; k++)
            {
                // Maps grid fractions to room pixels: u runs across and v runs down, from y 578 to
                // 902. P(0, 0) is about (671, 578) and P(1, 1) about (1333, 902), while u = 0.5
                // stays on x 960 in every row.
                SKPoint P(float u, float v)
                {
                    float y = TurnDownY - 20 + (FrontLeft.Y + 90 - (TurnDownY - 20)) * v;
                    // How far y lies from the back edge (0) to the front edge (1). Values over 1
                    // extend the side lines down over the front drop; the bottom row reaches 1.308
                    // and is held at 1.3.
                    float t = Math.Clamp((y - BackLeft.Y) / (FrontLeft.Y - BackLeft.Y), 0f, 1.3f);
                    float l = BackLeft.X + (FrontLeft.X - BackLeft.X) * t - 20, rr = BackRight.X + (FrontRight.X - BackRight.X) * t + 20;
                    return new SKPoint(l + (rr - l) * u, y);
                }
                // The casts matter: plain integer division would make most of these fractions 0.
                float u0 = (float)k / cols, u1 = (float)(k + 1) / cols, v0 = (float)r / rows, v1 = (float)(r + 1) / rows;
                using var quad = Shapes.Polygon(P(u0, v0), P(u1, v0), P(u1, v1), P(u0, v1));
                // Each row starts two colours further on, and the random nudge breaks up the
                // regular pattern. The remainder wraps the sum: row 1, column 5 gives 7 before the
                // nudge, which lands on index 1.
                SKColor col = colours[(k + r * 2 + rng.Int(0, 2)) % colours.Length];
                using (var p = Brush.Fill(col))
                    c.DrawPath(quad, p);
                // The remainder sorts the patches into diagonals: 0 gets a heart, 1 gets three
                // dots and 2 stays plain. Row 0 therefore reads heart, dots, plain, twice over.
                if ((k + r) % 3 == 0)
                {
                    var m = P((u0 + u1) / 2, (v0 + v1) / 2);
                    // Grows from 12 in the back row to 28 in the front one, matching the
                    // perspective; the dots grow with r in the same way.
                    using var heart = FloorPainter.Heart(m.X, m.Y, 12 + 4 * r, 0.7f);
                    using var hp = Brush.Fill(Palette.Cream.Alpha(0.55f));
                    c.DrawPath(heart, hp);
                }
                else if ((k + r) % 3 == 1)
                {
                    using var dots = Brush.Fill(Palette.Cream.Alpha(0.35f));
                    var m = P((u0 + u1) / 2, (v0 + v1) / 2);
                    for (int d = -1; d <= 1; d++)
                        c.DrawCircle(m.X + d * 18, m.Y + d * 6, 3 + r * 0.6f, dots);
                }
                // Follows the patch's own fill and motif so the stitching stays on top of them.
                // Neighbours share an edge, so inner seams are stroked by both.
                using var seam = Brush.Stroke(Palette.Ink.Alpha(0.35f), 1.5f);
                seam.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
                c.DrawPath(quad, seam);
            }
    }

    /// <summary>The dark wooden side rails and feet below the quilt, with the shadow on the floor.</summary>
    public static void Frame(SKCanvas c)
    {
        // The floor shadow goes first, then the feet, then the rail over the tops of the feet. The
        // quilt, painted later, hides most of the rail and leaves its lower edge showing.
        using (var floorShadow = Brush.Soft(Palette.InkDeep.Alpha(0.55f), 22))
            c.DrawOval(new SKPoint(960, 925), new SKSize(380, 34), floorShadow);
        foreach (float x in new[] { 650f, 1270f })
        {
            using var foot = Shapes.HandRect(new SKRect(x - 16, 870, x + 16, 940), 6, 0.6f, (int)x);
            Shade.Volume(c, foot, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 6 });
        }
        using var rail = Shapes.HandRect(new SKRect(636, 868, 1284, 904), 8, 1f, 101);
        Shade.Volume(c, rail, Palette.Wood, Shade.Style.Default with { InnerDepth = 8 }, 102);
        Texture.WoodGrain(c, rail, Palette.WoodDark, 103, 6f);
    }
}
