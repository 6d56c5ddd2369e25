namespace Tilda.SoundGen.Synth;

/// <summary>
/// Three formant band-passes in parallel that shape a buzz or a breath into a vowel. Vowels can be
/// blended, so a whisper or a moan glides from one to the next.
/// </summary>
public sealed class VowelFilter
{
    private static readonly Dictionary<char, (float F1, float F2, float F3)> Vowels = new()
    {
        ['a'] = (750f, 1200f, 2600f),
        ['e'] = (500f, 1800f, 2600f),
        ['i'] = (320f, 2300f, 3000f),
        ['o'] = (480f, 850f, 2500f),
        ['u'] = (340f, 750f, 2400f),
        ['m'] = (260f, 1000f, 2200f),
    };

    private readonly Biquad[] bands = [new(), new(), new()];
    private readonly float[] gains = [1f, 0.5f, 0.25f];
    private readonly float q;
    private readonly float scale;
    private int counter;

    /// <param name="scale">Formant scale: 1 for a grown-up, about 1.2 for a child, below 1 for something huge.</param>
    public VowelFilter(char vowel, float q = 6f, float scale = 1f)
    {
        this.q = q;
        this.scale = scale;
        Set(vowel, vowel, 0f);
    }

    /// <summary>Moves the formants to a blend of two vowels (0 = the first, 1 = the second).</summary>
    public void Set(char from, char to, float blend)
    {
        var a = Vowels[from];
        var b = Vowels[to];
        bands[0].SetBandPass(Audio.Lerp(a.F1, b.F1, blend) * scale, q);
        bands[1].SetBandPass(Audio.Lerp(a.F2, b.F2, blend) * scale, q);
        bands[2].SetBandPass(Audio.Lerp(a.F3, b.F3, blend) * scale, q);
    }

    /// <summary>Like Set, but only every 32nd call recomputes the filters, which is plenty for speech-rate glides.</summary>
    public void Glide(char from, char to, float blend)
    {
        if (counter++ % 32 == 0)
            Set(from, to, blend);
    }

    public float Process(float x) =>
        bands[0].Process(x) * gains[0] + bands[1].Process(x) * gains[1] + bands[2].Process(x) * gains[2];
}
