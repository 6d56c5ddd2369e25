namespace Tilda.Platform.Film;

/// <summary>
/// One shot of a film: a painted picture shown for a duration while the camera moves from one
/// focus to another, faded in from black and out to black, with an optional caption that fades
/// in and out inside the shot.
/// </summary>
public sealed record FilmShot
{
    /// <summary>The picture, as assets/sprites/NAME.png.</summary>
    public required string Picture { get; init; }
    public required float Duration { get; init; }
    public FilmFocus From { get; init; } = FilmFocus.Whole;
    public FilmFocus To { get; init; } = FilmFocus.Whole;
    /// <summary>Seconds of fading in from black at the start and out to black at the end.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; }
    public string? Caption { get; init; }
    /// <summary>When the caption appears and leaves, in seconds from the shot's start.</summary>
    public float CaptionIn { get; init; }
    public float CaptionOut { get; init; }
    /// <summary>Smooth camera moves ease in and out; otherwise the move is even.</summary>
    public bool Smooth { get; init; } = true;
}
