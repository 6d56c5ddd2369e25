namespace Tilda.Platform.Ui;

/// <summary>The width of a run of text at a size in pixels, as the font that draws it has it.</summary>
public interface ITextMeasurer
{
    float Measure(ReadOnlySpan<char> text, float fontPixels);
}
