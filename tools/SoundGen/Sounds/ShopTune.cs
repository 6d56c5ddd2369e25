using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Shop", the allowance counter: a light, cosy tune in F major at 112 bpm, sixteen bars ending on
/// C7 so it rolls back into the top. Marimba melody, mellow electric-piano chords, a plucked bass
/// and a soft shaker, in a small warm room.
/// </summary>
public sealed class ShopTune : Recipe
{
    private const string Melody =
        "A4:1 C5:1 F5:1.5 E5:0.5 | D5:2 A4:2 | Bb4:1 D5:1 F5:1 D5:1 | E5:3 r:1 |" +
        "A4:1 C5:1 F5:1.5 G5:0.5 | A5:2 E5:2 | F5:1 D5:1 Bb4:1 D5:1 | C5:3 r:1 |" +
        "D5:1 F5:1 A5:1.5 G5:0.5 | F5:2 D5:2 | C5:1 F5:1 A5:1 G5:1 | E5:2 G5:2 |" +
        "F5:1 D5:1 Bb4:1 F5:1 | E5:1 G5:1 C6:1.5 Bb5:0.5 | A5:2 F5:1 C5:1 | E5:1 G5:1 Bb5:1 G5:1";

    private static readonly string[] Bars =
    [
        "F3+A3+C4+E4", "D3+F3+A3+C4", "G3+Bb3+D4+F4", "E3+G3+Bb3+C4",
        "F3+A3+C4+E4", "E3+A3+C4+E4", "D3+F3+Bb3+D4", "E3+G3+C4+D4",
        "D3+F3+A3+C4", "D3+F3+Bb3+D4", "F3+A3+C4+F4", "E3+G3+C4+E4",
        "D3+F3+Bb3+D4", "E3+G3+C4+E4", "F3+A3+C4+E4", "E3+G3+Bb3+C4",
    ];

    private static readonly string[] Roots = ["F2", "D2", "G2", "C2", "F2", "A2", "Bb1", "C2", "D2", "Bb1", "F2", "C2", "Bb1", "C2", "F2", "C2"];

    public override string Name => "Shop";

    public override SoundKind Kind => SoundKind.Music;

    public override bool Loop => true;

    public override string Description =>
        "Cosy shop tune in F major, 16 bars at 112 bpm: a marimba melody over mellow electric-piano chords, a plucked bass and a soft shaker.";

    public override float[][] Render()
    {
        var song = new Song(112, 4, 16);
        int n = song.Length;
        var melody = new Track(n, wrap: true);
        var keys = new Track(n, wrap: true);
        var bass = new Track(n, wrap: true);
        var shaker = new Track(n, wrap: true);
        song.Render(Score.Line(Melody, velocity: 0.55f), MalletVoice.Marimba(0.55f), melody);
        song.Render(Score.Line(string.Join(' ', Bars.Select(c => $"{c}:2 {c}:1.5~ r:0.5"))), new EPianoVoice(1.4f), keys);
        song.Render(Score.Line(string.Join(' ', Roots.Select(BassBar)), velocity: 0.6f), new BassVoice(0.6f), bass);
        song.Render(Score.Line(string.Concat(Enumerable.Repeat("C4:0.5~ C4:0.5 ", song.Beats)), velocity: 0.1f),
            new NoiseHitVoice(31, 3500f, 8000f, 0.025f, 0.004f), shaker);
        for (int i = 0; i < n; i++)
            keys.Data[i] *= 0.16f;

        var left = new float[n];
        var right = new float[n];
        Dsp.Pan(melody.Data, left, right, 0.2f, 1f);
        Dsp.Pan(keys.Data, left, right, -0.3f, 1f);
        Dsp.Pan(bass.Data, left, right, 0f, 1f);
        Dsp.Pan(shaker.Data, left, right, 0.45f, 1f);
        Reverb.Apply(left, right, 0.45f, 0.5f, 0.7f, loop: true);
        return [left, right];
    }

    /// <summary>Root for a beat and a half, the fifth on three, the root again softly on four.</summary>
    private static string BassBar(string root)
    {
        int midi = Score.Midi(root);
        string fifth = NoteName(midi + 7);
        return $"{root}:1.5 r:0.5 {fifth}:1 {root}:1~";
    }

    private static string NoteName(int midi)
    {
        string[] names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];
        return names[midi % 12] + (midi / 12 - 1);
    }
}
