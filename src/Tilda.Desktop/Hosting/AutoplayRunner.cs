/*
 * Connects the parsed autoplay options to the game's bot and reports how its run came out. Run
 * translates the settings once through Options, then either drives an AutoplayRun on its own
 * headless session or hands over to Watched, where WindowHost supplies the world. Both ways print
 * the line built by Result and return the run's exit code; the window way can also end without a
 * bot run.
 */
using System.Diagnostics;
using Tilda.Desktop.Cli;
using Tilda.Game.Autoplay;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using CliAnswers = Tilda.Desktop.Cli.AnswerKind;
using CliBot = Tilda.Desktop.Cli.BotKind;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// --autoplay: the bot plays the game's own scenes through the input, headless on the fixed clock
/// (or in the window, watched). Every log line goes to standard output as it happens, then the
/// bot's result, then the run line.
/// </summary>
public static class AutoplayRunner
{
    public static int Run(RunOptions options)
    {
        var settings = options.Autoplay ?? new AutoplaySettings();
        var bot = Options(settings, options.Seed);
        if (!options.Headless)
            return Watched(options, bot);

        using var session = new GameSession(options, log => new HeadlessDevice(log), _ => new HeadlessAudioBackend());
        // The session's seed replaces the one from Options, so without --seed the bot gets the
        // session's clock-based seed instead of the fixed 1.
        var run = new AutoplayRun(session.World, bot with { Seed = session.Seed });
        run.Bot.Notes = Console.Out.WriteLine;
        bool interrupted = false;
        ConsoleCancelEventHandler stop = (_, e) =>
        {
            // Cancelling the default Ctrl+C action keeps the process alive, so the run can see the
            // flag and the result lines still get printed.
            e.Cancel = true;
            interrupted = true;
        };
        Console.CancelKeyPress += stop;
        var wall = Stopwatch.StartNew();
        try
        {
            run.Run(stop: () => interrupted);
        }
        finally
        {
            // CancelKeyPress is static: a handler left on it would outlive this run and go on
            // swallowing Ctrl+C.
            Console.CancelKeyPress -= stop;
        }
        Console.Out.WriteLine(Result(run));
        Console.Out.WriteLine(RunSummary.Line(session.World, run.Frames, wall.Elapsed.TotalSeconds));
        return run.ExitCode;
    }

    /// <summary>The bot in the window, at the window's own pace, for a person to watch.</summary>
    private static int Watched(RunOptions options, AutoplayOptions bot)
    {
        var window = new WindowHost(options)
        {
            Autoplay = world =>
            {
                var run = new AutoplayRun(world, bot with { Seed = options.Seed ?? bot.Seed });
                run.Bot.Notes = Console.Out.WriteLine;
                return run;
            },
        };
        int code = window.Run();
        // Without a bot run there is no result to print, so a window exit code of 0 becomes 1 and
        // any other passes through.
        if (window.BotRun is not { } run)
            return code == 0 ? 1 : code;
        Console.Out.WriteLine(Result(run));
        return run.ExitCode;
    }

    /// <summary>
    /// Maps member by member between two sets of enums with matching names, so neither side depends
    /// on the other's numeric order. Values without an arm of their own fall to Skilled, Random and
    /// Ending.
    /// </summary>
    public static AutoplayOptions Options(AutoplaySettings settings, int? seed) => new()
    {
        Bot = settings.Bot == CliBot.Passive ? Tilda.Game.Autoplay.BotKind.Passive : Tilda.Game.Autoplay.BotKind.Skilled,
        Answers = settings.Answers switch
        {
            CliAnswers.Good => Tilda.Game.Autoplay.AnswerKind.Good,
            CliAnswers.Bad => Tilda.Game.Autoplay.AnswerKind.Bad,
            CliAnswers.Neutral => Tilda.Game.Autoplay.AnswerKind.Neutral,
            _ => Tilda.Game.Autoplay.AnswerKind.Random,
        },
        Goal = settings.Until.Kind switch
        {
            AutoplayGoalKind.GameOver => GoalKind.GameOver,
            AutoplayGoalKind.Night => GoalKind.Night,
            AutoplayGoalKind.Menu => GoalKind.Menu,
            _ => GoalKind.Ending,
        },
        GoalNight = settings.Until.Night,
        MaxFrames = settings.MaxFrames,
        Seed = seed ?? 1,
    };

    /// <summary>The bot's last word: what it was asked, how it came out, where Tilda got to.</summary>
    public static string Result(AutoplayRun run)
    {
        var bot = run.Bot;
        var o = bot.Options;
        string goal = o.Goal == GoalKind.Night ? $"night:{o.GoalNight}" : o.Goal.ToString().ToLowerInvariant();
        string outcome = run.Outcome switch
        {
            AutoplayOutcome.GoalReached => "goal",
            AutoplayOutcome.EndedOtherwise => "ended",
            _ => "error",
        };
        // The invariant culture keeps the decimal separator a point in every locale: a courage of
        // 2.5 prints as 2.5, and 3 as 3.
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"autoplay: result={outcome} goal={goal} bot={o.Bot.ToString().ToLowerInvariant()} answers={o.Answers.ToString().ToLowerInvariant()} "
            + $"night={bot.NightReached} gameover={(bot.Watch.GameOver ? 1 : 0)} ending={bot.Watch.Ending.ToString().ToLowerInvariant()} "
            + $"courage={bot.Courage:0.#} errors={run.Errors} exceptions={run.Exceptions} taps={bot.Taps}");
    }
}
