using System.Runtime.CompilerServices;

namespace Tilda.Game.Save;

/// <summary>
/// The three fields a list carries in a save file are the list's own: its backing array (whose
/// length is the capacity), its element count and its change counter. The files must hold exactly
/// those, so the writer reads them and the reader rebuilds a list from them.
/// </summary>
internal static class ListInternals<T>
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_items")]
    public static extern ref T[] Items(List<T> list);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_size")]
    public static extern ref int Size(List<T> list);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    public static extern ref int Version(List<T> list);

    /// <summary>A list with this backing array, count and change counter.</summary>
    public static List<T> Build(T[] items, int size, int version)
    {
        var list = new List<T>();
        if (items.Length > 0)
        {
            Items(list) = items;
        }
        Size(list) = size;
        Version(list) = version;
        return list;
    }
}
