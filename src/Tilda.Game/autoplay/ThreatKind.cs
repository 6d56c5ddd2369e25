/*
 * Lets SkilledNight skip tentacles to save battery and re-aim at the bogeyman.
 */
namespace Tilda.Game.Autoplay;

public enum ThreatKind { Ghost, Tentacle, Bogeyman }
