namespace Tilda.Platform.Logging;

/// <summary>Writes log lines to standard output as they happen.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Out.WriteLine(LogFormat.Line(level, message));
}
