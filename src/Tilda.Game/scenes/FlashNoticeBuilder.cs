using System.Numerics;
using Tilda.Game.Comfort;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The first start's note about flashing lights: a paper card in the title picture's lower left,
/// clear of the menu's buttons (which stay usable under it), with "got it" (first for the keys) and a button straight
/// to the page where reduced flashing is.
/// </summary>
internal static class FlashNoticeBuilder
{
    public const int Order = 20;
    public const string Text = "这个游戏里有闪电和闪烁的灯光。如果你对闪光敏感，可以在“设置 → 显示与辅助”里打开“减少闪烁”。";

    public static void Build(World world, SceneObject options)
    {
        var canvas = UiParts.Canvas(world, "FlashNoticeCanvas", Order);
        var holder = canvas.AddComponent<FlashNotice>();
        var card = UiParts.Box(world, "FlashNotice", canvas, new Vector2(0f, 0f), new Vector2(1000f, 340f), new Vector2(40f, 40f));
        UiParts.Image(card, Art.Picture(world, "ui/common/panel_small"), new Vector4(52f, 52f, 52f, 52f));
        var title = UiParts.Box(world, "Title", card, new Vector2(0f, 1f), new Vector2(880f, 60f), new Vector2(60f, -40f));
        UiParts.Label(title, "注意：闪烁的光", 40f, UiParts.Ink, TextAlign.Left);
        var text = UiParts.Box(world, "Text", card, new Vector2(0f, 1f), new Vector2(880f, 100f), new Vector2(60f, -110f));
        UiParts.Label(text, Text, 30f, UiParts.Ink, TextAlign.TopLeft);

        var ok = UiParts.Button(world, "FlashNoticeOk", card, "知道了", new Vector2(1f, 0f), new Vector2(-430f, 30f));
        ok.OnClick.Add(holder.Dismiss);
        var settings = UiParts.Button(world, "FlashNoticeSettings", card, "去设置", new Vector2(1f, 0f), new Vector2(-50f, 30f));
        settings.OnClick.Add(() =>
        {
            holder.Dismiss();
            options.SetActive(true);
            options.Find(ComfortOptionsBuilder.PageName)?.SetActive(true);
            world.AnnounceScreen("options-comfort");
        });
        holder.note = card;
    }
}
