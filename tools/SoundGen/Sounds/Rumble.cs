using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// The bogeyman's body: a sub-bass drone (two detuned low tones that beat slowly) and brown noise
/// through a low-pass, with a slow, uneven tremor. Level and brightness follow the given curves.
/// </summary>
public static class Rumble
{
    public static void Render(float[] data, Func<float, float> level, Func<float, float> cutoff, float hz, int seed)
    {
        var noise = new Noise(seed);
        var lowPass = Biquad.LowPass(150f, 0.9f);
        var second = Biquad.LowPass(150f, 0.7f);
        var toneLow = new OnePole(300f);
        int n = data.Length;
        double a = 0, b = 0;
        for (int i = 0; i < n; i++)
        {
            float p = i / (float)n;
            float t = (float)Audio.Seconds(i);
            if (i % 64 == 0)
            {
                lowPass.SetLowPass(cutoff(p), 0.9f);
                second.SetLowPass(cutoff(p), 0.7f);
            }
            a += hz / Audio.SampleRate;
            b += hz * 1.5f * 1.006f / Audio.SampleRate;
            float tremor = 0.75f + 0.25f * Osc.Sine(3.1f * t) * Osc.Sine(0.7f * t + 0.2f);
            float drone = Osc.Sine(a) + 0.5f * Osc.Sine(2 * a) + 0.35f * Osc.Saw(b, hz * 1.5 / Audio.SampleRate);
            float grit = second.Process(lowPass.Process(noise.Brown() * 1.2f + noise.White() * 0.2f));
            data[i] += (toneLow.LowPass(drone) * 0.5f + grit) * tremor * level(p);
        }
    }
}
