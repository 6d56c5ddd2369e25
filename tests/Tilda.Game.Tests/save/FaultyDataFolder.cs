using Tilda.Platform.Storage;

namespace Tilda.Game.Tests.Save;

/// <summary>A real data folder whose reads and writes can be made to fail, as a full or locked disk would.</summary>
internal sealed class FaultyDataFolder(string path) : IDataFolder
{
    private readonly DataFolder folder = new(path);

    /// <summary>How many of the next reads throw.</summary>
    public int FailingReads { get; set; }

    public bool WritesFail { get; set; }

    public bool MovesFail { get; set; }

    public string Path => folder.Path;

    public string PathOf(string fileName) => folder.PathOf(fileName);

    public bool Exists(string fileName) => folder.Exists(fileName);

    public byte[] Read(string fileName)
    {
        if (FailingReads > 0)
        {
            FailingReads--;
            throw new IOException($"{fileName} is locked");
        }
        return folder.Read(fileName);
    }

    public void WriteAtomic(string fileName, ReadOnlySpan<byte> bytes)
    {
        if (WritesFail)
        {
            throw new IOException("No space left on device");
        }
        folder.WriteAtomic(fileName, bytes);
    }

    public void Delete(string fileName) => folder.Delete(fileName);

    public void MoveAside(string fileName, string newName)
    {
        if (MovesFail)
        {
            throw new UnauthorizedAccessException($"{fileName} cannot be moved");
        }
        folder.MoveAside(fileName, newName);
    }
}
