/*
 * Caches the scene's objects for the bot and answers questions about their present state.
 * AutoplayBot calls Refresh at each decision with its count of scene loads, before GoalWatch and
 * the bot's own steps read anything here. The references change only when that count changes,
 * while GameOverShown, OpenGallery and the ending checks read the objects anew at each call.
 */
using Tilda.Game.Items;
using Tilda.Game.Story;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Autoplay;

/// <summary>
/// What is on the scene that the bot looks at, found once per scene (the scene's objects are all
/// built when it loads; screens are shown and hidden, not made). Reading only.
/// </summary>
public sealed class BotEyes(World world)
{
    /// <summary>
    /// Starts below any real count, so the first Refresh searches even when no load has been
    /// counted yet.
    /// </summary>
    private int sceneLoads = -1;

    public World World { get; } = world;
    public string Scene { get; private set; } = "";
    public GameManager? Game { get; private set; }
    public SceneObject? GameOverScreen { get; private set; }
    public Button? GameOverMenuButton { get; private set; }
    public SceneObject? TutorialPanel { get; private set; }
    public NewPlushieGallery[] Galleries { get; private set; } = [];
    public AllowanceMenu? Shop { get; private set; }
    public ChoiceMenu? Choices { get; private set; }
    public Diary? Diary { get; private set; }
    public Ending? Ending { get; private set; }
    public Selectable? TildaButton { get; private set; }
    public Button? MenuStart { get; private set; }

    /// <summary>Looks the scene over again when a new one has loaded.</summary>
    public void Refresh(int loads)
    {
        // Compares counts and not scene names, so loading "Game" again, say from count 2 to 3,
        // still replaces the old scene's references.
        if (loads == sceneLoads)
            return;
        sceneLoads = loads;
        Scene = World.Scenes.ActiveSceneName;
        // Inactive objects are included because a screen hidden now may open later, and no second
        // search is made in this scene.
        Game = World.Find<GameManager>(includeInactive: true);
        GameOverScreen = World.FindByName("GameOverScreen");
        GameOverMenuButton = GameOverScreen?.GetComponentInChildren<Button>(includeInactive: true);
        TutorialPanel = Game?.tutorialPanel;
        Galleries = [.. World.FindAll<NewPlushieGallery>(includeInactive: true)];
        Shop = World.Find<AllowanceMenu>(includeInactive: true);
        Choices = World.Find<ChoiceMenu>(includeInactive: true);
        Diary = World.Find<Diary>(includeInactive: true);
        Ending = World.Find<Ending>(includeInactive: true);
        TildaButton = World.FindByName("TildaButton")?.GetComponent<Selectable>();
        MenuStart = Scene == "Menu" ? (World.FindByName("StartButton") ?? World.FindByName("Start"))?.GetComponent<Button>() : null;
    }

    public bool GameOverShown => GameOverScreen is { ActiveInHierarchy: true };

    public NewPlushieGallery? OpenGallery
    {
        get
        {
            // The cached list can outlive its objects, so destroyed galleries are skipped before
            // Owner is read.
            foreach (var gallery in Galleries)
                if (!gallery.IsDestroyed && gallery.Owner.ActiveInHierarchy)
                    return gallery;
            return null;
        }
    }

    /// <summary>The ending page has chosen its text.</summary>
    public bool EndingTold => Ending is { IsDestroyed: false } ending && ending.diaryText1 is { Text.Length: > 0 };

    public EndingKind ToldEnding()
    {
        if (Ending is not { } ending || ending.diaryText1 is not { } text)
            return EndingKind.None;
        // The ending is recognised by comparing the shown text with each first diary entry, good
        // before neutral before bad. Text equal only to neutralDiaryEntry1 gives Neutral; text
        // matching none gives None.
        return text.Text == ending.goodDiaryEntry1 ? EndingKind.Good
            : text.Text == ending.neutralDiaryEntry1 ? EndingKind.Neutral
            : text.Text == ending.badDiaryEntry1 ? EndingKind.Bad
            : EndingKind.None;
    }
}
