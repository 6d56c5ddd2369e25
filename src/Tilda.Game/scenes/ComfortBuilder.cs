using Tilda.Game.Comfort;
using Tilda.Game.Flashlight;
using Tilda.Game.Threats;
using System.Numerics;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Game.Items;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game scene's comfort and access: aiming with the keys or a gamepad's stick, the item menu on
/// a key, the assist options put into the scene's settings. Built after the game manager and the screens it looks at.
/// </summary>
internal static class ComfortBuilder
{
    public const string AssistWord = "辅助模式";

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

        var assists = world.CreateObject("Assists").AddComponent<AssistApplier>();
        assists.flashlight = scene.Flashlight;
        assists.game = scene.GameManager;
        assists.clock = scene.Clock;
        assists.bogeyman = scene.Bogeyman.GetComponent<Animator>()?.Controller;
        assists.bogeymanMoveState = BogeymanAnimationHelper.MoveState;

        var softener = keys.AddComponent<FlashSoftener>();
        softener.lightning = scene.Lightning;
        softener.flashlight = scene.Flashlight;
        softener.beam = scene.Flashlight.Owner.GetComponentInChildren<Light2D>(includeInactive: true);

        // The star under the night's plate: part of the night's displays, so it hides with them.
        var indicators = world.FindByName("Indicators")!;
        AssistMark(world, UiParts.Box(world, "AssistMark", indicators, new Vector2(1f, 1f), new Vector2(300f, 64f), new Vector2(-60f, -150f)), 28f);
    }

    /// <summary>The assist star with its word beside it, shown while any assist is on (the ending page has one too).</summary>
    public static void AssistMark(World world, SceneObject holder, float fontSize, ColorRgba? ink = null)
    {
        var mark = UiParts.Fill(world, "Shown", holder);
        var star = UiParts.Box(world, "Star", mark, new Vector2(1f, 0.5f), new Vector2(64f, 64f), new Vector2(-32f, 0f));
        UiParts.Image(star, Art.Picture(world, "ui/hud/assist")).RaycastTarget = false;
        var word = UiParts.Box(world, "Word", mark, new Vector2(0f, 0.5f), new Vector2(230f, 60f), new Vector2(115f, 0f));
        var label = UiParts.Label(word, AssistWord, fontSize, ink ?? UiParts.Moonlit, TextAlign.Right);
        label.RaycastTarget = false;
        holder.AddComponent<AssistMark>().mark = mark;
    }
}
