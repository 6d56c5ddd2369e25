using System.Numerics;
using Tilda.Game;
using Tilda.Game.Save;
using Tilda.Game.Scenes;
using Tilda.Game.Threats;
using Tilda.Platform.Hosting;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Bench;

/// <summary>
/// The busiest night of the real game, resumed from a save: night 28 (the bogeyman's, with
/// tentacles and the later spawn points), mass spawns forced on, and a finger sweeping the beam
/// round the room and lifting now and then, as a player's does. Tilda's courage is topped up
/// whenever it falls below 80, so that the night is never lost.
/// </summary>
public sealed class BusyNight
{
    public const float FrameSeconds = 1f / 60f;
    public const int Night = 28;

    private static readonly Vector2[] Aims =
    [
        new(1700, 540), new(1500, 900), new(960, 1000), new(300, 900), new(150, 540), new(300, 150),
        new(960, 80), new(1600, 150), new(1800, 300), new(200, 300),
    ];

    private readonly InputFrame input = new();
    private int frame;

    public BusyNight(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        File.WriteAllBytes(Path.Combine(dataFolder, "persistent.dat"), NrbfWriter.Write(new PersistentData
        {
            comics = [], plushies = [0], selectedPlushies = [], tickets = 1, ownedTickets = 5, haptic = false, tutorialPlayed = true,
        }));
        File.WriteAllBytes(Path.Combine(dataFolder, "game.dat"), NrbfWriter.Write(new GameData
        {
            night = Night, currentGameState = (int)Gamestate.Game, courage = 100f, batteryLife = 100f,
            batteryAmount = 3, chocolateAmount = 1, sanity = 50, social = 50, care = 50, action = 50,
        }));
        World = WorldFactory.Headless(dataFolder, seed: 28);
        SceneCatalog.Register(World);
        World.Scenes.LoadNow(MenuScene.Name);
        Step();
        World.Scenes.Load(GameScene.Name);
        for (int i = 0; i < 60 * 15 && World.Find<GameManager>() is not { NightInProgress: true }; i++)
            Step();
        game = World.Find<GameManager>() ?? throw new InvalidOperationException("no game scene");
        if (!Game.NightInProgress)
            throw new InvalidOperationException("the night did not start");
        foreach (var spawner in World.FindAll<MonsterSpawner>())
            spawner.massSpawnRate = 100f;
    }

    public World World { get; }
    private readonly GameManager? game;

    public GameManager Game => game!;
    public bool NightRuns => Game.NightInProgress && Game.remainingTime > 3f;
    public int Monsters => World.FindAllWithTag("Monster").Count;

    /// <summary>Courage lost so far (Tilda is kept alive, so that the night goes on however it goes).</summary>
    public float CourageLost { get; private set; }

    /// <summary>One frame, with the finger on a new aim every 20 frames and up for 10 frames in every 120.</summary>
    public void Step(Action? draw = null)
    {
        if (game?.Player is { Courage: < 80f } player)
        {
            CourageLost += 100f - player.Courage;
            player.GainCourage(100f - player.Courage, true);
        }
        input.Touches.Clear();
        int phase = frame % 120;
        if (phase < 110)
        {
            var at = Aims[frame / 20 % Aims.Length];
            var touchPhase = phase == 0 ? TouchPhase.Began : phase % 20 == 0 ? TouchPhase.Moved : TouchPhase.Stationary;
            input.Touches.Add(new Touch(0, at, touchPhase));
        }
        else if (phase == 110)
            input.Touches.Add(new Touch(0, Aims[frame / 20 % Aims.Length], TouchPhase.Ended));
        World.Step(FrameSeconds, input, draw);
        frame++;
    }
}
