namespace Tilda.Platform.Device;

/// <summary>The device and application the game runs on.</summary>
public interface IDevice
{
    /// <summary>A short vibration (on a desktop, a screen shake).</summary>
    void Vibrate();

    /// <summary>Opens an http or https address in the system browser; false when refused or failed.</summary>
    bool OpenUrl(string url);

    string Version { get; }
}
