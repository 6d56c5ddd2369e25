using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>The collection screens the menu opens to look at: the plushie gallery (nothing is bought there) and the comic list.</summary>
internal static class MenuCollections
{
    public static (SceneObject Gallery, SceneObject Comics) Build(World world) =>
        (GalleryBuilder.BuildForMenu(world), ComicListBuilder.Build(world));
}
