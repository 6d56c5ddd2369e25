/*
 * Draws the nine comics of the pile as separate pictures and lists where each belongs. Paint walks
 * the pile from the bottom up, taking the count and the positions from ComicPileGeometry, and
 * Comic draws the book for one index. That index alone decides a book's cover colour, motif, tilt
 * and lean, the last two through a generator seeded from it.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The nine comics of the bedroom pile: each a comic book lying on the mat, a little askew, each its own picture.</summary>
public sealed class ComicPileArt : IArtSet
{
    public const int W = 220, H = 70;

    /// <summary>
    /// Comic picks its cover by index, so this list needs at least ComicPileGeometry.Count entries,
    /// as does the Shift table there; a tenth comic without a tenth colour would throw.
    /// </summary>
    private static readonly SKColor[] Covers =
    [
        Palette.CrayonRed, Palette.CrayonBlue, Palette.CrayonYellow, Palette.CrayonGreen, Palette.CrayonPurple,
        Palette.CrayonOrange, Palette.Teal, Palette.Rose, Palette.Violet.Lighter(0.2f),
    ];

    public void Paint(ArtOutput output)
    {
        var cat = new Catalogue("ComicPileArt", "Comic pile (comics/)",
            "The pile's nine comics are children of the pile object, bottom first; each is shown when the player owns that many comics.");
        for (int i = 0; i < ComicPileGeometry.Count; i++)
        {
            // A for loop has one i for all its passes, so the lambda captures a copy made in this
            // pass. A callback run after the loop would otherwise see i = 9, past the end of
            // Covers.
            int n = i;
            output.Picture($"comics/pile_{n + 1}", W, H, c => Comic(c, n));
            cat.Add($"comics/pile_{n + 1}", W, H, ComicPileGeometry.X(n), ComicPileGeometry.Y(n), $"{6 + n} (pile_1 lowest)", $"Comic {n + 1} lying on the pile, its cover in {(n % 2 == 0 ? "bright" : "deep")} crayon colours with a little motif, page edges showing.");
        }
        cat.Write();
    }

    private static void Comic(SKCanvas c, int i)
    {
        var rng = new Rng(1001 + i);
        c.Save();
        c.RotateDegrees(rng.Range(-4f, 4f), W / 2f, H / 2f);
        // The generator is read for the tilt first and for the skew second; swapping the two, or
        // adding a draw between them, changes how the books lie.
        float cx = W / 2f, cy = H / 2f - 4, hw = 86, hd = 20, skew = rng.Range(-14, 14);
        // The far edge moves by the full skew and the near edge by a fifth of it the other way. A
        // skew of 10 puts tl at x = 34 and bl at x = 22, so the cover leans by 12 px.
        var tl = new SKPoint(cx - hw + skew, cy - hd); var tr = new SKPoint(cx + hw + skew, cy - hd);
        var br = new SKPoint(cx + hw - skew * 0.2f, cy + hd); var bl = new SKPoint(cx - hw - skew * 0.2f, cy + hd);
        // Page edges below the cover.
        using (var pages = Shapes.Polygon(bl, br, new SKPoint(br.X, br.Y + 9), new SKPoint(bl.X, bl.Y + 9)))
        {
            Shade.SoftShadow(c, pages, 3, 5, 5, 0.5f);
            using (var p = Brush.Fill(Palette.Paper.Darker(0.05f)))
                c.DrawPath(pages, p);
            using var lines = Brush.Stroke(Palette.PaperShade.Darker(0.2f), 1);
            for (int k = 1; k < 4; k++)
                c.DrawLine(bl.X + 2, bl.Y + k * 2.2f, br.X - 2, br.Y + k * 2.2f, lines);
            Outline.Draw(c, pages, Outline.Fine);
        }
        using var cover = Shapes.Polygon(tl, tr, br, bl);
        Shade.Volume(c, cover, Covers[i], Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine }, 1010 + i);
        c.Save();
        c.ClipPath(cover, antialias: true);
        // A title band and a little motif, squashed by the perspective.
        using (var band = Brush.Fill(Palette.Cream.Alpha(0.85f)))
            c.DrawRect(new SKRect(cx - hw - 20, cy - hd, cx + hw + 20, cy - hd + 9), band);
        using (var bolt = Brush.Fill(Palette.CrayonYellow.Alpha(0.9f)))
        {
            // The motifs repeat every four comics, so indexes 0, 4 and 8 get the star. Halfway
            // down the cover the lean is (1 - 0.2) / 2 = 0.4 of the skew, hence the 0.4 that keeps
            // a motif in the middle.
            switch (i % 4)
            {
                case 0:
                    using (var s = Shapes.Star(cx + skew * 0.4f, cy + 4, 14, 6))
                        c.DrawPath(s, bolt);
                    break;
                case 1:
                    c.DrawOval(new SKPoint(cx - 20 + skew * 0.4f, cy + 5), new SKSize(12, 7), bolt);
                    c.DrawOval(new SKPoint(cx + 20 + skew * 0.4f, cy + 5), new SKSize(12, 7), bolt);
                    break;
                case 2:
                    using (var h = FloorPainter.Heart(cx + skew * 0.4f, cy + 5, 11, 0.6f))
                    using (var hp = Brush.Fill(Palette.CrayonRed.Alpha(0.9f)))
                        c.DrawPath(h, hp);
                    break;
                default:
                    using (var z = Shapes.Polygon(new SKPoint(cx - 8, cy - 6), new SKPoint(cx + 10, cy - 2), new SKPoint(cx - 2, cy + 2), new SKPoint(cx + 12, cy + 14), new SKPoint(cx - 10, cy + 4), new SKPoint(cx + 2, cy)))
                        c.DrawPath(z, bolt);
                    break;
            }
        }
        // Rows fall at y = 23, 30, 37 and 44. Their remainders by 14 are 9, 2, 9 and 2, so every
        // second row moves by 4 px, half the spacing.
        using (var dots = Brush.Fill(Palette.White.Alpha(0.18f)))
            for (float x = cx - hw; x < cx + hw + 20; x += 8)
                for (float y = cy - hd + 12; y < cy + hd; y += 7)
                    c.DrawCircle(x + (y % 14 < 7 ? 4 : 0), y, 1.4f, dots);
        // Dropping the clip before the outline is drawn keeps the outer half of the line; the tilt
        // stays until the last Restore.
        c.Restore();
        Outline.Draw(c, cover, Outline.Fine);
        c.Restore();
    }
}
