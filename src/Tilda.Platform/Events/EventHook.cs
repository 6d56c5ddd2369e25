namespace Tilda.Platform.Events;

/// <summary>An ordered list of callbacks bound by the scene data; the game only invokes it.</summary>
public sealed class EventHook
{
    private readonly List<Action> callbacks = [];

    public int Count => callbacks.Count;

    public void Add(Action callback) => callbacks.Add(callback);
    public void Remove(Action callback) => callbacks.Remove(callback);
    public void Clear() => callbacks.Clear();

    /// <summary>Calls every callback in the order they were bound.</summary>
    public void Invoke()
    {
        // Copy so a callback may bind or unbind others while the hook runs.
        foreach (var callback in callbacks.ToArray())
            callback();
    }
}
