/*
 * Builds a short mono effect from three events on one 0.6 s track: filtered noise for the slide,
 * then two struck sounds for the click and the cover. Reverb comes last so all three share one
 * room.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"BatteryInsert": a battery slides in, the click of it seating, the clack of the cover shutting.</summary>
public sealed class BatteryInsert : Effect
{
    public override string Name => "BatteryInsert";

    public override string Description =>
        "A short slide, then a plastic click as the battery seats and a lower clack as the flashlight's cover snaps shut.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(0.6), wrap: false);
        var noise = new Noise(171);
        var band = Biquad.BandPass(2600f, 1.5f);
        int slide = Audio.Samples(0.12);
        for (int i = 0; i < slide; i++)
        {
            float p = i / (float)slide;
            // Half a sine wave swells the noise from silence to 0.12 and back, so the slide has no
            // hard edges. It lasts from 0.02 to 0.14 s, just ahead of the click at 0.15.
            track.Add(Audio.Samples(0.02) + i, band.Process(noise.White()) * MathF.Sin(MathF.PI * p) * 0.12f);
        }
        Modal.Strike(track, Audio.Samples(0.15), [new(1900f, 0.008f, 1f), new(3100f, 0.005f, 0.6f), new(4700f, 0.003f, 0.3f), new(700f, 0.01f, 0.5f)],
            0.001f, 6000f, 1f, 172);
        // The second strike has lower modes than the first, which makes it the duller clack.
        Modal.Strike(track, Audio.Samples(0.31), [new(1300f, 0.01f, 1f), new(2300f, 0.007f, 0.6f), new(3900f, 0.004f, 0.3f), new(520f, 0.018f, 0.8f)],
            0.0015f, 5000f, 1.1f, 173);
        Reverb.Apply(track.Data, 0.2f, 0.5f, 0.3f, loop: false);
        return [track.Data];
    }
}
