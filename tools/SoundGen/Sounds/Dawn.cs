/*
 * Places three runs of rising chirps and three falling two-note calls on one mono track, both
 * through Chirp, then adds a bed of low-passed noise. The glass low-pass, the reverb and the fades
 * follow in that order on the full mix, so birds and air sound equally distant. Fixed seeds drive
 * the variation between chirps.
 */
using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// "Dawn": birds outside the window as the night ends. One bird chirps quick upward sweeps in little
/// runs, another answers with a falling two-note whistle, over a hush of morning air; all softened
/// as if heard through the glass.
/// </summary>
public sealed class Dawn : Effect
{
    public override string Name => "Dawn";

    public override double LoudnessDb => -20;

    public override string Description =>
        "Dawn birdsong outside the window: little runs of quick rising chirps, a second bird answering with a falling two-note whistle, over soft morning air (about 5 s).";

    public override float[][] Render()
    {
        int n = Audio.Samples(5.0);
        var track = new Track(n, wrap: false);
        var rng = new Rng(531);
        foreach (float run in new[] { 0.3f, 1.9f, 3.4f })
        {
            int chirps = rng.Int(3, 6);
            // The random spacing is multiplied by c rather than accumulated: chirp 1 starts 0.09
            // to 0.13 s into the run, chirp 2 0.18 to 0.26 s.
            for (int c = 0; c < chirps; c++)
                Chirp(track, run + c * rng.Range(0.09f, 0.13f), rng.Range(2600f, 3000f), rng.Range(3500f, 4100f), 0.055f, rng.Range(0.5f, 0.8f));
        }
        foreach (float call in new[] { 1.1f, 2.8f, 4.2f })
        {
            // This note lasts 0.16 s and the next starts at 0.2 s, which leaves a 0.04 s gap
            // between the two.
            Chirp(track, call, 3300f, 3100f, 0.16f, 0.5f);
            Chirp(track, call + 0.2f, 2700f, 2300f, 0.2f, 0.45f);
        }
        var noise = new Noise(532);
        var air = Biquad.LowPass(900f);
        for (int i = 0; i < n; i++)
        {
            float p = i / (float)n;
            track.Add(i, air.Process(noise.Pink()) * MathF.Sin(MathF.PI * p) * 0.08f);
        }
        var glass = Biquad.LowPass(5500f);
        Dsp.Filter(track.Data, glass.Process, loop: false);
        Reverb.Apply(track.Data, 0.6f, 0.5f, 0.6f, loop: false);
        Dsp.Fade(track.Data, 0.3f, 0.6f);
        return [track.Data];
    }

    private static void Chirp(Track track, float at, float fromHz, float toHz, float seconds, float velocity)
    {
        int length = Audio.Samples(seconds);
        long start = Audio.Samples(at);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float p = i / (float)length;
            // The quarter sine rushes the sweep early and eases into the target: halfway through,
            // a 2800 to 3800 Hz chirp is already near 3507 Hz.
            float hz = fromHz + (toHz - fromHz) * MathF.Sin(MathF.PI / 2f * p);
            // Phase is summed in cycles because the pitch changes at each sample; computing it as
            // hz times time would distort the sweep. The inner sine adds a 2 % flutter at 60 Hz.
            phase += hz * (1f + 0.02f * Osc.Sine(60.0 * i / Audio.SampleRate)) / Audio.SampleRate;
            float env = MathF.Pow(MathF.Sin(MathF.PI * p), 1.5f);
            track.Add(start + i, (Osc.Sine(phase) + 0.1f * Osc.Sine(2 * phase)) * env * velocity);
        }
    }
}
