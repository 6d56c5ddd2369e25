/*
 * Computes a note's gain directly from the elapsed time, keeping no running state, so times can be
 * sampled in any order.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>Attack-decay-sustain-release envelope; times in seconds, the release starts when the note is let go.</summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    public float Level(float t, float held)
    {
        if (t < 0f)
            return 0f;
        // The release scales the level reached at held, so a note let go mid-attack fades from
        // there: Attack 0.2 and held 0.1 start it at 0.5.
        if (t >= held)
            return HeldLevel(held) * Math.Max(0f, 1f - (t - held) / Math.Max(Release, 1e-4f));
        return HeldLevel(t);
    }

    public float Length(float held) => held + Release;

    private float HeldLevel(float t)
    {
        if (t < Attack)
            return t / Math.Max(Attack, 1e-4f);
        if (t < Attack + Decay)
            return 1f - (1f - Sustain) * (t - Attack) / Math.Max(Decay, 1e-4f);
        return Sustain;
    }
}
