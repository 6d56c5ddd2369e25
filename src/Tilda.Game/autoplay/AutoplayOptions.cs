namespace Tilda.Game.Autoplay;

/// <summary>What a bot run is asked to do.</summary>
public sealed record AutoplayOptions
{
    public BotKind Bot { get; init; } = BotKind.Skilled;
    public AnswerKind Answers { get; init; } = AnswerKind.Random;
    public GoalKind Goal { get; init; } = GoalKind.Ending;
    /// <summary>The night of a <see cref="GoalKind.Night"/> goal.</summary>
    public int GoalNight { get; init; }
    /// <summary>A safety stop: the run gives up after this many frames.</summary>
    public long? MaxFrames { get; init; }
    /// <summary>Seed of the bot's own choices (random answers); the game's seed is the world's.</summary>
    public int Seed { get; init; } = 1;
}
