using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The night's item menu. An unseen button over Tilda opens a thought cloud above her with three
/// bubbles (spare battery, chocolate, the parents' telephone) and their counts; time runs slowly
/// while it is open, and a tap beside the cloud closes it. A badge on the battery display shows the
/// spare batteries, and a pocket note lists what she carries.
/// </summary>
internal static class ItemMenuBuilder
{
    /// <summary>Just above the night's displays, under the screens that cover the room.</summary>
    public const int HudOrder = 6;
    /// <summary>Over the screens' canvas, so the tutorial's panel cannot hide the menu it explains.</summary>
    public const int MenuOrder = 12;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly ColorRgba GreyedOut = new(0.45f, 0.45f, 0.5f, 0.8f);

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var inventory = scene.Inventory;
        inventory.grayedOutColor = GreyedOut;

        var hud = UiParts.Canvas(world, "ItemHudCanvas", HudOrder);
        var tilda = UiParts.Box(world, "TildaButton", hud, Centre, new Vector2(300f, 330f), new Vector2(0f, -10f));
        UiParts.Image(tilda, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Clear;
        tilda.AddComponent<Button>().OnClick.Add(() => OpenWhenNight(scene));
        BuildSpareBadge(world, hud, inventory);

        var menu = UiParts.Canvas(world, "ActionMenuCanvas", MenuOrder);
        var outside = UiParts.Fill(world, "Outside", menu);
        UiParts.Image(outside, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.15f);
        outside.AddComponent<Button>().OnClick.Add(inventory.CloseMenu);

        var cloud = UiParts.Box(world, "Cloud", menu, Centre, new Vector2(660f, 280f), new Vector2(0f, 290f));
        UiParts.Image(cloud, Art.Picture(world, "ui/hud/action_menu"));
        inventory.batteryBubble = Bubble(world, cloud, "Battery", "item_battery", -160f, inventory.ReplaceBattery, out inventory.batteryAmountText1);
        inventory.chocolateBubble = Bubble(world, cloud, "Chocolate", "item_chocolate", 0f, () =>
        {
            if (inventory.ChocolateAmount > 0)
                AudioManager.Instance?.PlayOnce("Chocolate");
            inventory.EatChocolate();
        }, out inventory.chocolateAmountText);
        inventory.parentBubble = Bubble(world, cloud, "Parents", "item_parents", 160f, inventory.CallParents, out inventory.parentCallAmountText);
        menu.SetActive(false);
        inventory.actionMenuCanvas = menu;
    }

    /// <summary>The menu closes whenever the night does (its closing, game over), so time is never left slow.</summary>
    public static void Bind(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.OnOutro.Add(() => CloseIfOpen(scene));
        game.OnGameOver.Add(() => CloseIfOpen(scene));
        game.OnNightSetup.Add(game.CheckAllRoomPlushies);
    }

    internal static void OpenWhenNight(GameSceneParts scene)
    {
        var game = scene.GameManager;
        if (game.CurrentGameState is Gamestate.Game or Gamestate.Tutorial && game.playOutro)
            scene.Inventory.OpenMenu();
    }

    private static void CloseIfOpen(GameSceneParts scene)
    {
        if (scene.Inventory.actionMenuCanvas is { ActiveSelf: true })
            scene.Inventory.CloseMenu();
    }

    private static SceneObject Bubble(World world, SceneObject cloud, string name, string picture, float x, Action use, out TextLabel? count)
    {
        var bubble = UiParts.Box(world, name, cloud, Centre, new Vector2(160f, 160f), new Vector2(x, 20f));
        UiParts.Image(bubble, Art.Picture(world, $"ui/hud/{picture}"));
        var button = bubble.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.Add(use);
        count = Badge(world, bubble, new Vector2(46f, -46f));
        return bubble;
    }

    private static TextLabel Badge(World world, SceneObject parent, Vector2 offset)
    {
        var badge = UiParts.Box(world, "Badge", parent, Centre, new Vector2(60f, 60f), offset);
        UiParts.Image(badge, Art.Picture(world, "ui/hud/item_badge")).RaycastTarget = false;
        var label = UiParts.Label(badge, "0", 32f, UiParts.Ink);
        label.Wrap = false;
        return label;
    }

    /// <summary>The spare batteries, on a badge just right of the battery display (clear of its cap); the pocket note below it.</summary>
    private static void BuildSpareBadge(World world, SceneObject hud, Inventory inventory)
    {
        var corner = UiParts.Box(world, "SpareBatteries", hud, new Vector2(0f, 1f), new Vector2(60f, 60f), new Vector2(468f, -100f));
        inventory.batteryAmountText2 = Badge(world, corner, Vector2.Zero);
        var pocket = UiParts.Box(world, "Pocket", hud, new Vector2(0f, 1f), new Vector2(240f, 100f), new Vector2(250f, -200f));
        var text = UiParts.Label(pocket, "", 28f, UiParts.Moonlit, TextAlign.TopLeft);
        text.RaycastTarget = false;
        pocket.AddComponent<InventoryText>();
    }
}
