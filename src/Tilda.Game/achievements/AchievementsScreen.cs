using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Achievements;

/// <summary>
/// The menu's list of every achievement, locked and unlocked, as the local game service has
/// recorded them; it reads them again each time it opens.
/// </summary>
public sealed class AchievementsScreen : Behaviour
{
    private static readonly ColorRgba LockedInk = ColorRgba.FromHex(0x8A8194);

    internal List<AchievementRow> rows = [];
    internal TextLabel? countText;
    internal ColorRgba unlockedInk = ColorRgba.FromHex(0x3B2F4A);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var service = World.GameService as LocalGameService;
        int unlocked = 0;
        foreach (var row in rows)
        {
            bool open = service?.IsUnlocked(row.Achievement.PlayId) ?? false;
            if (open)
                unlocked++;
            var badge = open ? row.UnlockedBadge : row.LockedBadge;
            if (badge != null)
                row.Badge.Sprite = badge;
            // Without a locked picture the unlocked one stands in, greyed.
            row.Badge.Color = open || row.LockedBadge != null ? ColorRgba.White : new ColorRgba(0.35f, 0.33f, 0.4f, 0.8f);
            row.Title.Color = open ? unlockedInk : LockedInk;
            row.Description.Color = open ? unlockedInk : LockedInk;
        }
        if (countText != null)
            countText.Text = $"已解锁 {unlocked} / {rows.Count}";
    }
}
