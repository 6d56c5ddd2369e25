using System.Buffers.Binary;
using Tilda.Platform.Audio;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;

namespace Tilda.Platform.Assets;

/// <summary>
/// The game's files under assets/: pictures (sprites/NAME.png), sounds (sounds/NAME.wav) and texts.
/// A missing file is logged once, naming it, and stands in as an empty picture or a silent sound.
/// </summary>
public sealed class AssetStore
{
    private readonly Log log;
    /// <summary>
    /// Names are compared with exact case, so "Hero" and "hero" are separate entries.
    /// </summary>
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public AssetStore(string root, Log log)
    {
        Root = Path.GetFullPath(root);
        this.log = log;
    }

    public string Root { get; }

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    /// <summary>The assets folder beside the program, or the repository's when run from a build folder.</summary>
    public static string FindRoot()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside))
            return beside;
        // Climbs from the program's folder towards the drive root; an assets folder counts only
        // beside Tilda.sln, so an unrelated one on the way is passed over.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && File.Exists(Path.Combine(dir.FullName, "Tilda.sln")))
                return Path.Combine(dir.FullName, "assets");
        // Nothing was found: this path is returned although the folder does not exist, and later
        // reads then take their missing-file branches.
        return beside;
    }

    public Sprite Sprite(string name)
    {
        if (sprites.TryGetValue(name, out var cached))
            return cached;
        string path = PathOf(Path.Combine("sprites", name + ".png"));
        Sprite sprite;
        if (TryReadPngSize(path, out int width, out int height))
            sprite = new Sprite(name, path, width, height);
        else
        {
            log.Error($"Missing picture {path}; it is not drawn.");
            sprite = new Sprite(name, path, 1, 1, isMissing: true);
        }
        sprites[name] = sprite;
        return sprite;
    }

    public AudioClip Clip(string name)
    {
        if (clips.TryGetValue(name, out var cached))
            return cached;
        string path = PathOf(Path.Combine("sounds", name + ".wav"));
        AudioClip clip;
        if (TryReadWavLength(path, out float length))
            clip = new AudioClip(name, path, length);
        else
        {
            log.Error($"Missing or unreadable sound {path}; it stays silent.");
            clip = new AudioClip(name, path, 0.5f, isMissing: true);
        }
        clips[name] = clip;
        return clip;
    }

    /// <summary>A text file's contents, or null (logged) when it cannot be read.</summary>
    public string? Text(string relativePath)
    {
        string path = PathOf(relativePath);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Takes the size from the first 24 bytes: after a few signature and header letters match,
    /// width is read from bytes 16 to 19 and height from 20 to 23, both big-endian. A shorter file,
    /// or a size of zero or less, gives false.
    /// </summary>
    internal static bool TryReadPngSize(string path, out int width, out int height)
    {
        width = height = 0;
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var file = File.OpenRead(path);
            if (file.Read(header) < 24 || header[0] != 0x89 || header[1] != (byte)'P' || header[12] != (byte)'I' || header[13] != (byte)'H')
                return false;
            width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
            height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            return width > 0 && height > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static bool TryReadWavLength(string path, out float seconds)
    {
        seconds = 0f;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (new string(reader.ReadChars(4)) != "RIFF")
                return false;
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE")
                return false;
            int byteRate = 0;
            // Walks the chunks while a full 8-byte id and size remain. Unneeded chunks are skipped
            // with a pad byte after an odd size, so 5 moves on by 6. A data chunk met before fmt
            // is skipped too, as it cannot be timed without the byte rate.
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                string id = new(reader.ReadChars(4));
                int size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    var fmt = reader.ReadBytes(size);
                    byteRate = BinaryPrimitives.ReadInt32LittleEndian(fmt.AsSpan(8));
                }
                else if (id == "data" && byteRate > 0)
                {
                    // 176400 bytes at 88200 bytes a second give 2 seconds.
                    seconds = size / (float)byteRate;
                    return seconds > 0f;
                }
                else
                    reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A file cut short arrives here as an end-of-stream IOException, a fmt chunk too small
            // to hold the byte rate as an ArgumentException.
            return false;
        }
    }
}
