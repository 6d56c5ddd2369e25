using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Tilda.Game.Story;

/// <summary>
/// Reads a dialogue file into <see cref="DialogueItems"/>. The file is first parsed as a document,
/// so that a broken file is reported with its line and the root is checked by name, and then bound
/// to the records by the serializer: unknown attributes and elements are ignored, absent ones keep
/// their defaults.
/// </summary>
public static partial class DialogueFileReader
{
    public const string RootName = "dialogue";

    private static readonly XmlSerializer Serializer = new(typeof(DialogueItems));

    public static DialogueReadResult ReadFile(string path)
    {
        var fileName = Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return DialogueReadResult.Failed(fileName, 0, $"cannot be read ({e.Message})");
        }
        return Read(text, fileName);
    }

    public static DialogueReadResult Read(string text, string fileName)
    {
        XDocument document;
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings());
            document = XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            return DialogueReadResult.Failed(fileName, e.LineNumber, "not well-formed XML: " + WithoutPosition(e.Message));
        }

        var root = document.Root;
        if (root is null)
            return DialogueReadResult.Failed(fileName, 0, "the file holds no element");
        if (root.Name != XName.Get(RootName, ""))
            return DialogueReadResult.Failed(fileName, LineOf(root), $"the root element is <{Describe(root.Name)}>, not <{RootName}>");

        using var bindReader = XmlReader.Create(new StringReader(text), Settings());
        try
        {
            var items = (DialogueItems?)Serializer.Deserialize(bindReader);
            if (items is null)
                return DialogueReadResult.Failed(fileName, 0, "the file holds no dialogue");
            return DialogueReadResult.Read(items, document);
        }
        catch (InvalidOperationException e)
        {
            // The serializer wraps the cause (a bad number, a bad boolean) and stops on its line.
            var line = ((IXmlLineInfo)bindReader).LineNumber;
            var reason = e.InnerException?.Message ?? e.Message;
            return DialogueReadResult.Failed(fileName, line, "a value cannot be read: " + WithoutPosition(reason));
        }
    }

    internal static int LineOf(XObject element) => element is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;

    private static XmlReaderSettings Settings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    private static string Describe(XName name) => name.NamespaceName.Length == 0 ? name.LocalName : $"{name.LocalName} xmlns=\"{name.NamespaceName}\"";

    private static string WithoutPosition(string message) => PositionSuffix().Replace(message, "").TrimEnd();

    [GeneratedRegex(@"\s*Line \d+, position \d+\.\s*$")]
    private static partial Regex PositionSuffix();
}
