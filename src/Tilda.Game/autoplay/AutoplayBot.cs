using System.Globalization;
using Tilda.Game.Feedback;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Autoplay;

/// <summary>
/// The player the bot stands for. It is asked to decide once a frame, at the drawing step, after
/// it has seen what the frame did; it acts only with its finger (<see cref="Finger"/>), which the
/// run writes into the next frame's input. It looks at the game's state to choose, never to act.
/// </summary>
public sealed class AutoplayBot
{
    /// <summary>With no new screen, night or state for this long the bot has lost its way.</summary>
    public const int StallFrames = 150 * 60;
    /// <summary>A screen with nothing the bot knows how to tap gets any button after this long.</summary>
    public const int UnknownScreenFrames = 3 * 60;
    public const int UnknownScreenRetryFrames = 30;
    /// <summary>During a night the bot looks again every this many frames.</summary>
    public const int NightDecisionFrames = 3;

    private readonly World world;
    private readonly BotEyes eyes;
    private readonly BotHands hands;
    private readonly NightView night;
    private readonly INightTactics tactics;
    private readonly AnswerPolicy answers;
    private readonly GalleryPlay gallery = new();
    private readonly ShopPlay shop = new();
    private readonly List<NightRecord> nights = [];
    private readonly Dictionary<Selectable, int> fallbackTaps = [];
    private int sceneLoads;
    private (string Scene, Gamestate State, int Night, bool Running, bool Over) signature;
    private int sameFrames;
    private int idleFrames;
    private int lastNoted;
    private int nightFrames;
    private long decisions;

    public AutoplayBot(World world, AutoplayOptions options)
    {
        this.world = world;
        Options = options;
        eyes = new BotEyes(world);
        hands = new BotHands(world, Finger);
        night = new NightView(world);
        tactics = options.Bot == BotKind.Passive ? new PassiveNight() : new SkilledNight();
        answers = new AnswerPolicy(options.Answers, new Random(options.Seed));
        Watch = new GoalWatch(options);
        world.Scenes.SceneLoaded += _ => sceneLoads++;
    }

    public AutoplayOptions Options { get; }
    public BotFinger Finger { get; } = new();
    public GoalWatch Watch { get; }
    public AutoplayOutcome Outcome => Watch.Outcome;
    public IReadOnlyList<NightRecord> Nights => nights;
    public long Taps => hands.Taps;
    /// <summary>The bot's own notes (a night set up, the result, where it got stuck); the run prints them.</summary>
    public Action<string>? Notes { get; set; }
    public string? Trouble { get; private set; }

    /// <summary>The last night Tilda saw, and her courage as the game stands.</summary>
    public int NightReached => eyes.Game is { IsDestroyed: false } game ? game.Night : nights.Count > 0 ? nights[^1].Night : 0;
    public float Courage { get; private set; }

    public void Decide()
    {
        // The frame limit also holds where the window, not the headless run, steps the frames.
        if (Options.MaxFrames is { } limit && ++decisions > limit && Watch.Outcome == AutoplayOutcome.Running)
        {
            Notes?.Invoke($"autoplay: frame limit {limit} reached before the goal");
            Watch.Stop(AutoplayOutcome.EndedOtherwise);
        }
        eyes.Refresh(sceneLoads);
        Watch.Look(eyes);
        if (Watch.Outcome != AutoplayOutcome.Running)
        {
            Finger.Lift();
            return;
        }
        NoteNight();
        if (Stalled())
            return;
        if (hands.Busy())
            return;
        bool acted = Act();
        idleFrames = acted ? 0 : idleFrames + 1;
        // On a screen it does not know, the bot tries a button now and then, not at every frame.
        if (idleFrames > UnknownScreenFrames && idleFrames % UnknownScreenRetryFrames == 0 && TapAnyButton())
            idleFrames = 0;
    }

    /// <summary>One step on whatever is showing; false when there was nothing to do or tap.</summary>
    private bool Act()
    {
        // The intro film cannot be skipped: it is watched to its end.
        if (world.Film is { IsPlaying: true })
            return true;
        switch (eyes.Scene)
        {
            case "Menu":
                return hands.Tap(eyes.MenuStart);
            case "Game":
                return ActInGame();
            default:
                return ActInEnding();
        }
    }

    private bool ActInGame()
    {
        if (eyes.Game is not { } game)
            return false;
        bool nightRuns = game.NightInProgress && !eyes.GameOverShown;
        if (!nightRuns && Finger.IsDown)
        {
            Finger.Lift();
            return true;
        }
        if (FadeInOut.Instance is { Fading: true })
            return true;
        if (eyes.GameOverShown)
            return Options.Goal != GoalKind.Menu || hands.Tap(eyes.GameOverMenuButton);
        if (eyes.OpenGallery is { } open)
            return gallery.Step(open, hands, wantsPlushie: true);
        if (eyes.Shop is { Owner.ActiveInHierarchy: true } allowance)
            return shop.Step(allowance, hands, Options.Bot == BotKind.Skilled, game.Night);
        if (eyes.TutorialPanel is { ActiveInHierarchy: true } tutorial)
            return TapLast(tutorial);
        if (eyes.Choices is { Owner.ActiveInHierarchy: true } choices)
            return Choose(choices);
        if (eyes.Diary is { Owner.ActiveInHierarchy: true } diary)
            return hands.Tap(BotHands.ButtonNamed(diary.Owner, "Continue"));
        // A player looks and moves about twenty times a second, not every frame; the finger stays put between.
        if (nightRuns && ++nightFrames % NightDecisionFrames != 0)
            return true;
        if (nightRuns && night.Refresh(game))
        {
            night.TildaButton = eyes.TildaButton;
            Courage = night.Player.Courage;
            tactics.Play(night, hands);
            return true;
        }
        // The door's intro, the closing of a night: nothing to do but wait.
        return game.CurrentGameState == Gamestate.Game;
    }

    private bool ActInEnding()
    {
        if (eyes.OpenGallery is { } reward)
            return gallery.Step(reward, hands, wantsPlushie: true);
        // The reward screen: one more plushie while there is one to pick, then home.
        if (eyes.Ending?.plushieCanvas is { ActiveInHierarchy: true } prize)
            return hands.Tap(BotHands.ButtonNamed(prize, "TicketButton")) || TapLast(prize);
        if (eyes.Ending is { Owner.ActiveInHierarchy: true } ending)
            return hands.Tap(BotHands.ButtonNamed(ending.Owner, "Continue"));
        return false;
    }

    private bool Choose(Story.ChoiceMenu menu)
    {
        if (menu.continueButton is { ActiveInHierarchy: true } next)
            return hands.Tap(next);
        var available = new List<Story.Choice>();
        foreach (var card in menu.choices)
            if (card.GetComponent<Story.Choice>() is { IsAvailable: true } choice && hands.CanTap(choice.GetComponent<Button>()))
                available.Add(choice);
        return answers.Pick(available) is { } picked && hands.Tap(picked.GetComponent<Button>());
    }

    /// <summary>The last shown button of a screen that can be tapped: a panel's way on comes after its extras.</summary>
    private bool TapLast(SceneObject screen)
    {
        var buttons = screen.GetComponentsInChildren<Button>();
        for (int i = buttons.Count - 1; i >= 0; i--)
            if (hands.Tap(buttons[i]))
                return true;
        return false;
    }

    /// <summary>A screen the bot does not know: any button that can be tapped, the least tried first.</summary>
    private bool TapAnyButton()
    {
        Selectable? best = null;
        int bestTries = int.MaxValue;
        foreach (var control in world.FindAll<Selectable>())
        {
            if (!hands.CanTap(control))
                continue;
            int tries = fallbackTaps.GetValueOrDefault(control);
            if (tries < bestTries)
                (best, bestTries) = (control, tries);
        }
        if (best == null || !hands.Tap(best))
            return false;
        fallbackTaps[best] = bestTries + 1;
        Notes?.Invoke($"autoplay: nothing known to do on this screen; tried '{best.Owner.Name}'");
        return true;
    }

    private void NoteNight()
    {
        if (eyes.Scene != "Game" || eyes.Game is not { } game || game.Night == lastNoted
            || game.CurrentGameState is not (Gamestate.Game or Gamestate.Tutorial) || game.Player is not { } player)
            return;
        lastNoted = game.Night;
        var inventory = Items.Inventory.Instance;
        Courage = player.Courage;
        var record = new NightRecord(game.Night, player.Courage, game.Flashlight?.BatteryLife ?? 0f,
            inventory?.BatteryAmount ?? 0, inventory?.ChocolateAmount ?? 0, player.Money);
        nights.Add(record);
        Notes?.Invoke(string.Create(CultureInfo.InvariantCulture,
            $"autoplay: night={record.Night} courage={record.Courage:0.#} battery={record.Battery:0} spares={record.Spares} chocolate={record.Chocolate} money={record.Money}"));
    }

    /// <summary>Nothing has moved on for too long: the bot is stuck, which is an error of the run.</summary>
    private bool Stalled()
    {
        var game = eyes.Game is { IsDestroyed: false } g ? g : null;
        var now = (eyes.Scene, game?.CurrentGameState ?? Gamestate.Tutorial, game?.Night ?? 0, game?.NightInProgress ?? false, eyes.GameOverShown);
        if (now != signature)
            (signature, sameFrames) = (now, 0);
        else if (++sameFrames > StallFrames)
        {
            Trouble = $"stuck for {StallFrames / 60} s in scene {eyes.Scene}, state {now.Item2}, night {now.Item3} (last tap: {hands.LastTapped ?? "none"})";
            Notes?.Invoke($"autoplay: {Trouble}");
            Watch.Stop(AutoplayOutcome.Error);
            return true;
        }
        return false;
    }
}
