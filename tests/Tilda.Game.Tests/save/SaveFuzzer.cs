using System.Diagnostics;
using Tilda.Game.Save;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.Save;

/// <summary>
/// Feeds damaged save files to the reader the game loads them with and judges each outcome: a
/// whole record (one that writes out and reads back the same) or a failed read with a reason,
/// and never an exception, a record half made, a read that takes seconds, or memory out of all
/// proportion to the file. Each input is <see cref="SaveMutator.Mutate"/> of one sample with one
/// seed, so every finding carries what replays it.
/// </summary>
internal sealed class SaveFuzzer
{
    // A sound read of these files allocates a few hundred kilobytes; a file of a few kilobytes
    // that makes the reader take far more than this has found a length it trusted.
    private const long AllocationAllowance = 8 << 20;
    private const int AllocationPerByte = 64;
    private static readonly TimeSpan SlowRead = TimeSpan.FromSeconds(2);

    private readonly SaveReader reader = new();

    public sealed record Finding(string File, string Sample, int Seed, string What);

    public sealed record Summary(string File, int Inputs, int Loaded, int Refused, TimeSpan Slowest, long MostAllocated, IReadOnlyList<Finding> Findings);

    /// <summary>The samples behind one of the two files, by name, written as the game writes them.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> Samples(string file)
    {
        var samples = new List<(string Name, byte[] Bytes)>();
        foreach (string name in SaveSamples.Names)
        {
            object record = SaveSamples.Get(name);
            if (file == DataManager.ProgressFile ? record is GameData : record is PersistentData)
            {
                samples.Add((name, NrbfWriter.Write(record)));
            }
        }
        return samples;
    }

    /// <summary>Inputs <paramref name="firstSeed"/> to firstSeed + count − 1 against one file's read.</summary>
    public Summary Run(string file, int firstSeed, int count, Action<int>? progress = null)
    {
        var samples = Samples(file);
        var findings = new List<Finding>();
        int loaded = 0;
        TimeSpan slowest = TimeSpan.Zero;
        long mostAllocated = 0;
        for (int i = 0; i < count; i++)
        {
            int seed = firstSeed + i;
            var (name, bytes) = samples[(int)((uint)seed % (uint)samples.Count)];
            var outcome = Judge(file, SaveMutator.Mutate(bytes, seed));
            loaded += outcome.Loaded ? 1 : 0;
            slowest = outcome.Took > slowest ? outcome.Took : slowest;
            mostAllocated = Math.Max(mostAllocated, outcome.Allocated);
            if (outcome.Fault is { } what)
            {
                findings.Add(new Finding(file, name, seed, what));
            }
            progress?.Invoke(i);
        }
        return new Summary(file, count, loaded, count - loaded, slowest, mostAllocated, findings);
    }

    public readonly record struct Outcome(bool Loaded, TimeSpan Took, long Allocated, string? Fault);

    /// <summary>One input, read as the game reads that file, and what was wrong with the outcome (if anything).</summary>
    public Outcome Judge(string file, byte[] input)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        bool loaded;
        object? record;
        string? failure;
        try
        {
            loaded = file == DataManager.ProgressFile
                ? Read<GameData>(input, out record, out failure)
                : Read<PersistentData>(input, out record, out failure);
        }
        catch (Exception e)
        {
            return new Outcome(false, clock.Elapsed, 0, $"threw {e.GetType().Name}: {e.Message}");
        }
        var took = clock.Elapsed;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        string? fault = null;
        if (took > SlowRead)
        {
            fault = $"took {took.TotalSeconds:0.0} s";
        }
        else if (allocated > AllocationAllowance + (long)AllocationPerByte * input.Length)
        {
            fault = $"allocated {allocated:N0} bytes for a file of {input.Length:N0}";
        }
        else if (loaded)
        {
            fault = Whole(record!);
        }
        else if (record is not null || string.IsNullOrWhiteSpace(failure))
        {
            fault = "failed without a reason, or with a record all the same";
        }
        return new Outcome(loaded, took, allocated, fault);
    }

    private bool Read<TRecord>(byte[] input, out object? record, out string? failure) where TRecord : class
    {
        bool read = reader.TryRead(new MemoryStream(input, writable: false), out TRecord? typed, out failure);
        record = typed;
        return read;
    }

    /// <summary>A record taken as whole writes out and reads back the same, and shows as JSON.</summary>
    private string? Whole(object record)
    {
        try
        {
            byte[] written = NrbfWriter.Write(record);
            if (!reader.TryRead(new MemoryStream(written), out object? again, out string? failure))
            {
                return $"loaded a record that does not read back: {failure}";
            }
            if (!written.AsSpan().SequenceEqual(NrbfWriter.Write(again)))
            {
                return "loaded a record that reads back different";
            }
            _ = SaveJson.Format(record);
            return null;
        }
        catch (Exception e)
        {
            return $"loaded a record that cannot be written or shown ({e.GetType().Name}: {e.Message})";
        }
    }
}
