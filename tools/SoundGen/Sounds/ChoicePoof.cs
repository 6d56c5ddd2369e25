/*
 * Mixes a decaying noise puff and six quiet chimes into one mono track, then adds reverb to the
 * whole. The puff sends the same pink noise through a falling band-pass and a fixed low-pass that
 * gives it body.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"ChoicePoof": a soft puff of air sweeping down, with a few glints of sparkle on top.</summary>
public sealed class ChoicePoof : Effect
{
    public override string Name => "ChoicePoof";

    public override string Description =>
        "A soft puff (a whoosh of air sweeping down) with a light scatter of high sparkles that ring away.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.2), wrap: false);
        var noise = new Noise(191);
        var band = Biquad.BandPass(1800f, 1.2f);
        var body = new OnePole(200f);
        int puff = Audio.Samples(0.6);
        for (int i = 0; i < puff; i++)
        {
            float t = (float)Audio.Seconds(i);
            // Retuning every 32 samples saves work while the sweep still moves in small steps: the
            // centre starts at 1850 Hz and is near 900 Hz after 0.12 s.
            if (i % 32 == 0)
                band.SetBandPass(350f + 1500f * MathF.Exp(-t / 0.12f), 1.2f);
            float env = Math.Min(1f, t / 0.015f) * MathF.Exp(-t / 0.14f);
            float x = noise.Pink();
            track.Add(i, (band.Process(x) + body.LowPass(x) * 0.8f) * env);
        }
        var rng = new Rng(192);
        string[] sparkle = ["E6", "G6", "A6", "C7", "D6", "G6"];
        for (int s = 0; s < sparkle.Length; s++)
        {
            // The jitter of up to 0.03 s is smaller than the 0.07 s spacing, so the notes keep
            // their order.
            long at = Audio.Samples(0.08 + 0.07 * s + rng.Range(0f, 0.03f));
            MalletVoice.Chime(0.12f).Play(track, at, 0.1f, Audio.MidiToHz(Score.Midi(sparkle[s])), 0.05f + 0.02f * rng.Next());
        }
        Reverb.Apply(track.Data, 0.5f, 0.4f, 0.6f, loop: false);
        return [track.Data];
    }
}
