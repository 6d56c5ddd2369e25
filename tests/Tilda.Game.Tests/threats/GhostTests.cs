/*
 * Spawns ghosts at chosen points of the real room and checks their drift, their death by light,
 * their bite and their facing. A ghost's end takes two stages: speed drops to 0 when it starts
 * dying, and its object is destroyed once the death animation is over. Tests watch speed for the
 * first and IsDestroyed for the second. Positions are measured across whole frames, so the number
 * of steps between readings is part of each calculation.
 */
using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;

namespace Tilda.Game.Tests.Threats;

/// <summary>The ghost template in the real room, lit by the real flashlight.</summary>
public sealed class GhostTests : IDisposable
{
    private readonly NightThreats night = new(night: 3);

    public void Dispose() => night.Dispose();

    [Fact]
    public void The_beam_halves_its_speed_and_half_a_second_of_light_ends_it()
    {
        var ghost = night.Spawn<Ghost>(new Vector2(-7.5f, 0f));
        ghost.IncreaseStats(3f, 0f);
        // Light takes health off by the second, so 0.5 stands for half a second in the beam.
        Assert.Equal(0.5f, ghost.currentHealth);
        night.Step();
        float x = ghost.Transform.Position.X;
        night.Step(10);
        // Average movement per frame in the dark, the yardstick for the halved speed below.
        float darkStep = (ghost.Transform.Position.X - x) / 10f;
        Assert.True(darkStep > 0f, "it drifts towards Tilda");

        night.Aim(new Vector2(-5f, 0f));
        // The light needs a moment to register, so the slowed movement is measured after these two
        // frames.
        night.Step(2);
        Assert.True(ghost.inLight);
        x = ghost.Transform.Position.X;
        night.Step(5);
        Assert.Equal(darkStep / 2f, (ghost.Transform.Position.X - x) / 5f, 4);

        // Two frames to notice the light and five to measure the speed have already been spent in
        // the beam.
        int lit = 7;
        // The limit of 120 frames makes a ghost that never dies fail the range check instead of
        // looping forever.
        while (!ghost.Owner.IsDestroyed && ghost.speed > 0f && lit < 120)
        {
            night.Step();
            lit++;
        }
        Assert.InRange(lit * GameSceneFixture.Frame, 0.45f, 0.5f + 2 * GameSceneFixture.Frame);
        // A dying ghost must be harmless, or it could still hurt Tilda during its animation.
        Assert.Equal(0f, ghost.damage);
        night.StepSeconds(1f);
        Assert.True(ghost.Owner.IsDestroyed, "the death animation removes the ghost");
        Assert.Equal(100f, night.Player.Courage);
    }

    [Fact]
    public void Reaching_Tilda_it_bites_once_and_then_dissolves()
    {
        var ghost = night.Spawn<Ghost>(new Vector2(2.6f, 0f));
        ghost.IncreaseStats(0f, 2f);
        // Read after IncreaseStats, so the expected loss is the damage the ghost really carries.
        float damage = ghost.damage;
        night.Scene.StepUntil(() => ghost.inRange, 3f, "the ghost to reach Tilda");
        var standing = ghost.Transform.Position;
        night.Scene.StepUntil(() => night.Player.Courage < 100f, 2f, "the bite");
        Assert.Equal(100f - damage, night.Player.Courage);
        // Its trigger area is gone once it has bitten.
        Assert.Null(ghost.GetComponent<BoxTriggerArea>());
        Assert.Equal(standing, ghost.Transform.Position);
        night.StepSeconds(2f);
        // Two more seconds bring no second bite.
        Assert.Equal(100f - damage, night.Player.Courage);
        Assert.True(ghost.Owner.IsDestroyed);
    }

    /// <summary>
    /// The rotation is the angle from the ghost to the origin. From (-6, 2) the direction is (6,
    /// -2), about -18.4 degrees; from (6, 2) it is (-6, -2), about -161.6. That second turn would
    /// leave it upside down, so Y is flipped when x is above 0. At the origin there is no direction
    /// and the angle is 0.
    /// </summary>
    [Theory]
    [InlineData(-6f, 2f, 1f, -18.434948f)]
    [InlineData(6f, 2f, -1f, -161.56505f)]
    [InlineData(0f, -5f, 1f, 90f)]
    [InlineData(0f, 0f, 1f, 0f)]
    public void It_faces_the_middle_and_is_mirrored_on_the_right(float x, float y, float yScale, float rotation)
    {
        var ghost = night.Spawn<Ghost>(new Vector2(x, y));
        Assert.Equal(yScale, ghost.Transform.LocalScale.Y);
        Assert.Equal(rotation, ghost.Transform.Rotation, 3);
    }

    [Fact]
    public void Its_eyes_glow_on_until_it_is_ended_by_Die_not_by_the_light()
    {
        // Single throws unless exactly one monster has a start night above 1, so adding another
        // such ghost breaks this line.
        var hunter = night.World.Instantiate(night.GhostSpawner.monsters.Single(m => m.startNight > 1).prefab!, new Vector2(-7f, 0f)).GetComponent<Ghost>()!;
        var beamed = night.World.Instantiate(night.GhostSpawner.monsters.Single(m => m.startNight > 1).prefab!, new Vector2(-7f, 1.5f)).GetComponent<Ghost>()!;
        hunter.IncreaseStats(0f, 0f);
        beamed.IncreaseStats(0f, 0f);
        night.Step(2);
        // Relies on the eyes hanging under the second child; reordering the template's children
        // would break this.
        var eyes = hunter.Owner.Children[1].GetComponentsInChildren<ParticleEmitter>();
        Assert.Equal(2, eyes.Count);
        Assert.All(eyes, e => Assert.True(e.IsEmitting));

        // Aimed at the upper ghost's height, because the other one has to survive to be ended by
        // Die.
        night.Aim(new Vector2(-6f, 1.5f));
        night.Scene.StepUntil(() => beamed.speed == 0f, 1f, "the lit hunter to die");
        Assert.True(beamed.glowing);

        hunter.Die();
        Assert.False(hunter.glowing);
        // No frame runs after Die, so the particles must be cleared at once and not left to fade.
        Assert.All(eyes, e => Assert.Equal(0, e.LiveCount));
    }
}
