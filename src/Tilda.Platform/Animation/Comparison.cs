namespace Tilda.Platform.Animation;

/// <summary>How a transition condition compares a number parameter with its value.</summary>
public enum Comparison
{
    Equals,
    NotEquals,
    Greater,
    Less,
    GreaterOrEqual,
    LessOrEqual,
}
