using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Game.Feedback;
using Tilda.Game.Flashlight;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The night's displays: the courage heart with its warning burst, the toy battery, the night's
/// plate, and in the room the wall clock and the calendar. The on-screen ones form one group that
/// hides behind the screens between nights.
/// </summary>
internal static class HudBuilder
{
    public const int HudOrder = 5;

    // Courage bands (heart pictures) and battery bands (bars), in points of 100.
    public const int CourageHigh = 75, CourageMedium = 50, CourageLow = 25;
    public const int BatteryHigh = 66, BatteryMedium = 33, BatteryLow = 10;

    private static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f);

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        var canvas = UiParts.Canvas(world, "HudCanvas", HudOrder);
        var indicators = UiParts.Fill(world, "Indicators", canvas);
        var courage = BuildCourage(world, indicators);
        BuildBattery(world, indicators);
        BuildNightPlate(world, indicators);
        BuildPauseButton(world, indicators);
        canvas.AddComponent<IndicatorEnablerHack>().indicators = indicators;
        scene.Player.courageIndicator = courage;

        scene.Clock = BuildClock(world, scene.Room);
        scene.Calendar = BuildCalendar(world, scene.Room);
    }

    /// <summary>The clock runs from the night's start to its end; the calendar and the plate follow each set-up.</summary>
    public static void Bind(GameSceneParts scene)
    {
        var game = scene.GameManager;
        game.OnNightSetup.Add(() =>
        {
            scene.Clock.IsTicking = false;
            scene.Clock.Reset();
            scene.Calendar.Refresh();
            ShowIndicators(false);
            ShowIndicators(true);
        });
        game.OnNightStart.Add(() =>
        {
            scene.Clock.IsTicking = true;
            // The heart's first run switches its warning off; a night resumed at low courage
            // starts with the warning (and heartbeat) its courage calls for.
            scene.Player.courageIndicator?.HandleCourageState(scene.Player.Courage, false);
        });
        game.OnChoiceScreen.Add(() =>
        {
            scene.Clock.IsTicking = false;
            ShowIndicators(false);
        });
        game.OnAllowance.Add(() => ShowIndicators(false));
        game.OnNightEnd.Add(() => ShowIndicators(false));
        game.OnGameOver.Add(() =>
        {
            scene.Clock.IsTicking = false;
            ShowIndicators(false);
        });
    }

    // Hidden and shown again at each set-up so the plate re-reads the night's number.
    private static void ShowIndicators(bool show) => IndicatorEnablerHack.Instance?.UiIndicatorsEnable(show);

    private static CourageIndicator BuildCourage(World world, SceneObject parent)
    {
        var holder = UiParts.Box(world, "Courage", parent, TopLeft, new Vector2(220f, 220f), new Vector2(20f, -20f));

        // The warning burst behind the heart: dark and still at rest, pulsing red in Low and Danger.
        var alert = UiParts.Box(world, "Alert", holder, new Vector2(0.5f, 0.5f), new Vector2(220f, 220f));
        var burst = UiParts.Box(world, "Burst", alert, new Vector2(0.5f, 0.5f), new Vector2(220f, 220f));
        var burstImage = UiParts.Image(burst, Art.Picture(world, "ui/hud/courage_alert"));
        burstImage.RaycastTarget = false;
        burstImage.Color = new ColorRgba(0f, 0f, 0f, 0.5f);
        var pulse = new AnimationClip("Courage_Alert", 0.8f, loop: true)
            .Color("Burst", (0f, new ColorRgba(0.85f, 0.28f, 0.24f, 0.35f)), (0.4f, new ColorRgba(0.95f, 0.3f, 0.25f, 0.9f)), (0.8f, new ColorRgba(0.85f, 0.28f, 0.24f, 0.35f)))
            .Scale("Burst", (0f, Vector2.One), (0.4f, new Vector2(1.12f, 1.12f)), (0.8f, Vector2.One));
        var alertController = new AnimatorController("CourageAlert");
        alertController.AddState("Pulse", pulse);
        var alertAnimator = alert.AddComponent<Animator>();
        alertAnimator.Controller = alertController;

        var heart = UiParts.Box(world, "Heart", holder, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f));
        var heartImage = UiParts.Image(heart, Art.Picture(world, "ui/hud/courage_high"));
        heartImage.RaycastTarget = false;
        var indicator = heart.AddComponent<CourageIndicator>();
        indicator.alert = alertAnimator;
        indicator.highSprite = Art.Picture(world, "ui/hud/courage_high");
        indicator.mediumSprite = Art.Picture(world, "ui/hud/courage_medium");
        indicator.lowSprite = Art.Picture(world, "ui/hud/courage_low");
        indicator.dangerSprite = Art.Picture(world, "ui/hud/courage_danger");
        indicator.highThreshold = CourageHigh;
        indicator.mediumThreshold = CourageMedium;
        indicator.lowThreshold = CourageLow;
        return indicator;
    }

    private static void BuildBattery(World world, SceneObject parent)
    {
        var battery = UiParts.Box(world, "Battery", parent, TopLeft, new Vector2(220f, 110f), new Vector2(240f, -75f));
        UiParts.Image(battery, Art.Picture(world, "ui/hud/battery_body")).RaycastTarget = false;
        var bars = new UiImage[3];
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i] = UiParts.Image(UiParts.Fill(world, $"Bar{i + 1}", battery), Art.Picture(world, $"ui/hud/battery_bar_{i + 1}"));
            bars[i].RaycastTarget = false;
        }
        var mark = UiParts.Fill(world, "Exclamation", battery);
        var markImage = UiParts.Image(mark, Art.Picture(world, "ui/hud/battery_exclamation"));
        markImage.RaycastTarget = false;
        var blink = new AnimationClip("Battery_Alert", 0.6f, loop: true)
            .Scale("", (0f, Vector2.One), (0.3f, new Vector2(1.08f, 1.08f)), (0.6f, Vector2.One))
            .Alpha("", (0f, 1f), (0.3f, 0.45f), (0.6f, 1f));
        var blinkController = new AnimatorController("BatteryAlert");
        blinkController.AddState("Blink", blink);
        var alert = mark.AddComponent<Animator>();
        alert.Controller = blinkController;

        var indicator = battery.AddComponent<BatteryIndicator>();
        indicator.bars = bars;
        indicator.exclamationMark = markImage;
        indicator.alert = alert;
        indicator.highColor = ColorRgba.FromHex(0x5AA54B);
        indicator.highThreshold = BatteryHigh;
        indicator.mediumColor = ColorRgba.FromHex(0xF2C230);
        indicator.mediumThreshold = BatteryMedium;
        indicator.lowColor = ColorRgba.FromHex(0xEE8A2E);
        indicator.lowThreshold = BatteryLow;
        indicator.dangerColor = ColorRgba.FromHex(0xD8473C);
    }

    /// <summary>
    /// The pause sticker, left of the night plate and above the room (a finger aiming the beam
    /// rarely goes there): it asks the window for its pause note, as Esc does.
    /// </summary>
    private static void BuildPauseButton(World world, SceneObject parent)
    {
        var sticker = UiParts.Box(world, "PauseButton", parent, TopRight, new Vector2(96f, 96f), new Vector2(-390f, -32f));
        UiParts.Image(sticker, Art.Picture(world, "ui/hud/pause_button"));
        var button = sticker.AddComponent<Button>();
        button.PressedScale = 0.92f;
        button.OnClick.Add(() =>
        {
            AudioManager.Instance?.PlayOnce("ButtonClick");
            world.PauseRequested = true;
        });
    }

    private static void BuildNightPlate(World world, SceneObject parent)
    {
        var plate = UiParts.Box(world, "NightPlate", parent, TopRight, new Vector2(340f, 120f), new Vector2(-30f, -20f));
        UiParts.Image(plate, Art.Picture(world, "ui/hud/night_plate")).RaycastTarget = false;
        // The plate's writing area is right of the moon sticker.
        var text = UiParts.Box(world, "Number", plate, new Vector2(0f, 0.5f), new Vector2(206f, 70f), new Vector2(112f, 0f));
        UiParts.Label(text, "夜晚 1", 46f, UiParts.Ink);
        text.AddComponent<NightIndicator>();
    }

    private static Clock BuildClock(World world, SceneObject room)
    {
        var place = new Vector2(0f, 4f);
        Art.Place(world, "ClockFace", "room/clock_face", place, 1, room);
        var hand = Art.Place(world, "ClockHand", "room/clock_hand", place, 2, room);
        var clock = hand.AddComponent<Clock>();
        // Bedtime (nine o'clock) to morning (six o'clock), turning clockwise.
        clock.startRotation = 90f;
        clock.endRotation = -180f;
        clock.rotationTime = 28f;
        return clock;
    }

    private static Calendar BuildCalendar(World world, SceneObject room)
    {
        var sheet = Art.Place(world, "Calendar", "room/calendar", new Vector2(3.8f, 3.6f), 1, room);
        var calendar = sheet.AddComponent<Calendar>();
        // Eight cells to a row, four rows, one crayon cross per night survived.
        float[] rows = [0.148f, -0.198f, -0.543f, -0.888f];
        for (int i = 0; i < 32; i++)
            Art.Place(world, $"Mark{i + 1}", "room/calendar_mark", new Vector2(-0.77f + i % 8 * 0.22f, rows[i / 8]), 2, sheet);
        return calendar;
    }
}
