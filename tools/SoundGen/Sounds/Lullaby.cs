/*
 * Renders three written parts, melody, comb and chords, to separate wrapping tracks of one song
 * length, then pans them into a stereo pair. Reverb comes last and in loop mode, so the room is
 * shared by the parts and carries over the loop point. The three score strings run side by side
 * and have to stay the same length in beats.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Tilda", the menu's music-box lullaby: sixteen bars of A minor in 3/4 that end on the dominant,
/// so the last bar leans back into the first. The accompaniment is the low comb of the same box,
/// with a faint warm pad underneath and a room around it.
/// </summary>
public sealed class Lullaby : Recipe
{
    /// <summary>
    /// Sixteen bars of three beats make 48, about 34.3 s at 84 bpm. A changed duration here has to
    /// be balanced within its bar, or the tune slips against the other two parts.
    /// </summary>
    private const string Melody =
        "E5:1.5 D5:0.5 C5:1 | A4:2 C5:1 | G4:1 C5:1 E5:1 | D5:3 |" +
        "E5:1.5 D5:0.5 C5:1 | A4:1 C5:1 F5:1 | E5:1 F5:1 D5:1 | B4:2 G#4:1 |" +
        "A4:1 C5:1 F5:1 | G5:1.5 F5:0.5 D5:1 | E5:1 G5:1 B5:1 | A5:3! |" +
        "F5:1.5 E5:0.5 D5:1 | C5:1 E5:1 A4:1 | B4:1.5 C5:0.5 D5:1 | B4:1 G#4:1 E4:1~";

    private const string Accompaniment =
        "A3:1 E4:1 C5:1 | F3:1 C4:1 A4:1 | C4:1 G4:1 E4:1 | G3:1 D4:1 B4:1 |" +
        "A3:1 E4:1 C5:1 | F3:1 C4:1 A4:1 | D3:1 A3:1 F4:1 | E3:1 B3:1 G#4:1 |" +
        "F3:1 C4:1 A4:1 | G3:1 D4:1 B4:1 | E3:1 B3:1 G4:1 | A3:1 E4:1 C5:1 |" +
        "D3:1 A3:1 F4:1 | A3:1 E4:1 C5:1 | E3:1 B3:1 D4:1 | E3:1 B3:1 G#4:1";

    /// <summary>
    /// One chord fills each bar. The space ending the first piece keeps its last chord apart from
    /// the next one when the strings are joined.
    /// </summary>
    private const string Chords =
        "A3+C4+E4:3 F3+A3+C4:3 C4+E4+G4:3 G3+B3+D4:3 A3+C4+E4:3 F3+A3+C4:3 D3+F3+A3:3 E3+G#3+B3:3 " +
        "F3+A3+C4:3 G3+B3+D4:3 E3+G3+B3:3 A3+C4+E4:3 D3+F3+A3:3 A3+C4+E4:3 E3+G#3+D4:3 E3+G#3+B3:3";

    public override string Name => "Tilda";

    public override SoundKind Kind => SoundKind.Music;

    public override bool Loop => true;

    public override string Description =>
        "Music-box lullaby in A minor, 3/4 at 84 bpm, 16 bars: a gentle, slightly sad tune over the box's low comb and a faint warm pad, in a small room.";

    public override float[][] Render()
    {
        var song = new Song(84, 3, 16);
        var melody = new Track(song.Length, wrap: true);
        var comb = new Track(song.Length, wrap: true);
        var pad = new Track(song.Length, wrap: true);
        // The melody is written an octave below where it sounds; adding 12 semitones lifts it
        // clear of the comb, which plays with a similar voice.
        song.Render(Transpose(Score.Line(Melody, velocity: 0.7f), 12), new MusicBoxVoice(11, 2.4f), melody);
        song.Render(Score.Line(Accompaniment, velocity: 0.32f), new MusicBoxVoice(12, 2.0f), comb);
        song.Render(Score.Line(Chords, velocity: 0.05f), new WarmVoice(new Adsr(0.9f, 0.5f, 0.8f, 1.6f), 0.3f, 3f, 0.1f), pad);

        var left = new float[song.Length];
        var right = new float[song.Length];
        // Melody and comb go to opposite sides of the centre so that the two box parts stay
        // distinct; the pad remains in the middle.
        Dsp.Pan(melody.Data, left, right, 0.15f, 1f);
        Dsp.Pan(comb.Data, left, right, -0.25f, 1f);
        Dsp.Pan(pad.Data, left, right, 0f, 1f);
        Reverb.Apply(left, right, 0.7f, 0.45f, 1.2f, loop: true);
        return [left, right];
    }

    /// <summary>
    /// The with expression copies each note, so the parsed notes keep their own pitch.
    /// </summary>
    private static IEnumerable<Note> Transpose(IEnumerable<Note> notes, int semitones) =>
        notes.Select(n => n with { Midi = n.Midi + semitones });
}
