/*
 * Builds UI objects in layers: an object with its rectangle first, then a graphic on it, then the
 * control that uses that graphic. Button, Toggle and Slider start from Image, which itself starts
 * from Element, so placement by anchor is decided in one spot. Overloads taking a Component
 * forward to its owning object, which lets a returned element serve directly as the next parent.
 * Toggle and Slider set their starting value before adding the caller's callback, so the callback
 * hears only later changes.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// Short ways for scene builders to make UI objects. An element is placed by an anchor point of
/// its parent (the centre unless given) and sits with the same point of itself there, moved by the
/// position: anchored at <see cref="UiAnchor.TopLeft"/>, position (40, -40) puts its top-left corner
/// 40 units in from the parent's top-left corner. Sizes and positions are in canvas units.
/// </summary>
public static class UiFactory
{
    /// <summary>A root canvas covering the screen picture.</summary>
    public static Canvas Canvas(World world, string name, int sortingOrder = 0)
    {
        var root = world.CreateObject(name);
        // While the canvas is a root, its layout comes from ReferenceRect and not from these
        // anchors. They count only if IsRoot is false, and then make it cover its parent.
        root.AddComponent(new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        return root.AddComponent(new Canvas { SortingOrder = sortingOrder });
    }

    /// <summary>
    /// The anchor is nullable because a Vector2 such as the centre cannot be a default parameter
    /// value; null selects the centre.
    /// </summary>
    public static RectTransform Element(SceneObject parent, string name, Vector2 anchoredPosition, Vector2 size, Vector2? anchor = null)
    {
        var o = parent.World.CreateObject(name, parent);
        var rect = o.AddComponent(new RectTransform { SizeDelta = size, AnchoredPosition = anchoredPosition });
        // With both anchors on one point the parent's size drops out, so the element is exactly
        // the given size. In a 1920 x 1080 parent, anchor (0, 1), position (40, -40) and size 200
        // x 100 put the pivot at (40, 1040) and the rectangle at x 40..240, y 940..1040.
        rect.AnchorAt(anchor ?? UiAnchor.Center);
        return rect;
    }

    public static RectTransform Element(Component parent, string name, Vector2 anchoredPosition, Vector2 size, Vector2? anchor = null) =>
        Element(parent.Owner, name, anchoredPosition, size, anchor);

    /// <summary>An element covering its parent, inset by margins (left, top, right, bottom).</summary>
    public static RectTransform Stretch(SceneObject parent, string name, Vector4 margins = default)
    {
        var o = parent.World.CreateObject(name, parent);
        var rect = o.AddComponent<RectTransform>();
        // Sets anchors, pivot, size delta and position together. Margins (10, 20, 30, 40) in a
        // 1920 x 1080 parent give size delta (-40, -60) and position (-10, 10), hence x 10..1890
        // and y 40..1060.
        rect.Stretch(margins);
        return rect;
    }

    public static RectTransform Stretch(Component parent, string name, Vector4 margins = default) => Stretch(parent.Owner, name, margins);

    public static UiImage Image(SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        Element(parent, name, position, size, anchor).Owner.AddComponent(new UiImage { Sprite = sprite });

    public static UiImage Image(Component parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        Image(parent.Owner, name, sprite, position, size, anchor);

    /// <summary>A plain colour over the whole parent (backgrounds, the fade); it takes no rays unless asked.</summary>
    public static UiImage Fill(SceneObject parent, string name, ColorRgba colour, bool raycastTarget = false) =>
        Stretch(parent, name).Owner.AddComponent(new UiImage { Color = colour, RaycastTarget = raycastTarget });

    public static UiImage Fill(Component parent, string name, ColorRgba colour, bool raycastTarget = false) =>
        Fill(parent.Owner, name, colour, raycastTarget);

    /// <summary>
    /// A null colour becomes white.
    /// </summary>
    public static TextLabel Label(SceneObject parent, string name, string text, float fontSize, Vector2 position, Vector2 size,
        TextAlign align = TextAlign.Center, ColorRgba? colour = null, Vector2? anchor = null) =>
        Element(parent, name, position, size, anchor).Owner.AddComponent(new TextLabel
        {
            Text = text,
            FontSize = fontSize,
            Alignment = align,
            Color = colour ?? ColorRgba.White,
        });

    public static TextLabel Label(Component parent, string name, string text, float fontSize, Vector2 position, Vector2 size,
        TextAlign align = TextAlign.Center, ColorRgba? colour = null, Vector2? anchor = null) =>
        Label(parent.Owner, name, text, fontSize, position, size, align, colour, anchor);

    public static Button Button(SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action? onClick = null, Vector2? anchor = null)
    {
        var image = Image(parent, name, sprite, position, size, anchor);
        // Sits on the same object as the image, because TargetGraphic falls back to the object's
        // own UiImage for the state tint.
        var button = image.Owner.AddComponent<Button>();
        if (onClick != null)
            button.OnClick.Add(onClick);
        return button;
    }

    public static Button Button(Component parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action? onClick = null, Vector2? anchor = null) =>
        Button(parent.Owner, name, sprite, position, size, onClick, anchor);

    /// <summary>A box with a checkmark image inside (child "Checkmark"), shown while on.</summary>
    public static Toggle Toggle(SceneObject parent, string name, Sprite? box, Sprite? checkmark, Vector2 position, Vector2 size,
        bool isOn = false, Action<bool>? onChanged = null, Vector2? anchor = null)
    {
        var background = Image(parent, name, box, position, size, anchor);
        // Centred in the box at the box's own size, so the mark covers it exactly.
        var mark = Image(background.Owner, "Checkmark", checkmark, Vector2.Zero, size);
        // The hit test then skips the mark, which is drawn over the box, and goes by the box that
        // carries the toggle.
        mark.RaycastTarget = false;
        var toggle = background.Owner.AddComponent<Toggle>();
        toggle.Checkmark = mark;
        // Also shows or hides the mark, which the Checkmark setter has just hidden because a new
        // toggle is off.
        toggle.SetIsOnWithoutNotify(isOn);
        if (onChanged != null)
            toggle.OnValueChanged.Add(onChanged);
        return toggle;
    }

    public static Toggle Toggle(Component parent, string name, Sprite? box, Sprite? checkmark, Vector2 position, Vector2 size,
        bool isOn = false, Action<bool>? onChanged = null, Vector2? anchor = null) =>
        Toggle(parent.Owner, name, box, checkmark, position, size, isOn, onChanged, anchor);

    /// <summary>A horizontal slider: a background, a fill (child "Fill") and an optional handle (child "Handle").</summary>
    public static Slider Slider(SceneObject parent, string name, Sprite? background, Sprite? fill, Sprite? handle, Vector2 position, Vector2 size,
        float min = 0f, float max = 1f, float value = 0f, Action<float>? onChanged = null, Vector2? anchor = null)
    {
        var track = Image(parent, name, background, position, size, anchor);
        // No margins means a zero size delta, so the fill's width is purely its anchor span. When
        // the slider moves the right anchor to 0.25 on a track 400 wide, the fill is 100 wide.
        var fillRect = Stretch(track.Owner, "Fill");
        fillRect.Owner.AddComponent(new UiImage { Sprite = fill, RaycastTarget = false });
        var slider = track.Owner.AddComponent<Slider>();
        // Each limit setter clamps the current value again, so the starting value must wait until
        // both are set. For limits 5 and 10, the initial 0 becomes 1 and then 5; a value of 8 set
        // before them would have been cut to 1.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.FillRect = fillRect;
        if (handle != null)
        {
            // A square 1.4 times the track's height: a track 20 high gets a 28 x 28 knob. The
            // Handle setter replaces only the anchors' X, so the knob stays centred vertically and
            // its middle sits at the value.
            var knob = Element(track.Owner, "Handle", Vector2.Zero, new Vector2(size.Y, size.Y) * 1.4f);
            knob.Owner.AddComponent(new UiImage { Sprite = handle });
            slider.Handle = knob;
        }
        // Clamps to the limits and moves the fill and any handle, without raising OnValueChanged.
        slider.SetValueWithoutNotify(value);
        if (onChanged != null)
            slider.OnValueChanged.Add(onChanged);
        return slider;
    }

    public static Slider Slider(Component parent, string name, Sprite? background, Sprite? fill, Sprite? handle, Vector2 position, Vector2 size,
        float min = 0f, float max = 1f, float value = 0f, Action<float>? onChanged = null, Vector2? anchor = null) =>
        Slider(parent.Owner, name, background, fill, handle, position, size, min, max, value, onChanged, anchor);
}
