/*
 * Builds the configured SKPaint objects that Outline and Shade draw with. Each call returns a new
 * paint owned by the caller, who may therefore alter it before drawing, as Shade.InnerShade does
 * with the blend mode, and must dispose it.
 */
using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>Ready-made paints: solid fills, gradients and strokes, all anti-aliased. Dispose them (using var).</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// The stroke is centred on the path, so a width of 3 reaches 1.5 pixels to either side.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Clamp extends the end colours beyond the two points, so a shape larger than the gradient
    /// span is still filled.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor a, SKColor b) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateLinearGradient(from, to, [a, b], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Stops run from 0 to 1 in ascending order, one per colour.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, SKColor[] colors, float[] stops) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Outside the radius the outer colour carries on; pass a transparent one to let the gradient
    /// fade out.
    /// </summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Shade.Glow, for example, uses stops 0, 0.4 and 1 to drop quickly from the centre and then
    /// trail off.
    /// </summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor[] colors, float[] stops) => new()
    {
        IsAntialias = true, Shader = SKShader.CreateRadialGradient(center, radius, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A paint whose shape is blurred by <paramref name="blur"/> pixels (sigma): soft shadows, glows, mist.</summary>
    public static SKPaint Soft(SKColor color, float blur) => new()
    {
        Color = color, IsAntialias = true, MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
