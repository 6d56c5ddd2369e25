/*
 * Checks when overlapping trigger areas report enter, stay and exit. Setup builds a scene with a
 * triangular beam and a small box ghost inside it, and a Recorder on the ghost writes its
 * callbacks to a journal. Each test moves or switches off an area, steps the host, and compares
 * the journal's contact entries with an exact list, so a missing or repeated callback fails it.
 */
using System.Numerics;
using Tilda.Platform.Physics;
using Tilda.Platform.Scene;
using Tilda.Platform.Tests.Scene;

namespace Tilda.Platform.Tests.Physics;

public class TriggerTests
{
    private static (TestWorld T, SceneObject Beam, SceneObject Ghost, List<string> Journal) Setup()
    {
        var t = new TestWorld();
        var journal = new List<string>();
        SceneObject? beam = null, ghost = null;
        t.Load("S", w =>
        {
            beam = w.CreateObject("beam");
            // The tip is at the origin and the base at y = -4. At the ghost's y = -3 the beam
            // reaches 0.75 to each side, so the box, 0.25 to each side, starts inside.
            beam.AddComponent(new PolygonTriggerArea { Points = [new(0, 0), new(-1, -4), new(1, -4)] });
            ghost = w.CreateObject("ghost");
            ghost.Transform.LocalPosition = new Vector2(0, -3);
            ghost.AddComponent(new BoxTriggerArea { Size = new Vector2(0.5f, 0.5f) });
            ghost.AddComponent(new Recorder { Journal = journal, Label = "g" });
        });
        return (t, beam!, ghost!, journal);
    }

    /// <summary>
    /// Only trigger entries contain a colon ("g.Enter:beam"), so this drops lifecycle entries such
    /// as "g.Update".
    /// </summary>
    private static List<string> Contacts(List<string> journal) => journal.Where(j => j.Contains(':')).ToList();

    [Fact]
    public void Overlaps_report_enter_then_stay_every_frame_then_exit_when_they_separate()
    {
        var (t, _, ghost, journal) = Setup();
        using var _t = t;
        t.Host.Step(3);
        ghost.Transform.LocalPosition = new Vector2(5, -3);
        // The first frame reports the exit; the second shows that nothing follows it.
        t.Host.Step(2);

        Assert.Equal(["g.Enter:beam", "g.Stay:beam", "g.Stay:beam", "g.Exit:beam"], Contacts(journal));
    }

    // A destroy takes effect at the end of the frame, so the area still overlaps during that frame.
    [Theory]
    [InlineData("disable", new[] { "g.Enter:beam", "g.Exit:beam" })]
    [InlineData("deactivate", new[] { "g.Enter:beam", "g.Exit:beam" })]
    [InlineData("destroy", new[] { "g.Enter:beam", "g.Stay:beam", "g.Exit:beam" })]
    public void The_other_side_gets_an_exit_when_an_area_is_switched_off(string how, string[] expected)
    {
        var (t, beam, _, journal) = Setup();
        using var _t = t;
        t.Host.Step();
        switch (how)
        {
            case "disable": beam.GetComponent<TriggerArea>()!.Enabled = false; break;
            case "deactivate": beam.SetActive(false); break;
            default: t.World.Destroy(beam); break;
        }
        t.Host.Step(3);

        Assert.Equal(expected, Contacts(journal));
    }

    [Fact]
    public void Circles_overlap_polygons_by_distance_to_their_edges()
    {
        var (t, _, ghost, journal) = Setup();
        using var _t = t;
        ghost.SetActive(false);
        var journal2 = new List<string>();
        var ball = t.World.CreateObject("ball");
        // The nearest beam point is the base corner (1, -4), 0.4 away and beyond the 0.3 radius.
        // At x = 1.25 the gap is 0.25, so they touch.
        ball.Transform.LocalPosition = new Vector2(1.4f, -4f);
        ball.AddComponent(new CircleTriggerArea { Radius = 0.3f });
        ball.AddComponent(new Recorder { Journal = journal2, Label = "b" });
        t.Host.Step();
        Assert.Empty(Contacts(journal2));

        ball.Transform.LocalPosition = new Vector2(1.25f, -4f);
        t.Host.Step();
        Assert.Equal(["b.Enter:beam"], Contacts(journal2));
    }
}
