/*
 * Covers when toggles and sliders report a change and how their visuals follow the value. Each
 * test passes a list's Add method as the change callback, so the list holds the notifications in
 * order. Values are set from code, with and without notifying, or through taps and drags on the
 * headless host.
 */
using System.Numerics;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class ToggleAndSliderTests
{
    [Fact]
    public void Setting_a_toggle_without_notifying_tells_no_one_but_user_clicks_do()
    {
        var rig = new UiRig();
        var heard = new List<bool>();
        var toggle = UiFactory.Toggle(rig.Canvas, "Haptic", null, null, Vector2.Zero, new Vector2(100, 100), onChanged: heard.Add);

        // The checkmark must follow even a silent change, or the picture would disagree with the
        // state.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Empty(heard);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark!.Enabled);

        // The tap lands on the toggle's centre and flips it from on to off, hence a single false.
        rig.Tap(960, 540);
        Assert.Equal([false], heard);
        Assert.False(toggle.Checkmark.Enabled);

        toggle.IsOn = true;
        toggle.IsOn = true;         // no change, no news
        Assert.Equal([false, true], heard);
    }

    // An 800-unit slider from x 560 to 1360, 0..10.
    private static (UiRig Rig, Slider Slider, List<float> Heard) SliderRig()
    {
        var rig = new UiRig();
        var heard = new List<float>();
        var slider = UiFactory.Slider(rig.Canvas, "Music", null, null, null, Vector2.Zero, new Vector2(800, 40), 0f, 10f, 5f, heard.Add);
        return (rig, slider, heard);
    }

    [Fact]
    public void Dragging_sets_the_value_from_the_finger_and_moves_the_fill()
    {
        var (rig, slider, heard) = SliderRig();

        // The position along the track gives the value: (760 - 560) / 800 = 0.25, and 0.25 of
        // 0..10 is 2.5. A step follows each touch change so that it is handled before the next
        // one.
        rig.Host.TouchDown(UiRig.Screen(760, 540));      // a quarter along
        rig.Host.Step();
        Assert.Equal(2.5f, slider.Value, 4);
        rig.Host.TouchMove(UiRig.Screen(1160, 700));     // three quarters, and off the slider vertically
        rig.Host.Step();
        rig.Host.TouchMove(UiRig.Screen(1900, 700));     // beyond the end: clamped
        rig.Host.Step();
        rig.Host.TouchUp();
        rig.Host.Step();

        Assert.Equal(10f, slider.Value);
        // Three entries for four touch events: the release adds none. Rounding absorbs the float
        // error of converting to pixels and back.
        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, heard.Select(v => MathF.Round(v, 3)));
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
        Assert.Equal(800f * UiRig.Scale, slider.FillRect.ScreenRect.Width, 3);
    }

    [Fact]
    public void Setting_a_slider_without_notifying_keeps_it_quiet_and_in_range()
    {
        var (_, slider, heard) = SliderRig();

        // 42 lies above the maximum of 10, so the silent path has to clamp too.
        slider.SetValueWithoutNotify(42f);
        Assert.Equal(10f, slider.Value);
        Assert.Empty(heard);

        slider.Value = 4f;
        slider.Value = 4f;
        Assert.Equal([4f], heard);
        Assert.Equal(0.4f, slider.FillRect!.AnchorMax.X, 5);
    }
}
