/*
 * Draws the choice screen's pictures from vector shapes at fixed pixel positions. Paint hands each
 * picture to a UiCatalogue with its size, a description, a placement note and a painter callback,
 * then writes the catalogue. Each painter works in its own picture's coordinates, measured from
 * the top-left corner, and builds up from back to front. The placement notes repeat numbers used
 * by the painters, such as the icon centre (118, 142), so the two must be changed together. Seeds
 * are fixed in the code, which ties a shape's wobble to its own number and not to the painting
 * order.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The choice screen: Tilda's portrait in three moods, the speech bubble of the question, the
/// thought-bubble cards with their icon frame and ten intent icons, the two hearts, the puff, the
/// result bubble, the crayon doodles of low sanity, the continue tag and the backdrop.
/// </summary>
public sealed class ChoiceArt : IArtSet
{
    /// <summary>
    /// Only the picture's size follows these; Card draws at literal coordinates, so the cloud must
    /// be redrawn by hand if they change.
    /// </summary>
    public const int CardW = 520, CardH = 300;

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "ChoiceArt", "Choice screen (ui/choice/)",
            "Suggested layout on 1920×1080: backdrop full screen; portrait bottom-left (x 60–580, y 460–1080); speech bubble top (x 560–1460, y 50–310), " +
            "its tail pointing down-left at Tilda; cards in a column on the right or two-by-two in the middle-right (each 520×300); the result bubble over the middle (x 560–1660, y 340–660); " +
            "hearts beside the portrait's head; the continue tag bottom-right.");
        var moods = new[] { ("happy", Portrait.Mood.Happy, "tildaSprites[0], high sanity: beaming, eyes closed in a smile, hands clasped under her chin"),
            ("neutral", Portrait.Mood.Neutral, "tildaSprites[1]: the brave, slightly worried face of the room"),
            ("sad", Portrait.Mood.Sad, "tildaSprites[2], low sanity: head bowed, heavy eyelids, a tear, hugging herself") };
        // The portrait is anchored at x 260, half of the 520 px width. Each turn of a foreach has
        // its own variables, so the callback keeps the right mood without a copy.
        foreach (var (name, mood, what) in moods)
            cat.Picture($"choice/portrait_{name}", 520, 560, $"Tilda's portrait, {what}. The same girl as the room, drawn 2.1× larger, bust in star pyjamas.",
                "Anchor bottom-centre; the bust runs off the bottom edge (let the screen's bottom crop it). Tint white.", k => Portrait.Paint(k, 260, 214, 2.1f, mood), crisp: true);
        cat.Picture("choice/speech_bubble", 900, 260, "The question's speech bubble: a paper bubble with a pencil border and a tail down-left towards the portrait.",
            "Prompt text in x 70–850, y 36–196, centred, ink colour, about 48 px. Not for stretching (the tail); use at this size or uniformly scaled.", SpeechBubble);
        cat.Picture("choice/card", CardW, CardH, "A choice card: a fluffy paper thought-bubble cloud with a lavender crayon ring and a trail of two small bubbles (lower left).",
            "Icon frame (child 1) centred at (118, 142), 130×130; intent icon (child 2) the same centre, 110×110. Option text (child 0) in x 190–490, y 56–236, left-aligned, ink colour (a light grey when greyed out). " +
            "The card image is tinted grey (0.5) when the option cannot be taken.", Card);
        cat.Picture("choice/icon_frame", 130, 130, "The intent icon's frame: a round paper doily with a stitched ring.",
            "Behind the icon; tint white.", IconFrame);
        for (int i = 0; i < IntentIcons.Names.Length; i++)
        {
            // A for loop shares one i among its callbacks, so each needs its own copy; a callback
            // run after the loop would otherwise see the final value.
            int intent = i;
            // Indexes 0 to 3 are pale pictures meant for tinting and the rest are plushies in
            // their own colours; the same split picks the placement note below. The last arm of
            // each inner switch takes whatever remains, so a name added after index 9 would still
            // be described as the corgi.
            string what = i < 4
                ? $"Intent {IntentIcons.Names[i]} ({i}): {(i switch { 0 => "a grumpy storm cloud with a little lightning bolt", 1 => "a shy face peeking over a blanket", 2 => "a sleepy crescent moon drifting off along a dotted trail", _ => "a magnifying glass with a big round eye" })}, painted white/cream so the intent colour tints it."
                : $"Intent {IntentIcons.Names[i]} ({i}): the {(i switch { 4 => "giraffe's head with her purple beret and red bow tie", 5 => "bunny's head with its red bow", 6 => "fuzzy bear's head with his teal patch", 7 => "calm panda's head and a bamboo leaf", 8 => "wolf's head in his mustard scarf", _ => "corgi's head with blue collar and tongue out" })}, in the plushie's own colours.";
            // The file name joins index and name, so reordering the names renames the files. The
            // icon is centred across the 110 px square and sits 2 px below its middle.
            cat.Picture($"choice/intent_{i}_{IntentIcons.Names[i]}", 110, 110, what,
                i < 4 ? "intentionIcons[" + i + "]; tinted by its intent colour (e.g. angry red, meek green, distant blue, curious yellow)." : "intentionIcons[" + i + "]; keep `intentEnabledColor` white so the plushie keeps its colours.",
                k => IntentIcons.Paint(k, intent, 55, 57, 0.98f));
        }
        cat.Picture("choice/heart_full", 180, 170, "The heart shown when sanity rises: a plump red paper heart with a shine and little sparkles.",
            "hearts[0]; its animation pops it up and fades it (scale 0.6→1.1→1, alpha).", k => HeartPic(k, false));
        cat.Picture("choice/heart_broken", 180, 170, "The heart shown when sanity falls: a grey-violet heart split in two by a zig-zag crack, the halves leaning apart, a tear drop.",
            "hearts[1]; animate like heart_full (a small shake suits it).", k => HeartPic(k, true));
        cat.Picture("choice/puff", 128, 128, "The puff particle: a soft white cloud ball with a faint shade (white so the particle system tints and fades it).",
            "Particle texture for `cloudParticles`; emit 12–20 from the chosen card, size 60–140 px, fading out.", Puff);
        cat.Picture("choice/result_bubble", 1100, 320, "The result bubble: a wide, soft thought cloud in warm paper, where the chosen sentence is shown.",
            "Sentence text in x 130–970, y 70–250, centred, ink colour, about 52 px (the large style).", ResultBubble);
        // Order matters: Doodle picks its drawing by the index in this list, while DoodleWhat goes
        // by the name. A new entry needs a case in both, or it falls through to the eyes.
        string[] doodles = ["sun", "flower", "heart", "star", "storm", "scribble", "rain", "eyes"];
        for (int i = 0; i < doodles.Length; i++)
        {
            // Copied for the callback, for the same reason as the intent index above.
            int d = i;
            cat.Picture($"choice/doodle_{doodles[i]}", 220, 220, $"On-screen crayon doodle: {DoodleWhat(doodles[i])}.",
                "doodles[]; scatter over the backdrop's edges. More appear the lower sanity falls, so give the gentle ones the higher thresholds and the dark ones (storm, scribble, rain, eyes) the lower.", k => Doodle(k, d));
        }
        cat.Picture("choice/continue", 320, 120, "The continue button: a mint paper tag pointing right, with a crayon arrow drawn on its end.",
            "Label (e.g. 继续) in x 40–220, y 24–96, ink colour, about 44 px; the arrow sits at x 230–290.", Continue);
        cat.Picture("choice/background", 1920, 1080, "The choice screen's backdrop: the night sky as cut paper, a big crayon moon, layered paper hills and clouds, a warm glow behind where Tilda's portrait sits.",
            "Full screen. The warm glow is centred at (320, 760) for the portrait; the middle and right are kept calm for the bubbles and cards.", Background);
        cat.Write();
    }

    /// <summary>
    /// The last arm serves "eyes" and also any name not listed here.
    /// </summary>
    private static string DoodleWhat(string d) => d switch
    {
        "sun" => "a smiling sun with wobbly rays",
        "flower" => "a pink flower on a green stem",
        "heart" => "a coloured-in red heart",
        "star" => "a yellow star",
        "storm" => "a grey storm cloud with a lightning bolt and rain",
        "scribble" => "an angry tangled graphite scribble",
        "rain" => "a blue rain cloud",
        _ => "two yellow eyes staring out of a dark scribbled patch",
    };

    /// <summary>
    /// Maps an index of the doodles list to its drawing on the 220 px square. The two clouds are
    /// placed at y 90, 20 px above the middle, and the default arm draws the eyes.
    /// </summary>
    private static void Doodle(SKCanvas c, int d)
    {
        switch (d)
        {
            case 0: Doodles.Sun(c, 110, 110, 96, 801); break;
            case 1: Doodles.Flower(c, 118, 70, 130, 802); break;
            case 2: Doodles.Heart(c, 110, 112, 62, 803); break;
            case 3: Doodles.Star(c, 110, 112, 90, 804); break;
            case 4: Doodles.Storm(c, 110, 90, 90, 805); break;
            case 5: Doodles.Scribble(c, 110, 110, 80, 806, Palette.Ink); break;
            case 6: Doodles.Rain(c, 110, 90, 90, 807); break;
            default: Doodles.Eyes(c, 110, 110, 92, 808); break;
        }
    }

    private static void SpeechBubble(SKCanvas c)
    {
        using var body = Shapes.RoundRect(new SKRect(40, 14, 880, 214), 70);
        // The tail's upper points, at y 180 and 196, lie inside the body, which ends at y 214, so
        // the two overlap and can merge. The tip at (30, 254) stays 6 px above the picture's
        // bottom edge.
        using var tail = Shapes.Smooth([new(110, 180), new(90, 226), new(30, 254), new(120, 232), new(210, 196)], true, 0.5f);
        // Merged before the wobble and the paper are applied, so one outline runs round both;
        // drawn separately, the body's edge would cut across the root of the tail.
        using var joined = UiKit.Union(body, tail);
        using var shape = Shapes.Wobbly(joined, 1.6f, 811, 20);
        UiKit.Paper(c, shape, 812, Palette.Paper.Lighter(0.2f));
        // The pencil border follows the body only, 18 px in from its sides and 16 px from its top
        // and bottom, and does not enter the tail.
        using var inner = Shapes.Wobbly(Shapes.RoundRect(new SKRect(58, 30, 862, 198), 56), 1.5f, 813, 26);
        Texture.Crayon(c, inner, Palette.Graphite, 2.2f, 814, 0.3f);
        // Two little stars in the corner, a child's decoration.
        Doodles.Star(c, 842, 48, 20, 815);
        Doodles.Star(c, 806, 30, 12, 816, Palette.CrayonOrange);
    }

    private static void Card(SKCanvas c)
    {
        // The cloud stops at y 262 of 300, which leaves the bottom strip for the trail of small
        // bubbles.
        using var cloud = UiKit.Cloud(new SKRect(24, 14, 510, 262), 821, 13, 0.17f);
        using var shape = Shapes.Wobbly(cloud, 1.4f, 822, 18);
        UiKit.Paper(c, shape, 823, Palette.White.Mix(Palette.Paper, 0.45f));
        // Uses the cloud's own seed and settings on a rectangle inset by 16 px at the sides and 14
        // px above and below, so the ring's bumps follow those of the edge. Changing one call
        // without the other would make the ring cross the outline.
        using var inner = Shapes.Wobbly(UiKit.Cloud(new SKRect(40, 28, 494, 248), 821, 13, 0.17f), 2.2f, 824, 20);
        Texture.Crayon(c, inner, Palette.Lavender, 3, 825, 0.45f);
        // Centre and radius of each bubble. The lower one reaches about y 294, just inside the
        // card, so there is little room to move it down.
        foreach (var (x, y, r) in new[] { (34f, 262f, 15f), (14f, 286f, 9f) })
        {
            using var b = Shapes.Blob(x, y, r, r * 0.9f, 0.05f, 826, 10);
            UiKit.Paper(c, b, 827, Palette.White.Mix(Palette.Paper, 0.45f));
        }
        // A soft dent where the icon frame sits.
        Shade.Glow(c, 118, 142, 80, Palette.PaperShade, 0.35f);
    }

    private static void IconFrame(SKCanvas c)
    {
        var pts = new List<SKPoint>();
        // Even points lie at radius 60 and odd ones at 55, which gives 16 scallops once smoothed.
        // The count has to stay even, or two outer points would meet where the ring closes.
        for (int i = 0; i < 32; i++)
        {
            float a = MathF.Tau * i / 32, r = i % 2 == 0 ? 60 : 55;
            pts.Add(new SKPoint(65 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r));
        }
        using var doily = Shapes.Smooth(pts, true, 0.9f);
        UiKit.Paper(c, doily, 831, Palette.White.Mix(Palette.Cream, 0.5f), line: Outline.Fine);
        using var ring = Shapes.Ellipse(65, 64, 45, 45);
        using var stitch = Brush.Stroke(Palette.Lavender.Darker(0.2f), 2.2f);
        // A stitch of 7 px and a gap of 5 px repeat about 23 times round the 283 px circle.
        stitch.PathEffect = SKPathEffect.CreateDash([7, 5], 0);
        c.DrawPath(ring, stitch);
        // Radius 42 keeps the tinted hollow just inside the stitches, whose inner edge is at about
        // 43.9.
        using var hollow = Brush.Fill(Palette.PaperShade.Alpha(0.35f));
        c.DrawCircle(65, 64, 42, hollow);
    }

    /// <summary>
    /// Paints either heart on the same 180×170 canvas and about the same centre, so the game can
    /// swap the two without moving them. The whole heart returns early; what follows it is the
    /// broken one.
    /// </summary>
    private static void HeartPic(SKCanvas c, bool broken)
    {
        float cx = 90, cy = 88;
        if (!broken)
        {
            // The glow goes down first so that it shows only around the heart.
            Shade.Glow(c, cx, cy, 88, Palette.LightWarm, 0.6f);
            using var h = Shapes.Wobbly(UiKit.Heart(cx, cy, 130, 118), 1.4f, 841, 16);
            Shade.Volume(c, h, Palette.CrayonRed, Shade.Style.Default with { InnerDepth = 14, HighlightAlpha = 0.45f }, 842);
            Texture.CrayonFill(c, h, Palette.Rose.Lighter(0.2f), 843, -40, 6, 0.25f);
            using var shine = Brush.Stroke(Palette.LightHot.Alpha(0.85f), 6);
            // Angles run clockwise from the right, so 200° to 255° lies on the upper left of the
            // oval.
            c.DrawArc(new SKRect(cx - 50, cy - 48, cx - 6, cy - 4), 200, 55, false, shine);
            foreach (var (x, y, r) in new[] { (28f, 36f, 12f), (156f, 40f, 9f), (150f, 140f, 7f) })
            {
                using var s = UiKit.Star(x, y, r);
                Shade.Volume(c, s, Palette.Star, Shade.Style.NoShadow with { InnerDepth = 2, LineWidth = Outline.Fine });
            }
            return;
        }
        var col = Palette.Lavender.Mix(Palette.Graphite, 0.35f);
        using var whole = UiKit.Heart(cx, cy, 120, 110);
        // Both cutters follow the same zig-zag, (92, 0), (82, 50), (96, 78), (84, 104), (90, 170),
        // and differ only in the outer side they enclose. Their halves therefore fit together
        // exactly; move a crack point in both or the halves will overlap or lose a sliver.
        using var left = Shapes.Polygon(new(0, 0), new(cx + 2, 0), new(cx - 8, 50), new(cx + 6, 78), new(cx - 6, 104), new(cx, 170), new(0, 170));
        using var right = Shapes.Polygon(new(180, 0), new(cx + 2, 0), new(cx - 8, 50), new(cx + 6, 78), new(cx - 6, 104), new(cx, 170), new(180, 170));
        // Each half slides 5 px outwards and turns 6° about a point low in the heart, (90, 138).
        // The crack opens wider towards the top: a point 100 px above the pivot moves about 10 px
        // further out.
        foreach (var (half, dx, rot, seed) in new[] { (left, -5f, -6f, 844), (right, 5f, 6f, 845) })
        {
            // Cut before the transform, so each half gets its own outline along the crack when it
            // is shaded.
            using var piece = whole.Op(half, SKPathOp.Intersect);
            c.Save();
            c.Translate(dx, 0);
            c.RotateDegrees(rot, cx, cy + 50);
            Shade.Volume(c, piece, col, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.25f }, seed);
            c.Restore();
        }
        // Drawn after both restores, so the tear stays upright and lies over the right half.
        using var tear = Shapes.Smooth([new(140, 120), new(148, 138), new(140, 146), new(132, 138)], true, 0.8f);
        Shade.Volume(c, tear, Palette.Pyjama.Lighter(0.35f), Shade.Style.NoShadow with { InnerDepth = 3, LineWidth = Outline.Fine });
    }

    /// <summary>
    /// Stacks a wide blurred halo, a slightly blurred body and a faint inner shade, with no
    /// outline, so the edge stays soft. The cloud keeps 14 px or more from the sides to leave room
    /// for the blur.
    /// </summary>
    private static void Puff(SKCanvas c)
    {
        using var cloud = UiKit.Cloud(new SKRect(14, 18, 114, 110), 851, 7, 0.3f);
        using (var soft = Brush.Soft(Palette.White.Alpha(0.5f), 8))
            c.DrawPath(cloud, soft);
        // The gradient is centred up and left of the cloud's middle, which puts the
        // quarter-lavender tone towards the lower right.
        using (var fill = Brush.Radial(new SKPoint(54, 52), 70, Palette.White, Palette.White.Mix(Palette.Lavender, 0.25f)))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.DrawPath(cloud, fill);
        }
        Shade.InnerShade(c, cloud, Palette.Lavender, 10, 8, 0.35f);
    }

    private static void ResultBubble(SKCanvas c)
    {
        using var cloud = UiKit.Cloud(new SKRect(20, 16, 1080, 296), 861, 19, 0.13f);
        using var shape = Shapes.Wobbly(cloud, 1.6f, 862, 20);
        // The blurred shape goes under the paper, so only its spill past the edge remains as a
        // warm rim.
        using (var glow = Brush.Soft(Palette.LightWarm.Alpha(0.5f), 14))
            c.DrawPath(shape, glow);
        UiKit.Paper(c, shape, 863, Palette.Paper.Lighter(0.35f));
        // Repeats the outer cloud's seed and settings, inset 20 px at the sides and 16 px above
        // and below, to keep the crayon line in step with the edge.
        using var inner = Shapes.Wobbly(UiKit.Cloud(new SKRect(40, 32, 1060, 280), 861, 19, 0.13f), 2.4f, 864, 22);
        Texture.Crayon(c, inner, Palette.CrayonOrange, 3, 865, 0.35f);
    }

    private static void Continue(SKCanvas c)
    {
        var r = new SKRect(12, 14, 300, 104);
        // Runs clockwise from the top left: the shoulders stand 40 px short of the right edge, the
        // point is at (300, 59), and the two left corners are cut by 10 px.
        using var shape = Shapes.Wobbly(Shapes.Smooth([new(r.Left + 10, r.Top), new(r.Right - 40, r.Top), new(r.Right, r.MidY), new(r.Right - 40, r.Bottom), new(r.Left + 10, r.Bottom), new(r.Left, r.Bottom - 10), new(r.Left, r.Top + 10)], true, 0.25f), 1.2f, 871, 18);
        Shade.SoftShadow(c, shape, 4, 7, 7, 0.4f);
        // The shadow is turned off here because SoftShadow has already drawn one.
        UiKit.Paper(c, shape, 872, Palette.Teal.Mix(Palette.Paper, 0.55f), shadow: false);
        using var seam = Brush.Stroke(Palette.Teal.Darker(0.3f).Alpha(0.6f), 2f);
        seam.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        // The stitched seam traces the same seven points, 9 px in from the top, bottom and left
        // and 12 px back from the tip. It does not follow r by itself if the outline's corners are
        // changed.
        using var inner = Shapes.Smooth([new(r.Left + 18, r.Top + 9), new(r.Right - 44, r.Top + 9), new(r.Right - 12, r.MidY), new(r.Right - 44, r.Bottom - 9), new(r.Left + 18, r.Bottom - 9), new(r.Left + 9, r.Bottom - 18), new(r.Left + 9, r.Top + 18)], true, 0.25f);
        c.DrawPath(inner, seam);
        // The shaft ends near (284, 59) and the head's corner is at (286, 59), level with the tip
        // of the tag.
        UiKit.Crayon(c, Palette.Ink, 6, 873, new(234, 60), new(284, 59));
        UiKit.Crayon(c, Palette.Ink, 6, 874, new(266, 42), new(286, 59), new(266, 77));
    }

    /// <summary>A cut-paper lollipop tree standing on a hill.</summary>
    private static void Tree(SKCanvas c, float x, float y, float s, int seed)
    {
        // The point (x, y) is the foot. The trunk goes 10 px below it whatever the scale, so it
        // sinks into the hill, and its top is hidden by the crown: at scale 1 it ends 70 px up,
        // while the crown comes down to 48.
        using var trunk = Shapes.RoundRect(new SKRect(x - 6 * s, y - 70 * s, x + 6 * s, y + 10), 3);
        UiKit.CutPaper(c, trunk, seed, Palette.WoodDark.Mix(Palette.Night, 0.55f), shadow: false);
        using var crown = Shapes.Blob(x, y - 100 * s, 46 * s, 52 * s, 0.08f, seed, 10);
        UiKit.CutPaper(c, crown, seed + 1, Palette.Teal.Mix(Palette.Night, 0.55f));
    }

    /// <summary>
    /// Paints from far to near: sky, moon, clouds and hills, with the trees inserted between the
    /// second and third hill. The lamp glow then goes over all of these with a Screen blend, which
    /// can only lighten, and fades to nothing 520 px from (320, 760). The houses come last and so
    /// are not lit by it.
    /// </summary>
    private static void Background(SKCanvas c)
    {
        UiKit.NightBackdrop(c, 1920, 1080, 881, new SKPoint(1100, 380));
        // A big crayon moon, upper right.
        Shade.Glow(c, 1640, 200, 240, Palette.Moon, 0.35f);
        using (var moon = Shapes.Wobbly(Shapes.Ellipse(1640, 200, 110, 110), 2, 882, 14))
        {
            UiKit.Paper(c, moon, 883, Palette.Moon, line: 0);
            Texture.CrayonFill(c, moon, Palette.CrayonYellow, 884, -30, 7, 0.35f);
            using var crater = Brush.Fill(Palette.PaperShade.Alpha(0.5f));
            c.DrawCircle(1610, 180, 18, crater);
            c.DrawCircle(1675, 240, 12, crater);
            c.DrawCircle(1680, 160, 8, crater);
        }
        // Paper clouds drifting across.
        foreach (var (x, y, w, seed) in new[] { (1380f, 320f, 380f, 885), (260f, 180f, 300f, 886), (760f, 110f, 240f, 887) })
        {
            using var cl = UiKit.Cloud(new SKRect(x - w / 2, y - w * 0.22f, x + w / 2, y + w * 0.22f), seed, 9, 0.36f);
            // The layer fades the finished cloud to 150/255, about 59 %, as one piece. Fading its
            // colours instead would let overlapping parts, such as the shadow, show through.
            c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha(150) });
            UiKit.CutPaper(c, cl, seed, Palette.Lavender.Mix(Palette.Violet, 0.3f));
            c.Restore();
        }
        // Layered cut-paper hills at the bottom, darker towards the front.
        SKColor[] hills = [Palette.Violet, Palette.Violet.Darker(0.3f), Palette.NightBlue.Darker(0.2f)];
        for (int i = 0; i < 3; i++)
        {
            // The outline starts and ends at y 1100, below the 1080 px canvas, so the hill's
            // bottom edge is out of sight.
            var pts = new List<SKPoint> { new(-20, 1100) };
            var rng = new Rng(890 + i);
            // Each hill starts 80 px lower than the one behind, at 820, 900 and 980, so a strip of
            // the earlier ones stays visible.
            float baseY = 820 + i * 80;
            for (float x = -20; x <= 1960; x += 160)
                pts.Add(new SKPoint(x, baseY - 70 * Noise.Wobble(x / 500f + i * 3, 891 + i) - rng.Range(0, 20)));
            pts.Add(new SKPoint(1960, 1100));
            using var hill = Shapes.Smooth(pts, true, 0.7f);
            UiKit.CutPaper(c, hill, 892 + i, hills[i]);
            // Trees stand on the middle hill, so their y repeats its crest formula with i = 1:
            // base 900, offset 3 and wobble seed 892. Change the hill and this must follow. The
            // hill's random lift of up to 20 px is left out, and trunks reach below the foot.
            // Painting them here lets the front hill cover them.
            if (i == 1)
                foreach (var (tx, ts) in new[] { (180f, 1f), (250f, 0.8f), (1700f, 1.1f), (1790f, 0.85f), (980f, 0.7f) })
                    Tree(c, tx, 900 - 70 * Noise.Wobble(tx / 500f + 3, 892), ts, (int)tx);
        }
        // The warm glow where the portrait sits, like a night light.
        using (var warm = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Shader = SKShader.CreateRadialGradient(new SKPoint(320, 760), 520,
                   [Palette.Lamp.Alpha(0.45f), Palette.Lamp.Alpha(0.12f), Palette.Lamp.Alpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, 1920, 1080, warm);
        // Little houses with lit windows on the far hill.
        foreach (var (x, y, s) in new[] { (1180f, 830f, 46f), (1290f, 812f, 36f), (1530f, 850f, 40f) })
            Doodles.House(c, x, y, s, (int)x, lit: true);
    }
}
