/*
 * Steps one warmed-up BenchScene per invocation, in a temporary folder named after the process and
 * deleted at the end.
 */
using BenchmarkDotNet.Attributes;

namespace Tilda.Bench;

/// <summary>One headless frame of <see cref="BenchScene"/>, after a few seconds of warming up.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private BenchScene scene = null!;
    private string folder = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "tilda-bench-" + Environment.ProcessId);
        scene = new BenchScene(folder);
        // 600 steps are 10 seconds of game time. Verify then throws if the scene was idle, before
        // anything is measured.
        for (int i = 0; i < 600; i++)
            scene.Step();
        Console.WriteLine("// bench scene after 600 frames: " + scene.Verify());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame() => scene.Step();
}
