/*
 * Checks when an animator changes state: triggers, combined conditions, exit times, any-state
 * transitions, sub-state machines and unknown names. Most tests share the controller built by
 * Ghost, set parameters or call Play, step the rig and read the current state. Time advances
 * before transitions are tried, so an exit time reached in a frame is acted on in that frame. A
 * frame takes one transition at most, and the state it enters starts at time 0 and first advances
 * in the next frame.
 */
using Tilda.Platform.Animation;

namespace Tilda.Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// "Idle" is added first and is therefore where the animator starts. "Attack" can be left by
    /// its exit time or through "Scared", but has no transition on "InRange", which lets a test see
    /// that trigger wait. "Happy" has no clip.
    /// </summary>
    private static AnimatorController Ghost()
    {
        var controller = new AnimatorController("Ghost");
        controller.AddTrigger("InRange").AddBool("Scared").AddInt("Mood").AddFloat("Speed");
        var idle = controller.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        var attack = controller.AddState("Attack", new AnimationClip("Attack", 1f));
        var flee = controller.AddState("Flee", new AnimationClip("Flee", 1f));
        controller.AddState("Happy");
        controller.AddTransition(idle, attack).WhenTrigger("InRange");
        controller.AddTransition(attack, idle).AfterExitTime(1f);
        controller.AddTransition("Idle", "Happy").WhenInt("Mood", Comparison.GreaterOrEqual, 3).WhenFloat("Speed", Comparison.Less, 0.5f);
        controller.AddAnyStateTransition(flee).WhenBool("Scared", true);
        return controller;
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_starts()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        rig.Host.Step();

        animator.SetTrigger("InRange");
        rig.Host.Step();

        Assert.Equal("Attack", animator.CurrentStateName);
        // The frame that made the change gives none of its time to the new state.
        Assert.Equal(0f, animator.CurrentState.NormalizedTime);
        Assert.False(animator.IsTriggerSet("InRange"));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_reset_clears_it()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        animator.Play("Attack");
        // Nothing leading out of "Attack" uses this trigger, so it stays set. The fourth frame is
        // spent on the exit to "Idle", and the fifth takes the trigger from there.
        animator.SetTrigger("InRange");

        rig.Host.Step(4);                 // Attack runs out and goes back to Idle
        Assert.Equal("Idle", animator.CurrentStateName);
        rig.Host.Step();                  // the trigger set long ago is still there
        Assert.Equal("Attack", animator.CurrentStateName);

        animator.Play("Idle");
        animator.SetTrigger("InRange");
        animator.ResetTrigger("InRange");
        rig.Host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    /// <summary>
    /// The two conditions are a mood of at least 3 and a speed below 0.5. The last row sits exactly
    /// on the speed bound, which does not count as below it.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f, "Happy")]
    [InlineData(2, 0.2f, "Idle")]    // an int below the bound
    [InlineData(3, 0.5f, "Idle")]    // all conditions must hold
    public void A_transition_needs_all_its_conditions(int mood, float speed, string expected)
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        animator.SetInteger("Mood", mood);
        animator.SetFloat("Speed", speed);

        rig.Host.Step();

        Assert.Equal(expected, animator.CurrentStateName);
    }

    /// <summary>
    /// After three frames the time is 0.75, short of the exit time of 1; the fourth reaches 1 and
    /// leaves at once.
    /// </summary>
    [Fact]
    public void Exit_time_holds_the_state_until_it_is_reached()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        animator.Play("Attack");

        rig.Host.Step(3);
        Assert.Equal("Attack", animator.CurrentStateName);
        Assert.Equal(0.75f, animator.CurrentState.NormalizedTime, 5);
        rig.Host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    /// <summary>
    /// Both "Flee" and "Attack" could start in the first frame. "Flee" wins and the trigger is left
    /// unused. "Scared" stays true, so a restart would hold the time at 0; instead the two later
    /// frames bring it to 0.5.
    /// </summary>
    [Fact]
    public void Any_state_transitions_come_first_and_do_not_restart_their_own_state()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        animator.SetBool("Scared", true);
        animator.SetTrigger("InRange");

        rig.Host.Step(3);

        Assert.Equal("Flee", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 5);
        Assert.True(animator.IsTriggerSet("InRange"));
    }

    [Fact]
    public void Unknown_names_warn_once_and_change_nothing()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        rig.Host.Step();

        for (int i = 0; i < 3; i++)
        {
            animator.SetTrigger("Nope");
            animator.SetFloat("InRange", 1f);   // a trigger, not a float
            animator.Play("Nowhere");
        }
        rig.Host.Step();

        // Nine bad calls were made, but each of the three mistakes is warned about once. A name of
        // the wrong kind counts as unknown, so "InRange" stays unset.
        Assert.Equal(3, rig.Warnings.Count());
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("InRange"));
    }

    [Fact]
    public void Entering_a_sub_state_machine_from_outside_is_reported_each_time()
    {
        var controller = new AnimatorController("Tilda");
        controller.AddInt("IdleInt");
        var breathe = controller.AddState("Breathe", new AnimationClip("Breathe", 0.5f));
        var look = new AnimatorState("Idle_Look", new AnimationClip("Idle_Look", 0.5f));
        var yawn = new AnimatorState("Idle_Yawn", new AnimationClip("Idle_Yawn", 0.5f));
        // These two states belong to the machine while "Breathe" stays outside it, so moving
        // between them is not an entry but coming from "Breathe" is.
        controller.AddSubStateMachine("Idles", look, yawn);
        controller.AddTransition(breathe, look).AfterExitTime(1f);
        controller.AddTransition(look, yawn).WhenInt("IdleInt", Comparison.Equals, 1);
        controller.AddTransition(look, breathe).AfterExitTime(1f);
        controller.AddTransition(yawn, breathe).AfterExitTime(1f);
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(controller);
        var entered = new List<string>();
        animator.SubStateMachineEntered.Add(name =>
        {
            entered.Add(name);
            // The number alternates between 1 and 0 with each entry, so the first visit goes on to
            // "Idle_Yawn" and the second has no such move waiting.
            animator.SetInteger("IdleInt", entered.Count % 2);
        });

        // Breathe 2 frames -> Look; first entry sets IdleInt 1 -> Yawn on the next frame (no report,
        // it is inside) -> 2 frames -> Breathe -> 2 frames -> Look again (second report, IdleInt 0).
        rig.Host.Step(2);
        Assert.Equal(["Idles"], entered);
        rig.Host.Step();
        Assert.Equal("Idle_Yawn", animator.CurrentStateName);
        rig.Host.Step(4);
        Assert.Equal("Idle_Look", animator.CurrentStateName);
        Assert.Equal(["Idles", "Idles"], entered);
    }

    /// <summary>
    /// No frame is stepped here: the count is right as soon as a controller is attached or Play
    /// returns. An animator without a controller reports 0 clips and an empty state name.
    /// </summary>
    [Fact]
    public void Playing_clips_counts_the_current_state_clip()
    {
        var rig = new AnimatorRig();
        var (_, animator, _) = rig.Actor(Ghost());
        var bare = rig.World.CreateObject("Bare").AddComponent<Animator>();

        Assert.Equal(1, animator.PlayingClipCount);
        animator.Play("Happy");               // a state without a clip
        Assert.Equal(0, animator.PlayingClipCount);
        Assert.Equal(0, bare.PlayingClipCount);
        Assert.Equal("", bare.CurrentStateName);
    }
}
