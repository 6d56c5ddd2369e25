/*
 * Paints the comic covers and the list screen's parts, each given to a UiCatalogue with a
 * description and placement note. Cover builds one from its Issue entry: paper, a clipped art
 * panel with sky and Scene, then the banner, badge and logo on top. Scene chooses the picture by
 * index and places Heroine and Fox, which draw themselves relative to their feet at a given scale.
 * One Rng is shared by a cover's Scene and its banner, so drawing one more random number in a
 * scene also changes the letters above it.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Tilda's favourite comic series, "Luma and the Lantern": a brave girl in a red hooded cape whose
/// lantern pushes back the dark, with her fox companion. Nine covers (each its own scene and colours,
/// a title banner painted as shapes), the comic list's corkboard panel and the padlock.
/// </summary>
public sealed class ComicArt : IArtSet
{
    /// <summary>
    /// The paper, panel and logo follow these sizes, but the scenes, ribbon and badge use literal
    /// positions made for 360×500.
    /// </summary>
    public const int CoverW = 360, CoverH = 500;

    /// <summary>
    /// Sky runs to SkyLow from the top to the bottom of the panel, Banner fills the ribbon, and
    /// Accent colours the letters, the logo's star and, lightened, the badge. What only feeds the
    /// catalogue text.
    /// </summary>
    private sealed record Issue(string What, SKColor Sky, SKColor SkyLow, SKColor Banner, SKColor Accent);

    /// <summary>
    /// Position is meaning here: entry n is drawn by case n of Scene and saved as cover n + 1.
    /// Reordering entries without the cases would pair a description and colours with the wrong
    /// picture, and a tenth entry would get the sunrise from the default case.
    /// </summary>
    private static readonly Issue[] Issues =
    [
        new("Luma on a rooftop holding her lantern high under a huge full moon", Palette.NightBlue, Palette.CrayonBlue, Palette.CrayonYellow, Palette.CrayonRed),
        new("the whispering forest: glowing eyes among the trees shrink back from her lantern", Palette.Teal.Darker(0.5f), Palette.Teal, Palette.Leaf.Lighter(0.2f), Palette.CrayonYellow),
        new("sailing a paper boat across a night sea under the stars, the fox at the bow", Palette.Night, Palette.CrayonBlue.Darker(0.2f), Palette.CrayonOrange, Palette.Cream),
        new("floating over the sleeping town holding a bunch of balloons", Palette.CrayonPurple, Palette.RoseLight, Palette.RoseLight, Palette.CrayonYellow),
        new("standing up to the giant Shadow King, his crown of thorns against a red sky", Palette.InkDeep, Palette.CrayonRed.Darker(0.2f), Palette.CrayonRed, Palette.CrayonYellow),
        new("in the crystal cave, her light making the crystals glow", Palette.Violet.Darker(0.3f), Palette.Teal.Lighter(0.1f), Palette.Teal.Lighter(0.3f), Palette.Lavender),
        new("on a snowy mountain under the northern lights", Palette.NightBlue.Darker(0.2f), Palette.Pyjama, Palette.Pyjama.Lighter(0.3f), Palette.CrayonGreen),
        new("at the star carnival: a big-top tent and a carousel of moons", Palette.CrayonRed.Darker(0.35f), Palette.Mustard, Palette.CrayonYellow, Palette.CrayonRed),
        new("at sunrise with all her friends, the lantern finally put down", Palette.Dawn, Palette.LightWarm, Palette.Coral, Palette.CrayonBlue),
    ];

    public void Paint(ArtOutput output)
    {
        // The text has no $ prefix, so {i+1} reaches the catalogue as written, as a naming rule
        // for the reader.
        var cat = new UiCatalogue(output, "ComicArt", "Comics (ui/comics/)",
            "The comic series in the game is \"Luma and the Lantern\": Luma, a girl in a red hooded cape with a lantern, and Pip, her fox. Issue i of the catalogue has cover `cover_{i+1}`.");
        for (int i = 0; i < Issues.Length; i++)
        {
            // A copy for the callback, since the loop's i is shared and goes on changing.
            int n = i;
            cat.Picture($"comics/cover_{i + 1}", CoverW, CoverH, $"Comic cover, issue {i + 1}: {Issues[i].What}. A title banner at the top and an issue badge, both wordless shapes.",
                "The catalogue's `cover`; shown full size when opened and as a 180×250 thumbnail in the list. The game may write the issue number over the badge at (52, 52).", k => Cover(k, n));
        }
        // The last column of thumbnails ends at x 700, which leaves 80 px of cork before the sheet
        // that ListPanel draws from x 780.
        cat.Picture("comics/list_panel", 1720, 960, "The comic list: a corkboard framed in wood, pinned paper on the right for the opened issue, nine spots on the left where the covers go.",
            "Cover thumbnails 180×250 in a 3×3 grid, top-left corners at x 80/300/520, y 80/370/660 (`comicList` children in catalogue order). Right sheet: opened cover 300×417 at x 820–1120, y 110–527; issue number at x 1160–1620, y 120–200; description x 1160–1620, y 220–860 (also the guide panel's text area when nothing is open).", ListPanel);
        cat.Picture("comics/lock", 96, 110, "A chunky brass padlock with a keyhole: the lock marker over a missing issue.", "Centre it on the thumbnail (the entry's second child).", Lock);
        // 180×250 plus 8 px on each side gives 196×266, so a new thumbnail size needs a new slot.
        cat.Picture("comics/slot", 196, 266, "A thumbnail slot: a paper pocket with a shadow, behind each cover in the list.", "Under each cover thumbnail, 8 px larger on each side.", Slot);
        cat.Write();
    }

    /// <summary>Luma, standing, feet at (x, y): red hooded cape, lantern held out. With <paramref name="silhouette"/> she is one flat colour.</summary>
    public static void Heroine(SKCanvas c, float x, float y, float s, SKColor? silhouette, int seed, bool lanternUp = false)
    {
        // After the move and scale, the feet are at (0, 0), up is negative and the hood's top is
        // near -190. A figure at scale 0.9 is therefore about 171 px tall.
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        // Divided by the scale so that outlines keep the same thickness on the canvas for a large
        // or small figure. The scale must not be zero.
        float lw = Outline.Weight / s;
        var style = Shade.Style.Default with { LineWidth = lw, ShadowBlur = 4, InnerDepth = 8, Grain = 0.08f };
        // Sends a body part to one of two looks: a flat fill in the silhouette colour, or full
        // shading. Parts drawn without it, such as the lantern, have to check silhouette
        // themselves.
        void Part(SKPath p, SKColor col)
        {
            if (silhouette is SKColor sc)
            {
                using var f = Brush.Fill(sc);
                c.DrawPath(p, f);
            }
            else
                Shade.Volume(c, p, col, style, seed);
        }
        // Cape behind, flaring in the wind.
        using (var cape = Shapes.Smooth([new(-22, -150), new(22, -150), new(50, -60), new(70, -10), new(20, -20), new(-30, -8), new(-60, -20), new(-40, -80)], true, 0.7f))
            Part(cape, Palette.CrayonRed);
        // Legs go over the cape and under the dress, whose hem at y -34 covers their tops at -40.
        foreach (float lx in new[] { -12f, 12f })
        {
            using var leg = Shapes.RoundRect(new SKRect(lx - 8, -40, lx + 8, 0), 6);
            Part(leg, Palette.Graphite);
        }
        using (var dress = Shapes.Smooth([new(-18, -120), new(18, -120), new(34, -34), new(-34, -34)], true, 0.4f))
            Part(dress, Palette.CrayonYellow);
        using (var head = Shapes.Ellipse(0, -150, 24, 24))
            Part(head, Palette.Skin);
        // Painted over the head; its lower edge rises to y -166 in the middle, which leaves the
        // face below it open.
        using (var hood = Shapes.Smooth([new(-30, -148), new(-24, -178), new(0, -190), new(24, -178), new(30, -148), new(18, -166), new(-18, -166)], true, 0.6f))
            Part(hood, Palette.CrayonRed);
        // A silhouette has no face, so eyes, mouth and blush are left out.
        if (silhouette == null)
        {
            using var ink = Brush.Fill(Palette.Ink);
            c.DrawCircle(-8, -150, 3, ink);
            c.DrawCircle(8, -150, 3, ink);
            Outline.Curve(c, null, lw * 0.7f, new(-6, -140), new(0, -137), new(6, -140));
            Shade.Glow(c, -13, -143, 6, Palette.Blush, 0.7f);
            Shade.Glow(c, 13, -143, 6, Palette.Blush, 0.7f);
        }
        // The arm and the lantern.
        var hand = lanternUp ? new SKPoint(40, -190) : new SKPoint(52, -100);
        // The middle point is halfway from shoulder to hand, pushed 6 px to the right to bend the
        // arm: with the hand at (52, -100) it is (38, -106), and with it raised to (40, -190) it
        // is (32, -151).
        using (var arm = Shapes.Taper([new(12, -112), new((12 + hand.X) / 2 + 6, (-112 + hand.Y) / 2), hand], 12, 10))
            Part(arm, Palette.CrayonYellow);
        // Comes before the lantern so that the light spreads behind it, over the figure and
        // whatever is already on the canvas.
        if (silhouette == null)
            Shade.Glow(c, hand.X + 10, hand.Y + 30, 90, Palette.LightWarm, 0.65f);
        // Half an oval whose ends are 6 px below the hand, exactly where the top of the lantern
        // begins. Its width is divided by the scale like the outlines.
        using (var handle = Brush.Stroke(silhouette ?? Palette.Graphite, 3 / s))
            c.DrawArc(new SKRect(hand.X - 2, hand.Y - 4, hand.X + 22, hand.Y + 16), 180, 180, false, handle);
        using (var lantern = Shapes.RoundRect(new SKRect(hand.X - 4, hand.Y + 6, hand.X + 26, hand.Y + 46), 6))
        {
            if (silhouette is SKColor sc)
            {
                using var f = Brush.Fill(sc);
                c.DrawPath(lantern, f);
            }
            else
            {
                // The lantern skips the shared shading and fades from a hot centre to the lamp
                // colour, so no shade darkens the light source.
                using var g = Brush.Radial(new SKPoint(hand.X + 11, hand.Y + 26), 24, Palette.LightHot, Palette.Lamp);
                c.DrawPath(lantern, g);
                Outline.Draw(c, lantern, lw);
                using var bars = Brush.Stroke(Palette.Graphite, lw * 0.8f);
                c.DrawLine(hand.X + 11, hand.Y + 6, hand.X + 11, hand.Y + 46, bars);
            }
        }
        c.Restore();
    }

    /// <summary>Pip the fox, sitting, at (x, y) feet.</summary>
    private static void Fox(SKCanvas c, float x, float y, float s, int seed)
    {
        // Uses the same frame as Heroine: feet at the origin, up negative, line width corrected
        // for the scale.
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        float lw = Outline.Weight / s;
        var st = Shade.Style.Default with { LineWidth = lw, ShadowBlur = 3, InnerDepth = 6, Grain = 0.08f };
        // Tail, body, chest and head go down in that order, each overlapping the one before.
        using (var tail = Shapes.Smooth([new(16, -10), new(50, -30), new(60, -6), new(30, 0)], true, 0.8f))
            Shade.Volume(c, tail, Palette.CrayonOrange, st, seed);
        using (var body = Shapes.Blob(0, -22, 22, 24, 0.04f, seed, 10))
            Shade.Volume(c, body, Palette.CrayonOrange, st, seed + 1);
        // The chest casts no shadow, so it reads as a patch of fur on the body and not as a
        // separate piece.
        using (var chest = Shapes.Ellipse(0, -16, 10, 14))
            Shade.Volume(c, chest, Palette.Cream, st with { CastShadow = false, InnerDepth = 3 });
        // One outline gives both ears and the muzzle: tips at (±22, -74), the dip between them at
        // y -58 and the chin at (0, -36).
        using (var head = Shapes.Smooth([new(-20, -48), new(-22, -74), new(-8, -58), new(8, -58), new(22, -74), new(20, -48), new(0, -36)], true, 0.5f))
            Shade.Volume(c, head, Palette.CrayonOrange, st, seed + 2);
        using var ink = Brush.Fill(Palette.Ink);
        c.DrawCircle(-7, -52, 2.6f, ink);
        c.DrawCircle(7, -52, 2.6f, ink);
        c.DrawCircle(0, -42, 3, ink);
        c.Restore();
    }

    /// <summary>
    /// Takes the index from zero. Everything is derived from n, so covers can be painted in any
    /// order.
    /// </summary>
    private static void Cover(SKCanvas c, int n)
    {
        var issue = Issues[n];
        // Steps of 41 exceed the largest offset added to seed, 21 in the crystal cave, so no two
        // covers share a seed.
        int seed = 1300 + n * 41;
        var rng = new Rng(seed);
        var art = new SKRect(14, 14, CoverW - 14, CoverH - 14);
        // White paper cover with the art panel inset.
        using (var paper = Shapes.RoundRect(new SKRect(2, 2, CoverW - 2, CoverH - 2), 6))
            UiKit.Paper(c, paper, seed, Palette.White.Mix(Palette.Paper, 0.3f), shadow: false, line: Outline.Fine);
        // The clip lets scenes draw past the panel's edges without touching the white border.
        using var panel = Shapes.RoundRect(art, 4);
        c.Save();
        c.ClipPath(panel, antialias: true);
        // The dots that follow sit on a 9 px grid with every other row moved by half a step. The
        // first row, y 14, gives 14 / 9 % 2 = 1.56 and a shift of 7 px; the next, y 23, gives 0.56
        // and 2.5 px, a difference of 4.5.
        using (var sky = Brush.Linear(new SKPoint(0, art.Top), new SKPoint(0, art.Bottom), issue.Sky, issue.SkyLow))
            c.DrawRect(art, sky);
        // Halftone dots, like a printed comic.
        using (var dots = Brush.Fill(Palette.White.Alpha(0.07f)))
            for (float y = art.Top; y < art.Bottom; y += 9)
                for (float x = art.Left + (y / 9 % 2) * 4.5f; x < art.Right; x += 9)
                    c.DrawCircle(x, y, 1.6f, dots);
        // Has to run before the letters are made, as both take numbers from the same rng.
        Scene(c, n, art, issue, seed, rng);
        // Speed lines / rays behind the banner.
        c.Restore();
        // Stroked after the clip is lifted, which would otherwise cut off the outer half of the
        // line.
        Outline.Draw(c, panel, Outline.Weight, UiKit.Line);
        // Title banner: a ribbon with folded ends and three shape-"letters".
        using var ribbon = Shapes.Smooth([new(30, 56), new(330, 48), new(346, 76), new(330, 108), new(30, 116), new(14, 86)], true, 0.25f);
        Shade.Volume(c, ribbon, issue.Banner, Shade.Style.Default with { InnerDepth = 8 }, seed + 1);
        using (var letters = Brush.Fill(issue.Accent))
        {
            float lx = 96;
            // Six glyphs from x 96, each 24 to 36 px wide with 8 px between. At the average of 30
            // the last ends at x 316, inside the ribbon's right side at about 330.
            for (int k = 0; k < 6; k++)
            {
                float w = rng.Range(24, 36), gx = lx + w / 2;
                // The cover's index shifts the cycle of four shapes: cover 0 goes 0, 1, 2, 3, 0, 1
                // and cover 1 starts with 1, so neighbouring titles look like different words.
                int kind = (k + n) % 4;
                using var glyph = kind switch
                {
                    0 => Shapes.Blob(gx, 82, w / 2, 17, 0.12f, seed + 10 + k, 8),
                    1 => Shapes.HandRect(new SKRect(gx - w / 2, 64, gx + w / 2, 100), 7, 0.8f, seed + 10 + k),
                    2 => Shapes.Smooth([new(gx - w / 2, 100), new(gx, 62), new(gx + w / 2, 100)], true, 0.3f),
                    _ => Shapes.Star(gx, 82, w * 0.62f, w * 0.3f, 5, -MathF.PI / 2 + k * 0.2f),
                };
                // Saved for each glyph so that its tilt, up to 10° about its own centre, is not
                // passed on to the next.
                c.Save();
                c.RotateDegrees(rng.Range(-10, 10), gx, 82);
                c.DrawPath(glyph, letters);
                Outline.Draw(c, glyph, 2, UiKit.Line);
                c.Restore();
                lx += w + 8;
            }
        }
        // Issue badge.
        using var badge = Shapes.Star(52, 52, 34, 26, 12, 0);
        Shade.Volume(c, badge, issue.Accent.Mix(Palette.White, 0.3f), Shade.Style.Default with { InnerDepth = 5 }, seed + 2);
        using var disc = Shapes.Ellipse(52, 52, 20, 20);
        using (var dp = Brush.Fill(Palette.White.Alpha(0.85f)))
            c.DrawPath(disc, dp);
        Outline.Draw(c, disc, Outline.Fine, UiKit.Line);
        // The publisher's little round logo, bottom right.
        using var logo = Shapes.Ellipse(CoverW - 44, CoverH - 44, 18, 18);
        Shade.Volume(c, logo, Palette.White, Shade.Style.Default with { InnerDepth = 3, LineWidth = Outline.Fine });
        using (var ls = UiKit.Star(CoverW - 44, CoverH - 44, 10))
        using (var lp = Brush.Fill(issue.Accent))
            c.DrawPath(ls, lp);
        // Comes last, so the gloss also lies over the banner, badge and logo.
        UiKit.Sheen(c, panel, 0.12f);
    }

    /// <summary>
    /// Draws the picture of cover n inside a, which spans (14, 14) to (346, 486). The caller must
    /// have clipped to the panel, because the sea, hills and houses run past it. Later shapes cover
    /// earlier ones, so the order within a case is the depth of the scene.
    /// </summary>
    private static void Scene(SKCanvas c, int n, SKRect a, Issue issue, int seed, Rng rng)
    {
        float cx = a.MidX;
        // Scatters stars between y 124 and 314, starting just under the ribbon's lower edge at
        // 116. Each star takes four numbers from the shared rng, so changing a count alters
        // whatever is drawn from it afterwards.
        void Stars(int count)
        {
            for (int i = 0; i < count; i++)
            {
                float x = rng.Range(a.Left, a.Right), y = rng.Range(a.Top + 110, a.Top + 300);
                using var s = UiKit.Star(x, y, rng.Range(3, 7));
                using var p = Brush.Fill(Palette.Star.Alpha(rng.Range(0.6f, 1f)));
                c.DrawPath(s, p);
            }
        }
        switch (n)
        {
            case 0: // Rooftop under a big moon.
                // Stars come before the moon, which hides those that fall behind it.
                Stars(18);
                Shade.Glow(c, cx + 40, 230, 170, Palette.Moon, 0.5f);
                using (var moon = Shapes.Ellipse(cx + 40, 230, 100, 100))
                    Shade.Volume(c, moon, Palette.Moon, Shade.Style.NoShadow with { InnerDepth = 14 }, seed);
                using (var roofs = Shapes.Polygon(new(a.Left, 400), new(90, 360), new(170, 400), new(250, 350), new(a.Right, 390), new(a.Right, a.Bottom), new(a.Left, a.Bottom)))
                    Shade.Volume(c, roofs, Palette.Ink.Lighter(0.1f), Shade.Style.NoShadow, seed + 1);
                foreach (var (wx, wy) in new[] { (60f, 420f), (230f, 410f), (290f, 440f) })
                {
                    using var w = Brush.Fill(Palette.LightWarm);
                    c.DrawRect(wx, wy, 16, 20, w);
                }
                Heroine(c, 160, 372, 0.9f, null, seed + 2, lanternUp: true);
                Fox(c, 250, 366, 0.8f, seed + 3);
                break;
            case 1: // The whispering forest.
                // Seven trunks 56 px apart, each moved by up to 10 px and leaning a little more
                // towards its thin top. Mixing 30 % of the sky into the ink sets them back from
                // the figure.
                for (int i = 0; i < 7; i++)
                {
                    float tx = a.Left + i * 56 + rng.Range(-10, 10);
                    using var trunk = Shapes.Taper([new(tx, a.Bottom), new(tx + rng.Range(-10, 10), 260), new(tx + rng.Range(-20, 20), 110)], 34, 8);
                    using var tp = Brush.Fill(Palette.Ink.Mix(issue.Sky, 0.3f));
                    c.DrawPath(trunk, tp);
                }
                // Each entry is the middle of a pair, with an eye 7 px to either side. They are
                // painted after the trunks so that none is hidden.
                foreach (var (ex, ey) in new[] { (50f, 220f), (300f, 180f), (90f, 330f), (290f, 300f), (200f, 150f) })
                {
                    Shade.Glow(c, ex, ey, 16, Palette.EyeGlow, 0.5f);
                    using var e = Brush.Fill(Palette.EyeGlow);
                    c.DrawOval(new SKPoint(ex - 7, ey), new SKSize(5, 3), e);
                    c.DrawOval(new SKPoint(ex + 7, ey), new SKSize(5, 3), e);
                }
                Heroine(c, 160, 460, 1.05f, null, seed + 2);
                break;
            case 2: // The paper boat at sea.
                Stars(26);
                // Side and bottom points lie 10 px outside the panel, which keeps the outline of
                // the water out of view.
                using (var sea = Shapes.Smooth([new(a.Left - 10, 360), new(90, 340), new(180, 366), new(270, 344), new(a.Right + 10, 362), new(a.Right + 10, a.Bottom + 10), new(a.Left - 10, a.Bottom + 10)], true, 0.6f))
                    Shade.Volume(c, sea, Palette.CrayonBlue.Darker(0.35f), Shade.Style.NoShadow with { InnerAlpha = 0.2f }, seed);
                // Sweeping 140° from 200° draws the upper part of each oval, a wave crest; odd
                // ones sit 30 px lower.
                using (var wave = Brush.Stroke(Palette.Pyjama.Alpha(0.6f), 3))
                    for (int i = 0; i < 5; i++)
                        c.DrawArc(new SKRect(30 + i * 64, 400 + (i % 2) * 30, 80 + i * 64, 430 + (i % 2) * 30), 200, 140, false, wave);
                using (var boat = Shapes.Polygon(new(70, 350), new(290, 350), new(250, 400), new(110, 400)))
                    Shade.Volume(c, boat, Palette.Paper, Shade.Style.Default, seed + 1);
                using (var sail = Shapes.Polygon(new(180, 346), new(180, 210), new(262, 340)))
                    Shade.Volume(c, sail, Palette.Paper.Darker(0.05f), Shade.Style.Default, seed + 2);
                // Both passengers come after the boat, with their feet at y 352, 2 px below its
                // rim at 350.
                Heroine(c, 130, 352, 0.7f, null, seed + 3);
                Fox(c, 236, 352, 0.6f, seed + 4);
                break;
            case 3: // Floating over the town with balloons.
                // One colour for each balloon, so the list must be at least as long as the loop
                // below.
                SKColor[] bc = [Palette.CrayonRed, Palette.CrayonYellow, Palette.Teal, Palette.CrayonBlue, Palette.Coral];
                for (int i = 0; i < 5; i++)
                {
                    float bx = 150 + (i - 2) * 34, by = 150 + (i % 2) * 34;
                    // Strings start 30 px below a balloon's centre, inside its 32 px half-height,
                    // and are drawn first so that the balloon hides the end. They meet at (196,
                    // 262), close to the raised hand at about (205, 235).
                    Outline.Curve(c, Palette.Ink.Alpha(0.8f), 1.5f, new(bx, by + 30), new((bx + 196) / 2, (by + 270) / 2), new(196, 262));
                    using var b = Shapes.Blob(bx, by, 26, 32, 0.03f, seed + i, 10);
                    Shade.Volume(c, b, bc[i], Shade.Style.Default with { InnerDepth = 7 }, seed + i);
                }
                Heroine(c, 176, 372, 0.72f, null, seed + 6, lanternUp: true);
                // Six houses 60 px apart; the last runs from x 324 to 376 and is trimmed by the
                // clip. The roofs peak at y 404 and her feet are at 372, so she hangs 32 px above
                // the town.
                for (int i = 0; i < 6; i++)
                {
                    float hx = a.Left + i * 60 + 10;
                    using var house = Shapes.Polygon(new(hx, a.Bottom), new(hx, 430), new(hx + 26, 404), new(hx + 52, 430), new(hx + 52, a.Bottom));
                    Shade.Volume(c, house, Palette.CrayonPurple.Darker(0.35f), Shade.Style.NoShadow, seed + 10 + i);
                    using var w = Brush.Fill(Palette.LightWarm);
                    c.DrawRect(hx + 18, 440, 14, 14, w);
                }
                break;
            case 4: // The Shadow King.
                // Filled flat, without shading, so he stays a shape of pure dark; the blurred
                // stroke along the same path gives him a glowing edge.
                using (var king = Shapes.Smooth([new(30, a.Bottom), new(20, 300), new(60, 180), new(180, 120), new(300, 180), new(340, 300), new(330, a.Bottom)], true, 0.8f))
                {
                    using var kp = Brush.Fill(Palette.Shadow);
                    c.DrawPath(king, kp);
                    using var rim = Brush.Stroke(Palette.ShadowRim, 5);
                    rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
                    c.DrawPath(king, rim);
                }
                // The base at y 150 overlaps the head, whose top is at 120, so no sky shows
                // between crown and king.
                using (var crown = Shapes.Polygon(new(110, 150), new(120, 96), new(145, 130), new(180, 80), new(215, 130), new(240, 96), new(250, 150)))
                {
                    using var cp = Brush.Fill(Palette.ShadowViolet);
                    c.DrawPath(crown, cp);
                }
                foreach (float ex in new[] { 140f, 220f })
                {
                    Shade.Glow(c, ex, 210, 26, Palette.BogeyEye, 0.7f);
                    using var e = Brush.Fill(Palette.BogeyEye.Lighter(0.3f));
                    c.DrawOval(new SKPoint(ex, 210), new SKSize(14, 7), e);
                }
                // Light is laid over the king before she is drawn, so it brightens him and not
                // her.
                Shade.Glow(c, 200, 380, 150, Palette.LightWarm, 0.5f);
                Heroine(c, 170, 470, 0.95f, null, seed + 2, lanternUp: true);
                break;
            case 5: // The crystal cave.
                for (int i = 0; i < 9; i++)
                {
                    float x = rng.Range(a.Left, a.Right), h = rng.Range(60, 150);
                    // Even crystals hang from y 124 and odd ones grow from the floor at 486, so
                    // only the sign of the height changes: at 100 px the tips are at y 224 and
                    // 386. The colour changes in a cycle of three, which keeps it out of step with
                    // this alternation.
                    bool top = i % 2 == 0;
                    float y0 = top ? a.Top + 110 : a.Bottom;
                    using var crystal = Shapes.Polygon(new(x - 18, y0), new(x, y0 + (top ? h : -h)), new(x + 18, y0));
                    var col = (i % 3 == 0 ? Palette.Teal : i % 3 == 1 ? Palette.Lavender : Palette.RoseLight).Lighter(0.2f);
                    Shade.Glow(c, x, y0 + (top ? h : -h) * 0.5f, h * 0.6f, col, 0.35f);
                    Shade.Volume(c, crystal, col, Shade.Style.NoShadow with { InnerDepth = 6, HighlightAlpha = 0.6f }, seed + i);
                }
                Heroine(c, 180, 440, 1f, null, seed + 20);
                Fox(c, 100, 440, 0.7f, seed + 21);
                break;
            case 6: // Snowy mountain and the northern lights.
                // Three soft bands that widen from 30 to 50 as they cross the sky. Stars are drawn
                // after them and show through, and the mountain then covers the lower part of
                // both.
                for (int i = 0; i < 3; i++)
                {
                    using var aur = Shapes.Taper([new(a.Left, 180 + i * 30), new(cx, 120 + i * 40), new(a.Right, 170 + i * 24)], 30, 50);
                    using var ap = Brush.Soft((i == 1 ? Palette.Teal : Palette.CrayonGreen).Lighter(0.3f).Alpha(0.4f), 10);
                    c.DrawPath(aur, ap);
                }
                Stars(14);
                using (var mount = Shapes.Polygon(new(a.Left - 10, a.Bottom), new(120, 250), new(170, 300), new(240, 220), new(a.Right + 10, a.Bottom)))
                    Shade.Volume(c, mount, Palette.Pyjama.Lighter(0.45f), Shade.Style.NoShadow with { InnerDepth = 20 }, seed);
                Heroine(c, 190, 450, 0.9f, null, seed + 2, lanternUp: true);
                Fox(c, 110, 456, 0.7f, seed + 3);
                // Snow comes last so that it also falls in front of the figures.
                using (var snow = Brush.Fill(Palette.White.Alpha(0.8f)))
                    for (int i = 0; i < 30; i++)
                        c.DrawCircle(rng.Range(a.Left, a.Right), rng.Range(a.Top + 110, a.Bottom), rng.Range(1.5f, 3.5f), snow);
                break;
            case 7: // The star carnival.
                using (var tent = Shapes.Polygon(new(40, 440), new(180, 190), new(320, 440)))
                    Shade.Volume(c, tent, Palette.CrayonRed, Shade.Style.Default, seed);
                // Limits the stripes to the tent. The clip stays in force after its path is
                // disposed, until the restore below the loop.
                c.Save();
                using (var tentClip = Shapes.Polygon(new(40, 440), new(180, 190), new(320, 440)))
                    c.ClipPath(tentClip, antialias: true);
                using (var st = Brush.Fill(Palette.Cream))
                    for (int i = -3; i < 4; i += 2)
                    {
                        // Stripes fan out from the tent's top, and i takes -3, -1, 1 and 3, which
                        // leaves a red gap of equal width between them. The last one spans x 300
                        // to 340 at the base, past the tent's corner at 320, and depends on the
                        // clip.
                        using var wedge = Shapes.Polygon(new(180, 190), new(180 + i * 40, 440), new(180 + (i + 1) * 40, 440));
                        c.DrawPath(wedge, st);
                    }
                c.Restore();
                using (var flag = Shapes.Polygon(new(180, 190), new(180, 150), new(210, 160)))
                    Shade.Volume(c, flag, Palette.CrayonYellow, Shade.Style.NoShadow);
                // Seven lights from x 30 to 330, every second one 10 px lower, like bulbs on a
                // sagging string.
                for (int i = 0; i < 7; i++)
                {
                    float bx = 30 + i * 50;
                    Shade.Glow(c, bx, 140 + (i % 2) * 10, 16, Palette.LightWarm, 0.8f);
                }
                Heroine(c, 110, 470, 0.7f, null, seed + 2);
                Fox(c, 280, 470, 0.6f, seed + 3);
                break;
            default: // Sunrise with friends.
                Shade.Glow(c, cx, 380, 220, Palette.LightHot, 0.8f);
                using (var sun = Shapes.Ellipse(cx, 380, 80, 80))
                    Shade.Volume(c, sun, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = 10 }, seed);
                // The crest is at y 390 in the middle and the sun is centred at 380 with radius
                // 80, so the hill hides nearly its whole lower half and the sun seems to rise.
                using (var hill = Shapes.Smooth([new(a.Left - 10, 420), new(cx, 390), new(a.Right + 10, 420), new(a.Right + 10, a.Bottom + 10), new(a.Left - 10, a.Bottom + 10)], true, 0.6f))
                    Shade.Volume(c, hill, Palette.Leaf, Shade.Style.NoShadow with { InnerDepth = 12 }, seed + 1);
                Heroine(c, 150, 460, 0.8f, null, seed + 2);
                Fox(c, 230, 462, 0.7f, seed + 3);
                Fox(c, 290, 466, 0.5f, seed + 4);
                // Each bird is one line of two humps, 24 px wide and centred on the given point.
                foreach (var (bx, by) in new[] { (60f, 200f), (100f, 170f), (290f, 220f) })
                    Outline.Curve(c, Palette.Ink, 3, new(bx - 12, by), new(bx - 6, by - 6), new(bx, by), new(bx + 6, by - 6), new(bx + 12, by));
                break;
        }
    }

    private static void ListPanel(SKCanvas c)
    {
        // Wooden frame and cork.
        using var frame = Shapes.HandRect(new SKRect(10, 10, 1710, 950), 20, 2, 1401);
        // Grain goes on after the shading, as it is drawn over the finished wood. The cork later
        // covers all but a rim about 30 px wide.
        Shade.Volume(c, frame, Palette.Wood, Shade.Style.Default with { ShadowBlur = 12, InnerDepth = 14 }, 1402);
        Texture.WoodGrain(c, frame, Palette.WoodDark, 1403);
        using var cork = Shapes.HandRect(new SKRect(40, 40, 1680, 920), 10, 1.5f, 1404);
        using (var cp = Brush.Linear(new SKPoint(40, 40), new SKPoint(1680, 920), Palette.Cardboard.Lighter(0.1f), Palette.CardboardDark))
            c.DrawPath(cork, cp);
        // Flecks near the border reach up to 3.8 px past their centres, so without the clip they
        // would spill onto the frame.
        c.Save();
        c.ClipPath(cork, antialias: true);
        var rng = new Rng(1405);
        using (var fleck = Brush.Fill(Palette.WoodDark.Alpha(0.35f)))
        using (var fleck2 = Brush.Fill(Palette.WoodLight.Alpha(0.35f)))
            for (int i = 0; i < 4000; i++)
                c.DrawCircle(rng.Range(40, 1680), rng.Range(40, 920), rng.Range(1.6f, 3.8f), i % 2 == 0 ? fleck : fleck2);
        c.Restore();
        // Follows the flecks so that the shade at the edge darkens them too and the cork looks
        // sunk into the frame.
        Shade.InnerShade(c, cork, Palette.InkDeep, 14, 10, 0.5f);
        Outline.Draw(c, cork, Outline.Weight, UiKit.Line);
        // The pinned sheet on the right, for the opened issue.
        using var sheet = UiKit.PaperRect(new SKRect(780, 80, 1650, 890), 1406, 6, 2);
        c.Save();
        // Turns the sheet about its own centre, (1215, 485). The tilt is small, but 435 px out at
        // the sides it already moves the paper by about 4.6 px, which text laid over it has to
        // allow for.
        c.RotateDegrees(0.6f, 1215, 485);
        UiKit.Paper(c, sheet, 1407);
        // The 1150 and 1630 passed here lie 10 px outside the text column, x 1160 to 1620, given
        // in the catalogue note.
        UiKit.Ruled(c, sheet, 250, 52, null, 1408, 1150, 1630);
        c.Restore();
        // Placed after the restore, so the pins stay upright and are positioned in panel
        // coordinates.
        UiKit.Pin(c, 1215, 100, Palette.CrayonBlue);
        UiKit.Pin(c, 800, 470, Palette.CrayonYellow);
        // Doodles on the cork edges.
        UiKit.Tape(c, 1620, 110, 120, 32, 40, 1409);
        Doodles.Star(c, 740, 900, 20, 1410);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(24, 8, 72, 60), 180, 180);
        using (var sp = Brush.Stroke(Palette.Metal.Darker(0.2f), 10))
            c.DrawPath(shackle, sp);
        // Two thin arcs, 5 px outside and 5 px inside the shackle's centre line, mark the edges of
        // its 10 px stroke. A change to that width or to the oval must be carried over to both.
        using (var sl = Brush.Stroke(UiKit.Line, 2))
        {
            c.DrawArc(new SKRect(19, 3, 77, 65), 180, 180, false, sl);
            c.DrawArc(new SKRect(29, 13, 67, 55), 180, 180, false, sl);
        }
        // Painted after the shackle, so the body lies in front of it.
        using var body = Shapes.HandRect(new SKRect(12, 44, 84, 104), 12, 0.8f, 1411);
        Shade.Volume(c, body, Palette.Mustard, Shade.Style.Default with { InnerDepth = 10, HighlightAlpha = 0.45f }, 1412);
        // A single outline gives the keyhole: a head that is widest at y 70, a neck at 74 and a
        // foot that spreads again to y 90.
        using var hole = Shapes.Smooth([new(48, 62), new(56, 70), new(52, 74), new(54, 90), new(42, 90), new(44, 74), new(40, 70)], true, 0.6f);
        using (var hp = Brush.Fill(Palette.Ink))
            c.DrawPath(hole, hp);
        UiKit.Sheen(c, body, 0.3f);
    }

    /// <summary>
    /// A thumbnail centred on this picture covers x 8 to 188 and y 8 to 258, so only about 2 px of
    /// the pocket shows around it; the rest is seen when no cover lies on top.
    /// </summary>
    private static void Slot(SKCanvas c)
    {
        using var pocket = Shapes.HandRect(new SKRect(6, 6, 190, 260), 8, 1.2f, 1421);
        UiKit.Paper(c, pocket, 1422, Palette.PaperShade.Darker(0.05f), line: Outline.Fine);
        Shade.InnerShade(c, pocket, Palette.CardboardDark, 10, 8, 0.4f);
    }
}
