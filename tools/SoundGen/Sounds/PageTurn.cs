/*
 * Builds a mono page turn in one 0.8 s track: a noise sweep shaped sample by sample, seven tiny
 * modal clicks, then a separately rendered flap. The same random generator drives first the
 * sweep's flutter and then the clicks, so a change to the sweep's length also moves and retunes
 * the clicks. Reverb runs last, so it covers all three layers.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"PageTurn": a notebook page lifted, swept over with a papery rustle, and laid down with a soft flap.</summary>
public sealed class PageTurn : Effect
{
    public override string Name => "PageTurn";

    public override string Description =>
        "A paper page turning: a crisp rustle that sweeps up and over, a few tiny crackles, and a soft flap as it lands.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(0.8), wrap: false);
        var noise = new Noise(201);
        var rng = new Rng(202);
        var band = Biquad.BandPass(2500f, 0.8f);
        var soft = Biquad.LowPass(7000f);
        var flutter = new OnePole(30f);
        int sweep = Audio.Samples(0.45);
        for (int i = 0; i < sweep; i++)
        {
            float p = i / (float)sweep;
            if (i % 64 == 0)
                band.SetBandPass(1800f + 1800f * MathF.Sin(MathF.PI * p), 0.8f);
            float env = MathF.Pow(MathF.Sin(MathF.PI * p), 1.5f);
            // The smoothed random value is amplified and clamped to ±1, which keeps this gain
            // between 0.1 and 1.0.
            float rustle = 0.55f + 0.45f * Math.Clamp(flutter.LowPass(rng.Bipolar()) * 8f, -1f, 1f);
            track.Add(i, soft.Process(band.Process(noise.White())) * env * rustle);
        }
        for (int c = 0; c < 7; c++)
        {
            long at = Audio.Samples(rng.Range(0.05f, 0.4f));
            Modal.Strike(track, at, [new(rng.Range(3000f, 5500f), 0.002f, 1f)], 0.0005f, 8000f, 0.25f, 203 + c);
        }
        var flap = new Track(Audio.Samples(0.2), wrap: false);
        Modal.Strike(flap, 0, [new(140f, 0.03f, 1f), new(330f, 0.015f, 0.5f)], 0.02f, 900f, 0.45f, 210);
        // The flap starts 0.01 s before the 0.45 s sweep ends, so no gap opens between them.
        track.Mix(flap.Data, Audio.Samples(0.44), 1f);
        Reverb.Apply(track.Data, 0.2f, 0.5f, 0.3f, loop: false);
        return [track.Data];
    }
}
