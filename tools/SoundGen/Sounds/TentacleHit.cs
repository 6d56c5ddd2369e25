/*
 * Layers a slap in one mono track: a loop writes the noise impact and the sliding squelch, then
 * modal strikes add a thump at the start and four splatter drops. Reverb comes last, so it covers
 * every layer.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"TentacleHit": a wet slap: a soft impact, a body thump and a squelch sliding down, with a little splatter.</summary>
public sealed class TentacleHit : Effect
{
    public override string Name => "TentacleHit";

    public override string Description =>
        "A wet slap: a soft fleshy impact with a low thump, a squelch sliding down in pitch and a little splatter after it.";

    public override float[][] Render()
    {
        int n = Audio.Samples(0.6);
        var track = new Track(n, wrap: false);
        var noise = new Noise(341);
        var impact = Biquad.LowPass(2500f);
        var squelch = Biquad.BandPass(1400f, 5f);
        for (int i = 0; i < n; i++)
        {
            float t = (float)Audio.Seconds(i);
            // The centre falls from 1400 Hz to about 705 Hz within 0.05 s, so the filter is
            // retuned every 16 samples to follow it.
            if (i % 16 == 0)
                squelch.SetBandPass(300f + 1100f * MathF.Exp(-t / 0.05f), 5f);
            float hit = impact.Process(noise.White()) * Math.Min(1f, t / 0.002f) * MathF.Exp(-t / 0.025f);
            // A slower attack and a longer decay than the impact's let the squelch outlast it.
            float wet = squelch.Process(noise.White()) * Math.Min(1f, t / 0.008f) * MathF.Exp(-t / 0.08f) * 3f;
            track.Add(i, hit + wet);
        }
        Modal.Strike(track, 0, [new(90f, 0.06f, 1f), new(200f, 0.03f, 0.5f)], 0.006f, 600f, 3f, 342);
        var rng = new Rng(343);
        for (int s = 0; s < 4; s++)
        {
            // The jitter is smaller than the 0.03 s spacing, so drops keep their order: the first
            // falls at 0.06 to 0.08 s, the second at 0.09 to 0.11 s.
            long at = Audio.Samples(0.06 + 0.03 * s + rng.Range(0f, 0.02f));
            Modal.Strike(track, at, [new(rng.Range(500f, 1100f), 0.012f, 1f)], 0.003f, 3000f, 0.35f, 344 + s);
        }
        Reverb.Apply(track.Data, 0.3f, 0.5f, 0.35f, loop: false);
        return [track.Data];
    }
}
