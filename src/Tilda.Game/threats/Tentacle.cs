using System.Collections;
using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The tentacle of later nights. It does not travel: it reaches from its spawn point towards the
/// middle of the room by playing its reach animation, whose playing speed is "Direction". The
/// beam makes it pull back and burns its health; out of the beam it reaches again. A completed
/// reach strikes Tilda once. Dying, it pulls back, fades out and removes itself.
/// </summary>
public sealed class Tentacle : Behaviour
{
    private const float FadeInTime = 1.2f;
    private const float FadeOutTime = 1f;

    internal float damage = 10f;
    internal float health = 5f;
    internal bool dieOnHit;
    internal float currentHealth = 5f;
    internal bool damagedone;
    internal bool dead;
    internal float attackSpeed = 0.73f;
    internal float retreatSpeed = -1f;

    private Animator? Animator => GetComponent<Animator>();

    protected override void Awake()
    {
        currentHealth = health;
        var position = Transform.Position;
        if (position == Vector2.Zero)
            return;
        var toMiddle = -position;
        Transform.Rotation = MathF.Atan2(toMiddle.Y, toMiddle.X) * 180f / MathF.PI;
        // Every tentacle is mirrored, on either side; it only turns the suckers to the other side.
        Transform.LocalScale = Transform.LocalScale with { Y = -Transform.LocalScale.Y };
        StartRoutine(FadeIn(FadeInTime));
    }

    /// <summary>Called by the spawner right after creation with the night's increases.</summary>
    public void IncreaseStats(float healthIncrease, float damageIncrease)
    {
        health += healthIncrease;
        currentHealth = health;
        damage += damageIncrease;
    }

    protected override void Start()
    {
        // One sound for all tentacles: any that dies silences it, any that comes out of the beam starts it again.
        AudioManager.Instance?.Play("Tentacle");
        Animator?.SetFloat("Direction", attackSpeed);
        damagedone = false;
    }

    /// <summary>Called by the reach animation when the reach completes.</summary>
    public void DoDamage()
    {
        if (damagedone)
            return;
        GameManager.Instance?.Player?.LoseCourage(damage);
        damagedone = true;
        if (dieOnHit)
        {
            damage = 0f;
            Die();
            AudioManager.Instance?.Stop("Tentacle");
        }
    }

    public void Die()
    {
        AudioManager.Instance?.Stop("Tentacle");
        Animator?.SetFloat("Direction", retreatSpeed);
        dead = true;
        StartRoutine(KillTentacle(FadeOutTime));
    }

    protected override void OnTriggerStay(TriggerArea other)
    {
        if (dead || !other.Owner.CompareTag("Flashlight"))
            return;
        currentHealth -= World.Time.DeltaTime;
        Animator?.SetFloat("Direction", retreatSpeed);
        if (currentHealth <= 0f && !dead)
        {
            // Killed by the light it can no longer strike, even on its way back.
            damagedone = true;
            dead = true;
            Die();
        }
    }

    protected override void OnTriggerExit(TriggerArea other)
    {
        if (dead || !other.Owner.CompareTag("Flashlight"))
            return;
        AudioManager.Instance?.Play("Tentacle");
        Animator?.SetFloat("Direction", attackSpeed);
    }

    protected override void OnDestroy()
    {
        AudioManager.Instance?.Stop("Tentacle");
        StopAllRoutines();
    }

    /// <summary>From transparent to the full picture over the fade time, the first frame already showing its share.</summary>
    private IEnumerator FadeIn(float fadeTime)
    {
        var image = GetComponent<SpriteRenderer>();
        float timer = 0f;
        while (timer != fadeTime)
        {
            timer = Math.Clamp(timer + World.Time.DeltaTime, 0f, fadeTime);
            if (image != null)
                image.Color = image.Color.WithAlpha(timer / fadeTime);
            yield return null;
        }
    }

    /// <summary>Fades the picture out over the delay, then removes the tentacle a frame after it is gone.</summary>
    private IEnumerator KillTentacle(float delay)
    {
        var image = GetComponent<SpriteRenderer>();
        float timer = delay;
        while (true)
        {
            if (timer <= 0f)
            {
                World.Destroy(Owner);
                yield break;
            }
            timer = Math.Clamp(timer - World.Time.DeltaTime, 0f, delay);
            if (image != null)
                image.Color = image.Color.WithAlpha(timer / delay);
            yield return null;
        }
    }
}
