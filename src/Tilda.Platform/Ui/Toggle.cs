using Tilda.Platform.Events;

namespace Tilda.Platform.Ui;

/// <summary>An on/off switch: a click flips it; its checkmark shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    private UiImage? checkmark;

    public EventHook<bool> OnValueChanged { get; } = new();

    /// <summary>Setting a new value tells the listeners.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public UiImage? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>Sets the value (and the checkmark) without telling anyone: for showing a stored setting.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowCheckmark();
    }

    internal override void Click()
    {
        if (IsInteractable)
            IsOn = !isOn;
    }

    private void ShowCheckmark()
    {
        if (checkmark != null)
            checkmark.Enabled = isOn;
    }
}
