using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>A place at the edge of the room where monsters appear, open from its night on.</summary>
public sealed class SpawnPoint : Behaviour
{
    internal int enableNight;

    /// <summary>Opens the point on nights at or after its own, closes it before.</summary>
    public void CheckActive()
    {
        if (GameManager.Instance is not { } game)
            return;
        Owner.SetActive(game.Night >= enableNight);
    }
}
