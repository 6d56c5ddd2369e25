using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Plays the intro film full-screen while the next scene waits, loaded in the background; the
/// scene takes over when the film has ended. There are no controls: the film cannot be skipped.
/// </summary>
public sealed class VideoController : Behaviour
{
    internal string videoName = "intro";
    internal string nextScene = "Game";
    internal SceneLoadOperation? asyncLoad;

    protected override void Start()
    {
        asyncLoad = World.Scenes.LoadInBackground(nextScene);
        asyncLoad.AllowSceneActivation = false;
    }

    public void StartVideo()
    {
        if (World.Film is not { } film)
        {
            World.Log.Warning($"No film player: the film '{videoName}' is skipped.");
            LetNextSceneIn();
            return;
        }
        film.Play(videoName, LetNextSceneIn);
    }

    private void LetNextSceneIn()
    {
        if (asyncLoad != null)
            asyncLoad.AllowSceneActivation = true;
    }
}
