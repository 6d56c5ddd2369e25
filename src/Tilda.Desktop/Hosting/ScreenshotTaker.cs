using Raylib_cs;
using Tilda.Platform.Logging;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// Saves the picture as PNG files named NNN-name.png: a little after every change of screen (so
/// that fades have settled), on F12, and of the last frame of a run. raylib's own screenshot
/// drops folders from its path, so the picture is read back and written here.
/// </summary>
public sealed class ScreenshotTaker
{
    /// <summary>Frames between a change of screen and its shot (half a second at 60 frames a second).</summary>
    public const int SettleFrames = 30;

    private readonly string? directory;
    private readonly string fallbackDirectory;
    private readonly Log log;
    private readonly List<(string Name, long Due)> pending = [];
    private int counter;

    /// <param name="directory">Where shots of screen changes go (none are taken without one).</param>
    /// <param name="fallbackDirectory">Where F12 saves when there is no screenshot folder.</param>
    public ScreenshotTaker(string? directory, string fallbackDirectory, Log log)
    {
        this.directory = directory;
        this.fallbackDirectory = fallbackDirectory;
        this.log = log;
    }

    public bool TakesScreenChanges => directory != null;

    /// <summary>Files written so far.</summary>
    public List<string> Written { get; } = [];

    /// <summary>A screen opened at this frame: its shot is due a little later.</summary>
    public void ScreenChanged(string name, long frame)
    {
        if (directory != null)
            pending.Add((name, frame + SettleFrames));
    }

    /// <summary>Takes the shots that are due (call after the frame is drawn, before it is shown).</summary>
    public void TakeDue(long frame, Letterbox box)
    {
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > frame)
                continue;
            Take(directory!, pending[i].Name, box);
            pending.RemoveAt(i--);
        }
    }

    /// <summary>A shot now, into the screenshot folder or (without one) the data folder.</summary>
    public string? TakeNow(string name, Letterbox box) => Take(directory ?? fallbackDirectory, name, box);

    public static string FileName(int number, string name)
    {
        var clean = new string(name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray());
        return $"{number:000}-{(clean.Length > 0 ? clean : "screen")}.png";
    }

    private string? Take(string folder, string name, Letterbox box)
    {
        string path = Path.Combine(folder, FileName(++counter, name));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot create the screenshot folder {folder}: {e.Message}");
            return null;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        // Only the picture, not the bars around it.
        if (image.Width != box.Width || image.Height != box.Height)
            Raylib.ImageCrop(ref image, new Rectangle(box.X, box.Y, box.Width, box.Height));
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok)
        {
            log.Error($"Cannot write the screenshot {path}.");
            return null;
        }
        log.Info($"Screenshot {path}");
        Written.Add(path);
        return path;
    }
}
