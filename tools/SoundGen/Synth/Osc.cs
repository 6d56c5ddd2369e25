namespace Tilda.SoundGen.Synth;

/// <summary>Band-limited oscillator shapes, driven by a phase in cycles.</summary>
public static class Osc
{
    private const double TwoPi = Math.PI * 2.0;

    public static float Sine(double phase) => (float)Math.Sin(TwoPi * phase);

    public static float Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4.0 * p - 1.0 : 3.0 - 4.0 * p);
    }

    /// <summary>A sawtooth with a polyBLEP correction at the wrap, so it stays free of aliasing hiss.</summary>
    public static float Saw(double phase, double increment)
    {
        double p = phase - Math.Floor(phase);
        return (float)(2.0 * p - 1.0 - PolyBlep(p, increment));
    }

    private static double PolyBlep(double p, double dt)
    {
        if (p < dt)
        {
            double t = p / dt;
            return t + t - t * t - 1.0;
        }
        if (p > 1.0 - dt)
        {
            double t = (p - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
