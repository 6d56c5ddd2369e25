namespace Tilda.Platform.Rendering;

/// <summary>The scene-wide light: the ambient level the room has where no light falls.</summary>
public sealed class Lighting
{
    /// <summary>When false the world is drawn fully lit (menus, screens without a room).</summary>
    public bool Enabled { get; set; }
    public ColorRgba Ambient { get; set; } = new(0.25f, 0.25f, 0.4f);
}
