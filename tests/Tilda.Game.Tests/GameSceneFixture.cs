using Tilda.Game.Audio;
using Tilda.Game.Save;
using Tilda.Game.Scenes;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests;

/// <summary>
/// The real game scene, headless, in a fresh temporary data folder with the log captured. A game
/// starts as it does for a player: a menu scene first (where the saves are read), then "Game".
/// Save files can be laid down beforehand to resume a game in any state.
/// </summary>
internal sealed class GameSceneFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string folder = Directory.CreateTempSubdirectory("tilda-game-").FullName;

    public GameSceneFixture(int seed = 1, IGameService? gameService = null)
    {
        var log = new Log();
        log.AddSink(Log);
        World = WorldFactory.Headless(folder, seed: seed, log: log, gameService: gameService);
        World.RethrowExceptions = true;
        Host = new HeadlessHost(World, Frame);
        // The menu is only the place where the managers first come to life and read the saves.
        World.Scenes.Register("Menu", 0, ManagersBuilder.Build);
        World.Scenes.Register(GameScene.Name, GameScene.BuildIndex, GameScene.Build);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public CapturingLogSink Log { get; } = new();
    public string DataFolder => folder;

    public GameManager Game => World.Find<GameManager>()!;
    public Player Player => Game.Player!;
    public DataManager Data => World.Find<DataManager>()!;
    public AudioManager Audio => World.Find<AudioManager>()!;
    public HeadlessAudioBackend AudioBackend => (HeadlessAudioBackend)World.Audio;

    public string PathOf(string file) => Path.Combine(folder, file);
    public bool ProgressExists => File.Exists(PathOf("game.dat"));

    // ---- save files ----

    public void WriteProgress(GameData record) => File.WriteAllBytes(PathOf("game.dat"), NrbfWriter.Write(record));

    public void WritePersistent(PersistentData record) => File.WriteAllBytes(PathOf("persistent.dat"), NrbfWriter.Write(record));

    /// <summary>A player who has played the tutorial already (and owns what is given).</summary>
    public void WriteVeteranPlayer(int comics = 0, params int[] plushies) => WritePersistent(new PersistentData
    {
        comics = [.. Enumerable.Range(0, comics)],
        plushies = [.. plushies],
        selectedPlushies = [],
        tickets = 1,
        ownedTickets = 5,
        haptic = false,
        tutorialPlayed = true,
    });

    public GameData ReadProgress()
    {
        using var file = File.OpenRead(PathOf("game.dat"));
        Assert.True(new SaveReader().TryRead(file, out GameData? record, out string? failure), failure);
        return record;
    }

    // ---- playing ----

    /// <summary>
    /// Menu, then the game scene, as a player pressing start. Returns after the game scene's first
    /// frame, in which the game manager has opened its first screen.
    /// </summary>
    public void EnterGame()
    {
        World.Scenes.LoadNow("Menu");
        Host.Step();
        World.Scenes.Load(GameScene.Name);
        // The load happens at the end of this frame; the scene's first run comes with the next.
        Host.Step(2);
    }

    /// <summary>Resumes a saved game: the progress and a veteran player's collection, then the game scene.</summary>
    public void Resume(GameData saved, int comics = 0, params int[] plushies)
    {
        WriteVeteranPlayer(comics, plushies);
        WriteProgress(saved);
        EnterGame();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until the condition holds, failing the test after the given seconds of frames.</summary>
    public void StepUntil(Func<bool> condition, float maxSeconds, string what)
    {
        Assert.True(Host.RunUntil(condition, (int)MathF.Ceiling(maxSeconds / Frame)), $"Timed out waiting for {what}.");
    }

    /// <summary>The door's intro has ended and the night runs.</summary>
    public void StepUntilNightRuns() => StepUntil(() => Game.NightInProgress, 10f, "the night to start");

    public int Errors => Log.Messages(LogLevel.Error).Count();

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open by a failed test; the temp folder is cleaned by the system.
        }
    }
}
