namespace Tilda.SoundGen.Synth;

/// <summary>
/// A soft voice buzz for hums and moans: the harmonics of the pitch up to about 4 kHz, falling off
/// steeply (a breathy, gentle voice rather than a shout). The pitch may change every sample.
/// </summary>
public sealed class VoicedSource(float tilt = 1.6f)
{
    private double phase;

    public float Next(float hz)
    {
        phase += hz / Audio.SampleRate;
        phase -= Math.Floor(phase);
        int harmonics = Math.Clamp((int)(4000f / hz), 1, 24);
        float sum = 0f;
        for (int h = 1; h <= harmonics; h++)
            sum += Osc.Sine(h * phase) / MathF.Pow(h, tilt);
        return sum * 0.6f;
    }
}
