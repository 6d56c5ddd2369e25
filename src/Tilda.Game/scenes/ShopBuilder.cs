using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Game.Audio;
using Tilda.Game.Items;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The allowance shop: a little counter under the night sky with three places for offers, Tilda's
/// money and tickets on cardboard signs, what she carries on a note, and the way home. Each place
/// draws one offer card by weight; a card greys out while the money is short, and buying it takes
/// it off the counter. The ticket card opens the plushie gallery; the comic card asks first.
/// </summary>
internal static class ShopBuilder
{
    /// <summary>Over the diary page it opens on, under the plushie gallery it can open.</summary>
    public const int ShopOrder = 40;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 CardSize = new(400f, 500f);
    private static readonly float[] SlotX = [560f, 960f, 1360f];
    private const float SlotTop = 250f;

    /// <summary>The name printed under the comic offer's issue line.</summary>
    public const string ComicOfferText = ComicCatalogue.SeriesTitle;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var root = UiParts.Canvas(world, "ShopCanvas", ShopOrder);
        var shopObject = UiParts.Fill(world, "Shop", root);
        var shop = shopObject.AddComponent<AllowanceMenu>();
        shop.tilda = scene.Player;
        shop.plushieGallery = scene.Screens.PlushyGallery;

        UiParts.Image(shopObject, Art.Picture(world, "ui/shop/backdrop"));
        var title = ItemArt.At(world, "Title", shopObject, 960f, 190f, 400f, 80f);
        UiParts.Label(title, "零花钱小店", 54f, UiParts.Ink);
        shop.inventoryAnimator = BuildMoney(world, shopObject);
        BuildTickets(world, shopObject);
        BuildPocket(world, shopObject);

        var confirmations = shopObject.AddComponent<PurchaseConfirmation>();
        var slots = new List<AllowanceMenu.ShopSlot>();
        var places = new List<SceneObject>();
        for (int i = 0; i < ShopTuning.Slots.Length; i++)
        {
            var place = ItemArt.At(world, $"Slot{i + 1}", shopObject, SlotX[i], SlotTop + CardSize.Y / 2f, CardSize.X, CardSize.Y);
            // Under the cards: what the place looks like when its card is bought or none was drawn.
            UiParts.Image(place, Art.Picture(world, "ui/shop/soldout")).RaycastTarget = false;
            places.Add(place);
        }
        var comicConfirm = BuildConfirmPanel(world, shopObject, confirmations, out var comicYes);
        confirmations.confirmations = [comicConfirm];
        for (int i = 0; i < ShopTuning.Slots.Length; i++)
        {
            int frame = i;
            var items = ShopTuning.Slots[i].Select(offer => new ShopItem
            {
                item = BuildOffer(scene, shop, places[frame], frame, offer, confirmations, comicConfirm, comicYes),
                probability = offer.Weight,
            }).ToArray();
            slots.Add(new AllowanceMenu.ShopSlot { slotItems = items });
        }
        shop.shopSlots = [.. slots];
        // The confirmation covers the cards.
        comicConfirm.SetAsLastSibling();

        var leave = ItemArt.At(world, "LeaveButton", shopObject, 1620f, 960f, 300f, 110f);
        UiParts.Image(leave, Art.Picture(world, "ui/shop/exit_button"));
        var leaveButton = leave.AddComponent<Button>();
        leaveButton.PressedScale = 0.96f;
        UiParts.Label(ItemArt.At(world, "Label", leave, 185f, 55f, 190f, 70f), "回家去", 42f, UiParts.Ink);
        leaveButton.OnClick.Add(() => Leave(scene, shop, root));
        // The shop registers itself on creation, and the plushie gallery charges its ticket
        // through it on nights the shop has not opened: it is built switched on, and put away
        // once the scene stands.
        void PutAway(SceneInfo loaded)
        {
            world.Scenes.SceneLoaded -= PutAway;
            root.SetActive(false);
        }
        world.Scenes.SceneLoaded += PutAway;
        scene.Items.Shop = shop;
    }

    /// <summary>
    /// The allowance: the pocket money (not again when a saved shop visit is reopened, which has it
    /// already), the shop on screen with fresh offers, and the shop's tune.
    /// </summary>
    public static void Bind(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.OnAllowance.Add(() =>
        {
            if (game.CurrentGameState != Gamestate.Shop)
                game.Player?.GainMoney(GameTuning.Allowance);
            scene.Items.Shop.Owner.Parent!.SetActive(true);
            scene.Items.Shop.ClearShopItems();
            scene.Items.Shop.SetupAllowance();
            AudioManager.Instance?.StopAll();
            AudioManager.Instance?.Play("Shop");
        });
    }

    /// <summary>
    /// Home again: the diary page of the night just survived (opened again when the shop was
    /// reopened from a save), which leads on to the next night.
    /// </summary>
    private static void Leave(GameSceneParts scene, AllowanceMenu shop, SceneObject root)
    {
        shop.ClearShopItems();
        root.SetActive(false);
        var game = scene.GameManager;
        game.EndNight(true);
        // A diary page left open under the shop does not open again, so it does not report itself.
        if (game.CurrentGameState == Gamestate.Shop)
            game.SetGameState(Gamestate.Diary);
    }

    private static SceneObject BuildOffer(GameSceneParts scene, AllowanceMenu shop, SceneObject place, int frame, ShopTuning.Offer offer,
        PurchaseConfirmation confirmations, SceneObject comicConfirm, Button comicYes)
    {
        var world = scene.World;
        var card = UiParts.Fill(world, offer.Kind.ToString(), place);
        UiParts.Image(card, Art.Picture(world, $"ui/shop/offer_card_{frame}"));
        var button = card.AddComponent<Button>();
        button.PressedScale = 0.96f;
        // The grey of a card Tilda cannot afford is the money check's alone; a see-through card would read as sold out.
        button.DisabledColor = ColorRgba.White;
        card.AddComponent<HasMoney>().price = offer.Price;

        var picture = ItemArt.At(world, "Picture", card, 200f, 190f, 260f, 220f);
        var image = UiParts.Image(picture, OfferPicture(world, offer.Kind));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var name = ItemArt.At(world, "Name", card, 200f, 365f, 320f, 90f);
        var label = UiParts.Label(name, offer.Name, 34f, UiParts.Ink);
        label.LineSpacing = 1.1f;

        var tag = ItemArt.At(world, "Price", card, 200f, 452f, 180f, 90f);
        UiParts.Image(tag, Art.Picture(world, "ui/shop/price_tag")).RaycastTarget = false;
        UiParts.Label(ItemArt.At(world, "Amount", tag, 118f, 45f, 96f, 54f), offer.Price + "$", 38f, UiParts.Ink).Wrap = false;

        var inventory = scene.Inventory;
        switch (offer.Kind)
        {
            case ShopTuning.Kind.Battery:
                button.OnClick.Add(() => Pay(scene, card, offer.Price, () => inventory.BuyBattery(offer.Count)));
                break;
            case ShopTuning.Kind.Chocolate:
                button.OnClick.Add(() => Pay(scene, card, offer.Price, () => inventory.BuyChocolate(offer.Count)));
                break;
            case ShopTuning.Kind.Ticket:
                button.OnClick.Add(() =>
                {
                    AudioManager.Instance?.PlayOnce("ButtonClick");
                    if (scene.Items.GalleryQuestion != null)
                        scene.Items.GalleryQuestion.Text = GalleryBuilder.TicketQuestion(shop.TicketPrice);
                    shop.ClickTicket();
                });
                scene.Items.TicketOffer = card;
                break;
            case ShopTuning.Kind.Comic:
                // The drawn issue's own cover, and its number over the name.
                picture.GetComponent<RectTransform>()!.SizeDelta = new Vector2(150f, 208f);
                var comic = card.AddComponent<ComicBook>();
                comic.text = ComicOfferText;
                comic.descriptionText = label;
                label.FontSize = 28f;
                comic.coverImage = image;
                inventory.comic = comic;
                button.OnClick.Add(() => confirmations.showConfirmation(comicConfirm));
                comicYes.OnClick.Add(() =>
                {
                    confirmations.confirm(comicConfirm);
                    Pay(scene, card, offer.Price, () =>
                    {
                        inventory.BuyComic();
                        // A comic achievement is earned the moment the issue joins the collection.
                        scene.World.Find<AchievementManager>()?.CheckAchievements();
                    });
                });
                break;
        }
        return card;
    }

    /// <summary>Spends the price, hands over the goods and takes the card off the counter; nothing when short.</summary>
    private static void Pay(GameSceneParts scene, SceneObject card, int price, Action buy)
    {
        var player = scene.Player;
        if (player.Money < price || !card.ActiveSelf)
            return;
        player.SpendMoney(price);
        buy();
        AudioManager.Instance?.PlayOnce("Purchase");
        card.SetActive(false);
    }

    private static Sprite OfferPicture(World world, ShopTuning.Kind kind) => Art.Picture(world, kind switch
    {
        ShopTuning.Kind.Battery => "ui/shop/offer_battery",
        ShopTuning.Kind.Chocolate => "ui/shop/offer_chocolate",
        ShopTuning.Kind.Ticket => "ui/shop/offer_ticket",
        _ => "ui/shop/offer_comic",
    });

    /// <summary>The piggy bank with the money on its belly; "Money_Change" makes the sum jump when the ticket is paid.</summary>
    private static Animator BuildMoney(World world, SceneObject shop)
    {
        var piggy = ItemArt.At(world, "Money", shop, 150f, 330f, 180f, 150f);
        UiParts.Image(piggy, Art.Picture(world, "ui/shop/piggy_bank")).RaycastTarget = false;
        var amount = ItemArt.At(world, "Amount", piggy, 88f, 96f, 150f, 56f);
        UiParts.Label(amount, "0$", 40f, UiParts.Ink).Wrap = false;
        amount.AddComponent<MoneyIndicator>();

        var idle = new AnimationClip("Money_Idle", 0.5f, loop: true).Scale("", (0f, Vector2.One));
        var change = new AnimationClip("Money_Change", 0.5f)
            .Scale("", (0f, Vector2.One), (0.12f, new Vector2(1.2f, 1.2f)), (0.5f, Vector2.One))
            .Color("Amount", (0f, new ColorRgba(0.8f, 0.2f, 0.2f)), (0.5f, UiParts.Ink));
        var controller = new AnimatorController("Money");
        controller.AddState("Idle", idle);
        controller.AddState("Money_Change", change);
        controller.AddTransition("Money_Change", "Idle").AfterExitTime(1f);
        var animator = piggy.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    private static void BuildTickets(World world, SceneObject shop)
    {
        var icon = ItemArt.At(world, "Tickets", shop, 120f, 470f, 96f, 64f);
        UiParts.Image(icon, Art.Picture(world, "ui/shop/ticket_icon")).RaycastTarget = false;
        var count = ItemArt.At(world, "Count", shop, 215f, 470f, 90f, 60f);
        UiParts.Label(count, "0", 42f, UiParts.Moonlit, TextAlign.Left).Wrap = false;
        count.AddComponent<TicketIndicator>();
        var caption = ItemArt.At(world, "Caption", shop, 160f, 520f, 240f, 40f);
        UiParts.Label(caption, "毛绒奖券", 28f, UiParts.Moonlit);
    }

    /// <summary>On the counter's front: the week's allowance and what Tilda carries.</summary>
    private static void BuildPocket(World world, SceneObject shop)
    {
        var allowance = ItemArt.At(world, "Allowance", shop, 520f, 880f, 560f, 60f);
        UiParts.Label(allowance, $"这周的零花钱: {GameTuning.Allowance}$", 36f, UiParts.Ink);
        var caption = ItemArt.At(world, "PocketCaption", shop, 1060f, 880f, 300f, 60f);
        UiParts.Label(caption, "我口袋里有:", 36f, UiParts.Ink, TextAlign.Left);
        var list = ItemArt.At(world, "Pocket", shop, 1080f, 975f, 340f, 110f);
        UiParts.Label(list, "", 34f, UiParts.Ink, TextAlign.TopLeft);
        list.AddComponent<InventoryText>();
    }

    /// <summary>"Buy this comic?" over a dim shop; the yes tag is bound by the comic card.</summary>
    private static SceneObject BuildConfirmPanel(World world, SceneObject shop, PurchaseConfirmation confirmations, out Button yes)
    {
        var panel = UiParts.Fill(world, "ComicConfirmation", shop);
        UiParts.Image(panel, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.55f);
        var note = UiParts.Box(world, "Note", panel, Centre, new Vector2(760f, 440f));
        UiParts.Image(note, Art.Picture(world, "ui/shop/confirm_panel"));
        UiParts.Label(ItemArt.At(world, "Question", note, 380f, 180f, 600f, 180f), "要买下这本漫画吗？\n买了就不能退啦。", 44f, UiParts.Ink);
        yes = Tag(world, note, "Yes", "ui/shop/buy_button", "买下", 220f);
        var no = Tag(world, note, "No", "ui/shop/exit_button", "再想想", 540f);
        no.OnClick.Add(() => confirmations.confirm(panel));
        return panel;
    }

    private static Button Tag(World world, SceneObject note, string name, string picture, string text, float x)
    {
        var tag = ItemArt.At(world, name, note, x, 355f, 300f, 110f);
        UiParts.Image(tag, Art.Picture(world, picture));
        var button = tag.AddComponent<Button>();
        button.PressedScale = 0.96f;
        UiParts.Label(ItemArt.At(world, "Label", tag, 185f, 55f, 190f, 70f), text, 42f, UiParts.Ink);
        return button;
    }
}
