namespace Tilda.Platform.Ui;

/// <summary>
/// A stand-in for a font where there is none (headless runs, tests): half an em for narrow
/// characters, a whole em for wide ones (CJK).
/// </summary>
public sealed class MonoTextMeasurer : ITextMeasurer
{
    public static readonly MonoTextMeasurer Instance = new();

    public float Measure(ReadOnlySpan<char> text, float fontPixels)
    {
        float width = 0f;
        foreach (char c in text)
            width += TextLayout.IsWide(c) ? fontPixels : fontPixels * 0.5f;
        return width;
    }
}
