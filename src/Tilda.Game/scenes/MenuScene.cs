using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The title screen: the bedroom at night, greyed and darkened towards the edges, the game's name,
/// and a button into the game.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";
    public const int BuildIndex = 0;
    public const string Title = "蒂尔达 · 三十二夜";
    public const string StartText = "开始";

    public static void Build(World world)
    {
        world.Lighting.Enabled = false;
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent<Camera2D>();
        camera.AddComponent<PostProcessVolume>().Profile = new PostProcessProfile
        {
            Vignette = new Vignette { Intensity = 0.5f, Color = ColorRgba.FromHex(0x07061A) },
            ColorGrading = new ColorGrading { Saturation = -45f, ColorFilter = ColorRgba.FromHex(0xB8B8E0) },
        };

        var room = Art.Place(world, "Room", "room/bedroom", Vector2.Zero, 0);
        room.GetComponent<SpriteRenderer>()!.Color = new ColorRgba(0.55f, 0.55f, 0.72f);

        var canvas = UiFactory.Canvas(world, "Menu Canvas");
        UiFactory.Label(canvas, "Title", Title, 112f, new Vector2(0f, -170f), new Vector2(1600f, 180f),
            colour: ColorRgba.FromHex(0xF6ECD6), anchor: UiAnchor.Top);
        var start = UiFactory.Button(canvas, "Start", Art.Picture(world, "ui/common/button"), new Vector2(0f, 160f), new Vector2(360f, 110f),
            () => world.Scenes.Load(GameScene.Name), UiAnchor.Bottom);
        UiFactory.Label(start.Owner, "Label", StartText, 52f, Vector2.Zero, new Vector2(360f, 110f), colour: ColorRgba.FromHex(0x2A2046));
    }
}
