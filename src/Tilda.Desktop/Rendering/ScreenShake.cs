using System.Numerics;

namespace Tilda.Desktop.Rendering;

/// <summary>A desktop's vibration: the drawn picture shakes for a moment, dying away.</summary>
public sealed class ScreenShake
{
    public const float Duration = 0.3f;
    /// <summary>The largest offset, as a fraction of the picture's height.</summary>
    public const float Amplitude = 0.008f;

    private float remaining;
    private float phase;

    public void Start() => remaining = Duration;

    public bool IsShaking => remaining > 0f;

    /// <summary>Moves the shake on by real time and gives this frame's offset in pixels.</summary>
    public Vector2 Advance(float realSeconds, int pictureHeight)
    {
        if (remaining <= 0f)
            return Vector2.Zero;
        remaining = Math.Max(0f, remaining - realSeconds);
        phase += realSeconds;
        float strength = remaining / Duration * Amplitude * pictureHeight;
        return new Vector2(MathF.Sin(phase * 97f), MathF.Cos(phase * 71f)) * strength;
    }
}
