/*
 * Paint makes six 400×300 pictures through UiCatalogue, one for each group, and passes a callback
 * that calls Group with a number from 0 to 5. Group picks the scene by that number and draws it
 * with the Doodles and UiKit helpers at fixed pixel positions, later strokes lying over earlier
 * ones. Each group starts from its own seed, and each stroke adds an offset to it. The captions in
 * What and the thresholds in Paint run in the same order as the cases in Group, so a reordering
 * has to touch all three.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The six groups of crayon doodles that Tilda draws on her bedroom wall as her sanity sinks: the
/// first still bright and hopeful, each later group darker, the last a mess of scribbles and eyes.
/// Crayon on a transparent ground, in colours that read on the blue wallpaper.
/// </summary>
public sealed class WallDoodleArt : IArtSet
{
    /// <summary>
    /// Group places its strokes at literal pixels inside 400×300, and the catalogue text quotes the
    /// same size, so a change here must be carried to both.
    /// </summary>
    public const int W = 400, H = 300;

    /// <summary>
    /// Indexed by the loop in Paint, so it needs six entries, in the order of the cases in Group.
    /// </summary>
    private static readonly string[] What =
    [
        "a sun with a small worried smile, a pink flower and a heart: still hopeful",
        "a rain cloud over a crying face, and tally marks counting the nights",
        "a storm cloud with a lightning bolt and a heart broken in two",
        "the house drawn with a crack through it, tangled scribble around it",
        "a shadow figure with long reaching arms and a pair of staring eyes",
        "a black storm of scribbles, a spiral and many eyes, pressed so hard the crayon broke",
    ];

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "WallDoodleArt", "Wall doodles (ui/doodles/)",
            "Six groups of crayon doodles for the bedroom wall, one sprite per group (a group may hold just this one renderer). Transparent ground; draw them over the wallpaper (above the room picture, below the furniture layers) at 400×300 px, i.e. 4 × 3 world units. Good places: the bare wall left of the window, between the window and the clock, either side of the calendar and above the toy chest.");
        // Runs parallel to What and falls by 5 from 40 to 15. Here the numbers only go into the
        // catalogue text.
        int[] thresholds = [40, 35, 30, 25, 20, 15];
        for (int i = 0; i < 6; i++)
        {
            // A for loop has one i shared by the lambdas that capture it. Without this copy, a
            // callback run after the loop would see i as 6 and draw the default scene.
            int g = i;
            // Sprite names count from 1 while Group counts from 0, so group_1 is drawn by case 0.
            cat.Picture($"doodles/group_{i + 1}", W, H, $"Wall doodle group {i + 1}: {What[i]}.",
                $"`{new[] { "first", "second", "third", "fourth", "fifth", "sixth" }[i]}Doodles`, shown at sanity {thresholds[i]} or less.", c => Group(c, g));
        }
        cat.Write();
    }

    private static void Group(SKCanvas c, int g)
    {
        // Groups start 50 apart (2000, 2050 and so on to 2250). Offsets in the earlier groups stay
        // under 50, so no two groups pass the same seed; the last one may go higher because
        // nothing follows it.
        int seed = 2000 + g * 50;
        switch (g)
        {
            case 0:
                Doodles.Sun(c, 110, 100, 80, seed, sad: true);
                Doodles.Flower(c, 270, 120, 90, seed + 1);
                Doodles.Heart(c, 330, 60, 30, seed + 2);
                UiKit.Crayon(c, Palette.CrayonGreen, 6, seed + 3, new(20, 270), new(200, 262), new(380, 272));
                break;
            case 1:
                Doodles.Rain(c, 140, 90, 100, seed);
                Doodles.Face(c, 140, 220, 44, seed + 1, sad: true);
                using (var head = Shapes.Wobbly(Shapes.Ellipse(140, 220, 46, 46), 1.5f, seed + 2, 10))
                    Texture.Crayon(c, head, Palette.Cream, 5, seed + 3);
                UiKit.Crayon(c, Palette.CrayonBlue.Lighter(0.4f), 4, seed + 4, new(128, 224), new(126, 240));
                // Seven marks make one full bundle of five and two over. Marks 0 to 3 stand at x
                // 280 to 328; marks 5 and 6 start the next bundle at x 370 and 386, 84 px lower.
                // An eighth would fall at x 402, off the canvas.
                for (int i = 0; i < 7; i++)
                {
                    float x = 280 + (i % 5) * 16 + (i / 5) * 90;
                    float top = 130 + (i / 5) * 84;
                    // The fifth mark of a bundle is the slanting stroke through the other four:
                    // for i = 4 it runs from (270, 140) to (354, 182).
                    if (i % 5 == 4)
                        UiKit.Crayon(c, Palette.Cream, 5, seed + 10 + i, new(270, top + 10), new(354, top + 52));
                    else
                        UiKit.Crayon(c, Palette.Cream, 5, seed + 10 + i, new(x, top), new(x + 2, top + 64));
                }
                break;
            case 2:
                Doodles.Storm(c, 150, 110, 110, seed);
                c.Save();
                c.Translate(-10, 0);
                c.RotateDegrees(-10, 310, 190);
                // Both halves are cut from a heart built with the same numbers and the same seed,
                // seed + 1, so their outlines belong together. Only the crayon seeds differ.
                using (var left = Shapes.Wobbly(UiKit.Heart(310, 190, 100, 90), 2, seed + 1, 12))
                {
                    // The zigzag from (310, 130) to (304, 250) is the break. The other half
                    // repeats these four points, and they must stay equal for the two edges to
                    // match.
                    using var half = Shapes.Polygon(new(240, 130), new(310, 130), new(298, 170), new(316, 200), new(304, 250), new(240, 250));
                    using var piece = left.Op(half, SKPathOp.Intersect);
                    UiKit.CrayonShape(c, piece, Palette.CrayonRed, null, seed + 2, 5);
                }
                // Undoes the shift and tilt before the right half sets its own, otherwise the two
                // would add up.
                c.Restore();
                c.Save();
                c.Translate(10, 0);
                c.RotateDegrees(10, 310, 190);
                using (var right = Shapes.Wobbly(UiKit.Heart(310, 190, 100, 90), 2, seed + 1, 12))
                {
                    using var half = Shapes.Polygon(new(380, 130), new(310, 130), new(298, 170), new(316, 200), new(304, 250), new(380, 250));
                    using var piece = right.Op(half, SKPathOp.Intersect);
                    UiKit.CrayonShape(c, piece, Palette.CrayonRed, null, seed + 3, 5);
                }
                c.Restore();
                break;
            case 3:
                Doodles.House(c, 200, 150, 150, seed, lit: false);
                // Drawn after the house so that the crack lies over it.
                UiKit.Crayon(c, Palette.Ink, 7, seed + 1, new(200, 40), new(186, 110), new(214, 160), new(192, 250));
                Doodles.Scribble(c, 70, 220, 50, seed + 2, Palette.Ink);
                Doodles.Scribble(c, 318, 76, 40, seed + 3, Palette.Ink);
                break;
            case 4:
                Doodles.Shadow(c, 170, 160, 110, seed);
                Doodles.Eyes(c, 330, 80, 60, seed + 1);
                UiKit.Crayon(c, Palette.InkDeep, 6, seed + 2, new(40, 260), new(120, 250), new(200, 268), new(300, 252), new(380, 266));
                break;
            // Takes group 5, and would take any other number outside 0 to 4.
            default:
                Doodles.Scribble(c, 200, 150, 170, seed, Palette.Ink);
                Doodles.Scribble(c, 160, 140, 120, seed + 1, Palette.InkDeep);
                Doodles.Spiral(c, 300, 90, 60, seed + 2);
                // The x position doubles as the seed offset, which differs for each pair; moving a
                // pair sideways therefore also changes its strokes.
                foreach (var (x, y, s) in new[] { (100f, 90f, 40f), (260f, 210f, 44f), (340f, 240f, 30f), (70f, 230f, 32f) })
                    Doodles.Eyes(c, x, y, s, seed + (int)x);
                // The broken crayon's hard jabs.
                var rng = new Rng(seed + 9);
                // Each jab takes four numbers from rng in a fixed order: x, y, then the sideways
                // and downward reach. The start ranges leave room for that reach, so the ends stay
                // within x 0 to 400 and y 40 to 300.
                for (int i = 0; i < 8; i++)
                {
                    float x = rng.Range(30, 370), y = rng.Range(30, 270);
                    UiKit.Crayon(c, Palette.CrayonRed.Darker(0.45f), 5, seed + 20 + i, new(x, y), new(x + rng.Range(-30, 30), y + rng.Range(10, 30)));
                }
                break;
        }
    }
}
