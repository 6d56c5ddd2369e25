using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Where the monsters come from: just outside the picture's edges, the closet gap, the window,
/// the door, the corners and under the bed. Few places on the first nights; more open as the
/// nights go on, so that they come from more sides at once.
/// </summary>
internal static class SpawnPointsBuilder
{
    /// <summary>Ghost points: (name, position, first night).</summary>
    public static readonly (string Name, Vector2 Position, int EnableNight)[] GhostPoints =
    [
        ("ClosetGap", new(-7.7f, 1.2f), 0),
        ("Window", new(-4.1f, 2.65f), 0),
        ("LeftEdge", new(-10.2f, -1.4f), 0),
        ("RightEdge", new(10.2f, -0.8f), 0),
        ("Door", new(6.9f, 0.9f), 3),
        ("TopLeftCorner", new(-9.9f, 5.8f), 5),
        ("TopRightCorner", new(9.9f, 5.8f), 7),
        ("BottomLeftCorner", new(-9.9f, -5.8f), 8),
        ("BottomRightCorner", new(9.9f, -5.8f), 11),
        ("UnderBed", new(0.4f, -6f), 14),
        ("CeilingRight", new(3.2f, 6.1f), 18),
        ("CeilingLeft", new(-2.6f, 6.1f), 23),
    ];

    /// <summary>Tentacle points: about 8 units out, so that the full reach ends just short of Tilda.</summary>
    public static readonly (string Name, Vector2 Position, int EnableNight)[] TentaclePoints =
    [
        ("Closet", new(-7.8f, 1.1f), 0),
        ("LeftFloor", new(-8.3f, -3.6f), 0),
        ("RightFloor", new(8.3f, -3.4f), 0),
        ("UnderBedLeft", new(-4.3f, -6.7f), 9),
        ("Door", new(7.9f, 1f), 13),
        ("UnderBedRight", new(4.3f, -6.7f), 17),
        ("TopRight", new(7.1f, 4.6f), 22),
    ];

    public static void Build(SceneObject spawner, (string Name, Vector2 Position, int EnableNight)[] points)
    {
        foreach (var (name, position, enableNight) in points)
        {
            var point = spawner.World.CreateObject(name, spawner);
            point.Transform.LocalPosition = position;
            point.AddComponent<SpawnPoint>().enableNight = enableNight;
        }
    }
}
