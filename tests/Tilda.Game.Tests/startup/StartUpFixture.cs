using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Game.Scenes;
using Tilda.Platform.Device;
using Tilda.Platform.Film;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Storage;
using Tilda.Platform.Ui;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.StartUp;

/// <summary>
/// The game as a player starts it: the real menu, game and ending scenes, headless, with the
/// shipped intro film playing in game time and the desktop's local game service, in a fresh
/// temporary data folder with the log captured. Buttons are pressed where they are on screen.
/// </summary>
internal sealed class StartUpFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string folder = Directory.CreateTempSubdirectory("tilda-startup-").FullName;

    /// <param name="service">A game service of the test's own in place of the local one.</param>
    public StartUpFixture(IGameService? service = null)
    {
        var log = new Log();
        log.AddSink(Log);
        GameService = new LocalGameService(new DataFolder(folder), log);
        World = WorldFactory.Headless(folder, log: log, gameService: service ?? GameService);
        World.RethrowExceptions = true;
        Host = new HeadlessHost(World, Frame);
        SceneCatalog.Register(World);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public CapturingLogSink Log { get; } = new();
    public LocalGameService GameService { get; }
    public string DataFolder => folder;
    public ScriptedFilmPlayer Film => (ScriptedFilmPlayer)World.Film!;
    public HeadlessDevice Device => (HeadlessDevice)World.Device;

    public string Scene => World.Scenes.ActiveSceneName;
    public GameManager Game => World.Find<GameManager>()!;
    public DataManager Data => World.Find<DataManager>()!;
    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>The menu as it opens, after its first frame.</summary>
    public void OpenMenu()
    {
        World.Scenes.LoadNow(MenuScene.Name);
        Host.Step();
    }

    public SceneObject Object(string name) => World.FindByName(name) ?? throw new InvalidOperationException($"No object '{name}' in the scene.");

    public T Component<T>(string objectName) where T : class =>
        Object(objectName).GetComponent<T>() ?? throw new InvalidOperationException($"'{objectName}' has no {typeof(T).Name}.");

    /// <summary>A click in the middle of a control, as the mouse makes it.</summary>
    public void Click(string objectName) => Host.Tap(Component<RectTransform>(objectName).ScreenRect.Center);

    /// <summary>Presses and releases a finger at a point of a control's rectangle (0..1 across it).</summary>
    public void ClickAt(string objectName, float across)
    {
        var rect = Component<RectTransform>(objectName).ScreenRect;
        Host.Tap(new Vector2(rect.X + rect.Width * across, rect.Center.Y));
    }

    /// <summary>Straight into the game scene from the menu, as the start button does with a save (no film).</summary>
    public void EnterGame()
    {
        OpenMenu();
        World.Scenes.Load(GameScene.Name);
        Host.Step(2);
    }

    public void WriteProgress(DataManager.GameData record) => File.WriteAllBytes(PathOf("game.dat"), Tilda.Game.Save.NrbfWriter.Write(record));

    public void WritePersistent(PersistentData record) => File.WriteAllBytes(PathOf("persistent.dat"), Tilda.Game.Save.NrbfWriter.Write(record));

    /// <summary>A player who has played the tutorial already.</summary>
    public void WriteVeteranPlayer(int comics = 0) => WritePersistent(new PersistentData
    {
        comics = [.. Enumerable.Range(0, comics)],
        plushies = [0],
        selectedPlushies = [],
        tickets = 1,
        ownedTickets = 5,
        haptic = true,
        tutorialPlayed = true,
    });

    public string StartLabel => Object("StartButton").Children[0].GetComponent<TextLabel>()!.Text;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds / Frame));

    public void StepUntil(Func<bool> condition, float maxSeconds, string what) =>
        Assert.True(Host.RunUntil(condition, (int)MathF.Ceiling(maxSeconds / Frame)), $"Timed out waiting for {what}.");

    public int IntroLogs => Log.Count("Trying to play intro video");

    public PersistentData ReadPersistent()
    {
        using var file = File.OpenRead(PathOf("persistent.dat"));
        Assert.True(new Tilda.Game.Save.SaveReader().TryRead(file, out PersistentData? record, out string? failure), failure);
        return record;
    }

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
