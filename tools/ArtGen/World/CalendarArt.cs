/*
 * Draws the wall calendar and the single crayon cross used on it, and records both in the art
 * catalogue. Paint hands the two drawing methods to the output, then lists the pictures and a note
 * with the position of each of the 32 marks. Those positions come from Cell, while Calendar rules
 * its days straight from Grid; both split the same rectangle by the same Columns and Rows, and the
 * marks meet the printed days only while that holds. Drawing works in picture pixels, Cell in room
 * pixels.
 */
using System.Globalization;
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The paper calendar of 32 nights on the wall, and the crayon cross that marks each night survived.</summary>
public sealed class CalendarArt : IArtSet
{
    private static readonly SKRect Sheet = new(0, 0, Places.Calendar.Width, Places.Calendar.Height);
    private const int Columns = 8, Rows = 4;
    /// <summary>
    /// In picture pixels: 88 px at the top clear the spiral and the header, and Cell adds the
    /// calendar's own corner to reach room pixels.
    /// </summary>
    private static readonly SKRect Grid = new(12, 88, Places.Calendar.Width - 12, Places.Calendar.Height - 14);
    public const int MarkW = 26, MarkH = 30;

    /// <summary>Centre of day cell i (0-based) in room pixels.</summary>
    public static SKPoint Cell(int i)
    {
        // The remainder gives the column and integer division the row, so i = 9 is column 1, row
        // 1, and the 0.5 moves from the cell's corner to its centre. i is not checked: 32 would
        // give row 4, below the grid.
        float cw = Grid.Width / Columns, ch = Grid.Height / Rows;
        return new SKPoint(Places.Calendar.Left + Grid.Left + (i % Columns + 0.5f) * cw, Places.Calendar.Top + Grid.Top + (i / Columns + 0.5f) * ch);
    }

    public void Paint(ArtOutput output)
    {
        output.Picture("room/calendar", (int)Sheet.Width, (int)Sheet.Height, Calendar);
        output.Picture("room/calendar_mark", MarkW, MarkH, Mark);
        var cat = new Catalogue("CalendarArt", "Calendar (room/)",
            "The calendar hangs on the room's nail; its 32 marks are children of it (one per night survived, in child order).");
        cat.Add("room/calendar", (int)Sheet.Width, (int)Sheet.Height, Places.Wx(Places.Calendar.MidX), Places.Wy(Places.Calendar.MidY), "1 (over the room)",
            "A paper calendar with a spiral binding and a crayon moon header; a grid of 32 day cells (8 × 4), numbered 1–32.");
        cat.Add("room/calendar_mark", MarkW, MarkH, "cell centre, see below", "2 (over the calendar)", "A red crayon cross for one night survived; the scene places mark i at cell i.");
        var sb = new System.Text.StringBuilder("Calendar mark positions, local to the calendar (units; mark i = child i, shown once night i+1 is survived):");
        for (int i = 0; i < Columns * Rows; i++)
        {
            var p = Cell(i);
            // Room pixels become units at 100 px each, and y is subtracted the other way round
            // because pixels count down and units count up. Cell 0 lies 3.5 cells left of the
            // calendar's middle, so its x is -3.5 × cell width / 100. The invariant culture keeps
            // a decimal point, since a decimal comma would blur into the comma between x and y.
            sb.Append(CultureInfo.InvariantCulture, $" {i}: ({(p.X - Places.Calendar.MidX) / 100f:0.###}, {(Places.Calendar.MidY - p.Y) / 100f:0.###});");
        }
        sb.Append(" (World position = the calendar's centre plus these.)");
        cat.Note(sb.ToString());
        cat.Write();
    }

    private static void Calendar(SKCanvas c)
    {
        var r = SKRect.Inflate(Sheet, -6, -6);
        r.Bottom -= 4;
        using var paper = Shapes.HandRect(r, 4, 1f, 231);
        Shade.SoftShadow(c, paper, 3, 5, 4, 0.4f);
        using (var p = Brush.Linear(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), Palette.Paper.Lighter(0.2f), Palette.Paper))
            c.DrawPath(paper, p);
        Texture.PaperGrain(c, paper, 232, 0.9f);
        // Lower corner curling up a little.
        using (var curl = Shapes.Polygon(new SKPoint(r.Right - 22, r.Bottom), new SKPoint(r.Right, r.Bottom - 22), new SKPoint(r.Right - 4, r.Bottom - 4)))
            Shade.Volume(c, curl, Palette.PaperShade, Shade.Style.NoShadow with { LineWidth = Outline.Fine, InnerAlpha = 0.2f });
        // Header: a night sky strip with a crayon moon and stars.
        var head = new SKRect(r.Left + 8, r.Top + 16, r.Right - 8, r.Top + 72);
        using (var hp = Shapes.HandRect(head, 5, 0.8f, 233))
        {
            Texture.CrayonFill(c, hp, Palette.CrayonBlue.Darker(0.2f), 234, -30, 4, 0.85f);
            using var moon = Shapes.Ellipse(head.Left + 30, head.MidY, 16, 16);
            Texture.CrayonFill(c, moon, Palette.CrayonYellow, 235, 40, 3.5f, 0.95f);
            for (int i = 0; i < 5; i++)
            {
                using var s = Shapes.Star(head.Left + 70 + i * 22, head.MidY + (i % 2 == 0 ? -10 : 8), 6, 2.6f);
                using var sp = Brush.Fill(Palette.CrayonYellow.Alpha(0.9f));
                c.DrawPath(s, sp);
            }
            Outline.Draw(c, hp, Outline.Fine, Outline.Color.WithAlpha(120));
        }
        // Grid of 32 days.
        float cw = Grid.Width / Columns, ch = Grid.Height / Rows;
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);
        using var font = new SKFont(typeface, 10);
        using var ink = Brush.Fill(Palette.Graphite.Alpha(0.85f));
        using var line = Brush.Stroke(Palette.Graphite.Alpha(0.35f), 1.2f);
        // One more line than there are columns closes the right edge. Alternate lines lean 0.6 px
        // one way and then the other, so the ruling looks hand drawn.
        for (int k = 0; k <= Columns; k++)
            c.DrawLine(Grid.Left + k * cw, Grid.Top, Grid.Left + k * cw + (k % 2 == 0 ? 0.6f : -0.6f), Grid.Bottom, line);
        for (int k = 0; k <= Rows; k++)
            c.DrawLine(Grid.Left, Grid.Top + k * ch, Grid.Right, Grid.Top + k * ch + (k % 2 == 0 ? -0.6f : 0.6f), line);
        for (int i = 0; i < Columns * Rows; i++)
        {
            float x = Grid.Left + (i % Columns) * cw, y = Grid.Top + (i / Columns) * ch;
            c.DrawText((i + 1).ToString(CultureInfo.InvariantCulture), x + 3, y + 11, SKTextAlign.Left, font, ink);
            // i counts from 0, so i + 1 is the night: this rings 7, 14, 21 and 28, and also the
            // last night, 32, which is no multiple of 7.
            if ((i + 1) % 7 == 0 || i == 31)
            {
                // Boss nights are circled in purple crayon: Tilda knows.
                using var ring = Shapes.Ellipse(x + cw / 2, y + ch / 2 + 2, cw / 2 - 2, ch / 2 - 3);
                Texture.Crayon(c, ring, Palette.CrayonPurple, 1.8f, 236 + i, 0.8f);
            }
        }
        // Spiral binding along the top.
        for (float x = r.Left + 14; x < r.Right - 8; x += 14)
        {
            // r.Top is 6, so a coil starts at the very top of the picture, y = 0, and ends 9 px
            // inside the paper. A smaller margin would cut the coils off.
            using var coil = Shapes.RoundRect(new SKRect(x - 2.5f, r.Top - 6, x + 2.5f, r.Top + 9), 2.5f);
            Shade.Volume(c, coil, Palette.Metal, Shade.Style.NoShadow with { LineWidth = 1.2f, InnerDepth = 1 });
        }
        Outline.Draw(c, paper, Outline.Fine);
    }

    /// <summary>
    /// The two bent strokes cross near the middle of the 26 × 30 canvas, so a sprite centred on a
    /// cell puts the cross in the middle of that day.
    /// </summary>
    private static void Mark(SKCanvas c)
    {
        using var a = new SKPath();
        a.MoveTo(5, 6);
        a.QuadTo(13, 14, 21, 25);
        using var b = new SKPath();
        b.MoveTo(21, 5);
        b.QuadTo(12, 15, 5, 25);
        Texture.Crayon(c, a, Palette.CrayonRed, 3.6f, 241);
        Texture.Crayon(c, b, Palette.CrayonRed, 3.6f, 242);
    }
}
