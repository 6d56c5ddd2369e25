namespace Tilda.Platform.Ui;

/// <summary>
/// Breaks a text into lines that fit a width (between words, and between any two CJK characters,
/// which have no spaces), then places them in a box by alignment.
/// </summary>
public static class TextLayout
{
    // Punctuation that must not begin a line.
    private const string NoLineStart = "，。、；：！？）」』》〉】…,.;:!?)";

    [ThreadStatic]
    private static List<(int Start, int Length)>? scratch;

    /// <summary>A character drawn a whole em wide (CJK ideographs, kana, full-width forms).</summary>
    public static bool IsWide(char c) => c >= '\u2E80' && !(c >= '\uFF61' && c <= '\uFFDC');

    public static void Build(string text, UiRect box, float fontPixels, float lineSpacing, TextAlign align, bool wrap,
        ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var spans = scratch ??= [];
        spans.Clear();
        Break(text, wrap ? box.Width : float.PositiveInfinity, fontPixels, measurer, spans);
        float lineHeight = fontPixels * lineSpacing;
        float total = spans.Count * lineHeight;
        float top = align switch
        {
            TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => box.Top,
            TextAlign.Left or TextAlign.Center or TextAlign.Right => box.Center.Y + total / 2f,
            _ => box.Y + total,
        };
        for (int i = 0; i < spans.Count; i++)
        {
            var (start, length) = spans[i];
            float width = measurer.Measure(text.AsSpan(start, length), fontPixels);
            float x = align switch
            {
                TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => box.X,
                TextAlign.Top or TextAlign.Center or TextAlign.Bottom => box.X + (box.Width - width) / 2f,
                _ => box.Right - width,
            };
            lines.Add(new TextLine(start, length, x, top - i * lineHeight, width));
        }
    }

    /// <summary>The lines (start, length) of a text within a width; newlines always break.</summary>
    public static void Break(string text, float maxWidth, float fontPixels, ITextMeasurer measurer, List<(int Start, int Length)> lines)
    {
        int paragraph = 0;
        while (paragraph <= text.Length)
        {
            int end = text.IndexOf('\n', paragraph);
            if (end < 0)
                end = text.Length;
            // A carriage return before the line feed (CR LF) is part of the break, not of the line.
            int last = end > paragraph && text[end - 1] == '\r' ? end - 1 : end;
            BreakParagraph(text, paragraph, last, maxWidth, fontPixels, measurer, lines);
            paragraph = end + 1;
        }
    }

    private static void BreakParagraph(string text, int start, int end, float maxWidth, float fontPixels, ITextMeasurer measurer, List<(int, int)> lines)
    {
        if (start >= end)
        {
            lines.Add((start, 0));
            return;
        }
        while (start < end)
        {
            int cut = end;
            int lastBreak = -1;
            for (int i = start + 1; i <= end; i++)
            {
                if (measurer.Measure(text.AsSpan(start, i - start).TrimEnd(' '), fontPixels) > maxWidth && i - 1 > start)
                {
                    cut = lastBreak > start ? lastBreak : i - 1;
                    break;
                }
                if (i < end && CanBreakBefore(text, i))
                    lastBreak = i;
            }
            if (cut < end && cut - 1 > start && NoLineStart.Contains(text[cut]))
                cut--;
            int length = cut - start;
            while (length > 0 && text[start + length - 1] == ' ')
                length--;
            lines.Add((start, length));
            start = cut;
            while (start < end && text[start] == ' ')
                start++;
        }
    }

    private static bool CanBreakBefore(string text, int i) =>
        text[i - 1] == ' ' || IsWide(text[i - 1]) || IsWide(text[i]);
}
