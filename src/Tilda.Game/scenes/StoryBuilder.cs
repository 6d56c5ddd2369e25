using Tilda.Game.Story;

namespace Tilda.Game.Scenes;

/// <summary>
/// The dialogue's owner, with the diary's drawings, and the diary on its page (the page holds the
/// night intros of each phase). The choice screen comes with the other screens.
/// </summary>
internal static class StoryBuilder
{
    /// <summary>Tilda's crayon drawings for the picture entries, by number.</summary>
    public const int DiaryPictures = 11;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var dialogue = world.CreateObject("DialogueManager").AddComponent<DialogueManager>();
        dialogue.diaryImages = [.. Enumerable.Range(0, DiaryPictures).Select(n => Art.Picture(world, $"ui/diary/picture_{n}"))];
        scene.Dialogue = dialogue;
        StoryScreensBuilder.BuildDiary(scene);
    }
}
