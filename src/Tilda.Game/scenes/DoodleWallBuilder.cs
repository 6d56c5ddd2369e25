using System.Numerics;
using Tilda.Game.Story;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Tilda's crayon doodles on the bedroom walls, six groups that appear one by one as her sanity
/// sinks (at 40, 35, 30, 25, 20 and 15), on the bare wall around the window, the door, the shelf
/// and the wardrobe; the last and darkest is scrawled over her own drawings.
/// </summary>
internal static class DoodleWallBuilder
{
    private const int WallOrder = 1;

    /// <summary>Where each group hangs (world units) and how big: the pictures are 4 x 3 units at full size.</summary>
    private static readonly (Vector2 Place, float Scale, float Tilt)[] Groups =
    [
        (new(6.85f, 4.45f), 0.45f, 3f),    // above the door
        (new(4.1f, 1.3f), 0.4f, -4f),      // between the shelf and the toy chest
        (new(-5.2f, -0.85f), 0.4f, 5f),    // under the curtain, beside the nightstand
        (new(8.95f, 2.2f), 0.3f, -6f),     // right of the door
        (new(-7.9f, 4.85f), 0.3f, 4f),     // above the wardrobe
        (new(-1.55f, 3.75f), 0.42f, -8f),  // over her drawings between the window and the clock
    ];

    public static DoodleManager Build(GameSceneParts scene)
    {
        var world = scene.World;
        var wall = world.CreateObject("WallDoodles", scene.Room);
        var groups = Groups.Select((d, g) =>
        {
            var doodle = Art.Place(world, $"Doodles{g + 1}", $"ui/doodles/group_{g + 1}", d.Place, WallOrder, wall);
            doodle.Transform.LocalScale = new Vector2(d.Scale);
            doodle.Transform.Rotation = d.Tilt;
            var renderer = doodle.GetComponent<SpriteRenderer>()!;
            renderer.Enabled = false;
            return new[] { renderer };
        }).ToArray();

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
