using System.Numerics;

namespace Tilda.Platform.Input;

/// <summary>What a host sampled for one frame: the touches and the keys held.</summary>
public sealed class InputFrame
{
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];
    /// <summary>The pointer's position when no finger is down (mouse hover), if the host has one.</summary>
    public Vector2? Hover { get; set; }
    /// <summary>A gamepad stick or other analogue direction, each axis in -1..1.</summary>
    public Vector2 Stick { get; set; }

    public void Clear()
    {
        Touches.Clear();
        KeysHeld.Clear();
        Hover = null;
        Stick = Vector2.Zero;
    }
}
