namespace Tilda.Game.Autoplay;

/// <summary>Which of Tilda's answers the bot picks: highest sanity gain, lowest, nearest zero, or any.</summary>
public enum AnswerKind { Good, Bad, Neutral, Random }
