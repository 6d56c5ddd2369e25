/*
 * Paints the diary's full-screen spread and its small pictures, and registers each one in a
 * catalogue with notes on where the game puts labels. Paint hands the catalogue a drawing callback
 * per picture: the private methods here for the spread, the icons and the arrow, and
 * CrayonDrawings for the numbered entries. Page builds the spread from back to front, from quilt
 * to vignette, so its order is its layering. The fixed seeds repeat the same hand-made look on
 * each run.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Tilda's diary: the open spiral notebook lying on her quilt under the night light, her crayon
/// drawings for picture entries, the two small stat icons and the page-turn arrow.
/// </summary>
public sealed class DiaryArt : IArtSet
{
    /// <summary>
    /// Both pages are 792 by 920 px and mirror each other around x 960, with 16 px between them.
    /// The spiral, ribbon and label notes use plain numbers that fit these rectangles, so moving a
    /// page means changing those as well.
    /// </summary>
    public static readonly SKRect LeftPage = new(160, 80, 952, 1000), RightPage = new(968, 80, 1760, 1000);
    /// <summary>
    /// Used twice, for the lines drawn in Page and for the text position notes in Paint, which
    /// keeps those two in step. The entry text box in the notes, y 270–950, is typed by hand.
    /// </summary>
    public const float RuleTop = 262, RuleGap = 56;

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "DiaryArt", "Diary page (ui/diary/)",
            "The diary is one full-screen picture; the game lays its labels on the ruled pages.");
        cat.Picture("diary/page", 1920, 1080, "The open spiral notebook on Tilda's quilt, lit warm by her night light: two ruled cream pages, red margin line, metal spiral down the middle, a ribbon bookmark, tape and a few doodled stars in the corners.",
            $"Left page: night title (夜晚 N) x 240–900, y 110–190, about 64 px; salutation (亲爱的日记,) x 240–900, y 196–256, about 44 px; entry text x 240–900, y 270–950, about 40 px, lines {RuleGap} px apart (ruled lines start at y {RuleTop}). " +
            "Right page: picture entry (660×500, `diary/picture_N`) at x 1030–1690, y 110–610; stats row at y 700–790: courage icon centred (1090, 745) with its % label x 1140–1330, battery icon centred (1430, 745) with its label x 1480–1680; continue arrow at x 1480–1740, y 860–970.", Page);
        for (int i = 0; i < CrayonDrawings.Subjects.Length; i++)
        {
            // A for loop has one variable for all its rounds, so a callback run after the loop
            // would see i at 11 and paint the default scene. The copy gives each callback its own
            // number. The names and notes are built at once and can use i directly.
            int n = i;
            cat.Picture($"diary/picture_{i}", CrayonDrawings.W, CrayonDrawings.H, $"Diary picture {i}: Tilda's crayon drawing of {CrayonDrawings.Subjects[i]}, on drawing paper taped in at two corners.",
                "The `image` of a picture entry (diary text \"image:" + i + "\"); show at 660×500 on the right page.", k => CrayonDrawings.Paint(k, n), crisp: true);
        }
        cat.Picture("diary/courage_icon", 80, 80, "The diary's courage stat: a red crayon heart coloured in, a little shine.", "Beside the courage % label.", Courage);
        cat.Picture("diary/battery_icon", 80, 80, "The diary's battery stat: a crayon-drawn battery with three green bars.", "Beside the battery % label.", Battery);
        cat.Picture("diary/continue", 260, 110, "The diary's continue button: a rose paper arrow with a stitched seam and a crayon arrow, like a page to turn.",
            "Label in x 30–180, y 22–88 (ink, about 40 px); the arrow at x 190–240.", Continue);
        cat.Write();
    }

    private static void Page(SKCanvas c)
    {
        // Tilda's quilt under the notebook, in the night light's warm pool.
        using (var bg = Brush.Linear(new SKPoint(0, 0), new SKPoint(1920, 1080), Palette.Violet.Darker(0.2f), Palette.Night))
            c.DrawRect(0, 0, 1920, 1080, bg);
        var rng = new Rng(901);
        SKColor[] patches = [Palette.Rose, Palette.Teal, Palette.Mustard, Palette.Pyjama, Palette.Violet];
        for (int y = -40, row = 0; y < 1100; y += 180, row++)
            for (int x = -60 + row % 2 * 90, col = 0; x < 1980; x += 180, col++)
            {
                using var patch = Shapes.HandRect(new SKRect(x, y, x + 180, y + 180), 6, 2, 902 + row * 20 + col);
                using var pp = Brush.Fill(patches[(row * 3 + col) % patches.Length].Mix(Palette.Night, 0.62f));
                c.DrawPath(patch, pp);
                using var st = Brush.Stroke(Palette.Cream.Alpha(0.12f), 2);
                st.PathEffect = SKPathEffect.CreateDash([8, 7], rng.Range(0, 10));
                c.DrawRect(x + 10, y + 10, 160, 160, st);
            }
        Texture.PaperGrain(c, new SKRect(0, 0, 1920, 1080), 903, 0.6f);
        // Screen blending only lightens. The glow is centred near the upper left, drops from 0.4
        // to 0.12 at 675 px and is gone at 1500 px. It comes before the cover and pages, so it
        // lights the quilt alone.
        using (var warm = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Shader = SKShader.CreateRadialGradient(new SKPoint(420, 140), 1500,
                   [Palette.Lamp.Alpha(0.4f), Palette.Lamp.Alpha(0.12f), Palette.Lamp.Alpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, 1920, 1080, warm);
        // The hard cover behind the pages.
        using var cover = Shapes.HandRect(new SKRect(136, 58, 1784, 1024), 18, 1.5f, 904);
        UiKit.CutPaper(c, cover, 905, Palette.Rose.Darker(0.15f), line: Outline.Weight);
        // A few sheets' edges, then the two pages.
        foreach (var (page, seed, left) in new[] { (LeftPage, 906, true), (RightPage, 907, false) })
        {
            // Counts down so that the sheet furthest out, 6 px, is painted before the one at 3 px.
            // SKRect is a value type, so shifting the copy leaves LeftPage and RightPage as they
            // are. Only the lowest sheet asks for a shadow.
            for (int k = 2; k >= 1; k--)
            {
                var edge = page;
                edge.Offset(left ? -k * 3 : k * 3, k * 3);
                using var e = UiKit.PaperRect(edge, seed + k * 3, 6, 1f);
                UiKit.Paper(c, e, seed + k, Palette.PaperShade.Lighter(0.2f), shadow: k == 2, line: Outline.Fine);
            }
            using var sheet = UiKit.PaperRect(page, seed, 6, 1.2f);
            UiKit.Paper(c, sheet, seed, Palette.Paper.Lighter(0.15f), shadow: false);
            // The left page passes a margin line at x 222, 18 px before the text area that starts
            // at 240. The right page passes null.
            UiKit.Ruled(c, sheet, RuleTop, RuleGap, left ? 222 : null, seed + 5, page.Left + 8, page.Right - 8);
            // The gutter's soft shade towards the spiral.
            using var gutter = Brush.Linear(new SKPoint(left ? page.Right : page.Left, 0), new SKPoint(left ? page.Right - 90 : page.Left + 90, 0),
                Palette.CardboardDark.Alpha(0.28f), Palette.CardboardDark.Alpha(0));
            c.Save();
            c.ClipPath(sheet, antialias: true);
            c.DrawRect(page, gutter);
            c.Restore();
        }
        // The spiral binding: holes in both pages and a metal loop through each pair.
        for (float y = 112; y < 990; y += 46)
        {
            using var hole = Brush.Fill(Palette.Ink.Alpha(0.8f));
            c.DrawCircle(932, y + 6, 6, hole);
            c.DrawCircle(988, y + 6, 6, hole);
            using var loop = new SKPath();
            loop.AddArc(new SKRect(924, y - 14, 996, y + 14), 170, 200);
            using var sh = Brush.Stroke(Palette.InkDeep.Alpha(0.4f), 7);
            sh.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            c.Save();
            c.Translate(3, 5);
            c.DrawPath(loop, sh);
            c.Restore();
            using var metal = Brush.Stroke(Palette.Metal.Darker(0.15f), 6);
            c.DrawPath(loop, metal);
            using var shine = Brush.Stroke(Palette.White.Alpha(0.7f), 2);
            using var hi = new SKPath();
            hi.AddArc(new SKRect(926, y - 12, 994, y + 12), 220, 80);
            c.DrawPath(hi, shine);
        }
        // The ribbon bookmark, hanging out at the bottom.
        using (var ribbon = Shapes.Smooth([new(1010, 60), new(1040, 60), new(1046, 700), new(1052, 1050), new(1036, 1036), new(1020, 1056), new(1018, 700)], true, 0.3f))
        {
            c.Save();
            using var clip = new SKPath();
            clip.AddRect(new SKRect(900, 990, 1200, 1080));
            // The ribbon is shaped from y 60 downwards, but the clip lets through only what lies
            // below y 990. With the page ending at 1000, just the tail shows and the rest seems to
            // lie between the pages.
            c.ClipPath(clip);
            Shade.Volume(c, ribbon, Palette.Teal, Shade.Style.Default with { InnerDepth = 5 }, 908);
            c.Restore();
        }
        // Tape on the corners of the right page and a doodled moon and stars up top.
        UiKit.Tape(c, RightPage.Right - 30, RightPage.Top + 26, 120, 34, 38, 909);
        UiKit.Tape(c, LeftPage.Left + 30, LeftPage.Bottom - 26, 120, 34, 38, 910);
        Doodles.Moon(c, 1710, 668, 26, 911);
        Doodles.Star(c, 1660, 650, 12, 912);
        Doodles.Star(c, 1700, 720, 9, 913, Palette.CrayonOrange);
        Doodles.Heart(c, 880, 950, 14, 914, Palette.RoseLight.Darker(0.15f));
        Doodles.Flower(c, 212, 910, 34, 915);
        // A pencil resting on the spread.
        c.Save();
        // The pencil is built along the x axis, with its tip at 196 and eraser end at -252, then
        // turned around its own origin. After 78 degrees the tip points down to about (1831, 752)
        // and the eraser ends near (1738, 314).
        c.Translate(1790, 560);
        c.RotateDegrees(78);
        using (var pencil = Shapes.RoundRect(new SKRect(-220, -13, 150, 13), 4))
            Shade.Volume(c, pencil, Palette.CrayonYellow, Shade.Style.Default with { InnerDepth = 8 }, 916);
        using (var wood = Shapes.Polygon(new(150, -12), new(196, 0), new(150, 12)))
            Shade.Volume(c, wood, Palette.WoodLight, Shade.Style.NoShadow with { InnerDepth = 4 });
        using (var tip = Shapes.Polygon(new(182, -4), new(196, 0), new(182, 4)))
        using (var tp = Brush.Fill(Palette.Graphite))
            c.DrawPath(tip, tp);
        using (var eraser = Shapes.RoundRect(new SKRect(-252, -13, -214, 13), 6))
            Shade.Volume(c, eraser, Palette.RoseLight, Shade.Style.NoShadow with { InnerDepth = 4 });
        // Comes last to cover the join, where the eraser ends at -214 and the barrel begins at
        // -220.
        using (var band = Shapes.RoundRect(new SKRect(-222, -14, -204, 14), 2))
            Shade.Volume(c, band, Palette.Metal, Shade.Style.NoShadow with { InnerDepth = 3 });
        c.Restore();
        // Soft vignette.
        using var vig = Brush.Radial(new SKPoint(960, 540), 1250, [Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0.55f)], [0f, 0.6f, 1f]);
        c.DrawRect(0, 0, 1920, 1080, vig);
    }

    private static void Courage(SKCanvas c)
    {
        using var h = Shapes.Wobbly(UiKit.Heart(40, 41, 62, 56), 1.4f, 921, 10);
        UiKit.CrayonShape(c, h, Palette.CrayonRed, Palette.CrayonRed.Darker(0.25f), 922, 4.5f, -50, 0.85f);
        using var shine = Brush.Stroke(Palette.White.Alpha(0.7f), 4);
        // Angles run clockwise from the right, so 200 to 260 degrees puts the shine on the upper
        // left. Passing false leaves the arc open, without lines to its centre.
        c.DrawArc(new SKRect(18, 20, 40, 42), 200, 60, false, shine);
    }

    private static void Battery(SKCanvas c)
    {
        using var body = Shapes.Wobbly(Shapes.RoundRect(new SKRect(8, 22, 66, 60), 6), 1, 931, 10);
        Texture.CrayonFill(c, body, Palette.Graphite, 932, -40, 5, 0.35f);
        Texture.Crayon(c, body, Palette.Graphite, 4, 933);
        using var nub = Shapes.RoundRect(new SKRect(66, 33, 74, 49), 2);
        UiKit.CrayonShape(c, nub, Palette.Mustard, Palette.MustardDark, 934, 3);
        for (int i = 0; i < 3; i++)
        {
            // The bars are 12 px wide with 5 px between them, at x 15, 32 and 49, and keep 7 px
            // from the body's top and bottom. There are three whatever the charge, so the value
            // itself has to come from the label.
            using var bar = Shapes.Polygon(new(15 + i * 17, 29), new(27 + i * 17, 29), new(27 + i * 17, 53), new(15 + i * 17, 53));
            UiKit.CrayonShape(c, bar, Palette.CrayonGreen, Palette.CrayonGreen.Darker(0.3f), 935 + i, 2.5f, -70, 0.9f);
        }
    }

    private static void Continue(SKCanvas c)
    {
        var r = new SKRect(12, 14, 244, 96);
        using var shape = Shapes.Wobbly(Shapes.Smooth([new(r.Left + 10, r.Top), new(r.Right - 40, r.Top), new(r.Right, r.MidY), new(r.Right - 40, r.Bottom), new(r.Left + 10, r.Bottom), new(r.Left, r.Bottom - 10), new(r.Left, r.Top + 10)], true, 0.25f), 1.2f, 941, 18);
        // The shadow goes down on its own before the paper, which is why the Paper call turns its
        // own off.
        Shade.SoftShadow(c, shape, 4, 7, 7, 0.4f);
        UiKit.Paper(c, shape, 942, Palette.RoseLight.Mix(Palette.Paper, 0.45f), shadow: false);
        using var seam = Brush.Stroke(Palette.Rose.Darker(0.3f).Alpha(0.6f), 2f);
        seam.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        // Repeats the outline's seven points in the same order, drawn in by 9 px on most sides and
        // 12 at the tip. A change to the outer shape must be made here too, or the seam runs off
        // the paper.
        using var inner = Shapes.Smooth([new(r.Left + 18, r.Top + 9), new(r.Right - 44, r.Top + 9), new(r.Right - 12, r.MidY), new(r.Right - 44, r.Bottom - 9), new(r.Left + 18, r.Bottom - 9), new(r.Left + 9, r.Bottom - 18), new(r.Left + 9, r.Top + 18)], true, 0.25f);
        c.DrawPath(inner, seam);
        // The shaft starts at x 186, clear of the label area that ends at 180, and the head closes
        // on (232, 54).
        UiKit.Crayon(c, Palette.Ink, 6, 943, new(186, 55), new(230, 54));
        UiKit.Crayon(c, Palette.Ink, 6, 944, new(214, 38), new(232, 54), new(214, 71));
    }
}
