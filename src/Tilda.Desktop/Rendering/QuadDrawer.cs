using System.Numerics;
using Raylib_cs;
using Tilda.Platform.Rendering;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// Draws a texture onto any four corners, which is what a picture becomes under a parent chain of
/// rotations, scales and mirrorings. Backface culling must be off (a mirrored quad turns over).
/// </summary>
public static class QuadDrawer
{
    /// <summary>
    /// The corners are given in target pixels, in the order top-left, bottom-left, bottom-right,
    /// top-right of the picture as painted; u0/v0 is the painted top-left in texture space.
    /// </summary>
    public static void Draw(Texture2D texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        Color color, float u0 = 0f, float v0 = 0f, float u1 = 1f, float v1 = 1f)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A picture of a size in world units around its pivot, placed by a local-to-world matrix,
    /// seen through a view.
    /// </summary>
    public static void DrawInWorld(Texture2D texture, in WorldView view, Matrix3x2 localToWorld, Vector2 size, Vector2 pivot,
        Color color, bool flipX = false, bool flipY = false)
    {
        float left = -pivot.X * size.X, right = left + size.X;
        float bottom = -pivot.Y * size.Y, top = bottom + size.Y;
        var tl = view.ToTarget(Vector2.Transform(new Vector2(left, top), localToWorld));
        var bl = view.ToTarget(Vector2.Transform(new Vector2(left, bottom), localToWorld));
        var br = view.ToTarget(Vector2.Transform(new Vector2(right, bottom), localToWorld));
        var tr = view.ToTarget(Vector2.Transform(new Vector2(right, top), localToWorld));
        float u0 = flipX ? 1f : 0f, u1 = 1f - u0;
        float v0 = flipY ? 1f : 0f, v1 = 1f - v0;
        Draw(texture, tl, bl, br, tr, color, u0, v0, u1, v1);
    }

    public static Color ToRaylib(ColorRgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
