namespace Tilda.Platform.Animation;

/// <summary>A state of a controller: the clip it plays and how fast.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; init; }
    public float Speed { get; set; } = 1f;
    /// <summary>A float parameter the speed is multiplied by ("Direction" = -1 plays backwards).</summary>
    public string? SpeedParameter { get; init; }
    /// <summary>Loops (or not) whatever the clip says.</summary>
    public bool? LoopOverride { get; init; }

    public bool Loop => LoopOverride ?? Clip?.Loop ?? false;
    /// <summary>Seconds of one play-through: the clip's length, or one second for a state without a clip.</summary>
    public float Length => Clip?.Length ?? 1f;

    /// <summary>The sub-state machine the state belongs to, if any.</summary>
    public AnimatorSubStateMachine? SubStateMachine { get; internal set; }

    public override string ToString() => Name;
}
