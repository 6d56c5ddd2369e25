using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests;

/// <summary>A headless world in a fresh temporary data folder, with its log captured.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-platform-").FullName;

    public TestWorld()
    {
        var log = new Log();
        log.AddSink(Captured);
        World = WorldFactory.Headless(folder, folder, seed: 1, log);
        World.RethrowExceptions = true;
        Host = new HeadlessHost(World);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public CapturingLogSink Captured { get; } = new();

    /// <summary>Registers a scene and builds it at once.</summary>
    public void Load(string name, Action<World> build, int index = 0)
    {
        World.Scenes.Register(name, index, build);
        World.Scenes.LoadNow(name);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
