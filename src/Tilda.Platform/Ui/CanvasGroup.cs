using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>Fades, locks or lets rays pass through a whole UI subtree (this object and everything below).</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    /// <summary>When false, the controls below do not react (and show as disabled).</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false, the graphics below take no rays: touches go through them.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
