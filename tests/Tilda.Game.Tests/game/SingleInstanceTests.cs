/*
 * Checks that GameManager.Instance and AudioManager.Instance belong to the current world, that a
 * second GameManager gives way to the first, and that each sound has a usable clip. Every test
 * makes its own fixtures, because the instances are static and outlive a single scene.
 */
using Tilda.Game.Audio;
using Tilda.Game.Scenes;
using Tilda.Platform.Logging;

namespace Tilda.Game.Tests.Game;

public sealed class SingleInstanceTests
{
    [Fact]
    public void A_manager_left_by_an_earlier_world_is_not_this_worlds_manager()
    {
        // The block disposes the earlier world before the next one is made, so a manager still
        // held statically would show up below.
        using (var earlier = new GameSceneFixture())
        {
            earlier.WriteVeteranPlayer();
            earlier.EnterGame();
            Assert.NotNull(GameManager.Instance);
        }

        using var game = new GameSceneFixture();
        // Each read of a missing instance logs one message, so an extra read here would upset the
        // counts below.
        Assert.Null(GameManager.Instance);
        Assert.Null(AudioManager.Instance);
        Assert.Equal(1, game.Log.Count("Missing GameManager from the scene"));
        Assert.Equal(1, game.Log.Count("Missing AudioManager from the scene"));

        game.WriteVeteranPlayer();
        game.EnterGame();
        Assert.Same(game.Game, GameManager.Instance);
    }

    [Fact]
    public void A_second_game_manager_removes_itself_and_the_first_stays()
    {
        using var game = new GameSceneFixture();
        game.WriteVeteranPlayer();
        game.EnterGame();
        var first = game.Game;

        var second = game.World.CreateObject("SecondGameManager").AddComponent<GameManager>();
        game.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameManager.Instance);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void Every_sound_of_the_game_scene_has_its_clip()
    {
        using var game = new GameSceneFixture();
        game.EnterGame();
        var sounds = game.Audio.Sounds;
        // Sounds are played by name, so two with the same name could not be told apart.
        Assert.Equal(sounds.Count, sounds.Select(s => s.name).Distinct().Count());
        // The pattern catches both a sound without a clip and one whose clip is marked missing.
        Assert.All(sounds, s => Assert.False(s.clip is null or { IsMissing: true }, $"{s.name} has no clip"));
        Assert.DoesNotContain(game.Log.Messages(LogLevel.Error), m => m.Contains("sound", StringComparison.OrdinalIgnoreCase));
    }
}
