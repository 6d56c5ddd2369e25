/*
 * Runs small iterator routines on a behaviour and checks on which frame each yield lets them go
 * on. Setup loads a one-object scene and steps it once, so each test starts with a host that has
 * already been through a frame. The tests then start routines, step a counted number of frames and
 * inspect flags, step lists or counters that the iterators capture. Frame counts assume steps of a
 * sixtieth of a second.
 */
using System.Collections;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Routines;

public class RoutineTests
{
    private sealed class Host : Behaviour;

    private static (TestWorld, Host) Setup()
    {
        var t = new TestWorld();
        Host? host = null;
        t.Load("S", w => host = w.CreateObject("host").AddComponent<Host>());
        t.Host.Step();
        return (t, host!);
    }

    [Fact]
    public void The_first_step_runs_inside_the_starting_call_and_the_next_on_a_later_frame()
    {
        var (t, host) = Setup();
        using var _ = t;
        var steps = new List<string>();
        IEnumerator Run()
        {
            steps.Add("first");
            yield return null;
            steps.Add("second");
        }

        host.StartRoutine(Run());
        // No frame has been stepped yet, so this entry can only come from inside StartRoutine.
        Assert.Equal(["first"], steps);
        t.Host.Step();
        Assert.Equal(["first", "second"], steps);
    }

    [Theory]
    [InlineData(1.0f, 30, 31)]   // 0.5 s at full speed: done after ~30 frames
    [InlineData(0.2f, 150, 152)] // slowed: five times as long
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not(float timeScale, int notBefore, int doneBy)
    {
        var (t, host) = Setup();
        using var _ = t;
        bool scaledDone = false, realDone = false;
        IEnumerator Scaled() { yield return Wait.Seconds(0.5f); scaledDone = true; }
        IEnumerator Real() { yield return Wait.RealSeconds(0.5f); realDone = true; }
        // Set before the routines start, so the whole wait runs at this scale. At 0.2 the scaled
        // wait needs 0.5 / 0.2 = 2.5 s, or 150 frames.
        t.World.Time.TimeScale = timeScale;
        host.StartRoutine(Scaled());
        host.StartRoutine(Real());

        // Stops one frame short of the earliest finish, then runs on to doneBy in total: 29 + 2 =
        // 31 frames in the first case, 149 + 3 = 152 in the second. The slack allows for rounding
        // in the summed frame times.
        t.Host.Step(notBefore - 1);
        Assert.False(scaledDone);
        t.Host.Step(doneBy - notBefore + 1);
        Assert.True(scaledDone);
        Assert.True(realDone);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_while_real_waits_go_on()
    {
        var (t, host) = Setup();
        using var _ = t;
        bool scaledDone = false, realDone = false;
        IEnumerator Scaled() { yield return Wait.Seconds(0.1f); scaledDone = true; }
        IEnumerator Real() { yield return Wait.RealSeconds(0.3f); realDone = true; }
        t.World.Time.TimeScale = 0f;
        host.StartRoutine(Scaled());
        host.StartRoutine(Real());

        // Two real seconds, far beyond both waits, so only the zero scale can hold the scaled one
        // back.
        t.Host.Step(120);
        Assert.False(scaledDone);
        Assert.True(realDone);
    }

    [Fact]
    public void Conditions_are_tested_once_a_frame_and_end_of_frame_resumes_in_the_same_frame()
    {
        var (t, host) = Setup();
        using var _ = t;
        bool open = false;
        var steps = new List<string>();
        IEnumerator Run()
        {
            yield return Wait.Until(() => open);
            steps.Add("until");
            yield return Wait.While(() => open);
            steps.Add("while");
            yield return Wait.EndOfFrame;
            steps.Add("end");
        }

        host.StartRoutine(Run());
        t.Host.Step(3);
        Assert.Empty(steps);
        open = true;
        // The routine passes Until and reaches While in this frame, but open is still true, so it
        // waits there.
        t.Host.Step();
        Assert.Equal(["until"], steps);
        open = false;
        // One frame yields two entries: While lets go, then the end-of-frame wait resumes before
        // Step returns.
        t.Host.Step();
        Assert.Equal(["until", "while", "end"], steps);
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_deactivated_or_destroyed()
    {
        var (t, host) = Setup();
        using var _ = t;
        int ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        host.StartRoutine(Count());
        // One tick came from the starting call and two from these frames, making three.
        t.Host.Step(2);
        host.Owner.SetActive(false);
        // Reactivating does not revive the stopped routine, so the count stays at three.
        host.Owner.SetActive(true);
        t.Host.Step(3);
        Assert.Equal(3, ticks);

        var again = host.StartRoutine(Count());
        // The object lives until the frame ends, so the new routine ticks once when started and
        // once in the next frame: 3 + 2 = 5. IsDone turns true although its loop never finishes.
        t.World.Destroy(host.Owner);
        t.Host.Step(3);
        Assert.True(again.IsDone);
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void Yielding_a_routine_waits_for_it_to_finish()
    {
        var (t, host) = Setup();
        using var _ = t;
        var steps = new List<string>();
        IEnumerator Inner() { yield return Wait.Seconds(0.1f); steps.Add("inner"); }
        IEnumerator Outer() { yield return host.StartRoutine(Inner()); steps.Add("outer"); }

        // Outer starts Inner within its own first step, then waits about six frames for it.
        host.StartRoutine(Outer());
        t.Host.Step(30);
        Assert.Equal(["inner", "outer"], steps);
    }
}
