/*
 * Computes half a second of mono squeak in a single loop, adding a quickly fading burst of muffled
 * noise to a gliding three-harmonic tone mixed with breath. One noise generator feeds both breath
 * and fabric, so the order of the two draws within a sample shapes the result.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"PlushClick": a squeeze of soft fabric and the little squeaker inside, rising and falling.</summary>
public sealed class PlushClick : Effect
{
    public override string Name => "PlushClick";

    public override string Description =>
        "A soft plushie squeak: a muffled fabric squeeze and a rounded little squeaker tone that rises and falls.";

    public override float[][] Render()
    {
        int n = Audio.Samples(0.5);
        var data = new float[n];
        var noise = new Noise(181);
        var fabric = Biquad.LowPass(1500f);
        var air = Biquad.BandPass(1600f, 2f);
        var round = Biquad.LowPass(3500f);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            float squeeze = MathF.Exp(-t / 0.05f) * Math.Min(1f, t / 0.01f);
            float u = (t - 0.03f) / 0.3f;
            // The tone sounds only from 0.03 to 0.33 s; the test on u also keeps a negative base
            // out of Pow, which would give NaN.
            float tone = u > 0f && u < 1f ? MathF.Sin(MathF.PI * MathF.Pow(u, 0.7f)) : 0f;
            float hz = 780f + 260f * MathF.Sin(MathF.PI * Math.Clamp(u, 0f, 1f) * 0.8f);
            // Summing the phase step by step keeps the waveform continuous while the pitch moves.
            phase += hz / Audio.SampleRate;
            float reed = Osc.Sine(phase) + 0.3f * Osc.Sine(2 * phase) + 0.12f * Osc.Sine(3 * phase);
            float breath = air.Process(noise.White()) * 0.4f;
            data[i] = fabric.Process(noise.White()) * squeeze * 0.6f + round.Process((reed + breath) * tone * 0.5f);
        }
        return [data];
    }
}
