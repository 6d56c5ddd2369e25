using Tilda.Platform.Assets;
using Tilda.Platform.Device;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Storage;

namespace Tilda.Platform.Hosting;

/// <summary>Builds a world with headless services: a data folder, the assets, a recording device.</summary>
public static class WorldFactory
{
    public static World Headless(string dataFolder, string? assetsRoot = null, int seed = 1, Log? log = null)
    {
        log ??= new Log();
        return new World(new WorldServices
        {
            Log = log,
            DataFolder = new DataFolder(dataFolder),
            Assets = new AssetStore(assetsRoot ?? AssetStore.FindRoot(), log),
            Device = new HeadlessDevice(log),
            Seed = seed,
            ClockSeed = () => seed * 7919,
        });
    }
}
