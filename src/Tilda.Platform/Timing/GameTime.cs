namespace Tilda.Platform.Timing;

/// <summary>
/// The frame's clock. Frame time is the host's real frame time, clamped so that a stall cannot
/// teleport anything, times the global time scale.
/// </summary>
public sealed class GameTime
{
    /// <summary>The longest real frame time taken into account.</summary>
    public const float MaxFrameTime = 1f / 3f;

    private float timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the world started.</summary>
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>The global time scale: 1 normally, below 1 slowed, 0 paused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void Advance(float realFrameSeconds)
    {
        float real = float.IsFinite(realFrameSeconds) ? Math.Clamp(realFrameSeconds, 0f, MaxFrameTime) : 0f;
        UnscaledDeltaTime = real;
        DeltaTime = real * timeScale;
        Time += DeltaTime;
        RealTime += real;
        FrameCount++;
    }
}
