using Tilda.Platform.Events;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// Tab or the gamepad's menu button does what a tap on Tilda does: it opens the night's item menu
/// (when a tap would), with the focus on its first bubble so that the arrows and Enter work it; the
/// same key closes it again.
/// </summary>
public sealed class ItemMenuKey : Behaviour
{
    internal Inventory? inventory;
    internal Selectable? firstBubble;

    /// <summary>What a tap on Tilda does (bound by the scene).</summary>
    public readonly EventHook OnOpen = new();

    protected override void Update()
    {
        var input = World.Input;
        // Not while the game stands still (the window's pause, its options screen).
        if ((!input.KeyDown(Key.Tab) && !input.KeyDown(Key.GamepadStart)) || World.Time.TimeScale == 0f)
            return;
        if (inventory?.actionMenuCanvas is { ActiveSelf: true })
        {
            inventory.CloseMenu();
            return;
        }
        OnOpen.Invoke();
        if (inventory?.actionMenuCanvas is { ActiveSelf: true })
            World.Ui.FocusShown(firstBubble);
    }
}
