using Tilda.Game.Threats;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The night's threats: the ghost and tentacle spawners and the bogeyman. The spawners work while
/// active; the night cycle switches them on and off. The threats' own builders fill them.
/// </summary>
internal static class ThreatsBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        scene.GhostSpawner = Spawner(world, "GhostSpawner");
        scene.TentacleSpawner = Spawner(world, "TentacleSpawner");
        scene.Bogeyman = world.CreateObject("Bogeyman");
        scene.Bogeyman.SetActive(false);
    }

    private static SceneObject Spawner(World world, string name)
    {
        var spawner = world.CreateObject(name);
        spawner.AddComponent<MonsterSpawner>();
        // Off until a night starts: each switch-on of a spawner counts.
        spawner.SetActive(false);
        return spawner;
    }
}
