/*
 * Checks how TouchTracker turns "these fingers are down now" into touches with phases, by
 * comparing each sample with the one before. A single tracker lives through a whole test, so the
 * order of the Sample calls is the scenario.
 */
using System.Numerics;
using Tilda.Desktop.Input;
using Tilda.Platform.Input;

namespace Tilda.Game.Tests.Desktop;

public class TouchTrackerTests
{
    private readonly TouchTracker tracker = new();

    /// <summary>
    /// Plays one frame: open the sample, report the fingers that are down, close it and collect the
    /// touches. A finger left out of the list counts as lifted.
    /// </summary>
    private List<Touch> Sample(params (int Id, float X, float Y)[] down)
    {
        var touches = new List<Touch>();
        tracker.BeginSample();
        foreach (var (id, x, y) in down)
            tracker.Down(id, new Vector2(x, y));
        tracker.EndSample(touches);
        return touches;
    }

    [Fact]
    public void A_held_button_begins_stays_moves_and_ends_where_it_was_last_seen()
    {
        Assert.Equal([new Touch(0, new(10, 20), TouchPhase.Began)], Sample((0, 10, 20)));
        Assert.Equal([new Touch(0, new(10, 20), TouchPhase.Stationary)], Sample((0, 10, 20)));
        Assert.Equal([new Touch(0, new(15, 20), TouchPhase.Moved)], Sample((0, 15, 20)));
        // With no position reported for the lifted finger, the end carries the last known one,
        // (15, 20). The next empty sample yields nothing, so an end is reported once.
        Assert.Equal([new Touch(0, new(15, 20), TouchPhase.Ended)], Sample());
        Assert.Empty(Sample());
        Assert.False(tracker.AnyDown);
    }

    [Fact]
    public void A_second_finger_comes_and_goes_without_disturbing_the_first()
    {
        Sample((0, 1, 1));
        // Both fingers are at the same point, so only the id can tell them apart.
        Assert.Equal([new Touch(0, new(1, 1), TouchPhase.Stationary), new Touch(1, new(1, 1), TouchPhase.Began)], Sample((0, 1, 1), (1, 1, 1)));
        Assert.Equal([new Touch(0, new(2, 1), TouchPhase.Moved), new Touch(1, new(1, 1), TouchPhase.Ended)], Sample((0, 2, 1)));
        Assert.True(tracker.AnyDown);
    }
}
