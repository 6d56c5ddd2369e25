using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>The menu's pictures: its own once painted, a shared piece (or nothing) until then.</summary>
internal static class MenuArt
{
    public static bool Has(World world, string name) => world.Assets.Exists($"sprites/{name}.png");

    public static Sprite Picture(World world, string name, string fallback) =>
        Has(world, name) ? world.Assets.Sprite(name) : Art.Picture(world, fallback);
}
