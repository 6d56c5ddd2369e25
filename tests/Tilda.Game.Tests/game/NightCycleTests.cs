using Tilda.Game.Scenes;
using Tilda.Game.Story;
using Tilda.Platform.Logging;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Game;

/// <summary>The real game scene played through its nights, as a player would, headless.</summary>
public sealed class NightCycleTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_plays_through_night_one_to_the_set_up_of_night_two()
    {
        game.EnterGame();
        var manager = game.Game;

        // Night 1 is set up: saved as a game in progress, its intro shown, the door opening it.
        var saved = game.ReadProgress();
        Assert.Equal((1, (int)Gamestate.Game), (saved.night, saved.currentGameState));
        var intro = manager.introText!.Text;
        Assert.NotEqual("", intro);
        Assert.Contains(intro, manager.diary!.mainPhases[0].intros);
        Assert.Equal("Intro", manager.doorAnimator!.CurrentStateName);
        Assert.False(manager.ghostSpawner!.ActiveSelf);
        Assert.True(game.Audio.IsPlaying("BackGroundMusic"));
        Assert.True(game.Audio.IsPlaying("Breathing"));

        // First time ever: the door's intro opens the tutorial instead of the night.
        game.StepUntil(() => manager.CurrentGameState == Gamestate.Tutorial, 5f, "the tutorial");
        Assert.True(manager.tutorialPanel!.ActiveSelf);
        Assert.Equal((int)Gamestate.Tutorial, game.ReadProgress().currentGameState);
        Assert.False(manager.NightInProgress);

        // What the end of the tutorial does, until its panel is built: marked played, night begun.
        game.Data.TutorialPlayed = true;
        manager.SetGameState(Gamestate.Game);
        manager.tutorialPanel.SetActive(false);
        manager.StartNight();
        Assert.True(manager.NightInProgress);
        Assert.True(manager.ghostSpawner.ActiveSelf);
        Assert.False(manager.tentacleSpawner!.ActiveSelf);
        Assert.True(game.Audio.IsPlaying("ClockTicking"));

        var fade = game.World.Find<Tilda.Game.Feedback.FadeInOut>()!.fadeImage!;
        int choiceScreens = 0;
        float fadeAtChoice = -1f;
        manager.OnChoiceScreen.Add(() => (choiceScreens, fadeAtChoice) = (choiceScreens + 1, fade.Color.A));
        game.Player.LoseCourage(30f);

        // The ghosts of the night may bite a player who does nothing; the morning gives heart back.
        float beforeClosing = 0f;
        game.StepUntil(() =>
        {
            if (manager.playOutro)
                beforeClosing = game.Player.Courage;
            return !manager.playOutro;
        }, 30f, "the closing of the night");
        Assert.InRange(manager.remainingTime, 2.3f - 2 * GameSceneFixture.Frame, 2.3f);
        Assert.False(manager.ghostSpawner.ActiveSelf);
        // Whatever ghost is still fading away can no longer bite.
        Assert.All(game.World.FindAll<Tilda.Game.Threats.Ghost>(), g => Assert.Equal(0f, g.damage));
        float afterClosing = Math.Min(beforeClosing + GameTuning.EndOfNightCourage, 100f);
        Assert.Equal(afterClosing, game.Player.Courage);
        Assert.False(game.Audio.IsPlaying("ClockTicking"));
        Assert.Equal(0, choiceScreens);

        game.StepUntil(() => choiceScreens == 1, 5f, "the choice screen");
        Assert.False(manager.NightInProgress);
        Assert.DoesNotContain(intro, manager.diary.mainPhases[0].intros);
        Assert.True(manager.plushyGallery!.ActiveSelf, "with no plushie owned the gallery opens first");
        Assert.Equal(1f, fadeAtChoice);
        game.StepSeconds(1.1f);
        Assert.Equal(0f, fade.Color.A);

        // The choice screen reports itself and, once a choice is made, ends the night. The diary
        // page is played by hand below, so its binding (which would save the new night at once) is off.
        manager.OnNightEnd.Clear();
        manager.SetGameState(Gamestate.Choice);
        manager.EndNight(false);
        saved = game.ReadProgress();
        Assert.Equal((1, (int)Gamestate.Choice), (saved.night, saved.currentGameState));
        Assert.Equal(afterClosing, game.Player.Courage);
        Assert.Equal(afterClosing, saved.courage);
        Assert.Equal(2, manager.Night);

        // The diary page reports itself; its continue action sets the next night up.
        manager.SetGameState(Gamestate.Diary);
        Assert.Equal((2, (int)Gamestate.Diary), (game.ReadProgress().night, game.ReadProgress().currentGameState));
        manager.SetupNight(true);
        saved = game.ReadProgress();
        Assert.Equal((2, (int)Gamestate.Game), (saved.night, saved.currentGameState));
        Assert.Equal("Intro", manager.doorAnimator.CurrentStateName);

        // Tutorial played: the door's intro now goes straight into the night.
        game.StepUntilNightRuns();
        Assert.Equal(Gamestate.Game, manager.CurrentGameState);
        Assert.Equal(0, game.Errors);
    }
}
