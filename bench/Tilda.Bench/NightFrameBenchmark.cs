using BenchmarkDotNet.Attributes;

namespace Tilda.Bench;

/// <summary>
/// One frame of the real game's busiest night (<see cref="BusyNight"/>): monsters, the bogeyman,
/// the beam swept round the room. The night's clock is set far out so that it never closes.
/// </summary>
[MemoryDiagnoser]
public class NightFrameBenchmark
{
    private string folder = "";
    private BusyNight night = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), $"tilda-night-bench-{Environment.ProcessId}");
        night = new BusyNight(folder);
        night.Game.remainingTime = 1e7f;
        for (int i = 0; i < 60 * 4; i++)
            night.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame() => night.Step();
}
