/*
 * Draws the wall clock as two pictures, a face and a single hand, and records where both go. Face
 * and Hand each work out the same centre from Size, and that shared point is the contract between
 * them: both pictures go at one position and only the hand is turned. R sets the casing, and the
 * face, numbers and glint are measured from it; the hand, bells and feet use fixed pixel offsets
 * and do not follow a change of R.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The wall clock: its face with moon-and-stars and its one hand, on canvases of the same size whose centre is the pivot.</summary>
public sealed class ClockArt : IArtSet
{
    public const int Size = 200;
    private const float R = 72;

    public void Paint(ArtOutput output)
    {
        output.Picture("room/clock_face", Size, Size, Face);
        output.Picture("room/clock_hand", Size, Size, Hand);
        float x = Places.Wx(Places.ClockCentre.X), y = Places.Wy(Places.ClockCentre.Y);
        var cat = new Catalogue("ClockArt", "Clock (room/)", $"Face and hand share a {Size}×{Size} canvas whose centre is the hand's pivot; both go at ({x}, {y}).");
        cat.Add("room/clock_face", Size, Size, x, y, "1 (over the room)", "The round coral alarm clock with two bells and a cream face: numbers 12, 3, 6, 9, dots for the other hours, a sleepy moon; hangs on the room's nail.");
        // Counter-clockwise 90 degrees from straight up is 9 o'clock. From there to -180 is 270
        // degrees clockwise, which at 30 degrees an hour makes nine hours.
        cat.Add("room/clock_hand", Size, Size, x, y, "2 (over the face)", "The clock's one hand, pointing straight up (12 o'clock) at rotation 0. Rotation is counter-clockwise, so the hand runs clockwise with negative degrees: startRotation 90 (9 o'clock, bedtime) and endRotation −180 (6 o'clock, morning) read as a night.");
        cat.Write();
    }

    private static void Face(SKCanvas c)
    {
        float cx = Size / 2f, cy = Size / 2f;
        // Bells and the hammer on top.
        foreach (float s in new[] { -1f, 1f })
        {
            using var bell = Shapes.Smooth([new(cx + s * 30, cy - 62), new(cx + s * 44, cy - 88), new(cx + s * 70, cy - 80), new(cx + s * 66, cy - 56)], true, 0.8f);
            Shade.Volume(c, bell, Palette.Mustard, Shade.Style.Default with { InnerDepth = 5 }, 221);
        }
        using (var foot = Brush.Stroke(Palette.Ink, 5))
        {
            c.DrawLine(cx - 44, cy + 60, cx - 56, cy + 82, foot);
            c.DrawLine(cx + 44, cy + 60, cx + 56, cy + 82, foot);
        }
        // The casing goes on after the bells because their inner lower corners lie about 69 px
        // from the centre, inside its radius of 72, and have to disappear behind it.
        using var casing = Shapes.Blob(cx, cy, R, R, 0.008f, 222, 24);
        Shade.Volume(c, casing, Palette.Coral, Shade.Style.Default with { InnerDepth = 10, ShadowBlur = 8, ShadowAlpha = 0.5f }, 223);
        using var face = Shapes.Ellipse(cx, cy, R - 12, R - 12);
        using (var fp = Brush.Radial(new SKPoint(cx - 14, cy - 18), R, Palette.Cream.Lighter(0.3f), Palette.Cream.Darker(0.08f)))
            c.DrawPath(face, fp);
        Shade.InnerShade(c, face, Palette.Ink, 8, 6, 0.35f);
        // A sleepy moon on the face.
        using (var disc = Shapes.Ellipse(cx + 2, cy + 24, 14, 14))
        using (var bite = Shapes.Ellipse(cx + 10, cy + 18, 12, 12))
        using (var moon = disc.Op(bite, SKPathOp.Difference))
        using (var mp = Brush.Fill(Palette.Lavender.Alpha(0.7f)))
            c.DrawPath(moon, mp);
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);
        using var font = new SKFont(typeface, 17);
        using var ink = Brush.Fill(Palette.Ink);
        for (int hour = 1; hour <= 12; hour++)
        {
            // Angle 0 points right, so a quarter turn is taken off to put 12 at the top; y counts
            // downwards, so a growing angle runs clockwise. Hour 3 gives a = 0 and lands at (146,
            // 100), 46 px right of the centre.
            float a = MathF.Tau * hour / 12 - MathF.PI / 2;
            float px = cx + MathF.Cos(a) * (R - 26), py = cy + MathF.Sin(a) * (R - 26);
            // Text is placed by its baseline, so 6 px are added to centre the figures on their
            // point; the dots need no such shift.
            if (hour % 3 == 0)
                c.DrawText(hour.ToString(), px, py + 6, SKTextAlign.Center, font, ink);
            else
                c.DrawCircle(px, py, 2.6f, ink);
        }
        Outline.Draw(c, face, Outline.Fine);
        // Glass glint.
        using (var glint = Brush.Stroke(Palette.White.Alpha(0.5f), 4))
            c.DrawArc(new SKRect(cx - R + 20, cy - R + 20, cx + R - 20, cy + R - 20), 200, 50, false, glint);
    }

    private static void Hand(SKCanvas c)
    {
        float cx = Size / 2f, cy = Size / 2f;
        // The shape mirrors itself about cx, so it looks true at any angle. The tip reaches 50 px
        // from the pivot, just past the ring of hours at 46 px and inside the face's radius of 60.
        using var hand = Shapes.Smooth([new(cx, cy - 50), new(cx + 7, cy - 38), new(cx + 3, cy - 30), new(cx + 4, cy + 10),
            new(cx, cy + 14), new(cx - 4, cy + 10), new(cx - 3, cy - 30), new(cx - 7, cy - 38)], true, 0.3f);
        Shade.Volume(c, hand, Palette.Ink.Lighter(0.12f), Shade.Style.Default with { InnerDepth = 2, ShadowBlur = 3, HighlightAlpha = 0.2f, LineWidth = Outline.Fine }, 224);
        using var cap = Shapes.Ellipse(cx, cy, 7, 7);
        Shade.Volume(c, cap, Palette.Mustard, Shade.Style.Default with { InnerDepth = 2, ShadowBlur = 2, LineWidth = Outline.Fine });
    }
}
