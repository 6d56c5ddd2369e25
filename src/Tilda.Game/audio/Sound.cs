using Tilda.Platform.Audio;

namespace Tilda.Game.Audio;

/// <summary>One named sound of the manager's list. The scene sets all but <see cref="source"/>.</summary>
public sealed class Sound
{
    public string name = "";
    public SoundType type;
    public AudioClip? clip;
    public bool loop;
    public float pitch = 1f;
    /// <summary>Made by the manager on creation, one per sound.</summary>
    public AudioSource? source;
}
