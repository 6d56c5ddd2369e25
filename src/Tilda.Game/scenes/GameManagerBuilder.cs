namespace Tilda.Game.Scenes;

/// <summary>
/// The game manager, made after everything it refers to, so that its creation step finds the
/// player, the flashlight, the diary, the inventory and the dialogue ready.
/// </summary>
internal static class GameManagerBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var game = scene.World.CreateObject("GameManager").AddComponent<GameManager>();
        game.player = scene.Player;
        game.flashlight = scene.Flashlight;
        game.diary = scene.Diary;
        game.postProcess = scene.PostProcess;
        game.plushies = [.. PlushiePictures(scene)];
        game.comicpile = scene.ComicPile;
        game.introText = scene.Screens.IntroText;
        game.tutorialPanel = scene.Screens.TutorialPanel;
        game.plushyGallery = scene.Screens.PlushyGallery;
        game.ghostSpawner = scene.GhostSpawner;
        game.tentacleSpawner = scene.TentacleSpawner;
        game.bogeyman = scene.Bogeyman;
        game.roomPlushies = [.. scene.RoomPlushies];
        game.doorAnimator = scene.DoorAnimator;
        game.saturationController = scene.Saturation;
        scene.GameManager = game;
    }

    /// <summary>The six plushies' pictures by number: jz, bow, fz, zen, wolf, corgi.</summary>
    private static IEnumerable<Tilda.Platform.Rendering.Sprite> PlushiePictures(GameSceneParts scene)
    {
        string[] names = ["jz", "bow", "fz", "zen", "wolf", "corgi"];
        return names.Select(name => Art.Picture(scene.World, $"plushies/{name}_room"));
    }
}
