using Tilda.Game.Feedback;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>The game scene's screen objects that the night cycle shows and hides.</summary>
internal sealed class GameScreens
{
    public SceneObject Canvas { get; set; } = null!;
    /// <summary>The night's opening line from the diary, over the room.</summary>
    public SceneObject IntroPanel { get; set; } = null!;
    public TextLabel IntroText { get; set; } = null!;
    public FadeInOut Fade { get; set; } = null!;
    public SceneObject TutorialPanel { get; set; } = null!;
    public SceneObject PlushyGallery { get; set; } = null!;
    public SceneObject GameOverScreen { get; set; } = null!;
    public TextLabel GameOverNight { get; set; } = null!;
}
