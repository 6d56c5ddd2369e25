using Tilda.Game.Story;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// What the game cannot go without, looked at before anything starts. Pictures, sounds and the
/// font have stand-ins (nothing drawn, silence, raylib's own font), the player's files are made
/// anew; the story has none: without its dialogue file no night leads anywhere.
/// </summary>
public static class StartupCheck
{
    public const string DialogueFile = "dialogue/dialogue.xml";

    /// <summary>Why the game cannot start with these assets, or null when it can.</summary>
    public static string? Problem(string assetsRoot)
    {
        string path = Path.Combine(assetsRoot, DialogueFile);
        var read = DialogueFileReader.ReadFile(path);
        return read.Succeeded ? null : $"the dialogue file {path} cannot be used ({read.Error}); the game cannot start without its story.";
    }
}
