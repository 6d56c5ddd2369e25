namespace Tilda.SoundGen.Synth;

/// <summary>
/// A mono buffer that voices add into. A looping track wraps writes past its end back to the start,
/// so a note ringing over the loop point carries on at the top of the loop and the loop has no seam.
/// </summary>
public sealed class Track(int length, bool wrap)
{
    public float[] Data { get; } = new float[length];

    public int Length => Data.Length;

    public bool Wraps => wrap;

    public void Add(long index, float value)
    {
        if (wrap)
        {
            Data[(int)(((index % Length) + Length) % Length)] += value;
        }
        else if (index >= 0 && index < Length)
        {
            Data[index] += value;
        }
    }

    public void Mix(float[] source, long offset, float gain)
    {
        for (int i = 0; i < source.Length; i++)
            Add(offset + i, source[i] * gain);
    }
}
