using Tilda.Platform.Rendering;

namespace Tilda.Game.Items;

/// <summary>
/// One issue of the comic series; the catalogue is the data manager's list, indexed by issue
/// number from 0 (shown to the player as number + 1).
/// </summary>
public sealed class Comic
{
    public Sprite? cover;
    /// <summary>A one-line summary, not shown anywhere; handy when reading the catalogue.</summary>
    public string shortDescription = "";
    /// <summary>The text the comic list shows when the issue is opened.</summary>
    public string longDescription = "";
}
