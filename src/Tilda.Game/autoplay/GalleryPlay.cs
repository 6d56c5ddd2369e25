using Tilda.Game.Items;
using Tilda.Platform.Ui;

namespace Tilda.Game.Autoplay;

/// <summary>
/// The plushie gallery: pick a plushie not owned yet, take it (with the ticket when there is one),
/// confirm, and close. A bot that keeps its plushies picks none and only closes.
/// </summary>
public sealed class GalleryPlay
{
    private const int MostTapsPerVisit = 12;

    private NewPlushieGallery? visiting;
    private int taps;

    /// <summary>One step on the open gallery; false when nothing could be tapped.</summary>
    public bool Step(NewPlushieGallery gallery, BotHands hands, bool wantsPlushie)
    {
        if (visiting != gallery || !gallery.Owner.ActiveInHierarchy)
            (visiting, taps) = (gallery, 0);
        taps++;
        var close = gallery.closeButton?.GetComponent<Button>();
        if (gallery.confirmPanel is { ActiveInHierarchy: true } confirm)
            return hands.Tap(BotHands.ButtonNamed(confirm, wantsPlushie ? "Yes" : "No")) || hands.Tap(confirm.GetComponentInChildren<Button>());
        if (gallery.PlushieBought || !wantsPlushie || taps > MostTapsPerVisit)
            return hands.Tap(close) || TapLockedTile(gallery, hands);
        if (gallery.CanBuy && TakeItButton(gallery) is { } take && hands.Tap(take))
            return true;
        return TapLockedTile(gallery, hands) || hands.Tap(close);
    }

    private static Button? TakeItButton(NewPlushieGallery gallery)
    {
        var prompt = gallery.ticketAnimator?.Owner;
        return prompt?.GetComponentInChildren<Button>();
    }

    /// <summary>The first plushie not owned yet, unless it is the one already chosen.</summary>
    private static bool TapLockedTile(NewPlushieGallery gallery, BotHands hands)
    {
        foreach (var tile in gallery.plushies)
            if (!tile.Unlocked && tile.PlushEnum != gallery.SelectedPlush && hands.Tap(tile.Owner))
                return true;
        return false;
    }
}
