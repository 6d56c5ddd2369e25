using System.Numerics;
using Tilda.Game.Autoplay;
using Tilda.Platform.Hosting;
using Tilda.Platform.Input;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Tests.Autoplay;

/// <summary>
/// The bot's taps go through the UI as a player's do: a button under a panel cannot be tapped, a
/// tap is a press and a release in two frames that clicks once, and the hands then pause.
/// </summary>
public sealed class BotHandsTests
{
    private readonly World world = WorldFactory.Headless(Path.Combine(Path.GetTempPath(), "tilda-bot-hands"));
    private readonly InputFrame input = new();
    private readonly BotFinger finger = new();
    private readonly BotHands hands;
    private int clicks;

    public BotHandsTests() => hands = new BotHands(world, finger);

    private Button MakeButton()
    {
        var canvas = UiFactory.Canvas(world, "Canvas");
        return UiFactory.Button(canvas, "Go", null, Vector2.Zero, new Vector2(300, 120), () => clicks++);
    }

    /// <summary>A frame as the bot's run steps one: the finger as the frame's input, the hands' turn at the drawing step.</summary>
    private void Frame(Action? decide = null)
    {
        input.Clear();
        finger.WriteTo(input);
        world.Step(1f / 60f, input, () =>
        {
            if (!hands.Busy())
                decide?.Invoke();
        });
    }

    [Fact]
    public void A_tap_presses_and_releases_over_the_button_and_clicks_it_once()
    {
        var button = MakeButton();
        Frame();
        bool tapped = false;

        Frame(() => tapped = hands.Tap(button));
        Assert.True(tapped);
        Frame();   // the press
        Assert.True(finger.IsDown);
        Frame();   // the release
        Assert.False(finger.IsDown);

        Assert.Equal(1, clicks);
        // Then a pause before the next tap, however keen the bot is (the release's frame is its first).
        int taps = 0;
        for (int i = 1; i < BotHands.PauseFrames; i++)
            Frame(() => taps += hands.Tap(button) ? 1 : 0);
        Assert.Equal(0, taps);
        Frame(() => taps += hands.Tap(button) ? 1 : 0);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_button_under_a_panel_or_switched_off_cannot_be_tapped()
    {
        var button = MakeButton();
        var over = UiFactory.Canvas(world, "Over", sortingOrder: 5);
        var panel = UiFactory.Fill(over, "Panel", ColorRgba.Black, raycastTarget: true);
        Frame();

        Assert.False(hands.CanTap(button));
        Assert.False(hands.Tap(button));
        panel.Owner.SetActive(false);
        Assert.True(hands.CanTap(button));
        button.Interactable = false;
        Assert.False(hands.Tap(button));

        for (int i = 0; i < 4; i++)
            Frame();
        Assert.Equal(0, clicks);
        Assert.Equal(0, hands.Taps);
    }
}
