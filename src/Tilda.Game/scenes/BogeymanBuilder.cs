/*
 * Assembles the bogeyman's sprites, trigger area, curse particles and components, and builds its
 * animation state machine in code. Build does the assembly on an object it is given, while
 * Template creates an object of its own and passes it through Build, so both routes give the same
 * setup. The approach and the retreat are both generated from the one Path table, and the entrance
 * and the attack take their end positions from it, so the clips join without a jump. Clip tracks
 * find their targets by child name and events find their methods by name, so the hierarchy and the
 * clips have to change together.
 */
using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The bogeyman: it rises from behind the bed's headboard in a swirl of curses ("Bogeyman_Enter",
/// ending in <see cref="Bogeyman.SpawnDone"/>), looms down over Tilda ("Bogeyman_Move") and
/// attacks ("Bogeyman_Attack"); the beam sends it back up the same path ("Bogeyman_Retreat").
/// Its hands start behind everything (draw order 2) and come round in front of Tilda once it is
/// over the bed.
/// </summary>
internal static class BogeymanBuilder
{
    /// <summary>
    /// The body sits between the two hand layers, above the hands' starting order and below
    /// HandsInFrontOrder; the curses are drawn one above it.
    /// </summary>
    public const int BodyOrder = 8;
    /// <summary>
    /// Passed as the argument of the move clip's changeOrder event; the retreat clip's event passes
    /// HandsOrder to undo it.
    /// </summary>
    public const int HandsInFrontOrder = 16;
    // Where on the approach the hands come round in front of her, in normalised time.
    private const float HandsComeRound = 0.4f;

    /// <summary>The approach path: normalised time, position, scale. The withdrawal is it backwards.</summary>
    private static readonly (float T, Vector2 Position, float Scale)[] Path =
    [
        (0f, new Vector2(0f, 5.5f), 0.6f),
        (0.35f, new Vector2(0.45f, 4.3f), 0.72f),
        (0.7f, new Vector2(-0.25f, 2.8f), 0.87f),
        (1f, new Vector2(0f, 1.6f), 1f),
    ];

    /// <summary>Fills the scene's bogeyman object (inactive; the night cycle switches it on).</summary>
    public static void Build(World world, SceneObject bogeyman)
    {
        var body = bogeyman.AddComponent<SpriteRenderer>();
        body.Sprite = Art.Picture(world, "monsters/bogeyman_approach");
        body.SortingOrder = BodyOrder;
        var area = bogeyman.AddComponent<BoxTriggerArea>();
        area.Size = new Vector2(5.2f, 5.6f);
        area.Offset = new Vector2(0f, 0.6f);
        // The child's name has to stay "Hands", because the clips address its sprite and alpha
        // tracks by that name; an empty track name means the bogeyman itself.
        var hands = Art.Place(world, "Hands", "monsters/bogeyman_hands", Vector2.Zero, BogeymanAnimationHelper.HandsOrder, bogeyman);
        AddCurses(world, bogeyman);

        var animator = bogeyman.AddComponent<Animator>();
        animator.Controller = Controller(world);
        // The helper and Bogeyman go on the animator's own object, since the clips' events name
        // methods of these two components.
        var helper = bogeyman.AddComponent<BogeymanAnimationHelper>();
        helper.hands = hands.GetComponent<SpriteRenderer>();
        helper.anim = animator;
        bogeyman.AddComponent<Bogeyman>().damage = ThreatTuning.BogeymanDamage;
        // Rests at the path's first key, where the entrance ends and the approach begins.
        bogeyman.Transform.LocalPosition = Path[0].Position;
        bogeyman.Transform.LocalScale = new Vector2(Path[0].Scale, Path[0].Scale);
    }

    /// <summary>The same bogeyman as a fresh object, for the boss registry.</summary>
    public static Template Template() => new("Bogeyman", world =>
    {
        var bogeyman = world.CreateObject("Bogeyman");
        Build(world, bogeyman);
        return bogeyman;
    });

    private static void AddCurses(World world, SceneObject bogeyman)
    {
        var curses = world.CreateObject("Curses", bogeyman);
        curses.Transform.LocalPosition = new Vector2(0f, 1f);
        var emitter = curses.AddComponent<ParticleEmitter>();
        emitter.Sprite = Art.Picture(world, "monsters/curse_1");
        // Tied to enabling, so the swirl starts whenever the object is switched on, together with
        // the entrance.
        emitter.PlayOnEnable = true;
        // Emission lasts as long as the entrance clip; the last particles outlive it by up to
        // their 1.1 second lifetime.
        emitter.Duration = ThreatTuning.BogeymanEntrySeconds;
        emitter.Burst = 6;
        emitter.Rate = 12f;
        emitter.Lifetime = 1.1f;
        emitter.SpawnRadius = 2.2f;
        emitter.SpeedMin = 0.3f;
        emitter.SpeedMax = 0.9f;
        emitter.StartSize = 0.6f;
        emitter.EndSize = 0.3f;
        emitter.SortingOrder = BodyOrder + 1;
        emitter.Unlit = true;
        emitter.Seed = 7;
    }

    private static AnimatorController Controller(World world)
    {
        var approach = Art.Picture(world, "monsters/bogeyman_approach");
        var attacking = Art.Picture(world, "monsters/bogeyman_attack");
        var flinching = Art.Picture(world, "monsters/bogeyman_retreat");
        var hands = Art.Picture(world, "monsters/bogeyman_hands");
        var shield = Art.Picture(world, "monsters/bogeyman_hands_shield");
        var start = Path[0];
        var end = Path[^1];

        float entry = ThreatTuning.BogeymanEntrySeconds;
        // Sinks 0.6 units while fading in, from y 6.1 to the path's first key at y 5.5, which is
        // where the move clip takes over. Position and alpha keys are in seconds, whereas event
        // times are fractions of the clip, so 1f is its end.
        var enter = new AnimationClip("Bogeyman_Enter", entry)
            .Position("", (0f, start.Position + new Vector2(0f, 0.6f)), (entry, start.Position))
            .Scale("", (0f, new Vector2(start.Scale, start.Scale)))
            .SpriteFrames("", (0f, approach))
            .SpriteFrames("Hands", (0f, hands))
            .Alpha("", (0f, 0f), (entry, 1f))
            .Alpha("Hands", (0f, 0f), (entry, 1f))
            .Event(1f, nameof(Bogeyman.SpawnDone));

        float move = ThreatTuning.BogeymanMoveSeconds;
        var moving = PathClip("Bogeyman_Move", move, backwards: false)
            .SpriteFrames("", (0f, approach))
            .SpriteFrames("Hands", (0f, hands))
            .Event(HandsComeRound, nameof(BogeymanAnimationHelper.changeOrder), HandsInFrontOrder);

        // The first and last keys match, so the loop repeats without a jerk. The scale of one
        // repeats the path's last scale by hand; if that key changes, these have to follow.
        var attackClip = new AnimationClip("Bogeyman_Attack", 1.2f, loop: true)
            .Position("", (0f, end.Position), (0.6f, end.Position + new Vector2(0f, -0.12f)), (1.2f, end.Position))
            .Scale("", (0f, Vector2.One), (0.6f, new Vector2(1.04f, 1.04f)), (1.2f, Vector2.One))
            .SpriteFrames("", (0f, attacking))
            .SpriteFrames("Hands", (0f, hands))
            .Alpha("", (0f, 1f))
            .Alpha("Hands", (0f, 1f));

        float back = ThreatTuning.BogeymanRetreatSeconds;
        // The hands go back behind at 1 − 0.4 = 0.6 of this clip, the same spot on the path where
        // the approach brought them forward. Likewise, a retreat that takes over at 0.7 of the
        // approach matches its place at 0.3 here.
        var retreat = PathClip("Bogeyman_Retreat", back, backwards: true)
            .SpriteFrames("", (0f, flinching))
            .SpriteFrames("Hands", (0f, shield))
            .Event(1f - HandsComeRound, nameof(BogeymanAnimationHelper.changeOrder), BogeymanAnimationHelper.HandsOrder);

        var controller = new AnimatorController("Bogeyman");
        // Serves both as the move state's speed parameter and as the condition for attacking; it
        // starts at 1, which is forwards.
        controller.AddFloat("Direction", 1f);
        controller.AddState("Bogeyman_Enter", enter);
        controller.AddState(new AnimatorState(BogeymanAnimationHelper.MoveState, moving) { SpeedParameter = "Direction" });
        controller.AddState(BogeymanAnimationHelper.AttackState, attackClip);
        // No transition leads into or out of this state, so it has to be played by name.
        controller.AddState(BogeymanAnimationHelper.RetreatState, retreat);
        controller.AddTransition("Bogeyman_Enter", BogeymanAnimationHelper.MoveState).AfterExitTime(1f);
        // Reaching the exit time is not enough: Direction must also be above zero, so a move that
        // isn't running forwards does not end in an attack.
        controller.AddTransition(BogeymanAnimationHelper.MoveState, BogeymanAnimationHelper.AttackState)
            .AfterExitTime(1f)
            .WhenFloat("Direction", Comparison.Greater, 0f);
        return controller;
    }

    /// <summary>The path over a clip's length; backwards, time t shows where the approach is at 1 − t.</summary>
    private static AnimationClip PathClip(string name, float length, bool backwards)
    {
        // Reversing turns the times 0, 0.35, 0.7, 1 into 1, 0.65, 0.3, 0, so the keys are sorted
        // again to run in ascending time. Backwards, the first key is then the bed position (0,
        // 1.6) at full scale.
        var keys = Path.Select(k => (T: (backwards ? 1f - k.T : k.T) * length, k.Position, k.Scale)).OrderBy(k => k.T).ToArray();
        return new AnimationClip(name, length)
            .Position("", keys.Select(k => (k.T, k.Position)).ToArray())
            .Scale("", keys.Select(k => (k.T, new Vector2(k.Scale, k.Scale))).ToArray())
            .Alpha("", (0f, 1f))
            .Alpha("Hands", (0f, 1f));
    }
}
