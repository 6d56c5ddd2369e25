/*
 * Runs the program's Main in-process and judges it by its exit code, console text and files. The
 * constructor redirects both console streams into string writers and Dispose puts them back, since
 * they belong to the whole process.
 */
using Tilda.Desktop;
using Tilda.Desktop.Hosting;

namespace Tilda.Game.Tests.Desktop;

/// <summary>The `tilda` program as a script would run it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilda-program-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter savedOut = Console.Out, savedError = Console.Error;
    private readonly StringWriter output = new(), error = new();

    public ProgramTests()
    {
        Console.SetOut(output);
        Console.SetError(error);
    }

    public void Dispose()
    {
        Console.SetOut(savedOut);
        Console.SetError(savedError);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_2()
    {
        Assert.Equal(2, Program.Main(["--fullscreen"]));
        Assert.Contains("unknown option '--fullscreen'", error.ToString());
        Assert.Contains("Usage:", error.ToString());
        // A refused command line must leave no trace on disk. The folder isn't passed to Main
        // here, so this only shows that nothing else made it.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_headless_run_logs_as_it_goes_and_ends_with_the_run_line()
    {
        Assert.Equal(0, Program.Main(["--headless", "--frames", "120", "--data-dir", folder, "--seed", "3"]));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // 120 frames count as 2 game seconds, so a frame is 1/60 s. Wall time differs from run to
        // run, so only its format is checked.
        Assert.Matches(@"^run: frames=120 game_seconds=2 wall_seconds=\d+(\.\d+)?$", lines[^1]);
        // Every console line is also in the data folder's log.
        var logged = File.ReadAllLines(Path.Combine(folder, GameSession.LogFileName));
        // The closing run line is left out because it goes to the console only. The rest must
        // match in content and order.
        Assert.Equal(lines[..^1], logged);
    }
}
