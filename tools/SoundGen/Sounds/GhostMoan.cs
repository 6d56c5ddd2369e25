using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Ghost": a hollow "oooOOooo" that rises and sinks, with a slow vibrato and air in it, echoing
/// down a long room. Spooky for a child, not a scream.
/// </summary>
public sealed class GhostMoan : Effect
{
    public override string Name => "Ghost";

    public override string Description =>
        "A ghost appears: a hollow, breathy \"oooOOooo\" that rises and sinks with a slow vibrato, echoing softly (about 1.6 s).";

    public override float[][] Render()
    {
        int n = Audio.Samples(1.7);
        var data = new float[n];
        var source = new VoicedSource(2.6f);
        var noise = new Noise(241);
        var vowel = new VowelFilter('u', 5f, 1.1f);
        var echo = new Echo(0.19f, 0.35f, 2000f);
        int voiced = Audio.Samples(1.25);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            float p = Math.Min(1f, i / (float)voiced);
            float glide = MathF.Sin(MathF.PI * MathF.Pow(p, 0.8f));
            float hz = (290f + 130f * glide - 40f * p) * (1f + 0.012f * Osc.Sine(5.2f * t));
            vowel.Glide('u', 'o', glide);
            float env = i < voiced ? Audio.Smooth(0f, 0.3f, p) * (1f - Audio.Smooth(0.65f, 1f, p)) : 0f;
            float x = (source.Next(hz) + noise.Pink() * 0.5f) * env;
            float dry = vowel.Process(x);
            data[i] = dry + echo.Process(dry) * 0.6f;
        }
        Reverb.Apply(data, 0.75f, 0.5f, 1.1f, loop: false);
        Dsp.Fade(data, 0f, 0.3f);
        return [data];
    }
}
