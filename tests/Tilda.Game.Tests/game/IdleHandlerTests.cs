/*
 * Enters the idle state 400 times on the animator and checks that IdleHandler rolls once per entry
 * and hands the choice over in IdleInt.
 */
using Tilda.Platform.Animation;

namespace Tilda.Game.Tests.Game;

/// <summary>Tilda's idle picker on her real animator.</summary>
public sealed class IdleHandlerTests
{
    [Fact]
    public void Each_entry_into_the_idle_rolls_and_one_in_about_seven_is_the_rarer_idle()
    {
        using var scene = new GameSceneFixture();
        scene.EnterGame();
        var animator = scene.Player.GetComponent<Animator>()!;
        var handler = scene.Player.GetComponent<IdleHandler>()!;
        int rare = 0;
        const int entries = 400;
        for (int i = 0; i < entries; i++)
        {
            // Going through Awake first makes the next Play a fresh entry into Idle_Pick.
            animator.Play("Awake");
            animator.Play("Idle_Pick");
            Assert.Equal(handler.roll < 15 ? 1 : 0, animator.GetInteger("IdleInt"));
            rare += animator.GetInteger("IdleInt");
            // Inside the idle, playing on does not roll again.
            int roll = handler.roll;
            animator.Play("Idle_Look");
            Assert.Equal(roll, handler.roll);
        }
        // About 57 rare idles are expected in 400; the bounds of 32 and 88 leave room for chance.
        Assert.InRange(rare, entries * 0.08, entries * 0.22);
    }
}
