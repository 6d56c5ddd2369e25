using System.Numerics;
using Tilda.Game.Scenes;
using Tilda.Game.Tests.StartUp;
using Tilda.Platform.Input;
using Tilda.Platform.Logging;
using Tilda.Platform.Ui;

namespace Tilda.Game.Tests.Comfort;

/// <summary>
/// A game begun with the keys alone: not one touch from the title screen through the film, the
/// tutorial, the first night (aimed with the arrows), the plushie gallery, the choice screen and the
/// diary, to the second night.
/// </summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private static readonly Key[][] Compass =
    [
        [Key.Up], [Key.Up, Key.Right], [Key.Right], [Key.Down, Key.Right],
        [Key.Down], [Key.Down, Key.Left], [Key.Left], [Key.Up, Key.Left],
    ];

    private readonly StartUpFixture game = new();
    private readonly List<string> screens = [];
    private int touchedFrames;

    public KeyboardPlayTests()
    {
        game.World.ScreenShown += screens.Add;
        // Every touch the world reads comes from the keys: the host is never given one.
        game.Host.OnDraw = () =>
        {
            foreach (var touch in game.World.Input.Touches)
                if (touch.FingerId != Tilda.Game.Flashlight.KeyboardAim.FingerId)
                    touchedFrames++;
        };
    }

    public void Dispose() => game.Dispose();

    private Selectable? Focused => game.World.Ui.Focused;

    private void Press(Key key)
    {
        game.Host.PressKey(key);
        game.Step(2);
    }

    /// <summary>Walks the focus with the arrows to a named control (the first key shows the focus), then presses Enter.</summary>
    private void Choose(string name)
    {
        for (int i = 0; i < 16 && Focused?.Owner.Name != name; i++)
        {
            var target = Target(name);
            if (Focused?.GetComponent<RectTransform>() is not { } from || target == null)
            {
                Press(Key.Down);
                continue;
            }
            var to = target.ScreenRect.Center - from.ScreenRect.Center;
            Press(MathF.Abs(to.X) > MathF.Abs(to.Y) ? (to.X > 0 ? Key.Right : Key.Left) : (to.Y > 0 ? Key.Up : Key.Down));
        }
        Assert.Equal(name, Focused?.Owner.Name);
        Assert.True(game.World.Ui.ShowsFocus);
        Press(Key.Enter);
    }

    private RectTransform? Target(string name) =>
        game.World.Objects.FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)?.GetComponent<RectTransform>();

    /// <summary>Holds the arrows towards the nearest monster, as a player on a keyboard would, until the night ends.</summary>
    private void PlayNightWithKeys()
    {
        var held = Array.Empty<Key>();
        var pivot = game.Game.Flashlight!.Transform.Position;
        int litFrames = 0;
        while (game.Game.NightInProgress)
        {
            var nearest = game.World.FindAllWithTag("Monster").OrderBy(m => (m.Transform.Position - pivot).Length()).FirstOrDefault();
            var keys = Array.Empty<Key>();
            if (nearest != null)
            {
                var to = nearest.Transform.Position - pivot;
                int sector = (int)MathF.Round((90f - MathF.Atan2(to.Y, to.X) * 180f / MathF.PI) / 45f);
                keys = Compass[((sector % 8) + 8) % 8];
            }
            foreach (var k in held)
                game.Host.ReleaseKey(k);
            foreach (var k in keys)
                game.Host.HoldKey(k);
            held = keys;
            game.Step();
            if (game.Game.Flashlight!.TurnedOn)
                litFrames++;
        }
        foreach (var k in held)
            game.Host.ReleaseKey(k);
        Assert.True(litFrames > 60, $"the beam shone for only {litFrames} frames");
    }

    [Fact]
    public void The_keys_alone_play_from_the_title_screen_to_the_second_night()
    {
        game.OpenMenu();
        // The first start's note about flashing lights holds the keys until it is put away.
        Choose("FlashNoticeOk");
        Assert.False(game.Object("FlashNotice").ActiveSelf);
        Choose("StartButton");
        game.StepUntil(() => game.Scene == GameScene.Name, 70f, "the game after the film");
        game.StepUntil(() => game.Game.tutorialPanel!.ActiveSelf, 10f, "the tutorial");
        Choose("EndTutorialButton");
        Assert.True(game.Game.NightInProgress);

        // Tab opens the item menu as a tap on Tilda does, with its first bubble focused; Tab closes it.
        Press(Key.Tab);
        Assert.True(game.World.FindByName("ActionMenuCanvas")!.ActiveSelf);
        Assert.Equal("Battery", Focused?.Owner.Name);
        Press(Key.Tab);
        Assert.False(game.World.FindByName("ActionMenuCanvas")!.ActiveSelf);

        PlayNightWithKeys();
        Assert.True(game.Game.Player!.Courage > 0f);

        // No plushie yet: the gallery comes first. Pick one, take it with the ticket, confirm.
        game.StepUntil(() => screens.Contains("gallery"), 10f, "the gallery");
        game.Step(30);
        Choose("佳佳");
        Choose("Button");
        Choose("Yes");
        game.Step(60);
        Choose("CloseButton");
        game.StepUntil(() => game.Game.CurrentGameState == Gamestate.Choice, 10f, "the choice screen");
        game.Step(90);
        Choose("Card0");
        game.StepUntil(() => Target("Continue") != null, 5f, "the choice screen's continue");
        Choose("Continue");
        game.StepUntil(() => game.Game.CurrentGameState == Gamestate.Diary, 10f, "the diary");
        game.Step(90);
        Choose("Continue");
        game.StepUntil(() => game.Game.Night == 2 && game.Game.CurrentGameState == Gamestate.Game, 10f, "the second night");

        Assert.Equal(0, touchedFrames);
        Assert.Empty(game.Log.Messages(LogLevel.Error));
    }
}
