using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The options screen, the same in the menu and behind the pause overlay of a game: the clipboard
/// sheet with the two volumes, vibration, the version and the studio's two pages, and beside it a
/// small card that opens the page of display, comfort and assist options. It starts hidden; its
/// close button hides it again.
/// </summary>
internal static class OptionsScreenBuilder
{
    public const string ObjectName = "OptionsScreen";
    public const int Order = 60;

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static SceneObject Build(World world)
    {
        var root = UiParts.Canvas(world, ObjectName, Order);
        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.6f);

        // The sheet as painted: 1000 × 760, its rows at fixed heights beside the drawn icons.
        var sheet = UiParts.Box(world, "Sheet", root, TopLeft, new Vector2(1000f, 760f), new Vector2(160f, -160f));
        UiParts.Image(sheet, Art.Picture(world, "ui/menu/options_panel"), new Vector4(72f, 72f, 72f, 72f));
        UiParts.Label(At(world, sheet, "Title", 300f, 70f, 400f, 80f), "设置", 60f, UiParts.Ink);

        var options = sheet.AddComponent<OptionsMenu>();
        options.musicVolumeSlider = SliderRow(world, sheet, "Music", "音乐", 250f);
        options.musicVolumeSlider.OnValueChanged.Add(_ => options.MusicVolumeChanged());
        // Below the painted line between the rows (sheet y 308), not on it.
        options.sfxVolumeSlider = SliderRow(world, sheet, "Effects", "音效", 392f);
        options.sfxVolumeSlider.OnValueChanged.Add(_ => options.SfxVolumeChanged());
        UiParts.Label(At(world, sheet, "VibrationLabel", 220f, 450f, 460f, 80f), "震动（屏幕轻轻摇晃）", 36f, UiParts.Ink, TextAlign.Left);
        // The options menu binds the vibration toggle itself when it first runs.
        options.hapticToggle = Switch(world, sheet, "VibrationToggle", 700f, 450f);

        options.versiontext = UiParts.Label(At(world, sheet, "Version", 120f, 590f, 440f, 50f), "", 28f, UiParts.Ink.WithAlpha(0.75f), TextAlign.Left);
        LinkButton(world, sheet, "TermsOfService", "服务条款", 580f).OnClick.Add(options.OpenToS);
        LinkButton(world, sheet, "PrivacyPolicy", "隐私政策", 645f).OnClick.Add(options.OpenPrivacyPolicy);

        ComfortOptionsBuilder.Build(world, root, ComfortOptionsBuilder.BuildOpener(world, root));

        var close = UiFactory.Button(sheet, "Close", Art.Picture(world, "ui/common/close"),
            new Vector2(20f, 20f), new Vector2(100f, 100f), () => root.SetActive(false), new Vector2(1f, 1f));
        close.PressedScale = 0.94f;
        root.SetActive(false);
        return root;
    }

    /// <summary>An element placed by its top-left corner, in the painted sheet's pixels (y down).</summary>
    private static SceneObject At(World world, SceneObject parent, string name, float x, float y, float width, float height) =>
        UiParts.Box(world, name, parent, TopLeft, new Vector2(width, height), new Vector2(x, -y));

    /// <summary>A slider centred on a row of the sheet, with its name written small above it.</summary>
    private static Slider SliderRow(World world, SceneObject sheet, string name, string text, float y)
    {
        UiParts.Label(At(world, sheet, name + "Label", 220f, y - 80f, 400f, 50f), text, 32f, UiParts.Ink, TextAlign.Left);
        var slider = UiFactory.Slider(sheet, name + "Slider",
            Art.Picture(world, "ui/menu/slider_track"),
            Art.Picture(world, "ui/menu/slider_fill"),
            Art.Picture(world, "ui/menu/slider_knob"),
            new Vector2(220f, -(y - 24f)), new Vector2(600f, 48f), anchor: TopLeft);
        var track = slider.GetComponent<UiImage>()!;
        var fill = slider.FillRect!.GetComponent<UiImage>()!;
        track.Border = new Vector4(24f, 0f, 24f, 0f);
        fill.Border = new Vector4(24f, 0f, 24f, 0f);
        if (slider.Handle is { } knob)
            knob.SizeDelta = new Vector2(72f, 72f);
        return slider;
    }

    /// <summary>The paper switch: off painted underneath, on painted over it while on.</summary>
    private static Toggle Switch(World world, SceneObject parent, string name, float x, float y) =>
        UiFactory.Toggle(parent, name,
            Art.Picture(world, "ui/menu/toggle_off"),
            Art.Picture(world, "ui/menu/toggle_on"),
            new Vector2(x, -y), new Vector2(160f, 80f), anchor: TopLeft);

    private static Button LinkButton(World world, SceneObject sheet, string name, string text, float y)
    {
        var element = At(world, sheet, name, 560f, y, 320f, 58f);
        UiParts.Image(element, Art.Picture(world, "ui/menu/button_normal"), new Vector4(60f, 20f, 20f, 20f));
        var button = element.AddComponent<Button>();
        button.PressedScale = 0.96f;
        UiParts.Label(UiParts.Box(world, "Label", element, new Vector2(0.5f, 0.5f), new Vector2(240f, 50f), new Vector2(25f, 0f)), text, 30f, UiParts.Ink);
        return button;
    }
}
