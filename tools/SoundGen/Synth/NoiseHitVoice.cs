namespace Tilda.SoundGen.Synth;

/// <summary>
/// A short burst of band-limited noise with a fast attack and an exponential decay: shakers, brushes,
/// ticks and taps. The note's pitch is ignored; its velocity sets the level.
/// </summary>
public sealed class NoiseHitVoice(int seed, float lowHz, float highHz, float decaySeconds, float attackSeconds = 0.001f) : IVoice
{
    private readonly Noise noise = new(seed);

    public void Play(Track track, long start, float seconds, float hz, float velocity)
    {
        var high = Biquad.HighPass(lowHz);
        var low = Biquad.LowPass(highHz);
        int length = Audio.Samples(attackSeconds + decaySeconds * 6f);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float env = t < attackSeconds ? t / attackSeconds : MathF.Exp(-(t - attackSeconds) / decaySeconds);
            track.Add(start + i, low.Process(high.Process(noise.White())) * env * velocity);
        }
    }
}
