using Tilda.Platform.Events;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Changes scenes for the menu's buttons. A player with no saved game also gets the intro: its
/// hook runs after the scene change is requested, so the film starts while the menu is still here.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    public readonly EventHook OnIntro = new();

    public void LoadScene(string name) => World.Scenes.Load(name);

    public void CheckForIntro(string nextscene)
    {
        if (World.DataFolder.Exists(DataManager.ProgressFile))
        {
            World.Scenes.Load(nextscene);
            return;
        }
        World.Log.Info("Trying to play intro video");
        World.Scenes.Load(nextscene);
        OnIntro.Invoke();
    }
}
