using System.Xml.Linq;

namespace Tilda.Game.Story;

/// <summary>
/// What reading a dialogue file gave: the bound graph and the parsed document (for line numbers),
/// or an error that names the file and, where there is one, the line.
/// </summary>
public sealed class DialogueReadResult
{
    private DialogueReadResult(DialogueItems? items, XDocument? document, string? error, int line)
    {
        Items = items;
        Document = document;
        Error = error;
        ErrorLine = line;
    }

    public DialogueItems? Items { get; }
    public XDocument? Document { get; }

    /// <summary>The full message, "file, line N: reason"; null when the file was read.</summary>
    public string? Error { get; }

    /// <summary>The line of the fault, 0 when it has none (an empty or unreadable file).</summary>
    public int ErrorLine { get; }

    public bool Succeeded => Items is not null;

    internal static DialogueReadResult Read(DialogueItems items, XDocument document) => new(items, document, null, 0);

    internal static DialogueReadResult Failed(string fileName, int line, string reason)
    {
        var where = line > 0 ? $"{fileName}, line {line}" : fileName;
        return new DialogueReadResult(null, null, $"{where}: {reason}", line);
    }
}
