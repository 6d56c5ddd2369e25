using System.Numerics;
using Raylib_cs;
using Tilda.Desktop.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Desktop.Hosting;

/// <summary>
/// The window's own pause (Esc, or the window losing focus): the game's time stands still under a
/// dimmed picture with two buttons, Resume and Quit. The game's own time scale is put back as it
/// was on resuming.
/// </summary>
public sealed class PauseOverlay
{
    public const string Title = "暂停";
    public const string ResumeText = "继续";
    public const string QuitText = "退出";

    private readonly FontCache fonts;
    private float savedTimeScale = 1f;

    public PauseOverlay(FontCache fonts) => this.fonts = fonts;

    public bool IsOpen { get; private set; }

    public void Open(World world)
    {
        if (IsOpen)
            return;
        IsOpen = true;
        savedTimeScale = world.Time.TimeScale;
        world.Time.TimeScale = 0f;
    }

    public void Close(World world)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        world.Time.TimeScale = savedTimeScale;
    }

    /// <summary>The two buttons in window pixels, laid out on the picture.</summary>
    public static (Rectangle Resume, Rectangle Quit) Buttons(Letterbox box)
    {
        float w = box.Height * 0.30f, h = box.Height * 0.10f, gap = box.Height * 0.04f;
        float x = box.X + (box.Width - w) / 2f, y = box.Y + box.Height * 0.45f;
        return (new Rectangle(x, y, w, h), new Rectangle(x, y + h + gap, w, h));
    }

    /// <summary>What a click at a window point chooses.</summary>
    public PauseChoice ChoiceAt(Vector2 window, Letterbox box)
    {
        var (resume, quit) = Buttons(box);
        if (Raylib.CheckCollisionPointRec(window, resume))
            return PauseChoice.Resume;
        if (Raylib.CheckCollisionPointRec(window, quit))
            return PauseChoice.Quit;
        return PauseChoice.None;
    }

    public void Draw(Letterbox box, Vector2 mouse)
    {
        Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, new Color(8, 6, 26, 170));
        float titlePixels = box.Height * 0.09f;
        DrawCentred(Title, box.X + box.Width / 2f, box.Y + box.Height * 0.28f, titlePixels, new Color(246, 236, 214, 255));
        var (resume, quit) = Buttons(box);
        DrawButton(resume, ResumeText, mouse);
        DrawButton(quit, QuitText, mouse);
    }

    private void DrawButton(Rectangle rect, string text, Vector2 mouse)
    {
        bool over = Raylib.CheckCollisionPointRec(mouse, rect);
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
