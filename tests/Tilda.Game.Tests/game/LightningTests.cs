/*
 * Checks when lightning strikes, what it does to ghosts and when it brings the boss. The strikes
 * start in three ways: from the manager's SetupLightning routine, from the set-up of a boss night,
 * and from the Strike routines of Lighting itself. Each test steps to just before the earliest
 * allowed moment, checks that nothing has happened, then steps past the latest one.
 */
using System.Numerics;
using Tilda.Game.Tests.Threats;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;

namespace Tilda.Game.Tests.Game;

/// <summary>Lightning through the window and the boss's arrival in a running night.</summary>
public sealed class LightningTests
{
    private static bool Flashing(NightThreats night) => night.World.FindByName("WindowFlash")!.ActiveInHierarchy;

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void A_strike_comes_ten_to_fourteen_seconds_after_the_roll_with_the_chance_set(int percent, bool strikes)
    {
        using var night = new NightThreats(3);
        // Only this roll: the night's own, made at its set-up, is called off.
        night.Game.StopAllRoutines();
        // 100 and 0 percent take the chance out of the roll, so both outcomes are certain.
        night.Game.lightningProbability = percent;
        int strikesSeen = 0;
        night.Game.OnLightningStrike.Add(() => strikesSeen++);
        var ghost = night.Spawn<Ghost>(new Vector2(-8f, 3f));
        // A ghost that stands still cannot reach Tilda, so its end can be put down to the strike.
        ghost.speed = 0f;
        night.Game.StartRoutine(night.Game.SetupLightning());

        night.StepSeconds(9.9f);
        Assert.Equal(0, strikesSeen);
        bool flashed = false;
        // 312 single frames lead from 9.9 s to 15.1 s, past the latest strike at 14 s. The flash
        // is looked for in each frame because it may be over by the end.
        for (int frame = 0; frame < 5.2f * 60; frame++)
        {
            night.Step();
            flashed |= Flashing(night);
        }
        Assert.Equal(strikes ? 1 : 0, strikesSeen);
        Assert.Equal(strikes, flashed);
        Assert.Equal(strikes, night.Scene.AudioBackend.Started.Contains("Thunder"));
        Assert.Equal(strikes, ghost.Owner.IsDestroyed);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(32)]
    public void The_boss_comes_with_lightning_five_to_nine_seconds_into_its_night(int number)
    {
        var scene = new GameSceneFixture();
        using var _ = scene;
        scene.Resume(new DataManager.GameData { night = number, currentGameState = (int)Gamestate.Game, sanity = 50, social = 50, care = 50, action = 50 });
        var boss = scene.Game.bogeyman!;
        Assert.False(scene.Player.CallAvailable);
        scene.StepSeconds(4.9f);
        Assert.False(boss.ActiveSelf);
        // 4.9 s plus at most 5.2 s covers arrivals up to the ninth second.
        scene.StepUntil(() => boss.ActiveSelf, 5.2f, "the boss");
        Assert.True(scene.World.FindByName("WindowFlash")!.ActiveInHierarchy);
        Assert.Contains("CurseShort", scene.AudioBackend.Started);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lightnings_own_strikes_clear_the_room_and_may_bring_the_boss(bool withBoss)
    {
        using var night = new NightThreats(4);
        // No other strike than the lightning's own: the night's hook is silenced.
        night.Game.OnLightningStrike.Clear();
        var lighting = night.World.Find<Lighting>()!;
        var ghost = night.Spawn<Ghost>(new Vector2(-8f, 3f));
        ghost.speed = 0f;
        lighting.StartRoutine(withBoss ? lighting.StrikeWithBoss() : lighting.Strike());
        night.StepSeconds(9.9f);
        Assert.False(ghost.Owner.IsDestroyed);
        var animator = lighting.GetComponent<Animator>()!;
        night.Scene.StepUntil(() => animator.CurrentState.IsName("Strike"), 5.2f, "the strike");
        // The ghost is made harmless as soon as the strike state begins, while its object is
        // removed only within the following second.
        Assert.Equal(0f, ghost.damage);
        night.StepSeconds(1f);
        Assert.True(ghost.Owner.IsDestroyed);
        Assert.Equal(withBoss, night.Game.bogeyman!.ActiveSelf);
    }
}
