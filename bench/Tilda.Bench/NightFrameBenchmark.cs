using BenchmarkDotNet.Attributes;

namespace Tilda.Bench;

/// <summary>
/// One frame of the real game's busiest night (<see cref="BusyNight"/>): monsters, the bogeyman,
/// the beam swept round the room. Each iteration is a fresh night, 20 s of it after a 4 s
/// warm-up, so that every frame measured is one of a running night.
/// </summary>
[MemoryDiagnoser]
public class NightFrameBenchmark
{
    private const int FramesPerIteration = 1200;

    private string folder = "";
    private int nights;
    private BusyNight night = null!;

    [IterationSetup]
    public void StartNight()
    {
        folder = Path.Combine(Path.GetTempPath(), $"tilda-night-bench-{Environment.ProcessId}-{nights++}");
        night = new BusyNight(folder);
        for (int i = 0; i < 60 * 4; i++)
            night.Step();
    }

    [IterationCleanup]
    public void EndNight()
    {
        if (!night.NightRuns)
            throw new InvalidOperationException("the night ended while it was measured");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    [InvocationCount(FramesPerIteration, unrollFactor: 1)]
    public void Frame() => night.Step();
}
