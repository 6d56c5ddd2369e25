using System.Collections;
using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Achievements;

/// <summary>
/// The small note that slides down from the top of the picture the first time an achievement
/// unlocks, with a chime. Unlocks that come together are shown one after another. It runs on real
/// time, so a paused or slowed game still shows it.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    internal const float SlideSeconds = 0.35f;
    internal const float HoldSeconds = 3f;

    internal RectTransform? note;
    internal TextLabel? titleText;
    internal Achievement[] achievements = [];
    /// <summary>How far above its place the note waits, out of sight.</summary>
    internal float hiddenOffset = 260f;

    private readonly Queue<Achievement> waiting = new();
    private Vector2 shownPosition;
    private bool showing;

    public bool IsShowing => showing;

    protected override void Awake()
    {
        if (note == null)
            return;
        shownPosition = note.AnchoredPosition;
        note.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (World.GameService is LocalGameService service)
            service.Unlocked += OnUnlocked;
    }

    protected override void OnDisable()
    {
        if (World.GameService is LocalGameService service)
            service.Unlocked -= OnUnlocked;
        waiting.Clear();
        showing = false;
        note?.Owner.SetActive(false);
    }

    private void OnUnlocked(string id)
    {
        var achievement = Array.Find(achievements, a => a.PlayId == id);
        if (achievement == null || note == null)
            return;
        waiting.Enqueue(achievement);
        if (!showing)
            StartRoutine(ShowAll());
    }

    private IEnumerator ShowAll()
    {
        showing = true;
        while (waiting.TryDequeue(out var next))
        {
            if (titleText != null)
                titleText.Text = next.Title;
            note!.Owner.SetActive(true);
            AudioManager.Instance?.PlayOnce("Toast");
            yield return Slide(1f);
            World.AnnounceScreen("achievement");
            yield return Wait.RealSeconds(HoldSeconds);
            yield return Slide(0f);
            note.Owner.SetActive(false);
        }
        showing = false;
    }

    /// <summary>Eases the note in (1) or out (0) over <see cref="SlideSeconds"/> of real time.</summary>
    private IEnumerator Slide(float to)
    {
        float from = 1f - to;
        for (float t = 0f; t < SlideSeconds; t += World.Time.UnscaledDeltaTime)
        {
            float k = t / SlideSeconds;
            k = k * k * (3f - 2f * k);
            Place(from + (to - from) * k);
            yield return null;
        }
        Place(to);
    }

    private void Place(float shown) => note!.AnchoredPosition = shownPosition + new Vector2(0f, hiddenOffset * (1f - shown));
}
