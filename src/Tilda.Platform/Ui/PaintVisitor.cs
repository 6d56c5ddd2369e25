/*
 * Turns a visited graphic into at most one painter call, with the group alpha multiplied into its
 * colour and fully transparent graphics dropped.
 */
namespace Tilda.Platform.Ui;

/// <summary>Hands every visible graphic to a painter with its final colour.</summary>
internal readonly struct PaintVisitor(IUiPainter painter) : IUiVisitor
{
    public void Visit(UiGraphic graphic, UiRect screenRect, float pixelScale, float alpha, bool blocksRaycasts)
    {
        var color = graphic.DrawColor;
        color = color with { A = color.A * alpha };
        if (color.A <= 0f)
            return;
        switch (graphic)
        {
            case UiImage image:
                painter.DrawImage(image, image.DrawRect(screenRect), color);
                break;
            // An empty label matches no case, so the painter is not called for it.
            case TextLabel label when label.Text.Length > 0:
                painter.DrawText(label, screenRect, pixelScale, color);
                break;
        }
    }
}
