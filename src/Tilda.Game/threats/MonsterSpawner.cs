using System.Collections;
using Tilda.Game.Audio;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// Creates night monsters at its spawn points (its direct children) while its object is active:
/// one at a time, or a whole wave at once on a mass spawn, each a little stronger on later nights.
/// It keeps no list of what it made; the night finds the monsters again by their tag.
/// </summary>
public sealed partial class MonsterSpawner : Behaviour
{
    private const float FirstSpawnHeadStart = 2f;
    private const float SpawnTimeStep = 0.05f;
    private const float ShortestSpawnTime = 1f;

    internal float spawnTime = 5f;
    internal float massSpawnRate;
    internal List<MonsterSpawnSetting> monsters = [];
    internal float timeSinceLastSpawn;

    // Broken scene data is reported once per spawner and reason, not on every spawn event.
    private HashSet<string>? warned;

    protected override void OnEnable() => StartRoutine(Init());

    /// <summary>Every switch-on shortens the interval a little, for the rest of the scene's life.</summary>
    private IEnumerator Init()
    {
        yield return Wait.EndOfFrame;
        spawnTime = Math.Max(spawnTime - SpawnTimeStep, ShortestSpawnTime);
        timeSinceLastSpawn = FirstSpawnHeadStart;
        foreach (var point in GetComponentsInChildren<SpawnPoint>(includeInactive: true))
            point.CheckActive();
    }

    protected override void Update()
    {
        timeSinceLastSpawn += World.Time.DeltaTime;
        if (timeSinceLastSpawn < spawnTime)
            return;
        // A rate of 0 still gives one mass spawn in a hundred; 99 and up make every event one.
        int roll = World.Random.Range(0, 100);
        if (massSpawnRate >= roll)
            MassSpawn();
        else
            Spawn();
        // Also after a skipped event, so that broken scene data waits a whole interval again.
        timeSinceLastSpawn = 0f;
    }

    private void Spawn()
    {
        if (SelectMonster() is not { } setting)
            return;
        var candidates = Owner.Children.Where(c => c.ActiveInHierarchy).ToList();
        if (candidates.Count == 0)
        {
            WarnOnce("point", $"MonsterSpawner '{Owner.Name}': no spawn point is active on night {Night}; spawn skipped.");
            return;
        }
        var point = candidates[World.Random.Range(0, candidates.Count)];
        Create(setting, point);
    }

    /// <summary>A wave of one kind of monster, one at each of several spawn points, enabled on this night or not.</summary>
    private void MassSpawn()
    {
        if (SelectMonster() is not { } setting)
            return;
        if (setting.massSpawnIncreaseNight < 1)
        {
            WarnOnce("increase", $"MonsterSpawner '{Owner.Name}': a mass spawn needs massSpawnIncreaseNight of at least 1, not {setting.massSpawnIncreaseNight}; mass spawn skipped.");
            return;
        }
        AudioManager.Instance?.PlayOnce("CurseLong");
        var shuffled = Owner.Children
            .Select(point => (Point: point, Key: World.Random.Range(0, 100)))
            .ToList()
            .OrderBy(p => p.Key)
            .Select(p => p.Point)
            .ToList();
        int count = Math.Min(setting.massSpawnStartAmount + (Night - setting.startNight) / setting.massSpawnIncreaseNight, setting.massSpawnMax);
        for (int i = 0; i < count && i < shuffled.Count; i++)
            Create(setting, shuffled[i]);
    }

    /// <summary>
    /// A weighted pick among the settings already allowed tonight, in list order. The running sum
    /// is compared with ≥, so the first setting wins one draw more than its weight.
    /// </summary>
    private MonsterSpawnSetting? SelectMonster()
    {
        int night = Night;
        var eligible = monsters.Where(m => m.startNight <= night).ToList();
        if (eligible.Count == 0)
        {
            WarnOnce("setting", $"MonsterSpawner '{Owner.Name}': no monster may come on night {night}; spawn skipped.");
            return null;
        }
        int total = eligible.Sum(m => m.spawnChange);
        int roll = World.Random.Range(0, total);
        return eligible[WeightedPick(eligible.Select(m => m.spawnChange).ToList(), roll)];
    }

    /// <summary>The index the weighted walk stops at for a draw: the first whose running sum is ≥ it.</summary>
    internal static int WeightedPick(IReadOnlyList<int> weights, int roll)
    {
        int running = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (running >= roll)
                return i;
        }
        return weights.Count - 1;
    }

    private void Create(MonsterSpawnSetting setting, SceneObject point)
    {
        if (setting.prefab == null)
        {
            WarnOnce("prefab", $"MonsterSpawner '{Owner.Name}': a monster setting has no template; spawn skipped.");
            return;
        }
        var monster = World.Instantiate(setting.prefab, point.Transform.Position);
        IncreaseForNight(monster, setting);
    }

    /// <summary>
    /// Ghosts grow stronger from their own first night; a tentacle's health grows from night 0,
    /// so even its first tentacles are tougher than the template, while its damage counts from its start night.
    /// </summary>
    private void IncreaseForNight(SceneObject monster, MonsterSpawnSetting setting)
    {
        float night = Night;
        float sinceStart = Night - setting.startNight;
        float damageIncrease = Math.Min(setting.damagePerNight * sinceStart, setting.damageMax);
        if (monster.GetComponent<Ghost>() is { } ghost)
            ghost.IncreaseStats(Math.Min(setting.healthPerNight * sinceStart, setting.healthMax), damageIncrease);
        else if (monster.GetComponent<Tentacle>() is { } tentacle)
            tentacle.IncreaseStats(Math.Min(setting.healthPerNight * night, setting.healthMax), damageIncrease);
    }

    private static int Night => GameManager.Instance?.Night ?? 0;

    private void WarnOnce(string reason, string message)
    {
        if ((warned ??= []).Add(reason))
            World.Log.Warning(message);
    }
}
