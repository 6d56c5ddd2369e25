using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// A spawner of night monsters; it works while its object is active. Its timing and its monster
/// list come with the night's threats.
/// </summary>
public sealed class MonsterSpawner : Behaviour
{
}
