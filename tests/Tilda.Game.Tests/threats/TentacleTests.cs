using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;

namespace Tilda.Game.Tests.Threats;

/// <summary>The tentacle template reaching from the edge of the real room.</summary>
public sealed class TentacleTests : IDisposable
{
    private static readonly Vector2 LeftFloor = new(-8.3f, -3.6f);
    private readonly NightThreats night = new(night: 6);

    public void Dispose() => night.Dispose();

    private static float Direction(Tentacle t) => t.GetComponent<Animator>()!.GetFloat("Direction");

    /// <summary>A point on the tentacle's way in, where the beam meets it.</summary>
    private static Vector2 Along(Vector2 root, float distance) => root - Vector2.Normalize(root) * distance;

    [Fact]
    public void The_beam_pulls_it_back_and_its_time_in_the_light_adds_up_across_exposures()
    {
        var tentacle = night.Spawn<Tentacle>(LeftFloor);
        night.Step(30);
        Assert.Equal(tentacle.attackSpeed, Direction(tentacle));
        var reach = tentacle.GetComponent<Animator>()!;
        float reached = reach.CurrentState.NormalizedTime;

        night.Aim(Along(LeftFloor, 2f));
        night.StepSeconds(1.5f);
        Assert.Equal(tentacle.retreatSpeed, Direction(tentacle));
        Assert.True(reach.CurrentState.NormalizedTime < reached, "it pulls back while lit");
        Assert.False(tentacle.dead);

        night.Release();
        // The lifted finger still counts in its last frame; the beam's exit is felt a frame after it goes off.
        night.Step(3);
        Assert.Equal(tentacle.attackSpeed, Direction(tentacle));
        Assert.True(night.Scene.Audio.IsPlaying("Tentacle"));
        night.StepSeconds(0.5f);

        // The rest of its health, in a second exposure.
        night.Aim(Along(LeftFloor, 2f));
        night.Scene.StepUntil(() => tentacle.dead, tentacle.health, "the tentacle to die in the light");
        Assert.True(tentacle.damagedone, "a tentacle killed by the light can no longer strike");
        night.Release();
        night.StepSeconds(1.2f);
        Assert.True(tentacle.Owner.IsDestroyed);
        Assert.Equal(100f, night.Player.Courage);
    }

    [Fact]
    public void Any_tentacle_that_dies_silences_the_one_tentacle_sound()
    {
        var first = night.Spawn<Tentacle>(LeftFloor);
        night.Spawn<Tentacle>(new Vector2(8.3f, -3.4f));
        night.Step();
        Assert.True(night.Scene.Audio.IsPlaying("Tentacle"));
        first.Die();
        Assert.False(night.Scene.Audio.IsPlaying("Tentacle"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_completed_reach_strikes_once(bool dieOnHit)
    {
        var tentacle = night.Spawn<Tentacle>(LeftFloor);
        tentacle.dieOnHit = dieOnHit;
        tentacle.IncreaseStats(0f, 3f);
        float damage = tentacle.damage;
        night.Scene.StepUntil(() => tentacle.damagedone, 10f, "the strike");
        Assert.Equal(100f - damage, night.Player.Courage);

        // Lit and let go, it crosses the end of its reach again without a second strike.
        night.Aim(Along(LeftFloor, 2f));
        night.StepSeconds(0.5f);
        night.Release();
        night.StepSeconds(3f);
        Assert.Equal(100f - damage, night.Player.Courage);
        Assert.Equal(dieOnHit, tentacle.Owner.IsDestroyed);
    }

    [Fact]
    public void One_made_at_the_very_middle_is_left_as_the_template_made_it()
    {
        var tentacle = night.Spawn<Tentacle>(Vector2.Zero);
        Assert.Equal(1f, tentacle.Transform.LocalScale.Y);
        Assert.Equal(0f, tentacle.Transform.Rotation);
        Assert.Equal(1f, tentacle.GetComponent<Tilda.Platform.Rendering.SpriteRenderer>()!.Color.A);
    }
}
