using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>The note that drops in at the top right when an achievement unlocks, over everything but the fade.</summary>
internal static class AchievementToastBuilder
{
    public const int Order = 95;

    public static AchievementToast Build(World world, Achievement[] achievements)
    {
        var root = UiParts.Canvas(world, "AchievementToast", Order);
        var note = UiParts.Box(world, "Note", root, new Vector2(1f, 1f), new Vector2(640f, 170f), new Vector2(-40f, -30f));
        UiParts.Image(note, MenuArt.Picture(world, "ui/menu/toast", "ui/common/panel_small"), new Vector4(52f, 52f, 52f, 52f)).RaycastTarget = false;
        var badgeBox = UiParts.Box(world, "Badge", note, new Vector2(0f, 0.5f), new Vector2(110f, 110f), new Vector2(40f, 0f));
        var badge = UiParts.Image(badgeBox, MenuArt.Picture(world, "ui/menu/badge", "ui/hud/item_badge"));
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        var heading = UiParts.Box(world, "Heading", note, new Vector2(0f, 1f), new Vector2(440f, 50f), new Vector2(170f, -30f));
        UiParts.Label(heading, "解锁成就！", 30f, UiParts.Ink.WithAlpha(0.75f), TextAlign.Left);
        var title = UiParts.Box(world, "Title", note, new Vector2(0f, 1f), new Vector2(440f, 64f), new Vector2(170f, -80f));

        var toast = root.AddComponent<AchievementToast>();
        toast.note = note.GetComponent<RectTransform>();
        toast.titleText = UiParts.Label(title, "", 42f, UiParts.Ink, TextAlign.Left);
        toast.achievements = achievements;
        return toast;
    }
}
