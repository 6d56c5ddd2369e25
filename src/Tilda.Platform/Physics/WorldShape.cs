using System.Numerics;

namespace Tilda.Platform.Physics;

/// <summary>An area's shape in world space for this frame: a convex polygon or a circle.</summary>
internal sealed class WorldShape
{
    public Vector2[] Points = new Vector2[8];
    public int PointCount;
    public bool IsCircle;
    public Vector2 Centre;
    public float Radius;

    public void SetPolygon(int count)
    {
        if (Points.Length < count)
            Points = new Vector2[count];
        PointCount = count;
        IsCircle = false;
    }
}
