using System.Globalization;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game;

/// <summary>Writes the current night's number into its label each time it is shown.</summary>
public sealed class NightIndicator : Behaviour
{
    internal bool numberOnly;
    private TextLabel? text;

    protected override void Awake() => text = GetComponent<TextLabel>();

    protected override void OnEnable()
    {
        if (text == null || GameManager.Instance is not { } game)
            return;
        string number = game.Night.ToString(CultureInfo.InvariantCulture);
        text.Text = numberOnly ? number : "夜晚 " + number;
    }
}
