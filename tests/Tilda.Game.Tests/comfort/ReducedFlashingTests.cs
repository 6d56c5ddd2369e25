using System.Numerics;
using Tilda.Game.Comfort;
using Tilda.Platform.Rendering;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Comfort;

/// <summary>
/// Reduced flashing measured on what is shown, frame by frame: how much light the lightning adds
/// to the room, and the nearly empty beam's brightness. A flash is a rise and a fall of brightness
/// each at least a threshold deep.
/// </summary>
public sealed class ReducedFlashingTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    private void EnterNight(bool reduced)
    {
        if (reduced)
            game.World.Settings.SetFloat(ComfortSettings.ReducedFlashing, 1f);
        game.Resume(new GameData { night = 3, currentGameState = (int)Gamestate.Game, courage = 100, batteryLife = 100 });
        game.StepUntilNightRuns();
    }

    /// <summary>Flashes in a series: opposing changes each at least <paramref name="depth"/> deep, counted per fall.</summary>
    private static int Flashes(IReadOnlyList<float> series, float depth)
    {
        int flashes = 0;
        float low = series[0], high = series[0];
        bool rising = true;
        foreach (float v in series)
        {
            if (rising)
            {
                high = Math.Max(high, v);
                if (high - low >= depth && high - v >= depth)
                {
                    flashes++;
                    rising = false;
                    low = v;
                }
                low = Math.Min(low, v);
            }
            else
            {
                low = Math.Min(low, v);
                if (v - low >= depth)
                {
                    rising = true;
                    high = v;
                }
            }
        }
        return flashes;
    }

    /// <summary>The lightning's light in the room: the pale overlay, the window's blaze, the bolt.</summary>
    private float LightningBrightness()
    {
        var flash = game.World.FindByName("WindowFlash")!;
        var bolt = game.World.FindByName("Bolt")!;
        float overlay = game.World.FindByName("Overlay")!.GetComponent<SpriteRenderer>()!.Color.A;
        float window = flash.ActiveInHierarchy ? flash.GetComponent<Light2D>()!.Intensity * 0.2f : 0f;
        float boltLight = bolt.ActiveInHierarchy ? bolt.GetComponent<SpriteRenderer>()!.Color.A * 0.2f : 0f;
        return overlay + window + boltLight;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_with_reduced_flashing_is_one_gentle_swell_and_a_second_one_waits_its_turn(bool reduced)
    {
        EnterNight(reduced);
        var series = new List<float>();
        game.Game.OnLightningStrike.Invoke();
        for (int frame = 0; frame < 200; frame++)
        {
            // A boss night can bring its own strike and the night's lightning close together.
            if (frame == 40)
                game.Game.OnLightningStrike.Invoke();
            game.Step();
            series.Add(LightningBrightness());
        }
        float steepest = series.Zip(series.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        if (reduced)
        {
            Assert.Equal(2, Flashes(series, 0.1f));
            for (int start = 0; start + 60 <= series.Count; start++)
                Assert.True(Flashes(series.GetRange(start, 60), 0.1f) < 3);
            Assert.True(steepest < 0.03f, $"a change of {steepest} in one frame");
            Assert.InRange(series.Max(), 0.2f, 0.5f);
        }
        else
        {
            // As it always was: two blazes in a fifth of a second, and the second strike cuts in.
            Assert.True(Flashes(series.GetRange(0, 40), 0.1f) == 2);
            Assert.True(steepest > 0.3f);
        }
        Assert.True(game.World.FindByName("Bolt")!.ActiveInHierarchy == false && series[^1] == 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_nearly_empty_beam_pulses_below_three_times_a_second_with_reduced_flashing(bool reduced)
    {
        EnterNight(reduced);
        var flashlight = game.Game.Flashlight!;
        flashlight.BatteryLife = 4.9f;
        var light = flashlight.Owner.GetComponentInChildren<Light2D>(includeInactive: true)!;
        game.Host.TouchDown(game.World.MainCamera!.WorldToScreen(new Vector2(0.3f, 4f)));
        var series = new List<float>();
        // 1.2 s of the last 5 per cent (which lasts 1.47 s).
        for (int frame = 0; frame < 72; frame++)
        {
            game.Step();
            Assert.True(flashlight.TurnedOn);
            series.Add(light.Intensity);
        }
        // The battery drains as it always does.
        Assert.InRange(flashlight.BatteryLife, 4.9f - 1.2f * 100f / 30f - 0.1f, 4.9f - 1.2f * 100f / 30f + 0.1f);
        int flashes = Flashes(series, 0.2f);
        if (reduced)
            Assert.InRange(flashes, 1, 2);
        else
            Assert.True(flashes > 4, $"{flashes} flickers in 1.2 seconds");
    }
}
