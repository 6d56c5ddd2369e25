using System.Numerics;
using System.Text;
using Raylib_cs;
using Tilda.Platform.Logging;
using Tilda.Platform.Ui;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// The game's font, rasterised at a few sizes a √2 step apart (each loaded the first time it is
/// needed, with exactly the characters the shipped font has). Text is drawn from the smallest size
/// at least about as large as asked, so that glyphs are scaled down a little rather than blown up:
/// crisp at 1280×720 as at 1920×1080. A size is raylib's (ascender to descender, about 1.45 em for
/// this font). Glyphs are placed by the font file's own advances (not the rounded ones of a
/// rasterised size), so a text measures, breaks and lines up the same at every window size; the
/// UI's line breaking measures through here.
/// </summary>
public sealed class FontCache : ITextMeasurer, IDisposable
{
    public const string FontFile = "fonts/NotoSansCJKsc-Regular-subset.otf";
    public static readonly int[] Sizes = [20, 28, 40, 56, 80, 112];

    private sealed class LoadedFont
    {
        public Font Font;
        public Dictionary<int, int> GlyphIndex = [];
        public float[] Advances = [];
    }

    private readonly Log log;
    private readonly string path;
    private readonly FontMetrics file;
    private readonly int[] codepoints;
    private readonly LoadedFont?[] loaded = new LoadedFont?[Sizes.Length];
    private readonly bool[] failed = new bool[Sizes.Length];

    public FontCache(string fontPath, Log log)
    {
        this.log = log;
        path = fontPath;
        file = FontMetrics.Empty;
        try
        {
            file = FontMetrics.Read(File.ReadAllBytes(fontPath));
            if (file.Codepoints.Length == 0)
                log.Error($"The font {fontPath} cannot be read as a font; text falls back to raylib's own font.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The font {fontPath} cannot be read ({e.Message}); text falls back to raylib's own font.");
        }
        codepoints = file.Codepoints;
    }

    public int CodepointCount => codepoints.Length;

    /// <summary>Which of <see cref="Sizes"/> draws text of a pixel size.</summary>
    public static int SizeIndexFor(float pixels)
    {
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixels * 0.92f)
                return i;
        return Sizes.Length - 1;
    }

    public float Measure(ReadOnlySpan<char> text, float fontPixels)
    {
        if (codepoints.Length == 0)
            return MeasureWith(FontFor(fontPixels), text, fontPixels);
        float sizes = 0f;
        int previous = 0;
        for (int at = 0; at < text.Length;)
        {
            int codepoint = Next(text, ref at);
            sizes += file.Place(previous, codepoint, Peek(text, at)).Advance;
            previous = codepoint;
        }
        return sizes * fontPixels;
    }

    /// <summary>Draws one line with its box's top-left corner at a window point.</summary>
    public void DrawLine(ReadOnlySpan<char> text, Vector2 topLeft, float fontPixels, Color color)
    {
        var font = FontFor(fontPixels);
        float scale = fontPixels / font.Font.BaseSize;
        float x = MathF.Round(topLeft.X), y = MathF.Round(topLeft.Y);
        int previous = 0;
        for (int at = 0; at < text.Length;)
        {
            int codepoint = Next(text, ref at);
            var (advance, shift) = codepoints.Length > 0
                ? file.Place(previous, codepoint, Peek(text, at))
                : (Advance(font, codepoint) * scale / fontPixels, 0f);
            if (codepoint != ' ' && codepoint != '\u3000')
                Raylib.DrawTextCodepoint(font.Font, codepoint, new Vector2(MathF.Round(x - shift * fontPixels), y), fontPixels, color);
            x += advance * fontPixels;
            previous = codepoint;
        }
    }

    /// <summary>The character at a place in a text (a lone surrogate as U+FFFD), moving past it.</summary>
    private static int Next(ReadOnlySpan<char> text, ref int at)
    {
        Rune.DecodeFromUtf16(text[at..], out var rune, out int used);
        at += Math.Max(1, used);
        return rune.Value;
    }

    /// <summary>The character at a place in a text without moving, 0 past its end.</summary>
    private static int Peek(ReadOnlySpan<char> text, int at) => at < text.Length ? Next(text, ref at) : 0;

    private static float MeasureWith(LoadedFont font, ReadOnlySpan<char> text, float fontPixels)
    {
        float scale = fontPixels / font.Font.BaseSize, width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(font, rune.Value) * scale;
        return width;
    }

    private LoadedFont FontFor(float pixels)
    {
        int index = SizeIndexFor(pixels);
        for (int i = index; i >= 0; i--)
            if (Load(i) is { } font)
                return font;
        for (int i = index + 1; i < Sizes.Length; i++)
            if (Load(i) is { } font)
                return font;
        return loaded[0] ??= Wrap(Raylib.GetFontDefault());
    }

    private LoadedFont? Load(int index)
    {
        if (loaded[index] is { } done)
            return done;
        if (failed[index] || codepoints.Length == 0)
            return null;
        var font = Raylib.LoadFontEx(path, Sizes[index], codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            failed[index] = true;
            log.Error($"The font {path} cannot be loaded at {Sizes[index]} px.");
            return null;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return loaded[index] = Wrap(font);
    }

    private static unsafe LoadedFont Wrap(Font font)
    {
        var wrapped = new LoadedFont { Font = font, Advances = new float[font.GlyphCount] };
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            wrapped.GlyphIndex[glyph.Value] = i;
            wrapped.Advances[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        return wrapped;
    }

    private static float Advance(LoadedFont font, int codepoint)
    {
        if (font.GlyphIndex.TryGetValue(codepoint, out int i))
            return font.Advances[i];
        return font.GlyphIndex.TryGetValue('?', out int q) ? font.Advances[q] : font.Font.BaseSize / 2f;
    }

    public void Dispose()
    {
        foreach (var font in loaded)
            if (font != null && font.Font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
                Raylib.UnloadFont(font.Font);
        Array.Clear(loaded);
    }
}
