/*
 * Finds the key in force at a playback time and gives the target that key's on/off state.
 */
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>Switches its target object on and off at the key times.</summary>
public sealed class ActiveTrack : AnimationTrack
{
    /// <summary>
    /// Parallel to states: one index means one key in both.
    /// </summary>
    private readonly float[] times;
    private readonly bool[] states;

    internal ActiveTrack(string path, float[] times, bool[] states) : base(path)
    {
        this.times = times;
        this.states = states;
        Keyframes.CheckOrder(times, $"active track '{path}'");
    }

    internal override void Apply(SceneObject target, float seconds)
    {
        // With keys (0, true) and (0.5, false), 0.3 seconds gives index 0: on.
        Keyframes.Locate(times, seconds, Interpolation.Step, out int i, out _);
        target.SetActive(states[i]);
    }
}
