/*
 * Plays the real game scene down to zero courage and checks what is left: no saved progress, the
 * persistent file still on disk, the threats switched off and a working button to the menu.
 * StartNight resumes a save and steps until the night runs; the tests then take courage through
 * Player.LoseCourage and read the scene, the audio and the files. xUnit builds the class anew for
 * each test case, so every case has its own fixture, disposed at its end.
 */
using Tilda.Platform.Logging;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Game;

public sealed class GameOverTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    private GameManager StartNight(int night, float courage)
    {
        game.Resume(new GameData { night = night, currentGameState = (int)Gamestate.Game, courage = courage, sanity = 50 });
        game.StepUntilNightRuns();
        return game.Game;
    }

    [Fact]
    public void Losing_the_last_courage_ends_the_game_for_good_and_keeps_the_collection()
    {
        var manager = StartNight(7, courage: 10f);
        int screens = 0;
        manager.OnGameOver.Add(() => screens++);

        game.Player.LoseCourage(15f);

        // Courage is not clamped on a loss: 10 - 15 leaves -5.
        Assert.Equal(-5f, game.Player.Courage);
        Assert.Equal(1, screens);
        Assert.False(game.ProgressExists);
        Assert.True(File.Exists(game.PathOf("persistent.dat")));
        Assert.True(game.Audio.IsPlaying("GameOver"));
        Assert.False(game.Audio.IsPlaying("BackGroundMusic"));
        var screen = game.World.FindByName("GameOverScreen")!;
        Assert.True(screen.ActiveSelf);
        Assert.Contains("7", game.World.FindByName("Night")!.GetComponent<Tilda.Platform.Ui.TextLabel>()!.Text);

        // The night is over for good: no countdown, no spawner, no boss on its way, no drain.
        game.StepSeconds(12f);
        Assert.False(manager.NightInProgress);
        Assert.False(manager.ghostSpawner!.ActiveSelf);
        Assert.False(manager.bogeyman!.ActiveSelf);
        Assert.False(manager.flashlight!.Enabled);
        Assert.False(manager.flashlight.lightSource!.ActiveSelf);
        Assert.Null(game.World.Find<DataManager>());
    }

    [Fact]
    public void Further_losses_after_game_over_do_no_harm()
    {
        var manager = StartNight(3, courage: 5f);
        int screens = 0;
        manager.OnGameOver.Add(() => screens++);
        // 5 - 5 is exactly 0, which already counts as game over.
        game.Player.LoseCourage(5f);
        game.Player.LoseCourage(0f);
        game.Step(2);
        game.Player.LoseCourage(1f);
        game.Step(2);

        // Each of the three losses raises OnGameOver again, the loss of 0 included, so listeners
        // must bear being called repeatedly.
        Assert.Equal(3, screens);
        Assert.False(game.ProgressExists);
        Assert.True(game.World.FindByName("GameOverScreen")!.ActiveSelf);
        // The DataManager is gone after a game over, so its absence is the one error tolerated
        // here.
        Assert.DoesNotContain(game.Log.Messages(LogLevel.Error), m => m != "Missing DataManager from the scene");
    }

    [Fact]
    public void The_game_over_button_goes_back_to_the_menu()
    {
        StartNight(2, courage: 1f);
        game.Player.LoseCourage(1f);
        var button = game.World.FindByName("MenuButton")!.GetComponent<Tilda.Platform.Ui.Button>()!;
        button.OnClick.Invoke();
        game.Step();
        Assert.Equal("Menu", game.World.Scenes.ActiveSceneName);
        Assert.True(game.Audio.IsPlaying("Tilda"));
    }
}
