namespace Tilda.Platform.Scene;

/// <summary>A scene loaded in the background; it becomes the active scene once activation is allowed.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneInfo scene) => Scene = scene;

    public SceneInfo Scene { get; }

    /// <summary>While false the loaded scene waits; set it to switch at the end of the frame.</summary>
    public bool AllowSceneActivation { get; set; }

    public bool IsDone { get; internal set; }
}
