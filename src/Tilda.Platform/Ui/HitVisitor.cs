using System.Numerics;

namespace Tilda.Platform.Ui;

/// <summary>Keeps the last (topmost) graphic under a point that takes rays.</summary>
internal struct HitVisitor(Vector2 point) : IUiVisitor
{
    public UiGraphic? Hit { get; private set; }

    public void Visit(UiGraphic graphic, UiRect screenRect, float pixelScale, float alpha, bool blocksRaycasts)
    {
        if (blocksRaycasts && graphic.RaycastTarget && screenRect.Contains(point))
            Hit = graphic;
    }
}
