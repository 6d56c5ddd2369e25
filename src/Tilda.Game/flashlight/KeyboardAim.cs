using System.Numerics;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;

namespace Tilda.Game.Flashlight;

/// <summary>
/// Aiming without a mouse: while the arrow keys, WASD or a gamepad's stick are held during a night,
/// a finger is placed on the screen a fixed reach from the flashlight in that direction, before the
/// frame's input is read. The flashlight and Tilda's poses follow it as they follow any finger, so
/// their rules do not change; letting go lifts it. A real finger (the mouse) always wins: the
/// placed one only comes while no other is down. While the night can be aimed at, the arrow keys
/// aim instead of moving the focus of the UI.
/// </summary>
public sealed class KeyboardAim : Behaviour, IInputSource
{
    /// <summary>The placed finger's id, apart from the mouse's and real fingers'.</summary>
    public const int FingerId = 90;

    internal Flashlight? flashlight;
    internal GameManager? game;
    /// <summary>Screens that come over a night (the item menu, the tutorial, game over): while one is up the keys work it.</summary>
    internal SceneObject[] screens = [];
    /// <summary>World units from the flashlight to the placed finger: well clear of Tilda and the HUD.</summary>
    internal float reach = 4f;

    private bool down;
    private Vector2 lastPosition;

    /// <summary>The direction the keys or the stick give this frame (not normalised; zero when none).</summary>
    public static Vector2 DirectionOf(IReadOnlySet<Key> keys, Vector2 stick)
    {
        var d = Vector2.Zero;
        if (keys.Contains(Key.Up) || keys.Contains(Key.W)) d.Y += 1f;
        if (keys.Contains(Key.Down) || keys.Contains(Key.S)) d.Y -= 1f;
        if (keys.Contains(Key.Right) || keys.Contains(Key.D)) d.X += 1f;
        if (keys.Contains(Key.Left) || keys.Contains(Key.A)) d.X -= 1f;
        return d != Vector2.Zero ? d : stick;
    }

    /// <summary>Whether the night is being played now, so that the keys aim.</summary>
    public bool Aiming =>
        game is { playOutro: true, CurrentGameState: Gamestate.Game or Gamestate.Tutorial }
        && !AnyScreenUp()
        && World.Time.TimeScale > 0f;

    private bool AnyScreenUp()
    {
        foreach (var screen in screens)
            if (screen.ActiveInHierarchy)
                return true;
        return false;
    }

    protected override void OnEnable() => World.AddInputSource(this);

    protected override void OnDisable()
    {
        World.RemoveInputSource(this);
        World.Ui.KeyboardNavigation = true;
        down = false;
    }

    public void AddTo(InputFrame frame)
    {
        bool aiming = Aiming;
        World.Ui.KeyboardNavigation = !aiming;
        var direction = aiming ? DirectionOf(frame.KeysHeld, frame.Stick) : Vector2.Zero;
        bool otherFinger = frame.Touches.Count > 0;
        if (direction == Vector2.Zero || otherFinger || flashlight is not { } light || World.MainCamera is not { } camera)
        {
            if (down)
                frame.Touches.Add(new Touch(FingerId, lastPosition, TouchPhase.Ended));
            down = false;
            return;
        }
        var target = light.Transform.Position + Vector2.Normalize(direction) * reach;
        var position = camera.WorldToScreen(target);
        var phase = !down ? TouchPhase.Began : position != lastPosition ? TouchPhase.Moved : TouchPhase.Stationary;
        frame.Touches.Add(new Touch(FingerId, position, phase));
        down = true;
        lastPosition = position;
    }
}
