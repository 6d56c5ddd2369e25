using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Hosting;
using Tilda.Platform.Film;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// Draws the film that is playing over the whole picture, on black: the part of the shot's
/// picture in view, darkened by its fades, and the caption low in the picture on a soft band.
/// There are no controls; nothing of the game shows through.
/// </summary>
public sealed class FilmRenderer(TextureCache textures, FontCache fonts)
{
    /// <summary>The caption's size as a share of the picture's height (about 52 px at 1080).</summary>
    private const float CaptionShare = 0.048f;

    public void Draw(ScriptedFilmPlayer film, Letterbox box)
    {
        Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, Color.Black);
        if (film.CurrentFrame is not { } frame || film.CurrentPicture is not { IsMissing: false } picture)
            return;
        if (textures.Get(picture) is { } texture)
        {
            // Film pictures are painted y down, as the frame's view is measured.
            var source = new Rectangle(frame.SourceX, frame.SourceY, frame.SourceWidth, frame.SourceHeight);
            var target = new Rectangle(box.X, box.Y, box.Width, box.Height);
            byte light = (byte)Math.Clamp(frame.Brightness * 255f, 0f, 255f);
            Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, new Color(light, light, light, (byte)255));
        }
        if (frame.Caption is { Length: > 0 } caption && frame.CaptionOpacity > 0f)
            DrawCaption(caption, frame.CaptionOpacity, box);
    }

    private void DrawCaption(string caption, float opacity, Letterbox box)
    {
        float pixels = box.Height * CaptionShare;
        float width = fonts.Measure(caption, pixels);
        float x = box.X + (box.Width - width) / 2f, y = box.Y + box.Height * 0.86f - pixels / 2f;
        byte band = (byte)(opacity * 120f);
        Raylib.DrawRectangle(box.X, (int)(y - pixels * 0.45f), box.Width, (int)(pixels * 1.9f), new Color((byte)8, (byte)6, (byte)26, band));
        byte a = (byte)Math.Clamp(opacity * 255f, 0f, 255f);
        fonts.DrawLine(caption, new Vector2(x + 2f, y + 2f), pixels, new Color((byte)8, (byte)6, (byte)26, a));
        fonts.DrawLine(caption, new Vector2(x, y), pixels, new Color((byte)246, (byte)236, (byte)214, a));
    }
}
