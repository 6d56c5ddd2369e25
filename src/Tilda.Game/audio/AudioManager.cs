/*
 * Builds one audio source per listed sound when the manager awakes, then serves playback requests
 * by name. Awake also makes this object the shared instance that the menu, scene music and audio
 * events reach through Instance. Play and PlayOnce go through Find, act on the sound's source and
 * raise Started only when they start something. The two volume setters update the field, the
 * stored setting and each source of their type together, so a volume should be changed through
 * them and not through the fields.
 */
using Tilda.Platform.Audio;
using Tilda.Platform.Scene;

namespace Tilda.Game.Audio;

/// <summary>
/// Every sound of the game by name: one audio source per sound, the music and effects volumes
/// (kept in the stored settings), and play, stop, pause and resume by name. Lives for the whole run.
/// </summary>
public sealed class AudioManager : Behaviour
{
    private const string MusicVolumeKey = "musicVolume";
    private const string SfxVolumeKey = "sfxVolume";

    private static AudioManager? instance;

    internal Sound[] sounds = [];
    internal float musicVolume = 0.5f;
    internal float sfxVolume = 0.25f;

    public static AudioManager? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(AudioManager));
                return null;
            }
            return instance;
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = value;
            World.Settings.SetFloat(MusicVolumeKey, value);
            SetVolume(SoundType.Music, value);
        }
    }

    public float SfxVolume
    {
        get => sfxVolume;
        set
        {
            sfxVolume = value;
            World.Settings.SetFloat(SfxVolumeKey, value);
            SetVolume(SoundType.SFX, value);
        }
    }

    /// <summary>The sounds in list order (the options screen and tests read them).</summary>
    public IReadOnlyList<Sound> Sounds => sounds;

    protected override void Awake()
    {
        // A second manager in the same world removes itself before it creates sources or touches
        // the settings. An instance left from another world does not count, so this one replaces
        // it.
        if (IsRegisteredElsewhere())
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
        foreach (var sound in sounds)
        {
            var source = Owner.AddComponent<AudioSource>();
            source.Clip = sound.clip;
            source.Loop = sound.loop;
            source.Volume = 1f;
            source.Pitch = sound.pitch;
            sound.source = source;
        }
        // These must follow the loop, because SetVolume skips sounds without a source. They
        // replace the 1f set above, and they also write the value back, so a first run stores 0.25
        // and 0.5.
        SfxVolume = World.Settings.GetFloat(SfxVolumeKey, 0.25f);
        MusicVolume = World.Settings.GetFloat(MusicVolumeKey, 0.5f);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake never became the instance, so its end must not clear the
        // real one.
        if (instance == this)
            instance = null;
    }

    private bool IsRegisteredElsewhere() => instance != this && InstanceLog.IsLive(instance) && instance!.World == World;

    /// <summary>Raised with a sound's name each time it really starts (the captions listen).</summary>
    public event Action<string>? Started;

    public void Play(string name)
    {
        var sound = Find(name);
        // A sound already playing is left to run on: it is not restarted and Started is not raised
        // again.
        if (sound?.source == null || sound.source.IsPlaying)
            return;
        sound.source.Play();
        Started?.Invoke(name);
    }

    public void PlayOnce(string name)
    {
        var sound = Find(name);
        if (sound?.source == null || sound.source.IsPlaying || sound.clip == null)
            return;
        sound.source.PlayOneShot(sound.clip);
        Started?.Invoke(name);
    }

    public void Stop(string name) => Find(name)?.source?.Stop();

    public void Pause(string name) => Find(name)?.source?.Pause();

    public void Resume(string name) => Find(name)?.source?.UnPause();

    public void StopAll()
    {
        // Stops effects as well as music; SceneMusic calls this before it starts the new scene's
        // track.
        foreach (var sound in sounds)
            sound.source?.Stop();
    }

    /// <summary>Whether the named sound is sounding now; false for an unknown name.</summary>
    public bool IsPlaying(string name)
    {
        // Searches by itself instead of through Find, which would log each unknown name.
        foreach (var sound in sounds)
            if (string.Equals(sound.name, name, StringComparison.Ordinal))
                return sound.source?.IsPlaying ?? false;
        return false;
    }

    private Sound? Find(string name)
    {
        // Names match by exact case, and the first of two equal names wins.
        foreach (var sound in sounds)
            if (string.Equals(sound.name, name, StringComparison.Ordinal))
                return sound;
        World.Log.Info("Sound named " + name + " was not found.");
        return null;
    }

    private void SetVolume(SoundType type, float volume)
    {
        foreach (var sound in sounds)
            if (sound.type == type && sound.source != null)
                sound.source.Volume = volume;
    }
}
