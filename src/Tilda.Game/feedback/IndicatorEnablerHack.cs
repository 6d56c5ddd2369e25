using Tilda.Platform.Scene;

namespace Tilda.Game.Feedback;

/// <summary>Shows or hides the night's on-screen indicators as one group (behind the screens between nights).</summary>
public sealed class IndicatorEnablerHack : Behaviour
{
    internal SceneObject? indicators;
    private static IndicatorEnablerHack? _instance;

    /// <summary>The one in the scene, looked up on first use and cached.</summary>
    public static IndicatorEnablerHack? Instance
    {
        get
        {
            if (_instance == null || _instance.IsDestroyed)
                _instance = World.Current?.Find<IndicatorEnablerHack>();
            return _instance;
        }
    }

    public void UiIndicatorsEnable(bool enable) => indicators?.SetActive(enable);
}
