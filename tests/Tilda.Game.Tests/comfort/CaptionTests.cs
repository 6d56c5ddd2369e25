/*
 * Watches the caption slots while real monsters, waves and the boss make their sounds. Most tests
 * build a NightThreats, switch captions on in its settings, spawn something at a chosen place and
 * step the world so that a slot can fill. Shown then picks the visible slots, whose text, edge and
 * arrow are compared with where the sound came from. Captions are off unless a test calls
 * CaptionsOn or writes the setting itself, and that has to come before the sound.
 */
using System.Numerics;
using Tilda.Game.Comfort;
using Tilda.Game.Tests.Threats;
using Tilda.Game.Threats;
using Tilda.Platform.Ui;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Comfort;

/// <summary>Captions of the night's sounds: which come, at which edge, with which arrow, and where they never go.</summary>
public sealed class CaptionTests
{
    private static Captions CaptionsOf(NightThreats night) => night.World.Find<Captions>()!;

    private static List<CaptionSlot> Shown(NightThreats night) => CaptionsOf(night).Slots.Where(s => s.Visible).ToList();

    private static void CaptionsOn(NightThreats night) => night.World.Settings.SetFloat(ComfortSettings.Captions, 1f);

    /// <summary>
    /// Edge and arrow are judged separately: (-9, 6.3) belongs to the top edge but points up-left.
    /// A small height does not tilt the arrow: seen from the origin, (-10.5, 4) lies about 21
    /// degrees above straight left and still gets the plain left arrow.
    /// </summary>
    [Theory]
    [InlineData(-10.5f, 0.5f, CaptionEdge.Left, "←")]
    [InlineData(10.5f, -0.4f, CaptionEdge.Right, "→")]
    [InlineData(-9f, 6.3f, CaptionEdge.Top, "↖")]
    [InlineData(8f, 6.3f, CaptionEdge.Top, "↗")]
    [InlineData(-10.5f, 4f, CaptionEdge.Left, "←")]
    [InlineData(0.5f, -6.3f, CaptionEdge.Bottom, "↓")]
    public void A_ghost_is_captioned_at_the_edge_it_comes_from_with_its_arrow(float x, float y, CaptionEdge edge, string arrow)
    {
        using var night = new NightThreats(3);
        CaptionsOn(night);
        night.Step(10);
        // Runs out the captions left from the night's start, and the step after lets their slots
        // go, so that the ghost's caption does not have to share the slots with them.
        foreach (var slot in CaptionsOf(night).Slots)
            slot.TimeLeft = 0f;
        night.Step();

        night.Spawn<Ghost>(new Vector2(x, y));
        night.Step(2);
        var shown = Assert.Single(Shown(night), s => s.Caption == "幽灵飘过来了");
        Assert.Equal((edge, arrow), (shown.Edge, shown.Arrow));
    }

    [Fact]
    public void A_mass_spawn_is_captioned_on_every_side_its_wave_comes_from_and_a_tentacle_where_it_rises()
    {
        using var night = new NightThreats(12, spawners: true);
        CaptionsOn(night);
        // All spawners are stopped first and only the ghosts' is woken again, with its mass-spawn
        // rate raised. The monsters counted after that come from the wave.
        night.Game.DisableSpawners();
        var ghosts = night.GhostSpawner;
        ghosts.massSpawnRate = 100f;
        int before = night.MonsterCount;
        ghosts.Owner.SetActive(true);
        // Waiting for more than one extra monster tells a wave from a single spawn.
        night.Scene.StepUntil(() => night.MonsterCount > before + 1, 10f, "a wave of ghosts");
        night.Step(2);

        // The expected sides are worked out from where the monsters stand. They form a set while
        // the captions form a list, so two wave captions on one edge would fail the comparison.
        var sides = night.World.FindAllWithTag("Monster").Select(m => Captions.EdgeOf(m.Transform.Position)).ToHashSet();
        var wave = Shown(night).Where(s => s.Caption == "怪物成群涌来！").Select(s => s.Edge).ToList();
        Assert.Equal(sides.OrderBy(e => e), wave.OrderBy(e => e));
        Assert.True(wave.Count >= 2, "a wave from more than one side");

        // Seen from the origin this place lies about 24 degrees below straight left, just enough
        // for the slanted arrow, while the edge is still the left one.
        var tentacle = night.Spawn<Tentacle>(new Vector2(-8f, -3.5f));
        night.Step(3);
        Assert.Contains(Shown(night), s => s.Caption == "触手伸过来了" && s.Edge == CaptionEdge.Left && s.Arrow == "↙");
        Assert.True(tentacle.Owner.ActiveSelf);
    }

    [Fact]
    public void The_boss_arrives_with_thunder_at_the_window_and_its_curse_above_tilda()
    {
        using var scene = new GameSceneFixture();
        scene.World.Settings.SetFloat(ComfortSettings.Captions, 1f);
        scene.Resume(new GameData { night = 7, currentGameState = (int)Gamestate.Game, courage = 100, sanity = 50, social = 50, care = 50, action = 50 });
        scene.StepUntil(() => scene.Game.bogeyman!.ActiveSelf, 11f, "the boss");
        scene.Step(2);
        var shown = scene.World.Find<Captions>()!.Slots.Where(s => s.Visible).ToList();
        Assert.Contains(shown, s => s.Caption == "怪人在咒骂" && s.Edge == CaptionEdge.Top && s.Arrow == "↑");
        // The window is high in the left wall.
        Assert.Contains(shown, s => s.Caption == "雷声轰隆" && s.Edge == CaptionEdge.Top && s.Arrow == "↖" && s.Along < 0f);
        // The night's music was captioned once, at its set-up, at the bottom.
        Assert.Equal(CaptionEdge.Bottom, Assert.Single(scene.World.Find<Captions>()!.Slots, s => s.Caption == "♪ 夜晚的音乐").Edge);

        // Several seconds later every caption has faded away.
        scene.StepSeconds(Captions.ShowSeconds + 0.1f);
        Assert.DoesNotContain(scene.World.Find<Captions>()!.Slots, s => s.Visible && s.Caption == "怪人在咒骂");
    }

    [Fact]
    public void Captions_stay_clear_of_the_middle_of_the_room_take_no_touches_and_are_off_by_default()
    {
        using var night = new NightThreats(12);
        var edges = new[] { new Vector2(-10.5f, 0f), new Vector2(10.5f, 1f), new Vector2(0f, 6.3f), new Vector2(-3f, -6.3f) };
        foreach (var at in edges)
            night.Spawn<Ghost>(at);
        // Four ghosts have come in, yet nothing is shown, because captions have not been switched
        // on.
        night.Step(3);
        Assert.Empty(Shown(night));

        CaptionsOn(night);
        // Three rounds at four edges bring twelve ghosts, each round 0.3 higher, to crowd the
        // slots before their places are checked.
        for (int round = 0; round < 3; round++)
        {
            foreach (var at in edges)
            {
                // A sound that is still playing is not started again, so it is stopped to let the
                // next ghost start it afresh.
                night.World.Find<Tilda.Game.Audio.AudioManager>()!.Stop("Ghost");
                night.Spawn<Ghost>(at + new Vector2(0f, round * 0.3f));
                night.Step(2);
            }
        }
        var shown = Shown(night);
        Assert.True(shown.Count >= 4);
        // The middle of the picture: where the beam is aimed at the monsters nearing Tilda.
        var middle = new UiRect(1920f * 0.25f, 1080f * 0.22f, 1920f * 0.5f, 1080f * 0.56f);
        foreach (var slot in shown)
        {
            var rect = slot.Root.GetComponent<RectTransform>()!.ScreenRect;
            // The middle spans 480 to 1440 across and 237.6 to 842.4 upwards. The comparisons are
            // strict, so a slot that only touches its border passes.
            bool overlaps = rect.X < middle.Right && rect.Right > middle.X && rect.Y < middle.Top && rect.Top > middle.Y;
            Assert.False(overlaps, $"{slot.Root.Name} at {rect}");
            // No UI element may answer at the caption's centre, otherwise a touch there would not
            // reach the room to aim the light.
            Assert.False(night.World.Ui.RaycastAny(rect.Center));
        }
    }
}
