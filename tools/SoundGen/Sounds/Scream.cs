/*
 * Mixes breath noise and a pitched voice, each through its own vowel filter, under one shared
 * envelope, then adds a little reverb. Both filters follow the same glide, so the breath and the
 * voice keep the same vowel.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Scream": Tilda's fright, kept gentle: a sharp in-breath with a tiny voiced "ah" caught in it.</summary>
public sealed class Scream : Effect
{
    public override string Name => "Scream";

    public override string Description =>
        "A short frightened gasp from a child: a quick sharp in-breath with a small voiced \"ah\" caught in it; startled, not horrifying.";

    public override float[][] Render()
    {
        int n = Audio.Samples(0.7);
        var data = new float[n];
        var noise = new Noise(491);
        var source = new VoicedSource(1.8f);
        var breath = new VowelFilter('a', 3f, 1.25f);
        var voice = new VowelFilter('a', 5f, 1.25f);
        var soft = Biquad.LowPass(5000f);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            // The glide ends at 0.4 s; the cap then holds it on the final vowel.
            breath.Glide('a', 'e', Math.Min(1f, t / 0.4f));
            voice.Glide('a', 'e', Math.Min(1f, t / 0.4f));
            // Rises until 0.06 s, holds until 0.08 s, then decays to about 37% by 0.24 s.
            float env = Audio.Smooth(0f, 0.06f, t) * MathF.Exp(-Math.Max(0f, t - 0.08f) / 0.16f);
            // The voice is gone by 0.3 s, leaving only breath.
            float voiced = Audio.Smooth(0.01f, 0.05f, t) * (1f - Audio.Smooth(0.12f, 0.3f, t));
            float hz = 430f + 120f * Audio.Smooth(0f, 0.15f, t);
            float x = breath.Process(noise.Pink() + noise.White() * 0.2f) * 1.2f + voice.Process(source.Next(hz)) * voiced * 0.6f;
            data[i] = soft.Process(x) * env;
        }
        Reverb.Apply(data, 0.3f, 0.5f, 0.35f, loop: false);
        return [data];
    }
}
