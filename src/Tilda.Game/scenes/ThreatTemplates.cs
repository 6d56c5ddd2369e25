/*
 * Writes spawn points, monster lists and numbers from ThreatTuning onto scene objects that already
 * exist. ThreatsBuilder must have run first, because the spawners and the bogeyman object are read
 * from the shared GameSceneParts, and TildaBuilder too, because the flashlight is read from there.
 * Build then adds the boss registry, the door and the lightning, and stores the lightning back in
 * the scene. The Setting methods each pair a monster template with its night-by-night numbers.
 */
using Tilda.Game.Threats;
using Setting = Tilda.Game.Threats.MonsterSpawner.MonsterSpawnSetting;

namespace Tilda.Game.Scenes;

/// <summary>
/// Fills the night's threats that the threats builder laid out: the spawners' spawn points and
/// monster lists, the bogeyman, the boss registry, the parents at the door and the lightning.
/// </summary>
internal static class ThreatTemplates
{
    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        SpawnPointsBuilder.Build(scene.GhostSpawner, SpawnPointsBuilder.GhostPoints);
        SpawnPointsBuilder.Build(scene.TentacleSpawner, SpawnPointsBuilder.TentaclePoints);
        // The component must already be on the spawner, as a missing one would fail at the first
        // assignment below.
        var ghosts = scene.GhostSpawner.GetComponent<MonsterSpawner>()!;
        ghosts.spawnTime = ThreatTuning.GhostSpawnTime;
        ghosts.massSpawnRate = ThreatTuning.GhostMassSpawnRate;
        // The hunter's weight of 50 beside the ghost's 100 gives it 50 of 150, the third that
        // ThreatTuning names, so changing either weight shifts both shares.
        ghosts.monsters = [GhostSetting(), HunterSetting()];
        var tentacles = scene.TentacleSpawner.GetComponent<MonsterSpawner>()!;
        tentacles.spawnTime = ThreatTuning.TentacleSpawnTime;
        tentacles.massSpawnRate = ThreatTuning.TentacleMassSpawnRate;
        tentacles.monsters = [TentacleSetting()];

        BogeymanBuilder.Build(world, scene.Bogeyman);
        var registry = world.CreateObject("BossArray").AddComponent<BossArray>();
        // The boss's first night is a literal here, not in ThreatTuning.
        registry.bosses = [new Boss { name = "Bogeyman", health = 0, appearenceNight = 7, prefab = BogeymanBuilder.Template() }];

        DoorBuilder.Build(scene);
        scene.Lightning = LightningBuilder.Build(world);
        scene.Flashlight.batteryDuration = ThreatTuning.BatteryDuration;
    }

    private static Setting GhostSetting() => new()
    {
        prefab = GhostTemplate.Ghost(hunter: false),
        startNight = 1,
        spawnChange = ThreatTuning.GhostWeight,
        healthPerNight = ThreatTuning.GhostHealthPerNight,
        healthMax = ThreatTuning.GhostHealthMax,
        damagePerNight = ThreatTuning.GhostDamagePerNight,
        damageMax = ThreatTuning.GhostDamageMax,
        massSpawnStartAmount = ThreatTuning.GhostMassStart,
        massSpawnIncreaseNight = ThreatTuning.GhostMassIncreaseNight,
        massSpawnMax = ThreatTuning.GhostMassMax,
    };

    /// <summary>
    /// Health growth and its cap are the drifting ghost's, so tuning those changes both kinds;
    /// damage, weight and mass spawns are the hunter's own.
    /// </summary>
    private static Setting HunterSetting() => new()
    {
        prefab = GhostTemplate.Ghost(hunter: true),
        startNight = ThreatTuning.HunterStartNight,
        spawnChange = ThreatTuning.HunterWeight,
        healthPerNight = ThreatTuning.GhostHealthPerNight,
        healthMax = ThreatTuning.GhostHealthMax,
        damagePerNight = ThreatTuning.HunterDamagePerNight,
        damageMax = ThreatTuning.HunterDamageMax,
        massSpawnStartAmount = ThreatTuning.HunterMassStart,
        massSpawnIncreaseNight = ThreatTuning.HunterMassIncreaseNight,
        massSpawnMax = ThreatTuning.HunterMassMax,
    };

    /// <summary>
    /// The start night is written here as 5, and ThreatTuning repeats it only in a comment, so
    /// change both together.
    /// </summary>
    private static Setting TentacleSetting() => new()
    {
        prefab = TentacleTemplate.Tentacle(),
        startNight = 5,
        spawnChange = ThreatTuning.TentacleWeight,
        healthPerNight = ThreatTuning.TentacleHealthPerNight,
        healthMax = ThreatTuning.TentacleHealthMax,
        damagePerNight = ThreatTuning.TentacleDamagePerNight,
        damageMax = ThreatTuning.TentacleDamageMax,
        massSpawnStartAmount = ThreatTuning.TentacleMassStart,
        massSpawnIncreaseNight = ThreatTuning.TentacleMassIncreaseNight,
        massSpawnMax = ThreatTuning.TentacleMassMax,
    };
}
