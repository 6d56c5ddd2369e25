using System.Globalization;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Hosting;

/// <summary>The last line of a headless or --frames run: frames stepped, game seconds and wall seconds.</summary>
public static class RunSummary
{
    public static string Line(long frames, double gameSeconds, double wallSeconds) =>
        string.Create(CultureInfo.InvariantCulture, $"run: frames={frames} game_seconds={gameSeconds:0.###} wall_seconds={wallSeconds:0.###}");

    public static string Line(World world, long frames, double wallSeconds) => Line(frames, world.Time.Time, wallSeconds);
}
