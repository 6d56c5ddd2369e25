namespace Tilda.Game.Scenes;

/// <summary>
/// The numbers of the night's threats and the flashlight, in one place (docs/tuning.md gives the
/// reasoning). Nights are 30 s; courage runs 0..100 and a survived night gives 15 back.
/// </summary>
internal static class ThreatTuning
{
    // ---- flashlight: a full battery gives 30 s of aiming, one night of holding the finger down ----
    public const float BatteryDuration = 30f;

    // ---- ghost spawner: every switch-on takes 0.05 s off, about once a night ----
    public const float GhostSpawnTime = 4f;
    public const float GhostMassSpawnRate = 4f;

    // The drifting ghost, from night 1.
    public const float GhostSpeed = 0.95f;
    public const float GhostDamage = 11f;
    public const float GhostHealth = 1f;
    public const int GhostWeight = 100;
    public const float GhostDamagePerNight = 0.2f;
    public const float GhostDamageMax = 3f;
    public const float GhostHealthPerNight = 0.05f;
    public const float GhostHealthMax = 1f;
    public const int GhostMassStart = 2;
    public const int GhostMassIncreaseNight = 6;
    public const int GhostMassMax = 5;

    // The hunting ghost, with glowing eyes: faster, from night 10, a third of the ghosts.
    public const int HunterStartNight = 10;
    public const float HunterSpeed = 1.35f;
    public const float HunterDamage = 12f;
    public const int HunterWeight = 50;
    public const float HunterDamagePerNight = 0.25f;
    public const float HunterDamageMax = 5f;
    public const int HunterMassStart = 2;
    public const int HunterMassIncreaseNight = 8;
    public const int HunterMassMax = 4;

    // ---- tentacle spawner, from night 5 ----
    public const float TentacleSpawnTime = 9f;
    public const float TentacleMassSpawnRate = 0f;

    public const float TentacleDamage = 8f;
    public const float TentacleHealth = 2.5f;
    public const bool TentacleDieOnHit = true;
    public const float TentacleReachSeconds = 4.2f;
    public const int TentacleWeight = 100;
    public const float TentacleDamagePerNight = 0.25f;
    public const float TentacleDamageMax = 6f;
    public const float TentacleHealthPerNight = 0.04f;
    public const float TentacleHealthMax = 1.2f;
    public const int TentacleMassStart = 2;
    public const int TentacleMassIncreaseNight = 10;
    public const int TentacleMassMax = 3;

    // ---- bogeyman: courage per second while it attacks; the length of its approach and withdrawal ----
    public const int BogeymanDamage = 4;
    public const float BogeymanEntrySeconds = 1.6f;
    public const float BogeymanMoveSeconds = 7f;
    public const float BogeymanRetreatSeconds = 2.2f;
}
