/*
 * Sorts the findings once on construction, and the views filtered by severity keep that order.
 */
namespace Tilda.Game.Story;

/// <summary>Everything the dialogue check found, in line order.</summary>
public sealed class LintReport
{
    public LintReport(IEnumerable<LintMessage> messages)
    {
        Messages = messages.OrderBy(m => m.Line).ThenByDescending(m => m.Severity).ToList();
    }

    public IReadOnlyList<LintMessage> Messages { get; }
    public IEnumerable<LintMessage> Errors => Messages.Where(m => m.Severity == LintSeverity.Error);
    public IEnumerable<LintMessage> Warnings => Messages.Where(m => m.Severity == LintSeverity.Warning);
    public bool HasErrors => Errors.Any();
}
