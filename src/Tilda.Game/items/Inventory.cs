using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>
/// The spare batteries and chocolate bars Tilda carries between nights. So far the counts and the
/// single instance; the in-night item menu and the shop's purchases come with the items.
/// </summary>
public sealed class Inventory : Behaviour
{
    private static Inventory? instance;

    internal int batteryAmount = 3;
    internal int chocolateAmount = 1;

    public static Inventory? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(Inventory));
                return null;
            }
            return instance;
        }
    }

    public int BatteryAmount
    {
        get => batteryAmount;
        set => batteryAmount = value;
    }

    public int ChocolateAmount
    {
        get => chocolateAmount;
        set => chocolateAmount = value;
    }

    protected override void Awake()
    {
        if (instance != this && InstanceLog.IsLive(instance) && instance!.World == World)
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Redraws the item buttons and counts (the menu's pictures come with the item menu).</summary>
    public void Refresh() { }

    /// <summary>The starting equipment: 3 spare batteries and 1 chocolate bar.</summary>
    public void Reset()
    {
        batteryAmount = 3;
        chocolateAmount = 1;
    }
}
