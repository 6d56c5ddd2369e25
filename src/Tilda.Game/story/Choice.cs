/*
 * Turns a dialogue option into a clickable card and animates the card once it is chosen. Awake
 * caches the child components and the card's resting rectangle; SetChoice then resets the card,
 * copies the option's numbers and ends in one of three states: available, greyed or hidden.
 * CenterChoice plays the chosen card's movement, growth and typing as parallel routines. Stats,
 * owned plushies and icons come from the DialogueManager, DataManager and ChoiceMenu instances,
 * with fallbacks for when one is absent.
 */
using System.Collections;
using System.Numerics;
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Story;

/// <summary>
/// One choice card: an option's short text in a thought bubble with its intent icon. It decides
/// whether the option can be taken (the stats meet every requirement and the plushie it leans on
/// is owned) and keeps what the choice screen needs once it is clicked. Children: 0 the text
/// label, 1 the icon's frame, 2 the icon.
/// </summary>
public sealed class Choice : Behaviour
{
    public static readonly Vector4 SmallMargins = new(0f, 0f, 20f, 0f);
    public const float SmallFontSize = 50f;
    public static readonly Vector4 LargeMargins = new(70f, 0f, 60f, 0f);
    public const float LargeFontSize = 70f;
    public static readonly ColorRgba GreyedColor = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// Enlarge grows the card between these two fixed sizes, whatever size it had at rest.
    /// </summary>
    private static readonly Vector2 CenteredStartSize = new(435.7f, 260.31f);
    private static readonly Vector2 CenteredTargetSize = new(1134f, 726f);

    /// <summary>
    /// Set once the resting rectangle has been stored, so that a later Awake can't replace it with
    /// a moved or enlarged one.
    /// </summary>
    private bool doOnce;
    private Vector2 rectPos;
    private Vector2 rectSize;
    private string text = "";
    public string fullText = "";
    private PlushEnum requiredPlushie = PlushEnum.none;
    private Intent intent;
    public int gainedSanity { get; private set; }
    public int gainedSocial { get; private set; }
    public int gainedCare { get; private set; }
    public int gainedAction { get; private set; }
    public int requiredSanity { get; private set; }
    public int requiredSocial { get; private set; }
    public int requiredCare { get; private set; }
    public int requiredAction { get; private set; }
    public string diaryText = "";
    /// <summary>
    /// -1 means that the card leads nowhere, which is its value while greyed or cleared.
    /// </summary>
    public int targetNode { get; private set; } = -1;
    public int key;
    private Sprite? icon;
    private UiImage? iconRenderer;
    private UiImage? iconFrameRenderer;
    private UiImage? thoughtImage;
    private Button? button;
    private TextLabel? choiceText;

    /// <summary>The label's colour on an available card (white unless the scene's card wants ink).</summary>
    internal ColorRgba availableTextColor = ColorRgba.White;

    /// <summary>The label's colour on a greyed card.</summary>
    internal ColorRgba greyedTextColor = GreyedColor;

    public string Text => text;
    public Intent Intent => intent;
    public PlushEnum RequiredPlushie => requiredPlushie;
    public Sprite? Icon => icon;

    /// <summary>True when the card shows an option that can be taken.</summary>
    public bool IsAvailable => Owner.ActiveSelf && button is { Enabled: true };

    protected override void Awake()
    {
        // Children are found by position, so their order in the card matters; a missing child
        // leaves its field null, and later code skips that part.
        if (Owner.Children.Count > 0)
            choiceText = Owner.GetChild(0).GetComponent<TextLabel>();
        if (Owner.Children.Count > 1)
            iconFrameRenderer = Owner.GetChild(1).GetComponent<UiImage>();
        if (Owner.Children.Count > 2)
            iconRenderer = Owner.GetChild(2).GetComponent<UiImage>();
        button = GetComponent<Button>();
        thoughtImage = GetComponent<UiImage>();
        if (!doOnce && GetComponent<RectTransform>() is { } rect)
        {
            doOnce = true;
            rectPos = rect.AnchoredPosition;
            rectSize = rect.SizeDelta;
        }
    }

    /// <summary>Shows the option on the card, or clears the card when there is none.</summary>
    public void SetChoice(Option? option)
    {
        if (!Owner.ActiveSelf)
            Owner.SetActive(true);
        if (option is null)
        {
            Clear();
            return;
        }
        // CenterChoice may have moved and enlarged this card for an earlier option, so it goes
        // back to its resting place first.
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = rectPos;
            rect.SizeDelta = rectSize;
        }

        requiredSanity = option.sanityRequired;
        requiredSocial = option.socialRequired;
        requiredCare = option.careRequired;
        requiredAction = option.actionRequired;
        gainedSanity = option.sanityPoint;
        gainedSocial = option.socialPoint;
        gainedCare = option.carePoint;
        gainedAction = option.actionPoint;

        bool known = IntentNames.TryParse(option.intent, out intent);
        if (!known)
        {
            // The dialogue check stops this from shipping; a card still works as a plain answer.
            World.Log.Warning($"Option to node {option.nextNode} has the intent \"{option.intent}\", which is no intent; it is shown without an icon.");
            intent = Intent.curious;
        }
        // The plushie's number is the intent's distance from jz: an intent 3 past it needs plushie
        // 3. The two enums must therefore keep matching order, and intents below jz need no
        // plushie.
        requiredPlushie = (int)intent >= (int)Intent.jz ? (PlushEnum)((int)intent - (int)Intent.jz) : PlushEnum.none;

        text = option.optionText ?? "";
        if (choiceText != null)
        {
            ApplyStyle(choiceText, SmallMargins, SmallFontSize);
            choiceText.Text = text;
            choiceText.Color = availableTextColor;
        }
        // Has to come before the requirement check, because GreyOut reads the icon chosen here and
        // recolours it.
        ShowIntent(known);

        if (!RequirementsMet())
        {
            GreyOut();
            return;
        }

        // Only an available option gets this far, so a greyed card never holds the full sentence
        // or a target node.
        fullText = option.fullText ?? "";
        var diary = option.diaryText;
        // A picture entry is marked by a prefix: the value "moon" becomes "image:moon", while a
        // text entry is kept as it is and a missing one becomes empty.
        diaryText = diary is null ? "" : diary.picture ? "image:" + diary.Value : diary.Value ?? "";
        targetNode = option.nextNode;
        key = option.gainedKeyIndex;
        if (thoughtImage != null)
            thoughtImage.Color = ColorRgba.White;
        if (button != null)
            button.Enabled = true;
    }

    /// <summary>
    /// Moves the card to a place on its canvas (an anchored position), growing it and typing its
    /// full sentence. The choice screen shows the sentence in its own bubble instead.
    /// </summary>
    public void CenterChoice(Vector2 position)
    {
        if (choiceText != null)
            choiceText.Text = fullText;
        // Disabling the button also makes IsAvailable false, so the card no longer counts as
        // takeable while it animates.
        if (button != null)
            button.Enabled = false;
        StartRoutine(FadeIntent());
        StartRoutine(Move(position, 1.5f));
        StartRoutine(Enlarge(1.3f));
        StartRoutine(Type(1.3f));
    }

    private void ShowIntent(bool known)
    {
        var menu = ChoiceMenu.Instance;
        // The icon is null for an unknown intent and also when no choice menu exists.
        icon = known ? menu?.GetIntentionIcon(intent) : null;
        if (iconFrameRenderer != null)
        {
            iconFrameRenderer.Enabled = known;
            iconFrameRenderer.Color = ColorRgba.White;
        }
        if (iconRenderer != null)
        {
            iconRenderer.Enabled = known;
            iconRenderer.Sprite = icon;
            // Full alpha is forced here because FadeIntent leaves the icon transparent after a
            // card has been chosen.
            iconRenderer.Color = (menu?.GetIntentionColor(true, intent) ?? ColorRgba.White).WithAlpha(1f);
        }
    }

    private bool RequirementsMet()
    {
        // The order is sanity, social, care, action. Without a dialogue manager each counts as 50,
        // and a stat equal to its requirement passes: 50 is enough for 50 but not for 51.
        var stats = DialogueManager.Instance?.GetStats() ?? [50, 50, 50, 50];
        if (stats[0] < requiredSanity || stats[1] < requiredSocial || stats[2] < requiredCare || stats[3] < requiredAction)
            return false;
        if (requiredPlushie == PlushEnum.none)
            return true;
        // Without a data manager no plushie counts as owned, so the card is greyed.
        return DataManager.Instance?.OwnedPlushies.Contains((int)requiredPlushie) ?? false;
    }

    /// <summary>
    /// Unlike Clear, this keeps the card visible with its short text, so the player sees an option
    /// that is out of reach.
    /// </summary>
    private void GreyOut()
    {
        if (button != null)
            button.Enabled = false;
        if (thoughtImage != null)
            thoughtImage.Color = GreyedColor;
        if (choiceText != null)
            choiceText.Color = greyedTextColor;
        if (iconRenderer != null)
        {
            iconRenderer.Enabled = icon != null;
            iconRenderer.Color = (ChoiceMenu.Instance?.GetIntentionColor(false, intent) ?? GreyedColor).WithAlpha(1f);
        }
        if (iconFrameRenderer != null)
        {
            iconFrameRenderer.Color = ColorRgba.White;
            iconFrameRenderer.Enabled = icon != null;
        }
        // A greyed card offers nothing to take.
        fullText = "";
        diaryText = "";
        targetNode = -1;
        key = 0;
        Owner.SetActive(true);
    }

    /// <summary>
    /// Used when there is no option for this card; the whole object is hidden until SetChoice
    /// activates it again.
    /// </summary>
    private void Clear()
    {
        text = "";
        fullText = "";
        targetNode = -1;
        icon = null;
        if (iconRenderer != null)
        {
            iconRenderer.Sprite = null;
            iconRenderer.Enabled = false;
        }
        if (button != null)
            button.Enabled = false;
        Owner.SetActive(false);
    }

    private static void ApplyStyle(TextLabel label, Vector4 margins, float fontSize)
    {
        label.Margins = margins;
        label.FontSize = fontSize;
    }

    private IEnumerator FadeIntent()
    {
        var images = new[] { iconRenderer, iconFrameRenderer };
        foreach (var image in images)
        {
            if (image != null)
                image.Color = image.Color.WithAlpha(0.999f);
        }
        float timer = 0f;
        while (timer < 0.3f)
        {
            // Unscaled time lets the fade go on even if game time is slowed or stopped, while Move
            // and Enlarge follow game time. Capping the timer at 0.3 makes the last step land on
            // alpha 0.
            timer = Math.Min(timer + World.Time.UnscaledDeltaTime, 0.3f);
            foreach (var image in images)
            {
                if (image != null)
                    image.Color = image.Color.WithAlpha(0.999f * (1f - timer / 0.3f));
            }
            yield return null;
        }
    }

    private IEnumerator Move(Vector2 target, float duration)
    {
        if (GetComponent<RectTransform>() is not { } rect)
            yield break;
        var start = rect.AnchoredPosition;
        float timer = 0f;
        // The loop ends only on an exact match. The clamp provides it: once the timer reaches the
        // duration the factor is 1 and Lerp gives the target. A card already there doesn't move at
        // all.
        while (rect.AnchoredPosition != target)
        {
            timer = Math.Clamp(timer + World.Time.DeltaTime, 0f, duration);
            rect.AnchoredPosition = Vector2.Lerp(start, target, timer / duration);
            yield return null;
        }
    }

    private IEnumerator Enlarge(float duration)
    {
        if (GetComponent<RectTransform>() is not { } rect)
            yield break;
        float timer = 0f;
        while (timer < duration)
        {
            timer = Math.Clamp(timer + World.Time.DeltaTime, 0f, duration);
            // Halfway through the 1.3 s, at 0.65 s, the card measures about 785 by 493.
            rect.SizeDelta = Vector2.Lerp(CenteredStartSize, CenteredTargetSize, timer / duration);
            yield return null;
        }
    }

    private IEnumerator Type(float duration)
    {
        var characters = fullText.ToCharArray();
        int n = characters.Length;
        // An empty sentence stops here, which also avoids dividing by zero below.
        if (choiceText == null || n == 0)
            yield break;
        // The time is shared evenly among the characters, so 26 of them over 1.3 s appear 0.05 s
        // apart, and longer sentences type faster.
        float delay = duration / n;
        choiceText.Text = "";
        ApplyStyle(choiceText, LargeMargins, LargeFontSize);
        var typed = "";
        for (int i = 0; i < n; i++)
        {
            typed += characters[i];
            // Spaces stand in for the characters still to come, so the label holds n + 1
            // characters at every step: with n = 10, the first step shows 1 character and 10
            // spaces, the last 10 and 1.
            choiceText.Text = typed + new string(' ', n - i);
            yield return Wait.Seconds(delay);
        }
    }
}
