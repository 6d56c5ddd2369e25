/*
 * Paints two full-size room pictures, the lit bedroom and a transparent layer of morning light,
 * and then writes their catalogue entries. PaintRoom stacks the room from back to front by calling
 * the wall, floor, window, furniture and bed painters, and adds the children's drawings and a
 * vignette itself. PaintDawn draws only light, placed from the same window rectangle, so that it
 * lines up when laid over the room. Shared positions come from Places, and the catalogue quotes
 * them through W and H.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The bedroom background (Tilda, the door, clock, calendar, plushies and comics are separate layers) and the dawn glow.</summary>
public sealed class BedroomArt : IArtSet
{
    public void Paint(ArtOutput output)
    {
        // Both pictures use the full room size and are listed at position 0, 0, which is what
        // keeps the light in register with the room.
        output.Picture("room/bedroom", Places.Width, Places.Height, PaintRoom);
        output.Picture("room/dawn_glow", Places.Width, Places.Height, PaintDawn);

        var cat = new Catalogue("BedroomArt", "Room background (room/)",
            "The bedroom is one 1920×1080 picture at the back; everything else of the room is a layer in front of it.");
        // The catalogue is filled separately from the pictures, so the name and size here must
        // repeat those given to output.Picture.
        cat.Add("room/bedroom", Places.Width, Places.Height, 0, 0, "0 (back)",
            "The bedroom as if lit: wallpapered wall, floorboards, rug, bed with quilt (Tilda is separate), window with night sky and curtains, " +
            "closet, nightstand, toy chest, plushie shelf, door frame (dark doorway), the empty places of the clock (nail), calendar (nail) and comic pile (mat).");
        cat.Add("room/dawn_glow", Places.Width, Places.Height, 0, 0, "light map, additive",
            "The closing sequence: warm morning light through the window falling across the floor and bed. White/peach on transparent; fade it in over the light map (or over the world at ~60 % for a softer look).");
        // Most positions are read from Places and follow it when it changes. The closet gap (190,
        // 420) and the window spawn point (550, 275) are typed in here and have to be updated by
        // hand.
        cat.Note("Fixed places in the room (world units): window glass centre (" + W(Places.Window.MidX) + ", " + H(Places.Window.MidY) +
            "); doorway centre (" + W(Places.DoorOpening.MidX) + ", " + H(Places.DoorOpening.MidY) + "); clock (" + W(Places.ClockCentre.X) + ", " + H(Places.ClockCentre.Y) +
            "); calendar (" + W(Places.Calendar.MidX) + ", " + H(Places.Calendar.MidY) + "); comic pile mat (" + W(Places.ComicPile.X) + ", " + H(Places.ComicPile.Y) +
            "); plushie shelf top at y " + H(Places.Shelf.Top) + ". Spawn points read well just outside the picture edges and at the closet gap (" + W(190) + ", " + H(420) + "), the window (" + W(550) + ", " + H(275) + ") and under the bed's front.");
        cat.Write();
    }

    /// <summary>
    /// Converts a room pixel across to world units with at most two decimals. The invariant culture
    /// keeps a point as the decimal mark; a comma would be confused with the one between the two
    /// coordinates.
    /// </summary>
    private static string W(float px) => Places.Wx(px).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
    /// <summary>
    /// The same for heights, which go through Wy because the vertical axis has its own conversion.
    /// </summary>
    private static string H(float py) => Places.Wy(py).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    private static void PaintRoom(SKCanvas c)
    {
        // The order of calls is the depth order: each painter covers what came before. Things on
        // the wall come before the floor, the skirting follows the floor so it lies over the join,
        // and the standing furniture comes after both.
        WallPainter.Paint(c);
        Drawings(c);
        FurniturePainter.ClockPlace(c, Places.ClockCentre);
        FurniturePainter.CalendarPlace(c, Places.Calendar);
        WindowPainter.Paint(c, Places.Window);
        WindowPainter.Curtains(c, Places.Window);
        FurniturePainter.DoorFrame(c, Places.DoorOpening);
        FurniturePainter.Shelf(c, Places.Shelf);
        FloorPainter.Paint(c);
        WallPainter.Skirting(c);
        FloorPainter.Rug(c, 960, 960, 600, 110);
        FurniturePainter.Closet(c, Places.Closet);
        FurniturePainter.ToyChest(c);
        FurniturePainter.Nightstand(c);
        FurniturePainter.PileMat(c, Places.ComicPile);
        // The quilt must come last of the four, because it hides the lower ends of the headboard
        // and its posts and most of the side rail.
        BedPainter.Frame(c);
        BedPainter.Headboard(c);
        BedPainter.Pillow(c);
        BedPainter.Quilt(c);
        // Last, so that it darkens the furniture as well as the wall.
        Vignette(c, 0.28f);
    }

    /// <summary>A soft painted darkening towards the corners, so the picture holds together around Tilda.</summary>
    private static void Vignette(SKCanvas c, float alpha)
    {
        // Stays clear out to 0.55 × 1150, about 632 px from the centre, then darkens evenly. The
        // corner (0, 0) is about 1111 px away, so at alpha 0.28 it gets about 0.26.
        using var v = Brush.Radial(new SKPoint(960, 560), 1150, [Palette.Night.Alpha(0), Palette.Night.Alpha(0), Palette.Night.Alpha(alpha)], [0f, 0.55f, 1f]);
        c.DrawRect(0, 0, Places.Width, Places.Height, v);
    }

    private static void Drawings(SKCanvas c)
    {
        // The callback places everything relative to the rectangle it is handed, so the picture
        // moves with its sheet when the position above changes.
        FurniturePainter.Drawing(c, new SKRect(1080, 110, 1170, 180), 6, 181, (k, r) =>
        {
            using var sun = Shapes.Ellipse(r.Left + 24, r.Top + 22, 11, 11);
            Texture.CrayonFill(k, sun, Palette.CrayonYellow, 1);
            for (int i = 0; i < 8; i++)
            {
                // Eight rays, 45 degrees apart, run from 15 to 21 px from the sun's centre, which
                // leaves a gap around its 11 px disc. For i = 0 the ray goes straight right, from
                // Left + 39 to Left + 45.
                float a = MathF.Tau * i / 8;
                using var ray = new SKPath();
                ray.MoveTo(r.Left + 24 + MathF.Cos(a) * 15, r.Top + 22 + MathF.Sin(a) * 15);
                ray.LineTo(r.Left + 24 + MathF.Cos(a) * 21, r.Top + 22 + MathF.Sin(a) * 21);
                Texture.Crayon(k, ray, Palette.CrayonOrange, 2.5f, 2 + i);
            }
            // A five-point outline, 32 px wide with the roof peak at its middle, used twice:
            // filled first, then traced in a darker red.
            using var house = Shapes.Polygon(new SKPoint(r.Left + 48, r.Bottom - 10), new SKPoint(r.Left + 48, r.Top + 34), new SKPoint(r.Left + 64, r.Top + 20),
                new SKPoint(r.Left + 80, r.Top + 34), new SKPoint(r.Left + 80, r.Bottom - 10));
            Texture.CrayonFill(k, house, Palette.CrayonRed, 3);
            Texture.Crayon(k, house, Palette.CrayonRed.Darker(0.3f), 2f, 4);
            using var grass = new SKPath();
            grass.MoveTo(r.Left + 6, r.Bottom - 9);
            grass.LineTo(r.Right - 6, r.Bottom - 10);
            Texture.Crayon(k, grass, Palette.CrayonGreen, 4f, 5);
        });
        FurniturePainter.Drawing(c, new SKRect(790, 150, 866, 222), -7, 182, (k, r) =>
        {
            // Tilda's drawing of herself with her flashlight.
            using var head = Shapes.Ellipse(r.MidX - 6, r.Top + 22, 10, 10);
            Texture.Crayon(k, head, Palette.CrayonOrange, 2.5f, 11);
            // The top point sits at Top + 32, just where the head's circle (centre Top + 22,
            // radius 10) ends, so the two touch.
            using var body = Shapes.Polygon(new SKPoint(r.MidX - 6, r.Top + 32), new SKPoint(r.MidX - 18, r.Bottom - 10), new SKPoint(r.MidX + 6, r.Bottom - 10));
            Texture.CrayonFill(k, body, Palette.CrayonBlue, 12);
            // Starts as a point beside the body and opens to 34 px high near the right edge, which
            // makes it read as a cone of light.
            using var beam = Shapes.Polygon(new SKPoint(r.MidX + 4, r.Top + 40), new SKPoint(r.Right - 4, r.Top + 20), new SKPoint(r.Right - 4, r.Top + 54));
            Texture.CrayonFill(k, beam, Palette.CrayonYellow, 13, 10, 4);
        });
    }

    private static void PaintDawn(SKCanvas c)
    {
        // The light starts from the window's own rectangle, but the foot of the shaft is fixed at
        // x 520 to 1250 on the bottom edge. If the window moves, those two corners need a new
        // look.
        var w = Places.Window;
        // Light through the window: the glass itself, a slanting shaft and a patch on the floor.
        using (var glass = Brush.Soft(Palette.LightHot.Alpha(0.95f), 10))
            c.DrawRoundRect(SKRect.Inflate(w, -14, -14), 8, 8, glass);
        using (var shaft = Shapes.Polygon(new SKPoint(w.Left + 10, w.Top + 20), new SKPoint(w.Right - 10, w.Top + 20),
                   new SKPoint(1250, 1080), new SKPoint(520, 1080)))
        using (var sp = Brush.Linear(new SKPoint(w.MidX, w.Top), new SKPoint(w.MidX + 300, 1080), Palette.Dawn.Alpha(0.55f), Palette.Dawn.Alpha(0.15f)))
        {
            // Blurs the polygon's hard edges; it must be set before the path is drawn with this
            // paint.
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40);
            c.DrawPath(shaft, sp);
        }
        // Two wide glows, one around the window and a fainter, larger one over the bed, spread the
        // light beyond the shaft.
        Shade.Glow(c, w.MidX, w.MidY, 420, Palette.LightWarm, 0.55f);
        Shade.Glow(c, 960, 620, 700, Palette.Dawn, 0.35f);
        // The window's cross bars cast on the floor.
        using (var bars = Brush.Soft(Palette.Ink.Alpha(0.0f), 6))
            c.DrawRect(0, 0, 1, 1, bars);
        // Bright specks scattered along the light. t places each on the line from the window's
        // centre (0) to (1000, 1000) (1), with up to 160 px of sideways scatter. The fixed seed
        // and the order of draws (t, scatter, size, strength) decide the pattern.
        var rng = new Rng(191);
        for (int i = 0; i < 40; i++)
        {
            float t = rng.Next();
            float x = w.MidX + (1000 - w.MidX) * t + rng.Range(-160, 160), y = w.MidY + (1000 - w.MidY) * t;
            Shade.Glow(c, x, y, rng.Range(3, 7), Palette.LightHot, rng.Range(0.4f, 0.9f));
        }
    }
}
