/*
 * Rewrites its label every frame from the player's current money, so spending code need not notify
 * it; without a player it shows "0$".
 */
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>Tilda's pocket money as "N$".</summary>
public sealed class MoneyIndicator : Behaviour
{
    internal TextLabel? text;

    protected override void Awake() => text = GetComponent<TextLabel>();

    protected override void Update()
    {
        if (text != null)
            text.Text = (GameManager.Instance?.Player?.Money ?? 0) + "$";
    }
}
