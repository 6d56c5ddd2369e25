using System.Collections;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The tentacle that reaches for Tilda from night 5. So far its death, which clearing the room
/// calls: it pulls back and fades away. Reaching, striking and the beam come with the night's threats.
/// </summary>
public sealed class Tentacle : Behaviour
{
    internal float damage = 10f;
    internal float health = 5f;
    internal bool dieOnHit;
    internal float currentHealth = 5f;
    internal bool damagedone;
    internal bool dead;
    internal float attackSpeed = 0.73f;
    internal float retreatSpeed = -1f;

    public void Die()
    {
        AudioManager.Instance?.Stop("Tentacle");
        GetComponent<Animator>()?.SetFloat("Direction", retreatSpeed);
        dead = true;
        StartRoutine(KillTentacle(1f));
    }

    /// <summary>Fades the tentacle's picture out over the delay, then removes it.</summary>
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
