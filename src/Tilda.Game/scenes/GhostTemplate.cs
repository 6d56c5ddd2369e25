using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Game.Comfort;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The ghost's template: a drifting sheet facing its own +x (it turns itself to the room's middle),
/// a box the beam and Tilda's area meet, a smoke puff for its death (first child) and two eyes as
/// particle effects (second child). "InRange" leads to the attack, whose bite is an event; after
/// biting it dissolves. Its death hook plays the dissolve, which ends by removing it.
/// </summary>
internal static class GhostTemplate
{
    public const int Order = 30;
    public static readonly Vector2 AreaSize = new(2.3f, 1.2f);
    private static readonly Vector2[] EyePositions = [new(0.58f, 0.22f), new(0.84f, 0.24f)];

    /// <summary>The plain ghost of every night, and the faster hunter whose eyes glow.</summary>
    public static Template Ghost(bool hunter) => new(hunter ? "HunterGhost" : "Ghost", world => Build(world, hunter));

    private static SceneObject Build(World world, bool hunter)
    {
        var ghost = world.CreateObject(hunter ? "HunterGhost" : "Ghost");
        ghost.Tag = "Monster";
        var renderer = ghost.AddComponent<SpriteRenderer>();
        renderer.Sprite = Art.Picture(world, "monsters/ghost_drift_1");
        renderer.SortingOrder = Order;
        ghost.AddComponent<BoxTriggerArea>().Size = AreaSize;

        var puff = Art.Place(world, "Puff", "fx/smoke_puff_1", Vector2.Zero, Order + 2, ghost);
        puff.SetActive(false);
        var eyes = world.CreateObject("Eyes", ghost);
        foreach (var (position, i) in EyePositions.Select((p, i) => (p, i)))
            AddEye(world, eyes, position, i);

        var component = ghost.AddComponent<Ghost>();
        component.speed = (hunter ? ThreatTuning.HunterSpeed : ThreatTuning.GhostSpeed) * ComfortSettings.MonsterSpeed(world.Settings);
        component.damage = hunter ? ThreatTuning.HunterDamage : ThreatTuning.GhostDamage;
        component.health = ThreatTuning.GhostHealth;
        component.currentHealth = ThreatTuning.GhostHealth;
        component.canGlow = hunter;
        ghost.AddComponent<Destroyable>();
        ghost.AddComponent<AudioEvent>();

        var animator = ghost.AddComponent<Animator>();
        animator.Controller = Controller(world);
        // Called again on every frame a dead ghost stays lit: the trigger is simply set again.
        component.OnDeath.Add(() => animator.SetTrigger("Dead"));
        return ghost;
    }

    private static void AddEye(World world, SceneObject eyes, Vector2 position, int index)
    {
        var eye = world.CreateObject($"Eye{index}", eyes);
        eye.Transform.LocalPosition = position;
        var glow = eye.AddComponent<ParticleEmitter>();
        glow.Sprite = Art.Picture(world, "monsters/ghost_eye");
        glow.WorldSpace = false;
        glow.Rate = 14f;
        glow.Lifetime = 0.22f;
        glow.SpeedMin = 0f;
        glow.SpeedMax = 0.05f;
        glow.StartSize = 0.34f;
        glow.EndSize = 0.18f;
        glow.StartColor = ColorRgba.White;
        glow.EndColor = ColorRgba.White.WithAlpha(0f);
        glow.SortingOrder = Order + 1;
        glow.Unlit = true;
        glow.Additive = true;
        glow.Seed = 17 + index;
    }

    private static AnimatorController Controller(World world)
    {
        var drift = new AnimationClip("Ghost_Drift", 4f / 6f, loop: true)
            .SpriteFrames("", 1f / 6f, Frames(world, "monsters/ghost_drift_", 4))
            .Event(0f, nameof(Threats.Ghost.EyesGlow));
        var attack = new AnimationClip("Ghost_Attack", 0.9f)
            .SpriteFrames("", (0f, Art.Picture(world, "monsters/ghost_attack")))
            .Event(0f, nameof(Threats.Ghost.EyesGlow))
            .Event(0.5f, nameof(Threats.Ghost.Bite));
        var deathFrames = Frames(world, "monsters/ghost_death_", 4);
        var puffFrames = Frames(world, "fx/smoke_puff_", 4);
        var death = new AnimationClip("Ghost_Death", 0.7f)
            .SpriteFrames("", 0.16f, deathFrames)
            .Alpha("", (0f, 0.9f), (0.7f, 0f))
            .Active("Puff", (0f, true))
            .SpriteFrames("Puff", 0.16f, puffFrames)
            .Event(0f, nameof(AudioEvent.PlaySound), "GhostDeath")
            .Event(1f, nameof(Destroyable.DestroyMe));

        var controller = new AnimatorController("Ghost");
        controller.AddBool("InRange");
        controller.AddTrigger("Dead");
        controller.AddState("Drift", drift);
        controller.AddState("Attack", attack);
        controller.AddState("Death", death);
        controller.AddTransition("Drift", "Attack").WhenBool("InRange", true);
        controller.AddTransition("Attack", "Death").AfterExitTime(1f);
        controller.AddAnyStateTransition("Death").WhenTrigger("Dead");
        return controller;
    }

    private static Sprite[] Frames(World world, string prefix, int count) =>
        Enumerable.Range(1, count).Select(i => Art.Picture(world, prefix + i)).ToArray();
}
