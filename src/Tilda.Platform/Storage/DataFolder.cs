namespace Tilda.Platform.Storage;

/// <summary>The data folder on disk.</summary>
public sealed class DataFolder : IDataFolder
{
    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>
    /// Whether a write waits until the bytes are on the disk before the file replaces the old one
    /// (on by default: a player's save must survive a power cut). Headless runs in throwaway folders
    /// switch it off; the write stays whole-or-nothing for the program either way.
    /// </summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>The OS's per-user data folder plus the game's name.</summary>
    public static string DefaultPath(string gameName)
    {
        string root;
        if (OperatingSystem.IsMacOS())
            root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Personal), "Library", "Application Support");
        else if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        else
            root = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg
                ? xdg
                : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(root, gameName);
    }

    public string PathOf(string fileName)
    {
        if (fileName.Length == 0 || fileName != System.IO.Path.GetFileName(fileName))
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return System.IO.Path.Combine(Path, fileName);
    }

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public byte[] Read(string fileName) => File.ReadAllBytes(PathOf(fileName));

    public void WriteAtomic(string fileName, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path);
        string target = PathOf(fileName);
        string temporary = target + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: FlushToDisk);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public void Delete(string fileName)
    {
        string path = PathOf(fileName);
        if (File.Exists(path))
            File.Delete(path);
    }

    public void MoveAside(string fileName, string newName) => File.Move(PathOf(fileName), PathOf(newName), overwrite: true);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file is harmless; the next save replaces it.
        }
    }
}
