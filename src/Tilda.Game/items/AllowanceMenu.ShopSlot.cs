namespace Tilda.Game.Items;

public sealed partial class AllowanceMenu
{
    /// <summary>One place on the shop counter and the offers it may draw, in draw order.</summary>
    public sealed class ShopSlot
    {
        internal ShopItem[] slotItems = [];

        public IReadOnlyList<ShopItem> SlotItems => slotItems;
    }
}
