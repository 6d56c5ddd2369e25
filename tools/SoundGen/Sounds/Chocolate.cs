/*
 * Fills one mono track in time order: a noise bed with 70 tiny strikes scattered over it for the
 * wrapper, then a low thud with 12 crunches for the bite. One low-pass over the finished mix
 * softens both parts alike. A single seeded rng feeds the flutter, the crackles and the crunches,
 * so adding or removing a draw changes everything drawn after it.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Chocolate": the wrapper crinkles open, then a small crunchy bite.</summary>
public sealed class Chocolate : Effect
{
    public override string Name => "Chocolate";

    public override string Description =>
        "A chocolate wrapper crinkling open (a quick patter of soft crackles), then a small crunchy bite.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.3), wrap: false);
        var rng = new Rng(391);
        var noise = new Noise(392);
        var bed = Biquad.BandPass(3000f, 0.8f);
        var flutter = new OnePole(40f);
        int crinkle = Audio.Samples(0.6);
        for (int i = 0; i < crinkle; i++)
        {
            float p = i / (float)crinkle;
            // Low-passing the random values leaves a slow, weak wobble, so it is scaled by 10
            // around 0.5 and clamped to stay a valid gain.
            float shake = Math.Clamp(0.5f + flutter.LowPass(rng.Bipolar()) * 10f, 0f, 1f);
            track.Add(i, bed.Process(noise.White()) * MathF.Sin(MathF.PI * p) * shake * 0.12f);
        }
        for (int c = 0; c < 70; c++)
        {
            float at = rng.Range(0.02f, 0.58f);
            float level = 0.2f + 0.3f * rng.Next();
            // Seeds 400 to 469 here, 480 for the thud and 481 to 492 for the crunches keep each
            // strike's seed distinct.
            Modal.Strike(track, Audio.Samples(at), [new(rng.Range(1800f, 5000f), 0.0025f, 1f), new(rng.Range(900f, 1500f), 0.003f, 0.4f)],
                0.0005f, 6000f, level, 400 + c);
        }
        long bite = Audio.Samples(0.82);
        Modal.Strike(track, bite, [new(150f, 0.03f, 1f), new(420f, 0.012f, 0.4f)], 0.01f, 800f, 1.6f, 480);
        for (int c = 0; c < 12; c++)
        {
            long at = bite + Audio.Samples(rng.Range(0f, 0.08f));
            Modal.Strike(track, at, [new(rng.Range(600f, 1900f), 0.004f, 1f)], 0.001f, 4000f, 0.5f * rng.Range(0.5f, 1f), 481 + c);
        }
        var soft = Biquad.LowPass(6500f);
        Dsp.Filter(track.Data, soft.Process, loop: false);
        return [track.Data];
    }
}
