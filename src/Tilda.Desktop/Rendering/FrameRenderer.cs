using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// One frame on the screen: the world into a picture of the size it is shown at, multiplied by the
/// light map when the room is lit, the unlit pictures on top, then through the post-processing
/// shader into the letterboxed picture, then the UI over it.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly TextureCache textures;
    private readonly WorldRenderer worldRenderer;
    private readonly LightMapRenderer lightMap;
    private readonly PostProcessShader post;
    private RenderTexture2D worldTarget;
    private bool hasTarget;

    public FrameRenderer(Log log, TextureCache textures)
    {
        this.textures = textures;
        worldRenderer = new WorldRenderer(textures);
        lightMap = new LightMapRenderer(textures);
        post = new PostProcessShader(log);
    }

    /// <summary>Draws between the UI and the overlay (the UI renderer, once there is one).</summary>
    public Action<World, Letterbox>? DrawUi { get; set; }

    /// <summary>Renders the world picture; call before BeginDrawing (it draws into textures).</summary>
    public void RenderWorld(World world, Letterbox box)
    {
        EnsureTarget(box.Width, box.Height);
        var camera = world.MainCamera;
        var view = new WorldView(camera, box.Width, box.Height);
        bool lit = world.Lighting.Enabled;

        worldRenderer.Collect(world);
        if (lit)
            lightMap.Render(world, camera, box.Width, box.Height);

        Raylib.BeginTextureMode(worldTarget);
        Raylib.ClearBackground(QuadDrawer.ToRaylib((camera?.Background ?? ColorRgba.Black) with { A = 1f }));
        if (lit)
        {
            worldRenderer.Draw(view, unlit: false);
            lightMap.MultiplyOnto(box.Width, box.Height);
            worldRenderer.Draw(view, unlit: true);
        }
        else
            worldRenderer.Draw(view, unlit: null);
        Raylib.EndTextureMode();
    }

    /// <summary>Puts the world picture on the screen through post-processing; inside BeginDrawing.</summary>
    public void Present(World world, Letterbox box, Vector2 shake)
    {
        var volume = ActiveVolume(world);
        post.Begin(volume?.Profile, box.Width / (float)box.Height);
        var source = new Rectangle(0, 0, worldTarget.Texture.Width, -worldTarget.Texture.Height);
        var destination = new Rectangle(box.X + shake.X, box.Y + shake.Y, box.Width, box.Height);
        Raylib.DrawTexturePro(worldTarget.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        post.End();
        DrawUi?.Invoke(world, box with { X = box.X + (int)shake.X, Y = box.Y + (int)shake.Y });
    }

    /// <summary>The first active post-processing volume, in creation order.</summary>
    private static PostProcessVolume? ActiveVolume(World world) => world.Find<PostProcessVolume>();

    private void EnsureTarget(int width, int height)
    {
        if (hasTarget && worldTarget.Texture.Width == width && worldTarget.Texture.Height == height)
            return;
        if (hasTarget)
            Raylib.UnloadRenderTexture(worldTarget);
        worldTarget = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(worldTarget.Texture, TextureFilter.Bilinear);
        hasTarget = true;
    }

    public void Dispose()
    {
        if (hasTarget)
            Raylib.UnloadRenderTexture(worldTarget);
        hasTarget = false;
        lightMap.Dispose();
        post.Dispose();
        textures.Dispose();
    }
}
