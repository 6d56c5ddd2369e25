/*
 * Runs the plushie collection screen. OnEnable resets the selection on each opening and chooses
 * the texts and the close button by scene index. A tapped tile goes through ClickPlushie, where
 * UpdateTicketPrompt may change canBuy; ShowConfirmPanel needs that flag, and BuyPlushie records
 * whatever is selected at that moment. CloseButton reads the night and plushieBought to decide
 * what follows, then hides the panel. Tiles, selection and saved data are linked by the enum's
 * number, which is what the owned list stores.
 */
using System.ComponentModel;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// The plushie gallery, the one screen for the whole collection: the free first pick before the
/// first choice screen, buying with a ticket in the shop, the reward pick after an ending, and in
/// the menu a gallery to look at. Owned tiles are in colour; a locked tile offers the ticket.
/// </summary>
public sealed class NewPlushieGallery : Behaviour
{
    private const int GameSceneIndex = 1;
    private const int EndingSceneIndex = 2;

    internal bool setupDone;
    internal bool plushieBought;
    internal ColorRgba unlockedColor = ColorRgba.White;
    internal TextLabel? selectedPlushieDescription;
    internal UiImage? selectedPlushieImage;
    internal PlushEnum selectedPlush = PlushEnum.none;
    internal List<GalleryPlushie> plushies = [];
    internal Animator? ticketAnimator;
    internal PlushGlow? plushGlow;
    internal SceneObject? ticketHelpText;
    [Category("Purchase Confirmation")]
    internal SceneObject? confirmPanel;
    [Category("Plushie texts")]
    internal SceneObject? closeButton;
    internal TextLabel? title;
    internal TextLabel? description;
    internal int currentSceneIndex = -1;
    internal bool canBuy;

    public PlushEnum SelectedPlush => selectedPlush;
    public bool PlushieBought => plushieBought;
    public bool CanBuy => canBuy;

    /// <summary>
    /// Without a data manager this is a new empty list on each read, so additions must go through
    /// the data manager itself, as BuyPlushie does.
    /// </summary>
    private static List<int> Owned => DataManager.Instance?.OwnedPlushies ?? [];

    protected override void OnEnable()
    {
        // Saved plushies are applied to the tiles only on the first opening; later ones are
        // unlocked by BuyPlushie directly.
        if (!setupDone)
        {
            foreach (int owned in Owned)
                UnlockPlushie((PlushEnum)owned);
            setupDone = true;
        }
        confirmPanel?.SetActive(false);
        plushGlow?.Owner.SetActive(false);
        ticketHelpText?.SetActive(false);
        selectedPlush = PlushEnum.none;
        // Counts for one visit only: a value left over from the last purchase would make
        // CloseButton charge for a ticket again.
        plushieBought = false;

        currentSceneIndex = World.Scenes.ActiveSceneIndex;
        switch (currentSceneIndex)
        {
            case GameSceneIndex:
                SetText(title, "毛绒店");
                // An empty collection means the first pick is compulsory: the close button stays
                // hidden until BuyPlushie shows it.
                if (Owned.Count > 0)
                {
                    SetText(description, "选择一个彩色的毛绒来了解更多." + "\r\n" + "选择一个锁定的毛绒来购买!");
                    closeButton?.SetActive(true);
                }
                else
                {
                    GameManager.Instance?.SetGameState(Gamestate.Game);
                    SetText(description, "我可以随便挑一个.现在,选择哪一个...");
                    closeButton?.SetActive(false);
                }
                break;
            case EndingSceneIndex:
                closeButton?.SetActive(false);
                break;
            default:
                closeButton?.SetActive(true);
                SetText(title, "我的毛绒玩具");
                SetText(description, "了解你的毛绒玩具！");
                // Nothing was bought here; the flag keeps UpdateTicketPrompt from offering a
                // ticket where the gallery is only for viewing.
                plushieBought = true;
                break;
        }
        World.AnnounceScreen("gallery");
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    private static bool IsOwned(PlushEnum plush) => Owned.Contains((int)plush);

    private void UnlockPlushie(PlushEnum plushieEnum)
    {
        var tile = plushies.FirstOrDefault(p => p.plushEnum == plushieEnum);
        if (tile == null)
            return;
        if (tile.plushieImage != null)
            tile.plushieImage.Color = unlockedColor;
        if (tile.Owner.Children.Count > 0)
            tile.Owner.Children[0].SetActive(false);
        tile.unlocked = true;
    }

    public void ClickPlushie(GalleryPlushie plushie)
    {
        // A second tap on the selected tile changes nothing and plays no sound.
        if (selectedPlush == plushie.plushEnum)
            return;
        AudioManager.Instance?.PlayOnce("PlushClick");
        if (plushGlow != null)
        {
            if (!plushGlow.Owner.ActiveSelf)
                plushGlow.Owner.SetActive(true);
            plushGlow.GlowAtPosition(plushie.Owner);
        }

        // Has to run before selectedPlush is overwritten below, because it compares the previous
        // selection with the tapped tile.
        if (currentSceneIndex != 0)
            UpdateTicketPrompt(plushie);

        selectedPlush = plushie.plushEnum;
        SetText(selectedPlushieDescription, plushie.plushieDescription);
        if (selectedPlushieImage != null)
            selectedPlushieImage.Sprite = plushie.plushieImage?.Sprite;
    }

    /// <summary>
    /// The animation is triggered only when the selection crosses between locked and owned, so it
    /// does not replay on every tap. From none to locked A it shows, from A to locked B it stays as
    /// it is, and from B to an owned tile it hides.
    /// </summary>
    private void UpdateTicketPrompt(GalleryPlushie tapped)
    {
        var previous = selectedPlush;
        bool previousOwnedOrNone = previous == PlushEnum.none || IsOwned(previous);
        if (!tapped.unlocked && !plushieBought && previousOwnedOrNone)
        {
            canBuy = true;
            ticketAnimator?.SetTrigger("Show");
            ticketHelpText?.SetActive(true);
        }
        else if (!previousOwnedOrNone && tapped.unlocked)
        {
            canBuy = false;
            ticketAnimator?.SetTrigger("Hide");
            ticketHelpText?.SetActive(false);
        }
    }

    public void ShowConfirmPanel()
    {
        if (canBuy && confirmPanel is { ActiveSelf: false })
            confirmPanel.SetActive(true);
    }

    public void BuyPlushie()
    {
        // Stops a repeated confirmation before the same number is added to the owned list twice.
        if (IsOwned(selectedPlush))
        {
            World.Log.Info("Trying to unlock plushie that's already unlocked.");
            return;
        }
        UnlockPlushie(selectedPlush);
        if (DataManager.Instance is { } data)
        {
            data.OwnedPlushies.Add((int)selectedPlush);
            data.SavePersistent();
        }
        // Ends ticket offers for this visit and tells CloseButton that there is something to pay
        // for.
        plushieBought = true;
        ticketAnimator?.SetTrigger("Hide");
        if (closeButton is { ActiveSelf: false })
            closeButton.SetActive(true);
        if (currentSceneIndex == EndingSceneIndex)
            DataManager.Instance?.DeleteProgress();
    }

    public void CloseButton()
    {
        if (World.Scenes.ActiveSceneIndex == GameSceneIndex)
        {
            // Night 1 is the free pick and leads on to the choice state. On later nights the
            // ticket is paid here, and only after a purchase: closing on night 3 without one costs
            // nothing. Without saved data the night is 0 and the panel just closes.
            int night = DataManager.Instance?.currentData?.night ?? 0;
            if (night == 1)
                GameManager.Instance?.SetGameState(Gamestate.Choice);
            else if (night > 1 && plushieBought)
                AllowanceMenu.Instance?.UseUpTicket();
        }
        Owner.SetActive(false);
    }
}
