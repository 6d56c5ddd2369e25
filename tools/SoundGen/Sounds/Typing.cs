/*
 * Passes white noise through two filters and shapes it with three timed stroke envelopes and a
 * random roughness, writing straight to a mono buffer without reverb.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Typing": a pencil scribbling a word: three quick strokes of graphite on paper.</summary>
public sealed class Typing : Effect
{
    public override string Name => "Typing";

    public override double LoudnessDb => -22;

    public override string Description =>
        "A soft pencil scribble: three quick back-and-forth strokes of graphite on paper (about 0.35 s), for text being written out.";

    public override float[][] Render()
    {
        int n = Audio.Samples(0.38);
        var data = new float[n];
        var noise = new Noise(501);
        var rng = new Rng(502);
        var band = Biquad.BandPass(3200f, 0.9f);
        var soft = Biquad.LowPass(6000f);
        var grain = new OnePole(400f);
        (float At, float Seconds)[] strokes = [(0.01f, 0.09f), (0.12f, 0.08f), (0.22f, 0.12f)];
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            float env = 0f;
            foreach (var (at, seconds) in strokes)
            {
                // Maps a stroke to 0 to 1, so the second stroke is at 0.5, its peak, at 0.16 s.
                // The strokes do not overlap, which keeps env at or below 1; between them it is
                // zero.
                float u = (t - at) / seconds;
                if (u > 0f && u < 1f)
                    env += MathF.Pow(MathF.Sin(MathF.PI * u), 0.8f);
            }
            // Clamping the smoothed random value keeps the roughness between 0.2 and 1.0.
            float rough = 0.6f + 0.4f * Math.Clamp(grain.LowPass(rng.Bipolar()) * 6f, -1f, 1f);
            data[i] = soft.Process(band.Process(noise.White())) * env * rough;
        }
        return [data];
    }
}
