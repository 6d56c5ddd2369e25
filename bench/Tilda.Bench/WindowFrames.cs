/*
 * Times the busy night in a real window, then times a plain raylib loop that redraws one captured
 * frame of it. Run opens the window, warms up, and measures the full game, then the game without
 * light, then without light and post-processing. Snapshot records the pictures after the first of
 * these measurements, and DrawBare repeats that same list for every bare frame. All game
 * measurements continue one and the same night, so their order decides which part of it each one
 * sees. The medians and the ratio are printed at the end.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Hosting;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Bench;

/// <summary>
/// "window W H [FRAMES]": the busiest night drawn in a window of that size by the game's own
/// renderer (world picture, light map, post-processing, UI), against a bare raylib loop that
/// draws the same pictures the same number of times at the same sizes into the same window
/// (world pictures into a picture-sized texture, that texture onto the screen, then the UI's
/// pictures), with no game, no light and no shader. Both run uncapped, in one process, one after
/// the other; the figures are the median frame times, their ratio, and the game's frames per second.
/// </summary>
public static class WindowFrames
{
    /// <summary>
    /// Returns 1 when no window could be opened and 0 after a full run. At least one frame is
    /// needed, since Percentile cannot pick a value from an empty array.
    /// </summary>
    public static int Run(int width, int height, int frames)
    {
        string folder = Path.Combine(Path.GetTempPath(), "tilda-window-bench-" + Environment.ProcessId);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Tilda window bench");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window (is there a display?)");
            return 1;
        }
        // Zero switches off raylib's frame limiter; with a limit, EndDrawing would wait and the
        // times would include the waiting.
        Raylib.SetTargetFPS(0);
        try
        {
            var log = new Log();
            var night = new BusyNight(folder);
            // Far more time than the measurements use, so the countdown does not end the night
            // half way through.
            night.Game.remainingTime = 1e7f;
            var world = night.World;
            // The using variables are disposed in reverse order when the try block is left, before
            // the finally block closes the window. That order matters, because textures and fonts
            // can only be released while the graphics context exists.
            using var textures = new TextureCache(log);
            using var fonts = new FontCache(Path.Combine(world.Assets.Root, FontCache.FontFile), log);
            var ui = new UiRenderer(textures, fonts);
            using var renderer = new FrameRenderer(log, textures) { DrawUi = ui.Draw };
            // The picture is fitted into the render size, and the world's screen is set to the
            // fitted box, so the camera and the UI work in the picture's pixels and not the
            // window's.
            var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            world.Screen.Width = box.Width;
            world.Screen.Height = box.Height;
            // Handed to World.Step through BusyNight.Step, so a timed step covers the game logic
            // as well as the drawing.
            void Draw()
            {
                renderer.RenderWorld(world, box);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                renderer.Present(world, box, Vector2.Zero);
                Raylib.EndDrawing();
            }
            // Untimed frames first, so that loading done at first use does not fall into the
            // measurement.
            for (int i = 0; i < 120; i++)
                night.Step(Draw);
            var game = new double[frames];
            for (int i = 0; i < frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                night.Step(Draw);
                game[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            // Captured now, before the later measurements move the night on.
            var scene = Snapshot.Take(world, box);

            // Where the difference lies: the same frames without the light map, then without post-processing too.
            double[] Measure()
            {
                var times = new double[frames];
                for (int i = 0; i < frames; i++)
                {
                    long start = Stopwatch.GetTimestamp();
                    night.Step(Draw);
                    times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                }
                return times;
            }
            // The settings add up: the first run has no light, the second neither light nor
            // post-processing. Without a volume in the scene, the second run merely repeats the
            // first.
            world.Lighting.Enabled = false;
            var unlit = Measure();
            var volume = world.Find<PostProcessVolume>();
            volume?.Owner.SetActive(false);
            var plain = Measure();
            volume?.Owner.SetActive(true);
            world.Lighting.Enabled = true;
            var target = Raylib.LoadRenderTexture(box.Width, box.Height);
            // Textures are looked up once, before timing, so the bare loop pays for drawing only.
            // Pictures without a texture are dropped, which is what makes the later texture!.Value
            // valid.
            var loaded = scene.World.Select(p => (Texture: textures.Get(p.Path), p.Size, p.At, p.Pivot, p.Rotation)).Where(p => p.Texture != null).ToArray();
            var loadedUi = scene.Ui.Select(p => (Texture: textures.Get(p.Path), p.Rect)).Where(p => p.Texture != null).ToArray();
            void DrawBare()
            {
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(Color.Black);
                foreach (var (texture, size, at, pivot, rotation) in loaded)
                {
                    var t = texture!.Value;
                    // With an origin given, the rectangle's x and y are where the pivot lands, and
                    // the rotation turns around that point.
                    Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(at.X, at.Y, size.X, size.Y), pivot, rotation, Color.White);
                }
                Raylib.EndTextureMode();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                // The negative source height flips the picture, because a render texture is stored
                // bottom row first.
                Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, box.Width, -box.Height), new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
                foreach (var (texture, rect) in loadedUi)
                {
                    var t = texture!.Value;
                    // UI rectangles are measured up from the bottom of the picture, raylib down
                    // from the top: in a box at y 0 and 1080 high, a Top of 1000 is drawn at y 80.
                    Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(box.X + rect.X, box.Y + box.Height - rect.Top, rect.Width, rect.Height), Vector2.Zero, 0f, Color.White);
                }
                Raylib.EndDrawing();
            }
            for (int i = 0; i < 120; i++)
                DrawBare();
            var bare = new double[frames];
            for (int i = 0; i < frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                DrawBare();
                bare[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Raylib.UnloadRenderTexture(target);

            double gameMedian = Median(game), bareMedian = Median(bare);
            Console.WriteLine($"window {width}x{height}, picture {box.Width}x{box.Height}, {frames} frames each");
            Console.WriteLine($"per frame: {scene.World.Count} world pictures, {scene.Ui.Count} UI pictures, {night.Monsters} monsters");
            Console.WriteLine($"game: median {gameMedian:0.00} ms ({1000 / gameMedian:0} fps), 95th percentile {Percentile(game, 0.95):0.00} ms");
            Console.WriteLine($"  without the light map: median {Median(unlit):0.00} ms; without post-processing as well: median {Median(plain):0.00} ms");
            Console.WriteLine($"bare raylib, same pictures: median {bareMedian:0.00} ms ({1000 / bareMedian:0} fps)");
            Console.WriteLine($"ratio game / bare: {gameMedian / bareMedian:0.00}");
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double Percentile(double[] values, double p)
    {
        // Works on a sorted copy, so the caller's times keep their order. The rank is rounded down
        // without interpolation: for 600 values the median is index 299 and the 95th percentile
        // index 569.
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)(p * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }

    /// <summary>What one frame of the game draws: each world picture at its screen size, and each UI picture in its rectangle.</summary>
    private sealed class Snapshot : IUiPainter
    {
        public List<(string Path, Vector2 Size, Vector2 At, Vector2 Pivot, float Rotation)> World { get; } = [];
        public List<(string Path, UiRect Rect)> Ui { get; } = [];

        public static Snapshot Take(Tilda.Platform.Scene.World world, Letterbox box)
        {
            var shot = new Snapshot();
            // The picture's height stands for 10.8 world units, so a box 1080 pixels high has 100
            // pixels to the unit.
            float pixelsPerUnit = box.Height / 10.8f;
            var camera = world.MainCamera!;
            foreach (var sprite in world.Sprites)
            {
                if (!sprite.IsVisible || sprite.Sprite is not { } picture)
                    continue;
                // An explicit size wins; otherwise the picture's pixels are turned into units, 200
                // pixels at 100 per unit making 2. Abs below drops the sign of a mirroring scale,
                // so the recorded size is never negative.
                var units = sprite.Size ?? new Vector2(picture.Width, picture.Height) / picture.PixelsPerUnit;
                var size = Vector2.Abs(units * sprite.Transform.LossyScale) * pixelsPerUnit;
                var at = camera.WorldToScreen(sprite.Transform.Position);
                // raylib's y runs down; the pivot's y up.
                var pivot = new Vector2(picture.Pivot.X, 1f - picture.Pivot.Y) * size;
                // Height is turned round and the rotation negated, because both run the other way
                // in raylib.
                shot.World.Add((picture.Path, size, new Vector2(at.X, box.Height - at.Y), pivot, -sprite.Transform.Rotation));
            }
            // The snapshot is itself the painter, so the UI reports its images to DrawImage below.
            world.Ui.Paint(shot);
            return shot;
        }

        public void DrawImage(UiImage image, UiRect screenRect, ColorRgba color)
        {
            if (image.Sprite is { IsMissing: false } picture)
                Ui.Add((picture.Path, screenRect));
        }

        /// <summary>
        /// Text is left out on purpose of the record, so the bare loop draws pictures only.
        /// </summary>
        public void DrawText(TextLabel label, UiRect screenRect, float pixelScale, ColorRgba color)
        {
        }
    }
}
