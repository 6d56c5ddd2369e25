using System.Numerics;
using Raylib_cs;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// Draws the world's pictures and particles in draw order: by sorting order, then farther (higher
/// z) first, then in the order they were created. Lit and unlit ones are drawn in separate passes
/// so that the light map can be multiplied in between.
/// </summary>
public sealed class WorldRenderer
{
    private struct DrawItem
    {
        public int Order;
        public float Z;
        public int Index;
        public SpriteRenderer? Sprite;
        public ParticleEmitter? Emitter;
        public bool Unlit;
    }

    private static readonly Comparison<DrawItem> DrawOrder = static (a, b) =>
    {
        int c = a.Order.CompareTo(b.Order);
        if (c != 0)
            return c;
        c = b.Z.CompareTo(a.Z);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    };

    private readonly TextureCache textures;
    private readonly List<DrawItem> items = [];
    private BlendMode blend = BlendMode.Alpha;

    public WorldRenderer(TextureCache textures) => this.textures = textures;

    /// <summary>Collects and sorts what is visible this frame; call once before the passes.</summary>
    public void Collect(World world)
    {
        items.Clear();
        var sprites = world.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.IsVisible)
                items.Add(new DrawItem { Order = s.SortingOrder, Z = s.Transform.Z, Index = i, Sprite = s, Unlit = s.Unlit });
        }
        var emitters = world.Emitters;
        for (int i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (e.LiveCount > 0 && e.Sprite is { IsMissing: false } && e.IsActiveAndEnabled)
                items.Add(new DrawItem { Order = e.SortingOrder, Z = e.Transform.Z, Index = sprites.Count + i, Emitter = e, Unlit = e.Unlit });
        }
        items.Sort(DrawOrder);
    }

    /// <summary>
    /// Draws the collected items of one kind (lit or unlit), or all of them when <paramref name="unlit"/> is null.
    /// </summary>
    public void Draw(in WorldView view, bool? unlit)
    {
        Rlgl.DisableBackfaceCulling();
        blend = BlendMode.Alpha;
        Raylib.BeginBlendMode(blend);
        foreach (var item in items)
        {
            if (unlit is { } only && item.Unlit != only)
                continue;
            if (item.Sprite is { } sprite)
                DrawSprite(view, sprite);
            else if (item.Emitter is { } emitter)
                DrawParticles(view, emitter);
        }
        Raylib.EndBlendMode();
        // Draw what is still batched before culling comes back on, or its mirrored quads are dropped.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawSprite(in WorldView view, SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        if (textures.Get(sprite) is not { } texture)
            return;
        SetBlend(renderer.Additive ? BlendMode.Additive : BlendMode.Alpha);
        QuadDrawer.DrawInWorld(texture, view, renderer.Transform.LocalToWorld, renderer.Size ?? sprite.WorldSize, sprite.Pivot,
            QuadDrawer.ToRaylib(renderer.Color), renderer.FlipX, renderer.FlipY);
    }

    private void DrawParticles(in WorldView view, ParticleEmitter emitter)
    {
        var sprite = emitter.Sprite!;
        if (textures.Get(sprite) is not { } texture)
            return;
        SetBlend(emitter.Additive ? BlendMode.Additive : BlendMode.Alpha);
        float aspect = sprite.Height > 0 ? sprite.Width / (float)sprite.Height : 1f;
        foreach (ref readonly var p in emitter.Live)
        {
            float t = Math.Clamp(p.Progress, 0f, 1f);
            float height = emitter.StartSize + (emitter.EndSize - emitter.StartSize) * t;
            var color = ColorRgba.Lerp(emitter.StartColor, emitter.EndColor, t);
            var place = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(emitter.WorldPositionOf(p));
            QuadDrawer.DrawInWorld(texture, view, place, new Vector2(height * aspect, height), sprite.Pivot, QuadDrawer.ToRaylib(color));
        }
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == blend)
            return;
        blend = mode;
        Raylib.BeginBlendMode(mode);
    }
}
