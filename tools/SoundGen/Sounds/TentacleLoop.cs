using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Tentacle": something wet dragging across the floorboards. A low slither of filtered noise that
/// pulls twice per loop, wet squelches and small bubbles scattered over it, and two slow creaks
/// (stick-slip pulses ringing wooden resonances). Three seconds, wrapped so it loops seamlessly.
/// </summary>
public sealed class TentacleLoop : Recipe
{
    public override string Name => "Tentacle";

    public override SoundKind Kind => SoundKind.Sfx;

    public override bool Loop => true;

    public override string Description =>
        "Wet slithering creak: a low dragging slither that pulls twice per loop, scattered squelches and bubbles, and two slow floorboard creaks.";

    public override float[][] Render()
    {
        int n = Audio.Samples(3.0);
        var track = new Track(n, wrap: true);
        AddSlither(track.Data, n);
        var rng = new Rng(91);
        for (int s = 0; s < 9; s++)
            Squelch(track, Audio.Samples(s / 3.0 + rng.Range(0f, 0.25f)), rng.Range(900f, 1600f), rng.Range(0.4f, 0.8f), 92 + s);
        for (int b = 0; b < 6; b++)
            Bubble(track, Audio.Samples(rng.Range(0f, 3f)), rng.Range(350f, 700f), rng.Range(0.15f, 0.3f));
        Mode[] planks = [new(340f, 0.012f, 1f), new(760f, 0.008f, 0.7f), new(1230f, 0.005f, 0.4f)];
        Func<float, float> rate = p => 28f + 38f * MathF.Sin(MathF.PI * p);
        Func<float, float> swell = p => MathF.Sin(MathF.PI * p);
        FrictionCreak.Render(track, Audio.Samples(0.35), 0.7f, rate, swell, planks, 0.72f, 98);
        FrictionCreak.Render(track, Audio.Samples(1.9), 0.55f, rate, swell, planks, 0.56f, 99);
        var soft = Biquad.LowPass(3800f);
        Dsp.Filter(track.Data, soft.Process, loop: true);
        Reverb.Apply(track.Data, 0.35f, 0.55f, 0.5f, loop: true);
        return [track.Data];
    }

    private static void AddSlither(float[] data, int n)
    {
        var noise = new Noise(90);
        var band = Biquad.BandPass(450f, 0.9f);
        int k = 0;
        var slither = new float[n];
        Dsp.Filter(slither, _ =>
        {
            int i = k++ % n;
            if (i % 64 == 0)
                band.SetBandPass(480f + 200f * Osc.Sine(2.0 * i / n), 0.9f);
            float pull = 0.5f - 0.5f * Osc.Sine(2.0 * i / n + 0.25);
            return band.Process(noise.Brown() + 0.3f * noise.White()) * (0.25f + 0.75f * pull);
        }, loop: true);
        for (int i = 0; i < n; i++)
            data[i] += slither[i] * 0.45f;
    }

    /// <summary>A resonant noise burst whose centre slides quickly down: the sound of something wet letting go.</summary>
    private static void Squelch(Track track, long start, float fromHz, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var band = Biquad.BandPass(fromHz, 5f);
        int length = Audio.Samples(0.18);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            if (i % 16 == 0)
                band.SetBandPass(300f + (fromHz - 300f) * MathF.Exp(-t / 0.04f), 5f);
            float env = Math.Min(1f, t / 0.006f) * MathF.Exp(-t / 0.035f);
            track.Add(start + i, band.Process(noise.White()) * env * velocity * 4f);
        }
    }

    /// <summary>A small bubble: a sine whose pitch rises as it closes, dying in a few tens of milliseconds.</summary>
    private static void Bubble(Track track, long start, float hz, float velocity)
    {
        int length = Audio.Samples(0.08);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            phase += hz * (1f + 6f * t) / Audio.SampleRate;
            float env = Math.Min(1f, t / 0.002f) * MathF.Exp(-t / 0.018f);
            track.Add(start + i, Osc.Sine(phase) * env * velocity);
        }
    }
}
