/*
 * Works the options screen through clicks at the controls' places on screen and checks the effect
 * in the running game, the stored settings and the save file. xUnit makes a new instance for each
 * test case, so each starts from the constructor with an empty data folder and the options screen
 * open, and ends by disposing of the fixture and its folder.
 */
using Tilda.Game.Audio;
using Tilda.Platform.Ui;

namespace Tilda.Game.Tests.StartUp;

/// <summary>The menu's options screen, worked with the mouse.</summary>
public sealed class OptionsMenuTests : IDisposable
{
    private readonly StartUpFixture game = new();

    public OptionsMenuTests()
    {
        // The menu has to be open before the button can be found and clicked; the frame after the
        // click runs before a test looks at the controls.
        game.OpenMenu();
        game.Click("OptionsButton");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private AudioManager Audio => game.World.Find<AudioManager>()!;

    [Fact]
    public void A_first_run_shows_the_default_volumes_vibration_on_and_the_version_without_touching_the_flag()
    {
        Assert.Equal(0.5f, game.Component<Slider>("MusicSlider").Value);
        Assert.Equal(0.25f, game.Component<Slider>("EffectsSlider").Value);
        Assert.True(game.Component<Toggle>("VibrationToggle").IsOn);
        Assert.Equal("Version 1.0.0", game.Component<TextLabel>("Version").Text);
        // Showing the flag must not flip it.
        Assert.True(game.Data.HapticEnabled);
        // The file is read back from disk, so a first run must already have written it, with
        // vibration on.
        Assert.True(game.ReadPersistent().haptic);
    }

    /// <summary>
    /// There is no extra step or save call between click and check: memory and file must both have
    /// changed when Click returns. The second click shows that it toggles and does not merely
    /// switch off.
    /// </summary>
    [Fact]
    public void Each_click_on_the_vibration_switch_flips_the_flag_and_saves_it()
    {
        game.Click("VibrationToggle");
        Assert.False(game.Data.HapticEnabled);
        Assert.False(game.ReadPersistent().haptic);

        game.Click("VibrationToggle");
        Assert.True(game.Data.HapticEnabled);
        Assert.True(game.ReadPersistent().haptic);
    }

    [Fact]
    public void The_effects_slider_changes_the_effects_volume_only()
    {
        // The value comes from a point on screen, 80% across the slider, so it is compared to two
        // decimals; the untouched music volume must match exactly.
        game.ClickAt("EffectsSlider", 0.8f);

        Assert.Equal(0.8f, Audio.SfxVolume, 2);
        Assert.Equal(0.5f, Audio.MusicVolume);
        // The fallback of 0 differs from both expected values, so a setting that was never stored
        // fails the check.
        Assert.Equal(0.8f, game.World.Settings.GetFloat("sfxVolume", 0f), 2);
        Assert.Equal(0.5f, game.World.Settings.GetFloat("musicVolume", 0f));
    }

    [Fact]
    public void The_legal_pages_open_on_the_studio_site()
    {
        game.Click("TermsOfService");
        game.Click("PrivacyPolicy");

        // Compares the whole list, so the order of the two clicks counts and no other address may
        // have been opened.
        Assert.Equal([SiteSettings.MakerSite + "/terms-of-service/", SiteSettings.MakerSite + "/privacy-policy/"], game.Device.OpenedUrls);
        Assert.StartsWith("https://", SiteSettings.MakerSite);
    }

    /// <summary>
    /// The last two rows both begin with https: the one with a NUL character is refused, while the
    /// one with shell characters is handed on unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://tilda-game.example/help/", true)]
    [InlineData("http://tilda-game.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://tilda-game.example/", false)]
    [InlineData("tilda-game.example/terms", false)]
    [InlineData(@"\\server\share\run.exe", false)]
    [InlineData("data:text/html,<script>alert(1)</script>", false)]
    [InlineData("https://tilda-game.example/\0; rm -rf ~", false)]
    [InlineData("https://tilda-game.example/$(touch x)`id`;|&", true)]
    public void Open_link_hands_on_only_http_and_https_addresses(string url, bool opened)
    {
        var link = game.Object("MenuFlow").AddComponent<OpenLink>();
        link.OpenUrl(url);
        Assert.Equal(opened, game.Device.OpenedUrls.Contains(url));
        // A refusal must leave exactly one warning, and an opened link none.
        Assert.Equal(opened ? 0 : 1, game.Log.Messages(Tilda.Platform.Logging.LogLevel.Warning).Count(m => m.Contains("Refused to open")));
    }
}
