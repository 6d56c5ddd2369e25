using System.Buffers.Binary;
using System.Text;

namespace Tilda.Game.Tests.Save;

/// <summary>
/// Damages a valid save file the ways a disk, a crash or a meddling player would: bit flips,
/// odd bytes, truncation, runs inserted, deleted, repeated or swapped, lengths made huge and type
/// names changed. One seed gives one damaged file, so a finding is replayed from its seed alone.
/// </summary>
internal static class SaveMutator
{
    // Names the files carry; changing one is how a file of another build or another class looks.
    private static readonly string[] Names =
    [
        "DataManager+GameData", "DataManager+PersistentData", "Tilda.Game", "mscorlib",
        "System.Collections.Generic.List`1", "System.String", "System.Int32", "_items", "_size", "_version",
        "night", "courage", "currentDiaryEntry", "comics", "plushies", "haptic",
    ];

    // Values that make readers trip: zero, sign bits, the largest counts.
    private static readonly int[] Lengths = [0, 1, -1, 0x7F, 0x80, 0xFF, 0x7FFF, 0xFFFF, 0x100000, 0x7FFFFFC7, int.MaxValue, int.MinValue];

    public static byte[] Mutate(byte[] file, int seed)
    {
        var random = new Random(seed);
        var bytes = new List<byte>(file);
        for (int edits = random.Next(1, 5); edits > 0; edits--)
        {
            Apply(bytes, random);
        }
        return [.. bytes];
    }

    private static void Apply(List<byte> bytes, Random random)
    {
        if (bytes.Count == 0)
        {
            bytes.AddRange(RandomRun(random));
            return;
        }
        int at = random.Next(bytes.Count);
        switch (random.Next(12))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = (byte)random.Next(256);
                break;
            case 2:
                bytes[at] = random.Next(4) switch { 0 => 0x00, 1 => 0xFF, 2 => 0x7F, _ => 0x80 };
                break;
            case 3:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 4:
                bytes.InsertRange(at, RandomRun(random));
                break;
            case 5:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 33)));
                break;
            case 6:
                Repeat(bytes, at, random);
                break;
            case 7:
                Swap(bytes, random);
                break;
            case 8:
                HugeLength(bytes, at, random);
                break;
            case 9:
                RenameType(bytes, random);
                break;
            case 10:
                LongNullRun(bytes, random);
                break;
            default:
                // A length prefix (7 bits a byte) made long or endless.
                bytes[at] = (byte)(0x80 | random.Next(128));
                if (at + 1 < bytes.Count)
                {
                    bytes[at + 1] = (byte)random.Next(256);
                }
                break;
        }
    }

    private static byte[] RandomRun(Random random)
    {
        var run = new byte[random.Next(1, 33)];
        random.NextBytes(run);
        return run;
    }

    private static void Repeat(List<byte> bytes, int at, Random random)
    {
        int length = Math.Min(bytes.Count - at, random.Next(1, 65));
        var run = bytes.GetRange(at, length);
        bytes.InsertRange(random.Next(bytes.Count + 1), run);
    }

    /// <summary>Two runs of the file trade places (records out of order, ids crossed).</summary>
    private static void Swap(List<byte> bytes, Random random)
    {
        int length = random.Next(1, Math.Max(2, bytes.Count / 4));
        if (bytes.Count < 2 * length)
        {
            return;
        }
        int first = random.Next(bytes.Count - 2 * length + 1);
        int second = random.Next(first + length, bytes.Count - length + 1);
        for (int i = 0; i < length; i++)
        {
            (bytes[first + i], bytes[second + i]) = (bytes[second + i], bytes[first + i]);
        }
    }

    /// <summary>A 32-bit count (an array length, a list size, an id) made absurd.</summary>
    private static void HugeLength(List<byte> bytes, int at, Random random)
    {
        if (at + 4 > bytes.Count)
        {
            return;
        }
        Span<byte> value = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(value, Lengths[random.Next(Lengths.Length)]);
        for (int i = 0; i < 4; i++)
        {
            bytes[at + i] = value[i];
        }
    }

    /// <summary>
    /// A string list's array made to claim a huge capacity while staying small: its length and
    /// the run of nulls at its end grown by the same amount, so that the two still agree.
    /// </summary>
    private static void LongNullRun(List<byte> bytes, Random random)
    {
        const byte StringArray = 0x11, Nulls = 0x0E, ShortNulls = 0x0D;
        // An array record: its tag, a small id, a modest length; then the first run of nulls in it.
        var file = bytes.ToArray();
        var headers = Enumerable.Range(0, Math.Max(0, file.Length - 9))
            .Where(i => file[i] == StringArray && BitConverter.ToUInt32(file, i + 1) < 4096 && BitConverter.ToUInt32(file, i + 5) < 1 << 20)
            .ToList();
        if (headers.Count == 0)
        {
            return;
        }
        int header = headers[random.Next(headers.Count)];
        int run = Array.FindIndex(file, header + 9, b => b is Nulls or ShortNulls);
        if (run < 0 || run + (file[run] == Nulls ? 5 : 2) > file.Length)
        {
            return;
        }
        int grow = Lengths[random.Next(Lengths.Length)] & int.MaxValue;
        var span = file.AsSpan();
        int length = BinaryPrimitives.ReadInt32LittleEndian(span[(header + 5)..]);
        int nulls = bytes[run] == Nulls ? BinaryPrimitives.ReadInt32LittleEndian(span[(run + 1)..]) : bytes[run + 1];
        Span<byte> value = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(value, unchecked(nulls + grow));
        bytes.RemoveRange(run, bytes[run] == Nulls ? 5 : 2);
        bytes.InsertRange(run, [Nulls, .. value]);
        BinaryPrimitives.WriteInt32LittleEndian(value, unchecked(length + grow));
        for (int i = 0; i < 4; i++)
        {
            bytes[header + 5 + i] = value[i];
        }
    }

    /// <summary>One of the names in the file changed in place by a letter, or cut short.</summary>
    private static void RenameType(List<byte> bytes, Random random)
    {
        byte[] name = Encoding.ASCII.GetBytes(Names[random.Next(Names.Length)]);
        int at = bytes.ToArray().AsSpan().IndexOf(name);
        if (at < 0)
        {
            return;
        }
        int letter = at + random.Next(name.Length);
        if (random.Next(2) == 0)
        {
            bytes[letter] = (byte)random.Next('A', 'z' + 1);
        }
        else
        {
            bytes.RemoveAt(letter);
        }
    }
}
