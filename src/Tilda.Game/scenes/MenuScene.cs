using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Film;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The title screen: the title art, the start button (continue a saved game, or start a new one
/// with the intro film first), the plushie gallery and the comic list to look at, the
/// achievements, the options and quit. The menu music comes with the scene music on load.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const int BuildIndex = 0;
    public const string IntroFilm = "intro";

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Build(World world)
    {
        ManagersBuilder.Build(world);
        BuildBackdrop(world);

        var canvas = UiParts.Canvas(world, "MenuCanvas", 0);
        var buttons = canvas.AddComponent<CanvasGroup>();

        var flow = world.CreateObject("MenuFlow");
        var loader = flow.AddComponent<SceneLoader>();
        var video = flow.AddComponent<VideoController>();
        video.videoName = IntroFilm;
        video.nextScene = GameScene.Name;

        var achievements = AchievementAssets.Build();
        var options = OptionsScreenBuilder.Build(world);
        var achievementsScreen = AchievementsScreenBuilder.Build(world, achievements);
        var (gallery, comics) = MenuCollections.Build(world);
        AchievementToastBuilder.Build(world, achievements);
        FlashNoticeBuilder.Build(world, options);
        ComfortBuilder.Captions(world);

        int row = 0;
        var start = MenuButton(world, canvas, "StartButton", StartButtonText.NewGameText, row++, () => loader.CheckForIntro(GameScene.Name));
        start.Owner.Children[0].AddComponent<StartButtonText>();
        MenuButton(world, canvas, "GalleryButton", "我的玩偶", row++, () => Open(world, gallery, "gallery"));
        MenuButton(world, canvas, "ComicsButton", "我的漫画", row++, () =>
        {
            ComicListBuilder.Open(comics);
            world.AnnounceScreen("comics");
        });
        MenuButton(world, canvas, "AchievementsButton", "成就", row++, () => Open(world, achievementsScreen, "achievements"));
        MenuButton(world, canvas, "OptionsButton", "设置", row++, () => Open(world, options, "options"));
        MenuButton(world, canvas, "QuitButton", "退出", row, world.Quit);

        // The intro takes the whole screen and cannot be skipped: nothing of the menu reacts under it.
        loader.OnIntro.Add(() =>
        {
            buttons.Interactable = false;
            buttons.BlocksRaycasts = false;
            AudioManager.Instance?.StopAll();
            if (world.Film is ScriptedFilmPlayer film)
                film.Volume = AudioManager.Instance?.MusicVolume ?? 0.5f;
            video.StartVideo();
        });
    }

    /// <summary>The painted title picture (the house at night, the title in crayon) behind the buttons.</summary>
    private static void BuildBackdrop(World world)
    {
        world.Lighting.Enabled = false;
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent<Camera2D>();
        camera.AddComponent<ForceAspectRatio>();
        var back = UiParts.Canvas(world, "Backdrop", -10);
        UiParts.Image(UiParts.Fill(world, "Picture", back), Art.Picture(world, "ui/menu/background")).RaycastTarget = false;
    }

    /// <summary>The column of paper tags down the calm sky at the right of the title picture, start on top.</summary>
    private static Button MenuButton(World world, SceneObject canvas, string name, string text, int row, Action clicked)
    {
        var element = UiParts.Box(world, name, canvas, TopLeft, new Vector2(420f, 108f), new Vector2(1320f, -336f - row * 112f));
        UiParts.Image(element, Art.Picture(world, "ui/menu/button_normal"), new Vector4(110f, 30f, 30f, 30f));
        var button = element.AddComponent<Button>();
        button.PressedScale = 0.96f;
        var caption = UiParts.Box(world, "Label", element, new Vector2(0.5f, 0.5f), new Vector2(300f, 80f), new Vector2(45f, 0f));
        UiParts.Label(caption, text, row == 0 ? 50f : 44f, UiParts.Ink);
        button.OnClick.Add(() => AudioManager.Instance?.PlayOnce("ButtonClick"));
        button.OnClick.Add(clicked);
        return button;
    }

    private static void Open(World world, SceneObject screen, string name)
    {
        screen.SetActive(true);
        world.AnnounceScreen(name);
    }
}
