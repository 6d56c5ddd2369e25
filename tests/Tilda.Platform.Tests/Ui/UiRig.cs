using System.Numerics;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Tests.Ui;

/// <summary>
/// A headless world showing one canvas on a 1280 x 720 screen (two thirds of the reference size),
/// so that every test also checks the scaling between canvas units and screen pixels.
/// </summary>
internal sealed class UiRig
{
    public const float Scale = 1280f / 1920f;

    public UiRig(int width = 1280, int height = 720)
    {
        var log = new Log();
        log.AddSink(Captured);
        World = WorldFactory.Headless(Path.Combine(Path.GetTempPath(), "tilda-ui-tests"), log: log);
        World.RethrowExceptions = true;
        World.Screen.Width = width;
        World.Screen.Height = height;
        Host = new HeadlessHost(World);
        Canvas = UiFactory.Canvas(World, "Canvas");
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public CapturingLogSink Captured { get; } = new();
    public Canvas Canvas { get; }

    /// <summary>The screen pixel of a point given in canvas units.</summary>
    public static Vector2 Screen(float x, float y) => new Vector2(x, y) * Scale;

    public static void AssertNear(UiRect expected, UiRect actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
            && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }

    public void Tap(float canvasX, float canvasY) => Host.Tap(Screen(canvasX, canvasY));

    /// <summary>Press at one canvas point, slide to another over a frame, release there.</summary>
    public void Slide(Vector2 from, Vector2 to)
    {
        Host.TouchDown(from * Scale);
        Host.Step();
        Host.TouchMove(to * Scale);
        Host.Step();
        Host.TouchUp();
        Host.Step();
    }
}
