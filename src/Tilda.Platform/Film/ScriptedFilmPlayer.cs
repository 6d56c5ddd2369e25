using Tilda.Platform.Assets;
using Tilda.Platform.Audio;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Film;

/// <summary>
/// Plays our films (assets/film/NAME.json) in the time it is given: real time in the window,
/// the fixed frame time headless. It keeps the current frame for the window to draw, plays the
/// film's music, and tells the world when each shot is fully in view (for screenshots). A film
/// that cannot be read is logged and counts as played at once, so the game goes on.
/// </summary>
public sealed class ScriptedFilmPlayer(AssetStore assets, Log log) : IFilmPlayer
{
    private FilmScript? script;
    private Sprite[] pictures = [];
    private Action? finished;
    private SceneObject? music;
    private float time;
    private int announcedShot = -1;

    public bool IsPlaying { get; private set; }
    public string? FilmName { get; private set; }
    public FilmScript? Script => script;
    /// <summary>Seconds since the film began.</summary>
    public float Time => time;
    /// <summary>The volume of the film's music (the game sets its music volume here).</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>What is on the screen now; null when no film plays.</summary>
    public FilmFrame? CurrentFrame
    {
        get
        {
            if (!IsPlaying || script == null)
                return null;
            int shot = script.ShotAt(time);
            return script.FrameAt(time, pictures[shot].Width, pictures[shot].Height, shot);
        }
    }

    public Sprite? CurrentPicture => IsPlaying && script != null ? pictures[script.ShotAt(time)] : null;

    public void Play(string filmName, Action finished)
    {
        Stop();
        string file = $"film/{filmName}.json";
        string? text = assets.Exists(file) ? assets.Text(file) : null;
        if (text == null)
        {
            log.Error($"The film '{filmName}' cannot be played: {assets.PathOf(file)} is missing or unreadable. It is skipped.");
            finished();
            return;
        }
        if (!FilmScriptReader.TryRead(text, out var read, out string? error))
        {
            log.Error($"The film '{filmName}' cannot be played: {assets.PathOf(file)}: {error}. It is skipped.");
            finished();
            return;
        }
        script = read!;
        pictures = script.Shots.Select(s => assets.Sprite(s.Picture)).ToArray();
        FilmName = filmName;
        this.finished = finished;
        time = 0f;
        announcedShot = -1;
        IsPlaying = true;
        StartMusic();
        log.Info($"Playing the film '{filmName}' ({script.Duration:0.#} s).");
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        finished = null;
        StopMusic();
    }

    public void Advance(float deltaSeconds)
    {
        if (!IsPlaying || script == null)
            return;
        time += deltaSeconds;
        AnnounceShot();
        if (time < script.Duration)
            return;
        var done = finished;
        IsPlaying = false;
        finished = null;
        StopMusic();
        done?.Invoke();
    }

    /// <summary>Once per shot, when its fade-in is over: "film:NAME:N" (N from 1).</summary>
    private void AnnounceShot()
    {
        int shot = script!.ShotAt(time);
        if (shot == announcedShot || time - script.StartOf(shot) < script.Shots[shot].FadeIn)
            return;
        announcedShot = shot;
        World.Current?.AnnounceScreen($"film:{FilmName}:{shot + 1}");
    }

    private void StartMusic()
    {
        if (script?.Music is not { } name || World.Current is not { } world)
            return;
        music = world.CreateObject("FilmMusic");
        world.DontDestroyOnLoad(music);
        var source = music.AddComponent<AudioSource>();
        source.Clip = assets.Clip(name);
        source.Volume = Volume;
        source.Play();
    }

    private void StopMusic()
    {
        if (music == null)
            return;
        if (!music.IsDestroyed)
        {
            music.GetComponent<AudioSource>()?.Stop();
            music.World.Destroy(music);
        }
        music = null;
    }
}
