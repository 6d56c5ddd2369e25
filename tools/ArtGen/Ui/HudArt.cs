/*
 * Draws the night screen's controls with Skia calls and registers them with notes on how to place
 * them. Paint passes a painter per picture to the catalogue, using lambdas where one painter
 * serves several pictures (moods, bars, items), and calls Write last. The battery's case, bars and
 * exclamation mark are separate pictures in one 220 by 110 coordinate space, tied together by
 * BarSlots, so they line up when stacked. PaintCourage and PaintBattery are public and run the
 * same private painters as the registered pictures, so a change to those shows in both. The
 * painters keep no state between calls.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The night's on-screen controls: the courage heart in four moods and its warning burst, the toy
/// battery with its three bars and exclamation mark, the night plate, the item bubbles of the action
/// menu with their count badge and backing, and the small assist mark.
/// </summary>
public sealed class HudArt : IArtSet
{
    /// <summary>
    /// Sets the canvas size and, through CourageHeart, the heart's centre. The heart's own
    /// measurements are fixed pixels, so a larger value adds room around it without enlarging it.
    /// </summary>
    public const int HeartSize = 150;
    /// <summary>
    /// Used for the registered size only. Case, window and bar slots are literal coordinates and do
    /// not scale with these.
    /// </summary>
    public const int BatteryW = 220, BatteryH = 110;
    /// <summary>The battery's three bar slots (lowest first) on the 220x110 battery canvas.</summary>
    public static readonly SKRect[] BarSlots = [new(33, 33, 75, 77), new(82, 33, 124, 77), new(131, 33, 173, 77)];

    /// <summary>
    /// The order carries meaning: Paint and PaintCourage cast integers 0 to 3 to it, the name and
    /// description arrays in Paint follow it, and Face tests for Afraid or worse with a comparison.
    /// </summary>
    private enum Mood { Calm, Uneasy, Afraid, Terrified }

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "HudArt", "Night HUD (ui/hud/)",
            "The controls on screen during a night. Courage and battery sit together in a corner; the item bubbles open in the action menu beside Tilda.");
        // Indexed in step with the descriptions below and with Mood, so entry 3, "danger", belongs
        // to Terrified. Reordering one list alone would put a face under the wrong file name.
        string[] names = ["high", "medium", "low", "danger"];
        string[] moods =
        [
            "a rosy heart with a calm, happy face (closed smiling eyes, blush, a sparkle)",
            "the heart a little paler, eyes open, a small unsure smile",
            "a pale mauve heart, worried brows, wobbly mouth, a sweat drop",
            "a cold lavender heart with a crack down the middle, wide frightened eyes, open mouth, shiver marks",
        ];
        for (int i = 0; i < 4; i++)
        {
            // A copy for the lambda. A for loop has a single i that its lambdas share, so a
            // painter run after the loop would find it at 4.
            var mood = (Mood)i;
            cat.Picture($"hud/courage_{names[i]}", HeartSize, HeartSize, $"Courage state {names[i]}: {moods[i]}.",
                "Tint white (the colour fields of the indicator stay (1,1,1,1)); all four share one canvas, the heart centred.", k => CourageHeart(k, mood));
        }
        // At 220 px against the heart's 150, the burst stands out 35 px on every side when both
        // are centred on the same point.
        cat.Picture("hud/courage_alert", 220, 220, "The courage warning: a white, soft spiky burst ring (painted white so the animation can tint it).",
            "Centre it behind the courage heart (it is larger, 220 px). Its reset colour (0,0,0,0.5) shows a dark halo; the warning animation pulses colour (e.g. to red) and scale.", Alert);
        cat.Picture("hud/battery_body", BatteryW, BatteryH, "The toy battery's case: a chunky graphite case with a brass cap, a cream window for the bars, a lightning sticker.",
            "The bars and the exclamation mark are painted on the same 220×110 canvas: put them at the body's rect.", BatteryBody);
        for (int i = 0; i < 3; i++)
        {
            // Copied for the lambda, as with the mood above. The interpolated strings can use i
            // directly because they are built at once.
            int bar = i;
            // File names count from 1, slots from 0: battery_bar_1 is painted by Bar(k, 0) into
            // BarSlots[0], the leftmost slot, and is bars[0] in the note.
            cat.Picture($"hud/battery_bar_{i + 1}", BatteryW, BatteryH, $"Battery bar {i + 1} ({(i == 0 ? "lowest" : i == 1 ? "middle" : "highest")}), a soft near-white crayon block meant to be tinted by the battery state colour.",
                $"Same canvas as the body; the bar occupies x {BarSlots[i].Left}–{BarSlots[i].Right}, y {BarSlots[i].Top}–{BarSlots[i].Bottom}. `bars[{i}]`.", k => Bar(k, bar));
        }
        cat.Picture("hud/battery_exclamation", BatteryW, BatteryH, "A fat exclamation mark in the empty window, white with an ink line (tinted by the danger colour).",
            "Same canvas as the body; shown when no bar is.", Exclamation);
        cat.Picture("hud/night_plate", 340, 120, "A cardboard plate hung on a string with a crescent-moon sticker on the left.",
            "Night number text (e.g. 夜晚 5) in x 112–318, y 30–100, centred, dark ink colour, about 46 px.", NightPlate);
        // The 60 px badge centred at (126, 126) covers 96 to 156 on both axes, so it stays within
        // the 160 px bubble.
        cat.Picture("hud/item_battery", 160, 160, "Item bubble: a paper thought-bubble with a red spare battery in it.",
            "Button image. The count badge (`hud/item_badge`) goes over the lower right, centre (126, 126); greyed by `grayedOutColor`.", k => ItemBubble(k, 0));
        cat.Picture("hud/item_chocolate", 160, 160, "Item bubble: a chocolate bar, half unwrapped from red paper and silver foil.",
            "As item_battery.", k => ItemBubble(k, 1));
        cat.Picture("hud/item_parents", 160, 160, "Item bubble: a red toy telephone with a little heart (calling Mom and Dad).",
            "As item_battery; its badge shows 1 or 0.", k => ItemBubble(k, 2));
        cat.Picture("hud/item_badge", 60, 60, "The count badge: a round yellow crayon sticker.",
            "Count text centred, ink colour, about 32 px, bold.", Badge);
        // Three 160 px bubbles at these centres cover x 90 to 570 and y 40 to 200, which keeps
        // them inside the cloud and above the hint line.
        cat.Picture("hud/action_menu", 660, 280, "The action menu's backing: a big soft cloud of paper thought, its little trail of bubbles running down to Tilda.",
            "Put the three item bubbles in a row centred at y 120 (x centres 170, 330, 490). A hint line (tutorial) fits under them at y 210–250. The trail points down at x 330, y 280.", ActionMenu);
        cat.Picture("hud/pause_button", 96, 96, "The pause button: a round night-blue sticker with a sleepy crescent moon and two cream pause bars.",
            "Square button in a top corner; opens the pause note (`common/pause_panel`).", PauseButton);
        cat.Picture("hud/assist", 72, 72, "The assist mark: a small gold star sticker with a kind smile.", "Decorative; tint white.", Assist);
        cat.Write();
    }

    // ---- Courage ----

    /// <summary>The courage heart in state 0 (high) to 3 (danger), on a 150×150 area at the origin.</summary>
    public static void PaintCourage(SKCanvas c, int state) => CourageHeart(c, (Mood)Math.Clamp(state, 0, 3));

    /// <summary>The battery case with <paramref name="bars"/> bars lit in <paramref name="color"/>, on a 220×110 area at the origin.</summary>
    public static void PaintBattery(SKCanvas c, int bars, SKColor color)
    {
        BatteryBody(c);
        // Fills slots from the left, so 2 lights slots 0 and 1. The valid range is 0 to 3: a 4
        // would index past BarSlots and throw, and a negative number draws neither a bar nor the
        // exclamation mark.
        for (int i = 0; i < bars; i++)
        {
            // Modulate multiplies the tint with what is already there: the near-white bar takes on
            // the colour, dark lines stay dark and empty pixels stay empty. The layer limits this
            // to the bar; without it the case showing at the bar's rounded corners would be tinted
            // too.
            c.SaveLayer();
            Bar(c, i);
            using var tint = new SKPaint { Color = color, BlendMode = SKBlendMode.Modulate };
            c.DrawRect(BarSlots[i], tint);
            c.Restore();
        }
        // With no bars lit the colour goes unused, and the mark keeps the white it is painted in.
        if (bars == 0)
            Exclamation(c);
    }

    private static void CourageHeart(SKCanvas c, Mood mood)
    {
        float cx = HeartSize / 2f, cy = HeartSize / 2f + 2;
        // The default arm covers Terrified, the one mood not named above it. The shades go from
        // full rose over paler pink to cold lavender as fear grows.
        SKColor body = mood switch
        {
            Mood.Calm => Palette.Rose,
            Mood.Uneasy => Palette.Rose.Mix(Palette.RoseLight, 0.45f),
            Mood.Afraid => Palette.RoseLight.Mix(Palette.Lavender, 0.55f),
            _ => Palette.Lavender.Mix(Palette.GhostMist, 0.5f),
        };
        // Drawn before the heart so that the light shows only around it.
        if (mood == Mood.Calm)
            Shade.Glow(c, cx, cy, 72, Palette.LightWarm, 0.55f);
        // About 3.4 degrees anticlockwise, around the heart's centre. Heart, shine, crack and face
        // are drawn before Restore and tilt together; the shiver marks come after it and stay
        // upright.
        float shake = mood == Mood.Terrified ? -0.06f : 0;
        c.Save();
        c.RotateRadians(shake, cx, cy);
        using var heart = Shapes.Wobbly(UiKit.Heart(cx, cy, 116, 104), 1.3f, 11 + (int)mood, 16);
        Shade.Volume(c, heart, body, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.4f, Grain = 0.12f, ShadowBlur = 6 }, 20 + (int)mood);
        // A glossy curl of light on the upper-left lobe.
        using (var shine = Brush.Stroke(Palette.LightHot.Alpha(0.75f), 5))
            c.DrawArc(new SKRect(cx - 48, cy - 42, cx - 8, cy - 2), 200, 55, false, shine);
        if (mood == Mood.Terrified)
        {
            // Comes before the face so that the features lie on top: the open mouth, centred at cy
            // + 25, covers the crack's lower end at cy + 26.
            using var crack = Shapes.Smooth([new(cx + 4, cy - 28), new(cx - 6, cy - 12), new(cx + 6, cy + 2), new(cx - 4, cy + 16), new(cx + 2, cy + 26)], closed: false, tension: 0.2f);
            Outline.Draw(c, crack, 2.5f, UiKit.Line);
        }
        // The face hangs 8 px below the heart's centre, and its features are offsets from this one
        // point, so moving it moves them together.
        Face(c, cx, cy + 8, mood);
        c.Restore();
        if (mood == Mood.Terrified)
            foreach (float s in new[] { -1f, 1f })
                for (int i = 0; i < 3; i++)
                {
                    // Three marks per side, stepping outwards and down. On the right x is 137, 141
                    // and 145, and the curve adds 4 more, reaching 149 on a 150 px canvas, so
                    // there is no room to push them further out.
                    float x = cx + s * (62 + i * 4), y = cy - 22 + i * 17;
                    Outline.Curve(c, UiKit.Line, Outline.Fine, new(x, y - 6), new(x + s * 4, y), new(x, y + 6));
                }
        if (mood == Mood.Calm)
        {
            using var sp = UiKit.Star(cx + 50, cy - 44, 10);
            Shade.Volume(c, sp, Palette.Star, Shade.Style.NoShadow with { LineWidth = Outline.Fine, InnerDepth = 2 });
        }
    }

    /// <summary>
    /// Features are placed around (x, y). The loops run s over -1 and 1 to mirror them, so an
    /// offset multiplied by s points outwards on both sides. The blush goes down first, under eyes
    /// and mouth.
    /// </summary>
    private static void Face(SKCanvas c, float x, float y, Mood mood)
    {
        using var ink = Brush.Fill(Palette.Ink);
        using var white = Brush.Fill(Palette.White);
        float ex = 22;
        foreach (float s in new[] { -1f, 1f })
            Shade.Glow(c, x + s * 34, y + 10, 15, mood >= Mood.Afraid ? Palette.Lavender.Lighter(0.3f) : Palette.Blush, 0.75f);
        switch (mood)
        {
            case Mood.Calm:
                // Y grows downwards, so the middle point at y - 12 lies above the ends at y - 4,
                // and the closed eyes arch like a smile.
                foreach (float s in new[] { -1f, 1f })
                    Outline.Curve(c, null, 3.4f, new(x + s * ex - 9, y - 4), new(x + s * ex, y - 12), new(x + s * ex + 9, y - 4));
                using (var m = Shapes.Smooth([new(x - 13, y + 6), new(x, y + 9), new(x + 13, y + 6), new(x, y + 22)], true, 0.8f))
                    Shade.Volume(c, m, Palette.Coral.Darker(0.25f), Shade.Style.NoShadow with { LineWidth = Outline.Fine, InnerDepth = 3 });
                break;
            case Mood.Uneasy:
                foreach (float s in new[] { -1f, 1f })
                {
                    Eye(c, x + s * ex, y - 6, 8, 10, 0, 0);
                    // A brow from 14 to 30 px off the centre line, raised just 2 px in the middle,
                    // so it looks nearly level.
                    Outline.Curve(c, null, 2.6f, new(x + s * (ex - 8), y - 22), new(x + s * ex, y - 24), new(x + s * (ex + 8), y - 22));
                }
                Outline.Curve(c, null, 2.6f, new(x - 9, y + 12), new(x, y + 14), new(x + 9, y + 11));
                break;
            case Mood.Afraid:
                foreach (float s in new[] { -1f, 1f })
                {
                    Eye(c, x + s * ex, y - 5, 8.5f, 10.5f, 0, 1.5f);
                    // The inner end is at y - 27 and the outer one at y - 19, so the brows rise 8
                    // px towards the middle, which gives the worried look. Because s multiplies
                    // the offset, this holds on both sides.
                    Outline.Curve(c, null, 2.6f, new(x + s * (ex - 9), y - 27), new(x + s * ex, y - 24), new(x + s * (ex + 9), y - 19));
                }
                Outline.Curve(c, null, 2.6f, new(x - 12, y + 14), new(x - 6, y + 10), new(x, y + 14), new(x + 6, y + 10), new(x + 12, y + 14));
                using (var drop = Shapes.Smooth([new(x + 44, y - 34), new(x + 51, y - 18), new(x + 44, y - 11), new(x + 37, y - 18)], true, 0.8f))
                    Shade.Volume(c, drop, Palette.Pyjama.Lighter(0.3f), Shade.Style.NoShadow with { LineWidth = Outline.Fine, InnerDepth = 2 });
                break;
            default:
                foreach (float s in new[] { -1f, 1f })
                {
                    // Drawn without Eye, which would size the iris at 0.72 × 11, about 7.9 px. The
                    // 3.2 px dot here leaves a broad ring of white and so a stare.
                    using var eye = Shapes.Ellipse(x + s * ex, y - 6, 11, 13);
                    c.DrawPath(eye, white);
                    Outline.Draw(c, eye, Outline.Fine);
                    c.DrawCircle(x + s * ex, y - 4, 3.2f, ink);
                    Outline.Curve(c, null, 2.6f, new(x + s * (ex - 10), y - 24), new(x + s * ex, y - 30), new(x + s * (ex + 10), y - 28));
                }
                using (var m = Shapes.Blob(x, y + 17, 9, 11, 0.05f, 31, 10))
                {
                    using var mp = Brush.Fill(Palette.Ink.Lighter(0.1f));
                    c.DrawPath(m, mp);
                    Outline.Draw(c, m, Outline.Fine);
                }
                break;
        }
    }

    /// <summary>
    /// Centre and radii of the eye come first; lx and ly shift the gaze, as in Afraid, which passes
    /// 1.5 to look slightly down. The iris is sized from rx alone, so a width of 8 gives about 5.8
    /// px.
    /// </summary>
    private static void Eye(SKCanvas c, float x, float y, float rx, float ry, float lx, float ly)
    {
        using var white = Brush.Fill(Palette.White);
        using var eye = Shapes.Ellipse(x, y, rx, ry);
        c.DrawPath(eye, white);
        c.Save();
        // Cuts the iris at the eye's edge, so a larger gaze offset cannot spill onto the heart.
        // Restore lifts the clip before highlight and outline.
        c.ClipPath(eye, antialias: true);
        using (var iris = Brush.Fill(Palette.Ink.Lighter(0.15f)))
            c.DrawCircle(x + lx, y + ly + 1, rx * 0.72f, iris);
        c.Restore();
        // The highlight moves with the gaze and sits up and to the left in both eyes, not
        // mirrored, as from a single light. The outline comes last and covers the edge where white
        // and iris end.
        c.DrawCircle(x + lx - 2, y + ly - 2.5f, 2.4f, white);
        Outline.Draw(c, eye, Outline.Fine);
    }

    private static void Alert(SKCanvas c)
    {
        float cx = 110, cy = 110;
        var pts = new List<SKPoint>();
        var rng = new Rng(41);
        for (int i = 0; i < 28; i++)
        {
            // Even points lie 96 to 106 px out and odd ones 76 to 82, which makes 14 spikes from
            // 28 points. The canvas reaches 110 px from the centre, so the longest spike has only
            // about 4 px to spare.
            float a = MathF.Tau * i / 28, r = i % 2 == 0 ? rng.Range(96, 106) : rng.Range(76, 82);
            pts.Add(new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
        using var burst = Shapes.Smooth(pts, true, 0.3f);
        // The hole's radii, 66 and 62, stay below the smallest inner radius of 76, so the ring
        // remains closed all the way round. Raising them much further would break it between the
        // spikes.
        using var hole = Shapes.Blob(cx, cy + 2, 66, 62, 0.04f, 42, 14);
        using var ring = burst.Op(hole, SKPathOp.Difference);
        // A blurred copy goes under the solid fill, so the ring's edge fades out softly.
        using (var soft = Brush.Soft(Palette.White.Alpha(0.6f), 6))
            c.DrawPath(ring, soft);
        using (var fill = Brush.Fill(Palette.White.Alpha(0.9f)))
            c.DrawPath(ring, fill);
        Texture.Grain(c, ring, 0.08f, 43);
    }

    // ---- Battery ----

    private static SKPath Case() => Shapes.HandRect(new SKRect(12, 16, 190, 94), 18, 1.0f, 51);

    private static void BatteryBody(SKCanvas c)
    {
        // The brass cap starts at x 184 and the case ends at x 190. Painting the cap first lets
        // the case cover the joint.
        using var nub = Shapes.HandRect(new SKRect(184, 36, 208, 74), 7, 0.6f, 52);
        Shade.Volume(c, nub, Palette.Mustard, Shade.Style.Default with { InnerDepth = 5 }, 53);
        // Case builds a new path on every call, so the caller owns it and disposes of it.
        using var body = Case();
        Shade.Volume(c, body, Palette.Graphite, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.25f, Grain = 0.14f }, 54);
        // A lightning-bolt sticker on the case's left cap.
        using var bolt = Shapes.Polygon(new(18, 34), new(24, 34), new(22, 50), new(26, 50), new(18, 76), new(20, 57), new(16, 57));
        using (var bp = Brush.Fill(Palette.CrayonYellow))
            c.DrawPath(bolt, bp);
        Outline.Draw(c, bolt, 1.5f, UiKit.Line);
        // The window the bars show through.
        using var window = Shapes.HandRect(new SKRect(28, 28, 178, 82), 10, 0.6f, 55);
        using (var wf = Brush.Linear(new SKPoint(0, 28), new SKPoint(0, 82), Palette.Ink.Lighter(0.1f), Palette.InkDeep))
            c.DrawPath(window, wf);
        Shade.InnerShade(c, window, Palette.InkDeep, 5, 4, 0.6f);
        Outline.Draw(c, window, Outline.Fine, UiKit.Line);
        // Faint slot marks so an empty battery still reads as three cells.
        using var slot = Brush.Stroke(Palette.Lavender.Alpha(0.18f), 1.5f);
        // These marks share the bars' rectangles and corner radius of 6, so a lit bar covers its
        // mark exactly.
        foreach (var s in BarSlots)
            c.DrawRoundRect(s, 6, 6, slot);
        // Shine along the top of the case.
        using var shine = Brush.Stroke(Palette.LightHot.Alpha(0.35f), 3);
        c.DrawLine(36, 21, 160, 21, shine);
    }

    /// <summary>
    /// Takes an index from 0 to 2 and paints at the slot's place on the full battery canvas,
    /// without moving the origin. That is why the exported bar lines up with the case. The colours
    /// stay close to white because the tint is multiplied in and could not brighten a darker block.
    /// </summary>
    private static void Bar(SKCanvas c, int i)
    {
        var r = BarSlots[i];
        using var bar = Shapes.RoundRect(r, 6);
        using (var fill = Brush.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Palette.White, Palette.White.Mix(Palette.PaperShade, 0.55f)))
            c.DrawPath(bar, fill);
        Texture.CrayonFill(c, bar, Palette.PaperShade.Darker(0.1f), 61 + i, -60, 5, 0.45f);
        // A strip 7 px wide near the left edge; for bar 0 it covers x 38 to 45 and y 37 to 69.
        using (var sh = Brush.Fill(Palette.White.Alpha(0.7f)))
            c.DrawRoundRect(new SKRect(r.Left + 5, r.Top + 4, r.Left + 12, r.Bottom - 8), 3, 3, sh);
        Outline.Draw(c, bar, Outline.Fine, UiKit.Line);
    }

    private static void Exclamation(SKCanvas c)
    {
        using var stem = Shapes.Smooth([new(96, 30), new(110, 27), new(124, 30), new(116, 64), new(104, 64)], true, 0.5f);
        using var dot = Shapes.Blob(110, 75, 8, 7.5f, 0.06f, 71, 10);
        // Stem and dot do not touch, with the stem ending at y 64 and the dot starting near 67.
        // Joined into one path, they are shaded and outlined in a single call.
        using var mark = UiKit.Union(stem, dot);
        Shade.Volume(c, mark, Palette.White, Shade.Style.Default with { InnerDepth = 4, ShadowBlur = 3, ShadowAlpha = 0.5f, Grain = 0.06f, ShadeColor = Palette.PaperShade });
    }

    // ---- Night plate ----

    private static void NightPlate(SKCanvas c)
    {
        // The string it hangs from.
        UiKit.Crayon(c, Palette.Cream.Darker(0.2f), 3, 81, new(60, 0), new(70, 14), new(84, 22));
        UiKit.Crayon(c, Palette.Cream.Darker(0.2f), 3, 82, new(280, 0), new(270, 14), new(256, 22));
        // Comes after the strings, so it covers their lower ends.
        using var plate = Shapes.HandRect(new SKRect(14, 20, 326, 108), 20, 1.8f, 83);
        UiKit.Cardboard(c, plate, 84);
        using var inner = Shapes.HandRect(new SKRect(26, 30, 314, 98), 14, 1.2f, 85);
        UiKit.Paper(c, inner, 86, Palette.Paper, shadow: false, line: Outline.Fine);
        // The pins sit exactly where the two strings end, (84, 22) and (256, 22), and are drawn
        // after the plate so they seem to hold it. Move a string and its pin together.
        foreach (var (x, y) in new[] { (84f, 22f), (256f, 22f) })
            UiKit.Pin(c, x, y, Palette.CrayonRed, 7);
        // The moon sticker.
        using var moon = new SKPath();
        moon.AddCircle(72, 64, 27);
        using var bite = new SKPath();
        bite.AddCircle(86, 55, 23);
        // The cutting circle lies 14 px right and 9 px up from the moon's centre, so the
        // crescent's thick side faces lower left. The eye at (57, 62) is in that part, 30 px from
        // the cutting circle's centre and so outside its radius of 23.
        using var crescent = moon.Op(bite, SKPathOp.Difference);
        // The sticker's backing has to come before the shading, which is painted on top of it.
        UiKit.StickerBase(c, crescent, 5);
        Shade.Volume(c, crescent, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 6 }, 87);
        using (var eye = Brush.Fill(Palette.Ink))
            c.DrawCircle(57, 62, 2.5f, eye);
        Outline.Curve(c, null, Outline.Fine, new(55, 72), new(60, 75), new(64, 73));
        // The right-hand star ends at x 108, just short of the night number's area, which starts
        // at x 112.
        foreach (var (x, y, r) in new[] { (98f, 42f, 5f), (104f, 82f, 4f) })
        {
            using var s = UiKit.Star(x, y, r);
            using var sp = Brush.Fill(Palette.CrayonYellow);
            c.DrawPath(s, sp);
        }
    }

    // ---- Item bubbles ----

    private static void ItemBubble(SKCanvas c, int kind)
    {
        using var cloud = UiKit.Cloud(new SKRect(8, 10, 152, 150), 90 + kind, 9, 0.2f);
        using var soft = Shapes.Wobbly(cloud, 1.2f, 93 + kind, 16);
        UiKit.Paper(c, soft, 94 + kind, Palette.Paper.Lighter(0.2f));
        // Kind 0 is the battery, 1 the chocolate, and any other value falls through to the
        // telephone. Paint passes 0, 1 and 2.
        switch (kind)
        {
            case 0: SpareBattery(c, 76, 78, 1f, -0.35f); break;
            case 1: Chocolate(c, 78, 80, 1f, -0.3f); break;
            default: Telephone(c, 78, 82, 1f); break;
        }
    }

    /// <summary>A red AA battery with a brass cap, lying at an angle.</summary>
    public static void SpareBattery(SKCanvas c, float cx, float cy, float s, float angle)
    {
        // Shapes are drawn around (0, 0), which the transform puts at (cx, cy), turned by the
        // angle in radians and scaled by s. At scale 1 the battery is 100 px long, from -52 to 48.
        // The final Restore gives the caller its canvas state back.
        c.Save();
        c.Translate(cx, cy);
        c.RotateRadians(angle);
        c.Scale(s);
        using var cap = Shapes.HandRect(new SKRect(-10, -52, 10, -38), 4, 0.3f, 101);
        Shade.Volume(c, cap, Palette.Mustard, Shade.Style.Default with { InnerDepth = 4 });
        using var body = Shapes.HandRect(new SKRect(-22, -42, 22, 48), 10, 0.6f, 102);
        Shade.Volume(c, body, Palette.FlashlightRed, Shade.Style.Default with { InnerDepth = 10 }, 103);
        c.Save();
        // The band is wider than the body and runs to y 52, past the body's end at 48; the clip
        // trims it to the rounded corners. The inner Save and Restore drop only this clip and keep
        // the transform.
        c.ClipPath(body, antialias: true);
        using (var band = Brush.Fill(Palette.Graphite))
            c.DrawRect(-24, 22, 48, 30, band);
        c.Restore();
        // Draws the body's line again, since the band was painted over its lower part.
        Outline.Draw(c, body);
        using var plus = Brush.Stroke(Palette.Cream, 4);
        c.DrawLine(-7, -18, 7, -18, plus);
        c.DrawLine(0, -25, 0, -11, plus);
        using var bolt = Shapes.Polygon(new(-3, -2), new(6, -2), new(0, 8), new(6, 8), new(-6, 20), new(-2, 11), new(-7, 11));
        using (var bp = Brush.Fill(Palette.CrayonYellow))
            c.DrawPath(bolt, bp);
        using var shine = Brush.Stroke(Palette.LightHot.Alpha(0.6f), 4);
        c.DrawLine(-13, -34, -13, 14, shine);
        c.Restore();
    }

    /// <summary>A chocolate bar with its squares, half out of a red paper wrapper and silver foil.</summary>
    public static void Chocolate(SKCanvas c, float cx, float cy, float s, float angle)
    {
        // Placed like the battery above: local coordinates around (0, 0), then moved, turned and
        // scaled.
        c.Save();
        c.Translate(cx, cy);
        c.RotateRadians(angle);
        c.Scale(s);
        using var bar = Shapes.HandRect(new SKRect(-30, -52, 30, 30), 6, 0.6f, 111);
        Shade.Volume(c, bar, Palette.WoodDark.Darker(0.15f), Shade.Style.Default with { InnerDepth = 7 }, 112);
        using var groove = Brush.Stroke(Palette.Ink.Alpha(0.45f), 2);
        using var hi = Brush.Stroke(Palette.WoodLight.Alpha(0.4f), 1.5f);
        // Cross grooves at y -34 and -14. The upright one runs down to y 10, where foil and
        // wrapper hide its end.
        for (int i = 0; i < 2; i++)
            c.DrawLine(-30, -34 + i * 20, 30, -34 + i * 20, groove);
        c.DrawLine(0, -52, 0, 10, groove);
        // Light lines at y -48, -28 and -8, a few pixels below the top of each row and in the left
        // column only, so the squares look raised.
        for (int i = 0; i < 3; i++)
            c.DrawLine(-24, -48 + i * 20, -4, -48 + i * 20, hi);
        // Crinkled foil peeking out, then the red wrapper over the lower half.
        using var foil = Shapes.Smooth([new(-33, 0), new(-20, -8), new(-8, -2), new(4, -9), new(18, -3), new(33, -8), new(34, 12), new(-34, 12)], true, 0.4f);
        Shade.Volume(c, foil, Palette.Metal, Shade.Style.NoShadow with { InnerDepth = 4, HighlightAlpha = 0.6f });
        using var wrap = Shapes.HandRect(new SKRect(-35, 6, 35, 56), 5, 0.8f, 113);
        Shade.Volume(c, wrap, Palette.CrayonRed, Shade.Style.Default with { InnerDepth = 8 }, 114);
        using var stripe = Brush.Fill(Palette.Cream.Alpha(0.9f));
        c.DrawRect(-35, 24, 70, 9, stripe);
        using var heart = UiKit.Heart(0, 44, 16, 14);
        using var hp = Brush.Fill(Palette.Cream);
        c.DrawPath(heart, hp);
        c.Restore();
    }

    /// <summary>A round red toy telephone with a curly cord and a heart on its dial.</summary>
    public static void Telephone(SKCanvas c, float cx, float cy, float s)
    {
        c.Save();
        c.Translate(cx, cy);
        c.Scale(s);
        using var body = Shapes.Smooth([new(-40, 30), new(-34, -4), new(-16, -14), new(16, -14), new(34, -4), new(40, 30)], true, 0.6f);
        Shade.Volume(c, body, Palette.CrayonRed, Shade.Style.Default with { InnerDepth = 9 }, 121);
        using var dial = Shapes.Ellipse(0, 10, 17, 14);
        Shade.Volume(c, dial, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine });
        using var heart = UiKit.Heart(0, 10, 14, 12);
        using (var hp = Brush.Fill(Palette.Rose))
            c.DrawPath(heart, hp);
        // Handset resting on top.
        using var handset = Shapes.Smooth([new(-44, -20), new(-40, -34), new(-20, -36), new(0, -32), new(20, -36), new(40, -34), new(44, -20), new(30, -18), new(22, -26), new(0, -24), new(-22, -26), new(-30, -18)], true, 0.6f);
        Shade.Volume(c, handset, Palette.CrayonRed.Lighter(0.1f), Shade.Style.Default with { InnerDepth = 6, ShadowBlur = 4 }, 122);
        using var cord = Brush.Stroke(Palette.CrayonRed.Darker(0.25f), 2.5f);
        var pts = new List<SKPoint>();
        // Twenty-five points along a line from (38, 24) up to (48, -16), with a sine and cosine
        // offset that makes the curls. The angle runs to 30 rad, nearly five turns, so about five
        // points form a curl; fewer points would flatten them. The last point lies near (44, -15),
        // just under the handset's right end.
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            pts.Add(new SKPoint(38 + t * 10 + MathF.Sin(t * 30) * 4, 24 - t * 40 + MathF.Cos(t * 30) * 3));
        }
        using var cp = Shapes.Smooth(pts, closed: false);
        c.DrawPath(cp, cord);
        // Ring lines: it is calling.
        foreach (float sd in new[] { -1f, 1f })
            Outline.Curve(c, Palette.CrayonOrange, 3, new(sd * 50, -48), new(sd * 56, -40), new(sd * 58, -30));
        c.Restore();
    }

    private static void Badge(SKCanvas c)
    {
        using var disc = Shapes.Blob(30, 30, 24, 24, 0.04f, 131, 12);
        // Base, shading, then sheen, the same order as the pause button and the assist star. The
        // sheen comes last to lie over the colour.
        UiKit.StickerBase(c, disc, 3);
        Shade.Volume(c, disc, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 6, HighlightAlpha = 0.35f }, 132);
        UiKit.Sheen(c, disc, 0.35f);
    }

    private static void ActionMenu(SKCanvas c)
    {
        using var cloud = UiKit.Cloud(new SKRect(10, 10, 650, 236), 141, 15, 0.16f);
        using var soft = Shapes.Wobbly(cloud, 1.5f, 142, 18);
        // The paper is painted into a layer and laid down at 238/255, about 93 percent, so the
        // scene shows through slightly and evenly. Restore comes before the halo and the trail,
        // which are not faded.
        c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha(238) });
        UiKit.Paper(c, soft, 143, Palette.Paper);
        c.Restore();
        // A crayon halo just inside the edge, like a child going round it again.
        using var inner = Shapes.Wobbly(UiKit.Cloud(new SKRect(24, 24, 636, 222), 141, 15, 0.16f), 2.5f, 144, 20);
        Texture.Crayon(c, inner, Palette.Lavender, 3, 145, 0.45f);
        // The trail shrinks on its way down: the first bubble starts at about y 236, the bottom of
        // the cloud's rectangle, and the second ends near y 275 on the 280 px canvas.
        foreach (var (x, y, r) in new[] { (330f, 248f, 13f), (322f, 268f, 8f) })
        {
            using var b = Shapes.Blob(x, y, r, r * 0.9f, 0.05f, 146, 10);
            UiKit.Paper(c, b, 147, Palette.Paper);
        }
    }

    private static void PauseButton(SKCanvas c)
    {
        using var disc = Shapes.Blob(48, 46, 38, 37, 0.04f, 161, 12);
        UiKit.StickerBase(c, disc, 4);
        Shade.Volume(c, disc, Palette.NightBlue.Lighter(0.1f), Shade.Style.NoShadow with { InnerDepth = 8, HighlightAlpha = 0.3f }, 162);
        using (var moon = new SKPath())
        {
            moon.AddCircle(30, 30, 13);
            using var bite = new SKPath();
            bite.AddCircle(37, 25, 11);
            // The bite takes away the moon's upper right, which keeps the crescent clear of the
            // left pause bar starting at x 41.
            using var crescent = moon.Op(bite, SKPathOp.Difference);
            using var mp = Brush.Fill(Palette.CrayonYellow);
            c.DrawPath(crescent, mp);
        }
        // Bars 10 px wide around x 46 and 62, which leaves a gap of 6 px between them.
        foreach (float x in new[] { 46f, 62f })
        {
            using var bar = Shapes.RoundRect(new SKRect(x - 5, 34, x + 5, 66), 4);
            Shade.Volume(c, bar, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 3, LineWidth = Outline.Fine });
        }
        UiKit.Sheen(c, disc, 0.3f);
    }

    private static void Assist(SKCanvas c)
    {
        using var star = UiKit.Star(36, 38, 28);
        UiKit.StickerBase(c, star, 4);
        Shade.Volume(c, star, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 6 }, 151);
        using (var ink = Brush.Fill(Palette.Ink))
        {
            // Both eyes are 6 px from the star's centre line at x 36. The mouth's middle point at
            // y 47 lies below its ends at y 44, which makes it a smile.
            c.DrawCircle(30, 36, 2.4f, ink);
            c.DrawCircle(42, 36, 2.4f, ink);
        }
        Outline.Curve(c, null, Outline.Fine, new(31, 44), new(36, 47), new(41, 44));
        UiKit.Sheen(c, star, 0.4f);
    }
}
