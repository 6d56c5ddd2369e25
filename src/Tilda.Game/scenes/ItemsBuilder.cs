using Tilda.Game.Items;

namespace Tilda.Game.Scenes;

/// <summary>The inventory of spare batteries and chocolate. The item menu is a screen of its own.</summary>
internal static class ItemsBuilder
{
    public static void Build(GameSceneParts scene) =>
        scene.Inventory = scene.World.CreateObject("Inventory").AddComponent<Inventory>();
}
