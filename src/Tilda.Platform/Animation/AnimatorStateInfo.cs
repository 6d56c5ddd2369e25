namespace Tilda.Platform.Animation;

/// <summary>
/// What an animator is playing. <see cref="NormalizedTime"/> counts play-throughs: it grows past 1
/// on a state that does not loop, keeps growing on one that does (its fractional part is the
/// position in the loop), and goes below 0 when the state plays backwards.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name.Length > 0 && (name == Name || (name.EndsWith(Name, StringComparison.Ordinal)
        && name.Length > Name.Length && name[name.Length - Name.Length - 1] == '.'));
}
