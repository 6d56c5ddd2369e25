namespace Tilda.Game.Story;

/// <summary>One finding of the dialogue check; <see cref="Line"/> is 0 when it belongs to no line.</summary>
public sealed record LintMessage(LintSeverity Severity, int Line, string Text)
{
    public string Format(string fileName)
    {
        var where = Line > 0 ? $"{fileName}:{Line}" : fileName;
        var level = Severity == LintSeverity.Error ? "error" : "warning";
        return $"{where}: {level}: {Text}";
    }
}
