using SkiaSharp;

namespace Tilda.ArtGen.World;

/// <summary>
/// Not a picture of the game: when ARTGEN_PREVIEW names a folder, lays the world pictures out as the
/// catalogue says (lit and with the light map applied) so that a person can check that they line up.
/// Named to run after the other sets.
/// </summary>
public sealed class ZScenePreview : IArtSet
{
    /// <summary>The ambient darkness of a night: what the unlit room is multiplied by.</summary>
    public static readonly SKColor Ambient = new(0x3A, 0x36, 0x6A);

    private static void Save(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Paint(ArtOutput output)
    {
        string? dir = Environment.GetEnvironmentVariable("ARTGEN_PREVIEW");
        if (string.IsNullOrEmpty(dir))
            return;
        Directory.CreateDirectory(dir);
        string sprites = Path.Combine(Places.RepoRoot, "assets", "sprites");
        foreach (var (name, layers) in PreviewScenes.All)
        {
            var info = new SKImageInfo(Places.Width, Places.Height);
            using var surface = SKSurface.Create(info);
            var c = surface.Canvas;
            c.Clear(SKColors.Black);
            using var lightSurface = SKSurface.Create(info);
            lightSurface.Canvas.Clear(Ambient);
            foreach (var layer in layers)
            {
                if (layer.Sprite == "@apply")
                {
                    using var lights = lightSurface.Snapshot();
                    using var multiply = new SKPaint { BlendMode = SKBlendMode.Multiply };
                    c.DrawImage(lights, 0, 0, multiply);
                }
                else if (layer.Sprite.StartsWith('+'))
                    (layer with { Sprite = layer.Sprite[1..], Blend = SKBlendMode.Plus }).Draw(lightSurface.Canvas, sprites);
                else
                    layer.Draw(c, sprites);
            }
            using var image = surface.Snapshot();
            Save(image, Path.Combine(dir, name + ".png"));
            // A close-up of Tilda at twice the size, for faces and hands.
            using var zoom = SKSurface.Create(new SKImageInfo(760, 640));
            zoom.Canvas.Scale(2);
            zoom.Canvas.DrawImage(image, -770, -260);
            using var zoomed = zoom.Snapshot();
            Save(zoomed, Path.Combine(dir, name + "-zoom.png"));
        }
    }
}

/// <summary>One sprite placed at a world position (units), rotated (degrees, counter-clockwise), scaled, drawn with a blend mode.</summary>
public sealed record PreviewLayer(string Sprite, float X, float Y, float Rotation = 0, float ScaleX = 1, float ScaleY = 1,
    SKBlendMode Blend = SKBlendMode.SrcOver, float Alpha = 1, float PivotX = 0.5f, float PivotY = 0.5f)
{
    public void Draw(SKCanvas c, string root)
    {
        string path = Path.Combine(root, Sprite + ".png");
        if (!File.Exists(path))
            return;
        using var bmp = SKBitmap.Decode(path);
        c.Save();
        c.Translate(Places.Px(X), Places.Py(Y));
        c.RotateDegrees(-Rotation);
        c.Scale(ScaleX, ScaleY);
        using var paint = new SKPaint { BlendMode = Blend, Color = SKColors.White.WithAlpha((byte)(Alpha * 255)) };
        c.DrawBitmap(bmp, -bmp.Width * PivotX, -bmp.Height * PivotY, paint);
        c.Restore();
    }
}
