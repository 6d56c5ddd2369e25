/*
 * Renders melody, pad, bass and chime from score strings into four unwrapped tracks of equal
 * length, then hands them to Cue.Mix for the final channels. The parts share one song, so they
 * stay aligned only while their beat counts agree; each adds up to nine.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Victory": a warm phrase that climbs F, B flat, C, F and lands on a bright chord with a chime.</summary>
public sealed class VictoryCue : Recipe
{
    public override string Name => "Victory";

    public override SoundKind Kind => SoundKind.Music;

    public override double LoudnessDb => -22;

    public override string Description =>
        "Warm uplifting phrase in F major (F, B flat, C, F): a music-box melody climbing over warm chords and a bass, landing on a bright chord with a glass chime.";

    public override float[][] Render()
    {
        var song = new Song(96, 4, 3);
        // Nine beats at 96 bpm last 5.625 s, so this leaves almost a second for the last chord to
        // ring.
        int n = Audio.Samples(6.6);
        var box = new Track(n, wrap: false);
        var pad = new Track(n, wrap: false);
        var bass = new Track(n, wrap: false);
        var chime = new Track(n, wrap: false);
        song.Render(Score.Line("C5:0.5 F5:0.5 A5:1 Bb5:0.5 A5:0.5 G5:1 E5:0.5 G5:0.5 C6:1 A5:3!", velocity: 0.6f),
            new MusicBoxVoice(61, 2.0f), box);
        song.Render(Score.Line("F3+A3+C4:2 Bb2+D3+F3+Bb3:2 C3+E3+G3+C4:2 F3+A3+C4+F4:3", velocity: 0.09f),
            new WarmVoice(new Adsr(0.25f, 0.3f, 0.8f, 1.3f), 4.5f, 5f, 0.2f), pad);
        song.Render(Score.Line("F2:2 Bb1:2 C2:2 F2:3", velocity: 0.45f), new BassVoice(1.0f), bass);
        // Six beats of rest bring the chime in at 3.75 s, together with the final melody note,
        // chord and bass note.
        song.Render(Score.Line("r:6 F5+A5+C6:3", velocity: 0.2f), MalletVoice.Chime(1.3f), chime);
        return Cue.Mix(n, 0.9f, (box, 0.15f), (pad, 0f), (bass, 0f), (chime, -0.2f));
    }
}
