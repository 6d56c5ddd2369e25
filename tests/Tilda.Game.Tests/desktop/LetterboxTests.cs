using System.Numerics;
using Tilda.Desktop.Hosting;

namespace Tilda.Game.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    // exact 16:9 windows: no bars
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    // wider: bars left and right
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1000, 360, 180, 0, 640, 360)]
    // taller: bars above and below
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(720, 1280, 0, 437, 720, 405)]
    // degenerate sizes still give a picture of at least a pixel
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_is_the_largest_centred_16_9_area(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
    }

    [Theory]
    // window point (y down) -> picture point (origin bottom-left, y up)
    [InlineData(2560, 1080, 320, 0, 0, 1080)]       // picture's top-left corner
    [InlineData(2560, 1080, 320, 1080, 0, 0)]       // bottom-left
    [InlineData(2560, 1080, 1280, 540, 960, 540)]   // middle
    [InlineData(1280, 1024, 0, 152, 0, 720)]
    [InlineData(1280, 1024, 1280, 872, 1280, 0)]
    [InlineData(1280, 720, 100, 20, 100, 700)]
    public void Window_points_map_into_the_picture_with_y_up(int windowWidth, int windowHeight, float wx, float wy, float px, float py)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);
        Assert.Equal(new Vector2(px, py), box.ToPicture(new Vector2(wx, wy)));
        Assert.Equal(new Vector2(wx, wy), box.ToWindow(new Vector2(px, py)));
    }

    [Fact]
    public void Points_on_the_bars_are_outside_and_clamp_to_the_nearest_edge()
    {
        var box = Letterbox.Fit(2560, 1080);
        var onLeftBar = new Vector2(100f, 200f);
        Assert.False(box.Contains(onLeftBar));
        Assert.True(box.Contains(new Vector2(320f, 200f)));
        Assert.False(box.Contains(new Vector2(2240f, 200f)));
        Assert.Equal(new Vector2(0f, 880f), box.ToPictureClamped(onLeftBar));
        Assert.Equal(new Vector2(1920f, 0f), box.ToPictureClamped(new Vector2(3000f, 2000f)));
    }
}
