using System.Numerics;
using Tilda.Platform.Events;

namespace Tilda.Platform.Ui;

/// <summary>
/// A value between a minimum and a maximum, set by pressing and dragging along the slider
/// (left = minimum) or by the arrow keys while focused. The fill grows from the left to the value
/// and the handle sits at it.
/// </summary>
public sealed class Slider : Selectable
{
    private float value;
    private float minValue;
    private float maxValue = 1f;
    private RectTransform? fillRect;
    private RectTransform? handle;

    public EventHook<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            SetValueWithoutNotify(this.value);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            SetValueWithoutNotify(this.value);
        }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Setting a different value tells the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                OnValueChanged.Invoke(this.value);
        }
    }

    /// <summary>The value as 0..1 between the minimum and the maximum.</summary>
    public float NormalizedValue
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    public RectTransform? Handle
    {
        get => handle;
        set
        {
            handle = value;
            ShowValue();
        }
    }

    public void SetValueWithoutNotify(float newValue)
    {
        float low = Math.Min(minValue, maxValue), high = Math.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
            newValue = MathF.Round(newValue);
        value = newValue;
        ShowValue();
    }

    internal override void PointerDown(PointerEvent e) => PointerDrag(e);

    internal override void PointerDrag(PointerEvent e)
    {
        if (!IsInteractable)
            return;
        var area = GetComponent<RectTransform>()?.ScreenRect;
        if (area is not { Width: > 0f } rect)
            return;
        NormalizedValue = (e.Position.X - rect.X) / rect.Width;
    }

    internal override bool Move(Vector2 direction)
    {
        if (direction.X == 0f || !IsInteractable)
            return false;
        float step = WholeNumbers ? 1f : (maxValue - minValue) / 10f;
        Value = value + MathF.Sign(direction.X) * step;
        return true;
    }

    private void ShowValue()
    {
        float n = NormalizedValue;
        if (fillRect != null)
        {
            fillRect.AnchorMin = fillRect.AnchorMin with { X = 0f };
            fillRect.AnchorMax = fillRect.AnchorMax with { X = n };
        }
        if (handle != null)
        {
            handle.AnchorMin = handle.AnchorMin with { X = n };
            handle.AnchorMax = handle.AnchorMax with { X = n };
        }
    }
}
