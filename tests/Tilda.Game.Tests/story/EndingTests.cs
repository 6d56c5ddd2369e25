/*
 * Plays the step from the last choice screen into the ending scene and checks what that scene
 * shows. ReachEnding resumes a save at node 0, waits for the scene switch and hands back the
 * Ending component. Sanity, battery and courage travel from the save through the running game into
 * the new scene, so the tests set them in the save and not on the ending itself. The remaining
 * test pins the exact characters of the six ending texts.
 */
using Tilda.Game.Feedback;
using Tilda.Game.Story;
using Tilda.Platform.Input;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Story;

public sealed class EndingTests : IDisposable
{
    private readonly StoryScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>The last choice was made: the choice screen after night 32 reaches node 0 and the ending scene loads.</summary>
    private Ending ReachEnding(int sanity, Key? developerKey = null, float battery = 100f, float courage = 100f)
    {
        scene.Fixture.Resume(new GameData
        {
            night = 32, sanity = sanity, currentNode = 0, currentGameState = (int)Gamestate.Choice,
            batteryLife = battery, courage = courage,
        }, 0, 3);
        // The key is held for one frame while the choice screen is still up, because sanity has to
        // change before the ending picks its texts.
        if (developerKey is { } key)
            scene.Hold(key);
        scene.Fixture.StepUntil(() => scene.Fixture.World.Scenes.ActiveSceneIndex == 2, 5f, "the ending scene");
        // Gives the freshly loaded scene a frame before its labels are read.
        scene.Fixture.Step();
        return scene.Fixture.World.Find<Ending>()!;
    }

    /// <summary>
    /// The rows sit on both sides of each limit: good from 80 up, neutral from 30 to 79, bad below
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(80, "good")]
    [InlineData(79, "neutral")]
    [InlineData(30, "neutral")]
    [InlineData(29, "bad")]
    [InlineData(0, "bad")]
    public void The_saved_sanity_alone_chooses_the_ending(int sanity, string band)
    {
        var ending = ReachEnding(sanity);

        var (first, second) = band switch
        {
            "good" => (ending.goodDiaryEntry1, ending.goodDiaryEntry2),
            "neutral" => (ending.neutralDiaryEntry1, ending.neutralDiaryEntry2),
            _ => (ending.badDiaryEntry1, ending.badDiaryEntry2),
        };
        Assert.Equal(first, ending.diaryText1!.Text);
        Assert.Equal(second, ending.diaryText2!.Text);
        Assert.Equal(band == "good", ending.stickers!.ActiveSelf);
        Assert.Equal(band == "bad", ending.doodles!.ActiveSelf);
        // A count of exactly one also catches an ending that picks its texts twice.
        Assert.Equal(1, scene.Fixture.Log.Count($"Setting ending text to {band}."));
        Assert.True(scene.Fixture.Audio.IsPlaying("Victory"));
        Assert.False(ending.plushieCanvas!.ActiveSelf);
    }

    /// <summary>
    /// Each saved sanity lies in a different band from the expected one, 95 being good and 10 bad,
    /// so a key that did nothing would fail its row.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 95, "bad")]
    [InlineData(Key.Digit2, 95, "neutral")]
    [InlineData(Key.Digit3, 10, "good")]
    public void The_developer_keys_force_sanity_into_each_band(Key key, int sanity, string band)
    {
        ReachEnding(sanity, key);

        Assert.Equal(1, scene.Fixture.Log.Count($"Setting ending text to {band}."));
    }

    [Fact]
    public void The_last_battery_and_courage_are_shown_rounded_up_with_their_picture()
    {
        // Both values sit just above where rounding to nearest would go down: 37.2 must give 38
        // and 60.01 must give 61.
        ReachEnding(50, battery: 37.2f, courage: 60.01f);
        var stats = scene.Fixture.World.Find<EndingStats>()!;

        Assert.Equal("38%", stats.batteryText!.Text);
        Assert.Equal("61%", stats.courageText!.Text);
        Assert.EndsWith("courage_medium", stats.courageIndicator!.GetComponent<UiImage>()!.Sprite!.Name);
    }

    [Fact]
    public void The_ending_texts_use_typographic_apostrophes_single_ellipses_and_CR_LF_breaks()
    {
        var ending = ReachEnding(85);
        // The order matters: the counts below are matched to these texts by position.
        string[] texts = [ending.goodDiaryEntry1, ending.goodDiaryEntry2, ending.neutralDiaryEntry1, ending.neutralDiaryEntry2, ending.badDiaryEntry1, ending.badDiaryEntry2];

        Assert.All(texts, t => Assert.DoesNotContain('\'', t));
        Assert.Equal(new[] { 2, 1, 1, 2, 2, 3 }, texts.Select(t => t.Count(c => c == '\u2019')));
        Assert.Equal(new[] { 0, 0, 1, 0, 0, 1 }, texts.Select(t => t.Count(c => c == '\u2026')));
        // Splitting gives one piece more than there are breaks, hence the - 1. The first good text
        // has one break and the first bad text two.
        Assert.Equal(new[] { 1, 0, 0, 0, 2, 0 }, texts.Select(t => t.Split("\r\n").Length - 1));
        // If the line feeds equal the CR LF pairs, no line feed stands alone.
        Assert.All(texts, t => Assert.Equal(t.Split("\r\n").Length - 1, t.Count(c => c == '\n')));
        // Two dots before the question mark are intended and must not be turned into an ellipsis
        // character.
        Assert.EndsWith("not all change is that bad..?", ending.goodDiaryEntry1);

        // On the page a CR LF is one line break, and no carriage return is drawn as a character.
        var label = ending.diaryText1!;
        // Sanity 85 put the first good text on this label. Its spans index into the raw text,
        // which still holds the carriage return, so the layout itself has to leave it out.
        var lines = label.Layout(MonoTextMeasurer.Instance);
        Assert.All(lines, line => Assert.DoesNotContain('\r', label.Text.Substring(line.Start, line.Length)));
        Assert.Contains(lines, line => label.Text.Substring(line.Start, line.Length).StartsWith("So maybe", StringComparison.Ordinal));
        // Three plain dots stay here, which agrees with the count of 0 ellipsis characters for
        // this text above.
        Assert.Contains("I can\u2019t take them... They", ending.badDiaryEntry1);
    }
}
