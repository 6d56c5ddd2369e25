using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Comfort;

/// <summary>
/// A button that steps a stored setting through its values (a click, or Enter on it, takes the
/// next one, round again after the last) and writes the chosen value's name on itself.
/// </summary>
public sealed class SettingChoice : Behaviour
{
    internal Button? button;
    internal TextLabel? label;
    internal string key = "";
    internal float[] values = [];
    internal string[] names = [];
    internal float byDefault;

    /// <summary>The index of the stored value among the values (the default's when it is none of them).</summary>
    public int Index
    {
        get
        {
            float stored = World.Settings.GetFloat(key, byDefault);
            int i = Array.IndexOf(values, stored);
            return i >= 0 ? i : Math.Max(0, Array.IndexOf(values, byDefault));
        }
    }

    protected override void OnEnable() => Show();

    protected override void Start() => button?.OnClick.Add(Next);

    public void Next()
    {
        if (values.Length == 0)
            return;
        World.Settings.SetFloat(key, values[(Index + 1) % values.Length]);
        Show();
    }

    private void Show()
    {
        if (label != null && names.Length == values.Length && values.Length > 0)
            label.Text = names[Index];
    }
}
