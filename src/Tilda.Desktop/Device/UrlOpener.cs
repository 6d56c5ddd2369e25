using System.Diagnostics;
using Tilda.Platform.Device;
using Tilda.Platform.Logging;

namespace Tilda.Desktop.Device;

/// <summary>
/// Hands a web address to the operating system's opener (xdg-open, open, explorer) as a single
/// argument; nothing goes through a shell. Only what <see cref="UrlPolicy"/> allows is opened.
/// </summary>
public sealed class UrlOpener
{
    private readonly Log log;
    private readonly Func<ProcessStartInfo, bool> start;

    /// <param name="start">Starts a process (tests replace it); true when it started.</param>
    public UrlOpener(Log log, Func<ProcessStartInfo, bool>? start = null)
    {
        this.log = log;
        this.start = start ?? StartProcess;
    }

    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string? url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }
        var info = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(url!);
        try
        {
            if (start(info))
                return true;
            log.Warning($"Could not open '{url}': {OpenerProgram} did not start.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"Could not open '{url}' with {OpenerProgram}: {e.Message}");
        }
        return false;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
