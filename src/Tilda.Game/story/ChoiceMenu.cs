/*
 * Runs one choice round. Each activation starts Opening, which waits for the plushie gallery to
 * close, resets the screen, asks DialogueManager for the node to show and deals its options to the
 * cards. A tapped card reaches ChoiceMade, which writes the answer into DialogueManager and brings
 * up the continue button. ContinueButton then starts Leave, which ends the night behind the fade
 * and switches this object off. The timed steps are routines that run side by side, so the heart
 * and the bubble fade overlap. TurnToNight and TurnToDay stand apart and work on the
 * post-processing layer.
 */
using System.Collections;
using Tilda.Game.Audio;
using Tilda.Game.Feedback;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Story;

/// <summary>
/// The choice screen between two nights: Tilda's portrait, the question in a speech bubble and the
/// answers on the cards. A tap on an available card applies the answer to the dialogue; the
/// continue button then hands over to the night cycle, which saves, moves the night on and opens
/// the diary. Everything starts from the screen's activation.
/// </summary>
public sealed class ChoiceMenu : Behaviour
{
    private static ChoiceMenu? cached;

    internal SceneObject? bubble;
    internal SceneObject? resultBubble;
    internal SceneObject? continueButton;
    /// <summary>
    /// The card at index k gets option k of the node, so the order of this array decides where each
    /// answer appears.
    /// </summary>
    internal SceneObject[] choices = [];
    internal ColorRgba duskColor = new(1f, 0.75f, 0.6f);
    internal ColorRgba nightColor = new(0.45f, 0.5f, 0.85f);
    /// <summary>
    /// Indexed by the numeric value of Intent, so the sprites must stand in the enum's order.
    /// </summary>
    internal List<Sprite> intentionIcons = [];
    internal ColorRgba intentEnabledColor = ColorRgba.White;
    internal ColorRgba intentGrayColor = ColorRgba.Grey;
    internal ColorRgba intentAnryColor = ColorRgba.White;
    internal ColorRgba intentMeekColor = ColorRgba.White;
    internal ColorRgba intentDistantColor = ColorRgba.White;
    internal ColorRgba intentCuriousColor = ColorRgba.White;
    internal SceneObject? vignetteObject;
    internal SceneObject? postProcessingLayer;
    /// <summary>
    /// The layer and its volume are kept by FetchPostProcessing, which looks them up again as long
    /// as either is missing.
    /// </summary>
    private SceneObject? ppLayer;
    private PostProcessVolume? ppVolume;
    private ColorGrading? colorGrading;
    internal SceneObject? GameUI;
    internal ParticleEmitter? cloudParticles;
    internal SceneObject? plushieGallery;
    internal UiImage? tildaPortrait;
    /// <summary>
    /// Index 0 is the portrait for high sanity, 1 for the middle band and 2 for low sanity.
    /// </summary>
    internal Sprite?[] tildaSprites = new Sprite?[3];
    /// <summary>
    /// Index 0 plays for a sanity gain, index 1 for a loss.
    /// </summary>
    internal SceneObject[] hearts = [];
    /// <summary>
    /// Paired by index with doodleSanityTresholds; an entry without a partner in the other array is
    /// left as it is.
    /// </summary>
    internal UiImage?[] doodles = [];
    internal int[] doodleSanityTresholds = [];
    private readonly int lowSanityTreshold = 30;
    private readonly int highSanityTreshold = 70;
    internal bool NightTime;

    /// <summary>
    /// Set by the first press of continue and cleared on activation; without that reset the button
    /// would do nothing on the next night.
    /// </summary>
    private bool leaving;

    /// <summary>Found in the scene on first use and kept; nothing when the scene has none.</summary>
    public static ChoiceMenu? Instance
    {
        get
        {
            // Inactive objects are searched too, because Leave switches this screen's own object
            // off between nights.
            if (!InstanceLog.IsLive(cached))
                cached = World.Current?.Find<ChoiceMenu>(includeInactive: true);
            return cached;
        }
    }

    protected override void OnEnable()
    {
        leaving = false;
        StartRoutine(Opening());
    }

    public Sprite? GetIntentionIcon(Intent intent)
    {
        // An intent without an icon in the list gives null instead of an index error.
        int index = (int)intent;
        return index >= 0 && index < intentionIcons.Count ? intentionIcons[index] : null;
    }

    public ColorRgba GetIntentionColor(bool enabled, Intent intent)
    {
        // Disabled wins over the intent: the grey is returned before the intent is looked at.
        if (!enabled)
            return intentGrayColor;
        return intent switch
        {
            Intent.angry => intentAnryColor,
            Intent.meek => intentMeekColor,
            Intent.distant => intentDistantColor,
            Intent.curious => intentCuriousColor,
            _ => intentEnabledColor,
        };
    }

    /// <summary>Fills the cards in screen order; a card past the node's options is cleared.</summary>
    public void EnableChoices(List<Option> options)
    {
        for (int k = 0; k < choices.Length; k++)
        {
            // The loop runs over the cards, not the options: with three cards and two options the
            // third card gets null, and options beyond the last card are dropped.
            choices[k].SetActive(true);
            choices[k].GetComponent<Choice>()?.SetChoice(k < options.Count ? options[k] : null);
        }
    }

    public void SetBubbleText(SceneObject? bubbleObject, string text)
    {
        // The label has to sit on the bubble's first child; a missing bubble, child or label
        // leaves everything unchanged.
        if (bubbleObject is { Children.Count: > 0 } && bubbleObject.GetChild(0).GetComponent<TextLabel>() is { } label)
            label.Text = text;
    }

    /// <summary>A card was tapped: its answer goes into the dialogue and the screen waits for continue.</summary>
    public void ChoiceMade(Choice card)
    {
        if (DialogueManager.Instance is not { } dialogue)
            return;
        // ShowDialogueNode emptied the diary text when it offered this node, so the answer's text
        // has to be written after that, here.
        dialogue.SetDiaryText(card.diaryText);
        // The next ShowDialogueNode starts from this id and may move on from it while the node's
        // key is locked.
        dialogue.currentNodeID = card.targetNode;
        // Key 0 means the answer unlocks nothing.
        if (card.key != 0)
            dialogue.AddKeyToList(card.key);
        // ChangeStat keeps each stat within 0..100, so a gain of 10 at 95 ends at 100.
        dialogue.ChangeStat(DialogueManager.StatSanity, card.gainedSanity);
        dialogue.ChangeStat(DialogueManager.StatSocial, card.gainedSocial);
        dialogue.ChangeStat(DialogueManager.StatCare, card.gainedCare);
        dialogue.ChangeStat(DialogueManager.StatAction, card.gainedAction);
        // The result is on screen once the heart shows; without a heart, at once.
        if (card.gainedSanity == 0 || !PlayHeart(card.gainedSanity))
            World.AnnounceScreen("choice-result");

        StartRoutine(FadeBubble());
        cloudParticles?.Play();
        AudioManager.Instance?.PlayOnce("ChoicePoof");
        SetBubbleText(resultBubble, card.fullText);
        // The tapped card is among those given null here, so whatever is needed from it is read
        // before this loop.
        foreach (var other in choices)
        {
            other.SetActive(true);
            other.GetComponent<Choice>()?.SetChoice(null);
        }
        continueButton?.SetActive(true);
    }

    /// <summary>The continue button: fade to black, then end the night (once, however often it is pressed).</summary>
    public void ContinueButton()
    {
        if (leaving)
            return;
        leaving = true;
        FadeInOut.Instance?.FadeOut(1f);
        StartRoutine(Leave());
    }

    /// <summary>For the scene's authors: the sky's colour turns to dusk and then to night.</summary>
    public void TurnToNight()
    {
        // True guarantees that ppVolume is set, which the null-forgiving access below relies on.
        if (!FetchPostProcessing())
            return;
        ppLayer?.SetActive(true);
        colorGrading = ppVolume!.Profile.ColorGrading;
        if (colorGrading is null)
        {
            World.Log.Info("Couldn't find color grading from Post Processing volume");
            return;
        }
        StartRoutine(NightFall(colorGrading));
    }

    /// <summary>For the scene's authors: the colour filter back to white, the layer off.</summary>
    public void TurnToDay()
    {
        if (!FetchPostProcessing())
            return;
        if (ppVolume!.Profile.ColorGrading is { } grading)
            grading.ColorFilter = ColorRgba.White;
        ppLayer?.SetActive(false);
    }

    private IEnumerator Opening()
    {
        GameUI?.SetActive(false);
        // Checked once per frame; until the gallery closes, neither the music nor the game state
        // changes. A missing gallery does not hold the screen up.
        while (plushieGallery is { ActiveInHierarchy: true })
            yield return null;

        var audio = AudioManager.Instance;
        audio?.StopAll();
        audio?.Play("Survived");
        foreach (var heart in hearts)
            heart.SetActive(false);
        SwitchVignette(false);
        continueButton?.SetActive(false);
        GameManager.Instance?.SetGameState(Gamestate.Choice);
        bubble?.SetActive(true);

        // Without save data 50 is used, which falls in the middle band of ShowPortrait.
        int sanity = DataManager.Instance?.currentData?.sanity ?? 50;
        ShowPortrait(sanity);
        ShowDoodles(sanity);

        SetBubbleText(bubble, "");
        // Old answers are blanked and the cards hidden until EnableChoices fills them, so last
        // night's texts do not show when there is no node.
        foreach (var card in choices)
        {
            if (card.Children.Count > 0 && card.GetChild(0).GetComponent<TextLabel>() is { } label)
                label.Text = "";
            card.SetActive(false);
        }

        var node = DialogueManager.Instance?.ShowDialogueNode();
        // Null has several causes: no manager, an unreadable file, a missing node, or the end
        // node, for which the ending scene is already being loaded. Showing the continue button
        // keeps the player from being stuck without cards.
        if (node is null)
        {
            World.Log.Info("ChoiceMenu - Could not find dialogue.");
            continueButton?.SetActive(true);
            yield break;
        }
        SetBubbleText(bubble, node.textPrompt ?? "");
        EnableChoices(node.options);
        World.AnnounceScreen("choice");
        yield return null;
    }

    private void ShowPortrait(int sanity)
    {
        if (tildaPortrait is null || tildaSprites.Length < 3)
            return;
        // Both limits are inclusive: 30 gives index 2, 31 to 69 give index 1, and 70 gives index
        // 0.
        int index = sanity <= lowSanityTreshold ? 2 : sanity >= highSanityTreshold ? 0 : 1;
        tildaPortrait.Sprite = tildaSprites[index];
    }

    /// <summary>
    /// A doodle shows while sanity is at or below its threshold: with a threshold of 40 it is
    /// visible at 40 and hidden at 41. Lower sanity therefore brings out more of them.
    /// </summary>
    private void ShowDoodles(int sanity)
    {
        for (int k = 0; k < doodles.Length && k < doodleSanityTresholds.Length; k++)
            doodles[k]?.Owner.SetActive(doodleSanityTresholds[k] >= sanity);
    }

    /// <summary>
    /// Off while choosing, on again when the night ends; without a volume or a vignette in its
    /// profile nothing happens.
    /// </summary>
    private void SwitchVignette(bool on)
    {
        if (vignetteObject?.GetComponent<PostProcessVolume>()?.Profile.Vignette is { } vignette)
            vignette.Enabled = on;
    }

    /// <summary>Starts the heart of this gain; false when there is none to show.</summary>
    private bool PlayHeart(int sanityGain)
    {
        if (hearts.Length == 0)
        {
            World.Log.Warning("Heart objects missing from inspector.");
            return false;
        }
        // ChoiceMade does not call this for a gain of 0, so anything not positive here is a loss.
        int index = sanityGain > 0 ? 0 : 1;
        if (index >= hearts.Length)
        {
            // Only one heart set: the falling heart has nothing to show.
            World.Log.Warning("Heart objects missing from inspector.");
            return false;
        }
        StartRoutine(Heart(hearts[index]));
        return true;
    }

    private IEnumerator Heart(SceneObject heart)
    {
        yield return Wait.Seconds(0.5f);
        // The result is announced here rather than in ChoiceMade because the heart appears only
        // after the half second.
        heart.SetActive(true);
        World.AnnounceScreen("choice-result");
        int clips = heart.GetComponent<Animator>()?.PlayingClipCount ?? 0;
        yield return Wait.Seconds(clips);
        heart.SetActive(false);
    }

    private IEnumerator FadeBubble()
    {
        SetBubbleText(bubble, "");
        var image = bubble?.GetComponent<UiImage>();
        var colour = image?.Color ?? ColorRgba.White;
        float timer = 0f;
        while (true)
        {
            // Clamping to 0.5 makes the last step land exactly on alpha 0; at 0.25 seconds the
            // alpha is 0.5.
            timer = Math.Clamp(timer + World.Time.DeltaTime, 0f, 0.5f);
            if (image != null)
                image.Color = colour.WithAlpha(1f - timer / 0.5f);
            yield return null;
            // Tested after the yield, so the fully transparent bubble gets its own frame before
            // the loop ends.
            if (timer >= 0.5f)
                break;
        }
        // The alpha goes back to 1 for the next question. The bubble is switched off in the same
        // step, with no yield between, so it does not flash up.
        if (image != null)
            image.Color = colour.WithAlpha(1f);
        bubble?.SetActive(false);
    }

    private IEnumerator Leave()
    {
        yield return Wait.Seconds(0.2f);
        // A scene without FadeInOut passes at once, so the night can still end.
        yield return Wait.Until(() => FadeInOut.Instance is not { Fading: true });
        SwitchVignette(true);
        yield return Wait.RealSeconds(0.3f);
        // Ending the night comes before FadeIn so that the change of screen happens while the
        // picture is dark.
        GameManager.Instance?.EndNight(false);
        FadeInOut.Instance?.FadeIn(1f);
        // Switching the object off lets the next activation run OnEnable and with it a new
        // Opening.
        Owner.SetActive(false);
    }

    private bool FetchPostProcessing()
    {
        if (ppLayer is null || ppVolume is null)
        {
            ppLayer = postProcessingLayer;
            ppVolume = postProcessingLayer?.GetComponent<PostProcessVolume>();
        }
        return ppVolume != null;
    }

    private IEnumerator NightFall(ColorGrading grading)
    {
        yield return Wait.Seconds(0.3f);
        float timer = 0f;
        var start = ColorRgba.White;
        while (timer < 1.5f)
        {
            // The timer can overshoot the phase on its last frame; Math.Min holds the blend at 1,
            // so each phase ends exactly on its target colour.
            timer += World.Time.DeltaTime;
            grading.ColorFilter = ColorRgba.Lerp(start, duskColor, Math.Min(timer / 1.5f, 1f));
            yield return null;
        }
        timer = 0f;
        while (timer < 2f)
        {
            timer += World.Time.DeltaTime;
            // Multiplying by 0.5 spreads this phase over two seconds: one second in, the colour is
            // halfway from dusk to night.
            grading.ColorFilter = ColorRgba.Lerp(duskColor, nightColor, Math.Min(timer * 0.5f, 1f));
            yield return null;
        }
    }
}
