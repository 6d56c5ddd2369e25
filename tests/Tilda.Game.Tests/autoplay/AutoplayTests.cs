using Tilda.Game.Autoplay;
using Tilda.Game.Scenes;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;

namespace Tilda.Game.Tests.Autoplay;

/// <summary>
/// The bot plays the real game from the menu, headless, with nothing but its finger: the start
/// button, the film and the tutorial, the first night, the gallery's free plushie, a choice card
/// and the diary, into the next night; and a bot that sits still loses.
/// </summary>
public sealed class AutoplayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-autoplay-").FullName;
    private readonly CapturingLogSink log = new();

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // Left to the system's temp cleaning.
        }
    }

    private World NewGame(int seed)
    {
        var logger = new Log();
        logger.AddSink(log);
        var world = WorldFactory.Headless(folder, seed: seed, log: logger);
        SceneCatalog.Register(world);
        world.Scenes.Load(SceneCatalog.FirstScene);
        return world;
    }

    [Fact]
    public void The_skilled_bot_taps_its_way_from_the_menu_into_night_two()
    {
        var world = NewGame(seed: 3);
        var run = new AutoplayRun(world, new AutoplayOptions { Goal = GoalKind.Night, GoalNight = 2, MaxFrames = 60 * 240, Answers = AnswerKind.Good });

        Assert.Equal(AutoplayOutcome.GoalReached, run.Run());

        Assert.Equal(0, run.ExitCode);
        var game = world.Find<GameManager>()!;
        Assert.Equal((2, Gamestate.Game), (game.Night, game.CurrentGameState));
        // Every screen on the way was passed by taps: the tutorial is marked played, a plushie was
        // picked in the gallery, and the answer taken moved the dialogue on from its first question.
        var data = world.Find<DataManager>()!;
        Assert.True(data.TutorialPlayed);
        Assert.Single(data.OwnedPlushies);
        Assert.NotEqual(100, world.Find<Tilda.Game.Story.DialogueManager>()!.currentNodeID);
        Assert.InRange(run.Bot.Taps, 5, 200);
        Assert.Equal([1], run.Bot.Nights.Select(n => n.Night));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(GoalKind.GameOver, AutoplayOutcome.GoalReached, 0)]
    [InlineData(GoalKind.Ending, AutoplayOutcome.EndedOtherwise, 3)]
    public void The_passive_bot_loses_in_the_first_nights(GoalKind goal, AutoplayOutcome outcome, int exitCode)
    {
        var world = NewGame(seed: 5);
        var run = new AutoplayRun(world, new AutoplayOptions { Bot = BotKind.Passive, Goal = goal, MaxFrames = 60 * 600 });

        Assert.Equal(outcome, run.Run());

        Assert.Equal(exitCode, run.ExitCode);
        Assert.True(run.Bot.Watch.GameOver);
        Assert.InRange(run.Bot.NightReached, 1, 3);
        Assert.False(File.Exists(Path.Combine(folder, "game.dat")), "a lost game is deleted");
    }

    [Fact]
    public void A_frame_limit_before_the_goal_ends_the_run_otherwise()
    {
        var world = NewGame(seed: 1);
        var run = new AutoplayRun(world, new AutoplayOptions { Goal = GoalKind.Night, GoalNight = 5, MaxFrames = 600 });

        Assert.Equal(AutoplayOutcome.EndedOtherwise, run.Run());
        Assert.Equal(600, run.Frames);
        Assert.Equal(3, run.ExitCode);
    }
}
