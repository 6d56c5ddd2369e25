/*
 * Feeds the save reader whole, faulty, cut and randomly damaged files, and checks that it either
 * returns a record or fails with a reason. Good files come from PeerSerializer and are compared
 * with what NrbfWriter makes of the record read, so reader and writer are tested against each
 * other. Faulty files are mostly writer output with a few bytes overwritten in place by the Patch
 * helpers, which leaves the rest of the file as it was. RefusalCases pairs a name with a delegate
 * that builds the bytes: the theory carries the name, and the test looks the delegate up again.
 */
using System.Text;
using Tilda.Game.Save;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.Save;

public class SaveReaderTests
{
    /// <summary>
    /// One reader serves all the reads of a test, hundreds of them in the truncation and damage
    /// tests, so a failed read must leave nothing behind that upsets the next.
    /// </summary>
    private readonly SaveReader _reader = new();

    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void Reads_the_peer_files_whole_also_with_old_bytes_after_the_end(string sample)
    {
        byte[] file = PeerSerializer.Serialize(SaveSamples.Get(sample));
        // What an older, longer save leaves behind when a shorter one is written over it.
        byte[] stale = [.. file, .. PeerSerializer.Serialize(SaveSamples.Get("long non-ASCII strings"))];

        foreach (byte[] bytes in new[] { file, stale })
        {
            // Asking for object accepts either kind of record, so one test covers the progress and
            // the player samples. The result is compared with file even when stale was read, so
            // the reader has to stop at the end of the first save.
            Assert.True(_reader.TryRead(new MemoryStream(bytes), out object? record, out string? failure), failure);
            // Writing what was read gives the file back: every value, capacity, change counter and
            // shared string came through.
            Assert.Equal(file, NrbfWriter.Write(record));
        }
    }

    /// <summary>
    /// Holds names only; the delegates are not run here. The test finds its case with Single, so
    /// two cases of the same name would make it throw.
    /// </summary>
    public static readonly TheoryData<string> Refusals = new(RefusalCases().Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Refuses_a_faulty_file_as_a_failed_read(string refusal)
    {
        byte[] bytes = RefusalCases().Single(c => c.Name == refusal).Bytes();

        // The type asked for matters: a valid player's record is among the cases, and it is
        // refused only because GameData is wanted here.
        Assert.False(_reader.TryRead(new MemoryStream(bytes), out GameData? record, out string? failure));
        Assert.Null(record);
        Assert.False(string.IsNullOrWhiteSpace(failure));
    }

    [Fact]
    public void Refuses_every_truncation()
    {
        byte[] file = NrbfWriter.Write(SaveSamples.Get("spare capacity, shared strings, null runs"));

        // Lengths run from 0 to one byte short of the whole file, which alone would be valid. The
        // query is lazy, so the reads happen inside Assert.Empty.
        var accepted = Enumerable.Range(0, file.Length).Where(n => _reader.TryRead(new MemoryStream(file[..n]), out _, out _));

        Assert.Empty(accepted);
    }

    [Fact]
    public void Damaged_bytes_give_a_failed_read_or_a_record_that_writes_back_the_same()
    {
        // A fixed seed makes the damage the same on each run. The generator is shared by all
        // samples, so adding or reordering samples changes the damage done to those that follow.
        var random = new Random(20261223);
        foreach (string sample in SaveSamples.Names)
        {
            byte[] file = NrbfWriter.Write(SaveSamples.Get(sample));
            for (int round = 0; round < 300; round++)
            {
                byte[] damaged = (byte[])file.Clone();
                // One to three bytes are overwritten. A byte may get its old value back, so an
                // undamaged file is possible and must also pass.
                for (int flips = random.Next(1, 4); flips > 0; flips--)
                {
                    damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
                }

                if (_reader.TryRead(new MemoryStream(damaged), out object? record, out _))
                {
                    // The rewritten bytes are not compared with the damaged ones, only with a
                    // second read and write: whatever the reader accepts must be stable from then
                    // on.
                    byte[] rewritten = NrbfWriter.Write(record);
                    Assert.True(_reader.TryRead(new MemoryStream(rewritten), out object? again, out string? failure), failure);
                    Assert.Equal(rewritten, NrbfWriter.Write(again));
                }
            }
        }
    }

    private static IEnumerable<(string Name, Func<byte[]> Bytes)> RefusalCases()
    {
        yield return ("empty file", () => []);
        yield return ("root of another class", () => PeerSerializer.Serialize(new Exception("not a save")));
        yield return ("root that is no class", () => PeerSerializer.Serialize("DataManager+GameData"));
        yield return ("the player's record in place of the progress", () => NrbfWriter.Write(SaveSamples.Get("persistent")));
        yield return ("a member of the wrong type", () =>
            PeerSerializer.Serialize(new MisshapenRecord(), new PeerSerializer.AsSaveRecord("DataManager+GameData")));
        // The new name is as long as the old, so the length prefix before it still holds and only
        // the name is at fault.
        yield return ("a member missing", () => Patch(NrbfWriter.Write(new GameData()), "courage", "couragf"));
        yield return ("the game library of another name", () => Patch(NrbfWriter.Write(new GameData()), "Tilda.Game,", "Tilda.Gamf,"));
        yield return ("a list of the other element type", () =>
            PatchAll(NrbfWriter.Write(new GameData { remainingEntries = ["a"] }), "System.String", "System.Int32"));
        yield return ("a list count beyond its array", () => SetFirstListCount(2));
        yield return ("a negative list count", () => SetFirstListCount(-1));
        yield return ("a list whose array claims two billion slots in a few bytes", () => HugeCapacity(0x7FFFFFC7));
        yield return ("a list whose array claims a million slots", () => HugeCapacity(1 << 20));
        // Three bytes replace three, so the string's length stays right. 0xFF cannot occur in
        // UTF-8, so only the decoding can fail.
        yield return ("bad UTF-8", () => Patch(NrbfWriter.Write(new GameData { currentDiaryEntry = "abc" }), "abc", "\xFF\xFE\xFD"));
        yield return ("a record kind the format has not", () => SetLastByte(0x30));
        // Only the kind byte changes, from 5 to 3; the id 1 that follows is in the pattern to pin
        // down the place.
        yield return ("a record kind the reader does not take", () => Patch(NrbfWriter.Write(new GameData()), [0x05, 0x01, 0, 0, 0], [0x03, 0x01, 0, 0, 0]));
    }

    /// <summary>A file whose first list says it holds <paramref name="count"/> items in an array of 1.</summary>
    private static byte[] SetFirstListCount(int count)
    {
        byte[] file = NrbfWriter.Write(new GameData { remainingEntries = ["only"] });
        // The end of the list's member table: the last member name, the type bytes, then the 0x09
        // that opens the reference to the array. The reference's id takes four more bytes, and the
        // count follows it, hence the + 4 below.
        byte[] fields = [.. "_version"u8, 0x06, 0x00, 0x00, 0x08, 0x08, 0x09];
        int sizeAt = file.AsSpan().IndexOf(fields) + fields.Length + 4;
        // Proves that the offset really is the count of the one-item list before it is
        // overwritten.
        Assert.Equal(1, BitConverter.ToInt32(file, sizeAt));
        BitConverter.GetBytes(count).CopyTo(file, sizeAt);
        return file;
    }

    /// <summary>A string list of capacity 300 (one item, then a run of 299 nulls) made to claim
    /// <paramref name="capacity"/> slots, its run of nulls grown to match.</summary>
    private static byte[] HugeCapacity(int capacity)
    {
        // 299 nulls are more than a one-byte count can hold, so the run is written as 0x0E with a
        // 32-bit count, which can then be patched to any size.
        byte[] file = NrbfWriter.Write(new GameData { remainingEntries = new List<string>(300) { "a" } });
        // Length and null run are changed together, so one item plus capacity - 1 nulls still
        // fills the array exactly. If only one were changed, the file would be refused for the
        // mismatch and not for its size.
        file = Patch(file, [0x11, 0x08, 0, 0, 0, .. BitConverter.GetBytes(300)], [0x11, 0x08, 0, 0, 0, .. BitConverter.GetBytes(capacity)]);
        return Patch(file, [0x0E, .. BitConverter.GetBytes(299)], [0x0E, .. BitConverter.GetBytes(capacity - 1)]);
    }

    private static byte[] SetLastByte(byte value)
    {
        // A file in this format ends with a one-byte end record, so its last byte is a record
        // kind.
        byte[] file = NrbfWriter.Write(new GameData());
        file[^1] = value;
        return file;
    }

    /// <summary>
    /// Latin-1 turns each character up to 0xFF into one byte of the same value, which lets a string
    /// stand for raw bytes.
    /// </summary>
    private static byte[] Patch(byte[] file, string from, string to)
        => Patch(file, Encoding.Latin1.GetBytes(from), Encoding.Latin1.GetBytes(to));

    private static byte[] PatchAll(byte[] file, string from, string to)
    {
        // Patch changes the array itself, so its result can be ignored. The replacement must not
        // contain the pattern, or the loop would never end.
        while (file.AsSpan().IndexOf(Encoding.Latin1.GetBytes(from)) >= 0)
        {
            Patch(file, from, to);
        }
        return file;
    }

    /// <summary>
    /// Overwrites the first match in the caller's array and returns that same array. The assertion
    /// stops a case from passing on an unpatched file when the writer's output no longer holds the
    /// pattern.
    /// </summary>
    private static byte[] Patch(byte[] file, byte[] from, byte[] to)
    {
        int at = file.AsSpan().IndexOf(from);
        Assert.True(at >= 0, "the pattern to patch is in the file");
        to.CopyTo(file, at);
        return file;
    }
}
