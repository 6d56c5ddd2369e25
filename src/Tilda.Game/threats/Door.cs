using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The bedroom door. Its animations call these operations at their key moments; so far the end of
/// the night's intro, which begins the night. The parents' visit comes with the night's threats.
/// </summary>
public sealed class Door : Behaviour
{
    /// <summary>Called by the end of the door's "Intro" animation.</summary>
    public void SetupAnimationFollow()
    {
        if (GameManager.Instance is { CurrentGameState: Gamestate.Tutorial or Gamestate.Game } game)
            game.StartNight();
    }
}
