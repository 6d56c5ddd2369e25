/*
 * Checks that a crash report ends up somewhere readable: in a file in the data folder, or on
 * standard error when that folder can't be made. Each test swaps Console.Error for a string writer
 * and uses its own temporary path, and Dispose undoes both.
 */
using Tilda.Desktop.Hosting;

namespace Tilda.Game.Tests.Desktop;

public sealed class CrashLogTests : IDisposable
{
    /// <summary>
    /// Only a name at this point: nothing is created, so one test can have the folder made for it
    /// and the other can put a file there.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilda-crash-" + Guid.NewGuid().ToString("N"));
    private readonly TextWriter savedError = Console.Error;
    private readonly StringWriter error = new();

    public CrashLogTests() => Console.SetError(error);

    public void Dispose()
    {
        Console.SetError(savedError);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        // The second test leaves a plain file at this path, which Directory.Exists doesn't see.
        if (File.Exists(folder))
            File.Delete(folder);
    }

    /// <summary>
    /// Really throws, because an exception that was only constructed has no stack trace, and the
    /// tests look for this method's name in the report.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("the bogeyman ate the frame");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    [Fact]
    public void The_report_goes_to_crash_log_in_the_data_folder_with_the_stack()
    {
        // The target is two levels deep and neither level exists, so Write has to create the
        // folders itself.
        var path = CrashLog.Write(Path.Combine(folder, "not-yet-made"), Thrown());
        Assert.Equal(Path.Combine(folder, "not-yet-made", CrashLog.FileName), path);
        var report = File.ReadAllText(path!);
        Assert.Contains("System.InvalidOperationException: the bogeyman ate the frame", report);
        Assert.Contains(nameof(Thrown), report);
        Assert.Contains(path!, error.ToString());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_gets_the_report_on_standard_error()
    {
        // A file in the parent's place makes creating the "data" folder below it fail on any
        // system, without touching permissions.
        File.WriteAllText(folder, "a file where the folder should be");
        Assert.Null(CrashLog.Write(Path.Combine(folder, "data"), Thrown()));
        Assert.Contains("the bogeyman ate the frame", error.ToString());
        Assert.Contains(nameof(Thrown), error.ToString());
    }
}
