namespace Tilda.Platform.Film;

/// <summary>
/// Where the film's camera looks on a picture: the centre of the view as fractions of the
/// picture's width and height (from its top-left corner), and the zoom (1 = the widest 16:9 view
/// the picture holds, 2 = half as wide).
/// </summary>
public readonly record struct FilmFocus(float X, float Y, float Zoom)
{
    public static readonly FilmFocus Whole = new(0.5f, 0.5f, 1f);

    public static FilmFocus Lerp(FilmFocus a, FilmFocus b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Zoom + (b.Zoom - a.Zoom) * t);
}
