/*
 * Drives the diary page, its intro lists and the wall doodles inside the real game scene held by
 * StoryScene. Tests first resume a saved game, mostly through ResumeAtNight, because the night
 * picks the phase whose intros are drawn and sanity picks the doodles. ShowPage then opens the
 * page by hand with a chosen entry and stats. Drawing and removing intros changes the scene's own
 * lists, so each test relies on the fresh scene that xUnit's new class instance gives it.
 */
using Tilda.Game.Story;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Story;

public sealed class DiaryTests : IDisposable
{
    private readonly StoryScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Loads a save in the Game state and runs one frame so the scene can act on it before a test
    /// looks. Passing intros stands for a save with some lines already used up; null leaves the
    /// scene's lists as loaded.
    /// </summary>
    private void ResumeAtNight(int night, int sanity = 50, List<string>? intros = null)
    {
        scene.Fixture.Resume(new GameData
        {
            night = night,
            sanity = sanity,
            currentNode = 100,
            currentGameState = (int)Gamestate.Game,
            // Nothing saved for the phase: the scene keeps its own lists.
            remainingIntros = intros,
            remainingEntries = null,
        }, 0, 3);
        scene.Fixture.Step();
    }

    /// <summary>
    /// Entry and stats must be in place before SetActive, since the callers read the labels with no
    /// frame in between. The page has to fill itself within that call.
    /// </summary>
    private Diary ShowPage(string entry, float courage, float battery)
    {
        scene.Dialogue.SetDiaryText(entry);
        scene.Game.Player!.Courage = courage;
        scene.Game.Flashlight!.BatteryLife = battery;
        var diary = scene.Diary;
        diary.Owner.SetActive(true);
        return diary;
    }

    /// <summary>
    /// A picture of -1 means no drawing is expected. The second row shows that text in front of
    /// image: is dropped, and image:x, having no number, leaves drawing, text and salutation all
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("image:4", 4, "", "")]
    [InlineData("我画了一幅画image:3", 3, "", "")]
    [InlineData("image:x", -1, "", "")]
    [InlineData("今天外婆来了。", -1, "今天外婆来了。", "亲爱的日记,")]
    public void An_entry_with_image_in_it_shows_that_drawing_and_any_other_shows_its_text(string entry, int picture, string text, string salutation)
    {
        ResumeAtNight(5);

        var diary = ShowPage(entry, 42.1f, 100f);

        Assert.Equal("夜晚 5", diary.nightTitle!.Text);
        Assert.Equal(text, diary.text!.Text);
        Assert.Equal(salutation, diary.diaryTitle!.Text);
        Assert.Equal(picture >= 0, diary.image!.Owner.ActiveSelf);
        if (picture >= 0)
            Assert.Equal($"ui/diary/picture_{picture}", diary.image.Sprite!.Name);
        // 42.1 is rounded up to 43; rounding to nearest would give 42.
        Assert.Equal("43%", diary.courageIndicator!.Text);
        Assert.Equal("100%", diary.batteryIndicator!.Text);
        // Opening the page also writes the Diary state to the saved progress, which is what lets a
        // game left here come back to this page.
        Assert.Equal(Gamestate.Diary, (Gamestate)scene.Fixture.ReadProgress().currentGameState);
    }

    [Fact]
    public void A_game_left_on_the_diary_page_opens_it_again_with_the_saved_entry_and_the_same_night()
    {
        scene.Fixture.Resume(new GameData
        {
            night = 12, sanity = 50, currentNode = 200, currentGameState = (int)Gamestate.Diary,
            currentDiaryEntry = "image:7", remainingIntros = null, remainingEntries = null,
        }, 0, 3);
        scene.Fixture.Step(2);

        var diary = scene.Diary;
        Assert.True(diary.Owner.ActiveSelf);
        Assert.Equal("夜晚 12", diary.nightTitle!.Text);
        Assert.Equal("ui/diary/picture_7", diary.image!.Sprite!.Name);
        // Reopening the page must not count as another night: the save said 12 and the game still
        // says 12.
        Assert.Equal(12, scene.Game.Night);
    }

    [Fact]
    public void The_page_turn_sets_up_the_next_night()
    {
        ResumeAtNight(5);
        var diary = ShowPage("今天外婆来了。", 80f, 60f);

        // Goes through a real tap on the button's screen rectangle, so the button's wiring is
        // tested along with the page turn.
        scene.Tap(diary.Owner.Find("Continue")!);

        Assert.False(diary.Owner.ActiveSelf);
        Assert.Equal(Gamestate.Game, scene.Game.CurrentGameState);
        Assert.True(scene.Fixture.World.FindByName("IntroPanel")!.ActiveSelf);
    }

    /// <summary>
    /// Phases are seven nights long, so the index is (night - 1) / 7 in whole numbers: 7 gives 0, 8
    /// gives 1, 35 gives 4. Night 36 would give 5, past the five phases, and -1 marks that case.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    [InlineData(35, 4)]
    [InlineData(36, -1)]
    public void A_night_draws_its_intro_from_its_own_phase_and_past_the_last_one_from_the_spare_lines(int night, int phase)
    {
        ResumeAtNight(night);
        var diary = scene.Diary;

        var intro = diary.GetRandomIntro();

        if (phase < 0)
        {
            Assert.Null(diary.GetRemainingIntros());
            Assert.Contains(intro, diary.randomTexts);
        }
        else
        {
            // Must be the phase's own list and not a copy, or removing a used intro would leave
            // the phase unchanged.
            Assert.Same(diary.mainPhases[phase].intros, diary.GetRemainingIntros());
            Assert.Contains(intro, diary.mainPhases[phase].intros);
        }
    }

    [Fact]
    public void Each_survived_night_removes_its_intro_and_a_second_set_up_of_a_night_removes_only_one()
    {
        ResumeAtNight(2);
        // Keeps a reference to the live list, so the removals below show up in its count.
        var intros = scene.Diary.mainPhases[0].intros;
        int before = intros.Count;

        // The loop variable only counts rounds; the game stays on night 2, so the three draws come
        // from phase 0.
        for (int night = 0; night < 3; night++)
        {
            var drawn = scene.Diary.GetRandomIntro();
            scene.Diary.RemoveLatestIntro();
            Assert.DoesNotContain(drawn, intros);
        }
        Assert.Equal(before - 3, intros.Count);

        // Two draws with no removal between them act like one night set up twice. Only one of them
        // is taken out, and the second removal finds nothing left to do: 3 + 1 = 4 gone.
        scene.Diary.GetRandomIntro();
        scene.Diary.GetRandomIntro();
        scene.Diary.RemoveLatestIntro();
        scene.Diary.RemoveLatestIntro();
        Assert.Equal(before - 4, intros.Count);
    }

    [Fact]
    public void A_game_saved_on_night_9_gets_back_the_intros_of_its_phase_only()
    {
        // Night 9 belongs to phase index (9 - 1) / 7 = 1, so the saved pair must replace that list
        // and leave its neighbours at their eight intros.
        ResumeAtNight(9, intros: ["甲", "乙"]);

        var phases = scene.Diary.mainPhases;
        Assert.Equal(new[] { "甲", "乙" }, phases[1].intros);
        Assert.Equal(8, phases[0].intros.Count);
        Assert.Equal(8, phases[2].intros.Count);
    }

    [Theory]
    [InlineData(30, 3)]
    [InlineData(41, 0)]
    [InlineData(15, 6)]
    public void The_wall_doodles_appear_group_by_group_as_sanity_sinks(int sanity, int groups)
    {
        ResumeAtNight(4, sanity);
        var doodles = scene.Fixture.World.Find<DoodleManager>()!;

        // A group counts as shown when all its doodles are enabled; one disabled doodle makes it
        // false.
        var shown = new[] { doodles.firstDoodles, doodles.secondDoodles, doodles.thirdDoodles, doodles.fourthDoodles, doodles.fifthDoodles, doodles.sixthDoodles }
            .Select(group => group.All(d => d.Enabled)).ToArray();

        // Groups must fill from the front: with 3 expected, the first three are true and the last
        // three false.
        Assert.Equal(Enumerable.Range(0, 6).Select(g => g < groups), shown);
    }
}
