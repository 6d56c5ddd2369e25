using Tilda.Platform.Scene;

namespace Tilda.Platform.Audio;

/// <summary>Plays one clip at a time (looping or not), or one-shots, at its volume and pitch.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            Backend?.Changed(this);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            Backend?.Changed(this);
        }
    }

    private IAudioBackend? Backend => Owner.World.Audio;

    /// <summary>True while the clip or a one-shot would still be heard.</summary>
    public bool IsPlaying => Backend?.IsPlaying(this) ?? false;

    public void Play()
    {
        if (Clip != null)
            Backend?.Play(this);
    }

    public void PlayOneShot(AudioClip clip) => Backend?.PlayOneShot(this, clip);
    public void Stop() => Backend?.Stop(this);
    public void Pause() => Backend?.Pause(this);
    public void UnPause() => Backend?.Resume(this);

    internal override void RunDestroy() => Backend?.Stop(this);
}
