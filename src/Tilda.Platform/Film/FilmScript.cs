namespace Tilda.Platform.Film;

/// <summary>
/// A film as we write it: shots of painted pictures played one after another over a piece of
/// music (docs/film-format.md). It knows, for any moment, what is on the screen.
/// </summary>
public sealed class FilmScript
{
    /// <summary>The picture shape the film is framed for.</summary>
    public const float Aspect = 16f / 9f;

    private readonly float[] starts;

    public FilmScript(IReadOnlyList<FilmShot> shots, string? music = null)
    {
        Shots = shots;
        Music = music;
        starts = new float[shots.Count];
        float at = 0f;
        for (int i = 0; i < shots.Count; i++)
        {
            starts[i] = at;
            at += shots[i].Duration;
        }
        Duration = at;
    }

    public IReadOnlyList<FilmShot> Shots { get; }
    /// <summary>The music under the whole film, as assets/sounds/NAME.wav; none when null.</summary>
    public string? Music { get; }
    public float Duration { get; }

    public float StartOf(int shot) => starts[shot];

    /// <summary>The frame at a time from the film's start (the last frame at or after its end).</summary>
    public FilmFrame FrameAt(float time, int pictureWidth, int pictureHeight, int shotIndex)
    {
        var shot = Shots[shotIndex];
        float local = Math.Clamp(time - starts[shotIndex], 0f, shot.Duration);
        float progress = shot.Duration > 0f ? local / shot.Duration : 1f;
        if (shot.Smooth)
            progress = progress * progress * (3f - 2f * progress);
        var focus = FilmFocus.Lerp(shot.From, shot.To, progress);
        var (x, y, w, h) = View(focus, pictureWidth, pictureHeight);
        float brightness = Math.Min(Ramp(local, shot.FadeIn), Ramp(shot.Duration - local, shot.FadeOut));
        float caption = 0f;
        if (!string.IsNullOrEmpty(shot.Caption))
            caption = Math.Min(Ramp(local - shot.CaptionIn, CaptionFade), Ramp(shot.CaptionOut - local, CaptionFade));
        return new FilmFrame(shotIndex, shot.Picture, x, y, w, h, brightness, shot.Caption, Math.Min(caption, brightness));
    }

    /// <summary>The shot playing at a time (the last one at or after the end).</summary>
    public int ShotAt(float time)
    {
        int index = Array.BinarySearch(starts, time);
        if (index < 0)
            index = ~index - 1;
        return Math.Clamp(index, 0, Shots.Count - 1);
    }

    /// <summary>Captions come and go over half a second.</summary>
    internal const float CaptionFade = 0.5f;

    /// <summary>The 16:9 part of a picture in view at a focus, kept inside the picture.</summary>
    internal static (float X, float Y, float Width, float Height) View(FilmFocus focus, int pictureWidth, int pictureHeight)
    {
        float widest = Math.Min(pictureWidth, pictureHeight * Aspect);
        float zoom = Math.Max(focus.Zoom, 1f);
        float w = widest / zoom, h = w / Aspect;
        float x = Math.Clamp(focus.X * pictureWidth - w / 2f, 0f, pictureWidth - w);
        float y = Math.Clamp(focus.Y * pictureHeight - h / 2f, 0f, pictureHeight - h);
        return (x, y, w, h);
    }

    private static float Ramp(float seconds, float length) =>
        length <= 0f ? (seconds >= 0f ? 1f : 0f) : Math.Clamp(seconds / length, 0f, 1f);
}
