using System.Reflection;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Device;

namespace Tilda.Desktop.Device;

/// <summary>The desktop as the game's device: vibration shakes the picture, pages open in the browser.</summary>
public sealed class DesktopDevice(ScreenShake shake, UrlOpener opener) : IDevice
{
    public void Vibrate() => shake.Start();

    public bool OpenUrl(string url) => opener.Open(url);

    public string Version { get; } = ProgramVersion;

    /// <summary>The program's informational version (set in the project file).</summary>
    public static string ProgramVersion =>
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3)
        ?? "0.0.0";
}
