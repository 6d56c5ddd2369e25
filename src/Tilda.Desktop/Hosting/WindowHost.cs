using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Audio;
using Tilda.Desktop.Cli;
using Tilda.Desktop.Device;
using Tilda.Desktop.Input;
using Tilda.Desktop.Rendering;
using Tilda.Game.Audio;
using Tilda.Game.Comfort;
using Tilda.Game.Scenes;
using Tilda.Platform.Film;
using Tilda.Platform.Audio;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// The game in a window: a resizable 1280×720 window showing the 16:9 picture letterboxed, input
/// mapped into the picture, raylib's audio, and one <see cref="World.Step"/> a frame with the
/// drawing at its drawing step. Esc (or losing focus) opens the pause overlay instead of quitting;
/// F11 and Alt+Enter switch to full screen; F12 saves a screenshot.
/// </summary>
public sealed class WindowHost
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;
    public const string Title = "Tilda";
    /// <summary>Stored setting: 1 (the default) pauses the game when the window loses focus.</summary>
    public const string PauseOnFocusLossSetting = WindowOptions.PauseOnFocusLossSetting;
    /// <summary>The old stored switch for full screen, read once into the window mode.</summary>
    public const string FullscreenSetting = WindowOptions.FullscreenSetting;

    private readonly RunOptions options;
    private readonly InputFrame frame = new();
    private readonly RaylibInput input = new();
    private readonly ScreenShake shake = new();
    private GameSession session = null!;
    private FrameRenderer renderer = null!;
    private FontCache fonts = null!;
    private PauseOverlay overlay = null!;
    private ScreenshotTaker screenshots = null!;
    private FilmRenderer film = null!;
    private RaylibAudioBackend? audio;
    private Letterbox box;
    private bool wasFocused;
    private bool quit;
    private bool screenshotRequested;
    private bool lastFrame;
    private bool drewThisFrame;
    private int appliedCap = (int)ComfortSettings.DefaultFrameRateCap;
    private bool appliedVSync = true;

    public WindowHost(RunOptions options) => this.options = options;

    /// <summary>
    /// Set for --autoplay in the window: makes the bot's run once the world exists. The bot's finger
    /// then stands in for the mouse, it decides at each drawing step, and the window closes when
    /// its run is decided (<see cref="BotRun"/> holds it).
    /// </summary>
    public Func<World, Tilda.Game.Autoplay.AutoplayRun>? Autoplay { get; init; }
    public Tilda.Game.Autoplay.AutoplayRun? BotRun { get; private set; }

    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("[error] No window could be opened (is there a display?); try --headless.");
            return 1;
        }
        try
        {
            Raylib.SetWindowMinSize(320, 180);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(60);
            Raylib.InitAudioDevice();
            Start();
            Loop();
        }
        finally
        {
            Shutdown();
        }
        return 0;
    }

    private void Start()
    {
        session = new GameSession(options, log => new DesktopDevice(shake, new UrlOpener(log)), CreateAudio);
        var world = session.World;
        var textures = new TextureCache(session.Log);
        fonts = new FontCache(Path.Combine(world.Assets.Root, FontCache.FontFile), session.Log);
        var ui = new UiRenderer(textures, fonts);
        renderer = new FrameRenderer(session.Log, textures) { DrawUi = ui.Draw };
        overlay = new PauseOverlay(fonts, textures, world.Assets);
        film = new FilmRenderer(textures, fonts);
        screenshots = new ScreenshotTaker(options.ScreenshotDir, session.DataPath, session.Log);
        world.Scenes.SceneLoaded += scene => screenshots.ScreenChanged(scene.Name, world.Time.FrameCount);
        world.ScreenShown += name => screenshots.ScreenChanged(name, world.Time.FrameCount);
        BotRun = Autoplay?.Invoke(world);
        // Full screen was once a switch of its own: it becomes the borderless window mode.
        if (!world.Settings.HasKey(ComfortSettings.WindowMode) && world.Settings.GetFloat(FullscreenSetting, 0f) != 0f)
            world.Settings.SetFloat(ComfortSettings.WindowMode, 1f);
    }

    private IAudioBackend CreateAudio(Tilda.Platform.Logging.Log log)
    {
        if (Raylib.IsAudioDeviceReady())
            return audio = new RaylibAudioBackend(log);
        log.Warning("No sound device: the game plays silently.");
        return new HeadlessAudioBackend();
    }

    private void Loop()
    {
        var world = session.World;
        var wall = Stopwatch.StartNew();
        long frames = 0;
        while (!quit && !world.QuitRequested && !Raylib.WindowShouldClose())
        {
            box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            world.Screen.Width = box.Width;
            world.Screen.Height = box.Height;

            // The options screen opened from the pause is the game's own, and takes the input.
            input.Sample(frame, box, suppressed: overlay.IsOpen && !overlay.ShowingOptions);
            if (BotRun != null)
            {
                frame.Touches.Clear();
                BotRun.Bot.Finger.WriteTo(frame);
            }
            HandleWindowKeys(world);
            ApplyDisplaySettings(world);
            HandleFocus(world);
            audio?.Suspend(overlay.IsOpen);

            lastFrame = options.Frames is { } limit && frames + 1 >= limit;
            drewThisFrame = false;
            world.Step(Raylib.GetFrameTime(), frame, BotRun == null ? Draw : DrawAndDecide);
            if (!drewThisFrame)
                DrawNothing();
            frames++;
            if (lastFrame || BotRun is { Outcome: not Tilda.Game.Autoplay.AutoplayOutcome.Running })
                break;
        }
        if (options.Frames != null)
            Console.Out.WriteLine(RunSummary.Line(world, frames, wall.Elapsed.TotalSeconds));
    }

    private void HandleWindowKeys(World world)
    {
        var pressed = input.Pressed;
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (pressed.Contains(KeyboardKey.F11) || (alt && (pressed.Contains(KeyboardKey.Enter) || pressed.Contains(KeyboardKey.KpEnter))))
            world.Settings.SetFloat(ComfortSettings.WindowMode, world.Settings.GetFloat(ComfortSettings.WindowMode, 0f) != 0f ? 0f : 1f);
        if (alt)
            frame.KeysHeld.Remove(Key.Enter);
        if (pressed.Contains(KeyboardKey.F12))
            screenshotRequested = true;
        var options = world.FindByName(OptionsScreenBuilder.ObjectName);
        // The night's pause button asks for the overlay; the request is used up here either way.
        bool pauseAsked = world.PauseRequested;
        world.PauseRequested = false;
        // The options screen's own close button brings the overlay back.
        if (overlay.ShowingOptions && options is not { ActiveSelf: true })
            overlay.ShowingOptions = false;
        if (pressed.Contains(KeyboardKey.Escape))
        {
            if (overlay.ShowingOptions)
            {
                options?.SetActive(false);
                overlay.ShowingOptions = false;
            }
            else if (overlay.IsOpen)
                overlay.Close(world);
            else
            {
                overlay.OffersMenu = world.Scenes.ActiveSceneName != MenuScene.Name;
                overlay.Open(world);
            }
        }
        else if (overlay.IsOpen && !overlay.ShowingOptions)
        {
            var chosen = input.MouseLeftReleased ? overlay.ChoiceAt(input.MouseWindowPosition, box) : PauseChoice.None;
            if (chosen == PauseChoice.None)
                chosen = overlay.HandleKeys(pressed, box);
            Choose(world, chosen, options);
        }
        else if (!overlay.IsOpen && (PauseOverlay.GamepadPause() || pauseAsked))
        {
            overlay.OffersMenu = world.Scenes.ActiveSceneName != MenuScene.Name;
            overlay.Open(world);
        }
    }

    private void Choose(World world, PauseChoice chosen, SceneObject? options)
    {
        switch (chosen)
        {
            case PauseChoice.Resume: overlay.Close(world); break;
            case PauseChoice.Options when options != null:
                options.SetActive(true);
                overlay.ShowingOptions = true;
                world.AnnounceScreen("options");
                break;
            case PauseChoice.Menu:
                // The game was saved at its last change of state; a night left half-way is
                // played again from its start when the game is continued.
                overlay.Close(world);
                world.Time.TimeScale = 1f;
                world.Scenes.Load(MenuScene.Name);
                break;
            case PauseChoice.Quit: quit = true; break;
        }
    }

    /// <summary>
    /// The window follows its stored settings (the options page, F11, Alt+Enter): windowed,
    /// borderless or exclusive full screen, the frame-rate cap and vertical sync.
    /// </summary>
    private void ApplyDisplaySettings(World world)
    {
        var settings = world.Settings;
        int mode = (int)settings.GetFloat(ComfortSettings.WindowMode, 0f);
        bool borderless = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        bool full = Raylib.IsWindowFullscreen();
        int current = full ? 2 : borderless ? 1 : 0;
        if (mode != current)
        {
            if (full)
            {
                Raylib.ToggleFullscreen();
                Raylib.SetWindowSize(StartWidth, StartHeight);
            }
            else if (borderless)
                Raylib.ToggleBorderlessWindowed();
            if (mode == 1)
                Raylib.ToggleBorderlessWindowed();
            else if (mode == 2)
            {
                int monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
            }
        }
        int cap = (int)settings.GetFloat(ComfortSettings.FrameRateCap, ComfortSettings.DefaultFrameRateCap);
        if (cap != appliedCap)
        {
            Raylib.SetTargetFPS(Math.Max(0, cap));
            appliedCap = cap;
        }
        bool vsync = settings.GetFloat(ComfortSettings.VSync, 1f) != 0f;
        if (vsync != appliedVSync)
        {
            if (vsync)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            appliedVSync = vsync;
        }
    }

    private void HandleFocus(World world)
    {
        bool focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused && world.Settings.GetFloat(PauseOnFocusLossSetting, 1f) != 0f)
        {
            overlay.OffersMenu = world.Scenes.ActiveSceneName != MenuScene.Name;
            overlay.Open(world);
        }
        wasFocused = focused;
    }

    /// <summary>The world's drawing step.</summary>
    private void Draw()
    {
        drewThisFrame = true;
        var world = session.World;
        var offset = shake.Advance(Raylib.GetFrameTime(), box.Height);
        // A playing film covers everything: the scene behind it waits for its end.
        var playing = world.Film is ScriptedFilmPlayer { IsPlaying: true } player ? player : null;
        if (playing == null)
            renderer.RenderWorld(world, box);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        if (playing != null)
            film.Draw(playing, box);
        else
            renderer.Present(world, box, offset);
        if (overlay.IsOpen && !overlay.ShowingOptions)
            overlay.Draw(box, input.MouseWindowPosition);
        screenshots.TakeDue(world.Time.FrameCount, box);
        if (screenshotRequested)
            screenshots.TakeNow("screenshot", box);
        screenshotRequested = false;
        if (lastFrame && screenshots.TakesScreenChanges)
            screenshots.TakeNow("last", box);
        EndDrawing();
    }

    private void DrawAndDecide()
    {
        Draw();
        BotRun!.Bot.Decide();
    }

    private void DrawNothing()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        EndDrawing();
    }

    private static void EndDrawing()
    {
        HoldF12();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// raylib saves a screenshot of its own into the working folder when F12 goes down, and has no
    /// switch for it. Marking F12 as already held just before raylib reads the keys keeps it from
    /// ever seeing a fresh press; the press still reaches us through raylib's queue of pressed keys.
    /// </summary>
    private static unsafe void HoldF12()
    {
        const uint keyDownEvent = 2;
        var held = new AutomationEvent { Type = keyDownEvent };
        held.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(held);
    }

    private void Shutdown()
    {
        renderer?.Dispose();
        fonts?.Dispose();
        audio?.Dispose();
        session?.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }
}
