using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game scene, where every night, choice, diary page and shop visit takes place. Each area
/// has its own builder; the order matters only in that the game manager comes after what it
/// refers to, and the hooks are bound last.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";
    public const int BuildIndex = 1;

    public static void Build(World world)
    {
        ManagersBuilder.Build(world);
        var scene = new GameSceneParts(world);
        CameraBuilder.Build(scene);
        BedroomBuilder.Build(scene);
        TildaBuilder.Build(scene);
        StoryBuilder.Build(scene);
        ItemsBuilder.Build(scene);
        ThreatsBuilder.Build(scene);
        HudBuilder.Build(scene);
        GameScreensBuilder.Build(scene);
        GameManagerBuilder.Build(scene);
        GameHooks.Bind(scene);
    }
}
