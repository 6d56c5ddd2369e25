using Tilda.Game.Items;

namespace Tilda.Game.Scenes;

/// <summary>
/// The inventory of spare batteries and chocolate, and the item screens of the game scene: the
/// night's item menu and the allowance shop (the gallery is made with the night cycle's screens).
/// </summary>
internal static class ItemsBuilder
{
    public static void Build(GameSceneParts scene) =>
        scene.Inventory = scene.World.CreateObject("Inventory").AddComponent<Inventory>();

    /// <summary>After the screens, so the shop can open the gallery.</summary>
    public static void BuildScreens(GameSceneParts scene)
    {
        ItemMenuBuilder.Build(scene);
        ShopBuilder.Build(scene);
    }

    public static void Bind(GameSceneParts scene)
    {
        ItemMenuBuilder.Bind(scene);
        ShopBuilder.Bind(scene);
    }
}
