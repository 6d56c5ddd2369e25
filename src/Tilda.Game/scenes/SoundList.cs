/*
 * Turns one private table of names, kinds and loop flags into the sounds the game can play. Names
 * reads the table lazily and loads nothing, while Build walks the same rows in the same order and
 * fetches a clip for each. A sound added to the table therefore shows up in both.
 */
using Tilda.Game.Audio;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The sound list of the audio manager: every name the game plays, with its kind and whether it
/// loops. The clips are assets/sounds/NAME.wav.
/// </summary>
internal static class SoundList
{
    /// <summary>
    /// The name is both the key for playing a sound and the key for its clip: the shop's
    /// Play("Shop") needs the "Shop" row here. Renaming a row means renaming the clip and the
    /// callers too. Music is not looped by kind: "Shop" repeats, "Victory" plays once.
    /// </summary>
    private static readonly (string Name, SoundType Type, bool Loop)[] Entries =
    [
        ("Tilda", SoundType.Music, true),
        ("BackGroundMusic", SoundType.Music, true),
        ("Shop", SoundType.Music, true),
        ("Survived", SoundType.Music, false),
        ("GameOver", SoundType.Music, false),
        ("Victory", SoundType.Music, false),
        ("Breathing", SoundType.SFX, true),
        ("ClockTicking", SoundType.SFX, true),
        ("Heartbeat", SoundType.SFX, true),
        ("HeartbeatFaster", SoundType.SFX, true),
        ("HeartbeatFastest", SoundType.SFX, true),
        ("Tentacle", SoundType.SFX, true),
        ("Mom", SoundType.SFX, false),
        ("BoogiemanEnter", SoundType.SFX, false),
        ("BoogiemanExit", SoundType.SFX, false),
        ("BatteryInsert", SoundType.SFX, false),
        ("PlushClick", SoundType.SFX, false),
        ("ChoicePoof", SoundType.SFX, false),
        ("PageTurn", SoundType.SFX, false),
        ("CurseLong", SoundType.SFX, false),
        ("CurseShort", SoundType.SFX, false),
        ("Ghost", SoundType.SFX, false),
        ("DoorOpen", SoundType.SFX, false),
        ("DoorClose", SoundType.SFX, false),
        ("Purchase", SoundType.SFX, false),
        ("Chocolate", SoundType.SFX, false),
        ("ButtonClick", SoundType.SFX, false),
        ("GhostDeath", SoundType.SFX, false),
        ("TentacleHit", SoundType.SFX, false),
        ("Thunder", SoundType.SFX, false),
        ("LightningCrack", SoundType.SFX, false),
        ("Scream", SoundType.SFX, false),
        ("Toast", SoundType.SFX, false),
    ];

    /// <summary>Every sound name the list holds, in list order.</summary>
    public static IEnumerable<string> Names => Entries.Select(e => e.Name);

    /// <summary>
    /// ToArray runs the query at once, so the clips are looked up during this call, and a second
    /// call makes new Sound objects.
    /// </summary>
    public static Sound[] Build(World world) =>
        Entries.Select(e => new Sound { name = e.Name, type = e.Type, loop = e.Loop, clip = world.Assets.Clip(e.Name) }).ToArray();
}
