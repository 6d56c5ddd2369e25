using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Physics;

/// <summary>
/// A 2D area that reports overlaps with other areas to the behaviours of both objects: enter when
/// they begin, stay every frame they continue, exit when they separate or one side is switched off.
/// </summary>
public abstract class TriggerArea : Component
{
    public bool Enabled { get; set; } = true;
    /// <summary>Offset of the shape from the object's position, in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    internal int AreaId { get; set; }
    internal bool IsLive => Enabled && IsActiveAndEnabled;

    /// <summary>Writes the shape's outline in world space (a polygon), or sets the circle.</summary>
    internal abstract void ComputeWorldShape(WorldShape shape);
}
