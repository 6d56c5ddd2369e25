/*
 * Paints Tilda in separate pictures, body, heads and arms with flashlight, that share one canvas
 * and so stack without offsets. Shapes are given in room pixels, and Room shifts them onto the
 * canvas. Directions drives the twelve poses: Unit turns an entry into a screen direction, HandAt
 * places the hand from it, and Head, Arm and Flashlight follow the same direction. LensWorld
 * reports where the drawn lens ends up, for the catalogue and the night preview. Poses are indexes
 * 0 to 11 throughout, and the tables must keep the same order.
 */
using System.Globalization;
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// Tilda sitting up in bed: body, heads (default, twelve looks, scream, yawn, look-around) and twelve
/// arm-and-flashlight poses, all on one canvas centred on her (world 0, 0) so they stack exactly.
/// The canvas is painted in room pixels shifted by <see cref="Origin"/>.
/// </summary>
public sealed class TildaArt : IArtSet
{
    /// <summary>
    /// With the centre at room pixel (960, 540), the canvas covers x 700 to 1220 and y 260 to 820;
    /// paint outside that is cut off.
    /// </summary>
    public const int W = 520, H = 560;
    private static readonly SKPoint Origin = new(960 - W / 2f, 540 - H / 2f);

    /// <summary>The flashlight's pivot (the beam's apex), in world units.</summary>
    public static readonly SKPoint Pivot = new(0.3f, 0.2f);
    /// <summary>
    /// Must stay below Pivot: static fields are set in the order they are written, and this one
    /// reads it.
    /// </summary>
    private static readonly SKPoint PivotPx = new(Places.Px(Pivot.X), Places.Py(Pivot.Y));

    /// <summary>
    /// Hair, face and fringe are all placed relative to this point, so moving it moves the whole
    /// head but not the neck or collar.
    /// </summary>
    private static readonly SKPoint HeadC = new(960, 412);
    /// <summary>
    /// Both lie 48 px from her middle line, x = 960. They do not rise with the scream body's
    /// shoulders.
    /// </summary>
    private static readonly SKPoint ShoulderL = new(912, 500), ShoulderR = new(1008, 500);

    /// <summary>The snapped beam directions of the twelve poses (x, y up), pose index order.</summary>
    public static readonly SKPoint[] Directions =
    [
        new(0.6f, 0.85f), new(1f, 0.4f), new(1f, 0f), new(0.8f, -0.4f), new(0.6f, -0.85f), new(0f, -1f),
        new(-0.6f, -0.85f), new(-0.8f, -0.4f), new(-1f, 0f), new(-1f, 0.4f), new(-0.6f, 0.85f), new(0f, 1f),
    ];

    /// <summary>How far from the pivot the hand holds the flashlight, per pose (px).</summary>
    private static readonly float[] Reach = [200, 150, 140, 140, 125, 105, 125, 140, 140, 150, 200, 0];

    /// <summary>
    /// Scales a direction to length 1 and flips y, as the table has y up and the canvas y down.
    /// Pose 1, (1, 0.4), has length 1.077 and becomes about (0.93, -0.37).
    /// </summary>
    private static SKPoint Unit(int pose)
    {
        var d = Directions[pose];
        float l = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        return new SKPoint(d.X / l, -d.Y / l); // screen y down
    }

    /// <summary>The hand's place in room pixels for a pose.</summary>
    private static SKPoint HandAt(int pose) => pose == 11
        ? new SKPoint(1040, 338)
        : new SKPoint(PivotPx.X + Unit(pose).X * Reach[pose], PivotPx.Y + Unit(pose).Y * Reach[pose]);

    /// <summary>
    /// Shared by LensWorld and Flashlight, which keeps the reported lens on the painted one.
    /// </summary>
    private const float LensFromHand = 46f;

    /// <summary>
    /// Goes from the hand a further 46 px along the pose's direction, then converts to world units.
    /// For pose 11 the hand is fixed at (1040, 338) and the direction is (0, -1), so the lens is at
    /// room pixel (1040, 292).
    /// </summary>
    public static SKPoint LensWorld(int pose)
    {
        var h = HandAt(pose);
        var u = Unit(pose);
        return new SKPoint(Places.Wx(h.X + u.X * LensFromHand), Places.Wy(h.Y + u.Y * LensFromHand));
    }

    /// <summary>
    /// These are the poses whose direction has a negative x. Straight down (5) and straight up (11)
    /// go to the right hand.
    /// </summary>
    private static bool LeftHand(int pose) => pose is >= 6 and <= 10;

    public void Paint(ArtOutput output)
    {
        output.Picture("tilda/body", W, H, c => Room(c, Body));
        output.Picture("tilda/body_scream", W, H, c => Room(c, BodyScream));
        output.Picture("tilda/head_default", W, H, c => Room(c, k => Head(k, 0, 0, Mood.Brave)));
        for (int i = 0; i < 12; i++)
        {
            // A copy for the lambdas, which would otherwise all share the loop's own variable.
            int pose = i;
            var u = Unit(pose);
            // Unit's y already points down the screen, as Head expects. Pose 5, the rest pose,
            // keeps the worried look of the default head.
            output.Picture($"tilda/head_{pose}", W, H, c => Room(c, k => Head(k, u.X, u.Y, pose == 5 ? Mood.Brave : Mood.Focused)));
            output.Picture($"tilda/arm_{pose}", W, H, c => Room(c, k => Arm(k, pose)));
        }
        output.Picture("tilda/head_scream", W, H, c => Room(c, k => Head(k, 0, 0, Mood.Scream)));
        // The look values are in screen terms, so -0.3 tips the features slightly upwards.
        output.Picture("tilda/head_yawn", W, H, c => Room(c, k => Head(k, 0, -0.3f, Mood.Yawn)));
        output.Picture("tilda/head_look", W, H, c => Room(c, k => Head(k, -0.9f, 0.1f, Mood.Look)));
        output.Picture("tilda/head_look_right", W, H, c => Room(c, k => Head(k, 0.9f, 0.1f, Mood.Look)));
        WriteCatalogue();
    }

    /// <summary>
    /// Describes the pictures that Paint makes. The names are written out a second time here, so a
    /// picture added or renamed there needs the same change here.
    /// </summary>
    private static void WriteCatalogue()
    {
        var cat = new Catalogue("TildaArt", "Tilda (tilda/)",
            $"Every Tilda picture is a {W}×{H} canvas centred on Tilda at (0, 0): put them all at the same point and they line up. " +
            "Draw order, back to front: the room's quilt → body → head_default → head_N (pose) → head_scream / head_yawn / head_look → arm_N. " +
            $"The flashlight's pivot (the beam's apex) is at ({Pivot.X.ToString(CultureInfo.InvariantCulture)}, {Pivot.Y.ToString(CultureInfo.InvariantCulture)}); draw the visible beam *behind* Tilda (order below body) so that it seems to leave the flashlight.");
        cat.Add("tilda/body", W, H, 0, 0, "10", "Tilda sitting up against her pillow in star pyjamas, the quilt turned down over her lap (a repaint of the room's quilt, so it matches exactly). No head, no arms.");
        cat.Add("tilda/body_scream", W, H, 0, 0, "10 (instead of body, in \"Scream\")", "The frightened body: shoulders hunched up to her ears, shaking marks.");
        cat.Add("tilda/head_default", W, H, 0, 0, "11 (always on)", "Her head looking at the player, brave but worried: auburn bob, two bunches with coral ribbons. Always shown; the pose heads cover it (same silhouette).");
        // The direction is read from the table, so the text follows a change there; the invariant
        // culture keeps the decimal mark a point on any machine.
        for (int i = 0; i < 12; i++)
            cat.Add($"tilda/head_{i}", W, H, 0, 0, "12 (headPositions[" + i + "])", $"Head looking along pose {i} ({Directions[i].X.ToString(CultureInfo.InvariantCulture)}, {Directions[i].Y.ToString(CultureInfo.InvariantCulture)}): eyes and face turned that way, focused.");
        cat.Add("tilda/head_scream", W, H, 0, 0, "13 (in \"Scream\")", "Screaming: eyes wide, mouth open, hair standing on end.");
        cat.Add("tilda/head_yawn", W, H, 0, 0, "13 (idle)", "Idle frame: a big yawn, eyes squeezed shut.");
        cat.Add("tilda/head_look", W, H, 0, 0, "13 (idle)", "Idle frame: peeking to the left, one brow raised.");
        cat.Add("tilda/head_look_right", W, H, 0, 0, "13 (idle)", "Idle frame: peeking to the right (the second half of the look-around).");
        for (int i = 0; i < 12; i++)
        {
            // Computed and not typed in, so the catalogue stays right when a reach or direction
            // changes.
            var lens = LensWorld(i);
            cat.Add($"tilda/arm_{i}", W, H, 0, 0, "14 (armPositions[" + i + "] and flashLightPositions[" + i + "])",
                $"{(LeftHand(i) ? "Left" : "Right")} arm holding the red flashlight towards pose {i}; lens at ({lens.X.ToString("0.##", CultureInfo.InvariantCulture)}, {lens.Y.ToString("0.##", CultureInfo.InvariantCulture)}).{(i == 5 ? " Also the rest pose (flashlight lowered in her lap)." : "")}");
        }
        cat.Note("The arm picture holds the hand and the flashlight together, so the scene may point both `armPositions[i]` and `flashLightPositions[i]` at objects showing the same sprite, or give the flashlight object an empty picture.");
        cat.Write();
    }

    /// <summary>Paints in room pixels onto the Tilda canvas.</summary>
    private static void Room(SKCanvas c, Action<SKCanvas> paint)
    {
        // Moves room pixel (700, 260) to the canvas corner, which puts (960, 540) in the middle at
        // (260, 280). Painters called through here can use the bedroom's own coordinates.
        c.Save();
        c.Translate(-Origin.X, -Origin.Y);
        paint(c);
        c.Restore();
    }

    // ---- Body ----

    private static SKPath Torso(float lift) => Shapes.Smooth(
    [
        new(960, 468), new(1000, 478 - lift), new(1022, 500 - lift), new(1036, 560), new(1044, 630), new(960, 640),
        new(876, 630), new(884, 560), new(898, 500 - lift), new(920, 478 - lift),
    ], true, 0.8f);

    private static void Body(SKCanvas c) => PaintBody(c, 0);

    /// <summary>
    /// The same body with the shoulders 16 px higher, plus three short strokes on each side.
    /// </summary>
    private static void BodyScream(SKCanvas c)
    {
        PaintBody(c, 16);
        using var shake = Brush.Stroke(Palette.Ink.Alpha(0.7f), Outline.Fine);
        foreach (float s in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
            {
                // Each stroke sits 10 px further out and 16 px lower than the last; the first on
                // the right runs from (1056, 470) to (1070, 464).
                float x = 960 + s * (96 + i * 10), y = 470 + i * 16;
                c.DrawLine(x, y, x + s * 14, y - 6, shake);
            }
    }

    /// <summary>
    /// Paints from back to front: neck, torso, pyjama details, collar, quilt. Lift raises the
    /// shoulders and the collar's outer corners, and shortens the neck by half as much, while the
    /// hem, stars and buttons stay put.
    /// </summary>
    private static void PaintBody(SKCanvas c, float lift)
    {
        // Neck.
        using (var neck = Shapes.HandRect(new SKRect(944, 456, 976, 490 - lift * 0.5f), 10, 0.4f, 301))
            Shade.Volume(c, neck, Palette.SkinShade, Shade.Style.NoShadow with { InnerDepth = 5 });
        using var torso = Torso(lift);
        Shade.Volume(c, torso, Palette.Pyjama, Shade.Style.Default with { ShadowBlur = 10, InnerDepth = 14 }, 302);
        c.Save();
        // Stars are scattered over a plain rectangle, so some would stick out past the curved
        // sides without this clip.
        c.ClipPath(torso, antialias: true);
        // Little stars on the pyjamas.
        var rng = new Rng(303);
        // The generator starts from the same number in both bodies, so the stars do not jump when
        // one is swapped for the other.
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(884, 1036), y = rng.Range(500, 620);
            using var s = Shapes.Star(x, y, 6, 2.7f, 5, rng.Range(-1, 1));
            using var p = Brush.Fill(Palette.Cream.Alpha(0.85f));
            c.DrawPath(s, p);
        }
        // Button placket.
        Outline.Curve(c, Outline.Color.WithAlpha(120), Outline.Fine, new(960, 500), new(961, 560), new(960, 630));
        // Centres at y 518, 548 and 578.
        for (int i = 0; i < 3; i++)
        {
            using var b = Shapes.Ellipse(968, 518 + i * 30, 4, 4);
            Shade.Volume(c, b, Palette.Cream, Shade.Style.NoShadow with { LineWidth = 1.2f, InnerDepth = 1 });
        }
        // Lifts the torso clip so that the collar can overlap its edge.
        c.Restore();
        // Round collar.
        using var collar = Shapes.Smooth([new(928, 478 - lift), new(960, 494), new(992, 478 - lift), new(990, 496), new(960, 512), new(930, 496)], true, 0.6f);
        Shade.Volume(c, collar, Palette.Cream, Shade.Style.Default with { InnerDepth = 4, ShadowBlur = 3 });
        // The quilt over her lap: the room's own quilt, repainted around her.
        c.Save();
        // The quilt is painted at its place in the room, and the clip keeps just the part around
        // her lap. It comes last because it has to hide the bottom of the torso.
        c.ClipRect(new SKRect(840, BedPainter.TurnDownY - 40, 1080, 760));
        BedPainter.Quilt(c);
        c.Restore();
        // Her hands' absence is fine: arms come separately. A lump where her knees are.
    }

    // ---- Heads ----

    private enum Mood { Brave, Focused, Scream, Yawn, Look }

    /// <summary>
    /// Everything that lies behind the face; Head calls it first so that the face covers its inner
    /// edge.
    /// </summary>
    private static void HairBack(SKCanvas c, Mood mood)
    {
        // The sign s mirrors one set of offsets: -1 is the left of the picture, 1 the right.
        foreach (float s in new[] { -1f, 1f })
        {
            // Bunches with ribbons.
            var bc = new SKPoint(HeadC.X + s * 74, HeadC.Y + 22);
            using var bunch = Shapes.Smooth([new(bc.X - s * 10, bc.Y - 22), new(bc.X + s * 22, bc.Y - 14), new(bc.X + s * 30, bc.Y + 14),
                new(bc.X + s * 16, bc.Y + 44), new(bc.X - s * 4, bc.Y + 30), new(bc.X - s * 12, bc.Y + 4)], true, 0.9f);
            Shade.Volume(c, bunch, Palette.Hair, Shade.Style.Default with { InnerDepth = 8 }, 311);
            HairStrands(c, bunch, 312);
            using var ribbon = Shapes.Blob(bc.X - s * 4, bc.Y - 14, 13, 9, 0.1f, 313, 8, s * 0.5f);
            Shade.Volume(c, ribbon, Palette.Coral, Shade.Style.Default with { InnerDepth = 3 });
            using var ribbon2 = Shapes.Blob(bc.X - s * 16, bc.Y - 24, 11, 8, 0.1f, 314, 8, -s * 0.7f);
            Shade.Volume(c, ribbon2, Palette.Coral, Shade.Style.NoShadow with { InnerDepth = 3 });
        }
        using var back = Shapes.Smooth([new(HeadC.X - 72, HeadC.Y + 44), new(HeadC.X - 78, HeadC.Y - 10), new(HeadC.X - 56, HeadC.Y - 62),
            new(HeadC.X, HeadC.Y - 80), new(HeadC.X + 56, HeadC.Y - 62), new(HeadC.X + 78, HeadC.Y - 10), new(HeadC.X + 72, HeadC.Y + 44),
            new(HeadC.X + 40, HeadC.Y + 40), new(HeadC.X, HeadC.Y + 20), new(HeadC.X - 40, HeadC.Y + 40)], true, 0.8f);
        Shade.Volume(c, back, Palette.Hair, Shade.Style.Default with { InnerDepth = 12 }, 316);
        // Nine spikes fan out from straight up to about 64 degrees either side. The highest
        // possible tip is at y = 412 - 4 - 110 = 298, still below the canvas top at 260.
        if (mood == Mood.Scream)
        {
            // Hair standing on end.
            var rng = new Rng(317);
            for (int i = 0; i < 9; i++)
            {
                float a = -MathF.PI / 2 + (i - 4) * 0.28f;
                var root = new SKPoint(HeadC.X + MathF.Cos(a) * 56, HeadC.Y - 4 + MathF.Sin(a) * 56);
                // The two coordinates draw separate random lengths, so a tip can lean a little off
                // its root's line.
                var tip = new SKPoint(HeadC.X + MathF.Cos(a) * rng.Range(96, 110), HeadC.Y - 4 + MathF.Sin(a) * rng.Range(96, 110));
                using var spike = Shapes.Taper([root, new((root.X + tip.X) / 2 + rng.Range(-6, 6), (root.Y + tip.Y) / 2), tip], 22, 3);
                Shade.Volume(c, spike, Palette.Hair, Shade.Style.NoShadow with { InnerDepth = 4 });
            }
        }
    }

    /// <summary>
    /// Draws seven wavering strokes from top to bottom of the shape's bounding box, and lets the
    /// clip trim them to the outline.
    /// </summary>
    private static void HairStrands(SKCanvas c, SKPath clip, int seed)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        var b = clip.Bounds;
        var rng = new Rng(seed);
        using var light = Brush.Stroke(Palette.HairLight.Alpha(0.55f), 2f);
        for (int i = 0; i < 7; i++)
        {
            float x = rng.Range(b.Left, b.Right);
            using var strand = Shapes.Smooth([new(x, b.Top), new(x + rng.Range(-8, 8), b.MidY), new(x + rng.Range(-10, 10), b.Bottom)], closed: false);
            c.DrawPath(strand, light);
        }
        c.Restore();
    }

    /// <summary>
    /// lx and ly give the look direction, about -1 to 1 with y down. They move the features only;
    /// the outline is the same for all heads, so a pose head hides the default one beneath it.
    /// </summary>
    private static void Head(SKCanvas c, float lx, float ly, Mood mood)
    {
        HairBack(c, mood);
        // Face: offset a little towards where she looks.
        // The face outline stays put (so every head covers the default head exactly); only the features turn.
        float fx = HeadC.X, fy = HeadC.Y + 8;
        using var face = Shapes.Smooth([new(fx - 54, fy - 20), new(fx - 40, fy - 50), new(fx, fy - 58), new(fx + 40, fy - 50), new(fx + 54, fy - 20),
            new(fx + 50, fy + 22), new(fx + 24, fy + 48), new(fx, fy + 53), new(fx - 24, fy + 48), new(fx - 50, fy + 22)], true, 0.9f);
        Shade.Volume(c, face, Palette.Skin, Shade.Style.NoShadow with { InnerDepth = 10, InnerAlpha = 0.35f, ShadeColor = Palette.SkinShade.Darker(0.2f) }, 321);
        // The fringe's soft shadow on the forehead, and a little shade under the jaw.
        c.Save();
        // Keeps the blurred shadow, which is wider than the face, from spilling onto the hair.
        c.ClipPath(face, antialias: true);
        using (var fs = Brush.Soft(Palette.SkinShade.Darker(0.25f).Alpha(0.55f), 6))
            c.DrawOval(new SKPoint(HeadC.X, HeadC.Y - 30), new SKSize(66, 18), fs);
        c.Restore();
        // At full look the features shift 18 px sideways or 12 px up or down. Pose 4 has the
        // direction (0.58, 0.82), which moves them about 10 px right and 10 px down.
        Features(c, fx + lx * 18, fy + ly * 12, lx, ly, mood);
        // Fringe across the forehead, over everything.
        using var fringe = Shapes.Smooth([new(HeadC.X - 70, HeadC.Y + 6), new(HeadC.X - 66, HeadC.Y - 40), new(HeadC.X - 30, HeadC.Y - 70), new(HeadC.X + 14, HeadC.Y - 72),
            new(HeadC.X + 58, HeadC.Y - 50), new(HeadC.X + 72, HeadC.Y + 4), new(HeadC.X + 56, HeadC.Y - 22), new(HeadC.X + 40, HeadC.Y - 30),
            new(HeadC.X + 22, HeadC.Y - 20), new(HeadC.X + 4, HeadC.Y - 30), new(HeadC.X - 14, HeadC.Y - 20), new(HeadC.X - 34, HeadC.Y - 30),
            new(HeadC.X - 52, HeadC.Y - 18)], true, 0.7f);
        // Painted after the features, so that brows pushed upwards by a look slide under the hair.
        Shade.Volume(c, fringe, Palette.Hair, Shade.Style.NoShadow with { InnerDepth = 8, HighlightAlpha = 0.25f }, 323);
        HairStrands(c, fringe, 324);
        // A shine on the hair.
        using (var shine = Brush.Stroke(Palette.HairLight.Alpha(0.8f), 4))
            c.DrawArc(new SKRect(HeadC.X - 50, HeadC.Y - 66, HeadC.X + 10, HeadC.Y - 20), 200, 50, false, shine);
    }

    /// <summary>
    /// x and y are the face centre already shifted by the look. lx and ly are needed again only to
    /// move the pupils within open eyes, so the scream and yawn cases ignore them.
    /// </summary>
    private static void Features(SKCanvas c, float x, float y, float lx, float ly, Mood mood)
    {
        // Half the distance between the eyes, which are therefore 42 px apart.
        float ex = 21, eyeY = y - 6;
        using var ink = Brush.Fill(Palette.Ink);
        using var white = Brush.Fill(Palette.White);
        // Cheeks.
        foreach (float s in new[] { -1f, 1f })
            Shade.Glow(c, x + s * 30, y + 16, 16, Palette.Blush, mood == Mood.Scream ? 0.35f : 0.7f);
        switch (mood)
        {
            case Mood.Scream:
                foreach (float s in new[] { -1f, 1f })
                {
                    using var eye = Shapes.Ellipse(x + s * ex, eyeY - 2, 12, 14);
                    c.DrawPath(eye, white);
                    Outline.Draw(c, eye, Outline.Fine);
                    c.DrawCircle(x + s * ex, eyeY, 3.5f, ink);
                    Outline.Curve(c, null, Outline.Fine, new(x + s * (ex - 12), eyeY - 24), new(x + s * ex, eyeY - 30), new(x + s * (ex + 10), eyeY - 26));
                }
                using (var mouth = Shapes.Blob(x, y + 28, 12, 15, 0.05f, 331, 10))
                {
                    Shade.Volume(c, mouth, Palette.Ink.Lighter(0.1f), Shade.Style.Unlined with { Grain = 0 });
                    using var tongue = Shapes.Ellipse(x, y + 37, 7, 4);
                    using var tp = Brush.Fill(Palette.Coral);
                    c.Save();
                    // Cuts the tongue to the mouth's shape; the outline is drawn after the clip is
                    // lifted, so it runs unbroken over both.
                    c.ClipPath(mouth);
                    c.DrawPath(tongue, tp);
                    c.Restore();
                    Outline.Draw(c, mouth, Outline.Fine);
                }
                // Sweat drop.
                using (var drop = Shapes.Smooth([new(x + 48, y - 30), new(x + 54, y - 14), new(x + 48, y - 8), new(x + 42, y - 14)], true, 0.8f))
                    Shade.Volume(c, drop, Palette.Pyjama.Lighter(0.3f), Shade.Style.NoShadow with { LineWidth = Outline.Fine });
                break;
            case Mood.Yawn:
                // Closed eyes: one arched stroke each, its middle 5 px above its ends.
                foreach (float s in new[] { -1f, 1f })
                    Outline.Curve(c, null, Outline.Weight, new(x + s * (ex - 10), eyeY + 2), new(x + s * ex, eyeY - 3), new(x + s * (ex + 10), eyeY + 2));
                using (var mouth = Shapes.Blob(x, y + 26, 11, 16, 0.05f, 332, 10))
                {
                    Shade.Volume(c, mouth, Palette.Ink.Lighter(0.15f), Shade.Style.Unlined with { Grain = 0 });
                    Outline.Draw(c, mouth, Outline.Fine);
                }
                using (var tear = Shapes.Ellipse(x + ex + 12, eyeY + 4, 3, 4))
                using (var tp = Brush.Fill(Palette.Pyjama.Lighter(0.4f)))
                    c.DrawPath(tear, tp);
                break;
            // Brave, Focused and Look share these open eyes and differ in brows and mouth. A new
            // mood without its own case would land here too.
            default:
                foreach (float s in new[] { -1f, 1f })
                {
                    using var eye = Shapes.Ellipse(x + s * ex, eyeY, 8.5f, 10.5f);
                    c.DrawPath(eye, white);
                    c.Save();
                    // The iris needs this clip: shifted 3.5 px with a radius of 6.8 it reaches
                    // 10.3 px out, past the eye's half-width of 8.5.
                    c.ClipPath(eye, antialias: true);
                    // Adds to the shift of the whole face, so the eyes turn further than the head
                    // does.
                    float px = x + s * ex + lx * 3.5f, py = eyeY + ly * 3.5f;
                    using (var iris = Brush.Fill(Palette.Hair.Darker(0.35f)))
                        c.DrawCircle(px, py, 6.8f, iris);
                    c.DrawCircle(px, py, 3.6f, ink);
                    c.Restore();
                    // Follows the pupil but is drawn outside the clip, so the sparkle stays whole.
                    c.DrawCircle(px - 2.2f, py - 3, 2.2f, white);
                    Outline.Draw(c, eye, Outline.Fine);
                    // Upper lid line and lashes.
                    Outline.Curve(c, null, Outline.Weight, new(x + s * (ex - 10), eyeY - 5), new(x + s * ex, eyeY - 11.5f), new(x + s * (ex + 10), eyeY - 5));
                    Outline.Curve(c, null, 1.6f, new(x + s * (ex + 9), eyeY - 6), new(x + s * (ex + 14), eyeY - 9));
                    // Brows: worried (inner ends up) for Brave, set for Focused, one raised for Look.
                    float inner = mood switch { Mood.Brave => -23, Mood.Focused => -19, _ => s < 0 ? -22 : -27 };
                    // Offsets are from the eye's centre, and more negative is higher. Brave has
                    // inner -23 and outer -19, so the inner end is 4 px up; for Look, the brow on
                    // the right of the picture is the raised one.
                    float outer = mood switch { Mood.Brave => -19, Mood.Focused => -21, _ => s < 0 ? -21 : -29 };
                    Outline.Curve(c, Palette.Hair.Darker(0.3f), 3.2f, new(x + s * (ex - 9), eyeY + inner), new(x + s * (ex + 1), eyeY + (inner + outer) / 2 - 2), new(x + s * (ex + 10), eyeY + outer));
                }
                // Nose and mouth.
                Outline.Curve(c, Palette.SkinShade.Darker(0.3f), Outline.Fine, new(x - 2, y + 8), new(x + 2, y + 12));
                // The middle point is 2 px above the corners, which gives a firm, slightly
                // downturned mouth. The last branch is for Brave, a small open mouth.
                if (mood == Mood.Focused)
                    Outline.Curve(c, null, Outline.Fine + 0.5f, new(x - 8, y + 26), new(x, y + 24), new(x + 8, y + 26));
                else if (mood == Mood.Look)
                    Outline.Curve(c, null, Outline.Fine + 0.5f, new(x - 6, y + 26), new(x + 2, y + 27), new(x + 6, y + 24));
                else
                {
                    using var mouth = Shapes.Smooth([new(x - 8, y + 24), new(x, y + 21), new(x + 8, y + 24), new(x, y + 31)], true, 0.8f);
                    Shade.Volume(c, mouth, Palette.Coral.Darker(0.2f), Shade.Style.NoShadow with { LineWidth = Outline.Fine, InnerDepth = 2 });
                }
                break;
        }
    }

    // ---- Arms ----

    private static void Arm(SKCanvas c, int pose)
    {
        // Chooses the shoulder and the side the elbow bends to; the other arm is drawn resting.
        bool left = LeftHand(pose);
        var shoulder = left ? ShoulderL : ShoulderR;
        var hand = HandAt(pose);
        var u = Unit(pose);
        // The elbow bends outward and down, away from her body.
        var mid = new SKPoint((shoulder.X + hand.X) / 2, (shoulder.Y + hand.Y) / 2);
        // The floor of 1 prevents a division by zero if the hand were ever put right on the
        // shoulder.
        float dx = hand.X - shoulder.X, dy = hand.Y - shoulder.Y, len = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        var n = new SKPoint(-dy / len, dx / len);
        // Of the two normals to the arm, takes the one pointing away from her body, or down when
        // the arm is nearly level. In pose 11 the arm runs (32, -162), so n is about (0.98, 0.19);
        // that already points right, and it is kept.
        if (n.X * (left ? -1 : 1) < 0 || (MathF.Abs(n.X) < 0.2f && n.Y < 0))
            n = new SKPoint(-n.X, -n.Y);
        // A nearer hand bends the elbow more: 30 px up to a distance of 110, easing to 8 px from
        // 132 on. Pose 11 is 165 px away and gets 8.
        float bend = Math.Clamp(140f - len, 8f, 30f);
        var elbow = new SKPoint(mid.X + n.X * bend, mid.Y + n.Y * bend);
        // Stops 6 px short of the hand, where the cuff and fist cover the end.
        using var sleeve = Shapes.Taper([shoulder, elbow, new SKPoint(hand.X - u.X * 6, hand.Y - u.Y * 6)], 40, 26);
        Shade.Volume(c, sleeve, Palette.Pyjama, Shade.Style.Default with { InnerDepth = 8 }, 341 + pose);
        // Cuff.
        var cuff = new SKPoint(hand.X - u.X * 14, hand.Y - u.Y * 14);
        using (var cf = Shapes.Blob(cuff.X, cuff.Y, 15, 15, 0.05f, 342, 10))
            Shade.Volume(c, cf, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 4 });
        // Comes after the holding sleeve and before the flashlight, so a lowered flashlight lies
        // over the resting hand.
        RestingArm(c, !left);
        Flashlight(c, hand, u, pose);
        // The fingers wrapped round the flashlight's body.
        using var fist = Shapes.Blob(hand.X, hand.Y, 15, 14, 0.08f, 343 + pose, 10, MathF.Atan2(u.Y, u.X));
        Shade.Volume(c, fist, Palette.Skin, Shade.Style.Default with { InnerDepth = 5, ShadowBlur = 4 }, 344);
        c.Save();
        c.Translate(hand.X, hand.Y);
        // Turns the axes so that x runs along the flashlight; the finger lines can then be written
        // once for all poses.
        c.RotateRadians(MathF.Atan2(u.Y, u.X));
        // Three creases 6 px apart, each running across the grip.
        for (int f = -1; f <= 1; f++)
            Outline.Curve(c, Palette.SkinShade.Darker(0.35f), 1.6f, new(-4 + f * 6, -8), new(-2 + f * 6, 0), new(-4 + f * 6, 8));
        c.Restore();
    }

    /// <summary>The free arm resting on the quilt, hand open on her lap.</summary>
    private static void RestingArm(SKCanvas c, bool left)
    {
        // Mirrors the arm about x = 960. The pose plays no part, so the arm rests the same way in
        // all pictures of that side.
        float s = left ? -1 : 1;
        var shoulder = left ? ShoulderL : ShoulderR;
        var elbow = new SKPoint(960 + s * 70, 560);
        var hand = new SKPoint(960 + s * 40, 612);
        using var sleeve = Shapes.Taper([shoulder, elbow, hand], 40, 28);
        Shade.Volume(c, sleeve, Palette.Pyjama, Shade.Style.Default with { InnerDepth = 8 }, 361);
        using (var cf = Shapes.Blob(hand.X + s * 4, hand.Y - 2, 14, 13, 0.05f, 362, 10))
            Shade.Volume(c, cf, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 4 });
        // The palm reaches 10 px towards her middle line from the wrist, and the finger lines
        // below go further the same way.
        using var palm = Shapes.Blob(hand.X - s * 10, hand.Y + 4, 16, 11, 0.1f, 363, 10, -s * 0.3f);
        Shade.Volume(c, palm, Palette.Skin, Shade.Style.Default with { InnerDepth = 4, ShadowBlur = 4 });
        for (int f = 0; f < 3; f++)
            Outline.Curve(c, Palette.SkinShade.Darker(0.35f), 1.5f, new(hand.X - s * (14 + f * 5), hand.Y + 2), new(hand.X - s * (17 + f * 5), hand.Y + 12));
    }

    /// <summary>The red flashlight in her hand, pointing along u, its lens <see cref="LensFromHand"/> px from the hand.</summary>
    private static void Flashlight(SKCanvas c, SKPoint hand, SKPoint u, int pose)
    {
        c.Save();
        c.Translate(hand.X, hand.Y);
        // This is a rotation and not a mirror image. When the beam points left the frame has
        // turned by 180 degrees, and the switch, at local y -13 to -8, ends up on the lower side.
        c.RotateRadians(MathF.Atan2(u.Y, u.X));
        // Along +x: tail at -26, grip at 0, head 20..46.
        using var body = Shapes.RoundRect(new SKRect(-28, -9, 24, 9), 6);
        Shade.Volume(c, body, Palette.FlashlightRed, Shade.Style.Default with { InnerDepth = 5, ShadowBlur = 4 }, 351 + pose);
        // The front edge sits at LensFromHand, but the neck at 20 and 38 is fixed, so a much
        // smaller constant would fold the shape over itself.
        using var head = Shapes.Smooth([new(20, -11), new(38, -16), new(LensFromHand, -16), new(LensFromHand, 16), new(38, 16), new(20, 11)], true, 0.2f);
        Shade.Volume(c, head, Palette.Metal, Shade.Style.Default with { InnerDepth = 5, ShadowBlur = 4 }, 352);
        using (var ring = Brush.Stroke(Palette.Ink.Alpha(0.5f), 1.5f))
            c.DrawLine(30, -13, 30, 13, ring);
        // Centred on the point that LensWorld computes, which is where the night preview puts its
        // glow.
        using var lens = Shapes.Ellipse(LensFromHand, 0, 4.5f, 15);
        using (var lp = Brush.Radial(new SKPoint(LensFromHand, 0), 15, Palette.LightHot, Palette.LightWarm))
            c.DrawPath(lens, lp);
        Outline.Draw(c, lens, Outline.Fine);
        // A little switch and a star sticker.
        using (var sw = Shapes.RoundRect(new SKRect(-8, -13, 6, -8), 2))
            Shade.Volume(c, sw, Palette.Mustard, Shade.Style.NoShadow with { LineWidth = 1.4f, InnerDepth = 1 });
        using (var star = Shapes.Star(-18, 1, 5.5f, 2.5f))
        using (var sp = Brush.Fill(Palette.Cream.Alpha(0.9f)))
            c.DrawPath(star, sp);
        // Arm goes on to draw the fist in room pixels, so the shift and turn must be undone here.
        c.Restore();
    }
}
