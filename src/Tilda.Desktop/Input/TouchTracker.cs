using System.Numerics;
using Tilda.Platform.Input;

namespace Tilda.Desktop.Input;

/// <summary>
/// Turns "these fingers are down at these points" samples into touches with phases: a finger new
/// this frame has begun, one that moved has moved, one that stayed is stationary, and one that is
/// no longer down is reported once more as ended, where it was last seen.
/// </summary>
public sealed class TouchTracker
{
    private readonly Dictionary<int, Vector2> down = [];
    private readonly Dictionary<int, Vector2> seen = [];
    private readonly List<int> lifted = [];

    /// <summary>Begins a frame's sample.</summary>
    public void BeginSample() => seen.Clear();

    /// <summary>A finger (or button) down at a picture point in this frame's sample.</summary>
    public void Down(int fingerId, Vector2 position) => seen[fingerId] = position;

    /// <summary>Ends the sample and writes its touches, in finger order, into the frame.</summary>
    public void EndSample(List<Touch> touches)
    {
        lifted.Clear();
        foreach (var (id, position) in down)
            if (!seen.ContainsKey(id))
                lifted.Add(id);
        foreach (var id in lifted)
        {
            touches.Add(new Touch(id, down[id], TouchPhase.Ended));
            down.Remove(id);
        }
        foreach (var (id, position) in seen)
        {
            var phase = !down.TryGetValue(id, out var before) ? TouchPhase.Began
                : before != position ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches.Add(new Touch(id, position, phase));
            down[id] = position;
        }
        touches.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));
    }

    /// <summary>True while any finger is down.</summary>
    public bool AnyDown => down.Count > 0;
}
