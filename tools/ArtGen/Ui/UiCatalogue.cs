using System.Text;
using Tilda.ArtGen.World;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// What the screen builders need to know about each UI picture: its size, what it shows, where its
/// text goes and how it stretches. Every UI set writes its own section of docs/art-catalogue-ui.md
/// (between markers) while it paints, so the catalogue always matches the pictures.
/// </summary>
public sealed class UiCatalogue(ArtOutput output, string set, string title, string intro)
{
    private readonly List<string> rows = [];
    private readonly List<string> notes = [];

    /// <summary>Paints a picture under ui/ and records it: NAME is relative to sprites/ui/.</summary>
    public void Picture(string name, int w, int h, string what, string layout, Action<SkiaSharp.SKCanvas> paint)
    {
        output.Picture("ui/" + name, w, h, paint);
        rows.Add($"| `ui/{name}` | {w}×{h} | {what} | {layout} |");
    }

    public void Note(string text) => notes.Add(text);

    public void Write()
    {
        string path = Path.Combine(Places.RepoRoot, "docs", "art-catalogue-ui.md");
        string text = File.Exists(path) ? File.ReadAllText(path) : Header;
        string begin = $"<!-- ui:{set} -->", end = $"<!-- /ui:{set} -->";
        var section = new StringBuilder();
        section.Append(begin).Append('\n');
        section.Append($"## {title}\n\n{intro}\n\n");
        section.Append("| picture | px | what it is | layout |\n| --- | --- | --- | --- |\n");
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

    private const string Header =
        "# UI art catalogue\n\n" +
        "Every picture under `assets/sprites/ui/`, painted by `tools/ArtGen/Ui` at the pixel size it is shown at on the " +
        "1920×1080 canvas. Sizes are width×height in pixels; positions inside a picture are in its own pixels from the top-left. " +
        "No words are painted into the pictures (except decorative scribbles): the game draws every label with its CJK font " +
        "in the text area given in the layout column. \"Tint white\" means the picture is painted in full colour and the UI image " +
        "should keep colour (1, 1, 1, 1) unless the layout says otherwise; pictures meant to be tinted are painted in light neutral tones.\n\n" +
        "The sections below are rewritten by the generator each time it runs.\n";
}
