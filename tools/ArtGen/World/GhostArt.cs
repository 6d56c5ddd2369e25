/*
 * Paints the ghost's drift, attack and death frames and its eye dot, then writes their catalogue
 * entries. The body frames all go through Ghost, which differs only by three numbers: phase for
 * the wave, lunge for the attack and death for the dissolving. Ghost takes the outline from Shape
 * and has Ink paint the body, the eye glow, the holes and the wisps. The Eyes offsets place both
 * the painted hollows and the catalogue's particle positions, so the two move together.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// The ghost: a hooded wisp of shadow drifting head first along its +x axis (the game turns its x axis
/// towards the middle of the room and mirrors it on the right), with hollow eyes that the eye particles light.
/// </summary>
public sealed class GhostArt : IArtSet
{
    /// <summary>
    /// Shape's points are fixed numbers in a space 260 wide and 190 high. Ghost recentres them when
    /// W changes, but nothing rescales them, and a new H would move the eyes without the body.
    /// </summary>
    public const int W = 320, H = 190;
    /// <summary>Where the eye particles go, in pixels from the picture's centre (x forward, y down).</summary>
    public static readonly SKPoint[] Eyes = [new(58, -22), new(84, -24)];

    public void Paint(ArtOutput output)
    {
        for (int i = 0; i < 4; i++)
        {
            int f = i;
            // Phases 0, 0.25, 0.5 and 0.75. Phase 1 would repeat phase 0, so leaving it out lets
            // the loop close without a doubled frame.
            output.Picture($"monsters/ghost_drift_{f + 1}", W, H, c => Ghost(c, f / 4f, 0f, 0f));
        }
        output.Picture("monsters/ghost_attack", W, H, c => Ghost(c, 0.1f, 1f, 0f));
        for (int i = 0; i < 4; i++)
        {
            int f = i;
            // Death runs from 0.25 to 1, so the first frame is already dissolving, while the phase
            // moves on from 0.3 to 0.6 to keep the tail waving.
            output.Picture($"monsters/ghost_death_{f + 1}", W, H, c => Ghost(c, 0.3f + f * 0.1f, 0f, (f + 1) / 4f));
        }
        output.Picture("monsters/ghost_eye", 40, 40, EyeDot);

        var cat = new Catalogue("GhostArt", "Ghost (monsters/)",
            $"All ghost frames are {W}×{H}, centred on the ghost, facing +x (head on the right): the ghost's own turn towards the room's middle and its mirroring on the right half keep it upright. No ink line: shadow monsters have a soft violet rim instead.");
        for (int i = 1; i <= 4; i++)
            cat.Add($"monsters/ghost_drift_{i}", W, H, "the ghost's position", "30 (monsters)", $"Drift loop frame {i}/4: the tail waves, the hood bobs. Loop at ~6 fps.");
        cat.Add("monsters/ghost_attack", W, H, "the ghost's position", "30", "Attack: lunging forward, arms out, hollow mouth open (the \"InRange\" state; Bite at its peak).");
        for (int i = 1; i <= 4; i++)
            cat.Add($"monsters/ghost_death_{i}", W, H, "the ghost's position", "30", $"Death {i}/4: the ghost unravels into wisps and fades (4th is nearly gone). Play once, then destroy.");
        // Turns picture pixels into game units at 100 px each and flips y, which points down in
        // the picture: (58, -22) becomes (0.58, 0.22).
        cat.Add("monsters/ghost_eye", 40, 40, $"the eye particles (second child): at ({Eyes[0].X / 100f:0.##}, {-Eyes[0].Y / 100f:0.##}) and ({Eyes[1].X / 100f:0.##}, {-Eyes[1].Y / 100f:0.##}) units from the ghost's centre, in its own axes", "31, additive",
            "The glowing eye dot: a small yellow particle with a hot centre. Emit one or two per eye with a short life for a flicker.");
        cat.Write();
    }

    private static SKPath Shape(float phase, float lunge)
    {
        float w = MathF.Tau * phase, l = lunge * 16, bob = MathF.Sin(w) * 4;
        // t is 0 at the hood and 1 at the tail's tip. Both the swing and the phase shift grow with
        // it, so the tail bends in a wave: at phase 0 the tip moves about 12 px up while t 0.4
        // moves about 6 px down.
        float Wv(float t) => MathF.Sin(w + t * 4.2f) * 14 * t;
        // Goes from the face over the hood to the tail's tip, then back along the ragged hem. Only
        // the hood's points take the lunge, so an attack stretches the body instead of sliding it.
        var pts = new List<SKPoint>
        {
            new(222 + l, 116 + bob), new(238 + l, 88 + bob), new(226 + l, 50 + bob), new(196 + l, 30 + bob), new(160 + l * 0.6f, 34 + bob),
            new(122, 50 + bob * 0.5f), new(86, 70 + Wv(0.4f)), new(48, 82 + Wv(0.7f)), new(10, 90 + Wv(1f)),
            new(46, 98 + Wv(0.75f)), new(70, 108 + Wv(0.6f)), new(92, 124 + Wv(0.45f)), new(108, 114 + Wv(0.4f)),
            new(126, 134 + Wv(0.3f)), new(144, 122 + Wv(0.2f)), new(164, 140 + bob), new(182, 126 + bob), new(202, 138 + bob),
        };
        var shape = Shapes.Smooth(pts, true, 0.85f);
        // Little arms reaching forward from under the hood.
        foreach (var (dy, reach) in new[] { (102f, 22f + lunge * 34), (118f, 16f + lunge * 30) })
        {
            using var arm = Shapes.Taper([new(196 + l, dy + bob), new(224 + l + reach * 0.5f, dy + 4 + bob - lunge * 8),
                new(232 + l + reach, dy + bob - lunge * 16 + MathF.Sin(w + dy) * 3)], 22, 8);
            // One merged outline lets Ink.Body run its haze and rim round body and arms together.
            // Op returns a new path, so the old one is disposed here; the final one belongs to the
            // caller.
            var u = shape.Op(arm, SKPathOp.Union);
            shape.Dispose();
            shape = u;
        }
        return shape;
    }

    private static void Ghost(SKCanvas c, float phase, float lunge, float death)
    {
        // Centres the 260 px drawing space, a shift of 30 px. It stays in force for the rest of
        // the method, wisps included.
        c.Translate((W - 260) / 2f, 0);
        using var shape = Shape(phase, lunge);
        var area = new SKRect(-40, 0, W, H);
        // The layer fades the finished ghost as a whole, down to a quarter at death 1, and gives
        // Ink.Erode a surface of its own to cut holes in.
        c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (1f - death * 0.75f))) });
        Ink.Body(c, shape, 12, 1, 502);
        // Face: two hollow eyes (lit by the particles) and, when attacking, an open mouth.
        float bob = MathF.Sin(MathF.Tau * phase) * 4;
        // The ghost's mist: a pale inner glow under the hood, so it reads as a spirit, not a stone.
        c.Save();
        c.ClipPath(shape, antialias: true);
        using (var mist = Brush.Soft(Palette.GhostMist.Alpha(0.28f), 18))
            c.DrawOval(new SKPoint(190 + lunge * 16, 62 + bob), new SKSize(40, 22), mist);
        c.Restore();
        foreach (var e in Eyes)
        {
            // 130 plus the 30 px shift is the picture's middle, so Eyes counts from the centre.
            // The lunge and bob must match those in Shape, or the face slides off the hood.
            float x = 130 + e.X + lunge * 16, y = H / 2f + e.Y + bob;
            using var hollow = Shapes.Smooth([new(x - 11, y + 1), new(x - 1, y - 9 - lunge * 3), new(x + 10, y - 1), new(x, y + 8 + lunge * 2)], true, 0.9f);
            using var hp = Brush.Fill(Palette.InkDeep);
            c.DrawPath(hollow, hp);
            Ink.Eye(c, x, y, 5.5f, Palette.EyeGlow.Alpha(0.75f), 0.2f);
        }
        if (lunge > 0)
        {
            using var mouth = Shapes.Blob(208 + lunge * 16, 98 + bob, 10, 13, 0.1f, 503, 10);
            using var mp = Brush.Fill(Palette.InkDeep);
            c.DrawPath(mouth, mp);
            using var rim = Brush.Stroke(Palette.ShadowRim.Alpha(0.6f), 2);
            c.DrawPath(mouth, rim);
        }
        if (death > 0)
        {
            // Has to come before the layer is restored, so that it eats the face along with the
            // body.
            Ink.Erode(c, area, death, 504);
        }
        c.Restore();
        // Drawn after the layer is closed, so the wisps escape its fading and holes and thin out
        // by their own alpha, from 0.45 to 0.15.
        if (death > 0)
        {
            // Wisps unravelling and rising away from the body.
            var rng = new Rng(505);
            for (int i = 0; i < 9; i++)
            {
                // The seed is the same in each frame, so a wisp keeps its starting place and only
                // rises, 7.5 px per frame.
                var from = new SKPoint(rng.Range(40, 220), rng.Range(70, 130) - death * 30);
                Ink.Wisp(c, from, 24 + death * 50, -MathF.PI / 2 + rng.Range(-0.9f, 0.9f), rng.Range(-1.2f, 1.2f), 12 * (1.2f - death * 0.5f), 0.5f * (1.1f - death * 0.8f), 506 + i);
            }
        }
    }

    private static void EyeDot(SKCanvas c)
    {
        Shade.Glow(c, 20, 20, 19, Palette.EyeGlow, 0.9f);
        Shade.Glow(c, 20, 20, 7, Palette.EyeHot, 1f);
    }
}
