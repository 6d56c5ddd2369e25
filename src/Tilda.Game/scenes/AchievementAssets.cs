using Tilda.Game.Achievements;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game's achievements: reaching the boss nights and the last night, and collecting comics.
/// The game scene checks them at each night's set-up and each comic bought; the menu lists them.
/// </summary>
internal static class AchievementAssets
{
    public static Achievement[] Build() =>
    [
        Night("night_7", 7, "熬过第一周", "撑到第 7 夜。"),
        Night("night_14", 14, "两个星期的勇气", "撑到第 14 夜。"),
        Night("night_21", 21, "手电筒骑士", "撑到第 21 夜。"),
        Night("night_28", 28, "黑暗不再可怕", "撑到第 28 夜。"),
        Night("night_32", 32, "最后一夜", "撑到最后的第 32 夜。"),
        Comic("comics_1", 1, "第一本漫画", "收藏 1 本漫画。"),
        Comic("comics_5", 5, "小小收藏家", "收藏 5 本漫画。"),
        Comic("comics_9", 9, "整套漫画", "收藏全部 9 本漫画。"),
    ];

    private static NightAchievement Night(string id, int nights, string title, string description) =>
        new() { playId = id, nights = nights, title = title, description = description };

    private static ComicAchievement Comic(string id, int comics, string title, string description) =>
        new() { playId = id, comics = comics, title = title, description = description };
}
