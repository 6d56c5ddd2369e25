using Tilda.Platform.Physics;
using Tilda.Platform.Scene;

namespace Tilda.Game.Flashlight;

/// <summary>
/// Tilda's flashlight and its battery. So far only the battery charge and switching the light off;
/// aiming, draining and the beam's brightness come with the flashlight itself.
/// </summary>
public sealed class Flashlight : Behaviour
{
    internal SceneObject? lightSource;
    internal PolygonTriggerArea? lightCollider;
    internal float batteryDuration = 30f;
    internal bool turnedOn;
    internal int rotationOffset = 90;
    internal float batteryLife = 100f;

    public bool TurnedOn => turnedOn;

    /// <summary>The charge in per cent. The progress in memory keeps it as a whole number.</summary>
    public float BatteryLife
    {
        get => batteryLife;
        set
        {
            batteryLife = value;
            if (DataManager.Instance?.currentData is { } data)
                data.batteryLife = (int)value;
        }
    }

    internal void TurnOff()
    {
        turnedOn = false;
        if (lightCollider != null)
            lightCollider.Enabled = false;
        lightSource?.SetActive(false);
    }
}
