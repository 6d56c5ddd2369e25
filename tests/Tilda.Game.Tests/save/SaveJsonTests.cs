/*
 * Pins down the JSON form of save records in both directions. One test compares Format's output
 * with exact text, another sends records through Format and TryParse and compares the bytes
 * NrbfWriter then makes with BinaryFormatter's, and the last feeds TryParse broken input and looks
 * for the reason in its error. The broken inputs are mostly made by Persistent, which edits one
 * fragment of a valid record.
 */
using Tilda.Game.Save;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.Save;

public class SaveJsonTests
{
    [Fact]
    public void Shows_the_type_then_every_member_in_file_order()
    {
        // Members left out here, such as batteryLife and ownedPlueshies, must still appear with
        // their defaults (100 and an empty array). A null list and a null inside a list are both
        // set, since each has to show as null.
        var record = new GameData
        {
            night = 9,
            remainingEntries = ["image:3", null!],
            remainingIntros = null,
            dialogueKeys = [4, 12],
            courage = 37.25f,
            currentNode = 211,
            currentGameState = 3,
            currentDiaryEntry = "今晚\"很\"安静",
        };

        // In a raw literal the backslashes are real characters, so the quotes in the diary entry
        // are expected escaped while the Chinese text stays readable. ReplaceLineEndings turns the
        // source file's line breaks into the platform's, so the comparison doesn't depend on how
        // the file was checked out.
        Assert.Equal(
            """
            {
              "type": "DataManager+GameData",
              "night": 9,
              "remainingEntries": [
                "image:3",
                null
              ],
              "remainingIntros": null,
              "dialogueKeys": [
                4,
                12
              ],
              "ownedPlueshies": [],
              "courage": 37.25,
              "money": 0,
              "batteryLife": 100,
              "chocolateAmount": 0,
              "batteryAmount": 0,
              "comicAmount": 0,
              "sanity": 0,
              "social": 0,
              "care": 0,
              "action": 0,
              "currentNode": 211,
              "currentGameState": 3,
              "currentDiaryEntry": "今晚\"很\"安静"
            }
            """.ReplaceLineEndings(),
            SaveJson.Format(record));
    }

    public static readonly TheoryData<string> ExactRecords = ["progress", "persistent"];

    /// <summary>
    /// BinaryFormatter writes a list's backing array and change counter as well as its items. A
    /// list grown by Add, say one item in four slots with counter 1, would give bytes that the JSON
    /// has no means to reproduce.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExactRecords))]
    public void Json_read_back_writes_the_peer_serializers_bytes(string which)
    {
        // Lists built from arrays: capacity equal to length, change counter 0.
        object record = which == "progress"
            ? new GameData
            {
                night = 31,
                remainingEntries = new List<string>(["第一", null!, "image:12"]),
                remainingIntros = null,
                dialogueKeys = new List<int>([5, 8]),
                courage = 0.1f,
                batteryLife = float.NaN,
                money = -3,
                sanity = 80,
                currentDiaryEntry = null,
            }
            : new PersistentData
            {
                comics = new List<int>([0, 1, 2]),
                plushies = new List<int>(),
                selectedPlushies = new List<int>([5]),
                tickets = 2,
                ownedTickets = 9,
                haptic = true,
            };

        Assert.True(SaveJson.TryParse(SaveJson.Format(record), out object? parsed, out string? error), error);
        Assert.Equal(PeerSerializer.Serialize(record), NrbfWriter.Write(parsed));
    }

    /// <summary>
    /// Each row pairs an input with a fragment of the expected error. Rows built by Persistent
    /// differ from a valid record in one place, so the error can only come from that change;
    /// 3000000000, for example, is a sound JSON number but exceeds the int maximum of 2147483647.
    /// </summary>
    public static readonly TheoryData<string, string> BadJson = new()
    {
        { "{ \"type\": ", "not valid JSON" },
        { "[1, 2]", "must be an object" },
        { "{ \"night\": 1 }", "\"type\" is missing" },
        { "{ \"type\": \"DataManager+Other\" }", "unknown record type" },
        { Persistent("\"tickets\": 1,", "\"tickets\": 1, \"coins\": 4,"), "no member \"coins\"" },
        { Persistent("\"tickets\": 1,", "\"tickets\": 1, \"tickets\": 2,"), "given twice" },
        { Persistent("\"tickets\": 1,", ""), "\"tickets\" is missing" },
        { Persistent("\"tickets\": 1,", "\"tickets\": 3000000000,"), "\"tickets\" should be a 32-bit integer" },
        { Persistent("\"tickets\": 1,", "\"tickets\": \"1\","), "\"tickets\" should be a 32-bit integer" },
        { Persistent("\"haptic\": true,", "\"haptic\": 1,"), "\"haptic\" should be true or false" },
        { Persistent("\"comics\": [],", "\"comics\": [1, \"2\"],"), "\"comics\" should be an array of 32-bit integers" },
    };

    [Theory]
    [MemberData(nameof(BadJson))]
    public void Refuses_json_that_is_not_a_whole_record(string json, string message)
    {
        Assert.False(SaveJson.TryParse(json, out object? record, out string? error));
        Assert.Null(record);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// The text to replace must match Valid exactly, spacing included, because Replace returns the
    /// string unchanged when nothing matches and the row would then hold valid JSON.
    /// </summary>
    private static string Persistent(string replace, string with)
    {
        const string Valid = """
            { "type": "DataManager+PersistentData", "comics": [], "plushies": [], "selectedPlushies": [],
              "tickets": 1, "ownedTickets": 5, "haptic": true, "tutorialPlayed": false }
            """;
        // Proves the base record parses before it is broken. This runs while the static BadJson
        // field is being filled, so a failure here surfaces as a type initialization error rather
        // than as one failed row.
        Assert.True(SaveJson.TryParse(Valid, out _, out string? error), error);
        return Valid.Replace(replace, with);
    }
}
