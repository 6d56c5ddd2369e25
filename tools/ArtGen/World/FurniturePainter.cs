/*
 * Paints the room's furniture and wall fittings straight onto a canvas in room pixels; nothing
 * here makes a picture of its own. The methods keep no state between calls and share only the Wood
 * style and a few helpers. Nightstand and ToyChest carry fixed coordinates, while the others take
 * their place from the caller. Within a method later shapes cover earlier ones, so floor shadows
 * come first and knobs and ornaments follow the bodies they sit on. DoorFrame, ClockPlace and
 * CalendarPlace prepare spots that separately drawn pictures fill.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The bedroom's furniture in room pixels: the closet, nightstand with lamp, toy chest, shelf, door frame and the empty places.</summary>
public static class FurniturePainter
{
    /// <summary>
    /// A with expression copies this style and changes the copy, so an edit here reaches the
    /// closet, nightstand, toy chest and shelf wherever they don't set the value themselves.
    /// </summary>
    private static readonly Shade.Style Wood = Shade.Style.Default with { ShadowBlur = 10, ShadowAlpha = 0.5f, InnerDepth = 10 };

    /// <summary>
    /// r is the cabinet, not the limit of the drawing: the crown rises 16 px above it and juts 14
    /// px past each side, and the feet end 6 px below.
    /// </summary>
    public static void Closet(SKCanvas c, SKRect r)
    {
        using (var floorShadow = Brush.Soft(Palette.InkDeep.Alpha(0.5f), 14))
            c.DrawOval(new SKPoint(r.MidX + 10, r.Bottom + 4), new SKSize(r.Width * 0.58f, 16), floorShadow);
        using var body = Shapes.HandRect(new SKRect(r.Left, r.Top + 30, r.Right, r.Bottom - 14), 10, 1.2f, 111);
        Shade.Volume(c, body, Palette.Wood.Mix(Palette.Rose, 0.12f), Wood, 112);
        Texture.WoodGrain(c, body, Palette.WoodDark, 113, 10f, vertical: true);
        Outline.Draw(c, body);
        // Crown with a scalloped edge.
        using var crown = Shapes.Smooth([new(r.Left - 14, r.Top + 34), new(r.Left - 6, r.Top + 6), new(r.MidX, r.Top - 16),
            new(r.Right + 6, r.Top + 6), new(r.Right + 14, r.Top + 34)], true, 0.7f);
        Shade.Volume(c, crown, Palette.Wood.Lighter(0.08f), Wood with { InnerDepth = 6 }, 114);
        using (var star = Shapes.Star(r.MidX, r.Top + 12, 11, 5))
        using (var sp = Brush.Fill(Palette.Mustard))
            c.DrawPath(star, sp);
        // Two doors: the right one shut, the left one ajar, its gap a sliver of ink.
        float mid = r.MidX, top = r.Top + 48, bottom = r.Bottom - 90;
        // About 12 px of this ink stay visible, from mid - 8 to mid + 4, because the right door is
        // painted over the rest. The left door ends at mid - 10 and is 4 px longer at both ends,
        // which makes it seem to stand forward.
        using (var gap = Shapes.Polygon(new SKPoint(mid - 8, top), new SKPoint(mid + 6, top + 4), new SKPoint(mid + 6, bottom - 4), new SKPoint(mid - 8, bottom)))
        using (var ink = Brush.Fill(Palette.InkDeep))
            c.DrawPath(gap, ink);
        using var left = Shapes.HandRect(new SKRect(r.Left + 16, top - 4, mid - 10, bottom + 4), 8, 1f, 115);
        using var right = Shapes.HandRect(new SKRect(mid + 4, top, r.Right - 16, bottom), 8, 1f, 116);
        Shade.Volume(c, left, Palette.Wood.Mix(Palette.Rose, 0.1f).Lighter(0.08f), Wood with { ShadowBlur = 6, InnerDepth = 8 }, 117);
        Shade.Volume(c, right, Palette.Wood.Mix(Palette.Rose, 0.1f), Wood with { ShadowBlur = 6, InnerDepth = 8 }, 118);
        // Taking the bounds from the finished paths lets the panels follow the doors if those
        // change size.
        foreach (var d in new[] { left.Bounds, right.Bounds })
        {
            using var panel = Shapes.RoundRect(SKRect.Inflate(d, -18, -26), 10);
            Shade.InnerShade(c, panel, Palette.WoodDark.Darker(0.3f), 6, 5, 0.55f);
            Outline.Draw(c, panel, Outline.Fine, Outline.Color.WithAlpha(130));
        }
        foreach (float kx in new[] { mid - 24, mid + 20 })
        {
            using var knob = Shapes.Ellipse(kx, (top + bottom) / 2, 8, 8);
            Shade.Volume(c, knob, Palette.Mustard, Shade.Style.Default with { InnerDepth = 3 });
        }
        // Drawer at the bottom and little feet.
        using var drawer = Shapes.HandRect(new SKRect(r.Left + 16, bottom + 16, r.Right - 16, r.Bottom - 26), 8, 0.8f, 119);
        Shade.Volume(c, drawer, Palette.Wood.Mix(Palette.Rose, 0.1f), Wood with { ShadowBlur = 5, InnerDepth = 7 }, 120);
        using (var handle = Shapes.RoundRect(new SKRect(r.MidX - 26, bottom + 38, r.MidX + 26, bottom + 48), 5))
            Shade.Volume(c, handle, Palette.Mustard, Shade.Style.Default with { InnerDepth = 3 });
        foreach (float fx in new[] { r.Left + 20, r.Right - 20 })
        {
            // Each foot uses its own x as the seed, so the two get different seeds, and shifting
            // the closet alters their edges.
            using var foot = Shapes.HandRect(new SKRect(fx - 12, r.Bottom - 16, fx + 12, r.Bottom + 6), 5, 0.5f, (int)fx);
            Shade.Volume(c, foot, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 3 });
        }
        // A scarf caught in the left door.
        using var scarf = Shapes.Taper([new(mid - 10, top + 120), new(mid - 24, top + 170), new(mid - 14, top + 220), new(mid - 28, top + 262)], 16, 10);
        // Painted last so that the scarf lies over the door. Its first point, mid - 10, is the
        // edge of the left door and must move with it.
        Shade.Volume(c, scarf, Palette.Coral, Shade.Style.Default with { InnerDepth = 4 }, 121);
    }

    public static void Nightstand(SKCanvas c)
    {
        // The lamp and the glass further down are written in room pixels too, not relative to r:
        // the glass stands at y = 566, which is r.Top. Moving r alone would leave them behind.
        var r = new SKRect(548, 566, 676, 716);
        using (var floorShadow = Brush.Soft(Palette.InkDeep.Alpha(0.5f), 10))
            c.DrawOval(new SKPoint(r.MidX + 6, r.Bottom + 2), new SKSize(74, 10), floorShadow);
        using var top = Shapes.HandRect(new SKRect(r.Left - 8, r.Top, r.Right + 8, r.Top + 16), 5, 0.6f, 131);
        using var body = Shapes.HandRect(new SKRect(r.Left, r.Top + 12, r.Right, r.Bottom - 10), 6, 0.8f, 132);
        Shade.Volume(c, body, Palette.Cream.Mix(Palette.Lavender, 0.3f), Wood, 133);
        Shade.Volume(c, top, Palette.Cream.Mix(Palette.Lavender, 0.15f), Wood with { InnerDepth = 4 }, 134);
        for (int i = 0; i < 2; i++)
        {
            // Drawers are 50 px high and repeat every 58 px, so 8 px of body show between them;
            // their tops lie at 592 and 650. The knob's offset of 51 is the middle of 26 and 76.
            using var drawer = Shapes.HandRect(new SKRect(r.Left + 10, r.Top + 26 + i * 58, r.Right - 10, r.Top + 76 + i * 58), 6, 0.6f, 135 + i);
            Shade.Volume(c, drawer, Palette.Cream.Mix(Palette.Lavender, 0.22f), Shade.Style.NoShadow with { InnerDepth = 5 }, 137 + i);
            using var knob = Shapes.Ellipse(r.MidX, r.Top + 51 + i * 58, 6, 6);
            Shade.Volume(c, knob, Palette.Coral, Shade.Style.Default with { InnerDepth = 2 });
        }
        foreach (float fx in new[] { r.Left + 12, r.Right - 12 })
        {
            using var foot = Shapes.HandRect(new SKRect(fx - 7, r.Bottom - 12, fx + 7, r.Bottom + 4), 3, 0.4f, (int)fx);
            Shade.Volume(c, foot, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 2 });
        }
        // A little mushroom lamp (off) and a glass of water.
        using var stem = Shapes.HandRect(new SKRect(584, 520, 600, 568), 6, 0.4f, 139);
        Shade.Volume(c, stem, Palette.Cream, Shade.Style.Default with { InnerDepth = 4 });
        // Centred on x = 592 like the stem, and painted after it so that the lower edge, at 528,
        // hides the stem's top at 520.
        using var shade = Shapes.Smooth([new(552, 528), new(566, 494), new(592, 480), new(618, 494), new(632, 528)], true, 0.7f);
        Shade.Volume(c, shade, Palette.Coral.Lighter(0.1f), Shade.Style.Default with { InnerDepth = 8 }, 140);
        using (var dots = Brush.Fill(Palette.Cream.Alpha(0.8f)))
        {
            c.DrawCircle(578, 506, 5, dots);
            c.DrawCircle(604, 498, 4, dots);
            c.DrawCircle(614, 515, 3.5f, dots);
        }
        using var glass = Shapes.Polygon(new SKPoint(640, 532), new SKPoint(662, 532), new SKPoint(659, 566), new SKPoint(643, 566));
        using (var water = Brush.Linear(new SKPoint(0, 544), new SKPoint(0, 566), Palette.Pyjama.Alpha(0.5f), Palette.PyjamaDark.Alpha(0.7f)))
        {
            c.Save();
            // The glass narrows towards its foot, so the water is a plain rectangle, wider than
            // the glass, clipped to its shape. It starts at 544, 12 px below the rim.
            c.ClipPath(glass, antialias: true);
            c.DrawRect(new SKRect(630, 544, 670, 570), water);
            c.Restore();
        }
        using (var glassLine = Brush.Stroke(Palette.LightHot.Alpha(0.7f), Outline.Fine))
            c.DrawPath(glass, glassLine);
        Outline.Draw(c, glass, Outline.Fine);
    }

    public static void ToyChest(SKCanvas c)
    {
        var r = new SKRect(1248, 580, 1450, 726);
        using (var floorShadow = Brush.Soft(Palette.InkDeep.Alpha(0.5f), 12))
            c.DrawOval(new SKPoint(r.MidX + 8, r.Bottom), new SKSize(112, 12), floorShadow);
        using var body = Shapes.HandRect(new SKRect(r.Left, r.Top + 14, r.Right, r.Bottom - 6), 10, 1f, 141);
        Shade.Volume(c, body, Palette.Teal.Mix(Palette.Cream, 0.12f), Wood, 142);
        Texture.WoodGrain(c, body, Palette.Teal.Darker(0.5f), 143, 12f);
        // The lid overlaps the top of the body by 12 px, so it has to be painted second to hide
        // the join.
        using var lid = Shapes.HandRect(new SKRect(r.Left - 8, r.Top - 4, r.Right + 8, r.Top + 26), 10, 0.8f, 144);
        Shade.Volume(c, lid, Palette.Teal.Lighter(0.08f), Wood with { InnerDepth = 6 }, 145);
        // Painted letters-blocks on the front: a star, a heart, a moon.
        using (var star = Shapes.Star(r.Left + 48, r.MidY + 22, 22, 10))
            Shade.Volume(c, star, Palette.Mustard, Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine });
        using (var heart = FloorPainter.Heart(r.MidX, r.MidY + 22, 20))
            Shade.Volume(c, heart, Palette.Coral, Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine });
        // A crescent is one disc with another cut out. The centres must be further apart than the
        // difference of the radii, 20 - 16 = 4 px, or the cut would leave a ring; here they are
        // about 13 px apart, and the opening faces up and to the right.
        using (var disc = Shapes.Ellipse(r.Right - 48, r.MidY + 22, 20, 20))
        using (var bite = Shapes.Ellipse(r.Right - 38, r.MidY + 14, 16, 16))
        using (var moon = disc.Op(bite, SKPathOp.Difference))
            Shade.Volume(c, moon, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine });
    }

    public static void Shelf(SKCanvas c, SKRect r)
    {
        foreach (float bx in new[] { r.Left + 30, r.Right - 30 })
        {
            // The brackets hang 34 px below r. They start 6 px inside the board, which is painted
            // over them afterwards and hides the joint.
            using var bracket = Shapes.Smooth([new(bx - 6, r.Bottom - 2), new(bx + 6, r.Bottom - 2), new(bx + 6, r.Bottom + 34), new(bx - 2, r.Bottom + 30)], true, 0.5f);
            Shade.Volume(c, bracket, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 3 });
        }
        using var board = Shapes.HandRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom + 4), 4, 0.6f, 151);
        Shade.Volume(c, board, Palette.Wood, Wood with { ShadowBlur = 9, ShadowAlpha = 0.55f, InnerDepth = 6 }, 152);
        Texture.WoodGrain(c, board, Palette.WoodDark, 153, 5f);
    }

    /// <summary>The moulded frame around the doorway (the door itself is a separate picture).</summary>
    public static void DoorFrame(SKCanvas c, SKRect opening)
    {
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(opening.Left - 26, opening.Top - 28, opening.Right + 26, opening.Bottom + 2), 10, 10);
        frame.AddRect(opening);
        // Both outlines run the same way round, so the default winding rule would fill the doorway
        // as well. Even-odd leaves it open, and it has to be set before the shadow and shading use
        // the path.
        frame.FillType = SKPathFillType.EvenOdd;
        Shade.SoftShadow(c, frame, 5, 8, 9, 0.5f);
        Shade.Volume(c, frame, Palette.Cream.Darker(0.04f), Shade.Style.NoShadow with { InnerDepth = 7 }, 161);
        using var inner = Shapes.RoundRect(new SKRect(opening.Left - 12, opening.Top - 14, opening.Right + 12, opening.Bottom + 2), 6);
        Outline.Draw(c, inner, Outline.Fine, Outline.Color.WithAlpha(110));
        // The dark hall, in case the door is not drawn.
        using var dark = Brush.Fill(Palette.InkDeep);
        // Coming after the frame, this also covers whatever shadow the frame throws into the
        // opening.
        c.DrawRect(opening, dark);
    }

    /// <summary>A nail with a faint ring where the clock hangs.</summary>
    public static void ClockPlace(SKCanvas c, SKPoint p)
    {
        using (var ring = Brush.Soft(Palette.InkDeep.Alpha(0.3f), 10))
            c.DrawCircle(p.X + 6, p.Y + 10, 82, ring);
        // With p at the clock's centre, 86 px up puts the nail above the casing, whose radius is
        // 72, and between the two bells, so the clock's picture leaves it in view.
        Nail(c, p.X, p.Y - 86);
    }

    public static void CalendarPlace(SKCanvas c, SKRect r)
    {
        using (var shadow = Brush.Soft(Palette.InkDeep.Alpha(0.3f), 9))
            c.DrawRect(new SKRect(r.Left + 6, r.Top + 10, r.Right + 6, r.Bottom + 10), shadow);
        // The calendar's paper begins 6 px down its picture, so the nail sits on the paper's top
        // edge.
        Nail(c, r.MidX, r.Top + 6);
    }

    public static void Nail(SKCanvas c, float x, float y)
    {
        using var head = Shapes.Ellipse(x, y, 5, 5);
        Shade.Volume(c, head, Palette.Metal, Shade.Style.Default with { InnerDepth = 2, ShadowBlur = 2, LineWidth = Outline.Fine });
    }

    /// <summary>A little round braided mat on the floor where the comics are piled.</summary>
    public static void PileMat(SKCanvas c, SKPoint p)
    {
        using var mat = Shapes.Blob(p.X, p.Y, 122, 34, 0.02f, 171, 20);
        Shade.Volume(c, mat, Palette.Lavender, Shade.Style.Default with { InnerDepth = 6, Grain = 0.15f }, 172);
        using (var braid = Brush.Stroke(Palette.Cream.Alpha(0.4f), 2.5f))
        {
            braid.PathEffect = SKPathEffect.CreateDash([7, 5], 0);
            // The rings lie at 0.35, 0.55 and 0.75 of the mat's size. The half-axes 122 and 34 are
            // repeated from the blob above and must change with it.
            for (float k = 0.35f; k < 0.95f; k += 0.2f)
                c.DrawOval(p, new SKSize(122 * k, 34 * k), braid);
        }
    }

    /// <summary>One of Tilda's crayon drawings taped to the wall.</summary>
    public static void Drawing(SKCanvas c, SKRect r, float tilt, int seed, Action<SKCanvas, SKRect> doodle)
    {
        c.Save();
        c.RotateDegrees(tilt, r.MidX, r.MidY);
        using var paper = Shapes.HandRect(r, 2, 1f, seed);
        Shade.SoftShadow(c, paper, 3, 5, 5, 0.45f);
        using (var p = Brush.Fill(Palette.Paper))
            c.DrawPath(paper, p);
        Texture.PaperGrain(c, paper, seed, 0.8f);
        // The doodle draws in upright coordinates within r, and the rotation set above tilts it.
        // It is not clipped to the paper, and it must undo any Save of its own, or the Restore
        // calls below would take back the wrong state.
        doodle(c, r);
        Outline.Draw(c, paper, Outline.Fine, Outline.Color.WithAlpha(120));
        foreach (float tx in new[] { r.Left + 6, r.Right - 6 })
        {
            using var tape = Shapes.RoundRect(new SKRect(tx - 14, r.Top - 8, tx + 14, r.Top + 8), 2);
            using var tp = Brush.Fill(Palette.Cream.Alpha(0.65f));
            c.Save();
            // The tape turns about its own middle on top of the sheet's tilt: with a tilt of 5 the
            // left piece ends at -15 degrees and the right one at 25.
            c.RotateDegrees(tx < r.MidX ? -20 : 20, tx, r.Top);
            c.DrawPath(tape, tp);
            c.Restore();
        }
        c.Restore();
    }
}
