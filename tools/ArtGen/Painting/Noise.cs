namespace Tilda.ArtGen.Painting;

/// <summary>Smooth value noise, used to make lines and edges wobble like a hand-drawn line.</summary>
public static class Noise
{
    private static float Hash(int x, int seed)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + seed * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFFFF) / 8388607.5f - 1f;
        }
    }

    /// <summary>1D noise in [-1, 1], smooth in t (one bump per unit of t).</summary>
    public static float At(float t, int seed)
    {
        int i = (int)MathF.Floor(t);
        float f = t - i, u = f * f * (3 - 2 * f);
        return Hash(i, seed) * (1 - u) + Hash(i + 1, seed) * u;
    }

    /// <summary>Two octaves of <see cref="At"/>, a more natural wobble.</summary>
    public static float Wobble(float t, int seed) => 0.7f * At(t, seed) + 0.3f * At(t * 2.3f + 17f, seed + 101);
}
