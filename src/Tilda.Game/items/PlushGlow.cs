/*
 * Drives the glow images behind a gallery tile through routines and a per-frame turn. Enabling
 * records the parent and starts the scale pulse; GlowAtPosition borrows a tile's position, returns
 * to the recorded parent and starts two fades. Disabling puts the resting alpha and parent back,
 * so the next enabling records that same parent again.
 */
using System.Collections;
using System.Numerics;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// The glow behind the selected gallery tile: rays that turn slowly and a soft light that breathes,
/// both fading in when a tile is chosen.
/// </summary>
public sealed class PlushGlow : Behaviour
{
    private const float ShrinkSeconds = 0.75f;
    private const float GrowSeconds = 2f;
    private const float PulseRest = 0.1f;
    private const float RestingAlpha = 0.05f;

    internal float rotateSpeed = 20f;
    internal UiImage? rayImage;
    internal UiImage? glowImage;
    internal SceneObject? glowTransform;
    internal SceneObject? originalParent;

    protected override void OnEnable()
    {
        originalParent = Owner.Parent;
        glowTransform = glowImage?.Owner;
        StartRoutine(Pulse());
    }

    protected override void OnDisable()
    {
        SetAlpha(rayImage, RestingAlpha);
        SetAlpha(glowImage, RestingAlpha);
        if (originalParent != null)
        {
            Owner.SetParent(originalParent);
            Owner.SetAsFirstSibling();
        }
        StopAllRoutines();
    }

    protected override void Update() => Transform.LocalRotation += rotateSpeed * World.Time.DeltaTime;

    /// <summary>Moves the glow behind a tile (drawn before its siblings) and fades it in.</summary>
    public void GlowAtPosition(SceneObject targetPos)
    {
        // A fade still running from an earlier selection would write the same alpha as the new
        // one.
        StopAllRoutines();
        var rect = GetComponent<RectTransform>();
        Owner.SetParent(targetPos);
        if (rect != null)
            rect.AnchoredPosition = Vector2.Zero;
        // The centre is read while still under the tile, since changing parent can move the
        // rectangle. If it was (300, 200) and becomes (100, 50), the position shifts by (200,
        // 150).
        if (originalParent != null)
        {
            // Back under its own parent, staying where the tile's centre put it.
            var centred = rect?.CanvasRect.Center;
            Owner.SetParent(originalParent);
            if (rect != null && centred is { } at)
                rect.AnchoredPosition += at - rect.CanvasRect.Center;
        }
        Owner.SetAsFirstSibling();
        StartRoutine(FadeIn(rayImage, 1f));
        StartRoutine(FadeIn(glowImage, 0.5f));
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            yield return ScaleTo(1f, 0.8f, ShrinkSeconds);
            // Growth starts from the scale the shrink reached, normally 0.8, so there is no jump;
            // without a glow object it falls back to 1.
            float from = glowTransform?.Transform.LocalScale.X ?? 1f;
            yield return ScaleTo(from, 1f, GrowSeconds);
            yield return Wait.Seconds(PulseRest);
        }
    }

    private IEnumerator ScaleTo(float from, float to, float seconds)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            // Capping at the duration makes the last step land exactly on the target, even after a
            // long frame. Shrinking from 1 to 0.8, 0.375 of 0.75 seconds gives 0.9.
            elapsed = Math.Min(elapsed + World.Time.DeltaTime, seconds);
            if (glowTransform != null)
            {
                float scale = from + (to - from) * elapsed / seconds;
                glowTransform.Transform.LocalScale = new Vector2(scale, scale);
            }
            yield return null;
        }
    }

    private IEnumerator FadeIn(UiImage? image, float seconds)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed = Math.Min(elapsed + World.Time.DeltaTime, seconds);
            SetAlpha(image, elapsed / seconds);
            yield return null;
        }
    }

    /// <summary>
    /// Replaces the whole colour, so any tint on the image becomes white.
    /// </summary>
    private static void SetAlpha(UiImage? image, float alpha)
    {
        if (image != null)
            image.Color = ColorRgba.White.WithAlpha(alpha);
    }
}
