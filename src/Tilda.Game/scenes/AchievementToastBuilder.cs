using System.Numerics;
using Tilda.Game.Achievements;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Scenes;

/// <summary>
/// The note that drops in at the top right when an achievement unlocks, over everything but the fade;
/// it hangs just under the night plate, which it would otherwise half cover.
/// </summary>
internal static class AchievementToastBuilder
{
    public const int Order = 95;

    public static AchievementToast Build(World world, Achievement[] achievements)
    {
        var root = UiParts.Canvas(world, "AchievementToast", Order);
        // The ribbon as painted: 640 × 140, its star on the left, text at x 150–600, y 30–110.
        var note = UiParts.Box(world, "Note", root, new Vector2(1f, 1f), new Vector2(640f, 140f), new Vector2(-30f, -150f));
        UiParts.Image(note, Art.Picture(world, "ui/menu/toast")).RaycastTarget = false;
        var heading = UiParts.Box(world, "Heading", note, new Vector2(0f, 1f), new Vector2(450f, 36f), new Vector2(150f, -30f));
        UiParts.Label(heading, "解锁成就！", 28f, UiParts.Ink.WithAlpha(0.75f), TextAlign.Left);
        var title = UiParts.Box(world, "Title", note, new Vector2(0f, 1f), new Vector2(450f, 44f), new Vector2(150f, -66f));

        var toast = root.AddComponent<AchievementToast>();
        toast.note = note.GetComponent<RectTransform>();
        toast.titleText = UiParts.Label(title, "", 36f, UiParts.Ink, TextAlign.Left);
        toast.achievements = achievements;
        return toast;
    }
}
