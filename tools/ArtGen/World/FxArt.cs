/*
 * Paints the effect sprites and curse scribbles and writes the catalogue that tells where each
 * belongs in the game. Paint first hands the output a drawing method for each picture, then adds
 * the matching catalogue entries and writes them last. Names and sizes are typed in both halves,
 * so a change in one must be repeated in the other. The drawing methods share no state, and those
 * that scatter things start from fixed seeds.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>Effects: the lightning bolt and flash, dust motes, puffs of smoke, the door's visible light spill and the curse scribbles.</summary>
public sealed class FxArt : IArtSet
{
    public void Paint(ArtOutput output)
    {
        // The window less 16 px on each side. LightArt.WindowGlow uses the same inset for its
        // panes, so change both together or the bolt and the lit glass stop matching.
        var glass = SKRect.Inflate(Places.Window, -16, -16);
        output.Picture("fx/lightning_bolt", (int)glass.Width, (int)glass.Height, c => Bolt(c, glass.Width, glass.Height));
        output.Picture("fx/flash_overlay", Places.Width, Places.Height, Flash);
        output.Picture("fx/dust_mote", 24, 24, c => Shade.Glow(c, 12, 12, 11, Palette.LightHot, 0.9f));
        for (int i = 0; i < 4; i++)
        {
            // A for loop has one variable shared by all its lambdas, so each lambda gets its own
            // copy; if the drawing ran after the loop, i would read 4 for all of them.
            int f = i;
            output.Picture($"fx/smoke_puff_{f + 1}", 180, 180, c => Puff(c, f));
        }
        output.Picture("fx/door_light_spill", 620, 420, Spill);
        for (int i = 0; i < 3; i++)
        {
            int f = i;
            output.Picture($"monsters/curse_{f + 1}", 64, 64, c => Curse(c, f));
        }

        var cat = new Catalogue("FxArt", "Effects (fx/) and curse particles",
            "Effects drawn over the world (not into the light map unless said).");
        cat.Add("fx/lightning_bolt", (int)glass.Width, (int)glass.Height, Places.Wx(glass.MidX), Places.Wy(glass.MidY), "3 (over the window glass, under the frame's look)",
            "A jagged white-yellow bolt with a blue glow, sized to the window glass; flash it for 2–3 frames with the strike.");
        cat.Add("fx/flash_overlay", Places.Width, Places.Height, 0, 0, "over the whole world, alpha animated 0 → 0.8 → 0",
            "The lightning's flash: pale lavender-white over the room, brightest from the window.");
        cat.Add("fx/dust_mote", 24, 24, "particles inside the beam and the window's moonlight", "over the world, additive", "A soft warm mote of dust.");
        for (int i = 1; i <= 4; i++)
            cat.Add($"fx/smoke_puff_{i}", 180, 180, "where a monster dies or the parents clear the room", "over the monsters", $"Puff of inky smoke {i}/4: blooming out and thinning away (play 1→4 over ~0.5 s).");
        // Aligns the picture's centre with the door: 230 is the x of the trapezoid's top left
        // corner in Spill, 310 and 210 are half the picture's size. A door edge at 1000 gives a
        // centre of 1080, so the picture starts at 770 and its corner lands on 1000.
        cat.Add("fx/door_light_spill", 620, 420, Places.Wx(Places.DoorOpening.Left - 230 + 310), Places.Wy(Places.DoorOpening.Bottom + 210), "over the floor while the door is open, alpha ~0.5",
            "The hall's warm light seen lying on the bedroom floor (the visible partner of light/door_spill).");
        for (int i = 1; i <= 3; i++)
            cat.Add($"monsters/curse_{i}", 64, 64, "particles around the boss's entrance and mass spawns", "over the monsters", $"Curse scribble {i}/3: a tiny inky angry squiggle with a violet glint.");
        cat.Write();
    }

    private static void Bolt(SKCanvas c, float w, float h)
    {
        var rng = new Rng(1101);
        var pts = new List<SKPoint> { new(w * 0.62f, 0) };
        float x = w * 0.62f;
        // Each step goes 22 to 40 px down and between 38 px left and 30 px right, so the bolt
        // tends to drift left as it falls, and it stops within the top 92% of the glass.
        for (float y = 26; y < h * 0.92f; y += rng.Range(22, 40))
        {
            x += rng.Range(-38, 30);
            pts.Add(new SKPoint(x, y));
        }
        // Draws the wide blurred glow first so that the thin core stays crisp on top. Miter joins
        // keep the corners sharp; a width of 6 gives a glow 30 px wide.
        void Stroke(IReadOnlyList<SKPoint> p, float width)
        {
            using var path = new SKPath();
            path.AddPoly(p.ToArray(), false);
            using (var glow = Brush.Stroke(Palette.Lavender.Lighter(0.3f).Alpha(0.6f), width * 5))
            {
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 2.5f);
                glow.StrokeJoin = SKStrokeJoin.Miter;
                c.DrawPath(path, glow);
            }
            using var core = Brush.Stroke(Palette.LightHot, width);
            core.StrokeJoin = SKStrokeJoin.Miter;
            c.DrawPath(path, core);
        }
        Stroke(pts, 6);
        // Two branches.
        for (int b = 0; b < 2; b++)
        {
            // The branches leave from points 2 and 5, so the main bolt needs at least six points.
            // With the longest steps the sixth lies at y 186, which asks for glass taller than
            // about 203 px.
            var start = pts[2 + b * 3];
            var branch = new List<SKPoint> { start };
            float bx = start.X;
            for (int k = 1; k < 4; k++)
            {
                bx += (b == 0 ? -1 : 1) * rng.Range(12, 30);
                // Measured from the branch's start, not from its last point: the third point lies
                // 48 to 78 px below the start.
                branch.Add(new SKPoint(bx, start.Y + k * rng.Range(16, 26)));
            }
            Stroke(branch, 3);
        }
    }

    private static void Flash(SKCanvas c)
    {
        using (var fill = Brush.Fill(Palette.Lavender.Lighter(0.6f).Alpha(0.55f)))
            c.DrawRect(0, 0, Places.Width, Places.Height, fill);
        // The canvas is the whole room, so the window's room position is used without any shift.
        Shade.Glow(c, Places.Window.MidX, Places.Window.MidY, 1300, Palette.White, 0.75f);
    }

    private static void Puff(SKCanvas c, int f)
    {
        // Runs 0.25, 0.5, 0.75, 1 over the four frames and drives spread, size, blur and fading.
        float t = (f + 1) / 4f;
        // The seed does not depend on the frame, so the blobs keep their directions and grow
        // outwards instead of jumping about.
        var rng = new Rng(1111);
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.Tau * i / 7 + rng.Range(-0.3f, 0.3f);
            // Distance grows from 30 to 60 px. Radius grows 29, 34, 39, then drops to 38 in the
            // last frame, where the puff thins instead of swelling.
            float d = 20 + 40 * t, r = 24 + 20 * t - (f == 3 ? 6 : 0);
            using var blob = Shapes.Blob(90 + MathF.Cos(a) * d, 90 + MathF.Sin(a) * d - 8 * t, r, r * 0.9f, 0.12f, 1112 + i, 10);
            // The gradient is centred on the picture rather than on the blob, so the seven blobs
            // shade as one cloud. The 1.1 leaves a tenth of the strength in the last frame.
            using var p = Brush.Radial(new SKPoint(90, 90), 90, [Palette.ShadowViolet.Alpha(0.85f * (1.1f - t)), Palette.ShadowRim.Alpha(0.45f * (1.1f - t))], [0.2f, 1]);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3 + 6 * t);
            c.DrawPath(blob, p);
        }
        // The dark heart shrinks as the puff spreads, and its alpha reaches 0 in the last frame.
        using var core = Shapes.Blob(90, 88, 30 * (1 - t * 0.6f), 28 * (1 - t * 0.6f), 0.1f, 1120, 10);
        using var cp = Brush.Soft(Palette.Shadow.Alpha(0.9f * (1 - t)), 4);
        c.DrawPath(core, cp);
        // Curls of the puff's edge.
        for (int i = 0; i < 4; i++)
            Ink.Wisp(c, new SKPoint(90 + (i - 1.5f) * 24, 70), 30 + 30 * t, -MathF.PI / 2 + (i - 1.5f) * 0.4f, (i % 2 == 0 ? 1 : -1) * 1.2f, 8, 0.5f * (1 - t * 0.8f), 1121 + i);
    }

    private static void Spill(SKCanvas c)
    {
        // The same corners as LightArt.DoorSpill, whose picture is placed at the same spot; keep
        // them equal so that the seen light and the light map agree.
        using var spill = Shapes.Polygon(new SKPoint(230, 0), new SKPoint(470, 0), new SKPoint(620, 420), new SKPoint(0, 420));
        using var sp = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, 420), Palette.LightWarm.Alpha(0.55f), Palette.Lamp.Alpha(0f));
        sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        c.DrawPath(spill, sp);
        var rng = new Rng(1131);
        for (int i = 0; i < 12; i++)
            Shade.Glow(c, rng.Range(200, 480), rng.Range(10, 300), rng.Range(2, 5), Palette.LightHot, 0.6f);
    }

    private static void Curse(SKCanvas c, int f)
    {
        var rng = new Rng(1141 + f);
        var pts = new List<SKPoint>();
        for (int i = 0; i < 9; i++)
        {
            // A step of 1.9 radians, about 109°, throws each point nearly a third of the way
            // round, so the line keeps crossing itself. Adding f turns the figure by one radian
            // per variant.
            float a = i * 1.9f + f, r = 10 + 12 * Noise.At(i * 0.7f, f);
            pts.Add(new SKPoint(32 + MathF.Cos(a) * (r + 6), 32 + MathF.Sin(a) * (r + 4)));
        }
        using var scribble = Shapes.Smooth(pts, closed: false);
        using (var glow = Brush.Stroke(Palette.ShadowRim.Alpha(0.55f), 7))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(scribble, glow);
        }
        Texture.Crayon(c, scribble, Palette.Shadow, 3.2f, 1150 + f, 1f);
        // A little angry spark.
        using var spark = Shapes.Star(32 + rng.Range(-10, 10), 32 + rng.Range(-10, 10), 5, 2, 4);
        using var sp = Brush.Fill(Palette.ShadowRim.Lighter(0.3f));
        c.DrawPath(spark, sp);
    }
}
