/*
 * Plays one BusyNight to its end on the calling thread and prints what it allocated. After a
 * warm-up it takes baselines of the collection counts and the thread's allocated bytes, then
 * measures each step on its own while the night runs. The report is made of differences from those
 * baselines, with a list by type from AllocationTypes when asked for. The save folder is deleted
 * even if the night throws.
 */
namespace Tilda.Bench;

/// <summary>
/// "alloc": bytes allocated per frame and garbage collections in the busiest night, after a
/// warm-up of its first seconds. The target is 0 bytes a frame and no gen-2 collection.
/// </summary>
public static class NightAllocations
{
    public static int Run(bool types = false)
    {
        // Created before the night but left deaf until the warm-up is over, so start-up
        // allocations are not counted.
        using var listener = types ? new AllocationTypes() : null;
        string folder = Path.Combine(Path.GetTempPath(), "tilda-alloc-" + Environment.ProcessId);
        try
        {
            var night = new BusyNight(folder);
            for (int i = 0; i < 60 * 4; i++)
                night.Step();
            // A collection of a higher generation also counts for the lower ones, so the gen0
            // figure includes gen1 and gen2 collections.
            int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (listener != null)
                listener.Listening = true;
            int frames = 0, mostMonsters = 0, quietFrames = 0, quietAllocating = 0;
            long worst = 0, quietBytes = 0;
            while (night.NightRuns)
            {
                int objects = night.World.Objects.Count;
                // Read right around the step, so the bookkeeping of this loop stays out of the
                // per-frame figures. Only this thread's allocations are seen.
                long start = GC.GetAllocatedBytesForCurrentThread();
                night.Step();
                long used = GC.GetAllocatedBytesForCurrentThread() - start;
                worst = Math.Max(worst, used);
                // A frame that made no new object (no monster came): the steady state of the night.
                if (night.World.Objects.Count <= objects)
                {
                    quietFrames++;
                    quietBytes += used;
                    if (used > 0)
                        quietAllocating++;
                }
                frames++;
                // Sampled every 30th frame only, so a short peak in between can be missed.
                if (frames % 30 == 0)
                    mostMonsters = Math.Max(mostMonsters, night.Monsters);
            }
            // Taken before any report line is formatted, because building those strings allocates
            // too.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (listener != null)
            {
                listener.Listening = false;
                foreach (var (type, ticks) in listener.Top(15))
                    Console.WriteLine($"  {ticks,4} allocation ticks  {type}");
            }
            Console.WriteLine($"busy night {BusyNight.Night}: {frames} frames measured after a 4 s warm-up, up to {mostMonsters} monsters at once, {night.CourageLost:0} courage lost (and given back)");
            // The divisor is at least 1, so a night without measured frames prints an average of 0
            // and not NaN.
            Console.WriteLine($"allocated: {bytes} bytes, {(double)bytes / Math.Max(frames, 1):0.#} bytes/frame on average, worst frame {worst} bytes");
            Console.WriteLine($"frames in which no monster was made: {quietFrames}, {(double)quietBytes / Math.Max(quietFrames, 1):0.#} bytes/frame, {quietAllocating} of them allocating");
            Console.WriteLine($"collections during the night: gen0 {GC.CollectionCount(0) - gen0}, gen1 {GC.CollectionCount(1) - gen1}, gen2 {GC.CollectionCount(2) - gen2}");
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
