using Tilda.Platform.Scene;

namespace Tilda.Game.Comfort;

/// <summary>
/// The small star shown while any assist option is on (in the night's HUD and on the ending
/// page), so that a game played with help says so. It follows the options as they change.
/// </summary>
public sealed class AssistMark : Behaviour
{
    internal SceneObject? mark;

    protected override void OnEnable()
    {
        World.Settings.Changed += SettingChanged;
        Refresh();
    }

    protected override void OnDisable() => World.Settings.Changed -= SettingChanged;

    private void SettingChanged(string key)
    {
        if (ComfortSettings.Assists.Contains(key))
            Refresh();
    }

    private void Refresh() => mark?.SetActive(ComfortSettings.AnyAssist(World.Settings));
}
