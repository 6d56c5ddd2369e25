using System.Numerics;
using Tilda.Platform.Rendering;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// Maps world points to the pixels of a render target (origin top-left, y down, as raylib draws)
/// for a camera, at a fraction of the picture's resolution (the light map is drawn smaller).
/// </summary>
public readonly struct WorldView
{
    private readonly Vector2 cameraPosition;
    private readonly Vector2 centre;
    private readonly float pixelsPerUnit;
    private readonly float targetHeight;

    public WorldView(Camera2D? camera, int pictureWidth, int pictureHeight, float resolution = 1f)
    {
        float halfHeight = camera?.HalfHeight ?? 5.4f;
        var viewport = camera?.Viewport ?? ViewportRect.Full;
        cameraPosition = camera?.Transform.Position ?? Vector2.Zero;
        pixelsPerUnit = pictureHeight * viewport.Height / (halfHeight * 2f) * resolution;
        centre = new Vector2((viewport.X + viewport.Width / 2f) * pictureWidth, (viewport.Y + viewport.Height / 2f) * pictureHeight) * resolution;
        targetHeight = pictureHeight * resolution;
    }

    public float PixelsPerUnit => pixelsPerUnit;

    public Vector2 ToTarget(Vector2 world)
    {
        var up = centre + (world - cameraPosition) * pixelsPerUnit;
        return new Vector2(up.X, targetHeight - up.Y);
    }
}
