/*
 * Maps a sound's name to its caption and to the kind of place it comes from; Captions looks up
 * each sound it hears here, drops those without an entry, and uses the source to choose the screen
 * edge and arrow.
 */
namespace Tilda.Game.Comfort;

/// <summary>The sounds that carry something the player should know, with their short captions.</summary>
public static class CaptionCatalogue
{
    /// <summary>
    /// Keys match the played name exactly, case included. Captions reads an entry twice, when the
    /// sound is heard and again when it is placed.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Text, CaptionSource Source)> Sounds =
        new Dictionary<string, (string, CaptionSource)>(StringComparer.Ordinal)
        {
            // With the newest ghost at (-8, 2), this caption goes to the left edge with a left
            // arrow.
            ["Ghost"] = ("幽灵飘过来了", CaptionSource.Ghost),
            ["Tentacle"] = ("触手伸过来了", CaptionSource.Tentacle),
            ["CurseLong"] = ("怪物成群涌来！", CaptionSource.MassSpawn),
            ["CurseShort"] = ("怪人在咒骂", CaptionSource.Bogeyman),
            ["BoogiemanEnter"] = ("怪人退回去了", CaptionSource.Bogeyman),
            ["BoogiemanExit"] = ("怪人又爬过来了", CaptionSource.Bogeyman),
            ["DoorOpen"] = ("门开了", CaptionSource.Door),
            ["DoorClose"] = ("门关上了", CaptionSource.Door),
            ["Mom"] = ("妈妈来了", CaptionSource.Door),
            ["Thunder"] = ("雷声轰隆", CaptionSource.Window),
            ["ClockTicking"] = ("时钟滴答响", CaptionSource.Clock),
            ["Heartbeat"] = ("心怦怦跳", CaptionSource.Tilda),
            ["HeartbeatFaster"] = ("心跳得更快了", CaptionSource.Tilda),
            ["HeartbeatFastest"] = ("心跳得好快！", CaptionSource.Tilda),
            ["BackGroundMusic"] = ("♪ 夜晚的音乐", CaptionSource.Music),
            ["Tilda"] = ("♪ 蒂尔达的歌", CaptionSource.Music),
            ["Shop"] = ("♪ 小卖部的音乐", CaptionSource.Music),
            ["Survived"] = ("♪ 天亮了的音乐", CaptionSource.Music),
            ["GameOver"] = ("♪ 悲伤的音乐", CaptionSource.Music),
            ["Victory"] = ("♪ 胜利的音乐", CaptionSource.Music),
        };
}
