using System.Numerics;

namespace Tilda.Platform.Physics;

/// <summary>A convex polygon in the object's local units (the flashlight's beam).</summary>
public sealed class PolygonTriggerArea : TriggerArea
{
    public Vector2[] Points { get; set; } = [];

    internal override void ComputeWorldShape(WorldShape shape)
    {
        shape.SetPolygon(Points.Length);
        var m = Transform.LocalToWorld;
        for (int i = 0; i < Points.Length; i++)
            shape.Points[i] = Vector2.Transform(Offset + Points[i], m);
    }
}
