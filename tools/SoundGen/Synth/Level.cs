namespace Tilda.SoundGen.Synth;

/// <summary>Peak and loudness of a finished sound, in dBFS.</summary>
public readonly record struct Level(double PeakDb, double RmsDb, double LoudestDb)
{
    /// <summary>
    /// Loudness is the RMS of the loudest 400 ms window (wrapping round a loop), so a short click and a
    /// long drone are compared by how loud they sound while they sound, not by their silence.
    /// </summary>
    public static Level Measure(float[][] channels, bool loop)
    {
        int n = channels[0].Length;
        double peak = 0, sum = 0;
        var power = new double[n];
        for (int i = 0; i < n; i++)
        {
            foreach (var channel in channels)
            {
                double x = channel[i];
                peak = Math.Max(peak, Math.Abs(x));
                power[i] += x * x / channels.Length;
            }
            sum += power[i];
        }
        return new Level(Audio.GainToDb(peak), Audio.GainToDb(Math.Sqrt(sum / n)), Audio.GainToDb(LoudestWindow(power, loop)));
    }

    private static double LoudestWindow(double[] power, bool loop)
    {
        int n = power.Length;
        int window = Math.Min(n, Audio.Samples(0.4));
        double running = 0;
        for (int i = 0; i < window; i++)
            running += power[i];
        double best = running;
        int last = loop ? n : n - window;
        for (int i = 0; i < last; i++)
        {
            running += power[(i + window) % n] - power[i];
            best = Math.Max(best, running);
        }
        return Math.Sqrt(Math.Max(best, 0) / window);
    }
}
