using Tilda.Platform.Assets;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using Tilda.Platform.Film;
using Tilda.Platform.Logging;
using Tilda.Platform.Storage;

namespace Tilda.Platform.Scene;

/// <summary>The services a host gives the world: where files live, what makes sound, the device.</summary>
public sealed class WorldServices
{
    public required Log Log { get; init; }
    public required IDataFolder DataFolder { get; init; }
    public required AssetStore Assets { get; init; }
    public required IDevice Device { get; init; }
    public IAudioBackend Audio { get; init; } = new HeadlessAudioBackend();
    public IGameService? GameService { get; init; }
    public IFilmPlayer? Film { get; init; }
    /// <summary>Seed of the game's random source.</summary>
    public int Seed { get; init; } = Environment.TickCount;
    /// <summary>Seeds for generators that the game seeds from the clock (the shop's).</summary>
    public Func<int> ClockSeed { get; init; } = () => Environment.TickCount;
}
