/*
 * Plays an animation clip on a UI element and checks the values it sets, then paints the UI to see
 * the colour that reaches the painter. The clip moves the prompt, fades its group in and fades its
 * icon out.
 */
using System.Numerics;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class AnimatedUiTests
{
    [Fact]
    public void Tracks_move_ui_elements_by_anchored_position_and_fade_groups_and_graphics()
    {
        var rig = new UiRig();
        var prompt = UiFactory.Element(rig.Canvas, "Prompt", Vector2.Zero, new Vector2(400, 200), UiAnchor.Bottom);
        var group = prompt.Owner.AddComponent<CanvasGroup>();
        var icon = UiFactory.Image(prompt, "Icon", null, Vector2.Zero, new Vector2(100, 100));
        icon.Color = new ColorRgba(1, 0, 0);
        var show = new AnimationClip("Show", 1f)
            .Position("", (0f, new Vector2(0, -200)), (1f, new Vector2(0, 200)))
            .Alpha("", (0f, 0f), (1f, 1f))
            .Alpha("Icon", (0f, 1f), (1f, 0f));
        var controller = new AnimatorController("Prompt");
        controller.AddState("Show", show);
        prompt.Owner.AddComponent<Animator>().Controller = controller;
        var painted = new List<ColorRgba>();

        rig.Host.Step(15);   // a quarter second
        rig.World.Ui.Paint(new ColourPainter(painted));

        // A quarter of the way from -200 to 200 is -200 + 0.25 * 400 = -100.
        Assert.Equal(new Vector2(0, -100), prompt.AnchoredPosition);
        Assert.Equal(-100f, prompt.CanvasRect.Y, 3);
        Assert.Equal(0.25f, group.Alpha, 4);
        Assert.Equal(0.75f, icon.Color.A, 4);
        // The group's alpha multiplies the icon's own: 0.25 * 0.75 = 0.1875. Single also proves
        // that nothing else was drawn.
        Assert.Equal(0.25f * 0.75f, Assert.Single(painted).A, 4);
    }

    /// <summary>
    /// Keeps only the final colours and ignores where things are drawn.
    /// </summary>
    private sealed class ColourPainter(List<ColorRgba> colours) : IUiPainter
    {
        public void DrawImage(UiImage image, UiRect screenRect, ColorRgba color) => colours.Add(color);
        public void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color) => colours.Add(color);
    }
}
