namespace Tilda.Platform.Storage;

/// <summary>
/// The per-application data folder where saves, settings and logs live. Reads and writes throw
/// <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>) on failure.
/// </summary>
public interface IDataFolder
{
    string Path { get; }
    string PathOf(string fileName);
    bool Exists(string fileName);
    byte[] Read(string fileName);

    /// <summary>Writes to a temporary file beside the target, flushes it and moves it over the target.</summary>
    void WriteAtomic(string fileName, ReadOnlySpan<byte> bytes);

    void Delete(string fileName);

    /// <summary>Moves a file out of the way (a damaged save), replacing an older file of the new name.</summary>
    void MoveAside(string fileName, string newName);
}
