using SkiaSharp;

namespace Tilda.ArtGen.Painting;

/// <summary>Shape builders: smooth curves through points, wobbly hand-drawn versions of any path, blobs.</summary>
public static class Shapes
{
    /// <summary>A Catmull-Rom curve through the points (closed or open), the basic organic shape.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> p, bool closed = true, float tension = 1f)
    {
        var path = new SKPath();
        int n = p.Count;
        if (n < 2)
            return path;
        path.MoveTo(p[0]);
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            SKPoint p0 = p[closed ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            SKPoint p1 = p[i];
            SKPoint p2 = p[(i + 1) % n];
            SKPoint p3 = p[closed ? (i + 2) % n : Math.Min(i + 2, n - 1)];
            float k = tension / 6f;
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k);
            path.CubicTo(c1, c2, p2);
        }
        if (closed)
            path.Close();
        return path;
    }

    public static SKPath Smooth(params SKPoint[] p) => Smooth(p, true);

    /// <summary>
    /// Redraws a path as if by hand: samples it every <paramref name="step"/> pixels, pushes each sample
    /// along the normal by smooth noise of up to <paramref name="amplitude"/> pixels and joins them with curves.
    /// </summary>
    public static SKPath Wobbly(SKPath source, float amplitude, int seed, float step = 14f)
    {
        var result = new SKPath();
        using var measure = new SKPathMeasure(source, false);
        int contour = 0;
        do
        {
            float length = measure.Length;
            if (length <= 0.5f)
                continue;
            bool closed = measure.IsClosed;
            int count = Math.Max(closed ? 6 : 2, (int)(length / step));
            var points = new List<SKPoint>(count + 1);
            for (int i = 0; i <= count; i++)
            {
                if (closed && i == count)
                    break;
                float d = length * i / count;
                measure.GetPositionAndTangent(d, out var pos, out var tan);
                float off = amplitude * Noise.Wobble(d / (step * 2.5f), seed + contour * 31);
                points.Add(new SKPoint(pos.X - tan.Y * off, pos.Y + tan.X * off));
            }
            using var piece = Smooth(points, closed);
            result.AddPath(piece);
            contour++;
        }
        while (measure.NextContour());
        return result;
    }

    /// <summary>A soft, slightly irregular ellipse: pebbles, puffs, plush bodies, clouds of mist.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, float wobble, int seed, int points = 12, float rotation = 0f)
    {
        var pts = new SKPoint[points];
        float cos = MathF.Cos(rotation), sin = MathF.Sin(rotation);
        for (int i = 0; i < points; i++)
        {
            float a = MathF.Tau * i / points;
            float r = 1f + wobble * Noise.Wobble(i * 0.9f, seed);
            float x = MathF.Cos(a) * rx * r, y = MathF.Sin(a) * ry * r;
            pts[i] = new SKPoint(cx + x * cos - y * sin, cy + x * sin + y * cos);
        }
        return Smooth(pts, true);
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    /// <summary>A rounded rectangle whose edges wobble a little: furniture, boards, paper.</summary>
    public static SKPath HandRect(SKRect rect, float radius, float wobble, int seed)
    {
        using var r = RoundRect(rect, radius);
        return Wobbly(r, wobble, seed, 22f);
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>A five-pointed (or n-pointed) star with rounded-looking inner radius.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int tips = 5, float rotation = -MathF.PI / 2)
    {
        var pts = new SKPoint[tips * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner, a = rotation + MathF.PI * i / tips;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return Smooth(pts, true, 0.35f);
    }

    /// <summary>A tapering stroke shape (a brush mark) along a smooth curve, from width w0 to w1.</summary>
    public static SKPath Taper(IReadOnlyList<SKPoint> spine, float w0, float w1, int samples = 40)
    {
        using var centre = Smooth(spine, closed: false);
        using var measure = new SKPathMeasure(centre, false);
        float length = measure.Length;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (int i = 0; i <= samples; i++)
        {
            float t = (float)i / samples;
            measure.GetPositionAndTangent(length * t, out var pos, out var tan);
            float w = (w0 + (w1 - w0) * t) / 2f;
            left.Add(new SKPoint(pos.X - tan.Y * w, pos.Y + tan.X * w));
            right.Add(new SKPoint(pos.X + tan.Y * w, pos.Y - tan.X * w));
        }
        right.Reverse();
        left.AddRange(right);
        return Smooth(left, true, 0.5f);
    }
}
