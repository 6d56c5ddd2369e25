/*
 * Polls the charge held by DataManager in every Update and turns a changed value into one of four
 * states. SetBatteryState maps that state to a bar count and a colour for SetBars, then switches
 * the alert animator on only for Danger. Without current data the display keeps its last look.
 */
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Flashlight;

/// <summary>
/// The flashlight's charge as three coloured bars, and an exclamation mark with its alert when empty.
/// It reads the charge from the game in memory and redraws only when it changes.
/// </summary>
public sealed class BatteryIndicator : Behaviour
{
    public enum BatteryState { High, Medium, Low, Danger }

    internal UiImage[] bars = [];
    internal UiImage? exclamationMark;
    internal Animator? alert;
    internal ColorRgba highColor = ColorRgba.White;
    internal int highThreshold;
    internal ColorRgba mediumColor = ColorRgba.White;
    internal int mediumThreshold;
    internal ColorRgba lowColor = ColorRgba.White;
    internal int lowThreshold;
    internal ColorRgba dangerColor = ColorRgba.White;
    /// <summary>
    /// Starts below zero so that the first charge read, even 0, counts as a change and gets drawn.
    /// </summary>
    private float currentLevel = -1f;

    protected override void Start()
    {
        if (alert != null)
            alert.Enabled = false;
    }

    protected override void Update()
    {
        if (DataManager.Instance is not { currentData: { } data })
            return;
        float level = data.batteryLife;
        if (level == currentLevel)
            return;
        currentLevel = level;
        // The comparisons are strict and run from the top, so the thresholds must descend. With
        // 60, 30 and 10, a charge of 60 gives Medium, 10 gives Danger.
        SetBatteryState(level > highThreshold ? BatteryState.High
            : level > mediumThreshold ? BatteryState.Medium
            : level > lowThreshold ? BatteryState.Low
            : BatteryState.Danger);
    }

    private void SetBatteryState(BatteryState state)
    {
        switch (state)
        {
            case BatteryState.High: SetBars(3, highColor); break;
            case BatteryState.Medium: SetBars(2, mediumColor); break;
            case BatteryState.Low: SetBars(1, lowColor); break;
            default: SetBars(0, dangerColor); break;
        }
        if (alert != null)
            alert.Enabled = state == BatteryState.Danger;
    }

    private void SetBars(int active, ColorRgba color)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            // Bars fill from index 0: with active 2, bars 0 and 1 show and bar 2 hides.
            bars[i].Owner.SetActive(i < active);
            bars[i].Color = color;
        }
        if (exclamationMark == null)
            return;
        exclamationMark.Owner.SetActive(active == 0);
        exclamationMark.Color = color;
    }
}
