/*
 * Ties each save record class to its name in the file and to an ordered table of members, so that
 * code holding a record as a plain object can still walk it. SaveReader and SaveJson find a layout
 * by class name, call Create for an empty record and fill it through each member's Set.
 * SaveJson.Format goes the other way, from the record's type through each member's Get. The
 * layouts are built once, in static initialisers, and All gathers them for the lookups.
 */
namespace Tilda.Game.Save;

/// <summary>
/// The shape of a save record as the file carries it: class name, library and members in order.
/// The writer, the reader and the JSON view all walk these two tables, so the three cannot drift
/// apart.
/// </summary>
internal sealed class RecordLayout
{
    /// <summary>The game library as the files name it; the assembly version is pinned to match.</summary>
    public const string LibraryName = "Tilda.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string StringListTypeName =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    public const string Int32ListTypeName =
        "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    /// <summary>
    /// In each row the MemberKind, TValue and the property's type must agree: the kind decides what
    /// a reader boxes, and Set casts that to TValue, so a float member marked Int32 would fail in
    /// the cast. The quoted name is what the file and the JSON carry. A new row makes both readers
    /// refuse input that lacks the member.
    /// </summary>
    public static readonly RecordLayout GameData = new(
        "DataManager+GameData",
        typeof(DataManager.GameData),
        () => new DataManager.GameData(),
        [
            RecordMember.Of<DataManager.GameData, int>("night", MemberKind.Int32, r => r.night, (r, v) => r.night = v),
            RecordMember.Of<DataManager.GameData, List<string>?>("remainingEntries", MemberKind.StringList, r => r.remainingEntries, (r, v) => r.remainingEntries = v),
            RecordMember.Of<DataManager.GameData, List<string>?>("remainingIntros", MemberKind.StringList, r => r.remainingIntros, (r, v) => r.remainingIntros = v),
            RecordMember.Of<DataManager.GameData, List<int>?>("dialogueKeys", MemberKind.Int32List, r => r.dialogueKeys, (r, v) => r.dialogueKeys = v),
            RecordMember.Of<DataManager.GameData, List<int>?>("ownedPlueshies", MemberKind.Int32List, r => r.ownedPlueshies, (r, v) => r.ownedPlueshies = v),
            RecordMember.Of<DataManager.GameData, float>("courage", MemberKind.Single, r => r.courage, (r, v) => r.courage = v),
            RecordMember.Of<DataManager.GameData, int>("money", MemberKind.Int32, r => r.money, (r, v) => r.money = v),
            RecordMember.Of<DataManager.GameData, float>("batteryLife", MemberKind.Single, r => r.batteryLife, (r, v) => r.batteryLife = v),
            RecordMember.Of<DataManager.GameData, int>("chocolateAmount", MemberKind.Int32, r => r.chocolateAmount, (r, v) => r.chocolateAmount = v),
            RecordMember.Of<DataManager.GameData, int>("batteryAmount", MemberKind.Int32, r => r.batteryAmount, (r, v) => r.batteryAmount = v),
            RecordMember.Of<DataManager.GameData, int>("comicAmount", MemberKind.Int32, r => r.comicAmount, (r, v) => r.comicAmount = v),
            RecordMember.Of<DataManager.GameData, int>("sanity", MemberKind.Int32, r => r.sanity, (r, v) => r.sanity = v),
            RecordMember.Of<DataManager.GameData, int>("social", MemberKind.Int32, r => r.social, (r, v) => r.social = v),
            RecordMember.Of<DataManager.GameData, int>("care", MemberKind.Int32, r => r.care, (r, v) => r.care = v),
            RecordMember.Of<DataManager.GameData, int>("action", MemberKind.Int32, r => r.action, (r, v) => r.action = v),
            RecordMember.Of<DataManager.GameData, int>("currentNode", MemberKind.Int32, r => r.currentNode, (r, v) => r.currentNode = v),
            RecordMember.Of<DataManager.GameData, int>("currentGameState", MemberKind.Int32, r => r.currentGameState, (r, v) => r.currentGameState = v),
            RecordMember.Of<DataManager.GameData, string?>("currentDiaryEntry", MemberKind.String, r => r.currentDiaryEntry, (r, v) => r.currentDiaryEntry = v),
        ]);

    /// <summary>
    /// When the file refers to one list from two members, SaveReader gives both the same List
    /// object. JSON has no such link, so there each array becomes a list of its own.
    /// </summary>
    public static readonly RecordLayout PersistentData = new(
        "DataManager+PersistentData",
        typeof(DataManager.PersistentData),
        () => new DataManager.PersistentData(),
        [
            RecordMember.Of<DataManager.PersistentData, List<int>?>("comics", MemberKind.Int32List, r => r.comics, (r, v) => r.comics = v),
            RecordMember.Of<DataManager.PersistentData, List<int>?>("plushies", MemberKind.Int32List, r => r.plushies, (r, v) => r.plushies = v),
            RecordMember.Of<DataManager.PersistentData, List<int>?>("selectedPlushies", MemberKind.Int32List, r => r.selectedPlushies, (r, v) => r.selectedPlushies = v),
            RecordMember.Of<DataManager.PersistentData, int>("tickets", MemberKind.Int32, r => r.tickets, (r, v) => r.tickets = v),
            RecordMember.Of<DataManager.PersistentData, int>("ownedTickets", MemberKind.Int32, r => r.ownedTickets, (r, v) => r.ownedTickets = v),
            RecordMember.Of<DataManager.PersistentData, bool>("haptic", MemberKind.Boolean, r => r.haptic, (r, v) => r.haptic = v),
            RecordMember.Of<DataManager.PersistentData, bool>("tutorialPlayed", MemberKind.Boolean, r => r.tutorialPlayed, (r, v) => r.tutorialPlayed = v),
        ]);

    private readonly Func<object> _create;

    /// <summary>
    /// The record type, the object that create returns and the TRecord of the members must be one
    /// class, because RecordMember casts the record on each Get and Set.
    /// </summary>
    private RecordLayout(string className, Type recordType, Func<object> create, RecordMember[] members)
    {
        ClassName = className;
        RecordType = recordType;
        _create = create;
        Members = members;
    }

    /// <summary>The class name on the wire, e.g. "DataManager+GameData".</summary>
    public string ClassName { get; }

    public Type RecordType { get; }

    public IReadOnlyList<RecordMember> Members { get; }

    /// <summary>
    /// Must stay below GameData and PersistentData: static initialisers run in textual order, and
    /// above them this list would hold two nulls.
    /// </summary>
    public static IReadOnlyList<RecordLayout> All { get; } = [GameData, PersistentData];

    /// <summary>
    /// Makes a new record on each call, so a reader that fails part way can simply drop it.
    /// </summary>
    public object Create() => _create();

    /// <summary>
    /// Compares the exact type, so a derived class finds nothing and gives null.
    /// </summary>
    public static RecordLayout? ForType(Type recordType) => All.FirstOrDefault(l => l.RecordType == recordType);

    /// <summary>
    /// Case-sensitive match of the whole name: "DataManager+GameData" finds a layout, "GameData"
    /// gives null. The library is left to SaveReader, which checks it against LibraryName.
    /// </summary>
    public static RecordLayout? ForClassName(string className) => All.FirstOrDefault(l => l.ClassName == className);
}
