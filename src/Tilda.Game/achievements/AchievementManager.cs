using Tilda.Platform.Scene;

namespace Tilda.Game.Achievements;

/// <summary>
/// Checks every achievement asset in order when the scene's bindings ask (each night's set-up,
/// each comic bought). Its class-wide accessor exists, but nothing registers the manager there.
/// </summary>
public sealed class AchievementManager : Behaviour
{
    // Nothing registers the manager here: the scene's bindings hold it directly.
    private static readonly AchievementManager? instance = null;

    internal Achievement[] achievements = [];

    public static AchievementManager? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(AchievementManager));
                return null;
            }
            return instance;
        }
    }

    public void CheckAchievements()
    {
        foreach (var achievement in achievements)
            achievement.CheckCompletion();
    }
}
