/*
 * Paints the pictures of a shop screen and registers them in a catalogue. Paint hands UiCatalogue
 * a name, a size, a description, a layout note and a drawing callback for each picture, then calls
 * Write once all are in. The painters work in pixels from their own picture's top-left corner and
 * share no state except the canvas they are given. Coin, Ticket and Sparkle take a position and
 * size, so the same drawing serves as an icon and as a detail of larger pictures. The layout notes
 * repeat coordinates from the painters as plain text, so moving a shape means editing its note as
 * well.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The allowance shop: a little cardboard counter under a striped paper awning with fairy lights,
/// three offer cards, price tags, the offers' pictures, the ticket and coin icons, a piggy bank for
/// the money label, the confirmation note, buy and exit tags and the sold-out overlay.
/// </summary>
public sealed class ShopArt : IArtSet
{
    /// <summary>
    /// Shared by the offer card and the sold-out overlay, which must match in size. Only the
    /// paper's right and bottom edges follow these values: the card's window, peg and crayon line
    /// are placed for 400 × 500 and would have to be moved by hand.
    /// </summary>
    public const int CardW = 400, CardH = 500;

    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "ShopArt", "Allowance shop (ui/shop/)",
            "Suggested layout: backdrop full screen; the three offer cards stand on the counter at x centres 560, 960, 1360, top y 250; money (piggy + label) top-left at (60, 250); tickets beside it; exit tag bottom-left, buy tags under each card or one buy tag at the bottom right.");
        cat.Picture("shop/backdrop", 1920, 1080, "The shop: a cardboard-box counter with a hand-lettered-looking (wordless) sign board, a red-and-cream scalloped paper awning, a string of warm fairy lights, shelves of jars and toys in the dim background.",
            "Full screen. Sign board (for the shop's title) at x 760–1160, y 150–230; counter top at y 780; the middle band y 250–770 is kept clear for the cards.", Backdrop);
        // One colour for each pass of the loop below, which indexes this array from 0 to 2.
        SKColor[] cards = [Palette.Teal.Mix(Palette.Paper, 0.6f), Palette.RoseLight.Mix(Palette.Paper, 0.45f), Palette.CrayonYellow.Mix(Palette.Paper, 0.55f)];
        for (int i = 0; i < 3; i++)
        {
            // The callback needs its own copy of the index. A for loop has a single i that lambdas
            // share, so a callback run after the loop would see 3 and index past the end of cards.
            // The interpolated strings are built at once and can use i directly.
            int k = i;
            // OfferCard uses its seed and the six numbers after it, so steps of 10 (1100, 1110,
            // 1120) keep the three cards' seeds apart.
            cat.Picture($"shop/offer_card_{i}", CardW, CardH, $"Offer card frame {i}: a {(i == 0 ? "mint" : i == 1 ? "rose" : "butter")} paper card with a stitched border, a round cream window for the picture and a clothes-peg at the top.",
                "Offer picture (260×220) centred at (200, 190); description text x 40–360, y 320–410, centred, ink, about 30 px; price tag hangs at the bottom, centre (200, 452).", c => OfferCard(c, cards[k], 1100 + k * 10));
        }
        cat.Picture("shop/price_tag", 180, 90, "A small cream price tag with a red string and a coin drawn on its left end.",
            "Price text in x 70–166, y 18–72, centred, ink, about 38 px.", PriceTag);
        cat.Picture("shop/offer_battery", 260, 220, "Offer picture: two red spare batteries leaning together with a sparkle.", "In the offer card's window.", k => { HudArt.SpareBattery(k, 100, 118, 1.35f, -0.3f); HudArt.SpareBattery(k, 162, 116, 1.35f, 0.25f); Sparkle(k, 210, 40, 14); });
        cat.Picture("shop/offer_chocolate", 260, 220, "Offer picture: a big chocolate bar half out of its red wrapper.", "In the offer card's window.", k => { HudArt.Chocolate(k, 130, 116, 1.45f, -0.35f); Sparkle(k, 212, 44, 12); });
        cat.Picture("shop/offer_comic", 260, 220, "Offer picture: a comic issue (generic): a bright cover with a star-girl silhouette and a lantern, a bit dog-eared.",
            "In the offer card's window; the comic offer may instead show the drawn issue's own cover (`ui/comics/cover_N`, scaled to 150×208).", OfferComic);
        cat.Picture("shop/offer_ticket", 260, 220, "Offer picture: a golden plushie ticket with a paw print and a heart, torn edge, with a small bear ear peeking behind it.", "In the offer card's window.", OfferTicket);
        // At scale 0.4 the 200 × 112 ticket becomes 80 × 44.8, and about 85 × 56 once tilted by 8
        // degrees, which leaves a small margin in the 96 × 64 picture for its outline.
        cat.Picture("shop/ticket_icon", 96, 64, "The ticket icon: a small golden ticket with punched notches and a paw print.", "Beside the ticket count label.", k => Ticket(k, 48, 32, 0.4f, -8));
        cat.Picture("shop/money_icon", 80, 80, "The money icon: a shiny gold coin with a crayon dollar mark.", "Beside the money label and on price tags.", k => Coin(k, 40, 40, 32));
        cat.Picture("shop/piggy_bank", 180, 150, "Tilda's piggy bank (rose, with a coin going into its slot): the backing of the money label.", "Money label to its right, or over its belly at (88, 96), ink, about 36 px.", Piggy);
        cat.Picture("shop/confirm_panel", 760, 440, "The purchase confirmation: a paper note pinned at the top with a thinking crayon doodle in the corner.",
            "Question text x 80–680, y 90–270, centred, ink, about 44 px; yes/no tags (shop/buy_button, shop/exit_button) side by side at y 300–410.", ConfirmPanel);
        cat.Picture("shop/buy_button", 300, 110, "The buy tag: a leaf-green paper tag with a crayon tick.", "Label x 90–280, y 20–90, ink, about 42 px.", k => { UiKit.Tag(k, new SKRect(12, 10, 288, 96), Palette.CrayonGreen.Mix(Palette.Paper, 0.45f), 1151); });
        cat.Picture("shop/exit_button", 300, 110, "The exit tag: a coral paper tag.", "Label x 90–280, y 20–90, ink, about 42 px.", k => UiKit.Tag(k, new SKRect(12, 10, 288, 96), Palette.Coral.Mix(Palette.Paper, 0.45f), 1152));
        cat.Picture("shop/soldout", CardW, CardH, "The greyed overlay for an offer that cannot be bought: a translucent grey wash with crayon hatching and a strip of tape across the card.",
            "Over an offer card (same size); also usable as the HasMoney greyed look's extra layer.", SoldOut);
        cat.Write();
    }

    /// <summary>
    /// The inner radius is 0.28 of the outer one, which gives the four points their thin shape: r
    /// 14 has an inner radius of about 3.9.
    /// </summary>
    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        using var s = Shapes.Star(x, y, r, r * 0.28f, 4, 0);
        using var p = Brush.Fill(Palette.Star);
        c.DrawPath(s, p);
        Outline.Draw(c, s, 1.5f, UiKit.Line);
    }

    /// <summary>
    /// Painted strictly from back to front, since each layer hides part of the one before: wall,
    /// shelves, boxes, plank, things on the counter, awning, lights and sign. The warm light and
    /// the dark edge come last because they tint all of it.
    /// </summary>
    private static void Backdrop(SKCanvas c)
    {
        // The dim room behind the stall: wallpaper and shelves.
        using (var wall = Brush.Linear(new SKPoint(0, 0), new SKPoint(0, 1080), Palette.WallDark.Darker(0.35f), Palette.Night))
            c.DrawRect(0, 0, 1920, 1080, wall);
        using (var stripe = Brush.Fill(Palette.WallPattern.Alpha(0.08f)))
            for (int x = 0; x < 1920; x += 64)
                c.DrawRect(x, 0, 28, 1080, stripe);
        Texture.PaperGrain(c, new SKRect(0, 0, 1920, 1080), 1101, 0.6f);
        // One generator serves both shelves, so any change to the number or order of draws on the
        // upper shelf also rearranges the lower one.
        var rng = new Rng(1102);
        foreach (float sy in new[] { 420f, 640f })
        {
            using var shelf = Shapes.HandRect(new SKRect(60, sy, 1860, sy + 22), 4, 1, (int)sy);
            Shade.Volume(c, shelf, Palette.WoodDark.Mix(Palette.Night, 0.5f), Shade.Style.Default, (int)sy);
            // The random step runs from left edge to left edge. Its minimum of 70 equals the
            // greatest width, so neighbours do not overlap.
            for (float x = 90; x < 1840; x += rng.Range(70, 130))
            {
                float h = rng.Range(50, 110), w = rng.Range(40, 70);
                // The array has five entries, so this relies on the upper bound of rng.Int being
                // exclusive; a 5 would run past the end.
                var col = new[] { Palette.Teal, Palette.Rose, Palette.Mustard, Palette.Pyjama, Palette.Lavender }[rng.Int(0, 5)].Mix(Palette.Night, 0.6f);
                bool isJar = rng.Chance(0.55f);
                if (!isJar)
                    h = w;
                // Both shapes rest on the shelf's top at sy: a jar has its bottom edge there, and
                // a ball's centre lies half its width above.
                using var jar = isJar ? Shapes.HandRect(new SKRect(x, sy - h, x + w, sy), 10, 1, (int)x) : Shapes.Ellipse(x + w / 2, sy - w / 2, w / 2, w / 2);
                Shade.Volume(c, jar, col, Shade.Style.Default with { HighlightAlpha = 0.12f }, (int)x);
                if (isJar)
                {
                    using var lid = Shapes.RoundRect(new SKRect(x + 4, sy - h - 10, x + w - 4, sy - h + 4), 4);
                    Shade.Volume(c, lid, Palette.Metal.Mix(Palette.Night, 0.55f), Shade.Style.NoShadow);
                    using var label = Shapes.RoundRect(new SKRect(x + 6, sy - h * 0.6f, x + w - 6, sy - h * 0.3f), 3);
                    using var lp = Brush.Fill(Palette.Cream.Mix(Palette.Night, 0.55f));
                    c.DrawPath(label, lp);
                }
                else
                {
                    using var band = Brush.Stroke(Palette.Cream.Mix(Palette.Night, 0.5f), 4);
                    c.DrawArc(new SKRect(x + 4, sy - w + 4, x + w - 4, sy - 4), 200, 140, false, band);
                }
            }
        }
        // The counter: two big cardboard boxes side by side with a plank on top.
        using (var box1 = Shapes.HandRect(new SKRect(120, 800, 980, 1100), 8, 2, 1103))
            UiKit.Cardboard(c, box1, 1104);
        // The second box overlaps the first by 40 px. Both run to y 1100, past the picture's 1080,
        // so no bottom edge shows.
        using (var box2 = Shapes.HandRect(new SKRect(940, 790, 1810, 1100), 8, 2, 1105))
            UiKit.Cardboard(c, box2, 1106, Palette.Cardboard.Lighter(0.06f));
        // Packing tape and crayon drawings on the boxes.
        UiKit.Tape(c, 550, 880, 860, 40, 0, 1107, Palette.CardboardDark.Lighter(0.3f));
        // Each tape is as long as its box and set at its middle: (940 + 1810) / 2 = 1375 and 1810
        // - 940 = 870. Resize a box and its tape must follow.
        UiKit.Tape(c, 1375, 870, 870, 40, 0, 1108, Palette.CardboardDark.Lighter(0.3f));
        Doodles.Star(c, 300, 980, 40, 1109);
        Doodles.Heart(c, 1580, 975, 30, 1110);
        Doodles.Sun(c, 760, 990, 50, 1111);
        Doodles.Flower(c, 1140, 950, 60, 1115);
        // Follows the boxes so that it covers their top edges at y 800 and 790.
        using (var plank = Shapes.HandRect(new SKRect(90, 760, 1830, 808), 10, 1.5f, 1112))
        {
            Shade.Volume(c, plank, Palette.Wood, Shade.Style.Default with { ShadowBlur = 12, ShadowAlpha = 0.5f }, 1113);
            Texture.WoodGrain(c, plank, Palette.WoodDark, 1114);
        }
        // A service bell at the right end of the counter and a jar of lollipops at the left.
        using (var bellBase = Shapes.RoundRect(new SKRect(1680, 754, 1780, 770), 6))
            Shade.Volume(c, bellBase, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 4 });
        using (var bell = Shapes.Smooth([new(1690, 756), new(1696, 724), new(1730, 708), new(1764, 724), new(1770, 756)], true, 0.6f))
            Shade.Volume(c, bell, Palette.Mustard, Shade.Style.Default with { InnerDepth = 8, HighlightAlpha = 0.6f }, 1116);
        using (var knob = Shapes.Ellipse(1730, 704, 7, 5))
            Shade.Volume(c, knob, Palette.Mustard, Shade.Style.NoShadow with { InnerDepth = 2 });
        // Sticks start 14 px apart and lean by (i - 2) * 4, that is -8, -4, 0, 4 and 8 px, so they
        // fan out from the middle one. The tops alternate between y 640 and 654. The colour array
        // needs as many entries as the loop has passes.
        for (int i = 0; i < 5; i++)
        {
            float lx = 170 + i * 14, top = 640 + (i % 2) * 14;
            UiKit.Crayon(c, Palette.Cream, 4, 1117 + i, new(lx, 740), new(lx + (i - 2) * 4, top));
            var col = new[] { Palette.CrayonRed, Palette.CrayonYellow, Palette.Teal, Palette.CrayonPurple, Palette.CrayonOrange }[i];
            using var pop = Shapes.Ellipse(lx + (i - 2) * 4, top - 14, 16, 16);
            Shade.Volume(c, pop, col, Shade.Style.Default with { InnerDepth = 5 }, 1122 + i);
            using var swirl = Brush.Stroke(Palette.Cream.Alpha(0.7f), 2.5f);
            c.DrawArc(new SKRect(lx + (i - 2) * 4 - 9, top - 23, lx + (i - 2) * 4 + 9, top - 5), 0, 270, false, swirl);
        }
        // The glass comes after the lollipops and is translucent, so the sticks, which start at y
        // 740, show through it.
        using (var jar = Shapes.HandRect(new SKRect(140, 690, 250, 766), 14, 1, 1127))
        {
            using var glass = Brush.Fill(Palette.Pyjama.Lighter(0.4f).Alpha(0.35f));
            c.DrawPath(jar, glass);
            Outline.Draw(c, jar, Outline.Weight, UiKit.Line);
            using var shine = Brush.Stroke(Palette.White.Alpha(0.6f), 4);
            c.DrawLine(156, 702, 156, 752, shine);
        }
        // The awning: scalloped stripes of red and cream paper.
        using (var back = Brush.Fill(Palette.InkDeep.Alpha(0.5f)))
            c.DrawRect(0, 0, 1920, 40, back);
        // Sixteen stripes of 1920 / 16 = 120 px fill the width exactly. An even count makes the
        // awning start with red and end with cream.
        int stripes = 16;
        float sw = 1920f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = i * sw;
            var col = i % 2 == 0 ? Palette.CrayonRed : Palette.Cream;
            // The single low point at y 196, between corners at 150, forms the scallop. The top
            // lies at y -10 to keep its outline out of the picture.
            using var s = Shapes.Smooth([new(x, -10), new(x + sw, -10), new(x + sw, 150), new(x + sw * 0.5f, 196), new(x, 150)], true, 0.35f);
            Shade.Volume(c, s, col, Shade.Style.Default with { ShadowBlur = 10, ShadowAlpha = 0.5f, InnerDepth = 10 }, 1120 + i);
        }
        using (var rod = Shapes.RoundRect(new SKRect(-10, 140, 1930, 152), 5))
            Shade.Volume(c, rod, Palette.Cream.Darker(0.1f), Shade.Style.NoShadow with { InnerDepth = 3, Line = false, HighlightAlpha = 0.2f });
        // Fairy lights along the awning's edge.
        var bulbs = new List<SKPoint>();
        // Places 25 points about 82 px apart on a sine of three full waves, with y between 200 and
        // 252; point 12, at t 0.5, lands at x 960 and y 252. The first and last lie at x -20 and
        // 1940, so the wire runs off both sides.
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f, x = -20 + t * 1960, y = 226 + 26 * MathF.Sin(t * MathF.PI * 6 - 1.6f);
            bulbs.Add(new SKPoint(x, y));
        }
        using (var wire = Shapes.Smooth(bulbs, closed: false))
            Outline.Draw(c, wire, 2, Palette.Ink.Alpha(0.8f));
        // Skips the two end points, which lie outside the picture. Each bulb hangs 14 px below the
        // wire, with its glow painted first so that it stays behind the glass.
        for (int i = 1; i < bulbs.Count - 1; i++)
        {
            var b = bulbs[i];
            var col = new[] { Palette.LightWarm, Palette.Lamp, Palette.RoseLight, Palette.Teal.Lighter(0.4f) }[i % 4];
            Shade.Glow(c, b.X, b.Y + 14, 46, col, 0.45f);
            using var bulb = Shapes.Blob(b.X, b.Y + 14, 8, 11, 0.02f, i, 8);
            using var bp = Brush.Radial(new SKPoint(b.X - 2, b.Y + 10), 12, Palette.LightHot, col);
            c.DrawPath(bulb, bp);
            Outline.Draw(c, bulb, 1.5f, UiKit.Line);
        }
        // The sign board (wordless: the game writes the shop's title on it), hung from the awning's rod.
        UiKit.Crayon(c, Palette.Cream.Darker(0.25f), 4, 1136, new(790, 146), new(786, 160));
        UiKit.Crayon(c, Palette.Cream.Darker(0.25f), 4, 1137, new(1130, 146), new(1134, 160));
        // Comes after the lights so that the board covers the wire running behind it. The stars
        // sit near the two ends to leave the middle free for the title.
        using (var sign = Shapes.HandRect(new SKRect(740, 140, 1180, 236), 16, 2, 1130))
        {
            UiKit.Cardboard(c, sign, 1131, Palette.Cardboard.Lighter(0.1f));
            using var inner = Shapes.HandRect(new SKRect(756, 152, 1164, 224), 10, 1.5f, 1132);
            UiKit.Paper(c, inner, 1133, Palette.Paper, shadow: false, line: Outline.Fine);
            Doodles.Star(c, 776, 170, 12, 1134);
            Doodles.Star(c, 1144, 206, 12, 1135, Palette.CrayonOrange);
        }
        // Lamplight from the fairy lights pooling on the counter.
        using (var warm = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen, Shader = SKShader.CreateRadialGradient(new SKPoint(960, 560), 1000,
                   [Palette.Lamp.Alpha(0.25f), Palette.Lamp.Alpha(0.08f), Palette.Lamp.Alpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, 1920, 1080, warm);
        // Stays transparent for 0.6 of the radius, 720 px from the centre, and then darkens. The
        // upper corners are about 1111 px away, so they reach (1111 - 720) / 480 = 0.81 of the
        // full 0.55, an alpha of about 0.45.
        using var vig = Brush.Radial(new SKPoint(960, 560), 1200, [Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0), Palette.InkDeep.Alpha(0.55f)], [0f, 0.6f, 1f]);
        c.DrawRect(0, 0, 1920, 1080, vig);
    }

    private static void OfferCard(SKCanvas c, SKColor color, int seed)
    {
        // The paper spans x 16 to 382 and y 26 to 480. The space above it is for the peg, which
        // starts at y 0. SoldOut repeats this rectangle; keep the two equal.
        var r = new SKRect(16, 26, CardW - 18, CardH - 20);
        using var card = UiKit.PaperRect(r, seed, 18, 1.6f);
        UiKit.Paper(c, card, seed, color);
        // Inflating by a negative amount shrinks the rectangle, so the seam runs 14 px inside the
        // paper's edge.
        using var seam = Shapes.Wobbly(Shapes.RoundRect(SKRect.Inflate(r, -14, -14), 12), 1, seed + 1, 20);
        using var stitch = Brush.Stroke(color.Darker(0.4f).Alpha(0.55f), 2.2f);
        stitch.PathEffect = SKPathEffect.CreateDash([10, 7], 0);
        c.DrawPath(seam, stitch);
        // The picture's window: a cream circle of paper glued on.
        using var window = Shapes.Blob(200, 190, 138, 120, 0.03f, seed + 2, 14);
        UiKit.Paper(c, window, seed + 3, Palette.Paper.Lighter(0.3f), line: Outline.Fine);
        // The clothes-peg holding it up.
        using var peg = Shapes.HandRect(new SKRect(186, 0, 214, 62), 6, 0.8f, seed + 4);
        // The peg spans y 0 to 62 and the paper starts at y 26, so it must be painted after the
        // card to appear clipped over the edge.
        Shade.Volume(c, peg, Palette.WoodLight, Shade.Style.Default with { InnerDepth = 5 }, seed + 5);
        using var spring = Brush.Stroke(Palette.Metal.Darker(0.2f), 3);
        c.DrawCircle(200, 30, 6, spring);
        // A crayon line under the description.
        UiKit.Crayon(c, color.Darker(0.3f), 3, seed + 6, new(80, 414), new(200, 418), new(320, 413));
    }

    private static void PriceTag(SKCanvas c)
    {
        UiKit.Crayon(c, Palette.CrayonRed, 3, 1141, new(20, 10), new(26, 30), new(36, 44));
        using var tag = Shapes.Wobbly(UiKit.TagShape(new SKRect(14, 14, 172, 78)), 1, 1142, 14);
        UiKit.Paper(c, tag, 1143, Palette.Cream.Lighter(0.3f));
        using var hole = Brush.Fill(Palette.Ink.Alpha(0.75f));
        // The hole's y of 46 is the middle of the tag's rectangle, (14 + 78) / 2, and the coin
        // shares it.
        c.DrawCircle(36, 46, 4.5f, hole);
        Coin(c, 58, 46, 14);
    }

    private static void Coin(SKCanvas c, float x, float y, float r)
    {
        // All parts are fractions of r, so the coin can be drawn at any size. This darker disc
        // lies slightly to the lower right of the face and shows as the coin's thickness.
        using (var edge = Shapes.Ellipse(x + r * 0.08f, y + r * 0.1f, r, r))
            Shade.Volume(c, edge, Palette.MustardDark, Shade.Style.Default with { InnerDepth = r * 0.2f });
        using var face = Shapes.Ellipse(x, y, r, r);
        Shade.Volume(c, face, Palette.CrayonYellow, Shade.Style.NoShadow with { InnerDepth = r * 0.3f, HighlightAlpha = 0.5f }, (int)r);
        using var rim = Shapes.Ellipse(x, y, r * 0.76f, r * 0.76f);
        // Thin strokes have a lower limit so that small coins stay legible: at r 14 the rim would
        // be 0.84 px and is raised to 1.2, while at r 32 it is 1.92.
        Outline.Draw(c, rim, Math.Max(1.2f, r * 0.06f), Palette.MustardDark.Alpha(0.8f));
        float w = Math.Max(2f, r * 0.14f);
        // An S-shaped stroke from upper right to lower left; the upright stroke after it completes
        // the dollar mark. The seeds come from r, so coins of equal radius pass the same ones.
        UiKit.Crayon(c, Palette.MustardDark.Darker(0.2f), w, (int)(r * 7), new(x + r * 0.3f, y - r * 0.32f), new(x, y - r * 0.42f), new(x - r * 0.3f, y - r * 0.24f), new(x, y), new(x + r * 0.3f, y + r * 0.24f), new(x, y + r * 0.42f), new(x - r * 0.32f, y + r * 0.3f));
        UiKit.Crayon(c, Palette.MustardDark.Darker(0.2f), w, (int)(r * 7) + 1, new(x, y - r * 0.6f), new(x, y + r * 0.6f));
        UiKit.Sheen(c, face, 0.35f);
    }

    /// <summary>A golden plushie ticket with notched ends and a paw print.</summary>
    public static void Ticket(SKCanvas c, float x, float y, float s, float degrees)
    {
        // The ticket is drawn 200 × 112 around its own centre, then scaled, turned and moved into
        // place. Stroke widths are divided by s to undo the scaling, so s must not be 0.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(s);
        using var body = Shapes.RoundRect(new SKRect(-100, -56, 100, 56), 12);
        using var notch = new SKPath();
        // The circles are centred on the left and right edges, so subtracting them bites a
        // half-round notch of radius 18 out of each end.
        notch.AddCircle(-100, 0, 18);
        notch.AddCircle(100, 0, 18);
        using var ticket = body.Op(notch, SKPathOp.Difference);
        Shade.Volume(c, ticket, Palette.CrayonYellow, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.45f, LineWidth = Outline.Weight / s }, 1161);
        // The line's thickness ignores the scale, but the dash lengths do not: at s 0.4 a dash of
        // 8 units is 3.2 px long.
        using var perf = Brush.Stroke(Palette.MustardDark.Alpha(0.8f), 3 / s);
        perf.PathEffect = SKPathEffect.CreateDash([8, 8], 0);
        c.DrawLine(48, -50, 48, 50, perf);
        using var inner = Shapes.RoundRect(new SKRect(-80, -40, 36, 40), 8);
        Outline.Draw(c, inner, 2.5f / s, Palette.MustardDark.Alpha(0.8f));
        // Paw print.
        using var pad = Shapes.Blob(-22, 10, 22, 18, 0.05f, 1162, 10);
        using var pp = Brush.Fill(Palette.Rose);
        c.DrawPath(pad, pp);
        foreach (var (tx, ty) in new[] { (-46f, -14f), (-30f, -28f), (-12f, -28f), (4f, -14f) })
            c.DrawOval(new SKPoint(tx, ty), new SKSize(8, 10), pp);
        using var heart = UiKit.Heart(74, 0, 26, 24);
        using var hp = Brush.Fill(Palette.CrayonRed);
        c.DrawPath(heart, hp);
        UiKit.Sheen(c, ticket, 0.3f);
        c.Restore();
    }

    private static void OfferTicket(SKCanvas c)
    {
        // A bear's ear and a bunny's ear peek out from behind the ticket.
        using (var ear = Shapes.Ellipse(90, 58, 26, 26))
            Shade.Volume(c, ear, Palette.Wood, Shade.Style.Default with { InnerDepth = 6 });
        using (var ear2 = Shapes.Smooth([new(160, 70), new(170, 12), new(190, 8), new(196, 70)], true, 0.8f))
            Shade.Volume(c, ear2, Palette.Cream.Lighter(0.3f), Shade.Style.Default with { InnerDepth = 5 });
        // Comes after the ears so that the ticket hides their lower ends and only the tips peek
        // out.
        Ticket(c, 130, 124, 0.95f, -8);
        Sparkle(c, 222, 50, 14);
        Sparkle(c, 34, 184, 10);
    }

    private static void OfferComic(SKCanvas c)
    {
        c.Save();
        c.Translate(130, 112);
        c.RotateDegrees(-6);
        // The back sheet is the cover's rectangle moved 6 units right and down, so its edge shows
        // there like the pages beneath.
        using var back = Shapes.RoundRect(new SKRect(-66, -92, 70, 96), 4);
        Shade.Volume(c, back, Palette.Paper, Shade.Style.Default);
        using var cover = Shapes.RoundRect(new SKRect(-72, -98, 64, 90), 4);
        Shade.Volume(c, cover, Palette.CrayonBlue, Shade.Style.Default with { InnerDepth = 8 }, 1171);
        // Nested inside the tilt's Save: the first Restore ends only the cover's clip, the second
        // ends the tilt, which leaves the sparkle upright in picture coordinates.
        c.Save();
        c.ClipPath(cover, antialias: true);
        // Title band, a big star and the little lantern girl's silhouette.
        using (var band = Brush.Fill(Palette.CrayonYellow))
            c.DrawRect(-72, -98, 136, 42, band);
        using var tb = Brush.Fill(Palette.CrayonRed);
        c.DrawRoundRect(new SKRect(-58, -90, 40, -66), 6, 6, tb);
        using (var star = UiKit.Star(20, -10, 34))
        using (var sp = Brush.Fill(Palette.Star))
            c.DrawPath(star, sp);
        ComicArt.Heroine(c, -18, 60, 0.6f, Palette.Ink, 1172);
        c.Restore();
        // The artwork has painted over the inner half of the cover's outline, so it is drawn again
        // once the clip is gone.
        Outline.Draw(c, cover);
        // The dog-eared corner.
        using var ear = Shapes.Polygon(new(64, 70), new(64, 90), new(44, 90));
        Shade.Volume(c, ear, Palette.Paper.Darker(0.1f), Shade.Style.NoShadow with { InnerDepth = 3 });
        c.Restore();
        Sparkle(c, 222, 40, 12);
    }

    private static void Piggy(SKCanvas c)
    {
        // The shape is made here but painted after the legs, so that the belly covers their upper
        // ends.
        using var body = Shapes.Blob(92, 92, 70, 48, 0.03f, 1181, 14);
        foreach (float lx in new[] { 50f, 76f, 110f, 134f })
        {
            using var leg = Shapes.RoundRect(new SKRect(lx - 9, 120, lx + 9, 146), 6);
            Shade.Volume(c, leg, Palette.RoseLight.Darker(0.1f), Shade.Style.Default with { InnerDepth = 4 });
        }
        Shade.Volume(c, body, Palette.RoseLight, Shade.Style.Default with { InnerDepth = 12, HighlightAlpha = 0.4f }, 1182);
        using var ear = Shapes.Smooth([new(118, 52), new(132, 30), new(140, 56)], true, 0.5f);
        Shade.Volume(c, ear, Palette.RoseLight.Darker(0.05f), Shade.Style.NoShadow with { InnerDepth = 4 });
        using var snout = Shapes.Ellipse(160, 96, 14, 18);
        Shade.Volume(c, snout, Palette.Rose.Lighter(0.2f), Shade.Style.NoShadow with { InnerDepth = 4 });
        using var ink = Brush.Fill(Palette.Ink);
        c.DrawOval(new SKPoint(157, 90), new SKSize(2.5f, 4), ink);
        c.DrawOval(new SKPoint(164, 100), new SKSize(2.5f, 4), ink);
        c.DrawCircle(136, 78, 4, ink);
        Shade.Glow(c, 132, 96, 12, Palette.Rose, 0.6f);
        Outline.Curve(c, null, Outline.Fine, new(20, 84), new(10, 76), new(14, 68), new(22, 72));
        // The coin slot, with a coin dropping in.
        using var slot = Brush.Stroke(Palette.Ink, 4);
        c.DrawLine(74, 48, 104, 46, slot);
        // The coin's lower edge, 28 + 18 = 46, meets the slot's line at y 46 to 48, so it seems
        // about to drop in.
        Coin(c, 90, 28, 18);
    }

    private static void ConfirmPanel(SKCanvas c)
    {
        var r = new SKRect(24, 30, 736, 420);
        using var note = UiKit.PaperRect(r, 1191, 8, 2);
        UiKit.Paper(c, note, 1192);
        UiKit.Ruled(c, note, 90, 44, null, 1193);
        UiKit.Pin(c, 380, 46, Palette.CrayonGreen);
        // Tilda's thinking doodle: a little face with a thought swirl.
        Doodles.Face(c, 84, 98, 30, 1194);
        // The ellipse repeats the centre and radius of the face doodle above, so that the crayon
        // shading fills exactly that face; change them together.
        using (var head = Shapes.Ellipse(84, 98, 30, 30))
            Texture.Crayon(c, head, Palette.Graphite, 3, 1195);
        Doodles.Spiral(c, 128, 60, 14, 1196, Palette.CrayonBlue);
        Doodles.Star(c, 690, 380, 16, 1197);
    }

    private static void SoldOut(SKCanvas c)
    {
        // The same rectangle as in OfferCard, so the wash lies on the paper and leaves the peg's
        // top uncovered.
        var r = new SKRect(16, 26, CardW - 18, CardH - 20);
        using var card = Shapes.RoundRect(r, 18);
        using (var wash = Brush.Fill(Palette.Graphite.Alpha(0.55f)))
            c.DrawPath(card, wash);
        // The hatching goes over the wash, and the tape last over both, centred on the card.
        Texture.CrayonFill(c, card, Palette.Ink, 1198, -40, 14, 0.3f);
        UiKit.Tape(c, CardW / 2f, CardH / 2f, 380, 54, -32, 1199, Palette.Paper.Darker(0.1f));
    }
}
