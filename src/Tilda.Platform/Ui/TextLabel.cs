using System.Numerics;

namespace Tilda.Platform.Ui;

/// <summary>
/// A text in its rectangle: font size in canvas units, margins (left, top, right, bottom) inside
/// the rectangle, alignment, and wrapping at the rectangle's width. It takes no rays unless asked.
/// </summary>
public sealed class TextLabel : UiGraphic
{
    private readonly List<TextLine> lines = [];
    private (string Text, UiRect Box, float Pixels, float Spacing, TextAlign Align, bool Wrap, ITextMeasurer? Measurer) laidOut;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36f;
    public Vector4 Margins { get; set; }
    public TextAlign Alignment { get; set; } = TextAlign.TopLeft;
    public bool Wrap { get; set; } = true;
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Screen pixels per canvas unit where the label is drawn (the canvas's scale and any UI scale).</summary>
    public float PixelScale
    {
        get
        {
            if (RectTransform is not { } rect)
                return 1f;
            var local = rect.Rect;
            if (local.Width > 0f)
                return rect.ScreenRect.Width / local.Width;
            return rect.Canvas?.ScaleFactor ?? 1f;
        }
    }

    /// <summary>The font size in screen pixels.</summary>
    public float FontPixels => FontSize * PixelScale;

    /// <summary>The lines as drawn on the screen; laid out again only when something they depend on changed.</summary>
    public IReadOnlyList<TextLine> Layout(ITextMeasurer measurer) => Layout(measurer, RectTransform?.ScreenRect ?? default, PixelScale);

    /// <summary>The lines in a given screen rectangle at a given scale (what a painter was handed).</summary>
    public IReadOnlyList<TextLine> Layout(ITextMeasurer measurer, UiRect screenRect, float pixelScale)
    {
        var box = screenRect.Inset(Margins * pixelScale);
        float pixels = FontSize * pixelScale;
        var key = (Text, box, pixels, LineSpacing, Alignment, Wrap, (ITextMeasurer?)measurer);
        if (laidOut != key)
        {
            TextLayout.Build(Text, box, pixels, LineSpacing, Alignment, Wrap, measurer, lines);
            laidOut = key;
        }
        return lines;
    }
}
