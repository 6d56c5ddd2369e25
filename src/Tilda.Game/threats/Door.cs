using System.Collections;
using Tilda.Game.Audio;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The bedroom door. Its animations call these operations at their key moments: the end of the
/// night's intro begins the night; the parents' visit opens the door, clears the room and closes it.
/// The engine's animation events reach public operations only, so the door's sounds are public too.
/// </summary>
public sealed class Door : Behaviour
{
    private const float VisitSeconds = 2f;

    /// <summary>Called by the "Door_Open" animation when the parents are in the doorway.</summary>
    public void CallParents() => StartRoutine(ParentsVisit());

    /// <summary>
    /// Every monster vanishes and the spawners (and the boss) go quiet; two seconds later the night
    /// goes on with fresh spawners, and on a boss night the bogeyman comes in again.
    /// </summary>
    private IEnumerator ParentsVisit()
    {
        var game = GameManager.Instance;
        if (game == null)
            yield break;
        game.DestroyMonsters();
        game.DisableSpawners();
        yield return Wait.Seconds(VisitSeconds);
        if (!game.NightInProgress)
            yield break;
        game.EnableSpawners();
        if (game.Night % game.BogeymanNight == 0 || game.Night == game.NightsMax)
            game.Bogeyman?.SetActive(true);
    }

    /// <summary>Called by the end of the door's "Intro" animation.</summary>
    public void SetupAnimationFollow()
    {
        if (GameManager.Instance is { CurrentGameState: Gamestate.Tutorial or Gamestate.Game } game)
            game.StartNight();
    }

    public void DoorOpenSound() => AudioManager.Instance?.PlayOnce("DoorOpen");

    public void DoorCloseSound() => AudioManager.Instance?.PlayOnce("DoorClose");
}
