/*
 * Paints Mom and Dad as one picture on the door's canvas and lists it in a catalogue with its
 * world position. Paint takes the size from DoorArt.Canvas and hands Parents over as the drawing
 * callback; Parents calls Person once for Dad and once for Mom, with a foot point and a scale.
 * Person stacks shapes from back to front and sends the solid ones through Backlit, so the order
 * of calls decides what covers what.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>Mom and Dad in the open doorway, backlit by the warm hall: soft silhouettes with kind faces and a rim of light.</summary>
public sealed class ParentsArt : IArtSet
{
    public void Paint(ArtOutput output)
    {
        int w = (int)DoorArt.Canvas.Width, h = (int)DoorArt.Canvas.Height;
        output.Picture("parents/parents", w, h, Parents);
        var cat = new Catalogue("ParentsArt", "Parents (parents/)", "On the door's canvas: put it exactly where the door pictures go.");
        // Wx and Wy turn the canvas centre from room pixels into world units: a centre at 1650,
        // 440 becomes (1650 - 960) / 100 = 6.9 and (540 - 440) / 100 = 1.
        cat.Add("parents/parents", w, h, Places.Wx(DoorArt.Canvas.MidX), Places.Wy(DoorArt.Canvas.MidY), "2 (over door_open)",
            "Mom (hair in a bun, dressing gown, hand raised in a little wave) and Dad (taller, glasses, cardigan, holding a mug) standing in the doorway, lit from behind by the hall: warm rims, kind smiles. Show it during Door_Open.");
        cat.Write();
    }

    private static void Parents(SKCanvas c)
    {
        var r = DoorArt.Opening;
        float floor = r.Bottom - 6;
        // Dad: taller, on the right of the doorway, a little behind.
        Person(c, r.MidX + 48, floor, 1.06f, dad: true);
        // Drawn second so that Mom overlaps Dad, with her feet 4 px lower on the canvas to read as
        // nearer.
        Person(c, r.MidX - 40, floor + 4, 0.96f, dad: false);
    }

    /// <summary>
    /// x is the figure's middle line and floor its foot level. Offsets multiplied by s grow with
    /// the figure, while bare numbers stay fixed in pixels.
    /// </summary>
    private static void Person(SKCanvas c, float x, float floor, float s, bool dad)
    {
        SKColor cloth = dad ? Palette.Teal.Darker(0.45f) : Palette.Rose.Darker(0.4f);
        SKColor skin = Palette.SkinShade.Darker(0.25f);
        // The head centre sits 420 * s above the floor, 445.2 px for Dad at 1.06 and 403.2 px for
        // Mom at 0.96, which is where their difference in height comes from.
        float headY = floor - 420 * s, headR = 38 * s;
        // Body: a long soft shape from shoulders to feet.
        using var body = Shapes.Smooth([new(x - 44 * s, headY + 58 * s), new(x, headY + 48 * s), new(x + 44 * s, headY + 58 * s), new(x + 58 * s, headY + 130 * s),
            new(x + 56 * s, floor - 40), new(x + 40 * s, floor), new(x - 40 * s, floor), new(x - 56 * s, floor - 40), new(x - 58 * s, headY + 130 * s)], true, 0.7f);
        Backlit(c, body, cloth);
        if (!dad)
        {
            // The dressing gown's belt and collar.
            using var belt = Shapes.Taper([new(x - 54 * s, headY + 210 * s), new(x, headY + 218 * s), new(x + 54 * s, headY + 208 * s)], 10, 10);
            using var bp = Brush.Fill(Palette.Rose.Mix(Palette.Cream, 0.2f).Darker(0.2f));
            c.DrawPath(belt, bp);
            Outline.Curve(c, Outline.Color.WithAlpha(160), Outline.Fine, new(x - 30 * s, headY + 60 * s), new(x, headY + 150 * s), new(x + 26 * s, headY + 62 * s));
            // Waving hand.
            using var arm = Shapes.Taper([new(x - 46 * s, headY + 80 * s), new(x - 82 * s, headY + 40 * s), new(x - 76 * s, headY - 4 * s)], 26 * s, 18 * s);
            Backlit(c, arm, cloth);
            using var palm = Shapes.Blob(x - 76 * s, headY - 16 * s, 13 * s, 15 * s, 0.1f, 801, 10);
            Backlit(c, palm, skin);
        }
        else
        {
            // Cardigan buttons and the mug in his hand.
            Outline.Curve(c, Outline.Color.WithAlpha(160), Outline.Fine, new(x, headY + 60 * s), new(x + 2, floor - 150));
            using var arm = Shapes.Taper([new(x + 48 * s, headY + 80 * s), new(x + 62 * s, headY + 170 * s), new(x + 26 * s, headY + 200 * s)], 26 * s, 20 * s);
            Backlit(c, arm, cloth);
            // The arm's last point, x + 26 * s and headY + 200 * s, falls inside this rectangle,
            // so drawing the mug after the arm hides the arm's end.
            using var mug = Shapes.HandRect(new SKRect(x + 4 * s, headY + 176 * s, x + 34 * s, headY + 214 * s), 5, 0.5f, 802);
            Backlit(c, mug, Palette.Cream.Darker(0.35f));
            using var steam = Brush.Stroke(Palette.LightHot.Alpha(0.5f), 3);
            steam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            using var wisp = Shapes.Smooth([new(x + 18 * s, headY + 170 * s), new(x + 10 * s, headY + 150 * s), new(x + 22 * s, headY + 130 * s)], closed: false);
            c.DrawPath(wisp, steam);
        }
        // Neck and head.
        using var head = Shapes.Blob(x, headY, headR * 0.92f, headR, 0.03f, dad ? 803 : 804, 12);
        Backlit(c, head, skin);
        // Hair.
        using var hair = dad
            ? Shapes.Smooth([new(x - headR, headY - 4), new(x - headR * 0.8f, headY - headR * 0.8f), new(x, headY - headR * 1.12f), new(x + headR * 0.85f, headY - headR * 0.8f), new(x + headR, headY - 6), new(x + headR * 0.6f, headY - headR * 0.55f), new(x - headR * 0.6f, headY - headR * 0.55f)], true, 0.8f)
            : Shapes.Smooth([new(x - headR * 1.02f, headY + 8), new(x - headR * 0.9f, headY - headR * 0.8f), new(x, headY - headR * 1.1f), new(x + headR * 0.9f, headY - headR * 0.8f), new(x + headR * 1.02f, headY + 8), new(x + headR * 0.5f, headY - headR * 0.5f), new(x - headR * 0.5f, headY - headR * 0.5f)], true, 0.8f);
        Backlit(c, hair, Palette.Hair.Darker(dad ? 0.45f : 0.2f));
        if (!dad)
        {
            // The bun's lower edge dips below the top of the hair, so the two overlap and no gap
            // shows between them.
            using var bun = Shapes.Blob(x + 4, headY - headR * 1.25f, 20 * s, 17 * s, 0.05f, 805, 10);
            Backlit(c, bun, Palette.Hair.Darker(0.2f));
        }
        // Kind faces: closed smiling eyes, a smile, rosy cheeks (softly, they are in shadow).
        using var ink = Brush.Stroke(Palette.Ink.Alpha(0.85f), Outline.Fine + 0.4f);
        foreach (float e in new[] { -1f, 1f })
        {
            // Angles run clockwise from the right because y points down, so 200 to 340 degrees is
            // the top of the oval: an arch that reads as a closed, smiling eye.
            c.DrawArc(new SKRect(x + e * 14 * s - 7 * s, headY - 2 * s, x + e * 14 * s + 7 * s, headY + 8 * s), 200, 140, false, ink);
            Shade.Glow(c, x + e * 20 * s, headY + 14 * s, 10 * s, Palette.Blush, 0.45f);
        }
        // Here 20 to 160 degrees is the bottom of the oval, so the same sweep curves the other way
        // and makes a smile.
        c.DrawArc(new SKRect(x - 12 * s, headY + 8 * s, x + 12 * s, headY + 24 * s), 20, 140, false, ink);
        if (dad)
        {
            using var glasses = Brush.Stroke(Palette.Ink.Alpha(0.9f), Outline.Fine);
            foreach (float e in new[] { -1f, 1f })
                c.DrawCircle(x + e * 14 * s, headY + 2 * s, 10 * s, glasses);
            // The lenses are centred 14 * s from the middle with radius 10 * s, so their inner
            // edges lie at 4 * s, where this bridge starts and ends.
            c.DrawLine(x - 4 * s, headY + 1 * s, x + 4 * s, headY + 1 * s, glasses);
        }
    }

    /// <summary>A figure against the light: a dimmer body colour, a warm rim on the edges, the game's ink line.</summary>
    private static void Backlit(SKCanvas c, SKPath shape, SKColor color)
    {
        using (var fill = Brush.Linear(new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom), color.Lighter(0.08f), color.Darker(0.25f)))
            c.DrawPath(shape, fill);
        Texture.Grain(c, shape, 0.08f, 806);
        c.Save();
        // The clip keeps the inner half of the 7 px stroke and its blur, so the light lies on the
        // figure's edge and does not spill on to the picture around it.
        c.ClipPath(shape, antialias: true);
        using (var rim = Brush.Stroke(Palette.LightWarm.Alpha(0.85f), 7))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(shape, rim);
        }
        // The clip has to end before Outline.Draw, or the outer half of the ink line would be cut
        // away.
        c.Restore();
        Outline.Draw(c, shape);
    }
}
