using System.Numerics;

namespace Tilda.Game.Flashlight;

/// <summary>
/// The twelve sectors a finger's direction falls in, shared by the beam and Tilda's poses so that
/// the beam leaves the flashlight she is drawn holding. Bounds are exclusive and the rows are tried
/// in order; the thin gaps between rows (x between 0.25 and 0.26, say) belong to no sector.
/// </summary>
internal static class AimSector
{
    /// <summary>No sector: the direction lies in a gap (or is zero).</summary>
    public const int None = -1;

    private static readonly (int YSign, float XMin, float XMax)[] Rows =
    [
        (1, -0.25f, 0.25f),
        (1, 0.26f, 0.75f),
        (1, 0.76f, 0.95f),
        (0, 0.96f, 1.25f),
        (-1, 0.76f, 0.95f),
        (-1, 0.26f, 0.75f),
        (-1, -0.25f, 0.25f),
        (1, -0.75f, -0.26f),
        (1, -0.95f, -0.76f),
        (0, -1.25f, -0.96f),
        (-1, -0.95f, -0.76f),
        (-1, -0.75f, -0.26f),
    ];

    /// <summary>The row (0..11, in table order) of a normalised direction, or <see cref="None"/>.</summary>
    public static int RowOf(Vector2 direction)
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            var (ySign, min, max) = Rows[row];
            bool ySide = ySign switch
            {
                > 0 => direction.Y > 0f,
                < 0 => direction.Y < 0f,
                _ => true,
            };
            if (ySide && direction.X > min && direction.X < max)
                return row;
        }
        return None;
    }

    /// <summary>The direction scaled to length 1; zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }
}
