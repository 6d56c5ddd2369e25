using System.Numerics;
using Tilda.Platform.Animation;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Scenes;

/// <summary>
/// Tilda in her bed, with her courage and money (<see cref="Player"/>), the area monsters reach
/// for, her scream, and the flashlight in her hand with its beam.
/// </summary>
internal static class TildaBuilder
{
    /// <summary>The flashlight's pivot, where the beam leaves the lens.</summary>
    public static readonly Vector2 FlashlightPivot = new(0.3f, 0.2f);

    public const float BeamLength = 9f;
    public const float BeamHalfAngle = 20f;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var tilda = world.CreateObject("Tilda");
        tilda.Tag = "Player";
        tilda.AddComponent<CircleTriggerArea>().Radius = 1.1f;

        var body = Art.Place(world, "Body", "tilda/body", Vector2.Zero, 10, tilda);
        Art.Place(world, "Head", "tilda/head_default", Vector2.Zero, 11, tilda);
        var face = Art.Place(world, "Face", "tilda/head_scream", Vector2.Zero, 13, tilda);
        face.GetComponent<SpriteRenderer>()!.Enabled = false;
        Art.Place(world, "Arm", "tilda/arm_5", Vector2.Zero, 14, tilda);

        var player = tilda.AddComponent<Player>();
        player.animator = BuildScream(world, tilda, body, face);
        scene.Player = player;
        scene.Flashlight = BuildFlashlight(world, tilda);
    }

    /// <summary>"Scream": she hunches up and cries out for a moment, then settles again.</summary>
    private static Animator BuildScream(World world, SceneObject tilda, SceneObject body, SceneObject face)
    {
        var calm = Art.Picture(world, "tilda/body");
        var hunched = Art.Picture(world, "tilda/body_scream");
        var idle = new AnimationClip("Tilda_Idle", 1f, loop: true).SpriteFrames(body.Name, (0f, calm)).Active(face.Name, (0f, false));
        var scream = new AnimationClip("Tilda_Scream", 0.6f)
            .SpriteFrames(body.Name, (0f, hunched))
            .Active(face.Name, (0f, true))
            .Scale(body.Name, (0f, new Vector2(1f, 0.97f)), (0.3f, new Vector2(1.02f, 1f)), (0.6f, Vector2.One));
        var controller = new AnimatorController("Tilda");
        controller.AddTrigger("Scream");
        controller.AddState("Idle", idle);
        controller.AddState("Scream", scream);
        controller.AddAnyStateTransition("Scream").WhenTrigger("Scream").AllowTransitionToSelf();
        controller.AddTransition("Scream", "Idle").AfterExitTime(1f);
        var animator = tilda.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// The flashlight at its pivot; its beam (the object tagged "Flashlight") points along its own −y
    /// axis and is off until Tilda aims.
    /// </summary>
    private static FlashlightComponent BuildFlashlight(World world, SceneObject tilda)
    {
        var holder = world.CreateObject("Flashlight", tilda);
        holder.Transform.LocalPosition = FlashlightPivot;
        var flashlight = holder.AddComponent<FlashlightComponent>();

        var beam = world.CreateObject("Beam", holder);
        beam.Tag = "Flashlight";
        float halfWidth = BeamLength * MathF.Tan(BeamHalfAngle * MathF.PI / 180f);
        var area = beam.AddComponent<PolygonTriggerArea>();
        area.Points = [Vector2.Zero, new Vector2(halfWidth, -BeamLength), new Vector2(-halfWidth, -BeamLength)];
        area.Enabled = false;

        var cone = world.CreateObject("Light", beam);
        cone.Transform.LocalPosition = new Vector2(0f, -BeamLength / 2f);
        var light = cone.AddComponent<Light2D>();
        light.Cookie = Art.Picture(world, "light/beam_cone");
        light.Color = ColorRgba.FromHex(0xFFE2A0);
        light.Intensity = 4f;
        var visible = Art.Place(world, "Visible", "light/beam_visible", new Vector2(0f, -BeamLength / 2f), 9, beam);
        visible.GetComponent<SpriteRenderer>()!.Color = ColorRgba.White.WithAlpha(0.5f);
        beam.SetActive(false);

        flashlight.lightSource = beam;
        flashlight.lightCollider = area;
        return flashlight;
    }
}
