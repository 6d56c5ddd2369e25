using Tilda.Platform.Storage;

namespace Tilda.Game.Comfort;

/// <summary>
/// The comfort, assist and display options, each a stored setting (1 on, 0 off unless said
/// otherwise), and what the assists change. Every one is off by default, and while they are off
/// nothing in the game differs from its tuning.
/// </summary>
public static class ComfortSettings
{
    public const string Captions = "Captions";
    public const string ReducedFlashing = "ReducedFlashing";
    public const string AssistBattery = "AssistBattery";
    public const string AssistMonsters = "AssistMonsters";
    public const string AssistNight = "AssistNight";
    /// <summary>Set once the notice about flashing lights has been shown.</summary>
    public const string FlashNoticeShown = "FlashNoticeShown";

    /// <summary>Frames a second the window draws at most: 30, 60 (the default), 120, or 0 for no cap.</summary>
    public const string FrameRateCap = "FrameRateCap";
    public const float DefaultFrameRateCap = 60f;
    public const string VSync = "VSync";
    /// <summary>0 a window, 1 borderless full screen, 2 exclusive full screen.</summary>
    public const string WindowMode = "WindowMode";

    /// <summary>The battery lasts this much longer with its assist on (45 s instead of 30).</summary>
    public const float BatteryFactor = 1.5f;
    /// <summary>Monsters move at this share of their speed with their assist on.</summary>
    public const float MonsterSpeedFactor = 0.7f;
    /// <summary>A night lasts this much longer with its assist on (45 s instead of 30).</summary>
    public const float NightFactor = 1.5f;

    public static readonly string[] Assists = [AssistBattery, AssistMonsters, AssistNight];

    public static bool IsOn(StoredSettings settings, string key) => settings.GetFloat(key, 0f) != 0f;

    public static bool AnyAssist(StoredSettings settings) => Assists.Any(key => IsOn(settings, key));

    /// <summary>What monster speeds are multiplied by now (exactly 1 while the assist is off).</summary>
    public static float MonsterSpeed(StoredSettings settings) => IsOn(settings, AssistMonsters) ? MonsterSpeedFactor : 1f;
}
