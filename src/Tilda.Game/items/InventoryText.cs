using System.Text;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>A label listing what Tilda carries: spare batteries and chocolate bars, one line each.</summary>
public sealed class InventoryText : Behaviour
{
    internal TextLabel? text;

    private readonly StringBuilder lines = new();
    // The counts last written: the label is only rewritten when they change (no new string a frame).
    private (int Batteries, int Chocolate) shown = (-1, -1);

    protected override void Start() => text = GetComponent<TextLabel>();

    protected override void Update()
    {
        if (text == null)
            return;
        var inventory = Inventory.Instance;
        var counts = inventory is null ? (0, 0) : (inventory.BatteryAmount, inventory.ChocolateAmount);
        if (counts == shown)
            return;
        shown = counts;
        lines.Clear();
        if (inventory != null)
        {
            if (inventory.BatteryAmount >= 1)
                lines.Append(inventory.BatteryAmount).Append(" 电池").Append('\n');
            if (inventory.ChocolateAmount >= 1)
                lines.Append(inventory.ChocolateAmount).Append(" 巧克力棒").Append('\n');
        }
        text.Text = lines.ToString();
    }
}
