using Tilda.Game.Flashlight;
using Tilda.Game.Items;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game scene's comfort and access: aiming with the keys or a gamepad's stick, the item menu on
/// a key. Built after the game manager and the screens it looks at.
/// </summary>
internal static class ComfortBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var keys = world.CreateObject("KeyboardPlay");
        var aim = keys.AddComponent<KeyboardAim>();
        aim.flashlight = scene.Flashlight;
        aim.game = scene.GameManager;
        aim.itemMenu = scene.Inventory.actionMenuCanvas;
        aim.tutorialPanel = scene.Screens.TutorialPanel;

        var menuKey = keys.AddComponent<ItemMenuKey>();
        menuKey.inventory = scene.Inventory;
        menuKey.firstBubble = scene.Inventory.batteryBubble?.GetComponent<Button>();
        menuKey.OnOpen.Add(() => ItemMenuBuilder.OpenWhenNight(scene));
    }
}
