namespace Tilda.SoundGen.Synth;

/// <summary>A Schroeder all-pass: smears the reverb's echoes into a smooth tail without colouring it.</summary>
public sealed class Allpass(int length)
{
    private readonly float[] buffer = new float[length];
    private int index;

    public float Process(float input)
    {
        float delayed = buffer[index];
        buffer[index] = input + delayed * 0.5f;
        index = (index + 1) % buffer.Length;
        return delayed - input;
    }
}
