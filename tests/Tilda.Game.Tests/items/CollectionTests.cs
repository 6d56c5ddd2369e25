/*
 * Drives the menu, the comic list, the shop's comic card and the reward after an ending through
 * GameSceneFixture: save files are written, a scene is loaded, elements are tapped. The
 * constructor registers the real menu and ending first, because EnterMenu and EnterEnding load
 * them by name. Both helpers write the files before loading, so that the scene starts from them.
 * The tests then read the screen's objects, game.Data and the progress file to see what changed.
 */
using Tilda.Game.Items;
using Tilda.Game.Scenes;
using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;
using static Tilda.Game.Tests.Items.ItemScenes;

namespace Tilda.Game.Tests.Items;

/// <summary>The collection outside the nights: the menu's gallery and comic list, the shop's comic offer, the reward after an ending.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public CollectionTests()
    {
        // The real menu and ending in place of the fixture's bare menu.
        game.World.Scenes.Register("RealMenu", 0, MenuScene.Build);
        game.World.Scenes.Register(EndingScene.Name, EndingScene.BuildIndex, EndingScene.Build);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first argument is the number of comics and the rest are plushie ids, so EnterMenu(0, 2)
    /// means no comics and plushie 2, not plushies 0 and 2.
    /// </summary>
    private void EnterMenu(int comics = 0, params int[] plushies)
    {
        game.WriteVeteranPlayer(comics, plushies);
        game.World.Scenes.LoadNow("RealMenu");
        game.Step();
    }

    /// <summary>
    /// Unlike EnterMenu, each argument here is a plushie id. The ending is entered from the
    /// fixture's "Menu" scene with a night 32 game on disk, so there is progress to lose.
    /// PlushieCanvas is switched on by hand, without waiting for the ending to reach it, and needs
    /// a step before the buttons are checked.
    /// </summary>
    private void EnterEnding(params int[] plushies)
    {
        game.WriteVeteranPlayer(0, plushies);
        game.WriteProgress(Saved(32, Gamestate.Choice));
        game.World.Scenes.LoadNow("Menu");
        game.Step();
        game.World.Scenes.Load(EndingScene.Name);
        game.Step();
        game.World.FindByName("PlushieCanvas")!.SetActive(true);
        game.Step();
    }

    [Fact]
    public void In_the_menu_a_locked_plushie_is_shown_but_never_offered()
    {
        EnterMenu(0, 2);
        var gallery = game.World.Find<NewPlushieGallery>(includeInactive: true)!;
        gallery.Owner.SetActive(true);
        Assert.Equal(("我的毛绒玩具", "了解你的毛绒玩具！"), (gallery.title!.Text, gallery.description!.Text));
        Assert.True(gallery.closeButton!.ActiveSelf);

        var locked = gallery.plushies.Single(t => t.plushEnum == PlushEnum.wolf);
        game.Tap(locked.Owner);
        // Half a second is longer than the 0.4 seconds the purchase tests wait for the ticket
        // prompt, so a prompt raised by mistake would be up by now.
        game.StepSeconds(0.5f);
        Assert.Equal(PlushEnum.wolf, gallery.SelectedPlush);
        Assert.Equal(locked.plushieDescription, gallery.selectedPlushieDescription!.Text);
        Assert.False(gallery.CanBuy);
        Assert.False(gallery.ticketHelpText!.ActiveSelf);
        // The owned one is in colour without its lock; the others dark under theirs.
        var owned = gallery.plushies.Single(t => t.plushEnum == PlushEnum.fz);
        Assert.Equal((ColorRgba.White, false), (owned.plushieImage!.Color, owned.Owner.Children[0].ActiveSelf));
        Assert.Equal((GalleryBuilder.LockedColor, true), (locked.plushieImage!.Color, locked.Owner.Children[0].ActiveSelf));
    }

    [Fact]
    public void The_comic_list_opens_owned_issues_and_keeps_the_others_locked()
    {
        game.WriteVeteranPlayer();
        // The player record is written out in full because issues 0 and 4 leave a gap, which a
        // plain number of comics cannot describe.
        game.WritePersistent(new DataManager.PersistentData
        {
            comics = [0, 4], plushies = [], selectedPlushies = [], tickets = 1, ownedTickets = 5, haptic = false, tutorialPlayed = true,
        });
        game.World.Scenes.LoadNow("RealMenu");
        game.Step();
        var list = game.World.Find<ComicMenu>(includeInactive: true)!;
        ComicListBuilder.Open(list.Owner.Parent!);
        game.Step();

        var entries = list.comicList!.Children;
        for (int i = 0; i < entries.Count; i++)
        {
            bool owned = i is 0 or 4;
            Assert.Equal(owned ? ColorRgba.White : list.lockedColor, entries[i].GetComponent<UiImage>()!.Color);
            Assert.Equal(!owned, entries[i].Children[1].ActiveSelf);
            // A locked entry has no Button at all, rather than a disabled one.
            Assert.Equal(owned, entries[i].GetComponent<Button>() != null);
        }

        // Entry 1 is locked, so the guide panel stays up. Entry 4 is owned and replaces it with
        // the description, headed "5" because the index counts from zero.
        game.Tap(entries[1]);
        Assert.True(list.guidePanel!.ActiveSelf);
        game.Tap(entries[4]);
        Assert.False(list.guidePanel.ActiveSelf);
        Assert.True(list.descriptionPanel!.ActiveSelf);
        Assert.Equal("5", list.issueNo!.Text);
        Assert.Equal(game.Data.Comics[4].longDescription, list.description!.Text);
        Assert.Same(game.Data.Comics[4].cover, list.cover!.Sprite);
    }

    [Fact]
    public void The_shop_offers_each_of_the_nine_issues_numbered_from_one()
    {
        game.Resume(Saved(7, Gamestate.Shop));
        var comic = game.Inventory().comic!;
        var seen = new HashSet<int>();
        // The issue is random, so the set needs many draws to fill. If the nine are equally
        // likely, a given one is missed 300 times running with a chance of (8/9)^300, less than
        // one in a million million.
        for (int i = 0; i < 300; i++)
        {
            comic.ComicSetup();
            seen.Add(comic.IssueNo);
            Assert.Equal($"期号 #{comic.IssueNo + 1}\n{comic.text}", comic.descriptionText!.Text);
            Assert.Same(game.Data.Comics[comic.IssueNo].cover, comic.coverImage!.Sprite);
        }
        Assert.Equal(Enumerable.Range(0, 9), seen.Order());
    }

    [Fact]
    public void After_an_ending_a_sixth_plushie_can_be_picked_and_the_finished_game_is_gone()
    {
        EnterEnding(0, 1, 2, 3, 4);
        var reward = game.World.Find<EndRewardManager>()!;
        Assert.Equal((true, false, false), (reward.ticketButton!.ActiveSelf, reward.continueButton!.ActiveSelf, reward.restartButton!.ActiveSelf));

        game.Tap(reward.ticketButton);
        var gallery = game.World.Find<NewPlushieGallery>()!;
        // With no close button the player cannot leave before picking.
        Assert.False(gallery.closeButton!.ActiveSelf);
        game.Tap(gallery.plushies[5].Owner);
        game.StepSeconds(0.4f);
        game.Tap(game.World.FindByName("TicketPrompt")!.Find("Button")!);
        game.Tap(gallery.confirmPanel!.Find("Note/Yes")!);
        Assert.Equal([0, 1, 2, 3, 4, 5], game.Data.OwnedPlushies);
        Assert.False(game.ProgressExists, "buying the reward ends the game for good");

        game.Tap(gallery.closeButton);
        Assert.Equal((false, true), (reward.ticketButton.ActiveSelf, reward.continueButton.ActiveSelf));
        // The manager is held in a local so that this same object can be examined after the scene
        // has changed.
        var data = game.Data;
        game.Tap(reward.continueButton);
        game.Step();
        Assert.True(data.IsDestroyed);
        Assert.Equal(0, game.World.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void After_an_ending_with_all_six_plushies_only_the_way_home_is_shown()
    {
        EnterEnding(0, 1, 2, 3, 4, 5);
        var reward = game.World.Find<EndRewardManager>()!;
        Assert.Equal((false, true, false), (reward.ticketButton!.ActiveSelf, reward.continueButton!.ActiveSelf, reward.restartButton!.ActiveSelf));
        game.Tap(reward.continueButton);
        game.Step();
        // No reward was bought on this path, yet the progress is gone by the time the menu is
        // reached.
        Assert.False(game.ProgressExists);
        Assert.Equal(0, game.World.Scenes.ActiveSceneIndex);
    }
}
