namespace Tilda.Game.Story;

/// <summary>
/// "tilda dialogue check FILE": prints every finding as "file:line: level: text" and a summary.
/// Exit code 1 when there is an error (or the file cannot be read), 0 otherwise.
/// </summary>
public static class DialogueCheckCommand
{
    public static int Run(string path, TextWriter output)
    {
        var fileName = Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            output.WriteLine($"{path}: error: cannot read the file ({e.Message})");
            return 1;
        }

        var report = DialogueLinter.Check(text, fileName);
        foreach (var message in report.Messages)
            output.WriteLine(message.Format(path));
        var errors = report.Errors.Count();
        var warnings = report.Warnings.Count();
        output.WriteLine($"{path}: {errors} error(s), {warnings} warning(s)");
        return errors > 0 ? 1 : 0;
    }
}
