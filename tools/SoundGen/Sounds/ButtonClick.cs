/*
 * Layers a struck-mode tap and a short burst of band-passed noise in one mono track, both starting
 * at 3 ms so that they are heard as a single touch.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"ButtonClick": a fingertip tapping a paper button: a soft, dull tap with a touch of paper.</summary>
public sealed class ButtonClick : Effect
{
    public override string Name => "ButtonClick";

    public override double LoudnessDb => -22;

    public override string Description =>
        "A soft paper tap for UI buttons: a dull fingertip tap on card with a brief papery touch.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(0.15), wrap: false);
        Modal.Strike(track, Audio.Samples(0.003), [new(420f, 0.012f, 1f), new(1250f, 0.006f, 0.5f), new(2300f, 0.003f, 0.25f)],
            0.002f, 2500f, 1f, 371);
        var noise = new Noise(372);
        var paper = Biquad.BandPass(2800f, 1.2f);
        int rustle = Audio.Samples(0.03);
        // Stopping at 30 ms cuts little off, since the 8 ms decay is by then down to exp(-3.75),
        // about 2 %.
        for (int i = 0; i < rustle; i++)
            track.Add(Audio.Samples(0.003) + i, paper.Process(noise.White()) * MathF.Exp(-i / (float)Audio.Samples(0.008)) * 0.15f);
        return [track.Data];
    }
}
