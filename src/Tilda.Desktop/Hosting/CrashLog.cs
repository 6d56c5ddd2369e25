using Tilda.Desktop.Device;

namespace Tilda.Desktop.Hosting;

/// <summary>What went wrong when the program fell over, written to crash.log in the data folder.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";
    public const int ExitCode = 1;

    /// <summary>Writes the report and says where on standard error; returns the file's path, or null when it could not be written.</summary>
    public static string? Write(string dataFolder, Exception error)
    {
        string path = Path.Combine(dataFolder, FileName);
        string report = $"Tilda {DesktopDevice.ProgramVersion} crashed at {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC on {Environment.OSVersion}\n\n{error}\n";
        Console.Error.WriteLine($"[error] Tilda stopped on an unexpected error: {error.Message}");
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, report);
            Console.Error.WriteLine($"[error] The details are in {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine(report);
            return null;
        }
    }
}
