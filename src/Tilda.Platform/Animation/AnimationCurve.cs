namespace Tilda.Platform.Animation;

/// <summary>
/// A curve through keys (time, value), evaluated by linear interpolation between neighbours and
/// held flat beyond the first and last key. Used for settings such as sanity-to-saturation.
/// </summary>
public sealed class AnimationCurve
{
    private readonly (float Time, float Value)[] keys;

    public AnimationCurve(params (float Time, float Value)[] keys) =>
        this.keys = keys.OrderBy(k => k.Time).ToArray();

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new((timeStart, valueStart), (timeEnd, valueEnd));

    public int Length => keys.Length;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            return t1 > t0 ? v0 + (v1 - v0) * (time - t0) / (t1 - t0) : v1;
        }
        return keys[^1].Value;
    }
}
