using Tilda.Platform.Scene;

namespace Tilda.Game.Audio;

/// <summary>Swaps the music when a scene has loaded: the lullaby in the menu, the night pad in the game.</summary>
public sealed class SceneMusic : Behaviour
{
    internal string sceneName = "";

    protected override void OnEnable() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(SceneInfo scene)
    {
        sceneName = scene.Name;
        var audio = AudioManager.Instance;
        audio!.StopAll();
        switch (sceneName)
        {
            case "Menu":
                audio.Play("Tilda");
                break;
            case "Game":
                audio.Play("BackGroundMusic");
                break;
        }
    }
}
