using Tilda.Platform.Device;

namespace Tilda.Game.Tests.Achievements;

/// <summary>A game service that keeps every report it is given, callbacks included.</summary>
internal sealed class RecordingGameService : IGameService
{
    public List<(string Id, double Percent, Action<bool> Callback)> Reports { get; } = [];

    public void ReportProgress(string achievementId, double percent, Action<bool> completed) =>
        Reports.Add((achievementId, percent, completed));
}
