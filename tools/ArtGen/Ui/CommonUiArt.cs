/*
 * Draws the shared interface pictures in code and hands them to a UiCatalogue, each with its name,
 * pixel size, description, layout notes and a drawing callback. Paint is the entry point: it adds
 * the pictures one by one and calls Write last, once the list is complete. The callbacks work in
 * the picture's own pixel coordinates, so the numbers in the layout notes and in the drawing
 * methods describe the same space and must change together. The fixed seeds passed to the helpers
 * are part of each picture's definition.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;
using Tilda.ArtGen.World;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Pieces every screen shares: paper panels that stretch by nine slices, a generic tag button, the
/// close sticker, the black fade pixel, the pause note and the game-over room.
/// </summary>
public sealed class CommonUiArt : IArtSet
{
    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "CommonUiArt", "Shared pieces (ui/common/)",
            "Panels are hand-cut paper: all their detail (tape, pencil border) sits in the corners and along the edges, so they stretch by nine slices with the borders given.");
        // The size is given twice, once for the catalogue and once for Panel, which never asks the
        // canvas how big it is; the two must agree or the sheet won't fit its picture.
        cat.Picture("common/panel_small", 420, 300, "A small sheet of cream paper with two strips of tape on the top corners and a pencil border.",
            "9-slice borders 72 px on every side (the tape sits inside them). Text inside x 40–380, y 48–252 (ink colour).", k => Panel(k, 420, 300, 1));
        cat.Picture("common/panel_large", 1000, 700, "A large sheet of cream paper, four corners taped, a pencil border and a small doodled star in one corner.",
            "9-slice borders 80 px (tape and the corner star sit inside them). Content inside x 60–940, y 64–636.", k => Panel(k, 1000, 700, 2));
        cat.Picture("common/button", 360, 110, "The generic button: a butter-yellow paper tag with a brass eyelet and string on the left.",
            "Label centred in x 90–340, y 20–90 (ink colour, about 44 px). 9-slice: left 96, right 24, top/bottom 24.", k => UiKit.Tag(k, new SKRect(14, 10, 346, 96), Palette.CrayonYellow.Mix(Palette.Paper, 0.45f), 11));
        // Shares its rectangle and the number 11 with common/button, so the two states differ only
        // in the darker colour and the press value; change one and the other must follow.
        cat.Picture("common/button_pressed", 360, 110, "The generic button pressed: the tag sunk a little, its shadow tighter, the paper a shade darker.",
            "As common/button.", k => UiKit.Tag(k, new SKRect(14, 10, 346, 96), Palette.CrayonYellow.Mix(Palette.Paper, 0.45f).Darker(0.08f), 11, press: 1));
        cat.Picture("common/close", 96, 96, "The close button: a round paper sticker with a red crayon cross.", "Square button; no label.", Close);
        cat.Picture("common/black", 4, 4, "A black pixel block for the screen fade.", "Stretch over the whole screen; the fade animates its alpha.", k => k.Clear(SKColors.Black));
        cat.Picture("common/pause_panel", 820, 560, "The pause note: a sheet of paper pinned with two pins, a sleepy crayon moon and Zzz scribbles at the top.",
            "Title in y 150–220, buttons stacked in x 210–610 from y 250 down to 520. Not meant to stretch.", Pause);
        cat.Picture("common/gameover", 1920, 1080, "The game-over screen: the bedroom in deep darkness, the bed empty and its quilt thrown back, the flashlight fallen on the floor, its beam a faint dying pool; moonlight through the window.",
            "Full-screen backdrop. Text (title and buttons) in the dark upper middle, x 560–1360, y 120–420; the lower half is the picture.", GameOver);
        cat.Write();
    }

    /// <summary>
    /// Derives everything from the canvas size, and all its seeds from the one passed in. The small
    /// sheet (seed 1) uses 8 to 13 and the large one (seed 2) runs from 15 to 24, so the two share
    /// none.
    /// </summary>
    private static void Panel(SKCanvas c, int w, int h, int seed)
    {
        var r = new SKRect(14, 16, w - 16, h - 18);
        using var sheet = UiKit.PaperRect(r, seed * 7 + 1, 10, 1.8f);
        UiKit.Paper(c, sheet, seed * 7 + 2);
        // A pencil line drawn round the inside, a little unsteady.
        var inner = SKRect.Inflate(r, -18, -18);
        using var border = Shapes.Wobbly(Shapes.RoundRect(inner, 8), 1.4f, seed * 7 + 3, 30);
        Texture.Crayon(c, border, Palette.Graphite, 2.2f, seed * 7 + 4, 0.35f);
        float tw = w > 500 ? 74 : 62, ti = tw * 0.3f;
        UiKit.Tape(c, r.Left + ti, r.Top + ti, tw, 28, -42, seed * 7 + 5);
        UiKit.Tape(c, r.Right - ti, r.Top + ti, tw, 28, 42, seed * 7 + 6);
        // Only the tall sheet gets bottom tape and the star. At 1000 × 700 the star sits at 942,
        // 640, inside the corner slice that starts at 920, 620, so stretching leaves it
        // undistorted.
        if (h > 400)
        {
            UiKit.Tape(c, r.Left + ti, r.Bottom - ti, tw, 28, 42, seed * 7 + 8);
            UiKit.Tape(c, r.Right - ti, r.Bottom - ti, tw, 28, -42, seed * 7 + 9);
            using var star = UiKit.Star(r.Right - 42, r.Bottom - 42, 15, -1.3f);
            Texture.Crayon(c, star, Palette.CrayonYellow.Darker(0.1f), 3, seed * 7 + 10, 0.7f);
        }
    }

    public static void Close(SKCanvas c)
    {
        using var disc = Shapes.Blob(48, 46, 38, 37, 0.04f, 21, 12);
        UiKit.StickerBase(c, disc, 4);
        UiKit.Paper(c, disc, 22, Palette.Paper, shadow: false, line: Outline.Fine);
        // Both strokes pass through 48, 46, the middle of the disc; their ends are a pixel off
        // from mirroring each other, which keeps the cross hand-drawn.
        UiKit.Crayon(c, Palette.CrayonRed, 9, 23, new(32, 30), new(48, 46), new(64, 62));
        UiKit.Crayon(c, Palette.CrayonRed, 9, 24, new(64, 30), new(48, 46), new(31, 63));
    }

    private static void Pause(SKCanvas c)
    {
        var r = new SKRect(30, 40, 790, 530);
        using var sheet = UiKit.PaperRect(r, 31, 8, 2.2f);
        c.Save();
        // Turns about 410, 285, the centre of the sheet, so it tilts in place. Everything up to
        // Restore shares the tilt, which keeps pins, moon and letters fixed to the paper.
        c.RotateDegrees(-0.8f, 410, 285);
        UiKit.Paper(c, sheet, 32);
        UiKit.Ruled(c, sheet, 150, 46, 86, 33);
        UiKit.Pin(c, 90, 70, Palette.CrayonBlue);
        UiKit.Pin(c, 730, 70, Palette.CrayonRed);
        // A sleepy moon in a nightcap, and its Zzz.
        using var moon = new SKPath();
        moon.AddCircle(410, 96, 40);
        using var bite = new SKPath();
        bite.AddCircle(430, 80, 36);
        // The bite is slightly smaller and shifted right and up, leaving a crescent that is
        // thickest at the lower left, where the closed eye is drawn.
        using var crescent = moon.Op(bite, SKPathOp.Difference);
        UiKit.CrayonShape(c, crescent, Palette.CrayonYellow, Palette.MustardDark, 34, 4);
        Outline.Curve(c, Palette.Ink, 2.5f, new(380, 102), new(386, 106), new(392, 102));
        float zx = 470, zy = 100;
        for (int i = 0; i < 3; i++)
        {
            float s = 10 + i * 5;
            UiKit.Crayon(c, Palette.CrayonBlue, 3.5f, 35 + i, new(zx, zy), new(zx + s, zy), new(zx, zy + s), new(zx + s, zy + s));
            // Steps past the letter plus a 10 px gap and climbs as it goes: sizes 10, 15 and 20
            // start at 470, 100, then 490, 86, then 515, 67.
            zx += s + 10;
            zy -= s + 4;
        }
        c.Restore();
    }

    private static void GameOver(SKCanvas c)
    {
        string room = Path.Combine(Places.RepoRoot, "assets", "sprites", "room", "bedroom.png");
        // Both a missing file and one that can't be decoded end up as null and take the plain
        // night backdrop, so the result depends on what is on disk when this runs.
        using (var bmp = File.Exists(room) ? SKBitmap.Decode(room) : null)
        {
            if (bmp != null)
            {
                c.DrawBitmap(bmp, new SKRect(0, 0, 1920, 1080));
                // Night: multiply the lit room down to deep blue-violet.
                using var dark = new SKPaint { Color = Palette.NightBlue.Darker(0.35f), BlendMode = SKBlendMode.Multiply };
                c.DrawRect(0, 0, 1920, 1080, dark);
                // Multiply leaves black as black; this normal layer then pulls every tone towards
                // the night colour and flattens the contrast.
                using var dark2 = Brush.Fill(Palette.Night.Alpha(0.45f));
                c.DrawRect(0, 0, 1920, 1080, dark2);
            }
            else
                UiKit.NightBackdrop(c, 1920, 1080, 41);
        }
        // Moonlight through the window falling across the floor.
        using (var moon = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            var w = Places.Window;
            // Starts from the window's top edge, so it follows Places.Window, and leans right
            // while widening by 300 px on its way to the bottom.
            using var path = Shapes.Polygon(new(w.Left, w.Top), new(w.Right, w.Top), new(w.Right + 420, 1080), new(w.Left + 120, 1080));
            moon.Shader = SKShader.CreateLinearGradient(new SKPoint(0, w.Top), new SKPoint(0, 1080),
                [Palette.Lavender.Alpha(0.32f), Palette.Lavender.Alpha(0.1f)], SKShaderTileMode.Clamp);
            moon.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30);
            c.DrawPath(path, moon);
        }
        // The flashlight on the floor, rolled onto its side, and the faint pool of its last light.
        var f = new SKPoint(1230, 905);
        using (var pool = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen })
        {
            using var cone = Shapes.Polygon(new(f.X - 30, f.Y - 6), new(f.X - 420, f.Y - 80), new(f.X - 460, f.Y + 90), new(f.X - 30, f.Y + 10));
            // Fades along x only, from 1200 to nothing at 770. The near end lies under the
            // flashlight, which is drawn afterwards and hides where the beam begins.
            pool.Shader = SKShader.CreateLinearGradient(new SKPoint(f.X - 30, 0), new SKPoint(f.X - 460, 0),
                [Palette.LightWarm.Alpha(0.42f), Palette.Lamp.Alpha(0.0f)], SKShaderTileMode.Clamp);
            pool.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22);
            c.DrawPath(cone, pool);
        }
        c.Save();
        c.Translate(f.X, f.Y);
        c.RotateDegrees(172);
        // Points are scaled, then turned, then moved. The lens at local 64, 0 lands near 1148,
        // 917, so the flashlight points left, along the beam.
        c.Scale(1.3f);
        using (var body = Shapes.RoundRect(new SKRect(-40, -13, 34, 13), 8))
            Shade.Volume(c, body, Palette.FlashlightRed.Darker(0.35f), Shade.Style.Default with { ShadowAlpha = 0.55f }, 43);
        using (var head = Shapes.Smooth([new(30, -15), new(54, -22), new(64, -22), new(64, 22), new(54, 22), new(30, 15)], true, 0.2f))
            Shade.Volume(c, head, Palette.Metal.Darker(0.4f), Shade.Style.Default with { ShadowAlpha = 0.55f }, 44);
        using (var lens = Shapes.Ellipse(64, 0, 6, 21))
        using (var lp = Brush.Radial(new SKPoint(64, 0), 21, Palette.LightWarm, Palette.Lamp.Darker(0.3f)))
        {
            c.DrawPath(lens, lp);
            Outline.Draw(c, lens, Outline.Fine);
        }
        c.Restore();
        // Placed in canvas coordinates, so it has to come after Restore.
        Shade.Glow(c, f.X - 62, f.Y - 4, 50, Palette.LightWarm, 0.35f);
        // Deep vignette so the words above sit in darkness.
        using var vig = Brush.Radial(new SKPoint(960, 700), 1200, [Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0.35f), Palette.InkDeep.Alpha(0.85f)], [0f, 0.5f, 1f]);
        c.DrawRect(0, 0, 1920, 1080, vig);
        // Reaches zero exactly at the rectangle's lower edge, 520, so no seam shows. At 960, 120
        // it adds about 0.46 to the vignette's 0.34, covering roughly 64% of the picture behind
        // the title.
        using var top = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, 520), Palette.InkDeep.Alpha(0.6f), Palette.InkDeep.Alpha(0));
        c.DrawRect(0, 0, 1920, 520, top);
    }
}
