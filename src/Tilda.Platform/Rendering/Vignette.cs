namespace Tilda.Platform.Rendering;

/// <summary>Darkening towards the picture's edges; intensity 0 (none) to 1 (only the middle shows).</summary>
public sealed class Vignette
{
    public bool Enabled { get; set; } = true;
    public float Intensity { get; set; }
    public ColorRgba Color { get; set; } = ColorRgba.Black;
}
