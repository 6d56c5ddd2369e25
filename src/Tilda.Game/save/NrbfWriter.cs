using System.Text;

namespace Tilda.Game.Save;

/// <summary>
/// Writes a save record as one MS-NRBF stream, byte for byte as .NET's own serializer lays out the
/// same object graph: ids handed out in the order objects are first met (root 1, library 2, then
/// the root's lists and strings, then each list's array), every object written once and referenced
/// by id afterwards, lists and arrays written after the root in the order they were first
/// referenced.
/// </summary>
/// <remarks>
/// That serializer's id counter also moves on when it meets an object it has already numbered,
/// unless it is the very object it met last; a string repeated in an array therefore leaves a gap
/// in the ids that follow. The counter here does the same, or the ids would drift from its files.
/// </remarks>
internal sealed class NrbfWriter
{
    private const byte RecordClassWithId = 1;
    private const byte RecordSystemClassWithMembersAndTypes = 4;
    private const byte RecordClassWithMembersAndTypes = 5;
    private const byte RecordBinaryObjectString = 6;
    private const byte RecordMemberReference = 9;
    private const byte RecordObjectNull = 10;
    private const byte RecordMessageEnd = 11;
    private const byte RecordBinaryLibrary = 12;
    private const byte RecordObjectNullMultiple256 = 13;
    private const byte RecordObjectNullMultiple = 14;
    private const byte RecordArraySinglePrimitive = 15;
    private const byte RecordArraySingleString = 17;

    private const byte BinaryTypePrimitive = 0;
    private const byte BinaryTypeString = 1;
    private const byte BinaryTypeSystemClass = 3;
    private const byte BinaryTypeStringArray = 6;
    private const byte BinaryTypePrimitiveArray = 7;

    private const byte PrimitiveBoolean = 1;
    private const byte PrimitiveInt32 = 8;
    private const byte PrimitiveSingle = 11;

    // Every empty list of one element type stands for the same zero-length array.
    private static readonly object EmptyStringArrayKey = new();
    private static readonly object EmptyInt32ArrayKey = new();

    private readonly BinaryWriter _out;
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _pending = new();
    private int _stringListMetadataId;
    private int _int32ListMetadataId;
    private int _nextId = 1;
    private object? _lastMet;
    private int _lastMetId;

    private NrbfWriter(Stream output)
    {
        // Lone surrogates become U+FFFD rather than an exception: a save must never throw.
        _out = new BinaryWriter(output, new UTF8Encoding(false, false), leaveOpen: true);
    }

    /// <summary>The encoded record (a <see cref="DataManager.GameData"/> or <see cref="DataManager.PersistentData"/>).</summary>
    public static byte[] Write(object record)
    {
        var buffer = new MemoryStream();
        Write(record, buffer);
        return buffer.ToArray();
    }

    public static void Write(object record, Stream output)
    {
        var layout = RecordLayout.ForType(record.GetType())
            ?? throw new ArgumentException($"{record.GetType()} is not a save record.", nameof(record));
        var writer = new NrbfWriter(output);
        writer.WriteStream(layout, record);
        writer._out.Flush();
    }

    private void WriteStream(RecordLayout layout, object record)
    {
        int rootId = Meet(record, out _);
        _out.Write((byte)0);
        _out.Write(rootId);
        _out.Write(-1);
        _out.Write(1);
        _out.Write(0);

        int libraryId = Meet(RecordLayout.LibraryName, out _);
        _out.Write(RecordBinaryLibrary);
        _out.Write(libraryId);
        _out.Write(RecordLayout.LibraryName);

        WriteRootClass(layout, record, rootId, libraryId);

        while (_pending.Count > 0)
        {
            switch (_pending.Dequeue())
            {
                case List<string> list: WriteList(list, ref _stringListMetadataId, RecordLayout.StringListTypeName, BinaryTypeStringArray, null); break;
                case List<int> list: WriteList(list, ref _int32ListMetadataId, RecordLayout.Int32ListTypeName, BinaryTypePrimitiveArray, PrimitiveInt32); break;
                case string[] array: WriteStringArray(array); break;
                case int[] array: WriteInt32Array(array); break;
            }
        }

        _out.Write(RecordMessageEnd);
    }

    private void WriteRootClass(RecordLayout layout, object record, int rootId, int libraryId)
    {
        _out.Write(RecordClassWithMembersAndTypes);
        _out.Write(rootId);
        _out.Write(layout.ClassName);
        _out.Write(layout.Members.Count);
        foreach (var member in layout.Members)
        {
            _out.Write(member.Name);
        }
        foreach (var member in layout.Members)
        {
            _out.Write(member.Kind switch
            {
                MemberKind.String => BinaryTypeString,
                MemberKind.StringList or MemberKind.Int32List => BinaryTypeSystemClass,
                _ => BinaryTypePrimitive,
            });
        }
        foreach (var member in layout.Members)
        {
            switch (member.Kind)
            {
                case MemberKind.Int32: _out.Write(PrimitiveInt32); break;
                case MemberKind.Single: _out.Write(PrimitiveSingle); break;
                case MemberKind.Boolean: _out.Write(PrimitiveBoolean); break;
                case MemberKind.StringList: _out.Write(RecordLayout.StringListTypeName); break;
                case MemberKind.Int32List: _out.Write(RecordLayout.Int32ListTypeName); break;
            }
        }
        _out.Write(libraryId);

        foreach (var member in layout.Members)
        {
            object? value = member.Get(record);
            switch (member.Kind)
            {
                case MemberKind.Int32: _out.Write((int)value!); break;
                case MemberKind.Single: _out.Write((float)value!); break;
                case MemberKind.Boolean: _out.Write((bool)value!); break;
                case MemberKind.String: WriteString((string?)value); break;
                default: WriteReference(value, value); break;
            }
        }
    }

    private void WriteList<T>(List<T> list, ref int metadataId, string typeName, byte itemsType, byte? itemsPrimitive)
    {
        int id = _ids[list];
        if (metadataId == 0)
        {
            metadataId = id;
            _out.Write(RecordSystemClassWithMembersAndTypes);
            _out.Write(id);
            _out.Write(typeName);
            _out.Write(3);
            _out.Write("_items");
            _out.Write("_size");
            _out.Write("_version");
            _out.Write(itemsType);
            _out.Write(BinaryTypePrimitive);
            _out.Write(BinaryTypePrimitive);
            if (itemsPrimitive is byte primitive)
            {
                _out.Write(primitive);
            }
            _out.Write(PrimitiveInt32);
            _out.Write(PrimitiveInt32);
        }
        else
        {
            _out.Write(RecordClassWithId);
            _out.Write(id);
            _out.Write(metadataId);
        }

        T[] items = ListInternals<T>.Items(list);
        object key = items.Length > 0 ? items : items is string[] ? EmptyStringArrayKey : EmptyInt32ArrayKey;
        WriteReference(key, items);
        _out.Write(ListInternals<T>.Size(list));
        _out.Write(ListInternals<T>.Version(list));
    }

    private void WriteStringArray(string?[] array)
    {
        _out.Write(RecordArraySingleString);
        _out.Write(IdOfArray(array));
        _out.Write(array.Length);
        int nulls = 0;
        foreach (string? item in array)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            WriteNullRun(nulls);
            nulls = 0;
            WriteString(item);
        }
        WriteNullRun(nulls);
    }

    private void WriteInt32Array(int[] array)
    {
        _out.Write(RecordArraySinglePrimitive);
        _out.Write(IdOfArray(array));
        _out.Write(array.Length);
        _out.Write(PrimitiveInt32);
        foreach (int item in array)
        {
            _out.Write(item);
        }
    }

    private void WriteNullRun(int count)
    {
        if (count == 1)
        {
            _out.Write(RecordObjectNull);
        }
        else if (count is > 1 and < 256)
        {
            _out.Write(RecordObjectNullMultiple256);
            _out.Write((byte)count);
        }
        else if (count >= 256)
        {
            _out.Write(RecordObjectNullMultiple);
            _out.Write(count);
        }
    }

    /// <summary>A string value in place: its first appearance, or a reference to it.</summary>
    private void WriteString(string? value)
    {
        if (value is null)
        {
            _out.Write(RecordObjectNull);
        }
        else if (Meet(value, out bool first) is int id && !first)
        {
            _out.Write(RecordMemberReference);
            _out.Write(id);
        }
        else
        {
            _out.Write(RecordBinaryObjectString);
            _out.Write(id);
            _out.Write(value);
        }
    }

    /// <summary>A reference to a list or array, scheduling it to be written after what is being written now.</summary>
    private void WriteReference(object? key, object? value)
    {
        if (key is null || value is null)
        {
            _out.Write(RecordObjectNull);
            return;
        }
        int id = Meet(key, out bool first);
        if (first)
        {
            _pending.Enqueue(value);
        }
        _out.Write(RecordMemberReference);
        _out.Write(id);
    }

    private int IdOfArray(Array array)
        => _ids[array.Length > 0 ? array : array is string[] ? EmptyStringArrayKey : EmptyInt32ArrayKey];

    /// <summary>The id of an object, numbering it if it is new (see the remarks on the counter).</summary>
    private int Meet(object key, out bool first)
    {
        if (ReferenceEquals(key, _lastMet))
        {
            first = false;
            return _lastMetId;
        }
        first = !_ids.TryGetValue(key, out int id);
        if (first)
        {
            id = _nextId;
            _ids.Add(key, id);
        }
        _nextId++;
        _lastMet = key;
        _lastMetId = id;
        return id;
    }
}
