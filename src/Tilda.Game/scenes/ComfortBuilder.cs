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
    /// <summary>Over the night and its screens, under the options screen.</summary>
    public const int CaptionOrder = 55;
    private static readonly Vector2 CaptionSize = new(400f, 72f);

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var keys = world.CreateObject("KeyboardPlay");
        var aim = keys.AddComponent<KeyboardAim>();
        aim.flashlight = scene.Flashlight;
        aim.game = scene.GameManager;
        aim.screens = [scene.Inventory.actionMenuCanvas!, scene.Screens.TutorialPanel, scene.Screens.GameOverScreen];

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
        assists.spawners = [scene.GhostSpawner.GetComponent<MonsterSpawner>()!, scene.TentacleSpawner.GetComponent<MonsterSpawner>()!];

        var softener = keys.AddComponent<FlashSoftener>();
        softener.lightning = scene.Lightning;
        softener.flashlight = scene.Flashlight;
        softener.beam = scene.Flashlight.Owner.GetComponentInChildren<Light2D>(includeInactive: true);

        BuildCaptions(scene);

        // The star under the night's plate: part of the night's displays, so it hides with them.
        var indicators = world.FindByName("Indicators")!;
        AssistMark(world, UiParts.Box(world, "AssistMark", indicators, new Vector2(1f, 1f), new Vector2(300f, 64f), new Vector2(-60f, -150f)), 28f);
    }

    /// <summary>
    /// Three caption places at each edge of the screen, in the bands outside the middle of the room
    /// (and clear of the HUD's corners), the middle one used first. They take no touches.
    /// </summary>
    private static void BuildCaptions(GameSceneParts scene)
    {
        var world = scene.World;
        var captions = Captions(world);
        captions.door = scene.Door;
        captions.window = world.FindByName("Bolt");
        captions.clock = world.FindByName("ClockFace");
        captions.bogeyman = scene.Bogeyman;
    }

    /// <summary>The caption places alone: the title screen and the ending caption their music.</summary>
    public static Captions Captions(World world)
    {
        var canvas = UiParts.Canvas(world, "CaptionCanvas", CaptionOrder);
        var captions = canvas.AddComponent<Captions>();
        float[] along = [0f, 150f, -150f];
        float[] across = [0f, -340f, 340f];
        for (int i = 0; i < 3; i++)
        {
            captions.slots.Add(CaptionSlot(world, canvas, CaptionEdge.Left, new Vector2(0f, 0.5f), new Vector2(24f, along[i]), i));
            captions.slots.Add(CaptionSlot(world, canvas, CaptionEdge.Right, new Vector2(1f, 0.5f), new Vector2(-24f, along[i]), i));
            captions.slots.Add(CaptionSlot(world, canvas, CaptionEdge.Top, new Vector2(0.5f, 1f), new Vector2(across[i], -24f), i));
            captions.slots.Add(CaptionSlot(world, canvas, CaptionEdge.Bottom, new Vector2(0.5f, 0f), new Vector2(across[i], 24f), i));
        }
        return captions;
    }

    private static CaptionSlot CaptionSlot(World world, SceneObject canvas, CaptionEdge edge, Vector2 anchor, Vector2 offset, int index)
    {
        var root = UiParts.Box(world, $"Caption{edge}{index}", canvas, anchor, CaptionSize, offset);
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var back = UiParts.Image(root, Art.Picture(world, "ui/common/black"));
        back.Color = ColorRgba.Black.WithAlpha(0.6f);
        back.RaycastTarget = false;
        var text = UiParts.Box(world, "Text", root, new Vector2(0.5f, 0.5f), CaptionSize - new Vector2(28f, 8f));
        var align = edge switch { CaptionEdge.Left => TextAlign.Left, CaptionEdge.Right => TextAlign.Right, _ => TextAlign.Center };
        var label = UiParts.Label(text, "", 32f, UiParts.Moonlit, align);
        label.RaycastTarget = false;
        label.Wrap = false;
        root.SetActive(false);
        float along = edge is CaptionEdge.Top or CaptionEdge.Bottom ? offset.X / 960f : offset.Y / 540f;
        return new CaptionSlot { Edge = edge, Root = root, Group = group, Label = label, Along = along };
    }

    /// <summary>
    /// The assist star at the right of its holder with its word to the left of it, shown while any
    /// assist is on (the ending page has one too).
    /// </summary>
    public static void AssistMark(World world, SceneObject holder, float fontSize, ColorRgba? ink = null)
    {
        var mark = UiParts.Fill(world, "Shown", holder);
        var star = UiParts.Box(world, "Star", mark, new Vector2(1f, 0.5f), new Vector2(60f, 60f));
        UiParts.Image(star, Art.Picture(world, "ui/hud/assist")).RaycastTarget = false;
        var word = world.CreateObject("Word", mark);
        word.AddComponent<RectTransform>().Stretch(new Vector4(0f, 0f, 68f, 0f));
        var label = UiParts.Label(word, AssistWord, fontSize, ink ?? UiParts.Moonlit, TextAlign.Right);
        label.RaycastTarget = false;
        holder.AddComponent<AssistMark>().mark = mark;
    }
}
