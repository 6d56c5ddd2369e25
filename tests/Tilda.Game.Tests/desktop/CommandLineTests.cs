/*
 * Checks how the desktop program turns its arguments into a command kind plus options, or into an
 * error with a reason. Tests write a whole command line as one string, and the Parse helper cuts
 * it into arguments before handing it to CommandLine. The result's Kind tells which other property
 * matters: Options for a run, File for the save and dialogue verbs, Error for a mistake. No game
 * is started here, so the tests share no state and can run in any order.
 */
using Tilda.Desktop.Cli;

namespace Tilda.Game.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// Cuts at spaces only, with no quoting, so a test value can't contain a space. An empty line
    /// becomes zero arguments, which parses as a plain run.
    /// </summary>
    private static CommandLine Parse(string line) => CommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    [Fact]
    public void The_run_options_are_read_in_either_form()
    {
        // Mixes "--name value" with "--name=value" on one line. The seed also shows that a value
        // may begin with a single dash and still be read as a number.
        var parsed = Parse("--data-dir /tmp/d --frames 150 --screenshot-dir=/tmp/s --seed -7");
        Assert.Equal(CommandKind.Play, parsed.Kind);
        Assert.Equal(new RunOptions { DataDir = "/tmp/d", Frames = 150, ScreenshotDir = "/tmp/s", Seed = -7 }, parsed.Options);
        Assert.Equal(new RunOptions(), Parse("").Options);
        Assert.True(Parse("--headless --frames 1").Options.Headless);
    }

    [Fact]
    public void Autoplay_options_are_gathered_into_their_settings()
    {
        var options = Parse("--autoplay --bot passive --answers good --until night:12 --max-frames 5000").Options;
        Assert.Equal(new AutoplaySettings
        {
            Bot = BotKind.Passive,
            Answers = AnswerKind.Good,
            Until = new AutoplayGoal(AutoplayGoalKind.Night, 12),
            MaxFrames = 5000,
        }, options.Autoplay);
        // Autoplay by itself gives the default settings object, while a run without it leaves
        // Autoplay null, so null is what tells the two apart.
        Assert.Equal(new AutoplaySettings(), Parse("--autoplay").Options.Autoplay);
        Assert.Null(Parse("--frames 3").Options.Autoplay);
    }

    /// <summary>
    /// The cases fix which complaint wins. "--frames --headless" lacks a value because another
    /// option follows, yet "--frames -5" has one that is rejected as a number. A seed of 4294967296
    /// is 2^32, one past the largest 32-bit value. Nights 0 and 33 are both refused as goals.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "unknown option '--frobnicate'")]
    [InlineData("-x", "unknown option '-x'")]
    [InlineData("play", "unexpected argument 'play'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --headless", "--frames needs a value")]
    [InlineData("--frames 0", "--frames takes a whole number")]
    [InlineData("--frames -5", "--frames takes a whole number")]
    [InlineData("--frames 1.5", "--frames takes a whole number")]
    [InlineData("--frames 99999999999", "--frames takes a whole number")]
    [InlineData("--frames ten", "--frames takes a whole number")]
    [InlineData("--seed 4294967296", "--seed takes a whole number")]
    [InlineData("--seed x", "--seed takes a whole number")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--data-dir=", "--data-dir needs a folder path")]
    [InlineData("--bot skilled", "--bot is an --autoplay option")]
    [InlineData("--autoplay --bot clever", "--bot takes skilled, passive")]
    [InlineData("--autoplay --answers maybe", "--answers takes good, bad, neutral, random")]
    [InlineData("--autoplay --until night:0", "--until takes")]
    [InlineData("--autoplay --until night:33", "--until takes")]
    [InlineData("--autoplay --until night:-1", "--until takes")]
    [InlineData("--autoplay --until dawn", "--until takes")]
    [InlineData("--autoplay --max-frames 0", "--max-frames takes a whole number")]
    [InlineData("--headless --screenshot-dir /tmp/s", "--screenshot-dir needs a window")]
    [InlineData("save", "'save' needs an action")]
    [InlineData("save show", "'save show' takes exactly one file")]
    [InlineData("save show a b", "'save show' takes exactly one file")]
    [InlineData("save delete f", "unknown action 'save delete'")]
    [InlineData("dialogue lint f", "unknown action 'dialogue lint'")]
    public void Mistakes_are_reported_with_a_reason(string line, string reason)
    {
        var parsed = Parse(line);
        Assert.Equal(CommandKind.Error, parsed.Kind);
        // Compares only the beginning, so a message may go on to list the accepted values or range
        // without breaking the case.
        Assert.StartsWith(reason, parsed.Error);
    }

    [Theory]
    [InlineData("save show a.dat", CommandKind.SaveShow, "a.dat")]
    [InlineData("save write b.dat", CommandKind.SaveWrite, "b.dat")]
    [InlineData("dialogue check assets/dialogue/dialogue.xml", CommandKind.DialogueCheck, "assets/dialogue/dialogue.xml")]
    public void Verbs_take_their_file(string line, CommandKind kind, string file)
    {
        var parsed = Parse(line);
        Assert.Equal(kind, parsed.Kind);
        Assert.Equal(file, parsed.File);
    }

    [Fact]
    public void Help_is_asked_for_with_either_spelling()
    {
        Assert.Equal(CommandKind.Help, Parse("-h").Kind);
        // Help wins even when it comes after a valid run option.
        Assert.Equal(CommandKind.Help, Parse("--frames 3 --help").Kind);
    }
}
