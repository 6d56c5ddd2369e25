using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>
/// The one palette of the game (docs/art-direction.md). Every picture takes its colours from here,
/// mixing them with <see cref="Tint"/> rather than inventing new hex values on the spot.
/// </summary>
public static class Palette
{
    // Ink: the outline colour and the darkest shadows. Never pure black: a deep plum.
    public static readonly SKColor Ink = Hex(0x2A1E3F);
    public static readonly SKColor InkDeep = Hex(0x140E24);

    // Night: the sky, the ambient darkness, the back of the room.
    public static readonly SKColor Night = Hex(0x1E1838);
    public static readonly SKColor NightBlue = Hex(0x2C2A5E);
    public static readonly SKColor Violet = Hex(0x4B3F86);
    public static readonly SKColor Lavender = Hex(0x9A8CD0);
    public static readonly SKColor Moon = Hex(0xF4EBC8);
    public static readonly SKColor Star = Hex(0xFFF3B0);

    // The bedroom, painted as if lit (the engine darkens it).
    public static readonly SKColor Wall = Hex(0x5E6FAE);
    public static readonly SKColor WallDark = Hex(0x46528A);
    public static readonly SKColor WallPattern = Hex(0x8594C8);
    public static readonly SKColor Cream = Hex(0xF2E6CC);
    public static readonly SKColor Wood = Hex(0xB9814F);
    public static readonly SKColor WoodDark = Hex(0x8A5A36);
    public static readonly SKColor WoodLight = Hex(0xD9A46D);
    public static readonly SKColor Rose = Hex(0xC65F6E);
    public static readonly SKColor RoseLight = Hex(0xE8909A);
    public static readonly SKColor Mustard = Hex(0xE2A33A);
    public static readonly SKColor MustardDark = Hex(0xB97A22);
    public static readonly SKColor Teal = Hex(0x4FA39B);
    public static readonly SKColor Coral = Hex(0xE46F5A);
    public static readonly SKColor Leaf = Hex(0x6FA35A);

    // Tilda.
    public static readonly SKColor Skin = Hex(0xF6CDB0);
    public static readonly SKColor SkinShade = Hex(0xE1A587);
    public static readonly SKColor Blush = Hex(0xF0948C);
    public static readonly SKColor Hair = Hex(0x7A3F2A);
    public static readonly SKColor HairLight = Hex(0xA9603C);
    public static readonly SKColor Pyjama = Hex(0x8FC3E6);
    public static readonly SKColor PyjamaDark = Hex(0x5F93C0);
    public static readonly SKColor FlashlightRed = Hex(0xD94F43);
    public static readonly SKColor Metal = Hex(0xC8CCD8);

    // Warm light: the flashlight, the hall behind the door, the lamp.
    public static readonly SKColor LightWarm = Hex(0xFFE2A0);
    public static readonly SKColor LightHot = Hex(0xFFF6DE);
    public static readonly SKColor Lamp = Hex(0xFFB85C);
    public static readonly SKColor Dawn = Hex(0xFFC9A8);

    // The shadow monsters: inky violet, lit from inside only by their eyes.
    public static readonly SKColor Shadow = Hex(0x1A1030);
    public static readonly SKColor ShadowViolet = Hex(0x3B2460);
    public static readonly SKColor ShadowRim = Hex(0x7A5AB8);
    public static readonly SKColor GhostMist = Hex(0xB8B0E8);
    public static readonly SKColor EyeGlow = Hex(0xFFE066);
    public static readonly SKColor EyeHot = Hex(0xFFFBE0);
    public static readonly SKColor BogeyEye = Hex(0xFF9A3D);

    // The UI's paper, crayon and cardboard.
    public static readonly SKColor Paper = Hex(0xF4ECD8);
    public static readonly SKColor PaperShade = Hex(0xDCCFB0);
    public static readonly SKColor Cardboard = Hex(0xC49A6C);
    public static readonly SKColor CardboardDark = Hex(0x9A7248);
    public static readonly SKColor CrayonRed = Hex(0xD8473C);
    public static readonly SKColor CrayonBlue = Hex(0x3F6FC2);
    public static readonly SKColor CrayonGreen = Hex(0x5AA54B);
    public static readonly SKColor CrayonYellow = Hex(0xF2C230);
    public static readonly SKColor CrayonPurple = Hex(0x8A56B8);
    public static readonly SKColor CrayonOrange = Hex(0xEE8A2E);
    public static readonly SKColor Graphite = Hex(0x4A4552);

    public static readonly SKColor White = Hex(0xFFFFFF);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
