/*
 * Paints the menu's pictures, from the full-screen title scene down to buttons, slider parts,
 * toggles, badges and the toast. Paint hands a catalogue the name, pixel size, description, layout
 * note and drawing callback of each picture, then tells it to write. The callbacks are static and
 * share no state here: each gets a canvas and draws from back to front in the pixel coordinates of
 * its own picture, so statement order decides what covers what. Literal numbers passed to the
 * drawing helpers and repeated in the layout notes tie pictures together, so sizes, notes and
 * drawing code must change together.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The menu: Tilda's house on its hill at night with her window lit and "Tilda" written across the
/// sky in crayon; paper-tag buttons in three states; the options sheet with its slider, knob and
/// toggle; the achievements sheet and its badges; the toast ribbon.
/// </summary>
public sealed class MenuArt : IArtSet
{
    /// <summary>
    /// The width and height given for a picture are the space its callback's literal coordinates
    /// are written for; changing a size here doesn't rescale the drawing. The layout notes quote
    /// positions from those callbacks, such as the 4×2 badge grid drawn by Achievements, so a moved
    /// shape needs its note changed as well.
    /// </summary>
    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "MenuArt", "Menu, options and achievements (ui/menu/)",
            "The menu is the title picture with a column of tag buttons on the right.");
        cat.Picture("menu/background", 1920, 1080, "The title picture: Tilda's house on a hill under a big moon, every window dark but hers, warm and glowing; two shadowy eyes peek from the bushes; \"Tilda\" in big yellow crayon letters across the sky with stars.",
            "Full screen. The lettering spans x 150–850, y 90–330. The right side x 1240–1820, y 360–1000 is calm sky and hill for a column of buttons (start, plushies, comics, options, achievements).", Background);
        // The three button states pass the same rectangle and the same 1601, so they differ only
        // in colour, glow and press and can be swapped in place. The rectangle leaves 14 px free
        // at the left, right and bottom and 10 px at the top of the 440×120 picture.
        cat.Picture("menu/button_normal", 440, 120, "Menu button: a cream paper tag with a brass eyelet and stitched seam.",
            "Label x 110–420, y 20–100, centred, ink, about 46 px. 9-slice: left 110, right 30, top/bottom 30.", k => UiKit.Tag(k, new SKRect(14, 10, 426, 106), Palette.Paper.Lighter(0.15f), 1601));
        cat.Picture("menu/button_hover", 440, 120, "Menu button, hovered: the tag turned butter-yellow with a warm glow round it.", "As button_normal.", k => UiKit.Tag(k, new SKRect(14, 10, 426, 106), Palette.CrayonYellow.Mix(Palette.Paper, 0.4f), 1601, glow: 1));
        cat.Picture("menu/button_pressed", 440, 120, "Menu button, pressed: the yellow tag pushed down, its shadow tight.", "As button_normal.", k => UiKit.Tag(k, new SKRect(14, 10, 426, 106), Palette.CrayonYellow.Mix(Palette.Paper, 0.4f).Darker(0.08f), 1601, press: 1));
        cat.Picture("menu/options_panel", 1000, 760, "The options sheet: a big paper sheet on a clipboard, with little drawn icons for music (a note), sounds (a bell) and vibration (a wobbly phone) down its left edge.",
            "Title x 300–700, y 70–150. Rows: music slider at y 250 (icon at x 120, slider x 220–820), effects slider at y 370, vibration toggle at y 490 (toggle at x 700–860), version text x 120–560 y 590–640, terms/privacy links as small buttons x 560–880 y 580–700.", Options);
        cat.Picture("menu/slider_track", 600, 48, "The slider's track: a groove drawn in pencil on paper with little tick marks.", "9-slice: left/right 24. Fill (`slider_fill`) on top, knob over it.", Track);
        cat.Picture("menu/slider_fill", 600, 48, "The slider's filled part: a band of yellow crayon inside the groove.", "Same rect as the track; clip or scale it to the value (9-slice left/right 24).", Fill);
        cat.Picture("menu/slider_knob", 72, 72, "The slider's knob: a round button sticker with a star.", "Centred on the value.", Knob);
        // The lambda binds the extra argument, so one method draws both states and their switch
        // bodies keep the same geometry.
        cat.Picture("menu/toggle_on", 160, 80, "The vibration toggle, on: a green paper switch, its round knob slid right, a little sun in it.", "Toggle's on image.", k => Toggle(k, true));
        cat.Picture("menu/toggle_off", 160, 80, "The vibration toggle, off: a grey paper switch, knob left, a little moon in it.", "Toggle's off image.", k => Toggle(k, false));
        cat.Picture("menu/achievements_panel", 1100, 800, "The achievements sheet: a page of a sticker album, with rows of faint dotted circles where badges go and a ribbon at the top.",
            "Title on the ribbon x 350–750, y 30–110. Badges 140×140 in a 4×2 grid, centres x 220/440/660/880, y 300/560; their captions 200 px wide under each (y +84 to +130).", Achievements);
        cat.Picture("menu/badge_locked", 140, 140, "A badge not yet earned: a grey dotted circle with a small padlock, like an empty sticker spot.", "In an achievement slot.", BadgeLocked);
        // The number picks colour and emblem in Badge: 0 and 1 have their own cases, while the 2
        // used for the spare badge falls to the default ones.
        cat.Picture("menu/badge_night", 140, 140, "Night achievement badge: a gold rosette medal with a crescent moon and stars.", "Unlocked night achievements.", k => Badge(k, 0));
        cat.Picture("menu/badge_comic", 140, 140, "Comic achievement badge: a blue rosette medal with a little open comic book.", "Unlocked comic achievements.", k => Badge(k, 1));
        cat.Picture("menu/badge_star", 140, 140, "Spare achievement badge: a rose rosette medal with a star and the flashlight.", "Any other achievement.", k => Badge(k, 2));
        cat.Picture("menu/toast", 640, 140, "The toast: a paper ribbon banner with folded ends and a gold star sticker on the left.",
            "Text x 150–600, y 30–110, ink, about 36 px (two short lines fit). Slides in from the top.", Toast);
        // Has to stay after the last Picture call, so that the catalogue holds the whole set when
        // it is written.
        cat.Write();
    }

    /// <summary>
    /// Layers run from sky to lettering, and several depend on their place: the house stands on the
    /// hill, the eyes lie on their bush, and the path comes after the house so that it starts at
    /// the door.
    /// </summary>
    private static void Background(SKCanvas c)
    {
        UiKit.NightBackdrop(c, 1920, 1080, 1611, new SKPoint(1400, 300));
        // The moon behind the house.
        Shade.Glow(c, 1450, 260, 330, Palette.Moon, 0.4f);
        using (var moon = Shapes.Wobbly(Shapes.Ellipse(1450, 260, 140, 140), 2, 1612, 16))
        {
            UiKit.Paper(c, moon, 1613, Palette.Moon, line: 0);
            Texture.CrayonFill(c, moon, Palette.CrayonYellow, 1614, -30, 8, 0.3f);
            using var crater = Brush.Fill(Palette.PaperShade.Alpha(0.45f));
            // Both craters stay well inside the moon's 140 px radius. The second, for example,
            // sits 40 px right and 40 px down from the centre, about 57 px away, and with its own
            // radius of 14 reaches about 71 px.
            c.DrawCircle(1410, 230, 22, crater);
            c.DrawCircle(1490, 300, 14, crater);
        }
        // Far hills, then Tilda's hill.
        using (var far = Shapes.Smooth([new(-20, 760), new(300, 700), new(700, 740), new(1100, 690), new(1500, 730), new(1940, 690), new(1940, 1100), new(-20, 1100)], true, 0.7f))
            UiKit.CutPaper(c, far, 1615, Palette.Violet.Darker(0.15f));
        // Like the far hills, the outline runs 20 px past the left, right and bottom of the
        // 1920×1080 picture, so its closing edges stay out of view and only the crest shows.
        using (var hill = Shapes.Smooth([new(-20, 900), new(300, 820), new(620, 700), new(900, 680), new(1200, 760), new(1500, 860), new(1940, 880), new(1940, 1100), new(-20, 1100)], true, 0.7f))
            UiKit.CutPaper(c, hill, 1616, Palette.NightBlue.Mix(Palette.Teal, 0.25f));
        // Must follow the hill: the crest is near y 680 under the house and the walls reach down
        // to y 780, so a hill painted later would bury the lower part of the house.
        House(c);
        // A tree by the house, and the bushes with the shadow's eyes.
        using (var trunk = Shapes.Taper([new(1180, 790), new(1170, 640), new(1190, 520)], 34, 14))
            UiKit.CutPaper(c, trunk, 1617, Palette.WoodDark.Mix(Palette.Night, 0.5f));
        // The crayon hatching further down repeats this centre, wobble and 1618 with radii 10 px
        // smaller, 100 by 110, to stay within the crown. Move or reshape the two together.
        using (var crown = Shapes.Blob(1185, 470, 110, 120, 0.1f, 1618, 12))
            UiKit.CutPaper(c, crown, 1619, Palette.Teal.Mix(Palette.Night, 0.55f));
        using (var bush = Shapes.Blob(420, 850, 150, 70, 0.12f, 1620, 12))
            UiKit.CutPaper(c, bush, 1621, Palette.Leaf.Mix(Palette.Night, 0.6f));
        // Drawn after the bush, whose centre is (420, 850), because the bush would otherwise cover
        // both eyes.
        foreach (float ex in new[] { 390f, 430f })
            World.Ink.Eye(c, ex, 840, 9, Palette.EyeGlow, 0.15f);
        using (var bush2 = Shapes.Blob(1020, 820, 110, 55, 0.12f, 1622, 12))
            UiKit.CutPaper(c, bush2, 1623, Palette.Leaf.Mix(Palette.Night, 0.55f));
        // Crayon hatching for the leaves.
        using (var leaves = Shapes.Blob(1185, 470, 100, 110, 0.1f, 1618, 12))
            Texture.CrayonFill(c, leaves, Palette.Teal.Lighter(0.15f), 1625, -50, 9, 0.12f);
        // A little picket fence along the hill.
        for (int i = 0; i < 9; i++)
        {
            // Each picket stands 56 px further right and 9 px lower than the last, following the
            // slope: the first is at (1280, 800), the ninth at (1728, 872). A picket is 24 px
            // wide, with its point 16 px above fy and its foot 60 px below.
            float fx = 1280 + i * 56, fy = 800 + i * 9;
            using var picket = Shapes.Polygon(new(fx - 12, fy + 60), new(fx - 12, fy), new(fx, fy - 16), new(fx + 12, fy), new(fx + 12, fy + 60));
            UiKit.CutPaper(c, picket, 1680 + i, Palette.Cream.Mix(Palette.Night, 0.6f), shadow: false);
        }
        // The rail goes on after the pickets so that it crosses in front of them, and it runs a
        // little beyond the outer ones, from x 1262 to 1760 against 1268 to 1740.
        UiKit.Crayon(c, Palette.Cream.Mix(Palette.Night, 0.55f), 8, 1690, new(1262, 822), new(1520, 846), new(1760, 892));
        // Fireflies.
        var frng = new Rng(1691);
        // Each firefly takes two numbers from the one generator, x first and then y. Another draw
        // inside the loop would shift the numbers used for the positions that follow.
        for (int i = 0; i < 14; i++)
        {
            float x = frng.Range(80, 1840), y = frng.Range(700, 1040);
            Shade.Glow(c, x, y, 14, Palette.EyeGlow.Lighter(0.3f), 0.55f);
            using var dot = Brush.Fill(Palette.LightHot);
            c.DrawCircle(x, y, 2.2f, dot);
        }
        // The path down the hill.
        using (var path = Shapes.Smooth([new(912, 782), new(988, 782), new(1000, 850), new(1060, 960), new(1110, 1100), new(800, 1100), new(860, 960), new(900, 850)], true, 0.5f))
            UiKit.CutPaper(c, path, 1624, Palette.Lavender.Mix(Palette.Night, 0.62f), shadow: false);
        // Comes last so that no part of the scene can cover the title.
        Lettering(c);
    }

    /// <summary>
    /// Works in the title picture's own coordinates, so the house can't be moved by one offset. The
    /// path in Background starts at y 782 between x 912 and 988, fitted to the door at x 915 to 985
    /// that ends at y 780. The chimney is painted before the roof, which hides its foot: the roof
    /// edge passes x 1010 at about y 418, and the chimney goes down to y 440.
    /// </summary>
    private static void House(SKCanvas c)
    {
        var wall = new SKRect(700, 480, 1080, 780);
        // Chimney.
        using (var chimney = Shapes.HandRect(new SKRect(960, 330, 1010, 440), 4, 1, 1631))
            UiKit.CutPaper(c, chimney, 1632, Palette.Coral.Mix(Palette.Night, 0.45f));
        using (var walls = Shapes.HandRect(wall, 6, 1.5f, 1633))
            UiKit.CutPaper(c, walls, 1634, Palette.Cream.Mix(Palette.Night, 0.55f), line: Outline.Weight);
        using (var roof = Shapes.Smooth([new(660, 492), new(890, 320), new(1120, 492), new(1100, 510), new(890, 350), new(680, 510)], true, 0.15f))
        using (var roofFill = Shapes.Polygon(new(668, 496), new(890, 326), new(1112, 496)))
            UiKit.CutPaper(c, roofFill, 1635, Palette.Rose.Mix(Palette.Night, 0.45f), line: Outline.Weight);
        // Roof tiles in crayon.
        for (int i = 0; i < 4; i++)
        {
            float y = 380 + i * 30;
            // Half the roof's width at this height, by similar triangles: the roof fill has its
            // peak at (890, 326) and is 222 px wide to each side 170 px lower. At y 380 that gives
            // 54 / 170 × 222, about 70, and the 10 px trimmed from each end leaves a line from
            // about x 830 to 950, inside the roof edge.
            float hw = (y - 326) / 170f * 222;
            UiKit.Crayon(c, Palette.Rose.Mix(Palette.Night, 0.65f), 3, 1636 + i, new(890 - hw + 10, y), new(890 + hw - 10, y));
        }
        // Windows: all dark but Tilda's (upper left), which glows warm.
        var windows = new[] { new SKRect(735, 530, 835, 620), new SKRect(945, 530, 1045, 620), new SKRect(735, 660, 815, 740) };
        for (int i = 0; i < windows.Length; i++)
        {
            var w = windows[i];
            // The lit window is chosen by its place in the array, so reordering the rectangles
            // would move the light, the curtains and the silhouette to another window.
            bool lit = i == 0;
            if (lit)
            {
                // Both glows go down before the glass, so they spread over the wall around the
                // window while the pane keeps its own gradient. The wide one gives the halo, the
                // narrow one the brighter core.
                Shade.Glow(c, w.MidX, w.MidY, 200, Palette.Lamp, 0.55f);
                Shade.Glow(c, w.MidX, w.MidY, 90, Palette.LightWarm, 0.7f);
            }
            using var glass = Shapes.HandRect(w, 4, 0.8f, 1640 + i);
            // The gradient's 70 reaches just past the corners of the 100×90 lit pane, which lie
            // about 67 px from its centre, so the colour keeps changing over the whole pane.
            using (var gp = lit ? Brush.Radial(new SKPoint(w.MidX, w.MidY), 70, Palette.LightHot, Palette.Lamp) : Brush.Fill(Palette.Night.Lighter(0.05f)))
                c.DrawPath(glass, gp);
            Outline.Draw(c, glass, Outline.Weight, UiKit.Line);
            using var bars = Brush.Stroke(Palette.Ink.Alpha(0.85f), 4);
            c.DrawLine(w.MidX, w.Top, w.MidX, w.Bottom, bars);
            c.DrawLine(w.Left, w.MidY, w.Right, w.MidY, bars);
            if (lit)
            {
                // Her curtains, and her silhouette holding the flashlight.
                using var cl = Shapes.Polygon(new(w.Left, w.Top), new(w.Left + 22, w.Top), new(w.Left + 10, w.Bottom));
                // Mirrors the left curtain: 22 px wide at the top, narrowing to 10 px at the sill.
                using var cr = Shapes.Polygon(new(w.Right, w.Top), new(w.Right - 22, w.Top), new(w.Right - 10, w.Bottom));
                using var cp = Brush.Fill(Palette.Rose.Alpha(0.85f));
                c.DrawPath(cl, cp);
                c.DrawPath(cr, cp);
                using var sil = Brush.Fill(Palette.Ink.Alpha(0.6f));
                c.DrawCircle(w.MidX + 12, w.Bottom - 40, 12, sil);
                c.DrawCircle(w.MidX + 1, w.Bottom - 42, 5, sil);
                c.DrawCircle(w.MidX + 23, w.Bottom - 42, 5, sil);
                c.DrawRoundRect(new SKRect(w.MidX, w.Bottom - 30, w.MidX + 24, w.Bottom), 8, 8, sil);
            }
        }
        // The door.
        using (var door = Shapes.HandRect(new SKRect(915, 660, 985, 780), 30, 1, 1645))
            UiKit.CutPaper(c, door, 1646, Palette.WoodDark.Mix(Palette.Night, 0.4f), line: Outline.Weight);
        using (var knob = Brush.Fill(Palette.Mustard))
            c.DrawCircle(970, 725, 4, knob);
        // A lit lamp by the door.
        Shade.Glow(c, 1010, 680, 36, Palette.LightWarm, 0.5f);
    }

    /// <summary>"Tilda" in chunky yellow crayon, each letter a few strokes, with a darker pass under it.</summary>
    private static void Lettering(SKCanvas c)
    {
        // The letters are centre lines, not outlines; the brush widths below give them their
        // thickness. All positions derive from these three values, with the letters' feet near top
        // + h, which is y 300.
        float x = 170, top = 110, h = 190;
        var letters = new List<SKPoint[]>
        {
            new SKPoint[] { new(x, top), new(x + 140, top - 6) },
            new SKPoint[] { new(x + 70, top - 2), new(x + 74, top + h) },
            new SKPoint[] { new(x + 190, top + 70), new(x + 192, top + h) },
            new SKPoint[] { new(x + 270, top - 10), new(x + 272, top + h - 20), new(x + 290, top + h) },
        };
        var dx = x + 330;
        var bowl = new List<SKPoint>();
        for (int i = 0; i <= 16; i++)
        {
            // Seventeen points cover a full turn, the last repeating the first, so the bowl closes
            // although the stroke is smoothed as an open line. The start angle is 81 degrees, and
            // since y grows downwards that is near the bottom: the first point is at about (558,
            // 300).
            float a = MathF.PI * 0.45f + MathF.Tau * i / 16;
            bowl.Add(new SKPoint(dx + 50 + MathF.Cos(a) * 52, top + h - 55 + MathF.Sin(a) * 56));
        }
        letters.Add([.. bowl]);
        letters.Add([new(dx + 104, top - 10), new(dx + 106, top + h)]);
        var ax = dx + 150;
        var bowl2 = new List<SKPoint>();
        for (int i = 0; i <= 16; i++)
        {
            // The same closed turn for the last letter, but starting at -54 degrees, at its upper
            // right, about (729, 206).
            float a = -MathF.PI * 0.3f + MathF.Tau * i / 16;
            bowl2.Add(new SKPoint(ax + 50 + MathF.Cos(a) * 50, top + h - 52 + MathF.Sin(a) * 52));
        }
        letters.Add([.. bowl2]);
        letters.Add([new(ax + 102, top + 80), new(ax + 100, top + h - 10), new(ax + 114, top + h)]);
        // Counts on through the strokes and stars: the eight strokes take two numbers each, 1650
        // to 1665, the star over the i takes 1666 and the loose stars 1667 to 1670. A stroke added
        // in the middle changes the number for everything after it.
        int seed = 1650;
        foreach (var stroke in letters)
        {
            using var p = Shapes.Smooth(stroke, closed: false);
            // Save and Restore keep the shadow's shift from adding up from stroke to stroke and
            // from moving the crayon passes that follow.
            c.Save();
            c.Translate(5, 8);
            using (var sh = Brush.Stroke(Palette.InkDeep.Alpha(0.5f), 30))
            {
                sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
                c.DrawPath(p, sh);
            }
            c.Restore();
            // The orange pass is 30 px wide and the yellow one over it 22 px, which leaves a
            // darker rim of about 4 px on each side. Swapping the two would hide the yellow.
            Texture.Crayon(c, p, Palette.CrayonOrange, 30, seed++);
            Texture.Crayon(c, p, Palette.CrayonYellow, 22, seed++, 0.95f);
            using var shine = Brush.Stroke(Palette.LightHot.Alpha(0.45f), 5);
            c.Save();
            // The highlight is shifted up and to the left, opposite to the shadow's shift of (5,
            // 8), so the light seems to come from the upper left.
            c.Translate(-5, -5);
            c.DrawPath(p, shine);
            c.Restore();
        }
        // The i's dot is a star.
        Doodles.Star(c, x + 192, top + 26, 26, seed++);
        foreach (var (sx, sy, r) in new[] { (x - 30, top + 200f, 18f), (x + 560, top - 30, 22f), (x + 660, top + 150, 14f), (x + 420, top + 230, 12f) })
            Doodles.Star(c, sx, sy, r, seed++);
    }

    /// <summary>
    /// Builds up board, sheet and clip, each partly covering the one before, then the marks on the
    /// sheet. The icons are centred near x 140 on rows at y 250, 370 and 490, the same rows the
    /// layout note gives for the controls, so a row has to move in both places.
    /// </summary>
    private static void Options(SKCanvas c)
    {
        // The clipboard.
        using var board = Shapes.HandRect(new SKRect(20, 20, 980, 740), 26, 1.5f, 1661);
        Shade.Volume(c, board, Palette.Wood, Shade.Style.Default with { ShadowBlur = 10, InnerDepth = 12 }, 1662);
        Texture.WoodGrain(c, board, Palette.WoodDark, 1663);
        using var sheet = UiKit.PaperRect(new SKRect(60, 60, 940, 710), 1664, 6, 1.5f);
        UiKit.Paper(c, sheet, 1665);
        using var clip = Shapes.HandRect(new SKRect(380, 6, 620, 60), 12, 0.8f, 1666);
        Shade.Volume(c, clip, Palette.Metal, Shade.Style.Default with { InnerDepth = 8, HighlightAlpha = 0.5f }, 1667);
        using var hole = Brush.Fill(Palette.Ink.Alpha(0.8f));
        c.DrawRoundRect(new SKRect(470, 18, 530, 32), 6, 6, hole);
        // Row icons: a music note, a bell, a wobbling phone.
        UiKit.Crayon(c, Palette.CrayonPurple, 5, 1668, new(130, 270), new(130, 226), new(160, 220), new(160, 262));
        foreach (var (nx, ny) in new[] { (120f, 272f), (150f, 264f) })
        {
            // Each head is 11 px in half-width and centred 10 px left of its stem, so the stem
            // rises from the head's right side.
            using var head = Shapes.Ellipse(nx, ny, 11, 8);
            UiKit.CrayonShape(c, head, Palette.CrayonPurple, null, 1669, 3);
        }
        using (var bell = Shapes.Smooth([new(120, 392), new(124, 360), new(140, 348), new(156, 360), new(160, 392)], true, 0.6f))
            UiKit.CrayonShape(c, bell, Palette.CrayonYellow, Palette.CrayonOrange, 1670, 4);
        // The rim extends 6 px past the bell on both sides and is drawn over its lower edge.
        UiKit.Crayon(c, Palette.CrayonOrange, 4, 1671, new(114, 394), new(166, 394));
        using (var phone = Shapes.RoundRect(new SKRect(124, 466, 156, 516), 6))
            UiKit.CrayonShape(c, phone, Palette.CrayonBlue, Palette.CrayonBlue.Darker(0.3f), 1672, 4);
        // The sign mirrors the wobble mark about the phone's centre line, x 140: -1 gives a mark
        // bulging out to x 108, 1 gives one out to x 172.
        foreach (float s in new[] { -1f, 1f })
            UiKit.Crayon(c, Palette.Graphite, 3, 1673, new(140 + s * 26, 478), new(140 + s * 32, 490), new(140 + s * 26, 502));
        // Pencil dividers between rows.
        foreach (float y in new[] { 310f, 430f, 550f })
        {
            // The dividers at y 310, 430 and 550 each lie 60 px below a row, which puts the first
            // two halfway between rows.
            using var line = Shapes.Smooth([new(100, y), new(500, y + 2), new(900, y - 1)], closed: false);
            // The height is also passed as the number other calls fill with a literal, so moving a
            // divider changes that argument too.
            Texture.Crayon(c, line, Palette.Graphite, 2, (int)y, 0.35f);
        }
        Doodles.Star(c, 870, 110, 20, 1674);
    }

    private static void Track(SKCanvas c)
    {
        using var groove = Shapes.Wobbly(Shapes.RoundRect(new SKRect(8, 12, 592, 36), 12), 0.8f, 1681, 24);
        using (var gp = Brush.Fill(Palette.PaperShade.Darker(0.15f)))
            c.DrawPath(groove, gp);
        // Follows the fill, which would otherwise paint over the inner shadow that makes the
        // groove look sunk.
        Shade.InnerShade(c, groove, Palette.CardboardDark.Darker(0.3f), 5, 3, 0.6f);
        Texture.Crayon(c, groove, Palette.Graphite, 2.5f, 1682, 0.7f);
        using var tick = Brush.Stroke(Palette.Graphite.Alpha(0.5f), 2);
        // The groove spans x 8 to 592, so a tenth of it is 58.4 px. Nine ticks mark the inner
        // tenths, from x 66.4 to 533.6; the two ends get none. They sit below the groove, in the
        // last rows of the 48 px picture.
        for (int i = 1; i < 10; i++)
            c.DrawLine(8 + i * 58.4f, 40, 8 + i * 58.4f, 46, tick);
    }

    private static void Fill(SKCanvas c)
    {
        // Fitted to the groove in Track: 4 px in from its ends and 3 px from its top and bottom,
        // with the corner radius reduced by the same 3 px, from 12 to 9. Both pictures are 600×48,
        // so laying them on one rectangle lines the band up.
        using var band = Shapes.RoundRect(new SKRect(12, 15, 588, 33), 9);
        Texture.CrayonFill(c, band, Palette.CrayonYellow, 1683, -70, 4, 0.95f);
        Texture.Crayon(c, band, Palette.CrayonOrange, 3, 1684, 0.8f);
    }

    private static void Knob(SKCanvas c)
    {
        // The radius of 26 leaves about 10 px free on each side of the 72 px picture, which gives
        // the sticker base room to show around the disc.
        using var disc = Shapes.Ellipse(36, 35, 26, 26);
        UiKit.StickerBase(c, disc, 4);
        Shade.Volume(c, disc, Palette.CrayonRed, Shade.Style.NoShadow with { InnerDepth = 6, HighlightAlpha = 0.4f }, 1685);
        using var star = UiKit.Star(36, 36, 13);
        using var sp = Brush.Fill(Palette.Star);
        c.DrawPath(star, sp);
        UiKit.Sheen(c, disc, 0.4f);
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        // The corner radius of 29 is half the body's height of 58, which makes the ends fully
        // round.
        using var body = Shapes.HandRect(new SKRect(8, 12, 152, 70), 29, 0.8f, 1691);
        UiKit.Paper(c, body, 1692, on ? Palette.CrayonGreen.Mix(Palette.Paper, 0.35f) : Palette.Graphite.Mix(Palette.Paper, 0.5f));
        Shade.InnerShade(c, body, Palette.InkDeep, 6, 4, 0.35f);
        // Both positions are 40 px from the body's middle at x 80. With its radius of 24 the knob
        // spans x 96 to 144 when on and 16 to 64 when off, ending 8 px short of the body's end
        // either way.
        float kx = on ? 120 : 40;
        using var knob = Shapes.Ellipse(kx, 40, 24, 24);
        Shade.Volume(c, knob, Palette.Paper.Lighter(0.3f), Shade.Style.Default with { InnerDepth = 5, ShadowBlur = 4 }, 1693);
        if (on)
            Doodles.Sun(c, kx, 40, 16, 1694);
        else
            Doodles.Moon(c, kx, 40, 14, 1695);
    }

    private static void Achievements(SKCanvas c)
    {
        using var page = UiKit.PaperRect(new SKRect(20, 40, 1080, 780), 1701, 10, 2);
        UiKit.Paper(c, page, 1702, Palette.Paper.Lighter(0.1f));
        // Spots where stickers go.
        foreach (float y in new[] { 300f, 560f })
            foreach (float x in new[] { 220f, 440f, 660f, 880f })
            {
                // The centres are those the layout note gives for the badges. At a radius of 74
                // the ring is slightly wider than a 140 px badge picture, so it lies just outside
                // one centred on the spot.
                using var spot = Shapes.Ellipse(x, y, 74, 74);
                using var dash = Brush.Stroke(Palette.Graphite.Alpha(0.35f), 2.5f);
                dash.PathEffect = SKPathEffect.CreateDash([8, 8], 0);
                c.DrawPath(spot, dash);
            }
        // Painted after the page because it hangs over the page's top edge at y 40, reaching up to
        // about y 30.
        using var ribbon = Shapes.Smooth([new(330, 36), new(770, 30), new(810, 70), new(770, 114), new(330, 116), new(290, 74)], true, 0.25f);
        Shade.Volume(c, ribbon, Palette.Teal, Shade.Style.Default with { InnerDepth = 10 }, 1703);
        UiKit.Tape(c, 60, 70, 130, 34, -40, 1704);
        UiKit.Tape(c, 1040, 750, 130, 34, -40, 1705);
        Doodles.Star(c, 1010, 110, 20, 1706);
        Doodles.Heart(c, 90, 720, 18, 1707);
    }

    private static void BadgeLocked(SKCanvas c)
    {
        using var spot = Shapes.Ellipse(70, 70, 56, 56);
        using (var sp = Brush.Fill(Palette.Graphite.Alpha(0.22f)))
            c.DrawPath(spot, sp);
        using var dash = Brush.Stroke(Palette.Graphite.Alpha(0.6f), 3);
        dash.PathEffect = SKPathEffect.CreateDash([8, 7], 0);
        c.DrawPath(spot, dash);
        c.Save();
        c.Translate(70, 74);
        c.Scale(0.42f);
        // The padlock is drawn in larger coordinates around its own centre (48, 56). The three
        // steps move that point to the origin, shrink it to 0.42 and set it at (70, 74) on the
        // badge. The body's corner (12, 44), for example, lands at about (55, 69).
        c.Translate(-48, -56);
        using var shackle = new SKPath();
        // Starts at the left side and sweeps 180 degrees clockwise, so only the upper half of the
        // oval is drawn, as the padlock's arch.
        shackle.AddArc(new SKRect(24, 8, 72, 60), 180, 180);
        using (var sh = Brush.Stroke(Palette.Graphite.Lighter(0.3f), 10))
            c.DrawPath(shackle, sh);
        using var body = Shapes.RoundRect(new SKRect(12, 44, 84, 104), 12);
        // Dividing by 0.42 cancels the canvas scale, so the outline ends up at the usual weight.
        // If the scale above changes, this divisor has to change with it.
        Shade.Volume(c, body, Palette.Graphite.Lighter(0.35f), Shade.Style.NoShadow with { LineWidth = Outline.Weight / 0.42f });
        c.Restore();
    }

    /// <summary>
    /// A kind other than 0 or 1 gets the rose colour and the single star; no value is rejected.
    /// Tails, rosette, paper disc and emblem are stacked in that order.
    /// </summary>
    private static void Badge(SKCanvas c, int kind)
    {
        SKColor col = kind switch { 0 => Palette.CrayonYellow, 1 => Palette.CrayonBlue.Lighter(0.2f), _ => Palette.Rose };
        // Ribbon tails.
        foreach (float s in new[] { -1f, 1f })
        {
            // The sign mirrors the tail about x 70. Its top, from y 90, is hidden by the rosette
            // painted later, which reaches down to about y 120, and the point at y 128 cuts the
            // notch in the end.
            using var tail = Shapes.Polygon(new(70 + s * 8, 90), new(70 + s * 34, 136), new(70 + s * 22, 128), new(70 + s * 14, 138), new(70 + s * -4, 100));
            Shade.Volume(c, tail, col.Darker(0.25f), Shade.Style.Default with { InnerDepth = 4 });
        }
        var pts = new List<SKPoint>();
        for (int i = 0; i < 24; i++)
        {
            // The 24 points are 15 degrees apart and alternate between radius 56 and 50, which
            // gives 12 scallops. The first is at (126, 64), the next at about (118, 77). The count
            // must stay even, or two outer points would meet where the outline closes.
            float a = MathF.Tau * i / 24, r = i % 2 == 0 ? 56 : 50;
            pts.Add(new SKPoint(70 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r));
        }
        using var rosette = Shapes.Smooth(pts, true, 0.5f);
        Shade.Volume(c, rosette, col, Shade.Style.Default with { InnerDepth = 8 }, 1711 + kind);
        using var disc = Shapes.Ellipse(70, 64, 38, 38);
        Shade.Volume(c, disc, Palette.Paper.Lighter(0.3f), Shade.Style.NoShadow with { InnerDepth = 6 }, 1714);
        // The emblem has to fit the paper disc of radius 38 around (70, 64). The comic's two pages
        // share the spine at x 70, and their outer edges are 6 px higher, which makes the book
        // look open.
        switch (kind)
        {
            case 0:
                Doodles.Moon(c, 66, 66, 22, 1715);
                Doodles.Star(c, 88, 48, 9, 1716);
                break;
            case 1:
                using (var left = Shapes.Polygon(new(44, 52), new(70, 58), new(70, 86), new(44, 80)))
                    UiKit.CrayonShape(c, left, Palette.CrayonRed, null, 1717, 3);
                using (var right = Shapes.Polygon(new(96, 52), new(70, 58), new(70, 86), new(96, 80)))
                    UiKit.CrayonShape(c, right, Palette.CrayonYellow, Palette.CrayonOrange, 1718, 3);
                break;
            default:
                Doodles.Star(c, 70, 64, 24, 1719);
                break;
        }
        // Uses the whole rosette's outline and comes last, so the sheen passes over the disc and
        // emblem too.
        UiKit.Sheen(c, rosette, 0.3f);
    }

    private static void Toast(SKCanvas c)
    {
        // The tails run 24 px in under the band, to x 60 on the left and from x 580 on the right,
        // so no gap shows at the joins. They must be painted before the band to look folded behind
        // it.
        using var tailL = Shapes.Polygon(new(60, 40), new(6, 40), new(28, 76), new(6, 112), new(60, 112));
        using var tailR = Shapes.Polygon(new(580, 40), new(634, 40), new(612, 76), new(634, 112), new(580, 112));
        UiKit.Paper(c, tailL, 1721, Palette.PaperShade);
        UiKit.Paper(c, tailR, 1722, Palette.PaperShade);
        using var band = Shapes.Wobbly(Shapes.RoundRect(new SKRect(36, 20, 604, 120), 12), 1.2f, 1723, 20);
        UiKit.Paper(c, band, 1724, Palette.Paper.Lighter(0.2f));
        // Centred at x 92 with a size of 34, the star ends near x 126 and stays clear of the text
        // area, which the layout note starts at x 150.
        using var star = UiKit.Star(92, 70, 34, -1.4f);
        UiKit.StickerBase(c, star, 4);
        Shade.Volume(c, star, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 6 }, 1725);
        UiKit.Sheen(c, star, 0.4f);
    }
}
