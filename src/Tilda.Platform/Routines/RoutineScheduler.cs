/*
 * Drives iterator-based routines that share one list. Start runs a routine's first step at once;
 * ResumeFrame and ResumeEndOfFrame later pick those whose wait is over and pass them to Advance,
 * which runs one step and lets SetWait record what the yielded value asks for. Stopping only sets
 * IsDone, and ResumeFrame removes finished entries after its loop, so indexes stay valid while
 * steps start or stop other routines.
 */
using System.Collections;
using Tilda.Platform.Scene;
using Tilda.Platform.Timing;

namespace Tilda.Platform.Routines;

/// <summary>Runs routines across frames: starts them synchronously, resumes them when their wait is over.</summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> routines = [];
    private readonly Predicate<Routine> isDone = r => r.IsDone;
    private bool inEndOfFrame;

    internal RoutineScheduler(World world) => this.world = world;

    /// <summary>
    /// Includes routines that are done but not yet removed by ResumeFrame.
    /// </summary>
    public int Count => routines.Count;

    internal Routine Start(Behaviour? owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // The step may run to the end, so the returned routine can already be done.
        Advance(routine);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.IsDone = true;
    }

    /// <summary>Frame step 5: resumes every routine whose wait is over.</summary>
    internal void ResumeFrame()
    {
        var time = world.Time;
        // Fixing the count keeps routines started by a step out of this pass; they have already
        // run their first step.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsDone && r.Kind != Routine.WaitKind.EndOfFrame && IsReady(r, time))
                Advance(r);
        }
        routines.RemoveAll(isDone);
    }

    /// <summary>Frame step 8: resumes routines waiting for the end of the frame.</summary>
    internal void ResumeEndOfFrame()
    {
        inEndOfFrame = true;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            // A routine that yields EndOfFrame during frame 10's ordinary steps resumes in frame
            // 10, but one that yields it again from this pass waits for frame 11.
            if (!r.IsDone && r.Kind == Routine.WaitKind.EndOfFrame
                && !(r.YieldedDuringEndOfFrame && r.YieldFrame == world.Time.FrameCount))
                Advance(r);
        }
        inEndOfFrame = false;
    }

    private static bool IsReady(Routine r, GameTime time)
    {
        // Each wait judged here lasts at least until the next frame, even zero seconds or an
        // awaited routine that is already done.
        if (time.FrameCount <= r.YieldFrame)
            return false;
        return r.Kind switch
        {
            Routine.WaitKind.Frame => true,
            Routine.WaitKind.ScaledTime => time.Time >= r.ResumeAt,
            Routine.WaitKind.RealTime => time.RealTime >= r.ResumeAt,
            Routine.WaitKind.Condition => r.Condition!.Satisfied,
            Routine.WaitKind.Routine => r.Awaited!.IsDone,
            _ => false,
        };
    }

    private void Advance(Routine r)
    {
        // Checked before the step, so no routine code runs for a destroyed or inactive object.
        // Merely disabling the behaviour does not end its routines.
        if (r.Owner is { } owner && (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy))
        {
            r.IsDone = true;
            return;
        }
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e) when (!world.RethrowExceptions)
        {
            world.Log.Error($"Exception in a routine of {r.Owner?.GetType().Name ?? "the world"}: {e}");
            r.IsDone = true;
            return;
        }
        // The step may have stopped its own routine; its yielded value is then ignored, so no
        // nested routine is started.
        if (!more || r.IsDone)
        {
            r.IsDone = true;
            return;
        }
        SetWait(r, r.Steps.Current);
    }

    private void SetWait(Routine r, object? wait)
    {
        var time = world.Time;
        r.YieldFrame = time.FrameCount;
        r.YieldedDuringEndOfFrame = inEndOfFrame;
        switch (wait)
        {
            case null:
                r.Kind = Routine.WaitKind.Frame;
                break;
            // Must precede the general SecondsWait case, which handles real time. A 0.5 second
            // wait set at time 12 resumes in the first frame at or after 12.5.
            case SecondsWait { Real: false } s:
                r.Kind = Routine.WaitKind.ScaledTime;
                r.ResumeAt = time.Time + s.Duration;
                break;
            case SecondsWait s:
                r.Kind = Routine.WaitKind.RealTime;
                r.ResumeAt = time.RealTime + s.Duration;
                break;
            case ConditionWait c:
                r.Kind = Routine.WaitKind.Condition;
                r.Condition = c;
                break;
            case EndOfFrameWait:
                r.Kind = Routine.WaitKind.EndOfFrame;
                break;
            case Routine awaited:
                r.Kind = Routine.WaitKind.Routine;
                r.Awaited = awaited;
                break;
            case IEnumerator nested:
                r.Kind = Routine.WaitKind.Routine;
                // The nested steps become a routine of the same owner and run up to their first
                // wait inside this call, before the outer routine starts waiting.
                r.Awaited = Start(r.Owner, nested);
                break;
            default:
                world.Log.Warning($"A routine yielded an unknown wait ({wait.GetType().Name}); waiting one frame.");
                r.Kind = Routine.WaitKind.Frame;
                break;
        }
    }
}
