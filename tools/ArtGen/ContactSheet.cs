/*
 * Builds a grid of thumbnails from the PNGs found under the sprites folder and its subfolders,
 * each captioned with its relative path, and saves it as contact-sheet.png. The result goes beside
 * that folder, not in it, so a later run does not pick up the sheet as a picture.
 */
using SkiaSharp;

namespace Tilda.ArtGen;

/// <summary>Lays every PNG under assets/sprites out on one labelled sheet for review.</summary>
public static class ContactSheet
{
    private const int Cell = 220, Thumb = 180, Columns = 10;

    public static void Write(string assetsRoot)
    {
        string root = Path.Combine(assetsRoot, "sprites");
        if (!Directory.Exists(root))
            return;
        // Ordinal sorting keeps the layout independent of culture and of the order the file system
        // returns.
        var files = Directory.GetFiles(root, "*.png", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal).ToList();
        // Rounds up: 23 files give (23 + 9) / 10 = 3 rows. With no files, one row remains so the
        // surface still has a height.
        int rows = Math.Max(1, (files.Count + Columns - 1) / Columns);
        var info = new SKImageInfo(Columns * Cell, rows * Cell);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x3a, 0x36, 0x4a));
        using var label = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 12);
        using var checker = new SKPaint { Color = new SKColor(0x4a, 0x46, 0x5c) };
        for (int i = 0; i < files.Count; i++)
        {
            // Integer division picks the row: file 23 goes to column 3, row 2, at (660, 440).
            float x = i % Columns * Cell, y = i / Columns * Cell;
            canvas.DrawRect(x + 10, y + 6, Thumb + 10, Thumb + 4, checker);
            using var bitmap = SKBitmap.Decode(files[i]);
            // A file that cannot be decoded keeps its empty panel and caption, so it stands out on
            // the sheet.
            if (bitmap != null)
            {
                // Capped at 1 so small pictures are not enlarged; a 360 x 90 picture gets 0.5 and
                // is centred as 180 x 45.
                float scale = Math.Min(1f, Math.Min((float)Thumb / bitmap.Width, (float)Thumb / bitmap.Height));
                float w = bitmap.Width * scale, h = bitmap.Height * scale;
                canvas.DrawBitmap(bitmap, SKRect.Create(x + 15 + (Thumb - w) / 2, y + 8 + (Thumb - h) / 2, w, h));
            }
            string name = Path.GetRelativePath(root, files[i]).Replace('\\', '/').Replace(".png", "");
            canvas.DrawText(name, x + 10, y + Cell - 14, SKTextAlign.Left, font, label);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(Path.Combine(assetsRoot, "contact-sheet.png"));
        data.SaveTo(file);
    }
}
