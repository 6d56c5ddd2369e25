using Tilda.Game.Save;
using Tilda.Game.Scenes;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Faults;

/// <summary>
/// Every key and clicks everywhere, from a first start and from saves on each of the game's
/// screens, through all three scenes: no exception, no error in the log. Forty seconds of play
/// from each start in the test run; TILDA_MONKEY_SECONDS asks for longer.
/// </summary>
public sealed class MonkeyTests : IDisposable, ILogSink
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-monkey-").FullName;
    private readonly List<string> unexpected = [];
    private World? world;

    void ILogSink.Write(LogLevel level, string message)
    {
        // After a game over the game scene stays up without its data manager (it went with the
        // deleted game), so the sanity keys find none: told, and nothing else happens.
        bool gameOver = world is { } w && w.Scenes.ActiveSceneIndex == GameScene.BuildIndex && w.Find<DataManager>() is null;
        if (level == LogLevel.Error && !(gameOver && message == "Missing DataManager from the scene"))
        {
            unexpected.Add(message);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static int Seconds =>
        int.TryParse(Environment.GetEnvironmentVariable("TILDA_MONKEY_SECONDS"), out int s) && s > 0 ? s : 40;

    public static readonly TheoryData<string, int, int, int> Starts = new()
    {
        // start, night, state, dialogue node
        { "first start", 0, 0, 100 },
        { "a night", 3, (int)Gamestate.Game, 100 },
        { "the choice screen", 5, (int)Gamestate.Choice, 100 },
        { "the diary", 6, (int)Gamestate.Diary, 100 },
        { "the shop", 7, (int)Gamestate.Shop, 100 },
        { "a boss night", 14, (int)Gamestate.Game, 100 },
        { "the ending", 32, (int)Gamestate.Choice, 0 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Pressing_everything_raises_nothing(string start, int night, int state, int node)
    {
        if (night > 0)
        {
            File.WriteAllBytes(Path.Combine(folder, DataManager.ProgressFile), NrbfWriter.Write(new GameData
            {
                night = night, currentGameState = state, currentNode = node, money = 30,
                sanity = 50, social = 50, care = 50, action = 50,
            }));
        }
        if (state is (int)Gamestate.Choice or (int)Gamestate.Diary)
        {
            // A player who owns a plushie, so that no gallery comes first.
            File.WriteAllBytes(Path.Combine(folder, DataManager.PersistentFile), NrbfWriter.Write(new DataManager.PersistentData
            {
                comics = [], plushies = [0], selectedPlushies = [], tickets = 1, ownedTickets = 5, tutorialPlayed = true,
            }));
        }
        var log = new Log();
        log.AddSink(this);
        var world = this.world = WorldFactory.Headless(folder, seed: night + 1, log: log);
        world.RethrowExceptions = true;
        var scenes = new HashSet<string>();
        world.ScreenShown += name => scenes.Add(name);
        SceneCatalog.Register(world);
        world.Scenes.Load(SceneCatalog.FirstScene);
        var host = new HeadlessHost(world);
        if (night > 0)
        {
            // Straight into the saved game, as the start button would go.
            host.Step();
            world.Scenes.LoadNow(GameScene.Name);
            scenes.Clear();
        }
        var monkey = new Monkey(host, seed: 17 + night);
        var visited = new HashSet<int>();

        for (int frame = 0; frame < Seconds * 60; frame++)
        {
            monkey.Step();
            visited.Add(world.Scenes.ActiveSceneIndex);
        }

        Assert.Empty(unexpected);
        // The mischief got somewhere: screens changed under it (and the last node led to the end).
        Assert.True(scenes.Count >= 2, $"from {start} only {string.Join(", ", scenes)} showed");
        Assert.True(node != 0 || visited.Contains(EndingScene.BuildIndex), "the ending was never reached");
    }
}
