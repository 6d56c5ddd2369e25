/*
 * Maps each AudioSource to a Voice for its main clip and to borrowed OneShot aliases for
 * overlapping sounds, all made from sounds cached by path. Play and PlayOneShot start them, while
 * Stop, Pause, Resume and Changed act on the source's voice and on the one-shots it owns. Update
 * has to be called regularly with a running clock: it restarts looping voices, frees those of
 * destroyed sources that have ended, and sets the time by which silent voices are measured.
 * Dispose releases aliases before the sounds they were made from.
 */
using Raylib_cs;
using Tilda.Platform.Audio;
using Tilda.Platform.Logging;

namespace Tilda.Desktop.Audio;

/// <summary>
/// Plays the game's sounds on the sound device. Each clip is loaded once; every source plays its
/// clip through its own alias of it (so that sources sharing a clip do not cut each other off), and
/// one-shots through a small pool of aliases per clip so that they can overlap. raylib has no
/// looping sounds: a looping voice is restarted when it ends. A clip that cannot be loaded keeps
/// time silently, so that the game still sees it playing for as long as it would sound.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int MaxOneShotsPerClip = 6;

    /// <summary>
    /// A source's main playback. With HasAlias the device tells whether it plays; without it, only
    /// the silent times do.
    /// </summary>
    private sealed class Voice
    {
        public Sound Alias;
        public bool HasAlias;
        public string Path = "";
        public bool Looping;
        public bool Paused;
        /// <summary>
        /// On the clock passed to Update. SilentRemaining means something only between Pause and
        /// Resume.
        /// </summary>
        public double SilentEndsAt;
        public double SilentRemaining;
    }

    private sealed class OneShot(Sound alias)
    {
        public Sound Alias = alias;
        /// <summary>
        /// The source that last used this alias. It changes when the alias is reused, after which
        /// the earlier owner no longer controls it.
        /// </summary>
        public AudioSource? Owner;
    }

    private readonly Log log;
    /// <summary>
    /// A null value records a failed load, so the file is not tried again and the error is logged
    /// once.
    /// </summary>
    private readonly Dictionary<string, Sound?> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly Dictionary<string, List<OneShot>> oneShots = new(StringComparer.Ordinal);
    /// <summary>Every one-shot alias of every clip, walked without allocating.</summary>
    private readonly List<OneShot> allShots = [];
    /// <summary>
    /// Kept as a field and refilled on each Update, so that no list is allocated per frame.
    /// </summary>
    private readonly List<AudioSource> stale = [];
    private readonly List<Sound> suspended = [];
    /// <summary>
    /// The time of the last Update; silent clips started between two updates count from it.
    /// </summary>
    private double now;

    public RaylibAudioBackend(Log log) => this.log = log;

    public bool IsSuspended { get; private set; }

    public void Update(double realTime)
    {
        now = realTime;
        // Paused sounds do not count as playing in raylib, so going on here would take suspended
        // loops for ended ones and restart them. Voices paused by the game are skipped below for
        // the same reason.
        if (IsSuspended)
            return;
        stale.Clear();
        foreach (var (source, voice) in voices)
        {
            if (voice.Paused || !voice.HasAlias)
                continue;
            if (Raylib.IsSoundPlaying(voice.Alias))
                continue;
            if (voice.Looping)
                Raylib.PlaySound(voice.Alias);
            else if (source.IsDestroyed)
                stale.Add(source);
        }
        // Stop removes entries from voices, so the sources are gathered first and released after
        // the walk.
        foreach (var source in stale)
            Stop(source);
    }

    /// <summary>
    /// The source must have a clip. A voice already playing starts again from the beginning.
    /// </summary>
    public void Play(AudioSource source)
    {
        var clip = source.Clip!;
        var voice = VoiceFor(source, clip);
        voice.Looping = source.Loop;
        voice.Paused = false;
        // Without an alias only the end time is kept: 2 seconds at pitch 0.5 started at 10 end at
        // 14. The floor of 0.01 guards against dividing by zero or a negative pitch, and Apply
        // uses the same one.
        if (voice.HasAlias)
        {
            Apply(voice.Alias, source);
            Raylib.StopSound(voice.Alias);
            Raylib.PlaySound(voice.Alias);
        }
        else
            voice.SilentEndsAt = now + clip.Length / Math.Max(0.01f, source.Pitch);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (LoadSound(clip) is not { } sound)
        {
            // Nothing to hear: keep time on the source's voice as a silent one.
            var voice = voices.TryGetValue(source, out var v) ? v : voices[source] = new Voice();
            // The later end wins, so a short clip never cuts a longer silence: with an end at 14,
            // a 1 second clip started at 10 leaves it at 14.
            voice.SilentEndsAt = Math.Max(voice.SilentEndsAt, now + clip.Length / Math.Max(0.01f, source.Pitch));
            return;
        }
        var shot = FreeOneShot(clip.Path, sound);
        // Ownership is set so that later calls for this source reach the shot, even when the alias
        // was taken from another source.
        shot.Owner = source;
        Apply(shot.Alias, source);
        Raylib.StopSound(shot.Alias);
        Raylib.PlaySound(shot.Alias);
    }

    /// <summary>
    /// The voice's alias is unloaded and its entry dropped, so the next Play builds a new one.
    /// One-shot aliases are only stopped and stay in their pools. A source without a voice is
    /// accepted.
    /// </summary>
    public void Stop(AudioSource source)
    {
        if (voices.Remove(source, out var voice) && voice.HasAlias)
        {
            Raylib.StopSound(voice.Alias);
            Raylib.UnloadSoundAlias(voice.Alias);
        }
        foreach (var shot in allShots)
            if (shot.Owner == source)
                Raylib.StopSound(shot.Alias);
    }

    public void Pause(AudioSource source)
    {
        // A second Pause leaves the voice alone, so the saved remainder stays right: an end at 14
        // paused at 11 keeps 3 seconds, and resuming at 20 moves the end to 23.
        if (voices.TryGetValue(source, out var voice) && !voice.Paused)
        {
            voice.Paused = true;
            if (voice.HasAlias)
                Raylib.PauseSound(voice.Alias);
            else
                voice.SilentRemaining = voice.SilentEndsAt - now;
        }
        foreach (var shot in allShots)
            if (shot.Owner == source)
                Raylib.PauseSound(shot.Alias);
    }

    public void Resume(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice) && voice.Paused)
        {
            voice.Paused = false;
            if (voice.HasAlias)
                Raylib.ResumeSound(voice.Alias);
            else
                voice.SilentEndsAt = now + voice.SilentRemaining;
        }
        foreach (var shot in allShots)
            if (shot.Owner == source)
                Raylib.ResumeSound(shot.Alias);
    }

    public bool IsPlaying(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice) && !voice.Paused)
        {
            // A looping voice counts as playing even in the gap between its end and the restart in
            // the next Update. A paused voice does not count, looping or not.
            if (voice.HasAlias ? voice.Looping || Raylib.IsSoundPlaying(voice.Alias) : voice.Looping || now < voice.SilentEndsAt)
                return true;
        }
        foreach (var shot in allShots)
            if (shot.Owner == source && Raylib.IsSoundPlaying(shot.Alias))
                return true;
        return false;
    }

    public void Changed(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice) && voice.HasAlias)
            Apply(voice.Alias, source);
        foreach (var shot in allShots)
            if (shot.Owner == source)
                Apply(shot.Alias, source);
    }

    /// <summary>Holds every sound while the game is paused by the window (and lets them go on after).</summary>
    public void Suspend(bool value)
    {
        if (value == IsSuspended)
            return;
        IsSuspended = value;
        if (value)
        {
            // Only sounds heard at this moment are paused and remembered, so those the game had
            // paused itself stay paused when the window comes back.
            foreach (var sound in AllAliases())
                if (Raylib.IsSoundPlaying(sound))
                {
                    Raylib.PauseSound(sound);
                    suspended.Add(sound);
                }
        }
        else
        {
            foreach (var sound in suspended)
                Raylib.ResumeSound(sound);
            suspended.Clear();
        }
    }

    private Voice VoiceFor(AudioSource source, AudioClip clip)
    {
        // The same clip keeps its alias. For another clip the old alias is released first, since
        // replacing the entry would lose the only reference to it.
        if (voices.TryGetValue(source, out var voice) && voice.Path == clip.Path)
            return voice;
        if (voice is { HasAlias: true })
        {
            Raylib.StopSound(voice.Alias);
            Raylib.UnloadSoundAlias(voice.Alias);
        }
        voice = new Voice { Path = clip.Path };
        if (LoadSound(clip) is { } sound)
        {
            voice.Alias = Raylib.LoadSoundAlias(sound);
            voice.HasAlias = true;
        }
        voices[source] = voice;
        return voice;
    }

    private Sound? LoadSound(AudioClip clip)
    {
        if (clip.IsMissing)
            return null;
        // A hit may be null, which means the clip is known not to load.
        if (sounds.TryGetValue(clip.Path, out var cached))
            return cached;
        Sound? loaded = null;
        var sound = Raylib.LoadSound(clip.Path);
        // An alias of an invalid sound takes the process down: only valid sounds get aliases.
        if (Raylib.IsSoundValid(sound))
            loaded = sound;
        else
            log.Error($"The sound {clip.Path} cannot be loaded; it stays silent.");
        sounds[clip.Path] = loaded;
        return loaded;
    }

    /// <summary>
    /// Takes the first alias in the clip's pool that is not playing, and makes a new one only while
    /// the pool holds fewer than six.
    /// </summary>
    private OneShot FreeOneShot(string path, Sound sound)
    {
        if (!oneShots.TryGetValue(path, out var pool))
            oneShots[path] = pool = [];
        foreach (var shot in pool)
            if (!Raylib.IsSoundPlaying(shot.Alias))
                return shot;
        if (pool.Count < MaxOneShotsPerClip)
        {
            var created = new OneShot(Raylib.LoadSoundAlias(sound));
            // Entered in both lists: the pool for reuse by clip, allShots for finding shots by
            // owner.
            pool.Add(created);
            allShots.Add(created);
            return created;
        }
        // All busy: the oldest started one gives way.
        var oldest = pool[0];
        // The front entry moves to the back, so when further shots find the pool full, they take
        // its aliases in turn and not the same one each time.
        pool.RemoveAt(0);
        pool.Add(oldest);
        return oldest;
    }

    private IEnumerable<Sound> AllAliases()
    {
        foreach (var voice in voices.Values)
            if (voice.HasAlias)
                yield return voice.Alias;
        foreach (var shot in allShots)
            yield return shot.Alias;
    }

    private static void Apply(Sound alias, AudioSource source)
    {
        // Volume is held within 0 to 1 and pitch at 0.01 or more, whatever the source holds.
        Raylib.SetSoundVolume(alias, Math.Clamp(source.Volume, 0f, 1f));
        Raylib.SetSoundPitch(alias, Math.Max(0.01f, source.Pitch));
    }

    public void Dispose()
    {
        // Aliases go first because they share the sample data of the sound they were made from;
        // unloading that sound earlier would leave them pointing at freed memory.
        foreach (var voice in voices.Values)
            if (voice.HasAlias)
                Raylib.UnloadSoundAlias(voice.Alias);
        voices.Clear();
        foreach (var shot in allShots)
            Raylib.UnloadSoundAlias(shot.Alias);
        allShots.Clear();
        oneShots.Clear();
        foreach (var sound in sounds.Values)
            if (sound is { } s)
                Raylib.UnloadSound(s);
        sounds.Clear();
    }
}
