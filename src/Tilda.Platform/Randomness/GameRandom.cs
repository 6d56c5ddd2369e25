namespace Tilda.Platform.Randomness;

/// <summary>
/// Uniform random numbers. An integer from [a, b) is never b; a real number from [a, b] may be
/// either end.
/// </summary>
public sealed class GameRandom
{
    private Random random;

    public GameRandom(int seed) => random = new Random(seed);

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A real number in [min, max].</summary>
    public float Range(float min, float max)
    {
        if (max <= min)
            return min;
        // 2^24 + 1 evenly spaced values, both ends included.
        const int steps = 1 << 24;
        return min + (max - min) * (random.Next(steps + 1) / (float)steps);
    }

    /// <summary>A real number in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
