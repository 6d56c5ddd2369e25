using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Mom": calm footsteps coming down the hall, louder at each step, then a warm, closed-mouth
/// "mm-hm?" whose second note rises like a gentle question. Hummed, not spoken.
/// </summary>
public sealed class MomArrives : Effect
{
    public override string Name => "Mom";

    public override string Description =>
        "Four calm footsteps on floorboards coming closer, then a warm hummed \"mm-hm?\" (two soft notes, the second rising like a question).";

    public override float[][] Render()
    {
        var track = new Track(Audio.Samples(3.6), wrap: false);
        Mode[] heel = [new(95f, 0.045f, 1f), new(180f, 0.03f, 0.6f), new(420f, 0.012f, 0.25f)];
        float[] levels = [0.3f, 0.45f, 0.65f, 0.9f];
        for (int s = 0; s < 4; s++)
        {
            long at = Audio.Samples(0.15 + 0.55 * s);
            Modal.Strike(track, at, heel, 0.008f, 500f, levels[s] * 3f, 130 + s);
            Modal.Strike(track, at + Audio.Samples(0.06), [new(1300f, 0.01f, 0.3f), new(2100f, 0.006f, 0.2f)], 0.03f, 3000f, levels[s] * 0.8f, 140 + s);
        }
        Hum(track, 2.45f, 0.28f, s => 215f, 5.2f);
        Hum(track, 2.8f, 0.5f, s => 200f + 80f * Audio.Smooth(0.2f, 1f, s), 4.8f);
        Reverb.Apply(track.Data, 0.35f, 0.5f, 0.5f, loop: false);
        return [track.Data];
    }

    /// <summary>A closed-mouth hum: a soft buzz through the nasal "m" resonances, swelling in and out.</summary>
    private static void Hum(Track track, float at, float seconds, Func<float, float> pitch, float velocity)
    {
        var source = new VoicedSource(1.9f);
        var nasal = new VowelFilter('m', 4f);
        var warm = Biquad.LowPass(1400f);
        int length = Audio.Samples(seconds);
        long start = Audio.Samples(at);
        for (int i = 0; i < length; i++)
        {
            float p = i / (float)length;
            float env = Audio.Smooth(0f, 0.18f, p) * (1f - Audio.Smooth(0.7f, 1f, p));
            float x = source.Next(pitch(p) * (1f + 0.004f * Osc.Sine(5.0 * i / Audio.SampleRate)));
            track.Add(start + i, warm.Process(nasal.Process(x)) * env * velocity);
        }
    }
}
