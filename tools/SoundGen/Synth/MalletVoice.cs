namespace Tilda.SoundGen.Synth;

/// <summary>
/// Struck bars and bells, described by their partials (ratio to the fundamental, level, decay as a
/// share of the ring time). Ready-made sets for a wooden marimba bar and a small glass chime.
/// </summary>
public sealed class MalletVoice((float Ratio, float Amp, float Decay)[] partials, float ring) : IVoice
{
    public static MalletVoice Marimba(float ring = 0.5f) =>
        new([(1f, 1f, 1f), (3.93f, 0.2f, 0.25f), (9.2f, 0.04f, 0.1f)], ring);

    public static MalletVoice Chime(float ring = 1.4f) =>
        new([(1f, 1f, 1f), (2.0f, 0.25f, 0.6f), (2.76f, 0.22f, 0.4f), (5.4f, 0.06f, 0.15f)], ring);

    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        int length = Audio.Samples(ring * 4.5f);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float sum = 0f;
            foreach (var (ratio, amp, decay) in partials)
            {
                if (hz * ratio > 9000f)
                    continue;
                sum += amp * MathF.Exp(-t / (ring * decay)) * Osc.Sine(hz * ratio * t);
            }
            float attack = Math.Min(1f, t / 0.002f);
            float tail = Math.Min(1f, (length - i) / (float)Audio.Samples(0.03));
            track.Add(start + i, sum * attack * tail * velocity);
        }
    }
}
