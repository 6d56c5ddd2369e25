using System.Numerics;
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The comic list of the menu: the nine covers of the series on the left (the missing ones dark,
/// with a lock), and on the right either a note on how to use the list or the opened issue with
/// its cover, number and story.
/// </summary>
internal static class ComicListBuilder
{
    public const int ListOrder = 50;

    public static readonly ColorRgba LockedColor = new(0.22f, 0.2f, 0.32f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static SceneObject Build(World world)
    {
        var root = UiParts.Canvas(world, "ComicList", ListOrder);
        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.7f);
        var board = UiParts.Box(world, "Board", root, Centre, new Vector2(1720f, 960f));
        UiParts.Image(board, Art.Picture(world, "ui/comics/list_panel"));
        var menu = board.AddComponent<ComicMenu>();
        menu.lockedColor = LockedColor;

        var slots = UiParts.Fill(world, "Slots", board);
        var list = UiParts.Fill(world, "Issues", board);
        for (int i = 0; i < ComicCatalogue.Issues.Length; i++)
            BuildEntry(world, slots, list, i);
        menu.comicList = list;

        menu.guidePanel = BuildGuide(world, board);
        menu.descriptionPanel = BuildDescription(world, board, menu);

        var close = ItemArt.At(world, "CloseButton", board, 1660f, 60f, 96f, 96f);
        UiParts.Image(close, Art.Picture(world, "ui/common/close"));
        var button = close.AddComponent<Button>();
        button.PressedScale = 0.9f;
        button.OnClick.Add(() =>
        {
            menu.ResetPanels();
            root.SetActive(false);
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>Opens the list with every issue owned now marked, also those bought since it was last open.</summary>
    public static void Open(SceneObject list)
    {
        list.SetActive(true);
        list.GetComponentInChildren<ComicMenu>()?.SetupOwnedComics();
    }

    /// <summary>One issue: its cover in its paper pocket; the first child its number, the second its lock.</summary>
    private static void BuildEntry(World world, SceneObject slots, SceneObject list, int i)
    {
        // Three rows of pockets with their names under them, all inside the cork (y 45 to 915).
        float left = 80f + 220f * (i % 3);
        float top = 55f + 280f * (i / 3);
        ItemArt.At(world, $"Slot{i + 1}", slots, left + 90f, top + 120f, 176f, 240f)
            .AddComponent<UiImage>().Sprite = Art.Picture(world, "ui/comics/slot");
        var entry = ItemArt.At(world, $"Issue{i + 1}", list, left + 90f, top + 120f, 162f, 225f);
        var cover = UiParts.Image(entry, Art.Picture(world, $"ui/comics/cover_{i + 1}"));
        cover.Color = LockedColor;
        var number = ItemArt.At(world, "Number", entry, 81f, 252f, 216f, 36f);
        UiParts.Label(number, $"#{i + 1} {ComicCatalogue.Issues[i].Title}", 27f, UiParts.Moonlit).RaycastTarget = false;
        var lockMarker = ItemArt.At(world, "Lock", entry, 81f, 112f, 86f, 99f);
        UiParts.Image(lockMarker, Art.Picture(world, "ui/comics/lock")).RaycastTarget = false;
    }

    private static SceneObject BuildGuide(World world, SceneObject board)
    {
        var guide = ItemArt.At(world, "Guide", board, 1220f, 490f, 760f, 760f);
        var title = ItemArt.At(world, "Title", guide, 380f, 60f, 700f, 80f);
        UiParts.Label(title, ComicCatalogue.SeriesTitle, 52f, UiParts.Ink);
        var text = ItemArt.At(world, "Text", guide, 380f, 400f, 620f, 560f);
        UiParts.Label(text, "露玛提着灯笼，带着小狐狸皮普，走进一个又一个黑夜。\n\n点一本已经收集到的漫画，读读它讲了什么。还没有的那几期，也许下一次去零花钱小店就能遇到。每买到一本，蒂尔达都会勇气满满！",
            34f, UiParts.Ink, TextAlign.TopLeft).LineSpacing = 1.4f;
        return guide;
    }

    private static SceneObject BuildDescription(World world, SceneObject board, ComicMenu menu)
    {
        var panel = UiParts.Fill(world, "Description", board);
        menu.cover = UiParts.Image(ItemArt.At(world, "Cover", panel, 970f, 318f, 300f, 417f), Art.Picture(world, "ui/comics/cover_1"));
        menu.cover.RaycastTarget = false;
        UiParts.Label(ItemArt.At(world, "IssueCaption", panel, 1230f, 160f, 140f, 80f), "期号 #", 44f, UiParts.Ink, TextAlign.Right);
        menu.issueNo = UiParts.Label(ItemArt.At(world, "IssueNo", panel, 1460f, 160f, 320f, 80f), "", 52f, UiParts.Ink, TextAlign.Left);
        menu.description = UiParts.Label(ItemArt.At(world, "Text", panel, 1390f, 540f, 460f, 640f), "", 27f, UiParts.Ink, TextAlign.TopLeft);
        menu.description.LineSpacing = 1.35f;
        return panel;
    }
}
