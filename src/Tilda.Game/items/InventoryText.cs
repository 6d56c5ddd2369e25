using System.Text;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>A label listing what Tilda carries: spare batteries and chocolate bars, one line each.</summary>
public sealed class InventoryText : Behaviour
{
    internal TextLabel? text;

    private readonly StringBuilder lines = new();

    protected override void Start() => text = GetComponent<TextLabel>();

    protected override void Update()
    {
        if (text == null)
            return;
        lines.Clear();
        if (Inventory.Instance is { } inventory)
        {
            if (inventory.BatteryAmount >= 1)
                lines.Append(inventory.BatteryAmount).Append(" 电池").Append('\n');
            if (inventory.ChocolateAmount >= 1)
                lines.Append(inventory.ChocolateAmount).Append(" 巧克力棒").Append('\n');
        }
        text.Text = lines.ToString();
    }
}
