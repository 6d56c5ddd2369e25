/*
 * Writes formatted log lines to one file for as long as that works. A null writer means off: a
 * failed open, a failed write or Dispose leaves it null, and later writes then do nothing.
 */
namespace Tilda.Platform.Logging;

/// <summary>Appends log lines to a file (player.log in the data folder); gives up quietly if it cannot.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? writer;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Opening empties an existing file, so it holds one run; AutoFlush hands each line
            // over at once.
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warning] Cannot write the log file {path}: {e.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        try
        {
            writer?.WriteLine(LogFormat.Line(level, message));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            writer = null;
        }
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }
}
