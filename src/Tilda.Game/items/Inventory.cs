using Tilda.Game.Audio;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// The spare batteries and chocolate bars Tilda carries between nights, the in-night item menu
/// (eat a bar, put in a battery, call the parents) and the shop's purchases.
/// </summary>
public sealed class Inventory : Behaviour
{
    private const float ChocolateCourage = 20f;
    private const float ComicCourage = 100f;

    private static Inventory? instance;

    internal SceneObject? batteryBubble;
    internal SceneObject? chocolateBubble;
    internal SceneObject? parentBubble;
    internal TextLabel? batteryAmountText1;
    internal TextLabel? batteryAmountText2;
    internal TextLabel? chocolateAmountText;
    internal ComicBook? comic;
    internal SceneObject? actionMenuCanvas;
    internal TextLabel? parentCallAmountText;
    internal ColorRgba grayedOutColor = ColorRgba.Grey;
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

    private static Player? Tilda => GameManager.Instance?.Player;

    private static bool CallAvailable => Tilda?.CallAvailable ?? false;

    // ---- the item menu ----

    /// <summary>Redraws the item buttons and their counts.</summary>
    public void Refresh()
    {
        Tint(chocolateBubble, chocolateAmount > 0);
        SetText(chocolateAmountText, chocolateAmount.ToString());
        Tint(batteryBubble, batteryAmount > 0);
        SetText(batteryAmountText1, batteryAmount.ToString());
        SetText(batteryAmountText2, batteryAmount.ToString());
        bool call = CallAvailable;
        Tint(parentBubble, call);
        SetText(parentCallAmountText, call ? "1" : "0");
    }

    private void Tint(SceneObject? bubble, bool usable)
    {
        if (bubble?.GetComponent<UiImage>() is { } image)
            image.Color = usable ? ColorRgba.White : grayedOutColor;
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    public void EatChocolate()
    {
        if (chocolateAmount <= 0)
            return;
        Tilda?.GainCourage(ChocolateCourage, false);
        chocolateAmount--;
        CloseMenu();
    }

    public void ReplaceBattery()
    {
        if (batteryAmount <= 0)
            return;
        GameManager.Instance?.Flashlight?.ReplaceBattery();
        AudioManager.Instance?.PlayOnce("BatteryInsert");
        batteryAmount--;
        CloseMenu();
    }

    public void CallParents()
    {
        if (!CallAvailable)
            return;
        GameManager.Instance?.CallParents();
        CloseMenu();
    }

    /// <summary>Tilda was tapped during a night: the menu opens with fresh counts and time slows.</summary>
    public void OpenMenu()
    {
        if (actionMenuCanvas == null || actionMenuCanvas.ActiveSelf)
            return;
        Refresh();
        actionMenuCanvas.SetActive(true);
        GameManager.Instance?.Slow();
        World.AnnounceScreen("item-menu");
    }

    /// <summary>The menu closes (after an action, or a tap beside it) and time runs at full speed again.</summary>
    public void CloseMenu()
    {
        Refresh();
        actionMenuCanvas?.SetActive(false);
        GameManager.Instance?.Resume();
    }

    // ---- the shop's purchases (the shop spends the price) ----

    public void BuyBattery(int count)
    {
        batteryAmount += count;
        Refresh();
        DataManager.Instance?.SaveProgress();
    }

    public void BuyChocolate(int count)
    {
        chocolateAmount += count;
        Refresh();
        DataManager.Instance?.SaveProgress();
    }

    /// <summary>The shop's comic issue joins the collection (once) and Tilda takes heart (every time).</summary>
    public void BuyComic()
    {
        if (comic != null && DataManager.Instance is { } data && !data.OwnedComics.Contains(comic.IssueNo))
        {
            data.OwnedComics.Add(comic.IssueNo);
            data.SavePersistent();
        }
        Tilda?.GainCourage(ComicCourage, false);
    }

    public void BuyTicket()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.AddTicket();
        data.SavePersistent();
    }

    /// <summary>The starting equipment, given when the tutorial ends: 3 spare batteries and 1 chocolate bar.</summary>
    public void Reset()
    {
        batteryAmount = 3;
        chocolateAmount = 1;
    }
}
