/*
 * Resumes the game scene from hand-made saves to reach the rare turns of the night cycle: boss
 * nights, the allowance, overlong frames, a parents' visit during the closing and resumes between
 * nights. Saved builds the progress, Resume loads it, and the tests then step time or call
 * GameManager directly. Results are read from the live scene and, through ReadProgress, from the
 * save on disk, which can differ from the progress in memory.
 */
using Tilda.Game.Scenes;
using Tilda.Platform.Logging;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Game;

/// <summary>The corners of the night cycle, each in the real game scene resumed from a save.</summary>
public sealed class NightEdgeTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The state is stored as a plain int, so a test can also save a number outside the enum.
    /// </summary>
    private static GameData Saved(int night, Gamestate state, float courage = 100f) => new()
    {
        night = night,
        currentGameState = (int)state,
        courage = courage,
        sanity = 50, social = 50, care = 50, action = 50,
    };

    /// <summary>
    /// 7 and 14 are multiples of seven and 32 is the last night; 8 and 31 are their neighbours,
    /// which must stay without a boss.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(14, true)]
    [InlineData(31, false)]
    [InlineData(32, true)]
    [InlineData(8, false)]
    public void The_bogeyman_comes_on_every_seventh_night_and_on_the_last(int night, bool boss)
    {
        game.Resume(Saved(night, Gamestate.Game));
        var manager = game.Game;
        // A boss night takes the parents' call away at once, before the boss shows.
        Assert.Equal(!boss, game.Player.CallAvailable);
        // 10.5 s lies beyond the latest arrival of the boss, so its absence on the other nights is
        // not just a matter of waiting too briefly.
        game.StepSeconds(10.5f);
        Assert.Equal(boss, manager.bogeyman!.ActiveSelf);
        Assert.Equal(boss, game.AudioBackend.Started.Contains("CurseShort"));
    }

    [Fact]
    public void Finishing_night_six_brings_the_allowance_with_the_parents_call()
    {
        game.Resume(Saved(6, Gamestate.Choice));
        var manager = game.Game;
        int allowances = 0;
        manager.OnAllowance.Add(() => allowances++);
        // The call is taken away first, so finding it available afterwards shows that ending the
        // night gave it back.
        game.Player.CallAvailable = false;

        manager.EndNight(false);

        Assert.Equal(7, manager.Night);
        Assert.Equal(1, allowances);
        Assert.True(game.Player.CallAvailable);
        Assert.Equal(GameTuning.Allowance, game.Player.Money);
        // The shop opens on the allowance and saves the new night, so a game left there resumes in it.
        var saved = game.ReadProgress();
        Assert.Equal((7, (int)Gamestate.Shop, GameTuning.Allowance), (saved.night, saved.currentGameState, saved.money));
    }

    /// <summary>
    /// Night 7 is the one that brings the allowance when night 6 is finished. Resuming into its
    /// diary must not pay again, hence Money stays 0 and Night keeps the saved number.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(3)]
    public void Resuming_into_the_diary_replays_the_end_of_the_night_without_counting_it_or_an_allowance(int night)
    {
        game.Resume(Saved(night, Gamestate.Diary));
        var manager = game.Game;

        Assert.Equal(night, manager.Night);
        Assert.Equal(0, game.Player.Money);
        Assert.True(game.Audio.IsPlaying("Survived"));
        Assert.False(manager.NightInProgress);
        Assert.Equal((night, (int)Gamestate.Diary), (game.ReadProgress().night, game.ReadProgress().currentGameState));
    }

    [Fact]
    public void A_frame_that_takes_the_night_past_its_end_runs_only_the_outro_and_the_choice_screen_comes_next_frame()
    {
        game.Resume(Saved(2, Gamestate.Game));
        var manager = game.Game;
        game.StepUntilNightRuns();
        int outros = 0, choices = 0;
        manager.OnOutro.Add(() => outros++);
        manager.OnChoiceScreen.Add(() => choices++);
        // 2.5 s is just above the 2.3 s mark at which the closing starts. One step takes off 10 x
        // 1/3 s and leaves about -0.83 s, so the frame crosses both the closing mark and the end
        // of the night.
        manager.remainingTime = 2.5f;
        // One long, fast frame: 1/3 s at ten times speed goes from 2.5 s left to below 0.
        game.World.Time.TimeScale = 10f;

        game.Host.StepOnce(1f / 3f);
        Assert.True(manager.remainingTime <= 0f);
        Assert.Equal(1, outros);
        // The night still counts as running although its time is up, because the closing used this
        // frame; the end is handled in the next one.
        Assert.True(manager.NightInProgress);
        // The closing also puts the time scale back to 1, so what follows runs at normal speed.
        Assert.Equal(1f, game.World.Time.TimeScale);

        game.Step();
        Assert.False(manager.NightInProgress);
        Assert.Equal(1, outros);
        game.StepUntil(() => choices == 1, 3f, "the choice screen");
    }

    [Fact]
    public void A_parents_visit_that_ends_in_the_closing_of_a_boss_night_leaves_the_room_clear()
    {
        game.Resume(Saved(7, Gamestate.Game));
        var manager = game.Game;
        game.StepUntil(() => manager.bogeyman!.ActiveSelf, 12f, "the boss");
        // With 3 s left the closing begins 0.7 s from now, and the visit's return of the spawners
        // at 2.9 s falls inside it.
        manager.remainingTime = 3f;
        manager.CallParents();

        // The visit sends the shadows away 0.9 s in and brings the spawners back 2 s later,
        // 0.1 s before the night is over, while the closing runs.
        int longestOn = 0, on = 0;
        game.StepUntil(() =>
        {
            // playOutro turns false once the closing has run, so from then on no spawner should
            // stay active.
            bool closing = !manager.playOutro;
            // Counts consecutive frames of the closing with a spawner or the boss on, and starts
            // over at any clear frame.
            on = closing && (manager.ghostSpawner!.ActiveSelf || manager.bogeyman!.ActiveSelf) ? on + 1 : 0;
            longestOn = Math.Max(longestOn, on);
            return !manager.NightInProgress;
        }, 4f, "the end of the night");

        Assert.Contains("DoorOpen", game.AudioBackend.Started);
        // One frame is allowed: the visit may switch the spawners on after the manager's turn, and
        // the manager clears them on its next one.
        Assert.True(longestOn <= 1, $"spawners stayed on for {longestOn} frames of the closing");
        Assert.False(manager.ghostSpawner!.ActiveSelf);
        Assert.False(manager.bogeyman!.ActiveSelf);
        // Three more seconds would show a late routine bringing the shadows back after the night
        // has ended.
        game.StepSeconds(3f);
        Assert.False(manager.ghostSpawner.ActiveSelf);
        Assert.False(manager.bogeyman.ActiveSelf);
    }

    /// <summary>
    /// The cases follow 1 - courage / 100, held between the scene's own vignette and 1: 50 gives
    /// 0.5, -20 would give 1.2 and is cut to 1, and 150 would give -0.5 and stays at the scene's
    /// value.
    /// </summary>
    [Theory]
    [InlineData(100f, CameraBuilder.InitialVignette)]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 1f)]
    [InlineData(50f, 0.5f)]
    [InlineData(150f, CameraBuilder.InitialVignette)]
    public void Darkness_follows_courage_between_the_scene_vignette_and_black(float courage, float vignette)
    {
        game.Resume(Saved(2, Gamestate.Game));
        var manager = game.Game;
        game.Player.Courage = courage;
        manager.SetupDarkness();
        Assert.Equal(vignette, manager.postProcess!.Profile.Vignette!.Intensity, 5);
        // The reset ignores courage and restores the scene's value exactly.
        manager.ResetDarkness();
        Assert.Equal(CameraBuilder.InitialVignette, manager.postProcess.Profile.Vignette.Intensity);
    }

    /// <summary>
    /// The pile has nine comics to show, so owning 14 still shows 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(9, 9)]
    [InlineData(14, 9)]
    public void The_comic_pile_shows_one_comic_per_comic_owned(int owned, int shown)
    {
        game.Resume(Saved(2, Gamestate.Game), comics: owned);
        var pile = game.Game.comicpile!;
        Assert.Equal(BedroomBuilder.ComicPileSize, pile.Children.Count);
        Assert.Equal(shown, pile.Children.Count(c => c.ActiveSelf));
        // Comics are switched on from the first child upwards, without gaps.
        Assert.All(pile.Children.Take(shown), c => Assert.True(c.ActiveSelf));
    }

    [Fact]
    public void The_parents_cannot_be_called_while_the_door_plays_its_intro_or_is_already_open()
    {
        game.Resume(Saved(2, Gamestate.Game));
        var manager = game.Game;
        Assert.Equal("Intro", manager.doorAnimator!.CurrentStateName);

        // A call refused during the door's intro is not used up: it stays available and the voice
        // does not play.
        manager.CallParents();
        Assert.True(game.Player.CallAvailable);
        Assert.DoesNotContain("Mom", game.AudioBackend.Started);

        game.StepUntilNightRuns();
        game.Step();
        // Time is slowed first to show that an accepted call brings the scale back to 1.
        manager.Slow();
        manager.CallParents();
        Assert.Equal("Door_Open", manager.doorAnimator.CurrentStateName);
        Assert.False(game.Player.CallAvailable);
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.Single(game.AudioBackend.Started, "Mom");

        // The call is handed back by hand, so only the open door can be the reason for the second
        // refusal.
        game.Player.CallAvailable = true;
        game.Step(10);
        manager.CallParents();
        Assert.True(game.Player.CallAvailable);
        Assert.Single(game.AudioBackend.Started, "Mom");
    }

    [Theory]
    [InlineData(Gamestate.Tutorial, "Intro")]
    [InlineData(Gamestate.Game, "Intro")]
    [InlineData(Gamestate.Choice, "Closed")]
    [InlineData(Gamestate.Shop, "Closed")]
    public void A_saved_game_resumes_on_the_screen_of_its_state(Gamestate state, string door)
    {
        int allowances = 0, choices = 0;
        // The listeners are attached as the scene loads, because a resumed screen may raise its
        // event before Resume returns.
        game.World.Scenes.SceneLoaded += _ =>
        {
            if (game.World.Find<GameManager>() is { } manager)
            {
                manager.OnAllowance.Add(() => allowances++);
                manager.OnChoiceScreen.Add(() => choices++);
            }
        };
        game.Resume(Saved(4, state));
        game.StepSeconds(2f);

        Assert.Equal(door, game.Game.doorAnimator!.CurrentStateName);
        Assert.Equal(state == Gamestate.Shop ? 1 : 0, allowances);
        Assert.Equal(state == Gamestate.Choice ? 1 : 0, choices);
        Assert.Equal(state == Gamestate.Shop, game.Audio.IsPlaying("Shop"));
        Assert.Equal(4, game.Game.Night);
    }

    /// <summary>
    /// In a new game the door's intro on night 1 leads to the tutorial; here it must lead into the
    /// night with the panel still closed.
    /// </summary>
    [Fact]
    public void Night_one_goes_straight_into_the_night_once_the_tutorial_has_been_played()
    {
        game.Resume(Saved(1, Gamestate.Game));
        game.StepUntilNightRuns();
        Assert.Equal(Gamestate.Game, game.Game.CurrentGameState);
        Assert.False(game.Game.tutorialPanel!.ActiveSelf);
        Assert.True(game.Game.ghostSpawner!.ActiveSelf);
    }

    [Theory]
    [InlineData(Gamestate.Choice)]
    [InlineData(Gamestate.Diary)]
    [InlineData(Gamestate.Shop)]
    public void The_scene_start_cannot_set_a_night_up_over_a_screen_between_nights(Gamestate state)
    {
        // A plushie owned: with none, the gallery opens first and reports a night of its own.
        game.Resume(Saved(5, state), comics: 0, plushies: 1);
        // The resumed screen gets time to settle and save before its state is taken as the
        // reference.
        game.StepSeconds(1.5f);
        var before = game.ReadProgress();
        Assert.Equal((int)state, before.currentGameState);

        // SetupNight(true) is how the diary moves on to the next night; with false, the call must
        // leave a screen between nights alone.
        game.Game.SetupNight(false);
        game.StepSeconds(3f);

        Assert.Equal(before.currentGameState, game.ReadProgress().currentGameState);
        Assert.NotEqual("Intro", game.Game.doorAnimator!.CurrentStateName);
        Assert.False(game.Game.NightInProgress);
    }

    [Fact]
    public void A_saved_state_that_names_no_state_is_logged_and_opens_nothing()
    {
        // C# does not check enum casts, so 7 reaches the save and the manager's start as it is.
        game.Resume(Saved(4, (Gamestate)7));
        game.StepSeconds(3f);
        Assert.Equal(1, game.Log.Count("GameManager:Start() => This shouldn't be possible."));
        Assert.False(game.Game.NightInProgress);
        Assert.False(game.Game.ghostSpawner!.ActiveSelf);
        Assert.Equal("Closed", game.Game.doorAnimator!.CurrentStateName);
    }

    [Fact]
    public void Development_key_U_sends_the_dialogue_to_its_end()
    {
        game.Resume(Saved(3, Gamestate.Game));
        game.Host.PressKey(Tilda.Platform.Input.Key.U);
        game.Step();
        Assert.Equal(0, Tilda.Game.Story.DialogueManager.Instance!.currentNodeID);
        Assert.Equal(0, game.Data.currentData!.currentNode);
        // The save on disk holds node 100 while the dialogue and the progress in memory stand at
        // 0.
        Assert.Equal(100, game.ReadProgress().currentNode);
    }
}
