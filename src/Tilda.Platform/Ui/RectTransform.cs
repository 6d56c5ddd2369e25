using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// The rectangle of a UI object inside its parent's: the anchors (0..1 of the parent) fix the
/// corners it follows, the size delta adds to the distance between them, and the anchored position
/// moves its pivot away from the anchors' pivot point. The object's scale (the transform's) scales
/// it and its children about the pivot. Computed on demand from the parent chain.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;
    public Vector2 Pivot { get; set; } = Middle;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The root canvas this element belongs to, if any.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? root = null;
            for (var o = Owner; o != null; o = o.Parent)
                if (o.GetComponent<Canvas>() is { } c)
                    root = c;
            return root;
        }
    }

    /// <summary>The rectangle relative to the pivot, unscaled (its size is the laid-out size).</summary>
    public UiRect Rect
    {
        get
        {
            Resolve(out var layout, out _, out _);
            return new UiRect(-layout.Width * Pivot.X, -layout.Height * Pivot.Y, layout.Width, layout.Height);
        }
    }

    /// <summary>Where the element lies in its canvas, in canvas units, scales included.</summary>
    public UiRect CanvasRect
    {
        get
        {
            Resolve(out var layout, out var scale, out var offset);
            return Place(layout, scale, offset);
        }
    }

    /// <summary>Where the element lies on the screen, in pixels (origin bottom-left, y up).</summary>
    public UiRect ScreenRect
    {
        get
        {
            var rect = CanvasRect;
            if (Canvas is not { } canvas)
                return rect;
            float s = canvas.ScaleFactor;
            var offset = canvas.ScreenOffset;
            return new UiRect(rect.Min * s + offset, rect.Size * s);
        }
    }

    public bool Contains(Vector2 screenPoint) => ScreenRect.Contains(screenPoint);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Anchors and pivot at the same point of the parent: the position is measured from it.</summary>
    public void AnchorAt(Vector2 point)
    {
        AnchorMin = point;
        AnchorMax = point;
        Pivot = point;
    }

    /// <summary>Follows the parent's edges, inset by margins (left, top, right, bottom).</summary>
    public void Stretch(Vector4 margins = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = Middle;
        SizeDelta = new Vector2(-margins.X - margins.Z, -margins.Y - margins.W);
        AnchoredPosition = new Vector2((margins.X - margins.Z) / 2f, (margins.W - margins.Y) / 2f);
    }

    /// <summary>The nearest ancestor with a rectangle (objects without one pass their parent's through).</summary>
    internal RectTransform? ParentRect
    {
        get
        {
            for (var o = Owner.Parent; o != null; o = o.Parent)
                if (o.GetComponent<RectTransform>() is { } rect)
                    return rect;
            return null;
        }
    }

    /// <summary>The laid-out rectangle inside a parent's laid-out rectangle (same space).</summary>
    internal UiRect LayoutIn(UiRect parent)
    {
        var min = parent.Min + parent.Size * AnchorMin;
        var max = parent.Min + parent.Size * AnchorMax;
        var size = max - min + SizeDelta;
        var pivot = min + (max - min) * Pivot + AnchoredPosition;
        return new UiRect(pivot - size * Pivot, size);
    }

    /// <summary>
    /// The map (p -> p * scale + offset) from this element's layout space (where its own rectangle
    /// and its children's are laid out) to the space the parent space maps to, given that parent map.
    /// </summary>
    internal void MapFor(UiRect layout, Vector2 parentScale, Vector2 parentOffset, out Vector2 scale, out Vector2 offset)
    {
        var k = Owner.Transform.LocalScale;
        var pivot = layout.Min + layout.Size * Pivot;
        scale = parentScale * k;
        offset = pivot * (Vector2.One - k) * parentScale + parentOffset;
    }

    internal static UiRect Place(UiRect layout, Vector2 scale, Vector2 offset) =>
        UiRect.FromCorners(layout.Min * scale + offset, layout.Max * scale + offset);

    /// <summary>This element's layout rectangle and the map from its layout space to canvas units.</summary>
    private void Resolve(out UiRect layout, out Vector2 scale, out Vector2 offset)
    {
        var parent = ParentRect;
        var canvas = GetComponent<Canvas>();
        if (canvas != null && canvas.IsRoot)
        {
            layout = canvas.ReferenceRect;
            MapFor(layout, Vector2.One, Vector2.Zero, out scale, out offset);
            return;
        }
        if (parent == null)
        {
            layout = LayoutIn(new UiRect(0f, 0f, 1920f, 1080f));
            MapFor(layout, Vector2.One, Vector2.Zero, out scale, out offset);
            return;
        }
        parent.Resolve(out var parentLayout, out var parentScale, out var parentOffset);
        layout = LayoutIn(parentLayout);
        MapFor(layout, parentScale, parentOffset, out scale, out offset);
    }
}
