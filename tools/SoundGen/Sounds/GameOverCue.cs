/*
 * Renders a music-box line and a pad to separate mono tracks, then has Cue.Mix turn them into
 * stereo with reverb and a 0.8 s closing fade.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"GameOver": a music-box phrase that walks down A minor and slows, as if the box were winding down.</summary>
public sealed class GameOverCue : Recipe
{
    public override string Name => "GameOver";

    public override SoundKind Kind => SoundKind.Music;

    public override double LoudnessDb => -22;

    public override string Description =>
        "Sad descending music-box phrase (E, D, C, B, A) that slows like a box winding down, ending on a low A minor chord over a dark pad.";

    public override float[][] Render()
    {
        int n = Audio.Samples(4.4);
        // At 60 bpm a beat lasts one second, so the note times below can be read as seconds.
        var song = new Song(60, 4, 2);
        var box = new Track(n, wrap: false);
        var pad = new Track(n, wrap: false);
        // The gaps widen from 0.42 to 0.46, 0.52 and 0.6, which makes the box seem to run down.
        double[] starts = [0, 0.42, 0.88, 1.4, 2.0];
        string[] pitches = ["E5", "D5", "C5", "B4", "A4"];
        var notes = starts.Select((b, i) => new Note(b, 0.5, Score.Midi(pitches[i]), 0.6f - i * 0.04f)).ToList();
        notes.Add(new Note(2.7, 1.5, Score.Midi("A3"), 0.35f));
        notes.Add(new Note(2.7, 1.5, Score.Midi("E4"), 0.3f));
        notes.Add(new Note(2.72, 1.5, Score.Midi("C5"), 0.25f));
        song.Render(notes, new MusicBoxVoice(51, 2.0f), box);
        // The first two chords last 1.4 + 1.3 = 2.7 beats, so the last A minor chord enters
        // together with the closing box notes.
        song.Render(Score.Line("A2+E3+A3:1.4 F2+C3+A3:1.3 A2+E3+C4:1.6", velocity: 0.07f),
            new PadVoice(52, new Adsr(0.5f, 0.5f, 0.8f, 1.2f), 500f, 8f), pad);
        return Cue.Mix(n, 0.8f, (box, 0f), (pad, 0f));
    }
}
