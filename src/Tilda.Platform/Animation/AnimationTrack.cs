using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>
/// One animated property of a clip, aimed at the animator's own object ("") or at a descendant by
/// a path of child names ("Body/Eyes"). Key times are seconds into the clip.
/// </summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path) => Path = path;

    public string Path { get; }

    /// <summary>Sets the target to the track's value at a time in seconds.</summary>
    internal abstract void Apply(SceneObject target, float seconds);
}
