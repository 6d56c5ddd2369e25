using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Game.Items;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The plushie gallery, built the same in every scene: six tiles on the left (a dark silhouette and
/// a lock while not owned), the glow behind the chosen one, the chosen plushie large on the right
/// with its story, the ticket that pops up under it when a locked plushie can be had, the "are you
/// sure?" paper and the close sticker. What buying and closing lead to is bound per scene.
/// </summary>
internal static class GalleryBuilder
{
    /// <summary>Over the shop and every other screen, under the fade.</summary>
    public const int GalleryOrder = 50;

    public static readonly ColorRgba LockedColor = new(0.16f, 0.14f, 0.26f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private const float TileSize = 250f;

    /// <summary>The buttons whose taps each scene binds: the confirm panel's yes, and the close sticker.</summary>
    public sealed record Parts(SceneObject Root, NewPlushieGallery Gallery, Button Confirm, Button Close, TextLabel Question);

    /// <summary>The game scene's gallery: the free first pick before the first choice screen, and the shop's ticket.</summary>
    public static SceneObject BuildForGame(GameSceneParts scene)
    {
        var parts = Build(scene.World);
        var gallery = parts.Gallery;
        parts.Confirm.OnClick.Add(() =>
        {
            bool boughtBefore = gallery.plushieBought;
            gallery.BuyPlushie();
            gallery.confirmPanel?.SetActive(false);
            // A plushie from the shop takes one of the player's tickets; the free first one does not.
            if (!boughtBefore && gallery.plushieBought && scene.GameManager.CurrentGameState == Gamestate.Shop)
                scene.Inventory.BuyTicket();
            scene.GameManager.CheckAllRoomPlushies();
        });
        parts.Close.OnClick.Add(() =>
        {
            bool paid = gallery.plushieBought && scene.GameManager.CurrentGameState == Gamestate.Shop;
            gallery.CloseButton();
            // The ticket has been used: its card leaves the counter with the plushie.
            if (paid)
                scene.Items.TicketOffer?.SetActive(false);
        });
        scene.Items.GalleryQuestion = parts.Question;
        return parts.Root;
    }

    /// <summary>The menu's gallery: the collection to look at; nothing is bought.</summary>
    public static SceneObject BuildForMenu(World world)
    {
        var parts = Build(world);
        parts.Close.OnClick.Add(parts.Gallery.CloseButton);
        return parts.Root;
    }

    public static Parts Build(World world)
    {
        var root = UiParts.Canvas(world, "PlushieGallery", GalleryOrder);
        var gallery = root.AddComponent<NewPlushieGallery>();
        gallery.unlockedColor = ColorRgba.White;

        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.7f);
        var box = UiParts.Box(world, "Box", root, Centre, new Vector2(1720f, 960f));
        UiParts.Image(box, Art.Picture(world, "ui/gallery/backdrop"));

        gallery.title = UiParts.Label(ItemArt.At(world, "Title", box, 860f, 66f, 600f, 76f), "毛绒店", 50f, UiParts.Ink);
        gallery.description = UiParts.Label(ItemArt.At(world, "Description", box, 545f, 850f, 830f, 100f), "", 32f, UiParts.Moonlit, TextAlign.Left);

        var tiles = UiParts.Fill(world, "Tiles", box);
        gallery.plushGlow = BuildGlow(world, tiles);
        for (int i = 0; i < PlushieCatalogue.All.Length; i++)
            gallery.plushies.Add(BuildTile(world, tiles, gallery, PlushieCatalogue.All[i], i));

        BuildDetail(world, box, gallery);
        gallery.ticketAnimator = BuildTicketPrompt(world, box, gallery, out var help);
        gallery.ticketHelpText = help;

        var close = ItemArt.At(world, "CloseButton", box, 1640f, 70f, 96f, 96f);
        UiParts.Image(close, Art.Picture(world, "ui/gallery/close"));
        var closeButton = close.AddComponent<Button>();
        closeButton.PressedScale = 0.9f;
        gallery.closeButton = close;
        var question = BuildConfirmPanel(world, root, gallery, out var confirm);

        root.SetActive(false);
        return new Parts(root, gallery, confirm, closeButton, question);
    }

    private static PlushGlow BuildGlow(World world, SceneObject tiles)
    {
        var glow = UiParts.Box(world, "Glow", tiles, Centre, new Vector2(420f, 420f));
        var plush = glow.AddComponent<PlushGlow>();
        plush.rotateSpeed = 24f;
        var light = UiParts.Fill(world, "Soft", glow);
        plush.glowImage = UiParts.Image(light, Art.Picture(world, "ui/gallery/glow_soft"));
        plush.glowImage.RaycastTarget = false;
        var rays = UiParts.Fill(world, "Rays", glow);
        plush.rayImage = UiParts.Image(rays, Art.Picture(world, "ui/gallery/glow_rays"));
        plush.rayImage.RaycastTarget = false;
        glow.SetActive(false);
        return plush;
    }

    /// <summary>
    /// A tile: the cushion and, over it, the plushie (dark while not owned); its first child the
    /// cloth and padlock of a plushie not owned, then its name under it.
    /// </summary>
    private static GalleryPlushie BuildTile(World world, SceneObject tiles, NewPlushieGallery gallery, PlushieCatalogue.Entry entry, int i)
    {
        float x = 250f + 280f * (i % 3);
        float y = i < 3 ? 330f : 640f;
        var tileObject = ItemArt.At(world, entry.Name, tiles, x, y, TileSize, TileSize);
        UiParts.Image(tileObject, Art.Picture(world, "ui/gallery/tile"));
        var picture = UiParts.Image(tileObject, Art.Picture(world, $"plushies/{ItemArt.PlushieNames[i]}_gallery"));
        picture.PreserveAspect = true;
        picture.Color = LockedColor;

        var lockOverlay = UiParts.Fill(world, "Lock", tileObject);
        UiParts.Image(lockOverlay, Art.Picture(world, "ui/gallery/lock_overlay")).RaycastTarget = false;
        var name = ItemArt.At(world, "Name", tileObject, TileSize / 2f, TileSize + 14f, 240f, 40f);
        UiParts.Label(name, entry.Name, 30f, UiParts.Moonlit).RaycastTarget = false;

        var tile = tileObject.AddComponent<GalleryPlushie>();
        tile.plushieName = entry.Name;
        tile.plushieDescription = entry.Description;
        tile.plushieImage = picture;
        tile.plushEnum = entry.Plush;
        var button = tileObject.AddComponent<Button>();
        button.PressedScale = 0.95f;
        button.OnClick.Add(() => gallery.ClickPlushie(tile));
        return tile;
    }

    private static void BuildDetail(World world, SceneObject box, NewPlushieGallery gallery)
    {
        var picture = ItemArt.At(world, "Selected", box, 1300f, 330f, 320f, 320f);
        gallery.selectedPlushieImage = UiParts.Image(picture, Art.Picture(world, "ui/gallery/glow_soft"));
        gallery.selectedPlushieImage.PreserveAspect = true;
        gallery.selectedPlushieImage.RaycastTarget = false;
        // Inside the pinned paper with a margin on both sides (the paper runs from x 1028 to 1622),
        // 26 characters a line, so that the name and its three lines end above the ticket's help line.
        var text = ItemArt.At(world, "SelectedText", box, 1325f, 640f, 516f, 240f);
        gallery.selectedPlushieDescription = UiParts.Label(text, "点一点毛绒，看看它是谁。", 28f, UiParts.Ink, TextAlign.TopLeft);
        gallery.selectedPlushieDescription.LineSpacing = 1.4f;
    }

    /// <summary>The golden ticket under the card: "Show" pops it up, "Hide" puts it away (and its button with it).</summary>
    private static Animator BuildTicketPrompt(World world, SceneObject box, NewPlushieGallery gallery, out SceneObject help)
    {
        var prompt = ItemArt.At(world, "TicketPrompt", box, 1300f, 840f, 560f, 200f);
        var group = prompt.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var ticket = UiParts.Fill(world, "Button", prompt);
        UiParts.Image(ticket, Art.Picture(world, "ui/gallery/ticket_prompt"));
        var button = ticket.AddComponent<Button>();
        button.PressedScale = 0.96f;
        button.OnClick.Add(() =>
        {
            AudioManager.Instance?.PlayOnce("ButtonClick");
            gallery.ShowConfirmPanel();
        });
        UiParts.Label(ItemArt.At(world, "Label", ticket, 335f, 100f, 370f, 120f), "就要它了!", 40f, UiParts.Ink);
        ticket.SetActive(false);

        // Above the ticket, fading with it.
        help = ItemArt.At(world, "Help", prompt, 280f, -22f, 520f, 40f);
        UiParts.Label(help, "点一下下面的金色奖券，把它带回家。", 26f, UiParts.Ink).RaycastTarget = false;

        var hidden = new AnimationClip("Ticket_Hide", 0.2f)
            .Alpha("", (0f, 1f), (0.2f, 0f))
            .Active("Button", (0f, false));
        var shown = new AnimationClip("Ticket_Show", 0.3f)
            .Alpha("", (0f, 0f), (0.3f, 1f))
            .Scale("", (0f, new Vector2(0.85f, 0.85f)), (0.2f, new Vector2(1.06f, 1.06f)), (0.3f, Vector2.One))
            .Active("Button", (0f, true));
        var idle = new AnimationClip("Ticket_Idle", 0.1f).Alpha("", (0f, 0f)).Active("Button", (0f, false));
        var controller = new AnimatorController("TicketPrompt");
        controller.AddTrigger("Show");
        controller.AddTrigger("Hide");
        controller.AddState("Idle", idle);
        controller.AddState("Shown", shown);
        controller.AddState("Hidden", hidden);
        controller.AddAnyStateTransition("Shown").WhenTrigger("Show");
        controller.AddAnyStateTransition("Hidden").WhenTrigger("Hide");
        var animator = prompt.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    private static TextLabel BuildConfirmPanel(World world, SceneObject root, NewPlushieGallery gallery, out Button confirm)
    {
        var panel = UiParts.Fill(world, "ConfirmPanel", root);
        UiParts.Image(panel, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.5f);
        var note = UiParts.Box(world, "Note", panel, Centre, new Vector2(720f, 420f));
        UiParts.Image(note, Art.Picture(world, "ui/gallery/confirm_panel"));
        var question = UiParts.Label(ItemArt.At(world, "Question", note, 360f, 165f, 580f, 170f), FreeQuestion, 42f, UiParts.Ink);
        confirm = NoteButton(world, note, "Yes", "确定", 190f);
        var no = NoteButton(world, note, "No", "再想想", 530f);
        no.OnClick.Add(() => panel.SetActive(false));
        panel.SetActive(false);
        gallery.confirmPanel = panel;
        return question;
    }

    private static Button NoteButton(World world, SceneObject note, string name, string text, float x)
    {
        var element = ItemArt.At(world, name, note, x, 335f, 310f, 105f);
        UiParts.Image(element, Art.Picture(world, "ui/common/button"), new Vector4(96f, 24f, 24f, 24f));
        var button = element.AddComponent<Button>();
        button.PressedScale = 0.96f;
        UiParts.Label(ItemArt.At(world, "Label", element, 190f, 52f, 200f, 66f), text, 40f, UiParts.Ink);
        return button;
    }

    public const string FreeQuestion = "就选它吗？\n选好了就不能换啦。";
    public static string TicketQuestion(int price) => $"用一张奖券换它吗？\n要花掉 {price}$。";
}
