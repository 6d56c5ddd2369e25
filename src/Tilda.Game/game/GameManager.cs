/*
 * Runs the scene's night cycle as one instance per world, reached through Instance. Awake claims
 * that instance and loads the progress, then Start resumes at the saved state: choice screen,
 * diary, shop or a fresh night. SetupNight resets the timer and the hooks' listeners take over;
 * Update counts down only while nightInProgress is true, firing Outro and then ChoiceScreen.
 * EndNight advances the night number, and GameOver, called by Player when courage runs out,
 * deletes the progress instead.
 */
using System.Collections;
using Tilda.Game.Audio;
using Tilda.Game.Feedback;
using Tilda.Game.Items;
using Tilda.Game.Story;
using Tilda.Game.Threats;
using Tilda.Platform.Animation;
using Tilda.Platform.Events;
using Tilda.Platform.Input;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;
// The flashlight's folder namespace shares the class's name.
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game;

/// <summary>
/// The spine of the game scene: the game state, the night number and the time left in the night,
/// and the cycle every game repeats (set a night up, count it down, close it, the choice screen,
/// end the night, the next night). Screens are shown and hidden by the scene's bindings of the
/// hooks; each screen reports its state back through <see cref="SetGameState"/>, which saves.
/// </summary>
public sealed class GameManager : Behaviour
{
    /// <summary>
    /// Seconds left on the night's timer when the outro starts: a night of 30 reaches it after 27.7
    /// seconds of game time.
    /// </summary>
    private const float OutroTime = 2.3f;

    private static GameManager? instance;

    internal Player? player;
    internal FlashlightComponent? flashlight;
    internal Diary? diary;
    internal PostProcessVolume? postProcess;
    /// <summary>
    /// Seconds of scaled time; SetupNight copies it into remainingTime for each night.
    /// </summary>
    internal int nightDuration = 30;
    internal int nightsBetweenAllowances = 7;
    internal int nightsMax = 32;
    internal int lightningProbability = 20;
    internal Gamestate gameState = Gamestate.Tutorial;
    internal List<Sprite> plushies = [];
    internal SceneObject? comicpile;
    internal TextLabel? introText;
    internal SceneObject? tutorialPanel;
    internal SceneObject? plushyGallery;
    internal SceneObject? ghostSpawner;
    internal SceneObject? tentacleSpawner;
    internal SceneObject? bogeyman;
    internal int tenctacleSpawnerNight = 5;
    internal int bogeymanNight = 7;
    internal float remainingTime = 30f;
    internal bool nightInProgress;
    /// <summary>
    /// True from SetupNight until Outro. It makes the outro fire once a night, and KeyboardAim
    /// reads it too, so aiming by keys ends with the outro.
    /// </summary>
    internal bool playOutro;
    internal int night = 1;
    internal float initialVignette;
    internal float speedWhilePause = 0.2f;
    internal List<SceneObject> roomPlushies = [];
    internal Animator? doorAnimator;
    internal SaturationController? saturationController;

    public readonly EventHook OnNightSetup = new();
    public readonly EventHook OnNightStart = new();
    public readonly EventHook OnNightEnd = new();
    public readonly EventHook OnOutro = new();
    public readonly EventHook OnChoiceScreen = new();
    public readonly EventHook OnAllowance = new();
    public readonly EventHook OnGameOver = new();
    public readonly EventHook OnLightningStrike = new();

    // Set once the progress is gone; a later GameOver has no data manager left to ask for.
    private bool progressDeleted;

    /// <summary>
    /// Returns null after reporting through InstanceLog when no live manager exists, so callers
    /// need a null check.
    /// </summary>
    public static GameManager? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(GameManager));
                return null;
            }
            return instance;
        }
    }

    public Player? Player => player;
    public Diary? Diary => diary;
    public FlashlightComponent? Flashlight => flashlight;
    public int NightsMax => nightsMax;
    public int NightsBetweenAllowances => nightsBetweenAllowances;
    public SceneObject? Bogeyman => bogeyman;
    public int BogeymanNight => bogeymanNight;
    public IReadOnlyList<Sprite> Plushies => plushies;
    public Gamestate CurrentGameState => gameState;

    public int Night
    {
        get => night;
        set => night = value;
    }

    /// <summary>
    /// This class only ever clears the flag. The countdown in Update begins when a caller sets it
    /// to true, which SetupNight does not do.
    /// </summary>
    public bool NightInProgress
    {
        get => nightInProgress;
        set => nightInProgress = value;
    }

    // ---- creation and first run ----

    protected override void Awake()
    {
        // A second manager in the same world removes its own object and returns before it touches
        // the spawners or the progress. A live instance from another world is replaced instead.
        if (instance != this && InstanceLog.IsLive(instance) && instance!.World == World)
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        DisableSpawners();
        DataManager.Instance?.LoadProgress();
        if (comicpile != null)
            foreach (var comic in comicpile.Children)
                comic.SetActive(false);
        tutorialPanel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The check keeps a discarded duplicate from clearing the reference to the manager that is
        // still in use.
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        // Must be read before SetupNight below, whose SetupDarkness overwrites the intensity. Read
        // later, a darkened value would become the lower limit for the whole scene.
        if (Vignette is { } vignette)
            initialVignette = vignette.Intensity;
        saturationController?.UpdateSaturationValues();
        // Needs a DataManager to exist by now; unlike most uses here, this one does not tolerate
        // null.
        var state = DataManager.Instance!.GetLastState();
        gameState = state;
        if (!Enum.IsDefined(state))
        {
            World.Log.Error("GameManager:Start() => This shouldn't be possible.");
            return;
        }
        switch (state)
        {
            case Gamestate.Choice:
                nightInProgress = false;
                // A fade of zero length blacks out at once, and FadeToChoiceScreen then fades back
                // in as it does after a played night.
                FadeInOut.Instance?.FadeOut(0f);
                StartRoutine(FadeToChoiceScreen());
                break;
            case Gamestate.Diary:
                // True marks a reload: the night number stays as it was and no allowance is paid
                // out again.
                EndNight(true);
                break;
            case Gamestate.Shop:
                saturationController?.DefaultSaturationValues();
                OnAllowance.Invoke();
                AudioManager.Instance?.StopAll();
                AudioManager.Instance?.Play("Shop");
                break;
            default:
                // Tutorial and Game both land here, the two states that SetupNight accepts when it
                // is not called from the diary.
                SetupNight(false);
                break;
        }
    }

    // ---- the state ----

    /// <summary>Stores the state and saves the progress at once.</summary>
    public void SetGameState(Gamestate state)
    {
        gameState = state;
        DataManager.Instance?.SaveProgress();
    }

    /// <summary>Stores the state without saving (restoring a game).</summary>
    public void LoadGameState(Gamestate state) => gameState = state;

    // ---- the night ----

    public void SetupNight(bool fromDiaryButton)
    {
        // The diary button may start a night from whatever state was saved. Any other caller gets
        // through only if the last state was Game or Tutorial; otherwise nothing is set up.
        if (fromDiaryButton)
            gameState = Gamestate.Game;
        else if (DataManager.Instance?.GetLastState() is not (Gamestate.Game or Gamestate.Tutorial))
            return;

        // This also replaces a saved Tutorial state; StartNight sets Tutorial again if the first
        // night still needs it.
        SetGameState(Gamestate.Game);
        saturationController?.UpdateSaturationValues();
        var audio = AudioManager.Instance;
        audio?.StopAll();
        audio?.Play("BackGroundMusic");
        audio?.Play("Breathing");
        playOutro = true;
        remainingTime = nightDuration;
        if (introText != null && diary != null)
            introText.Text = diary.GetRandomIntro();
        if (IsBossNight(night))
            StartRoutine(SetupBossAppearance());
        // Gives the parents' call back on the night after a regular boss night, since
        // SetupBossAppearance withdraws it. With bogeymanNight at 7 the boss comes on 7, 14, 21
        // and 28, and the call returns on 8, 15, 22 and 29; night 1 matches as well.
        if (night >= 1 && night % bogeymanNight == 1 && player != null)
            player.CallAvailable = true;
        SetupDarkness();
        OnNightSetup.Invoke();
        ShowOwnedComics();
        StartRoutine(SetupLightning());
    }

    /// <summary>Every bogeymanNight-th night has the boss, and so has the last night.</summary>
    internal bool IsBossNight(int number) => (number >= 1 && number % bogeymanNight == 0) || number == nightsMax;

    private void ShowOwnedComics()
    {
        if (comicpile == null)
            return;
        int owned = DataManager.Instance?.OwnedComics.Count ?? 0;
        // Only the number of owned comics counts, not which ones: with 3 owned, the first three
        // children show.
        for (int i = 0; i < comicpile.Children.Count; i++)
            comicpile.Children[i].SetActive(i < owned);
    }

    /// <summary>Called by the door's intro when it ends: the night begins (or, the very first time, the tutorial).</summary>
    public void StartNight()
    {
        // Without a data manager the comparison with false fails, so the night starts normally. In
        // the tutorial case the method returns before OnNightStart and the ticking clock.
        if (night == 1 && DataManager.Instance?.TutorialPlayed == false)
        {
            SetGameState(Gamestate.Tutorial);
            tutorialPanel?.SetActive(true);
            tutorialPanel?.GetComponent<Tutorial>()?.OnTutorialStart.Invoke();
            return;
        }
        OnNightStart.Invoke();
        AudioManager.Instance?.Play("ClockTicking");
    }

    protected override void Update()
    {
        if (World.Input.KeyDown(Key.U))
            ResetDialogueToEnd();
        if (!nightInProgress)
            return;
        remainingTime -= World.Time.DeltaTime;
        // Tested before the zero check, so a long frame that passes both limits still plays the
        // outro, and the choice screen follows on a later frame. After the outro, playOutro is
        // false and the count runs on to zero.
        if (playOutro && remainingTime <= OutroTime)
        {
            Outro();
            return;
        }
        if (remainingTime <= 0f)
        {
            ChoiceScreen();
            return;
        }
        SetupDarkness();
    }

    /// <summary>Development key: the next choice screen ends the dialogue.</summary>
    private static void ResetDialogueToEnd()
    {
        // Both copies of the current node are reset, the live dialogue's and the one in the
        // progress data, so that they agree.
        if (DialogueManager.Instance is { } dialogue)
            dialogue.currentNodeID = 0;
        if (DataManager.Instance?.currentData is { } data)
            data.currentNode = 0;
    }

    public void Outro()
    {
        playOutro = false;
        // Undoes Slow or Pause, so the last 2.3 seconds of the countdown run at normal speed.
        World.Time.TimeScale = 1f;
        OnOutro.Invoke();
    }

    public void ChoiceScreen()
    {
        // Stops Update from reaching this again on the next frame, which would start a second fade
        // and routine.
        nightInProgress = false;
        FadeInOut.Instance?.FadeOut(1f);
        StartRoutine(FadeToChoiceScreen());
    }

    public IEnumerator FadeToChoiceScreen()
    {
        yield return null;
        // A missing FadeInOut counts as finished, so the routine cannot hang here without one.
        yield return Wait.Until(() => FadeInOut.Instance is not { Fading: true });
        yield return Wait.RealSeconds(0.3f);
        // The gallery opens only for a player who owns no plushies; with no data manager the count
        // is null and it stays as it is.
        if (DataManager.Instance?.OwnedPlushies.Count == 0)
            plushyGallery?.SetActive(true);
        diary?.RemoveLatestIntro();
        OnChoiceScreen.Invoke();
        FadeInOut.Instance?.FadeIn(1f);
    }

    public void EndNight(bool loadedIntoDiary)
    {
        nightInProgress = false;
        saturationController?.UpdateSaturationValues();
        if (loadedIntoDiary)
        {
            AudioManager.Instance?.StopAll();
            AudioManager.Instance?.Play("Survived");
        }
        else
        {
            // The save still carries the night just played; the diary's own save has the new one.
            DataManager.Instance?.SaveProgress();
            night++;
        }
        // Runs after the increment, so listeners already read the new night number, except on a
        // reload, where it has not changed.
        OnNightEnd.Invoke();
        // Tests the number after the increment: with an interval of 7, ending night 6 makes it 7
        // and brings the allowance. The interval must not be 0.
        if (!loadedIntoDiary && night % nightsBetweenAllowances == 0)
        {
            if (player != null)
                player.CallAvailable = true;
            OnAllowance.Invoke();
        }
    }

    public void GameOver()
    {
        nightInProgress = false;
        AudioManager.Instance?.StopAll();
        AudioManager.Instance?.Play("GameOver");
        // GameOver can run more than once, because LoseCourage calls it on each loss that leaves
        // courage at 0 or below. The flag limits the deletion to the first time; the sound and the
        // hook run on every call.
        if (!progressDeleted && DataManager.Instance is { } data)
        {
            data.DeleteProgress();
            World.Destroy(data.Owner);
            progressDeleted = true;
        }
        saturationController?.DefaultSaturationValues();
        OnGameOver.Invoke();
    }

    /// <summary>The parents' call; the pointer data of a control bound to it is not used.</summary>
    public void CallParents(PointerEvent eventData = default)
    {
        // While the door is opening or in its intro the request is dropped before the player's
        // call is used up.
        if (doorAnimator != null && (doorAnimator.CurrentState.IsName("Door_Open") || doorAnimator.CurrentState.IsName("Intro")))
            return;
        player?.CallParents();
        Inventory.Instance?.Refresh();
        doorAnimator?.Play("Door_Open", 0f);
        World.Time.TimeScale = 1f;
    }

    // ---- darkness ----

    private Vignette? Vignette => postProcess?.Profile.Vignette;

    /// <summary>The vignette closes in as courage falls; never lighter than the scene's own.</summary>
    public void SetupDarkness()
    {
        if (Vignette is not { } vignette || player == null)
            return;
        // With an initial vignette of 0.2, courage 70 gives 0.3, while courage 90 gives 0.1 and is
        // raised to 0.2. Courage below 0 would give more than 1 and is capped there.
        float darkness = 1f - player.Courage / 100f;
        vignette.Intensity = Math.Max(initialVignette, Math.Min(darkness, 1f));
    }

    public void ResetDarkness()
    {
        // Lasts only outside a running night, since Update recomputes the vignette from courage
        // while nightInProgress is true.
        if (Vignette is { } vignette)
            vignette.Intensity = initialVignette;
    }

    // ---- time scale ----

    public void Pause() => World.Time.TimeScale = 0f;

    /// <summary>
    /// At 0.2 the countdown, which uses scaled time, loses one second for every five real ones.
    /// </summary>
    public void Slow() => World.Time.TimeScale = speedWhilePause;

    public void Resume() => World.Time.TimeScale = 1f;

    // ---- spawners and monsters ----

    public void EnableSpawners()
    {
        // Ghosts come on any night, tentacles from night 5 on by default. The bogeyman is left out
        // because SetupBossAppearance brings him after a delay.
        ghostSpawner?.SetActive(true);
        if (night >= tenctacleSpawnerNight)
            tentacleSpawner?.SetActive(true);
    }

    public void DisableSpawners()
    {
        ghostSpawner?.SetActive(false);
        tentacleSpawner?.SetActive(false);
        bogeyman?.SetActive(false);
    }

    public void DestroyMonsters()
    {
        foreach (var monster in World.FindAllWithTag("Monster"))
        {
            // A tagged object may carry either component, so both are tried and a missing one is
            // skipped.
            monster.GetComponent<Ghost>()?.Die();
            monster.GetComponent<Tentacle>()?.Die();
        }
    }

    /// <summary>A second switch-off a moment later, for a spawner that came back on in between.</summary>
    public IEnumerator SpawnDisableDoubleChecker()
    {
        yield return Wait.Seconds(0.1f);
        // Spawners not assigned in the scene are null, fail the pattern and are passed over.
        foreach (var spawner in new[] { ghostSpawner, tentacleSpawner, bogeyman })
            if (spawner is { ActiveInHierarchy: true })
                spawner.SetActive(false);
    }

    public void CheckAllRoomPlushies()
    {
        foreach (var plushie in roomPlushies)
        {
            plushie.SetActive(true);
            plushie.GetComponent<Plushie>()?.CheckPlushieSprite();
        }
    }

    // ---- lightning and the boss ----

    public IEnumerator SetupLightning()
    {
        int roll = World.Random.Range(0, 100);
        // With the default of 20, rolls 0 to 19 lead to a strike and the rest end the routine; a
        // probability of 0 means no strike.
        if (roll >= lightningProbability)
            yield break;
        yield return Wait.Seconds(World.Random.Range(10, 15));
        OnLightningStrike.Invoke();
    }

    public IEnumerator SetupBossAppearance()
    {
        // The call is withdrawn before the wait, so the parents cannot be called in the seconds
        // before the boss appears.
        if (player != null)
            player.CallAvailable = false;
        yield return Wait.Seconds(World.Random.Range(5, 10));
        OnLightningStrike.Invoke();
        AudioManager.Instance?.PlayOnce("CurseShort");
        bogeyman?.SetActive(true);
    }
}
