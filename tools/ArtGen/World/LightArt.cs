/*
 * Paints the sprites that light the scene and the beam seen in the air, then writes where and how
 * the renderer should use them. Cone works out the flashlight's beam pixel by pixel, while the
 * other pictures are built from blurred shapes and glows. Cone and WindowGlow each paint two
 * related pictures, chosen by a flag, so that both keep the same geometry. The beam's constants
 * and the window's rectangle set the picture sizes and also feed the catalogue's placements, so
 * changing them moves both.
 */
using System.Globalization;
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// The light sprites of the light map (white or warm white on transparent, added into the ambient
/// darkness) and the visible dusty beam drawn over the world.
/// </summary>
public sealed class LightArt : IArtSet
{
    /// <summary>
    /// Length in pixels, at 100 to a game unit, and the angle in degrees from the axis to one edge;
    /// the full cone is twice that.
    /// </summary>
    public const float BeamLength = 900f, BeamHalfAngle = 20f;
    /// <summary>
    /// The cone's width at its far end plus 20 px of margin on each side: 2 × 900 × tan 20° is 655,
    /// which gives 695.
    /// </summary>
    public static readonly int BeamW = (int)(2 * BeamLength * MathF.Tan(BeamHalfAngle * MathF.PI / 180f)) + 40, BeamH = (int)BeamLength;

    /// <summary>The window's light canvas (moon glow and lightning flash), in room pixels.</summary>
    public static readonly SKRect WindowLight = new(220, 0, 1000, 1080);

    public void Paint(ArtOutput output)
    {
        output.Picture("light/beam_cone", BeamW, BeamH, c => Cone(c, visible: false));
        output.Picture("light/beam_visible", BeamW, BeamH, c => Cone(c, visible: true));
        output.Picture("light/lens_glow", 160, 160, LensGlow);
        output.Picture("light/window_moon", (int)WindowLight.Width, (int)WindowLight.Height, c => WindowGlow(c, lightning: false));
        output.Picture("light/lightning_flash", (int)WindowLight.Width, (int)WindowLight.Height, c => WindowGlow(c, lightning: true));
        output.Picture("light/door_spill", 620, 420, DoorSpill);

        // Writes a decimal point whatever the machine's language settings, so the catalogue's
        // numbers come out the same everywhere.
        string Inv(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
        var cat = new Catalogue("LightArt", "Light (light/)",
            "Light sprites are masks for the light map: white (or warm white) on transparent. The renderer clears the light map to the ambient night colour, adds these in, and multiplies the world by it. " +
            $"Suggested ambient: `#{ZScenePreview.Ambient.Red:X2}{ZScenePreview.Ambient.Green:X2}{ZScenePreview.Ambient.Blue:X2}` at full courage, darker as courage falls.");
        // The picture is placed by its centre but the apex is at its top edge, so it moves down by
        // half its length: 900 / 200 = 4.5 units.
        cat.Add("light/beam_cone", BeamW, BeamH, $"child of the beam object; apex at the top centre of the picture", "light map, additive",
            $"The flashlight's light: a {Inv(BeamHalfAngle * 2)}° cone {Inv(BeamLength / 100)} units long, white at the apex fading to nothing, soft edges. It points along the beam's own −y axis: place it at local (0, −{Inv(BeamH / 200f)}) under the beam object (whose origin is the flashlight pivot ({Inv(TildaArt.Pivot.X)}, {Inv(TildaArt.Pivot.Y)})). Tint warm (e.g. `#FFE2A0`) and scale its alpha by the light intensity (4 = full, 2 = half, flicker).");
        cat.Add("light/beam_visible", BeamW, BeamH, "same place as beam_cone", "world, above the room, below Tilda (order 9), alpha ~0.5, screen or normal blend",
            "The beam seen in the air: a faint warm dusty cone with a few motes; drawn over the world so the beam reads even where it falls on nothing.");
        cat.Add("light/lens_glow", 160, 160, "at the drawn lens of the current pose (see tilda/arm_N)", "light map, additive, and again over the world at ~0.6",
            "A small warm glow around the flashlight's lens.");
        // The centre of the light's canvas, room pixel (610, 540), not the centre of the window
        // itself.
        cat.Add("light/window_moon", (int)WindowLight.Width, (int)WindowLight.Height, Places.Wx(WindowLight.MidX), Places.Wy(WindowLight.MidY), "light map, additive",
            "Cool moonlight through the window: the glass bright, a soft shaft falling across the floor towards the bed.");
        cat.Add("light/lightning_flash", (int)WindowLight.Width, (int)WindowLight.Height, Places.Wx(WindowLight.MidX), Places.Wy(WindowLight.MidY), "light map, additive (animated alpha)",
            "The lightning's light: the window shape blazing white-blue with a long shaft and a room-wide bloom. Flash it with fx/flash_overlay and fx/lightning_bolt.");
        // The same alignment as fx/door_light_spill: the trapezoid's top left corner, 230 px into
        // the picture, meets the opening's left edge.
        cat.Add("light/door_spill", 620, 420, Places.Wx(Places.DoorOpening.Left - 230 + 310), Places.Wy(Places.DoorOpening.Bottom + 210), "light map, additive, while the door is open",
            "Warm hall light spilling from the open door across the floor as a soft trapezoid, plus a glow in the doorway.");
        cat.Write();
    }

    /// <summary>
    /// Eases from 0 at e0 to 1 at e1 and stays flat outside; halfway gives 0.5. The edges must
    /// differ, since their distance is the divisor. Callers take 1 minus the result for a fade out.
    /// </summary>
    private static float Smooth(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3 - 2 * t);
    }

    private static void Cone(SKCanvas c, bool visible)
    {
        // Unpremultiplied, so each pixel stores the full tint and only its alpha varies.
        var bmp = new SKBitmap(new SKImageInfo(BeamW, BeamH, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        float ax = BeamW / 2f, half = BeamHalfAngle * MathF.PI / 180f;
        SKColor tint = visible ? Palette.LightWarm : Palette.White;
        for (int y = 0; y < BeamH; y++)
            for (int x = 0; x < BeamW; x++)
            {
                // Samples the pixel's centre, which also keeps the distance from the apex above
                // zero.
                float dx = x + 0.5f - ax, dy = y + 0.5f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // The arguments are swapped on purpose: the angle is measured from the beam's
                // axis, straight down, so 0 is the middle and both sides give the same value.
                float ang = MathF.Abs(MathF.Atan2(dx, dy));
                // Full strength up to 11° from the axis, then a soft fall to nothing at 20°.
                float edge = 1f - Smooth(half * 0.55f, half, ang);
                // Uses the distance from the apex rather than y, so the beam ends in an arc. Past
                // 1, in the lower corners, the fade is already complete.
                float along = r / BeamLength;
                // Both start dark at the apex. The visible beam rises over 90 px, fades from 315
                // px and peaks at 0.55; the light mask rises over 27 px, holds until 405 px and is
                // much stronger.
                float fall = visible
                    ? Smooth(0f, 0.1f, along) * (1f - Smooth(0.35f, 1f, along)) * 0.55f
                    : Smooth(0f, 0.03f, along) * (1f - Smooth(0.45f, 1f, along)) * (1f - 0.35f * along);
                // A brighter core near the axis.
                float core = 1f - Smooth(0, half * 0.5f, ang);
                // The core lifts the middle from 0.8 to full strength. The clamp keeps the value
                // within 0 to 1, so the cast to a byte below cannot wrap.
                float a = Math.Clamp(edge * fall * (0.8f + 0.2f * core), 0f, 1f);
                bmp.SetPixel(x, y, tint.WithAlpha((byte)(a * 255)));
            }
        c.DrawBitmap(bmp, 0, 0);
        bmp.Dispose();
        // The light mask ends here: motes and streaks in it would show as bright spots on whatever
        // the beam falls on.
        if (!visible)
            return;
        // Dust motes floating in the beam.
        var rng = new Rng(401);
        for (int i = 0; i < 46; i++)
        {
            // The sideways range grows with the distance, so motes stay within 80% of the cone's
            // half width: at 450 px that is about 131 px either way.
            float along = rng.Range(0.08f, 0.8f) * BeamLength, across = rng.Range(-0.8f, 0.8f) * along * MathF.Tan(half);
            Shade.Glow(c, ax + across, along, rng.Range(3, 7), Palette.LightHot, rng.Range(0.35f, 0.8f) * (1 - along / BeamLength));
        }
        // Faint streaks of dusty air along the beam.
        for (int i = 0; i < 5; i++)
        {
            // Within 12° of the axis, so the streaks stay in the bright part of the cone.
            float a = rng.Range(-0.6f, 0.6f) * half;
            using var streak = Brush.Stroke(Palette.LightHot.Alpha(0.08f), rng.Range(10, 26));
            streak.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            // Starts 60 px below the apex to stay clear of the lens and ends 720 px from it,
            // before the beam has died away.
            c.DrawLine(ax, 60, ax + MathF.Sin(a) * BeamLength * 0.8f, MathF.Cos(a) * BeamLength * 0.8f, streak);
        }
    }

    private static void LensGlow(SKCanvas c)
    {
        Shade.Glow(c, 80, 80, 78, Palette.LightWarm, 0.85f);
        // The hot centre goes over the wide glow, whose radius of 78 just fits the 80 px to the
        // picture's edge.
        Shade.Glow(c, 80, 80, 30, Palette.LightHot, 1f);
        // Four soft star points.
        using var ray = Brush.Stroke(Palette.LightHot.Alpha(0.5f), 3);
        ray.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        c.DrawLine(80, 24, 80, 136, ray);
        c.DrawLine(24, 80, 136, 80, ray);
    }

    private static void WindowGlow(SKCanvas c, bool lightning)
    {
        c.Save();
        // Lets everything below use room pixels: room x 500 lands on picture x 280. Coordinates
        // such as the floor patches' are therefore tied to the room, not to this canvas.
        c.Translate(-WindowLight.Left, -WindowLight.Top);
        var w = Places.Window;
        var glass = SKRect.Inflate(w, -16, -16);
        SKColor tint = lightning ? Palette.White : Palette.Lavender.Lighter(0.5f);
        // Scales the alphas below, so moonlight is the same scene at 70% strength; only the tint
        // and the glow's radius differ besides.
        float strength = lightning ? 1f : 0.7f;
        // The shaft falling from the window down onto the floor and the bed's corner.
        using (var shaft = Shapes.Polygon(new SKPoint(glass.Left, glass.Top + 40), new SKPoint(glass.Right, glass.Top + 20),
                   new SKPoint(990, 1060), new SKPoint(360, 1080)))
        using (var sp = Brush.Linear(new SKPoint(0, glass.Top), new SKPoint(0, 1080), tint.Alpha(0.45f * strength), tint.Alpha(0.05f)))
        {
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 36);
            c.DrawPath(shaft, sp);
        }
        Shade.Glow(c, glass.MidX, glass.MidY, lightning ? 520 : 330, tint, 0.55f * strength);
        // The panes themselves, bright, with the cross bars left dark.
        using (var panes = new SKPath())
        {
            // The crossing of the window's bars, a little above the middle. Each pane stops 7 px
            // short of it, leaving dark bars 14 px wide.
            float mx = glass.MidX, my = glass.Top + glass.Height * 0.46f;
            panes.AddRect(new SKRect(glass.Left, glass.Top, mx - 7, my - 7));
            panes.AddRect(new SKRect(mx + 7, glass.Top, glass.Right, my - 7));
            panes.AddRect(new SKRect(glass.Left, my + 7, mx - 7, glass.Bottom));
            panes.AddRect(new SKRect(mx + 7, my + 7, glass.Right, glass.Bottom));
            using var pp = Brush.Soft(tint.Alpha(0.95f * strength), 4);
            c.DrawPath(panes, pp);
        }
        // The panes' light on the floor: four soft squares, stretched by the slant.
        for (int i = 0; i < 4; i++)
        {
            // Whole number division gives the row: i 0 to 3 fills two columns in row 0, then two
            // in row 1.
            float col = i % 2, row = i / 2;
            // The lower edge sits further right than the upper one, which makes the slant. Gaps of
            // 10 px stand for the bars' shadow: row 0 ends at y 890 and row 1 begins at 900.
            using var patch = Shapes.Polygon(new SKPoint(500 + col * 130 + row * 40, 790 + row * 110), new SKPoint(620 + col * 130 + row * 40, 790 + row * 110),
                new SKPoint(680 + col * 140 + row * 50, 890 + row * 120), new SKPoint(550 + col * 140 + row * 50, 890 + row * 120));
            using var pp = Brush.Soft(tint.Alpha(0.22f * strength), 14);
            c.DrawPath(patch, pp);
        }
        c.Restore();
    }

    private static void DoorSpill(SKCanvas c)
    {
        // In its own canvas: the doorway's bottom edge sits at the top, the light fans out across the floor.
        using (var spill = Shapes.Polygon(new SKPoint(230, 0), new SKPoint(470, 0), new SKPoint(620, 420), new SKPoint(0, 420)))
        using (var sp = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, 420), Palette.LightWarm.Alpha(0.85f), Palette.LightWarm.Alpha(0f)))
        {
            // The blur softens the slanted sides; the gradient alone fades the light to nothing at
            // the bottom edge.
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22);
            c.DrawPath(spill, sp);
        }
        // Centred on the middle of the trapezoid's 230 to 470 top edge, so just the lower half of
        // the glow falls in the picture.
        Shade.Glow(c, 350, 0, 260, Palette.LightWarm, 0.6f);
    }
}
