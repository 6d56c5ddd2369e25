/*
 * Pairs each plushie's enum value with the Chinese name and blurb shown for it, as one fixed table
 * built when the class is first used.
 */
using Tilda.Game.Items;

namespace Tilda.Game.Scenes;

/// <summary>The six plushies' names and what the gallery tells about each, in the order of their numbers.</summary>
internal static class PlushieCatalogue
{
    /// <summary>
    /// Description opens with the name again and the animal, as in "佳佳 · 长颈鹿", then a line break
    /// and the story, so a renamed plushie needs both Name and Description changed.
    /// </summary>
    public sealed record Entry(PlushEnum Plush, string Name, string Description);

    public static readonly Entry[] All =
    [
        new(PlushEnum.jz, "佳佳",
            "佳佳 · 长颈鹿\n她戴着紫色贝雷帽，系着红领结。佳佳的个子最高，房间的每一个角落她都看得见，影子一动她就知道。她还最爱讲笑话：害怕的时候跟她一起笑一笑，黑夜就没那么长了。"),
        new(PlushEnum.bow, "蝴蝶结",
            "蝴蝶结 · 小兔子\n耳朵软软地垂下来，头上系着一个珊瑚色的大蝴蝶结。她最会抱抱。难过的时候把她抱紧，她会把勇气借给你；别人难过的时候，你也可以把她借出去。"),
        new(PlushEnum.fz, "福仔",
            "福仔 · 小熊\n毛茸茸的，肚子上打着一块蓝绿色的补丁。福仔做什么都有计划：电池要备好，手电筒放在枕头边，还有一张对付影子的作战地图。跟福仔一起想一想，办法总会有的。"),
        new(PlushEnum.zen, "禅禅",
            "禅禅 · 熊猫\n他总是盘着腿、闭着眼睛，手里捧着一片竹叶。心跳得太快的时候，跟禅禅一起慢慢吸气，再慢慢呼气，一、二、三……连影子都会安静下来。"),
        new(PlushEnum.wolf, "小狼",
            "小狼 · 小灰狼\n围着芥末黄的围巾，笑起来有点神气。小狼一点也不怕黑。有他在身边，蒂尔达敢从被子里坐起来，对着影子大声说：走开！"),
        new(PlushEnum.corgi, "豆豆",
            "豆豆 · 柯基犬\n大耳朵，粉舌头，脖子上挂着一枚爱心牌。豆豆最忠心了，永远守着家里的每一个人。爸爸不在的晚上，是豆豆陪着那把空椅子。"),
    ];
}
