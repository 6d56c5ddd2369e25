using Tilda.Platform.Rendering;
using Tilda.Platform.Ui;

namespace Tilda.Game.Achievements;

/// <summary>One line of the achievements screen: the badge, the title and what it takes.</summary>
public sealed class AchievementRow
{
    public required Achievement Achievement { get; init; }
    public required UiImage Badge { get; init; }
    public required TextLabel Title { get; init; }
    public required TextLabel Description { get; init; }
    public Sprite? UnlockedBadge { get; init; }
    public Sprite? LockedBadge { get; init; }
}
