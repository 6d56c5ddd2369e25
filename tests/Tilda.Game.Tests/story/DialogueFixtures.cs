using System.Text;

namespace Tilda.Game.Tests.Story;

/// <summary>Small dialogue files for the reader and the linter, written one node per line.</summary>
internal static class DialogueFixtures
{
    public const string Header = "<?xml version=\"1.0\" encoding=\"utf-8\"?>";

    /// <summary>A complete option on one line: every field a card needs.</summary>
    public static string Option(int next, string extra = "", string diary = "<diary>d</diary>") =>
        $"<option nextnode=\"{next}\" intent=\"curious\" {extra}><optiontext>o</optiontext><fulltext>f</fulltext>{diary}</option>";

    public static string Node(int id, params string[] options) => NodeWith(id, "", options);

    public static string NodeWith(int id, string attributes, params string[] options) =>
        $"<node id=\"{id}\" {attributes}><text>t</text>{string.Concat(options)}</node>";

    /// <summary>Lines 1 and 2 are the header and the root; the nodes follow, one per line.</summary>
    public static string File(params string[] nodes)
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n').Append("<dialogue>").Append('\n');
        foreach (var node in nodes)
            text.Append(node).Append('\n');
        text.Append("</dialogue>").Append('\n');
        return text.ToString();
    }

    /// <summary>Nodes 100, 101, ... each with one option to the next; the last leads to node 0.</summary>
    public static List<string> Chain(int choices)
    {
        var nodes = new List<string>();
        for (var i = 0; i < choices; i++)
            nodes.Add(Node(100 + i, Option(i == choices - 1 ? 0 : 101 + i)));
        nodes.Add("<node id=\"0\" end=\"true\" />");
        return nodes;
    }

    /// <summary>Line of the node with this position in the file (0 = first node).</summary>
    public static int LineOfNode(int position) => position + 3;
}
