using BenchmarkDotNet.Running;

namespace Tilda.Bench;

/// <summary>
/// BenchmarkDotNet's switcher (frame, save and load benchmarks), or "alloc" for the busy night's
/// allocation count ("alloc --types" adds what was allocated, by type).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["alloc", ..])
            return NightAllocations.Run(types: args.Contains("--types"));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
