using System.Numerics;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Scenes;

/// <summary>
/// The flashlight at its pivot in Tilda's hand. Its beam (the object tagged "Flashlight") points
/// along its own −y axis: a 40° cone 9 units long that begins at the lens, about a step out from
/// the pivot, so that her arm is not lit by its brightest part. It is the trigger area the
/// monsters feel (what is lit is what is hit), a light that really lights the dark room (its
/// intensity is the flashlight's, so a weak battery flickers), and the faint dusty cone seen in
/// the air behind her.
/// </summary>
internal static class FlashlightBuilder
{
    /// <summary>The flashlight's pivot, where the beam's cone begins.</summary>
    public static readonly Vector2 FlashlightPivot = new(0.3f, 0.2f);

    public const float BeamLength = 9f;
    /// <summary>From the pivot to where the cone begins, about where the painted lens is.</summary>
    public const float ConeStart = 1.5f;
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
        float end = ConeStart + BeamLength;
        area.Points = [new Vector2(0f, -ConeStart), new Vector2(halfWidth, -end), new Vector2(-halfWidth, -end)];
        area.Enabled = false;

        var cone = world.CreateObject("Light", beam);
        var middle = new Vector2(0f, -ConeStart - BeamLength / 2f);
        cone.Transform.LocalPosition = middle;
        var light = cone.AddComponent<Light2D>();
        light.Cookie = Art.Picture(world, "light/beam_cone");
        light.Color = ColorRgba.FromHex(0xFFE2A0);
        light.Intensity = 4f;
        var visible = Art.Place(world, "Visible", "light/beam_visible", middle, VisibleBeamOrder, beam);
        visible.GetComponent<SpriteRenderer>()!.Color = ColorRgba.White.WithAlpha(0.35f);
        beam.SetActive(false);

        flashlight.lightSource = beam;
        flashlight.lightCollider = area;
        return flashlight;
    }
}
