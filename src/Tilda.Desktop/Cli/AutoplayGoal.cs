namespace Tilda.Desktop.Cli;

/// <summary>Where an autoplay run stops: the ending, a game over, a night set up, or the menu again.</summary>
public readonly record struct AutoplayGoal(AutoplayGoalKind Kind, int Night = 0)
{
    public const int LastNight = 32;

    public static readonly AutoplayGoal Ending = new(AutoplayGoalKind.Ending);

    /// <summary>Reads "ending", "gameover", "menu" or "night:N" (N from 1 to the last night).</summary>
    public static bool TryParse(string text, out AutoplayGoal goal)
    {
        goal = default;
        switch (text)
        {
            case "ending": goal = Ending; return true;
            case "gameover": goal = new AutoplayGoal(AutoplayGoalKind.GameOver); return true;
            case "menu": goal = new AutoplayGoal(AutoplayGoalKind.Menu); return true;
        }
        if (text.StartsWith("night:", StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(6), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int night)
            && night is >= 1 and <= LastNight)
        {
            goal = new AutoplayGoal(AutoplayGoalKind.Night, night);
            return true;
        }
        return false;
    }

    public override string ToString() => Kind switch
    {
        AutoplayGoalKind.Night => $"night:{Night}",
        AutoplayGoalKind.GameOver => "gameover",
        AutoplayGoalKind.Menu => "menu",
        _ => "ending",
    };
}
