/*
 * Mixes a latch strike, a friction creak and a breath of low-passed noise into one mono track,
 * then adds reverb to all three. The creak's pitch and level are passed as functions of its
 * progress p.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"DoorOpen": the latch clicks and the old wooden door creaks slowly open, its groan rising and falling.</summary>
public sealed class DoorOpen : Effect
{
    /// <summary>
    /// DoorClose uses this array and Latch too, so a change here alters both sounds.
    /// </summary>
    public static readonly Mode[] Wood = [new(210f, 0.02f, 1f), new(520f, 0.015f, 0.8f), new(980f, 0.01f, 0.55f), new(1550f, 0.006f, 0.3f)];

    public static readonly Mode[] Latch = [new(2600f, 0.006f, 1f), new(3900f, 0.004f, 0.6f), new(1200f, 0.008f, 0.4f)];

    public override string Name => "DoorOpen";

    public override string Description =>
        "A wooden door opening: the latch clicks, then a slow creak whose groan rises and falls as the door swings, with a breath of air.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.9), wrap: false);
        Modal.Strike(track, Audio.Samples(0.03), Latch, 0.001f, 7000f, 0.5f, 251);
        // The pitch curve is an arch with two wobbles on it: 60 at the start, about 169 at p =
        // 0.5. The sin(23p) term appears in the level curve as well, so the creak gets louder as
        // that wobble raises its pitch.
        FrictionCreak.Render(track, Audio.Samples(0.18), 1.35f,
            p => 60f + 170f * MathF.Pow(MathF.Sin(MathF.PI * p), 0.7f) + 40f * MathF.Sin(9f * p) + 25f * MathF.Sin(23f * p),
            p => Audio.Smooth(0f, 0.15f, p) * (1f - Audio.Smooth(0.7f, 1f, p)) * (0.8f + 0.2f * MathF.Sin(23f * p)),
            Wood, 0.8f, 252);
        var noise = new Noise(253);
        var air = Biquad.LowPass(700f);
        int swing = Audio.Samples(1.4);
        // The air runs from 0.2 to 1.6 s, slightly outlasting the creak, which ends at 1.53 s.
        for (int i = 0; i < swing; i++)
        {
            float p = i / (float)swing;
            track.Add(Audio.Samples(0.2) + i, air.Process(noise.Pink()) * MathF.Sin(MathF.PI * p) * 0.15f);
        }
        Reverb.Apply(track.Data, 0.35f, 0.5f, 0.4f, loop: false);
        return [track.Data];
    }
}
