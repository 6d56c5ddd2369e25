/*
 * Checks the night's item menu against the amounts Tilda carries, and the effects of using an
 * item. StartNight resumes night 2 with chosen amounts and steps until the night runs; OpenMenu
 * then taps Tilda, which also slows time to 0.2. Using an item closes the menu and restores the
 * speed, while a tap on an empty bubble leaves both as they were. Most checks therefore pair an
 * amount with the state of the menu or the time scale.
 */
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;
using static Tilda.Game.Tests.Items.ItemScenes;

namespace Tilda.Game.Tests.Items;

/// <summary>The items Tilda carries and the night's item menu, in a running night of the real game scene.</summary>
public sealed class InventoryTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The amounts go in through the saved game, so they reach the inventory by the same loading as
    /// a player's. The parents' call has no parameter here; a test that needs a certain value sets
    /// it on the player afterwards.
    /// </summary>
    private Inventory StartNight(int batteries = 3, int chocolate = 1, float courage = 100f)
    {
        game.Resume(Saved(2, Gamestate.Game, batteries: batteries, chocolate: chocolate, courage: courage));
        game.StepUntilNightRuns();
        return game.Inventory();
    }

    /// <summary>
    /// A missing bubble or image throws here and fails the test, instead of passing for some
    /// colour.
    /// </summary>
    private static ColorRgba Tint(Tilda.Platform.Scene.SceneObject? bubble) => bubble!.GetComponent<UiImage>()!.Color;

    private void OpenMenu(Inventory inventory)
    {
        // The menu must be closed and the night running. The assertion stops a test at once if the
        // tap did not open it, since later taps on bubbles would mean nothing.
        game.Tap(game.World.FindByName("TildaButton")!);
        Assert.True(inventory.actionMenuCanvas!.ActiveSelf, "tapping Tilda opens the item menu");
    }

    /// <summary>
    /// The two rows are opposites, so each bubble is seen both white and greyed, and a bubble wired
    /// to another item's amount would show.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(4, 0, true)]
    public void The_refresh_greys_what_cannot_be_used_and_shows_the_counts(int batteries, int chocolate, bool call)
    {
        var inventory = StartNight(batteries, chocolate);
        // The call is changed after the night has started, and Refresh is then run by hand, so the
        // result does not depend on whether the property redraws the menu.
        game.Player.CallAvailable = call;
        inventory.Refresh();

        Assert.Equal(batteries > 0 ? ColorRgba.White : inventory.grayedOutColor, Tint(inventory.batteryBubble));
        Assert.Equal(chocolate > 0 ? ColorRgba.White : inventory.grayedOutColor, Tint(inventory.chocolateBubble));
        Assert.Equal(call ? ColorRgba.White : inventory.grayedOutColor, Tint(inventory.parentBubble));
        Assert.Equal((batteries.ToString(), batteries.ToString()), (inventory.batteryAmountText1!.Text, inventory.batteryAmountText2!.Text));
        Assert.Equal(chocolate.ToString(), inventory.chocolateAmountText!.Text);
        Assert.Equal(call ? "1" : "0", inventory.parentCallAmountText!.Text);
    }

    [Fact]
    public void Tapping_Tilda_slows_the_night_and_a_chocolate_bar_gives_courage_and_closes_the_menu()
    {
        var inventory = StartNight(chocolate: 1, courage: 50f);
        OpenMenu(inventory);
        Assert.Equal(0.2f, game.World.Time.TimeScale);

        game.Tap(inventory.chocolateBubble!);
        // One bar adds 20 courage: 50 becomes 70.
        Assert.Equal(70f, game.Player.Courage);
        Assert.Equal(0, inventory.ChocolateAmount);
        Assert.False(inventory.actionMenuCanvas!.ActiveSelf);
        Assert.Equal(1f, game.World.Time.TimeScale);
        // The refresh of the closing shows the bar is gone.
        Assert.Equal(("0", inventory.grayedOutColor), (inventory.chocolateAmountText!.Text, Tint(inventory.chocolateBubble)));

        // With none left the bubble does nothing and the menu stays open, still slowed.
        OpenMenu(inventory);
        game.Tap(inventory.chocolateBubble!);
        Assert.Equal((70f, 0), (game.Player.Courage, inventory.ChocolateAmount));
        Assert.True(inventory.actionMenuCanvas.ActiveSelf);
        Assert.Equal(0.2f, game.World.Time.TimeScale);

        // A tap beside the cloud closes it and the night runs at full speed again.
        game.Host.Tap(new System.Numerics.Vector2(200f, 200f));
        Assert.False(inventory.actionMenuCanvas.ActiveSelf);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void The_last_spare_battery_fills_the_flashlight_and_then_there_is_none()
    {
        var inventory = StartNight(batteries: 1);
        var flashlight = game.Game.Flashlight!;
        // The charge is set low so that a refill cannot be mistaken for a flashlight that was
        // nearly full anyway.
        flashlight.BatteryLife = 12f;

        OpenMenu(inventory);
        game.Tap(inventory.batteryBubble!);
        // Full again (the finger lifting off the bubble may light the beam for a frame).
        Assert.InRange(flashlight.BatteryLife, 99.9f, 100f);
        // The record's lower bound is looser because it drops the fraction: a live charge of 99.95
        // is recorded as 99.
        Assert.InRange(game.Data.currentData!.batteryLife, 99f, 100f);
        Assert.Contains("BatteryInsert", game.AudioBackend.Started);
        Assert.Equal(0, inventory.BatteryAmount);
        Assert.Equal(("0", inventory.grayedOutColor), (inventory.batteryAmountText2!.Text, Tint(inventory.batteryBubble)));

        flashlight.BatteryLife = 12f;
        OpenMenu(inventory);
        game.Tap(inventory.batteryBubble!);
        // This comparison is exact, unlike the range above: with no battery to insert, the charge
        // stays at the 12 set before.
        Assert.Equal((12f, 0), (flashlight.BatteryLife, inventory.BatteryAmount));
        Assert.True(inventory.actionMenuCanvas!.ActiveSelf);
    }

    [Fact]
    public void Calling_the_parents_uses_the_call_and_a_second_tap_does_nothing()
    {
        var inventory = StartNight();
        Assert.True(game.Player.CallAvailable);
        OpenMenu(inventory);
        game.Tap(inventory.parentBubble!);
        Assert.False(game.Player.CallAvailable);
        Assert.Equal("Door_Open", game.Game.doorAnimator!.CurrentStateName);
        Assert.False(inventory.actionMenuCanvas!.ActiveSelf);
        Assert.Equal("0", inventory.parentCallAmountText!.Text);

        // The sounds are counted after three and a half seconds, so a "Mom" started by the first
        // call in that time belongs to the starting count and not to the second tap.
        game.StepSeconds(3.5f);
        int moms = game.AudioBackend.Started.Count(s => s == "Mom");
        OpenMenu(inventory);
        game.Tap(inventory.parentBubble!);
        Assert.Equal(moms, game.AudioBackend.Started.Count(s => s == "Mom"));
        Assert.True(inventory.actionMenuCanvas.ActiveSelf);
    }

    [Fact]
    public void The_menu_left_open_closes_with_the_night_so_time_is_not_left_slow()
    {
        var inventory = StartNight();
        OpenMenu(inventory);
        // Nothing here closes the menu; the night has to do it when playOutro turns false. The
        // limit is generous because the night runs slowed until then.
        game.StepUntil(() => !game.Game.playOutro, 200f, "the closing of the night");
        Assert.False(inventory.actionMenuCanvas!.ActiveSelf);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Tilda_cannot_be_tapped_for_the_menu_once_the_night_is_closing()
    {
        var inventory = StartNight();
        // Tilda is tapped straight after Outro, so the menu must already be barred when that call
        // returns.
        game.Game.Outro();
        game.Tap(game.World.FindByName("TildaButton")!);
        Assert.False(inventory.actionMenuCanvas!.ActiveSelf);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void A_comic_issue_already_owned_still_gives_courage_but_the_collection_is_not_saved_again()
    {
        game.Resume(Saved(2, Gamestate.Game, courage: 10f), comics: 1);
        game.Step();
        var inventory = game.Inventory();
        var comic = inventory.comic!;
        // The issue is fixed by hand because ComicSetup would draw a random one. Issue 0 is the
        // one that comics: 1 gives the player.
        comic.issueNo = 0;
        // Resuming may have saved already, so the messages are compared with this count rather
        // than with zero.
        int saves = game.Log.Count("Persistent data saved.");

        inventory.BuyComic();
        Assert.Equal(100f, game.Player.Courage);
        Assert.Equal([0], game.Data.OwnedComics);
        Assert.Equal(saves, game.Log.Count("Persistent data saved."));

        // A new issue joins the collection and is saved.
        comic.issueNo = 5;
        inventory.BuyComic();
        Assert.Equal([0, 5], game.Data.OwnedComics);
        Assert.Equal(saves + 1, game.Log.Count("Persistent data saved."));
    }

    /// <summary>
    /// An amount of zero leaves out its whole line, batteries come before chocolate, and each line
    /// ends in a line break, the last one too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 2, "2 巧克力棒\n")]
    [InlineData(3, 1, "3 电池\n1 巧克力棒\n")]
    public void The_pocket_note_lists_only_what_Tilda_carries(int batteries, int chocolate, string expected)
    {
        var inventory = StartNight();
        (inventory.BatteryAmount, inventory.ChocolateAmount) = (batteries, chocolate);
        // The notes pick up the new amounts during a step, not at the assignment.
        game.Step();
        Assert.All(game.World.FindAll<InventoryText>(), note => Assert.Equal(expected, note.text!.Text));
    }
}
