namespace Tilda.Game.Autoplay;

/// <summary>
/// Watches the game for the run's goal and for the ways a game ends: the game-over screen, the
/// ending page, a night set up, the menu back after either end.
/// </summary>
public sealed class GoalWatch(AutoplayOptions options)
{
    private bool gameEnded;

    public AutoplayOutcome Outcome { get; private set; } = AutoplayOutcome.Running;
    public bool GameOver { get; private set; }
    public EndingKind Ending { get; private set; }

    public void Look(BotEyes eyes)
    {
        if (Outcome != AutoplayOutcome.Running)
            return;
        if (eyes.Scene == "Menu")
        {
            if (gameEnded && options.Goal == GoalKind.Menu)
                Outcome = AutoplayOutcome.GoalReached;
            return;
        }
        if (eyes.Game is { } game && eyes.Scene == "Game" && !GameOver)
        {
            if (eyes.GameOverShown)
            {
                GameOver = gameEnded = true;
                Outcome = options.Goal switch
                {
                    GoalKind.GameOver => AutoplayOutcome.GoalReached,
                    GoalKind.Menu => AutoplayOutcome.Running,
                    _ => AutoplayOutcome.EndedOtherwise,
                };
                return;
            }
            if (options.Goal == GoalKind.Night && game.Night >= options.GoalNight
                && game.CurrentGameState is Gamestate.Game or Gamestate.Tutorial)
                Outcome = AutoplayOutcome.GoalReached;
        }
        if (Ending == EndingKind.None && eyes.EndingTold)
        {
            Ending = eyes.ToldEnding();
            gameEnded = true;
            Outcome = options.Goal switch
            {
                GoalKind.Ending => AutoplayOutcome.GoalReached,
                GoalKind.Menu => AutoplayOutcome.Running,
                _ => AutoplayOutcome.EndedOtherwise,
            };
        }
    }

    /// <summary>The bot gave up on a screen or the frame limit came.</summary>
    public void Stop(AutoplayOutcome outcome)
    {
        if (Outcome == AutoplayOutcome.Running)
            Outcome = outcome;
    }
}
