/*
 * Drives the flashlight with keys, stick and mouse through the host and reads the result from the
 * flashlight's rotation and the world's touch count. The constructor resumes night 3 and steps
 * until the night runs, so each test begins with aiming allowed. Expected works out the angle for
 * a direction from the sector table, and AssertBeam compares it with BeamAngle through Wrap. The
 * later tests leave the running night, by the choice screen, the item menu or a game over, and
 * check that the keys then move the UI focus and place no finger.
 */
using System.Numerics;
using Tilda.Game.Flashlight;
using Tilda.Platform.Input;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Comfort;

/// <summary>The finger placed by the keys and the stick: where the beam turns, and when it is there at all.</summary>
public sealed class KeyboardAimTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public KeyboardAimTests()
    {
        game.Resume(new GameData { night = 3, currentGameState = (int)Gamestate.Game, courage = 100, batteryLife = 100 });
        game.StepUntilNightRuns();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The transform is turned a quarter further than the beam points: a beam to the right, at 0
    /// degrees, has a rotation of 90.
    /// </summary>
    private float BeamAngle => game.Game.Flashlight!.Transform.Rotation - 90f;

    /// <summary>The angle the flashlight gives a direction: its sector's, or the exact one in a gap.</summary>
    private static float Expected(Vector2 direction)
    {
        var d = Vector2.Normalize(direction);
        int row = AimSector.RowOf(d);
        return row != AimSector.None ? Tilda.Game.Flashlight.Flashlight.SnappedAngles[row] : MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    private void AssertBeam(float expected) =>
        Assert.True(MathF.Abs(Wrap(BeamAngle - expected)) < 0.01f, $"beam at {Wrap(BeamAngle)}°, expected {expected}°");

    /// <summary>
    /// Brings an angle difference into the range from -180 up to but not including 180, so 350
    /// becomes -10 and -350 becomes 10. Adding 540 keeps the second remainder positive, since % in
    /// C# takes the sign of its left side.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    /// <summary>
    /// Arrows and letters are mixed on purpose, as in Down with A, because both sets must add up to
    /// one direction.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Up }, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.D }, 1f, 1f)]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.Down, Key.Right }, 1f, -1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    [InlineData(new[] { Key.Down, Key.A }, -1f, -1f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.Up, Key.Left }, -1f, 1f)]
    public void Each_key_direction_turns_the_beam_to_its_sector_and_shines(Key[] keys, float x, float y)
    {
        foreach (var key in keys)
            game.Host.HoldKey(key);
        game.Step(2);
        Assert.True(game.Game.Flashlight!.TurnedOn);
        AssertBeam(Expected(new Vector2(x, y)));
        // Two keys held together still make a single finger.
        Assert.Equal(1, game.World.Input.TouchCount);

        // Let go: the finger lifts, the light goes out and is lowered.
        foreach (var key in keys)
            game.Host.ReleaseKey(key);
        game.Step(2);
        Assert.False(game.Game.Flashlight!.TurnedOn);
        Assert.Equal(0, game.World.Input.TouchCount);
    }

    [Fact]
    public void The_stick_aims_at_every_angle_within_the_twelve_sectors()
    {
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            float radians = degrees * MathF.PI / 180f;
            // A stick tilted only 0.4 of the way must shine and point just like a full one.
            // Expected normalises the direction, so both tilts share one angle. The stick is not
            // centred in between, so the light stays on through all 72 directions.
            foreach (float tilt in new[] { 1f, 0.4f })
            {
                var stick = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * tilt;
                game.Host.Stick = stick;
                game.Step();
                Assert.True(game.Game.Flashlight!.TurnedOn, $"stick at {degrees}°");
                Assert.True(MathF.Abs(Wrap(BeamAngle - Expected(stick))) < 0.5f, $"stick at {degrees}° (tilt {tilt}): beam {Wrap(BeamAngle)}, expected {Expected(stick)}");
            }
        }
    }

    [Fact]
    public void A_mouse_finger_wins_and_no_finger_comes_between_nights()
    {
        // Up stays held while the mouse points to the right. The mouse finger replaces the one
        // from the key, so the count is 1, and on its release the beam returns to Up without a new
        // key press.
        game.Host.HoldKey(Key.Up);
        var right = game.World.MainCamera!.WorldToScreen(new Vector2(5f, 0.2f));
        game.Host.TouchDown(right);
        game.Step(2);
        Assert.Equal(1, game.World.Input.TouchCount);
        AssertBeam(Expected(Vector2.UnitX));
        game.Host.TouchUp();
        game.Step(2);
        AssertBeam(Expected(Vector2.UnitY));

        // The choice screen: the arrows walk its cards instead; nothing is aimed.
        game.Host.ReleaseKey(Key.Up);
        // Ending the night without its outro brings up the choice screen. Up is let go before and
        // pressed again after, so it is a fresh key press that must not aim.
        game.Game.NightInProgress = false;
        game.Game.playOutro = false;
        game.Step();
        game.Host.HoldKey(Key.Up);
        game.Step(2);
        Assert.Equal(0, game.World.Input.TouchCount);
        Assert.True(game.World.Ui.KeyboardNavigation);
    }

    [Fact]
    public void Tab_opens_the_item_menu_only_while_time_runs()
    {
        var menu = game.World.FindByName("ActionMenuCanvas")!;
        // With time stopped, Tab must neither open the menu nor set time running again. The second
        // half uses the gamepad's start button, which opens the same menu.
        game.World.Time.TimeScale = 0f;
        game.Host.PressKey(Key.Tab);
        game.Step(2);
        Assert.False(menu.ActiveSelf);
        Assert.Equal(0f, game.World.Time.TimeScale);

        game.World.Time.TimeScale = 1f;
        game.Host.PressKey(Key.GamepadStart);
        game.Step(2);
        Assert.True(menu.ActiveSelf);
        // The menu's bubbles take the arrows now, and Enter uses the focused one.
        Assert.True(game.World.Ui.KeyboardNavigation);
        Assert.Equal(0, game.World.Input.TouchCount);
    }

    [Fact]
    public void After_a_game_over_in_the_night_the_keys_work_its_screen()
    {
        game.Host.HoldKey(Key.Left);
        game.Step(2);
        Assert.True(game.Game.Flashlight!.TurnedOn);
        // Far more than the 100 courage the night began with, so the game is lost at once. Left is
        // still held through the game-over screen, and even so no finger may remain.
        game.Player.LoseCourage(1000f);
        game.StepUntil(() => game.World.FindByName("GameOverScreen") is { ActiveInHierarchy: true }, 5f, "the game-over screen");
        game.Step(30);
        Assert.Equal(0, game.World.Input.TouchCount);
        Assert.True(game.World.Ui.KeyboardNavigation);
        game.Host.ReleaseKey(Key.Left);
        game.Host.PressKey(Key.Down);
        game.Step(2);
        // The first press of Down must give the focus to a control, and one that is active in the
        // scene.
        Assert.NotNull(game.World.Ui.Focused);
        Assert.True(game.World.Ui.Focused!.Owner.ActiveInHierarchy);
    }
}
