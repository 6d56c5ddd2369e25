/*
 * Paints one of ten small vector icons on the caller's canvas. Paint moves and scales the canvas,
 * so the routine it picks by index can work in fixed coordinates around (0, 0), with y growing
 * downward and the shapes staying within about 60 units of the centre. Inside a routine the shapes
 * are laid back to front, so the order of the calls decides what covers what. The feelings share
 * the Soft style and the Light colour, the plushie heads share the Toy style, and nothing is
 * remembered from one call to the next.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The ten intent icons of the choice cards, in the order of the intents: four feelings (angry, meek,
/// distant, curious), painted in light neutral tones so the card's intent colour tints them, then the
/// six plushies' heads (giraffe, bunny with bow, fuzzy bear, panda, wolf, corgi) in their own colours,
/// matching the plushie pictures.
/// </summary>
public static class IntentIcons
{
    /// <summary>
    /// The position of a name matches the case number in Paint, so index 6, "fz", is drawn by Bear.
    /// Nothing in the code ties the two together, so an entry added or moved here needs the same
    /// change in the switch.
    /// </summary>
    public static readonly string[] Names = ["angry", "meek", "distant", "curious", "jz", "bow", "fz", "zen", "wolf", "corgi"];

    /// <summary>
    /// Kept free of a hue of its own because the card's colour is laid over it. Meek and Curious
    /// darken it for the blanket and the handle, so those pieces stand out from the rest.
    /// </summary>
    private static readonly SKColor Light = Palette.White.Mix(Palette.Paper, 0.3f);

    /// <summary>
    /// The icon's own (0, 0) lands on (cx, cy) and s multiplies its coordinates: with s = 2, a
    /// point at (10, -20) is painted at (cx + 20, cy - 40). Transforms already on the canvas still
    /// apply.
    /// </summary>
    public static void Paint(SKCanvas c, int intent, float cx, float cy, float s = 1f)
    {
        c.Save();
        // Translate has to come before Scale. Skia applies the later call to the coordinates
        // first, so cx and cy stay in the caller's units; swapped, the centre would be multiplied
        // by s as well.
        c.Translate(cx, cy);
        c.Scale(s);
        switch (intent)
        {
            case 0: Angry(c); break;
            case 1: Meek(c); break;
            case 2: Distant(c); break;
            case 3: Curious(c); break;
            case 4: Giraffe(c); break;
            case 5: Bunny(c); break;
            case 6: Bear(c); break;
            case 7: Panda(c); break;
            case 8: Wolf(c); break;
            // Index 9 ends here, and so does a number outside 0 to 9, negative ones included, so
            // an unknown intent shows the corgi instead of throwing.
            default: Corgi(c); break;
        }
        c.Restore();
    }

    /// <summary>
    /// The with-expression works on a copy, so changes made here or at a call, such as InnerDepth =
    /// 3 for the bolt, do not reach the shared default. ShadeColor is replaced by a paper tone to
    /// keep the shading as neutral as Light.
    /// </summary>
    private static Shade.Style Soft => Shade.Style.Default with { InnerDepth = 7, ShadowBlur = 4, ShadowAlpha = 0.3f, Grain = 0.08f, ShadeColor = Palette.PaperShade.Darker(0.2f) };
    /// <summary>
    /// Leaves ShadeColor as the default has it, unlike Soft, because the plushies show their own
    /// colours.
    /// </summary>
    private static Shade.Style Toy => Shade.Style.Default with { InnerDepth = 7, ShadowBlur = 4, ShadowAlpha = 0.3f, Grain = 0.1f };

    /// <summary>
    /// An eye with a highlight that grows with it. For r = 4 the white spot has radius 1.4 and sits
    /// 1.4 left and 1.6 up, which keeps it wholly inside the ink circle.
    /// </summary>
    private static void Dot(SKCanvas c, float x, float y, float r)
    {
        using var ink = Brush.Fill(Palette.Ink);
        c.DrawCircle(x, y, r, ink);
        using var w = Brush.Fill(Palette.White);
        c.DrawCircle(x - r * 0.35f, y - r * 0.4f, r * 0.35f, w);
    }

    // ---- Feelings ----

    private static void Angry(SKCanvas c)
    {
        using var cloud = UiKit.Cloud(new SKRect(-42, -34, 42, 26), 601, 8, 0.28f);
        Shade.Volume(c, cloud, Light, Soft, 602);
        // Cross brows, gritted mouth, a bolt underneath.
        Outline.Curve(c, null, Outline.Weight, new(-20, -14), new(-12, -10), new(-4, -6));
        // The same brow with x negated. Both run from y = -14 on the outside to y = -6 beside the
        // nose, and this inward fall is what makes the face cross.
        Outline.Curve(c, null, Outline.Weight, new(20, -14), new(12, -10), new(4, -6));
        Dot(c, -11, -1, 3.5f);
        Dot(c, 11, -1, 3.5f);
        Outline.Curve(c, null, Outline.Weight, new(-10, 13), new(0, 9), new(10, 13));
        using var bolt = Shapes.Polygon(new(-2, 26), new(10, 26), new(4, 36), new(12, 36), new(-6, 52), new(0, 40), new(-8, 40));
        Shade.Volume(c, bolt, Light, Soft with { InnerDepth = 3, LineWidth = Outline.Fine });
        // Math.Sign bends each mark away from the cloud: at x = 38 the middle point is 42, at x =
        // -38 it is -42, so the pair stays mirrored.
        foreach (var (x, y) in new[] { (-38f, -36f), (38f, -36f) })
            Outline.Curve(c, null, Outline.Fine, new(x, y), new(x + Math.Sign(x) * 4, y - 6), new(x, y - 12));
    }

    private static void Meek(SKCanvas c)
    {
        // A little round face peeking over a blanket, eyes turned down, blushing.
        using var head = Shapes.Blob(0, -2, 34, 32, 0.04f, 611, 12);
        Shade.Volume(c, head, Light, Soft, 612);
        // The middle point lies 4 units below the ends, so the lids sag and the eyes look lowered.
        // The brows below do the opposite and arch upward.
        Outline.Curve(c, null, Outline.Weight, new(-18, -2), new(-12, 2), new(-6, -2));
        Outline.Curve(c, null, Outline.Weight, new(6, -2), new(12, 2), new(18, -2));
        Outline.Curve(c, null, Outline.Fine, new(-16, -14), new(-10, -16), new(-5, -13));
        Outline.Curve(c, null, Outline.Fine, new(5, -13), new(10, -16), new(16, -14));
        // Three slanted blush strokes on each cheek. For s = 1 they start at x = 17, 21 and 25 and
        // lean 2 units inward on the way down; s = -1 mirrors them.
        foreach (float s in new[] { -1f, 1f })
            for (int i = 0; i < 3; i++)
                Outline.Curve(c, Palette.Ink.Alpha(0.6f), 1.5f, new(s * (17 + i * 4), 9), new(s * (15 + i * 4), 14));
        // Must come after the face. The head reaches down to about y = 30 and the blanket's upper
        // edge lies between 10 and 16, so the chin is hidden and the face seems to peek over.
        using var blanket = Shapes.Smooth([new(-48, 16), new(-20, 10), new(0, 16), new(20, 10), new(48, 16), new(46, 44), new(-46, 44)], true, 0.6f);
        Shade.Volume(c, blanket, Light.Darker(0.06f), Soft, 613);
        using var stitch = Brush.Stroke(Palette.Ink.Alpha(0.45f), 1.6f);
        // Five units on and five off, which gives eight stitches along the 80 units of the line.
        stitch.PathEffect = SKPathEffect.CreateDash([5, 5], 0);
        c.DrawLine(-40, 34, 40, 34, stitch);
    }

    private static void Distant(SKCanvas c)
    {
        // A sleepy crescent moon drifting away along a dotted trail.
        using var moon = new SKPath();
        moon.AddCircle(8, -8, 32);
        using var bite = new SKPath();
        bite.AddCircle(24, -20, 27);
        // The bite circle is only a cutting tool and is not painted itself. Its centre is 20 units
        // up and right of the moon's, so with radii 32 and 27 the crescent is 32 - (27 - 20) = 25
        // units thick at its widest, on the lower left, where the sleeping eye goes.
        using var crescent = moon.Op(bite, SKPathOp.Difference);
        Shade.Volume(c, crescent, Light, Soft, 621);
        Outline.Curve(c, null, Outline.Weight, new(-14, 0), new(-9, 4), new(-4, 1));
        using var dots = Brush.Fill(Palette.Ink.Alpha(0.7f));
        // The first three dots shrink from 3.5 to 2.4 as they move away from the moon, which makes
        // the trail recede. The fourth stands apart on the right.
        foreach (var (x, y, r) in new[] { (-26f, 32f, 3.5f), (-38f, 42f, 3f), (-47f, 50f, 2.4f), (14f, 34f, 2.6f) })
            c.DrawCircle(x, y, r, dots);
        foreach (var (x, y, r) in new[] { (30f, 18f, 8f), (40f, -40f, 6f) })
        {
            using var st = UiKit.Star(x, y, r);
            Shade.Volume(c, st, Light, Soft with { CastShadow = false, InnerDepth = 2, LineWidth = Outline.Fine });
        }
    }

    private static void Curious(SKCanvas c)
    {
        // A magnifying glass with a big round eye looking through it.
        using var handle = Shapes.Taper([new(16, 16), new(28, 30), new(42, 44)], 14, 12);
        Shade.Volume(c, handle, Light.Darker(0.12f), Soft, 631);
        using var rim = Shapes.Ellipse(-8, -8, 32, 32);
        using var glass = Shapes.Ellipse(-8, -8, 24, 24);
        // Cutting the 24 unit lens out of the 32 unit disc leaves a rim 8 units wide. The lens
        // path is kept, as it is filled on its own below with a translucent colour.
        using var ring = rim.Op(glass, SKPathOp.Difference);
        Shade.Volume(c, ring, Light, Soft, 632);
        using (var gp = Brush.Fill(Palette.LightHot.Alpha(0.8f)))
            c.DrawPath(glass, gp);
        using (var eye = Shapes.Ellipse(-8, -6, 13, 10))
        using (var ew = Brush.Fill(Palette.White))
        {
            c.DrawPath(eye, ew);
            Outline.Draw(c, eye, Outline.Fine);
        }
        // The pupil sits 3 units right of and 1 below the middle of the eye, so the eye glances
        // aside instead of staring straight ahead.
        Dot(c, -5, -5, 5.5f);
        // Skia measures arc angles clockwise from the right, so 200 to 250 degrees lies at the
        // upper left, the same side as the highlight in Dot.
        using (var shine = Brush.Stroke(Palette.White.Alpha(0.9f), 3))
            c.DrawArc(new SKRect(-26, -26, 6, 6), 200, 50, false, shine);
        // A curl of wonder above.
        Outline.Curve(c, null, Outline.Weight, new(26, -40), new(34, -48), new(42, -40), new(34, -32), new(34, -24));
        // The curl ends at y = -24; this dot below it, after a small gap, turns the two into a
        // question mark.
        using var dp = Brush.Fill(Palette.Ink);
        c.DrawCircle(34, -15, 2.8f, dp);
    }

    // ---- Plushies ----

    private static void Muzzle(SKCanvas c, float y, float rx, float ry, SKColor col)
    {
        // Centred on x = 0, so only the height, radii and colour vary between the animals. Call it
        // after the head and before the nose and mouth, which it would otherwise cover.
        using var m = Shapes.Blob(0, y, rx, ry, 0.04f, 641, 10);
        Shade.Volume(c, m, col, Toy with { CastShadow = false, InnerDepth = 4, LineWidth = Outline.Fine });
    }

    /// <summary>
    /// Two blush glows at equal distance dx from the middle. They belong after the head, whose
    /// paint would hide them.
    /// </summary>
    private static void Cheeks(SKCanvas c, float y, float dx)
    {
        Shade.Glow(c, -dx, y, 9, Palette.Blush, 0.7f);
        Shade.Glow(c, dx, y, 9, Palette.Blush, 0.7f);
    }

    private static void Giraffe(SKCanvas c)
    {
        var col = Palette.Mustard.Lighter(0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            // Only the centre is multiplied by s, not the whole rectangle: s = -1 gives -18 to
            // -10. Mirroring both edges would swap left and right. The horn ends at y = -24, below
            // the top of the head at about -34, so the head painted later hides its foot.
            using var horn = Shapes.RoundRect(new SKRect(s * 14 - 4, -48, s * 14 + 4, -24), 4);
            Shade.Volume(c, horn, Palette.Mustard, Toy with { CastShadow = false, InnerDepth = 3 });
            using var knob = Shapes.Ellipse(s * 14, -50, 7, 7);
            Shade.Volume(c, knob, Palette.WoodDark, Toy with { CastShadow = false, InnerDepth = 3 });
            using var ear = Shapes.Blob(s * 38, -18, 13, 7, 0.05f, 651, 8, s * 0.4f);
            Shade.Volume(c, ear, col, Toy with { CastShadow = false, InnerDepth = 3 });
        }
        using var head = Shapes.Blob(0, -4, 32, 30, 0.04f, 652, 12);
        Shade.Volume(c, head, col, Toy, 653);
        // The clip keeps the spots within the uneven edge of the head. It has to be undone before
        // the beret and the tie, which reach outside the head and would be cut off.
        c.Save();
        c.ClipPath(head, antialias: true);
        using (var spot = Brush.Fill(Palette.WoodDark.Alpha(0.55f)))
        {
            c.DrawOval(new SKPoint(-22, -16), new SKSize(7, 5), spot);
            c.DrawOval(new SKPoint(24, -6), new SKSize(5, 6), spot);
        }
        c.Restore();
        // The little purple beret.
        using var beret = Shapes.Smooth([new(-22, -30), new(-6, -40), new(16, -38), new(26, -28), new(4, -26)], true, 0.8f);
        Shade.Volume(c, beret, Palette.Violet.Lighter(0.25f), Toy with { InnerDepth = 4 });
        Muzzle(c, 14, 20, 14, Palette.Cream);
        Dot(c, -12, -4, 4);
        Dot(c, 12, -4, 4);
        Outline.Curve(c, null, Outline.Fine, new(-5, 18), new(0, 21), new(5, 18));
        Cheeks(c, 8, 22);
        // The outline pinches to 2 units at the middle, between y = 38 and y = 40, while the wings
        // spread to x = 18 on both sides, which gives the shape of a bow.
        using var tie = Shapes.Smooth([new(0, 38), new(-16, 30), new(-18, 46), new(0, 40), new(18, 46), new(16, 30)], true, 0.3f);
        Shade.Volume(c, tie, Palette.CrayonRed, Toy with { InnerDepth = 3, LineWidth = Outline.Fine });
    }

    private static void Bunny(SKCanvas c)
    {
        var col = Palette.Cream.Lighter(0.4f);
        foreach (float s in new[] { -1f, 1f })
        {
            // The ears end at about y = -19 and the head begins at about -26, so painting the head
            // afterwards covers their cut ends.
            using var ear = Shapes.Smooth([new(s * 8, -20), new(s * 10, -50), new(s * 20, -56), new(s * 26, -48), new(s * 24, -18)], true, 0.8f);
            Shade.Volume(c, ear, col, Toy with { CastShadow = false, InnerDepth = 4 });
            using var inner = Shapes.Smooth([new(s * 13, -24), new(s * 14, -46), new(s * 19, -49), new(s * 21, -24)], true, 0.8f);
            using var ip = Brush.Fill(Palette.RoseLight.Alpha(0.85f));
            c.DrawPath(inner, ip);
        }
        using var head = Shapes.Blob(0, 2, 32, 28, 0.04f, 661, 12);
        Shade.Volume(c, head, col, Toy, 662);
        // The bow between the ears.
        foreach (float s in new[] { -1f, 1f })
        {
            // Unlike the ears, the loops are painted after the head, so the bow sits in front of
            // it. Both reach the middle, where the knot then covers the seam.
            using var loop = Shapes.Blob(s * 13, -26, 13, 9, 0.08f, 663, 8, s * 0.3f);
            Shade.Volume(c, loop, Palette.CrayonRed.Lighter(0.1f), Toy with { CastShadow = false, InnerDepth = 3 });
        }
        using (var knot = Shapes.Ellipse(0, -26, 6, 6))
            Shade.Volume(c, knot, Palette.CrayonRed, Toy with { CastShadow = false, InnerDepth = 2, LineWidth = Outline.Fine });
        Dot(c, -12, 2, 4);
        Dot(c, 12, 2, 4);
        using (var nose = Shapes.Smooth([new(-4, 11), new(4, 11), new(0, 16)], true, 0.5f))
        using (var np = Brush.Fill(Palette.Rose))
            c.DrawPath(nose, np);
        Outline.Curve(c, null, Outline.Fine, new(-6, 20), new(0, 17), new(6, 20));
        Cheeks(c, 14, 20);
    }

    private static void Bear(SKCanvas c)
    {
        var col = Palette.Wood;
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Ellipse(s * 28, -28, 13, 13);
            Shade.Volume(c, ear, col, Toy with { CastShadow = false, InnerDepth = 4 });
            using var inner = Shapes.Ellipse(s * 28, -27, 6, 6);
            using var ip = Brush.Fill(Palette.WoodLight);
            c.DrawPath(inner, ip);
        }
        using var head = Shapes.Blob(0, 0, 36, 32, 0.06f, 671, 14);
        Shade.Volume(c, head, col, Toy with { Grain = 0.16f }, 672);
        // Fuzzy edge.
        using (var fuzz = Brush.Stroke(col.Lighter(0.2f).Alpha(0.6f), 1.4f))
            for (int i = 0; i < 24; i++)
            {
                // One stroke each 15 degrees, from an ellipse of 33 by 29 out to 36 by 32, the
                // head's own radii, so the hairs end at the outline. For i = 6 the stroke runs
                // from (0, 29) to (0, 32).
                float a = MathF.Tau * i / 24;
                c.DrawLine(MathF.Cos(a) * 33, MathF.Sin(a) * 29, MathF.Cos(a) * 36, MathF.Sin(a) * 32, fuzz);
            }
        // The plaid patch on his forehead, stitched on.
        using var patch = Shapes.RoundRect(new SKRect(8, -24, 24, -10), 3);
        Shade.Volume(c, patch, Palette.Teal, Toy with { CastShadow = false, InnerDepth = 2, LineWidth = Outline.Fine });
        Muzzle(c, 12, 17, 12, Palette.WoodLight.Lighter(0.2f));
        using (var nose = Shapes.Ellipse(0, 7, 6, 4.5f))
        using (var np = Brush.Fill(Palette.Ink))
            c.DrawPath(nose, np);
        Outline.Curve(c, null, Outline.Fine, new(-5, 17), new(0, 20), new(5, 17));
        Dot(c, -13, -4, 4);
        Dot(c, 13, -4, 4);
        Cheeks(c, 8, 24);
    }

    private static void Panda(SKCanvas c)
    {
        var col = Palette.Cream.Lighter(0.5f);
        var dark = Palette.Graphite.Darker(0.3f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Ellipse(s * 27, -26, 13, 12);
            Shade.Volume(c, ear, dark, Toy with { CastShadow = false, InnerDepth = 4 });
        }
        using var head = Shapes.Blob(0, 2, 36, 31, 0.04f, 681, 12);
        Shade.Volume(c, head, col, Toy, 682);
        foreach (float s in new[] { -1f, 1f })
        {
            // The last argument changes sign with s so that the two patches mirror each other.
            // They are filled flat, and the cream eyelid is drawn over its patch in the same pass,
            // where ink would hardly show.
            using var patch = Shapes.Blob(s * 13, -1, 10, 8, 0.08f, 683, 8, s * -0.5f);
            using var pp = Brush.Fill(dark);
            c.DrawPath(patch, pp);
            // Calm closed eyes.
            Outline.Curve(c, Palette.Cream, 2f, new(s * 13 - 5, -1), new(s * 13, 2), new(s * 13 + 5, -1));
        }
        using (var nose = Shapes.Ellipse(0, 11, 5, 3.5f))
        using (var np = Brush.Fill(Palette.Ink))
            c.DrawPath(nose, np);
        Outline.Curve(c, null, Outline.Fine, new(-5, 19), new(0, 21), new(5, 19));
        Cheeks(c, 12, 24);
        // A leaf.
        using var leaf = Shapes.Smooth([new(20, 34), new(34, 20), new(46, 12), new(40, 28)], true, 0.8f);
        Shade.Volume(c, leaf, Palette.Leaf, Toy with { InnerDepth = 3, LineWidth = Outline.Fine });
    }

    private static void Wolf(SKCanvas c)
    {
        var col = Palette.Lavender.Mix(Palette.Metal, 0.4f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Smooth([new(s * 12, -22), new(s * 24, -52), new(s * 36, -16)], true, 0.3f);
            Shade.Volume(c, ear, col, Toy with { CastShadow = false, InnerDepth = 4 });
            using var inner = Shapes.Polygon(new(s * 18, -22), new(s * 24, -42), new(s * 30, -20));
            using var ip = Brush.Fill(Palette.RoseLight.Alpha(0.8f));
            c.DrawPath(inner, ip);
        }
        using var head = Shapes.Blob(0, 0, 35, 30, 0.05f, 691, 12);
        Shade.Volume(c, head, col, Toy, 692);
        Muzzle(c, 12, 18, 12, Palette.Cream);
        using (var nose = Shapes.Ellipse(0, 7, 6, 4.5f))
        using (var np = Brush.Fill(Palette.Ink))
            c.DrawPath(nose, np);
        // The right corner ends one unit higher than the left, which gives the wolf a slightly
        // crooked smile.
        Outline.Curve(c, null, Outline.Fine, new(-6, 17), new(0, 19), new(6, 16));
        Dot(c, -13, -5, 4);
        Dot(c, 13, -5, 4);
        // These brows fall only 4 units towards the nose, half as much as those in Angry, so he
        // looks alert and not cross.
        Outline.Curve(c, null, Outline.Fine, new(-20, -14), new(-13, -13), new(-7, -10));
        Outline.Curve(c, null, Outline.Fine, new(20, -14), new(13, -13), new(7, -10));
        // His mustard scarf.
        using var scarf = Shapes.Smooth([new(-30, 26), new(0, 34), new(30, 26), new(32, 36), new(0, 46), new(-32, 36)], true, 0.6f);
        Shade.Volume(c, scarf, Palette.Mustard, Toy with { InnerDepth = 4 });
        // The hanging end starts at y = 36, inside the band of the scarf, so no gap shows between
        // the two.
        using var tail = Shapes.RoundRect(new SKRect(14, 36, 26, 58), 3);
        Shade.Volume(c, tail, Palette.Mustard, Toy with { CastShadow = false, InnerDepth = 3, LineWidth = Outline.Fine });
    }

    private static void Corgi(SKCanvas c)
    {
        var col = Palette.CrayonOrange.Lighter(0.1f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Smooth([new(s * 10, -20), new(s * 26, -54), new(s * 38, -14)], true, 0.3f);
            Shade.Volume(c, ear, col, Toy with { CastShadow = false, InnerDepth = 4 });
            using var inner = Shapes.Polygon(new(s * 17, -20), new(s * 26, -44), new(s * 32, -18));
            using var ip = Brush.Fill(Palette.RoseLight.Alpha(0.85f));
            c.DrawPath(inner, ip);
        }
        using var head = Shapes.Blob(0, 2, 36, 30, 0.05f, 701, 12);
        Shade.Volume(c, head, col, Toy, 702);
        // White blaze down the middle.
        using var blaze = Shapes.Smooth([new(0, -26), new(8, -6), new(22, 20), new(0, 32), new(-22, 20), new(-8, -6)], true, 0.7f);
        // Without this clip the blaze could spill over the chin, since both it and the head end at
        // about y = 32. It is released before the tongue and collar are painted.
        c.Save();
        c.ClipPath(head, antialias: true);
        // Line = false leaves the blaze without an outline, so it reads as a change of fur colour
        // and not as a separate piece laid on the face.
        Shade.Volume(c, blaze, Palette.Cream.Lighter(0.3f), Toy with { CastShadow = false, InnerDepth = 3, LineWidth = 0, Line = false });
        c.Restore();
        Dot(c, -14, -2, 4);
        Dot(c, 14, -2, 4);
        using (var nose = Shapes.Ellipse(0, 10, 6, 4.5f))
        using (var np = Brush.Fill(Palette.Ink))
            c.DrawPath(nose, np);
        using (var tongue = Shapes.Smooth([new(-5, 18), new(5, 18), new(4, 27), new(0, 29), new(-4, 27)], true, 0.6f))
            Shade.Volume(c, tongue, Palette.Rose, Toy with { CastShadow = false, InnerDepth = 2, LineWidth = Outline.Fine });
        Cheeks(c, 10, 24);
        using var collar = Shapes.Smooth([new(-28, 28), new(0, 36), new(28, 28), new(28, 36), new(0, 44), new(-28, 36)], true, 0.6f);
        Shade.Volume(c, collar, Palette.CrayonBlue, Toy with { InnerDepth = 3 });
        // Comes after the collar, as the heart hangs from its lower edge at about y = 44 and
        // overlaps it.
        using var tag = UiKit.Heart(0, 47, 11, 10);
        Shade.Volume(c, tag, Palette.Mustard, Toy with { CastShadow = false, InnerDepth = 2, LineWidth = Outline.Fine });
    }
}
