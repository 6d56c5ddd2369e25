using System.Globalization;
using System.Text;

namespace Tilda.ArtGen.World;

/// <summary>
/// What the scene builders need to know about each world picture: where it goes and in what order.
/// Every world set writes its own section of docs/art-catalogue.md (between markers), so the
/// catalogue always matches the pictures and the UI's sections of the file are left alone.
/// </summary>
public sealed class Catalogue(string set, string title, string intro)
{
    private readonly List<string> rows = [];

    /// <summary>Records a picture: its name, pixel size, world centre (units), draw order and what it is.</summary>
    public void Add(string name, int w, int h, float x, float y, string order, string what) =>
        rows.Add($"| `{name}` | {w}×{h} | ({F(x)}, {F(y)}) | {order} | {what} |");

    /// <summary>A picture without a fixed place (monsters, particles): the position column says how it is placed.</summary>
    public void Add(string name, int w, int h, string where, string order, string what) =>
        rows.Add($"| `{name}` | {w}×{h} | {where} | {order} | {what} |");

    public void Note(string text) => notes.Add(text);

    private readonly List<string> notes = [];

    private static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public void Write() => CatalogueFile.WriteSection(
        Path.Combine(Places.RepoRoot, "docs", "art-catalogue.md"), Header,
        $"<!-- world:{set} -->", $"<!-- /world:{set} -->",
        $"### {title}\n\n{intro}",
        "| picture | px | world centre (units) | draw order | what it is |\n| --- | --- | --- | --- | --- |\n",
        rows, notes);

    private const string Header =
        "# Art catalogue\n\nEvery picture under `assets/sprites/`, its pixel size, where the scene puts it and in what order.\n\n" +
        "World pictures: the camera shows 19.2 × 10.8 units, 100 px per unit, origin at Tilda in her bed, y up. " +
        "A sprite is drawn centred on its position unless said otherwise. Draw order: higher numbers are drawn later (in front). " +
        "The world sections below are written by `tools/ArtGen/World` each time it runs.\n\n## World\n";
}
