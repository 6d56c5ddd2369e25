namespace Tilda.SoundGen.Synth;

/// <summary>
/// A small stereo room reverb: eight damped combs and four all-passes per side, the right side
/// a little longer than the left so the tail spreads. A looping sound is run through twice and the
/// second pass kept, so the tail of the end rings on into the start and the loop point stays seamless.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441, 341, 225];
    private const int Spread = 23;

    private readonly Comb[] combsLeft = CombLengths.Select(n => new Comb(n)).ToArray();
    private readonly Comb[] combsRight = CombLengths.Select(n => new Comb(n + Spread)).ToArray();
    private readonly Allpass[] allpassLeft = AllpassLengths.Select(n => new Allpass(n)).ToArray();
    private readonly Allpass[] allpassRight = AllpassLengths.Select(n => new Allpass(n + Spread)).ToArray();
    private readonly float feedback;
    private readonly float damping;

    /// <param name="size">0 (a cupboard) to 1 (a hall).</param>
    /// <param name="damping">0 (bright) to 1 (dull).</param>
    public Reverb(float size, float damping)
    {
        feedback = 0.7f + 0.28f * size;
        this.damping = damping;
    }

    public (float Left, float Right) Process(float left, float right)
    {
        float input = (left + right) * 0.015f;
        float outLeft = 0f, outRight = 0f;
        for (int i = 0; i < combsLeft.Length; i++)
        {
            outLeft += combsLeft[i].Process(input, feedback, damping);
            outRight += combsRight[i].Process(input, feedback, damping);
        }
        for (int i = 0; i < allpassLeft.Length; i++)
        {
            outLeft = allpassLeft[i].Process(outLeft);
            outRight = allpassRight[i].Process(outRight);
        }
        return (outLeft, outRight);
    }

    /// <summary>Adds the reverb of the buffers to themselves (wet on top of dry).</summary>
    public static void Apply(float[] left, float[] right, float size, float damping, float wet, bool loop)
    {
        var reverb = new Reverb(size, damping);
        int n = left.Length;
        var wetLeft = new float[n];
        var wetRight = new float[n];
        for (int pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (int i = 0; i < n; i++)
            {
                var (l, r) = reverb.Process(left[i], right[i]);
                wetLeft[i] = l;
                wetRight[i] = r;
            }
        }
        for (int i = 0; i < n; i++)
        {
            left[i] += wetLeft[i] * wet;
            right[i] += wetRight[i] * wet;
        }
    }

    /// <summary>Mono version: both sides of the tail are summed back into the one channel.</summary>
    public static void Apply(float[] mono, float size, float damping, float wet, bool loop)
    {
        var right = (float[])mono.Clone();
        var left = (float[])mono.Clone();
        Apply(left, right, size, damping, wet, loop);
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (left[i] + right[i]) * 0.5f;
    }
}
