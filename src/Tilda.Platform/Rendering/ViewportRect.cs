namespace Tilda.Platform.Rendering;

/// <summary>A rectangle in normalised screen coordinates (0..1, origin bottom-left).</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0, 0, 1, 1);
}
