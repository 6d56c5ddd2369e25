using Tilda.Platform.Assets;
using Tilda.Platform.Device;
using Tilda.Platform.Film;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Storage;

namespace Tilda.Platform.Hosting;

/// <summary>Builds a world with headless services: a data folder, the assets, a recording device.</summary>
public static class WorldFactory
{
    /// <summary>The film plays in game time; a game service may be given (the game's local one).</summary>
    public static World Headless(string dataFolder, string? assetsRoot = null, int seed = 1, Log? log = null, IGameService? gameService = null)
    {
        log ??= new Log();
        var assets = new AssetStore(assetsRoot ?? AssetStore.FindRoot(), log);
        return new World(new WorldServices
        {
            Log = log,
            DataFolder = new DataFolder(dataFolder),
            Assets = assets,
            Device = new HeadlessDevice(log),
            Film = new ScriptedFilmPlayer(assets, log),
            GameService = gameService,
            Seed = seed,
            ClockSeed = () => seed * 7919,
        });
    }
}
