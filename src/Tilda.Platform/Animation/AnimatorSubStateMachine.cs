namespace Tilda.Platform.Animation;

/// <summary>
/// A named group of states with an entry state. Arriving at the entry state from a state outside the
/// group is reported by the animator's <see cref="Animator.SubStateMachineEntered"/>.
/// </summary>
public sealed class AnimatorSubStateMachine
{
    internal AnimatorSubStateMachine(string name, AnimatorState entry, IReadOnlyList<AnimatorState> states)
    {
        Name = name;
        Entry = entry;
        States = states;
    }

    public string Name { get; }
    public AnimatorState Entry { get; }
    public IReadOnlyList<AnimatorState> States { get; }
}
