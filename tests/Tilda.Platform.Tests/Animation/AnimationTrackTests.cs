/*
 * Checks that clip tracks reach the right objects with the right values, how curves behave between
 * and beyond their keys, and that playback does not allocate. The track tests build objects in an
 * AnimatorRig world, attach a controller and compare transforms and sprites after quarter-second
 * frames. A track's path is a chain of child names starting from the animated object, and an empty
 * path means that object itself. The curve test needs no world, and the allocation test advances
 * the animator by hand.
 */
using System.Numerics;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;

namespace Tilda.Platform.Tests.Animation;

public class AnimationTrackTests
{
    [Fact]
    public void Tracks_write_their_values_onto_the_object_and_its_children()
    {
        var open = new Sprite("open", "", 1, 1);
        var shut = new Sprite("shut", "", 1, 1);
        var clip = new AnimationClip("Show", 1f)
            .Position("Body/Eyes", (0f, new Vector2(0, 0)), (1f, new Vector2(2, -4)))
            .Alpha("Body", (0f, 1f), (1f, 0f))
            .Rotation("", Interpolation.Step, (0f, 0f), (0.5f, 90f))
            .SpriteFrames("Body", (0f, open), (0.5f, shut))
            .Active("Body/Eyes", (0f, true), (0.75f, false));
        var controller = new AnimatorController("Show");
        controller.AddState("Show", clip);
        var rig = new AnimatorRig();
        var root = rig.World.CreateObject("Root");
        var body = rig.World.CreateObject("Body", root);
        var eyes = rig.World.CreateObject("Eyes", body);
        // A colour other than white shows that the alpha track leaves red, green and blue alone.
        var picture = body.AddComponent(new SpriteRenderer { Color = new ColorRgba(1, 0, 0) });
        rig.Animate(root, controller);

        rig.Host.Step();     // 0.25
        // A quarter of the way from (0, 0) to (2, -4) is (0.5, -1). The step tracks still hold
        // their first key here, as their second comes at 0.5.
        Assert.Equal(new Vector2(0.5f, -1f), eyes.Transform.LocalPosition);
        Assert.Equal(new ColorRgba(1, 0, 0, 0.75f), picture.Color);
        Assert.Equal(0f, root.Transform.LocalRotation);
        Assert.Same(open, picture.Sprite);

        rig.Host.Step();     // 0.5: the step keys change
        Assert.Equal(90f, root.Transform.LocalRotation);
        Assert.Same(shut, picture.Sprite);
        Assert.True(eyes.ActiveSelf);

        rig.Host.Step();     // 0.75
        Assert.False(eyes.ActiveSelf);
    }

    /// <summary>
    /// Two frames bring the clip to its middle, where the scale between 1 and 3 is 2. The lost path
    /// is met in both frames but gives a single warning.
    /// </summary>
    [Fact]
    public void A_missing_child_is_reported_and_the_other_tracks_still_play()
    {
        var clip = new AnimationClip("Half", 1f).Position("Nobody", (0f, Vector2.Zero), (1f, Vector2.One)).Scale("", (0f, Vector2.One), (1f, new Vector2(3, 3)));
        var controller = new AnimatorController("Half");
        controller.AddState("Half", clip);
        var rig = new AnimatorRig();
        var (actor, _, _) = rig.Actor(controller);

        rig.Host.Step(2);

        Assert.Single(rig.Warnings, w => w.Contains("'Nobody'"));
        Assert.Equal(new Vector2(2, 2), actor.Transform.LocalScale);
    }

    [Fact]
    public void Smooth_keys_ease_and_curves_hold_their_ends()
    {
        // With no interpolation named, the curve runs straight between its keys, so halfway from
        // -1 to 1 is 0. Times outside the keys give the nearest end value and are not
        // extrapolated.
        var curve = new AnimationCurve((0f, -1f), (1f, 1f));
        var eased = new AnimationCurve(Interpolation.Smooth, (0f, 0f), (1f, 1f));

        Assert.Equal(0f, curve.Evaluate(0.5f), 5);
        Assert.Equal(-1f, curve.Evaluate(-3f));
        Assert.Equal(1f, curve.Evaluate(7f));
        Assert.True(eased.Evaluate(0.25f) < 0.25f);
        Assert.Equal(0.5f, eased.Evaluate(0.5f), 5);
    }

    [Fact]
    public void Steady_playback_allocates_nothing()
    {
        // The clip mixes tracks, an event without an argument and one with a number, and the state
        // has a transition whose condition is never met, so all of these paths are measured.
        var clip = new AnimationClip("Loop", 0.5f, loop: true)
            .Position("", (0f, Vector2.Zero), (0.5f, Vector2.One))
            .Alpha("", (0f, 1f), (0.5f, 0f))
            .Event(0.5f, "Ping").Event(0.25f, "Add", 3);
        var controller = new AnimatorController("Loop");
        controller.AddBool("Never");
        var loop = controller.AddState("Loop", clip);
        controller.AddTransition(loop, controller.AddState("Other")).WhenBool("Never", true);
        var rig = new AnimatorRig();
        var actor = rig.World.CreateObject("Actor");
        actor.AddComponent<SpriteRenderer>();
        var counter = actor.AddComponent<Counter>();
        var animator = rig.Animate(actor, controller);
        // These rounds let one-time work, such as setting up bindings, happen before the count
        // starts.
        for (int i = 0; i < 10; i++)
            animator.Advance(0.1f, 0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            animator.Advance(0.1f, 0.1f);
        // The figure is taken before the asserts, because building the message below allocates
        // memory itself.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Each call moves 0.1 / 0.5 = 0.2 of a loop, so 200 calls make 40 loops with one ping
        // each, and the warm-up adds to that. This proves that events really fired while the
        // memory was being measured.
        Assert.True(counter.Pings >= 40, $"{counter.Pings} pings");
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Counts in plain numbers, since a recorder that keeps a list of calls would add allocations
    /// of its own.
    /// </summary>
    private sealed class Counter : Tilda.Platform.Scene.Behaviour
    {
        public int Pings { get; private set; }
        public int Total { get; private set; }
        public void Ping() => Pings++;
        public void Add(int n) => Total += n;
    }
}
