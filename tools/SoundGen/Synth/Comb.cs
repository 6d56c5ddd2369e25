namespace Tilda.SoundGen.Synth;

/// <summary>A feedback comb with a damping low-pass in its loop: one of the reverb's echo lines.</summary>
public sealed class Comb(int length)
{
    private readonly float[] buffer = new float[length];
    private int index;
    private float store;

    public float Process(float input, float feedback, float damping)
    {
        float output = buffer[index];
        store = output * (1f - damping) + store * damping;
        buffer[index] = input + store * feedback;
        index = (index + 1) % buffer.Length;
        return output;
    }
}
