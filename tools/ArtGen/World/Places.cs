using SkiaSharp;

namespace Tilda.ArtGen.World;

/// <summary>
/// The room's coordinates: the 1920x1080 picture against the camera's world units
/// (100 px a unit, origin at the middle where Tilda sits, y up), and the fixed places of the room.
/// </summary>
public static class Places
{
    public const int Width = 1920, Height = 1080;
    public const float PixelsPerUnit = 100f;

    public static float Px(float worldX) => Width / 2f + worldX * PixelsPerUnit;
    public static float Py(float worldY) => Height / 2f - worldY * PixelsPerUnit;
    public static float Wx(float px) => (px - Width / 2f) / PixelsPerUnit;
    public static float Wy(float py) => (Height / 2f - py) / PixelsPerUnit;

    /// <summary>Where the back wall meets the floor, in room pixels.</summary>
    public const float FloorLine = 700f;

    // Fixed places in room pixels (top-left of the 1920x1080 room picture).
    public static readonly SKRect Window = new(380, 110, 720, 440);
    public static readonly SKRect Closet = new(40, 150, 310, 720);
    public static readonly SKRect DoorOpening = new(1530, 200, 1770, 704);
    public static readonly SKPoint ClockCentre = new(960, 140);
    public static readonly SKRect Calendar = new(1240, 60, 1440, 300);
    public static readonly SKRect Shelf = new(1215, 392, 1480, 412);
    public static readonly SKPoint ComicPile = new(560, 930);

    /// <summary>The door pieces (closed, open, parents, light spill) share this canvas.</summary>
    public static readonly SKRect DoorCanvas = new(1420, 120, 1880, 760);

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Tilda.sln")))
                    return dir.FullName;
            throw new DirectoryNotFoundException("Run from inside the repository.");
        }
    }
}
