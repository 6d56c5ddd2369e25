namespace Tilda.Desktop.Cli;

/// <summary>What the command line asks for.</summary>
public enum CommandKind { Play, Help, SaveShow, SaveWrite, DialogueCheck, Error }
