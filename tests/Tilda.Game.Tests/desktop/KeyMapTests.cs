/*
 * Checks the table that translates Raylib's key codes into the game's own Key values, by sampling
 * letters, digits, function and control keys and then scanning the whole table for repeats.
 */
using Raylib_cs;
using Tilda.Desktop.Input;
using Tilda.Platform.Input;

namespace Tilda.Game.Tests.Desktop;

public class KeyMapTests
{
    /// <summary>
    /// Both Enter keys give Key.Enter, and a key the game has no use for, such as Insert, gives
    /// Key.None instead of failing.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.U, Key.U)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.One, Key.Digit1)]
    [InlineData(KeyboardKey.Three, Key.Digit3)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.F1, Key.F1)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Enter, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.RightControl, Key.RightControl)]
    [InlineData(KeyboardKey.Insert, Key.None)]
    public void Raylib_keys_become_the_games_keys(KeyboardKey raylib, Key game)
    {
        Assert.Equal(game, KeyMap.FromRaylib(raylib));
    }

    [Fact]
    public void No_game_key_is_mapped_twice()
    {
        // Since game keys may not repeat here, at most one of the two Enter keys can have an entry
        // in Keyboard.
        var games = KeyMap.Keyboard.Select(k => k.Game).ToList();
        Assert.Equal(games.Count, games.Distinct().Count());
        Assert.DoesNotContain(Key.None, games);
    }
}
