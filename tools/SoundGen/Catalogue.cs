using Tilda.SoundGen.Sounds;

namespace Tilda.SoundGen;

/// <summary>Every sound the game names, in the order the catalogue lists them.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new Lullaby(),
        new NightPad(),
        new ShopTune(),
        new SurvivedCue(),
        new GameOverCue(),
        new VictoryCue(),
        new Breathing(),
        new ClockTicking(),
        new Heartbeat("Heartbeat", 70, 100),
        new Heartbeat("HeartbeatFaster", 110, 110),
        new Heartbeat("HeartbeatFastest", 150, 120),
        new TentacleLoop(),
    ];
}
