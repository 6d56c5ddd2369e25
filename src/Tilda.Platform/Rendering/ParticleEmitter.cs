/*
 * Simulates particles kept in an array whose first live slots are in use. Play turns emission on
 * and fires the burst; Advance then ages, moves and retires the live particles before adding new
 * ones at Rate. Stop ends emission only, so IsPlaying holds until the last particle dies, while
 * disabling the component also empties the pool. Readers take the used slots from Live and pass
 * each particle through WorldPositionOf.
 */
using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Rendering;

/// <summary>
/// A small particle effect (eyes that glow, puffs, curses): emits pictures from its position that
/// drift, grow or shrink and fade over their lifetime.
/// </summary>
public sealed class ParticleEmitter : Component, IFrameAdvanced
{
    private Particle[] particles = new Particle[64];
    private int live;
    /// <summary>
    /// Fraction of a particle still owed between steps, so low rates emit correctly at any frame
    /// rate.
    /// </summary>
    private float emitDebt;
    /// <summary>
    /// The fixed seed makes an emitter repeat the same sequence unless Seed is set.
    /// </summary>
    private Random random = new(1);

    public Sprite? Sprite { get; set; }
    public int MaxParticles { get => particles.Length; set => particles = new Particle[Math.Max(1, value)]; }
    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10f;
    /// <summary>Particles emitted at once when play starts.</summary>
    public int Burst { get; set; }
    public float Lifetime { get; set; } = 1f;
    public float SpeedMin { get; set; } = 0.2f;
    public float SpeedMax { get; set; } = 0.6f;
    /// <summary>Emission direction in degrees (0 = +x) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.1f;
    public ColorRgba StartColor { get; set; } = ColorRgba.White;
    public ColorRgba EndColor { get; set; } = ColorRgba.White.WithAlpha(0f);
    public Vector2 Gravity { get; set; }
    public float SpawnRadius { get; set; }
    public int SortingOrder { get; set; }
    public bool Unlit { get; set; }
    public bool Additive { get; set; }
    /// <summary>Stops emitting by itself after this long (0 = until stopped).</summary>
    public float Duration { get; set; }
    public bool PlayOnEnable { get; set; }
    /// <summary>Particles keep their world position when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;
    public bool UseUnscaledTime { get; set; }
    public int Seed { set => random = new Random(value); }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || live > 0;
    public int LiveCount => live;
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, live);
    private float emittingFor;

    /// <summary>
    /// Calling it again while playing restarts the Duration clock and adds another burst to the
    /// particles already live.
    /// </summary>
    public void Play()
    {
        IsEmitting = true;
        emittingFor = 0f;
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        live = 0;
        emitDebt = 0f;
    }

    internal override void RunEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    internal override void RunDisable()
    {
        IsEmitting = false;
        Clear();
    }

    public void Advance(float scaledDeltaTime, float unscaledDeltaTime)
    {
        float dt = UseUnscaledTime ? unscaledDeltaTime : scaledDeltaTime;
        if (dt <= 0f)
            return;
        for (int i = 0; i < live;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and i stays put so that the moved one is
                // updated in this step too. The order of Live therefore changes as particles die.
                particles[i] = particles[--live];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
        if (!IsEmitting)
            return;
        emittingFor += dt;
        // The step that reaches Duration emits nothing more; particles already live keep moving in
        // later steps.
        if (Duration > 0f && emittingFor >= Duration)
        {
            IsEmitting = false;
            return;
        }
        // At Rate 10 and a step of 0.25 the debt grows by 2.5: two particles are emitted and 0.5
        // carries over.
        emitDebt += Rate * dt;
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit();
        }
    }

    private void Emit()
    {
        // A full pool drops the particle; Advance has already paid its debt, so no backlog bursts
        // out later.
        if (live >= particles.Length)
            return;
        // Half the spread lies on each side: Direction 90 with Spread 60 gives angles from 60 up
        // to 120 degrees.
        float angle = (Direction + ((float)random.NextDouble() - 0.5f) * Spread) * MathF.PI / 180f;
        float speed = SpeedMin + (SpeedMax - SpeedMin) * (float)random.NextDouble();
        float spawnAngle = (float)random.NextDouble() * MathF.Tau;
        // The distance is uniform along the radius, not over the area, so particles crowd towards
        // the centre.
        var offset = new Vector2(MathF.Cos(spawnAngle), MathF.Sin(spawnAngle)) * SpawnRadius * (float)random.NextDouble();
        particles[live++] = new Particle
        {
            Position = (WorldSpace ? Transform.Position : Vector2.Zero) + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = Lifetime * (0.8f + 0.4f * (float)random.NextDouble()),
            Rotation = (float)random.NextDouble() * 360f,
            Spin = ((float)random.NextDouble() - 0.5f) * 90f,
        };
    }

    /// <summary>Where a particle is drawn in world space.</summary>
    public Vector2 WorldPositionOf(in Particle p) => WorldSpace ? p.Position : Transform.TransformPoint(p.Position);
}
