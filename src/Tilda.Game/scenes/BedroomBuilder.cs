using System.Numerics;
using Tilda.Game.Items;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The bedroom: the painted room, the moonlight, the morning glow of a survived night, the comic
/// pile, the plushies on the shelf and the door with its animations.
/// </summary>
internal static class BedroomBuilder
{
    public const int ComicPileSize = 9;
    public const int RoomPlushieCount = 6;

    /// <summary>Seconds of the door's intro: it stands open while Mum says good night, then closes.</summary>
    public const float DoorIntroLength = 2.4f;

    /// <summary>Seconds of the parents' visit at the door; they clear the room at 30 % of it.</summary>
    public const float DoorVisitLength = 3f;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        scene.Room = Art.Place(world, "Room", "room/bedroom", Vector2.Zero, 0);
        AddLight(world, scene.Room, "Moonlight", "light/window_moon", new Vector2(-3.5f, 0f), 0.9f);
        BuildDawn(scene);
        BuildComicPile(scene);
        BuildRoomPlushies(scene);
        BuildDoor(scene);
    }

    private static Light2D AddLight(World world, SceneObject parent, string name, string cookie, Vector2 position, float intensity)
    {
        var light = world.CreateObject(name, parent);
        light.Transform.LocalPosition = position;
        var l = light.AddComponent<Light2D>();
        l.Cookie = Art.Picture(world, cookie);
        l.Intensity = intensity;
        return l;
    }

    /// <summary>Morning light through the window, faded in when a night is survived.</summary>
    private static void BuildDawn(GameSceneParts scene)
    {
        var dawn = Art.Place(scene.World, "Dawn", "room/dawn_glow", Vector2.Zero, 40, scene.Room);
        var glow = dawn.GetComponent<SpriteRenderer>()!;
        glow.Unlit = true;
        glow.Additive = true;
        glow.Color = ColorRgba.White.WithAlpha(0f);
        scene.DawnGlow = glow;

        var hidden = new AnimationClip("Dawn_Hidden", 0.1f).Alpha("", (0f, 0f));
        var rising = new AnimationClip("Dawn_Rise", 2.3f).Alpha("", (0f, 0f), (2.3f, 0.6f));
        var controller = new AnimatorController("Dawn");
        controller.AddState("Hidden", hidden);
        controller.AddState("Dawn", rising);
        dawn.AddComponent<Animator>().Controller = controller;
    }

    /// <summary>Where each comic lies, bottom first (world units), as painted.</summary>
    private static readonly Vector2[] ComicPlaces =
    [
        new(-4f, -3.82f), new(-3.94f, -3.72f), new(-4.05f, -3.62f), new(-3.91f, -3.52f), new(-4.03f, -3.42f),
        new(-3.96f, -3.32f), new(-4.08f, -3.22f), new(-3.98f, -3.12f), new(-4.04f, -3.02f),
    ];

    /// <summary>Where each plushie sits, by its number (jz, bow, fz, zen, wolf, corgi).</summary>
    private static readonly Vector2[] PlushiePlaces =
    [
        new(3.22f, 1.84f), new(4.52f, 1.84f), new(3.88f, 0.34f), new(-4.88f, 1.62f), new(-5.88f, -2.5f), new(2f, -2.08f),
    ];

    /// <summary>One comic per child, bottom first; the night shows as many as the player owns.</summary>
    private static void BuildComicPile(GameSceneParts scene)
    {
        var pile = scene.World.CreateObject("ComicPile", scene.Room);
        for (int i = 0; i < ComicPileSize; i++)
            Art.Place(scene.World, $"Comic{i + 1}", $"comics/pile_{i + 1}", ComicPlaces[i], 6 + i, pile);
        scene.ComicPile = pile;
    }

    /// <summary>The plushies about the room, shown while owned; their pictures come from the game manager's list.</summary>
    private static void BuildRoomPlushies(GameSceneParts scene)
    {
        for (int i = 0; i < RoomPlushieCount; i++)
        {
            var plushie = scene.World.CreateObject($"RoomPlushie{i}", scene.Room);
            plushie.Transform.LocalPosition = PlushiePlaces[i];
            plushie.AddComponent<SpriteRenderer>().SortingOrder = 5;
            plushie.AddComponent<Plushie>().index = i;
            scene.RoomPlushies.Add(plushie);
        }
    }

    /// <summary>
    /// The door: closed; "Intro", the opening of a night, whose end begins the night; "Door_Open",
    /// the parents' visit.
    /// </summary>
    private static void BuildDoor(GameSceneParts scene)
    {
        var world = scene.World;
        var door = Art.Place(world, "Door", "room/door_closed", new Vector2(6.9f, 1f), 1, scene.Room);
        var spill = AddLight(world, door, "Spill", "light/door_spill", new Vector2(6.5f - 6.9f, -3.74f - 1f), 1.2f);
        spill.Owner.SetActive(false);
        door.AddComponent<Door>();

        var closedPicture = Art.Picture(world, "room/door_closed");
        var openPicture = Art.Picture(world, "room/door_open");
        var closed = new AnimationClip("Door_Closed", 0.5f, loop: true)
            .SpriteFrames("", (0f, closedPicture))
            .Active("Spill", (0f, false));
        var intro = new AnimationClip("Door_Intro", DoorIntroLength)
            .SpriteFrames("", (0f, openPicture), (DoorIntroLength * 0.7f, closedPicture))
            .Active("Spill", (0f, true), (DoorIntroLength * 0.7f, false))
            .Event(0.68f, nameof(Door.DoorCloseSound))
            .Event(1f, nameof(Door.SetupAnimationFollow));
        // The visit: the door opens, the parents in the doorway send the shadows away, it closes.
        var open = new AnimationClip("Door_Open", DoorVisitLength)
            .SpriteFrames("", (0f, openPicture), (DoorVisitLength * 0.87f, closedPicture))
            .Active("Spill", (0f, true), (DoorVisitLength * 0.87f, false))
            .Event(0f, nameof(Door.DoorOpenSound))
            .Event(0.3f, nameof(Door.CallParents))
            .Event(0.85f, nameof(Door.DoorCloseSound));

        var controller = new AnimatorController("Door");
        controller.AddState("Closed", closed);
        controller.AddState("Intro", intro);
        controller.AddState("Door_Open", open);
        controller.AddTransition("Intro", "Closed").AfterExitTime(1f);
        controller.AddTransition("Door_Open", "Closed").AfterExitTime(1f);
        var animator = door.AddComponent<Animator>();
        animator.Controller = controller;

        scene.Door = door;
        scene.DoorAnimator = animator;
    }
}
