using Tilda.Platform.Events;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The common night monster. So far its death, which clearing the room calls; drifting, the beam
/// and the bite come with the night's threats.
/// </summary>
public sealed class Ghost : Behaviour
{
    internal float damage = 1f;
    internal float health = 1f;
    internal float speed = 1f;
    public readonly EventHook OnDeath = new();
    internal bool canGlow;
    internal float currentHealth = 1f;
    internal bool inLight;
    internal bool inRange;
    internal bool glowing;

    public void Die()
    {
        speed = 0f;
        damage = 0f;
        DisableGlow();
        OnDeath.Invoke();
    }

    /// <summary>The eyes are the particle effects below the ghost's second child.</summary>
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
