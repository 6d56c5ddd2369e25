namespace Tilda.SoundGen.Synth;

/// <summary>
/// A creak: stick-slip friction as a train of clicks whose rate follows a curve, each click ringing
/// the wooden modes given. Slow rates crackle, fast ones turn into a pitched groan.
/// </summary>
public static class FrictionCreak
{
    /// <param name="rate">Clicks per second at a point p in [0, 1] of the creak.</param>
    /// <param name="envelope">Loudness at a point p in [0, 1] of the creak.</param>
    public static void Render(Track track, long start, float seconds, Func<float, float> rate, Func<float, float> envelope,
        Mode[] modes, float velocity, int seed)
    {
        var rng = new Rng(seed);
        var resonators = modes.Select(m => new Resonator(m.Hz, m.Decay)).ToArray();
        int length = Audio.Samples(seconds + modes.Max(m => m.Decay) * 7f);
        int held = Audio.Samples(seconds);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float p = Math.Min(1f, i / (float)held);
            float pulse = 0f;
            if (i < held)
            {
                phase += rate(p) * (1f + 0.08f * rng.Bipolar()) / Audio.SampleRate;
                if (phase >= 1.0)
                {
                    phase -= 1.0;
                    pulse = envelope(p) * (0.6f + 0.4f * rng.Next());
                }
            }
            float sum = 0f;
            for (int m = 0; m < resonators.Length; m++)
                sum += resonators[m].Process(pulse) * modes[m].Amp;
            track.Add(start + i, sum * velocity);
        }
    }
}
