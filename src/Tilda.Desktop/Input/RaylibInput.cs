using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Hosting;
using Tilda.Platform.Input;

namespace Tilda.Desktop.Input;

/// <summary>
/// Samples raylib's mouse, touch, keyboard and gamepad once a frame into the game's input frame.
/// The left mouse button held is one finger at the cursor, the right one held as well a second
/// finger (so that two fingers can be tried with a mouse); real touch points replace them when the
/// device reports any. Points are mapped into the letterboxed picture.
/// </summary>
public sealed class RaylibInput
{
    public const int MouseFinger = 0;
    public const int SecondMouseFinger = 1;
    private const float StickDeadZone = 0.2f;

    private readonly TouchTracker tracker = new();
    private readonly HashSet<KeyboardKey> pressed = [];
    private bool held;

    /// <summary>Keys that went down since the last sample, however briefly they were held.</summary>
    public IReadOnlySet<KeyboardKey> Pressed => pressed;

    /// <summary>Where the cursor is in window pixels.</summary>
    public Vector2 MouseWindowPosition { get; private set; }

    public bool MouseLeftReleased { get; private set; }

    /// <summary>
    /// Reads this frame's input. While <paramref name="suppressed"/> (the pause overlay is up) the
    /// game gets no keys and every finger it had is lifted.
    /// </summary>
    public void Sample(InputFrame frame, Letterbox box, bool suppressed)
    {
        frame.Clear();
        DrainPressedKeys();
        MouseWindowPosition = Raylib.GetMousePosition();
        MouseLeftReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);

        tracker.BeginSample();
        if (!suppressed)
            SampleFingers(box);
        tracker.EndSample(frame.Touches);
        if (suppressed)
            return;

        if (!tracker.AnyDown && box.Contains(MouseWindowPosition))
            frame.Hover = box.ToPicture(MouseWindowPosition);
        SampleKeys(frame);
        SampleGamepad(frame);
    }

    private void DrainPressedKeys()
    {
        pressed.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            pressed.Add(key);
    }

    private void SampleFingers(Letterbox box)
    {
        int touchCount = Raylib.GetTouchPointCount();
        if (touchCount > 0)
        {
            for (int i = 0; i < touchCount; i++)
            {
                var at = Raylib.GetTouchPosition(i);
                if (box.Contains(at))
                    tracker.Down(Raylib.GetTouchPointId(i), box.ToPicture(at));
            }
            return;
        }

        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A press starts a finger only inside the picture; a held finger follows the cursor to the edge.
        if (left && (Raylib.IsMouseButtonPressed(MouseButton.Left) ? box.Contains(MouseWindowPosition) : held))
        {
            var at = box.ToPictureClamped(MouseWindowPosition);
            tracker.Down(MouseFinger, at);
            if (Raylib.IsMouseButtonDown(MouseButton.Right))
                tracker.Down(SecondMouseFinger, at);
            held = true;
        }
        else
            held = false;
    }

    private void SampleKeys(InputFrame frame)
    {
        foreach (var (raylib, game) in KeyMap.Keyboard)
        {
            // F12 belongs to the host (screenshots); its held state is not reliable (see WindowHost).
            if (raylib == KeyboardKey.F12)
                continue;
            if (Raylib.IsKeyDown(raylib) || pressed.Contains(raylib))
                frame.KeysHeld.Add(game);
        }
        if (Raylib.IsKeyDown(KeyboardKey.KpEnter) || pressed.Contains(KeyboardKey.KpEnter))
            frame.KeysHeld.Add(Key.Enter);
    }

    private static void SampleGamepad(InputFrame frame)
    {
        if (!Raylib.IsGamepadAvailable(0))
            return;
        foreach (var (raylib, game) in KeyMap.Gamepad)
            if (Raylib.IsGamepadButtonDown(0, raylib))
                frame.KeysHeld.Add(game);
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        frame.Stick = stick.Length() < StickDeadZone ? Vector2.Zero : Vector2.Clamp(stick, -Vector2.One, Vector2.One);
    }
}
