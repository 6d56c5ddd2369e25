using Tilda.Game.Items;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// The comic series Tilda collects, 《露玛与灯笼》: Luma, a girl in a red hooded cape, walks into one
/// night after another with her lantern and Pip, her fox. Each issue has its cover
/// (ui/comics/cover_N), a one-line summary and the longer text the comic list shows.
/// </summary>
internal static class ComicCatalogue
{
    public const string SeriesTitle = "《露玛与灯笼》";

    public sealed record Issue(string Title, string Short, string Long);

    public static readonly Issue[] Issues =
    [
        new("屋顶上的灯笼",
            "露玛第一次把灯笼举过头顶。",
            "满月最大的那一晚，露玛披上红色的斗篷，爬上了家里的屋顶。镇上所有的窗户都黑着，只有她手里的小灯笼亮着。小狐狸皮普缩在她脚边发抖：“我们为什么要出来呀？”露玛把灯笼举得高高的：“因为总得有人先点亮一盏灯，别人才找得到路。”那一晚，对面的窗户里，也有一个小孩悄悄打开了台灯。"),
        new("悄悄话森林",
            "森林里的眼睛，其实也怕黑。",
            "镇子后面的森林里，到处是一闪一闪的眼睛，还有沙沙的悄悄话：“回去吧，回去吧……”皮普吓得钻进了露玛的斗篷。露玛没有跑，她把灯笼慢慢放低，照亮了最近的一双眼睛——那是一只迷路的小猫头鹰，比他们还要害怕。原来森林里的悄悄话，是大家在黑暗里互相问：“你也在这里吗？”"),
        new("纸船过夜海",
            "坐着纸折的小船，去星星的另一边。",
            "夜海又黑又宽，看不见对岸。露玛用一张旧地图折了一只纸船，皮普神气地站在船头当船长。风浪来的时候，纸船湿透了，眼看就要沉下去。露玛想起奶奶说过：害怕的时候，就数天上的星星。她们一颗一颗地数，数到第一百颗的时候，浪停了，对岸的灯塔亮了起来。"),
        new("气球上的小镇",
            "飘在睡着的小镇上空，看见每一扇窗。",
            "露玛抓着一大把气球，飘到了小镇的上空。从高处往下看，每一扇窗户里都有一个睡着的人：面包店的叔叔、学校的老师、隔壁总是吵架的那一家。皮普说：“他们看起来都一样小。”露玛点点头：“白天大家都很大声，晚上大家都只是怕黑的小孩。”她往每个烟囱里放了一点点灯笼的光。"),
        new("影子国王",
            "站在荆棘王冠的影子国王面前，说“不”。",
            "天空变成了红色，影子国王戴着荆棘做的王冠，从山后面站了起来。他说：“所有的光都要交给我。”镇上的人都把灯吹灭了，躲了起来。露玛的腿在发抖，可她还是往前走了一步，大声说：“不！”影子国王愣住了——从来没有人对他说过“不”。他的王冠上，掉下了第一根刺。"),
        new("水晶洞",
            "每一颗水晶里，都藏着一个没说出口的心事。",
            "露玛和皮普掉进了一个黑漆漆的山洞。灯笼一照，洞壁上的水晶一颗接一颗地亮了，每一颗里都有一句小小的话：“我想爸爸了。”“我不想搬家。”“其实我很害怕。”露玛在最亮的那颗水晶前坐了很久，然后轻轻说出了自己的心事。整个山洞都跟着暖了起来。"),
        new("雪山上的极光",
            "走不动的时候，请朋友拉你一把。",
            "雪山又高又冷，露玛的灯笼快要被风吹灭了。她不想让皮普担心，一直说“我没事”。可是走到半山腰，她一步也迈不动了。皮普跑回山下，带来了雪兔、老山羊和一群小企鹅，大家一起把她拉上了山顶。那一夜，天上亮起了绿色的极光。露玛说：“原来喊人来帮忙，一点也不丢脸。”"),
        new("星星游乐园",
            "月亮做的旋转木马，转呀转。",
            "夜里的游乐园开门了：大帐篷里有会翻跟头的星星，旋转木马上骑着一个个小月亮。露玛玩得太开心，差点忘了回家的路。皮普拉拉她的斗篷：“开心的晚上也会结束的。”露玛有点难过，可她把一颗小星星放进了灯笼里，带回了家。从那以后，再黑的晚上，灯笼里都有一点点游乐园的光。"),
        new("日出",
            "天亮了，灯笼终于可以放下了。",
            "最后一个长夜过去了，东边的天空变成了粉红色。露玛和她一路上遇到的朋友——猫头鹰、雪兔、老山羊，还有变小了的影子国王——一起坐在山坡上看日出。她把灯笼轻轻放在草地上。皮普问：“天黑了，影子还会回来吗？”露玛笑了：“也许会吧。可是我知道，灯笼一直都在。”"),
    ];

    /// <summary>The catalogue for the data manager: one comic per issue, with its cover.</summary>
    public static List<Comic> Build(World world) =>
    [
        .. Issues.Select((issue, i) => new Comic
        {
            cover = Art.Picture(world, $"ui/comics/cover_{i + 1}"),
            shortDescription = issue.Title + "：" + issue.Short,
            longDescription = $"{SeriesTitle} 之「{issue.Title}」\n\n{issue.Long}",
        }),
    ];
}
