using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>One offer a shop slot can draw: what shows in the slot, and its weight in per cent.</summary>
public sealed class ShopItem
{
    internal SceneObject? item;
    /// <summary>Weight in per cent, 0 to 100; the draw uses it truncated to a whole number.</summary>
    internal float probability;

    public SceneObject? Item => item;
    public float Probability => probability;

    public void SetProbability(int newprob) => probability = Math.Clamp(newprob, 0, 100);
}
