/*
 * Checks how a spawner times its events, picks a monster setting, places mass spawns and raises
 * stats by night. Apart from the weighted walk, which calls the static picker directly, the tests
 * build a NightThreats, which leaves both spawners switched off. A test then edits the spawner's
 * public fields, switches it on, steps the scene and counts objects tagged "Monster". The edits
 * must come before the switch-on, because that is when the interval is shortened and the first
 * event is timed. A massSpawnRate of -1 keeps mass spawns out of a test, and 100 forces one.
 */
using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Setting = Tilda.Game.Threats.MonsterSpawner.MonsterSpawnSetting;

namespace Tilda.Game.Tests.Threats;

/// <summary>The spawners of the real scene: their timing, their choice of monster and place, the night's increases.</summary>
public sealed class MonsterSpawnerTests
{
    /// <summary>
    /// Runs every possible roll instead of sampling, so the counts are exact. A roll equal to the
    /// first weight still picks the first setting: with 50 and 50, rolls 0 to 50 do, which makes 51
    /// of 100. With 0 and 5, roll 0 still goes to the weight of 0. The total is held at 1 or more,
    /// so all-zero weights still get one roll.
    /// </summary>
    [Theory]
    [InlineData(new[] { 50, 50 }, 51)]
    [InlineData(new[] { 1, 1 }, 2)]
    [InlineData(new[] { 0, 5 }, 1)]
    [InlineData(new[] { 0, 0 }, 1)]
    [InlineData(new[] { 7 }, 7)]
    public void The_weighted_walk_gives_the_first_setting_one_draw_more_than_its_weight(int[] weights, int firstWins)
    {
        int total = Math.Max(weights.Sum(), 1);
        int first = Enumerable.Range(0, total).Count(roll => MonsterSpawner.WeightedPick(weights, roll) == 0);
        Assert.Equal(firstWins, first);
    }

    /// <summary>
    /// Builds a new setting, so the scene's own one stays as it was; the prefab is shared by
    /// reference. A field missing from this list would silently fall back to its default in the
    /// copy.
    /// </summary>
    private static Setting Copy(Setting s, Action<Setting> change)
    {
        var copy = new Setting
        {
            prefab = s.prefab, startNight = s.startNight, spawnChange = s.spawnChange,
            healthMax = s.healthMax, damageMax = s.damageMax, healthPerNight = s.healthPerNight, damagePerNight = s.damagePerNight,
            massSpawnStartAmount = s.massSpawnStartAmount, massSpawnIncreaseNight = s.massSpawnIncreaseNight, massSpawnMax = s.massSpawnMax,
        };
        change(copy);
        return copy;
    }

    /// <summary>
    /// The amount is 2 plus the whole number of 3-night steps since night 4, held at 5. Night 12
    /// gives 2 + 8 / 3 = 4, night 13 gives 2 + 9 / 3 = 5, and night 20 would give 7 but for the
    /// cap.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(12, 4)]
    [InlineData(13, 5)]
    [InlineData(20, 5)]
    public void A_mass_spawn_grows_by_one_every_few_nights_up_to_its_cap(int nightNumber, int expected)
    {
        using var night = new NightThreats(nightNumber);
        var spawner = night.GhostSpawner;
        spawner.massSpawnRate = 100f;
        spawner.monsters = [Copy(spawner.monsters[0], s => { s.startNight = 4; s.massSpawnStartAmount = 2; s.massSpawnIncreaseNight = 3; s.massSpawnMax = 5; })];
        spawner.Owner.SetActive(true);
        night.Scene.StepUntil(() => night.MonsterCount > 0, spawner.spawnTime, "the mass spawn");
        Assert.Equal(expected, night.MonsterCount);
        // No spawn point receives two, enabled tonight or not.
        var places = night.World.FindAllWithTag("Monster").Select(m => m.Transform.Position).ToList();
        // The children are read whether active or not, since a mass spawn may also use points that
        // are closed tonight.
        var points = spawner.Owner.Children.Select(p => p.Transform.Position).ToList();
        Assert.Equal(expected, places.Distinct().Count());
        Assert.All(places, p => Assert.Contains(p, points));
    }

    /// <summary>
    /// Both the start amount and the cap are 40, so the number of spawn points is what limits the
    /// result.
    /// </summary>
    [Fact]
    public void A_mass_spawn_larger_than_the_room_puts_one_monster_on_every_point()
    {
        using var night = new NightThreats(1);
        var spawner = night.GhostSpawner;
        spawner.massSpawnRate = 99f;
        spawner.monsters = [Copy(spawner.monsters[0], s => { s.massSpawnStartAmount = 40; s.massSpawnMax = 40; })];
        spawner.Owner.SetActive(true);
        night.Scene.StepUntil(() => night.MonsterCount > 0, spawner.spawnTime, "the mass spawn");
        Assert.Equal(spawner.Owner.Children.Count, night.MonsterCount);
        Assert.Contains("CurseLong", night.Scene.AudioBackend.Started);
    }

    [Fact]
    public void A_setting_not_yet_due_is_never_chosen_not_even_for_a_mass_spawn()
    {
        using var night = new NightThreats(9);
        var spawner = night.GhostSpawner;
        var hunter = spawner.monsters.Single(m => m.startNight == 10);
        // This weight would swamp the draw if the setting due on night 10 took part on night 9, so
        // seeing nothing but "Ghost" shows that it is left out before the weights are added up.
        hunter.spawnChange = 10_000;
        spawner.massSpawnRate = 30f;
        spawner.Owner.SetActive(true);
        night.StepSeconds(4 * spawner.spawnTime);
        var names = night.World.FindAllWithTag("Monster").Select(m => m.Name).Distinct().ToList();
        Assert.Equal(["Ghost"], names);
    }

    [Fact]
    public void The_first_event_comes_two_seconds_early_and_each_switch_on_shortens_the_interval_down_to_one_second()
    {
        using var night = new NightThreats(2);
        var spawner = night.GhostSpawner;
        spawner.massSpawnRate = -1f;
        // Switching on takes 0.05 off, which leaves 10, and the first event is due two seconds
        // before that, at 8. The steps below stop just short of 8 seconds and then just past it.
        spawner.spawnTime = 10.05f;
        spawner.Owner.SetActive(true);
        night.Step();
        Assert.Equal(10f, spawner.spawnTime, 4);
        night.StepSeconds(7.9f);
        Assert.Equal(0, night.MonsterCount);
        night.StepSeconds(0.2f);
        Assert.Equal(1, night.MonsterCount);

        spawner.spawnTime = 1.8f;
        // Twenty switches of 0.05 would bring 1.8 down to 0.8, so the last ones have to meet the
        // floor of 1.
        for (int i = 0; i < 20; i++)
        {
            spawner.Owner.SetActive(false);
            spawner.Owner.SetActive(true);
            night.Step();
        }
        Assert.Equal(1f, spawner.spawnTime);
    }

    [Fact]
    public void A_point_opening_on_night_8_is_used_from_night_8_on_without_leaving_the_scene()
    {
        using var night = new NightThreats(7);
        var spawner = night.GhostSpawner;
        spawner.massSpawnRate = -1f;
        // Inactive points are included because those not open tonight may already be switched off,
        // and they need their new night too. After this no point is open on night 7, and the
        // corner alone is open on night 8.
        foreach (var p in spawner.Owner.GetComponentsInChildren<SpawnPoint>(includeInactive: true))
            p.enableNight = p.Owner.Name == "BottomLeftCorner" ? 8 : 99;
        var corner = spawner.Owner.Find("BottomLeftCorner")!;

        night.Game.EnableSpawners();
        night.Step();
        Assert.False(corner.ActiveSelf);
        night.StepSeconds(spawner.spawnTime);
        Assert.Equal(0, night.MonsterCount);
        Assert.Single(night.Scene.Log.Messages(LogLevel.Warning), m => m.Contains("no spawn point is active"));

        // The night is changed while the spawner is off, since switching it on again is what
        // reopens the points for the new night.
        night.Game.DisableSpawners();
        night.Game.Night = 8;
        night.Game.EnableSpawners();
        night.Scene.StepUntil(() => night.MonsterCount > 0, spawner.spawnTime, "a spawn on night 8");
        Assert.True(corner.ActiveSelf);
        Assert.Equal(corner.Transform.Position, night.World.FindAllWithTag("Monster").Single().Transform.Position);
    }

    /// <summary>
    /// On night 3 a setting that starts on night 4 leaves nothing to choose from. An increase of 0
    /// nights matters to the mass spawn sum, so that case forces a mass spawn. The wait covers
    /// several events, yet one warning is expected.
    /// </summary>
    [Theory]
    [InlineData("no setting")]
    [InlineData("increase 0")]
    public void Broken_scene_data_skips_the_spawn_event_with_one_warning(string fault)
    {
        using var night = new NightThreats(3);
        var spawner = night.GhostSpawner;
        if (fault == "no setting")
            spawner.monsters = [Copy(spawner.monsters[0], s => s.startNight = 4)];
        else
            spawner.monsters = [Copy(spawner.monsters[0], s => s.massSpawnIncreaseNight = 0)];
        spawner.massSpawnRate = fault == "increase 0" ? 100f : -1f;
        spawner.Owner.SetActive(true);
        night.StepSeconds(3 * spawner.spawnTime);
        Assert.Equal(0, night.MonsterCount);
        Assert.Single(night.Scene.Log.Messages(LogLevel.Warning), m => m.Contains("MonsterSpawner"));
    }

    /// <summary>
    /// The ghost's increases count from its start night, so on night 5 it gains 5 - 5 = 0 times
    /// each step. The tentacle's health counts from night 0 and gains 5 * 0.1 = 0.5, while its
    /// damage stays at the template's value.
    /// </summary>
    [Fact]
    public void On_their_first_night_a_ghost_gets_no_increase_and_a_tentacle_still_gets_health_counted_from_night_0()
    {
        using var night = new NightThreats(5);
        var ghosts = night.GhostSpawner;
        var tentacles = night.TentacleSpawner;
        ghosts.monsters = [Copy(ghosts.monsters[0], s => { s.startNight = 5; s.healthPerNight = 1f; s.healthMax = 10f; s.damagePerNight = 1f; s.damageMax = 10f; })];
        tentacles.monsters = [Copy(tentacles.monsters[0], s => { s.healthPerNight = 0.1f; s.healthMax = 10f; s.damagePerNight = 1f; s.damageMax = 10f; })];
        ghosts.massSpawnRate = -1f;
        tentacles.massSpawnRate = -1f;
        night.Game.EnableSpawners();
        Tentacle? tentacle = null;
        Ghost? ghost = null;
        night.Scene.StepUntil(() =>
        {
            var monsters = night.World.FindAllWithTag("Monster");
            // The first one found is kept, so the two need not be in the room during the same
            // frame.
            tentacle ??= monsters.Select(m => m.GetComponent<Tentacle>()).FirstOrDefault(t => t != null);
            ghost ??= monsters.Select(m => m.GetComponent<Ghost>()).FirstOrDefault(g => g != null);
            return tentacle != null && ghost != null;
        }, tentacles.spawnTime, "a ghost and a tentacle");

        // These two come straight from the prefabs without passing through a spawner, so they
        // carry the unraised stats to compare with.
        var plainTentacle = night.World.Instantiate(tentacles.monsters[0].prefab!, new Vector2(40f, 40f)).GetComponent<Tentacle>()!;
        var plainGhost = night.World.Instantiate(ghosts.monsters[0].prefab!, new Vector2(40f, 40f)).GetComponent<Ghost>()!;
        Assert.Equal(plainTentacle.health + 0.5f, tentacle!.health, 4);
        Assert.Equal(plainTentacle.damage, tentacle.damage);
        Assert.Equal(plainGhost.health, ghost!.health);
        Assert.Equal(plainGhost.damage, ghost.damage);
        Assert.Equal(0.5f, ghost.currentHealth);
    }
}
