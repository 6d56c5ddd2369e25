namespace Tilda.Platform.Rendering;

/// <summary>The size in pixels of the picture the game is shown in (the 16:9 area of the window).</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
}
