namespace Tilda.Game.Autoplay;

/// <summary>How the bot plays a night: fighting with the beam and the items, or doing nothing.</summary>
public enum BotKind { Skilled, Passive }
