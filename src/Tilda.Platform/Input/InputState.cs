/*
 * Holds the current frame's input for anything that asks during it. Apply copies in what the host
 * sampled and keeps the preceding key set beside the new one; KeyDown and KeyUp are the
 * differences between those two sets, so each is true only on the frame of the change.
 */
using System.Numerics;

namespace Tilda.Platform.Input;

/// <summary>The input of the current frame: touches, and keys held or gone down this frame.</summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> previous = [];

    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];
    public IReadOnlyList<Touch> Touches => touches;
    public Vector2? Hover { get; private set; }
    public Vector2 Stick { get; private set; }

    public bool KeyHeld(Key key) => held.Contains(key);
    public bool KeyDown(Key key) => held.Contains(key) && !previous.Contains(key);
    public bool KeyUp(Key key) => !held.Contains(key) && previous.Contains(key);

    internal void Apply(InputFrame frame)
    {
        // The held keys must be saved before they are overwritten, or no key would ever count as
        // just pressed.
        previous.Clear();
        previous.UnionWith(held);
        held.Clear();
        held.UnionWith(frame.KeysHeld);
        touches.Clear();
        touches.AddRange(frame.Touches);
        Hover = frame.Hover;
        Stick = frame.Stick;
    }
}
