/*
 * Builds a swelling mono rumble of 3.6 s in two layers: Rumble.Render supplies the deep body, and
 * a loop adds pink noise through a rising band-pass as the whoosh. Reverb then runs over both.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"BoogiemanEnter": a deep rumble that swells for three seconds as something big comes closer.</summary>
public sealed class BoogiemanEnter : Effect
{
    public override string Name => "BoogiemanEnter";

    public override string Description =>
        "A deep rumble that swells over three seconds (sub-bass drone, low growling noise and a rising dark whoosh), then settles.";

    public override float[][] Render()
    {
        int n = Audio.Samples(3.6);
        var data = new float[n];
        // The level peaks at 85% of the length, about 3.06 s, and then drops to a tenth, not to
        // silence. The power of 1.6 holds the early part back: halfway up the curve it gives about
        // 0.33.
        Rumble.Render(data, p => MathF.Pow(Audio.Smooth(0f, 0.85f, p), 1.6f) * (1f - Audio.Smooth(0.88f, 1f, p) * 0.9f),
            p => 120f + 400f * Audio.Smooth(0f, 0.85f, p), 41f, 151);
        var noise = new Noise(152);
        var band = Biquad.BandPass(200f, 1.5f);
        for (int i = 0; i < n; i++)
        {
            float p = i / (float)n;
            // Retuning every 64 samples saves work while the centre glides from 180 to 630 Hz. It
            // also happens at sample 0, so the 200 Hz set above is never heard.
            if (i % 64 == 0)
                band.SetBandPass(180f + 450f * Audio.Smooth(0.1f, 0.85f, p), 1.5f);
            // Silent until 0.72 s, full at 2.88 and gone by about 3.49, so the whoosh ends before
            // the rumble does.
            float whoosh = Audio.Smooth(0.2f, 0.8f, p) * (1f - Audio.Smooth(0.82f, 0.97f, p));
            data[i] += band.Process(noise.Pink()) * whoosh * 0.5f;
        }
        Reverb.Apply(data, 0.6f, 0.6f, 0.5f, loop: false);
        return [data];
    }
}
