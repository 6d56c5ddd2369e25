/*
 * Builds the strike in two passes on one mono track: a sample loop for the sizzle, snap and boom,
 * then 40 scattered crackles. Reverb and a fade finish the mix. The moment of impact is 0.05 s,
 * and that value recurs in the conditions and in the crackle timing, so these have to change
 * together.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"LightningCrack": a close strike: a brief sizzle, a sharp crack, crackles, and a short boom.</summary>
public sealed class LightningCrack : Effect
{
    public override string Name => "LightningCrack";

    public override string Description =>
        "A sharp, close lightning crack: a brief sizzle, a hard snap with crackles after it, and a short low boom.";

    public override float[][] Render()
    {
        int n = Audio.Samples(1.6);
        var track = new Track(n, wrap: false);
        var noise = new Noise(281);
        var rng = new Rng(282);
        var sizzleBand = Biquad.BandPass(3500f, 0.9f);
        var snapTone = Biquad.LowPass(6000f);
        var boomTone = Biquad.LowPass(180f, 0.8f);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            float sizzle = t < 0.05f ? sizzleBand.Process(noise.White()) * (t / 0.05f) * 0.3f : 0f;
            float u = t - 0.05f;
            // The snap starts at full level to sound hard, while the boom swells over 30 ms and so
            // arrives just behind it.
            float snap = u > 0f ? snapTone.Process(noise.White()) * MathF.Exp(-u / 0.03f) * 1.3f : 0f;
            float boom = u > 0f ? boomTone.Process(noise.Brown()) * Math.Min(1f, u / 0.03f) * MathF.Exp(-u / 0.35f) * 1.2f : 0f;
            track.Add(i, sizzle + snap + boom);
        }
        for (int c = 0; c < 40; c++)
        {
            // Squaring the draw crowds the crackles towards the impact, and later ones are
            // quieter: a draw of 0.5 lands at 0.1375 s with level 0.375.
            float at = 0.05f + 0.35f * MathF.Pow(rng.Next(), 2f);
            float level = 0.5f * (1f - (at - 0.05f) / 0.35f);
            Modal.Strike(track, Audio.Samples(at), [new(rng.Range(1200f, 4500f), 0.003f, 1f)], 0.0005f, 7000f, level, 283 + c);
        }
        Reverb.Apply(track.Data, 0.8f, 0.55f, 0.6f, loop: false);
        Dsp.Fade(track.Data, 0f, 0.4f);
        return [track.Data];
    }
}
