using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The first night's tutorial panel: how the flashlight is aimed, what the battery and courage
/// are, and (in the action menu's bubble) the two hint lines about tapping Tilda, switched by the
/// hint button. "开始吧" ends the tutorial; its end hook hides the panel and begins the night.
/// </summary>
internal static class TutorialPanelBuilder
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    private static readonly (string Name, string Picture, string Heading, string Text)[] Lessons =
    [
        ("Flashlight", "ui/tutorial/aim_flashlight", "手电筒",
            "按住屏幕，蒂尔达就会把手电筒照向你的手指。光会让影子怪物慢下来，再把它们烧掉。"),
        ("Battery", "ui/tutorial/battery", "电池",
            "手电筒亮着就会耗电，电快没了光会闪。用菜单里的备用电池换上新电池。"),
        ("Courage", "ui/tutorial/courage", "勇气",
            "怪物碰到蒂尔达，她就会失去勇气。勇气用完，游戏就结束了。巧克力能让她重新振作。"),
    ];

    /// <summary>Fills the panel the screens builder made (it carries the tutorial component).</summary>
    public static void Build(World world, SceneObject panel)
    {
        var tutorial = panel.GetComponent<Tutorial>()!;
        var dim = UiParts.Fill(world, "Dim", panel);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.55f);

        var sheet = UiParts.Box(world, "Sheet", panel, new Vector2(0.5f, 0.5f), new Vector2(1560f, 900f));
        UiParts.Image(sheet, Art.Picture(world, "ui/tutorial/panel"), new Vector4(72f, 72f, 72f, 72f));
        var title = UiParts.Box(world, "Title", sheet, new Vector2(0.5f, 1f), new Vector2(1000f, 100f), new Vector2(0f, -50f));
        UiParts.Label(title, "第一夜：怎样保护蒂尔达", 58f, UiParts.Ink);

        for (int i = 0; i < Lessons.Length; i++)
            BuildLesson(world, sheet, i);

        // The hint's cloud (the action menu's, a little smaller) and the two tags in a row beside it,
        // none over another.
        var bubble = UiParts.Box(world, "ActionMenuHint", sheet, new Vector2(0f, 0f), new Vector2(580f, 246f), new Vector2(100f, 70f));
        UiParts.Image(bubble, Art.Picture(world, "ui/hud/action_menu")).RaycastTarget = false;
        var hint = UiParts.Box(world, "HintText", bubble, TopLeft, new Vector2(490f, 110f), new Vector2(45f, -62f));
        tutorial.menuText = UiParts.Label(hint, "", 44f, UiParts.Ink);

        var next = UiParts.Button(world, "HintButton", sheet, "下一条", new Vector2(1f, 0f), new Vector2(-500f, 90f));
        next.Owner.GetComponent<RectTransform>()!.SizeDelta = new Vector2(300f, 110f);
        next.OnClick.Add(tutorial.SwitchActionMenuText);
        var done = UiParts.Button(world, "EndTutorialButton", sheet, "开始吧！", new Vector2(1f, 0f), new Vector2(-110f, 90f));
        done.OnClick.Add(tutorial.EndTutorial);
    }

    /// <summary>Three lessons side by side across the top of the sheet: a picture, a heading, a few words.</summary>
    private static void BuildLesson(World world, SceneObject sheet, int index)
    {
        var (name, picture, heading, text) = Lessons[index];
        var lesson = UiParts.Box(world, name, sheet, TopLeft, new Vector2(440f, 460f), new Vector2(110f + index * 470f, -170f));
        var art = UiParts.Box(world, "Picture", lesson, new Vector2(0.5f, 1f), new Vector2(200f, 170f));
        var image = UiParts.Image(art, Art.Picture(world, picture));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var head = UiParts.Box(world, "Heading", lesson, new Vector2(0.5f, 1f), new Vector2(440f, 70f), new Vector2(0f, -180f));
        UiParts.Label(head, heading, 46f, UiParts.Ink);
        // Twenty characters a line, so that no lesson ends on a line of one character.
        var body = UiParts.Box(world, "Text", lesson, new Vector2(0.5f, 1f), new Vector2(456f, 200f), new Vector2(0f, -255f));
        UiParts.Label(body, text, 32f, UiParts.Ink, TextAlign.Top);
    }

    /// <summary>
    /// The tutorial's hooks: on start the first hint line shows and the screen is announced; on
    /// its end the panel goes and the night begins, this time by the normal path.
    /// </summary>
    public static void Bind(GameSceneParts scene)
    {
        var panel = scene.Screens.TutorialPanel;
        var tutorial = panel.GetComponent<Tutorial>()!;
        tutorial.OnTutorialStart.Add(() =>
        {
            tutorial.SwitchActionMenuText();
            scene.World.AnnounceScreen("tutorial");
        });
        tutorial.OnTutorialEnd.Add(() =>
        {
            panel.SetActive(false);
            scene.GameManager.StartNight();
        });
    }
}
