using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>The shop's "are you sure?" panels: at most one is open at a time.</summary>
public sealed class PurchaseConfirmation : Behaviour
{
    internal SceneObject[] confirmations = [];

    protected override void Start()
    {
        foreach (var panel in confirmations)
            panel.SetActive(false);
    }

    public void showConfirmation(SceneObject panel)
    {
        foreach (var other in confirmations)
            other.SetActive(false);
        panel.SetActive(true);
    }

    public void confirm(SceneObject panel) => panel.SetActive(false);
}
