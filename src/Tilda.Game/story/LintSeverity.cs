/*
 * Error must stay the higher value, because LintReport sorts severity descending.
 */
namespace Tilda.Game.Story;

public enum LintSeverity
{
    Warning,
    Error,
}
