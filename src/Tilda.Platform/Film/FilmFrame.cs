namespace Tilda.Platform.Film;

/// <summary>
/// What the film shows at one moment: the part of a picture in view (in its pixels, from the
/// top-left), how bright it is (0 black, 1 as painted), and the caption with its opacity.
/// </summary>
public readonly record struct FilmFrame(
    int ShotIndex,
    string Picture,
    float SourceX,
    float SourceY,
    float SourceWidth,
    float SourceHeight,
    float Brightness,
    string? Caption,
    float CaptionOpacity);
