using System.Text.Json;
using Tilda.Platform.Device;
using Tilda.Platform.Logging;
using Tilda.Platform.Storage;

namespace Tilda.Game.Achievements;

/// <summary>
/// The desktop's game service: there is no online service to report to, so unlocks are kept in
/// "achievements.json" in the data folder. The first complete report of an achievement unlocks
/// it (the toast shows then); later reports of it change nothing. A damaged file is moved aside
/// and logged, and the unlocks start over rather than stopping the game.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string FileName = "achievements.json";

    private readonly IDataFolder folder;
    private readonly Log log;
    private readonly SortedDictionary<string, DateTime> unlocked = new(StringComparer.Ordinal);
    private bool writeFailureLogged;

    public LocalGameService(IDataFolder folder, Log log, Func<DateTime>? clock = null)
    {
        this.folder = folder;
        this.log = log;
        Clock = clock ?? (() => DateTime.UtcNow);
        Load();
    }

    /// <summary>Raised once per achievement, when it is first unlocked.</summary>
    public event Action<string>? Unlocked;

    public Func<DateTime> Clock { get; }

    public IReadOnlyDictionary<string, DateTime> UnlockedAchievements => unlocked;

    public bool IsUnlocked(string achievementId) => unlocked.ContainsKey(achievementId);

    public void ReportProgress(string achievementId, double percent, Action<bool> completed)
    {
        if (string.IsNullOrEmpty(achievementId) || !double.IsFinite(percent))
        {
            completed(false);
            return;
        }
        if (percent >= 100.0 && !unlocked.ContainsKey(achievementId))
        {
            unlocked[achievementId] = Clock();
            Save();
            log.Info($"Achievement unlocked: {achievementId}");
            Unlocked?.Invoke(achievementId);
        }
        completed(true);
    }

    private void Load()
    {
        if (!folder.Exists(FileName))
            return;
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, DateTime>>(folder.Read(FileName))
                ?? throw new JsonException("the file holds no list of unlocks");
            foreach (var (id, when) in read)
                if (!string.IsNullOrEmpty(id))
                    unlocked[id] = when;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            log.Error($"The achievements file {folder.PathOf(FileName)} is damaged ({e.Message}); it is kept as {FileName}.damaged and the achievements start locked.");
            TryMoveAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The achievements file {folder.PathOf(FileName)} cannot be read ({e.Message}); the achievements start locked.");
        }
    }

    private void TryMoveAside()
    {
        try
        {
            folder.MoveAside(FileName, FileName + ".damaged");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The damaged achievements file cannot be moved aside ({e.Message}).");
        }
    }

    private void Save()
    {
        try
        {
            folder.WriteAtomic(FileName, JsonSerializer.SerializeToUtf8Bytes(unlocked, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged)
                log.Error($"The achievements file {folder.PathOf(FileName)} cannot be written ({e.Message}); unlocks of this run are kept until it ends.");
            writeFailureLogged = true;
        }
    }
}
