using System.Numerics;
using Tilda.Platform.Rendering;

namespace Tilda.Platform.Ui;

/// <summary>
/// A picture filling its rectangle (or a plain colour without one). It takes the UI's rays unless
/// told not to.
/// </summary>
public sealed class UiImage : UiGraphic
{
    public UiImage() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }
    /// <summary>Keeps the picture's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>How much of the picture shows, from the left (0..1).</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>9-slice borders in the picture's pixels (left, bottom, right, top): corners keep their size.</summary>
    public Vector4? Border { get; set; }

    /// <summary>The part of a rectangle the picture covers: the aspect kept if asked, then the fill.</summary>
    public UiRect DrawRect(UiRect rect)
    {
        if (PreserveAspect && Sprite is { Width: > 0, Height: > 0 } sprite)
        {
            float aspect = sprite.Width / (float)sprite.Height;
            float width = Math.Min(rect.Width, rect.Height * aspect);
            float height = width / aspect;
            rect = new UiRect(rect.X + (rect.Width - width) / 2f, rect.Y + (rect.Height - height) / 2f, width, height);
        }
        float fill = Math.Clamp(FillAmount, 0f, 1f);
        return fill < 1f ? rect with { Width = rect.Width * fill } : rect;
    }
}
