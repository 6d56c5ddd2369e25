/*
 * Follows a plushie purchase from the tile to the bedroom, the player's money and the saved
 * progress. A test resumes a saved night or shop visit, opens the gallery, and then either calls
 * Pick or clicks tiles itself. Picking and paying are separate steps: the confirmed pick adds the
 * plushie at once, while the ticket's price is taken when the gallery is closed. Tests that check
 * money therefore have to tap the close button.
 */
using Tilda.Game.Items;
using Tilda.Game.Scenes;
using static Tilda.Game.Tests.Items.ItemScenes;

namespace Tilda.Game.Tests.Items;

/// <summary>The plushie gallery in the game scene: the free first pick, the shop's ticket, and the prompt's rules.</summary>
public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's world or
    /// saves.
    /// </summary>
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws when no tile or more than one carries the value, so a wrongly built gallery
    /// fails here.
    /// </summary>
    private GalleryPlushie Tile(PlushEnum plush) => game.Gallery().plushies.Single(t => t.plushEnum == plush);

    /// <summary>Picks a plushie as a player does: its tile, the golden ticket, then yes on the note.</summary>
    private void Pick(PlushEnum plush)
    {
        // The gallery must be open and the plushie not yet owned, or CanBuy fails the test. The
        // wait of 0.4 seconds gives the ticket prompt time to come up before its button is tapped.
        // The gallery is left open, so the caller decides when to close it and thereby pay.
        var gallery = game.Gallery();
        game.Tap(Tile(plush).Owner);
        Assert.True(gallery.CanBuy);
        game.StepSeconds(0.4f);
        game.Tap(game.World.FindByName("TicketPrompt")!.Find("Button")!);
        Assert.True(gallery.confirmPanel!.ActiveSelf);
        game.Tap(gallery.confirmPanel.Find("Note/Yes")!);
        Assert.False(gallery.confirmPanel.ActiveSelf);
    }

    [Fact]
    public void The_first_plushie_is_a_free_pick_before_the_first_choice_screen()
    {
        game.Resume(Saved(1, Gamestate.Game));
        game.StepUntilNightRuns();
        // Calling ChoiceScreen directly ends the night without playing it through. The gallery
        // does not have to open in the same frame, hence the StepUntil with its limit of five
        // seconds.
        game.Game.ChoiceScreen();
        var gallery = game.Gallery();
        game.StepUntil(() => gallery.Owner.ActiveSelf, 5f, "the gallery");
        Assert.False(gallery.closeButton!.ActiveSelf, "the first pick cannot be skipped");
        Assert.Equal("我可以随便挑一个.现在,选择哪一个...", gallery.description!.Text);
        Assert.Equal("毛绒店", gallery.title!.Text);

        Pick(PlushEnum.wolf);
        Assert.Equal([(int)PlushEnum.wolf], game.Data.OwnedPlushies);
        Assert.True(gallery.closeButton.ActiveSelf);
        Assert.True(game.Game.roomPlushies[(int)PlushEnum.wolf].ActiveSelf, "the new plushie sits in the bedroom at once");
        Assert.Equal(1, game.Data.Tickets);

        game.Tap(gallery.closeButton);
        Assert.False(gallery.Owner.ActiveSelf);
        Assert.Equal(Gamestate.Choice, game.Game.CurrentGameState);
        // Closing the gallery has already written the progress: the file holds the choice screen
        // as its state and the money still at 0.
        var saved = game.ReadProgress();
        Assert.Equal(((int)Gamestate.Choice, 0), (saved.currentGameState, saved.money));
    }

    [Fact]
    public void A_shop_ticket_is_paid_when_the_gallery_closes_after_the_purchase()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20), plushies: [0]);
        var shop = game.Shop();
        // The shop's own draw is random, so the counter is cleared and the ticket placed in slot 1
        // by hand.
        shop.ClearShopItems();
        var ticket = shop.Offer(1, ShopTuning.Kind.Ticket);
        ticket.SetActive(true);
        game.Step();
        game.Tap(ticket);
        var gallery = game.Gallery();
        Assert.True(gallery.Owner.ActiveSelf);
        Assert.True(gallery.closeButton!.ActiveSelf);

        Pick(PlushEnum.corgi);
        // The plushie is owned, but the money is still the full 20. The price goes when the
        // gallery closes, and the file must agree with the live value then.
        Assert.Equal(20, game.Player.Money);
        Assert.Equal([0, (int)PlushEnum.corgi], game.Data.OwnedPlushies);
        Assert.Equal(2, game.Data.Tickets);

        game.Tap(gallery.closeButton);
        Assert.Equal(20 - shop.TicketPrice, game.Player.Money);
        Assert.Equal(20 - shop.TicketPrice, game.ReadProgress().money);
        Assert.Equal("Money_Change", shop.inventoryAnimator!.CurrentStateName);
        Assert.False(ticket.ActiveSelf, "the used ticket leaves the counter");
    }

    [Fact]
    public void A_plushie_picked_at_the_end_of_a_later_night_is_charged_although_the_shop_never_opened()
    {
        game.Resume(Saved(2, Gamestate.Game, money: 20));
        game.StepUntilNightRuns();
        game.Game.ChoiceScreen();
        var gallery = game.Gallery();
        game.StepUntil(() => gallery.Owner.ActiveSelf, 5f, "the gallery");

        Pick(PlushEnum.bow);
        game.Tap(gallery.closeButton!);

        // The Shop helper also finds inactive objects, so the price can be read although the shop
        // was not opened. The error count shows that charging through the unopened shop logged
        // nothing wrong.
        Assert.Equal(20 - game.Shop().TicketPrice, game.Player.Money);
        Assert.Equal(0, game.Errors);
    }

    [Fact]
    public void Closing_the_gallery_without_a_purchase_costs_nothing()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20), plushies: [0]);
        game.Step();
        // ClickTicket is called directly because the random draw may not have put a ticket on the
        // counter.
        game.Shop().ClickTicket();
        game.Tap(Tile(PlushEnum.bow).Owner);
        game.Tap(game.Gallery().closeButton!);
        Assert.Equal(20, game.Player.Money);
        Assert.Equal([0], game.Data.OwnedPlushies);
    }

    /// <summary>Owned: jz. Each case taps tiles in order and says whether the ticket prompt is up after the last.</summary>
    [Theory]
    [InlineData(true, PlushEnum.bow)]
    [InlineData(false, PlushEnum.bow, PlushEnum.jz)]
    [InlineData(true, PlushEnum.bow, PlushEnum.fz)]
    [InlineData(true, PlushEnum.jz, PlushEnum.bow)]
    [InlineData(false, PlushEnum.jz)]
    public void The_ticket_prompt_shows_for_a_locked_plushie_and_hides_for_an_owned_one(bool shown, params PlushEnum[] taps)
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20), plushies: [0]);
        game.Step();
        game.Shop().ClickTicket();
        var gallery = game.Gallery();
        // No step runs between the clicks, so the last tile must win over a prompt that an earlier
        // one has just called up. With bow then jz the prompt ends hidden, and with bow then fz it
        // ends shown.
        foreach (var plush in taps)
            gallery.ClickPlushie(Tile(plush));
        // The animator needs this time to reach its resting state, as the name "Shown" is compared
        // exactly.
        game.StepSeconds(0.5f);
        Assert.Equal(shown, gallery.CanBuy);
        Assert.Equal(shown, gallery.ticketHelpText!.ActiveSelf);
        Assert.Equal(shown, gallery.ticketAnimator!.CurrentStateName == "Shown");
        Assert.Equal(Tile(taps[^1]).plushieDescription, gallery.selectedPlushieDescription!.Text);
    }

    [Fact]
    public void The_same_tile_twice_clicks_once_and_an_owned_plushie_cannot_be_bought_again()
    {
        game.Resume(Saved(7, Gamestate.Shop, money: 20), plushies: [0]);
        game.Step();
        game.Shop().ClickTicket();
        var gallery = game.Gallery();
        // Sounds started so far are counted first, so that the check measures just these two
        // clicks.
        int clicks = game.AudioBackend.Started.Count(s => s == "PlushClick");
        gallery.ClickPlushie(Tile(PlushEnum.jz));
        gallery.ClickPlushie(Tile(PlushEnum.jz));
        Assert.Equal(clicks + 1, game.AudioBackend.Started.Count(s => s == "PlushClick"));

        // BuyPlushie is called without the prompt, which would be hidden for an owned plushie. The
        // method has to refuse by itself, leaving the list and PlushieBought unchanged.
        gallery.BuyPlushie();
        Assert.Equal(1, game.Log.Count("Trying to unlock plushie that's already unlocked."));
        Assert.Equal([0], game.Data.OwnedPlushies);
        Assert.False(gallery.PlushieBought);
    }

    [Fact]
    public void The_bedroom_shows_the_owned_plushies_and_as_many_comics_as_are_owned()
    {
        game.Resume(Saved(2, Gamestate.Game), comics: 3, plushies: [1, 4]);
        game.Step();
        var room = game.Game.roomPlushies;
        // Positions are plushie ids, so owning 1 and 4 lights the second and fifth places. The
        // comic pile goes by number instead: three owned comics show the first three of nine.
        Assert.Equal([false, true, false, false, true, false], room.Select(p => p.ActiveSelf));
        Assert.Equal("plushies/wolf_room", room[4].GetComponent<Tilda.Platform.Rendering.SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal([true, true, true, false, false, false, false, false, false], game.Game.comicpile!.Children.Select(c => c.ActiveSelf));
    }
}
