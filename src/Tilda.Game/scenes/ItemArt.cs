using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>Placing the item screens' parts as the art catalogue gives them, and the plushies' file names.</summary>
internal static class ItemArt
{
    /// <summary>
    /// An element placed as the art catalogue gives it: centred at (x, y) of its parent's picture,
    /// measured from the picture's top-left corner in pixels, y down.
    /// </summary>
    public static SceneObject At(World world, string name, SceneObject parent, float x, float y, float width, float height)
    {
        var element = world.CreateObject(name, parent);
        var rect = element.AddComponent<RectTransform>();
        rect.AnchorAt(new Vector2(0f, 1f));
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x - width / 2f, -(y - height / 2f));
        return element;
    }

    /// <summary>Each plushie's file name, by number: jz, bow, fz, zen, wolf, corgi.</summary>
    public static readonly string[] PlushieNames = ["jz", "bow", "fz", "zen", "wolf", "corgi"];
}
