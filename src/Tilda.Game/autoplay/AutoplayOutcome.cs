namespace Tilda.Game.Autoplay;

/// <summary>How an autoplay run came out.</summary>
public enum AutoplayOutcome
{
    /// <summary>Still playing.</summary>
    Running,
    /// <summary>The goal was reached (exit 0).</summary>
    GoalReached,
    /// <summary>The game ended some other way, or the frame limit came first (exit 3).</summary>
    EndedOtherwise,
    /// <summary>The bot found no way on from a screen, or the game failed (exit 1).</summary>
    Error,
}
