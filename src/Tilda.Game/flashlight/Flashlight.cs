using System.Numerics;
using Tilda.Platform.Physics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Flashlight;

/// <summary>
/// Tilda's flashlight and its battery. While exactly one finger rests outside the UI the beam
/// points at it (snapped to twelve directions), shines and drains the battery; no finger or two
/// fingers switch it off and lower it. The beam is a trigger area tagged "Flashlight": the
/// monsters notice it themselves, the flashlight knows nothing of them.
/// </summary>
public sealed class Flashlight : Behaviour
{
    private const float FullCharge = 100f;

    // The beam's angle (degrees) for each sector row, each the angle of a drawn pose's direction.
    // The upper and lower halves are not mirror images: rows 3/5 and 9/11 differ.
    internal static readonly float[] SnappedAngles =
    [
        90f, 54.782406f, 21.80141f, 0f, -26.565052f, -54.782406f,
        -90f, 125.2176f, 158.1986f, 180f, -153.43495f, -125.2176f,
    ];

    internal SceneObject? lightSource;
    internal PolygonTriggerArea? lightCollider;
    internal float batteryDuration = 30f;
    internal Light2D? brightness;
    internal bool turnedOn;
    internal int rotationOffset = 90;
    internal float batteryLife = 100f;
    internal float[] flicker = [];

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

    /// <summary>A fresh battery from the inventory.</summary>
    public void ReplaceBattery()
    {
        batteryLife = FullCharge;
        if (DataManager.Instance?.currentData is { } data)
            data.batteryLife = FullCharge;
    }

    protected override void Start()
    {
        brightness = GetComponentInChildren<Light2D>(includeInactive: true);
        flicker = [0.1f, 0.2f, 1f, 2f];
    }

    protected override void Update()
    {
        var input = World.Input;
        var pointer = input.TouchCount == 1 ? input.GetTouch(0).Position : Vector2.Zero;
        if (pointer == Vector2.Zero)
        {
            Rest();
            TurnOff();
            return;
        }
        if (World.Ui.RaycastAny(pointer) || World.MainCamera is not { } camera)
            return;
        var target = camera.ScreenToWorld(pointer);
        LookAt(AimSector.Normalized(target - Transform.Position));
        if (batteryLife <= 0f)
            return;
        batteryLife -= FullCharge / batteryDuration * World.Time.DeltaTime;
        if (DataManager.Instance?.currentData is { } data)
            data.batteryLife = batteryLife;
        if (batteryLife > 0f)
            TurnOn();
        else
            TurnOff();
    }

    /// <summary>Lowered in her lap: half a turn about the horizontal axis, which mirrors it upside down.</summary>
    private void Rest()
    {
        Transform.LocalRotation = 0f;
        Transform.LocalScale = new Vector2(1f, -1f);
    }

    private void LookAt(Vector2 direction)
    {
        int row = AimSector.RowOf(direction);
        float angle = row != AimSector.None
            ? SnappedAngles[row]
            : MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        Transform.LocalScale = Vector2.One;
        Transform.Rotation = angle + rotationOffset;
    }

    private void TurnOn()
    {
        turnedOn = true;
        if (lightCollider != null)
            lightCollider.Enabled = true;
        lightSource?.SetActive(true);
        if (brightness == null)
            return;
        if (batteryLife > 15f)
            brightness.Intensity = 4f;
        else if (batteryLife > 5f)
            brightness.Intensity = 2f;
        else if (batteryLife > 0f && flicker.Length > 0)
            brightness.Intensity = flicker[World.Random.Range(0, flicker.Length)];
    }

    internal void TurnOff()
    {
        turnedOn = false;
        if (lightCollider != null)
            lightCollider.Enabled = false;
        lightSource?.SetActive(false);
    }
}
