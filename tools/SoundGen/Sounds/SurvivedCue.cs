/*
 * Renders three scored parts, each into its own unwrapped track of equal length, and hands them to
 * Cue.Mix for the final channels.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"Survived": the night is over. A rising F major arpeggio on music box and a glass chime over a warm swell.</summary>
public sealed class SurvivedCue : Recipe
{
    public override string Name => "Survived";

    public override SoundKind Kind => SoundKind.Music;

    public override double LoudnessDb => -22;

    public override string Description =>
        "Soft relieved chime: a rising F major arpeggio on music box and glass chime over a warm chord that swells and fades.";

    public override float[][] Render()
    {
        var song = new Song(120, 4, 2);
        // The length is set in seconds and not taken from the song: the 3.5 scored beats last 1.75
        // s at 120 bpm, which leaves 1.45 s for notes to ring out.
        int n = Audio.Samples(3.2);
        var box = new Track(n, wrap: false);
        var chime = new Track(n, wrap: false);
        var pad = new Track(n, wrap: false);
        song.Render(Score.Line("C5:0.5 F5:0.5 A5:0.5 C6:2!", velocity: 0.6f), new MusicBoxVoice(41, 1.8f), box);
        // The rest of 1.5 beats makes the chime enter together with the melody's C6.
        song.Render(Score.Line("r:1.5 F5+C6:2", velocity: 0.25f), MalletVoice.Chime(1.0f), chime);
        song.Render(Score.Line("F3+A3+C4+F4:3.5", velocity: 0.08f), new WarmVoice(new Adsr(0.6f, 0.4f, 0.8f, 1.2f), 4f, 4f, 0.15f), pad);
        return Cue.Mix(n, 0.6f, (box, 0.1f), (chime, -0.2f), (pad, 0f));
    }
}
