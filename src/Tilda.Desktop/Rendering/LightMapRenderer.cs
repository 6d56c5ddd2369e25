using System.Numerics;
using Raylib_cs;
using Camera2D = Tilda.Platform.Rendering.Camera2D;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// The room's light map: the ambient colour where no light falls, plus every light's picture added
/// in (its colour times its intensity). The world picture is multiplied by it. Drawn at half the
/// picture's resolution: light is soft, and this halves its cost.
/// </summary>
public sealed class LightMapRenderer : IDisposable
{
    public const float Resolution = 0.5f;

    private readonly TextureCache textures;
    private RenderTexture2D target;
    private bool hasTarget;

    public LightMapRenderer(TextureCache textures) => this.textures = textures;

    public Texture2D Texture => target.Texture;

    /// <summary>Draws the light map for the picture size (reallocated when that changes).</summary>
    public void Render(World world, Camera2D? camera, int pictureWidth, int pictureHeight)
    {
        int width = Math.Max(1, (int)(pictureWidth * Resolution)), height = Math.Max(1, (int)(pictureHeight * Resolution));
        EnsureTarget(width, height);
        var view = new WorldView(camera, pictureWidth, pictureHeight, Resolution);

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(QuadDrawer.ToRaylib(world.Lighting.Ambient with { A = 1f }));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.Additive);
        var lights = world.Lights;
        for (int i = 0; i < lights.Count; i++)
            DrawLight(view, lights[i]);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    /// <summary>Multiplies what is drawn in the current target (the world picture) by the light map.</summary>
    public void MultiplyOnto(int pictureWidth, int pictureHeight)
    {
        Raylib.BeginBlendMode(BlendMode.Multiplied);
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, pictureWidth, pictureHeight), Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
    }

    private void DrawLight(in WorldView view, Light2D light)
    {
        if (!light.IsLighting || textures.Get(light.Cookie) is not { } texture)
            return;
        var cookie = light.Cookie!;
        // A colour channel cannot exceed 1 in one pass: a light brighter than 1 is added in several.
        int passes = Math.Clamp((int)MathF.Ceiling(light.Intensity), 1, 8);
        float perPass = light.Intensity / passes;
        var c = light.Color;
        var color = QuadDrawer.ToRaylib(new ColorRgba(c.R * perPass, c.G * perPass, c.B * perPass, c.A));
        var place = light.Transform.LocalToWorld;
        var size = light.Size ?? cookie.WorldSize;
        for (int i = 0; i < passes; i++)
            QuadDrawer.DrawInWorld(texture, view, place, size, cookie.Pivot, color);
    }

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && target.Texture.Width == width && target.Texture.Height == height)
            return;
        if (hasTarget)
            Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        hasTarget = true;
    }

    public void Dispose()
    {
        if (hasTarget)
            Raylib.UnloadRenderTexture(target);
        hasTarget = false;
    }
}
