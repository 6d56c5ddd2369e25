using Tilda.Platform.Rendering;

namespace Tilda.Platform.Ui;

/// <summary>
/// What draws the UI (the window's renderer): called in drawing order, back to front, with screen
/// rectangles in pixels (origin bottom-left, y up) and the final colours, group alpha included.
/// </summary>
public interface IUiPainter
{
    /// <summary>
    /// An image. The rectangle already has the kept aspect and the fill applied: draw the left
    /// <see cref="UiImage.FillAmount"/> of the picture into it (9-sliced by <see cref="UiImage.Border"/> when set).
    /// </summary>
    void DrawImage(UiImage image, UiRect screenRect, ColorRgba color);

    /// <summary>A label in its rectangle; <paramref name="pixelScale"/> is screen pixels per canvas unit (see <see cref="TextLabel.Layout(ITextMeasurer, UiRect, float)"/>).</summary>
    void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color);
}
