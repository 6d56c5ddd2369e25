/*
 * Fades band-passed noise and a quiet sine together under one envelope while both sink in pitch,
 * then adds reverb and a closing fade to the mono buffer.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"GhostDeath": the ghost burns away as a sinking, airy whistle that thins into nothing.</summary>
public sealed class GhostDeath : Effect
{
    public override string Name => "GhostDeath";

    public override string Description =>
        "A ghost fading away: an airy wisp and a soft whistle that both sink in pitch and thin out into nothing (about 1.3 s).";

    public override float[][] Render()
    {
        int n = Audio.Samples(1.4);
        var data = new float[n];
        var noise = new Noise(331);
        var band = Biquad.BandPass(1500f, 4f);
        double phase = 0;
        int body = Audio.Samples(1.1);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            // Progress stops at 1 after 1.1 s, which holds the envelope at zero and leaves the
            // last 0.3 s to the reverb. Without the clamp, the squared term would grow again.
            float p = Math.Min(1f, i / (float)body);
            if (i % 32 == 0)
                band.SetBandPass(1500f * MathF.Pow(0.2f, p), 4f);
            float env = Math.Min(1f, t / 0.03f) * MathF.Pow(1f - p, 2f);
            phase += (620f * MathF.Pow(0.33f, p)) * (1f + 0.01f * Osc.Sine(6f * t)) / Audio.SampleRate;
            data[i] = (band.Process(noise.White()) * 1.2f + Osc.Sine(phase) * 0.18f) * env;
        }
        Reverb.Apply(data, 0.75f, 0.5f, 1.0f, loop: false);
        Dsp.Fade(data, 0f, 0.25f);
        return [data];
    }
}
