using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Hosting;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// Draws the UI over the world picture, as the UI system walks it (canvases by sorting order, then
/// each tree depth-first): pictures (filled from the left, or 9-sliced with corners that scale with
/// the canvas) and text in the game's font. Not post-processed.
/// </summary>
public sealed class UiRenderer : IUiPainter
{
    private readonly TextureCache textures;
    private readonly FontCache fonts;
    private Letterbox box;

    public UiRenderer(TextureCache textures, FontCache fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    public void Draw(World world, Letterbox picture)
    {
        box = picture;
        Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
        world.Ui.Paint(this);
        DrawFocusFrame(world);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// While the keys are being used, a warm double frame round the focused control (over it and
    /// its canvas), so that the player can see what Enter will press.
    /// </summary>
    private void DrawFocusFrame(World world)
    {
        if (!world.Ui.ShowsFocus || world.Ui.Focused?.GetComponent<RectTransform>() is not { } rect)
            return;
        float unit = box.Height / 1080f;
        float pad = 10f * unit, thick = Math.Max(3f, 7f * unit);
        var r = ToWindow(rect.ScreenRect);
        var outer = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2f * pad, r.Height + 2f * pad);
        float round = Math.Min(0.5f, 36f * unit / Math.Max(1f, Math.Min(outer.Width, outer.Height)));
        var halo = new Rectangle(outer.X - thick, outer.Y - thick, outer.Width + 2f * thick, outer.Height + 2f * thick);
        Raylib.DrawRectangleRoundedLinesEx(halo, round, 10, thick, new Color(40, 24, 60, 200));
        Raylib.DrawRectangleRoundedLinesEx(outer, round, 10, thick, new Color(255, 206, 84, 255));
    }

    public void DrawImage(UiImage image, UiRect screenRect, ColorRgba color)
    {
        var tint = QuadDrawer.ToRaylib(color);
        var dest = ToWindow(screenRect);
        if (image.Sprite == null)
        {
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }
        if (textures.Get(image.Sprite) is not { } texture)
            return;
        if (image.Border is { } border && border != Vector4.Zero)
        {
            float scale = image.RectTransform?.Canvas?.ScaleFactor ?? 1f;
            DrawSliced(texture, dest, border, scale, tint);
            return;
        }
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        var source = new Rectangle(0, 0, texture.Width * fill, texture.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
    }

    public void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color)
    {
        var lines = label.Layout(fonts, screenRect, pixelScale);
        float pixels = label.FontSize * pixelScale;
        float lineHeight = pixels * label.LineSpacing;
        var tint = QuadDrawer.ToRaylib(color);
        var text = label.Text.AsSpan();
        foreach (var line in lines)
        {
            if (line.Length == 0)
                continue;
            // The glyph box (one em) sits in the middle of its line box.
            float top = line.Top - (lineHeight - pixels) / 2f;
            var at = box.ToWindow(new Vector2(line.X, top));
            fonts.DrawLine(text.Slice(line.Start, line.Length), at, pixels, tint);
        }
    }

    private Rectangle ToWindow(UiRect r)
    {
        var topLeft = box.ToWindow(new Vector2(r.X, r.Top));
        return new Rectangle(topLeft.X, topLeft.Y, r.Width, r.Height);
    }

    /// <summary>A 9-slice: corners at the canvas's scale, edges stretched one way, the middle both ways.</summary>
    private static void DrawSliced(Texture2D texture, Rectangle dest, Vector4 border, float scale, Color tint)
    {
        // Border is (left, bottom, right, top) in the picture's pixels.
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        float dl = left * scale, db = bottom * scale, dr = right * scale, dt = top * scale;
        float shrinkX = dl + dr > dest.Width && dl + dr > 0 ? dest.Width / (dl + dr) : 1f;
        float shrinkY = db + dt > dest.Height && db + dt > 0 ? dest.Height / (db + dt) : 1f;
        dl *= shrinkX; dr *= shrinkX; dt *= shrinkY; db *= shrinkY;

        Span<float> sx = [0, left, texture.Width - right, texture.Width];
        Span<float> sy = [0, top, texture.Height - bottom, texture.Height];
        Span<float> dx = [dest.X, dest.X + dl, dest.X + dest.Width - dr, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + dt, dest.Y + dest.Height - db, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float w = dx[col + 1] - dx[col], h = dy[row + 1] - dy[row];
                float sw = sx[col + 1] - sx[col], sh = sy[row + 1] - sy[row];
                if (w <= 0 || h <= 0 || sw <= 0 || sh <= 0)
                    continue;
                Raylib.DrawTexturePro(texture, new Rectangle(sx[col], sy[row], sw, sh), new Rectangle(dx[col], dy[row], w, h), Vector2.Zero, 0f, tint);
            }
    }
}
