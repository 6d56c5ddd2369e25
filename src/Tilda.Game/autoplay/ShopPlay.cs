using Tilda.Game.Items;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Autoplay;

/// <summary>
/// The allowance shop, by a simple rule: a comic first when Tilda's courage is low (it gives it all
/// back), then batteries while she has few spares, chocolate while she has little, more batteries,
/// a plushie ticket when the money stretches to it, and then whatever is left; then home. A bot that
/// does not shop goes straight home.
/// </summary>
public sealed class ShopPlay
{
    private const int FewSpares = 4;
    private const int LittleChocolate = 2;
    private const float LowCourage = 85f;

    private readonly HashSet<SceneObject> tried = [];
    private AllowanceMenu? visiting;
    private int visitNight = -1;

    public bool Step(AllowanceMenu shop, BotHands hands, bool shops, int night)
    {
        if (visiting != shop || visitNight != night)
        {
            (visiting, visitNight) = (shop, night);
            tried.Clear();
        }
        var root = shop.Owner;
        if (OpenConfirmation(root) is { } panel)
            return hands.Tap(BotHands.ButtonNamed(panel, shops ? "Yes" : "No")) || hands.Tap(panel.GetComponentInChildren<Button>());
        if (shops && NextOffer(shop, root, hands) is { } offer)
        {
            tried.Add(offer.Owner);
            return hands.Tap(offer);
        }
        return hands.Tap(BotHands.ButtonNamed(root, "LeaveButton"));
    }

    private static SceneObject? OpenConfirmation(SceneObject root)
    {
        if (root.GetComponent<PurchaseConfirmation>() is not { } confirmations)
            return null;
        foreach (var panel in confirmations.confirmations)
            if (panel is { ActiveInHierarchy: true })
                return panel;
        return null;
    }

    private Button? NextOffer(AllowanceMenu shop, SceneObject root, BotHands hands)
    {
        int money = shop.tilda?.Money ?? 0;
        var inventory = Inventory.Instance;
        int spares = inventory?.BatteryAmount ?? 0;
        int chocolate = inventory?.ChocolateAmount ?? 0;
        float courage = shop.tilda?.Courage ?? 100f;
        Button? best = null;
        int bestRank = int.MaxValue;
        foreach (var offer in root.GetComponentsInChildren<HasMoney>())
        {
            if (offer.Price > money || tried.Contains(offer.Owner) || offer.GetComponent<Button>() is not { } button || !hands.CanTap(button))
                continue;
            int rank = offer.Owner.Name switch
            {
                "Comic" when courage < LowCourage => 0,
                "Battery" when spares < FewSpares => 1,
                "Chocolate" when chocolate < LittleChocolate => 2,
                "Battery" => 3,
                "Ticket" => 4,
                "Comic" => 5,
                "Chocolate" => 6,
                _ => 7,
            };
            if (rank < bestRank)
                (best, bestRank) = (button, rank);
        }
        return best;
    }
}
