using Tilda.Game.Story;

namespace Tilda.Game.Scenes;

/// <summary>
/// The dialogue's owner and the diary with the night intros of each phase (assets/dialogue/diary.xml).
/// The choice screen and the diary page are screens of their own, added by their builders.
/// </summary>
internal static class StoryBuilder
{
    public const string DiaryFile = "dialogue/diary.xml";

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        scene.Dialogue = world.CreateObject("DialogueManager").AddComponent<DialogueManager>();
        var diary = world.CreateObject("Diary").AddComponent<Diary>();
        var content = ReadDiary(scene);
        // Fresh lists for every scene: the diary removes intros from them as nights are survived.
        diary.mainPhases = content.Phases.Select(p => new Diary.Phase { intros = [.. p.Intros], entries = [.. p.Entries] }).ToArray();
        diary.randomTexts = [.. content.RandomTexts];
        scene.Diary = diary;
    }

    private static DiaryContent ReadDiary(GameSceneParts scene)
    {
        var text = scene.World.Assets.Text(DiaryFile);
        if (text == null)
            return DiaryContent.Empty;
        var content = DiaryContentReader.Read(text, DiaryFile, out string? error);
        if (error != null)
            scene.World.Log.Error(error);
        return content;
    }
}
