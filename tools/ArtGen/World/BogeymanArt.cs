/*
 * Paints five pictures on one canvas size: the figure in three poses and its hands in two
 * positions. Body draws the whole figure from back to front, and the pose changes a few numbers in
 * it (height, scale, squint, mouth) while the rest of the drawing is shared. Hands calls Hand
 * twice, mirrored about the middle, and Hand merges palm, fingers and wrist into one shape before
 * inking it. The hands are a separate layer that must line up with the body, so both place
 * themselves from W.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// The bogeyman: a huge hunched shadow in a floppy tall hat, two lamp-like eyes and a wide soft grin,
/// trailing away into wisps below. Its hands are separate pictures on the same canvas, drawn in front.
/// </summary>
public sealed class BogeymanArt : IArtSet
{
    /// <summary>
    /// Shared by all five pictures; giving one its own size would put the hands out of line with
    /// the body.
    /// </summary>
    public const int W = 960, H = 820;
    private enum Pose { Approach, Attack, Retreat }

    public void Paint(ArtOutput output)
    {
        // The pictures are registered here and described again below, so the names in the two
        // lists must match.
        output.Picture("monsters/bogeyman_approach", W, H, c => Body(c, Pose.Approach));
        output.Picture("monsters/bogeyman_attack", W, H, c => Body(c, Pose.Attack));
        output.Picture("monsters/bogeyman_retreat", W, H, c => Body(c, Pose.Retreat));
        output.Picture("monsters/bogeyman_hands", W, H, c => Hands(c, shield: false));
        output.Picture("monsters/bogeyman_hands_shield", W, H, c => Hands(c, shield: true));
        var cat = new Catalogue("BogeymanArt", "Bogeyman (monsters/)",
            $"All bogeyman pictures share one {W}×{H} canvas centred on the bogeyman object; the hands line up with the body. " +
            "Its move path is scene data: it reads best rising from behind the bed's headboard (start around (0, 5.5), scaled 0.6, ending around (0, 1.6) at scale 1 over Tilda).");
        cat.Add("monsters/bogeyman_approach", W, H, "the bogeyman's position", "28 (behind the hands)", "Looming and creeping: narrowed glowing eyes, a closed crescent grin, the hat flopping; shown in Bogeyman_Move.");
        cat.Add("monsters/bogeyman_attack", W, H, "the bogeyman's position", "28", "Bogeyman_Attack: leaning in, eyes wide and hot, the grin opened into a dark glowing mouth (no teeth).");
        cat.Add("monsters/bogeyman_retreat", W, H, "the bogeyman's position", "28", "Bogeyman_Retreat: flinching from the light, eyes squeezed to slits, body shrinking back.");
        cat.Add("monsters/bogeyman_hands", W, H, "same as the body", "hands renderer, draw order 2 (changeOrder)", "Two huge soft hands with long fingers reaching forward around the bed (approach and attack).");
        cat.Add("monsters/bogeyman_hands_shield", W, H, "same as the body", "hands renderer, draw order 2", "The hands raised against the light (retreat).");
        cat.Write();
    }

    private static void Body(SKCanvas c, Pose pose)
    {
        // 1 leans in, -1 draws back and 0 is neutral. It moves only the head, hat and shoulders;
        // the lower body keeps its place.
        float lean = pose switch { Pose.Attack => 1f, Pose.Retreat => -1f, _ => 0f };
        // Top is the height the head and hat hang from: 120 for approach, 100 for attack and 180
        // for retreat (120 + 20 + 40). A larger value sits lower on the canvas.
        float cx = W / 2f, top = 120 + lean * -20 + (pose == Pose.Retreat ? 40 : 0);
        float shrink = pose == Pose.Retreat ? 0.92f : 1f;
        c.Save();
        // Moves the point (480, 451) to the origin, scales, and moves it back, so the figure
        // shrinks about its middle instead of towards the corner. In retreat, y 700 becomes about
        // 680. In the other poses the three steps cancel out.
        c.Translate(cx, H * 0.55f);
        c.Scale(shrink);
        c.Translate(-cx, -H * 0.55f);
        // Wisps trailing below.
        var rng = new Rng(701);
        // Drawn first so that the body covers their upper ends. The seed is the same for each
        // pose, so the wisps keep their pattern from picture to picture.
        for (int i = 0; i < 14; i++)
            Ink.Wisp(c, new SKPoint(cx + rng.Range(-300, 300), 600 + rng.Range(-30, 40)), rng.Range(90, 170), MathF.PI / 2 + rng.Range(-0.5f, 0.5f), rng.Range(-1, 1), 34, 0.7f, 702 + i);
        // A closed outline running from the lower left over the shoulders and back along a wavy
        // hem. The neck points follow top and the shoulders shift by 10 px with lean.
        using var body = Shapes.Smooth(
        [
            new(cx - 380, 700), new(cx - 420, 560), new(cx - 350, 420), new(cx - 230, 340 + lean * 10), new(cx - 150, top + 210),
            new(cx, top + 180), new(cx + 150, top + 210), new(cx + 230, 340 + lean * 10), new(cx + 350, 420), new(cx + 420, 560), new(cx + 380, 700),
            new(cx + 250, 760), new(cx + 120, 720), new(cx, 770), new(cx - 120, 720), new(cx - 250, 760),
        ], true, 0.85f);
        Ink.Body(c, body, 22, 1, 703, new SKPoint(0, -8));
        // Head.
        float hy = top + 260;
        // The head's centre, hy, lies 260 below top: 380, 360 and 440 for approach, attack and
        // retreat. The face, brim and hat band are measured from it, so they move as one.
        using var head = Shapes.Blob(cx, hy, 170, 150, 0.04f, 704, 16);
        Ink.Body(c, head, 16, 1, 705, new SKPoint(0, -8));
        // The floppy tall hat, its tip drooping to one side.
        using var hat = Shapes.Smooth([new(cx - 190, hy - 92), new(cx - 120, hy - 140), new(cx - 90, top + 20), new(cx - 20, top - 60), new(cx + 90, top - 90),
            new(cx + 170, top - 40), new(cx + 150, top - 10), new(cx + 70, top - 30), new(cx + 60, top + 60), new(cx + 110, hy - 140), new(cx + 200, hy - 96), new(cx, hy - 70)], true, 0.8f);
        // Inked after the head so that the brim overlaps the forehead. The tip's highest point is
        // top - 90, only 10 px from the canvas edge in the attack pose, so there is little room to
        // raise it further.
        Ink.Body(c, hat, 12, 1, 706, new SKPoint(0, -8));
        using (var band = Shapes.Smooth([new(cx - 118, hy - 142), new(cx, hy - 160), new(cx + 112, hy - 142), new(cx + 108, hy - 118), new(cx, hy - 134), new(cx - 114, hy - 118)], true, 0.7f))
        using (var bp = Brush.Fill(Palette.ShadowViolet.Mix(Palette.Rose, 0.25f).Alpha(0.85f)))
            c.DrawPath(band, bp);
        // Eyes.
        float squint = pose switch { Pose.Attack => 0f, Pose.Retreat => 0.85f, _ => 0.35f };
        // Goes with squint above, which runs from 0 for wide open to 0.85 for slits. Attack gets
        // both the widest and the largest eyes.
        float size = pose == Pose.Attack ? 30 : 26;
        Ink.Eye(c, cx - 62, hy - 24, size, Palette.BogeyEye, squint, 12);
        Ink.Eye(c, cx + 62, hy - 24, size, Palette.BogeyEye, squint, -12);
        // The hot cores are left out in retreat, where the eyes are nearly shut.
        if (pose != Pose.Retreat)
        {
            foreach (float s in new[] { -1f, 1f })
                Shade.Glow(c, cx + s * 62, hy - 24, 10, Palette.EyeHot, 0.9f);
        }
        // Brows of shadow over the eyes.
        foreach (float s in new[] { -1f, 1f })
        {
            // Drawn over the eyes; s mirrors the same three points to each side. In attack the
            // inner end drops by 6 px, from hy - 50 to hy - 44, which turns the brows into a
            // frown.
            using var brow = Shapes.Taper([new(cx + s * 20, hy - 50 - (pose == Pose.Attack ? -6 : 0)), new(cx + s * 62, hy - 62), new(cx + s * 104, hy - 56)], 16, 6);
            using var bp = Brush.Fill(Palette.InkDeep);
            c.DrawPath(brow, bp);
        }
        // Mouth.
        if (pose == Pose.Attack)
        {
            using var mouth = Shapes.Smooth([new(cx - 100, hy + 40), new(cx, hy + 56), new(cx + 100, hy + 40), new(cx + 60, hy + 110), new(cx, hy + 124), new(cx - 60, hy + 110)], true, 0.8f);
            // The glow sits low in the mouth and has faded to solid dark by 0.8 × 110 = 88 px, so
            // the upper corners stay black.
            using (var mp = Brush.Radial(new SKPoint(cx, hy + 100), 110, [Palette.BogeyEye.Alpha(0.5f), Palette.InkDeep], [0, 0.8f]))
                c.DrawPath(mouth, mp);
            using var rim = Brush.Stroke(Palette.BogeyEye.Alpha(0.5f), 3);
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            c.DrawPath(mouth, rim);
        }
        else
        {
            // Sets how far the middle hangs below the corners at hy + 40. Approach gives hy + 72,
            // a deep smile; retreat gives hy + 40, level with the corners, so the grin goes flat.
            float curve = pose == Pose.Retreat ? -10 : 22;
            using var grin = Shapes.Taper([new(cx - 96, hy + 40), new(cx, hy + 50 + curve), new(cx + 96, hy + 40)], 6, 6);
            using var gp = Brush.Fill(Palette.BogeyEye.Alpha(0.65f));
            gp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            c.DrawPath(grin, gp);
            Shade.Glow(c, cx, hy + 52, 80, Palette.BogeyEye, 0.15f);
        }
        if (pose == Pose.Retreat)
        {
            // Little shudder marks: it hates the light.
            using var shudder = Brush.Stroke(Palette.ShadowRim.Alpha(0.7f), 4);
            // Three short strokes on each side, each 40 px lower and 18 px farther out than the
            // last, rising outwards. They lie inside the scaled block and shrink with the body.
            foreach (float s in new[] { -1f, 1f })
                for (int i = 0; i < 3; i++)
                    c.DrawLine(cx + s * (200 + i * 18), hy - 120 + i * 40, cx + s * (228 + i * 18), hy - 130 + i * 40, shudder);
        }
        c.Restore();
    }

    private static void Hand(SKCanvas c, SKPoint wrist, float angle, float spread, int seed, bool mirror)
    {
        c.Save();
        c.Translate(wrist.X, wrist.Y);
        // The flip is set before the rotation, so it mirrors the turned hand as a whole. That is
        // why both hands can be given the same angle.
        if (mirror)
            c.Scale(-1, 1);
        c.RotateRadians(angle);
        // Along +x: palm then five long soft fingers.
        using var palm = Shapes.Blob(40, 0, 60, 48, 0.06f, seed, 12);
        // Grows by one finger per round. Joining the parts into a single outline lets Ink.Body
        // treat the hand as one shape, with no edges showing where fingers meet the palm.
        var hand = new SKPath();
        hand.AddPath(palm);
        for (int f = 0; f < 5; f++)
        {
            // Fingers fan out 0.32 radians apart, times spread, around the middle one (f = 2). The
            // first is the thumb, turned a further 0.5 away.
            float a = (f - 2) * 0.32f * spread + (f == 0 ? -0.5f : 0);
            // The thumb is 62 long. The others peak near f = 2: 85.6, 97.6, 90.4 and 78.4.
            float len = f == 0 ? 62 : 100 - Math.Abs(f - 2.2f) * 12;
            var b = new SKPoint(60 + MathF.Cos(a) * 30, MathF.Sin(a) * 34);
            var tip = new SKPoint(b.X + MathF.Cos(a) * len, b.Y + MathF.Sin(a) * len);
            // Pushes the midpoint 14 px sideways and curl bends the end to the same side. For f =
            // 2 the angle is 0, so the finger goes from (90, 0) through (138.8, 14) to (187.6, 0)
            // and ends at (181.6, 16).
            var mid = new SKPoint((b.X + tip.X) / 2 - MathF.Sin(a) * 14, (b.Y + tip.Y) / 2 + MathF.Cos(a) * 14);
            var curl = new SKPoint(tip.X - MathF.Cos(a) * 6 + MathF.Sin(a) * -16, tip.Y + MathF.Cos(a) * 16);
            using var finger = Shapes.Taper([b, mid, tip, curl], 36, 16);
            // Op returns a new path, so the old one is disposed before hand is replaced. A using
            // declaration would not work here, because such a variable can't be reassigned.
            var u = hand.Op(finger, SKPathOp.Union);
            hand.Dispose();
            hand = u;
        }
        // Runs from behind the wrist to x 30, well inside the palm, so the union leaves no gap
        // between arm and hand.
        using var wristPath = Shapes.Taper([new(-130, 16), new(-50, 12), new(30, 0)], 100, 78);
        var all = hand.Op(wristPath, SKPathOp.Union);
        hand.Dispose();
        Ink.Body(c, all, 12, 1, seed + 1, new SKPoint(0, -6));
        all.Dispose();
        c.Restore();
    }

    private static void Hands(SKCanvas c, bool shield)
    {
        if (shield)
        {
            // Wrists sit 300 px either side of the middle, and -1.05 radians, about 60 degrees,
            // points the fingers upwards because y grows down the canvas.
            Hand(c, new SKPoint(W / 2f - 300, 560), -1.05f, 0.8f, 711, false);
            Hand(c, new SKPoint(W / 2f + 300, 560), -1.05f, 0.8f, 712, true);
        }
        else
        {
            // Here the wrists are wider apart and higher, and 0.75 radians, about 43 degrees,
            // sends the fingers down and inwards, with a wider spread than the shielding hands.
            Hand(c, new SKPoint(W / 2f - 330, 480), 0.75f, 1.1f, 713, false);
            Hand(c, new SKPoint(W / 2f + 330, 480), 0.75f, 1.1f, 714, true);
        }
    }
}
