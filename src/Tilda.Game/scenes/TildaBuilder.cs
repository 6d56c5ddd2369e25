using System.Numerics;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Tilda in her bed, with her courage and money (<see cref="Player"/>), the area monsters reach
/// for, her twelve poses, her scream and idles, and the flashlight in her hand with its beam.
/// </summary>
internal static class TildaBuilder
{
    // Draw orders, back to front. The idle faces sit under the pose heads, so that aiming always
    // shows where she looks; the scream covers every head; the arm with the flashlight is in front.
    public const int BodyOrder = 10;
    public const int DefaultHeadOrder = 11;
    public const int IdleFaceOrder = 12;
    public const int PoseHeadOrder = 13;
    public const int ScreamFaceOrder = 14;
    public const int ArmOrder = 15;

    /// <summary>How far from her middle a monster counts as having reached her.</summary>
    public const float ReachRadius = 1.1f;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var tilda = world.CreateObject("Tilda");
        tilda.Tag = "Player";
        tilda.AddComponent<CircleTriggerArea>().Radius = ReachRadius;

        Art.Place(world, "Body", "tilda/body", Vector2.Zero, BodyOrder, tilda);
        Art.Place(world, "Head", "tilda/head_default", Vector2.Zero, DefaultHeadOrder, tilda);
        var idleFace = Art.Place(world, "IdleFace", "tilda/head_look", Vector2.Zero, IdleFaceOrder, tilda);
        idleFace.SetActive(false);
        var screamFace = Art.Place(world, "Face", "tilda/head_scream", Vector2.Zero, ScreamFaceOrder, tilda);
        screamFace.SetActive(false);
        TildaPosesBuilder.Build(world, tilda);

        var player = tilda.AddComponent<Player>();
        player.animator = TildaAnimationBuilder.Build(world, tilda);
        scene.Player = player;
        scene.Flashlight = FlashlightBuilder.Build(world, tilda);
    }
}
