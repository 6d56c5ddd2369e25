using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Assets;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// The window's own pause (Esc, or the window losing focus): the game's time stands still under a
/// dimmed picture with its buttons: Resume, Options (the game's own options screen, shown while
/// the game stays paused), back to the menu (during a game; its progress is saved at every change
/// of state already) and Quit. The game's own time scale is put back as it was on resuming.
/// It is drawn on the painted pause note (pinned paper with a sleepy moon) with the paper tag
/// buttons of the game's screens, scaled with the picture as the game's UI is.
/// </summary>
public sealed class PauseOverlay
{
    public const string Title = "暂停";
    public const string ResumeText = "继续";
    public const string QuitText = "退出";
    public const string OptionsText = "设置";
    public const string MenuText = "回到菜单";

    /// <summary>The note as painted (820 × 560), drawn a quarter larger on the 1920 × 1080 canvas.</summary>
    private const float NoteScale = 1.25f;
    private const float NoteWidth = 820f * NoteScale, NoteHeight = 560f * NoteScale;
    /// <summary>The tag button as painted (360 × 110): its label sits in x 90–340, y 20–90.</summary>
    private const float TagAspect = 360f / 110f;

    private static readonly Color Ink = new(42, 30, 63, 255);

    private readonly FontCache fonts;
    private readonly TextureCache? textures;
    private readonly AssetStore? assets;
    private float savedTimeScale = 1f;

    public PauseOverlay(FontCache fonts, TextureCache? textures = null, AssetStore? assets = null)
    {
        this.fonts = fonts;
        this.textures = textures;
        this.assets = assets;
    }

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
        // On the note: the buttons stacked under the title (painted y 240 to 530), centred, as
        // large as three fit and a little smaller for four.
        float unit = box.Height / 1080f;
        float areaHeight = 290f * NoteScale * unit, gap = 14f * unit;
        float h = Math.Min(92f * unit, (areaHeight - (shown.Count - 1) * gap) / shown.Count), w = h * TagAspect;
        float noteTop = box.Y + (box.Height - NoteHeight * unit) / 2f;
        float areaTop = noteTop + 240f * NoteScale * unit;
        float stack = shown.Count * h + (shown.Count - 1) * gap;
        float x = box.X + (box.Width - w) / 2f, y = areaTop + (areaHeight - stack) / 2f;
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
        float unit = box.Height / 1080f;
        var note = new Rectangle(box.X + (box.Width - NoteWidth * unit) / 2f, box.Y + (box.Height - NoteHeight * unit) / 2f,
            NoteWidth * unit, NoteHeight * unit);
        if (Picture("ui/common/pause_panel") is { } paper)
        {
            DrawPicture(paper, note, Color.White);
            // The title on the paper, under the sleepy moon (painted y 150 to 220).
            DrawCentred(Title, note.X + note.Width / 2f, note.Y + 185f * NoteScale * unit, 72f * unit, Ink);
        }
        else
            DrawCentred(Title, box.X + box.Width / 2f, box.Y + box.Height * 0.28f, box.Height * 0.09f, new Color(246, 236, 214, 255));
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
        if (Picture(over ? "ui/common/button_pressed" : "ui/common/button") is { } tag)
        {
            DrawPicture(tag, rect, over ? new Color(255, 236, 200, 255) : Color.White);
            // The label in the tag's writing space, right of its eyelet.
            DrawCentred(text, rect.X + rect.Width * (215f / 360f), rect.Y + rect.Height * (55f / 110f), rect.Height * 0.42f, Ink);
            return;
        }
        var fill = over ? new Color(255, 214, 120, 255) : new Color(246, 236, 214, 235);
        Raylib.DrawRectangleRounded(rect, 0.45f, 12, fill);
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.45f, 12, Math.Max(2f, rect.Height * 0.05f), new Color(58, 54, 106, 255));
        DrawCentred(text, rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, rect.Height * 0.5f, new Color(40, 32, 70, 255));
    }

    /// <summary>A painted picture by its name, or null without one (the overlay then draws plain shapes).</summary>
    private Texture2D? Picture(string name) =>
        textures != null && assets != null ? textures.Get(assets.Sprite(name)) : null;

    private static void DrawPicture(Texture2D texture, Rectangle where, Color tint) =>
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), where, Vector2.Zero, 0f, tint);

    private void DrawCentred(string text, float centreX, float centreY, float pixels, Color color)
    {
        float width = fonts.Measure(text, pixels);
        fonts.DrawLine(text, new Vector2(centreX - width / 2f, centreY - pixels / 2f), pixels, color);
    }
}
