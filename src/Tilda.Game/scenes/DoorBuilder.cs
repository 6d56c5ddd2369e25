using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The parents in the doorway during the door's "Door_Open" animation (whose events open the door,
/// clear the room and close it again): Mum and Dad appear as it swings open and are gone as it shuts.
/// </summary>
internal static class DoorBuilder
{
    // Moments of "Door_Open", in normalised time: the door is open from its start until 0.87.
    private const float ParentsInAt = 0.08f;
    private const float ParentsOutAt = 0.84f;

    public static void Build(GameSceneParts scene)
    {
        var door = scene.Door;
        // The parents share the door's canvas, so they stand exactly in its doorway.
        var parents = Art.Place(scene.World, "Parents", "parents/parents", Vector2.Zero, 2, door);
        parents.SetActive(false);

        var open = scene.DoorAnimator.Controller!.FindState("Door_Open")!.Clip!;
        float length = open.Length;
        open.Active(parents.Name, (0f, false), (ParentsInAt * length, true), (ParentsOutAt * length, false));
        // Every other door state keeps them out of sight.
        foreach (var state in scene.DoorAnimator.Controller.States)
            if (state.Clip is { } clip && clip != open)
                clip.Active(parents.Name, (0f, false));
    }
}
