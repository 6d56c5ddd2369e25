/*
 * Renders each note from its elapsed time alone and adds it to the track, so no state carries over
 * between notes.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>A soft plucked upright-style bass: a sine with a touch of harmonics that decay faster.</summary>
public sealed class BassVoice(float ring = 0.7f) : IVoice
{
    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        float release = 0.08f;
        int held = Audio.Samples(seconds);
        int length = held + Audio.Samples(release);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float body = Osc.Sine(hz * t) + 0.35f * MathF.Exp(-t / 0.15f) * Osc.Sine(2 * hz * t)
                + 0.12f * MathF.Exp(-t / 0.08f) * Osc.Sine(3 * hz * t);
            // The 6 ms ramp starts the note from zero, which avoids a click.
            float env = MathF.Exp(-t / ring) * Math.Min(1f, t / 0.006f);
            // The release multiplies the decay still running and nears zero as the loop ends: 0.04
            // s after held it halves the level.
            if (i > held)
                env *= Math.Max(0f, 1f - (float)Audio.Seconds(i - held) / release);
            track.Add(start + i, body * env * velocity);
        }
    }
}
