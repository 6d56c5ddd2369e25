/*
 * Pairs raylib's keyboard keys and gamepad buttons with the game's own keys. RaylibInput walks
 * both tables as it samples and adds the game key of whatever is down to the input frame. The
 * keyboard table is built in code when the class is initialised, the gamepad one is written out.
 */
using Raylib_cs;
using Tilda.Platform.Input;

namespace Tilda.Desktop.Input;

/// <summary>The keyboard and gamepad keys the game reads, as raylib names them.</summary>
public static class KeyMap
{
    public static readonly (KeyboardKey Raylib, Key Game)[] Keyboard = BuildKeyboard();

    /// <summary>
    /// WindowHost reads MiddleLeft separately through PauseOverlay.GamepadPause, so changing its
    /// row here leaves the pause button as it is.
    /// </summary>
    public static readonly (GamepadButton Raylib, Key Game)[] Gamepad =
    [
        (GamepadButton.RightFaceDown, Key.GamepadSouth),
        (GamepadButton.RightFaceRight, Key.GamepadEast),
        (GamepadButton.RightFaceLeft, Key.GamepadWest),
        (GamepadButton.RightFaceUp, Key.GamepadNorth),
        (GamepadButton.MiddleRight, Key.GamepadStart),
        (GamepadButton.MiddleLeft, Key.GamepadSelect),
        (GamepadButton.LeftFaceUp, Key.GamepadUp),
        (GamepadButton.LeftFaceDown, Key.GamepadDown),
        (GamepadButton.LeftFaceLeft, Key.GamepadLeft),
        (GamepadButton.LeftFaceRight, Key.GamepadRight),
    ];

    /// <summary>The game's key for a raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key FromRaylib(KeyboardKey key)
    {
        foreach (var (raylib, game) in Keyboard)
            if (raylib == key)
                return game;
        // Keypad Enter has no row in the table, so it is caught here once the search has failed.
        return key == KeyboardKey.KpEnter ? Key.Enter : Key.None;
    }

    private static (KeyboardKey, Key)[] BuildKeyboard()
    {
        var keys = new List<(KeyboardKey, Key)>();
        // Adding i steps the enum's number, so both enums must hold A to Z in unbroken order: i =
        // 2 pairs C with C.
        for (int i = 0; i < 26; i++)
            keys.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++)
            keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        // The last step, i = 11, adds F12, which RaylibInput skips when it fills the held keys.
        for (int i = 0; i < 12; i++)
            keys.Add((KeyboardKey.F1 + i, Key.F1 + i));
        keys.AddRange(
        [
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        ]);
        return [.. keys];
    }
}
