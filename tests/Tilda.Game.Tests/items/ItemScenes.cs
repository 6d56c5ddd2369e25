using Tilda.Game.Items;
using Tilda.Game.Scenes;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Items;

/// <summary>What the item tests share: saved games to resume, and taps on the screens' elements where a player would tap.</summary>
internal static class ItemScenes
{
    public static GameData Saved(int night, Gamestate state, int money = 0, int batteries = 3, int chocolate = 1, float courage = 100f) => new()
    {
        night = night,
        currentGameState = (int)state,
        courage = courage,
        money = money,
        batteryAmount = batteries,
        chocolateAmount = chocolate,
        sanity = 50, social = 50, care = 50, action = 50,
    };

    /// <summary>A tap in the middle of an element, through the input layer.</summary>
    public static void Tap(this GameSceneFixture game, SceneObject element) =>
        game.Host.Tap(element.GetComponent<RectTransform>()!.ScreenRect.Center);

    public static Inventory Inventory(this GameSceneFixture game) => game.World.Find<Inventory>()!;

    public static AllowanceMenu Shop(this GameSceneFixture game) => game.World.Find<AllowanceMenu>(includeInactive: true)!;

    public static NewPlushieGallery Gallery(this GameSceneFixture game) => game.World.Find<NewPlushieGallery>(includeInactive: true)!;

    /// <summary>The offers of the shop's slots that show now, slot by slot.</summary>
    public static SceneObject?[] ShownOffers(this AllowanceMenu shop) =>
        [.. shop.shopSlots.Select(slot => slot!.slotItems.Select(o => o.item).FirstOrDefault(item => item!.ActiveSelf))];

    public static SceneObject Offer(this AllowanceMenu shop, int slot, ShopTuning.Kind kind) =>
        shop.shopSlots[slot]!.slotItems.Select(o => o.item!).First(item => item.Name == kind.ToString());
}
