/*
 * Keeps courage, money and the right to call the parents, and passes changes on to the indicator,
 * the progress data and the animator. Losing courage can end the game through GameManager, which
 * in turn reads Courage for the darkness and sets CallAvailable as nights change.
 */
using Tilda.Game.Audio;
using Tilda.Game.Feedback;
using Tilda.Platform.Animation;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Tilda as far as the rules go: her courage (the game's health, 0 to 100), her pocket money and
/// whether her parents may be called now.
/// </summary>
public sealed class Player : Behaviour
{
    internal Animator? animator;
    internal CourageIndicator? courageIndicator;
    internal float courage = 100f;
    internal int money;
    internal bool callAvailable = true;

    /// <summary>Writing courage also puts it into the progress held in memory.</summary>
    public float Courage
    {
        get => courage;
        // Stores the value as given, without the limit of 100 and without telling the indicator.
        set
        {
            courage = value;
            if (DataManager.Instance?.currentData is { } data)
                data.courage = value;
        }
    }

    public int Money
    {
        get => money;
        set => money = value;
    }

    public bool CallAvailable
    {
        get => callAvailable;
        set => callAvailable = value;
    }

    public void GainCourage(float amount, bool ignoreHeartbeat)
    {
        // Written as a negated comparison so that NaN is rejected along with negative amounts.
        if (!(amount >= 0f))
        {
            World.Log.Error("Gain amount is negative. Should be positive.");
            return;
        }
        // Capped at 100: 95 plus 10 gives 100.
        courage = Math.Min(courage + amount, 100f);
        courageIndicator?.HandleCourageState(courage, ignoreHeartbeat);
    }

    /// <summary>The courage a survived night gives back; its heartbeat stays quiet.</summary>
    public void GainEndOfNightCourage(float amount) => GainCourage(amount, true);

    public void LoseCourage(float amount)
    {
        if (!(amount >= 0f))
        {
            World.Log.Error("Losing amount is negative. Should be positive.");
            return;
        }
        // There is no lower limit, so 5 minus 10 leaves -5; the test for game over therefore
        // covers values below 0.
        courage -= amount;
        if (DataManager.Instance?.currentData is { } data)
            data.courage = courage;
        courageIndicator?.HandleCourageState(courage, false);
        animator?.SetTrigger("Scream");
        if (DataManager.Instance?.HapticEnabled == true)
            World.Device.Vibrate();
        // Comes last because GameOver may delete the progress and destroy the data manager used
        // above.
        if (courage <= 0f)
            GameManager.Instance?.GameOver();
    }

    public void GainMoney(int amount)
    {
        if (amount < 0)
        {
            World.Log.Error("Gain amount is negative. Should be positive.");
            return;
        }
        money += amount;
    }

    public void SpendMoney(int amount)
    {
        if (amount < 0)
        {
            World.Log.Error("Spend amount is negative. Should be positive.");
            return;
        }
        // Spending the exact balance is allowed and leaves 0; a larger amount changes nothing and
        // saves nothing.
        if (money < amount)
        {
            World.Log.Error("Tried to spend too much money.");
            return;
        }
        money -= amount;
        DataManager.Instance?.SaveProgress();
    }

    public void CallParents()
    {
        AudioManager.Instance?.Play("Mom");
        // Stays false until GameManager restores it, at an allowance or on the night after a
        // regular boss night, or another caller sets CallAvailable.
        callAvailable = false;
    }
}
