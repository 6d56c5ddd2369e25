using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>Something a UI object shows: an image or a text. It can take the UI's rays.</summary>
public abstract class UiGraphic : Component
{
    private RectTransform? rect;

    public ColorRgba Color { get; set; } = ColorRgba.White;
    public bool RaycastTarget { get; set; }
    public bool Enabled { get; set; } = true;
    /// <summary>Set by a button or other control on top of the colour (pressed, disabled...).</summary>
    public ColorRgba Tint { get; internal set; } = ColorRgba.White;

    public override bool IsActiveAndEnabled => Enabled && base.IsActiveAndEnabled;

    /// <summary>The object's rectangle (a graphic on an object without one fills its parent's).</summary>
    public RectTransform? RectTransform => rect is { IsDestroyed: false } ? rect : rect = GetComponent<RectTransform>() ?? Owner.Parent?.GetComponentInParent<RectTransform>();

    /// <summary>The colour it is drawn in, before the alpha of the groups above it.</summary>
    public ColorRgba DrawColor => Color * Tint;
}
