namespace Tilda.Desktop.Cli;

/// <summary>The options of a run of the game, as read from the command line.</summary>
public sealed record RunOptions
{
    /// <summary>The data folder; null for the player's own (<see cref="Tilda.Platform.Storage.DataFolder.DefaultPath"/>).</summary>
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    /// <summary>Stop after this many frames; null to run until closed.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotDir { get; init; }
    /// <summary>Seed of the game's random source; null for one from the clock.</summary>
    public int? Seed { get; init; }
    /// <summary>Set for an --autoplay run.</summary>
    public AutoplaySettings? Autoplay { get; init; }
}
