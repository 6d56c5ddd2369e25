/*
 * Turns the argument list into one record, without touching the disk or the console. Parse looks
 * at the first argument: "save" and "dialogue" go to ParseVerb, anything else, an empty list
 * included, goes to ParseRun, which walks the arguments once. The value readers there (Path,
 * Count, Seed, Choice) share one error variable by reference: the first failure sets it, later
 * readers leave it alone, and the loop returns it through Fail before the next argument. Rules
 * that span several options are checked after the loop, so options may come in any order.
 */
using System.Globalization;

namespace Tilda.Desktop.Cli;

/// <summary>
/// The parsed command line: a verb (play by default, or save show/write, dialogue check) with its
/// file, or the options of a run. A mistake gives <see cref="CommandKind.Error"/> with a message;
/// the program prints it with the usage and exits 2.
/// </summary>
public sealed record CommandLine
{
    public const int UsageExitCode = 2;

    public CommandKind Kind { get; init; }
    public RunOptions Options { get; init; } = new();
    /// <summary>The file of a verb.</summary>
    public string? File { get; init; }
    public string? Error { get; init; }

    public const string Usage = """
        Usage:
          tilda [options]                 play in a window
          tilda save show FILE            print a save file as JSON
          tilda save write FILE           write a save file from JSON on standard input
          tilda dialogue check FILE       check a dialogue file (errors exit 1)

        Options:
          --data-dir DIR         keep saves, settings and logs in DIR
          --headless             no window and no sound; a fixed clock, as fast as it runs
          --frames N             stop after N frames
          --screenshot-dir DIR   save a PNG at every change of screen (window only)
          --seed N               seed the game's random source
          --autoplay             let the bot play, with:
            --bot skilled|passive
            --answers good|bad|neutral|random
            --until ending|gameover|night:N|menu
            --max-frames N
          -h, --help             show this help
        """;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        if (args.Count >= 1 && args[0] == "save")
            return ParseVerb(args, "save", ("show", CommandKind.SaveShow), ("write", CommandKind.SaveWrite));
        if (args.Count >= 1 && args[0] == "dialogue")
            return ParseVerb(args, "dialogue", ("check", CommandKind.DialogueCheck));
        return ParseRun(args);
    }

    private static CommandLine Fail(string message) => new() { Kind = CommandKind.Error, Error = message };

    /// <summary>
    /// Actions are matched by exact, case-sensitive name, and the same names build the error texts,
    /// so both follow from the tuples passed by Parse.
    /// </summary>
    private static CommandLine ParseVerb(IReadOnlyList<string> args, string verb, params (string Name, CommandKind Kind)[] actions)
    {
        string names = string.Join("|", actions.Select(a => a.Name));
        if (args.Count < 2)
            return Fail($"'{verb}' needs an action: {verb} {names} FILE");
        foreach (var (name, kind) in actions)
        {
            if (args[1] != name)
                continue;
            // The count includes verb and action, so a missing file or an extra argument fails
            // here. A third argument starting with "--" is refused too, so that a misplaced option
            // is not taken for a file name.
            if (args.Count != 3 || args[2].Length == 0 || args[2].StartsWith("--", StringComparison.Ordinal))
                return Fail($"'{verb} {name}' takes exactly one file: {verb} {name} FILE");
            return new CommandLine { Kind = kind, File = args[2] };
        }
        return Fail($"unknown action '{verb} {args[1]}' (expected {verb} {names})");
    }

    private static CommandLine ParseRun(IReadOnlyList<string> args)
    {
        var options = new RunOptions();
        AutoplaySettings? autoplay = null;
        bool autoplayAsked = false;
        string? autoplayOnly = null;

        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inline = null;
            int equals = arg.IndexOf('=');
            // Splits "--frames=60" into "--frames" and "60" at the first equals sign, so a value
            // may itself contain one. At least one character of name must come before the sign:
            // "--=x" stays whole and ends as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                inline = arg[(equals + 1)..];
                arg = arg[..equals];
            }

            string? error = null;
            // Gives the text after the equals sign if there was one, even if empty; otherwise
            // takes the next argument and moves i past it, so call it once per option. A next
            // argument starting with "--" counts as a missing value, while a single dash passes,
            // which lets "--seed -5" work.
            string Value()
            {
                if (inline != null)
                    return inline;
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"{arg} needs a value";
                    return "";
                }
                return args[++i];
            }

            void NoValue()
            {
                if (inline != null)
                    error = $"{arg} takes no value";
            }

            switch (arg)
            {
                case "-h" or "--help":
                    // Returns at once: later arguments are not looked at, but a mistake before
                    // this one has already ended the parse.
                    return new CommandLine { Kind = CommandKind.Help };
                case "--data-dir":
                    // Value() runs before the body of Path, so an error it sets is visible there
                    // through the ref and its message is kept. The other value readers rely on the
                    // same order.
                    options = options with { DataDir = Path(arg, Value(), ref error) };
                    break;
                case "--screenshot-dir":
                    options = options with { ScreenshotDir = Path(arg, Value(), ref error) };
                    break;
                case "--headless":
                    NoValue();
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    options = options with { Frames = Count(arg, Value(), ref error) };
                    break;
                case "--seed":
                    options = options with { Seed = Seed(arg, Value(), ref error) };
                    break;
                case "--autoplay":
                    NoValue();
                    autoplayAsked = true;
                    // Keeps the settings already collected when --bot or the like came before
                    // --autoplay.
                    autoplay ??= new AutoplaySettings();
                    break;
                case "--bot":
                    autoplayOnly ??= arg;
                    autoplay = (autoplay ?? new()) with { Bot = Choice<BotKind>(arg, Value(), ref error) };
                    break;
                case "--answers":
                    autoplayOnly ??= arg;
                    autoplay = (autoplay ?? new()) with { Answers = Choice<AnswerKind>(arg, Value(), ref error) };
                    break;
                case "--until":
                {
                    autoplayOnly ??= arg;
                    string text = Value();
                    // Leaves the switch with the missing-value message intact; going on would fail
                    // to parse the empty text and overwrite it.
                    if (error != null)
                        break;
                    if (AutoplayGoal.TryParse(text, out var goal))
                        autoplay = (autoplay ?? new()) with { Until = goal };
                    else
                        error = $"--until takes ending, gameover, menu or night:N with N from 1 to {AutoplayGoal.LastNight}, not '{text}'";
                    break;
                }
                case "--max-frames":
                    autoplayOnly ??= arg;
                    autoplay = (autoplay ?? new()) with { MaxFrames = Count(arg, Value(), ref error) };
                    break;
                default:
                    error = arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'";
                    break;
            }
            if (error != null)
                return Fail(error);
        }

        if (autoplayOnly != null && !autoplayAsked)
            return Fail($"{autoplayOnly} is an --autoplay option");
        if (options.ScreenshotDir != null && options.Headless)
            return Fail("--screenshot-dir needs a window; it cannot be used with --headless");
        return new CommandLine { Kind = CommandKind.Play, Options = options with { Autoplay = autoplayAsked ? autoplay : null } };
    }

    private static string? Path(string option, string value, ref string? error)
    {
        if (error != null)
            return null;
        // Only the form is checked, not whether the folder exists. System.IO.Path is spelled out
        // because Path means this method here.
        if (string.IsNullOrWhiteSpace(value) || value.IndexOfAny(System.IO.Path.GetInvalidPathChars()) >= 0 || value.Contains('\0'))
        {
            error = $"{option} needs a folder path";
            return null;
        }
        return value;
    }

    /// <summary>A positive frame count, at most int.MaxValue.</summary>
    private static int? Count(string option, string value, ref string? error)
    {
        if (error != null)
            return null;
        // NumberStyles.None admits digits only, so "+5" and "1,000" fail, as do 0 and numbers
        // above int.MaxValue, for which TryParse returns false.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0)
            return n;
        error = $"{option} takes a whole number from 1 to {int.MaxValue}, not '{value}'";
        return null;
    }

    private static int? Seed(string option, string value, ref string? error)
    {
        if (error != null)
            return null;
        // Unlike in Count, a leading sign is allowed and zero is valid: "-5" gives -5.
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            return n;
        error = $"{option} takes a whole number from {int.MinValue} to {int.MaxValue}, not '{value}'";
        return null;
    }

    private static T Choice<T>(string option, string value, ref string? error) where T : struct, Enum
    {
        if (error != null)
            return default;
        // Compares names instead of calling Enum.TryParse, which would also accept numbers such as
        // "1". Case does not matter: "Skilled" and "skilled" both match.
        foreach (var choice in Enum.GetValues<T>())
            if (string.Equals(choice.ToString(), value, StringComparison.OrdinalIgnoreCase))
                return choice;
        error = $"{option} takes {string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}, not '{value}'";
        return default;
    }
}
