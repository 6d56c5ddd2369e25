/*
 * Copies the ticket count into the label on its own object every frame, leaving the text unchanged
 * while no manager is live.
 */
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>The number of plushie tickets the player holds.</summary>
public sealed class TicketIndicator : Behaviour
{
    internal TextLabel? text;

    protected override void Awake() => text = GetComponent<TextLabel>();

    protected override void Update()
    {
        if (text != null && DataManager.Instance is { } data)
            text.Text = data.Tickets.ToString();
    }
}
