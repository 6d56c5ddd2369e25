/*
 * Runs the contact check over all registered areas. Step refreshes the shapes of live areas, tests
 * each pair once and records touching pairs as packed ids. Comparing these with the last step's
 * set tells enter from stay, and pairs that have dropped out become exits. Report delivers each
 * event to the behaviours on one side, so it is called twice per pair.
 */
using Tilda.Platform.Scene;

namespace Tilda.Platform.Physics;

/// <summary>
/// Finds the overlapping pairs of live trigger areas once a frame and reports enter, stay and
/// exit. A pair whose area was disabled, deactivated or destroyed is reported as an exit to the
/// side that is still active.
/// </summary>
public sealed class TriggerSystem
{
    private readonly World world;
    private readonly List<TriggerArea> areas = [];
    /// <summary>
    /// Parallel to areas: shapes[i] belongs to areas[i], so both lists must grow and shrink
    /// together.
    /// </summary>
    private readonly List<WorldShape> shapes = [];
    private readonly Dictionary<int, TriggerArea> byId = [];
    /// <summary>
    /// Pairs of the last step and of the current one; Step swaps the two sets, reusing their
    /// storage.
    /// </summary>
    private HashSet<long> touching = [];
    private HashSet<long> touchingNext = [];
    private int nextId = 1;

    internal TriggerSystem(World world) => this.world = world;

    public int AreaCount => areas.Count;

    internal void Add(TriggerArea area)
    {
        area.AreaId = nextId++;
        areas.Add(area);
        shapes.Add(new WorldShape());
        byId[area.AreaId] = area;
    }

    internal void Step()
    {
        for (int i = 0; i < areas.Count; i++)
            if (areas[i].IsLive)
                areas[i].ComputeWorldShape(shapes[i]);

        touchingNext.Clear();
        for (int i = 0; i < areas.Count; i++)
        {
            var a = areas[i];
            if (!a.IsLive)
                continue;
            for (int j = i + 1; j < areas.Count; j++)
            {
                var b = areas[j];
                if (!b.IsLive || a.Owner == b.Owner || !Overlap.Test(shapes[i], shapes[j]))
                    continue;
                long key = Key(a.AreaId, b.AreaId);
                touchingNext.Add(key);
                bool stay = touching.Contains(key);
                Report(a, b, stay ? Contact.Stay : Contact.Enter);
                Report(b, a, stay ? Contact.Stay : Contact.Enter);
            }
        }
        // Includes pairs where one side stopped being live, since the loop above skips those and
        // never records them.
        foreach (long key in touching)
        {
            if (touchingNext.Contains(key))
                continue;
            var a = byId[(int)(key >> 32)];
            var b = byId[(int)(key & 0xffffffff)];
            Report(a, b, Contact.Exit);
            Report(b, a, Contact.Exit);
        }
        (touching, touchingNext) = (touchingNext, touching);
        // Must follow the exit loop, which looks up both areas by id.
        RemoveDestroyed();
    }

    private enum Contact { Enter, Stay, Exit }

    private void Report(TriggerArea self, TriggerArea other, Contact contact)
    {
        var components = self.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Checked again before each behaviour, because an earlier callback may have destroyed
            // or deactivated this side.
            if (self.IsDestroyed || !self.Owner.ActiveInHierarchy)
                return;
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } behaviour)
                continue;
            // A logged exception lets the remaining behaviours get the event; with
            // RethrowExceptions set, it leaves Step instead.
            try
            {
                if (contact == Contact.Enter)
                    behaviour.OnTriggerEnter(other);
                else if (contact == Contact.Stay)
                    behaviour.OnTriggerStay(other);
                else
                    behaviour.OnTriggerExit(other);
            }
            catch (Exception e) when (!world.RethrowExceptions)
            {
                world.Log.Error($"Exception in {behaviour.GetType().Name}.OnTrigger{contact}: {e}");
            }
        }
    }

    private void RemoveDestroyed()
    {
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IsDestroyed)
                continue;
            byId.Remove(areas[i].AreaId);
            areas.RemoveAt(i);
            shapes.RemoveAt(i);
        }
    }

    /// <summary>
    /// The smaller id goes in the high 32 bits, so argument order does not matter: 2 and 5, either
    /// way round, give 2 * 2^32 + 5.
    /// </summary>
    private static long Key(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
