using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// The window's own pause (Esc, or the window losing focus): the game's time stands still under a
/// dimmed picture with its buttons: Resume, Options (the game's own options screen, shown while
/// the game stays paused), back to the menu (during a game; its progress is saved at every change
/// of state already) and Quit. The game's own time scale is put back as it was on resuming.
/// </summary>
public sealed class PauseOverlay
{
    public const string Title = "暂停";
    public const string ResumeText = "继续";
    public const string QuitText = "退出";
    public const string OptionsText = "设置";
    public const string MenuText = "回到菜单";

    private readonly FontCache fonts;
    private float savedTimeScale = 1f;

    public PauseOverlay(FontCache fonts) => this.fonts = fonts;

    public bool IsOpen { get; private set; }

    /// <summary>The game's options screen is up in place of the overlay (the game stays paused).</summary>
    public bool ShowingOptions { get; set; }

    /// <summary>Whether "back to the menu" is offered (not in the menu itself).</summary>
    public bool OffersMenu { get; set; }

    /// <summary>The button the keys have chosen (its index top to bottom), or -1 before any key.</summary>
    public int Focus { get; private set; } = -1;

    /// <summary>The gamepad's select (back) button pauses, as Esc does.</summary>
    public static bool GamepadPause() => Raylib.IsGamepadAvailable(0) && Raylib.IsGamepadButtonPressed(0, GamepadButton.MiddleLeft);

    /// <summary>
    /// Arrows, W/S and the d-pad move between the buttons, Enter or the south button chooses; the
    /// gamepad's east button resumes.
    /// </summary>
    public PauseChoice HandleKeys(IReadOnlySet<KeyboardKey> pressed, Letterbox box)
    {
        bool pad = Raylib.IsGamepadAvailable(0);
        bool Button(GamepadButton b) => pad && Raylib.IsGamepadButtonPressed(0, b);
        var buttons = Buttons(box);
        int step = pressed.Contains(KeyboardKey.Down) || pressed.Contains(KeyboardKey.S) || Button(GamepadButton.LeftFaceDown) ? 1
            : pressed.Contains(KeyboardKey.Up) || pressed.Contains(KeyboardKey.W) || Button(GamepadButton.LeftFaceUp) ? -1
            : 0;
        if (step != 0)
            Focus = Focus < 0 ? 0 : Math.Clamp(Focus + step, 0, buttons.Count - 1);
        if (Button(GamepadButton.RightFaceRight))
            return PauseChoice.Resume;
        bool confirm = pressed.Contains(KeyboardKey.Enter) || pressed.Contains(KeyboardKey.KpEnter) || Button(GamepadButton.RightFaceDown);
        if (!confirm)
            return PauseChoice.None;
        if (Focus < 0)
        {
            Focus = 0;
            return PauseChoice.None;
        }
        return buttons[Math.Min(Focus, buttons.Count - 1)].Choice;
    }

    public void Open(World world)
    {
        if (IsOpen)
            return;
        IsOpen = true;
        Focus = -1;
        savedTimeScale = world.Time.TimeScale;
        world.Time.TimeScale = 0f;
    }

    public void Close(World world)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        ShowingOptions = false;
        world.Time.TimeScale = savedTimeScale;
    }

    /// <summary>The buttons offered, top to bottom, with their places in window pixels.</summary>
    public List<(PauseChoice Choice, string Text, Rectangle Rect)> Buttons(Letterbox box)
    {
        var shown = new List<(PauseChoice, string)> { (PauseChoice.Resume, ResumeText), (PauseChoice.Options, OptionsText) };
        if (OffersMenu)
            shown.Add((PauseChoice.Menu, MenuText));
        shown.Add((PauseChoice.Quit, QuitText));
        float w = box.Height * 0.30f, h = box.Height * 0.085f, gap = box.Height * 0.03f;
        float x = box.X + (box.Width - w) / 2f, y = box.Y + box.Height * 0.40f;
        return shown.Select((b, i) => (b.Item1, b.Item2, new Rectangle(x, y + i * (h + gap), w, h))).ToList();
    }

    /// <summary>What a click at a window point chooses.</summary>
    public PauseChoice ChoiceAt(Vector2 window, Letterbox box)
    {
        foreach (var (choice, _, rect) in Buttons(box))
            if (Raylib.CheckCollisionPointRec(window, rect))
                return choice;
        return PauseChoice.None;
    }

    public void Draw(Letterbox box, Vector2 mouse)
    {
        Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, new Color(8, 6, 26, 170));
        float titlePixels = box.Height * 0.09f;
        DrawCentred(Title, box.X + box.Width / 2f, box.Y + box.Height * 0.28f, titlePixels, new Color(246, 236, 214, 255));
        var buttons = Buttons(box);
        for (int i = 0; i < buttons.Count; i++)
            DrawButton(buttons[i].Rect, buttons[i].Text, mouse, i == Focus);
    }

    private void DrawButton(Rectangle rect, string text, Vector2 mouse, bool focused)
    {
        bool over = focused || Raylib.CheckCollisionPointRec(mouse, rect);
        if (focused)
        {
            float pad = rect.Height * 0.14f;
            var frame = new Rectangle(rect.X - pad, rect.Y - pad, rect.Width + 2f * pad, rect.Height + 2f * pad);
            Raylib.DrawRectangleRoundedLinesEx(frame, 0.5f, 12, Math.Max(3f, rect.Height * 0.07f), new Color(255, 206, 84, 255));
        }
        var fill = over ? new Color(255, 214, 120, 255) : new Color(246, 236, 214, 235);
        Raylib.DrawRectangleRounded(rect, 0.45f, 12, fill);
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.45f, 12, Math.Max(2f, rect.Height * 0.05f), new Color(58, 54, 106, 255));
        DrawCentred(text, rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, rect.Height * 0.5f, new Color(40, 32, 70, 255));
    }

    private void DrawCentred(string text, float centreX, float centreY, float pixels, Color color)
    {
        float width = fonts.Measure(text, pixels);
        fonts.DrawLine(text, new Vector2(centreX - width / 2f, centreY - pixels / 2f), pixels, color);
    }
}
