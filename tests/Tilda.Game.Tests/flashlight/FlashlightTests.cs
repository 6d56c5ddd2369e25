/*
 * Aims the flashlight in a running night by placing fingers on the screen, steps a frame, and
 * checks the beam's rotation, its switch, the battery and Tilda's pose. The beam takes its
 * direction from the flashlight's position and the pose from the body's, so a test picks the
 * origin that suits what it checks. Input takes effect on the next Step, which therefore stands
 * between aiming and checking. The charge is held both by the flashlight and by the save record,
 * and two tests follow how the record keeps up.
 */
using System.Numerics;
using Tilda.Game.Flashlight;
using Tilda.Game.Tests.Threats;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Tests.Flashlight;

/// <summary>The real flashlight and Tilda's poses in a running night, aimed with a finger.</summary>
public sealed class FlashlightTests : IDisposable
{
    private readonly NightThreats night = new(night: 2);

    public void Dispose() => night.Dispose();

    private Tilda.Game.Flashlight.Flashlight Light => night.Flashlight;
    private BodyRotation Body => night.Player.GetComponent<BodyRotation>()!;
    private Light2D Brightness => Light.brightness!;

    /// <summary>A finger in the given direction from the flashlight (or from Tilda's body).</summary>
    private void AimAlong(float x, float y, bool fromBody = false)
    {
        // The two origins differ, so one point on the screen lies in different directions from
        // each. The factor 3 only moves the finger outwards and leaves the direction unchanged.
        var origin = fromBody ? Body.Transform.Position : Light.Transform.Position;
        night.Aim(origin + new Vector2(x, y) * 3f);
    }

    /// <summary>
    /// Returns the index of the active arm pose and fails the test unless exactly one of the twelve
    /// is active.
    /// </summary>
    private int ShownPose()
    {
        var shown = Enumerable.Range(0, 12).Where(i => Body.armPositions[i].ActiveSelf).ToList();
        Assert.Single(shown);
        return shown[0];
    }

    /// <summary>
    /// Returns null when no head pose is active, as after the fingers are lifted; more than one
    /// makes Single throw.
    /// </summary>
    private int? ShownHead()
    {
        var shown = Enumerable.Range(0, 12).Where(i => Body.headPositions[i].ActiveSelf).ToList();
        return shown.Count == 0 ? null : shown.Single();
    }

    // Direction (x, y; the finger's direction is normalised from these), the beam's rotation
    // (snapped angle + 90), and Tilda's pose (-1: a gap, the pose before stays).
    public static TheoryData<float, float, float, int> Sectors => new()
    {
        { 0f, 1f, 180f, 11 },
        { 0.5f, 0.866f, 144.782406f, 0 },
        { 0.85f, 0.527f, 111.80141f, 1 },
        { 1f, 0f, 90f, 2 },
        { 1f, 0.2f, 90f, 2 },
        { 0.85f, -0.527f, 63.434948f, 3 },
        { 0.5f, -0.866f, 35.217594f, 4 },
        { 0f, -1f, 0f, 5 },
        { -0.5f, 0.866f, 215.2176f, 10 },
        { -0.85f, 0.527f, 248.1986f, 9 },
        { -1f, 0f, 270f, 8 },
        { -0.85f, -0.527f, -63.43495f, 7 },
        { -0.5f, -0.866f, -35.2176f, 6 },
        // The gaps between rows keep their exact angle, and Tilda keeps her pose.
        { 0.255f, 0.96693f, 165.22625f, -1 },
        { 0.755f, 0.65572f, 130.97442f, -1 },
        { -0.955f, -0.29665f, -72.74373f, -1 },
    };

    /// <summary>
    /// For example (0.5, 0.866) points at 60 degrees, which unsnapped would give a rotation of 150,
    /// but the row expects 144.78 because the angle snaps to 54.78. In the gap row (0.255, 0.96693)
    /// the angle is 75.23 and the rotation 165.23, so nothing was snapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sectors))]
    public void The_beam_snaps_to_twelve_directions_and_Tilda_takes_the_matching_pose(float x, float y, float rotation, int pose)
    {
        AimAlong(x, y);
        night.Step();
        Assert.True(Light.TurnedOn);
        Assert.Equal(rotation, Light.Transform.Rotation, 2);
        Assert.Equal(1f, Light.Transform.LocalScale.Y);

        // Puts Tilda in pose 6 first, so that a gap row, with pose -1, can show that the earlier
        // pose is kept.
        AimAlong(-0.7f, -0.7f, fromBody: true);
        night.Step();
        Assert.Equal(6, ShownPose());
        AimAlong(x, y, fromBody: true);
        night.Step();
        int expected = pose < 0 ? 6 : pose;
        Assert.Equal(expected, ShownPose());
        Assert.Equal(expected, ShownHead());
    }

    [Fact]
    public void Lifting_the_finger_or_adding_a_second_switches_the_light_off_and_lowers_it()
    {
        AimAlong(1f, 0f);
        night.Step();
        Assert.True(Light.lightSource!.ActiveSelf);

        AimAlong(0f, 1f, fromBody: true);
        // The second finger turns the light off, yet the pose still follows the first finger
        // straight up, which is pose 11.
        night.Aim(new Vector2(5f, -3f), finger: 1);
        night.Step();
        Assert.False(Light.TurnedOn);
        Assert.False(Light.lightSource.ActiveSelf);
        Assert.False(Light.lightCollider!.Enabled);
        Assert.Equal(-1f, Light.Transform.LocalScale.Y);
        Assert.Equal(11, ShownPose());

        night.Release(0);
        night.Release(1);
        night.Step(2);
        // With no finger down the arms take the downward pose 5 and no head pose is active.
        Assert.Equal(5, ShownPose());
        Assert.Null(ShownHead());
    }

    [Fact]
    public void A_finger_on_the_UI_neither_moves_switches_nor_drains_the_light()
    {
        var canvas = night.World.CreateObject("TestCanvas");
        canvas.AddComponent<Canvas>().SortingOrder = 100;
        canvas.AddComponent<RectTransform>();
        var button = night.World.CreateObject("Button", canvas);
        var rect = button.AddComponent<RectTransform>();
        rect.AnchorAt(new Vector2(1f, 1f));
        rect.SizeDelta = new Vector2(300f, 300f);
        button.AddComponent<UiImage>();

        AimAlong(0f, 1f);
        night.Step();
        float charge = Light.BatteryLife;
        float rotation = Light.Transform.Rotation;
        var overButton = new Vector2(night.World.Screen.Width - 150f, night.World.Screen.Height - 150f);
        // Makes sure the point really hits the button; otherwise the finger would simply aim
        // somewhere else and the checks below would test nothing about the UI.
        Assert.True(night.World.Ui.RaycastAny(overButton));
        night.Scene.Host.TouchMove(overButton);
        night.Step(30);
        Assert.True(Light.TurnedOn);
        Assert.Equal(rotation, Light.Transform.Rotation);
        // Thirty frames are half a second, which would cost about 1.67 of charge if the battery
        // drained.
        Assert.Equal(charge, Light.BatteryLife);
        Assert.Equal(11, ShownPose());
    }

    [Fact]
    public void A_full_battery_lasts_thirty_seconds_of_aiming_and_the_record_follows_every_frame()
    {
        var data = night.Scene.Data.currentData!;
        AimAlong(-1f, 0f);
        night.Step();
        // The drain is 100 / 30 per second, about 0.056 a frame at 60 frames a second, so the
        // first frame leaves about 99.944.
        Assert.Equal(100f - 100f / 30f * GameSceneFixture.Frame, Light.BatteryLife, 4);
        Assert.Equal(Light.BatteryLife, data.batteryLife);

        int frames = 1;
        while (Light.BatteryLife > 0f && frames < 3000)
        {
            night.Step();
            frames++;
        }
        // Thirty seconds are 1800 frames; the margin of 0.02 seconds allows for about one frame of
        // rounding.
        Assert.InRange(frames * GameSceneFixture.Frame, 29.98f, 30.02f);
        // The last draining frame may carry the charge below zero, but by no more than one frame's
        // drain.
        Assert.InRange(Light.BatteryLife, -100f / 30f * GameSceneFixture.Frame, 0f);
        Assert.False(Light.TurnedOn);
        night.Step(60);
        Assert.False(Light.TurnedOn);
        // The finger has stayed down for another 60 frames, so the unchanged bound shows that an
        // empty battery stops draining.
        Assert.True(Light.BatteryLife > -100f / 30f * GameSceneFixture.Frame);

        // The finger is still down, so the light comes back on the next frame without a new touch.
        Light.ReplaceBattery();
        night.Step();
        Assert.True(Light.TurnedOn);
        Assert.Equal(4f, Brightness.Intensity);
    }

    [Fact]
    public void Writing_the_charge_keeps_a_whole_number_in_the_record_until_the_next_draining_frame()
    {
        var data = night.Scene.Data.currentData!;
        Light.BatteryLife = 37.9f;
        Assert.Equal(37.9f, Light.BatteryLife);
        // Setting the property stores 37 in the record while the flashlight itself keeps 37.9.
        Assert.Equal(37f, data.batteryLife);
        AimAlong(0f, -1f);
        night.Step();
        Assert.Equal(Light.BatteryLife, data.batteryLife);
        // One frame's drain takes 37.9 to about 37.844. Had the drain started from the record's
        // 37, the result would be below 37.
        Assert.True(data.batteryLife > 37.8f);
    }

    [Theory]
    [InlineData(16f, new[] { 4f })]
    [InlineData(15f, new[] { 2f })]
    [InlineData(5.01f, new[] { 2f })]
    [InlineData(5f, new[] { 0.1f, 0.2f, 1f, 2f })]
    [InlineData(0.5f, new[] { 0.1f, 0.2f, 1f, 2f })]
    public void The_light_dims_with_the_charge_and_flickers_at_the_end(float charge, float[] intensities)
    {
        // No drain, so that the charge stays exactly at the band's edge.
        Light.batteryDuration = float.PositiveInfinity;
        Light.BatteryLife = charge;
        AimAlong(0f, 1f);
        var seen = new HashSet<float>();
        for (int i = 0; i < 60; i++)
        {
            night.Step();
            seen.Add(Brightness.Intensity);
        }
        // The sets must match exactly, so 60 frames have to bring up each of the four flicker
        // values, and a steady band may show only its one. A charge of exactly 15 or 5 belongs to
        // the lower band.
        Assert.Equal(intensities.Order(), seen.Order());
    }

    [Fact]
    public void An_empty_battery_still_turns_the_beam_but_leaves_it_off()
    {
        Light.batteryDuration = float.PositiveInfinity;
        Light.BatteryLife = 0f;
        AimAlong(1f, 0f);
        night.Step();
        Assert.Equal(90f, Light.Transform.Rotation);
        Assert.False(Light.TurnedOn);
        Assert.Equal(0f, Light.BatteryLife);
    }
}
