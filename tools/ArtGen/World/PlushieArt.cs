/*
 * Draws a set of plush toys as vector art and lists the pictures in a catalogue. Paint walks the
 * Plushies table and registers two pictures per entry, both going through Render, which scales the
 * design square to the picture size and calls the entry's painter with a fresh Plush. The painters
 * place shapes in design coordinates and use Plush for fills, lines, eyes, cheeks and stitches, so
 * line weight and seed reach them from one place. Nothing sorts the shapes: the order of fills in
 * a painter is the stacking order, back to front.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>
/// The six plushies, each painted once as vector art on a 360-unit design square and rendered twice:
/// the gallery picture (360 px) and the room picture (150 px, line weight kept readable).
/// </summary>
public sealed class PlushieArt : IArtSet
{
    /// <summary>
    /// Gallery equals the design square, so that picture is drawn at scale 1. Render divides by its
    /// own 360, so changing a size here resizes the output and leaves the painters' coordinates
    /// valid.
    /// </summary>
    public const int Gallery = 360, RoomSize = 150;

    public void Paint(ArtOutput output)
    {
        var cat = new Catalogue("PlushieArt", "Plushies (plushies/)",
            "Names follow the PlushEnum order (jz 0, bow 1, fz 2, zen 3, wolf 4, corgi 5); the game manager's plushie image list takes the `_room` pictures in that order.");
        foreach (var (name, painter, what) in Plushies)
        {
            // The lambda captures painter and name, which are new variables in each pass of the
            // loop, so it draws the right plushie even if it is run later.
            output.Picture($"plushies/{name}_gallery", Gallery, Gallery, c => Render(c, Gallery, 1f, painter, name));
            // The room picture is shrunk to 150 / 360 = 0.417, which would thin the lines as much.
            // A weight of 2.1 makes up for it: 2.1 * 0.417 = 0.875, so lines keep about seven
            // eighths of their gallery width.
            output.Picture($"plushies/{name}_room", RoomSize, RoomSize, c => Render(c, RoomSize, 2.1f, painter, name));
            // First throws when no spot has this name, so a plushie added to the table needs an
            // entry in PlushieSpots.All as well.
            var spot = PlushieSpots.All.First(s => s.Name == name);
            cat.Add($"plushies/{name}_room", RoomSize, RoomSize, spot.X, spot.Y, "5 (in front of the room and its furniture)", $"{what}, sitting {spot.Where}.");
            cat.Add($"plushies/{name}_gallery", Gallery, Gallery, "UI: gallery tile / detail picture", "UI", $"{what}: the gallery's front view, with stitching and fabric detail.");
        }
        cat.Write();
    }

    /// <summary>
    /// The name does three jobs: it forms the picture paths, finds the spot and feeds the seed in
    /// Render. Renaming an entry therefore changes its files and its seed, and needs the same
    /// change in PlushieSpots.
    /// </summary>
    private static readonly (string Name, Action<SKCanvas, Plush> Paint, string What)[] Plushies =
    [
        ("jz", Giraffe, "Jazz the giraffe: a long-necked yellow giraffe with brown patches, a tiny beret and a red bow tie"),
        ("bow", Bunny, "Bow the bunny: a cream bunny with long floppy ears and a big coral bow"),
        ("fz", Bear, "Fuzz the bear: a fuzzy honey-brown teddy with a patched tummy"),
        ("zen", Panda, "Zen the panda: a calm panda sitting cross-legged, eyes closed, a leaf in its paws"),
        ("wolf", Wolf, "Wolf the brave: a blue-grey wolf with a mustard scarf and a brave grin"),
        ("corgi", Corgi, "Corgi: a ginger-and-white corgi with big ears, a pink tongue and a heart tag"),
    ];

    /// <summary>Drawing context for one plushie: line weight and a seed.</summary>
    public sealed record Plush(float Weight, int Seed)
    {
        /// <summary>
        /// LineWidth follows Weight; blur, depth and grain are the same numbers at both sizes. The
        /// with expression makes a changed copy and leaves the shared Default as it was.
        /// </summary>
        public Shade.Style Style => Shade.Style.Default with { LineWidth = Outline.Weight * Weight, ShadowBlur = 8, InnerDepth = 14, Grain = 0.16f };
        /// <summary>
        /// For details that lie on a larger part, such as a muzzle or an inner ear: built from
        /// Style, so line width and grain still match, but without a cast shadow and with shallower
        /// shading.
        /// </summary>
        public Shade.Style Flat => Style with { CastShadow = false, InnerDepth = 8 };

        public void Fill(SKCanvas c, SKPath p, SKColor col, bool shadow = true) => Shade.Volume(c, p, col, shadow ? Style : Flat, Seed);

        /// <summary>
        /// w is the width at weight 1. A width of 2 becomes 4.2 design units in the room picture,
        /// which scaling brings to 1.75 px, against 2 px in the gallery. A null colour is passed on
        /// to Outline.Curve.
        /// </summary>
        public void Line(SKCanvas c, SKColor? col, float w, params SKPoint[] pts) => Outline.Curve(c, col, w * Weight, pts);

        public void Stitches(SKCanvas c, params SKPoint[] pts)
        {
            // The path is left open, so a seam that runs all the way round has to repeat its first
            // point at the end, as the bear's patch does.
            using var path = Shapes.Smooth(pts, closed: false);
            using var paint = Brush.Stroke(Palette.Cream.Alpha(0.8f), 1.6f * Weight);
            // Dash and gap grow with Weight like the thread's width, so the stitches keep their
            // proportions in the small picture.
            paint.PathEffect = SKPathEffect.CreateDash([5 * Weight, 5 * Weight], 0);
            c.DrawPath(path, paint);
        }

        public void Eye(SKCanvas c, float x, float y, float r)
        {
            using var e = Shapes.Ellipse(x, y, r, r * 1.1f);
            // The gradient's centre is moved up and left by 0.3 of the radius, towards the white
            // shine drawn below, so both suggest light from the same side.
            using (var p = Brush.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.2f, Palette.Ink.Lighter(0.2f), Palette.InkDeep))
                c.DrawPath(e, p);
            using var shine = Brush.Fill(Palette.White.Alpha(0.9f));
            c.DrawCircle(x - r * 0.35f, y - r * 0.4f, r * 0.32f, shine);
        }

        /// <summary>
        /// x is the middle of the face and dx the distance to each cheek: 193 with 34 puts the
        /// glows at 159 and 227.
        /// </summary>
        public void Cheeks(SKCanvas c, float x, float y, float dx)
        {
            Shade.Glow(c, x - dx, y, 18, Palette.Blush, 0.6f);
            Shade.Glow(c, x + dx, y, 18, Palette.Blush, 0.6f);
        }
    }

    /// <summary>
    /// The seed is folded from the name's characters, so it is the same in every run and for both
    /// sizes, which string.GetHashCode does not promise. For "bow" the fold goes 17, 625, 19486,
    /// 604185, and the mask keeps the low 16 bits, 14361. The mask also keeps the seed from being
    /// negative if a longer name makes the sum wrap.
    /// </summary>
    private static void Render(SKCanvas c, int size, float line, Action<SKCanvas, Plush> painter, string name)
    {
        c.Save();
        // The f matters: with whole numbers 150 / 360 would be 0 and the picture would collapse to
        // nothing.
        c.Scale(size / 360f);
        painter(c, new Plush(line, name.Aggregate(17, (h, ch) => h * 31 + ch) & 0xFFFF));
        c.Restore();
    }

    private static SKPoint P(float x, float y) => new(x, y);

    /// <summary>
    /// The soft shadow under a toy. The size holds radii, so the oval covers x 70 to 290 and y 320
    /// to 348. Painters call this first so that the feet cover its middle.
    /// </summary>
    private static void Ground(SKCanvas c)
    {
        using var shadow = Brush.Soft(Palette.InkDeep.Alpha(0.35f), 10);
        c.DrawOval(new SKPoint(180, 334), new SKSize(110, 14), shadow);
    }

    private static void Giraffe(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor fur = Palette.Mustard.Lighter(0.25f), spot = Palette.WoodDark.Lighter(0.1f);
        using var body = Shapes.Blob(180, 272, 84, 62, 0.04f, 901);
        k.Fill(c, body, fur);
        foreach (float x in new[] { 130f, 230f })
        {
            using var leg = Shapes.Blob(x, 318, 26, 20, 0.05f, 902);
            k.Fill(c, leg, fur);
            using var hoof = Shapes.Blob(x, 330, 22, 9, 0.05f, 903);
            k.Fill(c, hoof, Palette.WoodDark, false);
        }
        using var neck = Shapes.Taper([P(170, 250), P(176, 180), P(186, 120)], 64, 46);
        k.Fill(c, neck, fur);
        // The head's path is made here but filled after the horns and ears, so that it covers
        // their lower ends.
        using var head = Shapes.Blob(192, 100, 56, 46, 0.04f, 904);
        foreach (float x in new[] { 166f, 214f })
        {
            // The test against 190 picks the side to lean to: the horn at 166 tips out to 162 and
            // the one at 214 to 218. The knob uses the same offset, so change both together.
            using var horn = Shapes.Taper([P(x, 70), P(x + (x < 190 ? -4 : 4), 42)], 10, 8);
            k.Fill(c, horn, fur.Darker(0.1f), false);
            using var knob = Shapes.Ellipse(x + (x < 190 ? -4 : 4), 38, 10, 10);
            k.Fill(c, knob, spot, false);
        }
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Blob(192 + s * 58, 82, 20, 10, 0.05f, 905, 8, s * 0.4f);
            k.Fill(c, ear, fur, false);
        }
        k.Fill(c, head, fur);
        using var muzzle = Shapes.Blob(196, 120, 34, 22, 0.04f, 906);
        k.Fill(c, muzzle, Palette.Cream, false);
        // A fixed seed, created anew on each call, gives the gallery and room pictures the same
        // patches. Adding or reordering Range calls below moves the patches that follow.
        var rng = new Rng(907);
        c.Save();
        c.ClipPath(body);
        for (int i = 0; i < 7; i++)
        {
            using var s = Shapes.Blob(rng.Range(110, 250), rng.Range(230, 320), rng.Range(12, 20), rng.Range(10, 16), 0.25f, 908 + i, 7);
            using var sp = Brush.Fill(spot.Alpha(0.85f));
            c.DrawPath(s, sp);
        }
        // Clips intersect, so without this Restore the neck's clip would leave just the area where
        // neck and body overlap, and most neck patches would vanish.
        c.Restore();
        c.Save();
        c.ClipPath(neck);
        for (int i = 0; i < 4; i++)
        {
            // The patches zigzag down the neck: x alternates between 168 and 182 while y steps
            // through 140, 168, 196 and 224.
            using var s = Shapes.Blob(175 + (i % 2) * 14 - 7, 140 + i * 28, 12, 9, 0.25f, 915 + i, 7);
            using var sp = Brush.Fill(spot.Alpha(0.85f));
            c.DrawPath(s, sp);
        }
        c.Restore();
        k.Eye(c, 174, 96, 7);
        k.Eye(c, 212, 96, 7);
        k.Cheeks(c, 193, 112, 34);
        k.Line(c, null, 2, P(186, 126), P(196, 132), P(206, 126));
        using (var beret = Shapes.Smooth([P(160, 64), P(190, 46), P(226, 58), P(222, 70), P(190, 68), P(164, 74)], true, 0.8f))
            k.Fill(c, beret, Palette.Violet.Lighter(0.1f), false);
        using (var bowL = Shapes.Blob(164, 172, 20, 13, 0.06f, 920, 8, -0.2f))
        using (var bowR = Shapes.Blob(204, 172, 20, 13, 0.06f, 921, 8, 0.2f))
        using (var knot = Shapes.Ellipse(184, 172, 8, 9))
        {
            k.Fill(c, bowL, Palette.CrayonRed, false);
            k.Fill(c, bowR, Palette.CrayonRed, false);
            // The two halves of the bow tie meet near x 184, and the knot is filled last to cover
            // the join.
            k.Fill(c, knot, Palette.CrayonRed.Darker(0.2f), false);
        }
        k.Stitches(c, P(130, 250), P(180, 238), P(232, 250));
    }

    private static void Bunny(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor fur = Palette.Cream, inner = Palette.RoseLight;
        foreach (float s in new[] { -1f, 1f })
        {
            // s is -1 and then 1, which mirrors a shape about the middle line x = 180: the ear
            // tips land at 104 and 256. The ears come before the head so that their roots at y 130
            // disappear behind it.
            using var ear = Shapes.Taper([P(180 + s * 30, 130), P(180 + s * 52, 70), P(180 + s * 76, 40)], 40, 26);
            k.Fill(c, ear, fur);
            using var earIn = Shapes.Taper([P(180 + s * 33, 122), P(180 + s * 52, 74), P(180 + s * 72, 50)], 20, 12);
            k.Fill(c, earIn, inner, false);
        }
        using var body = Shapes.Blob(180, 268, 78, 66, 0.04f, 931);
        k.Fill(c, body, fur);
        foreach (float s in new[] { -1f, 1f })
        {
            using var foot = Shapes.Blob(180 + s * 46, 322, 32, 16, 0.05f, 932);
            k.Fill(c, foot, fur);
            using var pad = Shapes.Ellipse(180 + s * 46, 324, 12, 7);
            k.Fill(c, pad, inner, false);
            using var paw = Shapes.Blob(180 + s * 58, 246, 18, 26, 0.05f, 933, 8, s * 0.3f);
            k.Fill(c, paw, fur);
        }
        using var tummy = Shapes.Blob(180, 278, 44, 40, 0.04f, 934);
        k.Fill(c, tummy, Palette.Paper.Lighter(0.2f), false);
        using var head = Shapes.Blob(180, 160, 70, 58, 0.03f, 935);
        k.Fill(c, head, fur);
        k.Eye(c, 156, 156, 8);
        k.Eye(c, 204, 156, 8);
        k.Cheeks(c, 180, 176, 40);
        using (var nose = Shapes.Smooth([P(172, 170), P(188, 170), P(180, 180)], true, 0.8f))
            k.Fill(c, nose, Palette.Coral, false);
        // Starts at the nose's tip, y 180, and ends at 188, the middle point of the mouth line
        // below, so the three marks join up.
        k.Line(c, null, 2, P(180, 180), P(180, 188));
        k.Line(c, null, 2, P(170, 190), P(180, 188), P(190, 190));
        // The big bow between the ears.
        using (var bowL = Shapes.Blob(148, 110, 30, 20, 0.08f, 936, 10, -0.35f))
        using (var bowR = Shapes.Blob(212, 110, 30, 20, 0.08f, 937, 10, 0.35f))
        using (var knot = Shapes.Ellipse(180, 112, 12, 13))
        {
            k.Fill(c, bowL, Palette.Coral);
            k.Fill(c, bowR, Palette.Coral);
            // The halves of the bow end near x 178 and 182; the knot spans 168 to 192 and closes
            // the gap.
            k.Fill(c, knot, Palette.Coral.Darker(0.15f), false);
        }
        k.Stitches(c, P(180, 240), P(180, 316));
    }

    private static void Bear(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor fur = Palette.Wood.Lighter(0.1f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Blob(180 + s * 62, 92, 28, 26, 0.05f, 941);
            k.Fill(c, ear, fur);
            using var earIn = Shapes.Blob(180 + s * 62, 94, 15, 14, 0.05f, 942);
            k.Fill(c, earIn, Palette.WoodLight.Lighter(0.2f), false);
        }
        using var body = Shapes.Blob(180, 262, 86, 74, 0.05f, 943, 16);
        // The tufts go down before the body's fill, which then hides their inner side and leaves a
        // fringe round the edge. The head below is done the same way.
        FuzzyEdge(c, body, fur, k);
        k.Fill(c, body, fur);
        foreach (float s in new[] { -1f, 1f })
        {
            using var foot = Shapes.Blob(180 + s * 52, 318, 34, 22, 0.05f, 944);
            k.Fill(c, foot, fur);
            using var pad = Shapes.Blob(180 + s * 52, 322, 18, 12, 0.05f, 945);
            k.Fill(c, pad, Palette.WoodLight.Lighter(0.2f), false);
            using var arm = Shapes.Blob(180 + s * 74, 246, 22, 34, 0.05f, 946, 10, s * -0.4f);
            k.Fill(c, arm, fur);
        }
        // A sewn-on tummy patch.
        using var patch = Shapes.HandRect(new SKRect(150, 246, 210, 300), 10, 1.5f, 947);
        k.Fill(c, patch, Palette.Teal.Lighter(0.15f), false);
        using (var check = Brush.Stroke(Palette.Cream.Alpha(0.5f), 3))
        {
            c.Save();
            // The patch has a hand-drawn edge, so the clip trims the check to it. The loops give
            // five upright lines, x 150 to 206, and four level ones, y 246 to 288.
            c.ClipPath(patch);
            for (float x = 150; x < 212; x += 14)
                c.DrawLine(x, 246, x, 300, check);
            for (float y = 246; y < 302; y += 14)
                c.DrawLine(150, y, 210, y, check);
            c.Restore();
        }
        // The seam runs 4 units outside the patch's rectangle and returns to its first point to
        // close the ring.
        k.Stitches(c, P(146, 242), P(214, 242), P(214, 304), P(146, 304), P(146, 242));
        using var head = Shapes.Blob(180, 148, 76, 64, 0.04f, 948, 16);
        FuzzyEdge(c, head, fur, k);
        k.Fill(c, head, fur);
        using var muzzle = Shapes.Blob(180, 172, 34, 26, 0.05f, 949);
        k.Fill(c, muzzle, Palette.WoodLight.Lighter(0.25f), false);
        using (var nose = Shapes.Blob(180, 162, 12, 8, 0.05f, 950))
            k.Fill(c, nose, Palette.InkDeep.Lighter(0.1f), false);
        k.Line(c, null, 2, P(180, 170), P(180, 180));
        k.Line(c, null, 2, P(168, 182), P(180, 180), P(192, 182));
        k.Eye(c, 154, 140, 8);
        k.Eye(c, 206, 140, 8);
        k.Cheeks(c, 180, 160, 48);
    }

    /// <summary>Little tufts around a shape's edge: fur.</summary>
    private static void FuzzyEdge(SKCanvas c, SKPath shape, SKColor fur, Plush k)
    {
        // The wobbled copy of the shape is stroked, not filled, so it forms a band along the edge.
        // The band is 9 units wide at both sizes, while the thin outline on it follows Weight.
        using var tufts = Shapes.Wobbly(shape, 5, 960, 8);
        using var stroke = Brush.Stroke(fur.Darker(0.1f), 9);
        c.DrawPath(tufts, stroke);
        Outline.Draw(c, tufts, Outline.Fine * k.Weight, Outline.Color.WithAlpha(120));
    }

    private static void Panda(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor white = Palette.Paper.Lighter(0.3f), black = Palette.Ink.Lighter(0.12f);
        foreach (float s in new[] { -1f, 1f })
        {
            using var ear = Shapes.Blob(180 + s * 58, 96, 24, 22, 0.05f, 971);
            k.Fill(c, ear, black);
        }
        using var body = Shapes.Blob(180, 266, 82, 68, 0.04f, 972);
        k.Fill(c, body, white);
        // Crossed legs.
        using var legs = Shapes.Smooth([P(100, 318), P(140, 292), P(180, 306), P(220, 292), P(260, 318), P(220, 336), P(180, 326), P(140, 336)], true, 0.8f);
        k.Fill(c, legs, black);
        // Arms holding a leaf in front.
        foreach (float s in new[] { -1f, 1f })
        {
            using var arm = Shapes.Taper([P(180 + s * 70, 228), P(180 + s * 56, 262), P(180 + s * 20, 276)], 34, 28);
            k.Fill(c, arm, black);
        }
        // The leaf is filled after the arms, so it lies in front of the paws that end near x 160
        // and 200.
        using (var leaf = Shapes.Smooth([P(168, 284), P(184, 250), P(206, 232), P(198, 262), P(176, 286)], true, 0.7f))
            k.Fill(c, leaf, Palette.Leaf, false);
        k.Line(c, Palette.Leaf.Darker(0.4f), 1.5f, P(172, 282), P(200, 240));
        using var head = Shapes.Blob(180, 156, 72, 60, 0.03f, 973);
        k.Fill(c, head, white);
        foreach (float s in new[] { -1f, 1f })
        {
            // The tilt changes sign with s, so the eye patches lean opposite ways. The closed eyes
            // are drawn on them in a paper colour, since ink would not show on black, and their
            // middle point is 5 units lower, which makes the lids hang.
            using var patch = Shapes.Blob(180 + s * 26, 150, 18, 14, 0.08f, 974, 10, s * -0.5f);
            k.Fill(c, patch, black, false);
            // Serenely closed eyes.
            k.Line(c, Palette.Paper, 2.2f, P(180 + s * 18, 150), P(180 + s * 26, 155), P(180 + s * 34, 150));
        }
        using (var nose = Shapes.Blob(180, 170, 9, 6, 0.05f, 975))
            k.Fill(c, nose, black, false);
        k.Line(c, null, 2, P(172, 180), P(180, 184), P(188, 180));
        k.Cheeks(c, 180, 174, 44);
    }

    private static void Wolf(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor fur = Palette.Lavender.Mix(Palette.Metal, 0.5f).Darker(0.15f), light = Palette.Cream;
        // Comes before the body so that the tail's root at 250, 300 is tucked behind it.
        using var tail = Shapes.Taper([P(250, 300), P(296, 268), P(300, 214)], 40, 18);
        k.Fill(c, tail, fur);
        using var body = Shapes.Blob(180, 270, 76, 64, 0.04f, 981);
        k.Fill(c, body, fur);
        using var chest = Shapes.Blob(180, 272, 40, 46, 0.05f, 982);
        k.Fill(c, chest, light, false);
        foreach (float s in new[] { -1f, 1f })
        {
            using var foot = Shapes.Blob(180 + s * 44, 322, 30, 16, 0.05f, 983);
            k.Fill(c, foot, fur);
            using var ear = Shapes.Smooth([P(180 + s * 36, 110), P(180 + s * 62, 40), P(180 + s * 74, 118)], true, 0.4f);
            k.Fill(c, ear, fur);
            using var earIn = Shapes.Smooth([P(180 + s * 44, 106), P(180 + s * 61, 60), P(180 + s * 67, 110)], true, 0.4f);
            k.Fill(c, earIn, Palette.RoseLight, false);
        }
        using var head = Shapes.Smooth([P(110, 150), P(130, 106), P(180, 94), P(230, 106), P(250, 150), P(228, 196), P(180, 208), P(132, 196)], true, 0.9f);
        k.Fill(c, head, fur);
        using var snout = Shapes.Blob(180, 176, 36, 26, 0.04f, 984);
        k.Fill(c, snout, light, false);
        using (var nose = Shapes.Blob(180, 162, 11, 8, 0.05f, 985))
            k.Fill(c, nose, Palette.InkDeep, false);
        // A brave grin, one fang peeking (soft and friendly).
        k.Line(c, null, 2.2f, P(164, 182), P(180, 190), P(196, 182));
        // The fang's top edge follows the right half of the grin and its tip hangs down to y 192.
        // It is filled directly, without shading or outline, to stay small and clean.
        using (var fang = Shapes.Polygon(P(188, 186), P(194, 184), P(191, 192)))
        using (var fp = Brush.Fill(Palette.White))
            c.DrawPath(fang, fp);
        // Brave brows.
        k.Eye(c, 154, 142, 8);
        k.Eye(c, 206, 142, 8);
        // The brows drop from y 126 at the outer ends to 130 near the nose, and that slant gives
        // the determined look.
        k.Line(c, null, 3, P(140, 126), P(164, 130));
        k.Line(c, null, 3, P(220, 126), P(196, 130));
        // Mustard scarf.
        using var scarf = Shapes.Smooth([P(122, 206), P(180, 222), P(238, 206), P(240, 226), P(180, 242), P(120, 226)], true, 0.7f);
        // Filled after the head, so the scarf covers the chin's lower edge and the join with the
        // body.
        k.Fill(c, scarf, Palette.Mustard);
        using var tailEnd = Shapes.Taper([P(214, 230), P(226, 270), P(220, 300)], 26, 22);
        k.Fill(c, tailEnd, Palette.Mustard);
        using (var stripes = Brush.Stroke(Palette.CrayonRed.Alpha(0.6f), 4))
        {
            // No clip is set here, so the stripes stay on the scarf's hanging end by their end
            // points alone. Move them along with the points of tailEnd.
            c.DrawLine(214, 258, 232, 256, stripes);
            c.DrawLine(214, 278, 230, 278, stripes);
        }
    }

    private static void Corgi(SKCanvas c, Plush k)
    {
        Ground(c);
        SKColor ginger = Palette.CrayonOrange.Mix(Palette.Wood, 0.3f), white = Palette.Paper.Lighter(0.3f);
        using var body = Shapes.Blob(180, 276, 92, 56, 0.04f, 991);
        k.Fill(c, body, ginger);
        using var chest = Shapes.Blob(180, 286, 46, 42, 0.05f, 992);
        k.Fill(c, chest, white, false);
        foreach (float s in new[] { -1f, 1f })
        {
            using var foot = Shapes.Blob(180 + s * 40, 324, 22, 13, 0.05f, 993);
            k.Fill(c, foot, white);
            using var ear = Shapes.Smooth([P(180 + s * 34, 118), P(180 + s * 70, 40), P(180 + s * 86, 128)], true, 0.55f);
            k.Fill(c, ear, ginger);
            using var earIn = Shapes.Smooth([P(180 + s * 44, 116), P(180 + s * 68, 64), P(180 + s * 76, 120)], true, 0.55f);
            k.Fill(c, earIn, Palette.RoseLight, false);
        }
        using var head = Shapes.Blob(180, 160, 74, 58, 0.03f, 994);
        k.Fill(c, head, ginger);
        // The white blaze is 16 units wide on the forehead and spreads to 84 at y 196, so it also
        // serves as the muzzle on which nose, mouth and tongue are drawn.
        using var blaze = Shapes.Smooth([P(172, 112), P(188, 112), P(206, 176), P(222, 196), P(180, 210), P(138, 196), P(154, 176)], true, 0.8f);
        k.Fill(c, blaze, white, false);
        using (var nose = Shapes.Blob(180, 176, 11, 8, 0.05f, 995))
            k.Fill(c, nose, Palette.InkDeep, false);
        k.Line(c, null, 2, P(166, 190), P(180, 186), P(194, 190));
        using (var tongue = Shapes.Smooth([P(174, 190), P(186, 190), P(188, 204), P(180, 210), P(172, 204)], true, 0.8f))
            k.Fill(c, tongue, Palette.Coral.Lighter(0.1f), false);
        k.Eye(c, 154, 152, 8);
        k.Eye(c, 206, 152, 8);
        k.Cheeks(c, 180, 176, 46);
        // Collar and heart tag.
        using var collar = Shapes.Smooth([P(128, 210), P(180, 224), P(232, 210), P(232, 222), P(180, 236), P(128, 222)], true, 0.7f);
        // The collar hides the lower edge of the head, so it has to follow the head's fill; the
        // tag comes after it and hangs from its lowest part, near y 236.
        k.Fill(c, collar, Palette.CrayonBlue);
        using (var tag = FloorPainter.Heart(180, 246, 12))
            k.Fill(c, tag, Palette.Mustard, false);
    }
}
