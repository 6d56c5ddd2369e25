using Tilda.Platform.Logging;

namespace Tilda.Platform.Device;

/// <summary>A device with no screen to shake and no browser: it records what was asked of it.</summary>
public sealed class HeadlessDevice(Log log, string version = "1.0.0") : IDevice
{
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public string Version { get; } = version;

    public void Vibrate() => Vibrations++;

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }
        OpenedUrls.Add(url);
        return true;
    }
}
