using System.Numerics;
using Tilda.Platform.Rendering;

namespace Tilda.Platform.Animation;

/// <summary>
/// A named stretch of motion: keyframed tracks (times in seconds) and events (at normalised times
/// 0..1). Built once by scene code with the fluent methods and shared by every animator that plays it:
/// <c>new AnimationClip("Ghost_Attack", 0.8f).Position("", (0f, a), (0.8f, b)).Event(0.5f, "Bite")</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length > 0f))
            throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' needs a length above 0 seconds.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    /// <summary>Seconds of one play-through at speed 1.</summary>
    public float Length { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    /// <summary>The events in order of their normalised time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;
    /// <summary>Goes up with every change, so that animators can rebuild what they bound.</summary>
    internal int Version { get; private set; }

    public AnimationClip Looping(bool loop = true)
    {
        Loop = loop;
        return this;
    }

    public AnimationClip Position(string path, params (float Time, Vector2 Value)[] keys) => Position(path, Interpolation.Linear, keys);

    public AnimationClip Position(string path, Interpolation mode, params (float Time, Vector2 Value)[] keys) =>
        Curve(path, TrackProperty.Position, mode, keys.Select(k => k.Time), keys.SelectMany(k => new[] { k.Value.X, k.Value.Y }));

    public AnimationClip Scale(string path, params (float Time, Vector2 Value)[] keys) => Scale(path, Interpolation.Linear, keys);

    public AnimationClip Scale(string path, Interpolation mode, params (float Time, Vector2 Value)[] keys) =>
        Curve(path, TrackProperty.Scale, mode, keys.Select(k => k.Time), keys.SelectMany(k => new[] { k.Value.X, k.Value.Y }));

    /// <summary>Local rotation in degrees (interpolated as numbers, so 0 to 720 spins twice).</summary>
    public AnimationClip Rotation(string path, params (float Time, float Degrees)[] keys) => Rotation(path, Interpolation.Linear, keys);

    public AnimationClip Rotation(string path, Interpolation mode, params (float Time, float Degrees)[] keys) =>
        Curve(path, TrackProperty.Rotation, mode, keys.Select(k => k.Time), keys.Select(k => k.Degrees));

    public AnimationClip Alpha(string path, params (float Time, float Alpha)[] keys) => Alpha(path, Interpolation.Linear, keys);

    public AnimationClip Alpha(string path, Interpolation mode, params (float Time, float Alpha)[] keys) =>
        Curve(path, TrackProperty.Alpha, mode, keys.Select(k => k.Time), keys.Select(k => k.Alpha));

    public AnimationClip Color(string path, params (float Time, ColorRgba Color)[] keys) => Color(path, Interpolation.Linear, keys);

    public AnimationClip Color(string path, Interpolation mode, params (float Time, ColorRgba Color)[] keys) =>
        Curve(path, TrackProperty.Color, mode, keys.Select(k => k.Time), keys.SelectMany(k => new[] { k.Color.R, k.Color.G, k.Color.B, k.Color.A }));

    /// <summary>A flip-book of pictures, each shown from its time until the next.</summary>
    public AnimationClip SpriteFrames(string path, params (float Time, Sprite Sprite)[] keys) =>
        Add(new SpriteFramesTrack(path, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Sprite).ToArray()));

    /// <summary>Pictures shown one after another, each for the same time, from the clip's start.</summary>
    public AnimationClip SpriteFrames(string path, float secondsPerFrame, params Sprite[] frames) =>
        Add(new SpriteFramesTrack(path, frames.Select((_, i) => i * secondsPerFrame).ToArray(), frames));

    /// <summary>Switches the target object on or off from each key's time.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        Add(new ActiveTrack(path, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Active).ToArray()));

    /// <summary>
    /// Calls the public operation of that name (no parameter, or one of the argument's type) on the
    /// components of the animator's object whenever playback crosses the normalised time.
    /// </summary>
    public AnimationClip Event(float normalizedTime, string operation, object? argument = null)
    {
        if (normalizedTime < 0f || normalizedTime > 1f)
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), $"Event '{operation}' of clip '{Name}' must lie in 0..1.");
        int at = events.Count;
        while (at > 0 && events[at - 1].NormalizedTime > normalizedTime)
            at--;
        events.Insert(at, new AnimationEvent(normalizedTime, operation, argument));
        Version++;
        return this;
    }

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        Version++;
        return this;
    }

    private AnimationClip Curve(string path, TrackProperty property, Interpolation mode, IEnumerable<float> times, IEnumerable<float> values) =>
        Add(new CurveTrack(path, property, mode, times.ToArray(), values.ToArray()));

    public override string ToString() => Name;
}
