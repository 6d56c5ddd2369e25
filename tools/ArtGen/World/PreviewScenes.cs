/*
 * Builds, for each preview picture, the sprites to draw from back to front, each with its place
 * and turn in world units. All pairs a picture name with such a list, and ZScenePreview draws the
 * list and saves it under that name. Night and Monsters start from the layers of Room and add
 * their own on top, while Plushies uses only the bare bedroom. The lists are lazy iterators, so
 * order of yield is order of painting.
 */
using SkiaSharp;

namespace Tilda.ArtGen.World;

/// <summary>The layouts that <see cref="ZScenePreview"/> draws: the lit room, and the room at night with the light map.</summary>
public static class PreviewScenes
{
    /// <summary>
    /// For places given in room pixels; PlushieSpots, TildaArt.Pivot and LensWorld are already in
    /// world units and must not pass through here again.
    /// </summary>
    private static float X(float px) => Places.Wx(px);
    private static float Y(float py) => Places.Wy(py);

    private static IEnumerable<PreviewLayer> Room(bool open, int marks, int comics, int pose)
    {
        yield return new("room/bedroom", 0, 0);
        yield return new(open ? "room/door_open" : "room/door_closed", X(DoorArt.Canvas.MidX), Y(DoorArt.Canvas.MidY));
        if (open)
            yield return new("parents/parents", X(DoorArt.Canvas.MidX), Y(DoorArt.Canvas.MidY));
        yield return new("room/clock_face", X(Places.ClockCentre.X), Y(Places.ClockCentre.Y));
        yield return new("room/clock_hand", X(Places.ClockCentre.X), Y(Places.ClockCentre.Y), 30);
        yield return new("room/calendar", X(Places.Calendar.MidX), Y(Places.Calendar.MidY));
        for (int i = 0; i < marks; i++)
        {
            // The cell comes back in room pixels, hence the conversion on the next line.
            var p = CalendarArt.Cell(i);
            yield return new("room/calendar_mark", X(p.X), Y(p.Y));
        }
        foreach (var spot in PlushieSpots.All)
            yield return new($"plushies/{spot.Name}_room", spot.X, spot.Y);
        for (int i = 0; i < comics; i++)
            yield return new($"comics/pile_{i + 1}", ComicPileGeometry.X(i), ComicPileGeometry.Y(i));
        yield return new("tilda/body", 0, 0);
        yield return new("tilda/head_default", 0, 0);
        yield return new($"tilda/arm_{pose}", 0, 0);
        // Pose 5 keeps the default head, so head_5 is not part of this preview.
        if (pose != 5)
            yield return new($"tilda/head_{pose}", 0, 0);
    }

    public static IEnumerable<(string Name, IEnumerable<PreviewLayer> Layers)> All
    {
        get
        {
            yield return ("preview-lit", Room(false, 9, 9, 5));
            yield return ("preview-door", Room(true, 3, 4, 10));
            yield return ("preview-night", Night(0));
            yield return ("preview-night2", Night(2));
            yield return ("preview-monsters", Monsters());
            yield return ("preview-plushies", Plushies());
        }
    }

    private static IEnumerable<PreviewLayer> Night(int pose)
    {
        // Degrees counter-clockwise from +x, in the order of TildaArt.Directions: (0.6, 0.85)
        // gives 54.78. A change to a direction there has to be repeated here.
        float[] angles = [54.78f, 21.8f, 0, -26.57f, -54.78f, -90, -125.22f, -153.43f, 180, 158.2f, 125.22f, 90];
        foreach (var l in Room(false, 5, 3, pose))
            yield return l;
        // At rotation 0 the beam picture hangs down from its apex (PivotY 0 is its top edge),
        // which is -90 degrees, so 90 is added. Pose 2 points right: 0 + 90 = 90.
        float rot = angles[pose] + 90;
        var lens = TildaArt.LensWorld(pose);
        // Light layers ("+" prefix) go into the light map, which "@apply" multiplies over the picture.
        yield return new("+light/window_moon", X(LightArt.WindowLight.MidX), Y(LightArt.WindowLight.MidY));
        yield return new("+light/beam_cone", TildaArt.Pivot.X, TildaArt.Pivot.Y, rot, PivotY: 0f, Alpha: 0.9f);
        yield return new("+light/lens_glow", lens.X, lens.Y);
        // Darkens only what is already drawn, so the light layers must come before it and the
        // visible beam after it.
        yield return new("@apply", 0, 0);
        yield return new("light/beam_visible", TildaArt.Pivot.X, TildaArt.Pivot.Y, rot, Alpha: 0.55f, Blend: SKBlendMode.Screen, PivotY: 0f);
    }

    private static IEnumerable<PreviewLayer> Plushies()
    {
        yield return new("room/bedroom", 0, 0);
        string[] names = ["jz", "bow", "fz", "zen", "wolf", "corgi"];
        // Three to a row: i = 4 gives x = 0 and, by whole-number division, y = 2.6 - 5 = -2.4.
        for (int i = 0; i < 6; i++)
            yield return new($"plushies/{names[i]}_gallery", -6 + (i % 3) * 6, 2.6f - (i / 3) * 5);
    }

    private static IEnumerable<PreviewLayer> Monsters()
    {
        foreach (var l in Room(false, 5, 3, 1))
            yield return l;
        yield return new("monsters/ghost_drift_1", -6.5f, 1.5f, -15);
        yield return new("monsters/ghost_drift_3", 6.0f, -2.5f, 200, ScaleY: -1);
        yield return new("monsters/ghost_attack", -2.4f, 0.6f, -10);
        // PivotX is 90 / 820, about 0.11, so the given place and the rotation apply to the
        // tentacle's root instead of the picture's centre.
        yield return new("monsters/tentacle_reach_3", -8.6f, -3.2f, 25, ScaleY: -1, PivotX: TentacleArt.RootX / TentacleArt.W);
        yield return new("monsters/tentacle_reach_5", 9.4f, -0.8f, 175, ScaleY: -1, PivotX: TentacleArt.RootX / TentacleArt.W);
        yield return new("monsters/bogeyman_attack", 0, 1.6f);
        yield return new("monsters/bogeyman_hands", 0, 1.6f);
        yield return new("monsters/curse_1", 2.5f, 3.5f);
        yield return new("monsters/curse_2", -3.5f, -1.5f);
    }
}
