/*
 * Pure conversions between seconds and samples, pitch and frequency, and gain and decibels, plus
 * two interpolation curves.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>Constants and unit conversions shared by every sound.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(long samples) => (double)samples / SampleRate;

    public static float MidiToHz(double midi) => (float)(440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0));

    public static float DbToGain(double db) => (float)Math.Pow(10.0, db / 20.0);

    /// <summary>
    /// The logarithm of zero is minus infinity, so tiny gains return -180 dB, which is also the
    /// formula's value at 1e-9.
    /// </summary>
    public static double GainToDb(double gain) => gain <= 1e-9 ? -180.0 : 20.0 * Math.Log10(gain);

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>0 at edge0, 1 at edge1, smooth in between.</summary>
    public static float Smooth(float edge0, float edge1, float x)
    {
        // The edges must differ, since their gap is the divisor; edge0 above edge1 gives a falling
        // curve.
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
