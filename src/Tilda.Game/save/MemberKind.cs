namespace Tilda.Game.Save;

/// <summary>The kinds of member a save record holds, each with one fixed encoding in the file.</summary>
internal enum MemberKind
{
    Int32,
    Single,
    Boolean,
    String,
    StringList,
    Int32List,
}
