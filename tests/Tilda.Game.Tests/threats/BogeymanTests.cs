/*
 * Tests how the bogeyman's animation states, damage and sounds answer to the flashlight. Appear
 * switches it on and waits for its entry to end, LightIt points the beam at it, and tests jump the
 * animator to a state to avoid waiting for it. The order of Appear and LightIt matters, because it
 * reacts to the beam entering it and ignores light until canTakeDamage is set. Short waits of two
 * or three frames leave time for the beam to be noticed.
 */
using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;

namespace Tilda.Game.Tests.Threats;

/// <summary>The bogeyman of the real scene, switched on by hand and lit by the real flashlight.</summary>
public sealed class BogeymanTests : IDisposable
{
    /// <summary>
    /// Night 8 is not a boss night, so the bogeyman stays off until a test switches it on.
    /// </summary>
    private readonly NightThreats night = new(night: 8);
    private readonly Bogeyman bogeyman;
    private readonly Animator anim;

    public BogeymanTests()
    {
        bogeyman = night.Game.bogeyman!.GetComponent<Bogeyman>()!;
        anim = bogeyman.GetComponent<Animator>()!;
    }

    public void Dispose() => night.Dispose();

    private void Appear()
    {
        night.Game.bogeyman!.SetActive(true);
        night.Scene.StepUntil(() => bogeyman.canTakeDamage, 3f, "the entry to end");
    }

    // Above its middle: over Tilda herself lies the button that opens her item menu.
    private void LightIt() => night.Aim(bogeyman.Transform.Position + new Vector2(0f, 1.2f));

    /// <summary>
    /// Counts from the start of the night, so a test that wants new sounds has to subtract an
    /// earlier count.
    /// </summary>
    private int Started(string sound) => night.Scene.AudioBackend.Started.Count(s => s == sound);

    /// <summary>
    /// From the move state it retreats from 1 - at, here 1 - 0.3 = 0.7, and plays the enter sound.
    /// From the attack state the retreat starts at 0 wherever the attack stood, without that sound.
    /// </summary>
    [Theory]
    [InlineData(BogeymanAnimationHelper.MoveState, 0.3f, 0.7f, 1)]
    [InlineData(BogeymanAnimationHelper.AttackState, 0.3f, 0f, 0)]
    public void The_beam_sends_it_back_from_the_mirrored_point(string state, float at, float expected, int enterSounds)
    {
        Appear();
        anim.Play(state, at);
        int before = Started("BoogiemanEnter");
        LightIt();
        night.Step(2);
        var now = anim.CurrentState;
        Assert.True(now.IsName(BogeymanAnimationHelper.RetreatState));
        // One decimal place leaves room for the little the retreat has advanced in the two frames.
        Assert.Equal(expected, now.NormalizedTime, 1);
        Assert.Equal(enterSounds, Started("BoogiemanEnter") - before);
        Assert.Equal(-1f, anim.GetFloat("Direction"));
    }

    [Fact]
    public void Let_go_after_a_full_withdrawal_it_comes_on_again_from_the_start_of_its_path()
    {
        Appear();
        LightIt();
        night.StepSeconds(3f);
        Assert.True(anim.CurrentState.NormalizedTime >= 1f);
        // Remembered to show that the new approach starts at the height where the retreat ended,
        // with no visible jump.
        var withdrawn = bogeyman.Transform.Position;
        night.Release();
        // The lifted finger still counts in its last frame; the beam's exit is felt a frame after it goes off.
        night.Step(3);
        Assert.True(anim.CurrentState.IsName(BogeymanAnimationHelper.MoveState));
        Assert.True(anim.CurrentState.NormalizedTime <= 0.01f);
        Assert.Equal(1, Started("BoogiemanExit"));
        Assert.Equal(withdrawn.Y, bogeyman.Transform.Position.Y, 2);
    }

    [Fact]
    public void It_drains_its_damage_each_second_only_while_attacking()
    {
        bogeyman.damage = 1;
        Appear();
        anim.Play(BogeymanAnimationHelper.MoveState, 0.1f);
        night.StepSeconds(1f);
        // Compared exactly: a second of approaching must cost nothing at all.
        Assert.Equal(100f, night.Player.Courage);
        anim.Play(BogeymanAnimationHelper.AttackState, 0f);
        // The 300 frames make five seconds, so at 1 damage a second courage falls from 100 to 95.
        night.Step(300);
        Assert.Equal(95f, night.Player.Courage, 2);
    }

    [Fact]
    public void A_beam_already_on_it_when_it_finishes_appearing_does_nothing_until_it_comes_back()
    {
        // Appear is not used here because the beam has to be on it before the entry ends.
        night.Game.bogeyman!.SetActive(true);
        LightIt();
        night.Scene.StepUntil(() => bogeyman.canTakeDamage, 3f, "the entry to end");
        night.StepSeconds(1f);
        // After a second in steady light it still advances, so being lit is not enough; the beam
        // has to leave and enter again.
        Assert.True(anim.CurrentState.IsName(BogeymanAnimationHelper.MoveState));
        night.Release();
        night.Step(3);
        LightIt();
        night.Step(2);
        Assert.True(anim.CurrentState.IsName(BogeymanAnimationHelper.RetreatState));
    }
}
