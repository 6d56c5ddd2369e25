namespace Tilda.Platform.Ui;

/// <summary>Sees every shown graphic of the UI in drawing order (a struct, so walking allocates nothing).</summary>
internal interface IUiVisitor
{
    void Visit(UiGraphic graphic, UiRect screenRect, float pixelScale, float alpha, bool blocksRaycasts);
}
