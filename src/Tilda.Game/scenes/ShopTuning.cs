namespace Tilda.Game.Scenes;

/// <summary>
/// What the allowance shop offers: the three places on the counter, each with its candidate offers
/// in draw order, their weights (per cent) and prices. docs/tuning.md explains the choice. The
/// ticket must stay the first offer of the second place: that is the offer the shop withdraws.
/// </summary>
internal static class ShopTuning
{
    public enum Kind { Battery, Chocolate, Comic, Ticket }

    public sealed record Offer(Kind Kind, string Name, int Count, int Price, int Weight);

    public const int BatteryPrice = 5;
    public const int ChocolatePrice = 3;
    public const int ComicPrice = 8;

    public static readonly Offer[][] Slots =
    [
        [
            new(Kind.Battery, "备用电池", 1, BatteryPrice, 65),
            new(Kind.Battery, "两节电池", 2, 9, 35),
        ],
        [
            new(Kind.Ticket, "毛绒奖券", 1, 17, 45),
            new(Kind.Chocolate, "两块巧克力", 2, 5, 30),
            new(Kind.Battery, "备用电池", 1, BatteryPrice, 25),
        ],
        [
            new(Kind.Comic, "漫画", 1, ComicPrice, 60),
            new(Kind.Chocolate, "巧克力棒", 1, ChocolatePrice, 40),
        ],
    ];
}
