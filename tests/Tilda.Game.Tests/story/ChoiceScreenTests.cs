/*
 * Plays the choice screen inside a StoryScene: a saved GameData puts the player at a question,
 * then a test taps cards or steps frames and reads back the menu, the dialogue state, the sound
 * and the save. Open is the usual way in and must run before a card is touched, since it fills the
 * screen from the Question story. Two tests resume by other routes because they need the free
 * plushie pick or the shipped story. The test runner builds a new instance for each test, so the
 * scene field is not shared between tests and Dispose ends it after each one.
 */
using System.Numerics;
using Tilda.Game.Feedback;
using Tilda.Game.Story;
using Tilda.Platform.Ui;
using static Tilda.Game.Tests.Story.DialogueFixtures;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Story;

public sealed class ChoiceScreenTests : IDisposable
{
    private const int Jz = 0;
    /// <summary>
    /// Owning this plushie is what frees the zen card, so tests that tap card 1 pass it to Open.
    /// </summary>
    private const int Zen = 3;
    private readonly StoryScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>Node 100: an answer needing sanity 60 (a drawing, key 12, sanity -5), a zen answer, a plain one; node 110 has two answers.</summary>
    private static readonly string Question = File(
        NodeWith(100, "",
            "<option nextnode=\"110\" intent=\"curious\" requiredsanity=\"60\" gainedsanity=\"-5\" gainedsocial=\"3\" key=\"12\">"
            + "<optiontext>甲</optiontext><fulltext>全文甲</fulltext><diary picture=\"true\">2</diary></option>",
            "<option nextnode=\"120\" intent=\"zen\" gainedsocial=\"4\"><optiontext>乙</optiontext><fulltext>全文乙</fulltext><diary>日记乙</diary></option>",
            "<option nextnode=\"130\" intent=\"meek\" gainedsanity=\"20\"><optiontext>丙</optiontext><fulltext>全文丙</fulltext><diary>日记丙</diary></option>"),
        Node(110, Option(0), Option(0)),
        "<node id=\"0\" />");

    /// <summary>The player owns the giraffe unless told otherwise (with no plushie the free pick comes first).</summary>
    private void Open(int sanity = 60, int social = 50, int node = 100, params int[] plushies) =>
        scene.ResumeAtChoice(new GameData { night = 3, sanity = sanity, social = social, care = 50, action = 50, currentNode = node },
            Question, plushies.Length == 0 ? [Jz] : plushies);

    /// <summary>
    /// Sanity 60 against a requirement of 60 passes and 59 does not, so the limit is inclusive. The
    /// zen answer has no stat requirement and follows the owned plushie instead. The third answer
    /// needs neither and is available in each row.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { Zen }, true, true)]
    [InlineData(59, new[] { Jz }, false, false)]
    [InlineData(59, new[] { Zen }, false, true)]
    public void A_card_can_be_taken_when_each_stat_meets_its_requirement_and_its_plushie_is_owned(int sanity, int[] plushies, bool first, bool zen)
    {
        Open(sanity, plushies: plushies);

        Assert.Equal(new[] { first, zen, true }, Enumerable.Range(0, 3).Select(k => scene.Card(k).IsAvailable));
        // With sanity 60 and Zen owned nothing is grey and the block below is skipped. Both rows
        // with 59 pick card 0.
        var greyed = scene.Card(first ? 1 : 0);
        if (!(first && zen))
        {
            // Greyed: the text and the icon stay, the icon in the grey colour, and a tap does nothing.
            Assert.True(greyed.Owner.ActiveSelf);
            Assert.Equal(first ? "乙" : "甲", greyed.Text);
            // Children are fetched by position: the icon is child 2 here, and the typed label is
            // child 0 in the centering test. Reordering a card's children breaks both lookups.
            var icon = greyed.Owner.GetChild(2).GetComponent<UiImage>()!;
            Assert.True(icon.Enabled);
            Assert.Equal(scene.Menu.intentGrayColor, icon.Color);
            scene.Tap(greyed.Owner);
            // Still at node 100: the tap must not have moved the story on to 110.
            Assert.Equal(100, scene.Dialogue.currentNodeID);
            Assert.True(greyed.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void Tapping_a_card_applies_its_answer_and_shows_the_falling_heart()
    {
        // Social starts at 99 so that the gain of 3 would reach 102 and has to stop at 100. Sanity
        // goes from 60 to 55 with the answer's -5.
        Open(sanity: 60, social: 99);

        scene.TapCard(0);

        var dialogue = scene.Dialogue;
        // A diary entry marked as a picture is stored as "image:" plus its number, here 2, in
        // place of a written text.
        Assert.Equal("image:2", dialogue.CurrentDiaryText);
        Assert.Equal(110, dialogue.currentNodeID);
        Assert.Equal(new[] { 12 }, dialogue.DialogueKeys);
        Assert.Equal(new[] { 55, 100, 50, 50 }, dialogue.GetStats());
        Assert.Equal("全文甲", scene.Result);
        Assert.True(scene.Menu.resultBubble!.ActiveSelf);
        Assert.All(scene.Menu.choices, c => Assert.False(c.ActiveSelf));
        // The third answer led to node 130. Its target must be back at -1 once an answer has been
        // taken.
        Assert.Equal(-1, scene.Card(2).targetNode);
        Assert.True(scene.Menu.continueButton!.ActiveSelf);

        // The loss of sanity shows hearts[1] and not hearts[0]. It is visible at 0.55 s and gone
        // by 1.65 s in all.
        scene.Fixture.StepSeconds(0.55f);
        Assert.False(scene.Menu.hearts[0].ActiveSelf);
        Assert.True(scene.Menu.hearts[1].ActiveSelf);
        scene.Fixture.StepSeconds(1.1f);
        Assert.False(scene.Menu.hearts[1].ActiveSelf);
    }

    /// <summary>
    /// Card 1 gains only social, so its expected heart is -1, which equals neither index in the
    /// loop, and both hearts stay hidden. Card 2 gains 20 sanity and shows hearts[0].
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 0)]
    public void The_heart_follows_the_sanity_gain_and_a_card_without_a_key_unlocks_nothing(int card, int heart)
    {
        Open(plushies: Zen);

        scene.TapCard(card);
        scene.Fixture.StepSeconds(0.6f);

        Assert.Empty(scene.Dialogue.DialogueKeys);
        for (int h = 0; h < 2; h++)
            Assert.Equal(h == heart, scene.Menu.hearts[h].ActiveSelf);
    }

    /// <summary>
    /// Node 110 fills cards 0 and 1 only. The unused third card must be hidden and also hold no
    /// target, so that it cannot lead anywhere.
    /// </summary>
    [Fact]
    public void A_node_with_two_answers_leaves_the_third_card_cleared()
    {
        Open(node: 110);

        Assert.True(scene.Card(1).Owner.ActiveSelf);
        Assert.False(scene.Card(2).Owner.ActiveSelf);
        Assert.Equal(-1, scene.Card(2).targetNode);
    }

    /// <summary>
    /// The sad portrait still applies at 30 and the neutral one starts at 31. A doodle shows while
    /// sanity is below its threshold: 45 is below 50 only, which gives one, while 30 and 31 are
    /// below 50, 42 and 35, which gives three.
    /// </summary>
    [Theory]
    [InlineData(30, "portrait_sad", 3)]
    [InlineData(31, "portrait_neutral", 3)]
    [InlineData(70, "portrait_happy", 0)]
    [InlineData(45, "portrait_neutral", 1)]
    public void The_portrait_and_the_doodles_follow_the_saved_sanity(int sanity, string portrait, int doodles)
    {
        Open(sanity);

        Assert.EndsWith(portrait, scene.Menu.tildaPortrait!.Sprite!.Name);
        // The scene's doodles have thresholds 50, 42, 35 and 28.
        Assert.Equal(doodles, scene.Menu.doodles.Count(d => d!.Owner.ActiveSelf));
    }

    /// <summary>
    /// Resumes through the fixture and not through Open, because Open replaces an empty plushie
    /// list with Jz and the gallery would then not come first.
    /// </summary>
    [Fact]
    public void While_the_plushie_gallery_is_open_the_screen_waits()
    {
        // No plushie owned: the gallery opens before the choice screen for the free pick.
        scene.Fixture.Resume(new GameData { night = 1, sanity = 50, currentNode = 100, currentGameState = (int)Gamestate.Choice });
        var gallery = scene.Game.plushyGallery!;
        scene.Fixture.StepUntil(() => scene.Menu.Owner.ActiveSelf, 5f, "the choice screen");
        // The menu object is already active at this point. A further second shows that it is the
        // open gallery, and not a short start delay, that holds back the prompt and the music.
        scene.Fixture.StepSeconds(1f);

        Assert.True(gallery.ActiveSelf);
        Assert.Equal("", scene.Prompt);
        Assert.False(scene.Fixture.Audio.IsPlaying("Survived"));

        gallery.SetActive(false);
        scene.Fixture.Step(2);
        Assert.StartsWith("妈妈", scene.Prompt);
        Assert.True(scene.Fixture.Audio.IsPlaying("Survived"));
    }

    /// <summary>
    /// Starts on night 3 and taps continue twice in a row, so an unguarded second tap would show up
    /// as night 5.
    /// </summary>
    [Fact]
    public void Continue_ends_the_night_once_and_the_screen_closes_as_the_fade_back_starts()
    {
        Open(plushies: Zen);
        var vignette = scene.Fixture.World.Find<Tilda.Platform.Rendering.PostProcessVolume>()!.Profile.Vignette!;
        Assert.False(vignette.Enabled);
        scene.TapCard(2);
        scene.Tap(scene.Menu.continueButton!);
        scene.Tap(scene.Menu.continueButton!);

        var fade = FadeInOut.Instance!;
        bool sawClose = false;
        // Steps one frame at a time because the fade has to be read on the very frame the screen
        // closes. The limit of 300 frames turns a screen that never closes into a failed assertion
        // instead of an endless loop.
        for (int frame = 0; frame < 300 && !sawClose; frame++)
        {
            scene.Fixture.Step();
            if (!scene.Menu.Owner.ActiveSelf)
            {
                sawClose = true;
                Assert.True(fade.Fading);
                // The fade image must be almost opaque at that moment, so the player does not see
                // the screen vanish.
                Assert.InRange(fade.fadeImage!.Color.A, 0.95f, 1f);
            }
        }

        Assert.True(sawClose);
        Assert.True(vignette.Enabled);
        Assert.Equal(4, scene.Game.Night);
        // Three more seconds give a late effect of the second tap time to appear before the night
        // is read again.
        scene.Fixture.StepSeconds(3f);
        Assert.Equal(4, scene.Game.Night);
        Assert.True(scene.Diary.Owner.ActiveSelf);
        Assert.Equal(Gamestate.Diary, scene.Game.CurrentGameState);
        // Reads the stored progress as well as the live state, so a restart would also resume at
        // the diary.
        Assert.Equal(Gamestate.Diary, (Gamestate)scene.Fixture.ReadProgress().currentGameState);
    }

    [Fact]
    public void Centering_a_card_types_its_full_sentence_a_character_every_third_of_1_3_seconds()
    {
        Open(plushies: Zen);
        var card = scene.Card(1);
        var label = card.Owner.GetChild(0).GetComponent<TextLabel>()!;

        card.CenterChoice(new Vector2(300f, -200f));
        // The first entry is taken before any frame is stepped, so the first character must appear
        // at once. Later entries are added only when the label changes, each with its frame
        // number.
        var typed = new List<(string Text, int Frame)> { (label.Text, 0) };
        for (int frame = 1; frame <= 120; frame++)
        {
            scene.Fixture.Step();
            if (label.Text != typed[^1].Text)
                typed.Add((label.Text, frame));
        }

        // Each step is padded with spaces to four characters, one more than the sentence has, so
        // the text keeps its length while it is typed.
        Assert.Equal(new[] { "全   ", "全文  ", "全文乙 " }, typed.Select(t => t.Text));
        // Zip pairs each change with the one before it. At 60 frames a second, 1.3 s / 3 is 26
        // frames, and one frame either way is allowed.
        Assert.All(typed.Skip(1).Zip(typed), pair => Assert.InRange(pair.First.Frame - pair.Second.Frame, 25, 27));
        Assert.Equal(Choice.LargeFontSize, label.FontSize);
        Assert.Equal(new Vector2(1134f, 726f), card.GetComponent<RectTransform>()!.SizeDelta);
        Assert.Equal(new Vector2(300f, -200f), card.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Theory]
    [InlineData(new int[0], "林老师")]
    [InlineData(new[] { 2 }, "小雨")]
    public void A_resumed_game_keeps_its_unlocked_keys_and_takes_the_same_branch(int[] keys, string speaker)
    {
        // The shipped story: node 180 needs key 2 (小雨 is a friend); its fallback 181 is the teacher.
        scene.ResumeAtChoice(new GameData { night = 9, sanity = 50, currentNode = 180, dialogueKeys = [.. keys] }, plushies: Zen);

        // The saved keys have to be restored before node 180 is resolved; otherwise both rows
        // would fall through to the teacher.
        Assert.StartsWith(speaker, scene.Prompt);
    }
}
