namespace Tilda.Platform.Rendering;

/// <summary>Colour saturation (-100 grey .. 0 neutral .. 100 vivid) and a colour filter multiplied in.</summary>
public sealed class ColorGrading
{
    public bool Enabled { get; set; } = true;
    public float Saturation { get; set; }
    public ColorRgba ColorFilter { get; set; } = ColorRgba.White;
}
