using System.Text;
using SkiaSharp;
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

    /// <summary>Pictures of at least this many pixels are softened before saving (see <see cref="Soften"/>).</summary>
    private const int SoftenArea = 200_000;

    /// <summary>
    /// Paints a picture under ui/ and records it: NAME is relative to sprites/ui/. Large pictures are
    /// softened; <paramref name="crisp"/> ones (the crayon drawings, whose speckle is the crayon) only
    /// have their colours rounded.
    /// </summary>
    public void Picture(string name, int w, int h, string what, string layout, Action<SKCanvas> paint, bool crisp = false)
    {
        output.Picture("ui/" + name, w, h, w * h < SoftenArea ? paint : c => Soften(c, w, h, paint, blur: !crisp));
        rows.Add($"| `ui/{name}` | {w}×{h} | {what} | {layout} |");
    }

    /// <summary>
    /// Paints offscreen, then blurs away the single-pixel grain (which no one sees at 1280×720 and which
    /// makes a full-screen PNG three times larger) and rounds colours to steps of 3, keeping the blotchy
    /// paper tone, the lines and the shapes. Opaque pictures blur with clamped edges so their rim stays solid.
    /// </summary>
    private static void Soften(SKCanvas target, int w, int h, Action<SKCanvas> paint, bool blur)
    {
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var first = SKSurface.Create(info);
        first.Canvas.Clear(SKColors.Transparent);
        paint(first.Canvas);
        using var painted = first.Snapshot();
        using var check = SKBitmap.FromImage(painted);
        bool opaque = check.GetPixel(0, 0).Alpha == 255 && check.GetPixel(w - 1, h - 1).Alpha == 255 && check.GetPixel(w / 2, 0).Alpha == 255;
        using var second = SKSurface.Create(info);
        second.Canvas.Clear(SKColors.Transparent);
        using (var soften = new SKPaint { ImageFilter = blur ? SKImageFilter.CreateBlur(0.8f, 0.8f, opaque ? SKShaderTileMode.Clamp : SKShaderTileMode.Decal) : null })
            second.Canvas.DrawImage(painted, 0, 0, soften);
        using var soft = second.Snapshot();
        using var bitmap = SKBitmap.FromImage(soft);
        var pixels = bitmap.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            pixels[i] = new SKColor(Step(p.Red), Step(p.Green), Step(p.Blue), p.Alpha);
        }
        bitmap.Pixels = pixels;
        target.DrawBitmap(bitmap, 0, 0);
    }

    private static byte Step(byte v) => (byte)Math.Min(255, (v + 1) / 3 * 3);

    public void Note(string text) => notes.Add(text);

    public void Write() => CatalogueFile.WriteSection(
        Path.Combine(Places.RepoRoot, "docs", "art-catalogue-ui.md"), Header,
        $"<!-- ui:{set} -->", $"<!-- /ui:{set} -->",
        $"## {title}\n\n{intro}",
        "| picture | px | what it is | layout |\n| --- | --- | --- | --- |\n",
        rows, notes);

    private const string Header =
        "# UI art catalogue\n\n" +
        "Every picture under `assets/sprites/ui/`, painted by `tools/ArtGen/Ui` at the pixel size it is shown at on the " +
        "1920×1080 canvas. Sizes are width×height in pixels; positions inside a picture are in its own pixels from the top-left. " +
        "No words are painted into the pictures (except decorative scribbles): the game draws every label with its CJK font " +
        "in the text area given in the layout column. \"Tint white\" means the picture is painted in full colour and the UI image " +
        "should keep colour (1, 1, 1, 1) unless the layout says otherwise; pictures meant to be tinted are painted in light neutral tones.\n\n" +
        "The sections below are rewritten by the generator each time it runs.\n";
}
