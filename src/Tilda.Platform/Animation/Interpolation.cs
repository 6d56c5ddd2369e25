namespace Tilda.Platform.Animation;

/// <summary>How a track moves between two keyframes.</summary>
public enum Interpolation
{
    /// <summary>A straight line from one key to the next.</summary>
    Linear,
    /// <summary>Holds each key's value until the next key.</summary>
    Step,
    /// <summary>Eases out of one key and into the next.</summary>
    Smooth,
}
