/*
 * Checks the rules for Tilda's courage and money: caps, refused amounts, and which changes reach
 * the progress in memory or the save on disk. The helper Tilda resumes night 2 with the given
 * values and returns the player; refusals are recognised by their log messages and by values that
 * stay put.
 */
using Tilda.Platform.Logging;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Game;

public sealed class PlayerTests : IDisposable
{
    private readonly GameSceneFixture game = new();

    public void Dispose() => game.Dispose();

    private Player Tilda(float courage = 100f, int money = 0)
    {
        game.Resume(new GameData { night = 2, currentGameState = (int)Gamestate.Game, courage = courage, money = money, sanity = 50 });
        return game.Player;
    }

    [Theory]
    [InlineData(90f, 30f, 100f)]
    [InlineData(100f, 30f, 100f)]
    [InlineData(40f, 25f, 65f)]
    public void Courage_gains_are_capped_at_one_hundred(float before, float gain, float after)
    {
        var player = Tilda(before);
        player.GainCourage(gain, false);
        Assert.Equal(after, player.Courage);
    }

    /// <summary>
    /// NaN compares false with every number, so a guard of the form amount &lt; 0 would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_negative_gain_or_loss_is_refused(float amount)
    {
        var player = Tilda(50f);
        player.GainCourage(amount, false);
        player.LoseCourage(amount);
        player.GainMoney(-3);
        Assert.Equal(50f, player.Courage);
        Assert.Equal(0, player.Money);
        Assert.Equal(1, game.Log.Count("Losing amount is negative. Should be positive."));
        // One refusal comes from GainCourage and one from GainMoney.
        Assert.Equal(2, game.Log.Count("Gain amount is negative. Should be positive."));
    }

    [Fact]
    public void A_loss_writes_courage_into_the_progress_in_memory_and_a_gain_waits_for_the_next_save()
    {
        var player = Tilda(80f);
        player.LoseCourage(30f);
        Assert.Equal(50f, game.Data.currentData!.courage);
        player.GainCourage(20f, false);
        Assert.Equal(50f, game.Data.currentData.courage);
        // Setting the state saves the game, which is when the gain is written: 80 - 30 + 20 = 70.
        game.Game.SetGameState(Gamestate.Game);
        Assert.Equal(70f, game.ReadProgress().courage);
    }

    [Fact]
    public void A_loss_of_nothing_still_screams()
    {
        var player = Tilda(50f);
        game.StepSeconds(1f);
        // Zero passes the check that refuses negative amounts, so the scream still plays.
        player.LoseCourage(0f);
        game.Step();
        Assert.Equal("Scream", player.animator!.CurrentStateName);
    }

    [Fact]
    public void Spending_needs_the_money_and_saves()
    {
        var player = Tilda(money: 17);
        player.SpendMoney(17);
        Assert.Equal(0, player.Money);
        Assert.Equal(0, game.ReadProgress().money);

        // Money set directly is not saved. The file still holding 0 below, not 16, shows that a
        // refused spend writes nothing.
        player.Money = 16;
        player.SpendMoney(17);
        Assert.Equal(16, player.Money);
        Assert.Equal(0, game.ReadProgress().money);
        Assert.Equal(1, game.Log.Count("Tried to spend too much money."));
        player.SpendMoney(-1);
        Assert.Equal(1, game.Log.Count("Spend amount is negative. Should be positive."));
    }
}
