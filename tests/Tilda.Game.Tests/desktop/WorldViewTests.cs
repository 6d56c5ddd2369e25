/*
 * Checks the mapping from world units, with y up, to pixels of a render target, with y down. Each
 * test builds a real camera in a headless world, wraps it in a WorldView of a given size and
 * compares mapped points with positions worked out by hand.
 */
using System.Numerics;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Hosting;
using Camera2D = Tilda.Platform.Rendering.Camera2D;

namespace Tilda.Game.Tests.Desktop;

public sealed class WorldViewTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilda-view-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Camera2D is a component, so it needs a world and an object to sit on. The same temporary
    /// folder serves as data and asset root, as no asset is wanted.
    /// </summary>
    private Camera2D Camera(Vector2 position)
    {
        var world = WorldFactory.Headless(folder, assetsRoot: folder);
        var camera = world.CreateObject("Camera");
        camera.Transform.Position = position;
        return camera.AddComponent<Camera2D>();
    }

    [Theory]
    // picture 1920x1080: the camera's point in the middle, 100 pixels a unit, y turned down
    [InlineData(1920, 1080, 1f, 0f, 0f, 960f, 540f)]
    [InlineData(1920, 1080, 1f, 9.6f, 5.4f, 1920f, 0f)]
    [InlineData(1920, 1080, 1f, -9.6f, -5.4f, 0f, 1080f)]
    // a 1280x720 window shows the same 19.2 x 10.8 units
    [InlineData(1280, 720, 1f, 9.6f, 5.4f, 1280f, 0f)]
    [InlineData(1280, 720, 1f, 3f, -1.5f, 640f + 200f, 360f + 100f)]
    // the light map at half resolution
    [InlineData(1920, 1080, 0.5f, 9.6f, -5.4f, 960f, 540f)]
    public void World_points_land_where_the_camera_shows_them(int width, int height, float resolution, float wx, float wy, float tx, float ty)
    {
        // At 1280 wide a unit is 1280 / 19.2 = 66.67 pixels, so (3, -1.5) lands 200 right of and
        // 100 below the middle (640, 360). At half resolution a unit is 50 pixels and the target
        // is 960 by 540, which puts (9.6, -5.4) in its bottom-right corner.
        var view = new WorldView(Camera(Vector2.Zero), width, height, resolution);
        var at = view.ToTarget(new Vector2(wx, wy));
        // Compared to three decimals because 66.67 pixels a unit has no exact float value.
        Assert.Equal(tx, at.X, 3);
        Assert.Equal(ty, at.Y, 3);
    }

    [Fact]
    public void A_moved_camera_moves_the_world_the_other_way()
    {
        var view = new WorldView(Camera(new Vector2(2f, 1f)), 1920, 1080);
        Assert.Equal(new Vector2(960f, 540f), view.ToTarget(new Vector2(2f, 1f)));
        // The world origin is 2 units left of and 1 below the camera: 960 - 200 = 760 and 540 +
        // 100 = 640.
        Assert.Equal(new Vector2(760f, 640f), view.ToTarget(Vector2.Zero));
    }
}
