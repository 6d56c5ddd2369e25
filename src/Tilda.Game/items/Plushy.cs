using Tilda.Platform.Rendering;

namespace Tilda.Game.Items;

/// <summary>A plushie's picture as a piece of data; kept for the content, the game reads the pictures elsewhere.</summary>
public sealed class Plushy
{
    public Sprite? sprite;
}
