using System.Numerics;
using Tilda.Game.Feedback;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The night cycle's own screens: the night's intro line, the tutorial panel and the plushie
/// gallery (their contents come with their builders), the game-over screen, and the screen fade
/// over everything.
/// </summary>
internal static class GameScreensBuilder
{
    public const int ScreensOrder = 10;
    public const int FadeOrder = 100;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var screens = new GameScreens { Canvas = UiParts.Canvas(world, "Canvas", ScreensOrder) };
        BuildIntro(world, screens);

        screens.TutorialPanel = UiParts.Fill(world, "TutorialPanel", screens.Canvas);
        screens.TutorialPanel.AddComponent<Tutorial>();
        TutorialPanelBuilder.Build(world, screens.TutorialPanel);
        screens.PlushyGallery = GalleryBuilder.BuildForGame(scene);

        BuildGameOver(world, screens);
        BuildFade(world, screens);
        scene.Screens = screens;
    }

    /// <summary>
    /// A paper note with the diary's line for the night, low over the rug, clear of the displays
    /// and the clock at the top; it goes when the night begins.
    /// </summary>
    private static void BuildIntro(World world, GameScreens screens)
    {
        var panel = UiParts.Box(world, "IntroPanel", screens.Canvas, new Vector2(0.5f, 0f), new Vector2(1000f, 190f), new Vector2(0f, 60f));
        UiParts.Image(panel, Art.Picture(world, "ui/common/panel_small"), new Vector4(52f, 52f, 52f, 52f)).RaycastTarget = false;
        var text = UiParts.Fill(world, "IntroText", panel);
        screens.IntroText = UiParts.Label(text, "", 46f, UiParts.Ink);
        screens.IntroText.Margins = new Vector4(70f, 50f, 70f, 50f);
        panel.SetActive(false);
        screens.IntroPanel = panel;
    }

    /// <summary>The dark, empty bed; the night reached; the way back to the menu.</summary>
    private static void BuildGameOver(World world, GameScreens screens)
    {
        var screen = UiParts.Fill(world, "GameOverScreen", screens.Canvas);
        UiParts.Image(screen, Art.Picture(world, "ui/common/gameover"));
        // Text lives in the dark upper middle of the picture.
        var title = UiParts.Box(world, "Title", screen, new Vector2(0.5f, 1f), new Vector2(800f, 120f), new Vector2(0f, -130f));
        UiParts.Label(title, "游戏结束", 84f, UiParts.Moonlit);
        var night = UiParts.Box(world, "Night", screen, new Vector2(0.5f, 1f), new Vector2(800f, 70f), new Vector2(0f, -250f));
        screens.GameOverNight = UiParts.Label(night, "", 44f, UiParts.Moonlit);
        var back = UiParts.Button(world, "MenuButton", screen, "回到菜单", new Vector2(0.5f, 1f), new Vector2(0f, -360f));
        back.OnClick.Add(() => world.Scenes.Load("Menu"));
        screen.SetActive(false);
        screens.GameOverScreen = screen;
    }

    /// <summary>Black over everything, clear until a transition fades it in.</summary>
    private static void BuildFade(World world, GameScreens screens)
    {
        var canvas = UiParts.Canvas(world, "FadeCanvas", FadeOrder);
        var image = UiParts.Image(UiParts.Fill(world, "Fade", canvas), Art.Picture(world, "ui/common/black"));
        image.Color = ColorRgba.Black.WithAlpha(0f);
        // A clear fade must not stop the flashlight; a dark one is over before anyone could aim.
        image.RaycastTarget = false;
        var fade = canvas.AddComponent<FadeInOut>();
        fade.fadeImage = image;
        screens.Fade = fade;
    }
}
