using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>Lets an animation event or a hook remove its object (the end of a ghost's death).</summary>
public sealed class Destroyable : Behaviour
{
    public void DestroyMe() => World.Destroy(Owner);
}
