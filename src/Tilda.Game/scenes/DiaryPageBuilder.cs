using System.Numerics;
using Tilda.Game.Story;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The diary page after each choice: the open notebook, the night's title, the salutation and
/// the entry on the left page, a drawing, courage and battery on the right, and the page-turn
/// arrow that leads on to the next night. The page carries the <see cref="Diary"/>, which fills it
/// whenever it is shown; the diary's phases of night intros come from assets/dialogue/diary.xml.
/// </summary>
internal static class DiaryPageBuilder
{
    public const string DiaryFile = "dialogue/diary.xml";

    public static Diary Build(World world, SceneObject canvas)
    {
        var page = StoryLayout.Screen(canvas, "DiaryPage", "ui/diary/page");
        var diary = page.AddComponent<Diary>();

        diary.nightTitle = StoryLayout.Text(page, "NightTitle", 240, 110, 660, 80, 64);
        diary.diaryTitle = StoryLayout.Text(page, "Salutation", 240, 196, 660, 60, 44);
        diary.text = StoryLayout.Text(page, "Entry", 240, 270, 660, 680, 40, TextAlign.TopLeft);
        diary.text.LineSpacing = 1.4f;
        diary.image = StoryLayout.Picture(page, "Picture", "ui/diary/picture_0", 1030, 110, 660, 500);

        StoryLayout.Picture(page, "CourageIcon", "ui/diary/courage_icon", 1050, 705, 80, 80);
        diary.courageIndicator = StoryLayout.Text(page, "Courage", 1140, 700, 190, 90, 52);
        StoryLayout.Picture(page, "BatteryIcon", "ui/diary/battery_icon", 1390, 705, 80, 80);
        diary.batteryIndicator = StoryLayout.Text(page, "Battery", 1480, 700, 200, 90, 52);
        foreach (var label in new[] { diary.courageIndicator, diary.batteryIndicator })
            label.Alignment = TextAlign.Left;

        var next = StoryLayout.At(page, "Continue", 1480, 860, 260, 110).Owner;
        next.AddComponent(new UiImage { Sprite = Art.Picture(world, "ui/diary/continue") });
        var button = next.AddComponent<Button>();
        button.PressedScale = 0.96f;
        button.OnClick.Add(diary.Continue);
        StoryLayout.Text(next, "Label", 30, 22, 150, 66, 40, TextAlign.Center).Text = "继续";

        LoadTexts(world, diary);
        page.SetActive(false);
        return diary;
    }

    /// <summary>The night intros by phase, fresh lists for this scene (the diary removes used intros from them).</summary>
    private static void LoadTexts(World world, Diary diary)
    {
        var text = world.Assets.Exists(DiaryFile) ? world.Assets.Text(DiaryFile) : null;
        if (text is null)
        {
            world.Log.Error($"The diary file {DiaryFile} is missing; the nights have no intro lines.");
            return;
        }
        var content = DiaryContentReader.Read(text, Path.GetFileName(DiaryFile), out var error);
        if (error != null)
            world.Log.Error($"The diary file cannot be read: {error}");
        diary.mainPhases = content.Phases
            .Select(p => new Diary.Phase { intros = [.. p.Intros], entries = [.. p.Entries] })
            .ToArray();
        diary.randomTexts = [.. content.RandomTexts];
    }
}
