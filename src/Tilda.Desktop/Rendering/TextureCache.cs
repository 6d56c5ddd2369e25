using Raylib_cs;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// The pictures on the graphics card, loaded the first time they are drawn and kept (the game's
/// pictures fit comfortably). Filtered bilinearly, since most are drawn a little smaller or larger
/// than painted.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    private readonly Log log;

    public TextureCache(Log log) => this.log = log;

    public int Count => textures.Count;

    /// <summary>The texture of a picture, or null for a missing or unreadable one (logged once).</summary>
    public Texture2D? Get(Sprite? sprite)
    {
        if (sprite == null || sprite.IsMissing)
            return null;
        return Get(sprite.Path);
    }

    public Texture2D? Get(string path)
    {
        if (textures.TryGetValue(path, out var cached))
            return cached;
        Texture2D? loaded = null;
        if (File.Exists(path))
        {
            var texture = Raylib.LoadTexture(path);
            if (Raylib.IsTextureValid(texture))
            {
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
                loaded = texture;
            }
        }
        if (loaded == null)
            log.Error($"The picture {path} cannot be loaded; it is not drawn.");
        textures[path] = loaded;
        return loaded;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            if (texture is { } t)
                Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
