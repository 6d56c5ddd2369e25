/*
 * Draws nine overlapping swells up front, then sums them at each sample to set the level of one
 * low-passed noise stream, with a short crack added at the start. Reverb follows, and the closing
 * fade comes after it so that the tail is faded too.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Thunder": a distant crack, then a roll of overlapping rumbles that slowly die away.</summary>
public sealed class Thunder : Effect
{
    public override string Name => "Thunder";

    public override string Description =>
        "Rolling thunder: a muffled distant crack, then overlapping low rumbles that roll on and die away (about 4.5 s).";

    public override float[][] Render()
    {
        int n = Audio.Samples(4.6);
        var data = new float[n];
        var rng = new Rng(271);
        // Later swells are scaled down, the ninth to 0.36 of its drawn level. ToArray matters:
        // without it, each pass of the sample loop would run the query again and draw new random
        // values.
        var grains = Enumerable.Range(0, 9).Select(g => (At: 0.05f + g * 0.28f + rng.Range(0f, 0.2f), Rise: rng.Range(0.08f, 0.3f),
            Fall: rng.Range(0.5f, 1.1f), Level: rng.Range(0.6f, 1f) * (1f - g * 0.08f))).ToArray();
        var noise = new Noise(272);
        var low = Biquad.LowPass(400f, 0.8f);
        var lower = Biquad.LowPass(400f, 0.7f);
        var crack = Biquad.LowPass(3000f);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            if (i % 64 == 0)
            {
                // Darkens the roll over time, from 1120 Hz at the start to about 551 Hz at 0.9 s.
                float cutoff = 220f + 900f * MathF.Exp(-t / 0.9f);
                low.SetLowPass(cutoff, 0.8f);
                lower.SetLowPass(cutoff, 0.7f);
            }
            float roll = 0f;
            foreach (var g in grains)
            {
                float u = t - g.At;
                // Climbs linearly to Level during Rise, then decays; Max holds the exponential at
                // 1 until the climb is over.
                if (u > 0f)
                    roll += g.Level * Math.Min(1f, u / g.Rise) * MathF.Exp(-Math.Max(0f, u - g.Rise) / g.Fall);
            }
            float rumble = lower.Process(low.Process(noise.Brown() + noise.White() * 0.3f)) * roll;
            float snap = crack.Process(noise.White()) * MathF.Exp(-t / 0.08f) * Math.Min(1f, t / 0.01f) * 4f;
            data[i] = rumble + snap;
        }
        Reverb.Apply(data, 0.85f, 0.6f, 0.6f, loop: false);
        Dsp.Fade(data, 0f, 0.8f);
        return [data];
    }
}
