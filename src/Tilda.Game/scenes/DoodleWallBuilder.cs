using System.Numerics;
using Tilda.Game.Story;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Tilda's crayon doodles on the bedroom walls, six groups that appear one by one as her sanity
/// sinks (below 40, 35, 30, 25, 20 and 15), kept clear of the window, the door, the clock and the
/// calendar.
/// </summary>
internal static class DoodleWallBuilder
{
    private const int WallOrder = 1;

    private static readonly (string Picture, Vector2 Place, float Scale, float Tilt)[][] Groups =
    [
        [("doodle_scribble", new(-1.9f, 3.3f), 0.8f, 8f)],
        [("doodle_rain", new(1.8f, 2.5f), 0.75f, -6f)],
        [("doodle_storm", new(-6.4f, 3.9f), 0.9f, 5f)],
        [("doodle_eyes", new(-2.9f, 1.9f), 0.7f, -4f), ("doodle_scribble", new(2.9f, 4.3f), 0.6f, 20f)],
        [("doodle_eyes", new(1.4f, 4.4f), 0.6f, 10f), ("doodle_storm", new(-7.9f, 1.2f), 0.7f, -8f)],
        [("doodle_eyes", new(-5.3f, 0.6f), 0.8f, 0f), ("doodle_rain", new(-0.2f, 2.3f), 0.55f, 12f), ("doodle_scribble", new(3.1f, 1.7f), 0.7f, -15f)],
    ];

    public static DoodleManager Build(GameSceneParts scene)
    {
        var world = scene.World;
        var wall = world.CreateObject("WallDoodles", scene.Room);
        var groups = Groups.Select((group, g) => group.Select((d, i) =>
        {
            var doodle = Art.Place(world, $"Doodle{g + 1}_{i + 1}", "ui/choice/" + d.Picture, d.Place, WallOrder, wall);
            doodle.Transform.LocalScale = new Vector2(d.Scale);
            doodle.Transform.Rotation = d.Tilt;
            var renderer = doodle.GetComponent<SpriteRenderer>()!;
            renderer.Enabled = false;
            return renderer;
        }).ToArray()).ToArray();

        var manager = wall.AddComponent<DoodleManager>();
        manager.firstDoodles = groups[0];
        manager.secondDoodles = groups[1];
        manager.thirdDoodles = groups[2];
        manager.fourthDoodles = groups[3];
        manager.fifthDoodles = groups[4];
        manager.sixthDoodles = groups[5];
        return manager;
    }
}
