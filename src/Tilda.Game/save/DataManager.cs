using System.Collections;
using Tilda.Game;
using Tilda.Game.Flashlight;
using Tilda.Game.Items;
using Tilda.Game.Story;
using System.Diagnostics.CodeAnalysis;
using Tilda.Game.Save;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;

/// <summary>
/// Keeper of everything that outlives a scene or a run: the progress of the game in play
/// (<see cref="currentData"/>, "game.dat") and what belongs to the player across games (the
/// collections, tickets, vibration and tutorial flags, "persistent.dat"). Lives for the whole run.
/// </summary>
/// <remarks>
/// Files are replaced whole through the data folder's atomic write, so a save cut short leaves the
/// previous file intact. A file that cannot be read is moved aside (NAME.damaged) with an error
/// before anything could write over it, and the game goes on with what it holds.
/// </remarks>
public partial class DataManager : Behaviour
{
    internal const string ProgressFile = "game.dat";
    internal const string PersistentFile = "persistent.dat";
    internal const string DamagedSuffix = ".damaged";
    private const int LoadAttempts = 30;

    private static DataManager? instance;

    /// <summary>Scene setting: the catalogue of comic issues, indexed by issue number.</summary>
    internal List<Comic> comics = [];
    private List<int> ownedPlushies = [];
    private List<int> ownedComics = [];
    private List<int> selectedPlushies = [];
    private int tickets = 5;
    private int ownedTickets = 5;
    private readonly int maxTickets = 14;
    private bool ticketsDisabled;
    /// <summary>Scene setting: whether losing courage vibrates the device.</summary>
    internal bool hapticEnabled = true;
    private bool tutorialDone;
    private string? progressPath;
    private string? persistentPath;

    // Files that could be neither read nor moved aside: never written over in this run.
    private readonly HashSet<string> protectedFiles = [];
    // Files whose last write failed: the error is told once, not at every save, until one succeeds.
    private readonly HashSet<string> failingWrites = [];
    // Set while "game.dat" exists but the loader has failed to read it.
    private bool progressUnreadable;
    private Routine? loading;

    /// <summary>The live manager, or nothing (with an error) when there is none.</summary>
    public static DataManager? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(instance))
            {
                InstanceLog.Missing(nameof(DataManager));
                return null;
            }
            return instance;
        }
    }

    /// <summary>The progress record of the game in play; other parts of the game read it and keep
    /// its courage and battery life current while a night runs.</summary>
    public GameData? currentData { get; private set; }

    public List<int> OwnedPlushies => ownedPlushies;

    public List<int> OwnedComics => ownedComics;

    public List<int> SelectedPlushies => selectedPlushies;

    public List<Comic> Comics => comics;

    public bool HapticEnabled => hapticEnabled;

    public bool TicketsDisabled => ticketsDisabled;

    /// <summary>The saved dialogue node; a new game's (100) while no progress is held.</summary>
    public int GetCurrentDialogueNode => currentData?.currentNode ?? new GameData().currentNode;

    /// <summary>The saved diary text; a new game's (empty) while no progress is held.</summary>
    public string? GetCurrentDiaryEntry => currentData is null ? new GameData().currentDiaryEntry : currentData.currentDiaryEntry;

    public int Tickets
    {
        get => tickets;
        set => tickets = value;
    }

    public bool TutorialPlayed
    {
        get => tutorialDone;
        set => tutorialDone = value;
    }

    /// <summary>Full path of "game.dat".</summary>
    public string? ProgressPath => progressPath;

    /// <summary>Full path of "persistent.dat".</summary>
    public string? PersistentPath => persistentPath;

    protected override void Awake()
    {
        if (instance != this && InstanceLog.IsLive(instance))
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
        progressPath = World.DataFolder.PathOf(ProgressFile);
        persistentPath = World.DataFolder.PathOf(PersistentFile);
        LoadPersistent();
        CheckTickets();
    }

    protected override void Start() => LoadProgress();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void ChangeHaptic()
    {
        hapticEnabled = !hapticEnabled;
        SavePersistent();
    }

    public void AddSelectedPlushy(int index) => selectedPlushies.Add(index);

    public void RemoveSelectedPlushy(int index) => selectedPlushies.Remove(index);

    /// <summary>One more ticket held and bought; at the limit the shop stops offering them. The
    /// caller saves the persistent data.</summary>
    public void AddTicket()
    {
        tickets++;
        ownedTickets++;
        CheckTickets();
        if (ticketsDisabled)
        {
            AllowanceMenu.Instance?.DisallowTickets();
        }
    }

    public void CheckTickets()
    {
        if (ownedTickets >= maxTickets)
        {
            ticketsDisabled = true;
        }
    }

    /// <summary>The four saved stats: sanity, social, care, action.</summary>
    public int[] GetSavedStats()
    {
        var data = currentData ?? new GameData();
        return [data.sanity, data.social, data.care, data.action];
    }

    /// <summary>The saved game state, taken as it is stored (also a number that names no state).</summary>
    public Gamestate GetLastState() => (Gamestate)(currentData ?? new GameData()).currentGameState;

    /// <summary>
    /// Gathers a new progress record from the running game, makes it <see cref="currentData"/> and
    /// writes "game.dat". With a manager missing nothing is saved: a record made without it would
    /// put a new game's values in place of the real ones.
    /// </summary>
    public void SaveProgress()
    {
        if (!TryGather(out var data))
        {
            World.Log.Error("Progression not saved: the game's managers are not all in the scene.");
            return;
        }
        currentData = data;
        if (progressUnreadable)
        {
            // The game has gone on without the file it could not read; keep that file, stop
            // trying to read it, and save the game that is being played now.
            progressUnreadable = false;
            StopRoutine(loading);
            MoveAside(ProgressFile, "it could not be read");
        }
        if (TryWrite(ProgressFile, data))
        {
            World.Log.Info("Progression saved. Current node: " + data.currentNode);
            // The player's file gone from under the game (the data folder deleted while it
            // ran): what the game holds of it goes back now, not at the next change.
            if (!World.DataFolder.Exists(PersistentFile) && !protectedFiles.Contains(PersistentFile))
            {
                SavePersistent();
            }
        }
    }

    public void SavePersistent()
    {
        var data = new PersistentData
        {
            comics = ownedComics,
            plushies = ownedPlushies,
            selectedPlushies = selectedPlushies,
            tickets = tickets,
            ownedTickets = ownedTickets,
            haptic = hapticEnabled,
            tutorialPlayed = tutorialDone,
        };
        if (TryWrite(PersistentFile, data))
        {
            World.Log.Info("Persistent data saved.");
        }
    }

    public void LoadPersistent()
    {
        var folder = World.DataFolder;
        if (!folder.Exists(PersistentFile))
        {
            World.Log.Info("No persistent data found.");
            tickets = 1;
            SavePersistent();
            return;
        }
        if (!TryReadFile(PersistentFile, out PersistentData? data, out string? failure))
        {
            MoveAside(PersistentFile, failure);
            return;
        }
        // A list absent from the file is an empty collection, never a missing one.
        ownedComics = data.comics ?? [];
        ownedPlushies = data.plushies ?? [];
        tickets = data.tickets;
        ownedTickets = data.ownedTickets;
        selectedPlushies = data.selectedPlushies ?? [];
        hapticEnabled = data.haptic;
        tutorialDone = data.tutorialPlayed;
        World.Log.Info("Persistent data loaded.");
    }

    /// <summary>Ends the game in progress: "game.dat" goes, and with it the record in memory.</summary>
    public void DeleteProgress()
    {
        var folder = World.DataFolder;
        if (!folder.Exists(ProgressFile))
        {
            return;
        }
        try
        {
            folder.Delete(ProgressFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Error($"Could not delete {ProgressFile}: {e.Message}");
        }
        // The game is over: nothing is left to read.
        StopRoutine(loading);
        progressUnreadable = false;
        currentData = null;
        if (DialogueManager.Instance is { } dialogue)
        {
            dialogue.currentNodeID = 100;
        }
    }

    /// <summary>
    /// Makes the progress available: hands the record in memory to the game's managers, or, with
    /// none, starts reading "game.dat" (the first attempt at once, inside this call).
    /// </summary>
    public void LoadProgress()
    {
        if (currentData is null)
        {
            // One reading at a time: a second caller while it runs gets what it finds.
            if (loading is not { IsDone: false })
            {
                loading = StartRoutine(LoadProgressRoutine());
            }
            return;
        }
        if (!TryHandOver(currentData))
        {
            World.Log.Error("Progression not restored: the game's managers are not all in the scene.");
        }
    }

    private IEnumerator LoadProgressRoutine()
    {
        bool handOver = currentData != null;
        int attemptsLeft = LoadAttempts;
        bool loaded = false;

        if (!World.DataFolder.Exists(ProgressFile))
        {
            StartNewGameOutsideMenu();
            yield break;
        }

        var reader = new SaveReader();
        while (!loaded && attemptsLeft > 0)
        {
            bool read = TryReadFile(ProgressFile, reader, out GameData? data, out _);
            progressUnreadable = !read;
            if (read)
            {
                currentData = data;
            }
            if (read && (!handOver || TryHandOver(data!)))
            {
                loaded = true;
                World.Log.Info("Progression loaded.");
            }
            else
            {
                attemptsLeft--;
                World.Log.Info("Failed to load progression.");
            }
            yield return null;
        }

        if (progressUnreadable)
        {
            progressUnreadable = false;
            MoveAside(ProgressFile, $"it could not be read in {LoadAttempts} attempts");
            StartNewGameOutsideMenu();
        }
    }

    /// <summary>In a game scene a missing progress file means a new game, saved at once from the
    /// managers as they stand; the menu only notes that there is none.</summary>
    private void StartNewGameOutsideMenu()
    {
        if (World.Scenes.ActiveSceneIndex >= 1)
        {
            SaveProgress();
            World.Log.Info("No save file found.");
        }
    }

    private bool TryGather(out GameData data)
    {
        data = new GameData();
        var game = GameManager.Instance;
        var inventory = Inventory.Instance;
        var dialogue = DialogueManager.Instance;
        if (game?.Diary is not { } diary || game.Player is not { } player || game.Flashlight is not { } flashlight
            || inventory is null || dialogue is null)
        {
            return false;
        }

        data.night = game.Night;
        data.remainingEntries = diary.GetRemainingEntries();
        data.remainingIntros = diary.GetRemainingIntros();
        data.courage = player.Courage;
        data.money = player.Money;
        data.batteryLife = flashlight.BatteryLife;
        data.chocolateAmount = inventory.ChocolateAmount;
        data.batteryAmount = inventory.BatteryAmount;
        int[] stats = dialogue.GetStats();
        data.sanity = stats[0];
        data.social = stats[1];
        data.care = stats[2];
        data.action = stats[3];
        data.currentNode = dialogue.currentNodeID;
        data.currentGameState = (int)game.CurrentGameState;
        data.dialogueKeys = dialogue.DialogueKeys;
        data.currentDiaryEntry = dialogue.CurrentDiaryText;
        return true;
    }

    /// <summary>
    /// Puts a saved game back into the running managers, all of it or (with a manager missing)
    /// none of it. The unlocked dialogue keys go back too, so that a resumed game takes the same
    /// branches of the story as the one that was left.
    /// </summary>
    private bool TryHandOver(GameData data)
    {
        var game = GameManager.Instance;
        var inventory = Inventory.Instance;
        var dialogue = DialogueManager.Instance;
        if (game?.Diary is not { } diary || game.Player is not { } player || game.Flashlight is not { } flashlight
            || inventory is null || dialogue is null)
        {
            return false;
        }

        game.Night = data.night;
        diary.SetRemainingEntries(data.remainingEntries);
        diary.SetRemainingIntros(data.remainingIntros);
        player.Courage = data.courage;
        player.Money = data.money;
        flashlight.BatteryLife = data.batteryLife;
        game.LoadGameState(GetLastState());
        dialogue.currentNodeID = data.currentNode;
        inventory.ChocolateAmount = data.chocolateAmount;
        inventory.BatteryAmount = data.batteryAmount;
        if (data.dialogueKeys is { } keys && !ReferenceEquals(keys, dialogue.DialogueKeys))
        {
            foreach (int key in keys)
            {
                dialogue.AddKeyToList(key);
            }
        }
        return true;
    }

    private bool TryReadFile<TRecord>(string file, [NotNullWhen(true)] out TRecord? record, out string failure)
        where TRecord : class
        => TryReadFile(file, new SaveReader(), out record, out failure);

    private bool TryReadFile<TRecord>(string file, SaveReader reader, [NotNullWhen(true)] out TRecord? record, out string failure)
        where TRecord : class
    {
        record = null;
        byte[] bytes;
        try
        {
            bytes = World.DataFolder.Read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = $"it could not be opened: {e.Message}";
            return false;
        }
        if (!reader.TryRead(new MemoryStream(bytes, writable: false), out record, out string? fault))
        {
            failure = fault;
            return false;
        }
        failure = "";
        return true;
    }

    private bool TryWrite(string file, object record)
    {
        if (protectedFiles.Contains(file))
        {
            World.Log.Error($"{file} not written: the unreadable file there is kept.");
            return false;
        }
        try
        {
            World.DataFolder.WriteAtomic(file, NrbfWriter.Write(record));
            if (failingWrites.Remove(file))
            {
                World.Log.Info($"{file} is written again.");
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failingWrites.Add(file))
            {
                World.Log.Error($"Could not write {file} ({e.Message}); the game goes on with what it holds, and later saves try again.");
            }
            return false;
        }
    }

    /// <summary>Keeps a file that could not be read out of the way of the next save.</summary>
    private void MoveAside(string file, string why)
    {
        if (!World.DataFolder.Exists(file))
        {
            return;
        }
        try
        {
            World.DataFolder.MoveAside(file, file + DamagedSuffix);
            World.Log.Error($"{file} is damaged ({why}); it was moved aside to {file}{DamagedSuffix}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            protectedFiles.Add(file);
            World.Log.Error($"{file} is damaged ({why}) and could not be moved aside ({e.Message}); it will not be written over.");
        }
    }
}
