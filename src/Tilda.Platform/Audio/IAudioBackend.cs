namespace Tilda.Platform.Audio;

/// <summary>What actually makes sound: the desktop's audio device, or the headless clock-keeper.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source);
    void PlayOneShot(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    bool IsPlaying(AudioSource source);
    /// <summary>The source's volume or pitch changed while it may be sounding.</summary>
    void Changed(AudioSource source);
    /// <summary>Called once a frame with the real time since start.</summary>
    void Update(double realTime);
}
