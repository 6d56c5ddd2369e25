namespace Tilda.Platform.Animation;

/// <summary>Finding where a time falls among a track's key times.</summary>
internal static class Keyframes
{
    /// <summary>
    /// The key <paramref name="index"/> at or before <paramref name="time"/> and how far (0..1, shaped
    /// by the interpolation) the time is towards the next key. Before the first key and after the
    /// last one the end value holds.
    /// </summary>
    public static void Locate(float[] times, float time, Interpolation mode, out int index, out float fraction)
    {
        int last = times.Length - 1;
        if (last <= 0 || time <= times[0])
        {
            index = 0;
            fraction = 0f;
            return;
        }
        if (time >= times[last])
        {
            index = last;
            fraction = 0f;
            return;
        }
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time)
                lo = mid;
            else
                hi = mid;
        }
        index = lo;
        float span = times[lo + 1] - times[lo];
        float u = span > 0f ? (time - times[lo]) / span : 0f;
        fraction = mode switch
        {
            Interpolation.Step => 0f,
            Interpolation.Smooth => u * u * (3f - 2f * u),
            _ => u,
        };
    }

    /// <summary>Throws when keys are missing or out of order: a mistake in the scene data.</summary>
    public static void CheckOrder(float[] times, string what)
    {
        if (times.Length == 0)
            throw new ArgumentException($"{what}: a track needs at least one key.");
        for (int i = 1; i < times.Length; i++)
            if (times[i] < times[i - 1])
                throw new ArgumentException($"{what}: key times must not decrease ({times[i - 1]} then {times[i]}).");
    }
}
