using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Animation;

/// <summary>
/// Where tracks write on an object: a UI element moves by its anchored position; alpha goes to its
/// UI group when it has one, else to its pictures and texts; colours and pictures to its sprite or
/// UI graphics.
/// </summary>
internal static class GraphicTargets
{
    public static void SetPosition(SceneObject target, Vector2 position)
    {
        if (target.GetComponent<RectTransform>() is { } rect)
            rect.AnchoredPosition = position;
        else
            target.Transform.LocalPosition = position;
    }

    public static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
            return;
        }
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer sprite)
                sprite.Color = sprite.Color.WithAlpha(alpha);
            else if (components[i] is UiGraphic graphic)
                graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    public static void SetColor(SceneObject target, ColorRgba color)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteRenderer sprite)
                sprite.Color = color;
            else if (components[i] is UiGraphic graphic)
                graphic.Color = color;
        }
    }

    public static void SetSprite(SceneObject target, Sprite picture)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Sprite = picture;
        else if (target.GetComponent<UiImage>() is { } image)
            image.Sprite = picture;
    }
}
