/*
 * Turns a courage value into one of four bands and shows that band's picture, tint, alert
 * animation and heartbeat loop. HandleCourageState is the way in: callers pass it each new value,
 * and a routine started on every activation feeds it the courage held by DataManager. The sound
 * and the picture take separate paths, so the heartbeat can change while the picture cannot be
 * drawn. A picture that arrives before Start has found the image is retried for a short time by a
 * routine.
 */
using System.Collections;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Feedback;

/// <summary>
/// Tilda's courage as one of four bands, each with its picture and tint, and the heartbeat that
/// quickens below the top band. It keeps no courage of its own: it is told every change.
/// </summary>
public sealed class CourageIndicator : Behaviour
{
    public enum CourageState
    {
        High = 0,
        Medium = 1,
        Low = 2,
        Danger = 3,
    }

    private const string Heartbeat = "Heartbeat";
    private const string HeartbeatFaster = "HeartbeatFaster";
    private const string HeartbeatFastest = "HeartbeatFastest";

    internal Animator? alert;
    internal Sprite? highSprite;
    internal ColorRgba highColor = ColorRgba.White;
    /// <summary>
    /// The thresholds must fall from high to low, because the bands are tried in that order and the
    /// first match wins.
    /// </summary>
    internal int highThreshold;
    internal Sprite? mediumSprite;
    internal ColorRgba mediumColor = ColorRgba.White;
    internal int mediumThreshold;
    internal Sprite? lowSprite;
    internal ColorRgba lowColor = ColorRgba.White;
    internal int lowThreshold;
    internal Sprite? dangerSprite;
    internal ColorRgba dangerColor = ColorRgba.White;
    private UiImage? image;

    protected override void Start()
    {
        image = GetComponent<UiImage>();
        if (alert != null)
            alert.Enabled = false;
    }

    /// <summary>
    /// Changes told while the object was inactive never reached the picture, so each activation
    /// reads the courage afresh.
    /// </summary>
    protected override void OnEnable() => StartRoutine(StartHandleRoutine());

    /// <summary>Shows the band of this courage and sets the heartbeat; <paramref name="ignoreHeartbeat"/> silences it.</summary>
    public void HandleCourageState(float courage, bool ignoreHeartbeat)
    {
        var audio = AudioManager.Instance;
        // The loops are stopped here, and the branches below then skip Beat, so the picture still
        // updates in silence.
        if (ignoreHeartbeat)
        {
            audio?.Stop(Heartbeat);
            audio?.Stop(HeartbeatFaster);
            audio?.Stop(HeartbeatFastest);
        }
        // Bounds are exclusive: with thresholds 75, 50 and 25, a courage of exactly 50 fails the
        // first two tests and lands in Low.
        if (courage > highThreshold)
        {
            SetCourageState(CourageState.High);
            audio?.Stop(Heartbeat);
            audio?.Stop(HeartbeatFaster);
            audio?.Stop(HeartbeatFastest);
        }
        else if (courage > mediumThreshold)
        {
            SetCourageState(CourageState.Medium);
            if (!ignoreHeartbeat)
                Beat(audio, Heartbeat, HeartbeatFaster, HeartbeatFastest);
        }
        else if (courage > lowThreshold)
        {
            SetCourageState(CourageState.Low);
            if (!ignoreHeartbeat)
                Beat(audio, HeartbeatFaster, Heartbeat, HeartbeatFastest);
        }
        else
        {
            SetCourageState(CourageState.Danger);
            if (!ignoreHeartbeat)
                Beat(audio, HeartbeatFastest, Heartbeat, HeartbeatFaster);
        }
    }

    /// <summary>The new loop starts before the others stop, so there is never a beat missing.</summary>
    private static void Beat(AudioManager? audio, string play, string stop1, string stop2)
    {
        audio?.Play(play);
        audio?.Stop(stop1);
        audio?.Stop(stop2);
    }

    private void SetCourageState(CourageState state)
    {
        // Only the picture and the alert are skipped while inactive; the caller still changes the
        // heartbeat.
        if (!Owner.ActiveInHierarchy)
            return;
        switch (state)
        {
            case CourageState.High: SetState(highSprite, highColor); break;
            case CourageState.Medium: SetState(mediumSprite, mediumColor); break;
            case CourageState.Low: SetState(lowSprite, lowColor); break;
            default: SetState(dangerSprite, dangerColor); break;
        }
        if (alert == null)
            return;
        if (state is CourageState.Low or CourageState.Danger)
        {
            alert.Enabled = true;
            return;
        }
        // Once the animator is off, the first child is set to half-transparent black at normal
        // scale, so it does not stay as the animation left it.
        alert.Enabled = false;
        if (alert.Owner.Children.Count > 0)
        {
            var graphic = alert.Owner.Children[0];
            if (graphic.GetComponent<UiImage>() is { } alertImage)
                alertImage.Color = new ColorRgba(0f, 0f, 0f, 0.5f);
            graphic.Transform.LocalScale = System.Numerics.Vector2.One;
        }
    }

    private void SetState(Sprite? picture, ColorRgba colour)
    {
        // The image is null until Start has run, so an early picture is handed to the delayed
        // routine.
        if (image == null || !Owner.ActiveInHierarchy)
        {
            StartRoutine(SetDelayer(0.05f, picture, colour));
            return;
        }
        image.Sprite = picture;
        image.Color = colour;
    }

    private IEnumerator SetDelayer(float duration, Sprite? picture, ColorRgba colour)
    {
        float timer = 0f;
        while (true)
        {
            // The time is checked before it is advanced, so with frames of 0.02 s and a duration
            // of 0.05 s the image is tried at 0.02, 0.04 and 0.06, and the next pass gives up.
            if (timer >= duration)
            {
                World.Log.Info("No image found...");
                yield break;
            }
            timer += World.Time.DeltaTime;
            if (Owner.ActiveInHierarchy && image != null)
            {
                image.Sprite = picture;
                image.Color = colour;
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>On activation the courage comes from the progress in memory, once the save is loaded.</summary>
    private IEnumerator StartHandleRoutine()
    {
        // A hundred checks 0.08 s apart give the save about eight seconds to load before the
        // warning is logged and the picture is left as it was.
        const int limit = 100;
        int counter = 0;
        while (true)
        {
            if (DataManager.Instance?.currentData is { } data)
            {
                HandleCourageState(data.courage, false);
                yield break;
            }
            counter++;
            yield return Wait.Seconds(0.08f);
            if (counter >= limit)
            {
                World.Log.Warning("Courage state was not handled properly when called from OnEnable");
                yield break;
            }
        }
    }
}
