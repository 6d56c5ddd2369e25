using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The registry of the game's bosses, one for the whole run. The bogeyman's nights come from the
/// game manager, not from here.
/// </summary>
public sealed class BossArray : Behaviour
{
    private static BossArray? instance;

    internal Boss[] bosses = [];

    public static BossArray? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(BossArray));
                return null;
            }
            return instance;
        }
    }

    public IReadOnlyList<Boss> Bosses => bosses;

    protected override void Awake()
    {
        if (instance != this && InstanceLog.IsLive(instance) && instance!.World == World)
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
