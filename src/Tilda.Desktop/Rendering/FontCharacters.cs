/*
 * Collects the code points that a font maps to a glyph other than 0, working on the raw big-endian
 * bytes. Read finds the character map through the font's table directory, walks its encoding
 * records and hands the Unicode ones to ReadSubtable. They all add to one sorted set, which merges
 * overlapping subtables and gives the ascending order. A read outside the span throws, and Read
 * then returns what the set holds so far.
 */
using System.Buffers.Binary;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// The characters a TrueType/OpenType font has, read from its character map (formats 4 and 12).
/// The font is loaded with exactly these code points: the shipped font is already cut down to
/// what the game's texts use.
/// </summary>
public static class FontCharacters
{
    /// <summary>The font's code points in ascending order; empty when the file is not a font it can read.</summary>
    public static int[] Read(ReadOnlySpan<byte> font)
    {
        var found = new SortedSet<int>();
        try
        {
            if (FindTable(font, "cmap") is not { } cmap)
                return [];
            var table = font.Slice(cmap.Offset, cmap.Length);
            int count = BinaryPrimitives.ReadUInt16BigEndian(table[2..]);
            for (int i = 0; i < count; i++)
            {
                var record = table.Slice(4 + i * 8, 8);
                int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
                int encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
                // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 is the basic
                // plane and 10 the full range. Codes from other records need not be Unicode code
                // points.
                bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
                if (unicode)
                    ReadSubtable(table[offset..], found);
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged table: whatever was read before it is still good.
        }
        return [.. found];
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

    private static void ReadSubtable(ReadOnlySpan<byte> sub, SortedSet<int> found)
    {
        int format = BinaryPrimitives.ReadUInt16BigEndian(sub);
        if (format == 4)
        {
            int segments = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]) / 2;
            // Four parallel arrays of 16-bit values follow the 14-byte header; the extra 2 skips a
            // padding word after the end codes. With 3 segments they start at 14, 22, 28 and 34.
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
                        // The range offset counts bytes from its own slot in the ranges array, so
                        // that slot is the base. With ranges 34, s 1, offset 4 and c two past
                        // start, this is 34 + 2 + 4 + 4 = 44.
                        int at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                        glyph = BinaryPrimitives.ReadUInt16BigEndian(sub[at..]);
                        // Glyph 0 means missing and must stay 0; adding the delta would make the
                        // character look present.
                        if (glyph != 0)
                            glyph = (glyph + delta) & 0xFFFF;
                    }
                    if (glyph != 0)
                        found.Add(c);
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
                // Glyphs rise in step with characters, so a group from 65 with glyph 0 leaves out
                // 65 and adds 66 onwards. The cap is Unicode's last code point, which bounds an
                // oversized end.
                for (int c = start; c <= end && c <= 0x10FFFF; c++)
                    if (glyph + (c - start) != 0)
                        found.Add(c);
            }
        }
    }
}
