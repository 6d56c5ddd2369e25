using Tilda.Platform.Scene;

namespace Tilda.Platform.Rendering;

/// <summary>Post-processing applied to the world picture (not the UI) while the volume is active.</summary>
public sealed class PostProcessVolume : Component
{
    public PostProcessProfile Profile { get; set; } = new();
}
