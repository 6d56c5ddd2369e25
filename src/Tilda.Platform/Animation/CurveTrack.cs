/*
 * Blends rows of key values into one value for a given time and writes it to a scene object. The
 * constructor keeps the arrays it is handed and has Keyframes check the times, whose order the
 * later search relies on. Apply then locates the key and fraction, blends that row with the next
 * one channel by channel, and passes the result to GraphicTargets or straight to the transform.
 */
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>A numeric track: position, scale, rotation, alpha or colour, interpolated between keys.</summary>
public sealed class CurveTrack : AnimationTrack
{
    private readonly float[] times;
    // One row of Stride numbers per key.
    private readonly float[] values;

    internal CurveTrack(string path, TrackProperty property, Interpolation mode, float[] times, float[] values) : base(path)
    {
        Property = property;
        Mode = mode;
        this.times = times;
        this.values = values;
        Stride = StrideOf(property);
        Keyframes.CheckOrder(times, $"{property} track '{path}'");
    }

    public TrackProperty Property { get; }
    public Interpolation Mode { get; }
    private int Stride { get; }

    /// <summary>
    /// Three Color keys fill 12 floats, three Rotation keys only 3.
    /// </summary>
    internal static int StrideOf(TrackProperty property) => property switch
    {
        TrackProperty.Position or TrackProperty.Scale => 2,
        TrackProperty.Color => 4,
        _ => 1,
    };

    internal override void Apply(SceneObject target, float seconds)
    {
        Keyframes.Locate(times, seconds, Mode, out int i, out float u);
        // At the last key there is no next row, so j equals i and the blend returns that key's own
        // value.
        int j = Math.Min(i + 1, times.Length - 1);
        switch (Property)
        {
            case TrackProperty.Position:
                GraphicTargets.SetPosition(target, new Vector2(Channel(i, j, u, 0), Channel(i, j, u, 1)));
                break;
            case TrackProperty.Scale:
                target.Transform.LocalScale = new Vector2(Channel(i, j, u, 0), Channel(i, j, u, 1));
                break;
            case TrackProperty.Rotation:
                target.Transform.LocalRotation = Channel(i, j, u, 0);
                break;
            case TrackProperty.Alpha:
                GraphicTargets.SetAlpha(target, Channel(i, j, u, 0));
                break;
            case TrackProperty.Color:
                GraphicTargets.SetColor(target, new ColorRgba(Channel(i, j, u, 0), Channel(i, j, u, 1), Channel(i, j, u, 2), Channel(i, j, u, 3)));
                break;
        }
    }

    private float Channel(int i, int j, float u, int channel)
    {
        // With Stride 2, i = 1 and channel 1 this reads values[3]; from 10 to 20 at u = 0.25 gives
        // 12.5.
        float a = values[i * Stride + channel];
        float b = values[j * Stride + channel];
        return a + (b - a) * u;
    }
}
