/*
 * Checks the assist switches by reading the values the night really uses, then flipping settings
 * and reading them again. EnterNight resumes a saved game into a running night, Tuning gathers the
 * affected values into one tuple, and Set writes a switch into the world's settings. Because
 * tuples are compared whole, a switch that also moved a value belonging to another one fails the
 * test. The last test plays the night instead, to show that the changed durations are felt in
 * time.
 */
using System.Numerics;
using Tilda.Game.Comfort;
using Tilda.Game.Scenes;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Comfort;

/// <summary>
/// The assist options reach the game only through the scene's settings: with them off every value
/// is the scene's own, on they change by their factor, and off again gives the scene's values back.
/// </summary>
public sealed class AssistTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    private void EnterNight(int night = 3)
    {
        game.Resume(new GameData { night = night, currentGameState = (int)Gamestate.Game, courage = 100, batteryLife = 100 });
        game.Step();
    }

    /// <summary>
    /// Monster speeds are read from fresh copies of the spawners' prefabs, so they are what the
    /// next spawned monster would get. The copies are placed 50 units out and stay in the world
    /// after the call. The bogeyman's pace is the speed of his animator's move state.
    /// </summary>
    private (float Battery, int Night, float Clock, float Ghost, float Hunter, float Tentacle, float Bogeyman) Tuning()
    {
        var spawner = game.Game.ghostSpawner!.GetComponent<MonsterSpawner>()!;
        float Speed(int monster) => game.World.Instantiate(spawner.monsters[monster].prefab!, new Vector2(50f, 50f)).GetComponent<Ghost>()!.speed;
        var tentacles = game.Game.tentacleSpawner!.GetComponent<MonsterSpawner>()!;
        var tentacle = game.World.Instantiate(tentacles.monsters[0].prefab!, new Vector2(-50f, 50f)).GetComponent<Tentacle>()!;
        var move = game.Game.Bogeyman!.GetComponent<Animator>()!.Controller!.FindState(BogeymanAnimationHelper.MoveState)!;
        return (game.Game.Flashlight!.batteryDuration, game.Game.nightDuration, game.World.FindByName("ClockHand")!.GetComponent<Clock>()!.RotationTime,
            Speed(0), Speed(1), tentacle.attackSpeed, move.Speed);
    }

    private void Set(string key, bool on) => game.World.Settings.SetFloat(key, on ? 1f : 0f);

    private bool MarkShown => game.World.FindByName("AssistMark")!.Children[0].ActiveSelf;

    [Fact]
    public void With_the_options_at_their_defaults_every_value_is_the_scenes_own()
    {
        EnterNight();
        Assert.Equal((ThreatTuning.BatteryDuration, 30, 28f, ThreatTuning.GhostSpeed, ThreatTuning.HunterSpeed, 0.73f, 1f), Tuning());
        Assert.Equal((ThreatTuning.GhostSpawnTime, ThreatTuning.TentacleSpawnTime),
            (game.Game.ghostSpawner!.GetComponent<MonsterSpawner>()!.spawnTime, game.Game.tentacleSpawner!.GetComponent<MonsterSpawner>()!.spawnTime));
        Assert.False(MarkShown);
        // Reading a default must not store it, so the key is still missing after a whole set-up.
        Assert.False(game.World.Settings.HasKey(ComfortSettings.AssistBattery));
    }

    [Fact]
    public void Each_assist_changes_its_own_settings_and_switching_it_off_gives_the_scenes_values_back()
    {
        EnterNight();
        var scene = Tuning();

        Set(ComfortSettings.AssistBattery, true);
        // The battery goes from 30 to 45 seconds, a factor of 1.5, and the "with" copy demands
        // that the other six values stay put.
        Assert.Equal(scene with { Battery = 45f }, Tuning());
        Assert.True(MarkShown);
        Set(ComfortSettings.AssistMonsters, true);
        Assert.Equal(scene with { Battery = 45f, Ghost = scene.Ghost * 0.7f, Hunter = scene.Hunter * 0.7f, Tentacle = scene.Tentacle * 0.7f, Bogeyman = 0.7f }, Tuning());
        var spawners = new[] { game.Game.ghostSpawner!, game.Game.tentacleSpawner! }.Select(o => o.GetComponent<MonsterSpawner>()!).ToArray();
        // Taken with the battery and monster switches already on, so the stretch checked below
        // comes from the night switch alone.
        var intervals = spawners.Select(s => s.spawnTime).ToArray();
        Set(ComfortSettings.AssistNight, true);
        // The clock hand gains the same 15 seconds as the night, 28 to 43, and is not multiplied
        // by 1.5, which would give 42. It therefore keeps its two-second lead over the night's
        // end.
        Assert.Equal((45f, 45, 43f), (Tuning().Battery, Tuning().Night, Tuning().Clock));
        // The same monsters over a longer night: the spawners' interval stretches with it.
        Assert.Equal(intervals.Select(i => i * 1.5f), spawners.Select(s => s.spawnTime));

        foreach (var key in ComfortSettings.Assists)
            Set(key, false);
        // Exact equality: switching off must give the scene's own numbers without rounding left
        // over. The spawn intervals below are compared to five decimals only.
        Assert.Equal(scene, Tuning());
        for (int i = 0; i < spawners.Length; i++)
            Assert.Equal(intervals[i], spawners[i].spawnTime, 5);
        Assert.False(MarkShown);
    }

    [Fact]
    public void A_longer_night_lasts_its_45_seconds_from_the_next_set_up_and_the_battery_drains_over_45_seconds()
    {
        // Set before the night is entered, because the night's length is taken up at its set-up.
        Set(ComfortSettings.AssistNight, true);
        Set(ComfortSettings.AssistBattery, true);
        EnterNight();
        game.StepUntilNightRuns();
        Assert.InRange(game.Game.remainingTime, 44f, 45f);

        var flashlight = game.Game.Flashlight!;
        // The touch is never lifted, so the light drains for the full 30 seconds: 100 - 100 * 30 /
        // 45 is about 33.3. At the normal 30 seconds the battery would be empty.
        game.Host.TouchDown(game.World.MainCamera!.WorldToScreen(new Vector2(0.3f, 4f)));
        game.StepSeconds(30f);
        // A third left after 30 s: 100 per cent over 45 s instead of 30.
        Assert.InRange(flashlight.BatteryLife, 32.5f, 34f);
    }
}
