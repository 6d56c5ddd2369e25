/*
 * Plays four rising chimes over two soft sustained notes on one mono track, then applies reverb
 * and a fade to the whole.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Heart": a gentle sparkle: a rising glass arpeggio over a soft warm swell.</summary>
public sealed class HeartSparkle : Effect
{
    public override string Name => "Heart";

    public override string Description =>
        "A gentle sparkle for the heart: a quick rising arpeggio of small glass chimes (C, E, G, C) over a soft warm swell.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.2), wrap: false);
        string[] notes = ["C6", "E6", "G6", "C7"];
        // Chimes start 65 ms apart, the last at 0.205 s, and their level drops from 0.3 to 0.18 so
        // that the highest does not stick out.
        for (int i = 0; i < notes.Length; i++)
            MalletVoice.Chime(0.3f).Play(track, Audio.Samples(0.01 + 0.065 * i), 0.2f, Audio.MidiToHz(Score.Midi(notes[i])), 0.3f - 0.04f * i);
        var warm = new WarmVoice(new Adsr(0.15f, 0.2f, 0.7f, 0.4f), 5f, 4f, 0.15f);
        // E5 and G5 belong to the same C major chord as the chimes.
        warm.Play(track, 0, 0.4f, Audio.MidiToHz(Score.Midi("E5")), 0.08f);
        warm.Play(track, 0, 0.4f, Audio.MidiToHz(Score.Midi("G5")), 0.06f);
        Reverb.Apply(track.Data, 0.55f, 0.4f, 0.7f, loop: false);
        Dsp.Fade(track.Data, 0f, 0.3f);
        return [track.Data];
    }
}
