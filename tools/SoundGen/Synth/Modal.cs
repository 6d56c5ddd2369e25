namespace Tilda.SoundGen.Synth;

/// <summary>Strikes an object described by its ringing modes: a short noise burst excites a set of resonators.</summary>
public static class Modal
{
    /// <param name="burstSeconds">How long the striking noise lasts: short for hard objects, longer for soft ones.</param>
    /// <param name="burstToneHz">Low-pass on the striking noise: low for a soft mallet or a heel, high for a click.</param>
    public static void Strike(Track track, long start, Mode[] modes, float burstSeconds, float burstToneHz, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var tone = new OnePole(burstToneHz);
        var resonators = modes.Select(m => new Resonator(m.Hz, m.Decay)).ToArray();
        float longest = modes.Max(m => m.Decay);
        int length = Audio.Samples(burstSeconds + longest * 7f);
        if (!track.Wraps)
            length = (int)Math.Min(length, track.Length - start);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float burst = tone.LowPass(noise.White()) * MathF.Exp(-t / Math.Max(burstSeconds, 1e-4f) * 3f);
            float sum = 0f;
            for (int m = 0; m < resonators.Length; m++)
                sum += resonators[m].Process(burst) * modes[m].Amp;
            track.Add(start + i, sum * velocity);
        }
    }
}
