using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;

namespace Tilda.Game.Save;

/// <summary>
/// Reads a save record out of an MS-NRBF stream. A read gives a whole record or nothing: any
/// fault in the stream (truncation, a record it does not know, bad text, a member that is missing
/// or of another type, a list count beyond its array, a root of another class) is a failed read
/// with a reason, never an exception and never a record filled half way. Reading stops at the
/// stream's end marker; whatever follows it is ignored.
/// </summary>
internal sealed class SaveReader
{
    private static readonly PayloadOptions Options = new();

    // A list's array is read into memory whole, and a run of nulls costs the file five bytes
    // however long it is: a tiny damaged file could ask for gigabytes. No list the game keeps comes
    // near this many slots.
    internal const int MaxListCapacity = 1 << 16;

    /// <summary>Reads a record of either kind.</summary>
    public bool TryRead(Stream stream, [NotNullWhen(true)] out object? record, [NotNullWhen(false)] out string? failure)
    {
        record = null;
        try
        {
            ClassRecord root = NrbfDecoder.DecodeClassRecord(stream, Options, leaveOpen: true);
            var layout = LayoutOf(root);
            if (layout is null)
            {
                failure = $"the file holds a {root.TypeName.AssemblyQualifiedName}, not a save record";
                return false;
            }
            return TryMap(layout, root, out record, out failure);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failure = $"the file is not a readable save record ({e.GetType().Name}: {e.Message})";
            return false;
        }
    }

    /// <summary>Reads a record that must be of the given kind.</summary>
    public bool TryRead<TRecord>(Stream stream, [NotNullWhen(true)] out TRecord? record, [NotNullWhen(false)] out string? failure)
        where TRecord : class
    {
        record = null;
        if (!TryRead(stream, out object? any, out failure))
        {
            return false;
        }
        if (any is not TRecord typed)
        {
            failure = $"the file holds a {RecordLayout.ForType(any.GetType())!.ClassName}, not a {RecordLayout.ForType(typeof(TRecord))!.ClassName}";
            return false;
        }
        record = typed;
        return true;
    }

    private static RecordLayout? LayoutOf(ClassRecord root)
    {
        var layout = RecordLayout.ForClassName(root.TypeName.FullName);
        var library = root.TypeName.AssemblyName;
        return layout is not null && library is not null && library.FullName == RecordLayout.LibraryName ? layout : null;
    }

    private static bool TryMap(RecordLayout layout, ClassRecord root, [NotNullWhen(true)] out object? record, [NotNullWhen(false)] out string? failure)
    {
        record = null;
        var result = layout.Create();
        // A list met twice in the file is one list in the record, as it was when it was saved.
        var lists = new Dictionary<ClassRecord, object>(ReferenceEqualityComparer.Instance);
        foreach (var member in layout.Members)
        {
            if (!root.HasMember(member.Name))
            {
                failure = $"member '{member.Name}' is missing";
                return false;
            }
            object? raw = root.GetRawValue(member.Name);
            if (raw is ClassRecord listRecord && lists.TryGetValue(listRecord, out object? known) && KindOf(known) == member.Kind)
            {
                member.Set(result, known);
                continue;
            }
            if (!TryConvert(member.Kind, raw, out object? value, out string? fault))
            {
                failure = $"member '{member.Name}' {fault}";
                return false;
            }
            if (raw is ClassRecord read && value is not null)
            {
                lists[read] = value;
            }
            member.Set(result, value);
        }
        record = result;
        failure = null;
        return true;
    }

    private static MemberKind? KindOf(object list) => list switch
    {
        List<string> => MemberKind.StringList,
        List<int> => MemberKind.Int32List,
        _ => null,
    };

    private static bool TryConvert(MemberKind kind, object? raw, out object? value, [NotNullWhen(false)] out string? fault)
    {
        value = raw;
        fault = null;
        switch (kind)
        {
            case MemberKind.Int32 when raw is int:
            case MemberKind.Single when raw is float:
            case MemberKind.Boolean when raw is bool:
            case MemberKind.String when raw is null or string:
            case MemberKind.StringList or MemberKind.Int32List when raw is null:
                return true;
            case MemberKind.StringList when raw is ClassRecord list && list.TypeNameMatches(typeof(List<string>)):
                return TryReadList<string>(list, out value, out fault);
            case MemberKind.Int32List when raw is ClassRecord list && list.TypeNameMatches(typeof(List<int>)):
                return TryReadList<int>(list, out value, out fault);
            default:
                fault = $"should be {kind} but holds {Describe(raw)}";
                return false;
        }
    }

    private static bool TryReadList<T>(ClassRecord list, out object? value, [NotNullWhen(false)] out string? fault)
    {
        value = null;
        foreach (string name in (string[])["_items", "_size", "_version"])
        {
            if (!list.HasMember(name))
            {
                fault = $"is a list without '{name}'";
                return false;
            }
        }
        if (list.GetRawValue("_items") is not SZArrayRecord<T> itemsRecord
            || list.GetRawValue("_size") is not int size
            || list.GetRawValue("_version") is not int version)
        {
            fault = $"is a list whose fields are not a {typeof(T).Name} array and two Int32";
            return false;
        }
        if (itemsRecord.Length > MaxListCapacity)
        {
            fault = $"is a list whose array claims {itemsRecord.Length} slots (at most {MaxListCapacity} are taken)";
            return false;
        }
        if (size < 0 || size > itemsRecord.Length)
        {
            fault = $"is a list of {size} items in an array of {itemsRecord.Length}";
            return false;
        }

        // A list gets an array of its own even where the file shares one between lists, so that
        // changing one list can never change another. Slots past the count are kept as they are:
        // they are part of what the list was.
        T[] items = (T[])itemsRecord.GetArray()!.Clone();
        value = ListInternals<T>.Build(items, size, version);
        fault = null;
        return true;
    }

    private static string Describe(object? raw) => raw switch
    {
        null => "null",
        SerializationRecord record => record.RecordType.ToString(),
        _ => raw.GetType().Name,
    };
}
