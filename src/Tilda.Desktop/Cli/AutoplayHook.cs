namespace Tilda.Desktop.Cli;

/// <summary>
/// Where the autoplay bot plugs in: given the run's options (with <see cref="RunOptions.Autoplay"/>
/// set) it plays the game and returns the exit code (0 goal reached, 3 the game ended otherwise,
/// 1 an error). While no bot is plugged in, --autoplay says so and exits 1.
/// </summary>
public static class AutoplayHook
{
    public static Func<RunOptions, int>? Run { get; set; }
}
