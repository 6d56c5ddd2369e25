namespace Tilda.Game.Achievements;

/// <summary>Owns at least <see cref="comics"/> comic issues.</summary>
public sealed class ComicAchievement : Achievement
{
    // The outcome of a report is not used: nothing is retried until the next check.
    private static readonly Action<bool> Reported = _ => { };

    internal int comics;

    public override void CheckCompletion()
    {
        if (DataManager.Instance is { } data && data.OwnedComics.Count >= comics)
            ReportComplete(Reported);
    }
}
