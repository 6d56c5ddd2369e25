using System.Diagnostics.Tracing;

namespace Tilda.Bench;

/// <summary>
/// The runtime's allocation ticks (one about every 100 KB allocated) by type name: enough, over a
/// few busy nights, to see what a frame allocates.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> ticks = [];
    private bool listening;

    public bool Listening
    {
        get => listening;
        set => listening = value;
    }

    public IEnumerable<(string Type, int Ticks)> Top(int count) =>
        ticks.OrderByDescending(t => t.Value).Take(count).Select(t => (t.Key, t.Value));

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!listening || e.EventName is not { } name || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null)
            return;
        int index = e.PayloadNames.IndexOf("TypeName");
        string type = index >= 0 ? e.Payload?[index] as string ?? "?" : "?";
        lock (ticks)
            ticks[type] = ticks.GetValueOrDefault(type) + 1;
    }
}
