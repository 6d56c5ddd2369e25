namespace Tilda.Game.Achievements;

/// <summary>Reached night <see cref="nights"/> (or any later one).</summary>
public sealed class NightAchievement : Achievement
{
    // The outcome of a report is not used: nothing is retried until the next check.
    private static readonly Action<bool> Reported = _ => { };

    internal int nights;

    public override void CheckCompletion()
    {
        if (GameManager.Instance is { } game && game.Night >= nights)
            ReportComplete(Reported);
    }
}
