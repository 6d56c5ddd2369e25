/*
 * Draws a girl's head, with or without her upper body, in one of three moods. Paint moves the
 * canvas into head units, where (0, 0) is the head's centre and y grows downwards, then layers
 * from back to front: Body, HairBack and Face, which calls Features before laying the fringe on
 * top. The methods hold no state; they share the canvas, so a Save must meet its Restore before
 * the next part is drawn. Line widths are passed along already divided by the scale.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Tilda's portrait, a close-up of the same girl the room shows (auburn bob, fringe, two bunches with
/// coral ribbons, blue star pyjamas): the world's head drawn larger, in head-centred units, with the
/// line weight kept at the game's 3 px on screen. Three moods for the choice screen, also used by the
/// diary and tutorial drawings' frames.
/// </summary>
public static class Portrait
{
    /// <summary>
    /// The drawing code tests only for Happy and Sad; Neutral is what remains, and a new value
    /// would look neutral until it gets its own cases.
    /// </summary>
    public enum Mood { Happy, Neutral, Sad }

    /// <summary>Paints the portrait with the head's centre at (x, y), <paramref name="scale"/> times the room's size.</summary>
    public static void Paint(SKCanvas c, float x, float y, float scale, Mood mood, bool body = true)
    {
        // The canvas scale multiplies stroke widths too, so dividing by it first cancels that out:
        // at scale 2 a 3 px line becomes 1.5 units and lands as 3 px again.
        float lw = Outline.Weight / scale, fw = Outline.Fine / scale;
        c.Save();
        // Translate comes first so that x and y stay in the caller's units; the tilt comes last,
        // so its pivot (0, 120) is in head units. The pivot lies below the chin, so tilting moves
        // the head's centre: about 12.5 units left when sad, 6.3 right when happy.
        c.Translate(x, y);
        c.Scale(scale);
        if (mood == Mood.Sad)
            c.RotateDegrees(-6, 0, 120);
        else if (mood == Mood.Happy)
            c.RotateDegrees(3, 0, 120);
        // Body goes first so that the chin overlaps the neck. The happy mood's clasped hands
        // belong to Body and go with it when body is false.
        if (body)
            Body(c, lw, fw, mood);
        HairBack(c, lw);
        Face(c, lw, fw, mood);
        c.Restore();
    }

    private static Shade.Style Style(float lw, float depth) => Shade.Style.Default with { LineWidth = lw, InnerDepth = depth, ShadowBlur = 4, Grain = 0.08f };

    private static void Body(SKCanvas c, float lw, float fw, Mood mood)
    {
        // Subtracting moves a point up: the sad shoulder at (80, 92) rises to (80, 84) while the
        // neckline's middle and the hem stay. The collar's upper corners use the same value to
        // keep to the shoulders.
        float hunch = mood == Mood.Sad ? 8 : 0;
        using (var neck = Shapes.RoundRect(new SKRect(-16, 40, 16, 84), 10))
            Shade.Volume(c, neck, Palette.SkinShade, Style(lw, 5) with { CastShadow = false });
        using var torso = Shapes.Smooth(
        [
            new(0, 70), new(44, 74 - hunch), new(80, 92 - hunch), new(100, 130), new(112, 200), new(-112, 200),
            new(-100, 130), new(-80, 92 - hunch), new(-44, 74 - hunch),
        ], true, 0.8f);
        Shade.Volume(c, torso, Palette.Pyjama, Style(lw, 14), 501);
        c.Save();
        // Stars are centred up to 105 units out, wider than the shoulders, so the clip trims them.
        // The torso is painted before the clip, which would otherwise cut away the outer half of
        // its outline.
        c.ClipPath(torso, antialias: true);
        var rng = new Rng(502);
        for (int i = 0; i < 22; i++)
        {
            using var s = Shapes.Star(rng.Range(-105, 105), rng.Range(100, 196), 6, 2.7f, 5, rng.Range(-1, 1));
            using var p = Brush.Fill(Palette.Cream.Alpha(0.85f));
            c.DrawPath(s, p);
        }
        // Sleeve seams and the button placket.
        Outline.Curve(c, Outline.Color.WithAlpha(110), fw, new(-72, 96), new(-64, 140), new(-66, 200));
        Outline.Curve(c, Outline.Color.WithAlpha(110), fw, new(72, 96), new(64, 140), new(66, 200));
        Outline.Curve(c, Outline.Color.WithAlpha(120), fw, new(0, 96), new(1, 150), new(0, 200));
        for (int i = 0; i < 3; i++)
        {
            using var b = Shapes.Ellipse(8, 112 + i * 30, 4, 4);
            Shade.Volume(c, b, Palette.Cream, Shade.Style.NoShadow with { LineWidth = fw * 0.7f, InnerDepth = 1 });
        }
        c.Restore();
        using var collar = Shapes.Smooth([new(-34, 72 - hunch), new(0, 88), new(34, 72 - hunch), new(32, 92), new(0, 106), new(-32, 92)], true, 0.6f);
        Shade.Volume(c, collar, Palette.Cream, Style(lw, 4));
        if (mood == Mood.Happy)
        {
            // Hands clasped under her chin in delight.
            foreach (float s in new[] { -1f, 1f })
            {
                using var sleeve = Shapes.Taper([new(s * 92, 150), new(s * 58, 128), new(s * 20, 96)], 36, 26);
                Shade.Volume(c, sleeve, Palette.Pyjama, Style(lw, 8), 503);
            }
            using var hands = Shapes.Blob(0, 88, 26, 18, 0.1f, 504, 10);
            Shade.Volume(c, hands, Palette.Skin, Style(lw, 5), 505);
            Outline.Curve(c, Palette.SkinShade.Darker(0.35f), fw, new(0, 74), new(1, 88), new(0, 102));
        }
    }

    private static void HairBack(SKCanvas c, float lw)
    {
        // Multiplying offsets by s mirrors the bunch, so they point outwards on both sides: bc.X +
        // s * 30 gives 104 and -104.
        foreach (float s in new[] { -1f, 1f })
        {
            var bc = new SKPoint(s * 74, 22);
            using var bunch = Shapes.Smooth([new(bc.X - s * 10, bc.Y - 22), new(bc.X + s * 22, bc.Y - 14), new(bc.X + s * 30, bc.Y + 14),
                new(bc.X + s * 16, bc.Y + 44), new(bc.X - s * 4, bc.Y + 30), new(bc.X - s * 12, bc.Y + 4)], true, 0.9f);
            Shade.Volume(c, bunch, Palette.Hair, Style(lw, 8), 511);
            Strands(c, bunch, 512, lw);
            using var ribbon = Shapes.Blob(bc.X - s * 4, bc.Y - 14, 13, 9, 0.1f, 513, 8, s * 0.5f);
            Shade.Volume(c, ribbon, Palette.Coral, Style(lw, 3));
            using var ribbon2 = Shapes.Blob(bc.X - s * 16, bc.Y - 24, 11, 8, 0.1f, 514, 8, -s * 0.7f);
            Shade.Volume(c, ribbon2, Palette.Coral, Style(lw, 3) with { CastShadow = false });
        }
        // Painted after the bunches to hide their inner ends, which start near x ±62 while this
        // shape reaches ±78.
        using var back = Shapes.Smooth([new(-72, 44), new(-78, -10), new(-56, -62), new(0, -80), new(56, -62), new(78, -10), new(72, 44),
            new(40, 40), new(0, 20), new(-40, 40)], true, 0.8f);
        Shade.Volume(c, back, Palette.Hair, Style(lw, 12), 516);
    }

    /// <summary>
    /// Lays nine thin light lines over a hair shape the caller has already filled. They start
    /// anywhere across its bounding box, which is larger than the shape, so the clip keeps them
    /// inside the hair.
    /// </summary>
    private static void Strands(SKCanvas c, SKPath clip, int seed, float lw)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        var b = clip.Bounds;
        var rng = new Rng(seed);
        using var light = Brush.Stroke(Palette.HairLight.Alpha(0.55f), lw * 0.6f);
        for (int i = 0; i < 9; i++)
        {
            float x = rng.Range(b.Left, b.Right);
            using var strand = Shapes.Smooth([new(x, b.Top), new(x + rng.Range(-8, 8), b.MidY), new(x + rng.Range(-10, 10), b.Bottom)], closed: false);
            c.DrawPath(strand, light);
        }
        c.Restore();
    }

    private static void Face(SKCanvas c, float lw, float fw, Mood mood)
    {
        // Amount of downward look, used three times when sad: the face outline drops by 2 units
        // (fy 10 instead of 8), the features by a further 4, and the irises by another 1.6 within
        // the eyes. The hair stays put, so the head seems bowed.
        float ly = mood == Mood.Sad ? 0.4f : 0f;
        float fx = 0, fy = 8 + ly * 5;
        using var face = Shapes.Smooth([new(fx - 54, fy - 20), new(fx - 40, fy - 50), new(fx, fy - 58), new(fx + 40, fy - 50), new(fx + 54, fy - 20),
            new(fx + 50, fy + 22), new(fx + 24, fy + 48), new(fx, fy + 53), new(fx - 24, fy + 48), new(fx - 50, fy + 22)], true, 0.9f);
        Shade.Volume(c, face, Palette.Skin, Shade.Style.NoShadow with { LineWidth = lw, InnerDepth = 10, InnerAlpha = 0.35f, Grain = 0.06f, ShadeColor = Palette.SkinShade.Darker(0.2f) }, 521);
        c.Save();
        c.ClipPath(face, antialias: true);
        // The fringe's shadow on the forehead. It reaches 66 units to either side, wider than the
        // face's 54, hence the clip.
        using (var fs = Brush.Soft(Palette.SkinShade.Darker(0.25f).Alpha(0.55f), 6))
            c.DrawOval(new SKPoint(0, -30), new SKSize(66, 18), fs);
        c.Restore();
        Features(c, fx, fy + ly * 10, ly, mood, lw, fw);
        // Comes after the features so that its points, hanging to y -20, fall over the brows.
        using var fringe = Shapes.Smooth([new(-70, 6), new(-66, -40), new(-30, -70), new(14, -72), new(58, -50), new(72, 4), new(56, -22), new(40, -30),
            new(22, -20), new(4, -30), new(-14, -20), new(-34, -30), new(-52, -18)], true, 0.7f);
        Shade.Volume(c, fringe, Palette.Hair, Shade.Style.NoShadow with { LineWidth = lw, InnerDepth = 8, HighlightAlpha = 0.25f, Grain = 0.08f }, 523);
        Strands(c, fringe, 524, lw);
        using var shine = Brush.Stroke(Palette.HairLight.Alpha(0.8f), 4);
        c.DrawArc(new SKRect(-50, -66, 10, -20), 200, 50, false, shine);
    }

    private static void Features(SKCanvas c, float x, float y, float ly, Mood mood, float lw, float fw)
    {
        float ex = 21, eyeY = y - 6;
        using var ink = Brush.Fill(Palette.Ink);
        using var white = Brush.Fill(Palette.White);
        foreach (float s in new[] { -1f, 1f })
            Shade.Glow(c, x + s * 30, y + 16, 16, Palette.Blush, mood == Mood.Happy ? 0.95f : 0.6f);
        // Happy eyes are closed arcs, so this branch draws its own mouth and nose and returns
        // before the open-eye code. The same nose curve is repeated there; change both together.
        if (mood == Mood.Happy)
        {
            foreach (float s in new[] { -1f, 1f })
            {
                Outline.Curve(c, null, lw * 1.1f, new(x + s * ex - 10, eyeY + 2), new(x + s * ex, eyeY - 8), new(x + s * ex + 10, eyeY + 2));
                Outline.Curve(c, Palette.Hair.Darker(0.3f), lw, new(x + s * (ex - 9), eyeY - 20), new(x + s * (ex + 1), eyeY - 25), new(x + s * (ex + 10), eyeY - 22));
            }
            using var mouth = Shapes.Smooth([new(x - 14, y + 20), new(x, y + 23), new(x + 14, y + 20), new(x + 8, y + 32), new(x, y + 35), new(x - 8, y + 32)], true, 0.8f);
            Shade.Volume(c, mouth, Palette.Coral.Darker(0.3f), Shade.Style.NoShadow with { LineWidth = fw, InnerDepth = 3, Grain = 0 });
            using var tongue = Shapes.Ellipse(x, y + 31, 6, 3);
            using var tp = Brush.Fill(Palette.RoseLight);
            c.Save();
            c.ClipPath(mouth, antialias: true);
            c.DrawPath(tongue, tp);
            c.Restore();
            Outline.Curve(c, Palette.SkinShade.Darker(0.3f), fw, new(x - 2, y + 8), new(x + 2, y + 12));
            return;
        }
        foreach (float s in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(x + s * ex, eyeY, 8.5f, 10.5f);
            c.DrawPath(eye, white);
            c.Save();
            c.ClipPath(eye, antialias: true);
            float px = x + s * ex, py = eyeY + ly * 4;
            using (var iris = Brush.Fill(Palette.Hair.Darker(0.35f)))
                c.DrawCircle(px, py, 6.8f, iris);
            c.DrawCircle(px, py, 3.6f, ink);
            // The lid is a plain rectangle ending at eyeY - 5, so it needs the eye's clip for its
            // round shape and must come after the white and iris. As the eye's top is at eyeY -
            // 10.5, it shuts the upper 5.5 units.
            if (mood == Mood.Sad)
            {
                // Heavy upper lids.
                using var lid = Brush.Fill(Palette.SkinShade);
                c.DrawRect(px - 12, eyeY - 14, 24, 9, lid);
            }
            c.Restore();
            c.DrawCircle(px - 2.2f, py - 3, 2.2f, white);
            c.DrawCircle(px + 2.6f, py + 2.4f, 1.1f, white);
            Outline.Draw(c, eye, fw);
            float lid0 = mood == Mood.Sad ? -4 : -5, lid1 = mood == Mood.Sad ? -7 : -11.5f;
            Outline.Curve(c, null, lw, new(x + s * (ex - 10), eyeY + lid0), new(x + s * ex, eyeY + lid1), new(x + s * (ex + 10), eyeY + lid0));
            Outline.Curve(c, null, fw * 0.8f, new(x + s * (ex + 9), eyeY - 6), new(x + s * (ex + 14), eyeY - 9));
            // Heights of the brow's two ends, negative being up. Sad lifts the inner end to -31
            // against -16 outside, with the middle at (-31 - 16) / 2 - 1 = -24.5; neutral is
            // nearly level.
            float inner = mood == Mood.Sad ? -31 : -23, outer = mood == Mood.Sad ? -16 : -20;
            Outline.Curve(c, Palette.Hair.Darker(0.3f), lw, new(x + s * (ex - 9), eyeY + inner), new(x + s * (ex + 1), eyeY + (inner + outer) / 2 - 1), new(x + s * (ex + 10), eyeY + outer));
        }
        Outline.Curve(c, Palette.SkinShade.Darker(0.3f), fw, new(x - 2, y + 8), new(x + 2, y + 12));
        if (mood == Mood.Sad)
        {
            // The corners sit lower than the middle, which turns the mouth down. The tear has no s
            // factor, so it falls on one cheek only.
            Outline.Curve(c, null, lw * 0.9f, new(x - 10, y + 30), new(x - 4, y + 26), new(x + 2, y + 27), new(x + 9, y + 30));
            // A tear on her cheek.
            using var tear = Shapes.Smooth([new(x + ex + 4, eyeY + 12), new(x + ex + 9, eyeY + 24), new(x + ex + 4, eyeY + 29), new(x + ex - 1, eyeY + 24)], true, 0.8f);
            Shade.Volume(c, tear, Palette.Pyjama.Lighter(0.45f), Shade.Style.NoShadow with { LineWidth = fw * 0.8f, InnerDepth = 2, Grain = 0 });
        }
        else
        {
            using var mouth = Shapes.Smooth([new(x - 8, y + 24), new(x, y + 22), new(x + 8, y + 24), new(x, y + 30)], true, 0.8f);
            Shade.Volume(c, mouth, Palette.Coral.Darker(0.2f), Shade.Style.NoShadow with { LineWidth = fw, InnerDepth = 2, Grain = 0 });
        }
    }
}
