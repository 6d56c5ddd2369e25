using SkiaSharp;

namespace Tilda.ArtGen;

/// <summary>Collects the painted pictures, writes them as PNGs under assets/ and remembers them for the contact sheet.</summary>
public sealed class ArtOutput(string assetsRoot)
{
    private readonly List<(string Name, string Path)> written = [];

    public IReadOnlyList<(string Name, string Path)> Written => written;

    /// <summary>The assets folder being painted into (a set may compose the pictures already there).</summary>
    public string AssetsRoot => assetsRoot;

    /// <summary>Paints a picture of the given pixel size and saves it as assets/sprites/NAME.png (NAME may hold folders).</summary>
    public void Picture(string name, int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        string path = Path.Combine(assetsRoot, "sprites", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(path))
            data.SaveTo(file);
        written.Add((name, path));
    }
}
