using Tilda.Platform.Events;

namespace Tilda.Platform.Ui;

/// <summary>
/// Clicks when the pointer is released over the button it was pressed on (a press that slides off
/// and is released elsewhere does not click), or on Enter while it has the focus.
/// </summary>
public sealed class Button : Selectable
{
    public EventHook OnClick { get; } = new();

    internal override void Click()
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
