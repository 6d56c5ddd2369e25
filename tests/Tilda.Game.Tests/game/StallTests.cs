using Tilda.Game.Feedback;
using Tilda.Game.Threats;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Game;

/// <summary>
/// A frame that takes seconds (the machine busy, the window dragged): the game moves on by at
/// most a third of a second, so that no monster jumps onto Tilda and no fade is skipped.
/// </summary>
public sealed class StallTests : IDisposable
{
    private const float Stall = 5f;
    private const float MostAFrame = 1f / 3f;

    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_five_second_stall_in_a_running_night_moves_the_clock_and_the_ghosts_a_third_of_a_second()
    {
        game.Resume(new GameData { night = 3, currentGameState = (int)Gamestate.Game, sanity = 50, social = 50, care = 50, action = 50 });
        game.StepUntilNightRuns();
        game.StepUntil(() => Ghosts().Count(g => g.speed > 0f) >= 2, 15f, "two ghosts on their way");
        var before = Ghosts().Where(g => g.speed > 0f).ToDictionary(g => g, g => g.Owner.Transform.Position);
        float clock = game.Game.remainingTime;
        float courage = game.Player.Courage;

        game.Host.StepOnce(Stall);

        Assert.Equal(clock - MostAFrame, game.Game.remainingTime, 3);
        foreach (var (ghost, from) in before.Where(g => !g.Key.Owner.IsDestroyed))
        {
            float moved = (ghost.Owner.Transform.Position - from).Length();
            Assert.True(moved <= ghost.speed * MostAFrame + 1e-3f, $"a ghost moved {moved:0.00} units in one stalled frame");
        }
        Assert.True(courage - game.Player.Courage <= 10f, "one stalled frame took more than a bite or two");
    }

    [Fact]
    public void A_fade_goes_through_its_steps_however_long_the_frames_are()
    {
        game.Resume(new GameData { night = 2, currentGameState = (int)Gamestate.Game, sanity = 50, social = 50, care = 50, action = 50 });
        game.StepUntilNightRuns();
        var fade = FadeInOut.Instance!;
        fade.FadeOut(1f);

        var alphas = new List<float>();
        for (int frame = 0; frame < 6 && fade.Fading; frame++)
        {
            game.Host.StepOnce(Stall);
            alphas.Add(fade.fadeImage!.Color.A);
        }

        // Its first step ran inside FadeOut at the last normal frame's 1/60 s; then a third a
        // frame: three frames to black for a one-second fade, never straight there.
        Assert.Equal([1f / 60f + 1f / 3f, 1f / 60f + 2f / 3f, 1f], alphas.Take(3), (a, b) => MathF.Abs(a - b) < 1e-3f);
    }

    private List<Ghost> Ghosts() =>
        game.World.FindAllWithTag("Monster").Select(m => m.GetComponent<Ghost>()).OfType<Ghost>().ToList();
}
