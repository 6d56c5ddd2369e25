namespace Tilda.Platform.Audio;

/// <summary>
/// Plays nothing but keeps time: a source is "playing" exactly while its clip would sound, in real
/// time, so the game behaves as it does with a sound device.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private sealed class Voice
    {
        public double EndsAt;
        public bool Looping;
        public bool Paused;
        public double RemainingWhenPaused;
    }

    private readonly Dictionary<AudioSource, Voice> voices = [];
    private double now;

    /// <summary>Every clip started, in order (tests read it).</summary>
    public List<string> Started { get; } = [];

    public void Update(double realTime) => now = realTime;

    public void Play(AudioSource source) => Start(source, source.Clip!, source.Loop);

    public void PlayOneShot(AudioSource source, AudioClip clip) => Start(source, clip, looping: false);

    private void Start(AudioSource source, AudioClip clip, bool looping)
    {
        float pitch = source.Pitch > 0.01f ? source.Pitch : 0.01f;
        voices[source] = new Voice { EndsAt = now + clip.Length / pitch, Looping = looping };
        Started.Add(clip.Name);
    }

    public void Stop(AudioSource source) => voices.Remove(source);

    public void Pause(AudioSource source)
    {
        if (voices.TryGetValue(source, out var v) && !v.Paused)
        {
            v.Paused = true;
            v.RemainingWhenPaused = v.EndsAt - now;
        }
    }

    public void Resume(AudioSource source)
    {
        if (voices.TryGetValue(source, out var v) && v.Paused)
        {
            v.Paused = false;
            v.EndsAt = now + v.RemainingWhenPaused;
        }
    }

    public bool IsPlaying(AudioSource source) =>
        voices.TryGetValue(source, out var v) && !v.Paused && (v.Looping || now < v.EndsAt);

    public void Changed(AudioSource source) { }
}
