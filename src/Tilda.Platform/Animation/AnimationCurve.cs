namespace Tilda.Platform.Animation;

/// <summary>
/// A curve through keys (time, value), evaluated by linear interpolation between neighbours (or
/// stepped, or eased) and held flat beyond the first and last key. Used for settings such as
/// sanity-to-saturation.
/// </summary>
public sealed class AnimationCurve
{
    private readonly float[] times;
    private readonly float[] values;

    public AnimationCurve(params (float Time, float Value)[] keys) : this(Interpolation.Linear, keys) { }

    public AnimationCurve(Interpolation mode, params (float Time, float Value)[] keys)
    {
        Mode = mode;
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new((timeStart, valueStart), (timeEnd, valueEnd));

    public Interpolation Mode { get; }
    public int Length => times.Length;

    public float Evaluate(float time)
    {
        if (times.Length == 0)
            return 0f;
        Keyframes.Locate(times, time, Mode, out int i, out float u);
        int j = Math.Min(i + 1, times.Length - 1);
        return values[i] + (values[j] - values[i]) * u;
    }
}
