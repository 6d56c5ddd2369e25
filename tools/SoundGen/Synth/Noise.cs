namespace Tilda.SoundGen.Synth;

/// <summary>Seeded white, pink and brown noise.</summary>
public sealed class Noise(int seed)
{
    private readonly Rng rng = new(seed);
    private float p0, p1, p2, p3, p4, p5, p6;
    private float brown;

    public float White() => rng.Bipolar();

    /// <summary>Pink noise (equal energy per octave), roughly unit peak.</summary>
    public float Pink()
    {
        float w = rng.Bipolar();
        p0 = 0.99886f * p0 + w * 0.0555179f;
        p1 = 0.99332f * p1 + w * 0.0750759f;
        p2 = 0.96900f * p2 + w * 0.1538520f;
        p3 = 0.86650f * p3 + w * 0.3104856f;
        p4 = 0.55000f * p4 + w * 0.5329522f;
        p5 = -0.7616f * p5 - w * 0.0168980f;
        float pink = p0 + p1 + p2 + p3 + p4 + p5 + p6 + w * 0.5362f;
        p6 = w * 0.115926f;
        return pink * 0.2f;
    }

    /// <summary>Brown noise (a leaky random walk), deep and rumbling.</summary>
    public float Brown()
    {
        brown = 0.995f * brown + rng.Bipolar() * 0.1f;
        return brown * 1.5f;
    }
}
