/*
 * Paints seven wide pictures, one method each, which Paint hands to the ArtOutput together with a
 * name and a size. House, Supper, Quarrel and Nights are built from shapes through shared static
 * helpers such as Person, HouseFront and Hill. Goodnight, Shadows and Flashlight instead assemble
 * PNG sprites from the assets folder, so those have to be painted first. They rely on two fields:
 * sprites, which Paint sets, and roomLight, which Room sets and which tints the sprites drawn
 * after it. The scenes work back to front and finish with a layer of grain.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The seven pictures of the intro film (assets/film/intro.json): Tilda's house at dusk, supper
/// with Mom and Dad, the quarrel heard from the stairs, goodnight at the bedroom door, the first
/// shadows, the flashlight, and the thirty-two nights under the stars. Painted larger than the
/// screen (2400 × 1350) so that the film's slow pans and zooms stay sharp. The bedroom shots are
/// composed from the game's own room, Tilda and monster pictures, so the film matches the game.
/// </summary>
public sealed class IntroFilmArt : IArtSet
{
    /// <summary>
    /// Keep these at 16:9. RoomScale comes from the width alone, so another ratio would leave the
    /// 1920 × 1080 bedroom picture too short or too tall for the canvas.
    /// </summary>
    public const int W = 2400, H = 1350;
    /// <summary>
    /// Turns room pixels into picture pixels: 2400 / 1920 = 1.25. The f suffix matters, because
    /// whole-number division would give 1.
    /// </summary>
    private const float RoomScale = W / 1920f;

    /// <summary>
    /// Folder that Load joins picture names to. It is empty until Paint runs, so the bedroom scenes
    /// cannot be painted on their own before that.
    /// </summary>
    private string sprites = "";
    // The light of the room shots: the game's pictures placed in them get it too.
    private SKColor roomLight = SKColors.White;

    /// <summary>
    /// The folder is set before the scenes are handed over, because the bedroom ones read it
    /// through Load when they run. They also share roomLight, so one bedroom scene has to be
    /// finished before the next begins.
    /// </summary>
    public void Paint(ArtOutput output)
    {
        sprites = Path.Combine(output.AssetsRoot, "sprites");
        output.Picture("film/intro_1_house", W, H, House);
        output.Picture("film/intro_2_family", W, H, Supper);
        output.Picture("film/intro_3_quarrel", W, H, Quarrel);
        output.Picture("film/intro_4_goodnight", W, H, Goodnight);
        output.Picture("film/intro_5_shadows", W, H, Shadows);
        output.Picture("film/intro_6_flashlight", W, H, Flashlight);
        output.Picture("film/intro_7_nights", W, H, Nights);
    }

    // ---- 1: the house on its hill at dusk ----

    private static void House(SKCanvas c)
    {
        DuskSky(c, Palette.Violet, Palette.Dawn.Mix(Palette.Rose, 0.3f));
        // The stars stay above 0.55 × 1350 = 742, clear of the far hill, whose crest lies at about
        // 1000 - 120 = 880.
        Stars(c, 90, 0.55f, 11);
        Moon(c, 1880, 260, 120);
        Hill(c, Palette.NightBlue.Mix(Palette.Leaf, 0.25f), 1000, 120, 3);
        Hill(c, Palette.NightBlue.Mix(Palette.Leaf, 0.4f).Darker(0.1f), 1120, 80, 7);
        // The foot of the house at y = 980 is about 100 below the crest of the far hill, so it
        // stands on the slope and not against the sky. Three of its four windows are lit.
        HouseFront(c, 1230, 980, 1f, litWindows: 3);
        Tree(c, 560, 1100, 1.2f, 5);
        Tree(c, 1950, 1120, 0.9f, 9);
        Grain(c, 12);
    }

    // ---- 2: supper under the kitchen lamp ----

    private static void Supper(SKCanvas c)
    {
        using (var wall = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, H), Palette.Mustard.Mix(Palette.Cream, 0.35f), Palette.MustardDark.Darker(0.25f)))
            c.DrawRect(0, 0, W, H, wall);
        // A kitchen window with the evening outside and a wall clock.
        using (var window = Shapes.HandRect(new SKRect(1620, 180, 2040, 560), 10, 2f, 21))
        {
            using (var sky = Brush.Linear(new SKPoint(0, 180), new SKPoint(0, 560), Palette.Violet, Palette.Dawn))
                c.DrawPath(window, sky);
            Outline.Draw(c, window, 8, Palette.Cream);
        }
        // Laid on the wall before the people and the table, so it brightens the room behind them
        // without washing out their colours.
        Shade.Glow(c, 1200, 330, 900, Palette.LightWarm, 0.55f);
        // The lamp hanging over the table.
        using (var cord = Brush.Stroke(Palette.Ink, 5))
            c.DrawLine(1200, 0, 1200, 250, cord);
        using (var shade = Shapes.Polygon(new SKPoint(1080, 330), new SKPoint(1320, 330), new SKPoint(1250, 250), new SKPoint(1150, 250)))
            Shade.Volume(c, shade, Palette.Rose, Shade.Style.NoShadow);
        Shade.Glow(c, 1200, 360, 160, Palette.LightHot, 0.9f);
        // The table and the three at it.
        Person(c, 760, 880, 1.05f, Palette.Teal, Palette.Hair.Darker(0.3f), glasses: true, bun: false, seed: 31);
        // The people come before the table because their bodies reach about 60 units, times their
        // scale, below the given y. Here that is 890 + 60 = 950, just behind the table's edge at
        // 940.
        Person(c, 1640, 890, 1f, Palette.Rose, Palette.HairLight, glasses: false, bun: true, seed: 32);
        Person(c, 1200, 930, 0.72f, Palette.Pyjama, Palette.Hair, glasses: false, bun: false, seed: 33, bunches: true);
        using (var table = Shapes.HandRect(new SKRect(420, 940, 1980, 1040), 16, 2f, 34))
        {
            Shade.Volume(c, table, Palette.Wood);
            Texture.WoodGrain(c, table, Palette.WoodDark.Alpha(0.35f), 35);
        }
        using (var cloth = Shapes.HandRect(new SKRect(520, 925, 1880, 960), 8, 2f, 36))
            Shade.Volume(c, cloth, Palette.Cream, Shade.Style.NoShadow);
        foreach (float x in new[] { 800f, 1200f, 1600f })
            using (var plate = Shapes.Ellipse(x, 930, 110, 22))
                Shade.Volume(c, plate, Palette.Paper, Shade.Style.NoShadow);
        using (var legs = Brush.Fill(Palette.WoodDark))
        {
            // The legs begin at the underside of the table, and 1040 + 310 = 1350 takes them
            // exactly to the bottom of the picture. They need changing along with H.
            c.DrawRect(470, 1040, 40, 310, legs);
            c.DrawRect(1890, 1040, 40, 310, legs);
        }
        Grain(c, 13);
    }

    // ---- 3: the quarrel, heard from the stairs ----

    private static void Quarrel(SKCanvas c)
    {
        using (var hall = Brush.Linear(new SKPoint(0, 0), new SKPoint(W, 0), Palette.Night, Palette.NightBlue))
            c.DrawRect(0, 0, W, H, hall);
        // The kitchen door ajar at the right, hot light and two shadows in it.
        var door = new SKRect(1500, 240, 2200, 1250);
        using (var light = Brush.Linear(new SKPoint(door.Left, 0), new SKPoint(door.Right, 0), Palette.Lamp, Palette.LightWarm))
            c.DrawRect(door, light);
        Shade.Glow(c, door.MidX, 700, 900, Palette.Lamp, 0.35f);
        Silhouette(c, 1690, 1250, 0.82f, leaning: 6f, seed: 41);
        // The opposite leans tip the two towards each other. Turning about the feet at y = 1250,
        // the door's lower edge, moves the left head to about x = 1767 and the right one to about
        // 1937.
        Silhouette(c, 2030, 1250, 0.74f, leaning: -8f, seed: 42, bun: true);
        // Angry crayon scribbles between them.
        for (int i = 0; i < 4; i++)
        {
            using var zig = new SKPath();
            float y = 470 + i * 55;
            zig.MoveTo(1790, y);
            // Six strokes of 22 units take the line from x = 1790 to 1922, going down at odd k and
            // up at even k. The four scribbles start 55 units apart and take turns in colour.
            for (int k = 1; k <= 6; k++)
                zig.LineTo(1790 + k * 22, y + (k % 2 == 0 ? -26 : 26));
            Texture.Crayon(c, zig, i % 2 == 0 ? Palette.Coral : Palette.Mustard, 7, 43 + i);
        }
        // Drawn after the light and the figures, so the frame covers them where they meet the
        // edge. The stroke is centred on the rectangle, so 17 of its 34 units lie inside the
        // opening.
        using (var frame = Brush.Stroke(Palette.WoodDark, 34))
            c.DrawRect(door, frame);
        // The stairs down the left, Tilda small on a step, hugging her giraffe.
        for (int s = 0; s < 9; s++)
        {
            // Nine bands of 100 units lie directly under one another, each 70 shorter than the one
            // above: the first ends at x = 980, the last at 420. The last runs to y = 1380 and is
            // cut off by the picture's edge.
            var step = new SKRect(0, 480 + s * 100, 980 - s * 70, 580 + s * 100);
            using var path = Shapes.HandRect(step, 4, 1.5f, 50 + s);
            Shade.Volume(c, path, Palette.WoodDark.Darker(0.35f + s * 0.02f), Shade.Style.Flat);
        }
        using (var rail = Brush.Stroke(Palette.Wood.Darker(0.3f), 18))
            c.DrawLine(40, 420, 1000, 1300, rail);
        // The same child as at supper, with the clothes and hair darkened for the unlit hall. She
        // is painted after the rail, which therefore passes behind her.
        Person(c, 560, 1085, 0.62f, Palette.Pyjama.Darker(0.35f), Palette.Hair.Darker(0.3f), glasses: false, bun: false, seed: 44, bunches: true, sad: true);
        Grain(c, 14);
    }

    // ---- 4: goodnight at the bedroom door ----

    private void Goodnight(SKCanvas c)
    {
        // Room has to be first in a bedroom scene: it covers the whole canvas and sets the light
        // for the sprites that follow. It restores its own scaling, which is why the scene scales
        // again below.
        Room(c, new SKColor(150, 145, 205));
        c.Save();
        c.Scale(RoomScale);
        Draw(c, "room/door_open", 6.9f, 1f);
        Draw(c, "parents/parents", 6.9f, 1f);
        // Passing a paint replaces the room tint in Draw, so the light from the doorway is not
        // dimmed by the evening colour. The alpha of 110 keeps the floor visible beneath it.
        using (var spill = Brush.Fill(new SKColor(255, 226, 160, 110)))
            DrawTinted(c, "fx/door_light_spill", 6.5f, -3.74f, spill);
        DrawTilda(c, "tilda/head_look_right");
        c.Restore();
        Darken(c, 0.15f);
        Grain(c, 15);
    }

    // ---- 5: the first shadows ----

    private void Shadows(SKCanvas c)
    {
        Room(c, new SKColor(70, 66, 130));
        c.Save();
        c.Scale(RoomScale);
        Draw(c, "room/door_closed", 6.9f, 1f);
        DrawTilda(c, "tilda/head_look");
        Draw(c, "monsters/tentacle_reach_3", -3.9f, -3.2f);
        Draw(c, "monsters/ghost_drift_1", -6.2f, 2.3f);
        Draw(c, "monsters/ghost_drift_3", 4.2f, 3.4f);
        c.Restore();
        // Comes after the monsters so that it dims them too, and before the eye glows, which have
        // to stay bright.
        Vignette(c, 0.75f);
        // Their eyes glow through the dark.
        foreach (var (x, y) in new[] { (-6.2f, 2.3f), (4.2f, 3.4f) })
        {
            // Repeats the conversion done in Draw, as the canvas is back in picture pixels here.
            // For (-6.2, 2.3) it gives (960 - 620) × 1.25 = 425 and (540 - 230) × 1.25 = 387.5.
            // The positions in the loop must match those of the two ghosts drawn above.
            float px = (960 + x * 100) * RoomScale, py = (540 - y * 100) * RoomScale;
            Shade.Glow(c, px + 60, py - 30, 70, Palette.EyeGlow, 0.55f);
        }
        Grain(c, 16);
    }

    // ---- 6: Tilda takes up her flashlight ----

    private void Flashlight(SKCanvas c)
    {
        Room(c, new SKColor(80, 74, 140));
        c.Save();
        c.Scale(RoomScale);
        Draw(c, "room/door_closed", 6.9f, 1f);
        Draw(c, "monsters/ghost_death_2", -5.6f, 3.1f);
        Draw(c, "monsters/ghost_drift_2", 5.6f, 2.6f);
        // The beam towards the upper left, where the ghost burns away.
        c.Save();
        // Puts the pivot of the beam at (990, 520), close to the centre of the room, where Tilda
        // is drawn. The sprite hangs downward from there, and a clockwise turn of 125 degrees
        // points it up and to the left.
        c.Translate(960 + 30, 540 - 20);
        c.RotateDegrees(125f);
        // Screen blending can only brighten, so the black parts of the beam leave the room as it
        // is. DrawImage is used because Draw would centre the sprite on a world position.
        using (var beam = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(255, 226, 160, 170), SKBlendMode.Modulate), BlendMode = SKBlendMode.Screen })
            DrawImage(c, "light/beam_cone", -347, 0, beam);
        c.Restore();
        // Painted after the beam, so her hand and body cover the place where it starts.
        DrawTilda(c, "tilda/head_3", "tilda/arm_3");
        c.Restore();
        Shade.Glow(c, 640, 300, 420, Palette.LightWarm, 0.35f);
        Vignette(c, 0.55f);
        Grain(c, 17);
    }

    // ---- 7: thirty-two nights under the stars ----

    private static void Nights(SKCanvas c)
    {
        DuskSky(c, Palette.Night, Palette.NightBlue);
        Stars(c, 140, 0.35f, 21);
        // Thirty-two bright stars, one for each night she must get through.
        var rng = new Rng(77);
        // Lays the stars in four rows of eight: i = 10 is column 2, row 1, so about (790, 290)
        // before the random shift. The shift is at most 60 across and 40 down, which leaves
        // neighbours at least 155 or 70 units apart, more than a star's width of 44.
        for (int i = 0; i < 32; i++)
        {
            float x = 240 + (i % 8) * 275 + rng.Range(-60, 60), y = 140 + (i / 8) * 150 + rng.Range(-40, 40);
            Shade.Glow(c, x, y, 48, Palette.Star, 0.55f);
            using var star = Shapes.Star(x, y, 22, 9);
            Shade.Volume(c, star, Palette.Star, Shade.Style.Unlined);
        }
        Moon(c, 1200, 820, 170);
        Hill(c, Palette.Night.Mix(Palette.Leaf, 0.2f), 1140, 60, 23);
        // At this scale the chimney and roof reach up to about y = 772, in front of the moon,
        // which spans 650 to 990. The single lit window is the one in the roof.
        HouseFront(c, 1200, 1190, 0.55f, litWindows: 1);
        Grain(c, 18);
    }

    // ---- pieces ----

    private static void DuskSky(SKCanvas c, SKColor top, SKColor horizon)
    {
        // The main colour is reached at 55 percent of the height, with a darker shade of it above
        // and the fade to the horizon colour below.
        using var sky = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, H), new[] { top.Darker(0.3f), top, horizon }, new[] { 0f, 0.55f, 1f });
        c.DrawRect(0, 0, W, H, sky);
    }

    /// <summary>
    /// The fixed seed gives the same sky on each run. The random values are taken in a set order,
    /// so an extra draw inside the loop would move the stars that follow.
    /// </summary>
    private static void Stars(SKCanvas c, int count, float lowest, int seed)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, W), y = rng.Range(0, H * lowest), r = rng.Range(1.5f, 4.5f);
            using var dot = Brush.Fill(Palette.Star.Alpha(rng.Range(0.4f, 0.95f)));
            c.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>
    /// Glow and craters are measured in r, so the moon looks alike at any size. With r = 120 the
    /// larger crater lies 36 left of and 24 below the centre.
    /// </summary>
    private static void Moon(SKCanvas c, float x, float y, float r)
    {
        Shade.Glow(c, x, y, r * 3.2f, Palette.Moon, 0.35f);
        using var moon = Shapes.Blob(x, y, r, r, 0.01f, 3, 24);
        Shade.Volume(c, moon, Palette.Moon, Shade.Style.NoShadow);
        using var crater = Brush.Fill(Palette.PaperShade.Alpha(0.5f));
        c.DrawCircle(x - r * 0.3f, y + r * 0.2f, r * 0.16f, crater);
        c.DrawCircle(x + r * 0.28f, y - r * 0.25f, r * 0.1f, crater);
    }

    private static void Hill(SKCanvas c, SKColor colour, float top, float swell, int seed)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, H);
        // The loop includes 24 so that the last point falls on x = 2400; stopping at 23 would
        // leave a slanted edge on the right.
        for (int i = 0; i <= 24; i++)
        {
            float x = i * W / 24f;
            // The sine is 0 at both ends and 1 at i = 12, so the hill rises by swell in the middle
            // and stays near top at the sides. The noise roughens that curve.
            hill.LineTo(x, top - MathF.Sin(i / 24f * MathF.PI) * swell + Noise.Wobble(i * 0.7f, seed) * 20f);
        }
        hill.LineTo(W, H);
        hill.Close();
        using var smooth = Shapes.Wobbly(hill, 2f, seed);
        Shade.Volume(c, smooth, colour, Shade.Style.Flat);
    }

    /// <summary>Tilda's house: cream walls, a rose roof and chimney, its windows dark but for the lit ones.</summary>
    private static void HouseFront(SKCanvas c, float cx, float ground, float scale, int litWindows)
    {
        // (cx, ground) is the middle of the bottom edge of the walls, so heights above it are
        // negative.
        c.Save();
        c.Translate(cx, ground);
        c.Scale(scale);
        using (var body = Shapes.HandRect(new SKRect(-330, -470, 330, 0), 10, 2f, 61))
        {
            Shade.Volume(c, body, Palette.Cream.Mix(Palette.Lavender, 0.35f));
            Texture.Grain(c, body, 0.12f, 62);
        }
        // Painted before the roof, which hides its lower end: the chimney stops at y = -560, below
        // the slope of the roof there.
        using (var chimney = Shapes.HandRect(new SKRect(150, -760, 230, -560), 6, 2f, 63))
            Shade.Volume(c, chimney, Palette.Rose.Darker(0.2f));
        using (var roof = Shapes.Polygon(new SKPoint(-400, -450), new SKPoint(0, -760), new SKPoint(400, -450)))
        using (var wobbly = Shapes.Wobbly(roof, 3f, 64))
            Shade.Volume(c, wobbly, Palette.Rose);
        // The order matters, because windows are lit from the end of this list. The one in the
        // roof is last and so is the first to light up.
        SKRect[] windows = { new(-250, -390, -120, -260), new(120, -390, 250, -260), new(-250, -200, -120, -70), new(-60, -640, 60, -540) };
        for (int i = 0; i < windows.Length; i++)
        {
            // With litWindows = 3 the indexes 1, 2 and 3 are lit, with 1 only index 3, and with 0
            // none.
            bool lit = i >= windows.Length - litWindows;
            if (lit)
                Shade.Glow(c, windows[i].MidX, windows[i].MidY, 200, Palette.Lamp, 0.45f);
            using var glass = Shapes.HandRect(windows[i], 6, 1.5f, 65 + i);
            Shade.Volume(c, glass, lit ? Palette.LightWarm : Palette.NightBlue, Shade.Style.NoShadow);
            using var bar = Brush.Stroke(Palette.Cream, 8);
            c.DrawLine(windows[i].MidX, windows[i].Top, windows[i].MidX, windows[i].Bottom, bar);
            c.DrawLine(windows[i].Left, windows[i].MidY, windows[i].Right, windows[i].MidY, bar);
        }
        using (var door = Shapes.HandRect(new SKRect(40, -200, 170, 0), 30, 1.5f, 70))
            Shade.Volume(c, door, Palette.Teal.Darker(0.2f));
        c.Restore();
    }

    private static void Tree(SKCanvas c, float x, float ground, float scale, int seed)
    {
        c.Save();
        c.Translate(x, ground);
        c.Scale(scale);
        using (var trunk = Shapes.Taper(new[] { new SKPoint(0, 0), new SKPoint(-10, -180), new SKPoint(6, -330) }, 60, 22))
            Shade.Volume(c, trunk, Palette.WoodDark.Darker(0.3f));
        // The crowns overlap from left to right, the middle one 70 units higher. The share of
        // night blue falls from 0.55 to 0.39, so the later ones, lying in front, are greener. They
        // also cover the top of the trunk.
        for (int i = 0; i < 3; i++)
        {
            using var crown = Shapes.Blob(-60 + i * 60, -380 - (i % 2) * 70, 150, 120, 0.18f, seed + i);
            Shade.Volume(c, crown, Palette.Leaf.Mix(Palette.NightBlue, 0.55f - i * 0.08f));
        }
        c.Restore();
    }

    /// <summary>A painted person from the waist up: body, head, hair, face. Feet at (x, y).</summary>
    private static void Person(SKCanvas c, float x, float y, float scale, SKColor clothes, SKColor hair,
        bool glasses, bool bun, int seed, bool bunches = false, bool sad = false)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        // The body runs from about y = -400 to 60, so some of it falls below the given y. The
        // neck, hair and face are stacked above it at fixed heights.
        using (var body = Shapes.Blob(0, -170, 190, 230, 0.06f, seed))
            Shade.Volume(c, body, clothes);
        using (var neck = Shapes.Ellipse(0, -380, 40, 40))
            Shade.Volume(c, neck, Palette.SkinShade, Shade.Style.NoShadow);
        // The bun and the bunches come before the back of the hair, which overlaps their inner
        // edges and makes them look attached.
        if (bun)
            using (var knot = Shapes.Blob(0, -640, 70, 60, 0.08f, seed + 1))
                Shade.Volume(c, knot, hair);
        if (bunches)
            foreach (float side in new[] { -1f, 1f })
                using (var bunch = Shapes.Blob(side * 135, -470, 55, 70, 0.1f, seed + 2))
                    Shade.Volume(c, bunch, hair);
        using (var back = Shapes.Blob(0, -500, 150, 150, 0.05f, seed + 3))
            Shade.Volume(c, back, hair);
        using (var face = Shapes.Blob(0, -470, 120, 125, 0.03f, seed + 4))
            Shade.Volume(c, face, Palette.Skin);
        // Goes over the face and ends at about y = -510, just above the eyes at -470.
        using (var fringe = Shapes.Blob(0, -565, 125, 55, 0.1f, seed + 5))
            Shade.Volume(c, fringe, hair, Shade.Style.NoShadow);
        using (var eye = Brush.Fill(Palette.Ink))
        {
            c.DrawCircle(-42, -470, 11, eye);
            c.DrawCircle(42, -470, 11, eye);
        }
        using (var blush = Brush.Soft(Palette.Blush.Alpha(0.5f), 8))
        {
            c.DrawCircle(-70, -430, 18, blush);
            c.DrawCircle(70, -430, 18, blush);
        }
        using (var mouth = new SKPath())
        {
            mouth.MoveTo(-28, -410);
            // Only the control point differs. At -392 it lies below the corners and bends the
            // mouth into a smile; at -428 it lies above them and the corners turn down.
            mouth.QuadTo(0, sad ? -428 : -392, 28, -410);
            Outline.Draw(c, mouth, 5);
        }
        if (glasses)
            using (var rim = Brush.Stroke(Palette.Ink, 6))
            {
                c.DrawCircle(-42, -470, 30, rim);
                c.DrawCircle(42, -470, 30, rim);
                // The bridge spans -12 to 12 because the rims, centred on the eyes at 42 with
                // radius 30, end exactly there.
                c.DrawLine(-12, -470, 12, -470, rim);
            }
        c.Restore();
    }

    /// <summary>A grown-up seen as a shadow against the kitchen light, arms raised in the argument.</summary>
    private static void Silhouette(SKCanvas c, float x, float ground, float scale, float leaning, int seed, bool bun = false)
    {
        c.Save();
        c.Translate(x, ground);
        c.Scale(scale);
        // Turns the figure about its feet, as they are at the origin by now. Positive degrees tip
        // the head to the right.
        c.RotateDegrees(leaning);
        var ink = Palette.Shadow.Alpha(0.92f);
        using (var body = Shapes.Blob(0, -420, 110, 420, 0.04f, seed))
        using (var paint = Brush.Fill(ink))
        {
            c.DrawPath(body, paint);
            c.DrawCircle(0, -900, 80, paint);
            if (bun)
                c.DrawCircle(0, -990, 45, paint);
        }
        // The arm starts at (60, -700), inside the body, so no gap shows at the shoulder, and it
        // rises past the middle of the head.
        using (var arm = Shapes.Taper(new[] { new SKPoint(60, -700), new SKPoint(170, -800), new SKPoint(230, -940) }, 40, 24))
        using (var paint = Brush.Fill(ink))
            c.DrawPath(arm, paint);
        c.Restore();
    }

    /// <summary>The game's own bedroom picture, tinted for the hour of the scene.</summary>
    private void Room(SKCanvas c, SKColor light)
    {
        c.Save();
        c.Scale(RoomScale);
        // Has to be set before Lit is called, which reads it. It then stays in force for later
        // Draw calls, until the next scene sets its own.
        roomLight = light;
        using var tint = Lit();
        DrawImage(c, "room/bedroom", 0, 0, tint);
        c.Restore();
    }

    /// <summary>
    /// The layers share one position and are stacked in this order. The default head stays
    /// underneath, so if the named head has no picture yet, Tilda still has a face.
    /// </summary>
    private void DrawTilda(SKCanvas c, string head, string? arm = null)
    {
        Draw(c, "tilda/body", 0f, 0f);
        Draw(c, "tilda/head_default", 0f, 0f);
        Draw(c, head, 0f, 0f);
        if (arm != null)
            Draw(c, arm, 0f, 0f);
    }

    /// <summary>
    /// Modulate multiplies the channels: under a light with red 70, a red value of 200 becomes 200
    /// × 70 / 255, about 55, while white light changes nothing. The caller disposes of the new
    /// paint.
    /// </summary>
    private SKPaint Lit() => new() { ColorFilter = SKColorFilter.CreateBlendMode(roomLight, SKBlendMode.Modulate), IsAntialias = true };

    /// <summary>A game picture centred at a world position, in the 1920 × 1080 room frame, in the room's light.</summary>
    private void Draw(SKCanvas c, string name, float worldX, float worldY, SKPaint? paint = null)
    {
        using var image = Load(name);
        if (image == null)
            return;
        // One world unit is 100 pixels, the origin is the middle of the room at (960, 540), and
        // world y points up, hence the minus. A 400 × 600 picture at (6.9, 1) gets its top left
        // corner at (1450, 140).
        float px = 960 + worldX * 100 - image.Width / 2f, py = 540 - worldY * 100 - image.Height / 2f;
        using var lit = Lit();
        c.DrawBitmap(image, px, py, paint ?? lit);
    }

    private void DrawTinted(SKCanvas c, string name, float worldX, float worldY, SKPaint paint) => Draw(c, name, worldX, worldY, paint);

    /// <summary>
    /// Here x and y are the top left corner in the canvas's current units, with no centring and no
    /// room light unless the caller passes it as paint.
    /// </summary>
    private void DrawImage(SKCanvas c, string name, float x, float y, SKPaint? paint)
    {
        using var image = Load(name);
        if (image != null)
            c.DrawBitmap(image, x, y, paint);
    }

    /// <summary>
    /// Decodes the file anew on each call, and the caller disposes of the bitmap. A missing file is
    /// reported and gives null, which the drawing methods skip, so a scene can still be painted
    /// without it.
    /// </summary>
    private SKBitmap? Load(string name)
    {
        string path = Path.Combine(sprites, name + ".png");
        if (!File.Exists(path))
        {
            Console.WriteLine($"  (IntroFilmArt: {name} is not painted yet; left out)");
            return null;
        }
        return SKBitmap.Decode(path);
    }

    private static void Darken(SKCanvas c, float amount)
    {
        using var shade = Brush.Fill(Palette.InkDeep.Alpha(amount));
        c.DrawRect(0, 0, W, H, shade);
    }

    private static void Vignette(SKCanvas c, float strength)
    {
        // The centre stays clear out to 0.35 × 1680 = 588 pixels. The corners lie about 1377
        // pixels out, 0.82 of the radius, so they get roughly 70 percent of the given strength and
        // not all of it.
        using var paint = Brush.Radial(new SKPoint(W / 2f, H / 2f), W * 0.7f,
            new[] { SKColors.Transparent, Palette.InkDeep.Alpha(strength * 0.6f), Palette.InkDeep.Alpha(strength) }, new[] { 0.35f, 0.75f, 1f });
        c.DrawRect(0, 0, W, H, paint);
    }

    /// <summary>
    /// Called last in each scene so that the grain also lies over glows and vignette and binds the
    /// sprites and shapes into one surface.
    /// </summary>
    private static void Grain(SKCanvas c, int seed) => Texture.Grain(c, new SKRect(0, 0, W, H), 0.06f, seed);
}
