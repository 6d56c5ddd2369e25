/*
 * Sums two coin strikes, at 0.01 and 0.1 s, and a two-note bell at 0.24 s into one mono track,
 * which is then reverberated and faded.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Purchase": two coins clink on the counter and the little till rings.</summary>
public sealed class Purchase : Effect
{
    public override string Name => "Purchase";

    public override string Description =>
        "Two coins clinking onto the counter, then a small bright till bell.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.4), wrap: false);
        Mode[] coin = [new(1700f, 0.22f, 1f), new(2720f, 0.14f, 0.5f), new(3960f, 0.08f, 0.25f), new(5500f, 0.04f, 0.1f)];
        Modal.Strike(track, Audio.Samples(0.01), coin, 0.001f, 6000f, 0.5f, 381);
        // The second coin reuses the first one's modes with each frequency 9% higher, so 1700 Hz
        // becomes 1853 Hz.
        Modal.Strike(track, Audio.Samples(0.1), coin.Select(m => m with { Hz = m.Hz * 1.09f }).ToArray(), 0.001f, 6000f, 0.4f, 382);
        MalletVoice.Chime(0.7f).Play(track, Audio.Samples(0.24), 0.5f, Audio.MidiToHz(Score.Midi("C6")), 0.45f);
        MalletVoice.Chime(0.7f).Play(track, Audio.Samples(0.24), 0.5f, Audio.MidiToHz(Score.Midi("G6")), 0.15f);
        Reverb.Apply(track.Data, 0.4f, 0.5f, 0.5f, loop: false);
        // Fading after the reverb lets the fade shape the reverb's tail too.
        Dsp.Fade(track.Data, 0f, 0.3f);
        return [track.Data];
    }
}
