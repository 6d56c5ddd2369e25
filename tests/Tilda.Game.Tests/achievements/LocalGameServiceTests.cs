/*
 * Covers the local game service from two sides: the file it keeps its unlocks in, and what the
 * player sees in the running game. Persistence is checked by building another LocalGameService
 * over the same data folder, which can know of an unlock only through that file. The last test
 * resumes a save at night seven, waits for the toast to go, then loads the menu and reads its
 * list.
 */
using Tilda.Game.Achievements;
using Tilda.Game.Scenes;
using Tilda.Game.Tests.StartUp;
using Tilda.Platform.Logging;
using Tilda.Platform.Storage;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Achievements;

/// <summary>The desktop's own game service: unlocks kept in the data folder, the toast and the menu's list.</summary>
public sealed class LocalGameServiceTests : IDisposable
{
    private readonly StartUpFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_complete_report_unlocks_once_and_is_remembered_by_the_next_run()
    {
        var unlocked = new List<string>();
        game.GameService.Unlocked += unlocked.Add;
        var outcomes = new List<bool>();
        game.GameService.ReportProgress("night_7", 50.0, outcomes.Add);
        game.GameService.ReportProgress("night_7", 100.0, outcomes.Add);
        game.GameService.ReportProgress("night_7", 100.0, outcomes.Add);

        Assert.Equal(["night_7"], unlocked);
        // The callback gets true for the 50 percent report and for the repeat as well, so its
        // value does not tell whether anything was unlocked.
        Assert.Equal([true, true, true], outcomes);
        var again = new LocalGameService(new DataFolder(game.DataFolder), new Log());
        Assert.True(again.IsUnlocked("night_7"));
        Assert.False(again.IsUnlocked("night_14"));
    }

    /// <summary>
    /// Only the first text is broken JSON; the other three parse but have the wrong shape, so
    /// catching syntax errors alone would not pass.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"night_7\": 12}")]
    [InlineData("null")]
    public void A_damaged_file_is_logged_and_set_aside_and_unlocking_goes_on(string contents)
    {
        File.WriteAllText(game.PathOf(LocalGameService.FileName), contents);
        var log = new CapturingLogSink();
        var logger = new Log();
        logger.AddSink(log);

        var service = new LocalGameService(new DataFolder(game.DataFolder), logger);
        Assert.Empty(service.UnlockedAchievements);
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("achievements file") && m.Contains("damaged"));
        Assert.True(File.Exists(game.PathOf(LocalGameService.FileName + ".damaged")));

        service.ReportProgress("comics_1", 100.0, _ => { });
        // A further service has to read the unlock back, which shows that a valid file has taken
        // the damaged one's place.
        Assert.True(new LocalGameService(new DataFolder(game.DataFolder), new Log()).IsUnlocked("comics_1"));
    }

    [Fact]
    public void Reaching_night_seven_shows_the_toast_once_and_the_menu_lists_it_unlocked()
    {
        game.WriteVeteranPlayer();
        game.WriteProgress(new GameData { night = 7, currentGameState = (int)Gamestate.Game });
        game.EnterGame();

        var toast = game.World.Find<AchievementToast>()!;
        Assert.True(toast.IsShowing);
        Assert.True(toast.note!.Owner.ActiveSelf);
        Assert.Equal("熬过第一周", toast.titleText!.Text);
        Assert.True(game.World.Find<Tilda.Game.Audio.AudioManager>()!.IsPlaying("Toast"));
        // One slide in, the hold and one slide out, with 0.2 s to spare so the check does not fall
        // on the last frame.
        game.StepSeconds(AchievementToast.SlideSeconds * 2 + AchievementToast.HoldSeconds + 0.2f);
        Assert.False(toast.IsShowing);
        Assert.False(toast.note.Owner.ActiveSelf);

        // Setting the same night up again reports again, but shows nothing new.
        game.Game.SetupNight(true);
        Assert.False(toast.IsShowing);

        game.World.Scenes.Load(MenuScene.Name);
        // Load only asks for the scene, which changes at the end of a frame; the button cannot be
        // clicked before that.
        game.Step();
        game.Click("AchievementsButton");
        Assert.Equal("已解锁 1 / 8", game.World.Find<AchievementsScreen>()!.countText!.Text);
        var night7 = game.Component<UiImage>("night_7");
        var night14 = game.Component<UiImage>("night_14");
        // The save reached night 7 but not 14, so one row has its own badge and the other the
        // locked one.
        Assert.EndsWith("badge_night", night7.Sprite!.Name);
        Assert.EndsWith("badge_locked", night14.Sprite!.Name);
    }
}
