namespace Tilda.Game.Autoplay;

/// <summary>How Tilda stood when a night was set up (for the balance table and chart).</summary>
public readonly record struct NightRecord(int Night, float Courage, float Battery, int Spares, int Chocolate, int Money);
