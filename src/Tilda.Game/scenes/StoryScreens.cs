using Tilda.Game.Story;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>The story's screens in the game scene: the choice screen, the diary page and the wall doodles.</summary>
internal sealed class StoryScreens
{
    public SceneObject Canvas { get; set; } = null!;
    public SceneObject ChoiceScreen { get; set; } = null!;
    public ChoiceMenu ChoiceMenu { get; set; } = null!;
    public SceneObject ResultBubble { get; set; } = null!;
    public List<Choice> Cards { get; } = [];
    public SceneObject DiaryPage { get; set; } = null!;
    public Diary Diary { get; set; } = null!;
    public DoodleManager Doodles { get; set; } = null!;
}
