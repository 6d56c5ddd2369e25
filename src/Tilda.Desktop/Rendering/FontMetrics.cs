using System.Buffers.Binary;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// What the renderer needs from a TrueType/OpenType font file: the characters it has (its
/// character map, formats 4 and 12) and each one's advance (its horizontal metrics). Text is laid
/// out with these exact advances, so that a label breaks its lines the same way at every window
/// size, whichever rasterised size draws it. Sizes are raylib's: a font "of size S" is S pixels
/// from its ascender to its descender (for this font about 1.45 em), and advances are given in
/// those sizes.
/// </summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, int> advances;

    private FontMetrics(int unitsPerEm, int lineUnits, Dictionary<int, int> advances)
    {
        UnitsPerEm = unitsPerEm;
        LineUnits = lineUnits;
        this.advances = advances;
        Codepoints = [.. advances.Keys.Order()];
    }

    public static readonly FontMetrics Empty = new(1000, 1000, []);

    public int UnitsPerEm { get; }

    /// <summary>Ascender minus descender in font units: what raylib scales to the size asked.</summary>
    public int LineUnits { get; }

    /// <summary>The font's characters in ascending order.</summary>
    public int[] Codepoints { get; }

    public bool Has(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>A character's advance as a fraction of the font size it is drawn at, or null when the font has not got it.</summary>
    public float? Advance(int codepoint) => advances.TryGetValue(codepoint, out int units) ? units / (float)LineUnits : null;

    /// <summary>
    /// Where a character goes in a line, in font sizes: how far it moves the pen, and how far left
    /// of the pen its glyph is drawn. The font sets the curly quotes full-width, as Chinese does
    /// (a closing quote's ink at the left of its square, an opening one's at the right), which beside
    /// Latin letters leaves a wide gap ("can’ t"). Next to a Latin letter, digit or ASCII sign they
    /// take the advance of the straight quote instead, and an opening quote is drawn shifted left by
    /// the room saved, so that "can’t" reads as one word; among Chinese characters they stay full-width.
    /// A character the font has not got (the font test keeps that from shipping) advances as a '?'.
    /// </summary>
    public (float Advance, float Shift) Place(int previous, int codepoint, int next)
    {
        float full = Advance(codepoint) ?? Advance('?') ?? 0.35f;
        int straight = codepoint switch
        {
            0x2018 or 0x2019 => '\'',
            0x201C or 0x201D => '"',
            _ => 0,
        };
        if (straight == 0 || !(IsLatin(previous) || IsLatin(next)) || Advance(straight) is not { } narrow || narrow >= full)
            return (full, 0f);
        bool opening = codepoint is 0x2018 or 0x201C;
        return (narrow, opening ? full - narrow : 0f);
    }

    private static bool IsLatin(int c) =>
        c is > 0x20 and < 0x7F || (c is >= 0xC0 and < 0x250 && char.IsLetter((char)c));

    /// <summary>Reads a font; <see cref="Empty"/> when the bytes are not a font it can read.</summary>
    public static FontMetrics Read(ReadOnlySpan<byte> font)
    {
        try
        {
            if (FindTable(font, "cmap") is not { } cmap || FindTable(font, "head") is not { } head
                || FindTable(font, "hhea") is not { } hhea || FindTable(font, "hmtx") is not { } hmtx)
                return Empty;
            int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head.Offset + 18)..]);
            int metrics = BinaryPrimitives.ReadUInt16BigEndian(font[(hhea.Offset + 34)..]);
            int lineUnits = BinaryPrimitives.ReadInt16BigEndian(font[(hhea.Offset + 4)..]) - BinaryPrimitives.ReadInt16BigEndian(font[(hhea.Offset + 6)..]);
            var glyphs = new Dictionary<int, int>();
            ReadCharacterMap(font.Slice(cmap.Offset, cmap.Length), glyphs);
            var widths = font.Slice(hmtx.Offset, hmtx.Length);
            var advances = new Dictionary<int, int>(glyphs.Count);
            foreach (var (codepoint, glyph) in glyphs)
            {
                // Glyphs past the last metric share its advance (monospaced tails).
                int index = Math.Min(glyph, metrics - 1);
                advances[codepoint] = BinaryPrimitives.ReadUInt16BigEndian(widths[(index * 4)..]);
            }
            return unitsPerEm > 0 && metrics > 0 && lineUnits > 0 ? new FontMetrics(unitsPerEm, lineUnits, advances) : Empty;
        }
        catch (ArgumentOutOfRangeException)
        {
            return Empty;
        }
    }

    private static (int Offset, int Length)? FindTable(ReadOnlySpan<byte> font, string tag)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (int i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + i * 16, 16);
            if (entry[0] == tag[0] && entry[1] == tag[1] && entry[2] == tag[2] && entry[3] == tag[3])
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
        }
        return null;
    }

    private static void ReadCharacterMap(ReadOnlySpan<byte> table, Dictionary<int, int> glyphs)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(table[2..]);
        for (int i = 0; i < count; i++)
        {
            var record = table.Slice(4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            if (platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))
                ReadSubtable(table[offset..], glyphs);
        }
    }

    private static void ReadSubtable(ReadOnlySpan<byte> sub, Dictionary<int, int> glyphs)
    {
        int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
        if (format == 4)
        {
            int segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
            int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
            for (int s = 0; s < segments; s++)
            {
                int end = BinaryPrimitives.ReadUInt16BigEndian(sub[(ends + s * 2)..]);
                int start = BinaryPrimitives.ReadUInt16BigEndian(sub[(starts + s * 2)..]);
                int delta = BinaryPrimitives.ReadInt16BigEndian(sub[(deltas + s * 2)..]);
                int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(sub[(ranges + s * 2)..]);
                for (int c = start; c <= end && c != 0xFFFF; c++)
                {
                    int glyph;
                    if (rangeOffset == 0)
                        glyph = (c + delta) & 0xFFFF;
                    else
                    {
                        glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[(ranges + s * 2 + rangeOffset + (c - start) * 2)..]);
                        if (glyph != 0)
                            glyph = (glyph + delta) & 0xFFFF;
                    }
                    if (glyph != 0)
                        glyphs.TryAdd(c, glyph);
                }
            }
        }
        else if (format == 12)
        {
            int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
            for (int g = 0; g < groups; g++)
            {
                var group = sub.Slice(16 + g * 12, 12);
                int start = (int)BinaryPrimitives.ReadUInt32BigEndian(group);
                int end = (int)BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
                int glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
                for (int c = start; c <= end && c <= 0x10FFFF; c++)
                    if (glyph + (c - start) != 0)
                        glyphs.TryAdd(c, glyph + (c - start));
            }
        }
    }
}
