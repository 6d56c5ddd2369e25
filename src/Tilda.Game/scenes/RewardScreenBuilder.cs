using System.Numerics;
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The reward screen after an ending, filled into the ending's plushie screen: while the collection
/// is not complete, a button to pick one more plushie in the gallery; then (or straight away with
/// all six) the way back to the menu, where a new game can start.
/// </summary>
internal static class RewardScreenBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Build(World world, SceneObject screen)
    {
        var manager = screen.AddComponent<EndRewardManager>();
        manager.sceneLoader = screen.AddComponent<SceneLoader>();
        var dim = UiParts.Fill(world, "Dim", screen);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.6f);
        var paper = UiParts.Box(world, "Paper", screen, Centre, new Vector2(1100f, 640f));
        UiParts.Image(paper, Art.Picture(world, "ui/ending/reward_panel"), new Vector4(72f, 72f, 72f, 72f));

        var title = UiParts.Box(world, "Title", paper, new Vector2(0.5f, 1f), new Vector2(900f, 100f), new Vector2(0f, -90f));
        UiParts.Label(title, "三十二个夜晚，都过去了", 60f, UiParts.Ink);
        var line = UiParts.Box(world, "Line", paper, Centre, new Vector2(860f, 180f), new Vector2(0f, 40f));
        var message = UiParts.Label(line, "谢谢你陪着蒂尔达。\n作为奖励，可以再带一只毛绒玩具回家。", 40f, UiParts.Ink);
        message.LineSpacing = 1.4f;

        var gallery = GalleryBuilder.Build(world);
        gallery.Gallery.title!.Text = "奖励：一只新毛绒";
        gallery.Gallery.description!.Text = "选一只你还没有的毛绒，它会一直陪着你。";
        gallery.Confirm.OnClick.Add(() =>
        {
            gallery.Gallery.BuyPlushie();
            gallery.Gallery.confirmPanel?.SetActive(false);
        });

        var ticket = UiParts.Button(world, "TicketButton", paper, "挑一只毛绒", Centre, new Vector2(0f, -170f));
        ticket.OnClick.Add(() => gallery.Root.SetActive(true));
        var onward = UiParts.Button(world, "ContinueButton", paper, "回到菜单", Centre, new Vector2(0f, -170f));
        onward.OnClick.Add(manager.LoadScene);
        var restart = UiParts.Button(world, "RestartButton", paper, "再玩一次", Centre, new Vector2(0f, -170f));
        restart.OnClick.Add(manager.LoadScene);

        // Back from the gallery: the pick is made (or not), and the way home is the only way left.
        gallery.Close.OnClick.Add(() =>
        {
            bool picked = gallery.Gallery.plushieBought;
            gallery.Gallery.CloseButton();
            if (picked)
                message.Text = "新朋友会一直陪着你。\n下一次，也别忘了带上手电筒。";
            ticket.Owner.SetActive(false);
            onward.Owner.SetActive(true);
        });

        manager.ticketButton = ticket.Owner;
        manager.continueButton = onward.Owner;
        manager.restartButton = restart.Owner;
    }
}
