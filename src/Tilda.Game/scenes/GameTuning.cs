namespace Tilda.Game.Scenes;

/// <summary>The amounts the game scene's bindings hand out (docs/tuning.md explains the choice).</summary>
internal static class GameTuning
{
    /// <summary>Pocket money of each allowance (after nights 6, 13, 20 and 27): one plushie ticket, or a few items.</summary>
    public const int Allowance = 20;

    /// <summary>Courage given back when a night is survived, as the morning comes.</summary>
    public const float EndOfNightCourage = 15f;
}
