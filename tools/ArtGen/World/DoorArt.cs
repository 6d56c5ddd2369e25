/*
 * Draws the bedroom door in two states, shut and open, as pictures of equal size that can replace
 * each other in place. Paint hands Closed and Open to the output and records both at the centre of
 * the canvas. Both work from Opening, the doorway in canvas pixels: Closed fills it with a leaf
 * painted by PaintLeafFace, while Open clips to it, lets Hall paint the hallway and then draws the
 * leaf turned out to the right. Painting runs from back to front, so the order of calls decides
 * what hides what.
 */
using SkiaSharp;
using Tilda.ArtGen.Painting;

namespace Tilda.ArtGen.World;

/// <summary>The bedroom door shut and open (the hall lit warm behind it), on one shared canvas with the parents.</summary>
public sealed class DoorArt : IArtSet
{
    /// <summary>
    /// Static fields are set in the order they are written, and Opening subtracts this corner.
    /// Placed below Opening, Canvas would still be all zeros at that moment and Opening would stay
    /// in room pixels.
    /// </summary>
    public static readonly SKRect Canvas = Places.DoorCanvas;
    /// <summary>The doorway in door-canvas pixels.</summary>
    public static readonly SKRect Opening = new(Places.DoorOpening.Left - Canvas.Left, Places.DoorOpening.Top - Canvas.Top,
        Places.DoorOpening.Right - Canvas.Left, Places.DoorOpening.Bottom - Canvas.Top);

    public void Paint(ArtOutput output)
    {
        int w = (int)Canvas.Width, h = (int)Canvas.Height;
        output.Picture("room/door_closed", w, h, Closed);
        output.Picture("room/door_open", w, h, Open);

        float x = Places.Wx(Canvas.MidX), y = Places.Wy(Canvas.MidY);
        var cat = new Catalogue("DoorArt", "Door (room/)",
            $"The door pictures, the parents and the door's light spill share one {w}×{h} canvas placed at ({x}, {y}); swap between them without moving anything.");
        cat.Add("room/door_closed", w, h, x, y, "1 (over the room)", "The bedroom door shut: painted wooden door with panels, a star-shaped name plate, brass knob on the left; a thin warm line of hall light under it.");
        cat.Add("room/door_open", w, h, x, y, "1 (instead of door_closed)", "The door swung open into the room (hinge on the right): the warm lit hallway seen through the doorway, a lamp glow, a hall runner. Parents are drawn over it (order 2).");
        cat.Write();
    }

    /// <summary>
    /// Builds a new path on each call, which the caller has to dispose.
    /// </summary>
    private static SKPath Leaf() => Shapes.HandRect(Opening, 4, 0.8f, 201);

    /// <summary>
    /// The glow is painted before the leaf, which then covers the part of it that lies within the
    /// doorway. The bright strip comes after the leaf because it lies on the leaf's last 4 px.
    /// </summary>
    private static void Closed(SKCanvas c)
    {
        // Hall light leaking under the door.
        Shade.Glow(c, Opening.MidX, Opening.Bottom, 120, Palette.LightWarm, 0.35f);
        using var leaf = Leaf();
        PaintLeafFace(c, leaf, Opening, 1f);
        using (var line = Brush.Soft(Palette.LightWarm.Alpha(0.95f), 2))
            c.DrawRect(new SKRect(Opening.Left + 6, Opening.Bottom - 4, Opening.Right - 6, Opening.Bottom), line);
    }

    /// <summary>The door's face: planks, two panels, a star name plate, the knob (on <paramref name="knobSide"/>: 1 left, -1 right).</summary>
    private static void PaintLeafFace(SKCanvas c, SKPath leaf, SKRect r, float knobSide)
    {
        Shade.Volume(c, leaf, Palette.Coral.Mix(Palette.Wood, 0.55f), Shade.Style.NoShadow with { InnerDepth = 12 }, 202);
        Texture.WoodGrain(c, leaf, Palette.WoodDark, 203, 12f, vertical: true);
        // The panels stop at 45% and start again at 52% of the height, and the knob sits at 50%,
        // on the rail between them. For a leaf 400 px high that is 180, 208 and 200 px from the
        // top.
        var upper = new SKRect(r.Left + 26, r.Top + 30, r.Right - 26, r.Top + r.Height * 0.45f);
        var lower = new SKRect(r.Left + 26, r.Top + r.Height * 0.52f, r.Right - 26, r.Bottom - 30);
        foreach (var p in new[] { upper, lower })
        {
            // The panel's top edge serves as the seed, so the two panels get different seeds, and
            // moving a panel changes its hand-drawn edge.
            using var panel = Shapes.HandRect(p, 10, 0.8f, (int)p.Top);
            Shade.InnerShade(c, panel, Palette.WoodDark.Darker(0.4f), 8, 5, 0.6f);
            // The light line is drawn 2 px down and to the right, and the dark outline then goes
            // over the true edge. What stays visible of the light makes the panel look sunken.
            using var hl = Brush.Stroke(Palette.LightHot.Alpha(0.25f), 2);
            c.Save();
            c.Translate(2, 2);
            c.DrawPath(panel, hl);
            c.Restore();
            Outline.Draw(c, panel, Outline.Fine, Outline.Color.WithAlpha(150));
        }
        using (var plate = Shapes.Star(r.MidX, upper.MidY, 30, 14))
            Shade.Volume(c, plate, Palette.Mustard, Shade.Style.Default with { InnerDepth = 5, ShadowBlur = 3 });
        using (var dots = Brush.Fill(Palette.Ink.Alpha(0.6f)))
        {
            c.DrawCircle(r.MidX - 5, upper.MidY, 2, dots);
            c.DrawCircle(r.MidX + 5, upper.MidY, 2, dots);
        }
        float kx = knobSide > 0 ? r.Left + 26 : r.Right - 26, ky = r.Top + r.Height * 0.5f;
        using (var back = Shapes.RoundRect(new SKRect(kx - 9, ky - 26, kx + 9, ky + 26), 8))
            Shade.Volume(c, back, Palette.Mustard.Darker(0.15f), Shade.Style.Default with { InnerDepth = 3, ShadowBlur = 3 });
        using (var knob = Shapes.Ellipse(kx, ky - 4, 11, 11))
            Shade.Volume(c, knob, Palette.Mustard.Lighter(0.15f), Shade.Style.Default with { InnerDepth = 4, ShadowBlur = 3 });
        Outline.Draw(c, leaf);
    }

    private static void Open(SKCanvas c)
    {
        var r = Opening;
        using var hole = Shapes.RoundRect(r, 2);
        c.Save();
        c.ClipPath(hole, antialias: true);
        Hall(c, r);
        // The clip that holds the hallway inside the doorway has to go before the leaf is drawn,
        // since nearly the whole leaf lies to the right of the opening and would vanish.
        c.Restore();
        Shade.InnerShade(c, hole, Palette.Ink, 10, 8, 0.5f);
        // The leaf, swung open into the room, seen nearly edge-on beside the hinge.
        float hx = r.Right;
        // The free edge is nearer the viewer, so it is drawn taller than the hinge edge: 50 px
        // above the opening and 40 px below it. Together with the 88 px to the right, this is the
        // room the canvas must leave around Opening, or the leaf is cut off.
        using var leaf = Shapes.Smooth([new(hx - 2, r.Top - 2), new(hx + 86, r.Top - 50), new(hx + 88, r.Bottom + 40), new(hx - 2, r.Bottom + 2)], true, 0.15f);
        Shade.SoftShadow(c, leaf, 10, 10, 12, 0.5f);
        Shade.Volume(c, leaf, Palette.Coral.Mix(Palette.Wood, 0.55f).Darker(0.12f), Shade.Style.NoShadow with { InnerDepth = 10 }, 204);
        Texture.WoodGrain(c, leaf, Palette.WoodDark, 205, 12f, vertical: true);
        // The panels follow the slant of the leaf, which the upright rectangles of PaintLeafFace
        // could not do.
        using (var panel1 = Shapes.Smooth([new(hx + 14, r.Top + 24), new(hx + 72, r.Top - 6), new(hx + 72, r.Top + 220), new(hx + 14, r.Top + 232)], true, 0.1f))
        {
            Shade.InnerShade(c, panel1, Palette.WoodDark.Darker(0.4f), 6, 4, 0.6f);
            Outline.Draw(c, panel1, Outline.Fine, Outline.Color.WithAlpha(140));
        }
        // The upper edge is measured from r.Top and the lower one from r.Bottom, so a taller
        // doorway stretches only this panel. The first panel and the knob, which sits 250 px down,
        // level with the gap between the two, keep their distance from the top.
        using (var panel2 = Shapes.Smooth([new(hx + 14, r.Top + 270), new(hx + 72, r.Top + 266), new(hx + 72, r.Bottom + 10), new(hx + 14, r.Bottom - 28)], true, 0.1f))
        {
            Shade.InnerShade(c, panel2, Palette.WoodDark.Darker(0.4f), 6, 4, 0.6f);
            Outline.Draw(c, panel2, Outline.Fine, Outline.Color.WithAlpha(140));
        }
        using (var knob = Shapes.Ellipse(hx + 78, r.Top + 250, 9, 12))
            Shade.Volume(c, knob, Palette.Mustard, Shade.Style.Default with { InnerDepth = 3, ShadowBlur = 3 });
        // Warm light on the leaf's inner edge.
        using (var edge = Brush.Soft(Palette.LightWarm.Alpha(0.6f), 3))
            c.DrawLine(hx + 1, r.Top + 4, hx + 1, r.Bottom - 4, Brush.Stroke(Palette.LightWarm.Alpha(0.7f), 3));
        Outline.Draw(c, leaf);
    }

    /// <summary>The hallway beyond the door: warm wall, a framed picture, a ceiling lamp, floor with a runner.</summary>
    private static void Hall(SKCanvas c, SKRect r)
    {
        float floorY = r.Bottom - 130;
        using (var wall = Brush.Linear(new SKPoint(0, r.Top), new SKPoint(0, floorY), Palette.Lamp.Mix(Palette.Rose, 0.25f), Palette.LightWarm))
            c.DrawRect(new SKRect(r.Left, r.Top, r.Right, floorY), wall);
        using (var stripes = Brush.Fill(Palette.LightHot.Alpha(0.25f)))
            for (float x = r.Left + 10; x < r.Right; x += 36)
                c.DrawRect(x, r.Top, 12, floorY - r.Top, stripes);
        // Far wall's corner gives depth.
        using (var side = Shapes.Polygon(new SKPoint(r.Left, r.Top), new SKPoint(r.Left + 60, r.Top + 60), new SKPoint(r.Left + 60, floorY), new SKPoint(r.Left, r.Bottom)))
        using (var sp = Brush.Fill(Palette.Lamp.Mix(Palette.Coral, 0.35f).Alpha(0.8f)))
            c.DrawPath(side, sp);
        // The slanted left side runs along the lower edge of the side wall, from 60 px in at the
        // back to the door frame at the front. Changing one without the other opens a wedge
        // between them.
        using (var floor = Shapes.Polygon(new SKPoint(r.Left + 60, floorY), new SKPoint(r.Right, floorY), new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom)))
        {
            Shade.Volume(c, floor, Palette.WoodLight, Shade.Style.Unlined with { InnerAlpha = 0.2f }, 206);
            Texture.WoodGrain(c, floor, Palette.WoodDark, 207, 8f);
        }
        // The runner is 80 px wide at the back and 170 px at the front, which gives the hallway
        // its depth.
        using (var runner = Shapes.Polygon(new SKPoint(r.MidX - 30, floorY), new SKPoint(r.MidX + 50, floorY), new SKPoint(r.MidX + 90, r.Bottom), new SKPoint(r.MidX - 80, r.Bottom)))
            Shade.Volume(c, runner, Palette.Rose, Shade.Style.NoShadow with { InnerAlpha = 0.2f, LineWidth = Outline.Fine }, 208);
        // A framed picture of a sailing boat.
        var frame = new SKRect(r.MidX + 10, r.Top + 120, r.MidX + 90, r.Top + 190);
        using (var fr = Shapes.HandRect(frame, 3, 0.6f, 209))
            Shade.Volume(c, fr, Palette.WoodDark, Shade.Style.Default with { InnerDepth = 3 });
        using (var pic = Shapes.RoundRect(SKRect.Inflate(frame, -8, -8), 2))
        using (var sea = Brush.Linear(new SKPoint(0, frame.Top), new SKPoint(0, frame.Bottom), Palette.Pyjama.Lighter(0.3f), Palette.Teal))
            c.DrawPath(pic, sea);
        using (var sail = Shapes.Polygon(new SKPoint(frame.MidX, frame.Top + 14), new SKPoint(frame.MidX + 16, frame.Top + 44), new SKPoint(frame.MidX - 2, frame.Top + 44)))
        using (var sp = Brush.Fill(Palette.Cream))
            c.DrawPath(sail, sp);
        // The hall lamp: a warm glow high on the left.
        Shade.Glow(c, r.Left + 70, r.Top + 40, 170, Palette.LightHot, 0.9f);
        // The shade goes over its own glow, so it keeps a clear edge instead of being washed out.
        using (var lamp = Shapes.Smooth([new(r.Left + 44, r.Top + 36), new(r.Left + 70, r.Top + 10), new(r.Left + 96, r.Top + 36)], true, 0.6f))
            Shade.Volume(c, lamp, Palette.Cream, Shade.Style.NoShadow with { InnerDepth = 4, LineWidth = Outline.Fine });
        Texture.Grain(c, r, 0.07f, 210);
    }
}
