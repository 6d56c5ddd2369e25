namespace Tilda.SoundGen.Synth;

/// <summary>A feedback delay whose repeats get duller each time round, like a voice in a corridor.</summary>
public sealed class Echo(float seconds, float feedback, float toneHz)
{
    private readonly float[] line = new float[Math.Max(1, Audio.Samples(seconds))];
    private readonly OnePole tone = new(toneHz);
    private int index;

    /// <summary>Returns only the echoes; the caller mixes them with the dry sound.</summary>
    public float Process(float input)
    {
        float delayed = line[index];
        line[index] = input + tone.LowPass(delayed) * feedback;
        index = (index + 1) % line.Length;
        return delayed;
    }
}
