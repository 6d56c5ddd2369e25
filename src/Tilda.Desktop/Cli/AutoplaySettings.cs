namespace Tilda.Desktop.Cli;

/// <summary>What an --autoplay run asks of the bot.</summary>
public sealed record AutoplaySettings
{
    public BotKind Bot { get; init; } = BotKind.Skilled;
    public AnswerKind Answers { get; init; } = AnswerKind.Random;
    public AutoplayGoal Until { get; init; } = AutoplayGoal.Ending;
    /// <summary>Gives up (exit 3) after this many frames; null for no limit.</summary>
    public int? MaxFrames { get; init; }
}
