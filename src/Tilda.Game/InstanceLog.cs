using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Helpers for the class-wide <c>Instance</c> accessors of the game's managers. There is one world
/// at a time; a manager left behind by an earlier world (a finished test) counts as absent.
/// </summary>
public static class InstanceLog
{
    /// <summary>Whether a registered manager belongs to the world being run.</summary>
    public static bool IsLive(Component? registered) =>
        registered != null && !registered.IsDestroyed && registered.World == World.Current;

    /// <summary>Logs "Missing NAME from the scene" as an error.</summary>
    public static void Missing(string className)
    {
        string message = "Missing " + className + " from the scene";
        if (World.Current is { } world)
            world.Log.Error(message);
        else
            Console.Error.WriteLine(message);
    }
}
