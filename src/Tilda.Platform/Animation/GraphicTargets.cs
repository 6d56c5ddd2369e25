using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>Where colour, alpha and picture tracks write on an object: its sprite and UI graphics.</summary>
internal static class GraphicTargets
{
    public static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }

    public static void SetColor(SceneObject target, ColorRgba color)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Color = color;
    }

    public static void SetSprite(SceneObject target, Sprite picture)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Sprite = picture;
    }
}
