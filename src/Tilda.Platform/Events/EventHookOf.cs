namespace Tilda.Platform.Events;

/// <summary>An ordered list of callbacks that receive a value (a slider's value, a toggle's state).</summary>
public sealed class EventHook<T>
{
    private readonly List<Action<T>> callbacks = [];

    public int Count => callbacks.Count;

    public void Add(Action<T> callback) => callbacks.Add(callback);
    public void Remove(Action<T> callback) => callbacks.Remove(callback);
    public void Clear() => callbacks.Clear();

    public void Invoke(T value)
    {
        foreach (var callback in callbacks.ToArray())
            callback(value);
    }
}
