using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The story's part of the game scene: the canvas of the choice screen and the diary page (under
/// the night cycle's screens, so the plushie gallery and the shop open over them), the wall doodles,
/// and the bindings that show the choice screen after a night and the diary after a choice.
/// </summary>
internal static class StoryScreensBuilder
{
    /// <summary>Below the game screens' canvas (the gallery, the shop) and the fade.</summary>
    public const int StoryOrder = 8;

    /// <summary>The diary page, made with the story's managers because the game manager refers to the diary.</summary>
    public static void BuildDiary(GameSceneParts scene)
    {
        var story = new StoryScreens { Canvas = UiParts.Canvas(scene.World, "StoryCanvas", StoryOrder) };
        story.Canvas.GetComponent<RectTransform>()!.Stretch();
        story.Diary = DiaryPageBuilder.Build(scene.World, story.Canvas);
        story.DiaryPage = story.Diary.Owner;
        story.DiaryPage.SetAsFirstSibling();
        scene.Diary = story.Diary;
        scene.Story = story;
    }

    /// <summary>The choice screen and the wall doodles, once the room and the gallery exist.</summary>
    public static void BuildScreens(GameSceneParts scene)
    {
        ChoiceScreenBuilder.Build(scene, scene.Story);
        scene.Story.Doodles = DoodleWallBuilder.Build(scene);
        scene.Story.Diary.saturationController = scene.Saturation;
    }

    /// <summary>After a night the choice screen, after a choice the diary, and from the diary the next night.</summary>
    public static void Bind(GameSceneParts scene)
    {
        var game = scene.GameManager;
        var story = scene.Story;
        game.OnChoiceScreen.Add(() =>
        {
            story.ResultBubble.SetActive(false);
            story.ChoiceScreen.SetActive(true);
        });
        game.OnNightEnd.Add(() => story.DiaryPage.SetActive(true));
        story.Diary.onContinue.Add(() =>
        {
            story.DiaryPage.SetActive(false);
            game.SetupNight(true);
        });
    }
}
