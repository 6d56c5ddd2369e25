using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>An entry of the boss registry.</summary>
public sealed class Boss
{
    internal string name = "";
    internal int health;
    internal int appearenceNight;
    internal Template? prefab;
}
