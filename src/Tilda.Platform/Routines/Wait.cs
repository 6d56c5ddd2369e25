namespace Tilda.Platform.Routines;

/// <summary>
/// What a routine waits for. Yield <c>null</c> to wait one frame. The instances hold only their
/// settings, so a routine may keep one and yield it again.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Seconds of scaled time (stops while the game is paused).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Seconds of real time (goes on while the game is paused).</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>Until the condition holds; tested once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, until: true);

    /// <summary>While the condition holds; tested once per frame.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, until: false);
}

internal sealed class EndOfFrameWait : Wait;

internal sealed class SecondsWait(float seconds, bool real) : Wait
{
    public float Duration { get; } = seconds;
    public bool Real { get; } = real;
}

internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
{
    public bool Satisfied => condition() == until;
}
