/*
 * Guards the per-frame UI work against garbage: with a finger held on a slider, input routing, ray
 * casting and painting must allocate no managed memory. The test builds a small options panel,
 * runs everything once or more to settle it, then measures the thread's allocated bytes across 100
 * rounds.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

public class UiSteadyStateTests
{
    [Fact]
    public void Routing_a_held_finger_ray_casting_and_painting_allocate_nothing()
    {
        var rig = new UiRig();
        var panel = UiFactory.Element(rig.Canvas, "Panel", Vector2.Zero, new Vector2(1200, 800));
        panel.Owner.AddComponent<CanvasGroup>();
        for (int i = 0; i < 5; i++)
            UiFactory.Button(panel, "Button" + i, null, new Vector2(0, 300 - 150 * i), new Vector2(400, 100));
        UiFactory.Slider(panel, "Volume", null, null, null, new Vector2(0, -350), new Vector2(600, 40));
        UiFactory.Label(panel, "Title", "Options", 60, new Vector2(0, 350), new Vector2(600, 80));
        var painter = new CountingPainter();
        // The touch is at the slider's height, 350 units from the centre, and is never released,
        // so the loop exercises the held-pointer path.
        rig.Host.TouchDown(UiRig.Screen(900, -350 + 540));   // on the slider, held
        rig.Host.Step(3);
        var point = UiRig.Screen(960, 540);
        // Painting once beforehand keeps first-use allocations out of the measurement; it also
        // explains 101 paints, not 100, in the count below.
        rig.World.Ui.Paint(painter);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            rig.World.Ui.ProcessInput();
            rig.World.Ui.RaycastAny(point);
            rig.World.Ui.Paint(painter);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(rig.World.Ui.IsPointerDown);
        Assert.Equal(101 * 8, painter.Drawn);     // 5 buttons, the slider's track and fill, the title
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Bumps an integer and stores nothing, since a growing list here would show up in the measured
    /// bytes.
    /// </summary>
    private sealed class CountingPainter : IUiPainter
    {
        public int Drawn { get; private set; }
        public void DrawImage(UiImage image, UiRect screenRect, ColorRgba color) => Drawn++;
        public void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color) => Drawn++;
    }
}
