namespace Tilda.SoundGen.Synth;

/// <summary>A one-pole low-pass; the high-pass output is the input minus the low-pass.</summary>
public sealed class OnePole(float cutoffHz)
{
    private float coefficient = Coefficient(cutoffHz);
    private float state;

    public float Cutoff { set => coefficient = Coefficient(value); }

    public float LowPass(float x)
    {
        state += coefficient * (x - state);
        return state;
    }

    public float HighPass(float x) => x - LowPass(x);

    private static float Coefficient(float hz) =>
        1f - (float)Math.Exp(-2.0 * Math.PI * Math.Clamp(hz, 1f, Audio.SampleRate * 0.45f) / Audio.SampleRate);
}
