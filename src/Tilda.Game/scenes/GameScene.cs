using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game scene, where every night, choice, diary page and shop visit takes place. Each area
/// has its own builder. The game manager comes after what its creation step uses (Tilda, the
/// flashlight, the diary, the inventory, the dialogue) and before whatever asks for it when it is
/// created or shown (the HUD); the hooks are bound last.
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
        ThreatTemplates.Build(scene);
        GameScreensBuilder.Build(scene);
        StoryScreensBuilder.BuildScreens(scene);
        ItemsBuilder.BuildScreens(scene);
        GameManagerBuilder.Build(scene);
        // From here on, what is built may ask the game manager as soon as it is created.
        HudBuilder.Build(scene);
        ComfortBuilder.Build(scene);
        GameHooks.Bind(scene);
        StartUpBuilder.Build(scene);
    }
}
