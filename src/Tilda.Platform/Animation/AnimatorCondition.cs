namespace Tilda.Platform.Animation;

/// <summary>One test of a transition on a parameter.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorParameterType Type, Comparison Comparison, float Value)
{
    /// <summary>The parameter's index in its controller, or -1 when the controller has no such parameter.</summary>
    internal int ParameterIndex { get; init; }

    internal bool Passes(float floatValue, int intValue) => Type switch
    {
        AnimatorParameterType.Trigger => intValue != 0,
        AnimatorParameterType.Bool => (intValue != 0) == (Value != 0f),
        AnimatorParameterType.Int => Compare(intValue, Value),
        _ => Compare(floatValue, Value),
    };

    private bool Compare(float actual, float expected) => Comparison switch
    {
        Comparison.Equals => actual == expected,
        Comparison.NotEquals => actual != expected,
        Comparison.Greater => actual > expected,
        Comparison.Less => actual < expected,
        Comparison.GreaterOrEqual => actual >= expected,
        _ => actual <= expected,
    };
}
