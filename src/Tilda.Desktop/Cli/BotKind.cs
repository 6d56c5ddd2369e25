namespace Tilda.Desktop.Cli;

/// <summary>How the autoplay bot plays a night: aiming at every threat, or doing nothing.</summary>
public enum BotKind { Skilled, Passive }
