/*
 * Clicks through the title screen and its options page by object name, then compares labels and
 * switches with the world's settings. OpenPage is the common way in, from the menu through the
 * options to the comfort page. Settings that should already be in force are written before the
 * menu is opened. The later tests stay on the title screen and follow the note about flashing
 * lights through each way of leaving it.
 */
using Tilda.Game.Comfort;
using Tilda.Game.Tests.StartUp;
using Tilda.Platform.Ui;

namespace Tilda.Game.Tests.Comfort;

/// <summary>The options screen's page of display, comfort and assist options, worked as a player works it.</summary>
public sealed class ComfortOptionsTests : IDisposable
{
    private readonly StartUpFixture game = new();

    public void Dispose() => game.Dispose();

    private void OpenPage()
    {
        game.OpenMenu();
        game.Click("OptionsButton");
        game.Click("OpenComfortPage");
        Assert.True(game.Object("ComfortPage").ActiveInHierarchy);
    }

    [Theory]
    [InlineData("CaptionsToggle", ComfortSettings.Captions, false)]
    [InlineData("ReducedFlashingToggle", ComfortSettings.ReducedFlashing, false)]
    [InlineData("AssistBatteryToggle", ComfortSettings.AssistBattery, false)]
    [InlineData("AssistMonstersToggle", ComfortSettings.AssistMonsters, false)]
    [InlineData("AssistNightToggle", ComfortSettings.AssistNight, false)]
    [InlineData("VSyncToggle", ComfortSettings.VSync, true)]
    [InlineData("PauseOnFocusLossToggle", Tilda.Game.Audio.WindowOptions.PauseOnFocusLossSetting, true)]
    public void Each_switch_shows_its_default_and_a_click_stores_the_other_value(string toggle, string key, bool byDefault)
    {
        OpenPage();
        Assert.Equal(byDefault, game.Component<Toggle>(toggle).IsOn);
        // Showing a default stores nothing, so a key appears only once the player has clicked.
        Assert.False(game.World.Settings.HasKey(key));

        game.Click(toggle);
        // A switch that is on by default stores 0 at the first click and 1 at the second, and the
        // others the reverse. The second click writes the default's value and does not remove the
        // key, since the -1 fallback would show.
        Assert.Equal(byDefault ? 0f : 1f, game.World.Settings.GetFloat(key, -1f));
        game.Click(toggle);
        Assert.Equal(byDefault ? 1f : 0f, game.World.Settings.GetFloat(key, -1f));
    }

    [Fact]
    public void The_choices_step_through_their_values_and_a_stored_one_is_shown_on_opening()
    {
        // Stored before the page opens, because the label has to pick it up on opening.
        game.World.Settings.SetFloat(ComfortSettings.FrameRateCap, 120f);
        OpenPage();
        var label = game.Object("FrameRateChoice").GetComponentInChildren<TextLabel>()!;
        Assert.Equal("120", label.Text);
        game.Click("FrameRateChoice");
        // The choice after 120 is no limit, stored as 0, and the next click wraps round to 30.
        // Text and number are compared together so that the label cannot drift from what is
        // stored.
        Assert.Equal(("不限", 0f), (label.Text, game.World.Settings.GetFloat(ComfortSettings.FrameRateCap, -1f)));
        game.Click("FrameRateChoice");
        Assert.Equal(("30", 30f), (label.Text, game.World.Settings.GetFloat(ComfortSettings.FrameRateCap, -1f)));

        var mode = game.Object("WindowModeChoice").GetComponentInChildren<TextLabel>()!;
        Assert.Equal("窗口", mode.Text);
        // Two clicks lead from the windowed mode past one other mode to full screen, stored as 2.
        game.Click("WindowModeChoice");
        game.Click("WindowModeChoice");
        Assert.Equal(("全屏", 2f), (mode.Text, game.World.Settings.GetFloat(ComfortSettings.WindowMode, -1f)));
    }

    [Fact]
    public void The_note_about_flashing_lights_comes_on_the_first_start_only_and_leads_to_the_option()
    {
        game.OpenMenu();
        Assert.True(game.Object("FlashNotice").ActiveInHierarchy);
        // One click does two things: it opens the comfort page and puts the note away for good, as
        // the second OpenMenu shows.
        game.Click("FlashNoticeSettings");
        Assert.True(game.Object("ComfortPage").ActiveInHierarchy);
        Assert.False(game.Object("FlashNotice").ActiveSelf);
        game.Click("ReducedFlashingToggle");
        Assert.True(ComfortSettings.IsOn(game.World.Settings, ComfortSettings.ReducedFlashing));

        game.OpenMenu();
        Assert.False(game.Object("FlashNotice").ActiveSelf);
    }

    [Fact]
    public void The_intro_film_takes_the_note_away_with_the_title_screen()
    {
        // With no progress written, the start button leads to the film and not straight to the
        // game. The note is checked a step later, and it must be recorded as shown although nobody
        // dismissed it.
        game.OpenMenu();
        game.Click("StartButton");
        Assert.True(game.Film.IsPlaying);
        game.Step();
        Assert.False(game.Object("FlashNotice").ActiveSelf);
        Assert.True(game.World.Settings.HasKey(ComfortSettings.FlashNoticeShown));
    }

    [Fact]
    public void Leaving_the_title_screen_with_the_note_up_counts_as_seen_and_the_menu_works_under_it()
    {
        // A veteran with a night in progress skips the film, so the start button changes the scene
        // at once. The click also shows that the note does not block the menu, and leaving this
        // way still records it as shown.
        game.WriteVeteranPlayer();
        game.WriteProgress(new DataManager.GameData { night = 3, currentGameState = (int)Gamestate.Game, courage = 80 });
        game.OpenMenu();
        Assert.True(game.Object("FlashNotice").ActiveInHierarchy);
        game.Click("StartButton");
        game.Step();
        Assert.Equal(Tilda.Game.Scenes.GameScene.Name, game.Scene);
        Assert.True(game.World.Settings.HasKey(ComfortSettings.FlashNoticeShown));
    }

    [Fact]
    public void The_title_screens_music_is_captioned_when_captions_are_on()
    {
        // Captions go on before the menu opens, in time for the music that starts with it. Exactly
        // one visible slot is expected.
        game.World.Settings.SetFloat(ComfortSettings.Captions, 1f);
        game.OpenMenu();
        game.Step(2);
        var slot = Assert.Single(game.World.Find<Captions>()!.Slots, s => s.Visible);
        Assert.Equal(("♪ 蒂尔达的歌", CaptionEdge.Bottom), (slot.Caption, slot.Edge));
    }
}
