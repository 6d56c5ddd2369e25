/*
 * Turns the command line into one action and its exit code. Usage errors, help and the file verbs
 * finish inside Main's switch; any other kind falls through to Play with the parsed options. Play
 * settles the data folder first, because both crash paths write there, then checks the assets, and
 * only then picks the bot, the headless runner or the window.
 */
using Tilda.Desktop.Cli;
using Tilda.Desktop.Hosting;
using Tilda.Game.Save;
using Tilda.Game.Story;
using Tilda.Platform.Assets;
using Tilda.Platform.Storage;

namespace Tilda.Desktop;

/// <summary>The `tilda` command: play in a window, headless, let the bot play, or one of the file verbs.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var command = CommandLine.Parse(args);
        switch (command.Kind)
        {
            case CommandKind.Error:
                Console.Error.WriteLine($"tilda: {command.Error}");
                Console.Error.WriteLine(CommandLine.Usage);
                return CommandLine.UsageExitCode;
            case CommandKind.Help:
                Console.Out.WriteLine(CommandLine.Usage);
                return 0;
            case CommandKind.SaveShow:
                return SaveCommand.Show(command.File!, Console.Out, Console.Error);
            case CommandKind.SaveWrite:
                return SaveCommand.Write(command.File!, Console.In, Console.Error);
            case CommandKind.DialogueCheck:
                return DialogueCheckCommand.Run(command.File!, Console.Out);
        }
        return Play(command.Options);
    }

    private static int Play(RunOptions options)
    {
        string dataFolder = Path.GetFullPath(options.DataDir ?? DataFolder.DefaultPath(GameSession.GameName));
        // Covers what the try block below does not, such as an exception on another thread or in
        // the startup check. It records the crash but does not keep the process alive.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception error)
                CrashLog.Write(dataFolder, error);
        };
        if (StartupCheck.Problem(AssetStore.FindRoot()) is { } problem)
        {
            Console.Error.WriteLine($"tilda: {problem}");
            return 1;
        }
        try
        {
            if (options.Autoplay != null)
            {
                // A runner set beforehand is kept; AutoplayRunner fills the hook only while it is
                // null.
                AutoplayHook.Run ??= AutoplayRunner.Run;
                if (AutoplayHook.Run is not { } bot)
                {
                    Console.Error.WriteLine("tilda: --autoplay is not available in this build (no bot is plugged in).");
                    return 1;
                }
                return bot(options);
            }
            // Autoplay was tested first, so it wins when Headless is set as well.
            return options.Headless ? HeadlessRunner.Run(options) : new WindowHost(options).Run();
        }
        catch (Exception error)
        {
            CrashLog.Write(dataFolder, error);
            return CrashLog.ExitCode;
        }
    }
}
