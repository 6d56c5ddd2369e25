using Tilda.Platform.Input;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Story;

/// <summary>
/// Owner of the dialogue at run time: the graph read from the dialogue file, the node to show
/// next, the four stats, the unlocked keys and the diary text of the last choice.
/// </summary>
public sealed class DialogueManager : Behaviour
{
    public const string StatSanity = "sanity";
    public const string StatSocial = "social";
    public const string StatCare = "care";
    public const string StatAction = "action";
    public const int EndingSceneIndex = 2;

    private static DialogueManager? cached;

    internal DialogueItems dialogueItems = new();
    internal List<int> dialogueKeys = [];

    /// <summary>The diary drawings, by number.</summary>
    internal List<Sprite> diaryImages = [];

    /// <summary>Name of the dialogue file under assets/dialogue, without its extension.</summary>
    internal string dialogue = "dialogue";

    public string CurrentDiaryText { get; private set; } = "";
    public int currentNodeID = DialogueWalk.StartNode;
    internal Node? currentNode;
    internal int sanity = 50;
    internal int social = 50;
    internal int care = 50;
    internal int action = 50;

    private int reportedMissingNode = int.MinValue;

    /// <summary>Found in the scene on first use and kept; nothing when the scene has none.</summary>
    public static DialogueManager? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(cached))
                cached = World.Current?.Find<DialogueManager>();
            return cached;
        }
    }

    public List<int> DialogueKeys => dialogueKeys;

    /// <summary>False when the dialogue file was missing or broken: there is no story to run.</summary>
    public bool IsLoaded { get; private set; }

    protected override void Awake()
    {
        LoadDialogue();
        if (DataManager.Instance is { currentData: { } data } manager)
        {
            int[] stats = manager.GetSavedStats();
            sanity = stats[0];
            social = stats[1];
            care = stats[2];
            action = stats[3];
            CurrentDiaryText = data.currentDiaryEntry ?? "";
        }
    }

    protected override void Update()
    {
        // Development keys: force sanity into the bad, neutral or good band of the ending.
        var input = World.Input;
        if (input.KeyHeld(Key.Digit1))
            ForceSanity(10);
        if (input.KeyHeld(Key.Digit2))
            ForceSanity(50);
        if (input.KeyHeld(Key.Digit3))
            ForceSanity(80);
    }

    public int[] GetStats() => [sanity, social, care, action];

    public void SetDiaryText(string text) => CurrentDiaryText = text;

    public void AddKeyToList(int key)
    {
        if (!dialogueKeys.Contains(key))
            dialogueKeys.Add(key);
    }

    public bool IsKeyUnlocked(int key) => dialogueKeys.Contains(key);

    /// <summary>
    /// The node to show now: the first node with the current id, or, while its key is locked, the
    /// next id, and so on. Node 0 ends the dialogue: the ending scene is loaded and nothing is
    /// returned. The advanced id stays, so a skipped node is not offered again.
    /// </summary>
    public Node? ShowDialogueNode()
    {
        if (!IsLoaded)
        {
            World.Log.Error($"There is no dialogue to show: {FileName} could not be read.");
            return null;
        }
        while (true)
        {
            currentNode = GetNode();
            if (currentNode is null)
            {
                ReportMissingNode();
                return null;
            }
            if (currentNode.nodeID == DialogueWalk.EndNode)
            {
                Feedback.FadeInOut.Instance?.FadeOut(0);
                World.Scenes.Load(EndingSceneIndex);
                return null;
            }
            CurrentDiaryText = "";
            if (DialogueWalk.IsOpen(currentNode, IsKeyUnlocked))
                return currentNode;
            currentNodeID++;
        }
    }

    /// <summary>Changes one stat by name, kept within 0..100; any other name changes nothing.</summary>
    public void ChangeStat(string stat, int change)
    {
        switch (stat)
        {
            case StatSanity: sanity = Clamp(sanity + change); break;
            case StatSocial: social = Clamp(social + change); break;
            case StatCare: care = Clamp(care + change); break;
            case StatAction: action = Clamp(action + change); break;
        }
    }

    /// <summary>
    /// Moves to the option's next node adding its points unclamped. The choice screen applies
    /// choices through <see cref="ChangeStat"/> instead; this stays for scene hooks.
    /// </summary>
    public void GetNextNode(Option option, bool noChoices)
    {
        World.Log.Info("GetNextNode Called");
        sanity += option.sanityPoint;
        social += option.socialPoint;
        care += option.carePoint;
        action += option.actionPoint;
        currentNodeID = option.nextNode;
        currentNode = GetNode();
    }

    /// <summary>True when the named stat is at least the amount; an amount of -1 always passes.</summary>
    public bool CheckIntent(string name, int amount)
    {
        int? value = name switch
        {
            StatSanity => sanity,
            StatSocial => social,
            StatCare => care,
            StatAction => action,
            _ => null,
        };
        if (value is null)
            return false;
        return amount == -1 || value >= amount;
    }

    /// <summary>Drawing number <paramref name="index"/>, or nothing with a warning.</summary>
    public Sprite? GetDiaryImage(int index)
    {
        if (diaryImages.Count == 0)
        {
            World.Log.Warning("There are no diary images set in Dialogue Manager.");
            return null;
        }
        // A negative number is no drawing either; it gets the same warning as one past the end.
        if (index > diaryImages.Count - 1 || index < 0)
        {
            World.Log.Warning("Not enough images. Number of images in diaryImages list: " + diaryImages.Count + ", image index looked for: " + index);
            return null;
        }
        return diaryImages[index];
    }

    private Node? GetNode() => DialogueWalk.FindNode(dialogueItems, currentNodeID);

    private string FileName => dialogue + ".xml";

    private void LoadDialogue()
    {
        var relative = Path.Combine("dialogue", FileName);
        var text = World.Assets.Exists(relative) ? World.Assets.Text(relative) : null;
        if (text is null)
        {
            World.Log.Error($"The dialogue file {relative} is missing; the story cannot start.");
            return;
        }
        var read = DialogueFileReader.Read(text, FileName);
        if (!read.Succeeded)
        {
            World.Log.Error($"The dialogue file cannot be read: {read.Error}. The story cannot start.");
            return;
        }
        dialogueItems = read.Items!;
        IsLoaded = true;
    }

    private void ReportMissingNode()
    {
        // Once per id: the choice screen asks again every night.
        if (reportedMissingNode == currentNodeID)
            return;
        reportedMissingNode = currentNodeID;
        World.Log.Error($"Dialogue node {currentNodeID} is not in {FileName}; no question can be shown.");
    }

    private void ForceSanity(int value)
    {
        sanity = value;
        DataManager.Instance?.SaveProgress();
    }

    private static int Clamp(int value) => Math.Clamp(value, 0, 100);
}
