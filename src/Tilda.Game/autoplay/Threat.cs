using System.Numerics;

namespace Tilda.Game.Autoplay;

/// <summary>
/// A monster as the bot sees it: where to shine at it (world units), how far it is from the
/// flashlight, and how urgent it is (courage it will take, per second left before it does).
/// </summary>
public readonly record struct Threat(ThreatKind Kind, Vector2 AimPoint, float Distance, float Urgency);
