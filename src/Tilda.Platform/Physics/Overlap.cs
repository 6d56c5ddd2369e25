/*
 * Decides whether two world shapes touch, for the trigger system's pair loop. Test picks the
 * method by shape: two circles compare centre distance, a circle and a polygon compare the centre
 * with the inside and the edges, and two polygons look for an edge whose normal separates them.
 */
using System.Numerics;

namespace Tilda.Platform.Physics;

/// <summary>Overlap tests between convex polygons and circles (separating axes).</summary>
internal static class Overlap
{
    public static bool Test(WorldShape a, WorldShape b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Centre, b.Centre) <= r * r;
        }
        if (a.IsCircle)
            return CirclePolygon(a, b);
        if (b.IsCircle)
            return CirclePolygon(b, a);
        // Edges of both polygons must be tried, since the only separating one may belong to
        // either.
        return !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);
    }

    private static bool HasSeparatingEdge(WorldShape a, WorldShape b)
    {
        for (int i = 0; i < a.PointCount; i++)
        {
            var edge = a.Points[(i + 1) % a.PointCount] - a.Points[i];
            // The edge's normal needs no normalising: both projections are stretched equally, so
            // comparing them still holds.
            var axis = new Vector2(-edge.Y, edge.X);
            Project(a, axis, out float minA, out float maxA);
            Project(b, axis, out float minB, out float maxB);
            // Intervals [0, 1] and [1, 2] share 1 and are not separated, so touching borders count
            // as overlap.
            if (maxA < minB || maxB < minA)
                return true;
        }
        return false;
    }

    private static void Project(WorldShape s, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        for (int i = 0; i < s.PointCount; i++)
        {
            float d = Vector2.Dot(s.Points[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static bool CirclePolygon(WorldShape circle, WorldShape polygon)
    {
        if (polygon.PointCount == 0)
            return false;
        // Catches a small circle well inside, where every edge is farther away than the radius.
        if (Contains(polygon, circle.Centre))
            return true;
        float r2 = circle.Radius * circle.Radius;
        for (int i = 0; i < polygon.PointCount; i++)
        {
            var a = polygon.Points[i];
            var b = polygon.Points[(i + 1) % polygon.PointCount];
            if (DistanceSquaredToSegment(circle.Centre, a, b) <= r2)
                return true;
        }
        return false;
    }

    private static bool Contains(WorldShape polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.PointCount - 1; i < polygon.PointCount; j = i++)
        {
            var a = polygon.Points[i];
            var b = polygon.Points[j];
            // Counts edges crossed by a ray towards +X; an odd count means inside. The first
            // condition excludes horizontal edges, so the divisor is not zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    private static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: for a (0, 0), b (4, 0), p (6, 1), 24 /
        // 16 = 1.5 becomes 1, giving a squared distance of 5.
        float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
