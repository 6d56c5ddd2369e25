namespace Tilda.Platform.Animation;

/// <summary>
/// A call made when a clip's playback crosses a normalised time (0..1): the public operation of
/// that name on the components of the animator's object, with an optional argument.
/// </summary>
public sealed record AnimationEvent(float NormalizedTime, string Operation, object? Argument = null);
