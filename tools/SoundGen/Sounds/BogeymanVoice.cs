/*
 * Synthesises a deep voice from a list of syllables, so growl and laugh differ only in their data
 * and seed. Render adds each syllable into one mono buffer of 2.2 s, then puts a rumble under
 * them, and finishes with reverb and a fade.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// The bogeyman's voice, huge and low: a rough buzz (its pitch and level trembling like a growl)
/// through vowel formants scaled down for a giant throat, over a little rumble. "BogeymanGrowl" is
/// one long growl, "BogeymanLaugh" three slow falling "ho"s.
/// </summary>
public sealed class BogeymanVoice(string name, string description, (float At, float Seconds, float Hz, char From, char To)[] syllables, int seed) : Effect
{
    public static BogeymanVoice Growl() => new("BogeymanGrowl",
        "A low, rough growl from a huge throat, swelling and fading over a soft rumble (about 1.8 s).",
        [(0.05f, 1.6f, 58f, 'a', 'o')], 351);

    /// <summary>
    /// The syllables start at 0.05, 0.52 and 1.0 s and the last ends at 1.5, leaving 0.7 s for the
    /// room to ring.
    /// </summary>
    public static BogeymanVoice Laugh() => new("BogeymanLaugh",
        "A slow, deep \"ho... ho... ho\" from a huge throat, each lower than the last, with a soft rumble and a big room.",
        [(0.05f, 0.34f, 110f, 'o', 'u'), (0.52f, 0.34f, 98f, 'o', 'u'), (1.0f, 0.5f, 86f, 'o', 'u')], 361);

    public override string Name => name;

    public override string Description => description;

    public override float[][] Render()
    {
        int n = Audio.Samples(2.2);
        var data = new float[n];
        var noise = new Noise(seed);
        foreach (var s in syllables)
        {
            // Source and filters are new for each syllable, so nothing rings over from the one
            // before. The noise generator is shared and runs on.
            var source = new VoicedSource(1.2f);
            var vowel = new VowelFilter(s.From, 4f, 0.65f);
            var breath = Biquad.BandPass(900f, 1.2f);
            var soft = Biquad.LowPass(2500f);
            long start = Audio.Samples(s.At);
            int length = Audio.Samples(s.Seconds);
            // The second test cuts off a syllable that would run past the buffer.
            for (int i = 0; i < length && start + i < n; i++)
            {
                float p = i / (float)length;
                float t = (float)Audio.Seconds(i);
                vowel.Glide(s.From, s.To, p);
                float rough = 0.7f + 0.3f * Osc.Sine(27f * t) * (0.6f + 0.4f * noise.White());
                // Pitch sinks by 12% over the syllable, with a slow wobble of up to 3%: one at 110
                // Hz ends near 97.
                float hz = s.Hz * (1f + 0.03f * Osc.Sine(4.3f * t) - 0.12f * p);
                float env = Audio.Smooth(0f, 0.12f, p) * (1f - Audio.Smooth(0.6f, 1f, p));
                // Falls from 1 to 0 in the first 0.07 s, so the breath noise is heard only at the
                // start, as the "h" of "ho".
                float onset = Math.Max(0f, 1f - t / 0.07f);
                float x = vowel.Process(source.Next(hz) * rough) + breath.Process(noise.White()) * onset * 0.3f;
                data[start + i] += soft.Process(x) * env;
            }
        }
        Rumble.Render(data, p => 0.25f * MathF.Sin(MathF.PI * p), _ => 160f, 37f, seed + 1);
        Reverb.Apply(data, 0.8f, 0.6f, 0.8f, loop: false);
        // Comes after the reverb so that the fade also acts on its tail.
        Dsp.Fade(data, 0f, 0.3f);
        return [data];
    }
}
