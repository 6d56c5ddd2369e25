/*
 * Checks the arithmetic that places UI rectangles and lines of text. Rectangles are compared in
 * canvas units, 1920 by 1080 with y upwards, and in screen pixels after scaling. The first tests
 * cover anchors, nesting and scale, the next a screen of another shape, and the last one text
 * wrapping with a measurer of fixed character widths.
 */
using System.Numerics;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// Size is the anchor span times the canvas plus the size delta; the pivot point then sits at
    /// the anchor plus the anchored position. For the stretched row the width is 1920 - 100 = 1820,
    /// and x is 960 - 0.5 * 1820 = 50.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, anchored position, size delta -> canvas rect (x, y, w, h)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100, 860, 490, 200, 100)]            // centred
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -40, -20, 200, 100, 1680, 960, 200, 100)]                  // top-right corner, inset
    [InlineData(0f, 0f, 0f, 0f, 0.5f, 0.5f, 100, 100, 200, 100, 0, 50, 200, 100)]                  // pivot in the middle
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -100, -200, 50, 100, 1820, 880)]                 // stretched, inset by the size delta
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0, 30, 0, 120, 0, 30, 1920, 120)]                        // a bottom bar
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x, float y, float w, float h)
    {
        var rig = new UiRig();
        var o = rig.World.CreateObject("Element", rig.Canvas.Owner);
        var rect = o.AddComponent(new RectTransform
        {
            AnchorMin = new(minX, minY), AnchorMax = new(maxX, maxY), Pivot = new(pivotX, pivotY),
            AnchoredPosition = new(posX, posY), SizeDelta = new(sizeX, sizeY),
        });

        Assert.Equal(new UiRect(x, y, w, h), rect.CanvasRect);
        var screen = rect.ScreenRect;
        // The rig's default screen has the canvas's shape, so scaling is enough and no offset is
        // added.
        Assert.Equal(x * UiRig.Scale, screen.X, 3);
        Assert.Equal(y * UiRig.Scale, screen.Y, 3);
        Assert.Equal(w * UiRig.Scale, screen.Width, 3);
        Assert.Equal(h * UiRig.Scale, screen.Height, 3);
        Assert.True(rect.Contains(screen.Center));
    }

    [Fact]
    public void Children_follow_their_parent_and_its_scale()
    {
        var rig = new UiRig();
        var panel = UiFactory.Element(rig.Canvas, "Panel", new Vector2(-40, -40), new Vector2(800, 400), UiAnchor.TopRight);
        var close = UiFactory.Element(panel, "Close", new Vector2(-10, -10), new Vector2(60, 60), UiAnchor.TopRight);
        // The panel's right edge is 1920 - 40 = 1880, so x is 1880 - 800 = 1080. Close is placed
        // from that edge: 1880 - 10 - 60 = 1810.
        Assert.Equal(new UiRect(1080, 640, 800, 400), panel.CanvasRect);
        Assert.Equal(new UiRect(1810, 970, 60, 60), close.CanvasRect);

        panel.Transform.LocalScale = new Vector2(0.5f, 0.5f);   // shrinks towards its pivot, the top-right corner
        Assert.Equal(new UiRect(1480, 840, 400, 200), panel.CanvasRect);
        // Parent scale shrinks the inset as well as the size: 1880 - 5 - 30 = 1845.
        Assert.Equal(new UiRect(1845, 1005, 30, 30), close.CanvasRect);
        // Rect is measured from the element's own pivot, so the parent's scale leaves it
        // unchanged.
        Assert.Equal(new UiRect(-60, -60, 60, 60), close.Rect);
    }

    [Fact]
    public void A_screen_of_another_shape_shows_the_canvas_centred()
    {
        var rig = new UiRig(1000, 1000);
        var rect = UiFactory.Element(rig.Canvas, "Corner", Vector2.Zero, new Vector2(192, 108), UiAnchor.BottomLeft);

        // 1000 / 1920 across, centred vertically in the square.
        float s = 1000f / 1920f;
        // The canvas is 562.5 pixels high here, which leaves 218.75 below it. The result is
        // compared loosely because s is rounded.
        UiRig.AssertNear(new UiRect(0, (1000 - 1080 * s) / 2, 192 * s, 108 * s), rect.ScreenRect);
    }

    [Fact]
    public void Text_wraps_within_its_margins_and_takes_its_alignment()
    {
        var rig = new UiRig(1920, 1080);
        var label = UiFactory.Label(rig.Canvas, "Note", "the door creaks open", 40, Vector2.Zero, new Vector2(320, 300), TextAlign.Center);
        label.Margins = new Vector4(10, 0, 10, 0);   // 300 wide inside: 15 narrow characters of 20 pixels
        var lines = label.Layout(MonoTextMeasurer.Instance);

        Assert.Equal(["the door creaks", "open"], lines.Select(l => label.Text.Substring(l.Start, l.Length)));
        // Each line is centred by its own width: 15 characters take 300, half of which is 150, and
        // "open" takes 80, half of which is 40.
        Assert.Equal(960 - 150, lines[0].X, 3);
        Assert.Equal(960 - 40, lines[1].X, 3);
        Assert.Equal(540 + 48, lines[0].Top, 3);       // two lines of 48 pixels, centred
        Assert.Equal(540, lines[1].Top, 3);

        label.Text = "今晚的月亮很圆，我不怕。";      // no spaces: breaks between characters, not before the comma
        label.Alignment = TextAlign.TopLeft;
        lines = label.Layout(MonoTextMeasurer.Instance);
        // With characters as wide as the font size of 40, seven would fit in 300, but the comma
        // would then open the second line, so the character before it moves down too.
        Assert.Equal(["今晚的月亮很", "圆，我不怕。"], lines.Select(l => label.Text.Substring(l.Start, l.Length)));
        // The top of the box: 540 plus half of its height of 300.
        Assert.Equal(690, lines[0].Top, 3);
    }
}
