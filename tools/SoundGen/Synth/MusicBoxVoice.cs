namespace Tilda.SoundGen.Synth;

/// <summary>
/// A music-box tine: a plucked steel tongue. Its overtones are the bending modes of a bar clamped at
/// one end (about 6.3 and 17.6 times the fundamental, not whole multiples), which die away much faster
/// than the fundamental; a slightly detuned twin of the fundamental gives the slow shimmer of a comb.
/// </summary>
public sealed class MusicBoxVoice(int seed, float ring = 2.2f) : IVoice
{
    private static readonly (float Ratio, float Amp, float Decay)[] Partials =
    [
        (1f, 1f, 1f),
        (1.0011f, 0.35f, 0.8f),
        (2f, 0.06f, 0.35f),
        (6.27f, 0.10f, 0.10f),
        (17.55f, 0.02f, 0.03f),
    ];

    private readonly Noise noise = new(seed);

    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        float decay = Math.Clamp(ring * MathF.Sqrt(523f / hz), 0.5f, 4f);
        int length = Audio.Samples(decay * 4.5f);
        var pick = new OnePole(2500f);
        int pickLength = Audio.Samples(0.003);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float sum = 0f;
            foreach (var (ratio, amp, partialDecay) in Partials)
            {
                float f = hz * ratio;
                if (f > 9000f)
                    continue;
                sum += amp * MathF.Exp(-t / (decay * partialDecay)) * Osc.Sine(f * t);
            }
            float attack = Math.Min(1f, t / 0.0015f);
            float tail = Math.Min(1f, (length - i) / (float)Audio.Samples(0.03));
            float click = i < pickLength ? pick.LowPass(noise.White()) * 0.15f * (1f - i / (float)pickLength) : 0f;
            track.Add(start + i, velocity * (sum * attack * tail + click));
        }
    }
}
