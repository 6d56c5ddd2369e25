/*
 * Checks how the UI turns a screen point into a hit and in what order it paints. The tests build
 * small canvases through UiRig and UiFactory, give points in canvas units that UiRig.Screen scales
 * to pixels, then query World.Ui. One starts from a hittable image and applies a single change per
 * case, one covers labels, and one compares the topmost element with the recorded paint order.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class RaycastTests
{
    /// <summary>
    /// One alteration per theory case, made to an otherwise hittable icon or to something above it.
    /// None is the control: without it, the cases expecting false could pass because the point
    /// missed altogether.
    /// </summary>
    public enum Change { None, NotATarget, ImageDisabled, ObjectInactive, ParentInactive, CanvasInactive, GroupLetsRaysThrough, GroupOnlyFaded }

    [Theory]
    [InlineData(Change.None, true)]
    [InlineData(Change.NotATarget, false)]
    [InlineData(Change.ImageDisabled, false)]
    [InlineData(Change.ObjectInactive, false)]
    [InlineData(Change.ParentInactive, false)]
    [InlineData(Change.CanvasInactive, false)]
    [InlineData(Change.GroupLetsRaysThrough, false)]
    [InlineData(Change.GroupOnlyFaded, true)]         // an invisible group still blocks, as a fade would
    public void The_ray_cast_hits_only_shown_graphics_that_take_rays(Change change, bool hit)
    {
        // The 200-unit icon covers x 860 to 1060 and y 440 to 640 around the canvas centre (960,
        // 540), inside a 600-unit panel.
        var rig = new UiRig();
        var panel = UiFactory.Element(rig.Canvas, "Panel", Vector2.Zero, new Vector2(600, 600));
        var image = UiFactory.Image(panel, "Icon", null, Vector2.Zero, new Vector2(200, 200));
        switch (change)
        {
            case Change.NotATarget: image.RaycastTarget = false; break;
            case Change.ImageDisabled: image.Enabled = false; break;
            case Change.ObjectInactive: image.Owner.SetActive(false); break;
            case Change.ParentInactive: panel.Owner.SetActive(false); break;
            case Change.CanvasInactive: rig.Canvas.Owner.SetActive(false); break;
            // The group sits on the panel, not on the icon, so the case also shows that its
            // setting reaches descendants.
            case Change.GroupLetsRaysThrough: panel.Owner.AddComponent(new CanvasGroup { BlocksRaycasts = false }); break;
            case Change.GroupOnlyFaded: panel.Owner.AddComponent(new CanvasGroup { Alpha = 0f }); break;
        }

        Assert.Equal(hit, rig.World.Ui.RaycastAny(UiRig.Screen(960, 540)));
        // The panel reaches y 840 but the icon stops at 640, so y 800 lies over a bare element,
        // which must not count as a hit in any case.
        Assert.False(rig.World.Ui.RaycastAny(UiRig.Screen(960, 800)));   // inside the panel, which shows nothing
    }

    [Fact]
    public void Labels_take_rays_only_when_asked()
    {
        var rig = new UiRig();
        // Centred like the icon above, so the same point is within its 400 x 100 rectangle and the
        // flag alone decides the result.
        var label = UiFactory.Label(rig.Canvas, "Title", "Tilda", 60, Vector2.Zero, new Vector2(400, 100));
        Assert.False(rig.World.Ui.RaycastAny(UiRig.Screen(960, 540)));
        label.RaycastTarget = true;
        Assert.True(rig.World.Ui.RaycastAny(UiRig.Screen(960, 540)));
    }

    [Fact]
    public void The_topmost_element_is_the_last_drawn_by_sibling_order_then_canvas_order()
    {
        var rig = new UiRig();
        // Both images share one rectangle, so sibling order is what settles which one is on top.
        var back = UiFactory.Image(rig.Canvas, "Back", null, Vector2.Zero, new Vector2(400, 400));
        var front = UiFactory.Image(rig.Canvas, "Front", null, Vector2.Zero, new Vector2(400, 400));
        var point = UiRig.Screen(960, 540);
        Assert.Same(front, rig.World.Ui.ElementAt(point));

        back.Owner.SetAsLastSibling();
        Assert.Same(back, rig.World.Ui.ElementAt(point));

        var overlay = UiFactory.Canvas(rig.World, "Overlay", sortingOrder: 5);
        var cover = UiFactory.Fill(overlay, "Cover", ColorRgba.Black, raycastTarget: true);
        // Created last but sorted lowest: it must neither cover the point nor be painted late,
        // which rules out creation order between canvases.
        var under = UiFactory.Canvas(rig.World, "Under", sortingOrder: -5);
        UiFactory.Fill(under, "Floor", ColorRgba.Black, raycastTarget: true);
        Assert.Same(cover, rig.World.Ui.ElementAt(point));

        var painted = new List<string>();
        rig.World.Ui.Paint(new RecordingPainter(painted));
        Assert.Equal(["Floor", "Front", "Back", "Cover"], painted);
    }

    /// <summary>
    /// Appends owner names to the caller's list as the draw calls arrive, so the list ends up in
    /// back-to-front order.
    /// </summary>
    private sealed class RecordingPainter(List<string> names) : IUiPainter
    {
        public void DrawImage(UiImage image, UiRect screenRect, ColorRgba color) => names.Add(image.Owner.Name);
        public void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color) => names.Add(label.Owner.Name);
    }
}
