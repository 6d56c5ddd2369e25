using Tilda.Game.Audio;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The two managers that live for the whole run: the data manager and the audio manager (with the
/// scene music on its object). Every scene builds them first; the copies a later scene brings
/// remove themselves, so the first ones stay.
/// </summary>
internal static class ManagersBuilder
{
    public static void Build(World world)
    {
        world.CreateObject("DataManager").AddComponent<DataManager>().comics = ComicCatalogue.Build(world);
        var audio = world.CreateObject("AudioManager");
        audio.AddComponent<AudioManager>().sounds = SoundList.Build(world);
        audio.AddComponent<SceneMusic>();
    }
}
