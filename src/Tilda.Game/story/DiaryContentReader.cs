using System.Xml;
using System.Xml.Linq;

namespace Tilda.Game.Story;

/// <summary>
/// Reads the diary file: a root "diary" with one "phase" per seven nights (each with "intro" and
/// "entry" elements, in order) and "random" lines for nights past the last phase. A broken file is
/// reported with its file name and line; the game then runs with no intros.
/// </summary>
public static class DiaryContentReader
{
    public static DiaryContent Read(string text, string fileName, out string? error)
    {
        error = null;
        XDocument document;
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document = XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            error = $"{fileName}, line {e.LineNumber}: not well-formed XML: {e.Message}";
            return DiaryContent.Empty;
        }
        if (document.Root is not { Name.LocalName: "diary" } root)
        {
            error = $"{fileName}: the root element is not <diary>";
            return DiaryContent.Empty;
        }

        var phases = root.Elements("phase")
            .Select(p => new DiaryPhaseContent(Texts(p, "intro"), Texts(p, "entry")))
            .ToList();
        return new DiaryContent(phases, Texts(root, "random"));
    }

    private static List<string> Texts(XElement parent, string name) =>
        parent.Elements(name).Select(e => e.Value.Trim()).Where(t => t.Length > 0).ToList();
}
