/*
 * Draws crayon pictures on a Skia canvas, placing the points of each as fractions of one size
 * around an (x, y) anchor, so a picture scales together apart from its clamped line widths. The
 * methods build paths, hand them to UiKit or Texture for the crayon look, and take their stroke
 * width from W. Painting runs back to front, so the order of calls inside a method decides what
 * covers what. Face is the shared piece: Sun, Girl and Adult call it, and so do the stickers in
 * EndingArt. The class holds no state of its own; callers pass a seed, and most strokes add a
 * small offset to it.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Tilda's crayon doodles, from happy (sun, flower, heart, star, rainbow) to anxious (storm cloud,
/// rain, tangled scribble, watching eyes, a shadow with teeth-less grin, a spiral). Each is drawn
/// around a centre at a size (roughly its radius), in crayon, on whatever is beneath.
/// </summary>
public static class Doodles
{
    /// <summary>
    /// Stroke width is 7% of the size, held between 3.5 and 9: size 60 gives 4.2, sizes under 50
    /// stay at 3.5, and sizes above about 129 stay at 9. Callers scale the result afterwards, so a
    /// final stroke can still fall outside that range.
    /// </summary>
    private static float W(float size) => Math.Clamp(size * 0.07f, 3.5f, 9f);

    /// <summary>
    /// The disc takes 45% of the size and the rays the rest. A ray starts at 1.2 disc radii, which
    /// is 0.54 of the size, leaving a gap of 0.09 of the size between rim and ray.
    /// </summary>
    public static void Sun(SKCanvas c, float x, float y, float size, int seed, bool sad = false)
    {
        float r = size * 0.45f;
        using var disc = Shapes.Wobbly(Shapes.Ellipse(x, y, r, r), 2, seed, 12);
        UiKit.CrayonShape(c, disc, Palette.CrayonYellow, Palette.CrayonOrange, seed, W(size));
        var rng = new Rng(seed);
        for (int i = 0; i < 10; i++)
        {
            // Rays sit 36 degrees apart and move by at most 0.1 radian, about 6 degrees, either
            // way, so neighbours keep at least 24 degrees between them and cannot cross.
            float a = MathF.Tau * i / 10 + rng.Range(-0.1f, 0.1f);
            // The angle is drawn from rng before the length. Adding or reordering draws here
            // changes the look of the sun for an existing seed.
            float r0 = r * 1.2f, r1 = size * rng.Range(0.85f, 1f);
            UiKit.Crayon(c, Palette.CrayonOrange, W(size) * 0.9f, seed + i, new(x + MathF.Cos(a) * r0, y + MathF.Sin(a) * r0), new(x + MathF.Cos(a) * r1, y + MathF.Sin(a) * r1));
        }
        // Drawn last and with the disc's radius, not the full size, so the features land on top of
        // the yellow disc and inside it.
        Face(c, x, y, r, seed, sad);
    }

    /// <summary>A simple crayon face: two dots and a smile (or a frown).</summary>
    public static void Face(SKCanvas c, float x, float y, float r, int seed, bool sad = false)
    {
        using var ink = Brush.Fill(Palette.Graphite.Alpha(0.9f));
        // The floor of 2.5 keeps the eyes visible on small heads; it takes over once r drops below
        // about 28.
        c.DrawCircle(x - r * 0.33f, y - r * 0.15f, Math.Max(2.5f, r * 0.09f), ink);
        c.DrawCircle(x + r * 0.33f, y - r * 0.15f, Math.Max(2.5f, r * 0.09f), ink);
        // Canvas y grows downward, so d = 1 pushes the middle of the mouth below its corners for a
        // smile, and -1 lifts it for a frown. With y = 0 and r = 40 the corners are at 12 and the
        // middle at 20.8 or 3.2.
        float my = y + r * 0.3f, d = sad ? -1 : 1;
        UiKit.Crayon(c, Palette.Graphite, Math.Max(2.5f, r * 0.08f), seed + 99, new(x - r * 0.35f, my), new(x, my + d * r * 0.22f), new(x + r * 0.35f, my));
    }

    /// <summary>
    /// The anchor is the middle of the blossom, not of the whole drawing: the stem hangs a full
    /// size below it while the petals reach only about 0.4 of the size above. Leave room underneath
    /// when placing one.
    /// </summary>
    public static void Flower(SKCanvas c, float x, float y, float size, int seed, SKColor? petals = null)
    {
        var col = petals ?? Palette.RoseLight;
        // The stem starts at the blossom's centre and is painted first, so the petals and the
        // yellow middle hide its upper end.
        UiKit.Crayon(c, Palette.CrayonGreen, W(size), seed, new(x, y), new(x - size * 0.06f, y + size * 0.5f), new(x + size * 0.02f, y + size));
        using (var leaf = Shapes.Smooth([new(x - size * 0.03f, y + size * 0.62f), new(x - size * 0.3f, y + size * 0.5f), new(x - size * 0.34f, y + size * 0.68f)], true, 0.9f))
            UiKit.CrayonShape(c, leaf, Palette.CrayonGreen, null, seed + 1, W(size) * 0.7f);
        for (int i = 0; i < 6; i++)
        {
            // Six petals 60 degrees apart have centres 0.26 of the size from each other, less than
            // their 0.36 diameter, so they overlap into a closed ring.
            float a = MathF.Tau * i / 6;
            using var petal = Shapes.Ellipse(x + MathF.Cos(a) * size * 0.26f, y + MathF.Sin(a) * size * 0.26f, size * 0.18f, size * 0.18f);
            UiKit.CrayonShape(c, petal, col, col.Darker(0.25f), seed + 2 + i, W(size) * 0.7f);
        }
        // Petals stop 0.08 of the size short of the centre. This disc, with radius 0.15, covers
        // that hole and the petals' inner edges, so it has to follow the loop.
        using var mid = Shapes.Ellipse(x, y, size * 0.15f, size * 0.15f);
        UiKit.CrayonShape(c, mid, Palette.CrayonYellow, Palette.CrayonOrange, seed + 9, W(size) * 0.7f);
    }

    /// <summary>
    /// Size acts as a rough radius: the heart is asked for at 1.6 by 1.45 times it, so size 60
    /// gives about 96 by 87 before the wobble.
    /// </summary>
    public static void Heart(SKCanvas c, float x, float y, float size, int seed, SKColor? color = null)
    {
        var col = color ?? Palette.CrayonRed;
        using var h = Shapes.Wobbly(UiKit.Heart(x, y, size * 1.6f, size * 1.45f), 2, seed, 14);
        UiKit.CrayonShape(c, h, col.Lighter(0.15f), col, seed, W(size), -50);
    }

    public static void Star(SKCanvas c, float x, float y, float size, int seed, SKColor? color = null)
    {
        var col = color ?? Palette.CrayonYellow;
        // Sizes below 20 take the solid route and return early; 20 itself is already hatched. The
        // reward panel's rosette star, at 16, comes through here.
        if (size < 20)
        {
            // Too small for hatching: a solid waxy star with a thin crayon edge.
            using var small = Shapes.Star(x, y, size, size * 0.45f, 5, -MathF.PI / 2 + 0.15f);
            using var fill = Brush.Fill(col.Alpha(0.92f));
            c.DrawPath(small, fill);
            Texture.Grain(c, small, 0.12f, seed);
            Outline.Draw(c, small, 1.6f, col.Mix(Palette.CrayonOrange, 0.6f).Darker(0.2f));
            return;
        }
        // The 1.5 cap applies from size 37.5 upward. Below that the value shrinks with the star,
        // for instance to 0.8 at size 20, so a small star keeps its points.
        using var s = Shapes.Wobbly(UiKit.Star(x, y, size, -MathF.PI / 2 + 0.15f), Math.Min(1.5f, size * 0.04f), seed, Math.Max(3f, size * 0.18f));
        UiKit.CrayonShape(c, s, col, col.Mix(Palette.CrayonOrange, 0.6f), seed, Math.Min(W(size), size * 0.22f));
    }

    /// <summary>
    /// The crescent is one circle minus another shifted up and to the right. The shift is about
    /// 0.54 of the size, so the bite reaches 1.24 from the centre, past the 0.8 rim, and opens the
    /// shape instead of leaving a ring. The thick part, about 0.64, lies at the lower left.
    /// </summary>
    public static void Moon(SKCanvas c, float x, float y, float size, int seed)
    {
        using var m = new SKPath();
        m.AddCircle(x, y, size * 0.8f);
        using var bite = new SKPath();
        bite.AddCircle(x + size * 0.45f, y - size * 0.3f, size * 0.7f);
        using var crescent = m.Op(bite, SKPathOp.Difference);
        UiKit.CrayonShape(c, crescent, Palette.CrayonYellow, Palette.MustardDark, seed, W(size));
    }

    /// <summary>
    /// Here y is the line the arch stands on, and the whole drawing lies above it. List order sets
    /// the radius: red is outermost at the full size and purple innermost at 0.45.
    /// </summary>
    public static void Rainbow(SKCanvas c, float x, float y, float size, int seed)
    {
        SKColor[] bands = [Palette.CrayonRed, Palette.CrayonOrange, Palette.CrayonYellow, Palette.CrayonGreen, Palette.CrayonBlue, Palette.CrayonPurple];
        for (int i = 0; i < bands.Length; i++)
        {
            // Each band steps in by 0.11 of the size and is drawn 0.1 wide, which leaves a thin
            // sliver of background between colours. Change the two numbers together.
            float r = size * (1f - i * 0.11f);
            using var arc = new SKPath();
            // Skia angles run clockwise from the right, so starting at 180 and sweeping 180 goes
            // over the top from left to right.
            arc.AddArc(new SKRect(x - r, y - r, x + r, y + r), 180, 180);
            Texture.Crayon(c, arc, bands[i], size * 0.1f, seed + i);
        }
    }

    public static void Storm(SKCanvas c, float x, float y, float size, int seed)
    {
        using var cloud = UiKit.Cloud(new SKRect(x - size, y - size * 0.55f, x + size, y + size * 0.35f), seed, 7, 0.3f);
        UiKit.CrayonShape(c, cloud, Palette.Graphite, Palette.Ink, seed, W(size), -20, 0.8f);
        // The bolt begins at 0.3 of the size below y, while the cloud's box ends at 0.35. Painted
        // after the cloud, it seems to come out of its underside.
        UiKit.Crayon(c, Palette.CrayonYellow, W(size) * 1.1f, seed + 1,
            new(x + size * 0.05f, y + size * 0.3f), new(x - size * 0.15f, y + size * 0.62f), new(x + size * 0.12f, y + size * 0.62f), new(x - size * 0.1f, y + size));
        for (int i = 0; i < 4; i++)
        {
            float dx = x - size * 0.7f + i * size * 0.42f;
            // Drops fall at -0.7, -0.28, 0.14 and 0.56 of the size from x. The third would land on
            // the lightning bolt, so its slot stays empty.
            if (i == 2)
                continue;
            UiKit.Crayon(c, Palette.CrayonBlue, W(size) * 0.7f, seed + 5 + i, new(dx, y + size * 0.45f), new(dx - size * 0.08f, y + size * 0.75f));
        }
    }

    public static void Rain(SKCanvas c, float x, float y, float size, int seed)
    {
        using var cloud = UiKit.Cloud(new SKRect(x - size, y - size * 0.6f, x + size, y + size * 0.2f), seed, 7, 0.3f);
        UiKit.CrayonShape(c, cloud, Palette.CrayonBlue.Mix(Palette.Graphite, 0.5f), Palette.Graphite, seed, W(size), -20, 0.7f);
        var rng = new Rng(seed);
        for (int i = 0; i < 9; i++)
        {
            // Drops start at least 0.35 of the size down, under the cloud's box that ends at 0.2,
            // and finish no lower than y + size, since 0.8 plus the 0.2 length makes 1.
            float dx = x + rng.Range(-size * 0.9f, size * 0.9f), dy = y + size * rng.Range(0.35f, 0.8f);
            UiKit.Crayon(c, Palette.CrayonBlue, W(size) * 0.6f, seed + 3 + i, new(dx, dy), new(dx - size * 0.06f, dy + size * 0.2f));
        }
    }

    public static void Scribble(SKCanvas c, float x, float y, float size, int seed, SKColor? color = null)
    {
        using var s = UiKit.Scribble(x, y, size, size * 0.7f, 5, seed);
        Texture.Crayon(c, s, color ?? Palette.Graphite, W(size) * 1.1f, seed, 0.95f);
    }

    public static void Spiral(SKCanvas c, float x, float y, float size, int seed, SKColor? color = null)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i <= 40; i++)
        {
            // Angle and radius both grow evenly with t, giving 3.2 turns whose arms lie about 0.31
            // of the size apart. The loop includes 40 so that t reaches 1 and the curve ends at
            // the full size.
            float t = i / 40f, a = t * MathF.Tau * 3.2f, r = size * t;
            pts.Add(new SKPoint(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 0.9f));
        }
        // Left open on purpose: closing the curve would join its outer end back to the centre.
        using var p = Shapes.Smooth(pts, closed: false);
        Texture.Crayon(c, p, color ?? Palette.CrayonPurple.Darker(0.3f), W(size) * 0.8f, seed);
    }

    /// <summary>A pair of staring eyes in a scribbled-dark patch.</summary>
    public static void Eyes(SKCanvas c, float x, float y, float size, int seed)
    {
        using var patch = Shapes.Blob(x, y, size, size * 0.55f, 0.15f, seed, 10);
        UiKit.CrayonShape(c, patch, Palette.Ink, Palette.InkDeep, seed, W(size), 25, 0.85f);
        // s mirrors the left eye into the right one. Eye centres lie 0.2 of the size from the
        // middle and each eye is 0.17 wide on either side, so 0.06 remains between the inner
        // corners.
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Smooth([new(x + s * size * 0.2f - size * 0.17f, y), new(x + s * size * 0.2f, y - size * 0.12f), new(x + s * size * 0.2f + size * 0.17f, y), new(x + s * size * 0.2f, y + size * 0.08f)], true, 0.8f);
            UiKit.CrayonShape(c, eye, Palette.CrayonYellow, Palette.CrayonYellow, seed + 3, W(size) * 0.5f, 0, 0.95f);
            using var pupil = Brush.Fill(Palette.Ink);
            // The lids reach 0.12 above and 0.08 below y, so the pupil is raised by 0.02 to sit
            // halfway between them.
            c.DrawCircle(x + s * size * 0.2f, y - size * 0.02f, size * 0.045f, pupil);
        }
    }

    /// <summary>A crayon shadow monster: a dark blob with long arms and two yellow eyes.</summary>
    public static void Shadow(SKCanvas c, float x, float y, float size, int seed)
    {
        // Points run clockwise from the lower left. Along the bottom they alternate between 1 and
        // 0.8 of the size, which gives the hem three ragged tips.
        using var body = Shapes.Smooth([new(x - size * 0.5f, y + size), new(x - size * 0.55f, y), new(x - size * 0.3f, y - size * 0.7f), new(x, y - size * 0.85f),
            new(x + size * 0.3f, y - size * 0.7f), new(x + size * 0.55f, y), new(x + size * 0.5f, y + size), new(x + size * 0.25f, y + size * 0.8f),
            new(x, y + size), new(x - size * 0.25f, y + size * 0.8f)], true, 0.8f);
        UiKit.CrayonShape(c, body, Palette.Ink, Palette.InkDeep, seed, W(size), 30, 0.9f);
        // Arms start on the body's side and end 1.05 sizes out, so this doodle is a little wider
        // than its nominal radius.
        foreach (float s in new[] { -1f, 1f })
            UiKit.Crayon(c, Palette.InkDeep, W(size), seed + 2, new(x + s * size * 0.5f, y), new(x + s * size * 0.85f, y - size * 0.1f), new(x + s * size * 1.05f, y - size * 0.45f));
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(x + s * size * 0.18f, y - size * 0.35f, size * 0.1f, size * 0.07f);
            using var ep = Brush.Fill(Palette.CrayonYellow);
            c.DrawPath(eye, ep);
        }
    }

    /// <summary>A stick-figure Tilda (bob with two bunches) in crayon.</summary>
    public static void Girl(SKCanvas c, float x, float y, float size, int seed, bool sad = false, SKColor? dress = null)
    {
        float h = size;
        // Hair goes down before the face. Its ellipse is larger and centred 0.05h higher, so once
        // the face covers it a fringe of about 0.1h shows on top; both end at 0.42h above y, where
        // the dress begins.
        using var hair = Shapes.Ellipse(x, y - h * 0.62f, h * 0.22f, h * 0.2f);
        UiKit.CrayonShape(c, hair, Palette.Hair.Lighter(0.1f), Palette.Hair, seed, W(size) * 0.6f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var bunch = Shapes.Ellipse(x + s * h * 0.24f, y - h * 0.56f, h * 0.07f, h * 0.09f);
            UiKit.CrayonShape(c, bunch, Palette.Hair.Lighter(0.1f), Palette.Hair, seed + 1, W(size) * 0.5f);
        }
        using var face = Shapes.Ellipse(x, y - h * 0.57f, h * 0.15f, h * 0.15f);
        UiKit.CrayonShape(c, face, Palette.Skin, Palette.SkinShade.Darker(0.2f), seed + 2, W(size) * 0.5f);
        Face(c, x, y - h * 0.57f, h * 0.15f, seed + 3, sad);
        using var body = Shapes.Polygon(new(x, y - h * 0.42f), new(x + h * 0.2f, y + h * 0.1f), new(x - h * 0.2f, y + h * 0.1f));
        UiKit.CrayonShape(c, body, dress ?? Palette.Pyjama, (dress ?? Palette.Pyjama).Darker(0.3f), seed + 4, W(size) * 0.6f);
        // Legs begin at the dress hem, y + 0.1h, and end at y + 0.4h. With the hair's top at 0.82h
        // above y, the figure is about 1.22 sizes tall, mostly above its anchor.
        foreach (float s in new[] { -1f, 1f })
            UiKit.Crayon(c, Palette.SkinShade.Darker(0.15f), W(size) * 0.5f, seed + 5, new(x + s * h * 0.08f, y + h * 0.1f), new(x + s * h * 0.1f, y + h * 0.4f));
    }

    /// <summary>A stick-figure grown-up: long body, a skirt or trousers.</summary>
    public static void Adult(SKCanvas c, float x, float y, float size, int seed, SKColor clothes, SKColor hair, bool skirt, bool sad = false)
    {
        float h = size;
        using var head = Shapes.Ellipse(x, y - h * 0.78f, h * 0.11f, h * 0.12f);
        UiKit.CrayonShape(c, head, Palette.Skin, Palette.SkinShade.Darker(0.2f), seed, W(size) * 0.45f);
        // The skirt flag also picks the hair: a four-point stroke down both sides of the head, or
        // a short three-point cap over the top.
        if (skirt)
            UiKit.Crayon(c, hair, W(size) * 1.1f, seed + 1, new(x - h * 0.1f, y - h * 0.7f), new(x - h * 0.1f, y - h * 0.88f), new(x + h * 0.1f, y - h * 0.88f), new(x + h * 0.12f, y - h * 0.68f));
        else
            UiKit.Crayon(c, hair, W(size), seed + 1, new(x - h * 0.1f, y - h * 0.82f), new(x, y - h * 0.9f), new(x + h * 0.1f, y - h * 0.82f));
        Face(c, x, y - h * 0.77f, h * 0.11f, seed + 2, sad);
        // The skirt flares from 0.08h to 0.2h half-width and stops at 0.05h above y; the other
        // body narrows slightly and stops at 0.2h above.
        using var body = skirt
            ? Shapes.Polygon(new(x - h * 0.08f, y - h * 0.64f), new(x + h * 0.08f, y - h * 0.64f), new(x + h * 0.2f, y - h * 0.05f), new(x - h * 0.2f, y - h * 0.05f))
            : Shapes.Polygon(new(x - h * 0.11f, y - h * 0.64f), new(x + h * 0.11f, y - h * 0.64f), new(x + h * 0.1f, y - h * 0.2f), new(x - h * 0.1f, y - h * 0.2f));
        UiKit.CrayonShape(c, body, clothes, clothes.Darker(0.3f), seed + 3, W(size) * 0.55f);
        // Has to match the bottom edge of the body chosen above, or a gap opens between body and
        // legs. Bare legs come out 0.27h long, trousered ones 0.42h.
        float legTop = skirt ? -0.05f : -0.2f;
        foreach (float s in new[] { -1f, 1f })
            UiKit.Crayon(c, skirt ? Palette.SkinShade.Darker(0.15f) : clothes.Darker(0.35f), W(size) * 0.6f, seed + 4, new(x + s * h * 0.06f, y + h * legTop), new(x + s * h * 0.08f, y + h * 0.22f));
    }

    /// <summary>A crayon house: walls, roof, door, a window (lit or dark).</summary>
    public static void House(SKCanvas c, float x, float y, float size, int seed, bool lit = true)
    {
        using var walls = Shapes.Polygon(new(x - size * 0.6f, y - size * 0.2f), new(x + size * 0.6f, y - size * 0.2f), new(x + size * 0.6f, y + size * 0.6f), new(x - size * 0.6f, y + size * 0.6f));
        UiKit.CrayonShape(c, walls, Palette.CrayonYellow.Mix(Palette.Paper, 0.3f), Palette.CrayonOrange, seed, W(size));
        // The eaves dip 0.02 of the size below the top of the walls, covering that edge, and
        // overhang by 0.15 on each side.
        using var roof = Shapes.Polygon(new(x - size * 0.75f, y - size * 0.18f), new(x, y - size * 0.75f), new(x + size * 0.75f, y - size * 0.18f));
        UiKit.CrayonShape(c, roof, Palette.CrayonRed, Palette.CrayonRed.Darker(0.3f), seed + 1, W(size));
        using var door = Shapes.Polygon(new(x - size * 0.12f, y + size * 0.15f), new(x + size * 0.12f, y + size * 0.15f), new(x + size * 0.12f, y + size * 0.6f), new(x - size * 0.12f, y + size * 0.6f));
        UiKit.CrayonShape(c, door, Palette.Wood, Palette.WoodDark, seed + 2, W(size) * 0.7f);
        // The window stays between the door's edge at 0.12 and the wall's edge at 0.6 of the size.
        using var win = Shapes.Polygon(new(x + size * 0.25f, y - size * 0.05f), new(x + size * 0.48f, y - size * 0.05f), new(x + size * 0.48f, y + size * 0.18f), new(x + size * 0.25f, y + size * 0.18f));
        UiKit.CrayonShape(c, win, lit ? Palette.LightWarm : Palette.Graphite, Palette.CrayonBlue, seed + 3, W(size) * 0.6f);
    }
}
