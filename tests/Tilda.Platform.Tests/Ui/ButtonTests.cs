/*
 * Drives buttons, pointer areas and keyboard focus through simulated input and checks clicks,
 * tints and focus. Positions are given in canvas units, 1920 by 1080 with y upwards, and UiRig
 * turns them into screen pixels. Input set on the host is seen by the UI when a frame is stepped,
 * so each action is followed by a step, either in the test or inside the rig's helpers. Click
 * handlers add names to a list, which shows both which control fired and how often.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class ButtonTests
{
    // A 400 x 200 button in the middle of the canvas: x 760..1160, y 440..640.
    private static (UiRig Rig, Button Button, List<string> Clicks) Rig()
    {
        var rig = new UiRig();
        var clicks = new List<string>();
        var button = UiFactory.Button(rig.Canvas, "Play", null, Vector2.Zero, new Vector2(400, 200), () => clicks.Add("click"));
        return (rig, button, clicks);
    }

    [Theory]
    [InlineData(960, 540, 1000, 600, 1)]    // pressed and released on it, having moved within it
    [InlineData(960, 540, 1500, 540, 0)]    // slid off and released elsewhere
    [InlineData(100, 100, 960, 540, 0)]     // pressed elsewhere, released on it
    [InlineData(1159, 639, 1159, 639, 1)]   // just inside the far corner
    [InlineData(1161, 540, 1161, 540, 0)]   // just outside
    public void A_click_is_a_release_over_the_button_that_was_pressed(float downX, float downY, float upX, float upY, int expected)
    {
        var (rig, _, clicks) = Rig();

        rig.Slide(new Vector2(downX, downY), new Vector2(upX, upY));

        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void It_clicks_on_release_not_on_press()
    {
        var (rig, button, clicks) = Rig();
        rig.Host.TouchDown(UiRig.Screen(960, 540));
        // Holding for several frames shows that a long press does not click by itself.
        rig.Host.Step(3);

        Assert.Empty(clicks);
        Assert.True(button.IsPressed);
        rig.Host.TouchUp();
        // The release takes effect in this frame, which both clicks and clears IsPressed.
        rig.Host.Step();
        Assert.Single(clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_locked_group_does_not_click()
    {
        var (rig, button, clicks) = Rig();
        button.Interactable = false;
        rig.Tap(960, 540);
        Assert.Empty(clicks);
        Assert.Equal(button.DisabledColor, button.TargetGraphic!.Tint);

        // The button itself is usable again, so only the locked group, placed on the canvas above
        // it, can stop the next tap.
        button.Interactable = true;
        rig.Canvas.Owner.AddComponent(new CanvasGroup { Interactable = false });
        rig.Tap(960, 540);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_on_a_child_graphic_goes_to_the_button_above_it()
    {
        var (rig, button, clicks) = Rig();
        var label = UiFactory.Label(button, "Text", "Play", 40, Vector2.Zero, new Vector2(300, 80));
        // Makes the text itself catch the pointer. It covers the button's centre, so the tap lands
        // on the label and has to be passed up to the button.
        label.RaycastTarget = true;

        rig.Tap(960, 540);

        Assert.Single(clicks);
    }

    [Fact]
    public void A_pressed_button_shows_its_pressed_tint_and_scale_only_while_the_finger_is_over_it()
    {
        var (rig, button, _) = Rig();
        button.PressedColor = new ColorRgba(0.5f, 0.5f, 0.5f);
        button.PressedScale = 0.9f;
        var image = (UiImage)button.TargetGraphic!;

        rig.Host.TouchDown(UiRig.Screen(960, 540));
        rig.Host.Step();
        Assert.Equal(button.PressedColor, image.Tint);
        Assert.Equal(new Vector2(0.9f, 0.9f), button.Transform.LocalScale);
        // The scale reaches the screen rectangle too: 400 * 0.9 * 2/3 = 240 pixels.
        Assert.Equal(400 * 0.9f * UiRig.Scale, button.GetComponent<RectTransform>()!.ScreenRect.Width, 3);

        // The finger slides off without lifting, and that alone restores the normal look.
        rig.Host.TouchMove(UiRig.Screen(1500, 540));
        rig.Host.Step();
        Assert.Equal(button.NormalColor, image.Tint);
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_hovering_mouse_tints_the_button_under_it_without_pressing_it()
    {
        var (rig, button, clicks) = Rig();
        // The frame is built by hand and given straight to the world, so the pointer hovers with
        // no touch involved.
        var frame = new Tilda.Platform.Input.InputFrame { Hover = UiRig.Screen(960, 540) };

        rig.World.Step(1f / 60f, frame);
        Assert.True(button.IsHovered);
        Assert.Equal(button.HoverColor, button.TargetGraphic!.Tint);

        // The same frame object is reused with only the hover point changed.
        frame.Hover = UiRig.Screen(100, 100);
        rig.World.Step(1f / 60f, frame);
        Assert.False(button.IsHovered);
        Assert.Equal(button.NormalColor, button.TargetGraphic.Tint);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Pointer_areas_hear_down_up_and_click_with_the_screen_position()
    {
        var rig = new UiRig();
        var image = UiFactory.Image(rig.Canvas, "Pad", null, Vector2.Zero, new Vector2(400, 400));
        var area = image.Owner.AddComponent<PointerArea>();
        var heard = new List<string>();
        area.OnPointerDown.Add(e => heard.Add($"down {e.Position.X:0}"));
        area.OnPointerUp.Add(e => heard.Add($"up {e.Position.X:0}"));
        area.OnPointerClick.Add(e => heard.Add($"click {e.FingerId}"));

        // The pad spans x 760 to 1160, so this release at 990 is still on it and clicks. The next
        // one, at 1800, is off it: the pad still hears the up, but no click.
        rig.Slide(new Vector2(960, 540), new Vector2(990, 540));
        rig.Slide(new Vector2(960, 540), new Vector2(1800, 540));

        // Positions are screen pixels, two thirds of the canvas values: 960 gives 640, 990 gives
        // 660 and 1800 gives 1200.
        Assert.Equal(["down 640", "up 660", "click 0", "down 640", "up 1200"], heard);
    }

    [Fact]
    public void Arrow_keys_move_the_focus_to_the_nearest_control_that_way_and_enter_clicks_it()
    {
        var rig = new UiRig();
        var clicks = new List<string>();
        UiFactory.Button(rig.Canvas, "Top", null, new Vector2(0, 200), new Vector2(300, 100), () => clicks.Add("top"));
        UiFactory.Button(rig.Canvas, "Middle", null, Vector2.Zero, new Vector2(300, 100), () => clicks.Add("middle"));
        UiFactory.Button(rig.Canvas, "Side", null, new Vector2(500, 0), new Vector2(300, 100), () => clicks.Add("side"));
        UiFactory.Button(rig.Canvas, "Bottom", null, new Vector2(0, -200), new Vector2(300, 100), () => clicks.Add("bottom"));

        void Press(Tilda.Platform.Input.Key key)
        {
            rig.Host.PressKey(key);
            rig.Host.Step(2);   // down for one frame, up on the next
        }

        Press(Tilda.Platform.Input.Key.Down);     // nothing focused yet: the top-left control
        Assert.Equal("Top", rig.World.Ui.Focused?.Owner.Name);
        // Down goes from Top to Middle and right from Middle to Side, so Enter clicks "side".
        Press(Tilda.Platform.Input.Key.Down);
        Press(Tilda.Platform.Input.Key.Right);
        Press(Tilda.Platform.Input.Key.Enter);
        // The gamepad's stick pushed over works as the arrows, once per push.
        rig.Host.Stick = new Vector2(-0.9f, 0.1f);
        // Held for three frames, the push left counts once and moves the focus from Side back to
        // Middle.
        rig.Host.Step(3);
        rig.Host.Stick = Vector2.Zero;
        // A frame with the stick at rest ends the first push, so the next one counts as new.
        rig.Host.Step();
        rig.Host.Stick = new Vector2(0.2f, -0.8f);
        // Mostly downwards, so the small sideways part is ignored and the focus goes from Middle
        // to Bottom.
        rig.Host.Step(3);
        Press(Tilda.Platform.Input.Key.GamepadSouth);

        Assert.Equal(["side", "bottom"], clicks);
    }

    [Fact]
    public void The_keys_skip_controls_covered_by_a_screen_and_the_focus_shows_until_the_pointer_is_used()
    {
        var rig = new UiRig();
        var clicks = new List<string>();
        UiFactory.Button(rig.Canvas, "Under", null, new Vector2(0, 200), new Vector2(300, 100), () => clicks.Add("under"));
        UiFactory.Button(rig.Canvas, "Beside", null, new Vector2(700, 0), new Vector2(300, 100), () => clicks.Add("beside"));
        // A sheet over the top-left part of the screen, with its own button lower down.
        var sheet = UiFactory.Image(rig.Canvas, "Sheet", null, new Vector2(-400, 200), new Vector2(1000, 600));
        // The sheet covers x 60 to 1060 and y 440 to 1040. Under's centre (960, 740) lies beneath
        // it although its right edge sticks out to 1110, and it still counts as covered. This
        // button sits at (560, 540), level with Beside at (1660, 540).
        UiFactory.Button(sheet.Owner, "OnSheet", null, new Vector2(0, -200), new Vector2(300, 100), () => clicks.Add("sheet"));

        void Press(Tilda.Platform.Input.Key key)
        {
            rig.Host.PressKey(key);
            rig.Host.Step(2);
        }

        // Enter with nothing focused only shows the focus: the highest control the pointer could press.
        Press(Tilda.Platform.Input.Key.Enter);
        Assert.Equal(("OnSheet", true), (rig.World.Ui.Focused?.Owner.Name, rig.World.Ui.ShowsFocus));
        Assert.Empty(clicks);
        Press(Tilda.Platform.Input.Key.Up);     // "Under" is covered by the sheet: nothing there
        Assert.Equal("OnSheet", rig.World.Ui.Focused?.Owner.Name);
        Press(Tilda.Platform.Input.Key.Right);
        Press(Tilda.Platform.Input.Key.Enter);
        Assert.Equal(["beside"], clicks);

        // An empty spot, clear of the sheet and of Beside, so the tap hides the focus without
        // clicking anything.
        rig.Tap(1800, 1000);
        Assert.False(rig.World.Ui.ShowsFocus);
        // With the sheet gone Under can be reached again, and it is the only active control to the
        // left of Beside.
        sheet.Owner.SetActive(false);
        Press(Tilda.Platform.Input.Key.Left);
        Assert.True(rig.World.Ui.ShowsFocus);
        Press(Tilda.Platform.Input.Key.Left);
        Assert.Equal("Under", rig.World.Ui.Focused?.Owner.Name);
    }
}
