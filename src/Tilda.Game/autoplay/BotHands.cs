using System.Numerics;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Autoplay;

/// <summary>
/// Taps on the screen's controls the way a player does: finger down over the control, up again
/// the next frame, and then a short pause before the next tap. A control is only tapped where the
/// UI's own ray cast would hand the touch to it, so a covered or hidden button cannot be pressed.
/// </summary>
public sealed class BotHands(World world, BotFinger finger)
{
    /// <summary>Frames from one tap's release to the next press, the release's own frame counted (a quick but human pace).</summary>
    public const int PauseFrames = 12;

    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f)];
    private int pause;
    private bool tapping;

    public BotFinger Finger { get; } = finger;
    public long Taps { get; private set; }
    /// <summary>The control last tapped, for the bot's notes.</summary>
    public string? LastTapped { get; private set; }

    /// <summary>
    /// Finishes a tap in progress and counts down the pause after it. True while the hands are
    /// busy with that; the bot then decides nothing else this frame.
    /// </summary>
    public bool Busy()
    {
        if (tapping)
        {
            Finger.Lift();
            tapping = false;
            pause = PauseFrames;
            return true;
        }
        if (pause > 0)
        {
            pause--;
            return true;
        }
        return Finger.Busy;
    }

    /// <summary>Taps the control if it is shown, usable and reachable; false (and no tap) otherwise.</summary>
    public bool Tap(Selectable? control)
    {
        if (control is not { IsActiveAndEnabled: true, IsInteractable: true } || control.GetComponent<RectTransform>() is not { } rect)
            return false;
        if (!CanReach(control.Owner, rect, out var point))
            return false;
        TapAt(point);
        LastTapped = control.Owner.Name;
        return true;
    }

    public bool Tap(SceneObject? owner) => Tap(owner?.GetComponent<Selectable>());

    /// <summary>Whether a touch on the control would reach it (it is shown, and nothing covers it).</summary>
    public bool CanTap(Selectable? control) =>
        control is { IsActiveAndEnabled: true, IsInteractable: true }
        && control.GetComponent<RectTransform>() is { } rect && CanReach(control.Owner, rect, out _);

    /// <summary>The shown button of that name below a screen object (a panel's "Yes", say).</summary>
    public static Button? ButtonNamed(SceneObject root, string name)
    {
        foreach (var button in root.GetComponentsInChildren<Button>())
            if (button.Owner.Name == name)
                return button;
        return null;
    }

    /// <summary>A tap at a screen point, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        if (Finger.IsDown)
            Finger.Lift();
        else
        {
            Finger.Press(point);
            tapping = true;
            Taps++;
        }
    }

    private bool CanReach(SceneObject target, RectTransform rect, out Vector2 point)
    {
        var area = rect.ScreenRect;
        foreach (var spot in Spots)
        {
            point = new Vector2(area.X + area.Width * spot.X, area.Y + area.Height * spot.Y);
            if (HandlerAt(point) == target)
                return true;
        }
        point = default;
        return false;
    }

    /// <summary>The object the UI gives a touch at this point to, found as the UI finds it.</summary>
    private SceneObject? HandlerAt(Vector2 point)
    {
        for (var o = world.Ui.ElementAt(point)?.Owner; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Selectable { IsActiveAndEnabled: true } or PointerArea { IsActiveAndEnabled: true })
                    return o;
        }
        return null;
    }
}
