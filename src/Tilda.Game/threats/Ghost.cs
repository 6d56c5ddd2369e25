using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Events;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The common night monster: it turns towards the middle of the room and drifts at Tilda. The
/// beam halves its speed and burns its health away; a ghost that reaches her stands and bites
/// once. What it looks like, and what its death shows, is its template's.
/// </summary>
public sealed class Ghost : Behaviour
{
    // However tough a spawned ghost is, half a second of light ends it; health only makes it fainter.
    private const float MostHealthLeft = 0.5f;

    internal float damage = 1f;
    internal float health = 1f;
    internal float speed = 1f;
    public readonly EventHook OnDeath = new();
    internal bool canGlow;
    internal float currentHealth = 1f;
    internal bool inLight;
    internal bool inRange;
    internal SpriteRenderer[] renderers = [];
    internal bool glowing;

    protected override void Awake()
    {
        renderers = GetComponent<SpriteRenderer>() is { } own ? [own] : [];
        AudioManager.Instance?.PlayOnce("Ghost");
        var position = Transform.Position;
        if (position == Vector2.Zero)
            return;
        var toMiddle = -position;
        Transform.Rotation = MathF.Atan2(toMiddle.Y, toMiddle.X) * 180f / MathF.PI;
        // Turned towards the middle, a ghost on the right would float upside down.
        if (position.X > 0f)
            Transform.LocalScale = Transform.LocalScale with { Y = -Transform.LocalScale.Y };
    }

    /// <summary>Called by the spawner right after creation with the night's increases.</summary>
    public void IncreaseStats(float healthIncrease, float damageIncrease)
    {
        health += healthIncrease;
        currentHealth = Math.Min(health, MostHealthLeft);
        damage += damageIncrease;
    }

    protected override void Update()
    {
        if (inRange)
            return;
        if (GameManager.Instance?.Player is not { } player)
            return;
        float step = (inLight ? 0.5f * speed : speed) * World.Time.DeltaTime;
        Transform.Position = MoveTowards(Transform.Position, player.Transform.Position, step);
        Transform.Z = 0f;
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var left = to - from;
        float distance = left.Length();
        return distance <= maxStep || distance == 0f ? to : from + left / distance * maxStep;
    }

    protected override void OnTriggerEnter(TriggerArea other)
    {
        if (other.Owner.CompareTag("Flashlight"))
        {
            inLight = true;
        }
        else if (other.Owner.CompareTag("Player"))
        {
            inRange = true;
            GetComponent<Animator>()?.SetBool("InRange", true);
        }
    }

    protected override void OnTriggerStay(TriggerArea other)
    {
        if (!other.Owner.CompareTag("Flashlight"))
            return;
        inLight = true;
        currentHealth -= World.Time.DeltaTime;
        if (currentHealth <= 0f)
        {
            // Every further frame in the light invokes the hook again; its bindings must allow that.
            speed = 0f;
            damage = 0f;
            OnDeath.Invoke();
            return;
        }
        float alpha = Math.Clamp(currentHealth / health + 0.5f, 0f, 1f);
        foreach (var renderer in renderers)
            renderer.Color = renderer.Color.WithAlpha(alpha);
    }

    protected override void OnTriggerExit(TriggerArea other)
    {
        if (other.Owner.CompareTag("Flashlight"))
            inLight = false;
    }

    /// <summary>Called by the attack animation at the moment of the bite; the ghost's area goes with it.</summary>
    public void Bite()
    {
        GameManager.Instance?.Player?.LoseCourage(damage);
        if (GetComponent<BoxTriggerArea>() is { } area)
            World.Destroy(area);
    }

    public void Die()
    {
        speed = 0f;
        damage = 0f;
        DisableGlow();
        OnDeath.Invoke();
    }

    /// <summary>The eyes are the particle effects below the ghost's second child.</summary>
    public void EyesGlow()
    {
        if (!canGlow || glowing || Owner.Children.Count != 2)
            return;
        foreach (var eyes in Owner.Children[1].GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
            eyes.Play();
        glowing = true;
    }

    public void DisableGlow()
    {
        if (!glowing || Owner.Children.Count != 2)
            return;
        foreach (var eyes in Owner.Children[1].GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            eyes.Clear();
            eyes.Stop();
        }
        glowing = false;
    }
}
