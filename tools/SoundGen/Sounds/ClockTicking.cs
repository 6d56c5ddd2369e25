using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// The wall clock: a tick on the second and a slightly lower tock on the next, each a tiny click
/// ringing the metal escapement and the wooden case. Two seconds per loop, exactly.
/// </summary>
public sealed class ClockTicking : Recipe
{
    public override string Name => "ClockTicking";

    public override SoundKind Kind => SoundKind.Sfx;

    public override bool Loop => true;

    public override double LoudnessDb => -24;

    public override string Description =>
        "Wall clock tick-tock, one tick per second (tick, then a slightly lower tock): each a small double metal click with a wooden case resonance, in the room.";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(2.0), wrap: true);
        // Each beat of the escapement is two clicks a few milliseconds apart: the tooth lands, then settles.
        Tick(track, Audio.Samples(0.05), [(2300f, 30f), (3500f, 35f), (850f, 9f)], 1f, 71);
        Tick(track, Audio.Samples(0.062), [(2500f, 30f), (3700f, 35f), (850f, 9f)], 0.45f, 73);
        Tick(track, Audio.Samples(1.05), [(1800f, 30f), (2750f, 35f), (650f, 9f)], 0.9f, 72);
        Tick(track, Audio.Samples(1.063), [(1950f, 30f), (2900f, 35f), (650f, 9f)], 0.4f, 74);
        Reverb.Apply(track.Data, 0.25f, 0.6f, 0.6f, loop: true);
        return [track.Data];
    }

    private static void Tick(Track track, long start, (float Hz, float Q)[] modes, float velocity, int seed)
    {
        var noise = new Noise(seed);
        var filters = modes.Select(m => Biquad.BandPass(m.Hz, m.Q)).ToArray();
        int length = Audio.Samples(0.12);
        for (int i = 0; i < length; i++)
        {
            float t = (float)Audio.Seconds(i);
            float excitation = noise.White() * MathF.Exp(-t / 0.003f);
            float sum = 0f;
            for (int m = 0; m < filters.Length; m++)
                sum += filters[m].Process(excitation) * (m == filters.Length - 1 ? 2f : 1f);
            track.Add(start + i, sum * velocity);
        }
    }
}
