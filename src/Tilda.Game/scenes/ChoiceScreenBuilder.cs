using System.Numerics;
using Tilda.Game.Story;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The choice screen: the paper night sky, Tilda's portrait bottom left with the two hearts by her
/// head, the question's speech bubble at the top, three thought-bubble cards (two above, one
/// below), the result bubble over the middle, the puff, the crayon doodles of low sanity along the
/// edges, and the continue tag bottom right.
/// </summary>
internal static class ChoiceScreenBuilder
{
    /// <summary>Top-left corners of the three cards, in screen order.</summary>
    private static readonly Vector2[] CardPlaces = [new(660, 330), new(1260, 330), new(960, 660)];
    public static readonly Vector2 CardSize = new(520, 300);

    /// <summary>The crayon doodles that appear as sanity sinks, the darkest first.</summary>
    private static readonly (string Picture, float X, float Y, int Threshold)[] Doodles =
    [
        ("doodle_rain", 40, 40, 50),
        ("doodle_storm", 1660, 40, 42),
        ("doodle_scribble", 1680, 640, 35),
        ("doodle_eyes", 610, 840, 28),
    ];

    private static readonly string[] IntentIcons =
        ["intent_0_angry", "intent_1_meek", "intent_2_distant", "intent_3_curious", "intent_4_jz",
         "intent_5_bow", "intent_6_fz", "intent_7_zen", "intent_8_wolf", "intent_9_corgi"];

    public static void Build(GameSceneParts scene, StoryScreens story)
    {
        var world = scene.World;
        var screen = StoryLayout.Screen(story.Canvas, "ChoiceScreen", "ui/choice/background");
        var menu = screen.AddComponent<ChoiceMenu>();
        story.ChoiceScreen = screen;
        story.ChoiceMenu = menu;

        menu.intentionIcons = [.. IntentIcons.Select(name => Art.Picture(world, "ui/choice/" + name))];
        menu.intentAnryColor = ColorRgba.FromHex(0xD8473C);
        menu.intentMeekColor = ColorRgba.FromHex(0x5AA54B);
        menu.intentDistantColor = ColorRgba.FromHex(0x3F6FC2);
        menu.intentCuriousColor = ColorRgba.FromHex(0xF2C230);
        menu.intentEnabledColor = ColorRgba.White;
        menu.intentGrayColor = ColorRgba.FromHex(0x8A8494);
        menu.vignetteObject = scene.PostProcess.Owner;
        menu.postProcessingLayer = scene.PostProcess.Owner;
        menu.plushieGallery = scene.Screens.PlushyGallery;

        BuildDoodles(screen, menu);
        BuildPortrait(screen, menu);
        // Three lines of 42 px fit the bubble's text box: the longest questions run to about fifty characters.
        menu.bubble = BuildBubble(screen, "SpeechBubble", "ui/choice/speech_bubble", 560, 40, 900, 260, new Vector4(70, 36, 780, 160), 42);
        BuildCards(screen, menu, story);
        story.ResultBubble = BuildBubble(screen, "ResultBubble", "ui/choice/result_bubble", 410, 360, 1100, 320, new Vector4(130, 70, 840, 180), 52);
        menu.resultBubble = story.ResultBubble;
        story.ResultBubble.SetActive(false);
        BuildHearts(screen, menu);
        var puff = BuildPuff(screen);
        BuildContinue(screen, menu);

        foreach (var card in story.Cards)
        {
            var button = card.GetComponent<Button>()!;
            button.OnClick.Add(() =>
            {
                menu.ChoiceMade(card);
                story.ResultBubble.SetActive(true);
                PlayPuff(puff, card);
            });
        }
        screen.SetActive(false);
    }

    private static void BuildDoodles(SceneObject screen, ChoiceMenu menu)
    {
        menu.doodles = [.. Doodles.Select(d => (UiImage?)StoryLayout.Picture(screen, d.Picture, "ui/choice/" + d.Picture, d.X, d.Y, 220, 220))];
        menu.doodleSanityTresholds = [.. Doodles.Select(d => d.Threshold)];
    }

    private static void BuildPortrait(SceneObject screen, ChoiceMenu menu)
    {
        var world = screen.World;
        menu.tildaPortrait = StoryLayout.Picture(screen, "Portrait", "ui/choice/portrait_neutral", 60, 520, 520, 560);
        menu.tildaSprites =
        [
            Art.Picture(world, "ui/choice/portrait_happy"),
            Art.Picture(world, "ui/choice/portrait_neutral"),
            Art.Picture(world, "ui/choice/portrait_sad"),
        ];
    }

    /// <summary>A bubble picture with its text label as child 0 (the text box as x, y, width, height inside it).</summary>
    private static SceneObject BuildBubble(SceneObject screen, string name, string picture, float x, float y, float width, float height,
        Vector4 textBox, float fontSize)
    {
        var bubble = StoryLayout.Picture(screen, name, picture, x, y, width, height).Owner;
        var label = StoryLayout.Text(bubble, "Text", textBox.X, textBox.Y, textBox.Z, textBox.W, fontSize, TextAlign.Center);
        label.LineSpacing = 1.2f;
        return bubble;
    }

    private static void BuildCards(SceneObject screen, ChoiceMenu menu, StoryScreens story)
    {
        var world = screen.World;
        var cards = new List<SceneObject>();
        for (int k = 0; k < CardPlaces.Length; k++)
        {
            var card = StoryLayout.At(screen, $"Card{k}", CardPlaces[k].X, CardPlaces[k].Y, CardSize.X, CardSize.Y).Owner;
            card.AddComponent(new UiImage { Sprite = Art.Picture(world, "ui/choice/card") });
            card.AddComponent<Button>().PressedScale = 0.97f;
            // Children in the card's order: the text, the icon's frame, the icon.
            StoryLayout.Text(card, "Text", 190, 56, 300, 180, Choice.SmallFontSize).Alignment = TextAlign.Left;
            StoryLayout.Picture(card, "IconFrame", "ui/choice/icon_frame", 53, 77, 130, 130);
            StoryLayout.Picture(card, "Icon", "ui/choice/intent_3_curious", 63, 87, 110, 110);
            var choice = card.AddComponent<Choice>();
            choice.availableTextColor = StoryLayout.Ink;
            choice.greyedTextColor = ColorRgba.FromHex(0xE4DCCB);
            cards.Add(card);
            story.Cards.Add(choice);
        }
        menu.choices = [.. cards];
    }

    /// <summary>hearts[0] rises when sanity grows, hearts[1] breaks when it falls; each pops up for a second.</summary>
    private static void BuildHearts(SceneObject screen, ChoiceMenu menu)
    {
        menu.hearts =
        [
            Heart(screen, "HeartUp", "ui/choice/heart_full", shake: false),
            Heart(screen, "HeartDown", "ui/choice/heart_broken", shake: true),
        ];
    }

    private static SceneObject Heart(SceneObject screen, string name, string picture, bool shake)
    {
        var heart = StoryLayout.Picture(screen, name, picture, 160, 330, 180, 170).Owner;
        var clip = new AnimationClip(name + "_Pop", 1f)
            .Scale("", (0f, new Vector2(0.6f)), (0.25f, new Vector2(1.1f)), (0.4f, Vector2.One), (1f, Vector2.One))
            .Alpha("", (0f, 0f), (0.2f, 1f), (0.75f, 1f), (1f, 0f));
        if (shake)
            clip.Rotation("", (0.3f, 0f), (0.38f, -8f), (0.46f, 8f), (0.54f, -5f), (0.62f, 0f));
        var controller = new AnimatorController(name);
        controller.AddState("Pop", clip);
        heart.AddComponent<Animator>().Controller = controller;
        heart.SetActive(false);
        return heart;
    }

    /// <summary>
    /// The puff of the chosen card: paper clouds bursting out where it stood. Particles of the
    /// world would be hidden under the screen, so the puff is a picture animation on the screen.
    /// </summary>
    private static Animator BuildPuff(SceneObject screen)
    {
        var puff = StoryLayout.At(screen, "Puff", 0, 0, 10, 10).Owner;
        var clip = new AnimationClip("Puff", 0.8f);
        for (int i = 0; i < 7; i++)
        {
            string child = $"Cloud{i}";
            var cloud = UiFactory.Image(puff, child, Art.Picture(screen.World, "ui/choice/puff"), Vector2.Zero, new Vector2(128f));
            cloud.RaycastTarget = false;
            float angle = i * MathF.Tau / 7f + 0.4f;
            var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (170f + 40f * (i % 3));
            clip.Position(child, (0f, outward * 0.2f), (0.8f, outward))
                .Scale(child, (0f, new Vector2(0.5f)), (0.8f, new Vector2(1.3f - 0.15f * (i % 3))))
                .Alpha(child, (0f, 0.95f), (0.5f, 0.7f), (0.8f, 0f));
        }
        clip.Active("", (0f, true), (0.8f, false));
        var controller = new AnimatorController("Puff");
        controller.AddState("Idle");
        controller.AddState("Puff", clip);
        var animator = puff.AddComponent<Animator>();
        animator.Controller = controller;
        puff.SetActive(false);
        return animator;
    }

    private static void PlayPuff(Animator puff, Choice card)
    {
        var rect = puff.GetComponent<RectTransform>()!;
        var place = card.GetComponent<RectTransform>()!;
        rect.AnchoredPosition = place.AnchoredPosition + new Vector2(CardSize.X / 2f, -CardSize.Y / 2f);
        puff.Owner.SetActive(true);
        puff.Play("Puff");
    }

    private static void BuildContinue(SceneObject screen, ChoiceMenu menu)
    {
        var next = StoryLayout.At(screen, "Continue", 1560, 920, 320, 120).Owner;
        next.AddComponent(new UiImage { Sprite = Art.Picture(screen.World, "ui/choice/continue") });
        var button = next.AddComponent<Button>();
        button.PressedScale = 0.96f;
        button.OnClick.Add(menu.ContinueButton);
        StoryLayout.Text(next, "Label", 40, 24, 180, 72, 44, TextAlign.Center).Text = "继续";
        next.SetActive(false);
        menu.continueButton = next;
    }
}
