using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using Tilda.Platform.Scene;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Comfort;

/// <summary>
/// Puts the assist options into the scene's settings, and only there: the flashlight's
/// <c>batteryDuration</c>, the game manager's <c>nightDuration</c> (with the wall clock's turn), and
/// the bogeyman's approach, the spawners' interval. The values the scene set are kept when first applied and are what every
/// option off gives back exactly; a change in the options applies at once (the length of a night
/// from the next night on). Ghosts and tentacles take their speed from their templates.
/// </summary>
public sealed class AssistApplier : Behaviour
{
    internal FlashlightComponent? flashlight;
    internal GameManager? game;
    internal Clock? clock;
    internal AnimatorController? bogeyman;
    internal string bogeymanMoveState = "";
    internal MonsterSpawner[] spawners = [];

    private bool captured;
    private float batteryDuration;
    private int nightDuration;
    private float clockTime;
    private float bogeymanSpeed;
    private bool spawnsStretched;

    protected override void Awake() => Apply();

    protected override void OnEnable() => World.Settings.Changed += SettingChanged;

    protected override void OnDisable() => World.Settings.Changed -= SettingChanged;

    private void SettingChanged(string key)
    {
        if (ComfortSettings.Assists.Contains(key))
            Apply();
    }

    public void Apply()
    {
        var move = bogeyman?.FindState(bogeymanMoveState);
        if (!captured)
        {
            captured = true;
            batteryDuration = flashlight?.batteryDuration ?? 0f;
            nightDuration = game?.nightDuration ?? 0;
            clockTime = clock?.rotationTime ?? 0f;
            bogeymanSpeed = move?.Speed ?? 1f;
        }
        var settings = World.Settings;
        bool battery = ComfortSettings.IsOn(settings, ComfortSettings.AssistBattery);
        bool night = ComfortSettings.IsOn(settings, ComfortSettings.AssistNight);
        if (flashlight != null)
            flashlight.batteryDuration = battery ? batteryDuration * ComfortSettings.BatteryFactor : batteryDuration;
        if (game != null)
            game.nightDuration = night ? (int)MathF.Round(nightDuration * ComfortSettings.NightFactor) : nightDuration;
        if (clock != null && game != null)
            clock.RotationTime = night ? clockTime + (game.nightDuration - nightDuration) : clockTime;
        if (move != null)
            move.Speed = bogeymanSpeed * ComfortSettings.MonsterSpeed(settings);
        // A longer night is a calmer one: the spawners' interval stretches with it, so the night
        // brings the monsters it always did over more time. The spawners shorten their interval
        // themselves every night; that is kept, stretched or not.
        if (night != spawnsStretched)
        {
            foreach (var spawner in spawners)
                spawner.spawnTime = night ? spawner.spawnTime * ComfortSettings.NightFactor : spawner.spawnTime / ComfortSettings.NightFactor;
            spawnsStretched = night;
        }
    }
}
