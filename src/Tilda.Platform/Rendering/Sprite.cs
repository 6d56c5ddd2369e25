using System.Numerics;

namespace Tilda.Platform.Rendering;

/// <summary>
/// A picture from assets/sprites: its file, its size in pixels, and the pivot (0..1 from the
/// bottom-left) it is drawn around. At 100 pixels per unit it is shown at the size it was painted.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string path, int width, int height, bool isMissing = false)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
        IsMissing = isMissing;
    }

    public string Name { get; }
    public string Path { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; init; } = 100f;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    /// <summary>True when the file was not found; drawn as nothing.</summary>
    public bool IsMissing { get; }

    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public Sprite WithPivot(Vector2 pivot) => new(Name, Path, Width, Height, IsMissing) { PixelsPerUnit = PixelsPerUnit, Pivot = pivot };

    public override string ToString() => Name;
}
