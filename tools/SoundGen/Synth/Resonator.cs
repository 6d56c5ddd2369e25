namespace Tilda.SoundGen.Synth;

/// <summary>
/// One ringing mode of an object (a plank, a tine, a coin): a two-pole resonator scaled so that a
/// unit impulse rings at unit amplitude and dies away with the given time constant. A few of them
/// struck together make wood, metal or plastic.
/// </summary>
public sealed class Resonator
{
    private readonly double c1, c2, inputGain;
    private double y1, y2;

    public Resonator(float hz, float decaySeconds)
    {
        double w = 2 * Math.PI * hz / Audio.SampleRate;
        double r = Math.Exp(-1.0 / (decaySeconds * Audio.SampleRate));
        c1 = 2 * r * Math.Cos(w);
        c2 = -r * r;
        inputGain = Math.Sin(w);
    }

    public float Process(float x)
    {
        double y = c1 * y1 + c2 * y2 + x * inputGain;
        y2 = y1;
        y1 = y;
        return (float)y;
    }
}
