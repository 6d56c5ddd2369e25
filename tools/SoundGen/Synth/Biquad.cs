namespace Tilda.SoundGen.Synth;

/// <summary>
/// A second-order filter (the usual audio cookbook forms). The Set methods may be called every sample
/// for sweeps; the state carries over so a sweep stays smooth.
/// </summary>
public sealed class Biquad
{
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    public static Biquad LowPass(float hz, float q = 0.707f) => new Biquad().SetLowPass(hz, q);

    public static Biquad HighPass(float hz, float q = 0.707f) => new Biquad().SetHighPass(hz, q);

    public static Biquad BandPass(float hz, float q) => new Biquad().SetBandPass(hz, q);

    public static Biquad Peak(float hz, float q, float gainDb) => new Biquad().SetPeak(hz, q, gainDb);

    public Biquad SetLowPass(float hz, float q = 0.707f)
    {
        var (cos, alpha) = Prepare(hz, q);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetHighPass(float hz, float q = 0.707f)
    {
        var (cos, alpha) = Prepare(hz, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre, so sweeping the centre keeps the level even.</summary>
    public Biquad SetBandPass(float hz, float q)
    {
        var (cos, alpha) = Prepare(hz, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetPeak(float hz, float q, float gainDb)
    {
        var (cos, alpha) = Prepare(hz, q);
        double a = Math.Pow(10, gainDb / 40.0);
        return Set(1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a);
    }

    public float Process(float x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    private static (double Cos, double Alpha) Prepare(float hz, float q)
    {
        double w = 2 * Math.PI * Math.Clamp(hz, 10f, Audio.SampleRate * 0.45f) / Audio.SampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private Biquad Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
        return this;
    }
}
