/*
 * Follows a parents' visit from CallParents to the return of the spawners. The visit kills the
 * monsters present and switches the spawners and bogeyman off, and two seconds later switches back
 * on what the night still calls for. Tests wait for a visible sign of the clearing and measure
 * time from there, so the length of the door animation before it does not matter.
 */
using System.Numerics;
using Tilda.Game.Threats;

namespace Tilda.Game.Tests.Threats;

/// <summary>The parents' visit through the real door animation of a running night.</summary>
public sealed class DoorTests
{
    [Fact]
    public void The_visit_clears_the_room_and_the_spawners_come_back_two_seconds_later()
    {
        using var night = new NightThreats(6, spawners: true);
        var ghost = night.Spawn<Ghost>(new Vector2(-7f, 2f));
        var tentacle = night.Spawn<Tentacle>(new Vector2(8.3f, -3.4f));
        var parents = night.Game.doorAnimator!.Owner.Find("Parents")!;

        night.Game.CallParents();
        // The tentacle's death marks the clearing, and the times below count from this frame.
        night.Scene.StepUntil(() => tentacle.dead, 2f, "the parents to clear the room");
        Assert.True(parents.ActiveInHierarchy, "Mum and Dad stand in the doorway");
        // The ghost is still in the scene at this point; zero speed shows that it is already
        // dying.
        Assert.Equal(0f, ghost.speed);
        Assert.False(night.Game.ghostSpawner!.ActiveSelf);
        Assert.False(night.Game.tentacleSpawner!.ActiveSelf);

        // Checks at 1.9 and 2.1 seconds enclose the two-second return from both sides.
        night.StepSeconds(1.9f);
        Assert.False(night.Game.ghostSpawner.ActiveSelf);
        night.StepSeconds(0.2f);
        Assert.True(night.Game.ghostSpawner.ActiveSelf);
        Assert.True(night.Game.tentacleSpawner.ActiveSelf);
        Assert.True(ghost.Owner.IsDestroyed && tentacle.Owner.IsDestroyed);
        night.StepSeconds(1f);
        Assert.False(parents.ActiveInHierarchy);
        Assert.Equal(1, night.Scene.AudioBackend.Started.Count(s => s == "DoorOpen"));
    }

    [Fact]
    public void A_night_that_ends_during_the_visit_keeps_its_spawners_off()
    {
        using var night = new NightThreats(3, spawners: true);
        night.Game.CallParents();
        night.StepSeconds(1.5f);
        // Ends the night with the return still pending, so NightInProgress has to be looked at
        // when the return is due and not just when the visit starts.
        night.Game.NightInProgress = false;
        night.StepSeconds(2f);
        Assert.False(night.Game.ghostSpawner!.ActiveSelf);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(32, true)]
    public void On_a_boss_night_the_bogeyman_comes_back_and_must_appear_again(int number, bool back)
    {
        using var night = new NightThreats(number, spawners: true);
        var boss = night.Game.bogeyman!;
        var bogeyman = boss.GetComponent<Bogeyman>()!;
        if (back)
        {
            // On a boss night the boss must be fully in first, so that canTakeDamage is true
            // before the visit and the last check proves a reset.
            night.Scene.StepUntil(() => bogeyman.canTakeDamage, 12f, "the boss to have come in");
        }
        night.Game.CallParents();
        // Night 8 has no boss to watch, so the ghost spawner going off marks the clearing for each
        // row.
        night.Scene.StepUntil(() => !night.Game.ghostSpawner!.ActiveSelf, 2f, "the visit");
        Assert.False(boss.ActiveSelf);
        night.StepSeconds(2.1f);
        Assert.Equal(back, boss.ActiveSelf);
        // Returning means entering again: the bogeyman is back on but light cannot hurt it yet.
        Assert.False(bogeyman.canTakeDamage);
    }
}
