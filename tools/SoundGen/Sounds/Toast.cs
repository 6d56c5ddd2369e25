/*
 * Plays two notes into one mono track, each struck by the chime and the music box at the same
 * instant, then applies reverb and a closing fade.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Toast": the achievement pop-up: two small chime notes, a fifth apart, doubled by the music box.</summary>
public sealed class Toast : Effect
{
    public override string Name => "Toast";

    public override double LoudnessDb => -20;

    public override string Description =>
        "A tiny achievement chime: two bright little notes a fifth apart (G, then D), glass chime doubled by the music box.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.0), wrap: false);
        var chime = MalletVoice.Chime(0.45f);
        var box = new MusicBoxVoice(511, 1.2f);
        chime.Play(track, Audio.Samples(0.01), 0.2f, Audio.MidiToHz(Score.Midi("G5")), 0.3f);
        box.Play(track, Audio.Samples(0.01), 0.2f, Audio.MidiToHz(Score.Midi("G5")), 0.2f);
        // D6 lies seven semitones above G5, a frequency ratio of about 1.498. It starts 0.12 s
        // after the first note, so both instruments must keep this same start time to sound as
        // one.
        chime.Play(track, Audio.Samples(0.13), 0.4f, Audio.MidiToHz(Score.Midi("D6")), 0.35f);
        box.Play(track, Audio.Samples(0.13), 0.4f, Audio.MidiToHz(Score.Midi("D6")), 0.22f);
        Reverb.Apply(track.Data, 0.45f, 0.45f, 0.5f, loop: false);
        Dsp.Fade(track.Data, 0f, 0.3f);
        return [track.Data];
    }
}
