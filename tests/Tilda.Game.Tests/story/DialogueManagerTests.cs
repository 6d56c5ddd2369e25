/*
 * Checks how DialogueManager picks the node to show, keeps stats, keys and diary text, and finds
 * diary drawings. Load comes first in each test: it writes the story to a temporary folder, builds
 * a headless world with a game scene and an ending scene, and returns the manager. Tests then set
 * currentNodeID and call ShowDialogueNode, which may move that id on to a fallback. Log messages
 * are captured, and the active scene index tells whether the ending was loaded.
 */
using Tilda.Game.Story;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using static Tilda.Game.Tests.Story.DialogueFixtures;

namespace Tilda.Game.Tests.Story;

/// <summary>The dialogue manager alone in a scene, reading a dialogue file from a test assets folder.</summary>
public sealed class DialogueManagerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-dialogue-").FullName;
    private readonly CapturingLogSink log = new();
    /// <summary>
    /// Set by Load, so it must not be used before that call.
    /// </summary>
    private World world = null!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private DialogueManager Load(string xml, int pictures = 3)
    {
        Directory.CreateDirectory(Path.Combine(folder, "assets", "dialogue"));
        System.IO.File.WriteAllText(Path.Combine(folder, "assets", "dialogue", "story.xml"), xml);
        var sink = new Log();
        sink.AddSink(log);
        world = WorldFactory.Headless(Path.Combine(folder, "data"), Path.Combine(folder, "assets"), log: sink);
        world.RethrowExceptions = true;
        world.Scenes.Register("Game", 1, w =>
        {
            // The story name and the drawings are assigned after the component has been added, so
            // the manager has to read them later than its creation.
            var manager = w.CreateObject("DialogueManager").AddComponent<DialogueManager>();
            manager.dialogue = "story";
            manager.diaryImages = [.. Enumerable.Range(0, pictures).Select(i => new Sprite($"picture_{i}", "", 1, 1))];
        });
        // An empty scene is enough here: the tests only check whether index 2 becomes active.
        world.Scenes.Register("Ending", 2, _ => { });
        world.Scenes.LoadNow("Game");
        return world.Find<DialogueManager>()!;
    }

    /// <summary>
    /// Node 120 needs key 7 and has 121, the next id, as its fallback. Id 130 appears twice to show
    /// that the first one in the file is used.
    /// </summary>
    private static readonly string Gated = File(
        Node(100, Option(120)),
        NodeWith(120, "required=\"7\"", Option(0)),
        Node(121, Option(0)),
        "<node id=\"130\"><text>first</text><option nextnode=\"0\" /></node>",
        "<node id=\"130\"><text>second</text><option nextnode=\"0\" /></node>",
        "<node id=\"0\" />");

    [Fact]
    public void A_locked_node_falls_through_to_its_fallback_and_is_shown_once_its_key_is_unlocked()
    {
        var dialogue = Load(Gated);

        dialogue.currentNodeID = 120;
        Assert.Equal(121, dialogue.ShowDialogueNode()!.nodeID);
        Assert.Equal(121, dialogue.currentNodeID);

        dialogue.AddKeyToList(7);
        dialogue.AddKeyToList(7);
        Assert.Equal(new[] { 7 }, dialogue.DialogueKeys);
        // The earlier call moved the id to 121, so it has to be set back to 120 before the
        // unlocked node can be tried.
        dialogue.currentNodeID = 120;
        Assert.Equal(120, dialogue.ShowDialogueNode()!.nodeID);

        dialogue.currentNodeID = 130;
        Assert.Equal("first", dialogue.ShowDialogueNode()!.textPrompt);
    }

    [Fact]
    public void Node_0_loads_the_ending_and_keeps_the_diary_text_while_a_shown_node_clears_it()
    {
        var dialogue = Load(Gated);
        dialogue.SetDiaryText("image:3");
        dialogue.currentNodeID = 121;
        Assert.NotNull(dialogue.ShowDialogueNode());
        Assert.Equal("", dialogue.CurrentDiaryText);

        dialogue.SetDiaryText("image:3");
        dialogue.currentNodeID = 0;
        // Node 0 gives null like a failed lookup, but it also loads the ending and leaves the last
        // diary text in place for it.
        Assert.Null(dialogue.ShowDialogueNode());
        Assert.Equal("image:3", dialogue.CurrentDiaryText);
        // One frame is stepped before the scene is read, which gives a requested load time to take
        // effect.
        new HeadlessHost(world).Step();
        Assert.Equal(2, world.Scenes.ActiveSceneIndex);
    }

    /// <summary>
    /// The limits are hit from both sides: 90 + 30 would be 120 and stops at 100, and 5 - 20 would
    /// be -15 and stops at 0. "Sanity" with a capital and the unknown "courage" change nothing.
    /// </summary>
    [Theory]
    [InlineData("sanity", 90, 30, 100)]
    [InlineData("sanity", 5, -20, 0)]
    [InlineData("action", 50, 7, 57)]
    [InlineData("Sanity", 50, 30, 50)]
    [InlineData("courage", 50, 30, 50)]
    public void A_stat_changes_within_0_to_100_and_only_by_its_exact_name(string stat, int before, int change, int after)
    {
        var dialogue = Load(Gated);
        dialogue.sanity = before;
        dialogue.action = before;

        dialogue.ChangeStat(stat, change);

        Assert.Equal(after, stat == "action" ? dialogue.action : dialogue.sanity);
        // Social was never set by the test, so 50 is its starting value and shows that no other
        // stat moved.
        Assert.Equal(50, dialogue.social);
    }

    [Fact]
    public void CheckIntent_passes_an_amount_of_minus_1_and_fails_any_other_name()
    {
        var dialogue = Load(Gated);
        dialogue.care = 0;

        // With care at 0, an amount of -1 still passes and 1 fails. Social at 50 meets an amount
        // of 50, so equality is enough. The unknown name fails even with -1, so that amount does
        // not bypass the name check.
        Assert.True(dialogue.CheckIntent("care", -1));
        Assert.False(dialogue.CheckIntent("care", 1));
        Assert.True(dialogue.CheckIntent("social", 50));
        Assert.False(dialogue.CheckIntent("courage", -1));
    }

    [Fact]
    public void A_drawing_past_the_last_one_is_nothing_with_a_warning_naming_both_numbers()
    {
        var dialogue = Load(Gated, pictures: 3);

        Assert.Equal("picture_2", dialogue.GetDiaryImage(2)!.Name);
        // With three drawings the valid indices are 0 to 2. Both 3 and -1 give null and one
        // warning each, which the two counts add up to.
        Assert.Null(dialogue.GetDiaryImage(3));
        Assert.Null(dialogue.GetDiaryImage(-1));
        Assert.Equal(2, log.Count("Not enough images. Number of images in diaryImages list: 3, image index looked for: 3")
            + log.Count("Not enough images. Number of images in diaryImages list: 3, image index looked for: -1"));

        // An empty list has a message of its own, so a scene with no drawings set up can be told
        // from a wrong number.
        dialogue.diaryImages.Clear();
        Assert.Null(dialogue.GetDiaryImage(0));
        Assert.Equal(1, log.Count("There are no diary images set in Dialogue Manager."));
    }

    [Fact]
    public void A_broken_file_is_logged_with_its_line_and_no_story_starts()
    {
        var dialogue = Load("<dialogue>\n<node id=\"100\">\n</dialogue>");

        Assert.False(dialogue.IsLoaded);
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("story.xml, line 3") && m.Contains("not well-formed"));
        Assert.Null(dialogue.ShowDialogueNode());
        // The null above must not be taken for the end of the story: after a frame the game scene
        // is still active.
        new HeadlessHost(world).Step();
        Assert.Equal(1, world.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void An_id_that_names_no_node_shows_nothing_and_is_logged_once()
    {
        var dialogue = Load(Gated);
        dialogue.currentNodeID = 555;

        // Asked twice on purpose: both calls return null, but the unknown id is logged just the
        // first time, so repeated calls do not flood the log.
        Assert.Null(dialogue.ShowDialogueNode());
        Assert.Null(dialogue.ShowDialogueNode());

        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("555"));
        new HeadlessHost(world).Step();
        Assert.Equal(1, world.Scenes.ActiveSceneIndex);
    }
}
