using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// A control the pointer and the keyboard can work: it tints its target graphic by state
/// (normal, hovered or focused, pressed, disabled), optionally shrinks while pressed, and can hold
/// the keyboard focus.
/// </summary>
public abstract class Selectable : Behaviour
{
    private UiGraphic? target;
    private Vector2? scaleBeforePress;

    public bool Interactable { get; set; } = true;
    /// <summary>The graphic tinted by state; the object's image unless set.</summary>
    public UiGraphic? TargetGraphic
    {
        get => target is { IsDestroyed: false } ? target : target = GetComponent<UiImage>();
        set => target = value;
    }

    public ColorRgba NormalColor { get; set; } = ColorRgba.White;
    public ColorRgba HoverColor { get; set; } = new(0.96f, 0.96f, 0.96f);
    public ColorRgba PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public ColorRgba DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>The object's scale is multiplied by this while pressed (none when null).</summary>
    public float? PressedScale { get; set; }

    /// <summary>Held down by the pointer, which is over it.</summary>
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }
    public bool IsFocused => World.Ui.Focused == this;

    /// <summary>Interactable, and no group above it has switched interaction off.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable)
                return false;
            for (var o = Owner; o != null; o = o.Parent)
                if (o.GetComponent<CanvasGroup>() is { Interactable: false })
                    return false;
            return true;
        }
    }

    /// <summary>Takes the keyboard focus.</summary>
    public void Select() => World.Ui.Focused = this;

    /// <summary>The pointer went down on it.</summary>
    internal virtual void PointerDown(PointerEvent e) { }
    /// <summary>The pointer, pressed on it, moved (anywhere).</summary>
    internal virtual void PointerDrag(PointerEvent e) { }
    /// <summary>Released over it after being pressed on it, or Enter while it has the focus.</summary>
    internal virtual void Click() { }
    /// <summary>An arrow key while focused; true when the control used it (a slider moving).</summary>
    internal virtual bool Move(Vector2 direction) => false;

    internal void ShowState()
    {
        var color = !IsInteractable ? DisabledColor
            : IsPressed ? PressedColor
            : IsHovered || IsFocused ? HoverColor
            : NormalColor;
        if (TargetGraphic is { } graphic)
            graphic.Tint = color;
        if (PressedScale is not { } shrink)
            return;
        if (IsPressed && scaleBeforePress == null)
        {
            scaleBeforePress = Transform.LocalScale;
            Transform.LocalScale = scaleBeforePress.Value * shrink;
        }
        else if (!IsPressed && scaleBeforePress is { } before)
        {
            Transform.LocalScale = before;
            scaleBeforePress = null;
        }
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        ShowState();
        if (TargetGraphic is { } graphic)
            graphic.Tint = NormalColor;
    }
}
