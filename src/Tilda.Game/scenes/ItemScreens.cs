using Tilda.Game.Items;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>The game scene's item screens, for the bindings that join them: the shop, its ticket card, the gallery's question.</summary>
internal sealed class ItemScreens
{
    public AllowanceMenu Shop { get; set; } = null!;
    /// <summary>The ticket's card on the counter, taken off once its plushie is paid.</summary>
    public SceneObject? TicketOffer { get; set; }
    /// <summary>The gallery's "are you sure?" line: free on the first pick, the ticket's price in the shop.</summary>
    public TextLabel? GalleryQuestion { get; set; }
}
