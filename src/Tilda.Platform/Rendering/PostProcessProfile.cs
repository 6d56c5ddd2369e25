namespace Tilda.Platform.Rendering;

/// <summary>The effects of a post-processing volume; an effect left null is not in the profile.</summary>
public sealed class PostProcessProfile
{
    public Vignette? Vignette { get; set; }
    public ColorGrading? ColorGrading { get; set; }
}
