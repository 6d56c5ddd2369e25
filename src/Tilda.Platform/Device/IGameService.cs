namespace Tilda.Platform.Device;

/// <summary>The platform's game service, to which achievement progress is reported.</summary>
public interface IGameService
{
    /// <summary>Reports progress (0..100) of an achievement; the callback gets whether the report was taken.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> completed);
}
