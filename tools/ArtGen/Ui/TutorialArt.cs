/*
 * Paints a large tutorial note and four small pictures for it, and records each one's size and
 * layout in the UI art catalogue. Paint hands each drawing method as a callback to a UiCatalogue,
 * which passes it on to the output and keeps a row of text until Write stores them. The small
 * pictures each start with Frame, which lays down the tinted card that the rest is painted over.
 * Later strokes cover earlier ones, so the order of calls within a method decides what lies in
 * front. Random-looking edges and crayon strokes take literal seeds.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;
using Tilda.ArtGen.World;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The first night's tutorial: a note taped up like a page torn from the diary, and four small
/// pictures that show what to do (tap Tilda, aim the flashlight, watch the battery, keep up courage).
/// </summary>
public sealed class TutorialArt : IArtSet
{
    /// <summary>
    /// Frame and the backdrop in Aim follow these sizes, but the figures, arrows and the panel's
    /// layout text use literal coordinates, so a new size means moving those by hand.
    /// </summary>
    public const int PicW = 300, PicH = 240;

    public void Paint(ArtOutput output)
    {
        // The set name goes into the markers around this section of docs/art-catalogue-ui.md, so
        // it identifies the section as well as labelling it.
        var cat = new UiCatalogue(output, "TutorialArt", "Tutorial (ui/tutorial/)",
            "The tutorial panel opens over the first night; the game writes the hint line on it and places the small pictures.");
        // At 1000×620 this is 620,000 pixels, over the catalogue's 200,000 limit, so the panel is
        // painted offscreen, slightly blurred and colour-rounded. The layout text must be kept in
        // step with Panel by hand.
        cat.Picture("tutorial/panel", 1000, 620, "The tutorial note: a ruled page torn from the diary (torn top edge), taped to the screen at two corners, a doodled flashlight in one corner.",
            "Hint text x 90–910, y 90–250, centred, ink, about 46 px. Up to four pictures (300×240) in a row below at x 50–950, y 280–520 (or two at a time). Buttons at the bottom, y 530–600.", Panel);
        // The small pictures have 72,000 pixels each, below the softening limit, so their
        // callbacks paint straight onto the output canvas with grain and fine lines intact.
        cat.Picture("tutorial/tap_tilda", PicW, PicH, "Tutorial picture: Tilda's face with a finger tapping her and little tap rings.", "On the panel.", TapTilda);
        cat.Picture("tutorial/aim_flashlight", PicW, PicH, "Tutorial picture: a pointing hand moving the red flashlight's beam onto a little shadow ghost, which shrinks away.", "On the panel.", Aim);
        cat.Picture("tutorial/battery", PicW, PicH, "Tutorial picture: the HUD battery running low and a spare battery dropping in with an arrow.", "On the panel.", Battery);
        cat.Picture("tutorial/courage", PicW, PicH, "Tutorial picture: the worried courage heart and a chocolate bar, an arrow up to the happy heart.", "On the panel.", Courage);
        // Must come last: Picture only collects rows in memory, and a picture added after this
        // call would be missing from the written section.
        cat.Write();
    }

    private static void Frame(SKCanvas c, int seed, SKColor tint)
    {
        // The 8-pixel inset leaves room inside the picture for the card's wobbly edge and its
        // shadow.
        using var card = UiKit.PaperRect(new SKRect(8, 8, PicW - 8, PicH - 8), seed, 12, 1.4f);
        UiKit.Paper(c, card, seed, Palette.Paper.Mix(tint, 0.12f), line: Outline.Fine);
    }

    private static void Panel(SKCanvas c)
    {
        // A torn top edge: zig-zag along the top.
        var pts = new List<SKPoint>();
        var rng = new Rng(1801);
        // Steps of 14 from 30 end at 968, giving 68 points, and the corner at x 970 then closes
        // the right side. The points must run left to right because the two bottom corners follow
        // clockwise.
        for (float x = 30; x <= 970; x += 14)
            pts.Add(new SKPoint(x, 40 + rng.Range(-6, 6)));
        pts.Add(new SKPoint(970, 590));
        pts.Add(new SKPoint(30, 590));
        using var raw = new SKPath();
        raw.AddPoly(pts.ToArray(), true);
        using var sheet = Shapes.Wobbly(raw, 0.8f, 1802, 9);
        UiKit.Paper(c, sheet, 1803);
        // Rules start at y 100 and repeat every 50, stopping short of the bottom edge. The red
        // margin at x 80 stays just left of the hint text, which begins at x 90.
        UiKit.Ruled(c, sheet, 100, 50, 80, 1804);
        // The strips mirror each other about the middle (70 and 930 of 1000), and the opposite
        // angles lay each one diagonally across its own top corner.
        UiKit.Tape(c, 70, 60, 140, 38, -35, 1805);
        UiKit.Tape(c, 930, 60, 140, 38, 35, 1806);
        // A doodled flashlight with its beam in the bottom-right corner.
        using (var beam = Shapes.Polygon(new(880, 540), new(960, 470), new(970, 520)))
            Texture.CrayonFill(c, beam, Palette.CrayonYellow, 1807, -50, 5, 0.7f);
        // Painted after the beam so that the torch covers the beam's narrow end.
        using (var torch = Shapes.Polygon(new(840, 570), new(880, 536), new(892, 550), new(852, 584)))
            UiKit.CrayonShape(c, torch, Palette.CrayonRed, null, 1808, 4);
        Doodles.Star(c, 60, 560, 18, 1809);
    }

    /// <summary>
    /// Fainter alpha on larger radii makes a set of rings read as one ripple spreading outwards.
    /// </summary>
    private static void Ring(SKCanvas c, float x, float y, float r, float alpha)
    {
        using var p = Brush.Stroke(Palette.CrayonOrange.Alpha(alpha), 4);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>A cartoon pointing hand (index finger out) with its fingertip at (x, y), pointing along <paramref name="degrees"/>.</summary>
    private static void Hand(SKCanvas c, float x, float y, float degrees)
    {
        // The origin becomes the fingertip and the hand extends along positive x, so the angle
        // runs from the tip back towards the sleeve. At 35 degrees the sleeve lies down and to the
        // right, and the finger points up and to the left.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        // Sleeve, fist and finger overlap and are painted in that order, so each joint is hidden
        // under the next piece.
        using var sleeve = Shapes.RoundRect(new SKRect(70, -22, 120, 22), 8);
        Shade.Volume(c, sleeve, Palette.Pyjama, Shade.Style.Default with { InnerDepth = 6 });
        using var fist = Shapes.Blob(52, 0, 24, 20, 0.05f, 1811, 10);
        Shade.Volume(c, fist, Palette.Skin, Shade.Style.Default with { InnerDepth = 6 });
        using var finger = Shapes.RoundRect(new SKRect(0, -8, 44, 6), 7);
        Shade.Volume(c, finger, Palette.Skin, Shade.Style.Default with { InnerDepth = 4 });
        for (int i = 0; i < 3; i++)
            Outline.Curve(c, Palette.SkinShade.Darker(0.35f), 1.6f, new(40 + i * 8, 6), new(42 + i * 8, 16));
        c.Restore();
    }

    private static void TapTilda(SKCanvas c)
    {
        Frame(c, 1821, Palette.Pyjama);
        Portrait.Paint(c, 130, 128, 0.95f, Portrait.Mood.Neutral, body: false);
        Ring(c, 170, 150, 18, 0.9f);
        Ring(c, 170, 150, 32, 0.55f);
        Ring(c, 170, 150, 46, 0.25f);
        // The fingertip lands 4 pixels from the rings' shared centre at (170, 150), and the hand
        // comes last so that it covers them.
        Hand(c, 174, 154, 35);
    }

    private static void Aim(SKCanvas c)
    {
        Frame(c, 1831, Palette.Night);
        c.Save();
        // Insetting the night scene by 12, against the card's 8, leaves a thin paper rim. The clip
        // also trims the beam and wisps, and ends at the Restore before the flashlight is drawn.
        using var clip = Shapes.RoundRect(new SKRect(12, 12, PicW - 12, PicH - 12), 10);
        c.ClipPath(clip, antialias: true);
        using (var dark = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, PicH), Palette.NightBlue, Palette.Night))
            c.DrawRect(0, 0, PicW, PicH, dark);
        // The beam from the flashlight at lower left to the ghost at upper right.
        using (var beam = Shapes.Polygon(new(82, 176), new(290, 40), new(290, 150)))
        using (var bp = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8),
                   Shader = SKShader.CreateLinearGradient(new SKPoint(82, 176), new SKPoint(290, 90), [Palette.LightHot.Alpha(0.9f), Palette.LightWarm.Alpha(0.25f)], SKShaderTileMode.Clamp) })
            c.DrawPath(beam, bp);
        using (var ghost = Shapes.Smooth([new(206, 70), new(236, 60), new(262, 80), new(270, 120), new(252, 110), new(238, 124), new(222, 110), new(204, 120)], true, 0.8f))
            Ink.Body(c, ghost, 8, 0.9f, 1832);
        Ink.Eye(c, 228, 86, 5, Palette.EyeGlow, 0.5f);
        Ink.Eye(c, 248, 86, 5, Palette.EyeGlow, 0.5f);
        foreach (var (wx, wy) in new[] { (270f, 60f), (276f, 96f) })
            Ink.Wisp(c, new SKPoint(wx, wy), 30, -0.6f, 0.5f, 5, 0.6f, (int)wx);
        c.Restore();
        // The flashlight and the hand steering it.
        c.Save();
        // This is the beam's apex, so the lamp head sits over the point where the light starts.
        // Moving one means moving the other, along with the gradient's start.
        c.Translate(82, 176);
        // Negative angles turn anticlockwise here, tipping the flashlight's front up towards the
        // ghost.
        c.RotateDegrees(-32);
        using (var body = Shapes.RoundRect(new SKRect(-60, -11, -6, 11), 6))
            Shade.Volume(c, body, Palette.FlashlightRed, Shade.Style.Default with { InnerDepth = 5 });
        using (var head = Shapes.Smooth([new(-12, -12), new(2, -16), new(8, -16), new(8, 16), new(2, 16), new(-12, 12)], true, 0.2f))
            Shade.Volume(c, head, Palette.Metal, Shade.Style.Default with { InnerDepth = 4 });
        c.Restore();
        // The mouse pointer on the ghost: the beam follows it.
        using (var cursor = Shapes.Polygon(new(236, 104), new(236, 142), new(245, 133), new(252, 148), new(258, 145), new(251, 130), new(263, 130)))
        {
            Shade.Volume(c, cursor, Palette.White, Shade.Style.Default with { InnerDepth = 3, ShadowBlur = 3, ShadowAlpha = 0.5f });
        }
        // A curved crayon arrow from the flashlight up to the pointer.
        UiKit.Crayon(c, Palette.CrayonOrange, 5, 1833, new(70, 214), new(150, 206), new(214, 150));
        // The arrowhead is a single bent stroke whose middle point sits close to the shaft's end
        // at (214, 150), so both strokes have to move together.
        UiKit.Crayon(c, Palette.CrayonOrange, 5, 1834, new(196, 152), new(216, 148), new(214, 168));
    }

    private static void Battery(SKCanvas c)
    {
        Frame(c, 1841, Palette.Mustard);
        // PaintBattery takes no position, so the canvas is moved and shrunk around it. Restoring
        // before the spare battery keeps the later coordinates in picture pixels.
        c.Save();
        c.Translate(40, 110);
        c.Scale(0.9f);
        HudArt.PaintBattery(c, 1, Palette.CrayonRed);
        c.Restore();
        HudArt.SpareBattery(c, 200, 64, 0.7f, 1.3f);
        UiKit.Crayon(c, Palette.CrayonGreen, 5, 1842, new(172, 80), new(136, 100), new(118, 132));
        UiKit.Crayon(c, Palette.CrayonGreen, 5, 1843, new(112, 116), new(118, 134), new(136, 130));
        Sparkle(c, 250, 40);
    }

    private static void Courage(SKCanvas c)
    {
        Frame(c, 1851, Palette.Rose);
        // Both hearts use the same 0.62 scale, so only their place and the level passed in differ:
        // 2 for the worried one at lower left, 0 for the happy one at upper right.
        c.Save();
        c.Translate(6, 84);
        c.Scale(0.62f);
        HudArt.PaintCourage(c, 2);
        c.Restore();
        HudArt.Chocolate(c, 150, 150, 0.6f, 0.4f);
        c.Save();
        c.Translate(196, 40);
        c.Scale(0.62f);
        HudArt.PaintCourage(c, 0);
        c.Restore();
        UiKit.Crayon(c, Palette.CrayonGreen, 5, 1852, new(120, 92), new(160, 70), new(198, 76));
        // The head bends at (200, 76), beside the shaft's end, pointing the arrow at the happy
        // heart.
        UiKit.Crayon(c, Palette.CrayonGreen, 5, 1853, new(186, 62), new(200, 76), new(186, 90));
    }

    private static void Sparkle(SKCanvas c, float x, float y)
    {
        // Outer radius 14, inner radius 4 and four points make a thin twinkle, unlike the rounder
        // five-pointed UiKit.Star.
        using var s = Shapes.Star(x, y, 14, 4, 4, 0);
        using var p = Brush.Fill(Palette.Star);
        c.DrawPath(s, p);
        Outline.Draw(c, s, 1.5f, UiKit.Line);
    }
}
