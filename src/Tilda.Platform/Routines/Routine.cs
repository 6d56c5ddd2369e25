using System.Collections;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Routines;

/// <summary>A running timed routine. Yield one from another routine to wait for it to finish.</summary>
public sealed class Routine
{
    internal enum WaitKind { Frame, ScaledTime, RealTime, Condition, EndOfFrame, Routine }

    /// <summary>A routine that is already over (returned when one could not start).</summary>
    public static readonly Routine Finished = new(null, EmptySteps()) { IsDone = true };

    internal Routine(Behaviour? owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    internal Behaviour? Owner { get; }
    internal IEnumerator Steps { get; }
    internal WaitKind Kind { get; set; }
    internal long YieldFrame { get; set; }
    internal double ResumeAt { get; set; }
    internal ConditionWait? Condition { get; set; }
    internal Routine? Awaited { get; set; }
    internal bool YieldedDuringEndOfFrame { get; set; }

    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;

    private static IEnumerator EmptySteps()
    {
        yield break;
    }
}
