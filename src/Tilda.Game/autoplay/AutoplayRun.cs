using Tilda.Platform.Input;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;

namespace Tilda.Game.Autoplay;

/// <summary>
/// A headless bot game: the world stepped on a fixed clock, the bot deciding at each drawing
/// step, its finger written into the next frame's input, until the goal or another end. An
/// exception the frame loop caught and logged makes the run an error.
/// </summary>
public sealed class AutoplayRun : ILogSink
{
    public const string ExceptionPrefix = "Exception in ";

    private readonly World world;
    private readonly InputFrame frame = new();

    public AutoplayRun(World world, AutoplayOptions options)
    {
        this.world = world;
        Bot = new AutoplayBot(world, options);
        world.Log.AddSink(this);
    }

    public AutoplayBot Bot { get; }
    public long Frames { get; private set; }
    public int Errors { get; private set; }
    public int Exceptions { get; private set; }

    public AutoplayOutcome Outcome =>
        Exceptions > 0 ? AutoplayOutcome.Error : Bot.Outcome;

    /// <summary>Exit code of the run: 0 goal reached, 3 the game ended otherwise (or the frame limit), 1 an error.</summary>
    public int ExitCode => Outcome switch
    {
        AutoplayOutcome.GoalReached => 0,
        AutoplayOutcome.EndedOtherwise => 3,
        _ => 1,
    };

    /// <summary>Steps frames until the run is decided, the frame limit, or the caller stops it.</summary>
    public AutoplayOutcome Run(float frameSeconds = 1f / 60f, Func<bool>? stop = null)
    {
        while (Bot.Outcome == AutoplayOutcome.Running && Exceptions == 0)
        {
            if (Bot.Options.MaxFrames is { } limit && Frames >= limit)
            {
                Bot.Notes?.Invoke($"autoplay: frame limit {limit} reached before the goal");
                Bot.Watch.Stop(AutoplayOutcome.EndedOtherwise);
                break;
            }
            if (stop?.Invoke() == true)
            {
                Bot.Watch.Stop(AutoplayOutcome.EndedOtherwise);
                break;
            }
            Step(frameSeconds);
        }
        return Outcome;
    }

    /// <summary>One frame: the bot's finger as this frame's input, the world's step, the bot's decision at the drawing step.</summary>
    public void Step(float frameSeconds = 1f / 60f)
    {
        frame.Clear();
        Bot.Finger.WriteTo(frame);
        world.Step(frameSeconds, frame, Bot.Decide);
        Frames++;
    }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        Errors++;
        if (message.StartsWith(ExceptionPrefix, StringComparison.Ordinal))
            Exceptions++;
    }
}
