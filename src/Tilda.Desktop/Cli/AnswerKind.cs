namespace Tilda.Desktop.Cli;

/// <summary>Which answers the autoplay bot picks at Tilda's questions.</summary>
public enum AnswerKind { Good, Bad, Neutral, Random }
