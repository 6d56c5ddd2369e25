using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>Small helpers for placing the painted pictures; a picture missing from the assets is named once in the log and not drawn.</summary>
internal static class Art
{
    /// <summary>The picture assets/sprites/NAME.png, or an empty stand-in (logged once) when it is not there.</summary>
    public static Sprite Picture(World world, string name) => world.Assets.Sprite(name);

    /// <summary>An object at a world position showing a picture at a draw order.</summary>
    public static SceneObject Place(World world, string objectName, string picture, Vector2 position, int order, SceneObject? parent = null)
    {
        var placed = world.CreateObject(objectName, parent);
        placed.Transform.LocalPosition = position;
        var renderer = placed.AddComponent<SpriteRenderer>();
        renderer.Sprite = Picture(world, picture);
        renderer.SortingOrder = order;
        return placed;
    }
}
