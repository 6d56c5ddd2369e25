using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// Whispered syllables: breath noise through gliding vowel formants, each syllable opened by a soft
/// "sh", "s" or "k". The syllables swell like a sound played backwards (growing, then cut short),
/// which is what makes a whisper feel wrong.
/// </summary>
public static class Whisper
{
    public static void Render(float[] data, Syllable[] syllables, float formantScale, int seed)
    {
        var noise = new Noise(seed);
        foreach (var s in syllables)
        {
            var vowel = new VowelFilter(s.From, 5f, formantScale);
            var hush = Biquad.BandPass(s.Consonant == 's' ? 4800f : 2900f, 1.4f);
            var soft = Biquad.LowPass(5000f);
            long start = Audio.Samples(s.Start);
            int length = Audio.Samples(s.Seconds);
            int onset = Audio.Samples(s.Consonant == 'k' ? 0.015 : 0.09);
            for (int i = 0; i < length; i++)
            {
                float p = i / (float)length;
                vowel.Glide(s.From, s.To, p);
                float swell = MathF.Pow(p, 2.2f) * (1f - Audio.Smooth(0.9f, 1f, p));
                float breath = noise.White() * 0.2f + noise.Pink();
                float voice = vowel.Process(breath) * (0.15f + swell);
                float consonant = i < onset ? hush.Process(noise.White()) * MathF.Sin(MathF.PI * i / onset) * 0.2f : 0f;
                long j = start + i;
                if (j >= 0 && j < data.Length)
                    data[j] += soft.Process(voice + consonant) * s.Level;
            }
        }
    }

    /// <summary>
    /// Reverb run on the reversed sound and reversed back: each syllable is preceded by its own tail
    /// swelling towards it.
    /// </summary>
    public static void AddPreVerb(float[] data, float wet)
    {
        var reversed = Dsp.Reversed(data);
        var dry = (float[])reversed.Clone();
        Reverb.Apply(reversed, 0.8f, 0.4f, 1f, loop: false);
        for (int i = 0; i < data.Length; i++)
            data[data.Length - 1 - i] += (reversed[i] - dry[i]) * wet;
    }

    /// <summary>A low, slowly beating pair of tones under the whisper.</summary>
    public static void AddDrone(float[] data, float hz, float level)
    {
        int n = data.Length;
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            float p = i / (float)n;
            float env = Audio.Smooth(0f, 0.3f, p) * (1f - Audio.Smooth(0.6f, 1f, p));
            float tone = Osc.Sine(hz * t) + Osc.Sine(hz * 1.06f * t) + 0.3f * Osc.Triangle(hz * 0.5f * t);
            data[i] += tone * env * level;
        }
    }
}
