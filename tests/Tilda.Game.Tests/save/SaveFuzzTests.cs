using Tilda.Game.Save;
using Xunit.Abstractions;

namespace Tilda.Game.Tests.Save;

/// <summary>
/// Damaged save files against the reader the game loads them with. The normal run tries a few
/// thousand inputs a file; tools/fuzz/run.sh sets TILDA_FUZZ_INPUTS for the long run.
/// </summary>
public class SaveFuzzTests(ITestOutputHelper output)
{
    public static readonly TheoryData<string> Files = new(DataManager.ProgressFile, DataManager.PersistentFile);

    [Theory]
    [MemberData(nameof(Files))]
    public void A_few_thousand_damaged_files_each_load_whole_or_fail_with_a_reason(string file)
    {
        var summary = new SaveFuzzer().Run(file, firstSeed: 1, count: 4000);

        Report(summary);
        Assert.Empty(summary.Findings);
        // The mutations reach both outcomes: some damage leaves a readable record, most does not.
        Assert.InRange(summary.Loaded, 1, summary.Inputs - 1);
    }

    /// <summary>
    /// Damaged files laid in a data folder and read by the game itself at start: each is loaded
    /// (and is then what the reader makes of it) or told as a failed read and moved aside with
    /// its bytes as they were, the game going on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_loads_a_damaged_file_whole_or_tells_it_and_keeps_it_aside(string file)
    {
        const int Inputs = 100;
        var samples = SaveFuzzer.Samples(file);
        int loaded = 0;
        for (int seed = 1; seed <= Inputs; seed++)
        {
            byte[] input = SaveMutator.Mutate(samples[seed % samples.Count].Bytes, seed);
            using var save = new SaveWorld();
            File.WriteAllBytes(save.PathOf(file), input);

            save.OpenMenu();
            save.Host.Step(32);

            bool read = new SaveReader().TryRead(new MemoryStream(input), out object? record, out _)
                && record.GetType() == (file == DataManager.ProgressFile ? typeof(DataManager.GameData) : typeof(DataManager.PersistentData));
            string loadedLine = file == DataManager.ProgressFile ? "Progression loaded." : "Persistent data loaded.";
            Assert.Equal(read ? 1 : 0, save.Log.Count(loadedLine));
            if (read)
            {
                loaded++;
                Assert.Equal(input, save.Bytes(file));
                if (record is DataManager.GameData game)
                {
                    Assert.Equal(SaveJson.Format(game), SaveJson.Format(save.Data.currentData!));
                }
                else if (record is DataManager.PersistentData player)
                {
                    Assert.Equal((player.tickets, player.haptic, player.tutorialPlayed), (save.Data.Tickets, save.Data.HapticEnabled, save.Data.TutorialPlayed));
                    Assert.Equal(player.plushies ?? [], save.Data.OwnedPlushies);
                    Assert.Equal(player.comics ?? [], save.Data.OwnedComics);
                }
            }
            else
            {
                Assert.Single(save.Errors, m => m.StartsWith(file + " is damaged", StringComparison.Ordinal));
                Assert.Equal(input, save.Bytes(file + DataManager.DamagedSuffix));
            }
        }
        output.WriteLine($"{file}: {Inputs} inputs through the game, {loaded} loaded");
        Assert.InRange(loaded, 1, Inputs - 1);
    }

    /// <summary>Seeds that once found a fault, kept as they were found.</summary>
    [Theory]
    // A string array that claims a million slots in a file of 1.3 KB: 16 MB taken to read it.
    [InlineData(DataManager.ProgressFile, 1008448)]
    [InlineData(DataManager.ProgressFile, 1016221)]
    public void Seeds_that_found_a_fault(string file, int seed)
    {
        var summary = new SaveFuzzer().Run(file, seed, count: 1);

        Assert.Empty(summary.Findings);
        Assert.Equal(1, summary.Refused);
    }

    [LongFuzzFact]
    public void The_long_run()
    {
        int count = LongFuzzFactAttribute.Inputs;
        int firstSeed = LongFuzzFactAttribute.FirstSeed;
        foreach (string file in Files)
        {
            var summary = Watched(file, firstSeed, count);
            Report(summary);
            Assert.Empty(summary.Findings);
        }
    }

    /// <summary>The run on a thread of its own, so that a read that never ends fails the test
    /// with its seed instead of stalling it.</summary>
    private static SaveFuzzer.Summary Watched(string file, int firstSeed, int count)
    {
        int current = -1;
        var run = Task.Run(() => new SaveFuzzer().Run(file, firstSeed, count, i => Volatile.Write(ref current, i)));
        int seen = -2;
        while (!run.Wait(TimeSpan.FromSeconds(10)))
        {
            int now = Volatile.Read(ref current);
            Assert.True(now != seen, $"{file}: the input of seed {firstSeed + now + 1} has been read for over 10 s");
            seen = now;
        }
        return run.Result;
    }

    private void Report(SaveFuzzer.Summary s)
    {
        output.WriteLine($"{s.File}: {s.Inputs} inputs, {s.Loaded} loaded, {s.Refused} refused, slowest {s.Slowest.TotalMilliseconds:0.0} ms, "
            + $"most allocated {s.MostAllocated:N0} bytes, {s.Findings.Count} findings");
        foreach (var f in s.Findings.Take(50))
        {
            output.WriteLine($"  seed {f.Seed} ({f.Sample}): {f.What}");
        }
    }
}
