/*
 * Supplies the save records that the reader tests serialize, each under a name. All pairs each
 * name with a delegate; Names lists the names for theories, and Get runs the matching delegate, so
 * each call builds a new record. Tests also ask for some samples by literal name, so renaming one
 * here breaks them at run time, not at compile time.
 */
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.Save;

/// <summary>Records that between them reach every corner of the file format.</summary>
internal static class SaveSamples
{
    public static readonly TheoryData<string> Names = new(All().Select(s => s.Name));

    /// <summary>
    /// Single throws for an unknown name and also for a name used twice.
    /// </summary>
    public static object Get(string name) => All().Single(s => s.Name == name).Build();

    private static IEnumerable<(string Name, Func<object> Build)> All()
    {
        yield return ("new game", () => new GameData());
        yield return ("spare capacity, shared strings, null runs", SpareCapacity);
        // These members are null, unlike the empty lists of the first-run sample below: a reader
        // must keep the two apart.
        yield return ("absent lists and string", () => new GameData { remainingEntries = null, remainingIntros = null, currentDiaryEntry = null });
        yield return ("one list in two members", SameListTwice);
        yield return ("long non-ASCII strings", LongText);
        yield return ("persistent", Persistent);
        yield return ("persistent, first run", () => new PersistentData { comics = [], plushies = [], selectedPlushies = [], tickets = 1, ownedTickets = 5, haptic = true });
    }

    /// <summary>
    /// The entries end as 48 items in 300 slots: five strings, a null, a string, 40 nulls and a
    /// string. With the 252 unused slots after them, the array holds null runs of 1, 40 and 252.
    /// </summary>
    private static GameData SpareCapacity()
    {
        // The diary text is the same string object as entries in both lists: one id, then references.
        string shared = new('字', 3);
        string twice = "又";
        var entries = new List<string>(300) { shared, "image:4", shared, twice, twice };
        entries.Add(null!);
        entries.Add("三");
        for (int i = 0; i < 40; i++)
        {
            entries.Add(null!);
        }
        entries.Add("last");
        // Removing the first item leaves one string in five slots and counts as one more change to
        // the list.
        var intros = new List<string>(5) { "月亮", shared };
        intros.RemoveAt(0);
        // Five adds grow the array to 8 slots. Removing 9 shifts the rest down and leaves the old
        // 243 in slot 4, beyond the count of 4.
        var keys = new List<int> { 3, 9, 27, 81, 243 };
        keys.Remove(9);
        return new GameData
        {
            night = 12,
            remainingEntries = entries,
            remainingIntros = intros,
            dialogueKeys = keys,
            courage = 37.25f,
            money = 40,
            batteryLife = 0.5f,
            chocolateAmount = 2,
            batteryAmount = 1,
            sanity = 61,
            social = 48,
            care = 55,
            action = 12,
            currentNode = 413,
            currentGameState = 2,
            currentDiaryEntry = shared,
        };
    }

    /// <summary>
    /// Both pairs of members hold the same list object. If the reader made two lists of one, the
    /// writer would write it twice and the bytes would differ.
    /// </summary>
    private static GameData SameListTwice()
    {
        var keys = new List<int>(2) { 7 };
        var lines = new List<string> { "a" };
        return new GameData { remainingEntries = lines, remainingIntros = lines, dialogueKeys = keys, ownedPlueshies = keys };
    }

    /// <summary>
    /// A prefix byte carries 7 bits, so one byte reaches 127 and two reach 16383: 180 bytes of text
    /// need two, and 18000 need three.
    /// </summary>
    private static GameData LongText() => new()
    {
        // 60 and 6000 characters of three UTF-8 bytes each: two- and three-byte length prefixes.
        remainingEntries = [string.Concat(Enumerable.Repeat("今晚的月亮很圆。", 750))],
        currentDiaryEntry = string.Concat(Enumerable.Repeat("怪物不见了", 12)),
    };

    /// <summary>
    /// Nine comics sit in 16 slots, and the same list serves as the selected plushies, so sharing
    /// is tested for this record too.
    /// </summary>
    private static PersistentData Persistent()
    {
        var plushies = new List<int> { 0, 4, 2 };
        var comics = new List<int>(16);
        for (int i = 0; i < 9; i++)
        {
            comics.Add(i);
        }
        return new PersistentData
        {
            comics = comics,
            plushies = plushies,
            selectedPlushies = comics,
            tickets = 3,
            ownedTickets = 14,
            haptic = false,
            tutorialPlayed = true,
        };
    }
}
