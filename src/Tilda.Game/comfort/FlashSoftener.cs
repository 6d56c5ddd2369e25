using Tilda.Game.Scenes;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Comfort;

/// <summary>
/// Reduced flashing: the lightning plays its softened strike (one slow swell instead of two
/// blazes), and a nearly empty battery, whose beam would flicker at random every frame, pulses
/// slowly instead, once a second. It acts on what is shown only, after the flashlight's own step:
/// the battery, the beam and its rules are left as they are.
/// </summary>
public sealed class FlashSoftener : Behaviour
{
    /// <summary>Pulses a second of the nearly empty beam.</summary>
    public const float PulseRate = 1f;
    private const float FlickerCharge = 5f;

    internal Animator? lightning;
    internal FlashlightComponent? flashlight;
    internal Light2D? beam;

    protected override void Update()
    {
        bool soft = ComfortSettings.IsOn(World.Settings, ComfortSettings.ReducedFlashing);
        lightning?.SetBool(LightningBuilder.SoftParameter, soft);
        if (!soft || flashlight is not { TurnedOn: true } light || beam == null)
            return;
        if (light.BatteryLife > 0f && light.BatteryLife <= FlickerCharge)
            beam.Intensity = 1f + 0.4f * MathF.Sin(2f * MathF.PI * PulseRate * (float)World.Time.Time);
    }
}
