/*
 * Synthesises a seven-second mono loop from one stream of pink noise, sent through two banks of
 * three band-pass filters, one for breathing in and one for breathing out. For each sample, Render
 * asks Envelopes for the two levels at that time, weights the banks with them and softens the sum.
 * The noise and filters carry state between samples, so the samples have to be produced in order.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// A child breathing slowly and nervously under the covers: a shaky inhale through the mouth, a
/// short hold, a longer sighing exhale. Noise shaped by a small vocal tract (formant band-passes,
/// higher for the inhale), two breaths per loop, the second a little different from the first.
/// </summary>
public sealed class Breathing : Recipe
{
    public override string Name => "Breathing";

    public override SoundKind Kind => SoundKind.Sfx;

    public override bool Loop => true;

    public override double LoudnessDb => -22;

    public override string Description =>
        "A child's slow, nervous breathing: a slightly trembling inhale, a short hold and a longer sighing exhale; two breaths per loop.";

    public override float[][] Render()
    {
        int n = Audio.Samples(7.0);
        var data = new float[n];
        (float Start, float Inhale, float Hold, float Exhale, float Level)[] breaths = [(0.1f, 1.15f, 0.25f, 1.6f, 1f), (3.6f, 1.0f, 0.35f, 1.75f, 0.9f)];
        var noise = new Noise(81);
        var inhale = new[] { Biquad.BandPass(950f, 2.5f), Biquad.BandPass(2100f, 3f), Biquad.BandPass(3300f, 4f) };
        var exhale = new[] { Biquad.BandPass(700f, 2f), Biquad.BandPass(1500f, 2.5f), Biquad.BandPass(2600f, 3f) };
        var soft = Biquad.LowPass(4200f);
        int k = 0;
        Dsp.Filter(data, _ =>
        {
            // The callback receives only the sample value, which is ignored, so k counts the
            // calls. The modulo restarts the breath timing at zero should the filter run past the
            // end of the buffer for the loop.
            int i = k++ % n;
            float t = (float)Audio.Seconds(i);
            float x = noise.Pink();
            var (inLevel, outLevel) = Envelopes(breaths, t);
            float sum = 0f;
            for (int f = 0; f < 3; f++)
                sum += inhale[f].Process(x) * inLevel * (1f - 0.25f * f) + exhale[f].Process(x) * outLevel * (1f - 0.3f * f);
            return soft.Process(sum);
        }, loop: true);
        return [data];
    }

    /// <summary>
    /// Each breath is silent outside its two phases. The first inhales from 0.1 to 1.25 s, holds
    /// until 1.5 s and exhales until 3.1 s; the second ends at 6.7 s, so the loop joins in silence.
    /// </summary>
    private static (float In, float Out) Envelopes((float Start, float Inhale, float Hold, float Exhale, float Level)[] breaths, float t)
    {
        float inLevel = 0f, outLevel = 0f;
        foreach (var b in breaths)
        {
            float u = t - b.Start;
            if (u >= 0f && u < b.Inhale)
            {
                float p = u / b.Inhale;
                // The power of 0.8 moves the peak of the arch forward, to about p = 0.42.
                float shape = MathF.Sin(MathF.PI * MathF.Pow(p, 0.8f));
                float tremble = 1f - 0.3f * (0.5f + 0.5f * Osc.Sine(7.5f * u));
                inLevel += shape * tremble * b.Level;
            }
            float v = u - b.Inhale - b.Hold;
            if (v >= 0f && v < b.Exhale)
            {
                float p = v / b.Exhale;
                // The attack is complete at p = 1 / 2.2, about 0.45; Min holds it there while the
                // power term brings the sigh down to zero.
                float shape = MathF.Sin(MathF.PI * MathF.Min(1f, p * 2.2f) / 2f) * MathF.Pow(1f - p, 1.4f);
                outLevel += shape * 0.85f * b.Level;
            }
        }
        return (inLevel, outLevel);
    }
}
