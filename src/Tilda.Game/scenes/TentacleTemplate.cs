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
/// The tentacle's template: its picture pivots on the root of the painted tentacle, so that the
/// root sits on the spawn point and the reach runs along +x (it turns itself to the middle). The
/// reach animation plays at "Direction" (forwards reaching, backwards pulling back) and strikes at
/// its end. The shadow puddle it rises from throbs below it.
/// </summary>
internal static class TentacleTemplate
{
    public const int Order = 30;
    public const string ReachState = "Tentacle_Reach";
    // The painted root lies 0.9 units in from the middle of the picture's 8.2-unit left edge.
    private static readonly Vector2 RootPivot = new(0.9f / 8.2f, 0.5f);
    // The beam meets the tentacle along most of its full reach.
    private static readonly Vector2 AreaOffset = new(2.9f, 0f);
    private static readonly Vector2 AreaSize = new(4.8f, 1f);

    public static Template Tentacle() => new("Tentacle", Build);

    private static SceneObject Build(World world)
    {
        var tentacle = world.CreateObject("Tentacle");
        tentacle.Tag = "Monster";
        var renderer = tentacle.AddComponent<SpriteRenderer>();
        renderer.Sprite = Art.Picture(world, "monsters/tentacle_reach_1").WithPivot(RootPivot);
        renderer.SortingOrder = Order;
        var area = tentacle.AddComponent<BoxTriggerArea>();
        area.Offset = AreaOffset;
        area.Size = AreaSize;
        var pool = Art.Place(world, "Pool", "monsters/tentacle_pool", Vector2.Zero, Order - 1, tentacle);
        pool.GetComponent<SpriteRenderer>()!.Color = ColorRgba.White.WithAlpha(0.85f);

        var component = tentacle.AddComponent<Tentacle>();
        component.damage = ThreatTuning.TentacleDamage;
        component.health = ThreatTuning.TentacleHealth;
        component.currentHealth = ThreatTuning.TentacleHealth;
        component.dieOnHit = ThreatTuning.TentacleDieOnHit;
        // Slower monsters reach more slowly; pulling back is left as it is.
        if (ComfortSettings.MonsterSpeed(world.Settings) is var slower and not 1f)
            component.attackSpeed *= slower;
        tentacle.AddComponent<AudioEvent>();

        var animator = tentacle.AddComponent<Animator>();
        animator.Controller = Controller(world);
        return tentacle;
    }

    private static AnimatorController Controller(World world)
    {
        float length = ThreatTuning.TentacleReachSeconds;
        var frames = Enumerable.Range(1, 6)
            .Select(i => Art.Picture(world, $"monsters/tentacle_reach_{i}").WithPivot(RootPivot))
            .ToArray();
        var reach = new AnimationClip(ReachState, length)
            .SpriteFrames("", length / 6f, frames)
            .Scale("Pool", (0f, new Vector2(0.8f, 0.8f)), (length * 0.5f, new Vector2(1.1f, 1.05f)), (length, new Vector2(1.25f, 1.15f)))
            .Event(1f, nameof(Threats.Tentacle.DoDamage))
            .Event(1f, nameof(AudioEvent.PlaySound), "TentacleHit");
        var controller = new AnimatorController("Tentacle");
        controller.AddFloat("Direction", 0.73f);
        controller.AddState(new AnimatorState(ReachState, reach) { SpeedParameter = "Direction" });
        return controller;
    }
}
