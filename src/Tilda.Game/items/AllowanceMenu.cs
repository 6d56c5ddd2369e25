using System.ComponentModel;
using Tilda.Platform.Animation;
using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>
/// The allowance shop: three slots on the counter, each drawing one of its offers by weight every
/// time the shop is set up, and the plushie ticket, which opens the gallery and is paid when the
/// gallery closes after a purchase. The ticket offer is always the first offer of the second slot.
/// </summary>
public sealed partial class AllowanceMenu : Behaviour
{
    private static AllowanceMenu? instance;

    [Description("There are three slots for shop items, put each ShopItem in its own slot.")]
    internal ShopSlot?[] shopSlots = new ShopSlot?[3];
    internal Animator? inventoryAnimator;
    internal Player? tilda;
    internal SceneObject? plushieGallery;
    internal readonly int ticketPrice = 17;

    public static AllowanceMenu? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(AllowanceMenu));
                return null;
            }
            return instance;
        }
    }

    public int TicketPrice => ticketPrice;

    protected override void Awake()
    {
        if (instance != this && InstanceLog.IsLive(instance) && instance!.World == World)
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        ClearShopItems();
        if (DataManager.Instance?.OwnedPlushies.Count >= 6)
        {
            World.Log.Info("No more tickets! Allowancemenu 45");
            DisallowTickets();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Opens the shop: the state is saved as the shop, then every slot draws its offer.</summary>
    public void SetupAllowance()
    {
        var random = new Random(World.ClockSeed());
        GameManager.Instance?.SetGameState(Gamestate.Shop);
        foreach (var slot in shopSlots)
        {
            int roll = random.Next(0, 100);
            if (slot == null || Draw(slot, roll) is not { item: { } chosen })
                continue;
            chosen.SetActive(true);
            chosen.GetComponentInChildren<ComicBook>(includeInactive: true)?.ComicSetup();
        }
        World.AnnounceScreen("shop");
    }

    /// <summary>
    /// The weight walk: the first offer whose whole-number weight is above what is left of the roll;
    /// nothing when the roll outlasts every weight.
    /// </summary>
    internal static ShopItem? Draw(ShopSlot slot, int roll)
    {
        foreach (var offer in slot.slotItems)
        {
            int weight = (int)offer.probability;
            if (roll < weight)
                return offer;
            roll -= weight;
        }
        return null;
    }

    public void ClearShopItems()
    {
        foreach (var slot in shopSlots)
            foreach (var offer in slot?.slotItems ?? [])
                offer.item?.SetActive(false);
    }

    /// <summary>The ticket offer was tapped: the gallery opens when the ticket can be paid.</summary>
    public void ClickTicket()
    {
        if (tilda != null && tilda.Money >= ticketPrice)
            plushieGallery?.SetActive(true);
    }

    /// <summary>A plushie was bought with the ticket: it is paid now.</summary>
    public void UseUpTicket()
    {
        tilda?.SpendMoney(ticketPrice);
        inventoryAnimator?.Play("Money_Change");
        DataManager.Instance?.SaveProgress();
        DataManager.Instance?.SavePersistent();
    }

    /// <summary>No more ticket offers for the life of this shop.</summary>
    public void DisallowTickets()
    {
        if (shopSlots.Length > 1 && shopSlots[1]?.slotItems is [var ticket, ..])
            ticket.SetProbability(0);
    }
}
