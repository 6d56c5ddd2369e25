namespace Tilda.SoundGen.Synth;

/// <summary>
/// The last steps every sound goes through: a DC blocker, gain to a loudness target with a peak
/// ceiling, and short fades on one-shots.
/// </summary>
public static class Mastering
{
    public static Level Finish(float[][] channels, bool loop, double loudnessDb, double ceilingDb)
    {
        foreach (var channel in channels)
        {
            var blocker = new OnePole(18f);
            Dsp.Filter(channel, blocker.HighPass, loop);
        }
        var raw = Level.Measure(channels, loop);
        double gainDb = Math.Min(loudnessDb - raw.LoudestDb, ceilingDb - raw.PeakDb);
        float gain = Audio.DbToGain(gainDb);
        foreach (var channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;
            if (!loop)
                Dsp.Fade(channel, 0.004f, 0.02f);
        }
        return Level.Measure(channels, loop);
    }
}
