using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

public sealed partial class MonsterSpawner
{
    /// <summary>
    /// One kind of monster a spawner may create: from which night, how often against the others,
    /// how much stronger per night (and at most), and how many come in a mass spawn.
    /// </summary>
    public sealed class MonsterSpawnSetting
    {
        internal Template? prefab;
        internal int startNight;
        internal int spawnChange;
        internal float healthMax;
        internal float damageMax;
        internal float healthPerNight;
        internal float damagePerNight;
        internal int massSpawnStartAmount;
        internal int massSpawnIncreaseNight;
        internal int massSpawnMax;
    }
}
