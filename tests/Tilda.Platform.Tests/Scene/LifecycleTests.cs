/*
 * Pins down the order and timing of lifecycle callbacks, using Recorders that share one journal
 * per test. Each test builds a scene through TestWorld, changes an object or behaviour, and
 * compares the journal before and after stepping. Checking before a step shows what runs inside
 * the call itself; checking after shows what waits for a frame. Clearing the journal between
 * phases keeps each expected list to one phase.
 */
using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Scene;

public class LifecycleTests
{
    [Fact]
    public void Scene_objects_are_created_then_started_updated_deactivated_and_destroyed_in_order()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        SceneObject? a = null;
        t.Load("S", w =>
        {
            a = w.CreateObject("a");
            a.AddComponent(new Recorder { Journal = journal, Label = "a" });
            var b = w.CreateObject("b");
            b.AddComponent(new Recorder { Journal = journal, Label = "b" });
        });

        // Load has returned but no frame has run, so these callbacks belong to the load. Each
        // object gets both of its callbacks before the next object gets any.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);
        journal.Clear();
        t.Host.Step();
        // All starts come before the first update, not object by object.
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update"], journal);

        journal.Clear();
        a!.SetActive(false);
        Assert.Equal(["a.OnDisable"], journal);
        journal.Clear();
        t.World.Destroy(a);
        // Destroy only marks the object here; it goes at the end of the next frame, after b's
        // update. Being inactive already, it gets neither an update nor a second OnDisable.
        Assert.False(a.IsDestroyed);
        t.Host.Step();
        Assert.Equal(["b.Update", "a.OnDestroy"], journal);
        Assert.True(a.IsDestroyed);
    }

    [Fact]
    public void An_inactive_object_is_created_on_its_first_activation_inside_the_activating_call()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        SceneObject? panel = null;
        t.Load("S", w =>
        {
            panel = w.CreateObject("panel");
            panel.AddComponent(new Recorder { Journal = journal, Label = "p" });
            // Deactivated while the scene is still being built, so the object misses Awake and
            // OnEnable, and no OnDisable is reported either.
            panel.SetActive(false);
        });
        t.Host.Step();
        Assert.Empty(journal);

        panel!.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);
        t.Host.Step();
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update"], journal);
    }

    [Fact]
    public void A_template_instance_runs_awake_and_enable_inside_the_creating_call_with_its_tree_complete()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        var template = new Template("ghost", w =>
        {
            var root = w.CreateObject("ghost");
            root.AddComponent(new Recorder { Journal = journal, Label = "root" });
            var eyes = w.CreateObject("eyes", root);
            eyes.AddComponent(new Recorder { Journal = journal, Label = "eyes" });
            return root;
        });
        // An empty scene, so that the journal holds only what Instantiate causes.
        t.Load("S", _ => { });

        var made = t.World.Instantiate(template, new Vector2(3, 4));

        Assert.Equal(["root.Awake", "root.OnEnable", "eyes.Awake", "eyes.OnEnable"], journal);
        Assert.Equal(new Vector2(3, 4), made.Transform.Position);
        // The child has no offset of its own, so it shares the root's world position.
        Assert.Equal(new Vector2(3, 4), made.Children[0].Transform.Position);
    }

    [Fact]
    public void A_delayed_destroy_waits_for_scaled_time()
    {
        using var t = new TestWorld();
        SceneObject? target = null;
        t.Load("S", w => target = w.CreateObject("x"));
        t.World.Destroy(target, 0.5f);

        // Half a second is 30 frames, so 29 leave the object alive. The 60 frames at scale zero
        // add nothing, and the last two take the scaled total to 31.
        t.Host.Step(29);
        Assert.False(target!.IsDestroyed);
        t.World.Time.TimeScale = 0f;
        t.Host.Step(60);
        Assert.False(target.IsDestroyed);
        t.World.Time.TimeScale = 1f;
        t.Host.Step(2);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void Disabling_a_behaviour_skips_its_updates_and_calls_on_disable_once()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        Recorder? r = null;
        t.Load("S", w => r = w.CreateObject("a").AddComponent(new Recorder { Journal = journal, Label = "a" }));
        t.Host.Step();
        journal.Clear();

        r!.Enabled = false;
        // The repeated assignment changes nothing and must not report a second OnDisable.
        r.Enabled = false;
        t.Host.Step(2);
        // Turning it on again reports OnEnable at once, without another Awake or Start.
        r.Enabled = true;

        Assert.Equal(["a.OnDisable", "a.OnEnable"], journal);
    }
}
