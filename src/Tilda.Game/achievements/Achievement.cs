using Tilda.Platform.Scene;

namespace Tilda.Game.Achievements;

/// <summary>
/// An achievement as data: its identifier on the game service and a condition that the manager
/// checks. Nothing remembers what was reported: a condition that holds reports again at every check.
/// </summary>
public abstract class Achievement
{
    internal const double Complete = 100.0;

    internal string playId = "";
    // Shown by the desktop's own achievements screen and toast.
    internal string title = "";
    internal string description = "";

    public string PlayId => playId;
    public string Title => title;
    public string Description => description;

    public abstract void CheckCompletion();

    /// <summary>Reports the achievement complete; the outcome goes to the kind's one callback.</summary>
    protected void ReportComplete(Action<bool> callback) =>
        World.Current?.GameService?.ReportProgress(playId, Complete, callback);
}
