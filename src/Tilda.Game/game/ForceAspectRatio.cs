using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Holds the picture at 16:9 by narrowing its camera's viewport once, when first run: bars above
/// and below on a narrower screen, left and right on a wider one.
/// </summary>
public sealed class ForceAspectRatio : Behaviour
{
    private const float TargetAspect = 1.7777778f;

    protected override void Start()
    {
        if (GetComponent<Camera2D>() is { } camera)
            camera.Viewport = ViewportFor(World.Screen.Width, World.Screen.Height);
    }

    internal static ViewportRect ViewportFor(int screenWidth, int screenHeight)
    {
        float r = (float)screenWidth / screenHeight / TargetAspect;
        if (r < 1f)
            return new ViewportRect(0f, (1f - r) / 2f, 1f, r);
        return new ViewportRect((1f - 1f / r) / 2f, 0f, 1f / r, 1f);
    }
}
