using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Comfort;

/// <summary>A paper switch bound to a stored setting (1 on, 0 off); it shows the setting each time its page opens.</summary>
public sealed class SettingSwitch : Behaviour
{
    internal Toggle? toggle;
    internal string key = "";
    internal bool byDefault;

    public bool IsOn => World.Settings.GetFloat(key, byDefault ? 1f : 0f) != 0f;

    protected override void OnEnable() => toggle?.SetIsOnWithoutNotify(IsOn);

    protected override void Start() => toggle?.OnValueChanged.Add(on => World.Settings.SetFloat(key, on ? 1f : 0f));
}
