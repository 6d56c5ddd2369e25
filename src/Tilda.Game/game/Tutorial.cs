using Tilda.Platform.Events;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// The panel of the very first night. So far its start hook, which the night cycle invokes when the
/// panel opens; the hint lines and the end of the tutorial come with the start-up screens.
/// </summary>
public sealed class Tutorial : Behaviour
{
    public readonly EventHook OnTutorialStart = new();
}
