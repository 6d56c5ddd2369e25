namespace Tilda.Game.Save;

/// <summary>One member of a save record: its name in the file, its kind and how to reach it.</summary>
internal sealed class RecordMember
{
    private readonly Func<object, object?> _get;
    private readonly Action<object, object?> _set;

    private RecordMember(string name, MemberKind kind, Func<object, object?> get, Action<object, object?> set)
    {
        Name = name;
        Kind = kind;
        _get = get;
        _set = set;
    }

    public string Name { get; }

    public MemberKind Kind { get; }

    public static RecordMember Of<TRecord, TValue>(string name, MemberKind kind, Func<TRecord, TValue> get, Action<TRecord, TValue> set)
        where TRecord : class
        => new(name, kind, record => get((TRecord)record), (record, value) => set((TRecord)record, (TValue)value!));

    public object? Get(object record) => _get(record);

    /// <summary>Stores a value that already has this member's kind (null only for strings and lists).</summary>
    public void Set(object record, object? value) => _set(record, value);
}
