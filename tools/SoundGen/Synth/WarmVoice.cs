/*
 * Adds one note to the track sample by sample, with the oscillator phase local to each call.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>A round, flute-like tone (a sine with a little second and third harmonic) with a gentle vibrato.</summary>
public sealed class WarmVoice(Adsr envelope, float vibratoHz = 4.5f, float vibratoCents = 6f, float brightness = 0.25f) : IVoice
{
    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        int length = Audio.Samples(envelope.Length(seconds));
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            // Vibrato fades in over the first 0.6 s; at 0.3 s the default 6 cents is only 3.
            float depth = vibratoCents * Math.Min(1f, t / 0.6f);
            double f = hz * Math.Pow(2, depth * Osc.Sine(vibratoHz * t) / 1200.0);
            // Accumulating phase keeps the wave continuous while the vibrato bends its frequency.
            phase += f / Audio.SampleRate;
            float tone = Osc.Sine(phase) + brightness * Osc.Sine(2 * phase) + brightness * 0.3f * Osc.Sine(3 * phase);
            track.Add(start + i, tone * envelope.Level(t, seconds) * velocity);
        }
    }
}
