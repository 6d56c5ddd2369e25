using Tilda.Platform.Scene;

namespace Tilda.Game.Audio;

/// <summary>Lets buttons and animation events play a sound by name, once.</summary>
public sealed class AudioEvent : Behaviour
{
    public void PlaySound(string sound) => AudioManager.Instance!.PlayOnce(sound);
}
