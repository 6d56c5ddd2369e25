using System.Numerics;

namespace Tilda.Platform.Physics;

/// <summary>A circle around the object (plus offset), its radius scaled by the larger scale axis.</summary>
public sealed class CircleTriggerArea : TriggerArea
{
    public float Radius { get; set; } = 0.5f;

    internal override void ComputeWorldShape(WorldShape shape)
    {
        shape.IsCircle = true;
        shape.PointCount = 0;
        shape.Centre = Transform.TransformPoint(Offset);
        var scale = Transform.LossyScale;
        shape.Radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }
}
