using Tilda.Game.Feedback;
using Tilda.Game.Story;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The ending scene: the last page of Tilda's diary, open on her quilt in the dawn light, with the
/// two texts of the ending; glossy stickers round the margins for a good ending, dark crayon
/// doodles for a bad one; the last courage and battery on the sticky note at the right. The
/// continue arrow leads to the reward screen when there is one, and otherwise back to the menu.
/// </summary>
public static class EndingScene
{
    public const string Name = "Ending";
    public const int BuildIndex = DialogueManager.EndingSceneIndex;

    public static void Build(World world)
    {
        ManagersBuilder.Build(world);
        var canvas = UiParts.Canvas(world, "EndingCanvas", 0);
        canvas.GetComponent<RectTransform>()!.Stretch();
        var page = StoryLayout.Screen(canvas, "LastPage", "ui/ending/page");
        var ending = page.AddComponent<Ending>();

        // The texts stop short of the page's top-right corner, where the flower sticker and the
        // shadow doodle sit.
        ending.diaryText1 = StoryLayout.Text(page, "DiaryText1", 420, 130, 930, 390, 40, TextAlign.TopLeft);
        ending.diaryText2 = StoryLayout.Text(page, "DiaryText2", 420, 560, 930, 380, 40, TextAlign.TopLeft);
        foreach (var label in new[] { ending.diaryText1, ending.diaryText2 })
            label.LineSpacing = 1.4f;
        ending.stickers = Overlay(page, "Stickers", "ui/ending/stickers_overlay");
        ending.doodles = Overlay(page, "Doodles", "ui/ending/doodles_overlay");
        BuildStats(world, page);
        ComfortBuilder.AssistMark(world, StoryLayout.At(page, "AssistMark", 1600, 655, 260, 60).Owner, 28f, UiParts.Ink);

        var reward = UiFactory.Stretch(canvas, "PlushieCanvas").Owner;
        RewardScreenBuilder.Build(world, reward);
        ending.plushieCanvas = reward;
        BuildContinue(world, page, reward);
        ComfortBuilder.Captions(world);
    }

    /// <summary>Stickers or doodles round the page's margins, painted as one picture over the screen.</summary>
    private static SceneObject Overlay(SceneObject page, string name, string picture)
    {
        var group = UiFactory.Stretch(page, name).Owner;
        UiFactory.Stretch(group, "Picture").Owner.AddComponent(new UiImage { Sprite = Art.Picture(page.World, picture), RaycastTarget = false });
        return group;
    }

    /// <summary>The sticky note at the right: two rows, the courage heart and its per cent, the battery and its per cent, as on the diary page.</summary>
    private static void BuildStats(World world, SceneObject page)
    {
        var stats = page.AddComponent<EndingStats>();
        var heart = StoryLayout.Picture(page, "CourageHeart", "ui/hud/courage_high", 1600, 380, 120, 120).Owner;
        var indicator = heart.AddComponent<CourageIndicator>();
        indicator.highSprite = Art.Picture(world, "ui/hud/courage_high");
        indicator.mediumSprite = Art.Picture(world, "ui/hud/courage_medium");
        indicator.lowSprite = Art.Picture(world, "ui/hud/courage_low");
        indicator.dangerSprite = Art.Picture(world, "ui/hud/courage_danger");
        indicator.highThreshold = HudBuilder.CourageHigh;
        indicator.mediumThreshold = HudBuilder.CourageMedium;
        indicator.lowThreshold = HudBuilder.CourageLow;
        stats.courageIndicator = indicator;
        stats.courageText = StoryLayout.Text(page, "Courage", 1730, 410, 150, 60, 48, TextAlign.Left);
        StoryLayout.Picture(page, "BatteryIcon", "ui/diary/battery_icon", 1620, 560, 80, 80);
        stats.batteryText = StoryLayout.Text(page, "Battery", 1730, 570, 150, 60, 48, TextAlign.Left);
    }

    private static void BuildContinue(World world, SceneObject page, SceneObject reward)
    {
        var next = StoryLayout.At(page, "Continue", 1480, 950, 260, 110).Owner;
        next.AddComponent(new UiImage { Sprite = Art.Picture(world, "ui/diary/continue") });
        var button = next.AddComponent<Button>();
        button.PressedScale = 0.96f;
        StoryLayout.Text(next, "Label", 30, 22, 150, 66, 40, TextAlign.Center).Text = "继续";
        button.OnClick.Add(() =>
        {
            if (reward.Children.Count > 0)
            {
                reward.SetActive(true);
                return;
            }
            // No reward to pick: the game is over, and the menu starts a new one.
            DataManager.Instance?.DeleteProgress();
            world.Scenes.Load("Menu");
        });
    }
}
