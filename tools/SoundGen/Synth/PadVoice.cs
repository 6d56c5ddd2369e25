/*
 * Each note sums its sawtooths, runs them through two low-passes in series, applies the envelope
 * and adds the result to the track. Phases and filters are created per note, but the random source
 * belongs to the instance, so the order of Play calls changes the starting phases.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>
/// A soft analogue-style pad: a few detuned sawtooths through a low-pass. The cutoff may follow the
/// song position, so a slow sweep can breathe across the whole loop.
/// </summary>
public sealed class PadVoice(int seed, Adsr envelope, float cutoffHz, float detuneCents = 9f, int saws = 3,
    Func<long, float>? cutoffAt = null) : IVoice
{
    private readonly Rng rng = new(seed);

    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        int length = Audio.Samples(envelope.Length(seconds));
        var phases = new double[saws];
        var increments = new double[saws];
        for (int s = 0; s < saws; s++)
        {
            phases[s] = rng.Next();
            // Spreads the saws evenly across the detune range: three saws at 9 cents give -9, 0
            // and 9. A single saw is handled apart because saws - 1 would be a zero divisor.
            double cents = saws == 1 ? 0 : detuneCents * (2.0 * s / (saws - 1) - 1.0);
            increments[s] = hz * Math.Pow(2, cents / 1200.0) / Audio.SampleRate;
        }
        var filter = Biquad.LowPass(cutoffHz, 0.6f);
        var second = Biquad.LowPass(cutoffHz, 0.6f);
        for (int i = 0; i < length; i++)
        {
            // Updating every 32 samples, about 0.7 ms, spares the trigonometry of recomputing
            // coefficients per sample.
            if (cutoffAt != null && i % 32 == 0)
            {
                float c = cutoffAt(start + i);
                filter.SetLowPass(c, 0.6f);
                second.SetLowPass(c, 0.6f);
            }
            float sum = 0f;
            for (int s = 0; s < saws; s++)
            {
                sum += Osc.Saw(phases[s], increments[s]);
                phases[s] += increments[s];
            }
            float env = envelope.Level((float)Audio.Seconds(i), seconds);
            track.Add(start + i, second.Process(filter.Process(sum / saws)) * env * velocity);
        }
    }
}
