using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The menu's achievements screen: a paper sheet with every achievement in two columns, its badge
/// bright once unlocked and greyed while locked, and how many are unlocked.
/// </summary>
internal static class AchievementsScreenBuilder
{
    public const int Order = 55;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 RowSize = new(760f, 150f);

    public static SceneObject Build(World world, Achievement[] achievements)
    {
        var root = UiParts.Canvas(world, "AchievementsScreen", Order);
        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.6f);
        var sheet = UiParts.Box(world, "Sheet", root, new Vector2(0.5f, 0.5f), new Vector2(1720f, 960f));
        UiParts.Image(sheet, MenuArt.Picture(world, "ui/menu/achievements_panel", "ui/common/panel_large"), new Vector4(72f, 72f, 72f, 72f));
        var title = UiParts.Box(world, "Title", sheet, new Vector2(0.5f, 1f), new Vector2(800f, 100f), new Vector2(0f, -50f));
        UiParts.Label(title, "成就", 64f, UiParts.Ink);

        var screen = sheet.AddComponent<AchievementsScreen>();
        screen.unlockedInk = UiParts.Ink;
        var count = UiParts.Box(world, "Count", sheet, new Vector2(0.5f, 0f), new Vector2(800f, 60f), new Vector2(0f, 55f));
        screen.countText = UiParts.Label(count, "", 36f, UiParts.Ink);

        var unlockedBadge = MenuArt.Picture(world, "ui/menu/badge", "ui/hud/item_badge");
        Sprite? lockedBadge = MenuArt.Has(world, "ui/menu/badge_locked") ? world.Assets.Sprite("ui/menu/badge_locked") : null;
        for (int i = 0; i < achievements.Length; i++)
            screen.rows.Add(BuildRow(world, sheet, achievements[i], i, unlockedBadge, lockedBadge));

        var close = UiFactory.Button(sheet, "Close", Art.Picture(world, "ui/common/close"),
            new Vector2(-40f, -40f), new Vector2(110f, 110f), () => root.SetActive(false), new Vector2(1f, 1f));
        close.PressedScale = 0.94f;
        root.SetActive(false);
        return root;
    }

    /// <summary>Night achievements down the left column, comic ones down the right, in asset order.</summary>
    private static AchievementRow BuildRow(World world, SceneObject sheet, Achievement achievement, int index, Sprite unlocked, Sprite? locked)
    {
        int nightCount = 5;
        bool left = index < nightCount;
        int line = left ? index : index - nightCount;
        var offset = new Vector2(left ? 80f : 880f, -170f - line * RowSize.Y);
        var row = UiParts.Box(world, achievement.PlayId, sheet, TopLeft, RowSize, offset);

        var badgeBox = UiParts.Box(world, "Badge", row, new Vector2(0f, 0.5f), new Vector2(120f, 120f));
        var badge = UiParts.Image(badgeBox, unlocked);
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        var title = UiParts.Box(world, "Title", row, TopLeft, new Vector2(600f, 64f), new Vector2(150f, -14f));
        var titleText = UiParts.Label(title, achievement.Title, 42f, UiParts.Ink, TextAlign.Left);
        var description = UiParts.Box(world, "Description", row, TopLeft, new Vector2(600f, 60f), new Vector2(150f, -80f));
        var descriptionText = UiParts.Label(description, achievement.Description, 30f, UiParts.Ink, TextAlign.Left);
        return new AchievementRow
        {
            Achievement = achievement,
            Badge = badge,
            Title = titleText,
            Description = descriptionText,
            UnlockedBadge = unlocked,
            LockedBadge = locked,
        };
    }
}
