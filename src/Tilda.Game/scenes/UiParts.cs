/*
 * Creates the objects and components that the screens are assembled from. Canvas makes a root,
 * Fill and Box make child elements with a rectangle, and Image and Label add a component to an
 * element made earlier; Button combines these into a finished control. The created object or
 * component is returned, so callers can go on to adjust it, as the tutorial does with colours,
 * sizes and click handlers.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>Small helpers for the game scene's screens: canvases, rectangles, pictures, labels, buttons.</summary>
internal static class UiParts
{
    /// <summary>The dark ink of text written on paper.</summary>
    public static readonly ColorRgba Ink = ColorRgba.FromHex(0x3B2F4A);
    public static readonly ColorRgba Moonlit = ColorRgba.FromHex(0xEDE6FF);

    public static SceneObject Canvas(World world, string name, int order)
    {
        var root = world.CreateObject(name);
        root.AddComponent<Canvas>().SortingOrder = order;
        root.AddComponent<RectTransform>();
        return root;
    }

    /// <summary>An element filling its parent.</summary>
    public static SceneObject Fill(World world, string name, SceneObject parent)
    {
        var element = world.CreateObject(name, parent);
        element.AddComponent<RectTransform>().Stretch();
        return element;
    }

    /// <summary>An element of a size, its pivot at an anchor point of the parent, moved by an offset.</summary>
    public static SceneObject Box(World world, string name, SceneObject parent, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var element = world.CreateObject(name, parent);
        var rect = element.AddComponent<RectTransform>();
        // Anchor and offset work together: with anchor (1, 0) and offset (-110, 90), the element's
        // lower right corner lies 110 left of and 90 above the parent's.
        rect.AnchorAt(anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return element;
    }

    /// <summary>
    /// Without a border the picture's Border stays null; panels and buttons pass one so that their
    /// edges keep their shape when stretched.
    /// </summary>
    public static UiImage Image(SceneObject element, Sprite picture, Vector4? border = null)
    {
        var image = element.AddComponent<UiImage>();
        image.Sprite = picture;
        image.Border = border;
        return image;
    }

    public static TextLabel Label(SceneObject element, string text, float size, ColorRgba colour, TextAlign alignment = TextAlign.Center)
    {
        var label = element.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>The paper-tag button with its label.</summary>
    public static Button Button(World world, string name, SceneObject parent, string text, Vector2 anchor, Vector2 offset)
    {
        // The size is only a default; a caller may change SizeDelta afterwards, as the tutorial
        // does for its narrower hint button.
        var element = Box(world, name, parent, anchor, new Vector2(360f, 110f), offset);
        Image(element, Art.Picture(world, "ui/common/button"), new Vector4(96f, 24f, 24f, 24f));
        var button = element.AddComponent<Button>();
        button.PressedScale = 0.96f;
        // Shifted 35 right of the middle, the 250-wide caption leaves 90 free on the left of the
        // 360-wide tag and 20 on the right, clear of the wide left border.
        var caption = Box(world, "Label", element, new Vector2(0.5f, 0.5f), new Vector2(250f, 70f), new Vector2(35f, 0f));
        Label(caption, text, 44f, Ink);
        return button;
    }
}
