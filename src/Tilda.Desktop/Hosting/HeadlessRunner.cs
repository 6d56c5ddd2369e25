using System.Diagnostics;
using Tilda.Desktop.Cli;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using Tilda.Platform.Hosting;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// --headless: the same scenes without a window or a sound device, on the fixed 1/60 s clock, as
/// fast as they run; for the number of frames asked, or until interrupted.
/// </summary>
public static class HeadlessRunner
{
    public static int Run(RunOptions options)
    {
        using var session = new GameSession(options, log => new HeadlessDevice(log), _ => new HeadlessAudioBackend());
        var host = new HeadlessHost(session.World);
        bool interrupted = false;
        ConsoleCancelEventHandler stop = (_, e) =>
        {
            e.Cancel = true;
            interrupted = true;
        };
        Console.CancelKeyPress += stop;
        var wall = Stopwatch.StartNew();
        long frames = 0;
        try
        {
            while (!interrupted && (options.Frames is not { } limit || frames < limit))
            {
                host.Step();
                frames++;
            }
        }
        finally
        {
            Console.CancelKeyPress -= stop;
        }
        Console.Out.WriteLine(RunSummary.Line(session.World, frames, wall.Elapsed.TotalSeconds));
        return 0;
    }
}
