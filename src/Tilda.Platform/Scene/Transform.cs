using System.Numerics;

namespace Tilda.Platform.Scene;

/// <summary>
/// Position, rotation (degrees about z, counter-clockwise) and scale of an object relative to its
/// parent; world values are derived through the parent chain.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject owner;

    internal Transform(SceneObject owner) => this.owner = owner;

    public Vector2 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    /// <summary>Depth used only to order world drawing among equal draw orders; no 3D meaning.</summary>
    public float Z { get; set; }

    public SceneObject SceneObject => owner;
    public Transform? Parent => owner.Parent?.Transform;

    /// <summary>Local-to-world matrix.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale)
                        * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(LocalPosition);
            return Parent is { } p ? local * p.LocalToWorld : local;
        }
    }

    public Vector2 Position
    {
        get => Parent is { } p ? Vector2.Transform(LocalPosition, p.LocalToWorld) : LocalPosition;
        set
        {
            if (Parent is { } p && Matrix3x2.Invert(p.LocalToWorld, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
            else
                LocalPosition = value;
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>World scale (product of local scales; rotation of parents ignored).</summary>
    public Vector2 LossyScale => LocalScale * (Parent?.LossyScale ?? Vector2.One);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : world;

    /// <summary>The object's local up axis in world space.</summary>
    public Vector2 Up
    {
        get
        {
            float r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }
}
