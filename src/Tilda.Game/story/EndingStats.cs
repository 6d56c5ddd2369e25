using Tilda.Game.Feedback;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Story;

/// <summary>The ending's last battery and courage, in per cent, with the courage picture to match.</summary>
public sealed class EndingStats : Behaviour
{
    internal TextLabel? batteryText;
    internal TextLabel? courageText;
    internal CourageIndicator? courageIndicator;

    protected override void Start()
    {
        var data = DataManager.Instance?.currentData;
        float battery = data?.batteryLife ?? 0f;
        float courage = data?.courage ?? 0f;
        if (batteryText != null)
            batteryText.Text = Diary.Percent(battery);
        if (courageText != null)
            courageText.Text = Diary.Percent(courage);
        courageIndicator?.HandleCourageState(courage, true);
    }
}
