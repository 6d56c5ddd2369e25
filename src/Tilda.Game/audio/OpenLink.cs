using Tilda.Platform.Device;
using Tilda.Platform.Scene;

namespace Tilda.Game.Audio;

/// <summary>
/// Opens a web page in the system browser. Only absolute http and https addresses are handed on,
/// as one argument to the system's opener and never through a shell; anything else is refused.
/// </summary>
public sealed class OpenLink : Behaviour
{
    public void OpenUrl(string url) => Open(World, url);

    internal static bool Open(World world, string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            world.Log.Warning($"Refused to open '{url}': only http and https addresses are opened.");
            return false;
        }
        return world.Device.OpenUrl(url);
    }
}
