/*
 * Paints the pictures of the ending scene and registers each in a UiCatalogue with its name, pixel
 * size, description and layout notes. Paint is the entry point; it passes a drawing method or
 * lambda for each picture and finishes with Write. Sticker and Dark draw one item chosen by a
 * number, and they serve both the single pictures and the overlays, so a change to an item shows
 * in both. That number is the item's position in Paint's name arrays, which ties those arrays to
 * the switches and to the overlay tables. The seeds are constants, so repeated items share one
 * drawing.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The ending: the diary's last page in the first light of morning, glossy stickers for the good
/// ending, dark scribbles for the bad one (each alone and laid out as one overlay), the reward
/// panel and the ticket button.
/// </summary>
public sealed class EndingArt : IArtSet
{
    /// <summary>
    /// The page is 1200 by 960 on a 1920 by 1080 screen. Page derives the sheets, rules, holes and
    /// wire from it, but the flower, the sticky note, the overlay positions and the text areas
    /// quoted in Paint are separate numbers that must be moved by hand.
    /// </summary>
    private static readonly SKRect PageRect = new(300, 60, 1500, 1020);

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "EndingArt", "Ending (ui/ending/)",
            "The ending scene: the last diary page full screen; stickers (good ending) or dark doodles (bad ending) over it; the final stats on a sticky note at the right.");
        // The text areas in these notes are plain strings that nothing checks against the drawing.
        // The courage picture's centre (1700, 420), for example, lies in the note that Page draws
        // from (1580, 330) to (1880, 720); keep both in step.
        cat.Picture("ending/page", 1920, 1080, "The last diary page: one big ruled page of the notebook on the quilt, the spiral at its left, lit by dawn through the window (peach light from the upper right), a pressed flower taped in a corner, a sticky note at the right for the final stats.",
            "Text 1 (`diaryText1`) x 420–1420, y 130–520, about 40 px, ink; text 2 (`diaryText2`) x 420–1420, y 560–940. Sticky note: courage picture (`hud/courage_*`, 120×120) centred (1700, 420), courage % x 1620–1860 y 500–560; battery icon (`diary/battery_icon`) centred (1650, 640) with battery % x 1700–1860 y 610–670.", Page);
        // A name's position is the kind passed to Sticker: "star" is 0 and "butterfly" is 7, which
        // lands in the default case. Inserting a name in the middle would pair later names with
        // the wrong drawings and upset the K values in StickersOverlay.
        string[] stickers = ["star", "heart", "sun", "rainbow", "flower", "moon", "cloud", "butterfly"];
        for (int i = 0; i < stickers.Length; i++)
        {
            // A for loop has one i shared by every lambda made in it. The copy pins the value, so
            // a lambda run after the loop still draws its own sticker and not kind 8.
            int k = i;
            cat.Picture($"ending/sticker_{stickers[i]}", 200, 200, $"Good-ending sticker: a glossy die-cut {stickers[i]} sticker with a white border.", "Child of `stickers`; scatter around the page's margins, tilted a little.", c => Sticker(c, k, 100, 100, 1f));
        }
        cat.Picture("ending/stickers_overlay", 1920, 1080, "All the good-ending stickers laid out round the page's margins in one transparent overlay.",
            "Alternative to placing the stickers one by one: one image over the whole screen as `stickers`' child.", StickersOverlay);
        // Order matters as for the stickers, with the position passed to Dark as its kind. A new
        // name also needs an arm in DarkWhat, which matches on the text.
        string[] darks = ["scribble", "eyes", "shadow", "spiral", "storm", "cross"];
        for (int i = 0; i < darks.Length; i++)
        {
            int k = i;
            // The centre (150, 150) leaves 150 pixels each way. Dark's doodles are sized 110 to
            // 120, and the shadow's arms reach about 116, so they fit at scale 1.
            cat.Picture($"ending/dark_{darks[i]}", 300, 300, $"Bad-ending doodle: {DarkWhat(darks[i])}, pressed hard in dark crayon.", "Child of `doodles`; scatter over the page's margins.", c => Dark(c, k, 150, 150, 1f));
        }
        cat.Picture("ending/doodles_overlay", 1920, 1080, "All the bad-ending doodles scrawled round the page's margins and over its corners in one transparent overlay.",
            "Alternative to placing them one by one: one image over the whole screen as `doodles`' child.", DoodlesOverlay);
        cat.Picture("ending/reward_panel", 900, 600, "The reward panel: a paper sheet with a ribbon rosette and a wrapped present doodle, where the last plushie pick is offered.",
            "Title x 150–750, y 70–160; text x 120–780, y 190–420; buttons (ticket button, continue) at y 440–560.", Reward);
        cat.Picture("ending/ticket_button", 380, 140, "The ticket button: a golden ticket with notched ends, a paw print and a heart.",
            "Label x 130–350, y 30–110, ink, about 40 px.", TicketButton);
        // Comes after the Picture calls, once the catalogue has received all its entries.
        cat.Write();
    }

    /// <summary>
    /// Completes the catalogue sentence for a dark doodle. The last arm serves "cross" and would
    /// also catch any name without an arm of its own.
    /// </summary>
    private static string DarkWhat(string d) => d switch
    {
        "scribble" => "a knot of angry black scribble",
        "eyes" => "yellow eyes staring out of a blacked-out patch",
        "shadow" => "a shadow monster with long arms",
        "spiral" => "a deep purple spiral",
        "storm" => "a storm cloud with lightning",
        _ => "a big hard crossed-out mark",
    };

    /// <summary>
    /// Layers go down from back to front: quilt, spare sheets, page, spiral, flower and note, then
    /// the light. The dawn, window shadows and vignette come last so that they tint everything
    /// beneath them alike.
    /// </summary>
    private static void Page(SKCanvas c)
    {
        // The quilt, greyish-violet in the dawn.
        using (var bg = Brush.Linear(new SKPoint(0, 0), new SKPoint(1920, 1080), Palette.Lavender.Mix(Palette.Violet, 0.5f), Palette.Violet.Darker(0.35f)))
            c.DrawRect(0, 0, 1920, 1080, bg);
        SKColor[] patches = [Palette.Rose, Palette.Teal, Palette.Mustard, Palette.Pyjama, Palette.Violet];
        // Patches are 180 pixels square, and odd rows shift by 90, half a patch, for a brick-like
        // layout. Both loops start off screen, so even rows are cut by the left edge and the first
        // row by the top.
        for (int y = -40, row = 0; y < 1100; y += 180, row++)
            for (int x = -60 + row % 2 * 90, col = 0; x < 1980; x += 180, col++)
            {
                // A row holds at most 12 patches, so stepping the seed by 20 per row gives each
                // patch a seed of its own within the quilt.
                using var patch = Shapes.HandRect(new SKRect(x, y, x + 180, y + 180), 6, 2, 1902 + row * 20 + col);
                // Moving one column adds 1 to the index and one row adds 3, modulo 5. Together
                // with the half-patch shift, touching patches differ by 1 to 4, so no two share a
                // colour.
                using var pp = Brush.Fill(patches[(row * 3 + col) % patches.Length].Mix(Palette.Violet.Darker(0.2f), 0.58f));
                c.DrawPath(patch, pp);
                using var st = Brush.Stroke(Palette.Cream.Alpha(0.16f), 2);
                // The dash pattern is 15 pixels long and its start moves 3 per column, so stitches
                // in neighbouring patches do not line up.
                st.PathEffect = SKPathEffect.CreateDash([8, 7], col * 3);
                c.DrawRect(x + 10, y + 10, 160, 160, st);
                Shade.InnerShade(c, patch, Palette.InkDeep, 8, 8, 0.3f);
            }
        // Applied before the page is drawn, so this grain texture affects the quilt only.
        Texture.PaperGrain(c, new SKRect(0, 0, 1920, 1080), 1903, 0.6f);
        // The page, with sheets under it and the spiral down its left.
        for (int k = 2; k >= 1; k--)
        {
            // SKRect is a struct, so this is a copy and Offset leaves the shared PageRect
            // untouched. Counting down from 2 paints the lowest sheet first, at (8, 6), then the
            // next at (4, 3).
            var e = PageRect;
            e.Offset(k * 4, k * 3);
            using var ep = UiKit.PaperRect(e, 1904 + k, 6, 1f);
            // Only the bottom sheet casts a shadow, so the stack reads as one thickness of paper.
            UiKit.Paper(c, ep, 1904 + k, Palette.PaperShade.Lighter(0.2f), shadow: k == 2, line: Outline.Fine);
        }
        using var page = UiKit.PaperRect(PageRect, 1907, 6, 1.2f);
        UiKit.Paper(c, page, 1908, Palette.Paper.Lighter(0.2f), shadow: false);
        UiKit.Ruled(c, page, 170, 54, 400, 1909, PageRect.Left + 8, PageRect.Right - 8);
        // Twenty rings, 46 pixels apart, from y = 92 to y = 966.
        for (float y = 92; y < 1000; y += 46)
        {
            using var hole = Brush.Fill(Palette.Ink.Alpha(0.8f));
            // The hole is painted before its wire so that the loop passes over it.
            c.DrawCircle(PageRect.Left + 26, y + 6, 6, hole);
            using var loop = new SKPath();
            // Starting at 150 degrees and sweeping 230 clockwise runs from the lower left over the
            // top to just below the right side. The open bottom makes the wire look as if it goes
            // through the hole and round the page's edge.
            loop.AddArc(new SKRect(PageRect.Left - 24, y - 12, PageRect.Left + 34, y + 14), 150, 230);
            using var metal = Brush.Stroke(Palette.Metal.Darker(0.15f), 6);
            c.DrawPath(loop, metal);
        }
        // A pressed flower taped into the top-right corner.
        c.Save();
        // Only the flower is tilted; the tape is drawn after Restore at its own angle. At size 60
        // the stem runs from y 130 to 190, so the tape at 170 crosses it.
        c.RotateDegrees(-12, 1400, 150);
        Doodles.Flower(c, 1400, 130, 60, 1910, Palette.CrayonPurple.Lighter(0.3f));
        c.Restore();
        UiKit.Tape(c, 1400, 170, 110, 30, 20, 1911);
        // The sticky note for the final stats.
        using var note = Shapes.HandRect(new SKRect(1580, 330, 1880, 720), 4, 1.2f, 1912);
        c.Save();
        // The pivot is the note's own centre, so it tilts without moving. Its tape is drawn before
        // Restore and turns along with it.
        c.RotateDegrees(3, 1730, 525);
        UiKit.Paper(c, note, 1913, Palette.CrayonYellow.Mix(Palette.Paper, 0.55f));
        UiKit.Tape(c, 1730, 338, 130, 32, -4, 1914);
        c.Restore();
        // Dawn: warm peach light from the upper right, the night's blue fading at the lower left.
        using (var dawn = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Shader = SKShader.CreateRadialGradient(new SKPoint(1800, 0), 1700,
                   [Palette.Dawn.Alpha(0.55f), Palette.Dawn.Alpha(0.2f), Palette.Dawn.Alpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, 1920, 1080, dawn);
        // Window-pane shadows across everything.
        using (var panes = new SKPaint { IsAntialias = true, Color = Palette.Violet.Darker(0.3f).Alpha(0.12f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) })
        {
            c.Save();
            // Skewing by -0.35 shifts points left by 0.35 of their y, so the bar starting at x =
            // 900 ends 378 pixels further left at the bottom. Restore is needed to keep the
            // vignette straight.
            c.Skew(-0.35f, 0);
            c.DrawRect(900, 0, 40, 1080, panes);
            c.DrawRect(1500, 0, 40, 1080, panes);
            c.Restore();
        }
        // Clear out to 60% of the 1250 radius, which is 750 pixels, then darkening. A screen
        // corner is about 1101 pixels from the centre and gets an alpha near 0.28, not the full
        // 0.4.
        using var vig = Brush.Radial(new SKPoint(960, 540), 1250, [Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0.4f)], [0f, 0.6f, 1f]);
        c.DrawRect(0, 0, 1920, 1080, vig);
    }

    /// <summary>
    /// Draws around (0, 0) in a space of roughly 80 units each way, which Translate and Scale place
    /// on the canvas. The first switch builds the silhouette and base colour, the shared steps add
    /// border and shading, and the second switch adds details on top. Kinds 0 and 6 need no
    /// details.
    /// </summary>
    private static void Sticker(SKCanvas c, int kind, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // Not a using variable, because some cases replace it as they build. Every case must
        // assign both shape and col, and the single Dispose at the end releases the final path.
        SKPath shape;
        SKColor col;
        switch (kind)
        {
            case 0: shape = UiKit.Star(0, 4, 76); col = Palette.CrayonYellow; break;
            case 1: shape = UiKit.Heart(0, 2, 140, 126); col = Palette.CrayonRed; break;
            case 2:
            {
                var pts = new List<SKPoint>();
                for (int i = 0; i < 24; i++)
                {
                    // Radii alternate between 76 and 58 over 24 points, which makes 12 rays.
                    float a = MathF.Tau * i / 24, r = i % 2 == 0 ? 76 : 58;
                    pts.Add(new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r));
                }
                shape = Shapes.Smooth(pts, true, 0.35f);
                col = Palette.CrayonOrange;
                break;
            }
            case 3:
            {
                // The outline of an arch centred on y = 20: the outer half circle of radius 76
                // goes left to right, a line steps in to x = 40, and the inner arc sweeps -180 to
                // come back right to left. A positive sweep would send the inner edge underneath.
                var outer = new SKPath();
                outer.AddArc(new SKRect(-76, -56, 76, 96), 180, 180);
                outer.LineTo(40, 20);
                outer.ArcTo(new SKRect(-40, -20, 40, 60), 0, -180, false);
                outer.Close();
                shape = outer;
                col = Palette.CrayonBlue;
                break;
            }
            case 4:
            {
                // Petals are merged into one path, so the border follows the whole flower and not
                // each petal. Op returns a new path, so the previous one is disposed at each step.
                // Centres are about 42 apart with radius 32, hence they overlap.
                shape = new SKPath();
                for (int i = 0; i < 5; i++)
                {
                    float a = MathF.Tau * i / 5 - MathF.PI / 2;
                    using var petal = Shapes.Ellipse(MathF.Cos(a) * 36, MathF.Sin(a) * 36, 32, 32);
                    var u = shape.Op(petal, SKPathOp.Union);
                    shape.Dispose();
                    shape = u;
                }
                col = Palette.RoseLight;
                break;
            }
            case 5:
            {
                using var m = Shapes.Ellipse(0, 0, 70, 70);
                using var bite = Shapes.Ellipse(36, -26, 60, 60);
                shape = m.Op(bite, SKPathOp.Difference);
                col = Palette.Moon.Mix(Palette.CrayonYellow, 0.4f);
                break;
            }
            case 6: shape = UiKit.Cloud(new SKRect(-80, -50, 80, 54), 1920, 8, 0.3f); col = Palette.Pyjama.Lighter(0.3f); break;
            default:
            {
                // Both sides are merged with sd as the mirror sign. Two unions per pass create two
                // new paths, so the old shape and the intermediate u1 are both released before u2
                // takes over.
                shape = new SKPath();
                foreach (float sd in new[] { -1f, 1f })
                {
                    using var wing = Shapes.Blob(sd * 38, -16, 40, 36, 0.08f, 1921, 10, sd * 0.4f);
                    using var low = Shapes.Blob(sd * 30, 34, 28, 24, 0.08f, 1922, 10, -sd * 0.4f);
                    var u1 = shape.Op(wing, SKPathOp.Union);
                    shape.Dispose();
                    var u2 = u1.Op(low, SKPathOp.Union);
                    u1.Dispose();
                    shape = u2;
                }
                col = Palette.CrayonPurple.Lighter(0.2f);
                break;
            }
        }
        // The border must go under the coloured body, which is painted over it next.
        UiKit.StickerBase(c, shape, 8);
        Shade.Volume(c, shape, col, Shade.Style.NoShadow with { InnerDepth = 12, HighlightAlpha = 0.45f }, 1930 + kind);
        switch (kind)
        {
            case 2: Doodles.Face(c, 0, 0, 42, 1940); break;
            case 3:
                // Rainbow bands.
                SKColor[] bands = [Palette.CrayonRed, Palette.CrayonOrange, Palette.CrayonYellow, Palette.CrayonGreen];
                c.Save();
                // The clip cuts off the outer half of the first band, which is stroked on the
                // silhouette's edge and would otherwise spill over the white border.
                c.ClipPath(shape, antialias: true);
                for (int i = 0; i < bands.Length; i++)
                {
                    // Radii 76, 67, 58 and 49 with 9-wide strokes touch without gaps. The
                    // rectangle shrinks equally at top and bottom, so every band keeps the centre
                    // y = 20. The innermost ends at 44.5, leaving a thin rim of the blue base down
                    // to 40.
                    float r = 76 - i * 9;
                    using var band = Brush.Stroke(bands[i], 9);
                    c.DrawArc(new SKRect(-r, -56 + (76 - r), r, 96 - (76 - r)), 180, 180, false, band);
                }
                c.Restore();
                Outline.Draw(c, shape);
                break;
            case 4:
                using (var mid = Shapes.Ellipse(0, 0, 24, 24))
                    Shade.Volume(c, mid, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 5 });
                break;
            // Moved to the left and slightly down, onto the thick side of the crescent, because
            // the bite removes the upper right.
            case 5: Doodles.Face(c, -24, 10, 30, 1941); break;
            case 7:
                using (var body = Shapes.RoundRect(new SKRect(-8, -40, 8, 50), 8))
                    Shade.Volume(c, body, Palette.Ink.Lighter(0.2f), Shade.Style.NoShadow with { InnerDepth = 3 });
                foreach (float sd in new[] { -1f, 1f })
                {
                    Outline.Curve(c, null, Outline.Weight, new(sd * 2, -40), new(sd * 10, -58), new(sd * 18, -62));
                    using var spot = Brush.Fill(Palette.Cream.Alpha(0.85f));
                    c.DrawCircle(sd * 40, -18, 12, spot);
                }
                break;
            case 1:
                using (var shine = Brush.Stroke(Palette.White.Alpha(0.7f), 7))
                    c.DrawArc(new SKRect(-56, -44, -10, 0), 200, 60, false, shine);
                break;
        }
        // The gloss goes over the details as well, so it follows the second switch, and it still
        // needs shape, which is disposed only afterwards.
        UiKit.Sheen(c, shape, 0.4f);
        shape.Dispose();
        c.Restore();
    }

    /// <summary>
    /// Works like Sticker: the doodle is drawn around (0, 0) and then placed by x, y and s. Scaling
    /// happens on the canvas, so stroke widths shrink with the doodle instead of being worked out
    /// again by Doodles.
    /// </summary>
    private static void Dark(SKCanvas c, int kind, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // Depends on kind alone, so an overlay that uses a kind twice repeats the same marks at
        // another scale.
        int seed = 1950 + kind * 7;
        switch (kind)
        {
            case 0:
                Doodles.Scribble(c, 0, 0, 110, seed, Palette.Ink);
                Doodles.Scribble(c, 10, 8, 80, seed + 1, Palette.InkDeep);
                break;
            case 1: Doodles.Eyes(c, 0, 0, 120, seed); break;
            // The shadow reaches 0.85 of its size up and 1 down, so raising it by 10 roughly
            // centres it. The storm below is raised by 20 for the same reason.
            case 2: Doodles.Shadow(c, 0, -10, 110, seed); break;
            case 3: Doodles.Spiral(c, 0, 0, 110, seed); break;
            case 4: Doodles.Storm(c, 0, -20, 110, seed); break;
            // Two heavy strokes cross near the middle, with a thinner dark red one beside the
            // first. Its points are fixed numbers reaching 110 units out, so only s resizes it.
            default:
                UiKit.Crayon(c, Palette.Ink, 14, seed, new(-100, -90), new(0, 0), new(100, 100));
                UiKit.Crayon(c, Palette.Ink, 14, seed + 1, new(100, -100), new(0, 4), new(-96, 96));
                UiKit.Crayon(c, Palette.CrayonRed.Darker(0.4f), 6, seed + 2, new(-110, -70), new(-10, 10), new(90, 110));
                break;
        }
        c.Restore();
    }

    private static void StickersOverlay(SKCanvas c)
    {
        // K is the kind from Paint's sticker order. All eight appear once, and the heart and star
        // return at about half size. Later entries paint over earlier ones where they meet.
        var places = new (float X, float Y, float S, float R, int K)[]
        {
            (190, 170, 0.9f, -12, 0), (1520, 230, 0.8f, 10, 1), (180, 520, 0.85f, 8, 2), (1560, 820, 0.9f, -8, 3),
            (200, 880, 0.8f, 14, 4), (1330, 990, 0.7f, -10, 5), (560, 1000, 0.7f, 6, 6), (1480, 80, 0.6f, -16, 7),
            (90, 330, 0.5f, 20, 1), (1850, 960, 0.55f, -6, 0),
        };
        foreach (var p in places)
        {
            c.Save();
            // Turning about the sticker's own centre tilts it in place; without the pivot it would
            // swing around the screen's corner.
            c.RotateDegrees(p.R, p.X, p.Y);
            Sticker(c, p.K, p.X, p.Y, p.S);
            c.Restore();
        }
    }

    private static void DoodlesOverlay(SKCanvas c)
    {
        // K follows the order of Paint's dark names. The scribble, eyes and spiral appear twice,
        // the second time smaller.
        var places = new (float X, float Y, float S, int K)[]
        {
            (170, 180, 0.9f, 0), (170, 560, 0.8f, 1), (180, 900, 0.85f, 2), (1600, 140, 0.75f, 3), (1640, 860, 0.9f, 4),
            (1440, 1000, 0.6f, 5), (620, 1010, 0.6f, 0), (1390, 90, 0.5f, 1), (80, 380, 0.5f, 3),
        };
        foreach (var p in places)
            Dark(c, p.K, p.X, p.Y, p.S);
        // Pressed-hard scribbles breaking into the page's edges.
        Doodles.Scribble(c, 360, 1000, 90, 1990, Palette.InkDeep);
        // Spans x 1410 to 1550, so it straddles the page's right edge at 1500. The scribble before
        // it crosses the lower left corner in the same way.
        Doodles.Scribble(c, 1480, 540, 70, 1991, Palette.Ink);
    }

    private static void Reward(SKCanvas c)
    {
        using var sheet = UiKit.PaperRect(new SKRect(24, 30, 876, 580), 1961, 10, 2);
        UiKit.Paper(c, sheet, 1962, Palette.Paper.Lighter(0.15f));
        using var seam = Shapes.Wobbly(Shapes.RoundRect(new SKRect(44, 50, 856, 560), 10), 1.2f, 1963, 30);
        Texture.Crayon(c, seam, Palette.CrayonPurple, 2.5f, 1964, 0.4f);
        // Rosette on the top edge.
        var pts = new List<SKPoint>();
        // Same zigzag as the sun sticker, but 46 against 40 is a shallow step, so smoothing gives
        // soft scallops and not rays.
        for (int i = 0; i < 24; i++)
        {
            float a = MathF.Tau * i / 24, r = i % 2 == 0 ? 46 : 40;
            pts.Add(new SKPoint(450 + MathF.Cos(a) * r, 36 + MathF.Sin(a) * r));
        }
        using var rosette = Shapes.Smooth(pts, true, 0.5f);
        Shade.Volume(c, rosette, Palette.Rose, Shade.Style.Default with { InnerDepth = 7 }, 1965);
        using var disc = Shapes.Ellipse(450, 36, 28, 28);
        Shade.Volume(c, disc, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 5 });
        // At size 16 Doodles.Star takes its solid branch, which suits the small yellow disc behind
        // it.
        Doodles.Star(c, 450, 36, 16, 1966, Palette.CrayonOrange);
        // A wrapped present in the corner.
        using var box = Shapes.HandRect(new SKRect(720, 420, 830, 520), 6, 1, 1967);
        UiKit.CrayonShape(c, box, Palette.Teal, Palette.Teal.Darker(0.3f), 1968, 4);
        // The two ribbons cross at (775, 470), the centre of the box. Both bow loops below are
        // placed 15 pixels either side of x = 775, so moving the present means changing all of
        // these.
        UiKit.Crayon(c, Palette.CrayonRed, 8, 1969, new(775, 420), new(775, 520));
        UiKit.Crayon(c, Palette.CrayonRed, 8, 1970, new(720, 470), new(830, 470));
        using var bowL = Shapes.Blob(760, 408, 16, 11, 0.1f, 1971, 8, -0.5f);
        using var bowR = Shapes.Blob(790, 408, 16, 11, 0.1f, 1972, 8, 0.5f);
        UiKit.CrayonShape(c, bowL, Palette.CrayonRed, null, 1973, 3);
        UiKit.CrayonShape(c, bowR, Palette.CrayonRed, null, 1974, 3);
        Doodles.Heart(c, 90, 520, 18, 1975);
    }

    private static void TicketButton(SKCanvas c)
    {
        using var body = Shapes.RoundRect(new SKRect(14, 14, 366, 122), 16);
        using var notch = new SKPath();
        // Circles are centred on the body's left and right edges at half height, (14 + 122) / 2 =
        // 68, so half of each bites in as a notch 20 deep. Sharing one path lets a single
        // Difference cut both.
        notch.AddCircle(14, 68, 20);
        notch.AddCircle(366, 68, 20);
        using var ticket = body.Op(notch, SKPathOp.Difference);
        Shade.Volume(c, ticket, Palette.CrayonYellow, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.45f }, 1981);
        using var perf = Brush.Stroke(Palette.MustardDark.Alpha(0.8f), 3);
        perf.PathEffect = SKPathEffect.CreateDash([8, 8], 0);
        // The dashed line marks off the stub with the paw print; the label area given in the
        // catalogue starts to its right, at x = 130.
        c.DrawLine(112, 22, 112, 114, perf);
        using var pp = Brush.Fill(Palette.Rose);
        using (var pad = Shapes.Blob(64, 78, 18, 15, 0.05f, 1982, 10))
            c.DrawPath(pad, pp);
        // Toes mirror each other around x = 64.5, over the pad, with the outer pair 11 lower. The
        // size given to DrawOval is a pair of radii, so each toe is 14 by 16.
        foreach (var (tx, ty) in new[] { (44f, 58f), (57f, 47f), (72f, 47f), (85f, 58f) })
            c.DrawOval(new SKPoint(tx, ty), new SKSize(7, 8), pp);
        using var heart = UiKit.Heart(340, 40, 18, 16);
        using var hp = Brush.Fill(Palette.CrayonRed);
        c.DrawPath(heart, hp);
        // Goes last so that the gloss lies over the paw, heart and perforation too.
        UiKit.Sheen(c, ticket, 0.3f);
    }
}
