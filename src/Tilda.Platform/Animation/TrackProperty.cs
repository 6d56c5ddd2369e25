namespace Tilda.Platform.Animation;

/// <summary>What a numeric track of a clip drives on its target object.</summary>
public enum TrackProperty
{
    /// <summary>The local position (x, y); a UI element's anchored position.</summary>
    Position,
    /// <summary>The local scale (x, y).</summary>
    Scale,
    /// <summary>The local rotation in degrees.</summary>
    Rotation,
    /// <summary>The alpha of the object's pictures (a UI group's alpha when it has one).</summary>
    Alpha,
    /// <summary>The whole colour (r, g, b, a) of the object's pictures.</summary>
    Color,
}
