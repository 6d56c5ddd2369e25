/*
 * Paints the tentacle's six reach frames and its separate shadow puddle, then writes the catalogue
 * entries that tell how to place them. For each frame, Tentacle asks Spine for a centre line,
 * thickens it into a limb, and lays suckers and a gloss along that same line. The root stays at
 * the same pixel in all six frames, so stepping through them looks like growth and not sliding.
 * PreviewScenes reads W and RootX to turn the picture about that root.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// The tentacle: an inky limb reaching from a puddle of shadow at the room's edge along its +x axis,
/// in six frames of growing reach, with soft lavender suckers and a curling tip.
/// </summary>
public sealed class TentacleArt : IArtSet
{
    /// <summary>
    /// Lengths needs one entry per frame. The longest centre line, curl included, reaches about x =
    /// 767, which leaves some 50 px of the width for the limb's thickness and soft edges.
    /// </summary>
    public const int W = 820, H = 260, Frames = 6;
    /// <summary>The root's distance from the picture's left edge (px).</summary>
    public const float RootX = 90;
    /// <summary>
    /// Half the height, so mirroring the sprite in y about its middle leaves the root where it was.
    /// </summary>
    private const float RootY = H / 2f;
    private static readonly float[] Lengths = [150, 260, 370, 480, 590, 700];

    public void Paint(ArtOutput output)
    {
        for (int i = 0; i < Frames; i++)
        {
            // The lambda captures this copy because a for loop has one shared i; a callback run
            // after the loop would otherwise see 6 and index past Lengths.
            int f = i;
            output.Picture($"monsters/tentacle_reach_{f + 1}", W, H, c => Tentacle(c, Lengths[f], f));
        }
        output.Picture("monsters/tentacle_pool", 200, 200, c => Pool(c, 100, 100, 1f));
        // The local offset is the distance from root to picture centre: (410 - 90) / 100 = 3.2
        // units.
        var cat = new Catalogue("TentacleArt", "Tentacle (monsters/)",
            $"Tentacle frames are {W}×{H} with the root {RootX / 100f:0.##} units in from the middle of the left edge and the reach along +x (the tentacle turns its x axis towards the room's middle and is always mirrored in y, which only flips the sucker side). " +
            $"Place the sprite at local ({(W / 2f - RootX) / 100f:0.##}, 0) under the tentacle object so the root sits on the spawn point. Reach lengths: {string.Join(", ", Lengths.Select(l => (l / 100f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture)))} units.");
        for (int i = 0; i < Frames; i++)
            cat.Add($"monsters/tentacle_reach_{i + 1}", W, H, "root at the spawn point (see above)", "30 (monsters)",
                $"Reach frame {i + 1}/{Frames}: {(i == 0 ? "the tip just rising out of the shadow puddle" : i == Frames - 1 ? "full reach, the tip curled to strike (DoDamage at the end of this frame)" : "reaching further, the tip curling and uncurling")}. The reach animation steps through the frames forward at Direction > 0 and backward when lit.");
        cat.Add("monsters/tentacle_pool", 200, 200, "at the spawn point, below the tentacle", "29", "The puddle of inky shadow the tentacle rises from (fade it with the tentacle).");
        cat.Write();
    }

    /// <summary>
    /// Used for the stand-alone puddle at full strength and under each limb at 0.9; alpha scales
    /// the fill and the wisps together. No argument depends on the frame, so the puddle does not
    /// change as the limb grows.
    /// </summary>
    private static void Pool(SKCanvas c, float x, float y, float alpha)
    {
        using var pool = Shapes.Blob(x, y, 80, 80, 0.12f, 601, 14);
        using (var p = Brush.Radial(new SKPoint(x, y), 90, [Palette.InkDeep.Alpha(0.95f * alpha), Palette.Shadow.Alpha(0.7f * alpha), Palette.ShadowViolet.Alpha(0)], [0, 0.6f, 1]))
        {
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawPath(pool, p);
        }
        var rng = new Rng(602);
        for (int i = 0; i < 5; i++)
        {
            // The wisps start on a ring 50 px from the centre, inside the puddle's edge.
            float a = rng.Range(0, MathF.Tau);
            Ink.Wisp(c, new SKPoint(x + MathF.Cos(a) * 50, y + MathF.Sin(a) * 50), 36, a, rng.Range(-1, 1), 8, 0.5f * alpha, 603 + i);
        }
    }

    /// <summary>
    /// Returns 20 points from root to tip: 15 along a wave, then 5 for the curl. Tentacle's gloss
    /// relies on the curl being the last five.
    /// </summary>
    private static List<SKPoint> Spine(float length, int frame)
    {
        var pts = new List<SKPoint>();
        const int n = 14;
        // Shifts the wave by 0.9 radians a frame, so the limb writhes as it grows.
        float phase = frame * 0.9f;
        for (int i = 0; i <= n; i++)
        {
            float t = (float)i / n;
            // The sine is zero at both ends, which pins the root and the start of the curl to
            // RootY. The swing peaks near 27 px at length 150 and at 40 px at length 700.
            float amp = 40 * MathF.Sin(MathF.PI * t) * (0.6f + 0.4f * length / 700f);
            pts.Add(new SKPoint(RootX - 10 + t * (length - 40), RootY + amp * MathF.Sin(t * 5.5f + phase)));
        }
        // The curl at the tip: a small spiral turning towards the sucker side.
        var end = pts[^1];
        // The last frame winds tightest: 5 × 1.2 × 0.7 = 4.2 radians, against about 2.6 in the
        // first.
        float curl = frame == Frames - 1 ? 1.2f : 0.75f + 0.2f * MathF.Sin(frame);
        for (int i = 1; i <= 5; i++)
        {
            float a = -MathF.PI / 2 + i * curl * 0.7f;
            float r = 34 * (1 - i / 7f);
            // Circles a centre 34 px below the wave's end, with the radius shrinking from about 29
            // to 10 px. At i = 0 the formula would give the end point itself, so the curl joins
            // without a jump.
            pts.Add(new SKPoint(end.X + 34 * MathF.Cos(-MathF.PI / 2) + r * MathF.Cos(a) * 1.1f, end.Y + 34 + r * MathF.Sin(a)));
        }
        return pts;
    }

    private static void Tentacle(SKCanvas c, float length, int frame)
    {
        Pool(c, RootX + 10, RootY, 0.9f);
        var spine = Spine(length, frame);
        // Thicker for longer reaches: 61 at length 150, 72 at 700.
        float w0 = 58 + length * 0.02f;
        using var limb = Shapes.Taper(spine, w0, 5, 80);
        Ink.Body(c, limb, 10, 1, 610 + frame, new SKPoint(0, -6));
        // Suckers along the lower side, smaller towards the tip.
        using var centre = Shapes.Smooth(spine, closed: false);
        // Measures the smoothed curve, whose length differs from the length argument because of
        // the waves and the curl.
        using var measure = new SKPathMeasure(centre, false);
        float total = measure.Length;
        c.Save();
        c.ClipPath(limb, antialias: true);
        // Starts clear of the root and stops before the thin tip. The gaps close from about 21 px
        // to 11 px, in step with the shrinking suckers.
        for (float d = total * 0.08f; d < total * 0.86f; d += 22 * (1 - d / total * 0.6f))
        {
            measure.GetPositionAndTangent(d, out var pos, out var tan);
            float t = d / total, w = w0 + (5 - w0) * t;
            // A quarter turn of the tangent; for a limb running right, (1, 0) becomes (0, 1),
            // which is down the screen.
            var nrm = new SKPoint(-tan.Y, tan.X);
            float off = w * 0.3f, size = w * 0.2f;
            var sc = new SKPoint(pos.X + nrm.X * off, pos.Y + nrm.Y * off);
            using var sucker = Shapes.Ellipse(sc.X, sc.Y, size, size * 0.72f);
            using (var ring = Brush.Radial(sc, size, [Palette.ShadowViolet.Alpha(0.5f), Palette.ShadowRim.Alpha(0.55f), Palette.GhostMist.Alpha(0.35f)], [0, 0.65f, 1]))
            {
                ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
                c.DrawPath(sucker, ring);
            }
            using var hole = Brush.Soft(Palette.Shadow.Alpha(0.7f), 1f);
            c.DrawCircle(sc.X, sc.Y, size * 0.36f, hole);
        }
        // A glossy streak along the top.
        using (var gloss = Brush.Stroke(Palette.GhostMist.Alpha(0.22f), 5))
        {
            gloss.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.Save();
            c.Translate(0, -w0 * 0.18f);
            // Leaves off the five curl points and the one before them, so the streak fades out
            // before the spiral. The clip was set before the shift and still holds it inside the
            // limb.
            using var upper = Shapes.Smooth(spine.Take(spine.Count - 6).ToList(), closed: false);
            c.DrawPath(upper, gloss);
            c.Restore();
        }
        // Ends the clip to the limb; the puddle's lip below has to spread beyond it.
        c.Restore();
        // The shadow puddle closes over the root, so the limb rises out of it.
        using var lip = Shapes.Blob(RootX - 6, RootY, 44, 62, 0.15f, 620 + frame, 12);
        using (var lp = Brush.Radial(new SKPoint(RootX - 10, RootY), 64, [Palette.InkDeep, Palette.Shadow.Alpha(0.9f), Palette.Shadow.Alpha(0)], [0, 0.55f, 1]))
        {
            lp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawPath(lip, lp);
        }
    }
}
