using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>The game's scenes by name and build index, in the order the game knows them.</summary>
public static class SceneCatalog
{
    /// <summary>The scene a run starts in.</summary>
    public const int FirstScene = MenuScene.BuildIndex;

    public static void Register(World world)
    {
        world.Scenes.Register(MenuScene.Name, MenuScene.BuildIndex, MenuScene.Build);
        world.Scenes.Register(GameScene.Name, GameScene.BuildIndex, GameScene.Build);
        world.Scenes.Register(EndingScene.Name, EndingScene.BuildIndex, EndingScene.Build);
    }
}
