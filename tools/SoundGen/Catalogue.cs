/*
 * Holds the single list of recipes that the generator works from. The program picks from it by
 * Name, renders the picks in parallel and reports them in list order, so a recipe missing here
 * gets no file and no table row.
 */
using Tilda.SoundGen.Sounds;

namespace Tilda.SoundGen;

/// <summary>Every sound the game names, in the order the catalogue lists them.</summary>
public static class Catalogue
{
    /// <summary>
    /// Built once, so the same instances serve the whole run. Names must be unique, because each
    /// becomes a file name and two equal ones would be written to the same path at once.
    /// </summary>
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
        new MomArrives(),
        new BoogiemanEnter(),
        new BoogiemanExit(),
        new BatteryInsert(),
        new PlushClick(),
        new ChoicePoof(),
        new PageTurn(),
        Curse.Long(),
        Curse.Short(),
        new GhostMoan(),
        new DoorOpen(),
        new DoorClose(),
        new Thunder(),
        new LightningCrack(),
        new GhostDeath(),
        new TentacleHit(),
        BogeymanVoice.Laugh(),
        BogeymanVoice.Growl(),
        new ButtonClick(),
        new Purchase(),
        new Chocolate(),
        new Scream(),
        new Typing(),
        new HeartSparkle(),
        new Toast(),
        new NightStart(),
        new Dawn(),
    ];
}
