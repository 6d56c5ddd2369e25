/*
 * Holds a colour as four floats and offers the arithmetic for tinting, fading and blending; no
 * operation here clamps, so results can leave 0..1.
 */
namespace Tilda.Platform.Rendering;

/// <summary>A colour with alpha, each channel 0..1.</summary>
public readonly record struct ColorRgba(float R, float G, float B, float A = 1f)
{
    public static readonly ColorRgba White = new(1, 1, 1);
    public static readonly ColorRgba Black = new(0, 0, 0);
    public static readonly ColorRgba Clear = new(0, 0, 0, 0);
    public static readonly ColorRgba Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>From 0xRRGGBB (opaque) as written in the art direction's palette.</summary>
    public static ColorRgba FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public ColorRgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends alpha along with the colour; t may run past the ends, so going from 0 to 1 at t = 1.5
    /// gives 1.5.
    /// </summary>
    public static ColorRgba Lerp(ColorRgba a, ColorRgba b, float t) => new(
        a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Alpha multiplies too, so tinting 0.5 alpha by 0.5 leaves 0.25.
    /// </summary>
    public static ColorRgba operator *(ColorRgba a, ColorRgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
