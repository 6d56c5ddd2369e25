using Tilda.Desktop.Cli;
using Tilda.Game.Achievements;
using Tilda.Game.Scenes;
using Tilda.Platform.Assets;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using Tilda.Platform.Film;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Storage;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// A run of the game: its data folder, its log (the console and player.log there), the world with
/// the game's scenes registered and the first one on its way. The window and the headless runner
/// (and the autoplay bot) each make one.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const string GameName = "Tilda";
    public const string LogFileName = "player.log";

    private readonly FileLogSink fileSink;

    public GameSession(RunOptions options, Func<Log, IDevice> device, Func<Log, IAudioBackend> audio, ILogSink? console = null)
    {
        DataPath = Path.GetFullPath(options.DataDir ?? DataFolder.DefaultPath(GameName));
        Log = new Log();
        Log.AddSink(console ?? new ConsoleLogSink());
        fileSink = new FileLogSink(Path.Combine(DataPath, LogFileName));
        Log.AddSink(fileSink);
        Seed = options.Seed ?? Environment.TickCount;
        var assets = new AssetStore(AssetStore.FindRoot(), Log);
        World = new World(new WorldServices
        {
            Log = Log,
            // A headless run (tests, the bot, scripts) does not wait for the disk at every save.
            DataFolder = new DataFolder(DataPath) { FlushToDisk = !options.Headless },
            Assets = assets,
            Device = device(Log),
            Audio = Audio = audio(Log),
            // The desktop has no online game service: unlocks are kept in the data folder.
            GameService = new LocalGameService(new DataFolder(DataPath), Log),
            Film = new ScriptedFilmPlayer(assets, Log),
            Seed = Seed,
            // A seeded run is repeatable all through, the shop's clock-seeded draws included.
            ClockSeed = options.Seed is { } seed ? () => seed * 7919 : () => Environment.TickCount,
        });
        SceneCatalog.Register(World);
        World.Scenes.Load(SceneCatalog.FirstScene);
    }

    public string DataPath { get; }
    public Log Log { get; }
    public World World { get; }
    public int Seed { get; }
    public IAudioBackend Audio { get; }

    public void Dispose() => fileSink.Dispose();
}
