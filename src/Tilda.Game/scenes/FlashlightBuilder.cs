using System.Numerics;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Scenes;

/// <summary>
/// The flashlight at its pivot in Tilda's hand. Its beam (the object tagged "Flashlight") points
/// along its own −y axis: a 40° cone 9 units long, the trigger area the monsters feel, a light
/// that really lights the dark room (its intensity is the flashlight's, so a weak battery
/// flickers), and the faint dusty cone seen in the air behind her.
/// </summary>
internal static class FlashlightBuilder
{
    /// <summary>The flashlight's pivot, where the beam's cone begins.</summary>
    public static readonly Vector2 FlashlightPivot = new(0.3f, 0.2f);

    public const float BeamLength = 9f;
    public const float BeamHalfAngle = 20f;
    public const int VisibleBeamOrder = 9;

    public static FlashlightComponent Build(World world, SceneObject tilda)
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
        var visible = Art.Place(world, "Visible", "light/beam_visible", new Vector2(0f, -BeamLength / 2f), VisibleBeamOrder, beam);
        visible.GetComponent<SpriteRenderer>()!.Color = ColorRgba.White.WithAlpha(0.35f);
        beam.SetActive(false);

        flashlight.lightSource = beam;
        flashlight.lightCollider = area;
        return flashlight;
    }
}
