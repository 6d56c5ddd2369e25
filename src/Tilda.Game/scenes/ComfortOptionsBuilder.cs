/*
 * Assembles one page of setting controls and the card whose button shows it. BuildOpener returns
 * that button, which can then be passed to Build as its opener, so the card has to exist first.
 * Build places two columns of rows through Switch and Choice; both draw their texts with Row, then
 * attach a component that holds the setting's key and default. Nothing here reads or writes a
 * setting itself. The page is hidden once built, and showing or closing it only toggles its active
 * state.
 */
using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Game.Comfort;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The options screen's second page, "显示与辅助": on the left the window (its mode, the frame-rate
/// cap, vertical sync, pausing on focus loss), on the right the comfort and assist options, each
/// with a line saying what it does. Every control is bound to its stored setting; all of them are
/// off (or the window's usual) by default. It opens from the card beside the options sheet.
/// </summary>
internal static class ComfortOptionsBuilder
{
    /// <summary>
    /// FlashNoticeBuilder finds the page under the options object by this name; its lookup is
    /// null-tolerant, so a mismatch would open the options without this page and raise no error.
    /// </summary>
    public const string PageName = "ComfortPage";

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly ColorRgba Faint = UiParts.Ink.WithAlpha(0.72f);

    public static SceneObject Build(World world, SceneObject root, Button opener)
    {
        var page = UiParts.Box(world, PageName, root, new Vector2(0.5f, 0.5f), new Vector2(1720f, 980f));
        UiParts.Image(page, Art.Picture(world, "ui/common/panel_large"), new Vector4(72f, 72f, 72f, 72f));
        UiParts.Label(At(world, page, "Title", 560f, 46f, 600f, 80f), "显示与辅助", 58f, UiParts.Ink);

        UiParts.Label(At(world, page, "DisplayHeading", 110f, 140f, 600f, 60f), "显示", 44f, UiParts.Ink, TextAlign.Left);
        float y = 220f;
        // Values and names are parallel arrays matched by position, so an entry added to one needs
        // its partner at the same index in the other.
        Choice(world, page, "WindowMode", 110f, y, "窗口模式", "F11 也可以在窗口和全屏之间切换",
            ComfortSettings.WindowMode, [0f, 1f, 2f], ["窗口", "无边框", "全屏"], 0f);
        // The assignment inside the argument moves y before the row is placed and keeps the new
        // value, so the left rows sit at 220, 370, 520 and 670. A cap of 0 is the entry labelled
        // as unlimited.
        Choice(world, page, "FrameRate", 110f, y += 150f, "帧率上限", "每秒最多画多少帧",
            ComfortSettings.FrameRateCap, [30f, 60f, 120f, 0f], ["30", "60", "120", "不限"], ComfortSettings.DefaultFrameRateCap);
        Switch(world, page, "VSync", 110f, y += 150f, "垂直同步", "画面跟着显示器刷新，不会撕裂", ComfortSettings.VSync, true);
        Switch(world, page, "PauseOnFocusLoss", 110f, y += 150f, "切到别的窗口时暂停", "窗口不在最前面时，游戏自动暂停",
            WindowOptions.PauseOnFocusLossSetting, true);

        UiParts.Label(At(world, page, "ComfortHeading", 900f, 140f, 700f, 60f), "舒适与辅助", 44f, UiParts.Ink, TextAlign.Left);
        // y still holds 670 from the left column, so it goes back to the top before the tighter
        // right column: 220, 345, 470, 595, 720.
        y = 220f;
        Switch(world, page, "Captions", 900f, y, "字幕", "声音从哪边来，就在哪边显示文字和箭头", ComfortSettings.Captions, false);
        Switch(world, page, "ReducedFlashing", 900f, y += 125f, "减少闪烁", "闪电和手电的闪烁变柔和，每秒少于三次", ComfortSettings.ReducedFlashing, false);
        // The figures in these descriptions are plain text with no link to the game's values, so a
        // change to the rule needs a change here too.
        Switch(world, page, "AssistBattery", 900f, y += 125f, "电池更耐用", "一节电池能用 45 秒，而不是 30 秒", ComfortSettings.AssistBattery, false);
        Switch(world, page, "AssistMonsters", 900f, y += 125f, "怪物慢一些", "幽灵、触手和怪人都只用七成的速度", ComfortSettings.AssistMonsters, false);
        Switch(world, page, "AssistNight", 900f, y += 125f, "更长的夜晚", "每个夜晚 45 秒，怪物隔得更久才来", ComfortSettings.AssistNight, false);
        // Reads y without advancing it: 720 + 115 puts the note at 835, and its 80 units end at
        // 915 on the 980-high page.
        UiParts.Label(At(world, page, "AssistNote", 900f, y + 115f, 720f, 80f),
            "开着任何一个辅助选项时，夜晚的画面和结局页上会出现一颗“辅助模式”星星。", 28f, Faint, TextAlign.TopLeft);

        var close = UiFactory.Button(page, "Close", Art.Picture(world, "ui/common/close"),
            new Vector2(20f, 20f), new Vector2(100f, 100f), () => page.SetActive(false), new Vector2(1f, 1f));
        close.PressedScale = 0.94f;
        // And a plain way back at the foot of the page, easy to find with the mouse or the keys.
        UiParts.Button(world, "Back", page, "返回", new Vector2(0f, 0f), new Vector2(110f, 50f)).OnClick.Add(() => page.SetActive(false));
        page.SetActive(false);
        opener.OnClick.Add(() =>
        {
            page.SetActive(true);
            world.AnnounceScreen("options-comfort");
        });
        return page;
    }

    /// <summary>
    /// The card beside the options sheet that opens the page; it ends above the menu's fourth tag,
    /// which it would otherwise cut in half.
    /// </summary>
    public static Button BuildOpener(World world, SceneObject root)
    {
        // Box is called directly here, so the offset is already negative for downwards; 250 + 420
        // puts the card's lower edge 670 below the root's top.
        var card = UiParts.Box(world, "ComfortCard", root, TopLeft, new Vector2(620f, 420f), new Vector2(1180f, -250f));
        UiParts.Image(card, Art.Picture(world, "ui/common/panel_small"), new Vector4(52f, 52f, 52f, 52f));
        UiParts.Label(At(world, card, "Title", 60f, 50f, 500f, 70f), "显示与辅助", 46f, UiParts.Ink);
        UiParts.Label(At(world, card, "Text", 70f, 130f, 480f, 110f), "窗口、帧率、字幕、减少闪烁和辅助选项", 32f, UiParts.Ink, TextAlign.Top);
        return UiParts.Button(world, "OpenComfortPage", card, "打开", new Vector2(0.5f, 0f), new Vector2(0f, 110f));
    }

    /// <summary>
    /// Lets callers measure y downwards from the parent's top-left corner; the sign is flipped here
    /// because the layout's own y grows upwards.
    /// </summary>
    private static SceneObject At(World world, SceneObject parent, string name, float x, float y, float width, float height) =>
        UiParts.Box(world, name, parent, TopLeft, new Vector2(width, height), new Vector2(x, -y));

    private static void Row(World world, SceneObject page, string name, float x, float y, string title, string text)
    {
        UiParts.Label(At(world, page, name + "Label", x, y, 500f, 56f), title, 36f, UiParts.Ink, TextAlign.Left);
        UiParts.Label(At(world, page, name + "Text", x, y + 56f, 560f, 44f), text, 28f, Faint, TextAlign.Left);
    }

    private static void Switch(World world, SceneObject page, string name, float x, float y, string title, string text, string key, bool byDefault)
    {
        Row(world, page, name, x, y, title, text);
        // This position bypasses At, so y is negated by hand. Offset plus width is 560 + 140 =
        // 700, the same as Choice's 460 + 240, which lines up the two kinds of control.
        var toggle = UiFactory.Toggle(page, name + "Toggle",
            Art.Picture(world, "ui/menu/toggle_off"),
            Art.Picture(world, "ui/menu/toggle_on"),
            new Vector2(x + 560f, -y), new Vector2(140f, 70f), anchor: TopLeft);
        var setting = toggle.Owner.AddComponent<SettingSwitch>();
        setting.toggle = toggle;
        setting.key = key;
        setting.byDefault = byDefault;
    }

    private static void Choice(World world, SceneObject page, string name, float x, float y, string title, string text,
        string key, float[] values, string[] names, float byDefault)
    {
        Row(world, page, name, x, y, title, text);
        var element = At(world, page, name + "Choice", x + 460f, y - 4f, 240f, 80f);
        UiParts.Image(element, Art.Picture(world, "ui/menu/button_normal"), new Vector4(60f, 20f, 20f, 20f));
        var button = element.AddComponent<Button>();
        button.PressedScale = 0.96f;
        // Shows the first name whatever byDefault is, so names must not be empty; SettingChoice
        // receives this label along with the values and the key.
        var label = UiParts.Label(UiParts.Box(world, "Label", element, new Vector2(0.5f, 0.5f), new Vector2(170f, 60f), new Vector2(20f, 0f)), names[0], 32f, UiParts.Ink);
        var choice = element.AddComponent<SettingChoice>();
        choice.button = button;
        choice.label = label;
        choice.key = key;
        choice.values = values;
        choice.names = names;
        choice.byDefault = byDefault;
    }
}
