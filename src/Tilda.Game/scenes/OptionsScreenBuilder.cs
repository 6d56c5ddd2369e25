using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The options screen, the same in the menu and behind the pause overlay of a game: a paper sheet
/// with the two volumes, vibration, full screen, pausing on focus loss, the studio's two pages and
/// the version. It starts hidden; its close button hides it again.
/// </summary>
internal static class OptionsScreenBuilder
{
    public const string ObjectName = "OptionsScreen";
    public const int Order = 60;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Size = new(1120f, 900f);
    private static readonly ColorRgba Track = ColorRgba.FromHex(0xDCCFB0);
    private static readonly ColorRgba Filled = ColorRgba.FromHex(0x8A56B8);

    public static SceneObject Build(World world)
    {
        var root = UiParts.Canvas(world, ObjectName, Order);
        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.6f);

        var sheet = UiParts.Box(world, "Sheet", root, new Vector2(0.5f, 0.5f), Size);
        UiParts.Image(sheet, MenuArt.Picture(world, "ui/menu/options_panel", "ui/common/panel_large"), new Vector4(72f, 72f, 72f, 72f));
        var title = UiParts.Box(world, "Title", sheet, new Vector2(0.5f, 1f), new Vector2(600f, 100f), new Vector2(0f, -60f));
        UiParts.Label(title, "设置", 64f, UiParts.Ink);

        var options = sheet.AddComponent<OptionsMenu>();
        options.musicVolumeSlider = SliderRow(world, sheet, "Music", "音乐", 0);
        options.musicVolumeSlider.OnValueChanged.Add(_ => options.MusicVolumeChanged());
        options.sfxVolumeSlider = SliderRow(world, sheet, "Effects", "音效", 1);
        options.sfxVolumeSlider.OnValueChanged.Add(_ => options.SfxVolumeChanged());
        // The options menu binds the vibration toggle itself when it first runs.
        options.hapticToggle = ToggleRow(world, sheet, "Vibration", "震动（屏幕摇晃）", 2);

        var window = sheet.AddComponent<WindowOptions>();
        window.fullscreenToggle = ToggleRow(world, sheet, "Fullscreen", "全屏", 3);
        window.pauseOnFocusLossToggle = ToggleRow(world, sheet, "PauseOnFocusLoss", "窗口失去焦点时暂停", 4);

        var terms = UiParts.Button(world, "TermsOfService", sheet, "服务条款", TopLeft, new Vector2(170f, -690f));
        terms.OnClick.Add(options.OpenToS);
        var privacy = UiParts.Button(world, "PrivacyPolicy", sheet, "隐私政策", TopLeft, new Vector2(590f, -690f));
        privacy.OnClick.Add(options.OpenPrivacyPolicy);
        Pivot(terms.Owner);
        Pivot(privacy.Owner);

        var version = UiParts.Box(world, "Version", sheet, new Vector2(0.5f, 0f), new Vector2(800f, 50f), new Vector2(0f, 60f));
        options.versiontext = UiParts.Label(version, "", 30f, UiParts.Ink.WithAlpha(0.7f));

        var close = UiFactory.Button(sheet, "Close", MenuArt.Picture(world, "ui/common/close", "ui/common/close"),
            new Vector2(-40f, -40f), new Vector2(110f, 110f), () => root.SetActive(false), new Vector2(1f, 1f));
        close.PressedScale = 0.94f;
        root.SetActive(false);
        return root;
    }

    private static float RowY(int row) => -190f - row * 100f;

    private static void RowLabel(World world, SceneObject sheet, string name, string text, int row)
    {
        var label = UiParts.Box(world, name + "Label", sheet, TopLeft, new Vector2(420f, 80f), new Vector2(130f, RowY(row)));
        Pivot(label);
        UiParts.Label(label, text, 42f, UiParts.Ink, TextAlign.Left);
    }

    private static Slider SliderRow(World world, SceneObject sheet, string name, string text, int row)
    {
        RowLabel(world, sheet, name, text, row);
        var slider = UiFactory.Slider(sheet, name + "Slider",
            MenuArt.Picture(world, "ui/menu/slider_track", "ui/common/black"),
            MenuArt.Picture(world, "ui/menu/slider_fill", "ui/common/black"),
            MenuArt.Has(world, "ui/menu/slider_handle") ? world.Assets.Sprite("ui/menu/slider_handle") : null,
            new Vector2(560f, RowY(row) - 40f), new Vector2(420f, 34f), anchor: TopLeft);
        Pivot(slider.Owner, new Vector2(0f, 0.5f));
        if (!MenuArt.Has(world, "ui/menu/slider_track"))
        {
            slider.GetComponent<UiImage>()!.Color = Track;
            slider.FillRect!.GetComponent<UiImage>()!.Color = Filled;
        }
        return slider;
    }

    private static Toggle ToggleRow(World world, SceneObject sheet, string name, string text, int row)
    {
        RowLabel(world, sheet, name, text, row);
        var toggle = UiFactory.Toggle(sheet, name + "Toggle",
            MenuArt.Picture(world, "ui/menu/toggle_off", "ui/common/panel_small"),
            MenuArt.Picture(world, "ui/menu/toggle_on", "ui/common/close"),
            new Vector2(560f, RowY(row) - 40f), new Vector2(76f, 76f), anchor: TopLeft);
        Pivot(toggle.Owner, new Vector2(0f, 0.5f));
        return toggle;
    }

    /// <summary>Places an element by its top-left corner (or another point of it).</summary>
    private static void Pivot(SceneObject element, Vector2? pivot = null) =>
        element.GetComponent<RectTransform>()!.Pivot = pivot ?? new Vector2(0f, 1f);
}
