namespace Tilda.Game.Comfort;

/// <summary>What a captioned sound comes from, which says where on the screen its caption goes.</summary>
public enum CaptionSource
{
    /// <summary>The ghost that has just appeared.</summary>
    Ghost,
    /// <summary>The tentacle that has just risen (or reaches again).</summary>
    Tentacle,
    /// <summary>Every side that a wave of monsters has just come from.</summary>
    MassSpawn,
    Bogeyman,
    Door,
    Window,
    Clock,
    /// <summary>Tilda herself (her heartbeat): the bottom, with no arrow.</summary>
    Tilda,
    /// <summary>The music: the bottom, no arrow, once each time it changes.</summary>
    Music,
}
