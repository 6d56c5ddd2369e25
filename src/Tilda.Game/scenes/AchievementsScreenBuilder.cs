using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The menu's achievements screen: a page of the sticker album with a spot for each achievement
/// in a 4 × 2 grid, its badge stuck in once unlocked and an empty dotted spot while locked, its
/// name and what it takes under it, and how many are unlocked.
/// </summary>
internal static class AchievementsScreenBuilder
{
    public const int Order = 55;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly float[] Columns = [220f, 440f, 660f, 880f];
    private static readonly float[] Rows = [300f, 560f];

    public static SceneObject Build(World world, Achievement[] achievements)
    {
        var root = UiParts.Canvas(world, "AchievementsScreen", Order);
        var dim = UiParts.Fill(world, "Dim", root);
        UiParts.Image(dim, Art.Picture(world, "ui/common/black")).Color = ColorRgba.Black.WithAlpha(0.6f);
        var sheet = UiParts.Box(world, "Sheet", root, new Vector2(0.5f, 0.5f), new Vector2(1100f, 800f), new Vector2(0f, -20f));
        UiParts.Image(sheet, Art.Picture(world, "ui/menu/achievements_panel"), new Vector4(72f, 72f, 72f, 72f));
        UiParts.Label(At(world, sheet, "Title", 350f, 30f, 400f, 80f), "成就", 54f, UiParts.Ink);

        var screen = sheet.AddComponent<AchievementsScreen>();
        screen.unlockedInk = UiParts.Ink;
        screen.countText = UiParts.Label(At(world, sheet, "Count", 300f, 730f, 500f, 50f), "", 32f, UiParts.Ink);

        Sprite? locked = Art.Picture(world, "ui/menu/badge_locked");
        for (int i = 0; i < achievements.Length && i < Columns.Length * Rows.Length; i++)
        {
            var a = achievements[i];
            string badge = a is ComicAchievement ? "ui/menu/badge_comic" : a is NightAchievement ? "ui/menu/badge_night" : "ui/menu/badge_star";
            screen.rows.Add(BuildSpot(world, sheet, a, Columns[i % Columns.Length], Rows[i / Columns.Length],
                Art.Picture(world, badge), locked));
        }

        var close = UiFactory.Button(sheet, "Close", Art.Picture(world, "ui/common/close"),
            new Vector2(20f, 20f), new Vector2(100f, 100f), () => root.SetActive(false), new Vector2(1f, 1f));
        close.PressedScale = 0.94f;
        root.SetActive(false);
        return root;
    }

    private static AchievementRow BuildSpot(World world, SceneObject sheet, Achievement achievement, float x, float y, Sprite unlocked, Sprite? locked)
    {
        var badge = UiParts.Image(At(world, sheet, achievement.PlayId, x - 70f, y - 70f, 140f, 140f), unlocked);
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        var title = UiParts.Label(At(world, sheet, achievement.PlayId + "Title", x - 105f, y + 78f, 210f, 48f), achievement.Title, 32f, UiParts.Ink);
        // Large enough to read at 1280 × 720 too (about 12 px there).
        var description = UiParts.Label(At(world, sheet, achievement.PlayId + "Description", x - 108f, y + 128f, 216f, 70f),
            achievement.Description, 26f, UiParts.Ink, TextAlign.Top);
        return new AchievementRow
        {
            Achievement = achievement,
            Badge = badge,
            Title = title,
            Description = description,
            UnlockedBadge = unlocked,
            LockedBadge = locked,
        };
    }

    /// <summary>An element placed by its top-left corner, in the painted sheet's pixels (y down).</summary>
    private static SceneObject At(World world, SceneObject parent, string name, float x, float y, float width, float height) =>
        UiParts.Box(world, name, parent, TopLeft, new Vector2(width, height), new Vector2(x, -y));
}
