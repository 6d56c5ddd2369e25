/*
 * Checks how an animator's normalised time moves and how the pose follows it: past both ends,
 * backwards, under time scale, while disabled, and after a jump or a restart. The tests move an
 * object along x from 0 to 4, so its x shows directly which fraction of the clip was sampled. Time
 * and pose are checked apart, because the time runs on beyond 0 and 1 while the pose is held or
 * wrapped.
 */
using System.Numerics;
using Tilda.Platform.Animation;

namespace Tilda.Platform.Tests.Animation;

public class AnimatorTimeTests
{
    private static readonly Vector2 Start = new(0, 0), End = new(4, 0);

    private static AnimatorController Path(bool loop) =>
        Single(new AnimationClip("Move", 1f, loop).Position("", (0f, Start), (1f, End)));

    /// <summary>
    /// The speed parameter starts at 1, so a test that leaves "Direction" alone plays forwards at
    /// normal speed.
    /// </summary>
    private static AnimatorController Single(AnimationClip clip)
    {
        var controller = new AnimatorController("Test");
        controller.AddFloat("Direction", 1f);
        controller.AddState(new AnimatorState(clip.Name, clip) { SpeedParameter = "Direction" });
        return controller;
    }

    /// <summary>
    /// One backward frame on a loop gives time -0.25, which wraps to 0.75 of the path, so x is 3.
    /// Without the loop, two such frames reach -0.5 and x stays at 0.
    /// </summary>
    [Theory]
    // loop, direction, start time, frames of 1/4 s -> normalised time, x of the sampled pose
    [InlineData(false, 1f, 0f, 6, 1.5f, 4f)]     // past the end: time goes on, the pose holds the last key
    [InlineData(false, -1f, 0f, 2, -0.5f, 0f)]   // backwards below 0: the pose holds the first key
    [InlineData(false, -1f, 1f, 1, 0.75f, 3f)]   // backwards from the end
    [InlineData(true, 1f, 0f, 5, 1.25f, 1f)]     // a loop keeps counting; its pose uses the fraction
    [InlineData(true, -1f, 0f, 1, -0.25f, 3f)]   // a loop played backwards wraps round to its end
    [InlineData(false, 2f, 0f, 1, 0.5f, 2f)]     // the parameter multiplies the speed
    public void Normalised_time_runs_on_past_the_clip_and_the_pose_follows(bool loop, float direction, float from, int frames, float time, float x)
    {
        var rig = new AnimatorRig();
        var (actor, animator, _) = rig.Actor(Path(loop));
        animator.SetFloat("Direction", direction);
        animator.Play("Move", from);

        rig.Host.Step(frames);

        Assert.Equal(time, animator.CurrentState.NormalizedTime, 5);
        Assert.Equal(x, actor.Transform.LocalPosition.X, 4);
        Assert.Equal("Move", animator.CurrentStateName);
    }

    [Fact]
    public void Time_scale_stops_an_animator_unless_it_runs_on_real_time()
    {
        var rig = new AnimatorRig();
        var (_, scaled, _) = rig.Actor(Path(loop: false));
        var (_, real, _) = rig.Actor(Path(loop: false));
        real.UseUnscaledTime = true;
        // A scale of 0 stops scaled time, while the animator on unscaled time still gains 2 * 0.25
        // = 0.5.
        rig.World.Time.TimeScale = 0f;

        rig.Host.Step(2);

        Assert.Equal(0f, scaled.CurrentState.NormalizedTime);
        Assert.Equal(0.5f, real.CurrentState.NormalizedTime, 5);
    }

    /// <summary>
    /// Disabling keeps the place reached. The four frames in between would have passed the event at
    /// 0.5, yet it fires in the first frame after enabling, when time goes from 0.25 to 0.5.
    /// </summary>
    [Fact]
    public void A_disabled_animator_is_frozen_and_fires_nothing()
    {
        var rig = new AnimatorRig();
        var (_, animator, recorder) = rig.Actor(Single(new AnimationClip("Move", 1f).Event(0.5f, "Ping")));
        rig.Host.Step();
        animator.Enabled = false;

        rig.Host.Step(4);

        Assert.Equal(0.25f, animator.CurrentState.NormalizedTime, 5);
        Assert.Empty(recorder.Calls);
        animator.Enabled = true;
        rig.Host.Step();
        Assert.Equal(["ping"], recorder.Calls);
    }

    [Fact]
    public void Play_from_one_minus_t_of_the_reversed_path_shows_the_same_place_at_once()
    {
        // Turning round on a path: the return clip at 1 - t stands where the outward clip stood at t.
        var outward = new AnimationClip("Approach", 1f).Position("", (0f, Start), (1f, End));
        var back = new AnimationClip("Withdraw", 1f).Position("", (0f, End), (1f, Start));
        var controller = new AnimatorController("Path");
        controller.AddState("Approach", outward);
        controller.AddState("Withdraw", back);
        var rig = new AnimatorRig();
        var (actor, animator, _) = rig.Actor(controller);
        rig.Host.Step(3);
        float t = animator.CurrentState.NormalizedTime;
        var there = actor.Transform.LocalPosition;

        // No frame is stepped after this call, so the asserts hold only if Play writes the new
        // pose at once. With t at 0.75 the object stands at x = 3, and the return path at 0.25 is
        // also at 3.
        animator.Play("Withdraw", 1f - t);

        Assert.Equal("Withdraw", animator.CurrentStateName);
        Assert.Equal(1f - t, animator.CurrentState.NormalizedTime, 5);
        Assert.Equal(there.X, actor.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Switching_the_object_off_and_on_plays_it_from_the_default_state_with_fresh_parameters()
    {
        var rig = new AnimatorRig();
        var (actor, animator, _) = rig.Actor(Path(loop: false));
        animator.SetFloat("Direction", 3f);
        rig.Host.Step(1);

        // Unlike disabling the animator, switching its object off discards state: the time reached
        // goes back to 0, and "Direction" returns from 3 to the controller's default of 1.
        actor.SetActive(false);
        actor.SetActive(true);

        Assert.Equal(0f, animator.CurrentState.NormalizedTime);
        Assert.Equal(1f, animator.GetFloat("Direction"));
    }
}
