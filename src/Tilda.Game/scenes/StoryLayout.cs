using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// Placing the story screens' pieces the way the pictures are laid out: rectangles given by their
/// top-left corner and size in canvas pixels, y counted down from the top of their parent.
/// </summary>
internal static class StoryLayout
{
    public static readonly ColorRgba Ink = ColorRgba.FromHex(0x2A1E3F);
    public static readonly ColorRgba Paper = ColorRgba.FromHex(0xF4ECD8);
    public static readonly ColorRgba Night = ColorRgba.FromHex(0x1E1838);

    public static RectTransform At(SceneObject parent, string name, float x, float y, float width, float height) =>
        UiFactory.Element(parent, name, new Vector2(x, -y), new Vector2(width, height), UiAnchor.TopLeft);

    public static UiImage Picture(SceneObject parent, string name, string picture, float x, float y, float width, float height)
    {
        var image = At(parent, name, x, y, width, height).Owner.AddComponent(new UiImage { Sprite = Art.Picture(parent.World, picture) });
        image.RaycastTarget = false;
        return image;
    }

    public static TextLabel Text(SceneObject parent, string name, float x, float y, float width, float height, float size,
        TextAlign align = TextAlign.Left)
    {
        var label = At(parent, name, x, y, width, height).Owner.AddComponent(new TextLabel
        {
            FontSize = size,
            Alignment = align,
            Color = Ink,
        });
        return label;
    }

    /// <summary>A screen covering its canvas, dark behind its picture so nothing of the room shows through.</summary>
    public static SceneObject Screen(SceneObject canvas, string name, string backdrop)
    {
        var screen = UiFactory.Stretch(canvas, name).Owner;
        var dark = screen.AddComponent(new UiImage { Color = Night });
        dark.RaycastTarget = true;
        UiFactory.Stretch(screen, "Backdrop").Owner.AddComponent(new UiImage { Sprite = Art.Picture(canvas.World, backdrop), RaycastTarget = false });
        return screen;
    }
}
