using Tilda.Game.Feedback;
using Tilda.Game.Story;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The ending scene: the last page of Tilda's diary, open on her quilt. The left page and the top
/// of the right one hold the two texts of the ending; crayon stickers of sun, flowers, hearts and
/// stars decorate a good ending, storm clouds and scribbles a bad one; the last battery and courage
/// sit in the stats row. The continue arrow leads to the reward screen when there is one, and
/// otherwise back to the menu.
/// </summary>
public static class EndingScene
{
    public const string Name = "Ending";
    public const int BuildIndex = DialogueManager.EndingSceneIndex;

    private static readonly (string Picture, float X, float Y, float Size, float Tilt)[] Stickers =
    [
        ("doodle_sun", 1690, 40, 200, -8), ("doodle_flower", 70, 850, 180, 10),
        ("doodle_heart", 880, 90, 130, 12), ("doodle_star", 1740, 830, 150, -15),
    ];

    private static readonly (string Picture, float X, float Y, float Size, float Tilt)[] Scribbles =
    [
        ("doodle_storm", 1680, 30, 220, 6), ("doodle_scribble", 60, 840, 200, -10),
        ("doodle_eyes", 860, 70, 150, 0), ("doodle_rain", 1720, 820, 170, 12),
    ];

    public static void Build(World world)
    {
        ManagersBuilder.Build(world);
        var canvas = UiParts.Canvas(world, "EndingCanvas", 0);
        canvas.GetComponent<RectTransform>()!.Stretch();
        var page = StoryLayout.Screen(canvas, "LastPage", StoryLayout.FirstPainted(world, "ui/ending/page", "ui/diary/page"));
        var ending = page.AddComponent<Ending>();

        StoryLayout.Text(page, "Title", 240, 110, 660, 80, 64).Text = "最后一页";
        ending.diaryText1 = StoryLayout.Text(page, "DiaryText1", 240, 210, 660, 740, 38);
        ending.diaryText2 = StoryLayout.Text(page, "DiaryText2", 1030, 130, 660, 520, 38);
        foreach (var label in new[] { ending.diaryText1, ending.diaryText2 })
            label.LineSpacing = 1.45f;
        ending.stickers = Decorations(page, "Stickers", Stickers);
        ending.doodles = Decorations(page, "Doodles", Scribbles);
        BuildStats(world, page);

        var reward = UiFactory.Stretch(canvas, "PlushieCanvas").Owner;
        RewardScreenBuilder.Build(world, reward);
        ending.plushieCanvas = reward;
        BuildContinue(world, page, reward);
    }

    private static SceneObject Decorations(SceneObject page, string name, (string Picture, float X, float Y, float Size, float Tilt)[] pieces)
    {
        var group = UiFactory.Stretch(page, name).Owner;
        foreach (var piece in pieces)
        {
            var image = StoryLayout.Picture(group, piece.Picture, "ui/choice/" + piece.Picture, piece.X, piece.Y, piece.Size, piece.Size);
            image.Transform.Rotation = piece.Tilt;
        }
        return group;
    }

    /// <summary>The stats row of the right page: the courage heart and its per cent, the battery and its per cent.</summary>
    private static void BuildStats(World world, SceneObject page)
    {
        var stats = page.AddComponent<EndingStats>();
        var heart = StoryLayout.Picture(page, "CourageHeart", "ui/hud/courage_high", 1030, 685, 120, 120).Owner;
        var indicator = heart.AddComponent<CourageIndicator>();
        indicator.highSprite = Art.Picture(world, "ui/hud/courage_high");
        indicator.mediumSprite = Art.Picture(world, "ui/hud/courage_medium");
        indicator.lowSprite = Art.Picture(world, "ui/hud/courage_low");
        indicator.dangerSprite = Art.Picture(world, "ui/hud/courage_danger");
        indicator.highThreshold = HudBuilder.CourageHigh;
        indicator.mediumThreshold = HudBuilder.CourageMedium;
        indicator.lowThreshold = HudBuilder.CourageLow;
        stats.courageIndicator = indicator;
        stats.courageText = StoryLayout.Text(page, "Courage", 1160, 700, 190, 90, 52);
        StoryLayout.Picture(page, "BatteryIcon", "ui/diary/battery_icon", 1390, 705, 80, 80);
        stats.batteryText = StoryLayout.Text(page, "Battery", 1480, 700, 200, 90, 52);
    }

    private static void BuildContinue(World world, SceneObject page, SceneObject reward)
    {
        var next = StoryLayout.At(page, "Continue", 1480, 860, 260, 110).Owner;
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
