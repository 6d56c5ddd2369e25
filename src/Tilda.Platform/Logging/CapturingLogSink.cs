/*
 * Appends each written line to a list, in order; Entries exposes that live list, so later writes
 * and Clear show through it.
 */
namespace Tilda.Platform.Logging;

/// <summary>Keeps every log line in memory, for tests to read.</summary>
public sealed class CapturingLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> entries = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => entries;

    /// <summary>
    /// Filtered only when enumerated, so it reflects lines written after the call.
    /// </summary>
    public IEnumerable<string> Messages(LogLevel level) => entries.Where(e => e.Level == level).Select(e => e.Message);

    public int Count(string message) => entries.Count(e => e.Message == message);

    public void Clear() => entries.Clear();

    public void Write(LogLevel level, string message) => entries.Add((level, message));
}
