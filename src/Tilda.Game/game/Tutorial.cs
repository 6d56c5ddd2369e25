using Tilda.Game.Items;
using Tilda.Platform.Events;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game;

/// <summary>
/// The panel of the very first night: it explains the action menu and, when dismissed, hands out
/// the starting equipment and marks the tutorial as played for good (it lives in the persistent
/// data, so a new game after a game over does not bring it back).
/// </summary>
public sealed class Tutorial : Behaviour
{
    internal const string TapHint = "点击蒂尔达打开菜单";
    // The three trailing spaces are part of the line as the panel shows it.
    internal const string AdviceHint = "明智地使用这些操作   ";

    internal TextLabel? menuText;
    public readonly EventHook OnTutorialStart = new();
    public readonly EventHook OnTutorialEnd = new();
    internal bool isMenuOpen;

    public void SwitchActionMenuText()
    {
        if (isMenuOpen)
        {
            SetHint(AdviceHint);
            isMenuOpen = false;
        }
        else
        {
            SetHint(TapHint);
            isMenuOpen = true;
        }
    }

    /// <summary>
    /// The order matters: the game state is saved before the inventory is reset, so the save holds
    /// the equipment from before. The panel stays up; the end hook's bindings hide it.
    /// </summary>
    public void EndTutorial()
    {
        var game = GameManager.Instance;
        if (game?.Flashlight is { } flashlight)
            flashlight.BatteryLife = 100f;
        if (game?.Player is { } player)
            player.CallAvailable = true;
        game?.SetGameState(Gamestate.Game);
        if (Inventory.Instance is { } inventory)
        {
            inventory.Reset();
            inventory.Refresh();
        }
        if (DataManager.Instance is { } data)
        {
            data.TutorialPlayed = true;
            data.SavePersistent();
        }
        OnTutorialEnd.Invoke();
    }

    private void SetHint(string text)
    {
        if (menuText != null)
            menuText.Text = text;
    }
}
