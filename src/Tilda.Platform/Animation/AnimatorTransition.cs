namespace Tilda.Platform.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken, after the animator advances, when
/// all its conditions hold and its exit time (if any) has been reached. The triggers it tests are
/// used up when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState? from, AnimatorState to)
    {
        this.controller = controller;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    public bool HasExitTime { get; private set; }
    /// <summary>Normalised time of the source state from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }
    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; private set; }
    /// <summary>For transitions from any state: whether it may restart the state that is playing.</summary>
    public bool CanTransitionToSelf { get; private set; }

    internal AnimatorCondition[] Compiled { get; set; } = [];
    internal int ToIndex { get; set; }

    public AnimatorTransition WhenTrigger(string trigger) =>
        With(new AnimatorCondition(trigger, AnimatorParameterType.Trigger, Comparison.Equals, 1f));

    public AnimatorTransition WhenBool(string parameter, bool value) =>
        With(new AnimatorCondition(parameter, AnimatorParameterType.Bool, Comparison.Equals, value ? 1f : 0f));

    public AnimatorTransition WhenInt(string parameter, Comparison comparison, int value) =>
        With(new AnimatorCondition(parameter, AnimatorParameterType.Int, comparison, value));

    public AnimatorTransition WhenFloat(string parameter, Comparison comparison, float value) =>
        With(new AnimatorCondition(parameter, AnimatorParameterType.Float, comparison, value));

    /// <summary>
    /// Waits until the source state's normalised time reaches the value. On a looping state a value
    /// below 1 is reached again in every loop (from that fraction of it onwards).
    /// </summary>
    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        controller.Changed();
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedTime)
    {
        Offset = normalizedTime;
        controller.Changed();
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        controller.Changed();
        return this;
    }

    private AnimatorTransition With(AnimatorCondition condition)
    {
        conditions.Add(condition);
        controller.Changed();
        return this;
    }

    public override string ToString() => $"{From?.Name ?? "Any"} -> {To.Name}";
}
