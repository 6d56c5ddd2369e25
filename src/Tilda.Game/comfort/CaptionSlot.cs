using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Comfort;

/// <summary>One place at a screen edge where a caption can be written, and what it shows now.</summary>
public sealed class CaptionSlot
{
    public required CaptionEdge Edge { get; init; }
    public required SceneObject Root { get; init; }
    public required CanvasGroup Group { get; init; }
    public required TextLabel Label { get; init; }
    /// <summary>Where along its edge it sits, from −1 to 1 (left to right, bottom to top).</summary>
    public float Along { get; init; }

    /// <summary>Real seconds until it has faded out.</summary>
    public float TimeLeft { get; internal set; }
    /// <summary>The caption without its arrow.</summary>
    public string Caption { get; internal set; } = "";
    public string Arrow { get; internal set; } = "";

    public bool Visible => Root.ActiveSelf && TimeLeft > 0f;
}
