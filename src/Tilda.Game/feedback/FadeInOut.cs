using System.Collections;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Feedback;

/// <summary>
/// The screen fade every transition uses: a full-screen image whose alpha goes to black and back.
/// Only the alpha changes; the image's colour stays as the scene sets it.
/// </summary>
public sealed class FadeInOut : Behaviour
{
    internal UiImage? fadeImage;
    private static FadeInOut? _instance;

    /// <summary>True while a fade runs (and for the frame after its last step).</summary>
    public bool Fading { get; private set; }

    /// <summary>Found in the scene on first use and kept; nothing when the scene has none.</summary>
    public static FadeInOut? Instance
    {
        get
        {
            if (!InstanceLog.IsLive(_instance))
                _instance = World.Current?.Find<FadeInOut>();
            return _instance;
        }
    }

    /// <summary>To black over the duration.</summary>
    public void FadeOut(float duration) => StartRoutine(Fade(duration, 0f, 1f));

    /// <summary>From black over the duration.</summary>
    public void FadeIn(float duration) => StartRoutine(Fade(duration, 1f, 0f));

    private IEnumerator Fade(float duration, float startAlpha, float targetAlpha)
    {
        Fading = true;
        float timer = 0f;
        var colour = fadeImage?.Color ?? default;
        while (timer < duration)
        {
            timer = Math.Clamp(timer + World.Time.DeltaTime, 0f, duration);
            float t = Math.Clamp(timer / duration, 0f, 1f);
            if (fadeImage != null)
                fadeImage.Color = colour.WithAlpha(startAlpha + (targetAlpha - startAlpha) * t);
            yield return null;
        }
        Fading = false;
    }
}
