/*
 * Draws the pictures of the plushie gallery with Skia calls and registers them together with notes
 * on where things go over them. Paint is the way in: it hands the catalogue a path, a pixel size,
 * a description, a placement note and a private painter per picture, and calls Write after the
 * last one. The class has no fields, so the painters depend only on the canvas they receive. They
 * work back to front in literal pixel coordinates of the registered size, so a changed size needs
 * its painter and its note changed with it.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.Ui;

/// <summary>
/// The plushie gallery: an open toy box lined with felt, the tile cushion each plushie sits on, the
/// lock overlay of a plushie not yet owned, the glow (rays and soft light) behind the selected tile,
/// the ticket prompt, the confirmation note and the close sticker.
/// </summary>
public sealed class GalleryArt : IArtSet
{
    public void Paint(ArtOutput output)
    {
        var cat = new UiCatalogue(output, "GalleryArt", "Plushie gallery (ui/gallery/)",
            "The gallery is a panel over the game (or the menu, or the ending). The plushie pictures themselves are `plushies/NAME_gallery` (360×360).");
        // The six tile centres in this note are the points Backdrop loops over, and the picture
        // centre (1300, 330) is where Backdrop puts the card's glow. The note is plain text, not
        // computed from the painter, so moving either one means editing both.
        cat.Picture("gallery/backdrop", 1720, 960, "The gallery panel: an open cardboard toy box lined with violet felt, six cushioned spots on the left, a paper card on the right for the selected plushie, a ribbon across the top for the title.",
            "Title on the ribbon x 560–1160, y 28–104. Tiles (260×260) centred at (250, 330), (530, 330), (810, 330), (250, 640), (530, 640), (810, 640). Detail card: selected image 320×320 centred (1300, 330); its description x 1040–1560, y 520–760; gallery description line x 80–960, y 800–900. Close button at top right (1640, 70). Ticket prompt under the card around (1300, 840).", Backdrop);
        // A 230 px plushie centred on the 260 px tile leaves 15 px of the tile visible on every
        // side.
        cat.Picture("gallery/tile", 260, 260, "A tile: a round felt cushion with stitched edge in a cardboard frame; the plushie picture sits on it.",
            "The tile's own image; owned tiles are tinted `unlockedColor` (keep it white or a warm cream), so paint the plushie image over it at 230×230.", Tile);
        cat.Picture("gallery/lock_overlay", 260, 260, "The lock overlay of a plushie not owned: a dim violet cloth draped over the cushion, a brass padlock on a ribbon and a question-mark curl.",
            "The tile's first child, same rect as the tile.", LockOverlay);
        // Meant to rotate, so the painter builds it around (210, 210), the exact middle of the 420
        // px canvas; an off-centre hub would wobble as the image turns.
        cat.Picture("gallery/glow_rays", 420, 420, "The selection glow's rays: soft white sunbeams around a clear centre (white, meant to rotate).", "`rayImage`; centred behind the selected tile; rotates at `rotateSpeed`.", Rays);
        cat.Picture("gallery/glow_soft", 420, 420, "The selection glow's soft light: a white radial glow (meant to pulse).", "`glowImage`; centred behind the selected tile under the rays; pulses 1→0.8→1.", Soft);
        // The text area lies inside the inner frame that TicketPrompt draws from (146, 36) to
        // (520, 164), clear of the paw on the stub.
        cat.Picture("gallery/ticket_prompt", 560, 200, "The ticket prompt: a golden ticket-shaped card with notched ends and a paw, where the buy line goes.",
            "Prompt text x 150–520, y 40–160 (ink, about 38 px); the whole card is the buy button; animated in and out by Show/Hide.", TicketPrompt);
        cat.Picture("gallery/confirm_panel", 720, 420, "The plushie purchase confirmation: a paper note taped at the top with a little heart doodle.",
            "Question text x 70–650, y 80–250 (ink, about 42 px); yes/no buttons (`common/button`) at y 280–390.", Confirm);
        cat.Picture("gallery/close", 96, 96, "The gallery's close button: a round teal felt patch with a stitched cross.", "Square button.", Close);
        cat.Write();
    }

    /// <summary>
    /// Later layers cover earlier ones: box, felt, divider, spot shadows, card, ribbon, stars.
    /// Drawing the spots before the felt, for example, would hide them.
    /// </summary>
    private static void Backdrop(SKCanvas c)
    {
        using var box = Shapes.HandRect(new SKRect(10, 30, 1710, 950), 24, 2, 1501);
        UiKit.Cardboard(c, box, 1502);
        using var felt = Shapes.HandRect(new SKRect(40, 60, 1680, 920), 16, 1.5f, 1503);
        // The gradient runs between the felt's top-left and bottom-right corners, so the lining
        // darkens diagonally across its full size. Its end points repeat the rectangle above and
        // have to follow it.
        using (var fp = Brush.Linear(new SKPoint(40, 60), new SKPoint(1680, 920), Palette.Violet.Lighter(0.05f), Palette.Violet.Darker(0.35f)))
            c.DrawPath(felt, fp);
        Texture.Grain(c, felt, 0.1f, 1504);
        Shade.InnerShade(c, felt, Palette.InkDeep, 18, 12, 0.55f);
        Outline.Draw(c, felt, Outline.Weight, UiKit.Line);
        // Dividers between the tile shelf and the detail card, in cardboard.
        using (var div = Shapes.HandRect(new SKRect(970, 60, 990, 920), 4, 1, 1505))
            UiKit.Cardboard(c, div, 1506, Palette.CardboardDark, ribs: false);
        // The cushioned spots.
        foreach (var (x, y) in new[] { (250f, 330f), (530f, 330f), (810f, 330f), (250f, 640f), (530f, 640f), (810f, 640f) })
        {
            // Shifted 10 px down from the tile centre so that a shadow shows below the tile. For
            // the centre (250, 330) the tile ends at y 460 and this shape at y 470.
            using var spot = Shapes.Ellipse(x, y + 10, 130, 130);
            using var sp = Brush.Soft(Palette.InkDeep.Alpha(0.35f), 12);
            c.DrawPath(spot, sp);
        }
        // The detail card, pinned.
        using var card = UiKit.PaperRect(new SKRect(1030, 110, 1620, 790), 1507, 10, 1.8f);
        c.Save();
        // The pivot (1325, 450) is the middle of the card's rectangle, so the card tilts in place.
        // Glow and ruled lines are drawn before Restore and tilt with the paper; the pin comes
        // after it and stays upright.
        c.RotateDegrees(0.8f, 1325, 450);
        UiKit.Paper(c, card, 1508);
        Shade.Glow(c, 1300, 330, 190, Palette.LightWarm, 0.45f);
        UiKit.Ruled(c, card, 560, 48, null, 1509, 1050, 1600);
        c.Restore();
        UiKit.Pin(c, 1325, 128, Palette.CrayonRed);
        // The title ribbon across the top.
        using var ribbon = Shapes.Smooth([new(520, 26), new(1200, 20), new(1250, 64), new(1200, 110), new(520, 112), new(470, 66)], true, 0.25f);
        // The middle point is pulled 26 px inwards, from x 430 to 456, which cuts the swallowtail
        // notch. The right tail mirrors this with 1290 and 1264.
        using var tailL = Shapes.Polygon(new(500, 40), new(430, 40), new(456, 70), new(430, 100), new(500, 100));
        using var tailR = Shapes.Polygon(new(1220, 34), new(1290, 34), new(1264, 64), new(1290, 94), new(1220, 94));
        // Both tails go down before the ribbon so that it hides their inner ends: the left tail
        // runs to x 500 while the ribbon's tip already starts at x 470.
        Shade.Volume(c, tailL, Palette.Rose.Darker(0.2f), Shade.Style.Default, 1510);
        Shade.Volume(c, tailR, Palette.Rose.Darker(0.2f), Shade.Style.Default, 1511);
        Shade.Volume(c, ribbon, Palette.Rose, Shade.Style.Default with { InnerDepth = 10 }, 1512);
        using var stitch = Brush.Stroke(Palette.Cream.Alpha(0.7f), 2);
        stitch.PathEffect = SKPathEffect.CreateDash([9, 6], 0);
        c.DrawLine(520, 36, 1196, 31, stitch);
        c.DrawLine(520, 102, 1196, 100, stitch);
        // Little felt stars sewn on the lining.
        var rng = new Rng(1513);
        foreach (var (x, y) in new[] { (80f, 860f), (930f, 110f), (1650f, 860f), (96f, 120f), (1000f, 880f) })
        {
            // One Rng serves the whole loop and every star takes two draws from it, size first.
            // Inserting or reordering stars therefore changes the values the later ones get.
            using var s = UiKit.Star(x, y, rng.Range(14, 20), rng.Range(-1, 1));
            Shade.Volume(c, s, Palette.CrayonYellow, Shade.Style.Default with { InnerDepth = 4, LineWidth = Outline.Fine });
        }
    }

    /// <summary>
    /// Frame, cushion, seam and tufts share the centre (130, 130). The seam's radius of 92 keeps it
    /// 12 px inside the cushion's 104, and the tufts sit 70 px out.
    /// </summary>
    private static void Tile(SKCanvas c)
    {
        using var frame = Shapes.HandRect(new SKRect(8, 8, 252, 252), 30, 1.2f, 1521);
        UiKit.Cardboard(c, frame, 1522, Palette.Cardboard.Lighter(0.1f), ribs: false);
        using var cushion = Shapes.Blob(130, 130, 104, 104, 0.03f, 1523, 14);
        Shade.Volume(c, cushion, Palette.Lavender.Mix(Palette.Cream, 0.35f), Shade.Style.Default with { InnerDepth = 16, HighlightAlpha = 0.35f }, 1524);
        using var seam = Shapes.Ellipse(130, 130, 92, 92);
        using var st = Brush.Stroke(Palette.Violet.Alpha(0.6f), 2.2f);
        st.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        c.DrawPath(seam, st);
        // Button tufts.
        using var tuft = Brush.Fill(Palette.Violet.Alpha(0.5f));
        foreach (var (x, y) in new[] { (130f, 60f), (60f, 130f), (200f, 130f), (130f, 200f) })
            c.DrawCircle(x, y, 4, tuft);
    }

    private static void LockOverlay(SKCanvas c)
    {
        using var cloth = Shapes.Smooth([new(16, 40), new(70, 18), new(130, 30), new(190, 16), new(244, 40), new(250, 140), new(240, 246), new(180, 236), new(130, 250), new(80, 236), new(20, 246), new(10, 140)], true, 0.6f);
        // The layer fades cloth and folds as one sheet at 225/255, about 88 percent, so the tile
        // below shows through faintly. Its Restore comes before the ribbon, which keeps ribbon and
        // padlock at full strength.
        c.SaveLayer(new SKPaint { Color = SKColors.White.WithAlpha(225) });
        Shade.Volume(c, cloth, Palette.Violet.Darker(0.35f), Shade.Style.Default with { HighlightAlpha = 0.15f, InnerDepth = 14 }, 1531);
        using (var fold = Brush.Stroke(Palette.InkDeep.Alpha(0.35f), 3))
        {
            c.DrawLine(70, 30, 90, 230, fold);
            c.DrawLine(190, 28, 170, 226, fold);
        }
        c.Restore();
        // Ribbon across and the padlock hanging on it.
        using var ribbon = Shapes.Smooth([new(10, 100), new(130, 118), new(250, 100), new(250, 122), new(130, 140), new(10, 122)], true, 0.5f);
        Shade.Volume(c, ribbon, Palette.Rose, Shade.Style.Default with { InnerDepth = 5 }, 1532);
        c.Save();
        // Moves the padlock's local origin. Its body spans x 12 to 84, middle 48, so the shift of
        // 82 puts it at x 130, the centre of the tile.
        c.Translate(82, 110);
        using var shackle = new SKPath();
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 gives the
        // upper half of the oval: from (24, 34) over (48, 8) to (72, 34).
        shackle.AddArc(new SKRect(24, 8, 72, 60), 180, 180);
        using (var sp = Brush.Stroke(Palette.Metal.Darker(0.2f), 10))
            c.DrawPath(shackle, sp);
        using var body = Shapes.HandRect(new SKRect(12, 44, 84, 104), 12, 0.8f, 1533);
        Shade.Volume(c, body, Palette.Mustard, Shade.Style.Default with { InnerDepth = 10, HighlightAlpha = 0.45f }, 1534);
        using (var hole = Shapes.Smooth([new(48, 62), new(56, 70), new(52, 74), new(54, 90), new(42, 90), new(44, 74), new(40, 70)], true, 0.6f))
        using (var hp = Brush.Fill(Palette.Ink))
            c.DrawPath(hole, hp);
        c.Restore();
        // Back in tile coordinates after Restore. The curve is the hook of the question mark and
        // ends at (200, 86); the dot follows 12 px below.
        Outline.Curve(c, Palette.Lavender, 5, new(190, 60), new(200, 44), new(214, 50), new(212, 66), new(200, 74), new(200, 86));
        using var dot = Brush.Fill(Palette.Lavender);
        c.DrawCircle(200, 98, 4, dot);
    }

    private static void Rays(SKCanvas c)
    {
        float cx = 210, cy = 210;
        // The rays get their own layer because the DstOut hole further down erases whatever lies
        // under it. Without the layer it would also cut into anything already on the canvas.
        c.SaveLayer();
        for (int i = 0; i < 12; i++)
        {
            // Even rays are wide and long, odd ones narrow and short. With 30 degrees (0.52 rad)
            // between axes and half widths of 0.13 and 0.08, a gap of about 0.31 rad stays open.
            // The longest ray ends 5 px from the canvas edge.
            float a = MathF.Tau * i / 12, half = i % 2 == 0 ? 0.13f : 0.08f, len = i % 2 == 0 ? 205 : 170;
            using var ray = Shapes.Polygon(new(cx, cy), new(cx + MathF.Cos(a - half) * len, cy + MathF.Sin(a - half) * len), new(cx + MathF.Cos(a + half) * len, cy + MathF.Sin(a + half) * len));
            // The gradient reaches zero alpha at the ray's own length, so the outer end shows no
            // hard edge; the blur softens the sides.
            using var rp = new SKPaint
            {
                IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
                Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), len, [Palette.White.Alpha(0.9f), Palette.White.Alpha(0.5f), Palette.White.Alpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawPath(ray, rp);
        }
        // With DstOut only the source's alpha counts: opaque black clears the centre completely,
        // and the fade to zero at 90 px leaves the rays there untouched.
        using var hole = Brush.Radial(new SKPoint(cx, cy), 90, SKColors.Black, SKColors.Black.WithAlpha(0));
        hole.BlendMode = SKBlendMode.DstOut;
        c.DrawCircle(cx, cy, 90, hole);
        c.Restore();
    }

    private static void Soft(SKCanvas c)
    {
        // The stops fall at about 72, 144 and 205 px from the centre. Alpha is zero at the
        // circle's own radius, so its rim cannot be seen while the glow pulses.
        using var g = Brush.Radial(new SKPoint(210, 210), 205, [Palette.White.Alpha(0.95f), Palette.White.Alpha(0.55f), Palette.White.Alpha(0.15f), Palette.White.Alpha(0)], [0f, 0.35f, 0.7f, 1f]);
        c.DrawCircle(210, 210, 205, g);
    }

    private static void TicketPrompt(SKCanvas c)
    {
        using var body = Shapes.RoundRect(new SKRect(20, 20, 540, 180), 18);
        using var notch = new SKPath();
        notch.AddCircle(20, 100, 24);
        notch.AddCircle(540, 100, 24);
        // The circles are centred on the ticket's left and right edges at half height, so only
        // half of each cuts into it and leaves a round notch 24 px deep. Shading and sheen use
        // this cut path rather than the plain rectangle.
        using var ticket = body.Op(notch, SKPathOp.Difference);
        Shade.Volume(c, ticket, Palette.CrayonYellow, Shade.Style.Default with { InnerDepth = 14, HighlightAlpha = 0.45f }, 1541);
        using var perf = Brush.Stroke(Palette.MustardDark.Alpha(0.8f), 3);
        perf.PathEffect = SKPathEffect.CreateDash([8, 8], 0);
        // The perforation divides the paw's stub, x 20 to 130, from the text part, whose frame
        // starts at x 146.
        c.DrawLine(130, 30, 130, 170, perf);
        using var pp = Brush.Fill(Palette.Rose);
        using (var pad = Shapes.Blob(78, 112, 22, 18, 0.05f, 1542, 10))
            c.DrawPath(pad, pp);
        foreach (var (tx, ty) in new[] { (54f, 88f), (70f, 74f), (88f, 74f), (104f, 88f) })
            c.DrawOval(new SKPoint(tx, ty), new SKSize(8, 10), pp);
        using var inner = Shapes.RoundRect(new SKRect(146, 36, 520, 164), 12);
        Outline.Draw(c, inner, 2.5f, Palette.MustardDark.Alpha(0.8f));
        UiKit.Sheen(c, ticket, 0.3f);
    }

    /// <summary>
    /// The middle stays blank for the question and the buttons; the two doodles stand at x 80 and
    /// 640, near the sides. The tape is placed at x 360, half the canvas width.
    /// </summary>
    private static void Confirm(SKCanvas c)
    {
        using var note = UiKit.PaperRect(new SKRect(20, 26, 700, 400), 1551, 8, 2);
        UiKit.Paper(c, note, 1552);
        UiKit.Tape(c, 360, 34, 150, 36, -3, 1553);
        Doodles.Heart(c, 640, 350, 22, 1554);
        Doodles.Star(c, 80, 350, 18, 1555);
    }

    private static void Close(SKCanvas c)
    {
        using var patch = Shapes.Blob(48, 46, 38, 37, 0.05f, 1561, 12);
        Shade.Volume(c, patch, Palette.Teal, Shade.Style.Default with { InnerDepth = 8, Grain = 0.18f }, 1562);
        // The stitched ring runs 8 px inside the patch on the same centre, (48, 46), where the two
        // threads also cross.
        using var ring = Shapes.Ellipse(48, 46, 30, 29);
        using var st = Brush.Stroke(Palette.Cream.Alpha(0.8f), 2);
        st.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        c.DrawPath(ring, st);
        using var thread = Brush.Stroke(Palette.Cream, 6);
        c.DrawLine(36, 34, 60, 58, thread);
        c.DrawLine(60, 34, 36, 58, thread);
    }
}
