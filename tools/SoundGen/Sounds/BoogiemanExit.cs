/*
 * Builds the sound in one mono buffer in a fixed order: the rumble, then filtered noise added on
 * top of it, then reverb last so that it covers both layers.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"BoogiemanExit": the rumble sinks and darkens as it draws away, under a long breathy hiss.</summary>
public sealed class BoogiemanExit : Effect
{
    public override string Name => "BoogiemanExit";

    public override string Description =>
        "A rumble that recedes, sinking and darkening, under a long breathy hiss that swells and fades away.";

    public override float[][] Render()
    {
        int n = Audio.Samples(3.2);
        var data = new float[n];
        // Level and the third curve fall together: halfway through, (1 - p)^1.8 is about 0.29 and
        // 450 - 350p has dropped from 450 to 275.
        Rumble.Render(data, p => Audio.Smooth(0f, 0.06f, p) * MathF.Pow(1f - p, 1.8f), p => 450f - 350f * p, 38f, 161);
        var noise = new Noise(162);
        var high = Biquad.HighPass(1800f);
        var low = Biquad.LowPass(5500f);
        var band = Biquad.Peak(3000f, 1f, 4f);
        for (int i = 0; i < n; i++)
        {
            float p = i / (float)n;
            float hiss = Audio.Smooth(0.02f, 0.3f, p) * MathF.Pow(1f - Audio.Smooth(0.3f, 1f, p), 1.5f);
            data[i] += band.Process(low.Process(high.Process(noise.White()))) * hiss * 0.22f;
        }
        Reverb.Apply(data, 0.6f, 0.6f, 0.5f, loop: false);
        return [data];
    }
}
