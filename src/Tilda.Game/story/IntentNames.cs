namespace Tilda.Game.Story;

/// <summary>
/// Reads the "intent" attribute of an option. Only the exact names count: the file is written by
/// hand, and a number or a different case is a typo to be caught, not a value to be guessed.
/// </summary>
public static class IntentNames
{
    private static readonly string[] Names = Enum.GetNames<Intent>();

    public static bool TryParse(string? name, out Intent intent)
    {
        intent = Intent.angry;
        if (name is null)
            return false;
        var index = Array.IndexOf(Names, name);
        if (index < 0)
            return false;
        intent = Enum.Parse<Intent>(Names[index]);
        return true;
    }

    /// <summary>True for the six intents that need a plushie.</summary>
    public static bool NeedsPlushie(Intent intent) => (int)intent >= (int)Intent.jz;
}
