using Tilda.Platform.Logging;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>
/// A clip as one animator plays it: the objects its tracks write to and the delegates its events
/// call, both found once.
/// </summary>
internal sealed class BoundClip
{
    private readonly SceneObject owner;
    private readonly Log log;
    private readonly SceneObject?[] targets;
    private readonly Action[]?[] events;

    public BoundClip(AnimationClip clip, SceneObject owner, Log log)
    {
        Clip = clip;
        Version = clip.Version;
        this.owner = owner;
        this.log = log;
        targets = new SceneObject?[clip.Tracks.Count];
        for (int i = 0; i < targets.Length; i++)
        {
            string path = clip.Tracks[i].Path;
            targets[i] = path.Length == 0 ? owner : owner.Find(path);
            if (targets[i] == null)
                log.Warning($"Animation clip '{clip.Name}' on '{owner.Name}': no child '{path}' to animate.");
        }
        events = new Action[]?[clip.Events.Count];
    }

    public AnimationClip Clip { get; }
    public int Version { get; }

    /// <summary>Sets every track's target to its value at a time in seconds.</summary>
    public void Apply(float seconds)
    {
        var tracks = Clip.Tracks;
        for (int i = 0; i < targets.Length; i++)
            if (targets[i] is { IsDestroyed: false } target)
                tracks[i].Apply(target, seconds);
    }

    /// <summary>The calls of the event of that index; bound (and a missing operation reported) on first use.</summary>
    public Action[] Event(int index)
    {
        if (events[index] is { } bound)
            return bound;
        var e = Clip.Events[index];
        bound = AnimationEventBinder.Bind(owner, e);
        if (bound.Length == 0)
            log.Warning($"Animation event '{e.Operation}' of clip '{Clip.Name}' on '{owner.Name}': no component has a public operation of that name.");
        events[index] = bound;
        return bound;
    }
}
