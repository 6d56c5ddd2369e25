namespace Tilda.Game.Autoplay;

/// <summary>The ending a game reached, as the ending page tells it.</summary>
public enum EndingKind { None, Good, Neutral, Bad }
