using Tilda.Game.Items;
using Tilda.Game.Save;
using Tilda.Game.Scenes;
using Tilda.Game.Story;
using Tilda.Platform.Assets;
using Tilda.Platform.Device;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Tests.Save;

/// <summary>
/// The real menu and game scenes, headless, over a data folder whose reads and writes a test can
/// make fail, with the log captured.
/// </summary>
internal sealed class SaveWorld : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tilda-save-world-").FullName;

    public SaveWorld()
    {
        Folder = new FaultyDataFolder(root);
        var log = new Log();
        log.AddSink(Log);
        World = new World(new WorldServices
        {
            Log = log,
            DataFolder = Folder,
            Assets = new AssetStore(AssetStore.FindRoot(), log),
            Device = new HeadlessDevice(log),
            Seed = 1,
            ClockSeed = () => 7919,
        });
        World.RethrowExceptions = true;
        Host = new HeadlessHost(World);
        World.Scenes.Register("Menu", 0, ManagersBuilder.Build);
        World.Scenes.Register(GameScene.Name, GameScene.BuildIndex, GameScene.Build);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public FaultyDataFolder Folder { get; }
    public CapturingLogSink Log { get; } = new();

    public DataManager Data => World.Find<DataManager>()!;
    public GameManager Game => World.Find<GameManager>()!;
    public Player Player => Game.Player!;
    public FlashlightComponent Flashlight => Game.Flashlight!;
    public Diary Diary => Game.Diary!;
    public Inventory Inventory => World.Find<Inventory>(includeInactive: true)!;
    public DialogueManager Dialogue => World.Find<DialogueManager>(includeInactive: true)!;

    public string PathOf(string file) => Folder.PathOf(file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public byte[] Bytes(string file) => File.ReadAllBytes(PathOf(file));

    public void Write(string file, object record) => File.WriteAllBytes(PathOf(file), NrbfWriter.Write(record));

    public TRecord Read<TRecord>(string file) where TRecord : class
    {
        Assert.True(new SaveReader().TryRead(new MemoryStream(Bytes(file)), out TRecord? record, out string? failure), failure);
        return record;
    }

    /// <summary>The menu, built at once; its first run has not happened yet.</summary>
    public void OpenMenu() => World.Scenes.LoadNow("Menu");

    /// <summary>The game scene, built at once (its managers created, not yet run).</summary>
    public void OpenGame() => World.Scenes.LoadNow(GameScene.Name);

    /// <summary>As a player starting the game: the menu runs a frame, then the game scene is built.</summary>
    public void EnterGameFromMenu()
    {
        OpenMenu();
        Host.Step();
        OpenGame();
    }

    public IEnumerable<string> Errors => Log.Messages(LogLevel.Error);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
