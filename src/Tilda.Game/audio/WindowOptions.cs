using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Audio;

/// <summary>
/// The desktop's own two options, kept in the stored settings for the window to follow: full
/// screen, and pausing when the window loses focus (on unless switched off).
/// </summary>
public sealed class WindowOptions : Behaviour
{
    public const string FullscreenSetting = "Fullscreen";
    public const string PauseOnFocusLossSetting = "PauseOnFocusLoss";

    internal Toggle? fullscreenToggle;
    internal Toggle? pauseOnFocusLossToggle;

    protected override void Start()
    {
        Bind(fullscreenToggle, FullscreenSetting, false);
        Bind(pauseOnFocusLossToggle, PauseOnFocusLossSetting, true);
    }

    /// <summary>F11 may change full screen while the screen is open: show what the setting says now.</summary>
    protected override void OnEnable()
    {
        fullscreenToggle?.SetIsOnWithoutNotify(World.Settings.GetFloat(FullscreenSetting, 0f) != 0f);
        pauseOnFocusLossToggle?.SetIsOnWithoutNotify(World.Settings.GetFloat(PauseOnFocusLossSetting, 1f) != 0f);
    }

    private void Bind(Toggle? toggle, string key, bool byDefault)
    {
        if (toggle == null)
            return;
        toggle.SetIsOnWithoutNotify(World.Settings.GetFloat(key, byDefault ? 1f : 0f) != 0f);
        toggle.OnValueChanged.Add(on => World.Settings.SetFloat(key, on ? 1f : 0f));
    }
}
