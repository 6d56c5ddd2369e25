using Tilda.Game.Achievements;

namespace Tilda.Game.Scenes;

/// <summary>
/// What the start-up screens add to the game scene: the tutorial's hooks, the achievement checks
/// with their toast, and the options screen that the window's pause overlay opens.
/// </summary>
internal static class StartUpBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        TutorialPanelBuilder.Bind(scene);

        var achievements = AchievementAssets.Build();
        var manager = world.CreateObject("AchievementManager").AddComponent<AchievementManager>();
        manager.achievements = achievements;
        // Each night's set-up checks the nights reached and the comics owned; the shop checks
        // again when a comic is bought.
        scene.GameManager.OnNightSetup.Add(manager.CheckAchievements);
        AchievementToastBuilder.Build(world, achievements);

        OptionsScreenBuilder.Build(world);
    }
}
