/*
 * Plays the way from the menu into the first night, headless and in game time, and checks scenes,
 * film, tutorial and save files on the way. Saves that a test needs are written before the menu
 * opens; then buttons are clicked and frames stepped until the awaited state comes or a time limit
 * fails the test. Each test case has a fixture of its own, and with it an empty data folder, so
 * without a written save it begins as a first run.
 */
using Tilda.Game.Items;
using Tilda.Game.Scenes;
using Tilda.Platform.Rendering;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.StartUp;

/// <summary>From the menu into the first night: the start button, the intro film, the tutorial.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly StartUpFixture game = new();

    public void Dispose() => game.Dispose();

    private static GameData SavedNight(int night) => new() { night = night, currentGameState = (int)Gamestate.Game, courage = 80 };

    [Theory]
    [InlineData(false, "开始游戏")]
    [InlineData(true, "继续")]
    public void The_start_button_reads_continue_only_while_a_game_is_saved(bool saved, string label)
    {
        // The save has to be on disk before the menu opens, as the label is read right after the
        // menu's first frame.
        if (saved)
            game.WriteProgress(SavedNight(3));
        game.OpenMenu();
        Assert.Equal(label, game.StartLabel);
    }

    [Fact]
    public void A_saved_game_goes_straight_in_without_the_intro()
    {
        // Marks the tutorial as played, so the saved night is that of a returning player.
        game.WriteVeteranPlayer();
        game.WriteProgress(SavedNight(3));
        game.OpenMenu();

        game.Click("StartButton");
        game.Step();

        Assert.Equal(GameScene.Name, game.Scene);
        Assert.Equal(3, game.Game.Night);
        // The film's absence is checked twice: it was never asked for, and none is playing.
        Assert.Equal(0, game.IntroLogs);
        Assert.False(game.Film.IsPlaying);
    }

    [Fact]
    public void A_first_start_plays_the_whole_film_while_the_menu_waits_then_the_game_begins()
    {
        game.OpenMenu();
        Assert.True(game.World.Find<Tilda.Game.Audio.AudioManager>()!.IsPlaying("Tilda"));

        game.Click("StartButton");
        Assert.Equal(1, game.IntroLogs);
        Assert.True(game.Film.IsPlaying);
        float length = game.Film.Script!.Duration;
        // Keeps the film's length within what the other waits allow: the 70 seconds given to reach
        // the game elsewhere in this class cover a film of up to 60.
        Assert.InRange(length, 30f, 60f);
        Assert.False(game.World.Find<Tilda.Game.Audio.AudioManager>()!.IsPlaying("Tilda"));

        // The scene change asked for by the button waits for the end of the film.
        game.StepSeconds(length - 0.5f);
        // Half a second before the end nothing may have moved on: still the menu, the film running
        // and no progress saved.
        Assert.Equal(MenuScene.Name, game.Scene);
        Assert.True(game.Film.IsPlaying);
        Assert.False(File.Exists(game.PathOf("game.dat")));

        // One second covers the half second of film that is left and the scene change after it.
        game.StepUntil(() => game.Scene == GameScene.Name, 1f, "the game scene");
        Assert.False(game.Film.IsPlaying);
        Assert.Equal(1, game.Game.Night);
        Assert.Empty(game.Log.Messages(Tilda.Platform.Logging.LogLevel.Error));
    }

    [Fact]
    public void After_a_game_over_a_new_game_plays_the_intro_again_but_not_the_tutorial()
    {
        game.OpenMenu();
        game.Click("StartButton");
        game.StepUntil(() => game.Scene == GameScene.Name, 70f, "the game after the film");
        game.StepUntil(() => game.Game.tutorialPanel!.ActiveSelf, 10f, "the tutorial");
        game.Click("EndTutorialButton");
        Assert.True(game.Game.NightInProgress);

        // A loss this large is meant to end the game at once, whatever courage the player has.
        game.Game.Player!.LoseCourage(1000f);
        game.Step();
        game.Click("MenuButton");
        game.Step();
        Assert.Equal(MenuScene.Name, game.Scene);
        // The label for a new game shows that the game over left no saved game to continue.
        Assert.Equal("开始游戏", game.StartLabel);

        game.Click("StartButton");
        // The log count runs over the whole test, so 2 means one intro for each start.
        Assert.Equal(2, game.IntroLogs);
        Assert.True(game.Film.IsPlaying);
        game.StepUntil(() => game.Scene == GameScene.Name, 70f, "the game after the second film");
        // The night must begin without any click on the tutorial's end button; a tutorial that
        // opened again would hold it up until the wait times out.
        game.StepUntil(() => game.Game.NightInProgress, 10f, "night 1 to begin");
        Assert.Equal(Gamestate.Game, game.Game.CurrentGameState);
        Assert.False(game.Game.tutorialPanel!.ActiveSelf);
    }

    /// <summary>
    /// The viewport is in fractions of the screen. At 1440x1080, 16:9 needs a height of 810, which
    /// is 0.75 of the screen with 0.125 left above and below. At 2520x1080 the width is 1920, or
    /// 0.7619, with 0.1190 on either side.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f)]
    [InlineData(2520, 1080, 0.1190476f, 0f, 0.7619048f, 1f)]
    public void The_camera_keeps_sixteen_by_nine_set_once_at_the_start(int width, int height, float x, float y, float w, float h)
    {
        game.World.Screen.Width = width;
        game.World.Screen.Height = height;
        game.OpenMenu();
        var camera = game.World.MainCamera!;
        AssertViewport(new ViewportRect(x, y, w, h), camera.Viewport);

        // A width of 1000 would call for another viewport, so getting the old one again shows that
        // it is not worked out anew each frame.
        game.World.Screen.Width = 1000;
        game.Step();
        AssertViewport(new ViewportRect(x, y, w, h), camera.Viewport);
    }

    /// <summary>
    /// Four decimals allow for rounding in fractions such as 1920/2520.
    /// </summary>
    private static void AssertViewport(ViewportRect expected, ViewportRect actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Width, actual.Width, 4);
        Assert.Equal(expected.Height, actual.Height, 4);
    }

    [Fact]
    public void The_tutorial_switches_its_hints_and_its_end_saves_the_equipment_from_before_the_new_is_handed_out()
    {
        // Enters the game scene without the start button, so no film has to be waited out.
        game.EnterGame();
        game.StepUntil(() => game.Game.tutorialPanel!.ActiveSelf, 10f, "the tutorial");
        var hint = game.Game.tutorialPanel!.GetComponent<Tutorial>()!.menuText!;
        Assert.Equal("点击蒂尔达打开菜单", hint.Text);
        game.Click("HintButton");
        Assert.Equal("明智地使用这些操作   ", hint.Text);
        game.Click("HintButton");
        Assert.Equal("点击蒂尔达打开菜单", hint.Text);

        var inventory = Inventory.Instance!;
        // Each value differs from what ending the tutorial gives, so the checks can tell the state
        // before from the state after.
        inventory.BatteryAmount = 0;
        inventory.ChocolateAmount = 2;
        game.Game.Flashlight!.BatteryLife = 40f;
        game.Game.Player!.CallAvailable = false;

        game.Click("EndTutorialButton");

        var saved = ReadProgress();
        // The file has the old 0 and 2 while the inventory has 3 and 1, so the save comes before
        // the handing out. Chocolate going from 2 to 1 shows that the amounts are set, not added.
        // Battery life is 100 in the file, not 40, so it is restored before the save.
        Assert.Equal((0, 2), (saved.batteryAmount, saved.chocolateAmount));
        Assert.Equal(100f, saved.batteryLife);
        Assert.Equal((int)Gamestate.Game, saved.currentGameState);
        Assert.Equal((3, 1), (inventory.BatteryAmount, inventory.ChocolateAmount));
        Assert.True(game.Game.Player.CallAvailable);
        Assert.True(game.ReadPersistent().tutorialPlayed);
        Assert.False(game.Game.tutorialPanel.ActiveSelf);
        Assert.True(game.Game.NightInProgress);
    }

    /// <summary>
    /// Reads the progress from disk with the game's own reader; a failed read fails the test with
    /// the reader's reason. The file is closed on return, so it does not get in the way of later
    /// writes or of deleting the folder.
    /// </summary>
    private GameData ReadProgress()
    {
        using var file = File.OpenRead(game.PathOf("game.dat"));
        Assert.True(new Tilda.Game.Save.SaveReader().TryRead(file, out GameData? record, out string? failure), failure);
        return record;
    }
}
