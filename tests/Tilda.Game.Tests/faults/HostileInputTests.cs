/*
 * Runs the desktop program in-process through Program.Main with unusual folders and argument
 * values, and judges it by exit code, captured console text and what lands on disk. The
 * constructor swaps the process-wide console writers for string writers, and Dispose puts the
 * saved ones back before deleting the temporary root. Exit code 0 stands for a completed run and 2
 * for refused arguments, with the usage text on the error writer.
 */
using Tilda.Desktop;
using Tilda.Desktop.Hosting;

namespace Tilda.Game.Tests.Faults;

/// <summary>The `tilda` program given data folders and values no one should give it.</summary>
public sealed class HostileInputTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tilda-hostile-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the console's writers from
    /// before the swap.
    /// </summary>
    private readonly TextWriter savedOut = Console.Out, savedError = Console.Error;
    private readonly StringWriter output = new(), error = new();

    public HostileInputTests()
    {
        Console.SetOut(output);
        Console.SetError(error);
    }

    public void Dispose()
    {
        Console.SetOut(savedOut);
        Console.SetError(savedError);
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_data_folder_with_spaces_quotes_and_any_script_is_used_exactly_as_given()
    {
        string folder = Path.Combine(root, "my saves 'n' \"quotes\" $HOME; données 夜 Тильда");

        Assert.Equal(0, Program.Main(["--headless", "--frames", "60", "--data-dir", folder, "--seed", "1"]));

        Assert.True(File.Exists(Path.Combine(folder, "persistent.dat")));
        Assert.True(File.Exists(Path.Combine(folder, GameSession.LogFileName)));
        // A name split at a space or expanded at $HOME could leave a second directory here.
        Assert.Single(Directory.GetDirectories(root));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_told_once_and_the_game_runs_without_touching_it()
    {
        string file = Path.Combine(root, "not a folder");
        File.WriteAllText(file, "keep me");

        Assert.Equal(0, Program.Main(["--headless", "--frames", "120", "--data-dir", file]));

        Assert.Equal("keep me", File.ReadAllText(file));
        Assert.Single(output.ToString().Split('\n'), l => l.StartsWith("[error] Could not write persistent.dat", StringComparison.Ordinal));
        Assert.Contains("run: frames=120", output.ToString());
    }

    /// <summary>
    /// The first number is int.MaxValue + 1, the seed is followed by an option instead of a number,
    /// and one path contains a NUL character.
    /// </summary>
    public static readonly TheoryData<string[]> Absurd = new()
    {
        new[] { "--headless", "--frames", "2147483648" },
        new[] { "--headless", "--seed", "--frames", "5" },
        new[] { "--headless", "--data-dir", "a\0b" },
        new[] { "--headless", "--autoplay", "--until", "night:99999999999" },
        new[] { "--headless", "--" + new string('x', 10_000) },
        new[] { "save", "show", "" },
    };

    [Theory]
    [MemberData(nameof(Absurd))]
    public void Absurd_values_are_refused_with_the_usage_before_anything_is_written(string[] args)
    {
        // The appended folder lies under root, so a write made before the refusal would show in
        // the listing below.
        Assert.Equal(2, Program.Main([.. args, "--data-dir", Path.Combine(root, "never")]));

        Assert.Contains("Usage:", error.ToString());
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }
}
