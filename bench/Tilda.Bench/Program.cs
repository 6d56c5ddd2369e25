using BenchmarkDotNet.Running;

namespace Tilda.Bench;

/// <summary>
/// BenchmarkDotNet's switcher (frame, save and load benchmarks), or "alloc" for the busy night's
/// allocation count ("alloc --types" adds what was allocated, by type), or "window W H [FRAMES]"
/// for the busy night's frame times in a window against bare raylib drawing the same pictures.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["window", var w, var h, ..])
            return WindowFrames.Run(int.Parse(w), int.Parse(h), args.Length > 3 ? int.Parse(args[3]) : 600);
        if (args is ["alloc", ..])
            return NightAllocations.Run(types: args.Contains("--types"));
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
