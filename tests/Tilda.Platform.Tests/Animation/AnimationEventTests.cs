/*
 * Checks when clip events fire and which operations they call. Each test builds a controller, puts
 * it on an actor from AnimatorRig, steps the host in quarter-second frames and reads the calls its
 * EventRecorder has noted. Event times are fractions of the clip, not seconds, so a shorter clip
 * passes more of them in a frame. The order of the calls matters as much as their number.
 */
using Tilda.Platform.Animation;

namespace Tilda.Platform.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// Puts events at the start, middle and end, each passing its own mark, so the joined calls
    /// spell out the order of crossing. The speed follows "Direction", so a negative value plays
    /// the clip backwards.
    /// </summary>
    private static AnimatorController Marked(float length, bool loop)
    {
        var clip = new AnimationClip("Marked", length, loop).Event(0f, "Hit", "0").Event(0.5f, "Hit", "h").Event(1f, "Hit", "1");
        var controller = new AnimatorController("Marked");
        controller.AddFloat("Direction", 1f);
        controller.AddState(new AnimatorState("Marked", clip) { SpeedParameter = "Direction" });
        return controller;
    }

    /// <summary>
    /// In the row with the 0.125 s clip, one frame of 0.25 s covers two whole loops, from 0.25 to
    /// 2.25. That crosses 0.5, 1 and 1.5, 2, and each loop point gives both "1" and "0".
    /// </summary>
    [Theory]
    // clip length, loop, direction, start, frames of 1/4 s -> the calls in order
    [InlineData(1f, false, 1f, 0f, 8, "0 h 1")]               // each once, and nothing more while time runs past 1
    [InlineData(1f, true, 1f, 0f, 8, "0 h 1 0 h 1 0")]        // again on every loop; the loop point is both 1 and 0
    [InlineData(1f, false, -1f, 1f, 8, "1 h 0")]              // backwards crosses them in reverse
    [InlineData(1f, true, -1f, 1f, 4, "1 h 0 1")]             // backwards round a loop
    [InlineData(0.125f, true, 1f, 0.25f, 1, "h 1 0 h 1 0")]   // one frame across two loops fires each crossing
    [InlineData(1f, false, 1f, 0.5f, 3, "h 1")]               // an event at the time played from fires on the first frame
    [InlineData(1f, false, 1f, 0.6f, 2, "1")]                 // ...and the ones before it do not
    public void Each_event_fires_once_per_crossing(float length, bool loop, float direction, float start, int frames, string expected)
    {
        var rig = new AnimatorRig();
        var (_, animator, recorder) = rig.Actor(Marked(length, loop));
        animator.SetFloat("Direction", direction);
        animator.Play("Marked", start);

        rig.Host.Step(frames);

        Assert.Equal(expected, string.Join(" ", recorder.Calls));
    }

    [Fact]
    public void Turning_round_crosses_an_event_once_each_way()
    {
        var rig = new AnimatorRig();
        var (_, animator, recorder) = rig.Actor(Marked(1f, loop: false));
        rig.Host.Step(3);            // 0 -> 0.75
        animator.SetFloat("Direction", -1f);
        // The way back passes 0.5 again and ends exactly on 0, and an event at the time arrived at
        // still fires.
        rig.Host.Step(3);            // 0.75 -> 0

        Assert.Equal("0 h h 0", string.Join(" ", recorder.Calls));
    }

    [Fact]
    public void Events_call_every_component_that_has_the_operation_with_or_without_an_argument()
    {
        // The last event hands an argument to an operation that takes none; the call is still made
        // and the argument is dropped.
        var clip = new AnimationClip("Calls", 1f).Event(0.25f, "Ping").Event(0.5f, "Count", 7).Event(0.75f, "Ping", "ignored");
        var controller = new AnimatorController("Calls");
        controller.AddState("Calls", clip);
        var rig = new AnimatorRig();
        var (actor, _, first) = rig.Actor(controller);
        var second = actor.AddComponent<EventRecorder>();

        rig.Host.Step(4);

        Assert.Equal(["ping", "n7", "ping"], first.Calls);
        Assert.Equal(first.Calls, second.Calls);
    }

    [Fact]
    public void A_missing_operation_warns_once_and_playback_goes_on()
    {
        var controller = new AnimatorController("Missing");
        // A frame is half of this clip, so eight frames make four loops. "Vanish" is crossed four
        // times but warned about once, and the "Ping" after it still fires in each loop.
        controller.AddState("Loop", new AnimationClip("Loop", 0.5f, loop: true).Event(0.5f, "Vanish").Event(0.75f, "Ping"));
        var rig = new AnimatorRig();
        var (_, animator, recorder) = rig.Actor(controller);

        rig.Host.Step(8);

        Assert.Single(rig.Warnings, w => w.Contains("'Vanish'"));
        Assert.Equal(4, recorder.Calls.Count);
        Assert.Equal(4f, animator.CurrentState.NormalizedTime, 5);
    }

    [Fact]
    public void An_event_that_plays_another_state_stops_the_rest_of_the_old_one()
    {
        var controller = new AnimatorController("Jump");
        // One frame plays this whole clip, so both events fall due together. "Jump" changes the
        // state while they are being fired, and "late" must then be dropped.
        controller.AddState("First", new AnimationClip("First", 0.25f).Event(0.5f, "Jump").Event(1f, "Hit", "late"));
        controller.AddState("Second", new AnimationClip("Second", 1f));
        var rig = new AnimatorRig();
        var (actor, animator, recorder) = rig.Actor(controller);
        actor.AddComponent(new Jumper(animator));

        rig.Host.Step();

        Assert.Equal("Second", animator.CurrentStateName);
        Assert.Empty(recorder.Calls);
    }

    /// <summary>
    /// Its method is found by the event's name, so renaming it would break the link without a
    /// compile error.
    /// </summary>
    private sealed class Jumper(Animator animator) : Tilda.Platform.Scene.Behaviour
    {
        public void Jump() => animator.Play("Second");
    }
}
