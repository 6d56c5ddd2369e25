using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// A heartbeat loop at a given rate: "lub" (a low thump whose pitch drops) and a shorter, lighter
/// "dub". The gap between them shrinks as the heart speeds up, as a real one does. The loop holds
/// four beats of a whole number of samples each, so it repeats at exactly the rate.
/// </summary>
public sealed class Heartbeat(string name, int bpm, int seed) : Recipe
{
    public override string Name => name;

    public override SoundKind Kind => SoundKind.Sfx;

    public override bool Loop => true;

    public override string Description =>
        $"Heartbeat lub-dub at {bpm} bpm: a deep thump and a lighter echo, dry and close; four beats per loop.";

    public override float[][] Render()
    {
        int beat = Audio.Samples(60.0 / bpm);
        var track = new Track(beat * 4, wrap: true);
        var rng = new Rng(seed);
        float gap = 0.34f - 0.001f * bpm;
        for (int b = 0; b < 4; b++)
        {
            long start = (long)b * beat;
            float v = 0.92f + 0.08f * rng.Next();
            Thump(track, start, 62f, 0.11f, v, seed + b);
            Thump(track, start + Audio.Samples(gap), 74f, 0.07f, v * 0.7f, seed + 10 + b);
        }
        var lowPass = Biquad.LowPass(320f);
        Dsp.Filter(track.Data, lowPass.Process, loop: true);
        return [track.Data];
    }

    /// <summary>A sine that falls from 1.8 times to the base pitch, with a little soft noise on its front.</summary>
    private static void Thump(Track track, long start, float hz, float decay, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var soft = new OnePole(300f);
        int length = Audio.Samples(decay * 6);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float f = hz * (1f + 0.8f * MathF.Exp(-t / 0.03f));
            phase += f / Audio.SampleRate;
            float env = Math.Min(1f, t / 0.004f) * MathF.Exp(-t / decay);
            float body = Osc.Sine(phase) + 0.3f * Osc.Sine(2 * phase);
            float knock = soft.LowPass(noise.White()) * MathF.Exp(-t / 0.015f) * 1.5f;
            track.Add(start + i, (body * env + knock) * velocity);
        }
    }
}
