/*
 * Resumes a saved night in the game scene, changes one value such as the charge, the courage or
 * the night number, steps some frames and reads what the display objects then show. Night builds
 * the save, and Resume has to come before any lookup in the world. Several tests also pin down
 * when a display must not change: the battery without a new charge, the clock at time scale zero,
 * and the night plate while it stays visible.
 */
using Tilda.Game.Flashlight;
using Tilda.Game.Scenes;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Feedback;

/// <summary>The night's displays in the real game scene: battery, clock, calendar and night plate.</summary>
public sealed class NightDisplayTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    private static GameData Night(int night) => new() { night = night, currentGameState = (int)Gamestate.Game };

    private int ShownBars(out bool exclamation)
    {
        var battery = game.World.Find<BatteryIndicator>()!;
        exclamation = battery.exclamationMark!.Owner.ActiveSelf;
        // Only the number of active bars is compared, not which of them are lit.
        return battery.bars.Count(b => b.Owner.ActiveSelf);
    }

    // A charge exactly at a threshold falls into the band below it.
    [Theory]
    [InlineData(100f, 3, false)]
    [InlineData(HudBuilder.BatteryHigh + 0.5f, 3, false)]
    [InlineData(HudBuilder.BatteryHigh, 2, false)]
    [InlineData(HudBuilder.BatteryMedium, 1, false)]
    [InlineData(HudBuilder.BatteryLow + 0.1f, 1, false)]
    [InlineData(HudBuilder.BatteryLow, 0, true)]
    [InlineData(-0.4f, 0, true)]
    public void The_battery_shows_the_band_of_the_charge(float charge, int bars, bool exclamation)
    {
        game.Resume(Night(2));
        // Written straight to the record, past the flashlight, so the indicator must pick the
        // charge up from there on the next frame. A slightly negative charge such as -0.4 stays in
        // the lowest band.
        game.Data.currentData!.batteryLife = charge;
        game.Step();

        Assert.Equal(bars, ShownBars(out bool shown));
        Assert.Equal(exclamation, shown);
        Assert.Equal(exclamation, game.World.Find<BatteryIndicator>()!.alert!.Enabled);
    }

    [Fact]
    public void The_courage_warning_pulses_in_danger_and_rests_dark_when_courage_is_high_again()
    {
        game.Resume(Night(2));
        var burst = game.World.FindByName("Burst")!.GetComponent<UiImage>()!;
        game.Player.LoseCourage(85f);
        // The pulse is sampled at one moment, so a change to its speed can put it in a dark phase
        // here.
        game.StepSeconds(0.4f);
        Assert.True(burst.Color.R > 0.5f, "the burst glows red in Danger");

        game.Player.GainCourage(90f, false);
        game.Step();
        // Exact equality after a single frame: the pulse must be reset to its resting colour, not
        // stopped at whatever phase it had reached.
        Assert.Equal(new ColorRgba(0f, 0f, 0f, 0.5f), burst.Color);
    }

    [Fact]
    public void A_night_resumed_at_low_courage_starts_with_the_warning_running()
    {
        var saved = Night(2);
        // Courage is low from the start and no loss happens afterwards, so the warning has to come
        // from the loaded value and not from a change during play.
        saved.courage = 20f;
        game.Resume(saved);
        game.StepUntilNightRuns();
        game.StepSeconds(0.4f);
        Assert.True(game.World.FindByName("Burst")!.GetComponent<UiImage>()!.Color.R > 0.5f);
        Assert.True(game.Audio.IsPlaying("HeartbeatFastest"));
    }

    [Fact]
    public void The_battery_redraws_only_when_the_charge_changes()
    {
        game.Resume(Night(2));
        var battery = game.World.Find<BatteryIndicator>()!;
        // Switched off behind the indicator's back: a redraw would light it again, so its staying
        // dark over three frames shows that none took place.
        battery.bars[2].Owner.SetActive(false);
        game.Step(3);
        Assert.False(battery.bars[2].Owner.ActiveSelf);

        // Bar 2 belongs to the display at 99 as well, so the new charge alone has to trigger the
        // redraw that relights it.
        game.Data.currentData!.batteryLife = 99f;
        game.Step();
        Assert.True(battery.bars[2].Owner.ActiveSelf);
    }

    [Fact]
    public void The_clock_turns_only_while_the_night_runs_and_stands_still_at_time_scale_zero()
    {
        game.Resume(Night(2));
        var hand = game.World.Find<Clock>()!;
        Assert.Equal(hand.startRotation, hand.Transform.LocalRotation);
        game.StepUntilNightRuns();
        game.StepSeconds(2f);
        float turned = hand.Transform.LocalRotation;
        Assert.True(turned < hand.startRotation, "the hand turns clockwise once the night runs");

        game.World.Time.TimeScale = 0f;
        game.StepSeconds(1f);
        // Frames are still stepped at time scale zero, so an exact match means the hand follows
        // scaled time.
        Assert.Equal(turned, hand.Transform.LocalRotation);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(10, 9)]
    public void The_calendar_marks_each_night_survived(int night, int marks)
    {
        game.Resume(Night(night));
        var calendar = game.World.Find<Calendar>()!;
        // The current night is not yet survived, so marks are night - 1: night 5 shows 4 and night
        // 1 shows none.
        Assert.Equal(marks, calendar.Owner.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void The_night_plate_reads_the_night_when_shown_and_not_while_it_stays_shown()
    {
        game.Resume(Night(3));
        var plate = game.World.Find<NightIndicator>()!;
        var label = plate.GetComponent<TextLabel>()!;
        Assert.Equal("夜晚 3", label.Text);

        game.Game.Night = 4;
        game.Step();
        Assert.Equal("夜晚 3", label.Text);
        plate.Owner.SetActive(false);
        // The label is read again on activation itself; no frame is stepped between this and the
        // check.
        plate.Owner.SetActive(true);
        Assert.Equal("夜晚 4", label.Text);
    }
}
