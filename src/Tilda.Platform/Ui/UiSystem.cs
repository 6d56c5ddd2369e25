using System.Numerics;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// The UI's input side and its walk in drawing order: routes the pointer (the first finger that
/// goes down) to the controls under it (press, drag, release, click), moves the keyboard focus
/// with the arrow keys, and answers whether a screen point is over the UI.
/// </summary>
public sealed class UiSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<Selectable> selectables = [];
    private readonly Predicate<Canvas> canvasGone = c => c.IsDestroyed;
    private readonly Predicate<Selectable> selectableGone = s => s.IsDestroyed;
    private int nextCanvasOrder;
    private int pointerFinger = -1;
    private SceneObject? pressed;
    private SceneObject? over;
    private Selectable? focused;
    private Vector2 stickArrow;

    internal UiSystem(World world) => this.world = world;

    /// <summary>Arrow keys move the focus and Enter (or the gamepad's south button) clicks it.</summary>
    public bool KeyboardNavigation { get; set; } = true;

    /// <summary>The control with the keyboard focus, while it is shown and enabled.</summary>
    public Selectable? Focused
    {
        get => focused is { IsActiveAndEnabled: true } ? focused : null;
        set => focused = value;
    }

    /// <summary>
    /// True after a navigation key moved or took the focus, until the pointer next goes down: the
    /// renderer frames the focused control only while the player is using the keys.
    /// </summary>
    public bool ShowsFocus { get; set; }

    public bool IsPointerDown => pointerFinger >= 0;
    /// <summary>The object whose control the pointer went down on, while it is held.</summary>
    public SceneObject? PressedObject => pressed;

    /// <summary>The canvases in drawing order (lowest sorting order first).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>True when the screen point is over an active element that takes rays.</summary>
    public bool RaycastAny(Vector2 screenPoint) => ElementAt(screenPoint) != null;

    /// <summary>The topmost shown graphic that takes rays at a screen point.</summary>
    public UiGraphic? ElementAt(Vector2 screenPoint)
    {
        var hit = new HitVisitor(screenPoint);
        Walk(ref hit);
        return hit.Hit;
    }

    /// <summary>Draws the UI through a painter, back to front.</summary>
    public void Paint(IUiPainter painter)
    {
        var paint = new PaintVisitor(painter);
        Walk(ref paint);
    }

    internal void Register(Component component)
    {
        if (component is Canvas canvas)
        {
            canvas.Order = nextCanvasOrder++;
            canvases.Add(canvas);
        }
        else if (component is Selectable selectable)
            selectables.Add(selectable);
    }

    internal void ProcessInput()
    {
        canvases.RemoveAll(canvasGone);
        selectables.RemoveAll(selectableGone);
        RoutePointer();
        if (KeyboardNavigation)
            Navigate();
        for (int i = 0; i < selectables.Count; i++)
        {
            var s = selectables[i];
            if (!s.IsActiveAndEnabled)
                continue;
            s.IsPressed = pressed == s.Owner && over == s.Owner;
            s.IsHovered = pressed == null && over == s.Owner;
            s.ShowState();
        }
    }

    // ---- the pointer ----

    private void RoutePointer()
    {
        var touches = world.Input.Touches;
        if (pointerFinger >= 0)
        {
            int index = -1;
            for (int i = 0; i < touches.Count; i++)
                if (touches[i].FingerId == pointerFinger)
                    index = i;
            if (index < 0)
            {
                pointerFinger = -1;
                pressed = null;
                over = null;
                return;
            }
            var touch = touches[index];
            var e = new PointerEvent(touch.Position, touch.FingerId);
            over = HandlerAt(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                Release(e);
            else
                Drag(e);
            return;
        }
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began)
            {
                Press(new PointerEvent(touches[i].Position, touches[i].FingerId));
                return;
            }
        over = world.Input.Hover is { } hover ? HandlerAt(hover) : null;
    }

    private void Press(PointerEvent e)
    {
        ShowsFocus = false;
        pointerFinger = e.FingerId;
        pressed = over = HandlerAt(e.Position);
        if (pressed == null)
            return;
        var components = pressed.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { IsActiveAndEnabled: true, IsInteractable: true } s)
                s.PointerDown(e);
            else if (components[i] is PointerArea { IsActiveAndEnabled: true } area)
                area.OnPointerDown.Invoke(e);
        }
    }

    private void Drag(PointerEvent e)
    {
        if (pressed is not { ActiveInHierarchy: true } target)
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Selectable { IsActiveAndEnabled: true, IsInteractable: true } s)
                s.PointerDrag(e);
    }

    private void Release(PointerEvent e)
    {
        var target = pressed;
        bool click = target != null && over == target;
        pointerFinger = -1;
        pressed = null;
        if (target is not { ActiveInHierarchy: true })
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is PointerArea { IsActiveAndEnabled: true } area)
                area.OnPointerUp.Invoke(e);
        if (!click)
            return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { IsActiveAndEnabled: true } s)
                s.Click();
            else if (components[i] is PointerArea { IsActiveAndEnabled: true } area)
                area.OnPointerClick.Invoke(e);
        }
    }

    /// <summary>The nearest object, from the graphic under the point upwards, with a control or pointer area.</summary>
    private SceneObject? HandlerAt(Vector2 screenPoint)
    {
        for (var o = ElementAt(screenPoint)?.Owner; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Selectable { IsActiveAndEnabled: true } or PointerArea { IsActiveAndEnabled: true })
                    return o;
        }
        return null;
    }

    // ---- the keyboard ----

    private void Navigate()
    {
        var input = world.Input;
        var direction = input.KeyDown(Key.Up) || input.KeyDown(Key.GamepadUp) ? Vector2.UnitY
            : input.KeyDown(Key.Down) || input.KeyDown(Key.GamepadDown) ? -Vector2.UnitY
            : input.KeyDown(Key.Left) || input.KeyDown(Key.GamepadLeft) ? -Vector2.UnitX
            : input.KeyDown(Key.Right) || input.KeyDown(Key.GamepadRight) ? Vector2.UnitX
            : Vector2.Zero;
        // A gamepad's stick pushed well over to one side counts as that arrow, once per push.
        var stick = StickArrow(input.Stick);
        if (direction == Vector2.Zero && stick != stickArrow)
            direction = stick;
        stickArrow = stick;
        bool confirm = input.KeyDown(Key.Enter) || input.KeyDown(Key.GamepadSouth);
        if (direction == Vector2.Zero && !confirm)
            return;
        // The first key on a screen only shows where the focus is, so nothing is clicked unseen.
        if (Focused is not { IsInteractable: true } current || !Reachable(current))
        {
            focused = FirstSelectable();
            ShowsFocus = focused != null;
            return;
        }
        ShowsFocus = true;
        if (direction != Vector2.Zero && !current.Move(direction) && Nearest(current, direction) is { } next)
            focused = next;
        if (confirm)
            current.Click();
    }

    private static Vector2 StickArrow(Vector2 stick)
    {
        const float push = 0.6f;
        if (MathF.Abs(stick.X) < push && MathF.Abs(stick.Y) < push)
            return Vector2.Zero;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? new Vector2(MathF.Sign(stick.X), 0f)
            : new Vector2(0f, MathF.Sign(stick.Y));
    }

    /// <summary>Gives the focus to a control and shows it, as a navigation key would.</summary>
    public void FocusShown(Selectable? control)
    {
        focused = control;
        ShowsFocus = control != null;
    }

    /// <summary>
    /// Whether the pointer could press the control at its middle: a control under a screen that
    /// covers it (a dimmed sheet, another page) is not one the keys should reach either.
    /// </summary>
    private bool Reachable(Selectable s) =>
        s.GetComponent<RectTransform>() is { } rect && HandlerAt(rect.ScreenRect.Center) == s.Owner;

    /// <summary>The top-left control of the topmost canvas that has any.</summary>
    private Selectable? FirstSelectable()
    {
        Selectable? best = null;
        int bestOrder = int.MinValue;
        Vector2 bestAt = default;
        foreach (var s in selectables)
        {
            if (!s.IsActiveAndEnabled || !s.IsInteractable || s.GetComponent<RectTransform>() is not { } rect || !Reachable(s))
                continue;
            int order = rect.Canvas?.SortingOrder ?? 0;
            var at = rect.ScreenRect.Center;
            if (best == null || order > bestOrder || (order == bestOrder && (at.Y > bestAt.Y || (at.Y == bestAt.Y && at.X < bestAt.X))))
                (best, bestOrder, bestAt) = (s, order, at);
        }
        return best;
    }

    /// <summary>The closest control of the same canvas in a direction, favouring ones straight ahead.</summary>
    private Selectable? Nearest(Selectable from, Vector2 direction)
    {
        if (from.GetComponent<RectTransform>() is not { } origin)
            return null;
        var canvas = origin.Canvas;
        var start = origin.ScreenRect.Center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var s in selectables)
        {
            if (s == from || !s.IsActiveAndEnabled || !s.IsInteractable || s.GetComponent<RectTransform>() is not { } rect || rect.Canvas != canvas || !Reachable(s))
                continue;
            var delta = rect.ScreenRect.Center - start;
            float along = Vector2.Dot(delta, direction);
            if (along <= 0f)
                continue;
            float across = MathF.Abs(delta.X * direction.Y - delta.Y * direction.X);
            float score = along + 2f * across;
            if (score < bestScore)
                (best, bestScore) = (s, score);
        }
        return best;
    }

    // ---- the walk in drawing order ----

    private void Walk<T>(ref T visitor) where T : struct, IUiVisitor
    {
        SortCanvases();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsDestroyed || !canvas.Owner.ActiveInHierarchy || !canvas.IsRoot)
                continue;
            float s = canvas.ScaleFactor;
            var layout = canvas.ReferenceRect;
            var scale = new Vector2(s, s);
            var offset = canvas.ScreenOffset;
            if (canvas.GetComponent<RectTransform>() is { } rect)
                rect.MapFor(layout, scale, offset, out scale, out offset);
            Visit(canvas.Owner, layout, scale, offset, 1f, true, ref visitor);
        }
    }

    private static void Visit<T>(SceneObject o, UiRect layout, Vector2 scale, Vector2 offset, float alpha, bool blocks, ref T visitor)
        where T : struct, IUiVisitor
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { IsDestroyed: false } group)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
        var screen = RectTransform.Place(layout, scale, offset);
        float pixelScale = MathF.Abs(scale.X);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic { IsActiveAndEnabled: true } graphic)
                visitor.Visit(graphic, screen, pixelScale, alpha, blocks);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            if (child.GetComponent<RectTransform>() is { } rect)
            {
                var childLayout = rect.LayoutIn(layout);
                rect.MapFor(childLayout, scale, offset, out var childScale, out var childOffset);
                Visit(child, childLayout, childScale, childOffset, alpha, blocks, ref visitor);
            }
            else
                Visit(child, layout, scale, offset, alpha, blocks, ref visitor);
        }
    }

    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && (canvases[j].SortingOrder > c.SortingOrder || (canvases[j].SortingOrder == c.SortingOrder && canvases[j].Order > c.Order)))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
