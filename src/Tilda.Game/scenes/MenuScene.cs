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
    public const string Title = "蒂尔达";
    public const string Subtitle = "三十二个夜晚";
    public const string IntroFilm = "intro";

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly ColorRgba TitleColour = ColorRgba.FromHex(0xF6ECD6);

    public static void Build(World world)
    {
        ManagersBuilder.Build(world);
        BuildBackdrop(world);

        var canvas = UiParts.Canvas(world, "MenuCanvas", 0);
        var buttons = canvas.AddComponent<CanvasGroup>();
        if (!MenuArt.Has(world, "ui/menu/background"))
            BuildTitle(world, canvas);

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

    /// <summary>The painted title screen, or until it is painted the bedroom at night, greyed and darkened.</summary>
    private static void BuildBackdrop(World world)
    {
        world.Lighting.Enabled = false;
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent<Camera2D>();
        camera.AddComponent<ForceAspectRatio>();
        if (MenuArt.Has(world, "ui/menu/background"))
        {
            var back = UiParts.Canvas(world, "Backdrop", -10);
            UiParts.Image(UiParts.Fill(world, "Picture", back), world.Assets.Sprite("ui/menu/background")).RaycastTarget = false;
            return;
        }
        camera.AddComponent<PostProcessVolume>().Profile = new PostProcessProfile
        {
            Vignette = new Vignette { Intensity = 0.5f, Color = ColorRgba.FromHex(0x07061A) },
            ColorGrading = new ColorGrading { Saturation = -45f, ColorFilter = ColorRgba.FromHex(0xB8B8E0) },
        };
        var room = Art.Place(world, "Room", "room/bedroom", Vector2.Zero, 0);
        room.GetComponent<SpriteRenderer>()!.Color = new ColorRgba(0.55f, 0.55f, 0.72f);
    }

    private static void BuildTitle(World world, SceneObject canvas)
    {
        var title = UiParts.Box(world, "Title", canvas, new Vector2(0f, 1f), new Vector2(1000f, 200f), new Vector2(140f, -150f));
        UiParts.Label(title, Title, 150f, TitleColour, TextAlign.Left);
        var subtitle = UiParts.Box(world, "Subtitle", canvas, new Vector2(0f, 1f), new Vector2(1000f, 90f), new Vector2(150f, -350f));
        UiParts.Label(subtitle, Subtitle, 60f, TitleColour.WithAlpha(0.85f), TextAlign.Left);
    }

    /// <summary>The column of paper tags down the calm sky at the right of the title picture, start on top.</summary>
    private static Button MenuButton(World world, SceneObject canvas, string name, string text, int row, Action clicked)
    {
        var element = UiParts.Box(world, name, canvas, TopLeft, new Vector2(420f, 108f), new Vector2(1320f, -336f - row * 112f));
        UiParts.Image(element, MenuArt.Picture(world, "ui/menu/button_normal", "ui/common/button"), new Vector4(110f, 30f, 30f, 30f));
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
