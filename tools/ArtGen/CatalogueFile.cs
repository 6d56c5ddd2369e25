using System.Text;

namespace Tilda.ArtGen;

/// <summary>
/// A catalogue page in docs/ made of sections that each art set rewrites on every run, found by their
/// begin and end markers; a section not there yet is added at the end.
/// </summary>
public static class CatalogueFile
{
    public static void WriteSection(string path, string header, string begin, string end, string heading,
        string tableHead, IEnumerable<string> rows, IEnumerable<string> notes)
    {
        string text = File.Exists(path) ? File.ReadAllText(path) : header;
        var section = new StringBuilder();
        section.Append(begin).Append('\n');
        section.Append(heading).Append("\n\n");
        section.Append(tableHead);
        foreach (var r in rows)
            section.Append(r).Append('\n');
        foreach (var n in notes)
            section.Append('\n').Append(n).Append('\n');
        section.Append(end);
        int a = text.IndexOf(begin, StringComparison.Ordinal), b = text.IndexOf(end, StringComparison.Ordinal);
        text = a >= 0 && b > a
            ? text[..a] + section + text[(b + end.Length)..]
            : text.TrimEnd() + "\n\n" + section + "\n";
        File.WriteAllText(path, text);
    }
}
