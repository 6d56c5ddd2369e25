/*
 * Tests the allowance shop at two levels. Slot and Shares exercise the static Draw on bare weights
 * without looking at a scene, which makes every roll checkable. The other tests mostly resume a
 * shop visit, use Only to replace the random offers by a known one, step once, and tap it. What
 * they compare is the live money and items, the saved progress and the offers left on the counter.
 * By the slots used here, 0 holds the battery, 1 the ticket and 2 the comic.
 */
using Tilda.Game.Items;
using Tilda.Game.Scenes;
using Tilda.Game.Tests.Achievements;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;
using static Tilda.Game.Tests.Items.ItemScenes;

namespace Tilda.Game.Tests.Items;

/// <summary>The allowance shop: its weighted draw, the money it takes, and the ticket and its limit.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// These items carry a weight and no scene object, which is enough for Draw. Their order
    /// matters, as the expected shares are listed in the same order.
    /// </summary>
    private static AllowanceMenu.ShopSlot Slot(params float[] weights) =>
        new() { slotItems = [.. weights.Select(w => new ShopItem { probability = w })] };

    /// <summary>How many of the 100 rolls each offer of a slot gets, and how many show nothing.</summary>
    private static int[] Shares(AllowanceMenu.ShopSlot slot)
    {
        // The extra last place counts the rolls for which Draw returns null. Each roll lands in
        // exactly one place, so the shares add up to 100.
        var shares = new int[slot.slotItems.Length + 1];
        for (int roll = 0; roll < 100; roll++)
        {
            var chosen = AllowanceMenu.Draw(slot, roll);
            shares[chosen == null ? slot.slotItems.Length : Array.IndexOf(slot.slotItems, chosen)]++;
        }
        return shares;
    }

    [Fact]
    public void Buying_a_first_comic_earns_its_achievement_at_once()
    {
        // This test needs a fixture that reports to a recording service, so it builds its own and
        // leaves the shared one alone.
        var service = new RecordingGameService();
        using var shop = new GameSceneFixture(gameService: service);
        shop.Resume(Saved(7, Gamestate.Shop, money: 20));
        shop.Shop().ClearShopItems();
        var comic = shop.Shop().Offer(2, ShopTuning.Kind.Comic);
        comic.SetActive(true);
        shop.Step();
        // Reports sent while the shop was loading are dropped, so the one found below must come
        // from the purchase.
        service.Reports.Clear();

        shop.Tap(comic);
        shop.Tap(shop.World.FindByName("ComicConfirmation")!.Find("Note/Yes")!);

        Assert.Contains(service.Reports, r => r.Id == "comics_1" && r.Percent == 100.0);
    }

    /// <summary>
    /// Weights that add up to less than 100 leave rolls that show nothing: 0 and 50 give 0, 50 and
    /// 50 empty. Fractions do not round up: 39.9 gets 39 rolls, 60 gets 60, and one roll stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 40, 30, 30 }, new[] { 40, 30, 30, 0 })]
    [InlineData(new float[] { 100 }, new[] { 100, 0 })]
    [InlineData(new float[] { 0, 50 }, new[] { 0, 50, 50 })]
    [InlineData(new float[] { 0 }, new[] { 0, 100 })]
    [InlineData(new float[] { 39.9f, 60 }, new[] { 39, 60, 1 })]
    public void Each_offer_gets_exactly_its_weight_of_the_hundred_rolls(float[] weights, int[] expected) =>
        Assert.Equal(expected, Shares(Slot(weights)));

    [Fact]
    public void A_weight_of_zero_is_never_drawn_even_by_a_roll_of_zero()
    {
        // Roll 0 is the edge case: a draw that accepted a roll equal to the running total would
        // hand it to the weightless first offer.
        var slot = Slot(0, 100);
        Assert.Same(slot.slotItems[1], AllowanceMenu.Draw(slot, 0));
    }

    [Fact]
    public void Reopening_a_saved_shop_visit_shows_one_offer_a_place_and_does_not_pay_the_allowance_again()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 25));
        game.Step();
        var shop = game.Shop();
        Assert.True(shop.Owner.ActiveInHierarchy);
        Assert.Equal(25, game.Player.Money);
        Assert.Equal((int)Gamestate.Shop, game.ReadProgress().currentGameState);
        // ShownOffers returns the first active offer of a slot, so it cannot reveal a second one.
        // The loop after it checks that there is exactly one.
        Assert.All(shop.ShownOffers(), Assert.NotNull);
        foreach (var slot in shop.shopSlots)
            Assert.Single(slot!.slotItems, offer => offer.item!.ActiveSelf);
        Assert.True(game.Audio.IsPlaying("Shop"));

        // Home again: the night's diary page, which was not open under a reopened shop.
        game.Tap(game.World.FindByName("LeaveButton")!);
        game.StepUntil(() => game.Game.CurrentGameState == Gamestate.Diary, 5f, "the diary page");
        // Leaving keeps night 7 and the 25 coins, so going home neither ends another night nor
        // pays.
        Assert.Equal(((int)Gamestate.Diary, 7, 25), (game.ReadProgress().currentGameState, game.Game.Night, game.Player.Money));
    }

    [Fact]
    public void The_allowance_after_night_six_is_paid_once_and_the_shop_opens()
    {
        game.Resume(Saved(6, Gamestate.Choice, money: 4));
        game.Step();
        // EndNight moves the game from night 6 to 7, pays the allowance on top of the 4 coins and
        // opens the shop. The saved money must already include the payment, or reopening the visit
        // would lose it.
        game.Game.EndNight(false);
        game.Step();
        Assert.Equal(4 + GameTuning.Allowance, game.Player.Money);
        Assert.True(game.Shop().Owner.ActiveInHierarchy);
        Assert.Equal(4 + GameTuning.Allowance, game.ReadProgress().money);

        // Home again: the diary of the night, the shop put away, nothing paid twice.
        game.Tap(game.World.FindByName("LeaveButton")!);
        // The shop is hidden right after the tap, before the diary page has come up.
        Assert.False(game.Shop().Owner.ActiveInHierarchy);
        game.StepUntil(() => game.Game.CurrentGameState == Gamestate.Diary, 5f, "the diary page");
        Assert.Equal(4 + GameTuning.Allowance, game.Player.Money);
        Assert.Equal(7, game.Game.Night);
    }

    /// <summary>The counter with one offer on it, whatever the draw put there.</summary>
    private Tilda.Platform.Scene.SceneObject Only(ShopTuning.Kind kind, int slot)
    {
        // Clearing comes first because the draw may have left another offer in the same slot.
        // Callers step once before tapping, which lets the card adjust to the player's money.
        game.Shop().ClearShopItems();
        var offer = game.Shop().Offer(slot, kind);
        offer.SetActive(true);
        return offer;
    }

    /// <summary>
    /// The ticket costs 17 here, so 17 coins are just enough and 16 are one short.
    /// </summary>
    [Theory]
    [InlineData(17, true)]
    [InlineData(16, false)]
    public void An_offer_can_be_tapped_with_money_exactly_its_price(int money, bool affordable)
    {
        game.Resume(Saved(7, Gamestate.Shop, money: money));
        var ticket = Only(ShopTuning.Kind.Ticket, 1);
        game.Step();
        Assert.Equal(affordable, ticket.GetComponent<Button>()!.Interactable);
        var expected = affordable ? ColorRgba.White : new ColorRgba(0.5f, 0.5f, 0.5f, 1f);
        // Each image on the card is checked, so an offer that is too dear must be dimmed as a
        // whole and not just in its background.
        Assert.All(ticket.GetComponentsInChildren<UiImage>(), image => Assert.Equal(expected, image.Color));

        game.Tap(ticket);
        Assert.Equal(affordable, game.Gallery().Owner.ActiveSelf);
    }

    [Fact]
    public void Buying_a_battery_spends_its_price_saves_and_takes_the_card_off_the_counter()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20, batteries: 1));
        var battery = Only(ShopTuning.Kind.Battery, 0);
        game.Step();
        game.Tap(battery);

        Assert.Equal(20 - ShopTuning.BatteryPrice, game.Player.Money);
        Assert.Equal(2, game.Inventory().BatteryAmount);
        // The file is read back to show that the purchase saved itself; the test makes no save
        // call.
        var saved = game.ReadProgress();
        Assert.Equal((20 - ShopTuning.BatteryPrice, 2), (saved.money, saved.batteryAmount));
        Assert.False(battery.ActiveSelf);
        Assert.Contains("Purchase", game.AudioBackend.Started);
    }

    [Fact]
    public void The_comic_is_bought_only_once_the_player_confirms()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20, courage: 40f));
        var comic = Only(ShopTuning.Kind.Comic, 2);
        comic.GetComponent<ComicBook>()!.ComicSetup();
        // The issue is random, so it is noted before the purchase and compared with the collection
        // afterwards.
        int issue = comic.GetComponent<ComicBook>()!.IssueNo;
        game.Step();

        game.Tap(comic);
        var panel = game.World.FindByName("ComicConfirmation")!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(20, game.Player.Money);
        // Refusing costs nothing and leaves the card on the counter, which is why the same card
        // can be tapped again below.
        game.Tap(panel.Find("Note/No")!);
        Assert.False(panel.ActiveSelf);
        Assert.Empty(game.Data.OwnedComics);

        game.Tap(comic);
        game.Tap(panel.Find("Note/Yes")!);
        Assert.Equal(20 - ShopTuning.ComicPrice, game.Player.Money);
        Assert.Equal([issue], game.Data.OwnedComics);
        Assert.Equal(100f, game.Player.Courage);
        Assert.False(comic.ActiveSelf);
    }

    /// <summary>
    /// The limit counts the ticket just bought: 13 and one more make 14 and withdraw the offer,
    /// while 12 and one more make 13 and leave it.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(12, false)]
    public void The_ticket_that_reaches_fourteen_bought_withdraws_the_ticket_offer_at_once(int bought, bool withdrawn)
    {
        game.WritePersistent(new DataManager.PersistentData
        {
            comics = [], plushies = [0], selectedPlushies = [], tickets = 3, ownedTickets = bought, haptic = false, tutorialPlayed = true,
        });
        game.WriteProgress(Saved(7, Gamestate.Shop, money: 20));
        game.EnterGame();
        var ticketOffer = game.Shop().shopSlots[1]!.slotItems[0];
        Assert.Equal(45f, ticketOffer.probability);

        // BuyTicket is called directly, so neither the gallery nor the price plays a part. The
        // offer's weight must change without the shop being reopened.
        game.Inventory().BuyTicket();
        Assert.Equal(withdrawn, game.Data.TicketsDisabled);
        Assert.Equal(withdrawn ? 0f : 45f, ticketOffer.probability);
        // The tickets rise from 3 to 4 in both rows: the purchase that reaches the limit still
        // counts.
        Assert.Equal(4, game.Data.Tickets);
    }

    [Fact]
    public void With_every_plushie_owned_the_shop_never_offers_a_ticket()
    {
        game.Resume(Saved(7, Gamestate.Shop), plushies: [0, 1, 2, 3, 4, 5]);
        Assert.Equal(1, game.Log.Count("No more tickets! Allowancemenu 45"));
        // The offer is withdrawn by its weight, since Draw does not pick a weight of zero.
        Assert.Equal(0f, game.Shop().shopSlots[1]!.slotItems[0].probability);
        Assert.False(game.Shop().Offer(1, ShopTuning.Kind.Ticket).ActiveSelf);
    }

    [Theory]
    [InlineData(150, 100f)]
    [InlineData(-5, 0f)]
    [InlineData(37, 37f)]
    public void A_weight_is_kept_between_nought_and_a_hundred(int asked, float stored)
    {
        var offer = new ShopItem();
        offer.SetProbability(asked);
        Assert.Equal(stored, offer.probability);
    }
}
