/*
 * Checks when night and comic achievements send reports, in a live game scene whose game service
 * only records them. xUnit creates the class anew for each test, so the constructor gives each one
 * its own scene and an emptied report list. Two tests call CheckCompletion on achievements they
 * create themselves; the last goes through SetupNight and the scene's own achievements.
 */
using Tilda.Game.Achievements;
using Tilda.Game.Tests.StartUp;

namespace Tilda.Game.Tests.Achievements;

/// <summary>The two kinds of achievement checked in the real game scene, reporting to a recording service.</summary>
public sealed class AchievementTests : IDisposable
{
    private readonly RecordingGameService service = new();
    private readonly StartUpFixture game;

    public AchievementTests()
    {
        game = new StartUpFixture(service);
        game.WriteVeteranPlayer();
        game.EnterGame();
        // Entering the game may already send reports; dropping them lets the tests compare the
        // list exactly.
        service.Reports.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_night_achievement_reports_complete_from_its_night_on_at_every_check_and_never_before()
    {
        var fifth = new NightAchievement { playId = "night_5", nights = 5 };
        var seventh = new NightAchievement { playId = "night_7", nights = 7 };
        var reportsByNight = new List<int>();
        for (int night = 1; night <= 8; night++)
        {
            game.Game.Night = night;
            // Emptied each night, so the count below belongs to one night and is not a running
            // total.
            service.Reports.Clear();
            fifth.CheckCompletion();
            seventh.CheckCompletion();
            reportsByNight.Add(service.Reports.Count(r => r.Id == "night_5"));
            if (night == 8)
            {
                Assert.All(service.Reports, r => Assert.Equal(100.0, r.Percent));
                // One callback serves every report of the kind.
                Assert.Same(service.Reports[0].Callback, service.Reports[1].Callback);
            }
        }
        // Index 0 is night 1, so the first 1, at index 4, is night 5.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1], reportsByNight);
    }

    [Fact]
    public void A_comic_achievement_counts_owned_issues_and_with_zero_reports_at_every_check()
    {
        var none = new ComicAchievement { playId = "comics_0", comics = 0 };
        var one = new ComicAchievement { playId = "comics_1", comics = 1 };
        for (int i = 0; i < 3; i++)
        {
            none.CheckCompletion();
            one.CheckCompletion();
        }
        Assert.Equal(["comics_0", "comics_0", "comics_0"], service.Reports.Select(r => r.Id));

        // The number of issues owned counts, not which issue: the single entry 4 meets comics = 1.
        game.Data.OwnedComics.Add(4);
        one.CheckCompletion();
        Assert.Equal("comics_1", service.Reports[^1].Id);
    }

    [Fact]
    public void Each_night_set_up_checks_the_scene_assets_in_order()
    {
        game.Game.Night = 14;
        game.Data.OwnedComics.AddRange([0, 1, 2, 3, 4]);
        game.Game.SetupNight(true);

        // Night 14 meets both 7 and 14, and five issues meet both 1 and 5.
        Assert.Equal(["night_7", "night_14", "comics_1", "comics_5"], service.Reports.Select(r => r.Id));
    }
}
