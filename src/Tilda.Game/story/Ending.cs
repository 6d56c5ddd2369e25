/*
 * Awake copies the saved sanity into a field, and Start, which must run after it, picks a branch
 * from that number and hands two diary texts and two flags to Show. Show announces the matching
 * screen, fills the labels and switches the decorations. The choice is made once, in Start, so
 * changing the sanity later leaves the page as it is.
 */
using Tilda.Game.Audio;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Story;

/// <summary>
/// The last page of Tilda's diary in the ending scene. Her saved sanity alone decides which of the
/// three endings it tells: stickers for the good one, doodles for the bad one.
/// </summary>
public sealed class Ending : Behaviour
{
    internal int tildaSanity;
    /// <summary>
    /// Both bounds are inclusive: 80 gives the good ending, 79 and 30 the neutral one, 29 the bad
    /// one.
    /// </summary>
    private readonly int goodEndingSanity = 80;
    private readonly int neutralEndingSanity = 30;

    internal readonly string goodDiaryEntry1 =
        "I really like it how Mom is smiling nowadays, I can\u2019t remember that she\u2019d ever smile like that with Daddy.\r\n"
        + "So maybe not all change is that bad..?";
    internal readonly string goodDiaryEntry2 =
        "At least my head feels much clearer now, the shadows vaporized. I haven\u2019t slept this well in weeks.";
    internal readonly string neutralDiaryEntry1 =
        "Life goes on - day by day. I can\u2019t really keep up with it anymore. Everything is just\u2026 bleak.";
    internal readonly string neutralDiaryEntry2 =
        "Mom and Dad took me to talk with this doctor, and with the medicine I don\u2019t see those shadows anymore. "
        + "But I know they aren\u2019t really gone, so I keep the flashlight close by, just in case.";
    internal readonly string badDiaryEntry1 =
        "None of them understand me at all. They must all be so far in the shadows already!!\r\n\r\n"
        + "The pills they force on me, I can\u2019t take them... They make the shadows invisible and then I can\u2019t defend against them!!!";
    internal readonly string badDiaryEntry2 =
        "They are everywhere now and eating up all the light from the world. I\u2019m the only one left\u2026 "
        + "And I\u2019ll be gone too, if I don\u2019t keep my light on.";

    internal SceneObject? stickers;
    internal SceneObject? doodles;
    internal TextLabel? diaryText1;
    internal TextLabel? diaryText2;
    internal SceneObject? plushieCanvas;

    protected override void Awake()
    {
        // Element 0 of the saved stats is taken as the sanity; with no DataManager the value is 0,
        // which is below both bounds and gives the bad ending.
        tildaSanity = DataManager.Instance?.GetSavedStats()[0] ?? 0;
        plushieCanvas?.SetActive(false);
    }

    protected override void Start()
    {
        var audio = AudioManager.Instance;
        // Stopping comes first, because StopAll after Play would silence the victory sound too.
        audio?.StopAll();
        audio?.Play("Victory");

        // The higher bound is tested first, since 80 or more would also pass the neutral test.
        if (tildaSanity >= goodEndingSanity)
        {
            World.Log.Info("Setting ending text to good.");
            Show(goodDiaryEntry1, goodDiaryEntry2, withStickers: true, withDoodles: false);
        }
        else if (tildaSanity >= neutralEndingSanity)
        {
            World.Log.Info("Setting ending text to neutral.");
            Show(neutralDiaryEntry1, neutralDiaryEntry2, withStickers: false, withDoodles: false);
        }
        else
        {
            World.Log.Info("Setting ending text to bad.");
            Show(badDiaryEntry1, badDiaryEntry2, withStickers: false, withDoodles: true);
        }
    }

    private void Show(string first, string second, bool withStickers, bool withDoodles)
    {
        // The flags also choose the screen name: stickers win over doodles, and neither means
        // neutral, so a further ending would need its own case here.
        World.AnnounceScreen(withStickers ? "ending-good" : withDoodles ? "ending-bad" : "ending-neutral");
        if (diaryText1 != null)
            diaryText1.Text = first;
        if (diaryText2 != null)
            diaryText2.Text = second;
        stickers?.SetActive(withStickers);
        doodles?.SetActive(withDoodles);
    }
}
