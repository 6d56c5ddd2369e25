using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "BackGroundMusic", the night in the bedroom: a low D drone, a slow dark chord every two bars
/// (D minor, B flat, G minor, and an A with a flat ninth that never quite resolves), a draught of
/// wind, and now and then a faint glassy note rubbing a semitone against the chord. Every slow
/// movement (filter sweep, wind) turns a whole number of times per loop.
/// </summary>
public sealed class NightPad : Recipe
{
    private const string Drone = "D2+A2:16 D2+A2:16";

    private const string Chords = "D3+F3+A3+E4:8 Bb2+D3+F3+A3:8 G2+Bb2+D3+F3:8 A2+C#3+E3+Bb3:8";

    private const string Glass = "r:6 A5:4 r:3 Bb5:5 r:4 F5:4 r:3 E5:3";

    public override string Name => "BackGroundMusic";

    public override SoundKind Kind => SoundKind.Music;

    public override bool Loop => true;

    public override double LoudnessDb => -31;

    public override double CeilingDb => -10;

    public override string Description =>
        "Night pad in D minor, 8 bars at 60 bpm: a low drone and slow dark chords under a soft draught of wind, with rare faint glassy notes; tense and quiet, meant to sit under the effects.";

    public override float[][] Render()
    {
        var song = new Song(60, 4, 8);
        int n = song.Length;
        var drone = new Track(n, wrap: true);
        var chords = new Track(n, wrap: true);
        var glass = new Track(n, wrap: true);
        Func<long, float> sweep = i => 260f + 140f * Osc.Sine(2.0 * i / n);
        song.Render(Score.Line(Drone, velocity: 0.5f), new PadVoice(21, new Adsr(4f, 1f, 1f, 6f), 300f, 7f, 3, sweep), drone);
        song.Render(Score.Line(Chords, velocity: 0.22f),
            new PadVoice(22, new Adsr(2.5f, 1f, 0.85f, 3.5f), 550f, 11f, 3, i => 650f + 220f * Osc.Sine(3.0 * i / n + 0.25)), chords);
        song.Render(Score.Line(Glass, velocity: 0.08f), new WarmVoice(new Adsr(1.5f, 0.5f, 0.8f, 2.5f), 0.4f, 5f, 0f), glass);

        var left = new float[n];
        var right = new float[n];
        Dsp.Pan(drone.Data, left, right, 0f, 1f);
        Dsp.Pan(chords.Data, left, right, -0.1f, 1f);
        Dsp.Pan(glass.Data, left, right, 0.35f, 1f);
        AddWind(left, right, n);
        Reverb.Apply(left, right, 0.85f, 0.6f, 1.0f, loop: true);
        return [left, right];
    }

    /// <summary>Pink noise through a band-pass that drifts between 180 and 650 Hz, swelling twice per loop.</summary>
    private static void AddWind(float[] left, float[] right, int n)
    {
        var noise = new Noise(23);
        var wind = new float[n];
        for (int i = 0; i < n; i++)
            wind[i] = noise.Pink();
        var band = Biquad.BandPass(400f, 1.2f);
        int k = 0;
        Dsp.Filter(wind, x =>
        {
            int i = k++ % n;
            if (i % 64 == 0)
                band.SetBandPass(415f + 235f * Osc.Sine(3.0 * i / n), 1.2f);
            float swell = 0.5f + 0.5f * Osc.Sine(2.0 * i / n - 0.25);
            return band.Process(x) * (0.15f + 0.85f * swell * swell);
        }, loop: true);
        for (int i = 0; i < n; i++)
        {
            float pan = Osc.Sine(1.0 * i / n) * 0.5f;
            left[i] += wind[i] * 0.06f * (1f - pan);
            right[i] += wind[i] * 0.06f * (1f + pan);
        }
    }
}
