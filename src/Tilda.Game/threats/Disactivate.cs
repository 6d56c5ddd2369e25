using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>Lets an animation event or a hook switch its object off (the end of a lightning flash).</summary>
public sealed class Disactivate : Behaviour
{
    public void DisableMe() => Owner.SetActive(false);
}
