namespace Tilda.SoundGen.Synth;

/// <summary>Whole-buffer helpers: filtering that respects loops, fades, panning and reversing.</summary>
public static class Dsp
{
    /// <summary>
    /// Runs a stateful per-sample process over the buffer in place. For a loop the buffer is run
    /// through twice and the second pass kept, so the state at the loop point is the state the
    /// end leaves behind and the wrap has no seam.
    /// </summary>
    public static void Filter(float[] data, Func<float, float> process, bool loop)
    {
        if (loop)
        {
            foreach (float x in data)
                process(x);
        }
        for (int i = 0; i < data.Length; i++)
            data[i] = process(data[i]);
    }

    /// <summary>Raised-cosine fade-in and fade-out, so a one-shot starts and stops without a click.</summary>
    public static void Fade(float[] data, float inSeconds, float outSeconds)
    {
        int fadeIn = Math.Min(data.Length, Audio.Samples(inSeconds));
        int fadeOut = Math.Min(data.Length, Audio.Samples(outSeconds));
        for (int i = 0; i < fadeIn; i++)
            data[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fadeIn);
        for (int i = 0; i < fadeOut; i++)
            data[data.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fadeOut);
    }

    /// <summary>Adds a mono source into a stereo pair; pan -1 is left, +1 is right (equal power).</summary>
    public static void Pan(float[] source, float[] left, float[] right, float pan, float gain)
    {
        float angle = (pan + 1f) * MathF.PI / 4f;
        float gl = MathF.Cos(angle) * gain * MathF.Sqrt(2f);
        float gr = MathF.Sin(angle) * gain * MathF.Sqrt(2f);
        for (int i = 0; i < source.Length && i < left.Length; i++)
        {
            left[i] += source[i] * gl;
            right[i] += source[i] * gr;
        }
    }

    public static float[] Reversed(float[] data)
    {
        var copy = (float[])data.Clone();
        Array.Reverse(copy);
        return copy;
    }
}
