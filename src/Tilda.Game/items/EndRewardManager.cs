using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>
/// The screen after an ending: one more plushie may be picked while the collection is not
/// complete; then back to the menu, the finished game gone.
/// </summary>
public sealed class EndRewardManager : Behaviour
{
    private const int AllPlushies = 6;

    internal SceneObject? continueButton;
    internal SceneObject? restartButton;
    internal SceneObject? ticketButton;
    internal SceneLoader? sceneLoader;

    protected override void OnEnable()
    {
        bool complete = (DataManager.Instance?.OwnedPlushies.Count ?? 0) >= AllPlushies;
        ticketButton?.SetActive(!complete);
        continueButton?.SetActive(complete);
        restartButton?.SetActive(false);
        World.AnnounceScreen("reward");
    }

    public void LoadScene()
    {
        if (DataManager.Instance is { } data)
        {
            data.DeleteProgress();
            World.Destroy(data.Owner);
        }
        sceneLoader?.LoadScene("Menu");
    }
}
