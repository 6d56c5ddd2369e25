/*
 * Plays three events in sequence on one mono track, borrowing the wood and latch modes from
 * DoorOpen so that both sounds suggest the same door, and puts them in one reverb.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>"DoorClose": a short creak as the door swings to, a soft wooden thud and the latch catching.</summary>
public sealed class DoorClose : Effect
{
    public override string Name => "DoorClose";

    public override string Description =>
        "A door closing: a short creak as it swings to, a soft, deep wooden thud and the latch catching.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(1.3), wrap: false);
        // The creak ends at 0.35 s, just before the thud at 0.42 s; the latch follows 25 ms later.
        FrictionCreak.Render(track, 0, 0.35f, p => 140f - 80f * p, p => MathF.Sin(MathF.PI * p), DoorOpen.Wood, 0.55f, 261);
        Modal.Strike(track, Audio.Samples(0.42), [new(85f, 0.12f, 1f), new(160f, 0.07f, 0.6f), new(310f, 0.03f, 0.35f), new(650f, 0.012f, 0.2f)],
            0.01f, 700f, 2.2f, 262);
        Modal.Strike(track, Audio.Samples(0.445), DoorOpen.Latch, 0.001f, 6000f, 0.35f, 263);
        Reverb.Apply(track.Data, 0.4f, 0.5f, 0.5f, loop: false);
        return [track.Data];
    }
}
