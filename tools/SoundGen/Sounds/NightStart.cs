using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "NightStart": a soft, low gong struck with a felt mallet. Its modes are not whole multiples of the
/// fundamental, and each comes in a slightly detuned pair, so the tone shimmers and beats as it fades.
/// </summary>
public sealed class NightStart : Effect
{
    public override string Name => "NightStart";

    public override string Description =>
        "A soft low gong struck with a felt mallet: a deep, shimmering tone that beats slowly as it fades (about 4 s).";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(4.2), wrap: false);
        const float root = 110f;
        (float Ratio, float Decay, float Amp)[] modes = [(1f, 1.6f, 1f), (1.52f, 1.2f, 0.6f), (2.02f, 1.0f, 0.45f), (2.51f, 0.7f, 0.35f), (3.12f, 0.5f, 0.25f), (4.2f, 0.35f, 0.15f), (5.4f, 0.2f, 0.08f)];
        var pairs = modes.SelectMany(m => new Mode[] { new(root * m.Ratio, m.Decay, m.Amp), new(root * m.Ratio + 0.6f, m.Decay * 0.9f, m.Amp * 0.7f) }).ToArray();
        Modal.Strike(track, Audio.Samples(0.005), pairs, 0.02f, 900f, 2.5f, 521);
        Reverb.Apply(track.Data, 0.7f, 0.55f, 0.6f, loop: false);
        Dsp.Fade(track.Data, 0f, 1.2f);
        return [track.Data];
    }
}
