namespace Tilda.SoundGen.Synth;

/// <summary>
/// A mellow electric piano: two-operator FM whose modulation fades quickly, so each chord starts with
/// a soft bell-like edge and settles into a round tone.
/// </summary>
public sealed class EPianoVoice(float ring = 1.6f) : IVoice
{
    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        float release = 0.25f;
        int length = Audio.Samples(Math.Min(seconds, ring * 3f) + release);
        int held = Audio.Samples(seconds);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float index = 0.25f + 1.1f * MathF.Exp(-t / 0.15f) * velocity;
            float modulator = Osc.Sine(hz * t) * index;
            float carrier = MathF.Sin(2f * MathF.PI * hz * t + modulator);
            float env = MathF.Exp(-t / ring) * Math.Min(1f, t / 0.004f);
            if (i > held)
                env *= Math.Max(0f, 1f - (float)Audio.Seconds(i - held) / release);
            track.Add(start + i, carrier * env * velocity);
        }
    }
}
