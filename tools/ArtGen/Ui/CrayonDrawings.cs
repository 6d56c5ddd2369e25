/*
 * Draws eleven numbered crayon scenes, each on its own slightly tilted, taped sheet of paper.
 * Paint derives one seed from the number, sets up the sheet's transform and clip, then hands over
 * to Scene, which picks the picture in a switch and works in sheet coordinates of 600 by 440.
 * Ground and Sky lay the backdrops that several scenes share. Later strokes cover earlier ones, so
 * the order of calls inside a case decides what stands in front. No state is kept between calls,
 * and the random choices made here come from the seed, so the same number repeats the same layout.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// Tilda's crayon drawings for the diary's picture entries, each on a sheet of drawing paper taped
/// into the notebook. Drawn as a seven-year-old would: stick figures, a sun in the corner, a green
/// ground line, colouring that goes over the edges.
/// </summary>
public static class CrayonDrawings
{
    /// <summary>
    /// DiaryArt takes the canvas size from these constants, but its placement notes spell out
    /// 660×500 and the box x 1030–1690, y 110–610 by hand. A new size has to be carried into those
    /// notes, and into Scene, where many figure sizes are plain pixels.
    /// </summary>
    public const int W = 660, H = 500;

    /// <summary>
    /// The index is the drawing number: DiaryArt loops over this list and passes the same index to
    /// Paint, so entry i must describe case i in Scene. The last entry, 10, is reached through the
    /// default branch. A twelfth entry without its own case would therefore get the phone call
    /// picture again.
    /// </summary>
    public static readonly string[] Subjects =
    [
        "Mom and Dad holding hands under a heart, Tilda between them",
        "the family at the dinner table: Mom and Tilda eating, Dad's chair empty",
        "the house drawn split in two by a jagged crack, Mom on one side, Dad on the other",
        "Tilda holding up her flashlight, its yellow beam pushing the dark away",
        "the monster under the bed: two yellow eyes and long dark arms reaching out",
        "Tilda hugging her giraffe plushie, hearts around them",
        "a big smiling sun over the house and a flower garden",
        "Grandma with grey hair in a bun and glasses, holding Tilda's hand",
        "the school with its flag and a swing, children playing",
        "a rainy window at night, raindrops streaming, a small face looking out",
        "Tilda on the phone with a curly cord, a heart and Mom's face in a bubble",
    ];

    /// <summary>Paints drawing <paramref name="n"/> on its sheet of paper, filling the W×H canvas.</summary>
    public static void Paint(SKCanvas c, int n)
    {
        // Scenes add small offsets to this seed, the largest being 35 for the last raindrop of
        // drawing 9. The step of 37 keeps the ranges apart: drawing 0 starts at 1000 and drawing 1
        // at 1037. An offset of 37 or more would run into the next drawing's seeds.
        int seed = 1000 + n * 37;
        var rng = new Rng(seed);
        float tilt = rng.Range(-2.2f, 2.2f);
        c.Save();
        c.RotateDegrees(tilt, W / 2f, H / 2f);
        // The 30 px margin leaves room for the tilt. At 2.2 degrees a corner of the 600 by 440
        // sheet moves about 12 px at most, so the tilted rectangle stays inside the canvas.
        var sheet = new SKRect(30, 30, W - 30, H - 30);
        using var paper = UiKit.PaperRect(sheet, seed, 3, 1.2f);
        UiKit.Paper(c, paper, seed, Palette.White.Mix(Palette.Paper, 0.5f), line: Outline.Fine, grain: 0.45f);
        c.Save();
        // The paper outline is in canvas coordinates, so the clip must be set before the move to
        // the sheet's corner. It cuts off strokes that scenes run past the edges on purpose, such
        // as the ground line from -10 to w + 10.
        c.ClipPath(paper, antialias: true);
        c.Translate(sheet.Left, sheet.Top);
        Scene(c, n, sheet.Width, sheet.Height, seed);
        c.Restore();
        c.Restore();
        // Both rotation and clip are undone by now, so the tape can reach over the paper's edge.
        // Its centre stays put in canvas coordinates, and only its angle follows the sheet through
        // the added tilt.
        UiKit.Tape(c, 80, 42, 130, 34, -28 + tilt, seed + 1);
        UiKit.Tape(c, W - 80, H - 42, 130, 34, -28 + tilt, seed + 2);
    }

    private static void Ground(SKCanvas c, float w, float h, int seed, SKColor? color = null)
    {
        // The grass covers roughly the bottom fifth of the sheet, its upper edge wandering between
        // 0.78 and 0.81 of the height, or y 343 to 356. The first four points are repeated in the
        // darker stroke below, so both lists must change together or the outline leaves the fill.
        // A null colour means crayon green for both. The call uses up seed and seed + 1.
        using var grass = Shapes.Smooth([new(-10, h * 0.8f), new(w * 0.3f, h * 0.78f), new(w * 0.7f, h * 0.81f), new(w + 10, h * 0.79f), new(w + 10, h + 10), new(-10, h + 10)], true, 0.6f);
        Texture.CrayonFill(c, grass, color ?? Palette.CrayonGreen, seed, -70, 6, 0.6f);
        UiKit.Crayon(c, (color ?? Palette.CrayonGreen).Darker(0.2f), 6, seed + 1, new(-10, h * 0.8f), new(w * 0.3f, h * 0.78f), new(w * 0.7f, h * 0.81f), new(w + 10, h * 0.79f));
    }

    private static void Sky(SKCanvas c, float w, float h, int seed, SKColor color, float alpha = 0.35f)
    {
        // A band over the top 16 to 20 percent of the sheet, about 70 to 88 px, with an uneven
        // lower edge. Scenes call this first so that suns, roofs and hearts land on top of it.
        using var top = Shapes.Smooth([new(-10, -10), new(w + 10, -10), new(w + 10, h * 0.18f), new(w * 0.6f, h * 0.2f), new(w * 0.2f, h * 0.16f), new(-10, h * 0.19f)], true, 0.6f);
        Texture.CrayonFill(c, top, color, seed, -20, 7, alpha);
    }

    private static void Scene(SKCanvas c, int n, float w, float h, int seed)
    {
        // Positions are fractions of w and h, while figure sizes and stroke widths are pixels.
        // Paths are disposed as soon as they are drawn, and the braces of each using block also
        // let names such as wall and table be used again in another case.
        switch (n)
        {
            case 0: // Mom and Dad holding hands.
                Sky(c, w, h, seed, Palette.CrayonBlue);
                Ground(c, w, h, seed + 2);
                Doodles.Sun(c, w - 70, 70, 52, seed + 3);
                Doodles.Adult(c, w * 0.3f, h * 0.82f, 300, seed + 4, Palette.CrayonRed, Palette.Hair, true);
                Doodles.Adult(c, w * 0.7f, h * 0.82f, 320, seed + 5, Palette.CrayonBlue, Palette.Hair.Darker(0.2f), false);
                Doodles.Girl(c, w * 0.5f, h * 0.84f, 150, seed + 6);
                // One bent stroke joins all three figures: it starts on Mom's side at x 216, rises
                // to y 202 at Tilda's x of 300 and ends on Dad's side at x 384. It comes after the
                // figures so that none of them covers it.
                UiKit.Crayon(c, Palette.SkinShade.Darker(0.2f), 5, seed + 7, new(w * 0.36f, h * 0.5f), new(w * 0.5f, h * 0.46f), new(w * 0.64f, h * 0.5f));
                Doodles.Heart(c, w * 0.5f, h * 0.22f, 36, seed + 8);
                break;
            case 1: // Dinner with an empty chair.
                using (var wall = Shapes.Polygon(new(0, 0), new(w, 0), new(w, h * 0.62f), new(0, h * 0.62f)))
                    Texture.CrayonFill(c, wall, Palette.CrayonYellow, seed, -15, 8, 0.25f);
                // A lamp hanging over the table.
                UiKit.Crayon(c, Palette.Graphite, 3, seed + 10, new(w * 0.5f, 0), new(w * 0.5f, h * 0.14f));
                using (var shade = Shapes.Polygon(new(w * 0.44f, h * 0.22f), new(w * 0.47f, h * 0.14f), new(w * 0.53f, h * 0.14f), new(w * 0.56f, h * 0.22f)))
                    UiKit.CrayonShape(c, shade, Palette.CrayonOrange, null, seed + 11, 4);
                Doodles.Adult(c, w * 0.2f, h * 0.7f, 260, seed + 1, Palette.CrayonRed, Palette.Hair, true, sad: true);
                // Mom and Tilda are anchored at 0.70 and 0.66 of the height, inside the band from
                // 0.62 to 0.72 that the table fills later. Painting the table afterwards hides
                // their lower ends and seats them behind it.
                Doodles.Girl(c, w * 0.45f, h * 0.66f, 130, seed + 2, sad: true);
                // A tear under her eye.
                float fy = h * 0.66f - 130 * 0.57f;
                UiKit.Crayon(c, Palette.CrayonBlue, 3, seed + 9, new(w * 0.45f - 11, fy + 1), new(w * 0.45f - 12, fy + 9));
                // Dad's chair, empty: its back standing up behind the table.
                foreach (float px in new[] { 0.7f, 0.84f })
                    UiKit.Crayon(c, Palette.WoodDark, 7, seed + 3 + (int)(px * 10), new(w * px, h * 0.3f), new(w * px, h * 0.63f));
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 5, new(w * 0.69f, h * 0.3f), new(w * 0.77f, h * 0.28f), new(w * 0.85f, h * 0.3f));
                UiKit.Crayon(c, Palette.WoodDark, 5, seed + 6, new(w * 0.7f, h * 0.42f), new(w * 0.84f, h * 0.42f));
                UiKit.Crayon(c, Palette.WoodDark, 5, seed + 8, new(w * 0.7f, h * 0.52f), new(w * 0.84f, h * 0.52f));
                using (var table = Shapes.Polygon(new(w * 0.08f, h * 0.62f), new(w * 0.92f, h * 0.62f), new(w * 0.86f, h * 0.72f), new(w * 0.14f, h * 0.72f)))
                    UiKit.CrayonShape(c, table, Palette.Wood, Palette.WoodDark, seed + 6, 5);
                foreach (float tx in new[] { 0.18f, 0.82f })
                    UiKit.Crayon(c, Palette.WoodDark, 6, seed + 12 + (int)(tx * 10), new(w * tx, h * 0.72f), new(w * tx, h * 0.95f));
                // The third plate, at 0.77, lies midway between the chair posts at 0.70 and 0.84,
                // which gives the empty place its own setting. The seed takes the tenths digit of
                // the position, so 0.28, 0.48 and 0.77 give offsets 9, 11 and 14.
                foreach (float px in new[] { 0.28f, 0.48f, 0.77f })
                {
                    using var plate = Shapes.Ellipse(w * px, h * 0.64f, 30, 8);
                    UiKit.CrayonShape(c, plate, Palette.White, Palette.CrayonBlue, seed + 7 + (int)(px * 10), 3);
                }
                break;
            case 2: // The house split in two.
                Sky(c, w, h, seed, Palette.Graphite, 0.3f);
                Ground(c, w, h, seed + 1);
                // The house is drawn twice, whole, and each pass shows one half. Move and turn
                // come before the clip, so the jagged clip edge travels with its half. The pivot
                // is at ground height, which makes the gap widen upwards: 48 px at 0.8 of the
                // height and about 97 px at the top of the sheet. The Save and Restore pairs keep
                // the first clip from cutting away the second half.
                c.Save();
                c.Translate(-24, 0);
                c.RotateDegrees(-4, w * 0.5f, h * 0.8f);
                using (var clipL = Shapes.Polygon(new(0, 0), new(w * 0.5f, 0), new(w * 0.46f, h * 0.3f), new(w * 0.53f, h * 0.5f), new(w * 0.47f, h), new(0, h)))
                {
                    c.ClipPath(clipL);
                    Doodles.House(c, w * 0.5f, h * 0.48f, 240, seed + 2);
                }
                c.Restore();
                c.Save();
                c.Translate(24, 0);
                c.RotateDegrees(4, w * 0.5f, h * 0.8f);
                // The four points down the middle are the same as in clipL, so the halves are
                // complementary and would close up if pushed together. Both House calls also need
                // equal arguments, seed + 2 included, or the two sides would belong to different
                // houses.
                using (var clipR = Shapes.Polygon(new(w, 0), new(w * 0.5f, 0), new(w * 0.46f, h * 0.3f), new(w * 0.53f, h * 0.5f), new(w * 0.47f, h), new(w, h)))
                {
                    c.ClipPath(clipR);
                    Doodles.House(c, w * 0.5f, h * 0.48f, 240, seed + 2);
                }
                c.Restore();
                UiKit.Crayon(c, Palette.Ink, 7, seed + 3, new(w * 0.5f, h * 0.05f), new(w * 0.47f, h * 0.3f), new(w * 0.53f, h * 0.5f), new(w * 0.48f, h * 0.95f));
                Doodles.Adult(c, w * 0.1f, h * 0.88f, 200, seed + 4, Palette.CrayonRed, Palette.Hair, true, sad: true);
                Doodles.Adult(c, w * 0.9f, h * 0.88f, 210, seed + 5, Palette.CrayonBlue, Palette.Hair.Darker(0.2f), false, sad: true);
                break;
            case 3: // Tilda with her flashlight.
                using (var night = Shapes.Polygon(new(0, 0), new(w, 0), new(w, h), new(0, h)))
                    Texture.CrayonFill(c, night, Palette.Ink, seed, -30, 6, 0.75f);
                // The beam starts at (0.42, 0.48), which lies inside the torch shape drawn further
                // down, so the torch hides the sharp end of the triangle. The other two corners go
                // 20 px past the right edge and the paper clip trims them.
                using (var beam = Shapes.Polygon(new(w * 0.42f, h * 0.48f), new(w + 20, h * 0.02f), new(w + 20, h * 0.6f)))
                    Texture.CrayonFill(c, beam, Palette.CrayonYellow, seed + 1, -60, 5, 0.85f);
                Doodles.Shadow(c, w * 0.88f, h * 0.75f, 50, seed + 2);
                Doodles.Girl(c, w * 0.32f, h * 0.8f, 280, seed + 3, dress: Palette.Pyjama);
                // An extra arm reaches from Tilda's side to the torch. It starts at a height taken
                // from her base and size, 352 - 280 × 0.34 or about 257, so it has to change with
                // the Girl call above.
                UiKit.Crayon(c, Palette.SkinShade.Darker(0.15f), 6, seed + 10, new(w * 0.32f + 16, h * 0.8f - 280 * 0.34f), new(w * 0.36f + 4, h * 0.54f), new(w * 0.38f, h * 0.53f));
                using (var torch = Shapes.Polygon(new(w * 0.36f, h * 0.52f), new(w * 0.44f, h * 0.45f), new(w * 0.46f, h * 0.5f), new(w * 0.38f, h * 0.56f)))
                    UiKit.CrayonShape(c, torch, Palette.CrayonRed, Palette.CrayonRed.Darker(0.3f), seed + 4, 5);
                // Five stars zigzag across the dark upper left: x runs 40, 96, 152, 208, 264,
                // while y switches between 50 and 86.
                for (int i = 0; i < 5; i++)
                    Doodles.Star(c, 40 + i * 56, 50 + (i % 2) * 36, 20, seed + 5 + i);
                break;
            case 4: // The monster under the bed.
                using (var room = Shapes.Polygon(new(0, 0), new(w, 0), new(w, h), new(0, h)))
                    Texture.CrayonFill(c, room, Palette.CrayonPurple.Darker(0.3f), seed, -30, 7, 0.45f);
                using (var bed = Shapes.Polygon(new(w * 0.12f, h * 0.36f), new(w * 0.88f, h * 0.36f), new(w * 0.88f, h * 0.56f), new(w * 0.12f, h * 0.56f)))
                    UiKit.CrayonShape(c, bed, Palette.Rose, Palette.Rose.Darker(0.3f), seed + 1, 6);
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 2, new(w * 0.12f, h * 0.2f), new(w * 0.12f, h * 0.86f));
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 3, new(w * 0.88f, h * 0.3f), new(w * 0.88f, h * 0.86f));
                using (var under = Shapes.Polygon(new(w * 0.14f, h * 0.57f), new(w * 0.86f, h * 0.57f), new(w * 0.86f, h * 0.86f), new(w * 0.14f, h * 0.86f)))
                    UiKit.CrayonShape(c, under, Palette.Ink, Palette.InkDeep, seed + 4, 5, 20, 0.9f);
                Doodles.Eyes(c, w * 0.5f, h * 0.7f, 70, seed + 5);
                // The sign mirrors one arm around the middle of the sheet. Each arm goes 150, 240
                // and then 288 px out from x 300, which takes its end beyond the bedposts at 72
                // and 528. The arms follow the dark fill and the posts so that they lie over both.
                foreach (float s in new[] { -1f, 1f })
                    UiKit.Crayon(c, Palette.InkDeep, 9, seed + 6, new(w * 0.5f + s * w * 0.25f, h * 0.8f), new(w * 0.5f + s * w * 0.4f, h * 0.9f), new(w * 0.5f + s * w * 0.48f, h * 0.82f));
                Doodles.Girl(c, w * 0.35f, h * 0.36f, 110, seed + 7, sad: true);
                break;
            case 5: // Tilda hugging her plushie.
                Sky(c, w, h, seed, Palette.RoseLight, 0.35f);
                Ground(c, w, h, seed + 1, Palette.Leaf);
                Doodles.Girl(c, w * 0.38f, h * 0.82f, 300, seed + 2);
                // The giraffe: a yellow long-necked blob with spots.
                using (var neck = Shapes.Polygon(new(w * 0.56f, h * 0.62f), new(w * 0.6f, h * 0.3f), new(w * 0.65f, h * 0.3f), new(w * 0.64f, h * 0.64f)))
                    UiKit.CrayonShape(c, neck, Palette.Mustard, Palette.MustardDark, seed + 3, 5);
                using (var head = Shapes.Ellipse(w * 0.635f, h * 0.27f, 32, 22))
                    UiKit.CrayonShape(c, head, Palette.Mustard, Palette.MustardDark, seed + 4, 5);
                using (var body = Shapes.Ellipse(w * 0.62f, h * 0.68f, 60, 40))
                    UiKit.CrayonShape(c, body, Palette.Mustard, Palette.MustardDark, seed + 5, 5);
                Doodles.Face(c, w * 0.64f, h * 0.27f, 20, seed + 6);
                // Pairs are fractions of w and h: the first two spots fall on the body and the
                // third on the neck. Move the giraffe and these must move too.
                foreach (var (x, y) in new[] { (0.6f, 0.66f), (0.66f, 0.72f), (0.61f, 0.45f) })
                {
                    using var spot = Brush.Fill(Palette.WoodDark.Alpha(0.7f));
                    c.DrawCircle(w * x, h * y, 8, spot);
                }
                Doodles.Heart(c, w * 0.2f, h * 0.2f, 26, seed + 7);
                Doodles.Heart(c, w * 0.82f, h * 0.18f, 30, seed + 8, Palette.RoseLight.Darker(0.1f));
                Doodles.Heart(c, w * 0.88f, h * 0.5f, 20, seed + 9);
                break;
            case 6: // A sun over the house.
                Sky(c, w, h, seed, Palette.CrayonBlue, 0.4f);
                Ground(c, w, h, seed + 1);
                Doodles.Sun(c, w * 0.75f, h * 0.24f, 96, seed + 2);
                Doodles.House(c, w * 0.32f, h * 0.55f, 190, seed + 3);
                for (int i = 0; i < 4; i++)
                    Doodles.Flower(c, w * (0.62f + i * 0.09f), h * 0.7f, 60, seed + 4 + i, i % 2 == 0 ? Palette.RoseLight : Palette.CrayonPurple.Lighter(0.3f));
                break;
            case 7: // Grandma.
                Sky(c, w, h, seed, Palette.CrayonYellow, 0.3f);
                Ground(c, w, h, seed + 1);
                Doodles.Adult(c, w * 0.4f, h * 0.84f, 320, seed + 2, Palette.CrayonPurple, Palette.Metal.Darker(0.2f), true);
                // The bun and the glasses are placed from the Adult call's own numbers, base 0.84
                // of the height and size 320. The bun comes out at 369.6 - 294.4, about y 75, and
                // the lenses at y 120. Any change to that base, size or x has to be repeated in
                // both.
                using (var bun = Shapes.Ellipse(w * 0.4f, h * 0.84f - 320 * 0.92f, 24, 18))
                    UiKit.CrayonShape(c, bun, Palette.Metal, Palette.Graphite, seed + 3, 4);
                foreach (float s in new[] { -1f, 1f })
                {
                    using var lens = Shapes.Ellipse(w * 0.4f + s * 14, h * 0.84f - 320 * 0.78f, 11, 10);
                    Texture.Crayon(c, lens, Palette.Graphite, 3, seed + 4);
                }
                Doodles.Girl(c, w * 0.66f, h * 0.86f, 160, seed + 5);
                UiKit.Crayon(c, Palette.SkinShade.Darker(0.2f), 5, seed + 6, new(w * 0.48f, h * 0.6f), new(w * 0.58f, h * 0.7f), new(w * 0.62f, h * 0.72f));
                Doodles.Flower(c, w * 0.88f, h * 0.64f, 70, seed + 7);
                break;
            case 8: // The school.
                Sky(c, w, h, seed, Palette.CrayonBlue, 0.35f);
                Ground(c, w, h, seed + 1);
                using (var school = Shapes.Polygon(new(w * 0.08f, h * 0.3f), new(w * 0.56f, h * 0.3f), new(w * 0.56f, h * 0.8f), new(w * 0.08f, h * 0.8f)))
                    UiKit.CrayonShape(c, school, Palette.Coral.Lighter(0.3f), Palette.Coral.Darker(0.2f), seed + 2, 6);
                // The roof sticks out 18 px past the walls on either side, and its peak at 0.32 is
                // the middle of the walls from 0.08 to 0.56. The flagpole further down starts at
                // that same peak.
                using (var roofs = Shapes.Polygon(new(w * 0.05f, h * 0.31f), new(w * 0.32f, h * 0.14f), new(w * 0.59f, h * 0.31f)))
                    UiKit.CrayonShape(c, roofs, Palette.CrayonBlue, Palette.CrayonBlue.Darker(0.3f), seed + 3, 6);
                for (int i = 0; i < 3; i++)
                {
                    // Windows are 0.08 of the width wide and 0.14 apart from left edge to left
                    // edge, so they begin at x 72, 156 and 240, with 36 px of wall between them.
                    using var win = Shapes.Polygon(new(w * (0.12f + i * 0.14f), h * 0.4f), new(w * (0.2f + i * 0.14f), h * 0.4f), new(w * (0.2f + i * 0.14f), h * 0.52f), new(w * (0.12f + i * 0.14f), h * 0.52f));
                    UiKit.CrayonShape(c, win, Palette.LightWarm, Palette.CrayonBlue, seed + 4 + i, 4);
                }
                UiKit.Crayon(c, Palette.Graphite, 5, seed + 8, new(w * 0.32f, h * 0.14f), new(w * 0.32f, h * 0.02f));
                using (var flag = Shapes.Polygon(new(w * 0.32f, h * 0.02f), new(w * 0.42f, h * 0.05f), new(w * 0.32f, h * 0.08f)))
                    UiKit.CrayonShape(c, flag, Palette.CrayonRed, null, seed + 9, 3);
                // Swing.
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 10, new(w * 0.68f, h * 0.8f), new(w * 0.74f, h * 0.34f), new(w * 0.9f, h * 0.34f), new(w * 0.96f, h * 0.8f));
                UiKit.Crayon(c, Palette.Graphite, 3, seed + 11, new(w * 0.78f, h * 0.35f), new(w * 0.79f, h * 0.6f));
                UiKit.Crayon(c, Palette.Graphite, 3, seed + 12, new(w * 0.86f, h * 0.35f), new(w * 0.87f, h * 0.6f));
                // Her x of 0.825 lies between the two ropes, and her base at 0.62 is just under
                // their ends at 0.60, which puts her on the swing.
                Doodles.Girl(c, w * 0.825f, h * 0.62f, 110, seed + 13);
                Doodles.Girl(c, w * 0.62f, h * 0.86f, 110, seed + 14, dress: Palette.CrayonGreen);
                break;
            case 9: // A rainy window.
                using (var wall = Shapes.Polygon(new(0, 0), new(w, 0), new(w, h), new(0, h)))
                    Texture.CrayonFill(c, wall, Palette.Wall, seed, -30, 7, 0.4f);
                using (var glass = Shapes.Polygon(new(w * 0.16f, h * 0.1f), new(w * 0.84f, h * 0.1f), new(w * 0.84f, h * 0.84f), new(w * 0.16f, h * 0.84f)))
                    UiKit.CrayonShape(c, glass, Palette.NightBlue, Palette.WoodDark, seed + 1, 9, -20, 0.8f);
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 2, new(w * 0.5f, h * 0.1f), new(w * 0.5f, h * 0.84f));
                UiKit.Crayon(c, Palette.WoodDark, 7, seed + 3, new(w * 0.16f, h * 0.47f), new(w * 0.84f, h * 0.47f));
                // A generator of its own, separate from the one that picks the tilt in Paint.
                // Locals declared directly in a case are in scope for the whole switch, so another
                // case can't declare a second rng.
                var rng = new Rng(seed);
                for (int i = 0; i < 26; i++)
                {
                    // The ranges keep whole drops on the glass: a drop starts at y 334 at the
                    // latest and ends 22 px lower at 356, above the pane's foot at 370. The draws
                    // go x, then y, for each drop, so an added draw would change the drops after
                    // it.
                    float x = rng.Range(w * 0.18f, w * 0.82f), y = rng.Range(h * 0.12f, h * 0.76f);
                    UiKit.Crayon(c, Palette.CrayonBlue.Lighter(0.4f), 4, seed + 10 + i, new(x, y), new(x - 3, y + 22));
                }
                // Hair, then face, then features, then sill. The face ellipse is smaller and set
                // lower than the hair, which leaves a rim of about 16 px at the sides and 23 px on
                // top. The sill starts at 0.84 of the height and covers the lowest 3 px of the
                // chin, so the child looks over it.
                using (var hairs = Shapes.Ellipse(w * 0.36f, h * 0.74f, 54, 44))
                    UiKit.CrayonShape(c, hairs, Palette.Hair.Lighter(0.1f), Palette.Hair, seed + 5, 5);
                using (var peek = Shapes.Ellipse(w * 0.36f, h * 0.77f, 38, 34))
                    UiKit.CrayonShape(c, peek, Palette.Skin, Palette.SkinShade.Darker(0.2f), seed + 6, 4);
                Doodles.Face(c, w * 0.36f, h * 0.76f, 34, seed + 4, sad: true);
                using (var sill = Shapes.Polygon(new(w * 0.1f, h * 0.84f), new(w * 0.9f, h * 0.84f), new(w * 0.9f, h * 0.92f), new(w * 0.1f, h * 0.92f)))
                    UiKit.CrayonShape(c, sill, Palette.Wood, Palette.WoodDark, seed + 6, 5);
                break;
            default: // A phone call.
                Sky(c, w, h, seed, Palette.CrayonPurple, 0.25f);
                Doodles.Girl(c, w * 0.3f, h * 0.9f, 320, seed + 1);
                // The receiver at her ear, the curly cord running down to the phone on a little table.
                var ear = new SKPoint(w * 0.3f + 52, h * 0.9f - 320 * 0.57f);
                using (var receiver = Shapes.Taper([new(ear.X - 4, ear.Y - 40), new(ear.X + 10, ear.Y), new(ear.X - 2, ear.Y + 40)], 22, 22))
                    UiKit.CrayonShape(c, receiver, Palette.CrayonRed, Palette.CrayonRed.Darker(0.3f), seed + 2, 5);
                using (var table = Shapes.Polygon(new(w * 0.44f, h * 0.78f), new(w * 0.6f, h * 0.78f), new(w * 0.6f, h * 0.82f), new(w * 0.44f, h * 0.82f)))
                    UiKit.CrayonShape(c, table, Palette.Wood, Palette.WoodDark, seed + 10, 4);
                UiKit.Crayon(c, Palette.WoodDark, 5, seed + 11, new(w * 0.46f, h * 0.82f), new(w * 0.46f, h * 0.98f));
                UiKit.Crayon(c, Palette.WoodDark, 5, seed + 12, new(w * 0.58f, h * 0.82f), new(w * 0.58f, h * 0.98f));
                using (var phone = Shapes.Polygon(new(w * 0.46f, h * 0.78f), new(w * 0.49f, h * 0.7f), new(w * 0.55f, h * 0.7f), new(w * 0.58f, h * 0.78f)))
                    UiKit.CrayonShape(c, phone, Palette.CrayonRed, Palette.CrayonRed.Darker(0.3f), seed + 13, 5);
                var cord = new List<SKPoint>();
                for (int i = 0; i <= 24; i++)
                {
                    float t = i / 24f;
                    // A small circular motion is added to a straight line from below the receiver
                    // to the phone. Each step turns 1.7 radians, so 24 steps make about six and a
                    // half turns, and since the line advances only 2 to 3 px a step the stroke
                    // curls back on itself. It runs from about (234, 260) to (290, 311), at the
                    // phone's upper left.
                    cord.Add(new SKPoint(ear.X + 2 + (w * 0.48f - ear.X) * t + MathF.Sin(i * 1.7f) * 7, ear.Y + 40 + (h * 0.72f - ear.Y - 40) * t + MathF.Cos(i * 1.7f) * 6));
                }
                UiKit.Crayon(c, Palette.CrayonRed, 4, seed + 3, [.. cord]);
                using (var bubble = UiKit.Cloud(new SKRect(w * 0.52f, h * 0.06f, w * 0.96f, h * 0.54f), seed + 4, 8, 0.25f))
                    UiKit.CrayonShape(c, bubble, Palette.White, Palette.CrayonBlue, seed + 5, 5, -20, 0.5f);
                // Mom's hair lies under a smaller face set about 9 px lower, so it frames the face
                // with the thickest part on top. Both share the bubble's middle, x 0.74, and
                // follow the bubble so that its fill doesn't hide them.
                using (var momHair = Shapes.Ellipse(w * 0.74f, h * 0.3f, 58, 62))
                    UiKit.CrayonShape(c, momHair, Palette.Hair.Lighter(0.1f), Palette.Hair, seed + 7, 5);
                using (var momFace = Shapes.Ellipse(w * 0.74f, h * 0.32f, 44, 46))
                    UiKit.CrayonShape(c, momFace, Palette.Skin, Palette.SkinShade.Darker(0.2f), seed + 6, 4);
                Doodles.Face(c, w * 0.74f, h * 0.33f, 40, seed + 8);
                Doodles.Heart(c, w * 0.62f, h * 0.62f, 20, seed + 9);
                foreach (float sd in new[] { -1f, 1f })
                    UiKit.Crayon(c, Palette.CrayonOrange, 4, seed + 14, new(ear.X + 30, ear.Y - 30 * sd), new(ear.X + 40, ear.Y - 38 * sd));
                break;
        }
    }
}
