namespace Tilda.Game.Autoplay;

/// <summary>Where an autoplay run stops.</summary>
public enum GoalKind { Ending, GameOver, Night, Menu }
