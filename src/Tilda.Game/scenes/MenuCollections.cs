using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The collection screens the menu opens to look at: the plushie gallery and the comic list.
/// Each is null while its screen is not built; the menu then shows no button for it.
/// </summary>
internal static class MenuCollections
{
    public static (SceneObject? Gallery, SceneObject? Comics) Build(World world) => (null, null);
}
