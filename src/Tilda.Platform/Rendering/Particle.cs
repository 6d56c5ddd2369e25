/*
 * Carries the motion and age of one particle, which ParticleEmitter updates in place inside its
 * array.
 */
using System.Numerics;

namespace Tilda.Platform.Rendering;

/// <summary>One live particle of an emitter.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float Spin;

    /// <summary>
    /// A lifetime of zero counts as finished, which avoids dividing by zero.
    /// </summary>
    public readonly float Progress => Lifetime > 0f ? Age / Lifetime : 1f;
}
