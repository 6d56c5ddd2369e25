/*
 * Supplies a box as four world-space corners for the overlap test. Each corner goes through the
 * object's matrix separately, so a turned object gives a turned polygon.
 */
using System.Numerics;

namespace Tilda.Platform.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the object (plus offset), turning with it.</summary>
public sealed class BoxTriggerArea : TriggerArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void ComputeWorldShape(WorldShape shape)
    {
        shape.SetPolygon(4);
        var half = Size / 2f;
        var m = Transform.LocalToWorld;
        // Corners follow the outline in order, because the overlap test joins neighbouring points
        // into edges.
        shape.Points[0] = Vector2.Transform(Offset + new Vector2(-half.X, -half.Y), m);
        shape.Points[1] = Vector2.Transform(Offset + new Vector2(half.X, -half.Y), m);
        shape.Points[2] = Vector2.Transform(Offset + new Vector2(half.X, half.Y), m);
        shape.Points[3] = Vector2.Transform(Offset + new Vector2(-half.X, half.Y), m);
    }
}
