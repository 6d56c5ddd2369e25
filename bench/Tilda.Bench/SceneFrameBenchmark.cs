using BenchmarkDotNet.Attributes;
using Tilda.Game.Scenes;
using Tilda.Platform.Hosting;
using Tilda.Platform.Scene;

namespace Tilda.Bench;

/// <summary>
/// One headless frame of the game's own scenes, built by their real builders, ten seconds after
/// they were loaded (the menu waiting, the first night's tutorial on screen).
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private HeadlessHost host = null!;
    private string folder = "";

    [Params(MenuScene.Name, GameScene.Name)]
    public string Scene { get; set; } = MenuScene.Name;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "tilda-bench-scene-" + Environment.ProcessId);
        var world = WorldFactory.Headless(folder, seed: 1);
        SceneCatalog.Register(world);
        world.Scenes.Load(Scene);
        host = new HeadlessHost(world);
        host.Step(600);
        if (world.Scenes.ActiveSceneName != Scene)
            throw new InvalidOperationException($"The {Scene} scene did not load (the active scene is '{world.Scenes.ActiveSceneName}').");
        Console.WriteLine($"// {Scene}: {world.Objects.Count} objects, {world.Sprites.Count} pictures");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void Frame() => host.Step();
}
