using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>Colour arithmetic on palette colours: mixing, lightening, darkening, alpha.</summary>
public static class Tint
{
    public static SKColor Mix(this SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>Towards warm cream (not white), so highlights stay in the storybook light.</summary>
    public static SKColor Lighter(this SKColor c, float t) => c.Mix(Palette.LightHot.WithAlpha(c.Alpha), t);

    /// <summary>Towards the ink (not black), so shade stays violet.</summary>
    public static SKColor Darker(this SKColor c, float t) => c.Mix(Palette.Ink.WithAlpha(c.Alpha), t);

    public static SKColor Alpha(this SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));
}
