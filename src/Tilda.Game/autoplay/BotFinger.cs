using System.Numerics;
using Tilda.Platform.Input;

namespace Tilda.Game.Autoplay;

/// <summary>
/// The bot's one finger (or mouse button). The bot moves it while it decides; before the next
/// frame the finger is written into that frame's input as a touch, exactly as a host writes a real
/// one. A press and its release always fall in different frames, so every tap is a real tap.
/// </summary>
public sealed class BotFinger
{
    public const int FingerId = 0;

    private bool began;
    private bool moved;
    private bool ending;

    /// <summary>True from the frame the finger goes down until the frame it lifts.</summary>
    public bool IsDown { get; private set; }
    public Vector2 Position { get; private set; }
    /// <summary>True while a press waits for the frame that carries it, or a release for its frame.</summary>
    public bool Busy => began || ending;

    public void Press(Vector2 screen)
    {
        if (IsDown)
            return;
        IsDown = true;
        began = true;
        Position = screen;
    }

    public void MoveTo(Vector2 screen)
    {
        if (!IsDown || ending)
            return;
        if (screen != Position)
            moved = true;
        Position = screen;
    }

    public void Lift()
    {
        if (IsDown && !began)
            ending = true;
    }

    /// <summary>Adds the finger's touch for the coming frame (nothing while it is up).</summary>
    public void WriteTo(InputFrame frame)
    {
        if (!IsDown)
            return;
        var phase = ending ? TouchPhase.Ended : began ? TouchPhase.Began : moved ? TouchPhase.Moved : TouchPhase.Stationary;
        frame.Touches.Add(new Touch(FingerId, Position, phase));
        if (ending)
            IsDown = false;
        began = moved = ending = false;
    }
}
