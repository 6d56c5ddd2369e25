using System.Collections;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;

namespace Tilda.Game.Scenes;

/// <summary>
/// What the night cycle's hooks do in the game scene. Every binding of the game manager's hooks is
/// here, in one place: a screen added later binds its own hook here with one line.
/// </summary>
internal static class GameHooks
{
    public static void Bind(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.OnNightSetup.Add(() => SetUpNight(scene));
        game.OnNightStart.Add(() => StartNight(scene));
        game.OnOutro.Add(() => CloseNight(scene));
        ItemsBuilder.Bind(scene);
        game.OnGameOver.Add(() => ShowGameOver(scene));
        game.OnLightningStrike.Add(() => LightningBuilder.Strike(scene));
        HudBuilder.Bind(scene);
        StoryScreensBuilder.Bind(scene);
    }

    /// <summary>The night's intro line shows while the door plays its intro, whose end starts the night.</summary>
    private static void SetUpNight(GameSceneParts scene)
    {
        scene.Screens.IntroPanel.SetActive(true);
        scene.DawnGlow.Owner.GetComponent<Animator>()!.Play("Hidden");
        scene.DoorAnimator.Play("Intro");
    }

    private static void StartNight(GameSceneParts scene)
    {
        var game = scene.GameManager;
        scene.Screens.IntroPanel.SetActive(false);
        game.NightInProgress = true;
        game.EnableSpawners();
    }

    /// <summary>
    /// The night is survived: the room is cleared, the morning comes through the window with a
    /// chime, and Tilda takes heart for the next night.
    /// </summary>
    private static void CloseNight(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.DisableSpawners();
        game.DestroyMonsters();
        game.StartRoutine(KeepRoomClearUntilMorning(game));
        scene.DawnGlow.Owner.GetComponent<Animator>()!.Play("Dawn");
        var audio = AudioManager.Instance;
        audio?.Stop("ClockTicking");
        audio?.Stop("Breathing");
        audio?.PlayOnce("Survived");
        game.Player?.GainEndOfNightCourage(GameTuning.EndOfNightCourage);
    }

    /// <summary>
    /// The closing runs while the countdown still does: a parents' visit that ends in it switches
    /// the spawners back on. Whatever comes back is sent away again until the night is over.
    /// </summary>
    private static IEnumerator KeepRoomClearUntilMorning(GameManager game)
    {
        while (game.NightInProgress)
        {
            yield return null;
            if (game.ghostSpawner is { ActiveSelf: true } || game.tentacleSpawner is { ActiveSelf: true } || game.bogeyman is { ActiveSelf: true })
            {
                game.DisableSpawners();
                game.DestroyMonsters();
            }
        }
    }

    /// <summary>
    /// The game-over screen, and the night stopped for good: nothing spawns, nothing is left in the
    /// room, the flashlight no longer drains, and no lightning or boss is still on its way.
    /// Harmless when game over comes again.
    /// </summary>
    private static void ShowGameOver(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.StopAllRoutines();
        game.DisableSpawners();
        game.DestroyMonsters();
        scene.Flashlight.TurnOff();
        scene.Flashlight.Enabled = false;
        scene.World.Time.TimeScale = 1f;
        scene.Screens.IntroPanel.SetActive(false);
        scene.Screens.GameOverNight.Text = $"你坚持到了第 {game.Night} 夜";
        scene.Screens.GameOverScreen.SetActive(true);
        // Like every other screen, announced (the window's screenshots follow the announcements).
        scene.World.AnnounceScreen("gameover");
    }
}
